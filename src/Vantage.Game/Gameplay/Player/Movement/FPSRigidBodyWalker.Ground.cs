/*
 * Works out what the player stands on, and handles jumps, falls and landings. Contacts report
 * steep slopes and platforms, while each physics step runs TrackFall, then UpdateJump, then
 * FindGround. The first two therefore act on the grounded value of the step before, and FindGround
 * sees the speed that a new jump has just given. TrackFall has to come before UpdateJump, because
 * Land needs jumping still set to tell a jump's landing from a plain fall.
 */
namespace Vantage.Game;

// What is underfoot: standing, riding, jumping, falling and landing.
public sealed partial class FPSRigidBodyWalker : IContactListener
{
    const float DamagePerMetre = 2;

    /// <summary>Metres a second.</summary>
    const float LeastRise = 0.1f;

    /// <summary>Metres of fall from which a landing is heard and felt.</summary>
    const float HardLanding = 2;

    /// <summary>Degrees from level up to which a platform carries the player.</summary>
    const float SteepestRide = 70;

    public float jumpSpeed = 3;

    /// <summary>Seconds after a landing before the next jump.</summary>
    public float antiBunnyHopFactor = 0.35f;

    /// <summary>Metres of fall that do no harm.</summary>
    public float fallingDamageThreshold = 5.5f;

    public bool grounded,
        jumping,
        falling;

    /// <summary>The jump is armed: its request has been clear since the last one.</summary>
    public bool jumpBtn = true;
    public float airTime,
        landStartTime,
        fallingDistance;

    float jumpTimer,
        fallStartLevel;
    bool rayTooSteep,
        capsuleTooSteep;
    bool jumpfxstate = true;
    Collider? platform;
    SoundClip? landfx;

    bool MayJump =>
        jumpBtn
        && !Player.zoomed
        && !crouched
        && !belowWater
        && canWaterJump
        && !climbing
        && Clock.Now - landStartTime > antiBunnyHopFactor
        && (!rayTooSteep || inWater);

    public void CalculateFallingDamage(float fallDistance) => Player.ApplyDamage(fallDistance * DamagePerMetre);

    public void TrackCollision(in Contact col)
    {
        // Only contacts on the capsule's lower cap count as footing. With a height of 1.52 and a
        // radius of 0.33, that means points more than 0.43 below the centre, so a wall touched at
        // the waist is ignored.
        if (col.Point.Y >= Owner.Position.Y - capsule.Height / 2 + capsule.Radius)
            return;
        float slope = Vector3.Angle(col.Normal, Vector3.Up);
        capsuleTooSteep = slope > slopeLimit && !inWater;
        if (platform is null && col.Other.Owner.Layer == Layers.Platforms && slope < SteepestRide)
            Owner.SetParent((platform = col.Other).Owner);
    }

    void IContactListener.OnContactEnter(in Contact contact) => TrackCollision(contact);

    void IContactListener.OnContactStay(in Contact contact) => TrackCollision(contact);

    void IContactListener.OnContactExit(Collider other)
    {
        // Cleared on any exit; if another steep contact remains, its next stay report sets it
        // again.
        capsuleTooSteep = false;
        if (other != platform)
            return;
        platform = null;
        Owner.SetParent(null);
    }

    /// <summary>Casts the upper body, at a share of its girth.</summary>
    bool Probe(float girth, Vector3 direction, float length, out RayHit hit)
    {
        Vector3 sweepPos = Owner.Position + Vector3.Up * (playerHeightMod * 0.05f + 0.1f);
        Vector3 sweepHeight = Owner.Position + Vector3.Up * (capsule.Height / 2 - capsule.Radius);
        return Physics.CapsuleCast(sweepPos, sweepHeight, capsule.Radius * girth, direction, length, clipMask, out hit);
    }

    /// <summary>
    /// With no extra height and a standing capsule, the probe ends about 0.19 m below the feet,
    /// which is why FindGround has to rule out a player who is rising.
    /// </summary>
    bool GroundInReach(out RayHit ground) =>
        Probe(0.9f, Vector3.Down, playerHeightMod * 0.5f + (playerHeightMod > 1 ? 0.25f : 0.75f), out ground);

    void FindGround()
    {
        // On the way up from a jump the ground is still within the probe's reach, but no longer underfoot.
        bool rising = jumping && body.Velocity.Y > LeastRise && !swimming;
        bool found = GroundInReach(out RayHit ground) && !rising;
        grounded = found || climbing || swimming;
        if (climbing)
            landfx = footsteps.dirtLand;
        else if (found && !inWater && !swimming)
            landfx = ground.Object.Label switch
            {
                "Water" => footsteps.waterLand,
                "Wood" => footsteps.woodLand,
                "Metal" => footsteps.metalLand,
                _ => footsteps.dirtLand,
            };

        // A miss leaves the last slope and material in place. Push treats the ground as too steep
        // only when this ray and the capsule's contact agree.
        if (!Physics.Raycast(Owner.Position, Vector3.Down, playerHeightMod + 1.92f, clipMask, out RayHit below))
            return;
        rayTooSteep = Vector3.Angle(below.Normal, Vector3.Up) > slopeLimit && !inWater;
        footsteps.materialType = below.Object.Label;
    }

    void TrackFall()
    {
        float height = Owner.Position.Y;
        // The fall counts from where the ground was lost, not from the top of a jump, so a jump on
        // level ground measures about 0. Push also reads airTime, to end steering in the air.
        if (!grounded && !falling)
            (falling, fallStartLevel, airTime) = (true, height, Clock.Now);
        else if (grounded && falling)
            Land(fallStartLevel - height);
        fallingDistance = falling ? fallStartLevel - height : 0;

        if (!grounded && jumping && jumpfxstate)
        {
            PlayAtEye(Player.jumpfx);
            jumpfxstate = false;
        }
    }

    void Land(float fallen)
    {
        (falling, landStartTime) = (false, Clock.Now);
        // A jump's landing is left to EndJump, or it would be felt twice.
        if (fallen > HardLanding && !jumping)
            FeelLanding();
        // Past the threshold the whole fall counts, not the excess: 6 m passes on 12 damage, 5 m
        // none.
        if (fallen > fallingDamageThreshold && !inWater)
            CalculateFallingDamage(fallen);
    }

    void FeelLanding()
    {
        if (!inWater)
            PlayAtEye(landfx);
        Mount.Play("CameraLand");
    }

    void UpdateJump()
    {
        // Swimming always sets grounded, so a jump out of the water ends only once he stops rising
        // or is under water.
        if (grounded && jumping && (!swimming || body.Velocity.Y <= 0 || belowWater))
            EndJump();
        if (grounded && Hud.bJump && MayJump)
        {
            (jumping, jumpTimer) = (true, Clock.Now);
            body.Friction = 0;
            // The speed that would rise jumpSpeed metres against gravity alone: 3 and 15 give the
            // root of 90, about 9.5 m/s. The world's own pull acts too, so the real rise is lower.
            body.Velocity = body.Velocity with { Y = MathF.Sqrt(2 * jumpSpeed * gravity) };
        }
        jumpBtn |= !Hud.bJump && Clock.Now - landStartTime > antiBunnyHopFactor;
    }

    void EndJump()
    {
        // A flight of 0.6 s disarms the jump, so a held button cannot repeat it; one of 0.2 s
        // leaves it as it was.
        float flight = Clock.Now - jumpTimer;
        if (flight > 0.05f)
            FeelLanding();
        (jumping, jumpfxstate, jumpBtn) = (false, true, jumpBtn && flight <= 0.25f);
    }
}
