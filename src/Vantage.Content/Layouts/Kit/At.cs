/*
 * Turns edge distances and sizes into the anchors, pivot, position and size that Layout.Place
 * copies to a widget. Anchors are fractions of the parent, with y going up from its foot. Where
 * both anchors of an axis agree, Size is the length there; where they differ, Size is added to the
 * stretch between them, so an inset makes it negative. The named places go through Point, and rows
 * and columns then open one axis with Across or Upright.
 */
namespace Vantage.Content;

/// <summary>
/// A widget's place in its parent. From an edge, x and y count inwards to the widget's same edge; from the middle they
/// count right and up.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    /// <summary>
    /// Callers count y down from a top edge, but positions grow upwards, hence the minus; places on
    /// the right negate x likewise.
    /// </summary>
    public static At TopLeft(float x, float y, float width, float height) => Point(0, 1, x, -y, width, height);

    public static At Top(float x, float y, float width, float height) => Point(0.5f, 1, x, -y, width, height);

    public static At TopRight(float x, float y, float width, float height) => Point(1, 1, -x, -y, width, height);

    public static At Left(float x, float y, float width, float height) => Point(0, 0.5f, x, y, width, height);

    public static At Center(float x, float y, float width, float height) => Point(0.5f, 0.5f, x, y, width, height);

    public static At Center(float side) => Center(0, 0, side, side);

    public static At Right(float x, float y, float width, float height) => Point(1, 0.5f, -x, y, width, height);

    public static At BottomLeft(float x, float y, float width, float height) => Point(0, 0, x, y, width, height);

    public static At Bottom(float x, float y, float width, float height) => Point(0.5f, 0, x, y, width, height);

    public static At BottomRight(float x, float y, float width, float height) => Point(1, 0, -x, y, width, height);

    public static At Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    /// <summary>
    /// The middle shifts by half the difference of opposite insets. Fill(28, 0, 6, 0) gives
    /// position (11, 0) and size (-34, 0): in a parent 232 wide, it runs from 28 to 226.
    /// </summary>
    public static At Fill(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new(0.5f),
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom)
        );

    /// <summary>Rows span the parent's width, and columns its height, less an inset at each end.</summary>
    public static At TopRow(float y, float height, float inset = 0) => Top(0, y, -2 * inset, height).Across;

    public static At MiddleRow(float y, float height, float inset = 0) => Center(0, y, -2 * inset, height).Across;

    public static At BottomRow(float y, float height, float inset = 0) => Bottom(0, y, -2 * inset, height).Across;

    public static At LeftColumn(float x, float width, float inset = 0) => Left(x, 0, width, -2 * inset).Upright;

    public static At RightColumn(float x, float width) => Right(x, 0, width, 0).Upright;

    /// <summary>The same place, turning and scaling about its middle.</summary>
    public At AboutMiddle => this with { Pivot = new(0.5f), Position = Position + (new Vector2(0.5f) - Pivot) * Size };

    /// <summary>
    /// Opens the horizontal anchors only. The pivot stays at x = 0.5, so a width of -2 * inset
    /// takes the same from both ends.
    /// </summary>
    At Across => this with { AnchorMin = AnchorMin with { X = 0 }, AnchorMax = AnchorMax with { X = 1 } };
    At Upright => this with { AnchorMin = AnchorMin with { Y = 0 }, AnchorMax = AnchorMax with { Y = 1 } };

    /// <summary>
    /// One vector serves as both anchors and the pivot, which ties the widget's edge or middle to
    /// the same one of its parent.
    /// </summary>
    static At Point(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new(anchor, anchor, anchor, new(x, y), new(width, height));
    }
}
