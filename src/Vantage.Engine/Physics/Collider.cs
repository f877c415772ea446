using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Vantage.Engine;

/// <summary>
/// A shape that casts can hit and bodies bump into. It follows its object, on the layer and at the scale that the
/// object has when the collider is enabled; a <see cref="RigidBody"/> beside it moves the object instead.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>One convex shape, placed relative to the object.</summary>
    internal readonly record struct Piece(RigidBodyShape Shape, Vector3 Offset, Quaternion Turn);

    int syncedStamp;

    /// <summary>Stops nothing and is hit by no cast; tells <see cref="ITriggerListener"/>s what is inside it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The body on the same object, if there is one.</summary>
    public RigidBody? Body { get; internal set; }

    public Bounds Bounds
    {
        get
        {
            Follow();
            Bounds bounds = Bounds.Empty;
            foreach (Piece piece in Pieces)
                bounds = bounds.Including(
                    new Bounds(piece.Shape.WorldBoundingBox.Min, piece.Shape.WorldBoundingBox.Max)
                );
            return bounds;
        }
    }

    internal Piece[] Pieces { get; private set; } = [];
    internal int Layer { get; private set; }

    /// <summary>Triggers notice bodies, and such colliders as have moved since they were placed.</summary>
    internal bool HasMoved { get; private set; }

    private protected abstract Piece[] MakePieces(Vector3 scale);

    /// <summary>Brings the shapes to where the object is now.</summary>
    internal void Follow()
    {
        if (Body is not null || syncedStamp == Owner.PoseStamp)
            return;
        (syncedStamp, HasMoved) = (Owner.PoseStamp, true);
        foreach (Piece piece in Pieces)
            Place(piece.Shape.RigidBody, piece);
    }

    protected override void OnEnabled()
    {
        PhysicsWorld physics = World.Current.Physics;
        (Layer, syncedStamp, Pieces) = (Owner.Layer, Owner.PoseStamp, MakePieces(Vector3.Abs(Owner.Scale)));
        foreach (Piece piece in Pieces)
        {
            // Placed before it has a shape, so that it never overlaps everything else at the origin.
            JitterBody carrier = physics.Simulation.CreateRigidBody();
            (carrier.Tag, carrier.MotionType, carrier.Friction) = (this, MotionType.Static, 0);
            Place(carrier, piece);
            carrier.AddShape(piece.Shape, MassInertiaUpdateMode.Preserve);
        }
        physics.Add(this);
        if (Owner.Find<RigidBody>() is { IsRunning: true } body)
            body.Take(this);
    }

    protected override void OnDisabled()
    {
        PhysicsWorld physics = World.Current.Physics;
        Body?.LetGo();
        physics.Remove(this);
        foreach (Piece piece in Pieces)
            physics.Simulation.Remove(piece.Shape.RigidBody);
        Pieces = [];
    }

    void Place(JitterBody carrier, Piece piece)
    {
        carrier.Orientation = Owner.Rotation * piece.Turn;
        carrier.Position = Owner.ToWorld(piece.Offset);
    }
}
