/*
 * Lets the player climb while he is inside a trigger, by setting the walker's climbing flags on
 * entry and on each stay, and clearing them on exit. PlayerVolume finds the walker and hands it to
 * Hold and Release, which the ladder and the ledge fill in. A ledge turns its own collider off on
 * release, so its activator has to be entered before it can pull again.
 */
namespace Vantage.Game;

/// <summary>A trigger that acts on the player while he is inside it.</summary>
public abstract class PlayerVolume : Component, ITriggerListener
{
    public virtual void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (WalkerOf(other) is { } walker)
            Hold(walker);
    }

    public void OnTriggerExit(Collider other)
    {
        if (WalkerOf(other) is { } walker)
            Release(walker);
    }

    /// <summary>
    /// Null unless the collider's owner is labelled Player and has a walker, so other things pass
    /// through without effect.
    /// </summary>
    protected static FPSRigidBodyWalker? WalkerOf(Collider other) =>
        other.Owner.Label == "Player" ? other.Owner.Find<FPSRigidBodyWalker>() : null;

    protected abstract void Hold(FPSRigidBodyWalker walker);

    protected abstract void Release(FPSRigidBodyWalker walker);
}

public sealed class Ladder : PlayerVolume
{
    public bool playClimbingAudio = true;

    protected override void Hold(FPSRigidBodyWalker walker)
    {
        (walker.climbing, walker.noClimbingSfx) = (true, !playClimbingAudio);
        // Hold repeats on each stay, so the crouch stays cleared while inputY is within 0.1 of 0
        // and bCrouch is set.
        if (MathF.Abs(walker.inputY) < 0.1f && PlayUI.playUIScript.bCrouch)
            walker.crouchState = false;
    }

    protected override void Release(FPSRigidBodyWalker walker) =>
        (walker.climbing, walker.noClimbingSfx, walker.jumpBtn, walker.landStartTime) = (
            false,
            false,
            false,
            Clock.Now + 0.25f
        );
}

/// <summary>A ledge that pulls the player up, once, until an <see cref="EdgeClimbTriggerActivate"/> readies it again.</summary>
public sealed class EdgeClimbTrigger : PlayerVolume
{
    /// <summary>Metres a second, added each physics step.</summary>
    public float upwardPullForce = 0.3f;

    protected override void Hold(FPSRigidBodyWalker walker)
    {
        // The change ignores mass and adds up: at 0.3, ten calls give 3 metres a second before
        // other forces.
        walker.Owner.Get<RigidBody>().AddForce(Vector3.Up * upwardPullForce, ForceMode.VelocityChange);
        (walker.climbing, walker.noClimbingSfx, walker.grounded, walker.jumpBtn, walker.inputY) = (
            true,
            true,
            true,
            false,
            1
        );
    }

    protected override void Release(FPSRigidBodyWalker walker)
    {
        walker.climbing = walker.noClimbingSfx = false;
        Owner.Get<BoxCollider>().Enabled = false;
    }
}

public sealed class EdgeClimbTriggerActivate : Component, ITriggerListener
{
    public required Collider triggerToActivate;

    public void OnTriggerEnter(Collider other) => triggerToActivate.Enabled = true;
}
