/*
 * Defines the Chemical Factory as a MapDesign: its bounds, its weather and light, and the callback
 * that builds it. Design holds Describe as a delegate, so the building work is done when that is
 * invoked with a MapBuilder. Describe then passes the one builder through each part of the works,
 * adding the ground posts before the raised ones and the backdrop last. The constants here give
 * the parts common distances and levels, so a change to one moves bounds, points and views
 * together.
 */
using static Vantage.Content.Heading;

namespace Vantage.Content;

/// <summary>
/// Chemical Factory: a walled works, quartered by two roads. From the gate the main road runs under a pipe rack to the
/// process deck and its columns. The west way leads past the offices and the coolers to the tank farm; the east way
/// through the container yard and the mixing hall to the gas spheres; a catwalk crosses above the middle.
/// </summary>
static partial class FactoryMap
{
    // The wall's distance from the middle.
    const float HalfWidth = 48;
    /// <summary>
    /// Half the size along z, as HalfWidth is along x. The map's bounds are built from both, so
    /// they follow when either changes.
    /// </summary>
    const float HalfDepth = 44;

    /// <summary>
    /// Height of the process deck's floor. Points, posts and views on the deck add to it, so that
    /// they move with it.
    /// </summary>
    const float DeckLevel = 4;
    const float RackLevel = 6.8f;

    /// <summary>
    /// Made once, when the class is initialised. The bounds reach from 1 below the ground to 18
    /// above it, and the chimneys and towers of the backdrop lie outside them.
    /// </summary>
    public static MapDesign Design { get; } =
        new(
            new Bounds(new(-HalfWidth, -1, -HalfDepth), new(HalfWidth, 18, HalfDepth)),
            new Atmosphere
            {
                SunDirection = new Vector3(-0.5f, 0.7f, -0.51f).Normalized,
                SunColor = Color.Hex(0xFFF2DC),
                SunStrength = 0.42f,
                SkyLight = Color.Hex(0xC2CEDA),
                GroundLight = Color.Hex(0x94928A),
                Zenith = Color.Hex(0x66788A),
                Horizon = Color.Hex(0xCBD0CE),
                CloudColor = Color.Hex(0xC9CED2),
                CloudCover = 0.82f,
                HazeColor = Color.Hex(0xBFC7C8),
                HazeDensity = 0.0026f,
                Exposure = 1.22f,
            },
            Describe
        );

    static void Describe(MapBuilder map)
    {
        // Markers has to stay ahead of Lookouts, because the raised posts are meant to follow
        // those on the ground.
        Roads(map);
        Boundary(map);
        Markers(map);
        ProcessUnit(map);
        TankFarm(map);
        GasYard(map);
        MixingHall(map);
        SupplyPoint(map);
        ContainerYard(map);
        Offices(map);
        Coolers(map);
        MinedCorner(map);
        Roadsides(map);
        Neglect(map);
        Lookouts(map);
        Views(map);
        // The lambda hands the drawing over to Backdrop instead of running it as one more part of
        // the works.
        map.Backdrop(() => Surroundings(map));
    }

