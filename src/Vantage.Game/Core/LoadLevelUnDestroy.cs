namespace Vantage.Game;

/// <summary>Keeps the first object that carries it for the whole run, and removes any later one.</summary>
public sealed class LoadLevelUnDestroy : Component
{
    public static SceneObject? Instance;

    protected override void OnCreated()
    {
        if (Instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        Instance = Owner;
        Owner.OutlivesScene = true;
    }
}
