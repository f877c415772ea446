/*
 * Furnishes eight of the nine roofs, then scatters wear over all nine. Describe calls these
 * methods after Blocks has laid the roofs, and each writes its fixtures straight to the builder at
 * world X and Z. A spot of two numbers leaves the height out; where three are given in world
 * space, the height is built on the roof's level constant. Some methods open a scope that lasts
 * until they return, so fixtures placed in world coordinates have to come before it. Wear repeats
 * fixture coordinates for its pipes and must follow when a fixture moves.
 */
using static Vantage.Content.Heading;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class RoofMap
{
    static void StartRoof(MapBuilder map)
    {
        // These strips are 2 m wide and centred on bridges: X -8 to -6 meets the crossing at X -7,
        // X 7 to 9 the one at X 8, and Z -28 to -26 the western one at Z -27. A bridge moved in
        // Blocks leaves its strip behind.
        map.Patch(Paving.Tinted(0xB8A898), (-8, -31), (-6, -16));
        map.Patch(Paving.Tinted(0xB8A898), (-14, -28), (9, -26));
        map.Patch(Paving.Tinted(0xB8A898), (7, -26), (9, -16));
        map.Bulkhead((-7, -34.5), North, Brick, 0x8E2F32);
        map.Skylight((0.5, -20.5), North, 6);
        map.Chiller((9.5, -31), North - 90);
        map.Duct((-2, -33.5), (5, -33.5));
        map.AirConditioner((-11, -20.5), East);
        map.AirConditioner((11.5, -19.5), West);
        map.Chimney((-12.5, -35), 2.3f, Brick);
        map.Vent((4, -24));
        map.Vent((-3.8, -17.8), 0.9f);
        map.Dish((12, -36), South);
        map.Aerial((-12.6, -17.4));
    }

    static void MiddleRoof(MapBuilder map)
    {
        map.Patch(Paving.Tinted(0xA89C94), (-3, -5), (3, 1));
        map.WaterTank((-9.5, -5));
        map.Skylight((8, -6.5), North, 4);
        map.Skylight((0.5, 7), North, 6);
        map.Duct((-5, -8.5), (2, -8.5));
        map.Chiller((6.5, 2), South);
        map.AirConditioner((-6, 2.5), South);
        map.Vent((-12, 4));
        map.Vent((12, 8), 1.4f);
        // Starts 0.1 m below the top of the 1.4 m vent at the same X and Z, so the two must move
        // together.
        map.Steam((12, MiddleLevel + 1.3, 8));
        map.FuelDrum((-12.8, 10.8));
        map.Drum((-12, 11.3));

        using ModelBuilder.Scope scope = map.At((0, MiddleLevel, 12), South);
        // The scope stands on Z 12, where the sign building's wall rises 3.2 m above this roof. A
        // centre at 1.45 and a height of 2.3 keep the mural between 0.3 and 2.6 m, within that
        // wall.
        map.Show(RoofArt.CrewMural, (0, 1.45, 0.03), 5.6f, 2.3f);
        map.Fan((-5.2, 1.7, 0), North, 0.5f);
        // The lamps miss both staircases, which cover 7 to 10 m either side of the middle.
        // Headings are relative to the scope, so North here means out of the wall.
        foreach (float x in (float[])[-12, -3.6f, 3.8f, 11.5f])
            map.WallLamp((x, 2.1, 0), North);
    }

    static void SignRoof(MapBuilder map)
    {
        // Height of the board's lower edge above the roof. Lettering, post tops, braces and lights
        // are measured from it, so the whole sign rises together.
        const float Legs = 4.5f;
        map.Bulkhead((-12, 31), South, PaleBrick, 0x2A7078);
        map.WaterTank((9.5, 33));
        map.Skylight((0.5, 21), North, 7);
        map.Duct((6, 19), (6, 25));
        map.Chiller((-6, 26), South, 0xC8B898);
        map.AirConditioner((-14, 16), East);
        map.Vent((11.5, 21));
        map.Vent((-4, 16));
        map.Aerial((-16.5, 36.5), 6);

        using ModelBuilder.Scope scope = map.At((-1, SignLevel, 34), South);
        map.Block(Iron, (-8.2, Legs, -0.2), (8.2, Legs + 4.3, 0));
        // The centre is half of the board's 4.3 m height, which leaves 0.15 m of iron above and
        // below the picture and 0.2 m at each side.
        map.Show(RoofArt.Neon("STARLIGHT", 0xFF4F9A), (0, Legs + 2.15, 0.05), 16, 4, PictureFinish.Lit);
        // Spans 3.45 to 4.45 m, just under the board's edge at 4.5.
        map.Sign("BALLROOM  -  DANCING NIGHTLY", (0, Legs - 0.55, -0.1), 11, 1, 0x1A1024, 0x5CE0F0, PictureFinish.Lit);
        foreach (float x in Steelwork.Ends(15, 3.75f))
        {
            map.Column(Iron, (x, 0, -0.3), 0.11f, Legs + 4, 6);
            // The brace meets its post 1 m below the top, at 7.5 m of 8.5, from a foot 2.7 m
            // behind it.
            map.Rod(Iron, (x, 0, -3), (x, Legs + 3, -0.3), 0.07f, 4);
            map.Shine((x, Legs, 1.5), new(default, Color.Hex(0xFF5FA8), 11, 0.3f));
        }
    }

    static void GardenRoof(MapBuilder map)
    {
        // A 10 m square deck centred on the pergola at (-33, 29), whose 8 by 6 m of posts leave a
        // margin of 1 m in X and 2 m in Z.
        map.Patch(Planks.Tinted(0xB08458), (-38, 24), (-28, 34));
        map.Patch(Grass, (-26, 27), (-20, 36));
        map.Pergola((-33, 29), 8, 6);
        map.CafeTable((-35, 29), 0xC8503C);
        map.CafeTable((-31, 29.5), 0xE8D8B0);
        map.Planter((-33, 36), North, 8);
        map.Planter((-39.5, 22), East, 5);
        map.Planter((-32.5, 19.5), North, 5);
        map.Planter((-26.8, 31), East, 5);
        map.Tree((-22.5, 33), 0.6f, 0x9CB648);
        map.Bench((-22.5, 28), South);
        map.Bush((-20, 35.5));
        map.Bush((-25, 35.5), 0.8f);
    }

    static void StudioRoof(MapBuilder map)
    {
        // Facing North, each ridge runs along X. With kerbs a skylight is 2.4 m deep, so a spacing
        // of 6.5 leaves 4.1 m to walk between them.
        foreach (float z in (float[])[-6.5f, 0, 6.5f])
            map.Skylight((-36, z), North, 6);
        map.Bulkhead((-22.5, -7), North, Plaster.Tinted(0xD8B890), 0x2B4E78);
        // Stands against the shed's west face, which is 2 m from its centre at X -22.5, and shares
        // the shed's height so that it reaches the top, where the first aid lies.
        map.Ladder((-24.5, -8.2), West, RoofPlant.BulkheadHeight);
        map.FirstAid((-22, StudioLevel + RoofPlant.BulkheadHeight, -7));
        map.Duct((-22, 4), (-22, 9.5));
        map.AirConditioner((-29, 3), East);
        map.Vent((-30, 8.5));
        map.Chimney((-40.5, 10), 2.4f, Brick);
    }

    static void LaundryRoof(MapBuilder map)
    {
        map.WaterTank((-37, -33));
        map.Bulkhead((-23, -34), North, Brick, 0x2E5A46);
        foreach (float z in (float[])[-20.5f, -23])
        {
            foreach (float x in (float[])[-40, -33])
                map.Column(Iron, (x, z), 0.05f, 2.7f, 6);
            // Hung 5 cm below the tops of the 2.7 m posts. The posts stand on the roof by
            // themselves, but the line's ends carry a height and so need the level.
            map.WashingLine((-40, LaundryLevel + 2.65, z), (-33, LaundryLevel + 2.65, z));
        }
        map.Chimney((-29, -29), 2.2f, Brick);
        map.Chimney((-24.5, -20.5), 1.9f, Brick);
        map.CrateStack((-32, -36.6));
        map.Bench((-40.8, -27), East);
        map.Dish((-20, -18), South);
        map.Aerial((-27.5, -36.5));
        map.Vent((-34, -26.5));
    }

    static void SolarRoof(MapBuilder map)
    {
        // Rows of five and six panels are 5.5 and 6.6 m long, which leaves an aisle from X 27.25
        // to 30.7 between them.
        foreach (float z in (float[])[-28.5f, -33])
        {
            map.SolarPanels((24.5, z), South, 5);
            map.SolarPanels((34, z), South, 6);
        }
        map.Billboard((39, -22), West, 9, 2.4f, PictureFinish.Lit);
        map.AirConditioner((25, -19.5));
        map.AirConditioner((33, -23.5), East);
        map.Vent((28.5, -24));
        map.Chimney((40.5, -36), 2.2f, PaleBrick);
    }

    static void PlantRoof(MapBuilder map)
    {
        const float Plinth = 1.9f;
        map.Chiller((27, -7), West);
        map.Chiller((35, -6), West);
        map.Duct((23, 2), (30, 2));
        map.Vent((21, 8));
        map.Vent((33, 1.5), 1.5f);
        // The box covers the end of the bridge from the middle roof, which lands at X 18.05 and Z
        // -3. Crossing it sets off steam from the 1.5 m vent at (33, 1.5).
        map.Tripwire((18.5, PlantLevel, -4), (20, PlantLevel + 2, -2), () => map.Steam((33, PlantLevel + 1.4, 1.5)));

        // A plant room too tall to jump on to, but not to scramble up. Its switch opens the store on top.
        using ModelBuilder.Scope scope = map.At((36, 7.5), West);
        map.Block(Concrete, (-2.5, 0, -3), (2.5, Plinth, 3), 0, MapBuilder.Standing);
        map.Trim(Hazard, (-2.5, Plinth - 0.15, 3), (2.5, Plinth, 3.02), 0, Faces.Front);
        map.Show(RoofArt.LookUpMural, (-0.5, 0.9, 3.02), 3.6f, 1.5f);
        map.Ledge((0, Plinth, 3), North, 4.6f);
        map.Dish((1.2, Plinth, -1.8), North - 60);
        // The first aid is placed by the switch's callback and not with the other fixtures. Its
        // height is the plinth's top, so it changes with Plinth.
        map.Switch((1.9, 1.3, 3), North, () => map.FirstAid((-1, Plinth, 1)));
    }

    /// <summary>Damp, mended roofing, litter and the pipes that nobody remembers the use of.</summary>
    static void Wear(MapBuilder map)
    {
        // csharpier-ignore
        Spot[] spots =
        [
            (-2, -29.5), (3, -23), (-10, -23), (-7, -1.5), (5, -3), (10, 5), (-10, 20), (3, 28), (-28, -3), (-26, 6),
            (-28, -24), (-36, -29), (23, -23), (30, -19), (23, -2), (31, -2), (27, 8), (26, 23), (36, 31),
        ];
        foreach (Spot spot in spots)
        {
            map.Stain(spot, map.Between(3.5f, 5.5f), strength: 0.3f);
            map.Litter(spot, 2.5f, 7, 0xD8D0C0, 0x8C7450);
            // Each mend lies up to 2 m from its spot on either axis and is turned by up to 8
            // degrees, so that mends do not line up with stains. The scope lays the wall surface
            // flat on the roof.
            using (map.Lying((spot.X + map.Between(-2, 2), spot.Z + map.Between(-2, 2)), map.Between(-8, 8)))
                map.Wall(
                    RoofFelt.Shaded(map.Between(0.75f, 0.95f)),
                    new(-1, -0.6f, map.Between(1.4f, 2.6f), map.Between(1, 1.8f))
                );
        }
        // The ends of these runs are copied from the fixtures they serve. The second, for example,
        // leaves the water tank at (-9.5, -5) and stops half a metre short of the air conditioner
        // at (-6, 2.5).
        map.Conduit((-11, -21.5), (-11, -24.8), (-1, -24.8), (-1, -21.8));
        map.Conduit((-9.5, -5), (-9.5, 0), (-6, 0), (-6, 2));
        map.Conduit((8.6, 1.8), (12.5, 1.8), (12.5, 7.6));
        map.Conduit((9.5, 33), (9.5, 28.5), (-3.5, 28.5), (-3.5, 26));
        map.Conduit((-37, -33), (-37, -30.5), (-26, -30.5), (-26, -34), (-25, -34));
        map.Conduit((27, -5), (27, -1), (35, -1), (35, -4));
        map.Conduit((-29, 2), (-29, -6), (-24.5, -6));
        map.Conduit((24.5, -28), (24.5, -26), (34, -26), (34, -28));
    }
}
