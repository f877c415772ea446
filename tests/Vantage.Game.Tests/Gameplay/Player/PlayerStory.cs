namespace Vantage.Game.Tests;

/// <summary>A real match in which the player stands alone on a wide floor, high above the map and its soldiers.</summary>
public abstract class PlayerStory : IDisposable
{
    protected static readonly Vector3 Floor = new(0, 300, 0);

    protected PlayerStory()
    {
        Host.StartMatch(GameMode.CompetitiveMode);
        Player = Scene.Find<FPSPlayer>()!;
        Solid(Floor + Vector3.Down, new(300, 2, 300));
        Player.Owner.Position = Floor + Vector3.Up;
        Host.Run(2.5f);
    }

    protected static PlayerR Profile => PlayerRManager.player;
    protected static PlayUI Hud => PlayUI.playUIScript;

    protected Host Host { get; } = new();
    protected FPSPlayer Player { get; }
    protected WeaponBehavior Gun => Player.ActiveWeapon;
    protected SceneObject Eye => Player.mainCamTransform;
    protected FPSRigidBodyWalker Walker => Player.Owner.Get<FPSRigidBodyWalker>();

    public void Dispose() => Host.Dispose();

    /// <summary>Notes each hit that a shot or a swing tells it of: true on the head.</summary>
    protected sealed class Target : Component
    {
        public List<bool> Hits { get; } = [];

        public void ApplyDamage(bool head) => Hits.Add(head);
    }

    protected static SceneObject Solid(Vector3 center, Vector3 size, string label = "")
    {
        var solid = new SceneObject("Solid")
        {
            Position = center,
            Layer = Layers.Scenery,
            Label = label,
        };
        return solid.Add(new BoxCollider { Size = size }).Owner;
    }

    protected SceneObject Ahead(float metres, string label) =>
        Solid(Eye.Position + Eye.Forward * metres, new(0.5f), label);

    protected void Equip(int index)
    {
        GameR.weaponManager.EquipeGun(index);
        Host.Run(1.2f);
    }

    protected void HoldFor(float seconds, params Key[] keys)
    {
        Host.HoldFor(seconds, keys);
        Host.Step();
    }
}
