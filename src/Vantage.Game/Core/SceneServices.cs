namespace Vantage.Game;

/// <summary>Caps the frame rate each time it is enabled.</summary>
public sealed class MaxFPS : Component
{
    public int maxFPS = 60;

    protected override void OnEnabled()
    {
        DeviceState.Current.TargetFrameRate = maxFPS;
        Enabled = false;
    }
}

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

/// <summary>Whether each menu panel has finished showing or hiding.</summary>
public sealed class UIManager : Component
{
    public static UIManager Instance = null!;

    public bool menuComplete = true;
    public bool storeComplete = true,
        mapComplete = true,
        weaponComplete = true;
    public bool setComplete = true,
        shopComplete = true,
        defneseComplete = true;

    public bool LobbyComplete =>
        storeComplete && mapComplete && weaponComplete && setComplete && shopComplete && defneseComplete;

    protected override void OnCreated() => Instance = this;
}

/// <summary>A marker without behaviour.</summary>
public sealed class FM : Component;

/// <summary>A marker that names a scene.</summary>
public sealed class MenuNode : Component
{
    public string sceneName = "";
}
