/*
 * Answers casts and overlap questions from the simulation's tree of shapes. Each query puts its
 * mask in a shared field and makes the colliders of those layers follow their objects; IsWanted
 * then reads that field as shapes are tested. Since the mask and the list of nearby shapes belong
 * to the world, one query has to end before the next begins.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vantage.Engine;

sealed partial class PhysicsWorld
{
    readonly List<IDynamicTreeProxy> nearby = [];
    /// <summary>
    /// Made at the first cast and then kept, so later casts create no new delegates.
    /// </summary>
    DynamicTree.RayCastFilterPre? rayFilter;
    DynamicTree.SweepCastFilterPre? sweepFilter;
    LayerMask wanted;

    public bool Ray(Vector3 from, Vector3 direction, float length, LayerMask mask, out RayHit hit)
    {
        hit = default;
        if (!Prepare(mask, ref direction))
            return false;
        // A result at distance 0 means that the ray began inside the shape, so it is turned down.
        if (
            !Simulation.DynamicTree.RayCast(
                from,
                direction,
                length,
                rayFilter ??= IsWanted,
                static result => result.Lambda > 0,
                out IDynamicTreeProxy? proxy,
                out JVector normal,
                out float distance
            )
        )
            return false;
        // Prepare gave the direction length one, so the distance along it leads to the point.
        hit = new RayHit(ColliderOf(proxy!), from + direction * distance, normal, distance);
        return true;
    }

    public bool Sweep(
        Vector3 end1,
        Vector3 end2,
        float radius,
        Vector3 direction,
        float length,
        LayerMask mask,
        out RayHit hit
    )
    {
        hit = default;
        if (!Prepare(mask, ref direction))
            return false;
        // The capsule stands upright about its middle until turned: ends at heights 0 and 2 give a
        // half length of 1 and a centre at 1. Equal ends have no axis to turn to, hence the
        // identity.
        bool met = Simulation.DynamicTree.SweepCast(
            SupportPrimitives.CreateCapsule(radius, Vector3.Distance(end1, end2) / 2),
            end1 == end2 ? Quaternion.Identity : Quaternion.FromTo(Vector3.Up, end2 - end1),
            (end1 + end2) / 2,
            direction,
            length,
            sweepFilter ??= IsWanted,
            static result => result.Lambda > 0 && result.Normal.LengthSquared() > 0,
            out IDynamicTreeProxy? proxy,
            out _,
            out JVector point,
            out JVector inward,
            out float distance
        );
        // The sweep's normal points into the collider, and a RayHit's points out.
        if (met)
            hit = new RayHit(ColliderOf(proxy!), point, -inward, distance);
        return met;
    }

    public List<Collider> InSphere(Vector3 center, float radius, LayerMask mask)
    {
        Follow(wanted = mask);
        var sphere = SupportPrimitives.CreateSphere(radius);
        // The box is only a first sieve: with radius 1 its corners lie 1.73 from the centre, so
        // each shape is then tested exactly. Distinct keeps a collider with several shapes from
        // being listed twice.
        return
        [
            .. Near(new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius)))
                .Cast<RigidBodyShape>()
                .Where(shape =>
                    IsWanted(shape)
                    && NarrowPhase.Overlap(
                        sphere,
                        shape,
                        JQuaternion.Identity,
                        shape.RigidBody.Orientation,
                        center,
                        shape.RigidBody.Position
                    )
                )
                .Select(ColliderOf)
                .Distinct(),
        ];
    }

    /// <summary>The shapes whose boxes meet a box. The list is used again by the next call.</summary>
    public List<IDynamicTreeProxy> Near(in JBoundingBox box)
    {
        nearby.Clear();
        Simulation.DynamicTree.Query(nearby, box);
        return nearby;
    }

    /// <summary>
    /// Reads the field and not the property, which would create a simulation just to find it empty.
    /// </summary>
    bool Prepare(LayerMask mask, ref Vector3 direction)
    {
        Follow(wanted = mask);
        direction = direction.Normalized;
        return simulation is not null && direction != Vector3.Zero;
    }

    bool IsWanted(IDynamicTreeProxy proxy) =>
        ColliderOf(proxy) is { IsTrigger: false } collider && wanted.Has(collider.Layer);
}
