namespace Vantage.Engine;

/// <summary>
/// A big still model sorted into cells of space, so that each frame keeps only the triangles that are in view, face
/// the eye and are not behind a wall. Without a graphics card, triangles cost more than this choosing does.
/// </summary>
public sealed class SceneryCells
{
    /// <summary>Metres. A longer triangle goes into a cell four times as wide, and so on, to keep cells tight.</summary>
    const float CellSize = 4;

    /// <summary>Square metres from which an opaque triangle counts as a wall.</summary>
    const float WallArea = 0.4f;

    /// <summary>The share of the view's height under which a wall hides too little to be worth noting.</summary>
    const float SmallestWall = 0.015f;

    /// <summary>Metres within which all materials are drawn before any beyond, so that less is painted over.</summary>
    const float NearRange = 16;

    /// <summary>Kept small, as a map has a couple of hundred thousand: which way it faces is found from its corners.</summary>
    readonly record struct Triangle(ushort A, ushort B, ushort C, ushort Part, float WallSize);

    readonly record struct Cell(Bounds Box, int First, int Count);

    readonly Vector3[][] positions;

    /// <summary>For each part: whether its material shows both sides, and so faces the eye from anywhere.</summary>
    readonly bool[] bothSides;
    readonly Triangle[] triangles;
    readonly Cell[] cells;
    readonly float[] distances;
    readonly int[] order;

    /// <summary>For each triangle of the cells that are tried: whether it is drawn.</summary>
    readonly bool[] kept;

    /// <summary>For each cell in view, in their order: whether walls hide it.</summary>
    readonly bool[] hidden;
    readonly Action paintWalls;
    readonly Action tryCells;

    // What the threads share. They take the cells in turn, by the count of those taken.
    View view;
    OcclusionBuffer? walls;
    OcclusionBuffer[] sketches = [];
    int cellsInView;
    int cellsTaken;
    int picturesTaken;

    public SceneryCells(Model model)
    {
        Model = model;
        positions = [.. model.Parts.Select(part => part.Mesh.Positions)];
        bothSides = [.. model.Parts.Select(part => part.Material.ShowsBothSides)];
        triangles = new Triangle[model.TriangleCount];
        cells = GroupIntoCells(Gather(model));
        (distances, order, hidden) = (new float[cells.Length], new int[cells.Length], new bool[cells.Length]);
        kept = new bool[triangles.Length];
        (paintWalls, tryCells) = (PaintWalls, TryCells);
        Chosen = [.. model.Parts.Select(part => new Choice(part.Mesh.Indices.Length))];
    }

    /// <summary>The triangles to draw of one part, nearest first, as indices into its mesh.</summary>
    public sealed class Choice(int capacity)
    {
        public ushort[] Indices { get; } = new ushort[capacity];
        public int Count { get; internal set; }

        /// <summary>How many of the indices are of triangles close to the eye.</summary>
        public int NearCount { get; internal set; }
    }

    public Model Model { get; }

    /// <summary>One for each part of the model.</summary>
    public Choice[] Chosen { get; }

    /// <summary>Fills <see cref="Chosen"/>, and adds the walls that it meets to the buffer.</summary>
    /// <param name="crew">Threads to share the work with, beside the caller's.</param>
    public void Choose(in View view, OcclusionBuffer walls, Crew? crew = null)
    {
        foreach (Choice choice in Chosen)
            (choice.Count, choice.NearCount) = (0, 0);
        (this.view, this.walls, cellsInView) = (view, walls, SortCellsInView(view));

        // The walls of every cell in view, and then each cell and triangle tried against them all. A cell that walls
        // hide has its own walls behind theirs, so painting them changes nothing, and no order is needed. One thread
        // paints into the buffer, and each other into a sketch of its own.
        (sketches, cellsTaken, picturesTaken) = (walls.Sketches(crew?.Size ?? 0), 0, 0);
        Share(paintWalls, crew);
        foreach (OcclusionBuffer sketch in sketches.AsSpan(0, picturesTaken - 1))
            walls.Include(sketch);
        cellsTaken = 0;
        Share(tryCells, crew);
        (this.walls, sketches) = (null, []);

        for (int i = 0; i < cellsInView; i++)
            if (!hidden[i])
                Take(cells[order[i]], distances[i] < NearRange);
    }

    static void Share(Action work, Crew? crew)
    {
        if (crew is null)
            work();
        else
            crew.Run(work);
    }

    int SortCellsInView(in View view)
    {
        int count = 0;
        for (int i = 0; i < cells.Length; i++)
        {
            Bounds box = cells[i].Box;
            if (view.Touches(box))
                (distances[count], order[count++]) = (
                    (Vector3.Clamp(view.Eye, box.Min, box.Max) - view.Eye).Length(),
                    i
                );
        }
        distances.AsSpan(0, count).Sort(order.AsSpan(0, count));
        return count;
    }

