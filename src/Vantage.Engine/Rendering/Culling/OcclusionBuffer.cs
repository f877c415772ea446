namespace Vantage.Engine;

/// <summary>A coarse picture of how near the big walls are, to tell what they hide before it is drawn.</summary>
public sealed class OcclusionBuffer
{
    const int Width = 256;
    const int Height = 144;

    /// <summary>Metres. A point nearer than this has no useful place in the picture.</summary>
    const float Near = 0.05f;

    static readonly int Lanes = Vector<float>.Count;
    static readonly Vector<float> laneNumbers = Vector<float>.Indices;

    /// <summary>1 / depth for each pixel, 0 where there is no wall. The last row's vectors run into the padding.</summary>
    readonly float[] nearness = new float[Width * Height + Lanes];
    Matrix4x4 toPixels;
    Vector3 toScreen;
    OcclusionBuffer[] sketches = [];

    /// <param name="samples">How many points across and down the real picture is sampled at, if they form a grid.</param>
    public void Begin(in View view, Vector2? samples = null)
    {
        toScreen = new((samples ?? new Vector2(1e6f)) / new Vector2(Width, Height), 0);
        Array.Clear(nearness);
        toPixels = view.ToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Width / 2, Height / 2, 1);
    }

    /// <summary>
    /// At least as many pictures as asked for, kept from frame to frame, for threads to paint walls into side by side.
    /// Each is started by <see cref="Begin(OcclusionBuffer)"/>, and then laid over this one by <see cref="Include"/>.
    /// </summary>
    public OcclusionBuffer[] Sketches(int count)
    {
        if (sketches.Length < count)
            sketches =
            [
                .. sketches,
                .. Enumerable.Range(0, count - sketches.Length).Select(_ => new OcclusionBuffer()),
            ];
        return sketches;
    }

    /// <summary>Starts an empty picture of the same view as another.</summary>
    public void Begin(OcclusionBuffer like)
    {
        (toScreen, toPixels) = (like.toScreen, like.toPixels);
        Array.Clear(nearness);
    }

    /// <summary>Keeps whichever wall of the two pictures is nearer, at each pixel.</summary>
    public void Include(OcclusionBuffer other)
    {
        for (int i = 0; i < nearness.Length; i += Lanes)
            Vector.MaxNative(new Vector<float>(nearness, i), new(other.nearness, i)).CopyTo(nearness, i);
    }

    /// <summary>Edges are found before the division by depth, so a wall that runs behind the eye needs no clipping.</summary>
    public void Add(Vector3 first, Vector3 second, Vector3 third)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (Project(first), Project(second), Project(third));
        float volume = Vector3.Dot(a, Vector3.Cross(b, c));
        if (MathF.Abs(volume) < 1e-3f || (a.Z < Near && b.Z < Near && c.Z < Near))
            return;

        (float bottom, float top) = (0, Height);
        if (a.Z > Near && b.Z > Near && c.Z > Near)
        {
            (float ya, float yb, float yc) = (a.Y / a.Z, b.Y / b.Z, c.Y / c.Z);
            bottom = Math.Clamp(MathF.Min(ya, MathF.Min(yb, yc)), 0, Height);
            top = Math.Clamp(MathF.Max(ya, MathF.Max(yb, yc)), 0, Height);
        }

        (a, b, c) = (Vector3.Cross(b, c) / volume, Vector3.Cross(c, a) / volume, Vector3.Cross(a, b) / volume);
        Vector3 plane = a + b + c;
        for (int y = (int)MathF.Ceiling(bottom); y < top; y++)
        {
            (float left, float right) = (0, Width - 1);
            Narrow(a, y, ref left, ref right);
            Narrow(b, y, ref left, ref right);
            Narrow(c, y, ref left, ref right);
            if (left <= right)
                Fill(y, (int)MathF.Ceiling(left), (int)right, plane);
        }
    }

    public bool Hides(in Bounds box)
    {
        (Vector3 least, Vector3 most) = (new(float.MaxValue), new(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point = Project(box.Corner(corner));
            if (point.Z < Near)
                return false;
            point = Divided(point);
            (least, most) = (Vector3.MinNative(least, point), Vector3.MaxNative(most, point));
        }

        return Covers(least, most);
    }

    /// <summary>Also true of a triangle that is off the picture, or so thin that it slips between its samples.</summary>
    public bool Hides(Vector3 first, Vector3 second, Vector3 third)
    {
        const float Rounding = 0.01f;
        (Vector3 a, Vector3 b, Vector3 c) = (Project(first), Project(second), Project(third));
        if (a.Z < Near || b.Z < Near || c.Z < Near)
            return false;
        (a, b, c) = (Divided(a), Divided(b), Divided(c));
        Vector3 least = Vector3.MinNative(a, Vector3.MinNative(b, c));
        Vector3 most = Vector3.MaxNative(a, Vector3.MaxNative(b, c));
        if (most.X < 0 || most.Y < 0 || least.X > Width || least.Y > Height)
            return true;

        // Samples lie at the halves, so the two ends round alike when none is between them.
        Vector3 samples =
            Vector3.Round(most * toScreen + new Vector3(Rounding))
            - Vector3.Round(least * toScreen - new Vector3(Rounding));
        return samples.X == 0 || samples.Y == 0 || Covers(least, most);
    }

    static Vector3 Divided(Vector3 point) => point with { Z = 1 } * (1 / point.Z);

    bool Covers(Vector3 least, Vector3 most)
    {
        // The pixels just outside are looked at too: a wall's edge may lie anywhere between two of them.
        (int left, int right) = ((int)Math.Clamp(least.X, 0, Width - 1), (int)Math.Clamp(most.X + 1, 0, Width - 1));
        (int bottom, int top) = ((int)Math.Clamp(least.Y, 0, Height - 1), (int)Math.Clamp(most.Y + 1, 0, Height - 1));
        var front = new Vector<float>(most.Z * 1.01f);
        for (int y = bottom; y <= top; y++)
        for (int x = left; x <= right; x += Lanes)
            if (Vector.AnyWhereAllBitsSet(Vector.LessThan(new(nearness, y * Width + x), front) & UpTo(right - x)))
                return false;
        return true;
    }

    /// <summary>Pixel X and Y times the depth, and the depth.</summary>
    Vector3 Project(Vector3 point)
    {
        Vector4 pixel = Vector4.Transform(point, toPixels);
        return new(pixel.X, pixel.Y, pixel.W);
    }

    static Vector<int> UpTo(int lastLane) => Vector.LessThanOrEqual(Vector<int>.Indices, new Vector<int>(lastLane));

    static void Narrow(Vector3 edge, int y, ref float left, ref float right)
    {
        // A hair of overlap keeps the seam between two triangles shut.
        const float Overlap = 0.01f;
        float atStart = edge.Y * y + edge.Z;
        if (edge.X > 0)
            left = MathF.Max(left, -atStart / edge.X - Overlap);
        else if (edge.X < 0)
            right = MathF.Min(right, -atStart / edge.X + Overlap);
        else if (atStart < 0)
            right = -1;
    }

    void Fill(int y, int left, int right, Vector3 plane)
    {
        for (int x = left; x <= right; x += Lanes)
        {
            Vector<float> wall = laneNumbers * plane.X + new Vector<float>(plane.X * x + plane.Y * y + plane.Z);
            wall = Vector.ConditionalSelect(UpTo(right - x), wall, Vector<float>.Zero);
            Vector.MaxNative(wall, new(nearness, y * Width + x)).CopyTo(nearness, y * Width + x);
        }
    }
}
