/*
 * Paints three hot-air balloons over layered mountains at sunrise, as a poster without a title.
 * Scene goes from sky to ridges and trees, darkens the left side, then adds the balloons from
 * smallest to largest. Balloon draws about its own origin and takes its two stripe colours from
 * the caller.
 */
using static Vantage.Lab.Easel;

namespace Vantage.Lab;

/// <summary>Balloons over misty mountains at sunrise.</summary>
static class Aloftia
{
    /// <summary>
    /// Outline used to clip the band and shading. It matches the widest stripe in Balloon, whose
    /// numbers must change with it.
    /// </summary>
    const string Envelope = "M-20 104C-44 70-100 34-100-26C-100-150 100-150 100-26C100 34 44 70 20 104Z";

    public static Illustration Poster { get; } = new(Scene, new(420, 40, 350, 350));

    static void Scene(Easel e)
    {
        e.Wash(0x1F2160, 0x54408F, 0xC9629A, 0xFFB07A, 0xFFE0A3, 0xFFE0A3);
        e.Specks(70, new(0, 0, 800, 120), 0xFFFFFF, 1.2f);
        e.Glow(480, 350, 330, 0xFFD98A);
        e.Fill(Disc(480, 346, 44), 0xFFFBE8);
        e.Cloud(730, 270, 110, 0xFFD0B0, 0xF0948F);
        e.Cloud(250, 338, 120, 0xFFC4A8, 0xFFB58A);
        e.Ridge(392, 66, 52, 0xC9749A, 0xFFC79A, 0xFFC79A);
        e.Ridge(436, 78, 70, 0x7A4A8F, 0xE08F9A);
        e.Ridge(486, 82, 90, 0x35296B, 0x54367A);
        for (float x = 0; x < 810; x += e.Between(7, 16))
            e.Fill($"M{x - 11} 482l11 {-e.Between(20, 48)}L{x + 11} 482Z", 0x17143D);
        // The darkening fades out at x 520 and comes before the balloons, so they keep their full
        // colour.
        e.Fade(Box(0, 0, 520, 480), 0x1B1A4F, 0.7f, 0, across: true);
        e.At(446, 110, 0.2f, 0, () => Balloon(e, 0xFFC23D, 0xFFF4DE));
        e.At(738, 306, 0.32f, 0, () => Balloon(e, 0x1FA8B5, 0xFFF4DE));
        e.At(598, 190, 1.1f, 3, () => Balloon(e, 0xF2453D, 0xFFE9BD));
    }

    static void Balloon(Easel e, uint first, uint second)
    {
        e.Line("M-19 104L-14 136M19 104L14 136M-6 104L-5 136M6 104L5 136", 0x3A2140, 1.3f);
        e.Across("M-17 136h34l-3 24h-28Z", 0xD99A57, 0x6B3A2B);
        e.Line("M-17 136h34", 0x4A2530, 4);
        // Each pass repeats the envelope, narrowed by k in x only, over the one before. Going from
        // widest to narrowest leaves a strip of each showing at both sides, and even indexes take
        // the first colour, so the stripes alternate.
        foreach ((int gore, float k) in new[] { 1, 0.84f, 0.56f, 0.2f }.Index())
            e.Fill(
                $"M{-20 * k} 104C{-44 * k} 70 {-100 * k} 34 {-100 * k} -26C{-100 * k} -150 {100 * k} -150 {100 * k} -26C{100 * k} 34 {44 * k} 70 {20 * k} 104Z",
                gore % 2 == 0 ? first : second
            );
        e.Inside(
            Envelope,
            () =>
            {
                e.Line("M-100 22Q0 54 100 22", 0x35296B, 13);
                e.Line("M-100 22Q0 54 100 22", 0xFFC23D, 3);
                // A stroke centred 176 units out and 100 wide starts 126 units from (-44, 0), so
                // it shades only the right side, from about x 82.
                e.Line(Disc(-44, 0, 176), 0x2B1A5C, 100, 0.6f, 20);
                e.Glow(0, 100, 80, 0xFFB53D);
            }
        );
        e.Glow(0, 116, 26, 0xFFB53D);
        e.Down("M0 104q9 14 0 22q-9-8 0-22Z", 0xFFC23D, 0xFFFFFF);
    }
}