    void PaintWalls()
    {
        (View view, OcclusionBuffer walls, int count) = (this.view, this.walls!, cellsInView);
        int picture = Interlocked.Increment(ref picturesTaken) - 1;
        if (picture > 0)
        {
            sketches[picture - 1].Begin(like: walls);
            walls = sketches[picture - 1];
        }
        for (int i; (i = Interlocked.Increment(ref cellsTaken) - 1) < count; )
            AddWalls(cells[order[i]], distances[i], view, walls);
    }

    void AddWalls(in Cell cell, float distance, in View view, OcclusionBuffer walls)
    {
        float smallest = SmallestWall * 2 * view.Slopes.Y * distance;
        foreach (ref readonly Triangle triangle in triangles.AsSpan(cell.First, cell.Count))
        {
            if (triangle.WallSize == 0)
                return;
            Vector3[] points = positions[triangle.Part];
            if (triangle.WallSize > smallest && Faces(triangle, points, view.Eye))
                walls.Add(points[triangle.A], points[triangle.B], points[triangle.C]);
        }
    }

    void TryCells()
    {
        // Read once: the count that the threads take from is written by all of them, and so is never long in a cache.
        (Vector3 eye, OcclusionBuffer walls, int count) = (view.Eye, this.walls!, cellsInView);
        for (int i; (i = Interlocked.Increment(ref cellsTaken) - 1) < count; )
        {
            ref readonly Cell cell = ref cells[order[i]];
            if (hidden[i] = walls.Hides(cell.Box))
                continue;
            for (int t = cell.First; t < cell.First + cell.Count; t++)
            {
                ref readonly Triangle triangle = ref triangles[t];
                Vector3[] points = positions[triangle.Part];
                kept[t] =
                    Faces(triangle, points, eye)
                    && !walls.Hides(points[triangle.A], points[triangle.B], points[triangle.C]);
            }
        }
    }

    bool Faces(in Triangle triangle, Vector3[] points, Vector3 eye)
    {
        Vector3 a = points[triangle.A];
        return bothSides[triangle.Part]
            || Vector3.Dot(Vector3.Cross(points[triangle.B] - a, points[triangle.C] - a), eye - a) > 0;
    }

    /// <summary>Adds the cell's kept triangles to the choice, in their order.</summary>
    void Take(in Cell cell, bool isNear)
    {
        for (int t = cell.First; t < cell.First + cell.Count; t++)
        {
            if (!kept[t])
                continue;
            ref readonly Triangle triangle = ref triangles[t];
            Choice choice = Chosen[triangle.Part];
            Span<ushort> slot = choice.Indices.AsSpan(choice.Count, 3);
            (slot[0], slot[1], slot[2]) = (triangle.A, triangle.B, triangle.C);
            choice.Count += 3;
            if (isNear)
                choice.NearCount = choice.Count;
        }
    }

    /// <summary>Lists the model's triangles, and returns the key of each one's cell.</summary>
    long[] Gather(Model model)
    {
        var keys = new long[triangles.Length];
        int next = 0;
        for (int part = 0; part < model.Parts.Length; part++)
        {
            (Mesh mesh, Material material) = model.Parts[part];
            for (int i = 0; i < mesh.Indices.Length; i += 3, next++)
            {
                (Vector3 a, Vector3 b, Vector3 c) = mesh.Corners(i);
                Vector3 front = Vector3.Cross(b - a, c - a);
                float area = front.Length() / 2;
                bool isWall = material.Blending == Blending.Opaque && area >= WallArea && front.Y < 1.6f * area;
                (ushort first, ushort second, ushort third) = (
                    mesh.Indices[i],
                    mesh.Indices[i + 1],
                    mesh.Indices[i + 2]
                );
                triangles[next] = new(first, second, third, (ushort)part, isWall ? MathF.Sqrt(area) : 0);
                keys[next] = KeyOf(Bounds.Of([a, b, c])) << 24 | (isWall ? 0L : 1L << 23) | (long)next;
            }
        }
        return keys;
    }

    static long KeyOf(Bounds box)
    {
        (float size, long level) = (CellSize, 0);
        for (float span = box.Size.Length(); span > 1.5f * size; size *= 4)
            level++;
        Vector3 place = box.Center / size + new Vector3(1024.3f);
        return level << 33 | ((long)place.X & 2047) << 22 | ((long)place.Y & 2047) << 11 | (long)place.Z & 2047;
    }

    /// <summary>The low bits of the keys put a cell's walls first, and keep neighbours in a mesh together.</summary>
    Cell[] GroupIntoCells(long[] keys)
    {
        Array.Sort(keys, triangles);
        List<Cell> found = [];
        for (int first = 0, end = 0; first < keys.Length; first = end)
        {
            Bounds box = Bounds.Empty;
            for (; end < keys.Length && keys[end] >> 24 == keys[first] >> 24; end++)
            {
                Vector3[] points = positions[triangles[end].Part];
                box = box.Including(
                    Bounds.Of([points[triangles[end].A], points[triangles[end].B], points[triangles[end].C]])
                );
            }
            found.Add(new Cell(box, first, end - first));
        }
        return [.. found];
    }
}
