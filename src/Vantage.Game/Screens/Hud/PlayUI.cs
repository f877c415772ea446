namespace Vantage.Game;

/// <summary>The match HUD. It sits above its root object, so that its countdown and Back key outlast hiding that.</summary>
public sealed partial class PlayUI : Component
{
    const int GuidedPlays = 2;
    const float GuidanceSeconds = 8;

    public static PlayUI playUIScript = null!;

    /// <summary>Game seconds: the last throw and the pause after it, kept for the rig that throws.</summary>
    public static float gStartCoolTime = -100,
        gCoolTime = 10;

    public required SceneObject playUI,
        ydPanel;
    public required Tween bloodTweenAlpha;

    /// <summary>The weapon holder.</summary>
    public SceneObject? weaponObj;

    /// <summary>The weapon index that the "RecommandWP" button offers.</summary>
    public int curTjWeapon;

    /// <summary>Requests; whoever acts on one clears it.</summary>
    public bool bReload,
        bJump,
        bCrouch,
        bZoom;

    /// <summary>While set, the sniper-mode gangsters hold their fire.</summary>
    public bool bHide;

    static PlayerR Player => PlayerRManager.player;
    static WeaponManagerR Weapons => GameR.weaponManager;
    static PropManagerR Props => GameR.propManager;

    /// <summary>After the match start, so that the trial offer can hide the HUD that it shows.</summary>
    protected override int Order => 20;

    public void ShowPlay(bool bShow)
    {
        playUI.SetActive(bShow);
        if (GamePlayR.canvas.IsAlive())
            GamePlayR.canvas.SetActive(bShow);
        if (!bShow)
            return;

        GameR.gameState = GameState.GAMEPLAY;
        ydPanel.SetActive(GameR.gameManager.ydcount < GuidedPlays);
        if (ydPanel.ActiveSelf)
            CallLater(nameof(HideYDPanel), GuidanceSeconds);
        cameraFovS.Owner.SetActive(false);
        eggCoolTime = Props.decoy.power;
        gCoolTime = Props.getCurSelectedGrenades().power;
        eggCool.Owner.Parent!.SetActive(ModeFigures.Mode == GameMode.ZombieMode);
        updatePlayData();
    }

    public void HideYDPanel() => ydPanel.SetActive(false);

    public void UnlockWeaponCallback() => Weapons.SwitchWeapon(curTjWeapon);

    public void ShowTjWeapon() { }

    protected override void OnCreated()
    {
        Ads.hideBanner();
        playUIScript = this;
        GameR.fov = Maths.Lerp(GameR.fovmin, GameR.fovmax, cameraFovS.Value);
        cameraFovS.Owner.SetActive(false);
        slight.SetActive(false);
        ydPanel.SetActive(false);
        GameR.gameState = GameState.GAMEPLAY;
        weaponObj = Scene.Find<CameraKick>()?.weaponObj;
    }

    /// <summary>The firing range's rig has no use for a weapon that the offer lends.</summary>
    protected override void OnFirstFrame()
    {
        if (!OnRange)
            TryWpUI.Instance.IfAlive()?.Show();
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased && !Clock.Suspended)
            GoBack();
        if (!GameR.IsPlaying)
            heldSeconds += Clock.Delta;
        UnpackGrenade();
        BlinkEmptyCounters();
        ShowDecoyCooling();

        // Reloads, pickups and weapon changes alter the figures without telling the HUD, and a refresh is cheap.
        if (playUI.IsActive)
            updatePlayData();
    }

    void GoBack()
    {
        // An offer hides the HUD but leaves the state alone; a pause on top of it would resume beneath it.
        if (GameR.IsPlaying && playUI.IsActive)
            PauseUI.pauseUIScript.ShowPauseDelay();
        else if (GameR.gameState == GameState.PAUSE)
        {
            // With a keyboard, the key that pauses also resumes.
            BtnClick.btnname = Input.TouchMode ? "Exit" : "Resume";
            PauseUI.pauseUIScript.PauseBtnResponse();
        }
        else if (GameR.gameState == GameState.QGAMEOVER)
        {
            BtnClick.btnname = "MenuBtn";
            OverUI.overUIScript.ResponseQOverBtn();
        }
    }
}
