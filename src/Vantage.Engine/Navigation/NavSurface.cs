namespace Vantage.Engine;

/// <summary>
/// Where agents can walk, on any number of floors. It is baked on any thread and never changes, so one serves every
/// scene that holds the same place.
/// </summary>
public sealed partial class NavSurface
{
    /// <summary>Columns round a point that are tried before the whole surface is.</summary>
    const int Vicinity = 3;

    /// <summary>A point this far over a floor, as someone's chest or eyes are, counts as on it.</summary>
    const float Stature = 1.9f;

    /// <param name="extent">Nothing outside it, or above it, is walkable.</param>
    public NavSurface(Bounds extent, IReadOnlyList<NavShape> shapes)
    {
        Grid = new(extent, shapes);
        patchOfFloor = new int[Grid.Count];
        CoverWithPatches();
        patches.ForEach(OpenGates);
        foreach (Patch seed in patches.Where(patch => patch.Island == FloorGrid.None))
            FloodIsland(seed);
    }

    internal FloorGrid Grid { get; }

    /// <summary>The walkable place nearest to a point.</summary>
    public Vector3 Nearest(Vector3 point) => Nearest(point, island: null);

    /// <summary>The place nearest to a point that can be walked to from another.</summary>
    public Vector3 NearestReachable(Vector3 point, Vector3 from) => Nearest(point, PatchAt(Nearest(from)).Island);

    /// <summary>Whether a walk can end within a distance of the point.</summary>
    public bool CanReach(Vector3 point, Vector3 from, float within = 0.5f) =>
        Gap(point, NearestReachable(point, from)) <= within;

    /// <summary>Whether a straight walk leads from one walkable place to another.</summary>
    public bool IsStraightWalk(Vector3 from, Vector3 to)
    {
        int steps = (int)((to - from).Flat.Length() * 2 / FloorGrid.CellSize) + 1;
        Vector3 stride = (to - from) / steps;
        while (steps-- > 0)
            if (!Grid.TryStep(ref from, stride))
                return false;
        return MathF.Abs(from.Y - to.Y) <= FloorGrid.StepHeight;
    }

    /// <summary>Where a move from a walkable place ends, sliding along whatever is in its way.</summary>
    public Vector3 Slide(Vector3 from, Vector3 move)
    {
        int steps = (int)(move.Length() * 2 / FloorGrid.CellSize) + 1;
        Vector3 stride = move / steps;
        while (steps-- > 0)
            if (!Grid.TryStep(ref from, stride))
            {
                Grid.TryStep(ref from, stride with { Z = 0 });
                Grid.TryStep(ref from, stride with { X = 0 });
            }
        return from;
    }

    static float Gap(Vector3 point, Vector3 floor) =>
        Vector3.Distance(point, floor with { Y = Math.Clamp(point.Y, floor.Y, floor.Y + Stature) });

    Vector3 Nearest(Vector3 point, int? island)
    {
        if (patches.Count == 0)
            throw new InvalidOperationException("Nothing here is walkable");
        return NearestAround(point, island, 0) ?? NearestAround(point, island, Vicinity) ?? NearestOfAll(point, island);
    }

    Vector3? NearestAround(Vector3 point, int? island, int columns)
    {
        (int middleX, int middleZ) = Grid.ColumnAt(point);
        (Vector3? best, float least) = (null, FloorGrid.CellSize * (columns + 1));
        for (int z = middleZ - columns; z <= middleZ + columns; z++)
        for (int x = middleX - columns; x <= middleX + columns; x++)
        for ((int floor, int end) = Grid.FloorsOf(x, z); floor < end; floor++)
        {
            Vector2 place = columns == 0 ? new(point.X, point.Z) : Grid.Middle(x, z);
            Vector3 spot = new(place.X, Grid.HeightOf(floor), place.Y);
            if (Gap(point, spot) < least && IsOn(patches[patchOfFloor[floor]], island))
                (best, least) = (spot, Gap(point, spot));
        }
        return best;
    }

    Vector3 NearestOfAll(Vector3 point, int? island)
    {
        (Patch best, Vector3 spot, float least) = (patches[0], default, float.MaxValue);
        foreach (Patch patch in patches)
        {
            Vector3 closest = Vector3.Clamp(point, patch.Bounds.Min, patch.Bounds.Max);
            if (IsOn(patch, island) && Gap(point, closest) is var gap && gap < least)
                (best, spot, least) = (patch, closest, gap);
        }
        return On(best, new(spot.X, spot.Z));
    }

    static bool IsOn(Patch patch, int? island) => island is null || patch.Island == island;
}
