/*
 * Paints an undersea scene in which a submarine's lamp lights up jellyfish, and pairs it with a
 * two-line title. Scene lays down water, light shafts, far ridge and fish, then the beam, the
 * jellyfish in it, the near sea bed and last the submarine. Submarine and Jellyfish draw about
 * their own origins, and Scene places, scales and tilts them with At.
 */
using static Vantage.Lab.Easel;

namespace Vantage.Lab;

/// <summary>A little submarine whose lamp finds jellyfish.</summary>
static class DeepLantern
{
    public static Illustration Cover { get; } = new(Scene, new(300, 70, 270, 270), Title);

    static void Title(Easel e)
    {
        e.Logo("DEEP", 28, 86, 72, 0xFFFFFF, 0x9FF0F0);
        e.Logo("LANTERN", 29, 128, 42, 0xFFF3B0, 0xFFC23D);
    }

    static void Scene(Easel e)
    {
        e.Wash(0x1493AD, 0x0A5A85, 0x07305C, 0x04142E);
        // Each shaft leans left and widens from 14 to 40 units at the surface to 80 at y 320,
        // where it has faded out.
        for (float x = 200; x < 720; x += e.Between(50, 90))
            e.Fade($"M{x} 0h{e.Between(14, 40)}L{x - 60} 320h-80Z", 0xBFFAFF, 0.16f, 0);
        e.Ridge(370, 90, 50, 0x0A3F6B, 0x062247);
        for (int i = 0; i < 26; i++)
            e.At(
                e.Between(470, 630),
                e.Between(24, 96),
                e.Between(0.5f, 1),
                -8,
                () => e.Fill("M-10 0q8-7 16-1l6-4v10l-6-4q-8 6-16-1Z", 0x07446B, 0.8f)
            );
        // The beam is strongest at its right end, which must meet the lamp. Submarine draws that
        // at (-90, 0); turned by -10 degrees and moved to (436, 200) it lands near (347, 216),
        // between the beam's corners at 208 and 222. Move both together.
        e.Fade("M346 208L20 196V400L346 222Z", 0xFFF0A8, 0, 0.75f, across: true);
        e.At(150, 256, 1, -10, () => Jellyfish(e, 0xFF7AD9));
        e.At(236, 294, 0.6f, 14, () => Jellyfish(e, 0x7AF5FF));
        e.At(66, 210, 0.5f, 8, () => Jellyfish(e, 0xB99AFF));
        e.Ridge(408, 44, 30, 0x04142B, 0x020A18);
        foreach (float x in new[] { 14, 36, 300, 520, 572, 598, 624 })
            e.Down($"M{x} 400q-20-34-2-62t-2-{e.Between(30, 80)}q24 34 12 64t4 80Z", 0x1FB58A, 0x04222F);
        e.Specks(110, new(0, 120, 640, 280), 0xBFFAFF, 1.6f);
        e.At(436, 200, 1, -10, () => Submarine(e));
    }

    static void Submarine(Easel e)
    {
        // Bubbles trail behind the stern and climb ever faster: before the random shift, the first
        // is at (126, 0) and the last at (192, -85).
        for (int i = 0; i < 12; i++)
            e.Line(
                Disc(126 + i * 6 + e.Between(-8, 8), -i * i * 0.7f + e.Between(-10, 10), e.Between(2, 6)),
                0xD9FCFF,
                1.2f,
                0.7f
            );
        // Fins, propeller and periscope come before the hull so that it covers their inner ends.
        e.Down("M64-20L104-46 110-40 100 0 110 40 104 46 64 20Z", 0xF2762B, 0x9C3518);
        e.Fill(Box(96, -4, 22, 8) + Oval(118, -13, 4, 14) + Oval(118, 13, 4, 14), 0xB8CCD6);
        e.Line("M-4-70V-96H-20", 0xB8CCD6, 7);
        e.Across("M-34-44L-28-70q1-6 8-6H14q7 0 9 6L32-44Z", 0xFFD95C, 0xE0861F);
        const string Hull = "M-90 0C-90-62 40-66 102-8V8C40 66-90 62-90 0Z";
        e.Down(Hull, 0xFFEE9A, 0xFFC22E, 0xE88A1C, 0x8F4518);
        e.Inside(Hull, () => e.Line("M-62-50q14 50 0 100M62-50q10 50 0 100", 0x9C5216, 2, 0.6f));
        e.Line("M-52-32Q-10-48 40-32", 0xFFFFFF, 4, 0.6f, 1);
        foreach ((float x, float radius) in new[] { (-26f, 19f), (14, 13), (44, 9) })
        {
            // A rim four units wider than the glass goes down first, leaving a ring; the highlight
            // scales with the radius, up and to the left.
            e.Down(Disc(x, 0, radius + 4), 0xF2F7F7, 0x6B7F8F);
            e.Down(Disc(x, 0, radius), 0x0A3F6B, 0x4FDDF0);
            e.Fill(Oval(x - radius / 3, -radius / 2.4f, radius / 3, radius / 5), 0xFFFFFF, 0.75f);
        }
        e.Glow(-90, 0, 70, 0xFFF0A8);
        e.Fill(Oval(-89, 0, 7, 15), 0xFFFFFF);
    }

    static void Jellyfish(Easel e, uint color)
    {
        e.Glow(0, 0, 84, color, 0.8f);
        // Five tentacles, 11 units apart, drawn before the bell so that it hides their roots.
        for (float x = -22; x <= 22; x += 11)
            e.Line($"M{x} 6q-10 18 0 34t{e.Between(-6, 6)} {e.Between(20, 44)}", color, 2.2f, 0.85f);
        e.Down("M-34 6C-34-42 34-42 34 6q-8 8-17 1q-8 8-17 0q-9 8-17 0q-9 7-17-1Z", 0xFFFFFF, color, color);
    }
}
