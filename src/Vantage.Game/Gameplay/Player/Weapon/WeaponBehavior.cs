namespace Vantage.Game;

/// <summary>One slot of the weapon holder. Only the slot of the weapon in hand is active.</summary>
public sealed partial class WeaponBehavior : PlayerPart
{
    const float ClipFade = 0.35f;

    public int weaponNumber;
    public bool haveWeapon,
        unarmed,
        dropWillDupe;
    public bool droppable = true,
        addsToTotalWeaps = true;

    /// <summary>The visible model, which plays the weapon's clips; empty hands have none.</summary>
    public SceneObject? weaponMesh;

    /// <summary>Shown only while the slot is active.</summary>
    public SceneObject? gun1Mesh,
        gun2Mesh;

    /// <summary>The hand with a grenade in it, hidden while there is none to throw.</summary>
    public SceneObject? heldGrenade;

    /// <summary>Seconds. Above 0, this is a melee weapon.</summary>
    public float meleeSwingDelay;

    /// <summary>Seconds from the start of the ready motion until the weapon can be used.</summary>
    public float readyTime = 0.6f;
    public float fireAnimSpeed = 1,
        reloadAnimSpeed = 1.15f,
        readyAnimSpeed = 1;
    public SoundClip? fireSnd,
        reloadSnd,
        noammoSnd,
        readySnd;
    public bool canZoom = true;
    public float zoomFOV = 55;

    /// <summary>The slot's offsets from the eye, in metres. The sprint's is added to that at rest.</summary>
    public float weaponZoomXPosition = -0.07f,
        weaponZoomYPosition = 0.032f,
        weaponUnzoomXPosition = -0.02f,
        weaponUnzoomYPosition = 0.0127f,
        weaponUnzoomXPositionSprint = 0.075f,
        weaponUnzoomYPositionSprint = 0.0075f;
    public float swayAmountUnzoomed = 1,
        swayAmountZoomed = 1,
        sprintBobAmountX = 1,
        sprintBobAmountY = 1;

    public int bulletsPerClip;
    public int maxAmmo = 999;

    /// <summary>When the ready motion began.</summary>
    float startTime;

    /// <summary>Rounds in the loaded magazine.</summary>
    public int bulletsLeft
    {
        get => weapon.bullets;
        set => weapon.bullets = value;
    }

    /// <summary>Spare magazines.</summary>
    public int ammo
    {
        get => weapon.clips;
        set => weapon.clips = value;
    }

    public bool IsMelee => meleeSwingDelay > 0;

    /// <summary>Drawn and not being reloaded, so that it can be aimed.</summary>
    public bool IsAtHand => !Sights.reloading && Clock.Now - Holder.switchTime > readyTime;

    /// <summary>Metres that take the weapon off the screen.</summary>
    public float LoweredBy => IsMelee ? -1.2f : -0.4f;

    bool IsGrenade => weaponNumber == WeaponManagerR.Grenade + 1;
    bool IsReady => Clock.Now - startTime > readyTime;
    ClipPlayer ModelClips => field ??= weaponMesh!.Get<ClipPlayer>();

    /// <summary>The slot's own, since during a switch the profile already names the next weapon.</summary>
    WeaponR weapon => GameR.weaponManager.GetWeapon(weaponNumber - 1);

    /// <summary>Takes in magazines that were bought, which may be more than a pickup would give.</summary>
    public void SetAmmo() => ammo = Math.Max(weapon.clips, 0);

    protected override void OnEnabled()
    {
        ShowExtraMeshes(true);
        if (unarmed)
            return;
        (bulletsPerClip, fireRate) = (weapon.bulletsPerClip, weapon.FRATES);

        // An empty gun comes back loaded. A grenade does not, or each switch would be a free one.
        if (bulletsLeft == 0 && !IsGrenade)
            bulletsLeft = bulletsPerClip;
        if (LevelUnderWay && Holder.switching)
            BringUp();
        ShowHeldGrenade();
    }

    /// <summary>After the HUD, which hands the grenade weapon a bought one when it has none.</summary>
    protected override void OnLateFrame() => ShowHeldGrenade();

    protected override void OnDisabled()
    {
        ShowExtraMeshes(false);
        StopRoutines();
    }

    protected override void OnFirstFrame()
    {
        canZoom &= !unarmed && !IsMelee;
        if (unarmed)
            return;
        bulletsLeft = IsMelee ? bulletsPerClip : Math.Clamp(bulletsLeft, 0, bulletsPerClip);
        ammo = Math.Clamp(ammo, 0, maxAmmo);
        muzzleFlash?.Find<ModelRenderer>()?.Enabled = false;
        muzzleLightObj?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
            return;
        Holder.fireChannel.Pitch = Holder.handlingChannel.Pitch = Clock.Scale;
        if (!unarmed && Profile.IsAlive)
            FollowTrigger();
    }

    protected override void OnPhysicsStep()
    {
        if (TimeStands || unarmed)
            return;
        if (Profile.IsAlive)
        {
            StartOrBreakReload();
            if (Walker.canRun)
                StopRoutines(nameof(SpawnShell));
            ReloadOnRequest();
            UpdateReadiness();
            ClickWhenEmpty();
            FollowFireModeKey();
            EndBurst();
            if (GameR.IsPlaying && GameR.modeManager.curMode == GameMode.BreakBomb)
                BreakBombAndRescueHostage();
        }
        UpdateSprintPose();
    }

    /// <summary>The throw hides the grenade as it leaves the hand, and the next one is taken up after it.</summary>
    void ShowHeldGrenade()
    {
        if (heldGrenade is null)
            return;
        bool shown = bulletsLeft > 0 || ammo > 0 || ModelClips.IsPlaying("Fire");
        if (heldGrenade.ActiveSelf != shown)
            heldGrenade.SetActive(shown);
    }

    void ShowExtraMeshes(bool shown)
    {
        gun1Mesh?.SetActive(shown);
        gun2Mesh?.SetActive(shown);
    }

    void BringUp()
    {
        StopReload();
        Holder.handlingChannel.PlayOnce(readySnd);
        startTime = Clock.Now - Clock.Delta;
        PlayModelClip("Ready", readyAnimSpeed, ClipFade);
    }

    void PlayModelClip(string clip, float speed, float fade)
    {
        ModelClips.Rewind(clip);
        ModelClips[clip].Speed = speed;
        ModelClips.CrossFade(clip, fade);
    }
}
