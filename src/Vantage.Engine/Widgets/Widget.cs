namespace Vantage.Engine;

/// <summary>
/// A rectangle in a <see cref="Canvas"/>, with Y up; an object has at most one. Its pivot lies at the object's local
/// position, counted from its anchors in the parent's rectangle, and it takes the object's scale and roll. An object
/// without a widget has its parent's rectangle.
/// </summary>
public class Widget : Component
{
    /// <summary>Fractions of the parent's rectangle. Where the two anchors differ, the widget stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fades this widget and all below it. At 0 they are neither drawn nor reached by the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Keeps the pointer from whatever lies behind.</summary>
    public bool Blocks { get; set; }

    /// <summary>Of the pivot, from the anchors.</summary>
    public Vector2 Position
    {
        get => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        set => Owner.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The lower-left corner, from the lower-left anchor.</summary>
    public Vector2 OffsetMin => Position - Size * Pivot;

    /// <summary>In its own units, around the pivot.</summary>
    public Rect LocalRect => Placement.Of(Owner).Area;

    /// <summary>The pixels that it spans, from the lower left.</summary>
    public Rect ScreenRect => Placement.Of(Owner).Bounds;

    /// <summary>Set by a control: brightens this widget and all below it, or, under 0, darkens and shrinks them.</summary>
    internal float Highlight { get; set; }

    /// <summary>Where it was at the last arrangement.</summary>
    internal Placement Placed;

    /// <summary>The scale at which it was last drawn, to tell a settled one from one in motion.</summary>
    internal float DrawnScale;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    /// <summary>A pixel in the units of <see cref="LocalRect"/>.</summary>
    public Vector2 ToLocal(Vector2 pixel) => Placement.Of(Owner).ToLocal(pixel);

    internal virtual void Draw(WidgetBrush brush) { }
}
