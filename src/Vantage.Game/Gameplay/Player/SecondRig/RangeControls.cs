namespace Vantage.Game;

/// <summary>Binds the second rig's actions to the HUD, turns its body, and keeps the chosen weapon in its hands.</summary>
public sealed class RangeControls : Component
{
    /// <summary>Degrees for each pixel of a drag and degree of view, at a sensitivity of 1.</summary>
    const float LookRate = 0.003f;
    const float SteepestLook = 80;

    /// <summary>The rig's body, and the object at the eye that weapons are put under.</summary>
    public required SceneObject body,
        hands;

    /// <summary>Makes the rig that holds the knife; those of the other weapons are the catalogue's templates.</summary>
    public required Template knife;

    /// <summary>The catalogue's weapon that was drawn last.</summary>
    int drawn = -1;
    bool stabbing;
    bool wasFiring;

    public PlayerRManager Rig { get; private set; } = null!;

    /// <summary>After the match start, which settles the weapon in hand.</summary>
    protected override int Order => 15;

    static PlayUI Hud => PlayUI.playUIScript;
    static WeaponManagerR Weapons => GameR.weaponManager;

    bool IsThrowing => Rig.IsCallPending(nameof(Rig.ThrowBomb));

    public void Sight() => Rig.DoSniper();

    public void Stab()
    {
        if (stabbing || IsThrowing)
            return;
        Draw(knife);
        stabbing = true;
        Rig.DoKnifeShoot();
    }

    protected override void OnFirstFrame() => DrawChosenWeapon();

    protected override void OnFrame()
    {
        if (!GameR.IsPlaying)
            return;
        GamePlayR.arm.armVec3 = GamePlayR.arm.armSightVec3;
        Look();
        if (stabbing ? Rig.enableShoot : drawn != Weapons.getCurSelectedGun() && !IsThrowing)
            DrawChosenWeapon();
        if (Input.Pressed(Bindings.Use))
            Stab();
        if (Hud.bJump)
            Rig.Jump();
        if (Hud.bCrouch)
            SetCrouch(!Rig.bSquat);
        if (!stabbing && drawn == Weapons.getCurSelectedGun())
            WorkWeapon();
        Hud.bJump = Hud.bCrouch = Hud.bReload = false;
    }

    /// <summary>The crosshair of the next match would stay open otherwise.</summary>
    protected override void OnDestroyed() => PlayerRManager.player.moveSpeed = 0;

    void Look()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Moved || touch.Position.X < GamePlayR.move.xLeftJoyStick)
                continue;
            Vector2 turn = touch.Delta * LookRate * GameR.sensitivityValue * Camera.Main!.FieldOfView;
            Vector3 angles = body.Euler;
            body.Euler = new(Math.Clamp(angles.X - turn.Y, -SteepestLook, SteepestLook), angles.Y + turn.X, 0);
        }
    }

    void WorkWeapon()
    {
        bool firing = FireBtnClick.bPressedFireBtn;
        if (Hud.bReload || Weapons.GetCurSelectWeapon() is { bullets: <= 0, clips: > 0 } && !Weapons.GrenadeInHand)
            Rig.ReloadGun(qz: true);
        else if (firing && !(wasFiring && Weapons.GrenadeInHand))
            Rig.shoot();
        wasFiring = firing;
    }

    void SetCrouch(bool down)
    {
        if (down)
            Rig.DoHide();
        else
            Rig.DoNoHide();
    }

    void DrawChosenWeapon()
    {
        (drawn, stabbing) = (Weapons.getCurSelectedGun(), false);
        Draw(Weapons.GetWeapon(drawn).pref!);
    }

    void Draw(Template weapon)
    {
        bool crouched = Rig.IsAlive() && Rig.bSquat;
        if (Rig.IsAlive())
            PutAway();
        Rig = weapon.Copy(parent: hands).Get<PlayerRManager>();
        Rig.InitPlayer(body.Rotation);
        if (crouched)
            Rig.DoHide();
    }

    /// <summary>The next rig starts from a standing body and an open view.</summary>
    void PutAway()
    {
        if (Rig.bSight)
            Rig.SetSight(false);
        if (Rig.bSquat)
            Rig.DoNoHide();
        Rig.Owner.SetActive(false);
        Rig.Owner.Destroy();
    }
}
