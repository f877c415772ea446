/*
 * Paints a car on a neon road running toward a striped sun, with a slanted title. Scene draws the
 * sky and sun, then Towers, Road and Car in that order, each covering part of what is behind it.
 * Horizon and Vanishing tie the skyline, sun, grid and road together, though several coordinates
 * near them are plain numbers and must be moved by hand.
 */
using static Vantage.Lab.Easel;

namespace Vantage.Lab;

/// <summary>A sports car on a lit road, driving into a striped sun.</summary>
static class NeonCauseway
{
    const float Horizon = 236;
    const float Vanishing = 420;

    public static Illustration Cover { get; } = new(Scene, new(280, 100, 280, 280), Title);

    static void Title(Easel e)
    {
        e.Logo("NEON", 28, 92, 76, 0xFFFFFF, 0x5FF2FF, slant: 0.2f);
        e.Logo("CAUSEWAY", 26, 136, 41, 0xFFD1F0, 0xFF4FB8, slant: 0.2f);
    }

    static void Scene(Easel e)
    {
        e.Wash(0x0B0730, 0x2E0F5C, 0x9C1F86, 0xFF6B6B, 0x12062E, 0x12062E);
        e.Specks(120, new(0, 0, 640, 150), 0xFFFFFF, 1.4f);
        e.Glow(Vanishing, 180, 240, 0xFF4F9A, 0.8f);
        string bands = Box(300, 50, 240, 100);
        // Strips start every 14 units but get one unit thinner each time, so the gaps between them
        // widen from 3 to 7 toward the foot of the sun.
        for (int i = 0; i < 6; i++)
            bands += Box(300, 153 + i * 14, 240, 11 - i);
        e.Inside(bands, () => e.Down(Disc(Vanishing, 164, 96), 0xFFF27A, 0xFF9A4D, 0xFF2E93));
        Towers(e);
        Road(e);
        e.At(Vanishing, 322, 1.05f, -2, () => Car(e));
    }

    static void Towers(Easel e)
    {
        for (float x = -6; x < 640; x += e.Between(16, 26))
        {
            // Towers shrink toward the vanishing point so the sun stays clear: 4 units high there,
            // and 38 to 88 at 170 units away or more.
            float tall = MathF.Min(1, MathF.Abs(x + 10 - Vanishing) / 170) * e.Between(34, 84) + 4;
            e.Down(Box(x, Horizon - tall, 22, tall), 0x1B0C45, 0x47166E);
            // The cast snaps each window to a column 6 units apart. Rows also step by 6, which
            // shifts y % 4 by 2, so the two colours alternate row by row.
            for (float y = Horizon - tall + 5; y < Horizon - 4; y += 6)
                e.Fill(Box(x + 3 + (int)e.Between(0, 3) * 6, y, 3, 2), y % 4 < 2 ? 0x5FF2FFu : 0xFFC6F0u, 0.85f);
        }
    }

    static void Road(Easel e)
    {
        e.Down(Box(0, Horizon, 640, 170), 0x43126B, 0x14083A, 0x0A0524);
        for (int i = -16; i <= 10; i++)
            e.Line($"M{Vanishing + i * 26} {Horizon}L{Vanishing + i * 190} 400", 0xFF3FB4, 1, 0.55f);
        // Squaring i widens the spacing toward the viewer, from 2.4 units below the horizon to
        // 153.6.
        for (int i = 1; i < 9; i++)
            e.Line($"M0 {Horizon + i * i * 2.4f}H640", 0xFF3FB4, 1, 0.55f);
        e.Down($"M{Vanishing - 12} {Horizon}h24L700 400H140Z", 0x7A2A7C, 0x1A0B3C, 0x0B0622);
        e.Neon($"M{Vanishing - 12} {Horizon}L140 400M{Vanishing + 12} {Horizon}L700 400", 0x1FDDFF, 2.4f);
        e.Neon($"M0 {Horizon}H640", 0xFF3FB4, 1);
    }

    static void Car(Easel e)
    {
        e.Fill(Oval(0, 44, 122, 12), 0x1FDDFF, 0.55f, 10);
        e.Fill(Oval(0, 42, 98, 7), 0x03020C, 1, 3);
        // Half shapes start at x = -1, so the mirrored halves overlap by two units and leave no
        // line down the middle.
        e.Mirrored(() =>
        {
            e.Fill("M58 14h34v24q0 6-6 6H64q-6 0-6-6Z", 0x07050F);
            e.Down("M-1-54H38q8 0 12 6L68-20H-1Z", 0xF7E9FF, 0x8D7AC4);
            e.Down("M-1-49H37q5 0 8 4L57-24H-1Z", 0xB8368F, 0x170B38);
            e.Fill("M64-30h14q4 0 4 4v3H66Z", 0x3A2A78);
            e.Down("M-1-22H66Q92-20 97 0L95 22q-2 8-12 9H-1Z", 0xFFFFFF, 0x9A8AD6, 0x3B2C80);
            e.Fill("M-1-9H84L88 7H-1Z", 0x120A28);
            e.Fill("M-1 18H68l8 14H-1Z", 0x0B0718);
            e.Fill("M-1-27H88l4-5v9H-1ZM48-23h5v9h-5Z", 0x1C1240);
            e.Neon("M10-1H80M46 3H82", 0xFF1F4F, 2.6f);
            e.Glow(48, 26, 20, 0x1FDDFF);
            e.Fill(Oval(48, 26, 6, 3.5f), 0xD9FBFF);
        });
        e.Fill(Box(-15, 9, 30, 8), 0xFFE9A8);
    }
}
