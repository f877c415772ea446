namespace Vantage.Engine;

/// <summary>Moves its content behind a <see cref="Panel"/>, by drag and by wheel, as far as the content's children reach.</summary>
public sealed class ScrollView : Control
{
    const float UnitsPerNotch = 64;
    const float EasePerSecond = 18;

    float target;
    float? grip;

    /// <summary>At position zero when the list is at its start.</summary>
    public required Widget Content { get; init; }

    /// <summary>Stretched over the share of its parent that stands for the part in view; hidden when all is.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>Units from the start. Setting it jumps there.</summary>
    public float Offset
    {
        get => Along(-Content.Position);
        set => Place(target = Math.Clamp(value, 0, Range));
    }

    /// <summary>The greatest offset.</summary>
    public float Range
    {
        get
        {
            Placement view = Placement.Of(Owner);
            float reach = float.MinValue;
            for (int i = 0; i < Content.Owner.Children.Count; i++)
                if (Content.Owner.Children[i] is { ActiveSelf: true } entry && entry.Find<Widget>() is { } widget)
                    reach = MathF.Max(reach, Along(view.ToLocal(FarCorner(widget.ScreenRect))));
            float range = reach + Offset - Along(FarCorner(view.Area));
            return range > 0.01f ? range : 0;
        }
    }

    protected override bool LooksHovered => false;

    /// <summary>Jumps just far enough for a widget of the content to be in view.</summary>
    public void Reveal(Widget entry)
    {
        (Rect view, Rect pixels) = (Widget.LocalRect, entry.ScreenRect);
        Rect area = Rect.Between(Widget.ToLocal(pixels.Min), Widget.ToLocal(pixels.Max));
        float pastEnd = Along(FarCorner(area) - FarCorner(view));
        float pastStart = pastEnd + MathF.Abs(Along(view.Size - area.Size));
        Offset += MathF.Max(pastEnd, 0) + MathF.Min(pastStart, 0);
    }

    internal void Wheel(float notches) => target -= notches * UnitsPerNotch;

    internal override void PointerDown()
    {
        base.PointerDown();
        grip = null;
    }

    internal override void PointerHeld(Vector2 pixel)
    {
        float at = Along(Widget.ToLocal(pixel));
        grip ??= Offset + at;
        Offset = grip.Value - at;
    }

    protected override void OnLateFrame()
    {
        float range = Range;
        target = Math.Clamp(target, 0, range);
        float gap = MathF.Abs(target - Offset);
        Place(gap < 0.5f ? target : Maths.Lerp(Offset, target, EasePerSecond * Clock.RealDelta));
        if (Thumb is null)
            return;

        float whole = range + MathF.Abs(Along(Widget.LocalRect.Size));
        (float start, float end) = (Offset / whole, 1 - (range - Offset) / whole);
        (Thumb.AnchorMin, Thumb.AnchorMax) = (new(0, 1 - end), new(1, 1 - start));
        Thumb.Alpha = range > 0 ? 1 : 0;
    }

    /// <summary>Lists run downwards.</summary>
    static float Along(Vector2 vector) => -vector.Y;

    static Vector2 FarCorner(Rect area) => new(area.Max.X, area.Y);

    void Place(float offset) => Content.Position = new(0, offset);
}
