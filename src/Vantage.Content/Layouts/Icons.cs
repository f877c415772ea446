/*
 * Holds the shared icon drawings as path strings in the SVG manner, with x to the right and y
 * down. An icon combines up to four layers: a filled shape, stroked lines, and a shape and lines
 * that are cut out. Circle and Spokes write round contours as closed path text, so that their
 * results can be joined to other contours with +. The fields are built once, by the static
 * initialiser, and Layout draws them in the colours that its callers give.
 */
namespace Vantage.Content;

/// <summary>The icons of menus and dialogs, on a grid of 24 x 24.</summary>
// csharpier-ignore
public static partial class Icons
{
    public static readonly Icon Play = new("M7 3.5L20.5 12L7 20.5Z");
    public static readonly Icon Pause = new("M6 4H10V20H6Z M14 4H18V20H14Z");
    public static readonly Icon Close = new(stroke: "M5.5 5.5L18.5 18.5M18.5 5.5L5.5 18.5") { Weight = 2.6f };
    public static readonly Icon Check = new(stroke: "M4 12.5L9.5 18L20 6.5") { Weight = 3 };
    public static readonly Icon Plus = new("M10.3 4H13.7V10.3H20V13.7H13.7V20H10.3V13.7H4V10.3H10.3Z");
    public static readonly Icon Minus = new("M4 10.3H20V13.7H4Z");
    public static readonly Icon Back = new(stroke: "M20 12H4.5M11 5L4 12L11 19") { Weight = 2.6f };
    /// <summary>
    /// Two chevrons 8 units apart, so this is no mirror image of Back, which is an arrow with a
    /// shaft.
    /// </summary>
    public static readonly Icon Next = new(stroke: "M5 5L12 12L5 19M13 5L20 12L13 19") { Weight = 2.8f };
    /// <summary>
    /// Left and Right mirror each other about x = 12 (15.5 pairs with 8.5, and 7.5 with 16.5), so a
    /// change to one needs its counterpart in the other.
    /// </summary>
    public static readonly Icon Left = new(stroke: "M15.5 4L7.5 12L15.5 20") { Weight = 3 };
    public static readonly Icon Right = new(stroke: "M8.5 4L16.5 12L8.5 20") { Weight = 3 };
    /// <summary>
    /// The lower chevron is the upper one moved down by 8.5: 2 becomes 10.5, and 13.5 becomes 22.
    /// </summary>
    public static readonly Icon Upgrade = new("M12 2L21 9.5V13.5L12 6.5L3 13.5V9.5Z M12 10.5L21 18V22L12 15L3 22V18Z");
    public static readonly Icon Restart = new("M2.5 3V10.5H10Z", "M6.3 6.8A8 8 0 1 1 4.6 15") { Weight = 2.6f };
    public static readonly Icon Home = new("M12 2.5L23 12H19.5V21H14.3V14.5H9.7V21H4.5V12H1Z");
    public static readonly Icon Exit = new(stroke: "M11 3.5H4V20.5H11M10 12H21M16.5 7.2L21.3 12L16.5 16.8")
    {
        Weight = 2.3f,
    };
    public static readonly Icon More = new("M3 3H11V11H3Z M13 3H21V11H13Z M3 13H11V21H3Z M13 13H21V21H13Z");
    /// <summary>
    /// Eight teeth, 45 degrees apart. Each rises from radius 8 at 13 degrees before its middle to
    /// 11 and falls back by 13 degrees after it; the point at 22.5 lies halfway to the next tooth,
    /// which starts at 45 - 13 = 32.
    /// </summary>
    public static readonly Icon Gear = new(
        Spokes(8, (-13, 8), (-9, 11), (9, 11), (13, 8), (22.5f, 7.8f)),
        cut: Circle(12, 12, 3.6f)
    );
    /// <summary>
    /// Tips at radius 11.8 alternate with notches at 5.3, half a step of 72 degrees later. The path
    /// starts "M12 0.2L15.115 7.712" and has ten points.
    /// </summary>
    public static readonly Icon Star = new(Spokes(5, (0, 11.8f), (36, 5.3f)));
    /// <summary>
    /// The disc reaches the edges of the grid. Layout.Coin lays it over a darker disc, which shows
    /// through the cut letter and ring.
    /// </summary>
    public static readonly Icon Coin = new(
        Circle(12, 12, 12),
        cut: "M6.8 7.5H9.9L12 13.6L14.1 7.5H17.2L13.3 17.5H10.7Z",
        cutStroke: Circle(12, 12, 9.3f)
    )
    {
        Weight = 1.1f,
    };
    /// <summary>
    /// The shackle's arc spans 16.3 - 7.7 = 8.6, twice its radius, so it is a half circle between
    /// two legs that end on the body at y = 10.
    /// </summary>
    public static readonly Icon Lock = new(
        "M4.5 10H19.5V22H4.5Z",
        "M7.7 10V7.3A4.3 4.3 0 0 1 16.3 7.3V10",
        Circle(12, 14.8f, 1.8f) + "M11.2 15V19H12.8V15Z"
    )
    {
        Weight = 2.4f,
    };
    /// <summary>
    /// The right leg is left out: the arc stops at y = 5, clear of the body's top at 10.
    /// </summary>
    public static readonly Icon Unlock = new(
        "M4.5 10H19.5V22H4.5Z",
        "M7.7 10V6.3A4.3 4.3 0 0 1 16.1 5",
        Circle(12, 16, 2)
    )
    {
        Weight = 2.4f,
    };
    public static readonly Icon Cart = new(
        "M6 6H22.5L20 14H8Z" + Circle(9.5f, 20.7f, 1.9f) + Circle(18, 20.7f, 1.9f),
        "M1.5 3H4.7L8 16.7H19.5"
    );
    public static readonly Icon Gift = new(
        "M2.5 7.5H21.5V12H2.5Z M4 13.3H20V22H4Z",
        "M12 7C6 8 5.5 2.5 8.5 2.5C10.5 2.5 11.5 5 12 7C12.5 5 13.5 2.5 15.5 2.5C18.5 2.5 18 8 12 7",
        "M10.8 8H13.2V22H10.8Z"
    )
    {
        Weight = 1.7f,
    };
    public static readonly Icon Video = new(
        "M4 4.5H20Q22.5 4.5 22.5 7V17Q22.5 19.5 20 19.5H4Q1.5 19.5 1.5 17V7Q1.5 4.5 4 4.5Z",
        cut: "M9.5 8L16.3 12L9.5 16Z"
    );
    /// <summary>
    /// The line's three points are the centres of the discs; move them together.
    /// </summary>
    public static readonly Icon Share = new(
        Circle(18, 5, 3.2f) + Circle(5.5f, 12, 3.2f) + Circle(18, 19, 3.2f),
        "M18 5L5.5 12L18 19"
    );
    public static readonly Icon Sound = new(Speaker, "M15.5 8.5Q18 12 15.5 15.5M18.7 5.5Q23.7 12 18.7 18.5");
    public static readonly Icon Muted = new(Speaker, "M16 9L22 15M22 9L16 15");
    public static readonly Icon Clock = new(stroke: Circle(12, 13.5f, 8.3f) + "M12 9V13.5L15 15.3M9.5 2H14.5M12 2V5");
    public static readonly Icon Info = new(
        Circle(12, 12, 10.5f),
        cut: Circle(12, 7.2f, 1.6f) + "M10.6 10.3H13.4V18H10.6Z"
    );
    public static readonly Icon Warning = new(
        "M12 2L23.5 21.5H0.5Z",
        cut: "M10.7 9H13.3L12.9 15.3H11.1Z" + Circle(12, 18, 1.4f)
    );
    public static readonly Icon Trophy = new(
        "M6.5 2.5H17.5V9A5.5 5.5 0 0 1 13.3 14.4V18H17V21.5H7V18H10.7V14.4A5.5 5.5 0 0 1 6.5 9Z",
        "M6.5 5H3Q2.7 11 8 11.5M17.5 5H21Q21.3 11 16 11.5"
    )
    {
        Weight = 1.7f,
    };
    public static readonly Icon Map = new(
        "M2 5.5L8 3.2V18.5L2 20.8Z M9.3 3.2L14.7 5.5V20.8L9.3 18.5Z M16 5.5L22 3.2V18.5L16 20.8Z"
    );
    public static readonly Icon Flag = new("M6.5 3.5H21L17.5 8.5L21 13.5H6.5Z", "M4.5 2.5V22");
    public static readonly Icon Chat = new("M2 3.5H22V17H11L5.5 22V17H2Z", cutStroke: "M6.5 8.2H17.5M6.5 12.4H14")
    {
        Weight = 1.7f,
    };
    /// <summary>
    /// The two circles are centred on the body's side edges, so each bites a half circle out of it.
    /// </summary>
    public static readonly Icon Ticket = new(
        "M1.5 5.5H22.5V18.5H1.5Z",
        cut: Circle(1.5f, 12, 2.4f) + Circle(22.5f, 12, 2.4f),
        cutStroke: "M15.5 7.5V9M15.5 11.3V12.7M15.5 15V16.5"
    )
    {
        Weight = 1.4f,
    };
    public static readonly Icon Download = new("M9.7 2.5H14.3V10H19L12 17L5 10H9.7Z M3.5 19H20.5V21.5H3.5Z");
    public static readonly Icon Mouse = new(
        stroke: "M5.5 8.5A6.5 6.5 0 0 1 18.5 8.5V15.5A6.5 6.5 0 0 1 5.5 15.5Z M12 2V10.5M5.5 10.5H18.5"
    )
    {
        Weight = 1.7f,
    };

    /// <summary>
    /// Being a constant, this can stand below the fields that use it; a static field here would
    /// still be null while Sound and Muted are built.
    /// </summary>
    const string Speaker = "M2 8.5H6.5L12.5 3.5V20.5L6.5 15.5H2Z";

    /// <summary>
    /// Two half circles, from the leftmost point to the rightmost and back, because an arc that
    /// ends where it starts draws nothing. Circle(12, 12, 12) gives "M0 12a12 12 0 1 0 24 0a12 12 0
    /// 1 0 -24 0Z".
    /// </summary>
    static string Circle(float x, float y, float r) =>
        $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z";

    /// <summary>A contour that repeats round the middle; each point is degrees from the top and a radius.</summary>
    static string Spokes(int count, params (float Angle, float Radius)[] points) =>
        "M"
        + string.Join(
            'L',
            from spoke in Enumerable.Range(0, count)
            from point in points
            let turn = (point.Angle + 360f * spoke / count) / 180
            select $"{12 + point.Radius * float.SinPi(turn):0.###} {12 - point.Radius * float.CosPi(turn):0.###}"
        )
        + "Z";
}
