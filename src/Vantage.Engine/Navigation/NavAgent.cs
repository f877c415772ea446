namespace Vantage.Engine;

/// <summary>Walks its object over the scene's surface, round other agents, turning it to face where it goes.</summary>
public sealed partial class NavAgent : NavObstacle
{
    /// <summary>Metres that a destination may move before it counts as a new one.</summary>
    const float SamePlace = 0.15f;

    /// <summary>A path still serves while its end is within this share of the way from the destination.</summary>
    const float Drift = 0.15f;

    readonly List<Vector3> corners = [];
    int nextCorner;
    bool asked;
    Vector3? wanted;
    Vector3 goal;

    /// <summary>On the surface, at its floor's height; the object's own height follows smoothly.</summary>
    Vector3 place;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second; at 0 the object is turned by others alone.</summary>
    public float TurnRate { get; set; } = 360;

    public bool IsStopped { get; private set; }
    public bool IsOnSurface { get; private set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>At the end of its path, or as near to it as someone who stands there allows.</summary>
    public bool HasArrived => !asked && (crowdedOut || nextCorner >= corners.Count);

    /// <summary>
    /// Reads as the nearest place that the agent can get to. Setting it sets a stopped agent going, and costs next to
    /// nothing unless it has moved, so it may be set every frame.
    /// </summary>
    public Vector3 Destination
    {
        get => wanted is null || crowdedOut ? Place : goal;
        set
        {
            IsStopped = false;
            if (Surface is not { } surface || (wanted is { } before && Vector3.Distance(before, value) < SamePlace))
                return;
            (wanted, goal, crowdedOut) = (value, surface.NearestReachable(value, Place), false);
            KeepPathFresh();
        }
    }

    /// <summary>Along the path; until there is one, in a straight line.</summary>
    public float RemainingDistance
    {
        get
        {
            (Vector3 from, float length) = (Place, 0);
            for (int i = nextCorner; i < corners.Count - 1; from = corners[i++])
                length += Vector3.Distance(from, corners[i]);
            return length + Vector3.Distance(from, Destination);
        }
    }

    internal override Vector3 Place => IsOnSurface ? place : Owner.Position;
    internal override bool IsWalking => !IsStopped && !crowdedOut && nextCorner < corners.Count;

    static NavSurface? Surface => World.Current.Crowd.Surface;

    public void Stop() => IsStopped = true;

    internal void Plan(PathFinder finder)
    {
        asked = false;
        if (!IsRunning)
            return;
        FindFooting(finder.Surface);
        finder.Find(place, goal, corners);
        nextCorner = 0;
    }

    void KeepPathFresh()
    {
        if (wanted is null)
            return;
        float drift = corners.Count == 0 ? float.MaxValue : Vector3.Distance(corners[^1], goal);
        if (drift > MathF.Max(SamePlace, Vector3.Distance(Place, goal) * Drift))
            AskForPath();
    }

    void AskForPath()
    {
        if (!asked)
            World.Current.Crowd.AskForPath(this);
        asked = true;
    }
}
