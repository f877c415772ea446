/*
 * Extends Painter with the strokes that the drawing methods build their pictures from. Shapes are
 * kept seamless by drawing them again on the far side when they cross an edge, as Courses and
 * Scatter do; Specks relies on Scatter for this. Streaks and Blotches instead recolour what is
 * already there through Shade, so they belong after the shapes. Chance comes from the painter
 * itself, which makes the order of calls part of the result.
 */
namespace Vantage.Content;

/// <summary>Strokes that many tiling textures share. None leaves a seam.</summary>
static class Weathering
{
    public static Color Grey(float value, float alpha = 1) => new(value, value, value, alpha);

    extension(Painter painter)
    {
        // Needs at least one choice, as there is no element to return from an empty list.
        public T Pick<T>(params ReadOnlySpan<T> choices) => choices[painter.Random.Next(choices.Length)];

        /// <summary>A grey between two values, a little warmer or cooler by chance.</summary>
        public Color AnyGrey(float darkest, float lightest, float warmth = 0.02f)
        {
            (float value, float shift) = (painter.Between(darkest, lightest), painter.Between(-warmth, warmth));
            // Red rises and blue falls by the same shift while green stays: 0.8 with a shift of
            // 0.02 gives 0.82, 0.8, 0.78.
            return new(value + shift, value, value - shift);
        }

        /// <summary>Rows of blocks, each lit along its top; every other row is shifted by a share of a block.</summary>
        public void Courses(int columns, int rows, float joint, Func<Color> block, float shift = 0.5f, float corner = 1)
        {
            (float width, float height) = (painter.Width / (float)columns, painter.Height / (float)rows);
            // Use an even number of rows when there is a shift; with an odd number, two unshifted
            // rows would meet where the picture repeats.
            for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                (float x, float y, Color color) = ((column + row % 2 * shift) * width, row * height, block());
                Draw(x, y + joint / 2, color);
                // A block that runs over the right edge is drawn again one picture to the left, in
                // the same colour. With one column of 256 pixels and a shift of 0.4, it starts at
                // 102.4 and again at -153.6.
                if (x + width > painter.Width)
                    Draw(x - painter.Width, y + joint / 2, color);
            }

            void Draw(float x, float y, Color color)
            {
                // The order matters: the dark shape goes first and is 1.2 pixels taller than the
                // face, so a thin shadow is left below it. The light line then covers the top of
                // the face.
                painter.Rectangle(x + joint / 2, y, width - joint, height - joint + 0.7f, color.Shade(0.72f), corner);
                painter.Rectangle(x + joint / 2, y, width - joint, height - joint - 0.5f, color, corner);
                painter.Rectangle(x + joint, y, width - joint * 2, 1, color.Shade(1.08f));
            }
        }

        /// <summary>Calls back with random places, again beyond an edge for those within reach of it.</summary>
        public void Scatter(int count, float reach, Func<Action<float, float>> next)
        {
            (int width, int height) = (painter.Width, painter.Height);
            for (int i = 0; i < count; i++)
            {
                (float x, float y) = (painter.Between(0, width), painter.Between(0, height));
                // Called once per place, so whatever chance decides must be settled in here and
                // not in the action it returns, or the copies would differ.
                Action<float, float> draw = next();
                // Starts beyond the far edge if the place is near the first one, then steps back a
                // picture at a time. With a width of 256 and a reach of 8, x = 3 gives 259 and 3,
                // x = 252 gives 252 and -4, and x = 100 gives only itself. A place near a corner
                // is drawn four times.
                for (float u = x < reach ? x + width : x; u > -reach; u -= width)
                for (float v = y < reach ? y + height : y; v > -reach; v -= height)
                    draw(u, v);
            }
        }

        // The largest radius doubles as the reach, so a speck cannot stick out further than
        // Scatter allows for.
        public void Specks(int count, float largest, Color color) =>
            painter.Scatter(
                count,
                largest,
                () =>
                {
                    (float across, float down) = (painter.Between(0.4f, 1), painter.Between(0.4f, 1));
                    return (x, y) => painter.Oval(x, y, largest * across, largest * down, color);
                }
            );

        public void Cracks(int count, Color color)
        {
            // Each crack is a chain of 16 short lines, each turning by at most 0.7 radians from
            // the last. It starts in the middle 60% of the picture and is at most 128 pixels long.
            for (int i = 0; i < count; i++)
            {
                Vector2 at = new(
                    painter.Between(0.2f, 0.8f) * painter.Width,
                    painter.Between(0.2f, 0.8f) * painter.Height
                );
                float heading = painter.Between(0, MathF.Tau);
                for (int step = 0; step < 16; step++)
                {
                    heading += painter.Between(-0.7f, 0.7f);
                    Vector2 next = at + new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * painter.Between(3, 8);
                    painter.Line(at.X, at.Y, next.X, next.Y, color, painter.Between(0.5f, 1.3f));
                    at = next;
                }
            }
        }

        /// <summary>Dark runs down the picture, as rain leaves them.</summary>
        public void Streaks(float strength) =>
            painter.Shade(
                (u, v, color) => color.Shade(1 - strength * Noise.Smooth(u, v, 44, 3, 5) * Noise.Smooth(u, v, 7, 2, 9))
            );

        /// <summary>Another colour showing through, over about the given share of the picture.</summary>
        public void Blotches(Color blotch, float share, int cells = 6)
        {
            // A larger share lowers the noise level at which the blotch begins. A share of 0.3
            // gives an edge of 0.6: noise below 0.55 leaves the pixel alone, above 0.68 it gets
            // the full blotch. The blotch's alpha sets only how strongly it covers.
            float edge = float.Lerp(0.75f, 0.25f, share);
            painter.Shade(
                (u, v, color) =>
                    Color.Lerp(
                        color,
                        blotch.WithAlpha(1),
                        Maths.SmoothStep(edge - 0.05f, edge + 0.08f, Noise.Fractal(u, v, cells, 4, 31)) * blotch.A
                    )
            );
        }
    }
}
