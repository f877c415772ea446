/*
 * Stands far buildings in loose rings around the current frame. Towers and FarHouses hand RingOf a
 * closure, which it runs once per building inside a frame on the ring, so random picks in the
 * closure are drawn anew for each one. Both raise their walls through FarBlock, which also decides
 * whether windows are shown lit.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>A town beyond the map, in rings round the frame. Describe it in the backdrop.</summary>
public static class Skyline
{
    extension(MapBuilder map)
    {
        /// <summary>Glass slabs and stepped stone towers.</summary>
        public void Towers(int count, float distance, float lowest, float tallest) =>
            map.RingOf(
                count,
                distance,
                () =>
                {
                    Vector2 size = new(map.Between(22, 40), map.Between(20, 32));
                    float height = map.Between(lowest, tallest);
                    // A little over half are plain slabs, the rest stepped towers. Both end at the
                    // same height, so the roof pieces below serve either kind.
                    if (map.Chance(0.55f))
                        map.FarBlock(
                            FarGlazing.Tinted(map.Pick<uint>(0x86AECC, 0x7FA8A8, 0xC4CCD4, 0x64809E)),
                            size,
                            0,
                            height
                        );
                    else
                        map.SteppedTower(FarWindows.Tinted(map.Pick<uint>(0xE0CCA8, 0xC49C80, 0xD8D6CE)), size, height);
                    // The narrowest stepped top is 22 * 0.7 = 15.4 by 20 * 0.7 = 14, so this
                    // off-centre box still fits on it.
                    map.Trim(Concrete, (-4, height, -3), (3, height + 4, 3), 0, MapBuilder.Standing);
                    // The mast rises 22% above the roof from inside the 4-high box, so it shows
                    // only on towers higher than about 18.
                    if (map.Chance(0.3f))
                        map.Rod(Steel, (0, height, 0), (0, height * 1.22, 0), 0.4f, 4);
                }
            );

        /// <summary>Blocks of flats under hipped roofs.</summary>
        public void FarHouses(int count, float distance) =>
            map.RingOf(
                count,
                distance,
                () =>
                {
                    // All the sizes and heights to choose from are multiples of 3.5.
                    Vector2 size = new(map.Pick(17.5f, 21, 28), map.Pick(17.5f, 21, 28));
                    float height = map.Pick(14, 17.5f, 21);
                    map.FarBlock(
                        FarWindows.Tinted(map.Pick<uint>(0xB87058, 0xE0CCA0, 0xA88670, 0xDCD4C0)),
                        size,
                        0,
                        height
                    );
                    // The roof starts on the outer top edge of FarBlock's ledge and draws in by
                    // half the shorter side, so the slopes meet. A 28 by 17.5 block draws in 8.75
                    // and keeps a ridge 10.5 long; a square one ends in a point.
                    map.Moulding(
                        RoofTiles.Tinted(map.Pick<uint>(0x66707E, 0x9A5C48)),
                        size.X,
                        size.Y,
                        (0.4, height + 1),
                        (-MathF.Min(size.X, size.Y) / 2, height + 5)
                    );
                }
            );

        void RingOf(int count, float distance, Action describe)
        {
            for (int i = 0; i < count; i++)
            {
                // Each building strays at most 0.6 of its slot, so neighbours keep their order.
                // With a count of 12, building 3 stands between 90 and 108 degrees and building 4
                // starts at 120.
                Quaternion bearing = Quaternion.FromEuler(0, (i + map.Between(0, 0.6f)) * 360 / count, 0);
                using (map.At(bearing * Vector3.Forward * distance * map.Between(1, 1.25f)))
                    describe();
            }
        }

        void SteppedTower(Surface wall, Vector2 size, float height)
        {
            // A tower 100 high steps in somewhere between 60 and 85.
            float shoulder = height * map.Between(0.6f, 0.85f);
            map.FarBlock(wall, size, 0, shoulder);
            map.FarBlock(wall, size * 0.7f, shoulder, height);
        }

        void FarBlock(Surface wall, Vector2 size, float bottom, float top)
        {
            Vector2 eaves = size / 2 + new Vector2(0.4f);
            // Lit walls keep only about a third of their own tint, the rest being white.
            Surface shown = map.LitWindows > 0 ? FarLitWindows.Tinted(Color.Lerp(wall.Tint, Color.White, 0.65f)) : wall;
            map.Moulding(shown, size.X, size.Y, (0, bottom), (0, top));
            // The slab overhangs the walls by 0.4 and closes the block's top. On a stepped tower
            // the lower one forms the shoulder.
            map.Trim(Stone.Shaded(0.85f), (-eaves.X, top, -eaves.Y), (eaves.X, top + 1, eaves.Y));
        }
    }
}
