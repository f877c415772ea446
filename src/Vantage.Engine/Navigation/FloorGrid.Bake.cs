using System.Runtime.InteropServices;

namespace Vantage.Engine;

sealed partial class FloorGrid
{
    const float Headroom = 1.9f;

    /// <summary>
    /// Obstacles are widened by this, so that not even a thin one slips between columns. With the column that is then
    /// trimmed off every edge, it keeps an agent about 0.45 m from walls.
    /// </summary>
    const float Margin = 0.2f;

    /// <summary>The cosine of the steepest slope, 42 degrees.</summary>
    const float LeastUpright = 0.74f;

    /// <summary>A top face that may become a floor; those of one column are chained.</summary>
    record struct Candidate(Floor Floor, int Next, bool Blocked);

    public FloorGrid(Bounds extent, IReadOnlyList<NavShape> shapes)
    {
        origin = new(extent.Min.X, extent.Min.Z);
        (Width, Depth) = ((int)MathF.Ceiling(extent.Size.X / CellSize), (int)MathF.Ceiling(extent.Size.Z / CellSize));

        int[] chains = new int[Width * Depth];
        Array.Fill(chains, None);
        List<Candidate> candidates = new(chains.Length * 2);
        foreach (NavShape shape in shapes.Where(shape => !shape.KeepOut))
            AddTops(shape, extent.Max.Y, chains, candidates);
        foreach (NavShape shape in shapes)
            BlockUnder(shape, chains, CollectionsMarshal.AsSpan(candidates));

        Keep((x, z, kept) => GatherOpen(chains[z * Width + x], candidates, kept));
        Keep(GatherInland);
    }

    (int X0, int Z0, int X1, int Z1) ColumnsOver(Bounds bounds)
    {
        ((int x0, int z0), (int x1, int z1)) = (ColumnAt(bounds.Min), ColumnAt(bounds.Max));
        return (Math.Max(x0, 0), Math.Max(z0, 0), Math.Min(x1, Width - 1), Math.Min(z1, Depth - 1));
    }

    void AddTops(NavShape shape, float ceiling, int[] chains, List<Candidate> candidates)
    {
        var cutter = new NavShape.Cutter(shape, margin: 0);
        (int x0, int z0, int x1, int z1) = ColumnsOver(cutter.Bounds);
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            if (!cutter.Cut(Middle(x, z), out _, out float top, out Vector3 up) || up.Y < LeastUpright || top > ceiling)
                continue;
            candidates.Add(new(new(top, (Half)(-up.X / up.Y), (Half)(-up.Z / up.Y)), chains[z * Width + x], false));
            chains[z * Width + x] = candidates.Count - 1;
        }
    }

    void BlockUnder(NavShape shape, int[] chains, Span<Candidate> candidates)
    {
        var cutter = new NavShape.Cutter(shape, Margin);
        float climb = shape.KeepOut ? 0.01f : StepHeight;
        (int x0, int z0, int x1, int z1) = ColumnsOver(cutter.Bounds);
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            if (!cutter.Cut(Middle(x, z), out float bottom, out float top, out _))
                continue;
            for (int i = chains[z * Width + x]; i != None; i = candidates[i].Next)
                if (top > candidates[i].Floor.Height + climb && bottom < candidates[i].Floor.Height + Headroom)
                    candidates[i].Blocked = true;
        }
    }

    /// <summary>Of faces within a step of each other, such as a road and the pavement on it, the highest is the floor.</summary>
    static void GatherOpen(int chain, List<Candidate> candidates, List<Floor> kept)
    {
        for (int i = chain; i != None; i = candidates[i].Next)
        {
            bool hidden = candidates[i].Blocked;
            for (int other = chain; other != None && !hidden; other = candidates[other].Next)
            {
                float above = candidates[other].Floor.Height - candidates[i].Floor.Height;
                hidden = above == 0 ? other > i : above is > 0 and <= StepHeight;
            }
            if (!hidden)
                kept.Add(candidates[i].Floor);
        }
    }

    void GatherInland(int x, int z, List<Floor> kept)
    {
        for ((int floor, int end) = FloorsOf(x, z); floor < end; floor++)
        {
            float height = floors[floor].Height;
            if (
                FloorNear(x - 1, z, height) != None
                && FloorNear(x + 1, z, height) != None
                && FloorNear(x, z - 1, height) != None
                && FloorNear(x, z + 1, height) != None
            )
                kept.Add(floors[floor]);
        }
    }

    /// <summary>Replaces the floors with those gathered for each column in turn.</summary>
    void Keep(Action<int, int, List<Floor>> gather)
    {
        int[] first = new int[Width * Depth + 1];
        List<Floor> kept = new(first.Length);
        for (int column = 0; column < Width * Depth; column++)
        {
            gather(column % Width, column / Width, kept);
            first[column + 1] = kept.Count;
        }
        (firstFloor, floors) = (first, [.. kept]);
    }
}
