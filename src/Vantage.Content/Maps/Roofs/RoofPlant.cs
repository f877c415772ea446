/*
 * Adds roof fixtures to the map builder as extension methods, so that a map calls them like the
 * builder's own. Each one moves into a frame at its spot, or along its run, and lists its parts in
 * metres from the roof, with the front towards positive Z where it takes a heading. Leaving the
 * frame restores the caller's, which lets fixtures be placed inside other scopes. Many pair
 * detailed visible parts with a few plain boxes or a cylinder for the solid shape, so a change of
 * size has to be made in both.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>The sheds, ducts and glass of a flat roof.</summary>
static class RoofPlant
{
    /// <summary>
    /// Public because the studio roof uses it for the ladder and first aid on its shed.
    /// </summary>
    public const float BulkheadHeight = 3;

    static readonly Surface zinc = PaintedMetal.Tinted(0xA2A8AC);

    extension(MapBuilder map)
    {
        /// <summary>The head of a staircase, 4 m square, with its door towards the heading.</summary>
        public void Bulkhead(Spot spot, float heading, Surface wall, uint door)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // The same box is given twice, here for the walls and next for the felt on top. Their
            // corners must stay equal or the roof parts from the walls.
            map.Block(wall, (-2, 0, -2), (2, BulkheadHeight, 2), 0, Faces.Sides);
            map.Trim(RoofFelt, (-2, 0, -2), (2, BulkheadHeight, 2), 0, Faces.Top);
            map.Moulding(
                Concrete,
                4,
                4,
                (0, BulkheadHeight - 0.2),
                (0.08, BulkheadHeight - 0.2),
                (0.08, BulkheadHeight),
                (0, BulkheadHeight)
            );
            // A skirt that slopes from 0.12 m out at the foot to 0.02 at 0.12 m up, covering the
            // joint between wall and roof.
            map.Moulding(RoofFelt.Shaded(0.6f), 4, 4, (0.12, 0), (0.02, 0.12), (0.02, 0.3));
            map.Trim(Iron, (-0.1, 0, 2), (1.1, 2.3, 2.13), 0, Mounted);
            // Sits 1 cm in front of the iron frame, so that the two surfaces do not flicker, and
            // is smaller than the frame on all sides.
            map.Show(new DoorPicture(Color.Hex(door)), (0.5, 1.12, 2.14), 1.02f, 2.2f);
            map.WallLamp((-0.8, 2.2, 2), 0, range: 7);
            map.Fan((-2, 2, 0.6), Heading.West, 0.3f);
            // Climbs the back wall 8 cm clear of it, rises 0.6 m above the top and bends over the
            // roof.
            map.Pipe(Iron, 0.05f, 0.15f, (1.4, 0, -2.08), (1.4, 3.6, -2.08), (1.4, 3.6, -1.8));
            // Turning by 180 at the back wall makes positive Z point out of it, so the poster
            // faces away from the shed.
            using (map.At((0, 0, -2), 180))
                map.Show(Adverts.Any(map), (0.3, 1.55, 0.02), 1.1f, 1.65f);
        }

        /// <summary>A glass gable on a kerb, lit from the room below. Its ridge runs across the heading.</summary>
        public void Skylight(Spot spot, float heading, float length = 5)
        {
            // Half the width of the glass; the kerb adds 0.1 m on each side.
            const float Half = 1.1f;
            const float Kerb = 0.55f;
            const float Ridge = 1.2f;
            using ModelBuilder.Scope scope = map.At(spot, heading);
            float x = length / 2;
            map.Moulding(Concrete, length, Half * 2, (0.1, 0), (0.1, Kerb), (0, Kerb));
            // Two stacked boxes stand in for the sloping shape: the kerb at full width, then a
            // block half as wide that stops 0.2 m below the ridge.
            map.Solid((-x - 0.1, 0, -Half - 0.1), (x + 0.1, Kerb, Half + 0.1));
            map.Solid((-x, Kerb, -Half / 2), (x, Ridge - 0.2, Half / 2));
            // Encloses the whole gable up to the ridge, including the corners of the slope that
            // the two solids leave open.
            map.Barrier((-x, 0, -Half), (x, Ridge, Half));
            map.Rod(Iron, (-x, Ridge, 0), (x, Ridge, 0), 0.05f);
            float[] bars = [.. Steelwork.Ends(length, 0.8f)];
            foreach (int side in (int[])[-1, 1])
            {
                // Closes the end of the gable with a triangle. The loop's side also picks the end,
                // so two passes make both ends and both slopes.
                map.Panel(zinc, new(side, 0, 0), (side * x, Kerb, -Half), (side * x, Kerb, Half), (side * x, Ridge, 0));
                // Pairing each bar with the next gives one pane fewer than there are bars.
                foreach ((float a, float b) in bars.Zip(bars[1..]))
                    map.ShowOn(
                        RoofArt.LitGlass,
                        PictureFinish.Lit,
                        Vector3.Up,
                        (a, Ridge, 0),
                        (b, Ridge, 0),
                        (b, Kerb, side * Half),
                        (a, Kerb, side * Half)
                    );
                foreach (float bar in bars)
                    map.Rod(Iron, (bar, Ridge, 0), (bar, Kerb, side * Half), 0.03f, 4);
            }
        }

        /// <summary>A square duct on feet that dives into the roof at both ends; cover for a crouching man.</summary>
        public void Duct(Spot from, Spot to)
        {
            using ModelBuilder.Scope scope = map.Along(from, to, out float length);
            // X runs along the duct with zero at its middle. The run must be longer than 1.8 m, or
            // the end legs and the joints between them have no room.
            float x = length / 2;
            // Seen from the side: a 0.75 m leg at each end, top corners cut by 0.35, and an
            // underside raised 0.35 off the roof between the legs.
            Vector2[] side = Outline.Of(
                (-x, 0),
                (-x, 0.75),
                (0.35 - x, 1.1),
                (x - 0.35, 1.1),
                (x, 0.75),
                (x, 0),
                (x - 0.75, 0),
                (x - 0.75, 0.35),
                (0.75 - x, 0.35),
                (0.75 - x, 0)
            );
            map.Use(zinc).Plate(side, 0.85f, 0.02f);
            // A full box down to the roof, so the space under the duct is closed although it looks
            // open.
            map.Solid((-x, 0, -0.43), (x, 1.1, 0.43), zinc.Label);
            // Joints start 0.9 m from each end, beyond the 0.75 m legs, so that their feet stand
            // under the raised part. On a 7 m duct they lie within 2.6 m of the middle, and the
            // legs begin at 2.75.
            foreach (float joint in Steelwork.Ends(length - 1.8f, 1.3f))
            {
                map.Trim(zinc.Shaded(0.75f), (joint - 0.03, 0.31, -0.46), (joint + 0.03, 1.14, 0.46));
                map.Trim(Iron, (joint - 0.03, 0, -0.3), (joint + 0.03, 0.31, 0.3), 0, Faces.Sides);
            }
        }

        /// <summary>A cooling plant with two turning fans; cover for a standing man.</summary>
        public void Chiller(Spot spot, float heading, uint rgb = 0xB4C0BC)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            Surface casing = PaintedMetal.Tinted(rgb);
            map.Trim(Iron, (-1.8, 0, -0.8), (1.8, 0.25, 0.8), 0, Faces.Sides);
            map.Trim(casing, (-1.9, 0.25, -0.9), (1.9, 2.1, 0.9), 0.05f);
            // Goes down to the roof, where the visible casing starts at 0.25, so it covers the
            // recessed base as well.
            map.Solid((-1.9, 0, -0.9), (1.9, 2.1, 0.9), casing.Label);
            map.Pipe(Rust, 0.08f, 0.25f, (1.9, 1.4, 0.3), (2.15, 1.4, 0.3), (2.15, 0, 0.3));
            foreach (float x in (float[])[-0.9f, 0.9f])
            {
                map.Fan((x, 1.2, 0.9), 0, 0.55f);
                // Short and thick enough to make a round cowl, 0.25 m tall, on top of the casing.
                map.Rod(casing.Shaded(0.7f), (x, 2.1, 0), (x, 2.35, 0), 0.6f, 12);
                // Placed 1 cm behind the casing and turned about, so that the slats face
                // backwards.
                using (map.At((x, 1.2, -0.91), 180))
                    map.Show(new SlatsPicture(14), Vector3.Zero, 1.5f, 1.4f, tint: Color.Hex(rgb).Shade(0.7f));
            }
        }

        /// <summary>A pipe on sleepers, low enough to walk over.</summary>
        public void Conduit(params Spot[] path)
        {
            // Each spot is resolved to its roof before it is raised. At 0.11 m the 0.045 m pipe
            // comes down to 0.065, just into the sleepers, whose tops are at 0.07.
            map.Pipe(Rust, 0.045f, 0.3f, [.. path.Select(spot => (Spot)(map.Resolve(spot) + Vector3.Up * 0.11f))]);
            // Handles each leg between neighbouring spots in turn. A single spot gives no
            // sleepers, and the slice throws on an empty path.
            foreach ((Spot from, Spot to) in path.Zip(path[1..]))
                using (map.Along(from, to, out float length))
                    foreach (float x in Spaced(length, 1.6f))
                        map.Trim(Concrete, (x - 0.07, 0, -0.18), (x + 0.07, 0.07, 0.18), 0, Standing);
        }

        // The outline gives radius and height from the foot up. The cap hangs from the given
        // height and keeps its size, so only the neck stretches: at 1.1 m it runs from 0.15 to
        // 0.85. The height must stay above 0.4 or the neck turns inside out.
        public void Vent(Spot spot, float height = 1.1f)
        {
            using ModelBuilder.Scope scope = map.At(spot);
            float y = height;
            map.Use(zinc)
                .Lathe(
                    Outline.Of((0.34, 0), (0.2, 0.15), (0.2, y - 0.25), (0.42, y - 0.25), (0.38, y - 0.1), (0, y)),
                    10
                );
            // A radius of 0.25 is a little more than the neck's 0.2 but less than the cap's 0.42,
            // so one can stand partly under the cap.
            map.RoundSolid((0, 0, 0), 0.25f, height, zinc.Label);
        }

        // The heading is drawn at random between 20 and 60 degrees, so aerials do not all point
        // the same way.
        public void Aerial(Spot spot, float height = 4.5f)
        {
            using ModelBuilder.Scope scope = map.At(spot, map.Between(20, 60));
            map.Column(Iron, (0, 0, 0), 0.04f, height, 5);
            foreach (float y in (float[])[height - 0.15f, height - 0.9f])
            {
                map.Rod(Iron, (0, y, -0.8), (0, y, 0.9), 0.02f, 3);
                // The rods shorten towards the front: half a rod is 0.45 less a fifth of z, which
                // gives 0.58 at z -0.64 and 0.32 at 0.64.
                foreach (float z in Spaced(1.6f, 0.32f))
                    map.Rod(Iron, (z * 0.2 - 0.45, y, z), (0.45 - z * 0.2, y, z), 0.014f, 3);
            }
        }

        // The hub is level with the top of the 1.3 m post, and the aim is close to a unit vector
        // that points 30 degrees up along the heading. The outline goes out to the rim and back
        // again, which gives the bowl a front and a rear face.
        public void Dish(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            (Vector3 hub, Vector3 aim) = (new(0, 1.3f, 0.08f), new(0, 0.5f, 0.87f));
            map.Trim(Concrete, (-0.3, 0, -0.3), (0.3, 0.12, 0.3), 0, Standing);
            map.Column(Iron, (0, 0, 0), 0.05f, 1.3f, 6);
            map.Use(Plaster.Tinted(0xE4E2DC))
                .Lathe(hub, aim, Outline.Of((0, -0.03), (0.4, 0.03), (0.72, 0.2), (0.4, 0.07), (0, 0.02)), 14);
            map.Rod(Iron, hub, hub + aim * 0.7f, 0.025f, 4);
        }

        /// <summary>A tilted row that faces the heading.</summary>
        public void SolarPanels(Spot spot, float heading, int count)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // Half of a row at 1.1 m a panel, so the spacing in the loop divides the row into
            // exactly the count asked for.
            float half = count * 0.55f;
            // Only the rear half is solid, since the panels are high at the back and low in front.
            // The barrier covers the full depth.
            map.Solid((-half, 0, -0.7), (half, 1, 0), zinc.Label);
            map.Barrier((-half, 0, -0.7), (half, 1.1, 0.7));
            foreach (float x in Spaced(half * 2, 1.1f))
            {
                map.Rod(Steel, (x, 0, -0.6), (x, 1.05, -0.6), 0.03f, 4);
                map.Rod(Steel, (x, 0, 0.6), (x, 0.25, 0.6), 0.03f, 4);
                // The panel is drawn upright, then tipped back by 56 degrees. Half its 1.7 m
                // length then reaches 0.7 m along Z and 0.48 m in height, so its edges lie at
                // about 0.22 and 1.18 m, and its depth matches the barrier.
                using (map.Model.At(new(x, 0.7f, 0), new Vector3(-56, 0, 0)))
                {
                    map.Trim(Steel, (-0.53, -0.85, -0.04), (0.53, 0.85, 0));
                    map.Show(RoofArt.SolarCells, (0, 0, 0.01), 1, 1.64f, PictureFinish.Glazed);
                }
            }
        }

        /// <summary>A slatted roof on four posts, hung with lit bulbs.</summary>
        public void Pergola(Spot spot, float width, float depth)
        {
            // Top of the posts. The beams run from 0.12 below it to 0.1 above, and the slats rest
            // on them from there.
            const float Height = 2.9f;
            using ModelBuilder.Scope scope = map.At(spot);
            Vector2 half = new(width / 2, depth / 2);
            foreach (Vector2 at in Outline.Rectangle(-half, half))
                map.Block(Planks, (at.X - 0.09, 0, at.Y - 0.09), (at.X + 0.09, Height, at.Y + 0.09), 0, Faces.Sides);
            // The slats reach 0.5 m past the posts at front and back, as the beams do at the
            // sides.
            foreach (float x in Spaced(width + 0.6f, 0.6f))
                map.Trim(Planks, (x - 0.03, Height + 0.1, -half.Y - 0.5), (x + 0.03, Height + 0.26, half.Y + 0.5));
            foreach (float z in (float[])[-half.Y, half.Y])
            {
                map.Trim(
                    Planks.Shaded(0.8f),
                    (-half.X - 0.5, Height - 0.12, z - 0.11),
                    (half.X + 0.5, Height + 0.1, z + 0.11)
                );
                // The bulbs hang from post to post, 2 cm above the underside of each beam.
                map.Festoon((-half.X, Height - 0.1, z), (half.X, Height - 0.1, z));
            }
        }
    }
}
