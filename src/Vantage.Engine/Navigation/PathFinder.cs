namespace Vantage.Engine;

/// <summary>Searches one surface by A*, and straightens what it finds. It reuses its memory, so one thread uses it.</summary>
public sealed class PathFinder(NavSurface surface)
{
    /// <summary>A little greed visits far fewer patches, for paths that are barely longer.</summary>
    const float Greed = 1.15f;

    /// <summary>How a patch was reached in the search of that number.</summary>
    record struct Visit(int Search, NavSurface.Patch? From, Vector2 Exit, Vector2 Entry, float Cost, bool Closed);

    readonly Visit[] visits = new Visit[surface.PatchCount];
    readonly PriorityQueue<NavSurface.Patch, float> open = new();
    readonly List<Vector3> crossings = [];
    int search;

    public NavSurface Surface => surface;

    /// <summary>
    /// Fills a list with the corners of a walk, from the first after the start to its end: the goal, or the nearest
    /// place to it that can be reached.
    /// </summary>
    public void Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        from = surface.Nearest(from);
        to = surface.NearestReachable(to, from);
        corners.Clear();
        if (!surface.IsStraightWalk(from, to))
        {
            NavSurface.Patch last = surface.PatchAt(to);
            Search(surface.PatchAt(from), last, new(from.X, from.Z), new(to.X, to.Z));
            Trace(last, to);
            Straighten(from, corners);
        }
        corners.Add(to);
    }

    void Search(NavSurface.Patch first, NavSurface.Patch last, Vector2 start, Vector2 goal)
    {
        open.Clear();
        open.Enqueue(first, 0);
        visits[first.Index] = new(++search, null, start, start, 0, false);
        while (open.TryDequeue(out NavSurface.Patch? patch, out _) && patch != last)
        {
            if (visits[patch.Index].Closed)
                continue;
            visits[patch.Index].Closed = true;
            foreach (NavSurface.Gate gate in patch.Gates)
                Pass(patch, gate, goal);
        }
    }

    /// <summary>A gate is crossed as near as it allows to the straight line to the goal.</summary>
    void Pass(NavSurface.Patch patch, NavSurface.Gate gate, Vector2 goal)
    {
        (Vector2 here, float cost) = (visits[patch.Index].Entry, visits[patch.Index].Cost);
        float toGate = Vector2.Distance(here, Vector2.Clamp(here, gate.Min, gate.Max));
        Vector2 ahead = Vector2.Lerp(here, goal, Maths.InverseLerp(0, Vector2.Distance(here, goal), toGate));
        Vector2 exit = Vector2.Clamp(ahead, gate.Min, gate.Max);
        Vector2 entry = exit + gate.Across;
        cost += Vector2.Distance(here, entry);

        ref Visit next = ref visits[gate.To.Index];
        if (next.Search == search && (next.Closed || next.Cost <= cost))
            return;
        next = new(search, patch, exit, entry, cost, false);
        open.Enqueue(gate.To, cost + Vector2.Distance(entry, goal) * Greed);
    }

    /// <summary>Lists both sides of each gate on the way, from the goal backwards.</summary>
    void Trace(NavSurface.Patch patch, Vector3 goal)
    {
        crossings.Clear();
        crossings.Add(goal);
        for (; visits[patch.Index] is { From: { } before } visit; patch = before)
        {
            crossings.Add(surface.On(patch, visit.Entry));
            crossings.Add(surface.On(before, visit.Exit));
        }
    }

    void Straighten(Vector3 corner, List<Vector3> corners)
    {
        for (int i = crossings.Count - 1; i > 0; i--)
            if (!surface.IsStraightWalk(corner, crossings[i - 1]))
                corners.Add(corner = crossings[i]);
    }
}
