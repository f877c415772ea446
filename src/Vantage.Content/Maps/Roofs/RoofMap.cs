/*
 * Defines the whole map: its bounds, light, building styles, heights and playing positions. Design
 * hands Describe to the map design as the routine that fills a builder. Describe lays the street,
 * raises the nine blocks and their crossings, adds the neighbours, furnishes each roof, then sets
 * the markers, views and distant backdrop. The level constants tie these steps together, since
 * blocks, stairs and fixtures are all measured from them.
 */
using static Vantage.Content.Heading;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>
/// Roof Battles: nine roofs at sunset, three by three, joined by plank bridges over the alleys. A neon sign and a crane
/// stand in the north, and the raised posts are on the taller buildings round about.
/// </summary>
static partial class RoofMap
{
    // Metres above the street, row by row from the south-west.
    const float LaundryLevel = 18.5f,
        StartLevel = 19.7f,
        SolarLevel = 18.6f;
    /// <summary>
    /// Roofs joined by a bridge differ by 1.3 m at most, from 17.6 here to 18.9 on the garden, over
    /// a span of 4.1 m. A larger change makes that bridge steeper, as its ends follow the roofs.
    /// </summary>
    const float StudioLevel = 17.6f,
        MiddleLevel = 18.5f,
        PlantLevel = 19.6f;
    /// <summary>
    /// The sign roof is 3.2 m above the middle roof and 2.8 m above the garden, too much for a
    /// bridge's slope, so stairs join them.
    /// </summary>
    const float GardenLevel = 18.9f,
        SignLevel = 21.7f,
        SiteLevel = 20.8f;

    /// <summary>
    /// Must stay first of these fields. Static initialisers run in the order they are written, and
    /// the other styles copy this one and change only the wall.
    /// </summary>
    static readonly House red = new(6, Brick) { Bay = 3.1f };
    static readonly House buff = red with { Wall = PaleBrick };
    static readonly House brown = red with { Wall = PaleBrick.Tinted(0x9C7660) };
    static readonly House pale = red with { Wall = Sandstone };
    static readonly House grey = red with { Wall = Concrete };

    /// <summary>
    /// The bounds take in the raised posts, which stand as far out as X 47.95 and Z 43.95 either
    /// way. A post moved further out needs wider bounds.
    /// </summary>
    public static MapDesign Design { get; } =
        new(
            new Bounds(new(-43, 10, -46), new(50, 34, 46)),
            new Atmosphere
            {
                SunDirection = new Vector3(-0.93f, 0.3f, -0.2f).Normalized,
                SunColor = Color.Hex(0xFFBE6E),
                SunStrength = 1.9f,
                SkyLight = Color.Hex(0x9498DC),
                GroundLight = Color.Hex(0x8C7C90),
                Zenith = Color.Hex(0x3A3C90),
                Horizon = Color.Hex(0xFFB468),
                CloudColor = Color.Hex(0xFFBC98),
                CloudCover = 0.3f,
                HazeColor = Color.Hex(0xD09C94),
                HazeDensity = 0.0017f,
            },
            Describe
        );

    static void Describe(MapBuilder map)
    {
        // Set before Blocks and Neighbours, so that it is in force when they add their houses.
        map.LitWindows = 0.38f;
        map.Ground(Asphalt, (-70, -66), (70, 66));
        // Covers the same area as the street and reaches up to 12 m. The lowest roof is at 17.6,
        // so only someone who has fallen between the buildings enters it.
        map.DeadlyDrop((-70, 0, -66), (70, 12, 66));
        // Has to come before the furnishing, because fixtures given only X and Z take their height
        // from the roofs laid here.
        Blocks(map);
        Neighbours(map);
        StartRoof(map);
        MiddleRoof(map);
        SignRoof(map);
        GardenRoof(map);
        StudioRoof(map);
        LaundryRoof(map);
        SolarRoof(map);
        PlantRoof(map);
        BuildingSite(map);
        Wear(map);
        Markers(map);
        Views(map);
        map.Backdrop(() =>
        {
            // A ring 600 m wide around a hole of 140 by 132 m, which is the size of the street's
            // ground. Change both together, or a gap or overlap appears at the seam.
            map.Moulding(Asphalt, 140, 132, (600, 0), (0, 0));
            map.FarHouses(34, distance: 100);
            map.FarHouses(36, distance: 145);
            map.Towers(14, distance: 200, lowest: 35, tallest: 85);
            map.Towers(34, distance: 290, lowest: 55, tallest: 150);
        });
    }

