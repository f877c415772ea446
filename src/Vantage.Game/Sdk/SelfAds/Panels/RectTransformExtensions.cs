/*
 * Places a widget within its parent by a named preset plus an offset, by turning the preset into a
 * pair of anchor corners.
 */
namespace QvSDK.SelfAds;

public enum AnchorPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,

    /// <summary>Leaves the anchors as they are.</summary>
    BottomStretch,
    /// <summary>
    /// The stretch presets below pull the two anchor corners apart along one axis, or along both
    /// for StretchAll; in the presets for a single point the corners coincide.
    /// </summary>
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}

public static class RectTransformExtensions
{
    /// <summary>
    /// Coordinates are fractions of the parent, with 0 at the left and bottom and 1 at the right
    /// and top. TopRight gives (1, 1) for both corners, while HorStretchTop gives (0, 1) and (1,
    /// 1), a line along the whole top edge.
    /// </summary>
    public static void SetAnchor(this Widget source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        source.Position = new Vector2(offsetX, offsetY);
        (source.AnchorMin, source.AnchorMax) = allign switch
        {
            AnchorPresets.TopLeft => Span(0, 1, 0, 1),
            AnchorPresets.TopCenter => Span(0.5f, 1, 0.5f, 1),
            AnchorPresets.TopRight => Span(1, 1, 1, 1),
            AnchorPresets.MiddleLeft => Span(0, 0.5f, 0, 0.5f),
            AnchorPresets.MiddleCenter => Span(0.5f, 0.5f, 0.5f, 0.5f),
            AnchorPresets.MiddleRight => Span(1, 0.5f, 1, 0.5f),
            AnchorPresets.BottomLeft => Span(0, 0, 0, 0),
            AnchorPresets.BottomCenter => Span(0.5f, 0, 0.5f, 0),
            AnchorPresets.BottomRight => Span(1, 0, 1, 0),
            AnchorPresets.VertStretchLeft => Span(0, 0, 0, 1),
            AnchorPresets.VertStretchRight => Span(1, 0, 1, 1),
            AnchorPresets.VertStretchCenter => Span(0.5f, 0, 0.5f, 1),
            AnchorPresets.HorStretchTop => Span(0, 1, 1, 1),
            AnchorPresets.HorStretchMiddle => Span(0, 0.5f, 1, 0.5f),
            AnchorPresets.HorStretchBottom => Span(0, 0, 1, 0),
            AnchorPresets.StretchAll => Span(0, 0, 1, 1),
            _ => (source.AnchorMin, source.AnchorMax),
        };
    }

    /// <summary>
    /// The first two arguments make the minimum corner and the last two the maximum.
    /// </summary>
    static (Vector2, Vector2) Span(float left, float bottom, float right, float top) =>
        (new(left, bottom), new(right, top));
}
