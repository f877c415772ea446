/*
 * Holds the battle icons as path data in SVG notation, on a field of about 24 by 24 units with y
 * running down. The first path is filled and the second drawn as a line; "cut" takes a shape out
 * and "cutStroke" a line. Weight is the width of the lines, so icons with neither kind of line
 * leave it out. Circle gives a path that can be joined to others with a plus sign. The icons are
 * static and shared by all the layouts that use them.
 */
namespace Vantage.Content;

// Equipment, enemies and the player's moves.
// csharpier-ignore
public static partial class Icons
{
    public static readonly Icon Crosshair = new(
        Circle(12, 12, 1.6f),
        Circle(12, 12, 8) + "M12 1.2V7M12 17V22.8M1.2 12H7M17 12H22.8"
    )
    {
        Weight = 1.8f,
    };
    /// <summary>
    /// The cross is taken out of the case, so whatever lies behind the icon shows through it.
    /// </summary>
    public static readonly Icon Medkit = new(
        "M3.5 6.5H20.5Q22 6.5 22 8V19.5Q22 21 20.5 21H3.5Q2 21 2 19.5V8Q2 6.5 3.5 6.5Z",
        "M8.5 6.5V3.7H15.5V6.5",
        "M10.5 9.3H13.5V12.3H16.5V15.3H13.5V18.3H10.5V15.3H7.5V12.3H10.5Z"
    )
    {
        Weight = 1.7f,
    };
    /// <summary>
    /// The grooves run right across the body, so it falls into separate plates even at small sizes.
    /// </summary>
    public static readonly Icon Grenade = new(
        "M11 7.5C15 7.5 17 11 17 15C17 19.5 14.5 22.5 11 22.5C7.5 22.5 5 19.5 5 15C5 11 7 7.5 11 7.5Z M8.5 2.5H14L18.5 6.5L20.8 15L19.2 15.4L17 8L13.5 5.3V6.7H8.5Z",
        Circle(5.7f, 4.7f, 2.3f),
        cutStroke: "M5 12.7H16.7M5 17.3H17M9 8.5Q7.7 15 9 22M13 8.5Q14.3 15 13 22"
    )
    {
        Weight = 0.95f,
    };
    /// <summary>
    /// The waves mirror each other about x = 12, 4 against 20 and 1 against 23, so change them in
    /// pairs.
    /// </summary>
    public static readonly Icon Decoy = new(
        "M12 6.5C15 6.5 17 12 17 15.5C17 19 15 21.5 12 21.5C9 21.5 7 19 7 15.5C7 12 9 6.5 12 6.5Z",
        "M6.5 5.5Q4 8.5 4 12M17.5 5.5Q20 8.5 20 12M3.7 3Q1 6 1 9.5M20.3 3Q23 6 23 9.5M12 6.5V3",
        cutStroke: "M7 15.5H17"
    )
    {
        Weight = 1.5f,
    };
    public static readonly Icon Armor = new(
        "M6.5 2H9.3Q12 6.5 14.7 2H17.5Q17.5 8.5 21 9.5V20.5Q12 23.5 3 20.5V9.5Q6.5 8.5 6.5 2Z",
        cutStroke: "M6.5 13.5H10.5V18H6.5Z M13.5 13.5H17.5V18H13.5Z M8.5 9.7H15.5"
    )
    {
        Weight = 1.1f,
    };
    /// <summary>
    /// Only the right half is hollowed out, leaving a rim of 2.7 at the side; the left half stays
    /// solid.
    /// </summary>
    public static readonly Icon Shield = new(
        "M12 1.5L21 4.8V11.5Q21 19 12 22.7Q3 19 3 11.5V4.8Z",
        cut: "M12 4.5L18.3 6.8V11.5Q18.3 16.8 12 19.8Z"
    );
    /// <summary>
    /// The fingers start inside the palm, so their ends merge with it. They are 3.4 apart and 2.7
    /// wide, which leaves gaps of 0.7; a heavier Weight would close them.
    /// </summary>
    public static readonly Icon Gloves = new(
        "M7 10.5H20V14.5L18 18H8.5L6 15Z M8.5 19.3H18V22.5H8.5Z",
        "M8.4 12V4.5M11.8 11V2.8M15.2 11V3.8M18.6 12V6.5M8 16L3.7 10.8"
    )
    {
        Weight = 2.7f,
    };
    public static readonly Icon Magazine = new(
        "M6.5 5.5H14.5Q14.7 13 19.5 18.5L13 23Q6.5 15.5 6.5 5.5Z M7.5 1.7H12L15.3 3L12 4.3H7.5Z",
        cutStroke: "M9.3 8.5Q9.9 14.5 13.4 19.3M12 8.5Q12.5 13.5 15.7 17.7"
    )
    {
        Weight = 0.9f,
    };
    /// <summary>
    /// Three closed shapes with gaps of 1 between them, at 8 to 9 and 20 to 21.
    /// </summary>
    public static readonly Icon Bullet = new(
        "M12 1Q15 4 15 8H9Q9 4 12 1Z M9 9H15L16 11.5V20H8V11.5Z M7.5 21H16.5V23H7.5Z"
    );
    /// <summary>
    /// The cuts between the teeth run to 22, past the jaw's edge at 21.5, so no thin line is left
    /// below them.
    /// </summary>
    public static readonly Icon Skull = new(
        "M12 2C17.5 2 21 5.5 21 10.5C21 14 19.5 16 17 17V21.5H7V17C4.5 16 3 14 3 10.5C3 5.5 6.5 2 12 2Z",
        cut: Circle(8.2f, 11.3f, 2.4f)
            + Circle(15.8f, 11.3f, 2.4f)
            + "M12 13.7L13.4 16.5H10.6Z M9.7 18.5H10.8V22H9.7Z M13.2 18.5H14.3V22H13.2Z"
    );
    public static readonly Icon HeadShot = new(
        Circle(12, 10.3f, 3.5f) + "M6.7 18Q8 14.6 12 14.6Q16 14.6 17.3 18Q12 22.5 6.7 18Z",
        Circle(12, 12, 8.8f) + "M12 0.9V4.3M12 21V23.1M0.9 12H5M19 12H23.1"
    )
    {
        Weight = 1.6f,
    };
    /// <summary>
    /// The fuse joins the neck to the spark, whose middle is at 21, 3.5. The cut arc is a highlight
    /// within the body.
    /// </summary>
    public static readonly Icon Bomb = new(
        Circle(10, 14.5f, 8)
            + "M13 6.7L15.7 4.7L19.3 9.3L16.7 11.3Z M21 0.5L21.8 2.7L24 3.5L21.8 4.3L21 6.5L20.2 4.3L18 3.5L20.2 2.7Z",
        "M17.5 7L20.5 4",
        cutStroke: "M5 14A5 5 0 0 1 9 9.6"
    )
    {
        Weight = 1.4f,
    };
    /// <summary>
    /// Arms and legs start inside the filled body, so the joints show no gaps.
    /// </summary>
    public static readonly Icon Hostage = new(
        Circle(12, 6.3f, 3) + "M8.7 10.3H15.3V17H8.7Z",
        "M9.5 11.5L5 9L5.5 3M14.5 11.5L19 9L18.5 3M10 16V22M14 16V22"
    )
    {
        Weight = 2.5f,
    };
    public static readonly Icon Soldier = new(
        "M4.5 10.5Q4.5 2.5 12 2.5Q19.5 2.5 19.5 10.5L21 12H3Z M6.3 13.2H17.7Q17.5 20 12 22Q6.5 20 6.3 13.2Z",
        cut: "M7.7 14H16.3L15.5 16.5H13L12 15.5L11 16.5H8.5Z"
    );
    public static readonly Icon Zombie = new(
        "M8.5 20L8 13.5L16.5 12L15 20Z M2.5 22.5Q12 16.5 21.5 22.5Z",
        "M9 14L7.5 8L8.7 5M11.5 13L11.3 5.5L13 2.7M13.8 13L15 6.5L17 4.5M15.5 13.5L18.3 10L20.5 9.5M9.5 16.5L5 13.7L4 11"
    )
    {
        Weight = 2.1f,
    };
    /// <summary>
    /// The tip is at 12, 12, the middle of the field, so on the radar the cone opens from the
    /// player's own place.
    /// </summary>
    public static readonly Icon ViewCone = new("M12 12L4.3 2.8A12 12 0 0 1 19.7 2.8Z");
    public static readonly Icon Pointer = new("M12 2L20 21.5L12 17L4 21.5Z");
    public static readonly Icon Rifle = new(
        "M0 9.5L5.5 10V9H7V7.7H12V9H18.7V7.5H19.7V9.7H24V10.9H19V12H14Q14.2 14.8 15.8 16.8L13.5 18Q11.5 15.5 11.3 12.7H9.3L8 16.5H5.9L6.8 12.3L0 14.5Z"
    );
    /// <summary>
    /// Each arrow is the other turned by half about 12, 12: the tips are at 22, 7.3 and 2, 16.7.
    /// Reload is built the same way.
    /// </summary>
    public static readonly Icon Swap = new(
        "M15.5 2L22 7.3L15.5 12.5Z M8.5 11.5L2 16.7L8.5 22Z",
        "M4.5 7.3H16M19.5 16.7H8"
    )
    {
        Weight = 2.5f,
    };
    public static readonly Icon Reload = new(
        "M22 3V10H15Z M2 21V14H9Z",
        "M4.2 9.5A8.2 8.2 0 0 1 18.5 7M19.8 14.5A8.2 8.2 0 0 1 5.5 17"
    )
    {
        Weight = 2.4f,
    };
    public static readonly Icon Jump = new(
        Circle(14, 3.5f, 2.4f),
        "M13 7.5L11 13L15.5 14L14.5 18.5M11 13L8.5 17L4.5 18.3M6.5 10L9 7.3L13 7.7L16.5 9.7L19.7 7.5"
    )
    {
        Weight = 2.5f,
    };
    /// <summary>
    /// Both feet end at y = 21, so the figure stands on level ground.
    /// </summary>
    public static readonly Icon Crouch = new(
        Circle(12.5f, 5.3f, 2.5f),
        "M11 9.5L8.5 15.5L14.5 15.3L14.5 21H16.5M8.5 15.5L9.5 21H4M11 9.7L14.5 12L19.5 10.3"
    )
    {
        Weight = 2.6f,
    };
}
