/*
 * Lays out the ground of the berth and what stands on it: the quay with its basin, the container
 * lanes, the raised track, the masts and the fenced edge. Positions are map coordinates, x to the
 * east and z to the north, except inside a scope. Quay and Transfer use Along to get a frame that
 * runs from one point to another, so the order of the two points decides which side is which. Quay
 * takes the gaps for the boarding stages from BesideStages, and Stacks calls Transfer.
 */
using static Vantage.Content.Containers;
using static Vantage.Content.HarbourLights;
using static Vantage.Content.HarbourSurfaces;
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class HarbourMap
{
    // The dock basin that is cut into the quay's east end.
    const float BasinWest = 33;
    const float BasinEast = 46;
    const float BasinHead = 5;

    static void Quay(MapBuilder map)
    {
        // Three rectangles leave a hole from x = 33 to 46 and z = 5 to 23.5, which is the basin,
        // open to the north. They share the Basin constants with the walls below, so the edges
        // stay joined.
        map.Ground(WetConcrete, (-75, -62), (75, BasinHead));
        map.Ground(WetConcrete, (-75, BasinHead), (BasinWest, QuayEdge));
        map.Ground(WetConcrete, (BasinEast, BasinHead), (75, QuayEdge));
        // One sheet at sea level serves both basin and bay. It also runs beneath the quay, where
        // the ground hides it.
        map.Panel(
            Water.Tinted(0x14283C),
            Vector3.Up,
            (-75, Sea, BasinHead),
            (75, Sea, BasinHead),
            (75, Sea, 56),
            (-75, Sea, 56)
        );

        // Leaves the wall and its railing out at the stages, where Boarding's own blocks reach the
        // quay's edge.
        foreach ((float from, float to) in BesideStages(-75, BasinWest))
            QuayWall(map, (from, 0, QuayEdge), (to, 0, QuayEdge));
        // Read in order, these go south, east and north around the basin and then on to the east,
        // which keeps the water on the left each time. Swapping two ends would turn the wall's
        // face and tyres towards the land.
        QuayWall(map, (BasinWest, 0, QuayEdge), (BasinWest, 0, BasinHead));
        QuayWall(map, (BasinWest, 0, BasinHead), (BasinEast, 0, BasinHead));
        QuayWall(map, (BasinEast, 0, BasinHead), (BasinEast, 0, QuayEdge));
        QuayWall(map, (BasinEast, 0, QuayEdge), (75, 0, QuayEdge));
        foreach (float x in (float[])[-46, -38, -14, -6, 2, 21, 28])
            map.MooringPost((x, 22.6));

        foreach (float z in (float[])[2.5f, 20])
            map.PaintedLine((-47, z), (BasinWest - 1, z), RoadPaint.Yellow, 0.22f);
        map.DashedLine((-47, -1.5), (47, -1.5));
        map.DashedLine((-17, -37), (-17, -3));
        foreach (
            (Spot spot, float heading) in ((Spot, float)[])[((24, 4), West), ((-6, 8), North), ((-17, -14), North)]
        )
            using (map.Lying(spot, heading))
                map.Stencil("KEEP CLEAR", (0, 0, 0), 0.85f, RoadPaint.Yellow);
        for (int i = 0; i < 46; i++)
        {
            // Drawn on every pass, even when the other area is chosen below. Of the 46 puddles,
            // the 16 whose index divides by 3 go on the apron and the other 30 among the lanes.
            Spot spot = (map.Between(-18, 46), map.Between(-35, 1));
            using (
                map.Lying(i % 3 == 0 ? (map.Between(-44, 28), map.Between(4, 18)) : spot, map.Between(0, 360), coat: 2)
            )
                map.Use(Puddle).Card(Vector3.Zero, new(map.Between(3.5f, 7), map.Between(2.5f, 4.5f)));
        }
    }

    /// <summary>The water is on the left of the way from the first spot to the second.</summary>
    static void QuayWall(MapBuilder map, Spot from, Spot to)
    {
        using ModelBuilder.Scope scope = map.Along(from, to, out float length);
        // The frame sits in the middle of the wall, with x along it and +Z towards the water,
        // hence the run from -half to half.
        float half = length / 2;
        // Reaches 0.5 below the sea so that no gap shows at the waterline. Only the front is
        // drawn, as the ground lies behind it.
        map.Trim(Concrete.Shaded(0.6f), (-half, Sea - 0.5, -0.4), (half, 0, 0), 0, Faces.Front);
        map.Trim(Concrete, (-half, -0.2, -0.45), (half, 0.22, 0.08), 0.03f);
        map.Railing((-half, 0.1, -0.2), (half, 0.1, -0.2), SafetyYellow);
        map.Edge((-half, 0, -0.2), (half, 0, -0.2));
        foreach (float x in Spaced(length, 4.5f))
            map.Tyre((x, -1, 0.22), 0.65f);
    }

    static void Stacks(MapBuilder map)
    {
        map.ContainerStack((-11.5, -11), North, Long, 2, 1);
        map.ContainerStack((-11.5, -27.5), North, Long, 1, 3);
        map.ContainerStack((1.5, -12), North, Long, 1, 2);
        map.OpenContainer((5.4, -12), North, Long, 0x3E8A66);
        // Placed inside the open container, whose position it repeats; move them together.
        map.Shine((5.4, 2, -12), new(default, Sodium, 8, 0.4f));
        map.ContainerStack((2.5, -29), North, Short, 2, 2, 1);
        map.ContainerStack((15, -9), North, Short, 3, 2);
        map.ContainerStack((13.5, -26), North, Long, 2, 3);
        map.ContainerStack((31, -8), East, Short, 1);
        map.ContainerStack((44.5, -11), North, Short, 2, 3);
        map.ContainerStack((-38, 7), East, Long, 2, 1);
        map.Container((20, 13), East + 14);
        map.Container((-24, 11), North + 20, rgb: 0xD98A2B);
        Transfer(map);

        map.Haulier((-5, 11), East, 0xC83C2C);
        map.Haulier((-17.5, -30), North, 0xE8E6E0);
        map.Forklift((27, 8.5), South + 35);
        map.Car((34, -34.5), East, CarShape.Van, 0xE4E4E0, "PORT POLICE");
        // Markers sets hiding places beside many of these pallets, crates and reels, so moving one
        // here can leave a point without cover.
        foreach (
            Spot spot in (Spot[])[(12, 7.5), (-31, 15), (-17, 1), (23, -3.5), (-4.5, -21), (36.5, -15), (-43, -2.5)]
        )
            map.PalletGroup(spot, map.Between(-20, 20));
        foreach (
            Spot spot in (Spot[])
                [(8, -1), (28.5, 17), (-18, 16), (-4, -5), (8, -21.5), (-31, -3.5), (20, -33), (-43, 15)]
        )
            map.CrateStack(spot, map.Between(0, 180));
        foreach (Spot spot in (Spot[])[(7, 14), (-27, 2), (33.5, -3.5), (10.3, -13), (-5, -33)])
            map.CableReel(spot, map.Between(0, 180));
        // The whole trio is turned by one random angle, while the colour is picked afresh for each
        // drum.
        foreach (Spot spot in (Spot[])[(31, 4), (17.9, -4.8), (-8.2, -18), (-19.8, -8), (-45, 20), (46, -22)])
            using (map.At(spot, map.Between(0, 360)))
                foreach (Vector2 at in Outline.Circle(Vector2.Zero, 0.38f, 3))
                    map.Drum((at.X, 0, at.Y), map.Pick<uint>(0x35608C, 0xB8432F, 0x4A5058));
        foreach (Spot spot in (Spot[])[(3.5, 9), (3.8, 13), (-12.5, 9), (25, 2), (-14.5, -22)])
            map.Cone(spot);
    }

    /// <summary>A deck that shuttles along a raised track, between the tops of two pairs of containers.</summary>
    static void Transfer(MapBuilder map)
    {
        const float Run = 10;
        Vector3 start = new(38, Height, -27);
        // The track runs as far north as it runs west, from (38, -27) to (28, -17), so its length
        // is 10 * √2, about 14.1. Ferry gets only the start and Run, so a change of direction here
        // would part the track from the deck.
        Vector3 end = start + new Vector3(-Run, 0, Run);
        map.ContainerStack((42.15, -27), North, Short, 1, 1);
        map.ContainerStack((23.85, -17), North, Short, 1, 1);
        // Each stair ends 3.03 from the middle of its container, at the end wall: -27 + 3.03 =
        // -23.97, and -17 - 3.03 = -20.03 for the other.
        map.SteelStairs((43.4, 0, -19), (43.4, Height, -23.97), 2.2f);
        map.SteelStairs((22.6, 0, -25), (22.6, Height, -20.03), 2.2f);
        map.Ferry(start, Run);

        using ModelBuilder.Scope scope = map.Along(start, end, out float length);
        foreach (float z in (float[])[-0.8f, 0.8f])
        {
            map.Trim(cranePaint, (-length / 2 - 1, -0.45, z - 0.1), (length / 2 + 1, -0.21, z + 0.1));
            // The frame is at container height, so a column starts at -Height on the ground and
            // stops at -0.45, the underside of the rail.
            foreach (float x in (float[])[-length / 2, 0, length / 2])
                map.Column(cranePaint, (x, -Height, z), 0.12f, Height - 0.45f, 8);
        }
    }

    static void Lighting(MapBuilder map)
    {
        map.LightMast((30.5, 12), Arc, West - 15, East + 40);
        map.LightMast((20, -11), Sodium, North + 20, South + 30);
        map.LightMast((-5.5, -14.5), Sodium, North, South);
        map.LightMast((-33, 1), Sodium, North, East + 25);
        map.LightMast((38, -20), Arc, North - 10, South + 30);
        map.LightMast((-19.5, -35.5), Sodium, North + 25);
    }

    /// <summary>A fence on three sides, with more of the port behind it.</summary>
    static void Boundary(MapBuilder map)
    {
        // Four corners paired with their successors give three sides. The quay side stays open
        // because the first corner is not repeated at the end.
        Spot[] corners = [(-48, 0, QuayEdge), (-48, 0, -38), (48, 0, -38), (48, 0, QuayEdge)];
        foreach ((Spot from, Spot to) in corners.Zip(corners[1..]))
        {
            map.WireFence(from, to, 3);
            map.Edge(from, to);
        }
        // The stacks are 13 apart with -16 left out, which is where the terminal's sign stands.
        foreach (float x in (float[])[-42, -29, -3, 10])
            map.ContainerStack((x, -43), East, Long, map.Pick(2, 3), 4);
        foreach (float z in (float[])[-32, -19, -6])
            map.ContainerStack((54, z), North, Long, map.Pick(2, 3), map.Pick(3, 4));
        map.ContainerStack((-54, 8), North, Long, 4, 3);
        map.ContainerStack((-54, -5), North, Long, 3, 2);
        map.LightMast((50, -12.5), Sodium, South + 20);
        map.LightMast((-50, 16), Sodium, East + 30);

        map.House((22, 0, -52), (44, 0, -39.5), new House(3, Brick) { Base = Concrete }, North);
        using (map.At((-16, 0, -38.2)))
        {
            // Mirrored, the posts leave 4.5 free on either side of the middle, which is just the
            // sign's width of 9.
            map.Model.BothSides(() => map.Trim(Concrete, (4.5, 0, -0.5), (5.3, 6.4, 0.3), 0.04f));
            map.Sign("CONTAINER TERMINAL", (0, 5.8, 0.3), 9, 1.1f, 0x1C4C8C, 0xFFFFFF, PictureFinish.Lit);
        }
    }
}
