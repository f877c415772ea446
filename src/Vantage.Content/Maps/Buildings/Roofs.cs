/*
 * Closes a house at the top of its walls with a cornice, and then with a tiled mansard, a flat
 * roof behind a parapet, or nothing more. Roof is the way in and picks the branch; both roof
 * shapes can call Chimney, and FlatRoof can add an AirConditioner. WaterTank is not part of that
 * path: the city map puts tanks on finished roofs itself. In the roof shapes y = 0 is the top of
 * the walls, while each of the three standing pieces opens a frame of its own at the spot it is
 * given and leaves it on return.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>Roofs, and what stands on them.</summary>
public static class Roofs
{
    const float ParapetHeight = 0.85f;
    const float ParapetThickness = 0.3f;
    const float MansardHeight = 2.8f;
    const float MansardInset = 1.3f;

    extension(MapBuilder map)
    {
        /// <summary>Centred on the frame, at the top of the walls.</summary>
        public void Roof(House house, float width, float depth)
        {
            // Nothing stands proud of a bare roof, so that a bridge can lie on it.
            using (map.At((0, house.BareRoof ? -0.5 : 0, 0)))
                map.Moulding(
                    house.Trim,
                    width,
                    depth,
                    (0, -0.5),
                    (0.1, -0.45),
                    (0.1, -0.25),
                    (0.42, -0.08),
                    (0.46, 0.1),
                    (0, 0.16)
                );
            // Tiles win over both other cases: a house with Mansard set gets its slopes even if
            // BareRoof is true. Only a bare roof without tiles ends at the cornice.
            if (house.Mansard is { } tiles)
                map.MansardRoof(house, tiles, width, depth);
            else if (!house.BareRoof)
                map.FlatRoof(house, width, depth);
        }

        public void Chimney(Spot spot, float height, Surface wall)
        {
            using ModelBuilder.Scope scope = map.At(spot);
            map.Block(wall, (-0.35, 0, -0.8), (0.35, height, 0.8), 0, Faces.Sides);
            map.Trim(Concrete, (-0.43, height, -0.88), (0.43, height + 0.14, 0.88));
            foreach (float z in MapBuilder.Spaced(1.5f, 0.5f))
                map.Rod(Plaster.Tinted(0xB86A48), (0, height, z), (0, height + 0.6, z), 0.13f);
        }

        public void AirConditioner(Spot spot, float heading = 0, float scale = 1)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading, scale);
            map.Block(Steel, (-0.9, 0, -0.5), (0.9, 1.1, 0.5), 0.04f, MapBuilder.Standing);
            map.Show(new SlatsPicture(14), (0.3, 0.55, 0.51), 0.95f, 0.85f, tint: Color.Hex(0x7C848A));
            map.Rod(Iron, (-0.35, 1.1, 0), (-0.35, 1.18, 0), 0.38f, 10);
        }

        public void WaterTank(Spot spot)
        {
            using ModelBuilder.Scope scope = map.At(spot);
            Vector2[] feet = Outline.Circle(Vector2.Zero, 1.3f, 4);
            // The feet are zipped with the same list moved on by one, so each foot meets its
            // neighbour and the last meets the first. Two rods per pair, each rising from 0.1 to
            // 2.1 in opposite directions, cross in an X.
            foreach ((Vector2 a, Vector2 b) in feet.Zip([.. feet[1..], feet[0]]))
            {
                map.Column(Iron, (a.X, 0, a.Y), 0.08f, 2.2f, 6);
                map.Rod(Iron, (a.X, 0.1, a.Y), (b.X, 2.1, b.Y), 0.03f, 4);
                map.Rod(Iron, (b.X, 0.1, b.Y), (a.X, 2.1, a.Y), 0.03f, 4);
            }
            // The drum stands on legs 2.2 high and ends at 2.2 + 2.7 = 4.9, where the outline of
            // its roof begins, so these numbers change together. The hoops have a radius of 1.57
            // to stay just outside the drum's 1.55.
            map.Column(Bark.Tinted(0xA98462), (0, 2.2, 0), 1.55f, 2.7f, 14);
            map.Use(RoofTiles).Lathe(Outline.Of((1.5, 4.9), (1.75, 4.9), (0, 5.9)), 14);
            foreach (float y in (float[])[2.5f, 3.3f, 4.3f])
                map.Use(Iron).Lathe(Outline.Of((1.57, y), (1.57, y + 0.08)), 14);
        }

        void FlatRoof(House house, float width, float depth)
        {
            const float Top = ParapetHeight;
            const float Inner = -ParapetThickness;
            (float x, float z) = (width / 2, depth / 2);
            map.Trim(RoofFelt, (-x, -0.1, -z), (x, 0, z), 0, Faces.Top);
            // Carries the wall on from 0.16, where the cornice in Roof stops. Outer face up,
            // coping over the top, inner face down: the profiles follow one turning order round
            // the parapet.
            map.Moulding(house.Wall, width, depth, (0, 0.16), (0, Top - 0.1));
            map.Moulding(house.Wall, width, depth, (Inner, Top - 0.1), (Inner, 0));
            map.Moulding(
                house.Trim,
                width,
                depth,
                (0, Top - 0.1),
                (0.06, Top - 0.1),
                (0.06, Top),
                (Inner - 0.05, Top),
                (Inner - 0.05, Top - 0.1)
            );

            // Each quarter turn makes width and depth trade places, so the halves are swapped
            // after every pass. Four swaps also bring x and z back to their first values, which
            // the chimney and air conditioner below rely on.
            for (int side = 0; side < 4; side++, (x, z) = (z, x))
                using (map.At(Vector3.Zero, side * 90))
                {
                    map.Solid((-x, 0, z + Inner), (x, Top, z));
                    if (house.Lookout)
                        map.Barrier((-x, 0, z + Inner), (x, 5, z));
                }
            // A lookout keeps its roof clear, so what stands on it has to be placed by the map.
            if (house.Lookout)
                return;
            // The chimney's cap reaches x - 0.47 and the coping comes in to x - 0.35, so they miss
            // each other. The air conditioner keeps to the other half; its range runs from low to
            // high only if the house is wider than 4.
            map.Chimney((x - 0.9, 0, map.Between(-z, z) * 0.6), map.Between(1.8f, 2.6f), house.Wall);
            map.AirConditioner((map.Between(-x + 2, 0), 0, map.Between(-z, z) * 0.6), map.Pick(0, 90, 180, 270));
        }

        void MansardRoof(House house, Surface tiles, float width, float depth)
        {
            const float Top = MansardHeight;
            const float Inset = -MansardInset;
            (float x, float z) = (width / 2, depth / 2);
            map.Moulding(tiles, width, depth, (0, 0.16), (Inset, Top));
            // The last point draws the cap in by half the shorter side, so the long sides meet in
            // a ridge. For 11 by 14 that is 5.5, which leaves a ridge 14 - 11 = 3 long.
            map.Moulding(
                Steel.Shaded(0.7f),
                width,
                depth,
                (Inset, Top),
                (Inset + 0.1, Top),
                (Inset + 0.1, Top + 0.15),
                (-MathF.Min(x, z), Top + 0.9)
            );
            map.Solid((-x + 0.7, 0, -z + 0.7), (x - 0.7, Top, z - 0.7));
            map.Chimney((x - 1.9, Top, 0), 1.7f, Brick);

            // Dormers are spread over the side less 1.5 at each end, which keeps them off the
            // sloping corners. The turn must come before the shift, because the shift is measured
            // along the turned side.
            for (int side = 0; side < 4; side++, (x, z) = (z, x))
                foreach (float along in MapBuilder.Spaced(x * 2 - 3, house.Bay * 1.2f))
                    using (map.At(Vector3.Zero, side * 90))
                    using (map.At((along, 0.6, z - 0.1)))
                    {
                        // The plate runs back 1.3 from its front. Its peak is at 0.6 + 1.95 =
                        // 2.55, where the slope has drawn in about 1.18, so the back stays buried
                        // in the tiles.
                        map.Use(house.Trim)
                            .Plate(
                                Outline.Of(
                                    (-0.6, 0),
                                    (0.6, 0),
                                    (0.6, 1.45),
                                    (0.75, 1.45),
                                    (0, 1.95),
                                    (-0.75, 1.45),
                                    (-0.6, 1.45)
                                ),
                                1.3f,
                                z: -0.65f
                            );
                        map.Pane((0, 0.75, 0.02), 0.85f, 1.2f);
                    }
        }
    }
}