    static void Markers(MapBuilder map)
    {
        // Spots with two numbers are x and z; a third number puts the height in the middle.
        // Headings are in degrees, so West - 3 is turned three degrees off due west.
        map.Post((0.5, -37), North);
        map.Post((-44, 5.5), East);
        map.Post((45, 8), West - 3);
        map.Post((-13, 39), South - 8);
        map.Post((20.5, -22.5), North - 48);
        map.Post((-31, -20), East - 22);
        map.Post((18.6, 30), South + 4);
        map.Post((1, 12), South, medical: (3.5, 12.5));

        // csharpier-ignore-start
        map.FreePoints(
            (0, 6), (-3, -4), (2.5, -13), (-2, -22), (3, 11.5), (-5, 12), (10, 5), (-13, 6), (-20, 4), (-27, 8),
            (-35, 5), (19, 7), (27, 4), (35, 8), (-14, -6), (-21, -13), (-13, -17), (-25, -5), (10, -6), (17, -12),
            (9, -17), (18, -3.5), (-13, 14), (-13, 24), (-12.5, 31), (-14, -11), (18.6, 3), (20, 19), (-19, 15), (-28, 15), (-26, 27), (19.5, 14), (19.5, 26),
            (12, 25), (33, 27), (0, 38), (27, -12.5), (38, -12.5), (32, -24), (25, -23), (33, -34), (-9, -30),
            (8, -29), (-2, -30), (-38, -5), (-31, -37), (-2, DeckLevel, 16.5), (5, DeckLevel, 16.5)
        );
        // Like the free points, these keep within 38 of the middle on both axes, inside the walls
        // at 48 and 44. The one on the deck needs its height given.
        map.HidePoints(
            (3, -7.5), (-3.5, -15.5), (6.5, -22), (-6.5, -24.5), (5.5, 1.8), (-12, -1), (-20, -7), (12.5, -10.5),
            (13, 0.8), (-24, 0.8), (24, 0.8), (-16.5, 9.5), (22, 10), (-31, 10.5), (31, 11), (-4, 9.8), (7, 9),
            (-17.5, 26), (-25, 13.5), (18.5, 20), (12, 33), (-17, -17), (-25.5, -12), (20.5, -17), (33, -9),
            (26, -27), (-35, 0.8), (38, 0.8), (0.2, DeckLevel, 19.5), (12, -27)
        );
        // csharpier-ignore-end
        map.Objectives((-28.5, 26), (41, -12.5), (33, 34), (-3, 25.2), (40, -39), (-37, -19), (-45, 27), (45.5, 20));
        map.Crystal((0, -9.5));
    }

    /// <summary>The raised posts, which come after those on the ground.</summary>
    static void Lookouts(MapBuilder map)
    {
        // The lookout is placed in the turned frame, 7.1 ahead of its origin, so its heading of 0
        // means 122 on the map.
        using (map.At((-37, 19), 122))
            map.Lookout((0, 9, 7.1), 0);

        // Trestle and lookout repeat the same spot and heading, and have to be moved together. The
        // lookout stands at 8.5, which is 0.3 above the trestle's height of 8.2.
        map.Trestle((16, -25), 318, 2.9f, 8.2f);
        map.Lookout((16, 8.5, -25), 318);

        map.Post((-14, OfficeRoof, -24), North + 30, medical: (-16, OfficeRoof, -26));

        // The trestle's height counts from its own foot: 4 + 4.2 is 8.2, and the lookout at 4 +
        // 4.5 again stands 0.3 higher.
        map.Trestle((-6.4, DeckLevel, 17), South, 2.3f, 4.2f);
        map.Lookout((-6.4, DeckLevel + 4.5, 17), South, width: 2.6f);
    }

    static void Views(MapBuilder map)
    {
        // A name, the place to look from and the point looked at. The gate view shares its place
        // with the first post.
        map.Viewpoint("works", (9, 13, -15), (-7, 11.5, 28));
        map.Viewpoint("gate", (0.5, -37), (0, 8, 28));
        map.Viewpoint("tanks", (-13, 13.5), (-34, 5.5, 26));
        map.Viewpoint("spheres", (18.5, 9.5), (32, 5.5, 30));
        map.Viewpoint("hall", (23.5, -13.5), (44, 3, -11));
        map.Viewpoint("yard", (12, -34), (36, 3.5, -26));
        map.Viewpoint("catwalk", (-9, DeckLevel + 1.7, 2), (0, 7.5, 24));
        map.Viewpoint("lift", (13, 5), (3, 3, 18));
        map.Viewpoint("mines", (-30, -21), (-42, 0.5, -33));
        map.Viewpoint("coolers", (-17, -3.5), (-36, 3.5, -15));
        map.Viewpoint("exit", (2, -14), (-4, 4, -44));
        map.Viewpoint("back", (-12, 38), (20, 5, 32));
    }
}
