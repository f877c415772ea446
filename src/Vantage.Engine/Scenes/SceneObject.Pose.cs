/*
 * Keeps an object's pose relative to its parent and derives the world pose only when it is read.
 * Setting a local value marks the object and everything below it through Moved; reading a world
 * value goes through Settled, which recomputes marked objects from the highest marked ancestor
 * down. World setters convert to local values first, so the local pose is the sole source.
 */
namespace Vantage.Engine;

public sealed partial class SceneObject
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool moved = true;
    int poseStamp;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    /// <summary>
    /// Under a parent whose matrix cannot be inverted, setting this gives a local position of zero.
    /// </summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>
    /// Setting it takes the parent's turn away: a world turn of 90 degrees under a parent turned 30
    /// about the same axis is stored as 60.
    /// </summary>
    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    /// <summary>
    /// Refers to the cached field itself, so a caller that needs the matrix after a later move must
    /// copy it.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Settled().worldMatrix;

    /// <summary>Changes whenever this object or an ancestor has been given a pose.</summary>
    public int PoseStamp => Settled().poseStamp;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Under a scale of 0 every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.About(localAxis, degrees));

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        // A world scale of 6 under an inherited 2 becomes a local 3. If any inherited axis is 0
        // the division has no answer, and the local scale stays as it was.
        Vector3 inherited = Parent?.Scale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    void Moved()
    {
        // Below a moved object everything is already marked.
        if (moved)
            return;
        moved = true;
        foreach (SceneObject child in children)
            child.Moved();
    }

    /// <summary>
    /// Several changes between two reads cost one recomputation and raise the stamp once.
    /// </summary>
    SceneObject Settled()
    {
        if (!moved)
            return this;
        // The left factor applies first, so a point is scaled, rotated, moved, and then taken
        // through the parent.
        worldMatrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            worldMatrix = Matrix4x4.CreateScale(LocalScale) * worldMatrix;
        worldMatrix.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            // Reading the parent's matrix settles the parent, which is why its rotation field can
            // be used directly on the next line.
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * LocalRotation;
        }
        moved = false;
        poseStamp++;
        return this;
    }
}
