/*
 * Turns its owner to the camera's angles each frame, with bob and a lagging roll on top, and
 * writes the sideways and upward sway into Sights, which adds them to the weapon's position. The
 * sway comes from how far the trailing angles lag the view. Swing sets its limits and strength by
 * what the player is doing, and EaseBob carries the bob angles from one gait to the next.
 */
namespace Vantage.Game;

/// <summary>Turns the weapon holder with the view, and makes the weapon trail behind a turn.</summary>
public sealed class GunSway : PlayerPart
{
    /// <summary>Seconds by which the yaw that rolls the weapon trails the view's.</summary>
    const float RollLag = 0.075f;
    const float RollRate = 5,
        BobChangeRate = 60;

    public required SceneObject cameraObj;
    public float dampSpeed = 0.001f,
        swayAmount = 1,
        rollSwayAmount = 1;

    /// <summary>From 0 to 1.</summary>
    public float walkBobYawAmount = 1,
        walkBobRollAmount = 1,
        sprintBobYawAmount = 1,
        sprintBobRollAmount = 1;

    /// <summary>Degrees for each metre of sideways bob.</summary>
    float gunBobRoll = 10,
        gunBobYaw = 16;
    Vector2 trailing,
        trailingVelocity;
    float targetRotationRoll,
        rollVelocity,
        localRoll;

    HorizontalBob Bob => field ??= playerObj.Get<HorizontalBob>();

    protected override void OnFirstFrame()
    {
        gunBobRoll *= Maths.Clamp01(walkBobRollAmount);
        gunBobYaw *= Maths.Clamp01(walkBobYawAmount);
        Owner.LocalRotation = cameraObj.LocalRotation;
        // The trailing angles start on the view, so the first frame has no lag to show as a jerk.
        trailing = cameraObj.LocalEuler.AsVector2();
        targetRotationRoll = trailing.Y;
    }

    protected override void OnFrame()
    {
        if (TimeStands || Sights.gun is not { } gun)
            return;
        EaseBob();
        (float swingAmt, float swingSpeed, float rollSpeed) = Swing(gun);
        Vector3 view = cameraObj.LocalEuler;
        // Lag divided by frame time stands for turning speed. Unaimed, not running and with sway
        // amounts of 1, a lag of 2 degrees in a 0.02 s frame gives 2 * 0.00015 / 0.02 = 0.015 m; 5
        // degrees would give 0.0375 and is cut to 0.035. Math.Clamp throws if its lower bound
        // exceeds the upper, so swingAmt must not be negative.
        Sights.side = Math.Clamp(-Maths.DeltaAngle(trailing.Y, view.Y) * swingSpeed / Clock.Delta, -swingAmt, swingAmt);
        Sights.raise = Math.Clamp(Maths.DeltaAngle(trailing.X, view.X) * swingSpeed / Clock.Delta, -swingAmt, swingAmt);
        localRoll = Maths.LerpAngle(
            localRoll,
            Maths.DeltaAngle(targetRotationRoll, view.Y) * rollSpeed * -3,
            Clock.Delta * RollRate
        );

        // The trailing angles move only after the lag has been read above; moving them first would
        // shrink the sway.
        trailing.X = Maths.SmoothDampAngle(trailing.X, view.X, ref trailingVelocity.X, dampSpeed);
        trailing.Y = Maths.SmoothDampAngle(trailing.Y, view.Y, ref trailingVelocity.Y, dampSpeed);
        targetRotationRoll = Maths.SmoothDampAngle(targetRotationRoll, view.Y, ref rollVelocity, RollLag);

        float roll = Maths.MoveTowardsAngle(Eye.LocalEuler.Z, view.Z, Clock.Delta * 0.0625f);
        Owner.LocalEuler = new(view.X, view.Y + Bob.dampOrg * gunBobYaw, roll + localRoll - Bob.dampOrg * gunBobRoll);
    }

    /// <summary>The furthest swing in metres, the metres for each degree a second of turn, and the roll's strength.</summary>
    (float, float, float) Swing(WeaponBehavior gun)
    {
        bool aimed = !Walker.canRun && Player.AimsGun && !Sights.reloading;
        float own = aimed ? gun.swayAmountZoomed : gun.swayAmountUnzoomed;
        (float reach, float speed, float roll) =
            Walker.canRun ? (0.02f, 0.000025f, 0)
            : aimed ? (0.025f, 0.0001f, 0.075f)
            : (0.035f, 0.00015f, 0.025f);
        return (swayAmount * reach * own, swayAmount * speed * own, rollSwayAmount * roll * own);
    }

    /// <summary>
    /// Yaw and roll change at 60 degrees a second. At full amounts, yaw passes from the walk's -16
    /// to the sprint's 12 in 28 / 60, or about 0.47 s, instead of flipping sign at once.
    /// </summary>
    void EaseBob()
    {
        (float yaw, float roll) = Walker.canRun
            ? (Maths.Clamp01(sprintBobYawAmount) * 12, Maths.Clamp01(sprintBobRollAmount) * 15)
            : (Maths.Clamp01(walkBobYawAmount) * -16, Maths.Clamp01(walkBobRollAmount) * 10);
        gunBobYaw = Maths.MoveTowards(gunBobYaw, yaw, BobChangeRate * Clock.Delta);
        gunBobRoll = Maths.MoveTowards(gunBobRoll, roll, BobChangeRate * Clock.Delta);
    }
}
