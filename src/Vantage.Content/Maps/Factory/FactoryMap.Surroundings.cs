/*
 * Builds what is seen beyond the factory walls, from the nearest chimneys to the hills on the
 * horizon. Describe hands Surroundings to map.Backdrop as a callback, and Surroundings places the
 * pieces while the other methods shape them. CoolingTower and Smokestack take a spot and open
 * their own scope. FarTank and FarShed take none and draw about the current origin, so they have
 * to be called inside a map.At scope, as the ring of far buildings does.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

// The rest of the works, and the country round it.
static partial class FactoryMap
{
    static void Surroundings(MapBuilder map)
    {
        // The pairs are offsets from the edge of a 124 by 116 rectangle, with heights. The grass
        // runs from 600 outside it to 2 inside, leaving a hole of 120 by 112 round the walled 96
        // by 88.
        map.Moulding(Grass.Tinted(0x7E8660), 124, 116, (600, -0.1), (-2, -0.1));
        CoolingTower(map, (-78, 150), 1);
        CoolingTower(map, (-138, 120), 1);
        CoolingTower(map, (150, -110), 0.9f);
        foreach (
            (float x, float z, float height) in new[]
            {
                (44f, 96f, 62f),
                (62, 104, 52),
                (-120, -30, 48),
                (130, 20, 56),
                (-24, -130, 50),
            }
        )
            Smokestack(map, (x, z), height);

        // A step is 340 / 44, about 7.7 degrees, and the random part is at most half of it, so
        // neighbours keep their order. Bearings run from 190 to about 526, that is 166, which
        // leaves the sector round 180 free.
        for (int i = 0; i < 44; i++)
        {
            // The road out stays clear.
            float bearing = 190 + (i + map.Between(0, 0.5f)) * 340 / 44;
            // The cast rounds the bearing down to a quarter turn, so 200 gives a heading of 180
            // and the buildings stay square to the map.
            using (
                map.At(
                    Quaternion.FromEuler(0, bearing, 0) * Vector3.Forward * (i % 2 == 0 ? 88 : 122),
                    (int)(bearing / 90) * 90
                )
            )
                if (i % 3 == 0)
                    FarTank(map, map.Between(7, 11), map.Between(11, 18));
                else
                    FarShed(map, map.Between(9, 17));
        }
        for (int i = 0; i < 18; i++)
            map.Use(Plaster.Tinted(0x5E7060))
                .Sphere(
                    Quaternion.FromEuler(0, i * 20 + map.Between(0, 10), 0) * Vector3.Forward * map.Between(400, 470),
                    new Vector3(150, map.Between(34, 72), 150),
                    14
                );
    }

    static void CoolingTower(MapBuilder map, Spot spot, float scale)
    {
        using ModelBuilder.Scope scope = map.At(spot, 0, scale);
        // A hyperbola: the radius is 24.6 at the foot, narrows to about 14 near height 45 and
        // widens to 15.5 at 60.
        Vector2[] shell =
        [
            .. Enumerable.Range(0, 11).Select(i => new Vector2(float.Hypot(14, (i - 7.5f) * 2.7f), i * 6)),
        ];
        map.Use(Plaster.Tinted(0xB4B2AA)).Lathe(shell, 28);
        map.Use(Plaster.Tinted(0x8A8882)).Lathe(Outline.Of((15.6, 58.6), (15.9, 60.2), (0, 60.2)), 28);
        map.Plume((0, 58, 0), 17 * scale);
    }

    static void Smokestack(MapBuilder map, Spot spot, float height)
    {
        const int Bands = 10;
        using ModelBuilder.Scope scope = map.At(spot);
        for (int band = 0; band < Bands; band++)
            map.Use(
                    Plaster.Tinted(
                        band < 5 ? 0xA8A49Au
                        : band % 2 == 1 ? 0xC8402Eu
                        : 0xF0EEE8u
                    )
                )
                .Lathe([Rim(band), Rim(band + 1)], 14);
        map.Plume((0, height, 0), 4);

        // Neighbouring bands share a rim, so the shaft has no gaps while it tapers from 3 to 1.7.
        Vector2 Rim(int band) => new(3 - band * 0.13f, height * band / Bands);
    }

    static void FarTank(MapBuilder map, float radius, float height)
    {
        map.Use(Plated.Tinted(map.Pick<uint>(0xE6E8E2, 0x9FB4BC, 0xC9A488)))
            .Lathe(Outline.Of((radius, 0), (radius, height), (0, height + 1.5)), 20);
        map.Use(Plated.Tinted(0x4F6670))
            .Lathe(Outline.Of((radius + 0.1, height - 2.4), (radius + 0.1, height - 1.2)), 20);
    }

    /// <summary>Under a saw-tooth roof, with rows of windows and a flue.</summary>
    static void FarShed(MapBuilder map, float height)
    {
        Surface wall = map.Pick(Corrugated.Tinted(0x8FA3AD), Corrugated.Tinted(0xB8B4A4), PaleBrick.Tinted(0xA07462));
        map.Trim(wall, (-10, 0, -12), (10, height, 12), 0, Standing);
        for (int side = 0; side < 4; side++)
        {
            (float width, float reach) = side % 2 == 0 ? (20, 12.1f) : (24, 10.1f);
            using ModelBuilder.Scope scope = map.At(Vector3.Zero, side * 90);
            foreach (float x in Spaced(width, 4))
            {
                map.Wall(wall.Shaded(0.72f), new(x - 2, 0, 0.5f, height), reach);
                // Rows go down from the eaves and stop above the ground: a height of 17 gives
                // sills at 13.4, 9 and 4.6, a height of 9 just one at 5.4.
                for (float y = height - 3.6f; y > 3; y -= 4.4f)
                    map.Wall(
                        Plaster.Tinted(map.Chance(0.12f) ? 0xD8C08Cu : 0x44545Eu),
                        new(x - 1, y, 2.5f, 2.2f),
                        reach
                    );
            }
        }
        // Each tooth is 6 wide, like the spacing, and rises to an upright face at its +Z end.
        foreach (float z in Spaced(24, 6))
            map.Use(Corrugated.Tinted(0x6B7478))
                .Extrude(Outline.Of((z - 3, height), (z + 3, height), (z + 3, height + 2.6)), 20.4f);
        map.Rod(Rust, (6, height, 4), (6, height + map.Between(6, 14), 4), 0.6f, 8);
    }
}
