/*
 * Draws windows, doors and slatted panels, each as a record whose parameters choose the look.
 * Being records, two with the same values are equal, and so count as one picture. Each Draw paints
 * from back to front: glass or base colour, then what lies on or behind it, then frames and
 * fittings. Coordinates are pixels of the size passed to Artwork.
 */
using static Vantage.Content.Weathering;

namespace Vantage.Content;

/// <summary>A sash window; the variants differ in what hangs behind the glass.</summary>
public sealed record WindowPicture(int Variant, bool Lit = false) : Artwork(112, 176)
{
    /// <summary>
    /// Variants 0 to 2 have curtains, 3 and 4 a blind, and higher ones bare glass. The remainders
    /// by 3 and 2 in Draw also vary the glass and the cloth.
    /// </summary>
    public const int Variants = 8;

    public override void Draw(Painter p)
    {
        (Color top, Color bottom) = Lit
            ? (Color.Hex(0xFFE2A0), Color.Hex(0xD98F42))
            : (Color.Hex(0x5B7C9A).Shade(0.8f + Variant % 3 * 0.15f), Color.Hex(0x1A242E));
        p.Shade((u, v, _) => Color.Lerp(top, bottom, v * 1.15f + (u - 0.5f) * 0.25f));
        Hangings(p, Color.Hex(Variant % 2 == 0 ? 0xCFC8B4u : 0xA88F78u, 0.8f));
        p.Path("M0 96 L112 20 V52 L0 128 Z", Grey(1, 0.06f));

        // The frame is drawn twice, first as a dark shadow 2.5 lower and then in its own colour.
        // The outer stroke is centred on the picture's edge, so about half of its 15 pixels show.
        foreach ((Color color, float drop) in new[] { (Grey(0, 0.45f), 2.5f), (Color.Hex(0xE9E5DA), 0) })
        {
            p.Canvas.DrawRect(0, drop, Width, Height, p.Brush(color, 15));
            p.Rectangle(0, 84 + drop, Width, 7, color);
            p.Rectangle(54 + drop / 2, 0, 4, Height, color);
            p.Rectangle(0, 44 + drop, Width, 2.5f, color);
        }
    }

    void Hangings(Painter p, Color cloth)
    {
        if (Variant is 0 or 1 or 2)
            for (int fold = 0; fold < 5; fold++)
            {
                Color shade = cloth.Shade(fold % 2 == 0 ? 0.9f : 0.72f);
                // Folds spread further at the top than at the bottom, and more so in higher
                // variants: the last fold of variant 2 runs from 32 to 20, that of variant 0 from
                // 24 to 20.
                float inset = 8 + fold * (4 + Variant);
                p.Line(inset, 0, 8 + fold * 3, Height, shade, 6);
                p.Line(Width - inset, 0, Width - 8 - fold * 3, Height, shade, 6);
            }
        else if (Variant is 3 or 4)
            for (int slat = 0; slat < Variant * 45 - 75; slat += 5)
                p.Rectangle(0, slat, Width, 4, cloth);
    }
}

/// <summary>A panelled door under a fanlight, or a shop's glazed one.</summary>
public sealed record DoorPicture(Color Paint, bool Glazed = false) : Artwork(96, 224)
{
    public override void Draw(Painter p)
    {
        Color glass = Color.Hex(0x2C3A44);
        p.Fill(Paint.Shade(0.6f));
        p.Rectangle(7, 6, 82, 28, glass);
        p.Rectangle(6, 42, 84, 180, Paint);
        if (Glazed)
        {
            p.Rectangle(17, 53, 62, 112, glass);
            p.Path("M17 120 L79 70 V92 L17 142 Z", Grey(1, 0.08f));
            p.Rectangle(29, 88, 38, 16, Color.Hex(0xEFE8D4), 2);
            p.Text("CLOSED", 48, 96, 10, Color.Hex(0xA52A25), 34);
        }
        foreach (int x in (int[])[17, 53])
        {
            Panel(p, x, 174, 36);
            // The upper panels would cover the shop door's glass and its sign.
            if (!Glazed)
                Panel(p, x, 54, 100);
        }
        p.Rectangle(81, 134, 4, 18, Color.Hex(0xD9B45A), 2);
        p.Mottle(0.06f, 0.015f);
    }

    /// <summary>
    /// Three overlapping rectangles make the panel look sunk: the dark one leaves an edge at the
    /// top and left, and the light one beneath it shows at the bottom and right.
    /// </summary>
    void Panel(Painter p, float x, float y, float height)
    {
        p.Rectangle(x, y, 27, height + 1, Paint.Shade(1.25f));
        p.Rectangle(x - 1, y - 1, 26, height, Paint.Shade(0.6f));
        p.Rectangle(x + 2, y + 2, 22, height - 4, Paint.Shade(0.92f));
    }
}

/// <summary>Level slats in a frame: a roller shutter, a louvre, a grille. Pale, to be tinted.</summary>
public sealed record SlatsPicture(int Slats) : Artwork(96, 192)
{
    public override void Draw(Painter p)
    {
        // Each slat brightens from 0.5 at its top to nearly 0.98 at its bottom.
        p.Shade((_, v, _) => Grey(0.5f + 0.48f * MathF.Sqrt(v * Slats % 1)));
        p.Canvas.DrawRect(0, 0, Width, Height, p.Brush(Grey(0.85f), 9));
        p.Streaks(0.15f);
    }
}
