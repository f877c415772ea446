/*
 * Paints ground in layers on a Painter that the caller hands in. A flat fill comes first, because
 * it would cover anything drawn before it; grain, joints or strokes follow, and cracks, blotches
 * and mottling go over those. Stain works differently: it sets each pixel from its position alone
 * and varies only the opacity of white.
 */
using static Vantage.Content.Weathering;

namespace Vantage.Content;

static class GroundTextures
{
    public static void Asphalt(Painter p)
    {
        p.Fill(Grey(0.8f));
        p.Specks(3500, 1.1f, Grey(1, 0.45f));
        p.Specks(2500, 1.3f, Grey(0.4f, 0.3f));
        p.Cracks(5, Grey(0.3f, 0.5f));
        p.Blotches(Grey(0.68f, 0.4f), 0.25f, 9);
        p.Mottle(0.09f, 0.08f, 5);
    }

    public static void RoofFelt(Painter p)
    {
        p.Fill(Grey(0.55f));
        p.Courses(1, 4, 3, () => p.AnyGrey(0.8f, 0.9f, 0.005f));
        p.Blotches(Grey(0.62f, 0.4f), 0.25f, 4);
        p.Mottle(0.08f, 0.07f);
    }

    public static void Slabs(Painter p)
    {
        p.Fill(Grey(0.58f));
        p.Courses(6, 8, 2, () => p.AnyGrey(0.83f, 0.95f, 0.012f));
        p.Specks(60, 2.5f, Grey(0.35f, 0.25f));
        p.Cracks(3, Grey(0.3f, 0.35f));
        p.Mottle(0.09f, 0.04f, 8);
    }

    public static void Setts(Painter p)
    {
        p.Fill(Grey(0.52f));
        p.Courses(18, 28, 2.4f, () => p.AnyGrey(0.74f, 0.98f, 0.025f), corner: 4);
        p.Mottle(0.12f, 0.05f, 6);
    }

    public static void Grass(Painter p)
    {
        p.Fill(Grey(0.7f));
        // The outer function picks the colour and lean, and the one it returns only draws with
        // them, so a stroke repeated at another position comes out the same.
        p.Scatter(
            9000,
            9,
            () =>
            {
                (Color color, float dx, float dy) = (p.AnyGrey(0.55f, 1, 0.08f), p.Between(-5, 5), p.Between(-7, 7));
                return (x, y) => p.Line(x, y, x + dx, y + dy, color);
            }
        );
        p.Blotches(new(1, 0.86f, 0.8f, 0.3f), 0.25f);
        p.Mottle(0.12f, 0.06f);
    }

    public static void Dirt(Painter p)
    {
        p.Fill(Grey(0.82f));
        p.Specks(1400, 2.6f, Grey(0.5f, 0.35f));
        p.Specks(700, 2.4f, Grey(1, 0.6f));
        p.Mottle(0.16f, 0.07f, 8);
    }

    public static void Stain(Painter p) =>
        p.Shade(
            (u, v, _) =>
            {
                // This is 1 at the centre, 0 at the middle of each edge and about -0.41 in the
                // corners, so noise between 0 and 1 cannot carry the stain to the border.
                float inside = 1 - Vector2.Distance(new(u, v), new(0.5f)) * 2;
                return Grey(1, Maths.SmoothStep(0.05f, 0.4f, inside * Noise.Fractal(u, v, 6)));
            }
        );
}
