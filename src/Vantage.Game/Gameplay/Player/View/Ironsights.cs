namespace Vantage.Game;

/// <summary>Places the weapon in hand for resting, aiming and sprinting, and blends the field of view.</summary>
public sealed partial class Ironsights : PlayerPart
{
    public enum zoomType
    {
        hold,
        toggle,
        both,
    }

    const float AimSeconds = 0.09f,
        RestSeconds = 0.18f,
        SwitchingSeconds = 0.2f;

    /// <summary>Degrees. A scope narrows the main view by more than the weapon camera has to give.</summary>
    const float NarrowestWeaponView = 20;

    /// <summary>The stick counts as pushed hard beyond this.</summary>
    const float HardInput = 0.75f;

    public required Camera WeapCameraObj;

    /// <summary>The active slot, from the holder's first switch on.</summary>
    public WeaponBehavior? gun;
    public zoomType zoomMode = zoomType.both;
    public float defaultFov = 60,
        sprintFov = 85,
        weaponCamFovDiff = 20;
    public SoundClip? sightsUpSnd,
        sightsDownSnd;
    public bool reloading;

    /// <summary>Metres that sway, a switch, a ladder and a landing move the weapon.</summary>
    public float side,
        raise,
        switchMove,
        climbMove,
        jumpAmt;

    float nextFov = 60,
        FovSmoothSpeed = 0.15f,
        yDampSpeed = RestSeconds,
        fovVelocity;
    Vector2 nextPos,
        velocity;

    /// <summary>The sights-up sound is the next to play.</summary>
    bool zoomSfxState = true;

    public SceneObject? gunObj => gun?.Owner;

    VerticalBob Vertical => field ??= playerObj.Get<VerticalBob>();
    HorizontalBob Horizontal => field ??= playerObj.Get<HorizontalBob>();

    protected override void OnFrame()
    {
        if (TimeStands || gun is null)
            return;
        FollowTargets(gun.Owner);
        TakePosture(gun);
        bool aimed = Player.AimsGun && Profile.IsAlive && gun is { unarmed: false, IsLevel: true, IsAtHand: true };
        SetTargets(gun, aimed);
        SoundSights(gun, aimed);
        SetBob(aimed);
    }

    void FollowTargets(SceneObject slot)
    {
        WeapCameraObj.FieldOfView = MathF.Max(Lens.FieldOfView - weaponCamFovDiff, NarrowestWeaponView);
        Lens.FieldOfView = Maths.SmoothDamp(Lens.FieldOfView, nextFov, ref fovVelocity, FovSmoothSpeed);
        Vector3 place = slot.LocalPosition;
        place.X = Maths.SmoothDamp(place.X, nextPos.X, ref velocity.X, yDampSpeed);
        place.Y = Maths.SmoothDamp(place.Y, nextPos.Y, ref velocity.Y, yDampSpeed);
        slot.LocalPosition = place;
    }

    void SetTargets(WeaponBehavior held, bool aimed)
    {
        Vector2 sway = new(side, raise);
        nextPos = idle + GunBob(held) + Vector2.UnitY * (JumpMove() + jumpAmt + switchMove + climbMove + bobMove);
        Walker.zoomSpeed = aimed;
        if (aimed)
        {
            nextPos += new Vector2(held.weaponZoomXPosition, held.weaponZoomYPosition) + sway / 1.5f;
            (nextFov, FovSmoothSpeed, yDampSpeed) = (held.zoomFOV, AimSeconds, AimSeconds);
        }
        else
        {
            nextPos += new Vector2(horizontalGunPosAmt + sideMove, held.weaponUnzoomYPosition) + sway;
            (FovSmoothSpeed, yDampSpeed) = (RestSeconds, Holder.switching ? SwitchingSeconds : RestSeconds);
        }
    }

    Vector2 GunBob(WeaponBehavior held)
    {
        float bobDir = Horizontal.waveslice != 0 ? 1 : -1;
        Vector2 own = Walker.canRun ? new(held.sprintBobAmountX, held.sprintBobAmountY) : Vector2.One;
        Vector2 wave = new(Horizontal.translateChange * gunRunSide, Vertical.translateChange * gunRunUp);
        return wave * own * (bobDir * 0.12f / Clock.Delta / sprintBob);
    }

    /// <summary>The weapon lifts as the player leaves the ground, and then sinks.</summary>
    float JumpMove() =>
        !Walker.jumping && Walker.fallingDistance <= CameraKick.AirborneFall ? 0
        : Player.zoomed ? -0.01f
        : Clock.Now - Walker.airTime < 0.175f ? 0.015f
        : -0.025f;

    void SoundSights(WeaponBehavior held, bool aimed)
    {
        if (held.unarmed || held.IsMelee || aimed != zoomSfxState)
            return;
        PlayAtEye(aimed ? sightsUpSnd : sightsDownSnd);
        zoomSfxState = !aimed;
    }
}
