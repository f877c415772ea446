/*
 * Builds freight containers, closed or open, and stacks of them. Container and OpenContainer each
 * open a frame and call ContainerShell, which draws the frame and lettering, picks a colour if
 * none is given and hands back the matching wall surface; the caller then builds the walls from
 * it. ContainerStack repeats Container, and Stencil paints a single word, here for the shell's
 * long sides.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>Freight containers. They lie along their heading, with their doors at the front.</summary>
public static class Containers
{
    public const float Width = 2.44f;
    public const float Height = 2.6f;
    public const float Short = 6.06f;
    public const float Long = 12.2f;

    /// <summary>
    /// The first this many entries of HarbourTextures.Words are the names a container may carry;
    /// later words appear only when Stencil is asked for them.
    /// </summary>
    const int ShippingLines = 4;
    const float StackGap = 0.14f;

    /// <summary>
    /// ContainerShell compares against the pale 0xA9AFB2 to switch to dark lettering, so change
    /// that value in both places.
    /// </summary>
    static readonly uint[] liveries = [0xAE4C3A, 0x3A6A9E, 0xC88A40, 0x4A8064, 0x8E423A, 0x468894, 0xA9AFB2, 0x2E4A7E];

    extension(MapBuilder map)
    {
        /// <param name="rgb">Unless given, any line's.</param>
        public void Container(Spot spot, float heading, float length = Short, uint? rgb = null)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            (float x, float z) = (Width / 2, length / 2);
            Surface walls = map.ContainerShell(length, rgb);
            // The walls are set in 0.04 at the sides and 0.06 at the ends, so that the frame, bars
            // and lettering stand out from them.
            map.Trim(walls, (0.04 - x, 0.1, 0.06 - z), (x - 0.04, Height - 0.03, z - 0.06));
            map.Solid((-x, 0, -z), (x, Height, z), walls.Label);
            foreach (float bar in (float[])[-0.82f, -0.3f, 0.3f, 0.82f])
            {
                map.Rod(Steel, (bar, 0.08, z - 0.02), (bar, Height - 0.08, z - 0.02), 0.022f, 4);
                // Each handle points towards the middle: from -0.82 to -0.52, and from 0.82 to
                // 0.52. The corners therefore come in either order along x.
                map.Trim(
                    Steel,
                    (bar, 1, z - 0.06),
                    (bar - MathF.CopySign(0.3f, bar), 1.05, z),
                    0,
                    Faces.Front | Faces.Top
                );
            }
            map.Trim(Rubber, (-0.02, 0.15, z - 0.06), (0.02, Height - 0.12, z - 0.045), 0, Faces.Front);
            map.Trim(Plaster, (0.42, 1.6, z - 0.06), (0.72, 2, z - 0.045), 0, Faces.Front);
        }

        /// <summary>Open at both ends, to walk through.</summary>
        public void OpenContainer(Spot spot, float heading, float length = Long, uint? rgb = null)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            (float x, float z) = (Width / 2 - 0.04f, length / 2 - 0.06f);
            // Sills would leave a 0.16 step across the open ends, so they are left out.
            Surface walls = map.ContainerShell(length, rgb, sills: false);
            // Separate blocks for two sides and a roof keep the inside clear, 2.2 wide and 2.5
            // high; a single solid would close it.
            map.Block(walls, (-x, 0, -z), (0.08 - x, Height - 0.1, z));
            map.Block(walls, (x - 0.08, 0, -z), (x, Height - 0.1, z));
            map.Block(walls, (-x, Height - 0.1, -z), (x, Height - 0.03, z));
            map.Trim(Planks.Shaded(0.7f), (-x, 0, -z), (x, 0.03, z), 0, Faces.Top);
        }

        /// <summary>Piles side by side, from left to right, each as many high as its number.</summary>
        public void ContainerStack(Spot spot, float heading, float length, params int[] piles)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // Pairs each pile with a position, 2.58 from the next, and stops at the shorter of the
            // two. A pile of 0 leaves an empty place.
            foreach ((float x, int pile) in Spaced(piles.Length * (Width + StackGap), Width + StackGap).Zip(piles))
                for (int tier = 0; tier < pile; tier++)
                    map.Container(
                        (x, tier * Height, tier > 0 ? map.Between(-0.12f, 0.12f) : 0),
                        map.Pick(0, 180),
                        length
                    );
        }

        /// <summary>One of <see cref="HarbourTextures.Words"/> in worn paint, facing +Z.</summary>
        public void Stencil(string word, Spot center, float height, uint rgb = 0xF2F0E8)
        {
            // The texture holds one row for each word, top to bottom of the list, and the word has
            // to be in it. A card is 8 times as wide as it is high.
            float line = 1f / HarbourTextures.Words.Length;
            var part = new Rect(0, Array.IndexOf(HarbourTextures.Words, word) * line, 1, line);
            map.Use(Stencils.Tinted(rgb)).Card(map.Resolve(center), new(height * 8, height), part);
        }

        /// <summary>The frame and the lettering. Returns the surface for the walls.</summary>
        Surface ContainerShell(float length, uint? rgb, bool sills = true)
        {
            (float x, float z, uint paint) = (Width / 2, length / 2, rgb ?? map.Pick<uint>(liveries));
            Surface frame = PaintedMetal.Tinted(paint).Shaded(0.8f);
            string line = map.Pick<string>(HarbourTextures.Words.AsSpan(0, ShippingLines));
            // The profile is measured from the outer edge inwards, so the rail stays within Width
            // and length.
            map.Moulding(
                frame,
                Width,
                length,
                (-0.12, Height - 0.13),
                (0, Height - 0.13),
                (0, Height),
                (-0.12, Height)
            );
            if (sills)
                map.Moulding(frame.Shaded(0.8f), Width, length, (0, 0), (0, 0.16), (-0.07, 0.16));
            // After a quarter turn the long side faces +Z, so here x is the distance out to it and
            // z is half the length along it.
            foreach (float turn in (float[])[90, 270])
                using (map.At(Vector3.Zero, turn))
                {
                    // At 8 times the height, the words are 8.8 wide on a long container of 12.2
                    // and 5.28 on a short one of 6.06.
                    map.Stencil(
                        line,
                        (0, 1.55, x - 0.02),
                        length > Short ? 1.1f : 0.66f,
                        paint == 0xA9AFB2 ? 0x24447Au : 0xF2F0E8
                    );
                    // Two posts on each side, flush with the ends. They start on top of the sill,
                    // or on the ground when there is none.
                    foreach (float end in (float[])[-z, z - 0.17f])
                        map.Trim(
                            frame,
                            (end, sills ? 0.16 : 0, x - 0.16),
                            (end + 0.17, Height - 0.13, x),
                            0,
                            Faces.Sides
                        );
                }
            // The small change of shade keeps containers of one colour from looking identical.
            return Ribbed.Tinted(paint).Shaded(map.Between(0.88f, 1.05f));
        }
    }
}
