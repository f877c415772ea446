namespace Vantage.Game;

/// <summary>The game-wide state. The first one to be created launches the game; its statics outlive every scene.</summary>
public sealed class GameR : Component
{
    public const string packageName = "com.kestrel.harbor.vantage.pike.ulm";
    public const string sensitivityStr = "sensitivity";
    public const string smoothSpeedStr = "smoothSpeed";

    /// <summary>Degrees: the limits of <see cref="fov"/>.</summary>
    public const float fovmin = 5,
        fovmax = 50;

    const float DefaultSensitivity = 0.3f;
    const float DefaultSmoothing = 0.5f;

    public static GameState gameState = GameState.MENU;
    public static SceneLoad? async;
    public static bool bSound = true;
    public static float sensitivityValue = 0.65f;
    public static float smoothSpeed = DefaultSmoothing;
    public static float fov = 30;

    public static MapManagerR mapManager = null!;
    public static WeaponManagerR weaponManager = null!;
    public static PropManagerR propManager = null!;
    public static ModeManagerR modeManager = null!;
    public static GameManagerR gameManager = null!;
    public static GameSoundResR? gameSoundRes;
    public static GameInterface? gi;

    public static bool IsPlaying => gameState == GameState.GAMEPLAY;
    public static bool InMenuScene => Scene.Index == 0;

    /// <summary>The match has neither ended nor is being left for another scene.</summary>
    public static bool MatchGoesOn => !gameManager.bGameOver && gameState != GameState.PROGRESS;

    public static void SetGameState(GameState gs) => gameState = gs;

    public static void SetSensitivityValue(float sv) => Saved.Put(sensitivityStr, sensitivityValue = sv);

    public static void SetSmoothSpeed(float ss) => Saved.Put(smoothSpeedStr, smoothSpeed = ss);

    /// <summary>A message from the platform side. A text that is not a whole number is ignored.</summary>
    public void AddCoins(string coins)
    {
        if (ToolsR.Whole(coins) is not { } count)
            return;
        PlayerRManager.player.GrantCoins(count);
        ShowMessage.showMsg($"Got {count} Coins.");
        MenuFlows.RefreshCoins();
    }

    /// <summary>Builds whatever is still missing; a second call changes nothing.</summary>
    public static void Launch()
    {
        InstallRewardSink();
        DeviceState.Current.SleepTimeout = DeviceState.NeverSleep;
        mapManager ??= new MapManagerR();
        weaponManager ??= new WeaponManagerR();
        propManager ??= new PropManagerR();
        modeManager ??= new ModeManagerR();
        if (gameManager is null)
        {
            gameManager = new GameManagerR();
            sensitivityValue = Saved.Setting(sensitivityStr, DefaultSensitivity);
            smoothSpeed = Saved.Setting(smoothSpeedStr, DefaultSmoothing);
        }
        _ = PlayerRManager.player;
    }

    protected override void OnCreated() => Launch();

    static void InstallRewardSink()
    {
        if (gi is not null)
            return;
        GameInterface.SetInterface(gi = new GameInterfaceImp());
        GameQv.packageName = packageName;
    }
}
