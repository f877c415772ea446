namespace Vantage.Content;

// The ground is described as rectangles in the map's own frame, later ones over earlier ones. Only what shows is built.
public sealed partial class MapBuilder
{
    public const float KerbHeight = 0.12f;

    const float KerbWidth = 0.24f;
    const float KerbRadius = 2;

    /// <summary>A kerb is felt as a slope this long, which a capsule slides up.</summary>
    const float KerbRun = 0.5f;
    const float LargestCell = 6;

    /// <summary>A layer without a surface hides the ground under it.</summary>
    readonly record struct GroundLayer(Surface? Surface, Rect Area, float Height, float Corner = 0)
    {
        /// <summary>The square of each rounded corner is left to the layer below.</summary>
        public bool Covers(Vector2 point)
        {
            Vector2 inside = Area.Size / 2 - Vector2.Abs(point - Area.Center);
            return Area.Contains(point) && (inside.X > Corner || inside.Y > Corner);
        }
    }

    readonly List<GroundLayer> ground = [];
    readonly List<Bounds> masses = [];

    /// <summary>Level ground to walk on. Its sides are not drawn.</summary>
    public void Ground(Surface surface, Spot from, Spot to, float height = 0)
    {
        ground.Add(new(surface, AreaOf(from, to), height));
        Solid((from.X, MathF.Min(height, 0) - 1, from.Z), (to.X, height, to.Z), surface.Label);
    }

    /// <summary>Another surface on part of the ground that is already there.</summary>
    public void Patch(Surface? surface, Spot from, Spot to) =>
        ground.Add(new(surface, AreaOf(from, to), GroundHeight((from.Point + to.Point) / 2)));

    /// <summary>Ground a step above the road, with a kerb wherever it does not run into another pavement.</summary>
    public void Pavement(Surface surface, Spot from, Spot to)
    {
        Rect area = AreaOf(from, to);
        Ground(surface, from, to, KerbHeight);
        ground[^1] = ground[^1] with { Corner = KerbRadius };
        for (int side = 0; side < 4; side++)
        {
            Vector2 half = (side % 2 == 0 ? area.Size : new(area.Height, area.Width)) / 2;
            using ModelBuilder.Scope scope = At((area.Center.X, 0, area.Center.Y), side * 90);
            Ramp((0, 0, half.Y + KerbRun), (0, KerbHeight, half.Y), half.X * 2);
            Ramp((half.X + KerbRun, 0, half.Y + KerbRun), (half.X - 0.1, KerbHeight, half.Y - 0.1), KerbRun * 2);
            Later(() => Kerb(surface, half));
        }
    }

    /// <summary>Declares a box filled, so that ground under it and walls against it are left out.</summary>
    public void Mass(Spot from, Spot to)
    {
        masses.Add(Bounds.Of([ToWorld(from), ToWorld(to)]));
        Solid(from, to);
    }

    public bool InMass(Spot spot)
    {
        Vector3 point = ToWorld(spot);
        return masses.Exists(mass => mass.Contains(point));
    }

    /// <summary>Leaves the ground out under something that stands on it, in the map's own frame.</summary>
    public void Footprint(Spot from, Spot to) => Patch(null, from, to);

    /// <summary>At a point in the map's own frame.</summary>
    public float GroundHeight(Vector3 point) =>
        ground.FindLast(layer => layer.Area.Contains(new(point.X, point.Z))).Height;

    static Rect AreaOf(Spot from, Spot to) =>
        Rect.Between(
            new(MathF.Min(from.X, to.X), MathF.Min(from.Z, to.Z)),
            new(MathF.Max(from.X, to.X), MathF.Max(from.Z, to.Z))
        );

    /// <summary>Along the +Z edge, and round its +X corner.</summary>
    void Kerb(Surface paving, Vector2 half)
    {
        Vector2 pivot = half - new Vector2(KerbRadius);
        int stones = (int)MathF.Ceiling(pivot.X * 2 / 1.5f);
        for (int i = 0; i < stones; i++)
            KerbStone(Straight(i), Vector2.UnitY, Straight(i + 1), Vector2.UnitY);

        Vector2[] arc = Outline.Arc(Vector2.Zero, 1, 0, 90, 5);
        foreach ((Vector2 a, Vector2 b) in arc.Zip(arc[1..]))
            if (KerbStone(pivot + a * KerbRadius, a, pivot + b * KerbRadius, b))
                Panel(
                    paving,
                    Vector3.Up,
                    Raised(pivot),
                    Raised(pivot + a * KerbRadius),
                    Raised(pivot + b * KerbRadius)
                );

        Vector2 Straight(int stone) => new(pivot.X * (2f * stone / stones - 1), half.Y);
    }

    bool KerbStone(Vector2 a, Vector2 outOfA, Vector2 b, Vector2 outOfB)
    {
        (Vector2 c, Vector2 d) = (b + outOfB * KerbWidth, a + outOfA * KerbWidth);
        Vector3 beside = ToWorld(Raised((c + d) / 2));
        if (LayerAt(new(beside.X, beside.Z)) is not { Surface: not null, Height: < KerbHeight })
            return false;
        Surface stone = Surfaces.Stone.Tinted(0xCFCCC4).Shaded(Between(0.86f, 1));
        Panel(stone, Vector3.Up, Raised(a), Raised(b), Raised(c), Raised(d));
        Panel(stone.Shaded(0.85f), new(outOfA.X, 0, outOfA.Y), Raised(c), Raised(d), (d.X, 0, d.Y), (c.X, 0, c.Y));
        return true;
    }

    static Spot Raised(Vector2 point) => (point.X, KerbHeight, point.Y);

    GroundLayer LayerAt(Vector2 point) => ground.FindLast(layer => layer.Covers(point));

    /// <summary>One grid, cut at every layer's edges, so that neighbours share corners and no crack shows.</summary>
    void LayGround()
    {
        (List<float> xs, List<float> zs) = (Cuts(axis: 0), Cuts(axis: 1));
        Dictionary<(Surface, Vector3), int> corners = [];
        for (int i = 1; i < xs.Count; i++)
        for (int j = 1; j < zs.Count; j++)
        {
            (float x0, float x1, float z0, float z1) = (xs[i - 1], xs[i], zs[j - 1], zs[j]);
            if (LayerAt(new Vector2(x0 + x1, z0 + z1) / 2) is not { Surface: { } surface, Height: var height })
                continue;
            Use(surface).Quad(Corner(x0, z0), Corner(x1, z0), Corner(x1, z1), Corner(x0, z1));

            int Corner(float x, float z)
            {
                Vector3 point = new(x, height, z);
                if (corners.TryGetValue((surface, point), out int known))
                    return known;
                Color wear = Color.White.Shade(0.86f + 0.14f * Noise.Smooth(x / 300, z / 300, 36, 36));
                return corners[(surface, point)] = Model.Vertex(point, Vector3.Up, tint: wear);
            }
        }
    }

    List<float> Cuts(int axis)
    {
        SortedSet<float> edges = [];
        foreach ((_, Rect area, _, float corner) in ground)
            edges.UnionWith([area.Min[axis], area.Min[axis] + corner, area.Max[axis] - corner, area.Max[axis]]);
        List<float> cuts = [.. edges];
        for (int i = cuts.Count - 1; i > 0; i--)
            while (cuts[i] - cuts[i - 1] > LargestCell * 1.5f)
                cuts.Insert(i, cuts[i] - LargestCell);
        return cuts;
    }
}
