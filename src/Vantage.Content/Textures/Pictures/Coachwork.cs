/*
 * Holds the pictures for windows, fronts, backs and hubcaps of vehicles. Each property keeps one
 * Drawing, whose function runs only when the picture is drawn. The three windows share Window and
 * differ in size and seats. Coordinates in the other functions are pixels of the sizes given here,
 * so a size cannot change without them.
 */
using static Vantage.Content.Weathering;

namespace Vantage.Content;

/// <summary>The pictures on vehicles.</summary>
static class Coachwork
{
    /// <summary>
    /// The array holds the seats' centres in pixels across the picture, and the last number is the
    /// seat width that headrest and backrest are scaled from.
    /// </summary>
    public static Artwork Windscreen { get; } = new Drawing(160, 80, p => Window(p, [46, 114], 30));
    public static Artwork SideWindow { get; } = new Drawing(96, 64, p => Window(p, [76], 13));
    public static Artwork BusWindow { get; } = new Drawing(96, 96, p => Window(p, [22, 70], 12));
    public static Artwork Front { get; } = new Drawing(192, 32, DrawFront);
    public static Artwork Back { get; } = new Drawing(192, 32, DrawBack);
    public static Artwork Hubcap { get; } = new Drawing(64, 64, DrawHubcap);

    /// <summary>Seats against the daylight of the far windows, behind a mirrored sky.</summary>
    static void Window(Painter p, int[] seats, float seatWidth)
    {
        (float width, float height, Color dark) = (p.Width, p.Height, Color.Hex(0x0E1216));
        p.Fill(Color.Hex(0x161C22));
        p.Rectangle(width * 0.14f, height * 0.16f, width * 0.72f, height * 0.46f, Color.Hex(0x46565E), 8, blur: 2);
        foreach (int x in seats)
        {
            p.Rectangle(x - seatWidth * 0.32f, height * 0.3f, seatWidth * 0.64f, height * 0.18f, dark, 5);
            // The backrest starts halfway down and is as tall as the whole picture, so its lower
            // rounded corners fall outside.
            p.Rectangle(x - seatWidth * 0.66f, height * 0.5f, seatWidth * 1.32f, height, dark, 7);
        }
        // Laid over the seats as a reflection: strongest at the top left with 0.34, and fading
        // mostly downwards.
        p.Shade((u, v, color) => Color.Lerp(color, Color.Hex(0x7FA4C4), 0.34f - v * 0.3f - u * 0.1f));
        p.Line(width * 0.2f, height, width * 0.55f, 0, Grey(1, 0.06f), width * 0.14f);
        p.Canvas.DrawRect(0, 0, width, height, p.Brush(Grey(0.05f), 6));
    }

    static void DrawFront(Painter p)
    {
        p.Fill(Grey(0.07f));
        for (int y = 5; y < 30; y += 6)
            p.Rectangle(50, y, 92, 2, Grey(0.42f));
        p.Oval(96, 15, 6, 6, Grey(0.8f));
        // Side mirrors the lamps about the middle, x = 96. The panels run from 3 to 47 and from
        // 145 to 189, three pixels from either end.
        foreach (int side in (int[])[-1, 1])
        {
            p.Rectangle(96 + side * 71 - 22, 3, 44, 26, Color.Hex(0xA9B2B8), 5);
            p.Oval(96 + side * 66, 16, 11, 11, Color.Hex(0xF8F6E8));
            p.Rectangle(96 + side * 87 - 5, 5, 10, 22, Color.Hex(0xF09A28), 3);
        }
    }

    static void DrawBack(Painter p)
    {
        p.Fill(Grey(0.1f));
        foreach (int side in (int[])[-1, 1])
        {
            p.Rectangle(96 + side * 66 - 27, 3, 54, 26, Color.Hex(0xB81E1A), 4);
            // Drawn after the red panel and within its bounds, as is the pale lamp below; in the
            // other order the red would hide both.
            p.Rectangle(96 + side * 80 - 11, 5, 22, 9, Color.Hex(0xF09A28), 2);
            p.Rectangle(96 + side * 50 - 8, 18, 16, 8, Grey(0.9f), 2);
        }
    }

    static void DrawHubcap(Painter p)
    {
        p.Fill(Grey(0.08f));
        p.Canvas.DrawCircle(32, 32, 29, p.Brush(Grey(0.74f), 5));
        foreach (Vector2 spoke in Outline.Circle(new(32), 28, 7))
            p.Line(32, 32, spoke.X, spoke.Y, Grey(0.7f), 7);
        // The hub comes last, to cover the point where the spokes meet.
        p.Oval(32, 32, 10, 10, Grey(0.8f));
        p.Oval(32, 32, 4, 4, Grey(0.3f));
    }
}
