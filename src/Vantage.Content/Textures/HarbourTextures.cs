/*
 * Paints the surfaces of a harbour: lettering, container sides, wet slabs, hull plates and lit
 * windows. Most start from an opaque fill and add wear on top, but the lettering starts from a
 * transparent one so that only the ink shows. Words and Stencils belong together: the array's
 * length sets the height of a line, so adding or removing a word moves and resizes the others.
 */
using static Vantage.Content.Weathering;

namespace Vantage.Content;

static class HarbourTextures
{
    /// <summary>What <see cref="Stencils"/> holds, a line each. The first four are shipping lines.</summary>
    public static readonly string[] Words =
    [
        "NORDHAV",
        "TIDEWAY",
        "KESTREL LINE",
        "OSTRA CARGO",
        "MARTA SOLBERG",
        "KEEP CLEAR",
        "BERTH 5",
        "SHED 3",
    ];

    public static void Stencils(Painter p)
    {
        // With eight words on a height of 512, a line is 64 high, and the word at index 2 is
        // centred at 2.5 * 64 = 160.
        float line = p.Height / Words.Length;
        p.Fill(Grey(1, 0));
        foreach ((int index, string word) in Words.Index())
            p.Text(word, p.Width / 2, (index + 0.5f) * line, line * 0.86f, Color.White, p.Width - 16);
        // Noise scales the alpha that is already there, so the letters wear thin while the clear
        // ground between them stays clear.
        p.Shade((u, v, ink) => ink.WithAlpha(ink.A * Maths.SmoothStep(0.1f, 0.45f, Noise.Fractal(u, v, 24, 3))));
    }

    /// <summary>The square folds of a freight container, with rust run down them.</summary>
    public static void Ribbed(Painter p)
    {
        const int Ribs = 14;
        p.Fill(Grey(0.94f));
        p.Blotches(Color.Hex(0x8A6248, 0.3f), 0.1f);
        p.Specks(160, 2, Color.Hex(0x5E4232, 0.45f));
        p.Streaks(0.16f);
        p.Mottle(0.08f, 0.015f);
        // The folds are shaded after the rust so that they darken it along with the paint. The
        // remainder is the position within one rib: at u = 0.03 it is 0.42, which falls on the
        // dark flank of 0.62. A whole number of ribs lets the left and right edges meet.
        p.Shade(
            (u, _, color) =>
                color.Shade(
                    (u * Ribs % 1) switch
                    {
                        < 0.36f => 0.97f,
                        < 0.5f => 0.62f,
                        < 0.86f => 0.85f,
                        _ => 1.06f,
                    }
                )
        );
    }

    /// <summary>Cast slabs after rain.</summary>
    public static void WetSlabs(Painter p)
    {
        p.Fill(Grey(0.4f));
        p.Courses(2, 2, 2.5f, () => p.AnyGrey(0.8f, 0.9f, 0.008f), shift: 0);
        p.Specks(2600, 1.1f, Grey(1, 0.3f));
        p.Cracks(7, Grey(0.25f, 0.5f));
        p.Blotches(Grey(0.56f, 0.5f), 0.4f, 5);
        p.Mottle(0.1f, 0.05f, 9);
    }

    /// <summary>Welded plates, streaked from their seams.</summary>
    public static void HullPlates(Painter p)
    {
        p.Fill(Grey(0.72f));
        p.Courses(2, 4, 1.5f, () => p.AnyGrey(0.88f, 0.97f, 0.005f));
        p.Blotches(Color.Hex(0xA87050, 0.35f), 0.1f);
        p.Streaks(0.25f);
        p.Mottle(0.07f, 0.02f);
    }

    /// <summary>Storeys of a far building after dark.</summary>
    public static void NightWindows(Painter p)
    {
        p.Fill(Color.Hex(0x1A2440));
        for (int y = 0; y < p.Height; y += 16)
        {
            // Drawn once a row, so storeys differ: each window in the row is lit with this chance,
            // between 10 and 60 percent.
            float busy = p.Between(0.1f, 0.6f);
            for (int x = 0; x < p.Width; x += 16)
                p.Rectangle(
                    x + 3,
                    y + 4,
                    10,
                    7,
                    Color.Hex(p.Between(0, 1) < busy ? p.Pick<uint>(0xFFD890, 0xF0B868, 0xC8E0F0, 0xA08858) : 0x243254)
                );
        }
    }
}
