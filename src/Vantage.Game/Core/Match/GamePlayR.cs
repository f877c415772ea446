namespace Vantage.Game;

/// <summary>The entry object of a battle scene: it finds the scene's shared parts and starts the match once.</summary>
public sealed class GamePlayR : Component
{
    public static GameSoundResPlayR gameSoundResPlay = null!;
    public static GameResR gameRes = null!;

    public static MoveR move = null!;

    public static EffectsManagerR effectsManager = null!;
    public static ArmR arm = null!;

    /// <summary>The crosshair's parent.</summary>
    public static SceneObject canvas = null!;

    /// <summary>After the other first frames, or the crosshair's would undo the gloves' size.</summary>
    protected override int Order => 10;

    protected override void OnCreated()
    {
        EquipGuidedPlay();
        PlayerRManager.player.blood = PlayerR.FullHealth;

        SceneObject games = Scene.Labelled("Games");
        gameSoundResPlay = games.Get<GameSoundResPlayR>();
        gameRes = games.Get<GameResR>();
        move = games.Get<MoveR>();
        effectsManager = games.Get<EffectsManagerR>();
        arm = Scene.Labelled("Arms").Get<ArmR>();
        canvas = arm.Owner.Parent!;
    }

    protected override void OnFirstFrame()
    {
        GameR.weaponManager.SetWeaponsPref(gameRes.weapons);
        GameR.mapManager.setMapsRref(gameRes.maps);
        GameR.propManager.SetDecoyPref(gameRes.decoy);
        GameR.gameManager.StartGame();
    }

    static void EquipGuidedPlay()
    {
        int played = GameR.gameManager.ydcount;
        if (played > 1)
            return;
        GameR.weaponManager.EquipeGun((int)GUNS.AWP);
        GameR.weaponManager.EquipeGun((int)(played == 0 ? GUNS.deagle : GUNS.M16));
    }
}

/// <summary>Supplies the entry object to a battle scene that lacks one.</summary>
public sealed class LoadGame : Component
{
    public required Template game;

    protected override void OnFirstFrame()
    {
        if (Scene.FindLabelled("GamePlay") is null)
            game.Copy();
    }
}
