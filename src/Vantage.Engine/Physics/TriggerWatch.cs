/*
 * Compares the pairs of trigger and visitor found after this step with those of the step before.
 * Report swaps the two lists, Gather refills one, and TellBoth passes each change to the listeners
 * on both objects. Every trigger is gathered before any listener runs, so a listener may add or
 * remove triggers without upsetting that loop.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Vantage.Engine;

/// <summary>Finds, after each physics step, what is inside each trigger, and tells both sides what has changed.</summary>
sealed class TriggerWatch
{
    enum Change
    {
        Enter,
        Stay,
        Exit,
    }

    List<(Collider Volume, Collider Visitor)> inside = [];
    List<(Collider Volume, Collider Visitor)> wasInside = [];

    public List<Collider> Volumes { get; } = [];

    public void Report(PhysicsWorld physics)
    {
        (inside, wasInside) = (wasInside, inside);
        inside.Clear();
        foreach (Collider volume in Volumes)
            Gather(physics, volume);

        // A trigger taken out of Volumes gathers no pairs, so its old ones end here as exits.
        foreach (var visit in wasInside)
            if (!inside.Contains(visit))
                TellBoth(visit, Change.Exit);
        foreach (var visit in inside)
            TellBoth(visit, wasInside.Contains(visit) ? Change.Stay : Change.Enter);
    }

    static void TellBoth((Collider Volume, Collider Visitor) visit, Change change)
    {
        Tell(visit.Volume.Owner, visit.Visitor, change);
        Tell(visit.Visitor.Owner, visit.Volume, change);
    }

    static void Tell(SceneObject target, Collider other, Change change)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            // Checked at each turn, so a component stopped by an earlier listener is passed over.
            if (target.Components[i] is not (ITriggerListener listener and Component { IsRunning: true } component))
                continue;
            // Caught for each listener, so one failure does not silence the rest.
            try
            {
                if (change == Change.Enter)
                    listener.OnTriggerEnter(other);
                else if (change == Change.Stay)
                    listener.OnTriggerStay(other);
                else
                    listener.OnTriggerExit(other);
            }
            catch (Exception error)
            {
                component.Report(error);
            }
        }
    }

    void Gather(PhysicsWorld physics, Collider volume)
    {
        // Triggers are not in the lists by layer that the world follows before a step, so they
        // catch up here, before the box is read.
        volume.Follow();
        RigidBodyShape own = volume.Pieces[0].Shape;
        foreach (IDynamicTreeProxy proxy in physics.Near(own.WorldBoundingBox))
        {
            (var shape, Collider visitor) = ((RigidBodyShape)proxy, PhysicsWorld.ColliderOf(proxy));
            // Scenery that has neither a body nor ever moved is no visitor, and a trigger never
            // finds itself or another trigger.
            if (visitor.IsTrigger || (visitor.Body is null && !visitor.HasMoved) || !physics.Meet(volume, visitor))
                continue;
            // Meeting boxes may still hold shapes that are apart, so the shapes themselves decide.
            bool overlaps = NarrowPhase.Overlap(
                own,
                shape,
                own.RigidBody.Orientation,
                shape.RigidBody.Orientation,
                own.RigidBody.Position,
                shape.RigidBody.Position
            );
            // A visitor with two shapes inside is still one pair, and enters once.
            if (overlaps && !inside.Contains((volume, visitor)))
                inside.Add((volume, visitor));
        }
    }
}
