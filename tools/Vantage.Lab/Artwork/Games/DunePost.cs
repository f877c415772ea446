/*
 * Paints a mail van in mid-leap over desert dunes, with letters flying out behind, and pairs it
 * with a slanted title. Scene builds the desert from the sky forward, then adds dust, a ground
 * shadow and the van on top. Letter is drawn about its own centre, so both Scene and Van can place
 * it at any size and angle.
 */
using static Vantage.Lab.Easel;

namespace Vantage.Lab;

/// <summary>A mail van leaping a dune.</summary>
static class DunePost
{
    public static Illustration Cover { get; } = new(Scene, new(290, 70, 280, 280), Title);

    static void Title(Easel e)
    {
        e.Logo("DUNE", 28, 86, 72, 0xFFFFFF, 0xFFF0CF, slant: 0.12f);
        e.Logo("POST", 24, 150, 72, 0xFFD95C, 0xFF8A3D, slant: 0.12f);
    }

    static void Scene(Easel e)
    {
        e.Wash(0x12709E, 0x4FC0CF, 0xFFE9BD, 0xFFD08A, 0xFFD08A);
        e.Glow(566, 76, 190, 0xFFF3C4);
        e.Fill(Disc(566, 76, 34), 0xFFFDF0);
        e.Cloud(330, 84, 64, 0xFFFFFF, 0xBFE9E8);
        e.Down(
            "M20 280L44 208H70L76 192H128L140 232H164L186 280ZM520 280L540 214H590L598 232H620L650 280Z",
            0xD9795C,
            0xFFC78F
        );
        e.Down("M0 272Q120 236 260 270T640 252V400H0Z", 0xFFCF85, 0xE8894A);
        e.Down("M200 400Q440 286 530 292T640 318V400Z", 0xF7A954, 0xCF6135);
        e.Down("M0 336Q170 330 286 284Q340 352 520 400H0Z", 0xFFC566, 0xE8823A);
        // The shaded face repeats the curve from (286, 284) to (520, 400) used by the sunlit dune
        // before it. Change both, or the crest and the shadow part.
        e.Down("M286 284Q340 352 520 400H330Q262 350 286 284Z", 0xB8502F, 0x7A2E35);
        e.Line("M0 366Q150 352 262 298M0 380Q160 364 270 304", 0xB8602F, 3, 0.5f);
        e.Line("M596 384V306M596 352h-18v-24M596 340h17v-24", 0x2B5C4A, 11);
        // Puffs rise from the crest toward the van, from about (236, 300) to (341, 261) before the
        // random shift.
        for (int i = 0; i < 16; i++)
            e.Fill(
                Disc(236 + i * 7 + e.Between(-8, 8), 300 - i * 2.6f + e.Between(-10, 10), e.Between(8, 19)),
                0xFFEBC4,
                0.55f,
                2
            );
        // The shadow stays on the sand, well below the wheels, and so makes the van look airborne.
        e.Fill(Oval(470, 326, 78, 8), 0x7A2E35, 0.35f, 5);
        e.At(432, 212, 1.08f, -14, () => Van(e));
        foreach (
            (float x, float y, float turn) in new[]
            {
                (296f, 176f, -24f),
                (246, 204, 18),
                (262, 150, 40),
                (196, 186, -12),
            }
        )
            e.At(x, y, x / 300, turn, () => Letter(e));
    }

    static void Van(Easel e)
    {
        // Parcels and roof rack come first, and the body is laid in front of them.
        e.Down(Box(-74, -84, 40, 28), 0xE8B573, 0xB57A42);
        e.Down(Box(-30, -74, 46, 18), 0x3FA8A0, 0x1F6B73);
        e.Line("M-54-84v28M-8-74v18", 0xFFF4DE, 4);
        e.Line("M-84-62v7H30v-7", 0x3A2530, 3);
        e.Down("M-92 26V-42q0-10 10-10H34q8 0 12 7L62-14 90-8q8 2 8 11V26Z", 0xFF6A4D, 0xE03A35, 0x9C2233);
        e.Fill(Box(-92, 0, 190, 7), 0xFFF0CF);
        e.Down("M4-44H33q4 0 6 4L52-14H4Z", 0xD9FAFF, 0x3F9CC4);
        e.Fill(Disc(20, -28, 7) + "M9-14q11-14 22 0ZM12-33h22v-2l-8-1q-6-6-14 0Z", 0x3A2530);
        e.At(-46, -24, 1.3f, 0, () => Letter(e));
        e.Line("M-98 26H102", 0x3A2530, 8);
        e.Glow(97, -1, 26, 0xFFF3C4);
        foreach (float x in new[] { -54, 60 })
        {
            e.Fill($"M{x - 31} 28a31 31 0 0 1 62 0Z", 0x3A1A26);
            // Each bar crosses the whole wheel, so nine bars over half a turn give eighteen lugs.
            // They reach 28 units from the hub and the tyre drawn over them only 25, which leaves
            // 3 showing.
            for (int tread = 0; tread < 180; tread += 20)
                e.At(x, 38, 1, tread, () => e.Fill(Box(-3, -28, 6, 56), 0x221A24));
            e.Fill(Disc(x, 38, 25), 0x2B222E);
            e.Down(Disc(x, 38, 13), 0xFFF4DE, 0xB8A08F);
            e.Fill(Disc(x, 38, 4), 0x9C2233);
        }
    }

    static void Letter(Easel e)
    {
        e.Down(Box(-16, -11, 32, 22), 0xFFFFFF, 0xF2E3CF);
        e.Line("M-15-10L0 2 15-10", 0xC4A58A, 1.4f);
        e.Fill(Disc(0, 2, 3), 0xE03A35);
    }
}
