namespace Vantage.Content;

/// <summary>The plane geometry behind extrusions. An outline runs anticlockwise and its holes clockwise.</summary>
static class Polygon
{
    /// <summary>How many bevel widths the inset of a sharp corner may reach.</summary>
    const float LongestMitre = 2.5f;

    /// <summary>In the asked winding, without points that repeat the one before.</summary>
    public static Vector2[] Wound(Vector2[] loop, bool anticlockwise)
    {
        Vector2[] points =
        [
            .. loop.Where((point, i) => Vector2.DistanceSquared(point, loop[(i + 1) % loop.Length]) > 1e-12f),
        ];
        float area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum();
        if (area > 0 != anticlockwise)
            Array.Reverse(points);
        return points;
    }

    /// <summary>To the right of the edge that leaves point <paramref name="i"/>, which is outwards.</summary>
    public static Vector2 EdgeNormal(ReadOnlySpan<Vector2> loop, int i)
    {
        Vector2 edge = loop[(i + 1) % loop.Length] - loop[i];
        return edge == Vector2.Zero ? edge : Vector2.Normalize(new(edge.Y, -edge.X));
    }

    public static Vector2[] Inset(Vector2[] loop, float distance) =>
        [
            .. loop.Select(
                (point, i) =>
                {
                    (Vector2 before, Vector2 after) = (
                        EdgeNormal(loop, (i + loop.Length - 1) % loop.Length),
                        EdgeNormal(loop, i)
                    );
                    float closeness = MathF.Max(1 + Vector2.Dot(before, after), 2 / (LongestMitre * LongestMitre));
                    return point - (before + after) / closeness * distance;
                }
            ),
        ];

    /// <summary>Triangles over an outline and its holes, as indices into all the loops laid end to end.</summary>
    public static List<int> Triangulate(Vector2[][] loops)
    {
        Vector2[] points = [.. loops.SelectMany(loop => loop)];
        List<int> ring = [.. Enumerable.Range(0, loops[0].Length)];
        foreach (Vector2[] hole in loops.Skip(1))
            Bridge(points, ring, ring.Max() + 1, hole.Length);

        List<int> triangles = [];
        for (int i = 0, misses = 0; ring.Count > 2; i = (i + 1) % ring.Count)
        {
            (int a, int b, int c) = (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

            // An outline that crosses itself has no ear left at some point; it is cut regardless.
            if (!IsEar(points, ring, points[a], points[b], points[c]) && ++misses <= ring.Count)
                continue;
            triangles.AddRange(a, b, c);
            ring.RemoveAt(i);
            misses = 0;
        }
        return triangles;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Splices a hole into the ring by a slit between their two nearest points.</summary>
    static void Bridge(Vector2[] points, List<int> ring, int first, int count)
    {
        (int outer, int inner) = Enumerable
            .Range(0, ring.Count)
            .SelectMany(o => Enumerable.Range(0, count).Select(h => (Outer: o, Inner: h)))
            .MinBy(pair => Vector2.DistanceSquared(points[ring[pair.Outer]], points[first + pair.Inner]));
        ring.InsertRange(
            outer + 1,
            [.. Enumerable.Range(inner, count + 1).Select(i => first + i % count), ring[outer]]
        );
    }

    static bool IsEar(Vector2[] points, List<int> ring, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Cross(b - a, c - b) <= 0)
            return false;
        foreach (int index in ring)
        {
            Vector2 p = points[index];
            bool inside = Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
            if (inside && p != a && p != b && p != c)
                return false;
        }
        return true;
    }
}
