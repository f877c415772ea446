namespace Vantage.Engine;

// Paths are searched over rectangles of joined floors, of which a map has a few thousand, not over the floors.
public sealed partial class NavSurface
{
    /// <summary>In columns. Larger patches are quicker to search and give less direct paths.</summary>
    const int LargestPatch = 14;

    /// <summary>The way from one patch into another.</summary>
    /// <param name="Min">With <paramref name="Max"/>, the middles of the first and last column on the near side.</param>
    /// <param name="Across">From such a column to its neighbour on the far side.</param>
    internal readonly record struct Gate(Patch To, Vector2 Min, Vector2 Max, Vector2 Across);

    internal sealed class Patch(int index)
    {
        public int Index => index;

        /// <summary>Round the middles of its floors.</summary>
        public Bounds Bounds { get; set; } = Bounds.Empty;
        public List<Gate> Gates { get; } = [];

        /// <summary>The same for all patches that can be walked between.</summary>
        public int Island { get; set; } = FloorGrid.None;
    }

    readonly List<Patch> patches = [];
    readonly int[] patchOfFloor;

    internal int PatchCount => patches.Count;

    internal Patch PatchAt(Vector3 standing) => patches[patchOfFloor[Grid.FloorAt(standing)]];

    /// <summary>A place inside a patch, with the height of its floor there.</summary>
    internal Vector3 On(Patch patch, Vector2 place)
    {
        Vector3 point = new(place.X, 0, place.Y);
        (int x, int z) = Grid.ColumnAt(point);
        int floor = Grid.FloorsOf(x, z).First;
        while (patchOfFloor[floor] != patch.Index)
            floor++;
        return point with { Y = Grid.HeightOf(floor) };
    }

    void CoverWithPatches()
    {
        Array.Fill(patchOfFloor, FloorGrid.None);
        for (int z = 0; z < Grid.Depth; z++)
        for (int x = 0; x < Grid.Width; x++)
        for ((int floor, int end) = Grid.FloorsOf(x, z); floor < end; floor++)
            if (IsUncovered(floor))
                GrowPatch(x, z, floor);
    }

    bool IsUncovered(int floor) => floor != FloorGrid.None && patchOfFloor[floor] == FloorGrid.None;

    /// <summary>As far as it goes along X, and then by whole rows along Z.</summary>
    void GrowPatch(int x, int z, int corner)
    {
        Span<int> row = stackalloc int[LargestPatch];
        int width = 0;
        for (int floor = corner; width < LargestPatch && IsUncovered(floor); )
        {
            row[width++] = floor;
            floor = Grid.FloorNear(x + width, z, Grid.HeightOf(floor));
        }

        var patch = new Patch(patches.Count);
        patches.Add(patch);
        bool whole = true;
        for (int depth = 0; whole && depth < LargestPatch; depth++)
        for (int i = 0; i < width; i++)
        {
            (Vector2 middle, float height) = (Grid.Middle(x + i, z + depth), Grid.HeightOf(row[i]));
            patchOfFloor[row[i]] = patch.Index;
            patch.Bounds = patch.Bounds.Including(new Vector3(middle.X, height, middle.Y));
            row[i] = Grid.FloorNear(x + i, z + depth + 1, height);
            whole &= IsUncovered(row[i]);
        }
    }

    void OpenGates(Patch patch)
    {
        ((int x0, int z0), (int x1, int z1)) = (Grid.ColumnAt(patch.Bounds.Min), Grid.ColumnAt(patch.Bounds.Max));
        for (int x = x0; x <= x1; x++)
        {
            OpenGate(patch, x, z0, 0, -1);
            OpenGate(patch, x, z1, 0, 1);
        }
        for (int z = z0; z <= z1; z++)
        {
            OpenGate(patch, x0, z, -1, 0);
            OpenGate(patch, x1, z, 1, 0);
        }
    }

    /// <summary>Joins one column of a patch's edge to what lies beyond, widening the gate that is already there.</summary>
    void OpenGate(Patch patch, int x, int z, int dx, int dz)
    {
        Vector2 middle = Grid.Middle(x, z);
        int beyond = Grid.FloorNear(x + dx, z + dz, On(patch, middle).Y);
        if (beyond == FloorGrid.None)
            return;
        var gate = new Gate(patches[patchOfFloor[beyond]], middle, middle, new Vector2(dx, dz) * FloorGrid.CellSize);
        int known = patch.Gates.FindIndex(other =>
            other.To == gate.To && Vector2.Distance(other.Max, middle) < FloorGrid.CellSize * 1.1f
        );
        if (known < 0)
            patch.Gates.Add(gate);
        else
            patch.Gates[known] = patch.Gates[known] with { Max = middle };
    }

    static void FloodIsland(Patch seed)
    {
        seed.Island = seed.Index;
        for (Stack<Patch> shore = new([seed]); shore.TryPop(out Patch? patch); )
            foreach (Gate gate in patch.Gates.Where(gate => gate.To.Island == FloorGrid.None))
            {
                gate.To.Island = seed.Island;
                shore.Push(gate.To);
            }
    }
}
