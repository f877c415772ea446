namespace Vantage.Engine;

// Keeps the object and the simulated body together. In a physics step the object is at the body's true pose; for
// the rest of the frame it is between the last two.
public sealed partial class RigidBody
{
    Vector3 position,
        lastPosition,
        shownPosition;
    Quaternion rotation,
        lastRotation;
    int shownStamp;

    /// <summary>Takes over any move that was made to the object since its pose was last written here.</summary>
    internal void FollowObject()
    {
        if (Owner.PoseStamp == shownStamp)
            return;
        Vector3 shift = Owner.Position - shownPosition;
        if (shift.LengthSquared() > 1e-10f)
        {
            (position, lastPosition) = (position + shift, lastPosition + shift);
            carrier!.Position += (Jitter2.LinearMath.JVector)shift;
        }
        (shownPosition, shownStamp) = (Owner.Position, Owner.PoseStamp);
    }

    internal void ReadSimulation()
    {
        Collider.Piece piece = collider!.Pieces[0];
        float spin = carrier!.AngularVelocity.Length();
        if (spin > MaxAngularSpeed)
            carrier.AngularVelocity *= MaxAngularSpeed / spin;
        (lastPosition, lastRotation) = (position, rotation);
        rotation = FreezesRotation ? Owner.Rotation : carrier.Orientation * Quaternion.Conjugate(piece.Turn);
        position = (Vector3)carrier.Position - rotation * (piece.Offset * Owner.Scale);
        Show(1);
    }

    /// <summary>From 0, the pose before the last step, to 1, the pose after it.</summary>
    internal void Show(float fraction)
    {
        Owner.Position = Vector3.Lerp(lastPosition, position, fraction);
        if (!FreezesRotation)
            Owner.Rotation = Quaternion.Lerp(lastRotation, rotation, fraction);
        (shownPosition, shownStamp) = (Owner.Position, Owner.PoseStamp);
    }

    void StartAtObject()
    {
        position = lastPosition = shownPosition = Owner.Position;
        rotation = lastRotation = Owner.Rotation;
        shownStamp = Owner.PoseStamp;
    }
}
