/*
 * Builds freight props from simple shapes: a tanker lorry, a caged tank, a stack of three such
 * tanks and a pallet of drums. Each method opens a scope with map.At, so its coordinates count
 * from the spot along the turned axes until the method returns. Drawn shapes and colliders are
 * separate calls, so a change of size has to be made in both. ToteStack calls Tote, and DrumPallet
 * calls map.Drum, inside their own scope, so those spots are relative to the stack or pallet.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>How chemicals come and go.</summary>
public static class Freight
{
    extension(MapBuilder map)
    {
        public void RoadTanker(Spot spot, float heading, uint rgb, string name)
        {
            // Half the length: z runs from -4.6 at the tail to 4.6 at the nose.
            const float Half = 4.6f;
            using ModelBuilder.Scope scope = map.At(spot, heading);
            Surface paint = Enamel.Tinted(rgb);
            // Cuts the front wheel arch out of the cab's side. It runs from z 2.7 to 3.9 at height
            // 0.5, carrying on from the outline's last point, and its centre at 3.3 has to match
            // the front axle given to Chassis.
            Vector2[] arch = Outline.Arc(new(3.3f, 0.5f), 0.6f, 180, 0, 6);
            map.Use(paint)
                .Extrude(
                    [.. Outline.Of((Half, 0.45), (Half, 1.75), (4.4, 2.9), (2.4, 2.95), (2.4, 0.5)), .. arch],
                    2.36f,
                    0.09f
                );
            // The glass follows the slope of the cab's front, about 1.5 cm ahead of it: at height
            // 2.7 the paint is at z 4.435 and the glass at 4.45.
            map.ShowOn(
                Coachwork.Windscreen,
                PictureFinish.Glazed,
                new(0, 0.2f, 1),
                (-1.04, 2.7, 4.45),
                (1.04, 2.7, 4.45),
                (1.04, 1.85, Half - 0.005),
                (-1.04, 1.85, Half - 0.005)
            );
            map.Show(new SlatsPicture(6), (0, 1.3, Half + 0.01), 1.5f, 0.6f, tint: Color.Hex(0x4A4E52));
            map.Chassis(2.4f, [-3.4f, -2.2f, 3.3f], 0.5f);
            map.VehicleEnds(2.4f, Half, 0.72f, 0.08f);
            map.Trim(Iron, (-1.15, 0.3, -Half), (1.15, 1.1, 0.2 - Half));
            map.Trim(Iron, (-1.2, 1.05, -Half), (1.2, 1.17, 2.4));
            // Described once, at positive x. The windows lie at 1.19, just outside the painted
            // cab's half width of 1.18.
            map.Model.BothSides(() =>
            {
                map.ShowOn(
                    Coachwork.SideWindow,
                    PictureFinish.Glazed,
                    Vector3.Right,
                    (1.19, 2.65, 4.22),
                    (1.19, 2.65, 3.1),
                    (1.19, 1.85, 3.1),
                    (1.19, 1.85, 4.35)
                );
                map.Trim(Enamel, (1.17, 1.4, 2.5), (1.19, 1.56, 4.5));
                map.Trim(Rubber, (1.2, 1.95, 4.3), (1.45, 2.45, 4.38), 0.02f);
                map.Rod(Steel, (0.95, 0.68, -0.6), (0.95, 0.68, 1.4), 0.3f, 10);
                map.Rod(Steel, (1, 1.1, 2.28), (1, 3.4, 2.28), 0.07f);
            });
            using (map.At((0, 0, -1.2)))
            {
                // Centred at z -1.2, a length of 6.8 reaches from -4.6, flush with the tail, to
                // 2.2. That leaves a gap before the cab at 2.4, where the upright pipe at 2.28
                // stands.
                map.TankShell(Plated.Tinted(0xDDE2E4), 2.25f, 6.8f, 1.12f);
                foreach (float side in (float[])[Heading.East, Heading.West])
                    using (map.At(Vector3.Zero, side))
                        map.Sign(name, (0, 2.25, 1.11), 3.2f, 0.62f, rgb);
            }
            map.Solid((-1.18, 0, -Half), (1.18, 3.1, Half), paint.Label);
        }

        /// <summary>A caged plastic tank on a pallet.</summary>
        public void Tote(Spot spot, float heading = 0)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Trim(Iron, (-0.58, 0, -0.58), (0.58, 0.14, 0.58), 0, Standing);
            map.Trim(
                Plaster.Tinted(map.Pick<uint>(0xE8EAE0, 0xC9DCE4, 0xE4DFB4)),
                (-0.54, 0.14, -0.54),
                (0.54, 1.16, 0.54),
                0.08f,
                Standing
            );
            map.Rod(Rubber, (0, 1.16, 0), (0, 1.2, 0), 0.13f, 8);
            Surface cage = Steel.Shaded(0.65f);
            foreach (float y in (float[])[0.45f, 0.8f, 1.12f])
                map.Moulding(cage, 1.12f, 1.12f, (0, y), (0, y + 0.035));
            // Draws the upright bars for one face, then turns the frame by 90 degrees for the
            // next. Subtracting 0.017, half a bar's width, centres each bar on x.
            for (int side = 0; side < 4; side++)
                using (map.At(Vector3.Zero, side * 90))
                    foreach (float x in Steelwork.Ends(1.08f, 0.36f))
                        map.Wall(cage, new(x - 0.017f, 0.14f, 0.034f, 1), 0.562f);
            map.Show(WarningSigns.Flammable, (0, 0.8, 0.57), 0.26f, 0.32f);
            // The height of 1.2 takes in the cap, and is also the height at which ToteStack sets
            // its upper tank.
            map.Solid((-0.58, 0, -0.58), (0.58, 1.2, 0.58));
        }

        /// <summary>Three of them, cover for a standing man.</summary>
        public void ToteStack(Spot spot, float heading = 0)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Tote((-0.6, 0, 0));
            // Tanks 1.2 apart and 1.16 wide leave a gap of 4 cm.
            map.Tote((0.6, 0, 0.05), 180);
            map.Tote((-0.58, 1.2, 0), map.Between(-5, 5));
        }

        /// <summary>Four drums on a pallet.</summary>
        public void DrumPallet(Spot spot, float heading, uint rgb)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Trim(Planks, (-0.68, 0, -0.68), (0.68, 0.14, 0.68), 0, Standing);
            // One box covers the pallet and all four drums.
            map.Solid((-0.66, 0, -0.66), (0.66, 1.04, 0.66), PaintedMetal.Label);
            foreach (Vector2 at in Outline.Rectangle(new(-0.33f), new(0.33f)))
                map.Drum((at.X, 0.14, at.Y), rgb);
        }
    }
}
