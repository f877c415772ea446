/*
 * Paints walls, roofs and the windows of distant buildings. The masonry is built up from a fill
 * that shows in the joints, courses of stones over it, and then stains and mottling. The two brick
 * walls share Bricks and differ only in the mortar and in the function that supplies brick
 * colours. The distant windows are laid out on fixed pixel grids, so a larger picture gets more
 * windows, not bigger ones.
 */
using static Vantage.Content.Weathering;

namespace Vantage.Content;

static class MasonryTextures
{
    /// <summary>
    /// The colour is passed as a function so that it can be drawn afresh: one of six reds, then up
    /// to 6 percent darker or 8 percent lighter.
    /// </summary>
    public static void RedBrick(Painter p) =>
        Bricks(
            p,
            Color.Hex(0xB5A592),
            () =>
                Color
                    .Hex(p.Pick<uint>(0xB0583E, 0xA85239, 0xB96446, 0xA04E3A, 0xAD5A42, 0x8E4838))
                    .Shade(p.Between(0.94f, 1.08f))
        );

    public static void PaleBrick(Painter p) => Bricks(p, Grey(0.72f), () => p.AnyGrey(0.78f, 0.97f));

    public static void Ashlar(Painter p)
    {
        p.Fill(Grey(0.66f));
        p.Courses(4, 10, 1.8f, () => p.AnyGrey(0.85f, 0.95f, 0.012f));
        p.Specks(900, 1.3f, Grey(0.5f, 0.18f));
        p.Streaks(0.13f);
        p.Mottle(0.07f, 0.025f, 10);
    }

    public static void Plaster(Painter p)
    {
        p.Fill(Grey(0.94f));
        p.Specks(700, 1.2f, Grey(0.5f, 0.12f));
        p.Cracks(3, Grey(0.4f, 0.2f));
        p.Streaks(0.1f);
        p.Mottle(0.06f, 0.02f, 6);
    }

    public static void Concrete(Painter p)
    {
        p.Fill(Grey(0.74f));
        p.Courses(2, 4, 1.2f, () => p.AnyGrey(0.87f, 0.92f, 0.005f), shift: 0);
        // Small dark holes every 64 pixels across and 128 down, starting half a step in; a picture
        // of 256 by 256 gets four by two.
        for (int x = 32; x < p.Width; x += 64)
        for (int y = 64; y < p.Height; y += 128)
            p.Oval(x, y, 2, 2, Grey(0.4f, 0.45f));
        p.Specks(1600, 1.4f, Grey(0.4f, 0.2f));
        p.Cracks(3, Grey(0.3f, 0.3f));
        p.Streaks(0.17f);
        p.Mottle(0.1f, 0.035f, 6);
    }

    public static void RoofTiles(Painter p)
    {
        p.Fill(Grey(0.45f));
        p.Courses(8, 10, 1.5f, () => p.AnyGrey(0.76f, 0.98f), corner: 3);
        // The 10 must match the rows given to Courses. Each row brightens from 0.74 at its top
        // towards 1 at its bottom, quickly at first: a quarter of the way down it is already 0.87.
        p.Shade((_, v, color) => color.Shade(0.74f + 0.26f * MathF.Sqrt(v * 10 % 1)));
        p.Mottle(0.1f, 0.03f);
    }

    public static void FarWindows(Painter p)
    {
        p.Fill(Grey(0.92f));
        for (int y = 0; y < p.Height; y += 32)
        {
            p.Rectangle(0, y, p.Width, 2, Grey(0.8f));
            for (int x = 0; x < p.Width; x += 16)
                p.Rectangle(x + 3, y + 9, 11, 17, Color.Hex(0x5A7088).Shade(p.Between(0.7f, 1.25f)));
        }
    }

    public static void FarLitWindows(Painter p)
    {
        p.Fill(Color.Hex(0x585070));
        for (int y = 0; y < p.Height; y += 16)
        for (int x = 0; x < p.Width; x += 8)
        {
            // Integer division gives three neighbouring windows one hash, since x = 0, 8 and 16
            // all yield 0, so lights come in clusters. The random part then varies each window: a
            // hash of 0.5 reaches at most 0.75 and stays dark, while 0.9 is usually lit.
            bool lit = Noise.Hash(x / 24, y) + p.Between(-0.25f, 0.25f) > 0.76f;
            p.Rectangle(x + 1, y + 4, 6, 9, Color.Hex(lit ? 0xFFE09Cu : 0x423C5Cu).Shade(p.Between(0.8f, 1)));
        }
    }

    public static void FarGlazing(Painter p)
    {
        p.Fill(Grey(1));
        for (int y = 0; y < p.Height; y += 16)
        for (int x = 0; x < p.Width; x += 8)
            p.Rectangle(x, y + 4, 7.5f, 12, p.AnyGrey(0.58f, 0.7f));
    }

    static void Bricks(Painter p, Color mortar, Func<Color> brick)
    {
        p.Fill(mortar);
        p.Courses(16, 48, 1.5f, brick);
        p.Streaks(0.18f);
        p.Mottle(0.1f, 0.05f, 5);
    }
}
