/*
 * Draws lettered boards, posters and round pictures. Lettering and Poster take their text and
 * colours as parameters and scale or centre it to fit their size, while Roundels keeps single
 * drawings with fixed pixel coordinates. In each, the background comes first and the marks over
 * it, since later strokes cover earlier ones. The text calls pass a width limit, so long wording
 * has to fit between the margins.
 */
namespace Vantage.Content;

/// <summary>One line of lettering on a board that is <paramref name="Aspect"/> times as wide as it is high.</summary>
public sealed record Lettering(string Text, Color Ink, Color Board, float Aspect, bool Border = true)
    : Artwork((int)(64 * Aspect), 64)
{
    public override void Draw(Painter p)
    {
        p.Fill(Board);
        if (Border)
            p.Canvas.DrawRoundRect(5, 5, Width - 10, Height - 10, 3, 3, p.Brush(Ink.WithAlpha(0.8f), 2));
        // The shadow goes first, 1 to the right and 1.5 down. Both lines share the limit of Width
        // - 26, 13 a side, so that they stay the same size.
        p.Text(Text, Width / 2f + 1, 33.5f, 42, Color.Black.WithAlpha(0.3f), Width - 26);
        p.Text(Text, Width / 2f, 32, 42, Ink, Width - 26);
    }
}

/// <summary>An advertisement: a sun over hills in the given colour, a headline and a line of small print.</summary>
public sealed record Poster(string Headline, string SmallPrint, uint Rgb, int Width = 128, int Height = 192)
    : Artwork(Width, Height)
{
    public override void Draw(Painter p)
    {
        (Color color, Color paper) = (Color.Hex(Rgb), Color.Hex(0xF4EBD6));
        // The sky reaches the plain paper colour at about 0.71 of the height, because v is
        // multiplied by 1.4.
        p.Shade((_, v, _) => Color.Lerp(Color.Lerp(color, paper, 0.25f), paper, v * 1.4f));
        // The headline's length places the sun at 0.3, 0.5 or 0.7 of the width, so posters vary
        // without a further parameter: four letters give 0.5.
        p.Oval(
            Width * (0.3f + Headline.Length % 3 * 0.2f),
            Height * 0.36f,
            Height * 0.17f,
            Height * 0.17f,
            Color.Hex(0xFFC247)
        );
        p.Oval(Width * 0.15f, Height * 0.7f, Width * 0.55f, Height * 0.27f, color);
        p.Oval(Width * 0.9f, Height * 0.72f, Width * 0.6f, Height * 0.22f, color.Shade(0.75f));
        // Drawn after the hills to cut off their lower halves and give the text a dark ground. It
        // runs past the bottom edge.
        p.Rectangle(0, Height * 0.64f, Width, Height, color.Shade(0.45f));
        p.Text(Headline, Width / 2f, Height * 0.75f, Height * 0.17f, paper, Width * 0.86f);
        p.Text(SmallPrint, Width / 2f, Height * 0.89f, Height * 0.075f, Color.Hex(0xFFC247), Width * 0.84f);
        p.Canvas.DrawRect(0, 0, Width, Height, p.Brush(paper, 6));
    }
}

/// <summary>Round pictures, to be shown on a disc.</summary>
public static class Roundels
{
    /// <summary>
    /// The white corners lie outside the disc that the picture is shown on; only a narrow white rim
    /// remains round the red.
    /// </summary>
    public static Artwork NoEntry { get; } =
        new Drawing(
            64,
            64,
            p =>
            {
                p.Fill(Color.White);
                p.Oval(32, 32, 29, 29, Color.Hex(0xC8302C));
                p.Rectangle(10, 26, 44, 12, Color.White);
            }
        );

    public static Artwork KeepRight { get; } =
        new Drawing(
            64,
            64,
            p =>
            {
                p.Fill(Color.White);
                p.Oval(32, 32, 29, 29, Color.Hex(0x2460B0));
                p.Path("M14 32 H48 M36 19 L49 32 L36 45", Color.White, 7);
            }
        );

    public static Artwork Manhole { get; } =
        new Drawing(
            96,
            96,
            p =>
            {
                p.Fill(Color.Hex(0x2E2C2A));
                p.Courses(9, 9, 3, () => Color.Hex(0x5B5650));
                // The ring is drawn over the courses, so it hides their ends near the rim.
                p.Canvas.DrawCircle(48, 48, 43, p.Brush(Color.Hex(0x66605A), 9));
                p.Canvas.DrawCircle(48, 48, 40, p.Brush(Color.Hex(0x262422), 2));
            }
        );

    public static Artwork ClockFace { get; } = new Drawing(256, 256, DrawClock);

    static void DrawClock(Painter p)
    {
        Color ink = Color.Hex(0x20242A);
        p.Fill(Color.Hex(0xF6F0DE));
        p.Canvas.DrawCircle(128, 128, 122, p.Brush(ink, 7));
        p.Canvas.DrawCircle(128, 128, 82, p.Brush(Color.Hex(0xB8923C), 3));
        // Twelve marks between radii 90 and 112, with those at 12, 3, 6 and 9 nearly twice as
        // wide.
        for (int hour = 0; hour < 12; hour++)
            Stroke(hour, 90, 112, hour % 3 == 0 ? 11 : 6);
        // Both hands are given in hours of the dial: 10.15 is nine minutes past ten, and 1.8 is
        // where a minute hand stands at nine minutes. The negative start leaves a short tail
        // behind the centre.
        Stroke(10.15f, -14, 62, 12);
        Stroke(1.8f, -20, 98, 8);

        // Hour 0 points up and the angle grows clockwise, so sine gives x and cosine is subtracted
        // from y, which grows downwards. Hour 3 gives (1, 0), straight to the right.
        void Stroke(float hour, float from, float to, float width)
        {
            (float x, float y) = MathF.SinCos(hour / 12 * MathF.Tau);
            p.Line(128 + x * from, 128 - y * from, 128 + x * to, 128 - y * to, ink, width);
        }
    }
}
