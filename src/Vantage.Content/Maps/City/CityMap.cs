/*
 * Describes a whole map as settings plus a build callback: Design pairs the bounds and the light
 * with Describe, which is given a MapBuilder and fills it. Describe calls one method for each
 * group of places, then Markers and Views, and last the scenery beyond the bounds. Markers and
 * Views only pin points to what the earlier methods build, so moving a building means moving its
 * points here too.
 */
using static Vantage.Content.Heading;

namespace Vantage.Content;

/// <summary>
/// City Building: a ring road round a square, under the town hall's clock tower. Streets leave it to the south, east
/// and west, and back alleys join them; a market fills the south-east corner and an arcade the west side.
/// </summary>
static partial class CityMap
{
    /// <summary>
    /// Describe is handed over as a delegate and not called here, so the geometry needs a builder
    /// from whoever runs it.
    /// </summary>
    public static MapDesign Design { get; } =
        new(
            new Bounds(new(-50, -1, -47), new(53, 25, 42)),
            new Atmosphere
            {
                SunDirection = new Vector3(0.42f, 0.74f, -0.53f).Normalized,
                SkyLight = Color.Hex(0xB2C8E8),
                GroundLight = Color.Hex(0xA89882),
                HazeDensity = 0.0011f,
            },
            Describe
        );

    static void Describe(MapBuilder map)
    {
        Streets(map);
        TownHall(map);
        SouthSide(map);
        EastSide(map);
        NorthSide(map);
        WestSide(map);
        Square(map);
        Traffic(map);
        Pavements(map);
        Market(map);
        Alleys(map);
        Markers(map);
        Views(map);
        map.Backdrop(() =>
        {
            // The profile runs from 500 outside a 168 by 132 rectangle to 16 inside it, so the
            // asphalt starts about 68 from the centre in x and 50 in z. That is past the map
            // bounds, and the height of -0.1 keeps it just under ground level.
            map.Moulding(Surfaces.Asphalt, 168, 132, (500, -0.1), (-16, -0.1));
            map.FarHouses(34, distance: 108);
            map.FarHouses(34, distance: 160);
            map.Towers(34, distance: 260, lowest: 45, tallest: 135);
        });
    }

    static void Markers(MapBuilder map)
    {
        map.Post((-0.8, -36), North);
        map.Post((40, 18.5), West - 10);
        map.Post((-43, -18), East - 8);
        map.Post((1.5, 30), South, medical: (-2.5, 30.5));
        map.Post((45, -27), West + 22);
        map.Post((-27, 23), East + 35);
        // Headings are in degrees, so North + 325 is the same bearing as North - 35.
        map.Post((23.5, -19), North + 325);
        map.Post((-22, -20), North + 30);
        map.Post((24, 21), South + 40);
        // The last three posts stand on roofs. They take their height from the roof constants, so
        // they follow when a building grows.
        map.Post((0, TowerRoof, 32.95), South, medical: (2.5, TowerRoof, 33.6));
        map.Post((9.2, BankRoof, -26.95), North + 345);
        map.Post((30.95, HotelRoof, -6), West);

        // csharpier-ignore-start
        map.FreePoints(
            (0, 18.5), (-8, 17), (9, 17.5), (-15, 18), (-21.5, 17), (21, 17), (-22, 8), (-22, -1), (-21, -10),
            (22, 9), (21.5, 0), (22, -9), (-12, -18), (-3, -16), (6, -16.5), (14, -17.5), (-5.5, -6), (5.5, -6),
            (-6, 6), (6, 6), (-12, 0), (12, 0), (3, 11.5), (-3, 12), (-3.5, 24), (4, 23.5), (-12, 32), (12, 32),
            (-28, 10), (-28, -4), (-33, 7), (-31, -18), (-39, -17), (-24, -24), (28, 2), (31, 18), (42, 17),
            (28, -20), (35, -23), (40, -33), (47, -3), (-43.5, -35), (-27, -42.5), (26, -42.5), (-32, ArcadeDeck, 4),
            (-32, ArcadeDeck, 11)
        );
        map.HidePoints(
            (-5.5, -10), (5.5, -10), (-5.5, 10), (5.5, 10), (-15, -1.5), (15, 1.5), (0, 5.6), (-5.6, 0), (5.6, 0),
            (0, -5.6), (-11, -5.5), (11, 5.5), (-14, 18.9), (12, 18.9), (-23, 3), (23, -4), (-10, -19), (17, -18),
            (-31.6, 5.2), (-31.6, 12.4), (-9, 30.2), (9, 30.2), (35, 19), (-36, -19), (36, -29.5), (42, -23),
            (-28, -12), (28, 12), (-2, -20), (-20, 12), (20, -12)
        );
        // csharpier-ignore-end
        map.Objectives((-33.5, 1), (14, 34), (43, -39), (47, 4), (-43.5, -30), (-15, 34), (-12, 8), (46, 22.8));
        map.Crystal((0, -9.5));
    }

    static void Views(MapBuilder map)
    {
        map.Viewpoint("square", (-5, 4.5, -19), (1.5, 11.5, 30));
        map.Viewpoint("avenue", (-0.8, -36), (0, 7, 30));
        map.Viewpoint("arcade", (-19, -7), (-33, 3.5, 9));
        map.Viewpoint("shops", (21.5, 19), (38, 3.5, 26));
        map.Viewpoint("market", (27, -19), (45, 2.5, -35));
        map.Viewpoint("alley", (-11, -42.5), (-44, 3.5, -42));
        map.Viewpoint("cloister", (-32.4, -1.5), (-33.5, 2, 16));
        // A raised floor needs an explicit height: the deck plus 1.7, about eye level for someone
        // standing there.
        map.Viewpoint("terrace", (-33.5, ArcadeDeck + 1.7, -1), (-10, 5, 22));
        map.Viewpoint("hall", (-10, 16), (2, 7, 32));
        map.Viewpoint("bus", (24, -15), (10, 2, -24));
        // The target at z -60 lies past the southern bound of -47. It only sets the direction of
        // view; the starting spot is inside.
        map.Viewpoint("roadblock", (1, -39), (0, 3, -60));
        map.Viewpoint("fountain", (5.5, -9), (-8, 5, 26));
    }
}
