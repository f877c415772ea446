namespace Vantage.Engine;

/// <summary>A world's agents: it finds their paths, a few each frame in the order they asked, and moves them.</summary>
public sealed class Crowd
{
    const int SearchesPerFrame = 3;

    readonly Queue<NavAgent> waiting = [];

    public NavSurface? Surface => Finder?.Surface;

    /// <summary>Paths found so far.</summary>
    public int Searches { get; private set; }

    internal PathFinder? Finder { get; set; }
    internal List<NavObstacle> Members { get; } = [];

    internal void AskForPath(NavAgent agent) => waiting.Enqueue(agent);

    internal void Advance()
    {
        if (Finder is null || Clock.Delta == 0)
            return;
        for (int i = 0; i < SearchesPerFrame && waiting.TryDequeue(out NavAgent? agent); i++, Searches++)
            agent.Plan(Finder);
        foreach (NavObstacle member in Members)
            (member as NavAgent)?.Advance(Finder.Surface, Members);
    }
}

/// <summary>Makes a surface the one that the scene's agents walk on.</summary>
public sealed class NavGround(NavSurface surface) : Component
{
    protected override void OnEnabled() => World.Current.Crowd.Finder = new(surface);

    protected override void OnDisabled() => World.Current.Crowd.Finder = null;
}

/// <summary>Something round that is not part of the baked surface, and that agents steer round.</summary>
public class NavObstacle : Component
{
    public float Radius { get; init; } = 0.35f;

    internal virtual Vector3 Place => Owner.Position;
    internal virtual bool IsWalking => false;

    protected override void OnEnabled() => World.Current.Crowd.Members.Add(this);

    protected override void OnDisabled() => World.Current.Crowd.Members.Remove(this);
}
