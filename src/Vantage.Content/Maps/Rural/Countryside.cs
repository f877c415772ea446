/*
 * Adds builder methods that lay worn ground and field boundaries on a map. Track and BareEarth
 * choose a surface, then hand Sheet a function that gives a point and a colour for a grid cell,
 * and Sheet joins the grid into quads. The boundary methods open a scope through map.Along and
 * draw from -length / 2 to length / 2, with X along the line and the ground at 0. RailFence and
 * StoneWall also set tufts at their foot. The surface last chosen with map.Use is shared state, so
 * it has to be chosen before the drawing that needs it.
 */
using static Vantage.Content.FarmSurfaces;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>Tracks, hedges, fences and what grows beside them.</summary>
static class Countryside
{
    /// <summary>Where bare earth takes this colour, it passes for the grass round it.</summary>
    static readonly Color verge = Color.Hex(0x7A9A40);
    /// <summary>
    /// Static fields are set in the order they are written, so verge and earth must stay above
    /// trackSection; below it, its tints would be worked out from default colours.
    /// </summary>
    static readonly Color earth = Color.Hex(0xB99C70);

    /// <summary>Across a track, in half widths: verge, rut, the green between the ruts, rut, verge.</summary>
    static readonly (float Across, Color Tint)[] trackSection =
    [
        (-1.25f, verge),
        (-0.9f, earth.Shade(0.88f)),
        (-0.45f, earth.Shade(1.08f)),
        (0, Color.Lerp(earth, verge, 0.55f)),
        (0.45f, earth.Shade(1.08f)),
        (0.9f, earth.Shade(0.88f)),
        (1.25f, verge),
    ];

    extension(MapBuilder map)
    {
        /// <summary>A cart track through the spots, which starts on bare earth.</summary>
        /// <param name="coat">Where two meet, the higher coat shows.</param>
        public void Track(float width, int coat, params Spot[] way)
        {
            Vector3[] bends = way.Select(map.Resolve).ToArray().Rounded(6, 4);
            // Splits the legs between bends into steps of two metres at most. Every2Metres leaves
            // out the end of a leg because the next one begins there, so only the last bend has to
            // be added.
            Vector3[] path = [.. bends.Zip(bends[1..], Every2Metres).SelectMany(points => points), bends[^1]];
            map.Use(Dirt);
            map.Sheet(
                path.Length,
                trackSection.Length,
                (step, column) =>
                {
                    // The direction runs from the point before to the point after, which turns the
                    // strip gradually through a bend. The clamped indices let the first and last
                    // rows make do with their one neighbour.
                    Vector3 ahead = path[Math.Min(step + 1, path.Length - 1)] - path[Math.Max(step - 1, 0)];
                    // With a width of 2 the outer columns, at 1.25, lie 1.25 from the middle, so
                    // the sheet is a quarter wider than the width asked for. The shift of up to
                    // 0.14 differs from point to point and roughens the lines.
                    Vector3 aside =
                        Vector3.Cross(Vector3.Up, ahead).Normalized
                        * (trackSection[column].Across * width / 2 + map.Between(-0.14f, 0.14f));
                    // The share of earth is 1 at step 1, 0.5 at step 2 and 0 at step 3, so bare
                    // earth gives way to ruts and verges within the first four rows.
                    Color tint = Color.Lerp(trackSection[column].Tint, earth, 1.5f - step / 2f);
                    // A coat lifts the sheet by 0.008, so crossing tracks on different coats do
                    // not share a plane and flicker. BareEarth lifts by the same amount, which
                    // lets coats be compared between the two.
                    return (path[step] + aside + Vector3.Up * 0.008f * coat, tint.Shade(map.Between(0.95f, 1.04f)));
                }
            );
        }

