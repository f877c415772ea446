/*
 * Sets the player's vertical movement on ladders and in water, and makes him drown. In each
 * physics step ClimbOrSwim sets the vertical speed first and UpdateBreath counts the time under
 * water. Push then adds ClimbingChange on a ladder, and ApplyGravityOrBuoyancy comes last with
 * gravity or the swimmer's own rise and sinking.
 */
namespace Vantage.Game;

// Climbing and swimming. Ladders, ledges and water set these flags; the view's pitch steers up and down.
public sealed partial class FPSRigidBodyWalker
{
    const float DrowningDamage = 7;
    const float DrowningInterval = 1.75f;

    /// <summary>Degrees of pitch for the full climbing or swimming speed.</summary>
    const float FullPitch = 48;
    const float SwimmingRise = 3;

    public bool lowerGunForClimb = true;

    /// <summary>Seconds under water before it hurts.</summary>
    public float holdBreathDuration = 15;

    public bool climbing,
        noClimbingSfx;
    public bool inWater,
        swimming,
        belowWater,
        holdingBreath,
        drowning;
    public bool canWaterJump = true;
    public float swimStartTime,
        diveStartTime;

    float verticalSpeedAmt = 4;
    float swimmingVerticalSpeed;
    float drownStartTime;

    void ClimbOrSwim()
    {
        if ((!climbing && !swimming) || jumping)
            return;
        // On a ladder a level look climbs at 1 m/s, 24 degrees down descends at 1, and 48 up gives
        // 5, cut to climbSpeed, 4.
        if (MovesForward)
            verticalSpeedAmt = climbing
                ? Math.Clamp(climbSpeed * look.inputY / FullPitch + 1, -climbSpeed, climbSpeed)
                : SwimmingRate(look.inputY);
        // Replaces the vertical speed each step, so what Paddle adds later does not pile up.
        body.Velocity = body.Velocity with { Y = MovesForward ? verticalSpeedAmt : 0 };
    }

    float SwimmingRate(float pitch)
    {
        // At the surface he must look down more than 55 degrees to dive: -60 gives -4 m/s, -30
        // gives 0. Under water, a look of 15 degrees or more down stops counting once the ground
        // is in reach.
        bool dives = belowWater ? pitch > -15 || !GroundInReach(out _) : pitch < -55;
        return dives ? swimSpeed * pitch / FullPitch + 1 : 0;
    }

    float ClimbingChange()
    {
        if (MovesForward)
            return verticalSpeedAmt;
        if (!Hud.bJump && !Hud.bCrouch)
            return 0;
        // Push reads inputYSmoothed after this call, so the player also moves forward while he
        // climbs by button.
        if (Player.useAxisInput)
            inputYSmoothed = 1;
        return climbSpeed * (Hud.bJump ? 0.75f : -0.75f);
    }

    void UpdateBreath()
    {
        if (!holdingBreath)
        {
            if (drowning)
                PlayAtEye(Player.gasp, 0.75f);
            drowning = false;
            return;
        }
        float under = Clock.Now - diveStartTime;
        // With 15 seconds of breath, drowning is set after 10 and the first damage falls after 15,
        // then every 1.75 seconds.
        drowning |= under > holdBreathDuration / 1.5f;
        if (under <= holdBreathDuration || Clock.Now <= drownStartTime)
            return;
        Player.ApplyDamage(DrowningDamage);
        drownStartTime = Clock.Now + DrowningInterval;
    }

    void ApplyGravityOrBuoyancy()
    {
        body.UsesGravity = !climbing && !swimming;
        if (body.UsesGravity)
            body.AddForce(Vector3.Down * gravity * body.Mass);
        else if (swimming && !climbing)
            body.AddForce(
                Vector3.Up * (Clock.Now - swimStartTime < 0.2f ? Plunge() : Paddle()),
                ForceMode.VelocityChange
            );
    }

    /// <summary>Walking off into deep water takes the player under for a moment.</summary>
    float Plunge() => Clock.Now - landStartTime > 0.3f && !GroundInReach(out _) ? -6 : 0;

    float Paddle()
    {
        float? wanted =
            Hud.bJump ? (belowWater ? SwimmingRise : null)
            : Hud.bCrouch ? -SwimmingRise
            : belowWater ? -0.2f
            : null;
        // Jump held under water blocks the water jump until he is at the surface with the button
        // released.
        if (Hud.bJump ? belowWater && holdingBreath : !belowWater)
            canWaterJump = !Hud.bJump;
        // Eases by 4 m/s each second, so a full rise from rest takes 0.75 s; with no wanted rate
        // it drops to 0 at once.
        return swimmingVerticalSpeed = wanted is { } rate
            ? Maths.MoveTowards(swimmingVerticalSpeed, rate, 4 * Clock.Delta)
            : 0;
    }
}
