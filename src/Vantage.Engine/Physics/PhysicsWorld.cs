using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Vantage.Engine;

/// <summary>The simulation, and the bookkeeping that keeps it in step with the scene.</summary>
sealed partial class PhysicsWorld : IBroadPhaseFilter, IDisposable
{
    const int LayerCount = 32;

    /// <summary>A moving collider further than so many metres from every body is followed only once in so many steps.</summary>
    const float BodyReach = 3;
    const int DistantPeriod = 8;

    readonly List<Collider>[] byLayer = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];
    readonly LayerMask[] ignored = new LayerMask[LayerCount];
    readonly List<RigidBody> bodies = [];
    readonly TriggerWatch triggers = new();
    readonly List<Vector3> bodyPlaces = [];
    Jitter2.World? simulation;
    int steps;

    /// <summary>Made when the first collider needs it; the menus never do.</summary>
    public Jitter2.World Simulation => simulation ??= Create();

    public static Collider ColliderOf(IDynamicTreeProxy proxy) => (Collider)((RigidBodyShape)proxy).RigidBody.Tag!;

    public void Ignore(int a, int b) =>
        (ignored[a], ignored[b]) = (ignored[a] | LayerMask.Of(b), ignored[b] | LayerMask.Of(a));

    public bool Meet(Collider a, Collider b) => !ignored[a.Layer].Has(b.Layer);

    public void Add(Collider collider) =>
        (collider.IsTrigger ? triggers.Volumes : byLayer[collider.Layer]).Add(collider);

    public void Remove(Collider collider) =>
        (collider.IsTrigger ? triggers.Volumes : byLayer[collider.Layer]).Remove(collider);

    public void Add(RigidBody body, JitterBody carrier)
    {
        bodies.Add(body);

        // As a mere collider its shape was paired with nothing that it overlaps; entering the tree anew mends that.
        Simulation.DynamicTree.RemoveProxy(carrier.Shapes[0]);
        Simulation.DynamicTree.AddProxy(carrier.Shapes[0], carrier.IsActive);
    }

    public void Remove(RigidBody body) => bodies.Remove(body);

    /// <summary>Puts each body's object at its true pose, for the step hooks, or between its last two, for the frame.</summary>
    public void ShowBodies(float fraction)
    {
        foreach (RigidBody body in bodies)
        {
            body.FollowObject();
            body.Show(fraction);
        }
    }

    public void Step()
    {
        if (simulation is null)
            return;
        FollowForStep();
        foreach (RigidBody body in bodies)
            body.FollowObject();
        simulation.Step(Clock.Step, multiThread: false);
        foreach (RigidBody body in bodies)
            body.ReadSimulation();

        // A listener may add or remove bodies.
        for (int i = 0; i < bodies.Count; i++)
            bodies[i].ReportContacts();
        triggers.Report(this);
    }

    public void Dispose() => simulation?.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => Meet(ColliderOf(a), ColliderOf(b));

    static bool MayCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        (Collider a, Collider b) = (ColliderOf(first), ColliderOf(second));
        return (a.Body ?? b.Body) is not null && a != b && !a.IsTrigger && !b.IsTrigger;
    }

    Jitter2.World Create()
    {
        var made = new Jitter2.World { BroadPhaseFilter = this, SolveMode = Jitter2.SolveMode.Deterministic };
        made.DynamicTree.Filter = MayCollide;
        return made;
    }

    /// <summary>Moving every limb of a crowd would be most of a step's work, and only those near a body can touch one.</summary>
    void FollowForStep()
    {
        bodyPlaces.Clear();
        foreach (RigidBody body in bodies)
            bodyPlaces.Add(body.Owner.Position);

        int turn = steps = (steps + 1) % DistantPeriod;
        foreach (List<Collider> layer in byLayer)
        foreach (Collider collider in layer)
            if (turn++ % DistantPeriod == 0 || !IsDistant(collider))
                collider.Follow();
    }

    bool IsDistant(Collider collider)
    {
        if (collider is not { HasMoved: true, Pieces: [var piece] })
            return false;
        (Vector3 min, Vector3 max) = (piece.Shape.WorldBoundingBox.Min, piece.Shape.WorldBoundingBox.Max);
        foreach (Vector3 place in bodyPlaces)
            if (Vector3.DistanceSquared(place, Vector3.Clamp(place, min, max)) < BodyReach * BodyReach)
                return false;
        return true;
    }

    /// <summary>Only the layers about to be looked at, so that a line of sight does not pay for every limb in the scene.</summary>
    void Follow(LayerMask mask)
    {
        for (uint bits = mask.Bits; bits != 0; bits &= bits - 1)
            foreach (Collider collider in byLayer[BitOperations.TrailingZeroCount(bits)])
                collider.Follow();
    }
}
