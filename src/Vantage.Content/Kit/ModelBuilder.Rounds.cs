namespace Vantage.Content;

/// <summary>One cross-section of a loft. All rings of a loft have as many points, in the same order.</summary>
public sealed record Ring(Vector3[] Points, Color? Tint = null, JointWeights? Joint = null)
{
    /// <summary>In place of metres: a texture coordinate for each point, and a last one for the first point again.</summary>
    public Vector2[]? Uvs { get; init; }

    public Vector3 Center => Points.Aggregate(Vector3.Add) / Points.Length;

    /// <summary>Level unless turned, with radii along X and Z. Squareness runs from 2, an ellipse, to about 6, a box.</summary>
    public static Ring Oval(
        Vector3 center,
        Vector2 radii,
        int sides = 12,
        Quaternion? turn = null,
        float squareness = 2
    )
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / sides);
            float reach = MathF.Pow(
                MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness),
                -1 / squareness
            );
            points[i] =
                center + (turn ?? Quaternion.Identity) * (new Vector3(sin * radii.X, 0, -cos * radii.Y) * reach);
        }
        return new(points);
    }
}

public sealed partial class ModelBuilder
{
    /// <summary>
    /// Spins a profile of (radius, height) points round Y. Run it from the bottom, outwards and up; start and end at
    /// radius 0 to close it. Sharp corners stay sharp.
    /// </summary>
    public ModelBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, Vector3 at = default)
    {
        float girth = 0;
        foreach (Vector2 point in profile)
            girth = MathF.Max(girth, point.X * MathF.Tau);

        float along = 0;
        (int lower, Vector2 lowerNormal) = (0, Vector2.Zero);
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            Vector2 normal = Polygon.EdgeNormal(profile, i);
            if (Vector2.Dot(normal, lowerNormal) <= SmoothCosine)
                lower = Circle(profile[i], normal);
            along += Vector2.Distance(profile[i], profile[i + 1]);
            Vector2 next = i + 2 < profile.Length ? Polygon.EdgeNormal(profile, i + 1) : normal;
            int upper = Circle(profile[i + 1], Smoothed(normal, next));
            Band(lower, upper, sides);
            (lower, lowerNormal) = (upper, normal);
        }
        return this;

        int Circle(Vector2 point, Vector2 normal)
        {
            int first = Current.Positions.Count;
            for (int i = 0; i <= sides; i++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * i / sides);
                Vector3 offset = new(sin * point.X, point.Y, -cos * point.X);
                Vector2 uv = MathF.Abs(normal.Y) > 0.99f ? new(offset.X, offset.Z) : new(girth * i / sides, -along);
                Vertex(at + offset, new(sin * normal.X, normal.Y, -cos * normal.X), uv);
            }
            return first;
        }
    }

    /// <summary>A lathe whose axis starts at a point and runs in a direction, as a barrel's does.</summary>
    public ModelBuilder Lathe(Vector3 from, Vector3 direction, ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        using (At(from, Quaternion.FromTo(Vector3.Up, direction)))
            return Lathe(profile, sides);
    }

    /// <summary>With an end radius it tapers, to a cone at 0.</summary>
    public ModelBuilder Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        int sides = 12,
        float? endRadius = null,
        bool capped = true
    )
    {
        float length = Vector3.Distance(from, to);
        ReadOnlySpan<Vector2> profile = [new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)];
        return Lathe(from, to - from, capped ? profile[..(endRadius == 0 ? 3 : 4)] : profile[1..3], sides);
    }

    public ModelBuilder Sphere(Vector3 center, float radius, int sides = 12) =>
        Sphere(center, new Vector3(radius), sides);

    public ModelBuilder Sphere(Vector3 center, Vector3 radii, int sides = 12)
    {
        int bands = Math.Max(2, sides / 2);
        float girth = MathF.Tau * MathF.Max(radii.X, radii.Z);
        int first = Current.Positions.Count;
        for (int band = 0; band <= bands; band++)
        for (int i = 0; i <= sides; i++)
        {
            Vector3 outward =
                Quaternion.FromEuler(90 - 180f * band / bands, 180 - 360f * i / sides, 0) * Vector3.Forward;
            Vector2 uv = new(girth * i / sides, -MathF.PI * radii.Y * band / bands);
            Vertex(center + outward * radii, Vector3.Normalize(outward / radii), uv);
        }
        for (int band = 0; band < bands; band++)
            Band(first + band * (sides + 1), first + (band + 1) * (sides + 1), sides);
        return this;
    }

    public ModelBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 8, bool capped = true) =>
        Tube(path, [radius], sides, capped);

    /// <summary>A pipe along a path, with a radius for each point; the last radius holds for the rest.</summary>
    public ModelBuilder Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, int sides = 8, bool capped = true)
    {
        var rings = new Ring[path.Length];
        Quaternion turn = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 before = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            Vector3 after = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;

            // Carrying the turn along, rather than aiming each ring afresh, keeps the pipe from twisting.
            turn = Quaternion.FromTo(turn * Vector3.Up, before + after) * turn;
            rings[i] = Ring.Oval(path[i], new(radii[Math.Min(i, radii.Length - 1)]), sides, turn);
        }
        return Loft(rings, capped);
    }

    /// <summary>A smooth skin over cross-sections: a limb, a hull, a car's body.</summary>
    public ModelBuilder Loft(ReadOnlySpan<Ring> rings, bool capped = true)
    {
        int sides = rings[0].Points.Length;
        float outward = 0;
        float girth = 0;
        for (int r = 0; r < rings.Length; r++)
        {
            (Vector3[] points, Vector3 center, float around) = (rings[r].Points, rings[r].Center, 0);
            for (int i = 0; i < sides; i++)
            {
                outward += Vector3.Dot(LoftNormal(rings, r, i), points[i] - center);
                around += Vector3.Distance(points[i], points[(i + 1) % sides]);
            }
            girth = MathF.Max(girth, around);
        }

        int first = Current.Positions.Count;
        float along = 0;
        for (int r = 0; r < rings.Length; r++)
        {
            Ring ring = rings[r];
            along += r == 0 ? 0 : Vector3.Distance(ring.Center, rings[r - 1].Center);
            for (int i = 0; i <= sides; i++)
            {
                Vector3 normal = LoftNormal(rings, r, i % sides) * MathF.CopySign(1, outward);
                Vector2 uv = ring.Uvs?[i] ?? new(girth * i / sides, -along);
                Vertex(ring.Points[i % sides], normal, uv, ring.Tint, ring.Joint);
            }
            if (r > 0)
                Band(first + (r - 1) * (sides + 1), first + r * (sides + 1), sides);
        }

        if (capped)
        {
            Cap(rings[0], rings[0].Center - rings[1].Center);
            Cap(rings[^1], rings[^1].Center - rings[^2].Center);
        }
        return this;
    }

    static Vector3 LoftNormal(ReadOnlySpan<Ring> rings, int ring, int point)
    {
        (Ring before, Ring after) = (rings[Math.Max(ring - 1, 0)], rings[Math.Min(ring + 1, rings.Length - 1)]);
        Vector3 along = after.Points[point] - before.Points[point];

        // A ring shrunk to a tip has no direction of its own, so its neighbours lend theirs.
        Vector3 around = Around(rings[ring]) + (Around(before) + Around(after)) * 0.01f;
        return Vector3.Cross(along.Normalized, around.Normalized).Normalized;

        Vector3 Around(Ring of) =>
            of.Points[(point + 1) % of.Points.Length] - of.Points[(point + of.Points.Length - 1) % of.Points.Length];
    }

    void Cap(Ring ring, Vector3 outward)
    {
        int center = Vertex(ring.Center, outward, ring.Uvs?[0], ring.Tint, ring.Joint);
        foreach (Vector3 point in ring.Points)
            Vertex(point, outward, ring.Uvs?[0], ring.Tint, ring.Joint);
        for (int i = 0; i < ring.Points.Length; i++)
            Triangle(center, center + 1 + i, center + 1 + (i + 1) % ring.Points.Length);
    }

    void Band(int lower, int upper, int sides)
    {
        for (int i = 0; i < sides; i++)
            Quad(lower + i, lower + i + 1, upper + i + 1, upper + i);
    }
}
