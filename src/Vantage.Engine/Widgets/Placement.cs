namespace Vantage.Engine;

/// <summary>Where an object of a widget tree is on the screen, and what it inherits from those above it.</summary>
/// <param name="Area">In the object's own units.</param>
/// <param name="Clip">In pixels.</param>
/// <param name="UnitScale">Pixels in a unit of its canvas.</param>
readonly record struct Placement(
    Rect Area,
    Matrix3x2 ToScreen,
    Rect Clip,
    float Alpha,
    float Highlight,
    float UnitScale
)
{
    /// <summary>The share of its size that a widget loses for each step it is darkened.</summary>
    const float PressShrink = 0.3f;

    public Rect Bounds => OnScreen(Area);

    public static Placement Of(SceneObject? node) =>
        node?.Find<Widget>() switch
        {
            Canvas canvas => Root(canvas.PixelsPerUnit, canvas.Alpha),
            var widget => node is null ? Root(1, 1) : Of(node.Parent).Below(node, widget),
        };

    public Placement Below(SceneObject child, Widget? widget)
    {
        Matrix3x2 pose = Matrix3x2.CreateScale(child.LocalScale.X, child.LocalScale.Y);
        if (child.LocalRotation is { IsIdentity: false } roll)
            pose *= Matrix3x2.CreateRotation(2 * MathF.Atan2(roll.Z, roll.W));
        pose.Translation = new(child.LocalPosition.X, child.LocalPosition.Y);
        if (widget is null)
            return this with { ToScreen = pose * ToScreen };

        Vector2 span = Area.Size * (widget.AnchorMax - widget.AnchorMin);
        Vector2 size = span + widget.Size;
        Rect area = Rect.Between(-size * widget.Pivot, size * (Vector2.One - widget.Pivot));
        pose.Translation += Area.Min + Area.Size * widget.AnchorMin + span * widget.Pivot;
        if (widget.Highlight < 0)
            pose = Matrix3x2.CreateScale(1 + widget.Highlight * PressShrink, area.Center) * pose;

        float alpha = Alpha * Maths.Clamp01(widget.Alpha);
        Placement placed = new(area, pose * ToScreen, Clip, alpha, Highlight + widget.Highlight, UnitScale);
        return widget is Panel panel
            ? placed with
            {
                Clip = Clip.Intersect(placed.OnScreen(panel.Window(area))),
            }
            : placed;
    }

    /// <summary>Under a scale of 0 no pixel has a place.</summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : Vector2.NaN;

    public bool Covers(Vector2 pixel) => Clip.Contains(pixel) && Area.Contains(ToLocal(pixel));

    public Rect OnScreen(Rect local)
    {
        Vector2 center = Vector2.Transform(local.Center, ToScreen);
        Vector2 reach = (Vector2.Abs(ToScreen[0]) * local.Width + Vector2.Abs(ToScreen[1]) * local.Height) / 2;
        return Rect.Between(center - reach, center + reach);
    }

    static Placement Root(float scale, float alpha)
    {
        Vector2 middle = Screen.Size / 2;
        Matrix3x2 toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(middle);
        Rect area = Rect.Between(-middle / scale, middle / scale);
        return new(area, toScreen, Rect.Between(Vector2.Zero, Screen.Size), alpha, 0, scale);
    }
}
