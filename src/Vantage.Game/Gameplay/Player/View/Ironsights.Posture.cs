/*
 * Works out the resting offsets, bob divisor and field of view that SetTargets and GunBob use
 * later in the same frame. TakePosture resets the per-frame values, then hands over to Stand,
 * Sprint or Walk according to the move input. The sprint's sideways shift is kept between frames,
 * so it can ease in and out.
 */
namespace Vantage.Game;

// How standing, walking and sprinting shift the weapon. Offsets are in metres.
public sealed partial class Ironsights
{
    /// <summary>The weapon's bob is the camera's divided by one of these.</summary>
    const float SteadyBob = 96,
        SprintingBob = 128,
        StrollingBob = 216;
    const float CrouchedSideMove = -0.0125f;
    const float SprintShiftRate = 16,
        SlowRate = 0.25f;

    public float gunup = 0.015f;

    Vector2 idle;
    float horizontalGunPosAmt,
        weaponUnzoomXPositionSprintAmt,
        bobMove,
        sideMove;
    float sprintBob = SteadyBob,
        gunRunSide = 1,
        gunRunUp = 1;

    /// <summary>
    /// The camera height counts as well as the crouch flag, so a player still rising keeps the
    /// crouched offsets until the camera reaches 85% of standing height.
    /// </summary>
    bool Stoops => Walker.crouched || Walker.midPos < 0.85f * Walker.standingCamHeight;

    bool InSprintPose =>
        Walker is { sprintActive: true, cancelSprint: false }
        && !Player.zoomed
        && !IsLow
        && (MathF.Abs(Walker.inputY) >= HardInput || Walker.inputX == 0);

    /// <summary>
    /// Must run before SetTargets, which replaces nextFov with the weapon's zoom when aimed. Sprint
    /// and Walk add to horizontalGunPosAmt, so without the reset here the shift would pile up frame
    /// after frame.
    /// </summary>
    void TakePosture(WeaponBehavior held)
    {
        (nextFov, horizontalGunPosAmt, idle) = (defaultFov, held.weaponUnzoomXPosition, Vector2.Zero);
        if (Walker.inputX == 0 && !MovesForwardOrBack)
            Stand();
        else if (InSprintPose)
            Sprint(held);
        else
            Walk();
    }

    void Stand()
    {
        // Only the stored shift decays here; it is not added to the position, so the target
        // returns to the weapon's resting place at once.
        ShiftTowards(0, SlowRate);
        sprintBob = SteadyBob;
        (bobMove, sideMove) = !reloading && Stoops && !Player.zoomed ? (-0.005f, CrouchedSideMove) : (0, 0);
        float calm =
            Player.AimsGun ? 4800
            : Walker.swimming ? 400
            : 800;
        // The two sines run at different rates, so the weapon drifts instead of following a
        // straight line. The divisor sets the reach: 1 / 800 is 0.00125 m at rest, and aiming cuts
        // that to a sixth.
        idle = new Vector2(MathF.Sin(Clock.Now * 1.25f), MathF.Sin(Clock.Now * 1.5f)) / calm;
    }

    void Sprint(WeaponBehavior held)
    {
        sprintBob = SprintingBob;
        if (reloading || Walker.jumping || Walker.fallingDistance >= WeaponBehavior.StumbleHeight)
        {
            (gunRunSide, gunRunUp, bobMove, switchMove) = (1, 1, -0.01f, 0);
            return;
        }
        if (Walker.inputY != 0)
            nextFov = sprintFov;
        // At 16 m a second, a 0.016 s frame covers 0.256 m, so smaller shifts finish in one frame
        // and the visible easing comes from FollowTargets. The vertical bob factor grows far more
        // slowly, from 1 to 1.4 in 1.6 s.
        horizontalGunPosAmt += ShiftTowards(held.weaponUnzoomXPositionSprint, SprintShiftRate);
        (gunRunSide, gunRunUp) = (2, Maths.MoveTowards(gunRunUp, 1.4f, SlowRate * Clock.Delta));
        bobMove = gunup + held.weaponUnzoomYPositionSprint;
    }

    void Walk()
    {
        gunRunSide = gunRunUp = 1;
        horizontalGunPosAmt += ShiftTowards(0, SprintShiftRate);
        bool aims = !reloading && Player.AimsGun;
        bool brisk = !reloading && !aims && (MathF.Abs(Walker.inputY) > HardInput || Walker.inputX != 0);
        sprintBob = aims ? SteadyBob : StrollingBob;
        (bobMove, sideMove) =
            !brisk ? (0, 0)
            : Stoops ? (-0.01f, CrouchedSideMove)
            : (-0.005f, 0);
    }

    float ShiftTowards(float target, float rate) =>
        weaponUnzoomXPositionSprintAmt = Maths.MoveTowards(weaponUnzoomXPositionSprintAmt, target, rate * Clock.Delta);
}
