/*
 * Places the objects that line a street. Each method opens a frame at its spot, turned to the
 * heading where there is one, and builds around that origin with y = 0 at the foot and the front
 * towards +Z. Detailed shapes are mostly paired with simpler solids or barriers, so a change to a
 * shape usually needs its volume adjusted too. Lathe and moulding outlines are pairs of a sideways
 * measure and a height.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

public static class StreetFurniture
{
    static readonly Surface parkGreen = PaintedMetal.Tinted(0x2F5244);

    extension(MapBuilder map)
    {
        /// <summary>Its lights face the heading, from an arm that reaches over the road on their right.</summary>
        public void TrafficLight(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Column(Iron, (0, 0, 0), 0.11f, 1.1f, 8);
            // The pipe goes up the post, rounds the corner with a radius of 0.9 and reaches out
            // along +X.
            map.Pipe(Iron, 0.065f, 0.9f, (0, 1.1, 0), (0, 5.4, 0), (3.2, 5.6, 0));
            // One head sits on the post and one near the end of the arm. The 0.18 forward brings
            // their backs clear of the pipe.
            foreach (Spot head in (Spot[])[(0, 2.9, 0.18), (3, 5.4, 0.18)])
                using (map.At(head))
                {
                    map.Trim(PaintedMetal.Tinted(0xD9A628), (-0.18, -0.5, -0.12), (0.18, 0.5, 0.12), 0.04f);
                    // Only the red lamp uses the glowing surface, and nothing here changes it, so
                    // the signal stays at stop. The lamps end at 0.15, 0.03 in front of the
                    // housing.
                    map.Rod(Glow.Tinted(0xFF4A38), (0, 0.3, 0.1), (0, 0.3, 0.15), 0.11f, 10);
                    map.Rod(Enamel.Tinted(0x4A3410), (0, 0, 0.1), (0, 0, 0.15), 0.11f, 10);
                    map.Rod(Enamel.Tinted(0x123A24), (0, -0.3, 0.1), (0, -0.3, 0.15), 0.11f, 10);
                }
        }

        public void RoadSign(Spot spot, float heading, Artwork roundel)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Column(Steel, (0, 0, 0), 0.04f, 2.8f, 6);
            map.Rod(Steel, (0, 2.5, 0.03), (0, 2.5, 0.05), 0.34f, 16);
            // The picture lies 0.01 in front of the disc's face so as not to be hidden, and its
            // smaller radius leaves a thin steel rim.
            map.ShowRound(roundel, (0, 2.5, 0.06), 0.33f);
        }

        public void Bench(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // One closed outline seen from the side: up the front foot, back under the seat at
            // 0.42, up the leaning backrest to 0.9, then down the rear foot and along the inside.
            Vector2[] leg = Outline.Of(
                (0.24, 0),
                (0.29, 0),
                (0.25, 0.42),
                (-0.2, 0.42),
                (-0.3, 0.9),
                (-0.35, 0.9),
                (-0.26, 0.38),
                (-0.34, 0),
                (-0.28, 0),
                (-0.19, 0.35),
                (0.19, 0.35)
            );
            map.Use(Iron).Extrude(leg, 0.06f, x: -0.75f).Extrude(leg, 0.06f, x: 0.75f);
            // Slats are 0.13 deep and set 0.16 apart, which leaves gaps of 0.03. They rest on the
            // leg's 0.42 edge.
            foreach (float z in Spaced(0.48f, 0.16f))
                map.Trim(Planks, (-0.95, 0.42, z - 0.02), (0.95, 0.46, z + 0.11));
            // The pitch of -12 tips the boards backwards to follow the lean of the legs.
            using (map.Model.At(new(0, 0.45f, -0.2f), new Vector3(-12, 0, 0)))
                foreach (float y in (float[])[0.13f, 0.31f])
                    map.Trim(Planks, (-0.95, y, 0), (0.95, y + 0.14, 0.04));
            // The seat and the back get a box each, so the space above the seat stays open.
            map.Solid((-0.95, 0, -0.3), (0.95, 0.46, 0.28), Planks.Label);
            map.Solid((-0.95, 0, -0.33), (0.95, 0.9, -0.22), Planks.Label);
        }

        public void LitterBin(Spot spot)
        {
            using ModelBuilder.Scope scope = map.At(spot);
            map.Use(parkGreen).Lathe(Outline.Of((0.24, 0), (0.28, 0.8), (0.31, 0.8), (0.31, 0.9), (0.22, 0.92)), 10);
            // The lining starts at the rim's inner edge and dips to 0.8 in the middle, closing the
            // bin with a shallow hollow.
            map.Use(Rubber).Lathe(Outline.Of((0.22, 0.92), (0, 0.8)), 10);
            map.RoundSolid((0, 0, 0), 0.28f, 0.9f, parkGreen.Label);
        }

        public void Hydrant(Spot spot)
        {
            using ModelBuilder.Scope scope = map.At(spot);
            Surface red = PaintedMetal.Tinted(0xC53A2C);
            map.Use(red)
                .Lathe(
                    Outline.Of(
                        (0.18, 0),
                        (0.18, 0.06),
                        (0.11, 0.08),
                        (0.11, 0.6),
                        (0.16, 0.62),
                        (0.12, 0.74),
                        (0.04, 0.8),
                        (0, 0.88)
                    ),
                    8
                );
            map.Rod(red, (-0.2, 0.47, 0), (0.2, 0.47, 0), 0.06f);
            // The solid follows the body only; the side outlets and the tip of the cap reach
            // beyond it.
            map.RoundSolid((0, 0, 0), 0.14f, 0.8f, red.Label);
        }

        public void Bollard(Spot spot)
        {
            using ModelBuilder.Scope scope = map.At(spot);
            map.Use(Iron).Lathe(Outline.Of((0.11, 0), (0.08, 0.75), (0.11, 0.8), (0.07, 0.9), (0, 0.93)), 7);
            map.RoundSolid((0, 0, 0), 0.1f, 0.9f, Iron.Label);
        }

        /// <summary>A newsstand, its counter towards the heading.</summary>
        public void Kiosk(Spot spot, float heading, string name, Wares wares, uint rgb)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            Surface paint = PaintedMetal.Tinted(rgb);
            // Only the side walls are drawn, because the mouldings below supply the skirting,
            // cornice and roof on the same 3.2 by 2.2 plan.
            map.Block(Planks.Tinted(rgb), (-1.6, 0, -1.1), (1.6, 3.1, 1.1), 0, Faces.Sides);
            map.Moulding(paint.Shaded(0.8f), 3.2f, 2.2f, (0.04, 0), (0.04, 0.3), (0, 0.33));
            map.Moulding(paint, 3.2f, 2.2f, (0, 3.05), (0.3, 3.15), (0.3, 3.25));
            // Drawing in 1.1, half the depth, makes the slopes meet at a height of 4 in a ridge 1
            // long.
            map.Moulding(RoofTiles, 3.2f, 2.2f, (0.3, 3.25), (-1.1, 4));
            // The halves are centred at -0.7 and 0.7. Each is 1.36 wide, so 0.04 is left between
            // them.
            foreach (int half in (int[])[0, 1])
                map.Show(
                    new ShopDisplay(wares, half),
                    (half * 1.4 - 0.7, 1.7, 1.12),
                    1.36f,
                    1.4f,
                    PictureFinish.Glazed
                );
            map.Trim(Planks, (-1.5, 0.94, 1.1), (1.5, 1, 1.35));
            map.Sign(name, (0, 2.82, 1.1), 2.6f, 0.44f, 0x22282C, 0xF6E3AE);
            map.Awning((0, 2.58, 1.1), 3.1f, 0.8f, rgb);
            // The three walls other than the front carry adverts. Reach is the wall's distance,
            // 1.6 at the ends and 1.1 at the back, plus 0.02 to stand clear of it.
            foreach ((float turn, float reach) in new[] { (90f, 1.62f), (180f, 1.12f), (270f, 1.62f) })
                using (map.At(Vector3.Zero, turn))
                    map.Show(Adverts.Any(map), (0, 1.7, reach), 1.1f, 1.65f);
        }

        public void BusShelter(Spot spot, float heading, string stop)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Block(parkGreen, (-2.2, 2.5, -0.8), (2.2, 2.64, 0.9), 0.04f);
            map.Block(Planks.Tinted(0x5E8872), (-2, 0, -0.7), (2, 1.2, -0.62));
            map.Bars(parkGreen, (-2, 1.2, -0.66), (2, 1.2, -0.66), 1.25f, 0.5f);
            // Closes the barred part of the back, from the top of the planks to the roof.
            map.Barrier((-2, 1.2, -0.7), (2, 2.5, -0.62));
            map.Sign(stop, (0, 2.57, 0.9), 2.6f, 0.36f, 0x2F5244);
            // The bench is placed in the shelter's own frame. Its back solid reaches to -0.61,
            // just short of the planks at -0.62.
            map.Bench((0, 0, -0.28), 0);
            foreach (float x in (float[])[-2, 2])
            {
                map.Block(parkGreen, (x - 0.06, 0, -0.7), (x + 0.06, 2.5, 0.6));
                // The two turns put an advert on either face of the end panel. The panel is 0.06
                // thick each way from its centre, so 0.07 leaves each picture 0.01 proud.
                foreach (float turn in (float[])[90, 270])
                    using (map.At((x, 1.4, -0.05), turn))
                        map.Show(Adverts.Any(map), (0, 0, 0.07), 1.1f, 1.75f, PictureFinish.Glazed);
            }
        }

        /// <summary>A table, two chairs and a parasol.</summary>
        public void CafeTable(Spot spot, uint rgb)
        {
            using ModelBuilder.Scope scope = map.At(spot, map.Between(0, 360));
            // Foot, stem, table top and parasol pole are one outline, which narrows again at 0.75
            // to carry on up as the pole.
            map.Use(Steel)
                .Lathe(
                    Outline.Of(
                        (0.25, 0),
                        (0.03, 0.08),
                        (0.025, 0.7),
                        (0.45, 0.72),
                        (0.45, 0.75),
                        (0.02, 0.75),
                        (0.02, 2.75)
                    ),
                    10
                );
            map.Use(Cloth.Tinted(rgb)).Lathe(Outline.Of((1.35, 2.12), (1.35, 2.25), (0.7, 2.55), (0, 2.78)), 8);
            // A single box covers the table and both chairs, out to the chair backs at 0.95.
            map.Barrier((-0.4, 0, -0.95), (0.4, 0.9, 0.95));
            map.Screen((-1, 2.1, -1), (1, 2.7, 1));
            foreach (float turn in (float[])[0, 180])
                using (map.At(Vector3.Zero, turn))
                {
                    map.Trim(Planks, (-0.2, 0.43, 0.52), (0.2, 0.46, 0.92));
                    map.Trim(Planks, (-0.2, 0.68, 0.92), (0.2, 0.86, 0.95));
                    foreach (float x in (float[])[-0.2f, 0.2f])
                    {
                        // This rod runs from the front foot up to the backrest, and the next
                        // crosses it from the rear foot to the seat's front edge.
                        map.Rod(Iron, (x, 0, 0.52), (x, 0.86, 0.96), 0.014f, 4);
                        map.Rod(Iron, (x, 0, 0.92), (x, 0.44, 0.54), 0.014f, 4);
                    }
                }
        }
    }
}
