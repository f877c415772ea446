namespace Vantage.Game;

/// <summary>Gives the radar's frame its place and size, in step with the screen's height.</summary>
public sealed class AdjustMinMap : Component
{
    const float Margin = 15;
    const float Drop = 205;
    const float Side = 170;

    public static SceneObject? minMap;

    public required Widget rect;

    protected override void OnCreated()
    {
        minMap = Owner;

        // A canvas in layout units has done the scaling already.
        float factor = Owner.FindAbove<Canvas>()?.Layout is null ? Screen.Height / Canvas.Landscape.Y : 1;
        rect.Position = new(-Margin, -Drop * factor);
        rect.Size = new(Side * factor);
    }
}

/// <summary>The radar's dial.</summary>
public sealed class InnerMap : Component
{
    public Widget InnerMapRect => field ??= Owner.Get<Widget>();

    public float getMapRadius()
    {
        Vector2 corner = Vector2.Abs(InnerMapRect.LocalRect.Min);
        return MathF.Min(corner.X, corner.Y);
    }
}

/// <summary>Shows the player's heading.</summary>
public sealed class MapArrow : Component
{
    public Widget ArrowRect => field ??= Owner.Get<Widget>();

    public void rotate(Quaternion rotation) => ArrowRect.Owner.Rotation = rotation;
}

/// <summary>The parent of the markers' images.</summary>
public sealed class MarkerGroup : Component
{
    public Widget MarkerGroupRect => field ??= Owner.Get<Widget>();
}
