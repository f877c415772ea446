namespace Vantage.Engine;

/// <summary>
/// A lattice of points over a place, and how much light passes between each point and its next along X, Y and Z.
/// Walls lie between points and not on them, so the thinnest one still parts a room from the street.
/// </summary>
sealed class WallGrid
{
    /// <summary>
    /// Each link is tried at four places. The low four bits are set where one meets a surface that faces along the
    /// axis, and the high four where it meets one that faces back.
    /// </summary>
    readonly byte[][] blocked = new byte[3][];
    readonly int[] counts;
    readonly int[] strides;

    public WallGrid(Model model, Bounds area, float finestSpacing, int mostPoints)
    {
        // The margin gives the outermost walls some air, and an odd one keeps round-numbered walls off the points.
        Vector3 size = area.Size + new Vector3(3.5f);
        Spacing = MathF.Max(finestSpacing, MathF.Cbrt(size.X * size.Y * size.Z / mostPoints));
        Origin = area.Min - new Vector3(1.5f * Spacing + 0.013f);
        counts = [(int)(size.X / Spacing) + 1, (int)(size.Y / Spacing) + 1, (int)(size.Z / Spacing) + 1];
        strides = [1, Width, Width * Height];
        Parallel.For(0, 3, axis => blocked[axis] = Block(model, axis));
    }

    /// <summary>The place of the first point, and the metres from one to the next.</summary>
    public Vector3 Origin { get; }
    public float Spacing { get; }

    public int Width => counts[0];
    public int Height => counts[1];
    public int Depth => counts[2];
    public int Count => Width * Height * Depth;

    static ReadOnlySpan<float> Passing =>
        [1, .75f, .75f, .5f, .75f, .5f, .5f, .25f, .75f, .5f, .5f, .25f, .5f, .25f, .25f, 0];

    public int IndexOf(int x, int y, int z) => (z * Height + y) * Width + x;

    /// <summary>The share of light that passes between a point and the one after it along an axis.</summary>
    public float Passes(int axis, int index) => Passing[(blocked[axis][index] | blocked[axis][index] >> 4) & 15];

    /// <summary>Calls back for each point just inside something solid, with its neighbour outside.</summary>
    public void ForEachBuried(Action<int, int> visit)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            (byte[] links, int stride) = (blocked[axis], strides[axis]);
            for (int i = 0; i < links.Length - stride; i++)
            {
                if (links[i] == 0x0F)
                    visit(i, i + stride);
                else if (links[i] == 0xF0)
                    visit(i + stride, i);
            }
        }
    }

    byte[] Block(Model model, int axis)
    {
        var links = new byte[Count];
        foreach ((Mesh mesh, Material material) in model.Parts)
        {
            if (material.IsSeeThrough || material.Shading == Shading.Water)
                continue;

            // Leaves and netting let most light through.
            int mask = material.Blending == Blending.Cutout || material.Shading == Shading.Foliage ? 1 : 15;
            int sides = material.ShowsBothSides ? 0xFF : 0;
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                (Vector3 a, Vector3 b, Vector3 c) = mesh.Corners(i);
                int side = Vector3.Cross(b - a, c - a)[axis] > 0 ? 0x0F : 0xF0;
                Mark(links, axis, mask * 0x11 & (side | sides), Across(a, axis), Across(b, axis), Across(c, axis));
            }
        }
        return links;
    }

    /// <summary>Seen along the axis: X and Y count the places that are tried, and Z counts points.</summary>
    Vector3 Across(Vector3 point, int axis)
    {
        point = (point - Origin) / Spacing;
        return new(point[(axis + 1) % 3] * 2 + 0.5f, point[(axis + 2) % 3] * 2 + 0.5f, point[axis]);
    }

    void Mark(byte[] links, int axis, int mask, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Seam = -1e-4f;
        (Vector3 ab, Vector3 ac) = (b - a, c - a);
        float area = ab.X * ac.Y - ab.Y * ac.X;
        if (MathF.Abs(area) < 1e-4f)
            return;

        (int first, int second) = ((axis + 1) % 3, (axis + 2) % 3);
        Bounds box = Bounds.Of([a, b, c]);
        (float lastU, float lastV) = (
            MathF.Min(box.Max.X, counts[first] * 2 - 1),
            MathF.Min(box.Max.Y, counts[second] * 2 - 1)
        );
        for (int v = (int)MathF.Ceiling(MathF.Max(box.Min.Y, 0)); v <= lastV; v++)
        for (int u = (int)MathF.Ceiling(MathF.Max(box.Min.X, 0)); u <= lastU; u++)
        {
            float s = ((u - a.X) * ac.Y - (v - a.Y) * ac.X) / area;
            float t = ((v - a.Y) * ab.X - (u - a.X) * ab.Y) / area;
            float along = a.Z + s * ab.Z + t * ac.Z;
            if (s < Seam || t < Seam || 1 - s - t < Seam || along < 0 || along >= counts[axis])
                continue;
            int link = (int)along * strides[axis] + u / 2 * strides[first] + v / 2 * strides[second];
            links[link] |= (byte)(0x11 << (u % 2 + v % 2 * 2) & mask);
        }
    }
}
