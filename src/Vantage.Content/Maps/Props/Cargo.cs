/*
 * Builds loose props for yards and streets: crates, drums, a dumpster, a market stall and cones.
 * Each public prop except DrumShell opens a frame at its spot, so its numbers are measured from
 * the middle of its foot. CrateStack is made of Crate calls, and Drum wraps DrumShell, which draws
 * in whatever frame is open so that other props can reuse the look. Shades, turns and fruit
 * colours are picked through the map, so repeated props differ.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>What stands about in yards and alleys.</summary>
public static class Cargo
{
    extension(MapBuilder map)
    {
        public void Crate(Spot spot, float heading = 0, float size = 1.1f)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading, size);
            // The battens take their shade from the boards, so the contrast between them holds
            // whatever shade is picked.
            Surface boards = Planks.Tinted(0xC9A674).Shaded(map.Between(0.85f, 1));
            Surface battens = boards.Shaded(0.82f);
            map.Trim(boards, (-0.47, 0, -0.47), (0.47, 0.98, 0.47), 0, Standing);
            map.Solid((-0.5, 0, -0.5), (0.5, 1, 0.5), boards.Label);
            // The profile is measured outwards from a 0.94 square: 0.47 + 0.03 puts the battens at
            // 0.5, flush with the solid.
            map.Moulding(battens, 0.94f, 0.94f, (0.03, 0), (0.03, 0.11), (0, 0.11));
            map.Moulding(battens, 0.94f, 0.94f, (0, 0.89), (0.03, 0.89), (0.03, 1), (-0.08, 1), (-0.08, 0.98));
            for (int side = 0; side < 4; side++)
                using (map.At(Vector3.Zero, side * 90))
                {
                    // One corner post per quarter turn, filling the height between the lower
                    // moulding at 0.11 and the upper one at 0.89.
                    map.Trim(battens, (0.39, 0.11, 0.39), (0.5, 0.89, 0.5), 0, Faces.Sides);
                    // The brace's outer face is at 0.475 + 0.015 = 0.49, proud of the boards at
                    // 0.47 but behind the battens at 0.5.
                    map.Use(battens).Beam(new(-0.4f, 0.1f, 0.475f), new(0.4f, 0.9f, 0.475f), new(0.03f, 0.1f));
                }
        }

        /// <summary>Three crates, cover for a standing man.</summary>
        public void CrateStack(Spot spot, float heading = 0)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // Centres 1.16 apart leave 0.06 between two crates of the default 1.1 when they stand
            // square; a much larger turn would push their corners together.
            map.Crate((-0.58, 0, 0), map.Between(-4, 4));
            map.Crate((0.58, 0, 0.08), map.Between(-4, 4));
            // The height of 1.1 is the default crate size, so change both together or this crate
            // floats or sinks.
            map.Crate((-0.3, 1.1, 0), map.Between(8, 20), 0.9f);
        }

        public void Drum(Spot spot, uint rgb = 0x35608C)
        {
            using ModelBuilder.Scope scope = map.At(spot);
            map.DrumShell(rgb);
            // A radius of 0.31 lies midway between the wall at 0.3 and the ribs at 0.32.
            map.RoundSolid((0, 0, 0), 0.31f, 0.9f, PaintedMetal.Label);
        }

        /// <summary>Standing at the frame, and only seen.</summary>
        public void DrumShell(uint rgb)
        {
            // Radius and height, going up the outside, over the rim and down to a lid sunk 0.03
            // below it.
            Vector2[] side = Outline.Of(
                (0.3, 0),
                (0.3, 0.28),
                (0.32, 0.3),
                (0.3, 0.32),
                (0.3, 0.58),
                (0.32, 0.6),
                (0.3, 0.62),
                (0.3, 0.9),
                (0.28, 0.9),
                (0.28, 0.87),
                (0, 0.87)
            );
            map.Use(PaintedMetal.Tinted(rgb)).Lathe(side);
        }

        public void Dumpster(Spot spot, float heading, uint rgb = 0x3C6B4C)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            Surface paint = PaintedMetal.Tinted(rgb);
            // Seen from the side, depth first: the front is 1.1 high and the back 1.3, so the lids
            // slope forwards.
            map.Use(paint).Extrude(Outline.Of((-0.5, 0.15), (0.45, 0.15), (0.58, 1.1), (-0.55, 1.3)), 1.9f, 0.03f);
            map.Trim(paint.Shaded(0.8f), (-1, 0.98, -0.59), (1, 1.08, 0.62));
            map.Solid((-0.97, 0, -0.57), (0.97, 1.25, 0.58), paint.Label);
            map.Sign("CITY WASTE", (0, 0.72, 0.5), 0.9f, 0.24f, 0xE4E0D2, 0x2A2E30);
            foreach (float x in (float[])[-0.48f, 0.48f])
            {
                // Two lids 0.92 wide, centred 0.48 from the middle, leave a gap of 0.04 between
                // them.
                map.Use(Rubber).Beam(new(x, 1.33f, -0.58f), new(x, 1.13f, 0.64f), new(0.92f, 0.06f), 0.02f);
                // Scaling x keeps its sign, so each wheel runs from 0.72 to 0.816 out on its own
                // side.
                foreach (float z in (float[])[-0.35f, 0.32f])
                    map.Rod(Rubber, (x * 1.5, 0.09, z), (x * 1.7, 0.09, z), 0.09f, 8);
            }
            // The bags lie beyond the solid, which ends at 0.97: they stand at 1.3 and 1.5, each
            // sunk a little into the ground.
            for (int bag = 0; bag < 2; bag++)
                map.Use(Enamel.Tinted(0x1E2124))
                    .Lathe(
                        Outline.Of((0.2, 0), (0.32, 0.15), (0.26, 0.4), (0.04, 0.56), (0.09, 0.66)),
                        7,
                        new(1.3f + bag * 0.2f, -0.02f - bag * 0.08f, bag * 0.45f - 0.25f)
                    );
        }

        /// <summary>A market stall with trays of fruit under a striped roof.</summary>
        public void Stall(Spot spot, float heading, uint rgb)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Block(Planks, (-1.5, 0, -0.6), (1.5, 0.9, 0.6), 0, Standing);
            foreach (float x in Spaced(2.9f, 0.72f))
            {
                Surface fruit = Plaster.Tinted(map.Pick<uint>(0xD2402F, 0xF09A2A, 0x8DB63C, 0xF0D040, 0x7A3F7A));
                map.Trim(Planks.Shaded(1.2f), (x - 0.32, 0.9, -0.3), (x + 0.32, 1.02, 0.55), 0, Standing);
                // Three across and four deep, by remainder and whole division: fruit 7 is in
                // column 1 and row 2, so it sits at x + 0 and z 0.22.
                for (int i = 0; i < 12; i++)
                    map.Use(fruit.Shaded(map.Between(0.8f, 1)))
                        .Lathe(
                            Outline.Of((0.1, 0), (0.08, 0.08), (0, 0.12)),
                            5,
                            new(x + i % 3 * 0.2f - 0.2f, 1.02f, i / 3 * 0.2f - 0.18f)
                        );
            }
            // Each pass makes one slope of the roof and the two posts under its edge; the half
            // turn supplies the other side.
            foreach (float turn in (float[])[0, 180])
                using (map.At(Vector3.Zero, turn))
                {
                    map.Awning((0, 2.85, 0), 3.3f, 1.25f, rgb);
                    foreach (float x in (float[])[-1.45f, 1.45f])
                        map.Rod(Steel, (x, 0.9, 0.55), (x, 2.62, 0.55), 0.025f, 4);
                }
        }

        // The foot is square, so turns from 0 to 90 already cover every way it can look.
        public void Cone(Spot spot)
        {
            using ModelBuilder.Scope scope = map.At(spot, map.Between(0, 90));
            Surface orange = Plaster.Tinted(0xF26A21);
            map.Trim(orange, (-0.19, 0, -0.19), (0.19, 0.04, 0.19), 0, Standing);
            map.Use(orange).Lathe(Outline.Of((0.14, 0.04), (0.025, 0.66), (0, 0.66)), 8);
            // The band keeps 0.006 outside the cone: at height 0.32 the cone's radius is 0.088
            // against 0.094. Both need the same 8 sides, or the cone would poke through.
            map.Use(Plaster).Lathe(Outline.Of((0.094, 0.32), (0.068, 0.46)), 8);
        }
    }
}
