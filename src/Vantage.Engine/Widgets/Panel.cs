namespace Vantage.Engine;

/// <summary>A widget that cuts off whatever below it reaches outside.</summary>
public sealed class Panel : Widget
{
    /// <summary>Centre and size (x, y, width, height) of the part that shows; without a size, the whole panel.</summary>
    public Vector4 ClipRange { get; set; }

    /// <summary>Moves the part that shows.</summary>
    public Vector2 ClipOffset { get; set; }

    internal Rect Window(Rect area)
    {
        Vector2 size = ClipRange.Z > 0 ? new(ClipRange.Z, ClipRange.W) : area.Size;
        Vector2 center = area.Center + new Vector2(ClipRange.X, ClipRange.Y) + ClipOffset;
        return Rect.Between(center - size / 2, center + size / 2);
    }
}
