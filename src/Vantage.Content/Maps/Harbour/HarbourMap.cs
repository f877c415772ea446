/*
 * Holds the map's shared measures, its light and air, and the list of steps that build it. Design
 * hands Describe to the MapDesign, and Describe calls one method for each part of the harbour,
 * then adds the play points and the named views. Heights count from the quay at 0, x runs east and
 * z runs north. Since ships, quay and markers all build on the same constants, a change to one
 * moves several parts at once.
 */
using static Vantage.Content.Heading;

namespace Vantage.Content;

/// <summary>
/// A container berth at the blue hour, after rain. A freighter lies along the north side under a gantry crane; south
/// of the apron are lanes of containers, with a shed to the west and a transfer track to the east.
/// </summary>
static partial class HarbourMap
{
    // Heights above the quay.
    const float Sea = -2.2f;
    const float Deck = 4;

    // Northings of the quay's edge and of the ship's near side, and the crane's easting.
    const float QuayEdge = 23.5f;
    /// <summary>
    /// Lies 1 beyond the quay's edge. Freighter adds half the beam, 8, to find the ship's centre
    /// line at 32.5.
    /// </summary>
    const float ShipSide = 24.5f;
    const float CraneX = -6;

    /// <summary>
    /// The bounds take in the fence at ±48 and -38 and the ship's far side at 40.5. Describe is
    /// passed on, not called here: it reads static fields from other partial declarations of this
    /// class, whose order of initialisation C# does not fix, so it must not run before they are all
    /// set.
    /// </summary>
    public static MapDesign Design { get; } =
        new(
            new Bounds(new(-49, -3, -39), new(49, 18, 41)),
            new Atmosphere
            {
                SunDirection = new Vector3(0.5f, 0.55f, 0.67f).Normalized,
                SunColor = Color.Hex(0xB4CCFF),
                SunStrength = 0.1f,
                SkyLight = Color.Hex(0x5C78B4),
                GroundLight = Color.Hex(0x4C5068),
                Zenith = Color.Hex(0x0E2258),
                Horizon = Color.Hex(0x6C82C4),
                CloudColor = Color.Hex(0x5C64A0),
                CloudCover = 0.42f,
                HazeColor = Color.Hex(0x7478B0),
                HazeDensity = 0.0013f,
            },
            Describe
        );

    static void Describe(MapBuilder map)
    {
        map.LitWindows = 0.6f;
        Quay(map);
        Freighter(map);
        Tug(map);
        Crane(map);
        Shed(map);
        Stacks(map);
        Lighting(map);
        Boundary(map);
        Markers(map);
        Views(map);
        map.Backdrop(() => Bay(map));
    }

    static void Markers(MapBuilder map)
    {
        map.Post((42, -1.5), West + 22);
        // A spot with three numbers has its height in the middle; one with two leaves the height
        // out. Points on the crane's walkway or the ship's deck need all three.
        map.Post((CraneX + 1, Walkway, 3.8), South - 15, medical: (CraneX - 2, Walkway, 4.8));

        // csharpier-ignore-start
        map.FreePoints(
            (24, 5), (16, 2), (10, 11), (15, 17), (5, 3), (-2, 1), (-10, -1), (-20, 6), (-18, 12), (-29, 11), (-38, 16),
            (-36, -2), (-24, -3), (-17, -10), (-16, -19), (-7, -9), (-3, -17), (-6.5, -24), (-4, -28), (-7, -35),
            (9.5, -7), (9.5, -18), (8.5, -31), (17, -16), (24, -9), (30, -13), (19, -29), (29, -29), (36, -6),
            (-27, -14), (-33, -25), (-41, -15), (-2, 15.5), (-2, -22), (20, -1), (-15, Deck, 26.5), (3, Deck, 26)
        );
        // Many of these stand about 2 from a prop placed by Stacks: (12, 5.3) belongs to the
        // pallets at (12, 7.5), and (10.3, -11) to the reel at (10.3, -13).
        map.HidePoints(
            (12, 5.3), (8.5, 15.5), (-17, 3.2), (23, -1.3), (6, -0.5), (-2, -4.5), (-4.5, -18.8), (8, -19.6), (-31, 12.7),
            (-27, 3.8), (-29, -3), (36.5, -12.6), (10.3, -11), (-5, -31), (26.5, 16.5), (15.5, 12), (-25.5, -17), (-7, -19.3),
            (-1.5, 8.2), (18.3, -3.2), (-18.5, -6.8)
        );
        // csharpier-ignore-end
        map.Objectives(
            (-39, -28.5),
            (-24.5, Deck, 31),
            (8, -35),
            (-44, 11.5),
            (29, 20.5),
            (-38, -10),
            (34, -31),
            (-3.5, -11)
        );
        map.Crystal((16, -1.5));
    }

    static void Views(MapBuilder map)
    {
        map.Viewpoint("berth", (47, 4, 0), (0, 10, 22));
        map.Viewpoint("apron", (-44, 13), (0, 8, 14));
        map.Viewpoint("lane", (-3, -34), (-6, 9, 10));
        map.Viewpoint("shed", (-22.5, -26), (-44, 2.5, -14));
        map.Viewpoint("doors", (-12, 1), (-30, 4, -16));
        // Adds 1.7 to the deck's height for the eye, as the transfer view does on top of the
        // western container.
        map.Viewpoint("deck", (11, Deck + 1.7, 26), (-30, 9, 27));
        map.Viewpoint("basin", (36, 2.5), (55, 3, 60));
        map.Viewpoint("transfer", (23, Containers.Height + 1.7, -16), (40, 2, -32));
    }
}
