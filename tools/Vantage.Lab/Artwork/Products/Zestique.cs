/*
 * Paints a picture of a can in the sun and hands it out as Poster, together with a rectangle of
 * the 800 by 480 scene. Scene lays everything down from back to front, so the order of its calls
 * decides what covers what. Can, Slice, Leaf and Bubble each draw around their own origin, and At
 * gives them their place, scale and turn. Can reuses Slice and Bubble for the print on its label.
 */
using static Vantage.Lab.Easel;

namespace Vantage.Lab;

/// <summary>A cold can among limes and bubbles.</summary>
static class Zestique
{
    public static Illustration Poster { get; } = new(Scene, new(400, 56, 370, 370));

    static void Scene(Easel e)
    {
        e.Across(Box(0, 0, 800, 480), 0x04302E, 0x075C48, 0x12A05C, 0x1FB55C);
        // Eighteen rays, 20 degrees apart, each a wedge from the centre that is 80 wide at a
        // distance of 460.
        for (int turn = 0; turn < 360; turn += 20)
            e.At(590, 240, 1, turn, () => e.Fade("M0 0L-40 460H40Z", 0xE8FF9A, 0.2f, 0));
        e.Glow(590, 230, 300, 0xD6FF5C, 0.8f);
        e.Fade("M0 440Q160 400 330 432T660 390T800 370V480H0Z", 0xB8F56B, 0.35f, 0.05f);
        e.Fade("M0 470Q220 424 420 456T800 420V480H0Z", 0xE8FFC4, 0.4f, 0.15f);
        // They start at x = 410, which keeps the left half clear, and come before the fruit and
        // the can, which cover them.
        for (int i = 0; i < 70; i++)
            e.At(e.Between(410, 800), e.Between(0, 480), e.Between(0.2f, 1.2f), 0, () => Bubble(e));
        e.At(706, 150, 0.95f, 10, () => Slice(e));
        e.At(470, 110, 0.5f, 40, () => Slice(e));
        e.At(676, 356, 1, -30, () => Leaf(e));
        e.At(660, 372, 0.8f, 24, () => Leaf(e));
        e.At(588, 242, 1.05f, 11, () => Can(e));
        e.At(490, 368, 0.9f, 0, () => Slice(e));
    }

    static void Can(Easel e)
    {
        const string Body = "M-62-146H62L76-122V128L64 148Q0 160-64 148L-76 128V-122Z";
        e.At(16, 14, 1, 0, () => e.Fill(Body, 0x02241C, 0.55f, 14));
        e.Across(Body, 0x8A9C9A, 0xFFFFFF, 0xC9D6D4, 0x5C706E);
        const string Wrap = "M-76-122Q0-110 76-122V128Q0 142-76 128Z";
        e.Across(Wrap, 0x054038, 0x0F8A66, 0x086650, 0x03302B);
        // The clip is needed: the wave and the highlight both run down to y = 150, while the
        // label's sides end at 128.
        e.Inside(
            Wrap,
            () =>
            {
                e.Across("M-76 50Q-20 10 20 44T76 30V150H-76Z", 0x8FCC2B, 0xE3FF70, 0xB5E83D, 0x5C9C1F);
                e.At(0, 58, 0.72f, 0, () => Slice(e));
                e.At(0, -52, 1, -8, () => e.Words("ZESTIQUE", 0, 0, 28, 0xF7FFD9));
                e.At(0, -26, 1, -8, () => e.Words("SPARKLING LIME", 0, 0, 12, 0xD6FF5C));
                e.Fill(Box(-50, -130, 14, 280), 0xFFFFFF, 0.3f, 5);
                // The centres keep within 72 of the middle, so even the largest, with a radius of
                // 3.4, stays inside the label's edge at 76.
                for (int i = 0; i < 40; i++)
                    e.At(e.Between(-72, 72), e.Between(-116, 126), e.Between(0.12f, 0.34f), 0, () => Bubble(e));
            }
        );
        e.Across(Oval(0, -147, 64, 10), 0xB8C7C4, 0xFFFFFF, 0x8A9C9A);
        e.Fill(Oval(0, -147, 56, 6.5f), 0x7A8C8A);
        e.Line(Oval(4, -149, 14, 3), 0xF2F7F7, 2.5f);
    }

    static void Slice(Easel e)
    {
        e.Fill(Disc(4, 7, 62), 0x02241C, 0.35f, 6);
        e.Down(Disc(0, 0, 62), 0x6BC42B, 0x2B8A24);
        e.Fill(Disc(0, 0, 56), 0xF7FFD9);
        // Nine segments of about 35 degrees in steps of 40, which leaves a thin pale gap between
        // neighbours.
        for (int turn = 0; turn < 360; turn += 40)
            e.At(0, 0, 1, turn, () => e.Down("M0-7L-14-45Q0-56 14-45Z", 0xA3DE2B, 0xE3F98A));
    }

    static void Leaf(Easel e)
    {
        e.Down("M0 0Q40-46 104-6Q50 40 0 0Z", 0x7ADB4F, 0x12733D);
        e.Line("M0 0Q50-10 96-6", 0xD6FFA8, 1.6f, 0.8f);
    }

    static void Bubble(Easel e)
    {
        e.Fill(Disc(0, 0, 10), 0xFFFFFF, 0.14f);
        e.Line(Disc(0, 0, 10), 0xFFFFFF, 1, 0.55f);
        e.Fill(Oval(-3.5f, -4, 3, 2), 0xFFFFFF, 0.9f);
    }
}