    static void Blocks(MapBuilder map)
    {
        // One instance serves every block and crossing, because it collects the gaps that
        // crossings make. Parapets are put off until later and so see gaps added after their
        // block.
        var roofs = new Roofscape(map);
        (Surface felt, Surface gravel) = (RoofFelt.Tinted(0xA39C98), Asphalt.Tinted(0xC8B8A4));
        roofs.Block((-42, -38), (-18, -16), LaundryLevel, red, RoofFelt.Tinted(0xA08C80));
        roofs.Block((-14, -38), (14, -16), StartLevel, red, felt);
        roofs.Block((18, -38), (42, -16), SolarLevel, buff, gravel);
        // Block works out the storey height from the level and the number of floors, so fewer
        // floors here make taller storeys and leave the roof at the same height. At least two
        // floors are needed, since it divides by one less than their number.
        roofs.Block((-42, -12), (-18, 12), StudioLevel, brown with { Floors = 5 }, felt);
        roofs.Block((-14, -12), (14, 12), MiddleLevel, buff, gravel);
        roofs.Block((18, -12), (42, 12), PlantLevel, red, RoofFelt.Tinted(0x8C9C94));
        roofs.Block((-42, 16), (-18, 38), GardenLevel, pale, Paving);
        // Reaches to X -18 and Z 12, so it touches the garden and middle buildings with no alley
        // between them.
        roofs.Block((-18, 12), (14, 38), SignLevel, red with { Floors = 7 }, felt);
        roofs.Block((18, 16), (42, 38), SiteLevel, grey, Concrete);

        // Each pair is the centre of a 4 m alley. Adding 2.05 either way puts the ends 5 cm inside
        // the roofs: at Z -14 they are -16.05 and -11.95, beside edges at -16 and -12. The blocks
        // must exist by now, as the ends take their height from them.
        foreach ((int x, int z) in new[] { (-30, -14), (-7, -14), (8, -14), (31, -14), (-26, 14), (25, 14) })
            roofs.Bridge((x, z - 2.05), (x, z + 2.05));
        foreach ((int x, int z) in new[] { (-16, -27), (16, -24), (-16, 0), (16, -3), (16, 28) })
            roofs.Bridge((x - 2.05, z), (x + 2.05, z));
        // The head lies on the line where two buildings meet, so its height is given; the foot
        // takes its own from the lower roof. This flight climbs 3.2 m over 5.5 m.
        roofs.Steps((-8.5, 6.5), (-8.5, SignLevel, 12));
        roofs.Steps((8.5, 6.5), (8.5, SignLevel, 12));
        roofs.Steps((-23, 21.5), (-18, SignLevel, 21.5));
    }

    /// <summary>Across the streets. Those in the west are low, to let the sun in.</summary>
    static void Neighbours(MapBuilder map)
    {
        map.House((-34, -60), (-12, -43), buff with { Floors = 8, Lookout = true });
        map.House((-12, -62), (12, -46), brown with { Floors = 7, Mansard = RoofTiles });
        map.House((12, -60), (36, -43), red with { Floors = 8, Lookout = true, FireEscape = North });
        map.House((47, -36), (64, -12), pale with { Floors = 9, Lookout = true });
        map.House((47, -8), (64, 16), brown with { Floors = 9, Storey = 3.3f, Lookout = true, FireEscape = West });
        // House returns the height of the roof it has built, which is used here as the tank's
        // height. The house is therefore built first, as part of working out the argument.
        map.WaterTank((56, map.House((49, 20), (66, 44), red with { Floors = 7 }), 30));
        map.House((-40, 43), (-20, 60), red with { Floors = 9, Lookout = true });
        map.House((14, 45), (40, 62), buff with { Floors = 7, Mansard = RoofTiles });
        map.Billboard(
            (-52, map.House((-66, -30), (-48, -6), brown with { Floors = 5 }), -18),
            East,
            10,
            2,
            PictureFinish.Lit
        );
        map.WaterTank((-54, map.House((-66, -2), (-48, 26), red with { Floors = 5 }), 14));
    }

