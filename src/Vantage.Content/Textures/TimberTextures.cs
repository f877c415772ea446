/*
 * Drawing methods for wood and foliage, each handed to Painter.Paint by a surface. They paint in
 * greys and leave the colour to the surface's tint, building up from a dark ground to details and
 * then to noise. Planks, Bark and Hedge must join at the edges, while Leaves fills a single card
 * and has to stay inside it.
 */
using static Vantage.Content.Weathering;

namespace Vantage.Content;

/// <summary>Wood and leaves.</summary>
static class TimberTextures
{
    public static void Planks(Painter p)
    {
        p.Fill(Grey(0.38f));
        // One column makes each plank as long as the picture, and odd rows start 0.4 of the way
        // along. The dark fill shows through as the joints.
        p.Courses(1, 12, 1.4f, () => p.AnyGrey(0.76f, 0.97f), shift: 0.4f);
        p.Specks(14, 3, Grey(0.35f, 0.4f));
        p.Shade((u, v, color) => color.Shade(0.87f + 0.2f * Noise.Smooth(u, v, 5, 150)));
        p.Mottle(0.08f, 0.02f);
    }

    public static void Bark(Painter p)
    {
        p.Shade((u, v, _) => Grey(0.55f + 0.45f * Noise.Smooth(u, v, 30, 5)));
        p.Mottle(0.2f, 0.08f);
    }

    public static void Hedge(Painter p)
    {
        p.Fill(Grey(0.36f));
        // Colour and turn are drawn once per leaf, outside the returned action, so the copies that
        // Scatter makes across an edge match. The reach of 8 equals the leaf's length.
        p.Scatter(
            2600,
            8,
            () =>
            {
                (Color color, float turn) = (p.AnyGrey(0.5f, 1, 0.06f), p.Between(0, 360));
                return (x, y) => Leaf(p, x, y, 8, turn, color);
            }
        );
        p.Mottle(0.2f, 0);
    }

    public static void Leaves(Painter p)
    {
        const int Sprays = 46;
        for (int spray = 0; spray < Sprays; spray++)
        {
            // A sunflower's spiral, from the rim inwards, covers the card evenly and leaves the lightest on top.
            float reach = 100 * MathF.Sqrt(1 - spray / (float)Sprays) * p.Between(0.85f, 1);
            (float y, float x) = MathF.SinCos(spray * 2.4f);
            // One lightness per spray keeps its eight leaves together as a clump. Nothing leaves
            // the 256-pixel card: 128 + 100 + 9 + 18 is 255.
            float light = p.Between(0.7f, 0.92f);
            for (int leaf = 0; leaf < 8; leaf++)
                Leaf(
                    p,
                    128 + x * reach + p.Between(-9, 9),
                    128 + y * reach + p.Between(-9, 9),
                    p.Between(13, 18),
                    p.Between(0, 360),
                    p.AnyGrey(light - 0.12f, light + 0.08f, 0.05f)
                );
        }

        // Clear pixels get a leaf's grey, or filtering would fringe the leaves with black.
        p.Shade((_, _, color) => color.A < 0.1f ? Grey(0.75f, 0) : color);
    }

    /// <summary>
    /// Grows from its stem at x, y, not from its middle, so it extends a full length in the
    /// direction of the turn.
    /// </summary>
    static void Leaf(Painter p, float x, float y, float length, float turn, Color color)
    {
        p.Canvas.Save();
        p.Canvas.Translate(x, y);
        p.Canvas.RotateDegrees(turn);
        p.Oval(length / 2, 0, length / 2, length / 4, color);
        p.Canvas.Restore();
    }
}
