namespace Vantage.Game;

/// <summary>Holds the weapon slots and switches between them. Slot 0 is empty hands; slot k is weapon k - 1.</summary>
public sealed partial class PlayerWeapons : PlayerPart
{
    const float SwitchSeconds = 0.87f,
        SprintSwitchSeconds = 0.44f,
        LoweringSeconds = 0.2f;

    /// <summary>Metres below its place that a weapon starts from.</summary>
    const float DrawDepth = 0.3f;
    const float DrawSpeed = 1.5f;

    public SceneObject[] weaponOrder = [];
    public int currentWeapon;
    public required AudioChannel fireChannel,
        handlingChannel;
    public SoundClip? changesnd;
    public Template? ammoGuiObj;
    public SceneObject? ammoGuiObjInstance;

    /// <summary>Game times at which the last switch, and the last change of the sprint pose, began.</summary>
    public float switchTime,
        sprintSwitchTime;
    public bool switching,
        sprintSwitching;

    bool audioPaused;

    public WeaponBehavior Active => Slot(currentWeapon);

    /// <summary>After the match start has chosen the weapon in hand, and after the camera has moved.</summary>
    protected override int Order => 15;

    public WeaponBehavior Slot(int index) => weaponOrder[index].Get<WeaponBehavior>();

    public IEnumerable<Wait> SelectWeapon(int index)
    {
        PutAway(index);
        if (LevelUnderWay)
        {
            PlayAtEye(changesnd);
            Mount.Play("CameraSwitch");
            Sights.switchMove = Active.LoweredBy;
            yield return Wait.Seconds(LoweringSeconds);
        }
        Draw(index);
    }

    /// <summary>Switches on the holder's own routine.</summary>
    public void Select(int index)
    {
        StopRoutines(nameof(SelectWeapon));
        StartRoutine(SelectWeapon(index), nameof(SelectWeapon));
    }

    protected override void OnFirstFrame()
    {
        ammoGuiObjInstance = ammoGuiObj?.Copy(Vector3.Zero, Owner.Rotation);
        for (int i = 0; i < weaponOrder.Length; i++)
            Slot(i).weaponNumber = i;

        bool held = Slot(Profile.curSelectedGun + 1).haveWeapon;
        if (held && GameR.weaponManager.GrenadeInHand)
            GameR.weaponManager.EquipeGun(Profile.curSelectedSubGun);
        Select(held ? Profile.curSelectedGun + 1 : 0);
        Slot(backupWeapon).droppable = Slot(backupWeapon).addsToTotalWeaps = false;
        UpdateTotalWeapons();
    }

    protected override void OnFrame()
    {
        if (LevelUnderWay && (Walker.grounded || !Walker.sprintActive) && !switching && !sprintSwitching)
            DropOrCycle();
        SelectByKey();
        switching = Clock.Now < switchTime + SwitchSeconds;
        sprintSwitching = Clock.Now < sprintSwitchTime + SprintSwitchSeconds;
        FollowProfile();
        PauseSoundWithGame();
    }

    protected override void OnLateFrame() => Owner.Position = Eye.Position;

    void PutAway(int next)
    {
        dropWeapon = false;
        if (next != 0)
        {
            Slot(0).haveWeapon = false;

            // Damage and the HUD go by the profile's weapon in hand.
            if (Profile.curSelectedGun != next - 1)
                Profile.setCurSelectedGun(next - 1);
        }
        Player.zoomed = false;
        Active.StopReload();
        (switchTime, switching) = (Clock.Now - Clock.Delta, true);
        Active.PlaySprintClip(from: Walker.canRun ? 1 : 0, DrawSpeed, fade: 0);
    }

    void Draw(int index)
    {
        for (int i = 0; i < weaponOrder.Length; i++)
        {
            if (i == index)
                continue;
            weaponOrder[i].LocalPosition = Vector3.Zero;
            Slot(i).sprintState = true;
            weaponOrder[i].SetActive(false);
        }

        SceneObject drawn = weaponOrder[currentWeapon = index];
        drawn.SetActive(true);
        drawn.LocalPosition += Vector3.Up * (drawn.LocalPosition.Y - DrawDepth);
        Active.sprintAnimState = Walker.canRun;
        Active.PlaySprintClip(from: 1, Walker.canRun ? DrawSpeed : -DrawSpeed, fade: 0);
        (Sights.switchMove, Sights.gun, Mount.gun) = (0, Active, drawn);
    }

    /// <summary>Finishes a switch whose routine was stopped, and follows a weapon that an offer put in hand.</summary>
    void FollowProfile()
    {
        if (switching || currentWeapon == 0 || !Profile.IsAlive)
            return;
        if (currentWeapon != Profile.curSelectedGun + 1 || Sights.switchMove != 0)
            Select(Profile.curSelectedGun + 1);
    }

    void PauseSoundWithGame()
    {
        if (Clock.Scale > 0 && audioPaused)
        {
            handlingChannel.Resume();
            audioPaused = false;
        }
        else if (Clock.Scale == 0 && handlingChannel.IsPlaying)
        {
            handlingChannel.Pause();
            audioPaused = true;
        }
    }
}
