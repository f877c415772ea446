namespace Vantage.Game;

/// <summary>The first-person player: aiming, using things, and the keys that bend time.</summary>
public sealed partial class FPSPlayer : PlayerPart
{
    const float FadeSeconds = 0.5f;

    /// <summary>Of the time scale, per second.</summary>
    const float TimeScaleRate = 3;
    const float NearlyFullSpeed = 0.95f;

    /// <summary>Metres, before the player's extra height.</summary>
    const float UseReach = 2;
    const float UseAfterSprintSeconds = 0.4f;

    /// <summary>Objects whose components stop when the level restarts.</summary>
    public SceneObject[] children = [];
    public required SceneObject weaponObj,
        mainCamTransform;
    public required Template levelLoadFadeObj;
    public Template? healthGuiObj,
        helpGuiObj,
        CrosshairGuiObj;
    public LayerMask rayMask;

    /// <summary>Movement follows the stick's position, not the four direction tests.</summary>
    public bool useAxisInput;
    public bool zoomed;
    public bool restarting;
    public bool bulletTimeActive;
    public float bulletTimeSpeed = 0.35f;
    public SoundClip? enterBulletTimeFx,
        exitBulletTimeFx,
        gasp,
        catchBreath,
        jumpfx;

    // csharpier-ignore
    public Key sprint, fire, reload, fireMode, holsterWeapon, selectNextWeapon, selectPreviousWeapon, dropWeapon, use,
        enterBulletTime, restartScene, pauseGame;

    /// <summary>The keys of slots 1 and up.</summary>
    public Key[] selectWeapon = [];

    float pausedTime;
    float zoomStart = -2,
        zoomEnd,
        zoomDelay = 0.4f;
    bool zoomStartState,
        zoomEndState;
    bool pickUpBtnState = true;

    public WeaponBehavior ActiveWeapon => Holder.Active;

    /// <summary>Aims, and with something that has sights.</summary>
    public bool AimsGun => zoomed && !ActiveWeapon.IsMelee;

    /// <summary>After all that read the HUD's requests, and before the match start.</summary>
    protected override int Order => 8;

    AudioChannel Channel => field ??= Owner.Get<AudioChannel>();

    public void FixedUpdateDelay() => Hud.bZoom = Hud.bCrouch = Hud.bJump = false;

    protected override void OnFirstFrame()
    {
        Clock.Scale = 1;
        KeepApart(Layers.Shells, Layers.Player, Layers.Shells);
        KeepApart(Layers.Thrown, Layers.Player, Layers.Characters);
        KeepApart(Layers.Weapon, Layers.Characters, Layers.Shells, Layers.Player, Layers.Scenery, Layers.Thrown);
        Fade(fadeIn: true);
        healthGuiObj?.Copy(Vector3.Zero, Owner.Rotation);
        helpGuiObj?.Copy(Vector3.Zero, Owner.Rotation);
        CrosshairGuiObj?.Copy(new(0.5f, 0.5f, 0), Owner.Rotation);
    }

    protected override void OnPhysicsStep()
    {
        if (!Profile.IsAlive)
            KeelOver();
        if (Input.Held(restartScene) && !restarting)
            Restart();
        FollowZoomRequest();
        if (Input.Held(use) && pickUpBtnState && HandsAreFree())
            UseWhatIsAhead();
        pickUpBtnState = !Input.Held(use);
        FixedUpdateDelay();
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(pauseGame))
            (pausedTime, Clock.Scale) = Clock.Scale > 0 ? (Clock.Scale, 0) : (pausedTime, pausedTime);
        if (Input.Pressed(enterBulletTime))
        {
            bulletTimeActive = !bulletTimeActive;
            SoundSwitch.PlayOnce(Channel, bulletTimeActive ? enterBulletTimeFx : exitBulletTimeFx);
        }

        // The ways out of a match set the time scale to 1 and load the next scene while this one still runs.
        if (GameR.gameState is GameState.QGAMEOVER or GameState.PROGRESS)
            bulletTimeActive = false;
        Channel.Pitch = Clock.Scale;
        if (Clock.Scale > 0)
            Clock.Scale = NextTimeScale();
        zoomDelay = Sights.zoomMode switch
        {
            Ironsights.zoomType.hold => 0,
            Ironsights.zoomType.toggle => 999,
            _ => 0.4f,
        };
    }

    static void KeepApart(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
            Physics.IgnoreLayers(layer, other);
    }

    float NextTimeScale() =>
        bulletTimeActive || Clock.Scale < NearlyFullSpeed
            ? Maths.MoveTowards(Clock.Scale, bulletTimeActive ? bulletTimeSpeed : 1, TimeScaleRate * Clock.Delta)
            : 1;

    void Fade(bool fadeIn) =>
        levelLoadFadeObj.Copy().Get<LevelLoadFade>().FadeAndLoadLevel(Color.Black, FadeSeconds, fadeIn);

    void Restart()
    {
        (Clock.Scale, restarting, bulletTimeActive) = (1, true, false);
        Fade(fadeIn: false);
        foreach (Component component in children.SelectMany(child => child.AllBelow<Component>()))
            component.Enabled = false;
    }

    void FollowZoomRequest()
    {
        bool requested = Hud.bZoom && ActiveWeapon.canZoom && !ClimbsWithGunLowered;
        float delay = zoomDelay * Clock.Scale;
        if (requested && !zoomStartState)
        {
            (zoomStart, zoomStartState, zoomEndState) = (Clock.Now, true, false);
            zoomed ^= zoomEnd - Clock.Now < delay;
        }
        else if (!requested && !zoomEndState)
        {
            (zoomEnd, zoomEndState, zoomStartState) = (Clock.Now, true, false);
            zoomed &= Clock.Now - zoomStart <= delay;
        }

        // A sprint or a ladder ends the aim without telling the HUD, whose scope would stay up over a wide view.
        if (!zoomed && Hud.bSight)
            Hud.ShowWp();
    }

    bool HandsAreFree() =>
        !Sights.reloading
        && !Holder.switching
        && (!Walker.canRun || Walker.inputY == 0)
        && Clock.Now - Walker.sprintStopTime > UseAfterSprintSeconds;

    void UseWhatIsAhead()
    {
        if (
            !Physics.Raycast(Eye.Position, Eye.Forward, Walker.playerHeightMod + UseReach, rayMask, out RayHit hit)
            || hit.Object.Label != "Usable"
        )
            return;
        hit.Object.SendUpward("PickUpItem");
        hit.Object.SendUpward("ActivateObject");
        Walker.cancelSprint = true;
    }
}
