namespace Vantage.Content;

/// <summary>Short ways to write profiles and paths.</summary>
public static class Outline
{
    public static Vector2[] Of(params (double X, double Y)[] points) =>
        [.. points.Select(point => new Vector2((float)point.X, (float)point.Y))];

    public static Vector2[] Rectangle(Vector2 min, Vector2 max) => [min, new(max.X, min.Y), max, new(min.X, max.Y)];

    /// <summary>Both ends included; angles in degrees, anticlockwise from +X.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => MathF.SinCos((from + (to - from) * i / steps) * Maths.DegToRad))
                .Select(angle => center + new Vector2(angle.Cos, angle.Sin) * radius),
        ];

    public static Vector2[] Circle(Vector2 center, float radius, int sides = 12) =>
        Arc(center, radius, 0, 360, sides)[..^1];

    /// <summary>A closed outline with every corner eased over up to <paramref name="reach"/> along its edges.</summary>
    public static Vector2[] Rounded(this Vector2[] loop, float reach, int steps = 3)
    {
        Vector3[] path = [.. ((Vector2[])[loop[^1], .. loop, loop[0]]).Select(point => new Vector3(point, 0))];
        return [.. path.Rounded(reach, steps)[1..^1].Select(point => point.AsVector2())];
    }

    /// <summary>An open path with every bend eased, for pipes, rails and handles.</summary>
    public static Vector3[] Rounded(this Vector3[] path, float reach, int steps = 3)
    {
        List<Vector3> eased = [path[0]];
        for (int i = 1; i < path.Length - 1; i++)
        {
            (Vector3 corner, Vector3 entry, Vector3 exit) = (path[i], Towards(i, i - 1), Towards(i, i + 1));
            for (float step = 0; step <= steps; step++)
            {
                float t = step / steps;
                eased.Add(Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
            }
        }
        return [.. eased, path[^1]];

        Vector3 Towards(int from, int to) =>
            Vector3.MoveTowards(path[from], path[to], MathF.Min(reach, Vector3.Distance(path[from], path[to]) * 0.49f));
    }
}
