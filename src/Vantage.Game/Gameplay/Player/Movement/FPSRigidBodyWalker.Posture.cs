namespace Vantage.Game;

// The body's size, and crouching. Heights of the camera are counted from the capsule's middle.
public sealed partial class FPSRigidBodyWalker
{
    const float BaseHeight = 1.52f;
    const float EyeShare = 0.42f;

    /// <summary>Seconds of level time before the capsule grows to its full height.</summary>
    const float SettlingTime = 0.5f;

    /// <summary>Metres added to the player's height.</summary>
    public float playerHeightMod;
    public float crouchHeightPercentage = 0.5f;

    public CapsuleCollider capsule = null!;
    public float midPos = 0.9f;
    public bool crouched;

    /// <summary>The HUD's crouch request has been handled.</summary>
    public bool crouchState;

    public float standingCapsuleheight => playerHeightMod + BaseHeight;
    public float crouchingCapsuleHeight => standingCapsuleheight * crouchHeightPercentage * 1.25f;
    public float standingCamHeight => standingCapsuleheight * EyeShare;
    public float crouchingCamHeight => standingCamHeight * crouchHeightPercentage;

    void MeasureBody()
    {
        capsule.Height = 1.32f + playerHeightMod;
        capsule.Radius = capsule.Height * 0.25f;
        jumpSpeed /= 1 - playerHeightMod / capsule.Height;
    }

    void ToggleCrouch()
    {
        bool requested = Hud.bCrouch && !swimming && !climbing;
        if (requested && !crouchState && !crouched)
            (crouched, sprintActive) = (true, false);
        else if (requested ? !crouchState : sprintActive || climbing || swimming)
            StandUpIfRoom(0.9f);
        crouchState = requested;
    }

    void StandUpToJump()
    {
        if (!Hud.bJump || !crouched)
            return;
        StandUpIfRoom(1);
        landStartTime = Clock.Now;
    }

    /// <summary>The cast starts inside the capsule, since one that began in a low ceiling would pass through it.</summary>
    void StandUpIfRoom(float girth)
    {
        if (crouched)
        {
            float radius = capsule.Radius * girth * 0.95f;
            float reach = standingCapsuleheight - capsule.Height / 2 - radius;
            crouched = Physics.SphereCast(Owner.Position, radius, Vector3.Up, reach, clipMask, out _);
        }
    }

    void UpdateHeight()
    {
        if (Clock.SinceSceneLoad <= SettlingTime)
            return;
        bool low = crouched || !Profile.IsAlive;
        if (!low && Hud.bJump)
            return;
        float change = (playerHeightMod + (low ? 4.32f : 1.57f)) * Clock.Delta;
        midPos = Maths.MoveTowards(midPos, low ? crouchingCamHeight : standingCamHeight, change);
        capsule.Height = Maths.MoveTowards(
            capsule.Height,
            low ? crouchingCapsuleHeight : standingCapsuleheight,
            change
        );
    }
}