    static void Markers(MapBuilder map)
    {
        map.Post((-6, -23), North + 12);
        // The posts with a height stand 0.95 m in from the front of the five neighbours marked
        // Lookout. Their heights are written by hand: 26.6 for eight floors, 29.8 for nine and
        // 30.6 for nine at a storey of 3.3. Changing a house's floors or storey means changing its
        // post.
        map.Post((-18, 26.6, -43.95), North + 15);
        map.Post((0, 13.2), South);
        map.Post((47.95, 29.8, -16), West + 10);
        map.Post((19.4, 0), West);
        map.Post((-26, 29.8, 43.95), South - 15);
        map.Post((35.5, 17.2), South + 48, medical: (36, 20.5));
        map.Post((47.95, 30.6, 6), West - 10);
        map.Post((-16.8, 13.2), South - 10, medical: (-16, 18));
        map.Post((22, 26.6, -43.95), North - 20);
        map.Post((12.6, -17.4), North - 35, medical: (12.6, -21.5));
        // Offset from the crane's foot, so it follows the crane. It hangs 8 m above the site, at
        // 28.8.
        map.Lookout(craneFoot + new Vector3(-2.5f, 8, -1), West);

        // csharpier-ignore-start
        map.FreePoints(
            (0, 3), (-4, -5.5), (4, -5.5), (-10, 1), (11, -1), (-5, 9.5), (5, 10), (11.5, -9.5), (-3, 14.5), (4, 15),
            (-11, 21), (10, 26), (0, 27), (-26, -1), (-27, 6), (-31, -4), (-21, 0.5), (-30, -9), (-28, -20), (-22, -26),
            (-32, -31), (-36, -18.5), (22, -22), (29, -21), (36, -19), (29, -31), (22, -4), (31, -3), (25, 7), (38, 0),
            (31, -10), (25, 22), (26, 26), (36, 29), (-27, 21), (-35, 23), (-24, 25.5), (9, -23)
        );
        // These lie close beside cover: (6.5, 4) is behind the chiller at (6.5, 2), and (-6, 4)
        // behind the air conditioner at (-6, 2.5). A fixture that moves should take its point
        // along.
        map.HidePoints(
            (-1.5, -7.2), (6.5, 4), (-6, 4), (8, -4.3), (0.5, 4.8), (-6.8, -5), (0.5, 18.8), (7.4, 22), (-12.5, 16),
            (-23.4, 7), (-27.6, 3), (-22.5, -3.8), (-31.6, 0), (-27.6, -29), (-23.2, -20.5), (25, -21), (31.6, -23.5),
            (25, -7), (26.5, 3.4), (33, -6), (31.5, 21), (25, 28.2), (-32.5, 21), (0.5, -22.7), (-9.6, -20.5)
        );
        // csharpier-ignore-end
        map.Objectives((-33, 26), (-4, 30), (36, 32.5), (39, -9), (29.5, -35.5), (-37, -27), (-39.8, 3.2));
        // In the middle of the paved patch on the middle roof, which runs from (-3, -5) to (3, 1).
        map.Crystal((0, -2));
    }

    static void Views(MapBuilder map)
    {
        map.Viewpoint("skyline", (-20, 24, -17), (8, 26, 25));
        map.Viewpoint("sunset", (22, -2), (-30, 22, -9));
        map.Viewpoint("bridge", (-5.5, -18.5), (-7, 18.5, 0));
        map.Viewpoint("garden", (-24, 18), (-34, 20.5, 30));
        map.Viewpoint("site", (11, 26), (32, 26, 27));
        map.Viewpoint("laundry", (-20, -25), (-38, 20.5, -27));
        map.Viewpoint("plant", (20, -2), (36, 21, 3));
        // Starts above the bridge at (-16, 0) and looks south and down along the alley between X
        // -18 and -14.
        map.Viewpoint("alley", (-16, 19.8, 0), (-16, 12, -25));
    }
}
