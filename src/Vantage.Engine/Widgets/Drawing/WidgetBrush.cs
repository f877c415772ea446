namespace Vantage.Engine;

/// <summary>
/// Turns one widget's shapes into triangles. Shapes are given in the pixels of the widget's own picture, which are
/// the screen's own pixels whenever the widget is upright and at rest.
/// </summary>
sealed class WidgetBrush(DrawList list)
{
    public readonly record struct Corner(Vector2 Position, Vector2 Uv, float Alpha = 1);

    /// <summary>A quad gains at most one corner from each of two cuts.</summary>
    const int MostCorners = 6;

    Placement placed;
    Matrix3x2 toScreen;
    Color from;
    Color to;
    bool fadesAcross;
    float fill;
    FillDirection direction;

    public Atlas Atlas { get; } = new();
    public Rect Area { get; private set; }

    /// <summary>Pixels in one of the widget's units.</summary>
    public float Scale { get; private set; }

    public void BeginFrame()
    {
        list.Clear();
        Atlas.BeginFrame();
    }

    public void Begin(Widget widget)
    {
        placed = widget.Placed;
        fill = 1;

        // A widget that is growing or shrinking is stretched, not painted anew at every size it passes through.
        float scale = MathF.Max(placed.ToScreen[0].Length(), placed.ToScreen[1].Length());
        bool resting = MathF.Abs(scale - widget.DrawnScale) < 1e-5f && scale > 0;
        widget.DrawnScale = scale;
        Scale = resting ? scale : placed.UnitScale;
        toScreen = Matrix3x2.CreateScale(1 / Scale) * placed.ToScreen;
        Area = Rect.Between(placed.Area.Min * Scale, placed.Area.Max * Scale);
        if (MathF.Abs(toScreen.M11 - 1) + MathF.Abs(toScreen.M22 - 1) + MathF.Abs(toScreen.M12) > 1e-4f)
            return;

        // The small bias keeps two edges that meet at half a pixel from rounding apart.
        Vector2 shift = toScreen.Translation + new Vector2(0.01f);
        Vector2 min = Vector2.Round(Area.Min + shift);
        Area = Rect.Between(min, Vector2.Max(Vector2.Round(Area.Max + shift), min + Vector2.One));
        toScreen = Matrix3x2.Identity;
    }

    public void SetColors(Color from, Color to, bool across) =>
        (this.from, this.to, fadesAcross) = (Lit(from), Lit(to), across);

    public void SetFill(float share, FillDirection direction) => (fill, this.direction) = (share, direction);

    /// <param name="uv">From the picture's top left.</param>
    public void Quad(Texture texture, Rect area, Rect uv)
    {
        if (area.IsEmpty)
            return;
        Polygon(
            texture,
            new(area.Min, new(uv.X, uv.Max.Y)),
            new(new(area.Max.X, area.Y), uv.Max),
            new(area.Max, new(uv.Max.X, uv.Y)),
            new(new(area.X, area.Max.Y), uv.Min)
        );
    }

    /// <summary>Convex, with at most four corners.</summary>
    public void Polygon(Texture texture, params ReadOnlySpan<Corner> corners)
    {
        if (fill >= 1)
            Emit(texture, corners);
        else if (direction == FillDirection.Clockwise)
            EmitSweep(texture, corners);
        else
        {
            Vector2 inward = direction == FillDirection.Right ? -Vector2.UnitX : -Vector2.UnitY;
            Emit(texture, Cut(corners, Area.Min + Area.Size * fill, inward, stackalloc Corner[MostCorners]));
        }
    }

    /// <summary>A sweep is cut one half at a time, since more than a half is not convex.</summary>
    void EmitSweep(Texture texture, ReadOnlySpan<Corner> corners)
    {
        Span<Corner> half = stackalloc Corner[MostCorners];
        if (fill > 0.5f)
            Emit(texture, Cut(corners, Area.Center, Vector2.UnitX, half));
        (float sin, float cos) = MathF.SinCos(fill * MathF.Tau);
        ReadOnlySpan<Corner> last = Cut(corners, Area.Center, fill > 0.5f ? -Vector2.UnitX : Vector2.UnitX, half);
        Emit(texture, Cut(last, Area.Center, new(-cos, sin), stackalloc Corner[MostCorners]));
    }

    static ReadOnlySpan<Corner> Cut(
        scoped ReadOnlySpan<Corner> corners,
        Vector2 through,
        Vector2 inward,
        Span<Corner> kept
    )
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            (Corner a, Corner b) = (corners[i], corners[(i + 1) % corners.Length]);
            (float depthA, float depthB) = (
                Vector2.Dot(a.Position - through, inward),
                Vector2.Dot(b.Position - through, inward)
            );
            if (depthA >= 0)
                kept[count++] = a;
            if (depthA * depthB >= 0)
                continue;
            float t = depthA / (depthA - depthB);
            kept[count++] = new(
                Vector2.Lerp(a.Position, b.Position, t),
                Vector2.Lerp(a.Uv, b.Uv, t),
                float.Lerp(a.Alpha, b.Alpha, t)
            );
        }
        return kept[..count];
    }

    void Emit(Texture texture, ReadOnlySpan<Corner> corners)
    {
        for (int i = 2; i < corners.Length; i++)
            list.Add(texture, placed.Clip, Vertex(corners[0]), Vertex(corners[i - 1]), Vertex(corners[i]));
    }

    OverlayVertex Vertex(Corner corner)
    {
        Vector2 share = (corner.Position - Area.Min) / Area.Size;
        Color color = from == to ? from : Color.Lerp(from, to, fadesAcross ? share.X : 1 - share.Y);
        return new(
            Vector2.Transform(corner.Position, toScreen),
            corner.Uv,
            color.WithAlpha(color.A * corner.Alpha).Packed
        );
    }

    Color Lit(Color color)
    {
        float lift = placed.Highlight;
        return new(color.R + lift, color.G + lift, color.B + lift, color.A * placed.Alpha);
    }
}
