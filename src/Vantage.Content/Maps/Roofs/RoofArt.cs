/*
 * Paints lit windows, solar panels, murals and neon signs in code, each as a Drawing of fixed
 * pixel size with a callback that does the painting. Later strokes cover earlier ones, so the
 * order within a callback matters. The properties hold pictures made once, while Neon makes a new
 * one for each call.
 */
using static Vantage.Content.Weathering;

namespace Vantage.Content;

/// <summary>The pictures that only the roofs have.</summary>
static class RoofArt
{
    public static Artwork LitGlass { get; } =
        new Drawing(
            32,
            64,
            p =>
            {
                p.Shade((_, v, _) => Color.Lerp(Color.Hex(0xB98A80), Color.Hex(0xFFCE80), v));
                p.Rectangle(0, 31, 32, 2, Grey(0.25f));
                p.Streaks(0.15f);
            }
        );

    public static Artwork SolarCells { get; } =
        new Drawing(
            96,
            160,
            p =>
            {
                p.Fill(Grey(0.6f));
                // The grey fill shows through the gaps. The colour is a callback, so that cells
                // can differ in shade.
                p.Courses(6, 10, 1.2f, () => Color.Hex(0x1F3468).Shade(p.Between(0.9f, 1.15f)), shift: 0, corner: 2);
            }
        );

    public static Artwork CrewMural { get; } = Mural("SKY CREW", 0x35C4C0, 0xE8468A);
    public static Artwork LookUpMural { get; } = Mural("LOOK UP", 0xFFC83C, 0x7A4AD0);

    public static Artwork Neon(string text, uint rgb) =>
        new Drawing(
            640,
            160,
            p =>
            {
                Color tube = Color.Hex(rgb);
                p.Fill(Color.Hex(0x1A1024));
                p.Rectangle(40, 44, 560, 72, tube.WithAlpha(0.4f), 20, blur: 22);
                p.Canvas.DrawRoundRect(10, 10, 620, 140, 26, 26, p.Brush(Color.Hex(0x5CE0F0), 5));
                // Eight copies on a small circle thicken the letters; the paler copy has to come
                // after them to show as the bright core.
                foreach (Vector2 halo in Outline.Circle(new(320, 80), 3.5f, 8))
                    p.Text(text, halo.X, halo.Y, 124, tube, 550);
                p.Text(text, 320, 80, 124, Color.Lerp(tube, Color.White, 0.75f), 550);
            }
        );

    static Drawing Mural(string text, uint ink, uint ground) =>
        new(
            384,
            160,
            p =>
            {
                p.Fill(Color.Hex(ground).Shade(0.55f));
                for (int blob = 0; blob < 22; blob++)
                    p.Oval(
                        p.Between(0, 384),
                        p.Between(0, 160),
                        p.Between(20, 55),
                        p.Between(18, 40),
                        Color.Hex(ground).Shade(p.Between(0.7f, 1.2f))
                    );
                // The skew applies to what is drawn after it. It moves (210, 94) to 210 - 0.2 * 94
                // = 191 and 94 - 0.06 * 210 = 81, close to the picture's centre at (192, 80), so
                // the text's position has to change with it.
                p.Canvas.Skew(-0.2f, -0.06f);
                // Twelve dark copies form the outline. Their centre is 2 pixels right of and below
                // the lettering's, which makes the edge heavier on that side.
                foreach (Vector2 outline in Outline.Circle(new(212, 96), 7, 12))
                    p.Text(text, outline.X, outline.Y, 92, Grey(0.08f), 320);
                p.Text(text, 210, 94, 92, Color.Hex(ink), 320);
                p.Streaks(0.2f);
                p.Mottle(0.1f, 0.06f);
            }
        );
}
