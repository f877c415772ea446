/*
 * Defines the farm's surfaces, partly by tinting shared ones and partly by painting textures of
 * its own. The paint methods work in greys and leave the colour to the tint, so one texture can
 * serve several surfaces. Stalks is the exception among the textures in that it does not repeat,
 * as Tuft shows it whole on a card.
 */
using static Vantage.Content.Surfaces;
using static Vantage.Content.Weathering;

namespace Vantage.Content;

/// <summary>What a farm is made of.</summary>
static class FarmSurfaces
{
    public static Surface Meadow { get; } = Grass.Tinted(0x8FB54C);
    public static Surface Timber { get; } = Planks.Tinted(0x9A7B58);
    public static Surface FieldStone { get; } = Cobbles.Tinted(0xC9BFA8);
    public static Surface Boards { get; } = Tiling(PaintBoards, 4, label: "Wood").Tinted(0xA88A66);
    /// <summary>
    /// Initialisers run in the order written, so this has to stay below Boards, which would still
    /// be null above it.
    /// </summary>
    public static Surface BarnRed { get; } = Boards.Tinted(0xBE3C2E);
    public static Surface Whitewash { get; } = Plaster.Tinted(0xF6F1E4) with { Label = "Wood" };
    public static Surface Straw { get; } = Tiling(PaintStraw, 2).Tinted(0xF0CE72);

    /// <summary>A clump of stalks, shown once on a card.</summary>
    public static Surface Stalks { get; } =
        new(
            new()
            {
                Shading = Shading.Foliage,
                Blending = Blending.Cutout,
                DoubleSided = true,
            },
            () => Painter.Paint(128, 128, PaintStalks, repeats: false)
        );

    static void PaintBoards(Painter p)
    {
        const int Count = 16;
        float width = p.Width / (float)Count;
        // The dark fill remains visible as joints, because the boards are drawn a pixel short on
        // either side.
        p.Fill(Grey(0.42f));
        for (int board = 0; board < Count; board++)
            p.Rectangle(board * width + 1, 0, width - 2, p.Height, p.AnyGrey(0.8f, 1));
        p.Shade((u, v, color) => color.Shade(0.86f + 0.17f * Noise.Smooth(u, v, 170, 5)));
        p.Mottle(0.14f, 0.03f);
    }

    static void PaintStraw(Painter p)
    {
        p.Fill(Grey(0.66f));
        // Colour and slope are drawn before the inner function is returned, so a straw keeps its
        // look however often that function is called.
        p.Scatter(
            2600,
            24,
            () =>
            {
                (Color color, float dx, float dy) = (p.AnyGrey(0.62f, 1, 0.05f), p.Between(10, 22), p.Between(-5, 5));
                return (x, y) => p.Line(x, y, x + dx, y + dy, color, 1.3f);
            }
        );
        p.Mottle(0.1f, 0);
    }

    static void PaintStalks(Painter p)
    {
        for (int stalk = 0; stalk < 34; stalk++)
        {
            // Stalks lean away from the middle at 64: a root at 100 leans 10.8 outwards, give or
            // take 9. The paths start at y = 128, the foot of the canvas, so canvas size and path
            // numbers go together.
            float root = p.Between(20, 108);
            (float tip, float top) = (root + (root - 64) * 0.3f + p.Between(-9, 9), p.Between(6, 70));
            p.Path(
                $"M{root - 2.6f} 128Q{root - 1} {top + 30} {tip} {top}Q{root + 3} {top + 30} {root + 2.6f} 128Z",
                p.AnyGrey(0.7f, 1, 0.05f)
            );
        }

        // Clear pixels get a stalk's grey, or filtering would fringe the stalks with black.
        p.Shade((_, v, color) => (color.A < 0.1f ? Grey(0.85f, 0) : color).Shade(1.05f - 0.25f * v));
    }
}
