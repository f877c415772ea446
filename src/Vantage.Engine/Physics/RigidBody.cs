using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Vantage.Engine;

public enum ForceMode
{
    /// <summary>Newtons, for the length of one physics step.</summary>
    Force,
    Impulse,

    /// <summary>Metres a second, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Lets physics move an object by the collider beside it. Whatever else moves the object, such as a parent or an
/// assignment, moves the body with it.
/// </summary>
public sealed partial class RigidBody : Component
{
    Collider? collider;
    JitterBody? carrier;

    public float Mass { get; init; } = 1;
    public float Bounciness { get; init; }

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 30;

    public bool UsesGravity
    {
        get;
        set => Configure(ref field, value);
    } = true;

    /// <summary>The body stays as it was placed, and the object is free to be turned by others.</summary>
    public bool FreezesRotation
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Against everything it touches; the world itself has none.</summary>
    public float Friction
    {
        get;
        set => Configure(ref field, value);
    } = 0.6f;

    public Vector3 Velocity
    {
        get => carrier?.Velocity ?? Vector3.Zero;
        set => carrier?.Velocity = value;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        carrier?.ApplyImpulse(Impulse(force, mode));

    public void AddForceAt(Vector3 force, Vector3 point) =>
        carrier?.ApplyImpulse(Impulse(force, ForceMode.Force), (JVector)point);

    /// <summary>About the object's own axes, for one physics step.</summary>
    public void AddRelativeTorque(Vector3 torque) =>
        carrier?.AngularVelocity += JVector.Transform(
            (JVector)(Owner.Rotation * torque * Clock.Step),
            carrier.Data.InverseInertiaWorld
        );

    /// <summary>An impulse that fades to nothing at the radius, and pushes as if from <paramref name="lift"/> metres lower.</summary>
    public void AddExplosion(float impulse, Vector3 center, float radius, float lift = 0)
    {
        float share = 1 - Maths.Clamp01(Vector3.Distance(Owner.Position, center) / radius);
        AddForce((Owner.Position - center + Vector3.Up * lift).Normalized * impulse * share, ForceMode.Impulse);
    }

    internal void Take(Collider shape)
    {
        if (collider is not null || shape.IsTrigger)
            return;
        (collider, shape.Body, carrier) = (shape, this, shape.Pieces[0].Shape.RigidBody);
        carrier.SetMassInertia(Mass);
        (carrier.MotionType, carrier.Restitution, carrier.EnableCcd) = (
            MotionType.Dynamic,
            Bounciness,
            !FreezesRotation
        );
        Configure();
        StartAtObject();
        World.Current.Physics.Add(this, carrier);
    }

    internal void LetGo()
    {
        if (collider is null)
            return;
        World.Current.Physics.Remove(this);
        carrier!.MotionType = MotionType.Static;
        (collider.Body, collider, carrier) = (null, null, null);
    }

    protected override void OnEnabled()
    {
        if (Owner.Find<Collider>() is { IsRunning: true } shape)
            Take(shape);
    }

    protected override void OnDisabled() => LetGo();

    JVector Impulse(Vector3 force, ForceMode mode) =>
        force
        * mode switch
        {
            ForceMode.Force => Clock.Step,
            ForceMode.VelocityChange => Mass,
            _ => 1,
        };

    void Configure<T>(ref T setting, T value)
        where T : struct, IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        Configure();
    }

    void Configure()
    {
        if (carrier is null)
            return;
        (carrier.AffectedByGravity, carrier.Friction) = (UsesGravity, Friction);
        carrier.AllowedMotion = FreezesRotation ? MotionAxes.Linear : MotionAxes.All;
        carrier.SetActivationState(true);

        // A contact keeps the friction that it began with.
        foreach (Arbiter contact in carrier.Contacts)
            contact.Handle.Data.Friction = Friction;
    }
}
