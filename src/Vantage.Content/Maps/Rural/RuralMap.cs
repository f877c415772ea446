/*
 * Ties the map together: its size, its light and the order in which its parts are built. Design
 * passes Describe along as a delegate, and Describe calls one method for each part of the farm,
 * then adds posts, markers and viewpoints. Balcony and HighSeat make the raised posts: HighSeat
 * sets a Balcony on poles, while Posts hangs others on the silo and the mill. Positions are mostly
 * absolute, so a building that moves leaves its markers behind.
 */
using static Vantage.Content.FarmSurfaces;
using static Vantage.Content.Heading;

namespace Vantage.Content;

/// <summary>
/// Rural: a hedged farm on a summer afternoon. From the gate a lane runs north to the yard and through the barn. The
/// west way leads through the orchard and past the farmhouse to the windmill; the east way round the pond and across
/// the hayfield to the silo.
/// </summary>
static partial class RuralMap
{
    // The hedge's distance from the middle.
    const float HalfWidth = 46;
    const float HalfDepth = 42;

    /// <summary>
    /// Created once, with the type. The top of the bounds, at 16, leaves room for the silo's
    /// balcony, whose barriers end at 15.5.
    /// </summary>
    public static MapDesign Design { get; } =
        new(
            new Bounds(new(-HalfWidth, -4, -HalfDepth), new(HalfWidth, 16, HalfDepth)),
            new Atmosphere
            {
                SunDirection = new Vector3(-0.56f, 0.58f, -0.59f).Normalized,
                SunColor = Color.Hex(0xFFEAC4),
                SunStrength = 1.05f,
                GroundLight = Color.Hex(0x8A8C62),
                Zenith = Color.Hex(0x3680D6),
                Horizon = Color.Hex(0xD2E6F0),
                CloudCover = 0.42f,
                HazeColor = Color.Hex(0xC4DCE8),
                HazeDensity = 0.0014f,
            },
            Describe
        );

    static void Describe(MapBuilder map)
    {
        // Grounds and Pond belong together: the first leaves a square open and the second closes
        // it.
        Grounds(map);
        Boundary(map);
        Pond(map);
        Barn(map);
        Silos(map);
        Windmill(map);
        Farmhouse(map);
        CartShed(map);
        Lane(map);
        Yard(map);
        Orchard(map);
        Hayfield(map);
        Pasture(map);
        Posts(map);
        Markers(map);
        Views(map);
        map.Backdrop(() => Surroundings(map));
    }

    /// <summary>Every second one is raised.</summary>
    static void Posts(MapBuilder map)
    {
        map.Post((0.3, -35), North);
        // The post is moved 0.9 along z from the loft's point, while the medical spot is reckoned
        // from the loft itself.
        map.Post(
            Loft with
            {
                Point = Loft.Point + new Vector3(0, 0, 0.9f),
            },
            South,
            medical: (Loft.X + 1, Loft.Y, Loft.Z + 3)
        );
        map.Post((41, -4), West - 8);
        // Balcony and HighSeat each add a post of their own, so the order of these calls is what
        // keeps ground and raised posts alternating. The balcony is 1.4 deep either way, so at
        // SiloRadius + 1.4 its back edge just touches the wall.
        using (map.At(SiloFoot, South + 8))
            Balcony(map, (0, 10.5, SiloRadius + 1.4));
        map.Post((-13, 36), South - 10);
        // At this height the mill's wall has a radius of about 3.7, and the balcony's back edge at
        // 3.6 sinks slightly into it.
        using (map.At(MillFoot, East + 32))
            Balcony(map, (0, 5.5, 5));
        map.Post((-40, -11.5), East + 4);
        HighSeat(map, (12.5, -37), North - 14, 6.5f);
        map.Post((4, 10), South);
        HighSeat(map, (41, 22), West - 32, 7.5f);
        map.Post((13, -22), North - 22, medical: (12, -24));
    }