        /// <summary>A ragged oval of trodden earth.</summary>
        public void BareEarth(Spot middle, float width, float depth, int coat)
        {
            // Sheet does not join its last row to its first, so one row more than this is asked
            // for: row 40 returns to the angle of row 0 and closes the oval.
            const int Spokes = 40;
            float[] rings = [0, 0.25f, 0.5f, 0.72f, 0.9f, 1];
            map.Use(Dirt);
            map.Sheet(
                Spokes + 1,
                rings.Length,
                (spoke, ring) =>
                {
                    (float sin, float cos) = float.SinCosPi(2f * spoke / Spokes);
                    // At a noise of 0.5 the outer ring reaches 0.45 + 0.05 = 0.5, so width and
                    // depth are full extents, not radii. The noise depends on the spoke alone, so
                    // the rings along a spoke swell and shrink together.
                    float reach = rings[ring] * (0.45f + 0.1f * Noise.Smooth((float)spoke / Spokes, 0, 11, 1));
                    // Ring 0 is one point repeated for all spokes, so it uses a single hash.
                    // Further out, spokes share a hash in pairs, and the remainder gives spoke 40
                    // the tint of spoke 0, or a seam would show.
                    Color tint =
                        ring == rings.Length - 1
                            ? verge
                            : earth.Shade(0.9f + 0.18f * Noise.Hash(ring == 0 ? 0 : spoke % Spokes / 2, ring));
                    return (middle.Point + new Vector3(cos * width * reach, 0.008f * coat, sin * depth * reach), tint);
                }
            );
        }

        /// <summary>A grid of tinted points in the surface in use, lit as level ground.</summary>
        public void Sheet(int rows, int columns, Func<int, int, (Vector3 Point, Color Tint)> at)
        {
            // Points go in row by row, and a quad is closed once a cell has neighbours in the row
            // and column before it. With 7 columns, cell 8 is row 1, column 1 and joins corners 8,
            // 7, 0 and 1, counted from the sheet's first. This needs consecutive corner numbers,
            // so the function passed in must not add vertices itself.
            for (int cell = 0; cell < rows * columns; cell++)
            {
                (int row, int column) = Math.DivRem(cell, columns);
                (Vector3 point, Color tint) = at(row, column);
                int corner = map.Model.Paint(tint).Vertex(point, Vector3.Up);
                if (row > 0 && column > 0)
                    map.Model.Quad(corner, corner - 1, corner - 1 - columns, corner - columns);
            }
        }

        /// <summary>A clump of grass, reeds or corn, only seen.</summary>
        public void Tuft(Spot spot, float height = 0.45f, uint rgb = 0x7FA844, float width = 0.8f)
        {
            using ModelBuilder.Scope scope = map.At(spot, map.Between(0, 180), map.Between(0.75f, 1.2f));
            ModelBuilder model = map.Use(Stalks.Tinted(rgb).Shaded(map.Between(0.9f, 1.1f)));
            // Two upright cards cross at right angles, so the clump keeps some breadth when one of
            // them is seen edge on.
            foreach (Vector3 half in (Vector3[])[Vector3.Right * width / 2, Vector3.Forward * width / 2])
            {
                Vector3 up = Vector3.Up * height;
                model.Quad(Corner(-half, 0, 1), Corner(half, 1, 1), Corner(half + up, 1, 0), Corner(up - half, 0, 0));
            }

            // The normal points up although the cards stand, so a tuft is lit like level ground. A
            // v of 1 is the foot, where PaintStalks roots its stalks.
            int Corner(Vector3 point, float u, float v) => model.Vertex(point, Vector3.Up, new(u, v));
        }

        /// <summary>Posts and three rails: it stops a man, but not a bullet.</summary>
        public void RailFence(Spot from, Spot to, Surface? wood = null)
        {
            using ModelBuilder.Scope scope = map.Along(from, to, out float length);
            // Rounding up keeps a span at 2.4 or less: a length of 10 gives 5 spans of 2, and so 6
            // posts.
            int spans = (int)MathF.Ceiling(length / 2.4f);
            // A default argument must be a compile-time constant, which a surface is not, so null
            // stands for Timber.
            wood ??= Timber;
            for (int post = 0; post <= spans; post++)
            {
                float x = length * ((float)post / spans - 0.5f);
                map.Trim(
                    wood.Shaded(0.85f),
                    (x - 0.07, 0, -0.07),
                    (x + 0.07, map.Between(1.2f, 1.3f), 0.07),
                    0,
                    Standing
                );
                map.Tuft((x + 0.2, 0, 0));
                // Rails start at 0.4, 0.73 and 1.06; the next step, 1.39, is past the limit. The
                // last post has no span after it and so no rails.
                for (float y = 0.4f; y < 1.2f && post < spans; y += 0.33f)
                    map.Use(wood.Shaded(map.Between(0.88f, 1.08f)))
                        .Beam(
                            new(x, y + map.Between(-0.02f, 0.02f), 0.08f),
                            new(x + length / spans, y, 0.08f),
                            new(0.04f, 0.12f)
                        );
            }
            map.Barrier((-length / 2, 0, -0.08), (length / 2, 1.15, 0.1));
        }

