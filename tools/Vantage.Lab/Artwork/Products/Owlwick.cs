/*
 * Paints a steaming cup with an owl on it, on a table before a moonlit window, as a poster without
 * a title. Scene draws the wall, Window and table, darkens the left side, then adds Cup and the
 * scattered beans. Cup, Owl and Bean each draw about their own origin, and Cup places the owl on
 * its front.
 */
using static Vantage.Lab.Easel;

namespace Vantage.Lab;

/// <summary>A steaming cup with an owl on it, before a moonlit window.</summary>
static class Owlwick
{
    public static Illustration Poster { get; } = new(Scene, new(440, 140, 300, 300));

    static void Scene(Easel e)
    {
        e.Across(Box(0, 0, 800, 480), 0x170C0B, 0x2E1712, 0x4F281A);
        Window(e);
        e.Down(Box(0, 366, 800, 114), 0x6B3A1F, 0x24110B);
        // Each grain line is two 400-unit waves, the second mirroring the first, enough to cross
        // the 800-unit table.
        for (float y = 374; y < 480; y += e.Between(6, 16))
            e.Line($"M0 {y}q200 {e.Between(-6, 6)} 400 0t400 0", 0x1A0B07, 1, 0.3f);
        e.Fade(Box(0, 0, 460, 480), 0x170C0B, 0.85f, 0, across: true);
        e.Glow(580, 350, 280, 0xFF9A3D, 0.5f);
        e.At(580, 310, 1, 0, () => Cup(e));
        // Ten beans go to the left of the saucer and six to the right. Within each group y grows
        // by 5 a bean, so nearer beans overlap farther ones.
        for (int i = 0; i < 16; i++)
            e.At(
                i < 10 ? e.Between(372, 452) : e.Between(712, 770),
                404 + i % 10 * 5,
                e.Between(0.9f, 1.2f),
                e.Between(-50, 50),
                () => Bean(e)
            );
    }

    static void Window(Easel e)
    {
        // The arch has radius 140 over a 280-unit width, so its top is at y 30, where the star
        // field begins.
        const string Pane = "M450 340V170a140 140 0 0 1 280 0V340Z";
        e.Down(Pane, 0x0B1438, 0x24407A, 0x6B6FA8);
        e.Inside(
            Pane,
            () =>
            {
                e.Specks(90, new(450, 30, 280, 220), 0xFFFFFF, 1.5f);
                e.Glow(660, 112, 120, 0xBFD6FF, 0.7f);
                e.Down(Disc(660, 112, 32), 0xFFFBE8, 0xE3DCC4);
                e.Cloud(690, 150, 56, 0x6B7FB8, 0x2E4780);
                e.Ridge(330, 70, 36, 0x16204A, 0x0D1330);
            }
        );
        // The frame is stroked after the view, so it covers the clipped edge. Pane ends in Z,
        // which lets the bars be added as further subpaths.
        e.Line(Pane + "M590 30V340M450 176H730", 0x26120D, 9);
    }

    static void Cup(Easel e)
    {
        e.Fill(Oval(8, 104, 142, 20), 0x0D0503, 0.7f, 8);
        e.Down(Oval(0, 94, 136, 24), 0xFFF4E0, 0xB8906B);
        e.Fill(Oval(4, 90, 78, 12), 0x7A5235, 0.55f, 4);
        // The handle precedes the body, which hides its ends.
        e.Line("M88-34C150-50 150 44 70 48", 0xD9B991, 17);
        e.Across("M-98-60C-98 30-76 92-40 94H40C76 92 98 30 98-60Z", 0xE3C7A3, 0xFFFAED, 0xF2DDBD, 0xA87F5C);
        e.Fill(Oval(0, -60, 98, 22), 0xFFFAED);
        e.Down(Oval(0, -59, 89, 17), 0x2B1208, 0x7A3F1A);
        e.Line(Oval(0, -57, 62, 9) + Oval(6, -57, 30, 4), 0xD99A57, 2.5f, 0.7f, 1);
        e.At(0, 22, 0.95f, 0, () => Owl(e));
        foreach (float x in new[] { -38, 2, 40 })
            e.Line($"M{x} -76c-30-34 28-56 2-92s10-40 6 {-e.Between(50, 70)}", 0xFFF4E0, 10, 0.36f, 6);
    }

    static void Owl(Easel e)
    {
        e.Fill("M-40-42Q-20-26 0-30Q20-26 40-42C50 10 34 46 0 48C-34 46-50 10-40-42Z", 0x4A2412);
        // Eyes and feathers are given for one side only. The lower feather is centred on x = 0, so
        // its mirror image lands exactly on it; the beak, also central, is drawn once afterwards.
        e.Mirrored(() =>
        {
            e.Fill(Disc(18, -8, 16), 0xFFF4E0);
            e.Fill(Disc(18, -8, 11), 0xF59E2B);
            e.Fill(Disc(18, -8, 6), 0x24110B);
            e.Fill(Disc(16, -11, 2), 0xFFFFFF);
            e.Line("M3 24q6 8 12 0M-6 34q6 8 12 0", 0xD9A56B, 2);
        });
        e.Fill("M-6 4L0 17 6 4 0 0Z", 0xF59E2B);
    }

    static void Bean(Easel e)
    {
        // This shadow is offset inside the bean's own space, so it turns with the bean.
        e.Fill(Oval(2, 4, 13, 8), 0x0D0503, 0.6f, 2);
        e.Down(Oval(0, 0, 12, 8), 0x9C5A2E, 0x3A1A0B);
        e.Line("M-11 0q6-3 11 0t11 0", 0x1A0B07, 1.6f);
    }
}