    /// <summary>
    /// These points are on the map's own axes and follow no building. The objective at (32, 5), for
    /// one, lies in the cart shed and would be left outside if the shed moved.
    /// </summary>
    static void Markers(MapBuilder map)
    {
        // csharpier-ignore-start
        map.FreePoints(
            (0, -28), (1, -20), (2, -12), (-3, -9), (7, -9), (0, 3), (8, 4), (4, 7), (-6, 6), (13, 1), (17, -5),
            (-11, -7), (-12, 8), (-10, 16), (-13, 24), (-19, 12), (-28, 13), (-36, 10), (-36, -3), (-21, -11.5),
            (-31, -11.5), (-9, -24), (-17, -23), (-25, -30), (-33, -23), (9, -18), (10, -29), (15, -12), (24, -8),
            (33, -7), (22, 3), (20, 13), (28, 17), (35, 14), (33, 28), (4, 17), (4, 27), (4, 36), (-20, 34), (42, -14)
        );
        // csharpier-ignore-end
        map.Objectives((8.5, 28), (-33, 35), (-38, -30), (32, 5), (42, -37), (17, 37), (-34, 2), (38, 36));
        map.Crystal((3, -4));
    }

    static void Views(MapBuilder map)
    {
        // Each viewpoint pairs a place to stand with a point to look at: "mill" looks from (-11,
        // 9) towards (-28, 8, 26), by the mill's foot.
        map.Viewpoint("farm", (17, 6.5, -17), (-3, 6, 22));
        map.Viewpoint("gate", (0.3, -35), (2, 5, 20));
        map.Viewpoint("yard", (-3, -7), (9, 5, 20));
        map.Viewpoint("house", (-4, -8), (-24, 4, 3));
        map.Viewpoint("pond", (36, -34), (15, 2, -5));
        map.Viewpoint("orchard", (-13, -30), (-32, 2.5, -16));
        map.Viewpoint("mill", (-11, 9), (-28, 8, 26));
        map.Viewpoint("barn", (5, 29), (2, 3, 12));
    }

    /// <summary>A boarded balcony that nobody can fall from, with a post that looks along the frame.</summary>
    static void Balcony(MapBuilder map, Spot floor, bool braced = true)
    {
        const float Half = 1.4f;
        const float Parapet = 0.85f;
        using ModelBuilder.Scope scope = map.At(floor);
        map.Block(Timber, (-Half, -0.2, -Half), (Half, 0, Half));
        // The post stands 0.7 behind the front edge and the medical spot the same distance from
        // the back and side, so the two don't share a place.
        map.Post((0, 0, Half - 0.7), 0, medical: (0.7, 0, 0.7 - Half));
        for (int side = 0; side < 4; side++)
            using (map.At(Vector3.Zero, side * 90))
            {
                // The boards stop 0.05 short at one end, where the next side's boards stand, so
                // the corners close without overlapping.
                map.Block(Boards, (-Half, 0, Half - 0.05), (Half - 0.05, Parapet - 0.05, Half));
                map.Trim(Timber, (-Half - 0.04, Parapet - 0.05, Half - 0.1), (Half - 0.1, Parapet, Half + 0.04));
                // The barrier spans the full side and rises 5 from the floor, far above the
                // parapet, so that jumping doesn't clear it.
                map.Barrier((-Half, 0, Half - 0.05), (Half, 5, Half + 0.2));
            }
        // The braces slant back to 0.4 behind the floor's rear edge, into the wall that carries
        // it. A high seat has no wall there and passes false.
        if (braced)
            map.Model.BothSides(() =>
                map.Use(Timber).Beam(new(0.9f, -0.15f, 1.1f), new(0.9f, -2.6f, -Half - 0.4f), new(0.14f))
            );
    }

    /// <summary>A hunter's stand on four poles.</summary>
    static void HighSeat(MapBuilder map, Spot foot, float heading, float height)
    {
        using ModelBuilder.Scope scope = map.At(foot, heading);
        Balcony(map, (0, height, 0), braced: false);
        for (int side = 0; side < 4; side++)
            using (map.At(Vector3.Zero, side * 90))
            {
                // One pole per quarter turn gives one at each corner. It ends halfway into the
                // floor, which is 0.2 thick.
                map.Column(Surfaces.Bark, (1.3, 0, 1.3), 0.12f, height - 0.1f, 7);
                // The two diagonals lie 0.05 apart so that they cross without merging. They start
                // at 2.3, which leaves room to walk beneath.
                map.Rod(Timber, (-1.3, 2.3, 1.35), (1.3, height - 0.4, 1.35), 0.05f);
                map.Rod(Timber, (1.3, 2.3, 1.4), (-1.3, height - 0.4, 1.4), 0.05f);
                map.Rod(Timber, (-1.3, 2.3, 1.35), (1.3, 2.3, 1.35), 0.05f);
            }
    }
}
