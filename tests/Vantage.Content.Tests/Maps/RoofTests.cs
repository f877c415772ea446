/*
 * Plays the rooftop map's falls, climbs, trigger and exploding drum with a real player and no
 * wave. The constructor starts the match, waits a second, hides the enemies and keeps the player
 * object for the tests. Each test places the player at a chosen spot, lets time run and reads the
 * result.
 */
namespace Vantage.Content.Tests;

/// <summary>What can happen to the player on the roofs.</summary>
public sealed class RoofTests : IDisposable
{
    const float PlantLevel = 19.6f;

    readonly Host host = new();
    readonly SceneObject player;

    public RoofTests()
    {
        host.StartMatch(GameMode.CompetitiveMode, map: 2);
        host.Run(1);
        Host.HideWave();
        player = Scene.Labelled("Player");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fall_into_an_alley_is_the_end_however_good_the_armour()
    {
        // Far more health than the fall should need, so surviving on hit points would show.
        PlayerRManager.player.blood = 1000;
        host.PutPlayer(new(16, PlantLevel, -8));
        host.Run(3);
        Assert.Equal((true, false), (GameR.gameManager.bGameOver, GameR.gameManager.bWin));
    }

    [Fact]
    public void A_jump_at_the_plant_room_is_pulled_up_on_to_it_each_time()
    {
        // The second attempt shows that the first climb leaves nothing behind that blocks another.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            host.PutPlayer(new(31, PlantLevel, 7));
            FaceEast();
            host.Hold(Key.W);
            host.Run(0.6f);
            // W stays down through the jump, after a run-up of 0.6 seconds, so the player meets
            // the wall while moving.
            host.Tap(Key.Space);
            host.RunUntil(() => player.Position.X > 34, seconds: 3);
            host.Release(Key.W);
            host.Run(1);
            Assert.InRange(player.Position.Y, PlantLevel + 2.5f, PlantLevel + 3);
        }
    }

    [Fact]
    public void Stepping_off_the_bridge_starts_the_steam()
    {
        MonsterTrigger wire = Scene.Find<MonsterTrigger>()!;
        SceneObject steam = Assert.Single(wire.npcsToTrigger);
        Assert.False(steam.IsActive);
        host.PutPlayer(new(19.2f, PlantLevel, -3));
        host.Run(0.2f);
        // The trigger destroys itself once it has switched the steam on.
        Assert.True(steam.IsActive && wire.IsDestroyed);
    }

    [Fact]
    public void A_drum_hurts_by_distance_hits_an_enemy_once_spares_the_shielded_and_is_gone()
    {
        ExplosiveObject drum = Scene.Find<ExplosiveObject>()!;
        Vector3 at = drum.Owner.Position;
        Witness near = Bystander(at + new Vector3(0.5f, 0, -3)),
            shielded = Bystander(at + new Vector3(0, 3.2f, 3));
        host.PutPlayer(at + new Vector3(0, 0, -5.5f));
        host.Run(0.5f);
        // Read after the half second of settling, so the difference below holds only what follows
        // the detonation.
        float health = PlayerRManager.player.blood;

        drum.StartRoutine(drum.Detonate());
        host.RunUntil(() => drum.IsDestroyed, seconds: 8);
        Assert.InRange(health - PlayerRManager.player.blood, 30, 50);
        Assert.Equal((1, 0), (near.BodyHits, shielded.BodyHits));
    }

    static Witness Bystander(Vector3 feet)
    {
        var body = new SceneObject("Bystander") { Position = feet, Layer = Layers.Characters };
        // Two colliders on one body: a blast that touches both must still count as one hit.
        foreach (float x in (float[])[0.3f, 0.8f])
            new SceneObject("Limb", body).Add(new SphereCollider { Center = new(x, 1, 0), Radius = 0.15f });
        return body.Add<Witness>();
    }

    void FaceEast()
    {
        // Feeds the remaining angle back as mouse movement until it is within 1, whatever turn one
        // unit gives. The cap of 200 frames stops an endless loop.
        for (int i = 0; i < 200 && MathF.Abs(Turn()) > 1; i++)
        {
            host.MoveMouse(new(Turn(), 0));
            host.Step();
        }

        static float Turn() => Maths.DeltaAngle(Camera.Main!.Owner.Forward.Yaw, Heading.East);
    }

    sealed class Witness : Component
    {
        public int BodyHits { get; private set; }

        /// <summary>
        /// Counts only hits that are not to the head.
        /// </summary>
        public void ApplyDamage(bool head) => BodyHits += head ? 0 : 1;
    }
}
