/*
 * Paints a sunset castle scene and its lettering through an Easel, and offers both as one
 * Illustration. Scene works from the sky forward, and calls Castle and Dragon inside At so that
 * each can be drawn about its own origin. Stone is shared by the castle, the crag's top and the
 * dragon, which makes them read as one dark silhouette.
 */
using static Vantage.Lab.Easel;

namespace Vantage.Lab;

/// <summary>A castle on a crag, with a dragon against the moon.</summary>
static class Cinderhold
{
    const uint Stone = 0x1A0B1E;

    public static Illustration Cover { get; } = new(Scene, new(318, 30, 270, 270), Title);

    static void Title(Easel e)
    {
        e.Logo("CINDERHOLD", 26, 352, 58, 0xFFF3C4, 0xFF9A2B);
        e.Words("BUILD THE WALLS.  OUTLAST THE FIRE.", 196, 374, 16, 0xFFD9B8);
    }

    static void Scene(Easel e)
    {
        // Repeating the last colour keeps the bottom quarter of the sky flat, since the five stops
        // are evenly spaced.
        e.Wash(0x2A0F3A, 0x8A1F45, 0xF2572B, 0xFFB347, 0xFFB347);
        e.Glow(450, 150, 280, 0xFFB347, 0.9f);
        e.Down(Disc(450, 148, 104), 0xFFF6D6, 0xFFB95C);
        e.Cloud(330, 196, 100, 0xFF9A5C, 0xE04F3A);
        e.Cloud(596, 130, 76, 0xE0603F, 0xA82B45);
        e.Cloud(60, 170, 90, 0xD9503F, 0xB8323F);
        e.Ridge(280, 84, 52, 0xA8324A, 0xFF8A3D);
        e.Ridge(330, 84, 66, 0x5C1A3D, 0xC43D35);
        // The flat top runs from 368 to 540 at y 256. Castle's wall, placed at (452, 258), spans
        // 370 to 534 and sinks four units into it, so move the two together.
        e.Down("M290 400L338 316 352 282 368 256H540L558 290 590 318 650 400Z", Stone, 0x34102C);
        e.Neon("M462 262l-8 26 16 20-12 30 22 28-6 36", 0xFF6A1F, 3);
        e.At(452, 258, 1, 0, () => Castle(e));
        e.Ridge(400, 64, 44, 0x22091F, 0x0D040F);
        e.At(186, 118, 0.92f, -6, () => Dragon(e));
        e.Specks(90, new(200, 120, 440, 280), 0xFFC95C, 2.2f);
    }

    static void Castle(Easel e)
    {
        e.Fill(Box(-82, -44, 164, 46) + Box(-40, -80, 80, 40), Stone);
        // Fourteen blocks 7 wide with gaps of 5. They overlap the wall's top by one unit, so no
        // seam shows.
        for (float x = -82; x < 82; x += 12)
            e.Fill(Box(x, -51, 7, 8), Stone);
        foreach (
            (float x, float tall, float half) in new[]
            {
                (-74f, 72f, 12f),
                (-36, 104, 11),
                (4, 140, 16),
                (42, 98, 10),
                (76, 66, 12),
            }
        )
        {
            // The base sits at y 0 and heights run negative. For (4, 140, 16) the body spans -12
            // to 20, the roof's tip is at -181.6 and the pole starts at -180, just inside the
            // roof, so the two stay joined.
            e.Fill(Box(x - half, -tall, 2 * half, tall) + Box(x - half - 3, -tall, 2 * half + 6, 8), Stone);
            e.Fill($"M{x - half - 5} {1 - tall}L{x} {-tall - half * 2.6f}L{x + half + 5} {1 - tall}Z", 0x3D1230);
            e.Line($"M{x} {-tall - half * 2.5f}v-14", Stone, 1.4f);
            e.Fill($"M{x} {-tall - half * 2.5f - 14}q8-2 17 4q-9 0-17 4Z", 0xC4213A);
            e.Glow(x, 22 - tall, 16, 0xFF9A2B, 0.8f);
            e.Fill($"M{x - 3} {28 - tall}v-9q3-6 6 0v9Z", 0xFFDF7A);
        }
        e.Glow(8, -8, 44, 0xFF7A1F);
        e.Down("M-5 2v-20q13-18 26 0V2Z", 0xFFE79A, 0xFF7A1F);
    }

    static void Dragon(Easel e)
    {
        e.Fill("M10-4L34-52 22-96Q8-72-14-70-6-52-20-40-8-24-14-2Z", 0x45132F);
        e.Down("M22 2L2-50-58-92Q-52-66-92-54-62-44-74-14-44-24-30 10Z", 0x7A1C38, Stone);
        e.Line("M22 2L2-50-58-92M2-50L-92-54M2-50L-74-14", Stone, 3);
        // The second string opens with a space that parts two numbers: without it, 6 and 54 would
        // join into 654 and spoil the path.
        e.Fill(
            "M-150 22Q-112 56-70 24-30-6 20-6 44-6 54-22 62-32 74-30L60-44 84-31 108-20 106-15 88-17 102-6 78-12Q70-8 64 6"
                + " 54 24 30 26L40 38 30 42 16 28-14 28-22 44-40 48-32 38-34 26Q-52 26-68 38-116 66-150 22ZM-146 30L-164 8-138 18Z",
            Stone
        );
        e.Fill(Disc(84, -24, 1.8f), 0xFFDF7A);
        e.Glow(150, 6, 70, 0xFF9A2B);
        e.Across("M102-13Q140-18 184 2L168 6 194 26 166 22 172 38Q130 16 102-13Z", 0xFFFFFF, 0xFFE27A, 0xFF7A1F);
    }
}
