namespace Vantage.Engine;

/// <summary>
/// Where a scenery's shadow map lies: the smallest rectangle that holds the scenery as the sun sees it, cut into
/// square texels. A square map turned any old way spends a third of its texels on ground beyond the scenery.
/// </summary>
public readonly record struct ShadowFrame(Matrix4x4 ToTexture, int Width, int Height, float TexelSize)
{
    /// <summary>Metres kept round the scenery, so that what stands on its edge still casts a whole shadow.</summary>
    const float Margin = 0.5f;

    /// <summary>The longest side that any graphics card is sure to take.</summary>
    public const int LongestSide = 8192;

    /// <param name="toSun">The direction in which the sun stands.</param>
    /// <param name="texels">How many the map should have. Whole texels round it up by less than a row and a column.</param>
    public static ShadowFrame Fit(Bounds area, Vector3 toSun, int texels)
    {
        var sunView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.Facing(-toSun)));
        (Matrix4x4 view, Bounds seen) = Tightest(area, sunView);
        Vector3 size = seen.Size + new Vector3(Margin * 2);
        float texel = MathF.Max(MathF.Sqrt(size.X * size.Y / texels), MathF.Max(size.X, size.Y) / LongestSide);
        (int width, int height) = ((int)MathF.Ceiling(size.X / texel), (int)MathF.Ceiling(size.Y / texel));
        Vector3 covered = new(width * texel, height * texel, size.Z);
        Matrix4x4 toTexture =
            view
            * Matrix4x4.CreateTranslation(covered / 2 - seen.Center)
            * Matrix4x4.CreateScale(Vector3.One / covered);
        return new(toTexture, width, height, texel);
    }

    /// <summary>
    /// Turns the sun's view about its own axis. The smallest rectangle round the corners has a side along an edge of
    /// their outline, and each edge joins two corners, so trying the line through every pair finds it.
    /// </summary>
    static (Matrix4x4 View, Bounds Seen) Tightest(Bounds area, Matrix4x4 sunView)
    {
        Span<Vector2> corners = stackalloc Vector2[8];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 seen = Vector3.Transform(area.Corner(i), sunView);
            corners[i] = new(seen.X, seen.Y);
        }

        (Matrix4x4 view, Bounds seenBox) = (sunView, area.Transformed(sunView));
        float smallest = seenBox.Size.X * seenBox.Size.Y;
        for (int i = 0; i < corners.Length; i++)
        for (int j = i + 1; j < corners.Length; j++)
        {
            Vector2 edge = corners[j] - corners[i];
            if (edge.LengthSquared() < 1e-6f)
                continue;
            Matrix4x4 turned = sunView * Matrix4x4.CreateRotationZ(-MathF.Atan2(edge.Y, edge.X));
            Bounds box = area.Transformed(turned);
            if (box.Size.X * box.Size.Y < smallest)
                (view, seenBox, smallest) = (turned, box, box.Size.X * box.Size.Y);
        }
        return (view, seenBox);
    }
}
