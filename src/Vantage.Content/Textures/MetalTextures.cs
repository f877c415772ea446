/*
 * Paints metal surfaces, from plain paint to rust, plates, stripes and mesh. Corrugated builds on
 * Painted, which fills the whole picture and so has to run before the rust and ribs are added.
 * Shade does the work that depends on position: it either alters the colour already there or, for
 * the stripes and the mesh, ignores it and sets a new one.
 */
using static Vantage.Content.Weathering;

namespace Vantage.Content;

static class MetalTextures
{
    public static void Painted(Painter p)
    {
        p.Fill(Grey(0.94f));
        p.Specks(90, 1.5f, Color.Hex(0x6B5444, 0.35f));
        p.Streaks(0.1f);
        p.Mottle(0.06f, 0.012f);
    }

    public static void Corrugated(Painter p)
    {
        const int Ribs = 12;
        Painted(p);
        // Two noise fields are multiplied, so rust appears only where the product passes 0.35, and
        // it never takes more than 40 percent of the colour.
        p.Shade(
            (u, v, color) =>
                Color.Lerp(
                    color,
                    Color.Hex(0x9A6A48),
                    0.4f * Maths.SmoothStep(0.35f, 0.9f, Noise.Smooth(u, v, 30, 2, 4) * Noise.Smooth(u, v, 5, 3, 6))
                )
        );
        // Clamping flattens crests and troughs, keeping the factor between 0.72 and 1. Twelve
        // whole waves make the two sides meet.
        p.Shade(
            (u, _, color) => color.Shade(0.88f + Math.Clamp(MathF.Sin(u * Ribs * MathF.Tau) * 0.2f, -0.16f, 0.12f))
        );
    }

    public static void Rust(Painter p)
    {
        p.Fill(Color.Hex(0x96573A));
        p.Blotches(Color.Hex(0x5C3A2C, 0.8f), 0.45f);
        p.Specks(500, 2, Color.Hex(0xC57C42, 0.5f));
        p.Streaks(0.2f);
        p.Mottle(0.14f, 0.07f);
    }

    /// <summary>Welded plates, with rust running down from the seams.</summary>
    public static void Plates(Painter p)
    {
        p.Fill(Grey(0.74f));
        p.Courses(columns: 2, rows: 2, joint: 2, () => p.AnyGrey(0.9f, 0.96f, 0.006f));
        p.Streaks(0.13f);
        p.Shade(
            (u, v, color) =>
            {
                float run = Noise.Smooth(u, v, 70, 2, 3) * Noise.Smooth(u, v, 5, 2, 8);
                // The second factor is 1 at a seam and falls to 0 just above the next; halfway
                // down a plate it is 0.25. Its 2 must match the rows above.
                float rust = Maths.SmoothStep(0.3f, 0.8f, run) * MathF.Pow(1 - v * 2 % 1, 2);
                return Color.Lerp(color, Color.Hex(0x9A5A30), rust * 0.75f);
            }
        );
        p.Specks(120, 1.6f, Color.Hex(0x7A4A2C, 0.4f));
    }

    public static void HazardStripes(Painter p)
    {
        // The factor 6 makes the edges crisp: the colours blend only where the sine lies within a
        // twelfth of zero.
        p.Shade(
            (u, v, _) =>
                Color.Lerp(Color.Hex(0x232426), Color.Hex(0xEDB722), Maths.Clamp01(0.5f + 6 * float.SinPi((u + v) * 4)))
        );
        p.Specks(70, 1.6f, Grey(0.5f, 0.6f));
        p.Mottle(0.12f, 0.03f);
    }

    public static void TreadPlate(Painter p)
    {
        p.Fill(Grey(0.8f));
        for (int x = 8; x < p.Width; x += 16)
        for (int y = 8; y < p.Height; y += 16)
        {
            // Neighbours lean opposite ways: x + y is 16 at the first stud, giving -4, and 32 at
            // the next, giving 4.
            float lean = (x + y) % 32 == 0 ? 4 : -4;
            // The dark, wider line goes first and one pixel lower, leaving a shadow under the
            // bright one.
            p.Line(x - 4, y - lean + 1, x + 4, y + lean + 1, Grey(0.5f), 2.5f);
            p.Line(x - 4, y - lean, x + 4, y + lean, Grey(0.98f), 2);
        }
        p.Mottle(0.12f, 0.03f);
    }

    /// <summary>
    /// Opaque along both diagonals and fully transparent elsewhere, so repeats of the picture join
    /// into diamonds.
    /// </summary>
    public static void WireMesh(Painter p) =>
        p.Shade((u, v, _) => Grey(0.72f, MathF.Min(MathF.Abs(u - v), MathF.Abs(u + v - 1)) < 0.05f ? 1 : 0));
}
