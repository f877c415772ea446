/*
 * Turns boxes, spheres, capsules and lists of solids into physics shapes. The base class calls
 * MakePieces as a collider is enabled, passing the object's scale made positive, and gives each
 * piece its own body. Sizes are scaled here; offsets are not, as they go through the object's
 * ToWorld when a piece is placed.
 */
using Jitter2.Collision.Shapes;

namespace Vantage.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Piece[] MakePieces(Vector3 scale) =>
        [new(new BoxShape(Size * scale), Center, Quaternion.Identity)];
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>
    /// Only the X scale counts: at (2, 1, 1) the default radius becomes 1 all round.
    /// </summary>
    private protected override Piece[] MakePieces(Vector3 scale) =>
        [new(new SphereShape(Radius * scale.X), Center, Quaternion.Identity)];
}

/// <summary>Along its object's Y axis. Its size may change while it is in use.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Resize();
        }
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            Resize();
        }
    } = 2;

    /// <summary>
    /// Length between the round caps: 2 - 2 * 0.5 = 1 by default. If Height is under twice Radius
    /// it stays just above zero, leaving nearly a sphere.
    /// </summary>
    float Shaft => MathF.Max(Height - 2 * Radius, 1e-3f);

    private protected override Piece[] MakePieces(Vector3 scale) =>
        [new(new CapsuleShape(Radius * scale.X, Shaft * scale.X), Center, Quaternion.Identity)];

    void Resize()
    {
        // Pieces is empty while the collider is not enabled, so a size set then is only stored,
        // for MakePieces to use.
        if (
            Pieces is not [{ Shape: CapsuleShape shape }]
            || (shape.Radius, shape.Length) == (Radius * Owner.Scale.X, Shaft * Owner.Scale.X)
        )
            return;
        (shape.Radius, shape.Length) = (Radius * Owner.Scale.X, Shaft * Owner.Scale.X);
        // Contacts found at the old size no longer hold.
        shape.RigidBody.ClearContactCache();
        World.Current.Physics.Simulation.DynamicTree.Update(shape);
    }
}

/// <summary>Any number of solids that share their object's layer and label.</summary>
public sealed class SolidsCollider(IReadOnlyList<Solid> solids) : Collider
{
    /// <summary>Gives a place its solids, on one child for each layer and label among them.</summary>
    public static void AddTo(SceneObject parent, IEnumerable<Solid> solids)
    {
        // A collider takes its single layer from its object when enabled, so mixed solids need
        // separate children.
        foreach (var alike in solids.GroupBy(solid => (solid.Layer, solid.Label)))
            new SceneObject("Solids", parent) { Layer = alike.Key.Layer, Label = alike.Key.Label }.Add(
                new SolidsCollider([.. alike])
            );
    }

    /// <summary>
    /// At least 0.01 along each axis, so a flat solid still has volume.
    /// </summary>
    private protected override Piece[] MakePieces(Vector3 scale) =>
        [
            .. solids.Select(solid => new Piece(
                ShapeOf(solid.Round, Vector3.Max(solid.Size * scale, new(0.01f))),
                solid.Center,
                solid.Rotation
            )),
        ];

    /// <summary>
    /// A round solid of size (2, 3, 2) gets height 3 and radius 1; its Z is not read.
    /// </summary>
    static RigidBodyShape ShapeOf(bool round, Vector3 size) =>
        round ? new CylinderShape(size.Y, size.X / 2) : new BoxShape(size);
}
