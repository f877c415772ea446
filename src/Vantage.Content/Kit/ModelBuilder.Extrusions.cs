namespace Vantage.Content;

public sealed partial class ModelBuilder
{
    /// <summary>Corners blunter than about 35 degrees are shaded as a curve.</summary>
    const float SmoothCosine = 0.82f;

    /// <summary>A side profile, its points (z, y), given a thickness along X about <paramref name="x"/>.</summary>
    public ModelBuilder Extrude(
        Vector2[] profile,
        float thickness,
        float bevel = 0,
        float x = 0,
        params Vector2[][] holes
    )
    {
        using (At(new(x, 0, 0), new Vector3(0, -90, 0)))
            return Plate(profile, thickness, bevel, 0, holes);
    }

    /// <summary>A ground plan, its points (x, z), raised from one height to another.</summary>
    public ModelBuilder Prism(Vector2[] plan, float bottom, float top, float bevel = 0, params Vector2[][] holes)
    {
        using (At(new(0, (bottom + top) / 2, 0), new Vector3(90, 0, 0)))
            return Plate(plan, MathF.Abs(top - bottom), bevel, 0, holes);
    }

    /// <summary>A front view, its points (x, y), given a thickness along Z. The outline may be concave, in either winding.</summary>
    public ModelBuilder Plate(
        Vector2[] outline,
        float thickness,
        float bevel = 0,
        float z = 0,
        params Vector2[][] holes
    )
    {
        float half = thickness / 2;
        bevel = MathF.Min(bevel, half);
        Vector2[][] loops = [Polygon.Wound(outline, true), .. holes.Select(hole => Polygon.Wound(hole, false))];
        using Scope scope = At(new(0, 0, z));

        foreach (Vector2[] loop in loops)
            Rim(loop, half, bevel);

        // The ears are cut from the true outline: an inset one may fold over itself at fine details.
        List<int> triangles = Polygon.Triangulate(loops);
        Vector2[] inset = [.. loops.SelectMany(loop => Polygon.Inset(loop, bevel))];
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            int first = Current.Positions.Count;
            foreach (Vector2 point in inset)
                Vertex(new(point, half * side), new(0, 0, side));
            for (int i = 0; i < triangles.Count; i += 3)
                Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
        return this;
    }

    static Vector2 Smoothed(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > SmoothCosine ? Vector2.Normalize(normal + neighbour) : normal;

    void Rim(Vector2[] loop, float half, float bevel)
    {
        Vector2[] inset = Polygon.Inset(loop, bevel);
        int count = loop.Length;
        int rows = bevel > 0 ? 4 : 2;
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            Vector2 normal = Polygon.EdgeNormal(loop, i);
            int start = Column(i, normal, Polygon.EdgeNormal(loop, (i + count - 1) % count));
            int end = Column(next, normal, Polygon.EdgeNormal(loop, next));
            for (int row = 0; row < rows - 1; row++)
                Quad(start + row, end + row, end + row + 1, start + row + 1);
        }

        int Column(int point, Vector2 normal, Vector2 neighbour)
        {
            int first = Current.Positions.Count;
            if (bevel > 0)
                RimVertex(new(inset[point], -half), -Vector3.Forward, normal);
            RimVertex(new(loop[point], bevel - half), new(Smoothed(normal, neighbour), 0), normal);
            RimVertex(new(loop[point], half - bevel), new(Smoothed(normal, neighbour), 0), normal);
            if (bevel > 0)
                RimVertex(new(inset[point], half), Vector3.Forward, normal);
            return first;
        }
    }

    /// <summary>Mapped by its face's own normal, so that smoothing does not shear the texture.</summary>
    void RimVertex(Vector3 position, Vector3 normal, Vector2 faceNormal)
    {
        Vector3 facing = Vector3.TransformNormal(new(faceNormal, 0), normalFrame).Normalized;
        Vertex(position, normal, FlatUv(Vector3.Transform(position, Frame), facing));
    }
}