        /// <summary>Dry stone, chest high, topped with stones on edge.</summary>
        public void StoneWall(Spot from, Spot to)
        {
            using ModelBuilder.Scope scope = map.Along(from, to, out float length);
            // The profile pairs an offset from the footprint with a height. The faces lean in by
            // 0.1, then -0.35, half the depth of 0.7, brings them together on the centre line and
            // closes the top.
            map.Moulding(FieldStone, length, 0.7f, (0, 0), (-0.1, 0.92), (-0.35, 0.92));
            foreach (float x in Spaced(length - 0.1f, 0.34f))
                using (map.Model.At(new(x, 0.98f, 0), new Vector3(0, map.Between(-8, 8), map.Between(-9, 9))))
                    map.Use(Concrete.Tinted(0xB8AF9A).Shaded(map.Between(0.75f, 1.05f)))
                        .Box(Vector3.Zero, new(0.3f, map.Between(0.16f, 0.28f), 0.56f), 0, Standing);
            foreach (float x in Spaced(length, 1.3f))
                map.Tuft((x, 0, map.Pick(-0.45f, 0.45f)));
            map.Solid((-length / 2, 0, -0.35), (length / 2, 1.05, 0.35));
        }

        /// <summary>A thick field hedge, higher than a man.</summary>
        public void Hedgerow(Spot from, Spot to)
        {
            using ModelBuilder.Scope scope = map.Along(from, to, out float length);
            foreach (float x in Spaced(length, 1.9f))
                map.Bush(
                    (x, 0, map.Between(-0.2f, 0.2f)),
                    map.Between(1.35f, 1.8f),
                    map.Pick<uint>(0x6E9C44, 0x7CA648, 0x62923E)
                );
            // The bushes vary in size and place, but one plain box covers the whole length, so a
            // thin spot between two bushes is no way through.
            map.Solid((-length / 2, 0, -0.9), (length / 2, 2, 0.9));
        }

        /// <summary>A shut five-bar gate between stone posts.</summary>
        public void FieldGate(Spot from, Spot to)
        {
            using ModelBuilder.Scope scope = map.Along(from, to, out float length);
            float x = length / 2;
            // Bars are 0.1 high and start 0.28 apart: the first fills 0.25 to 0.35, the fifth 1.37
            // to 1.47.
            for (int bar = 0; bar < 5; bar++)
                map.Trim(Whitewash, (-x, 0.25 + bar * 0.28, -0.03), (x, 0.35 + bar * 0.28, 0.03));
            map.Model.BothSides(() =>
            {
                // Mirrored, this one brace becomes a pair falling from the top middle towards the
                // foot of either post.
                map.Use(Whitewash).Beam(new(0, 1.42f, 0), new(x - 0.3f, 0.3f, 0), new(0.08f, 0.1f));
                map.Trim(FieldStone, (x - 0.3, 0, -0.35), (x + 0.4, 1.8, 0.35), 0.04f);
                map.Use(Stone).Sphere(new(x + 0.05f, 2, 0), 0.24f, 8);
            });
        }
    }

    static IEnumerable<Vector3> Every2Metres(Vector3 from, Vector3 to)
    {
        // A distance of 5 gives 3 steps, at 0, 1/3 and 2/3 of the way. Two equal points give 0
        // steps and no points, which drops a repeated bend.
        int steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / 2);
        return Enumerable.Range(0, steps).Select(step => Vector3.Lerp(from, to, (float)step / steps));
    }
}
