/*
 * Lays the ground of the city and sets out what stands on it: roads, the square, traffic, pavement
 * furniture, the market and the alleys. Each method is given the same MapBuilder and places things
 * by fixed world coordinates, x growing eastwards and z northwards. Streets decides where the
 * kerbs are, and the positions in the other methods follow from them or from the house walls. When
 * a kerb or a plot moves, the lamps, lines, drains and wall lamps beside it must be moved by hand.
 */
using static Vantage.Content.CarShape;
using static Vantage.Content.Heading;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class CityMap
{
    static void Streets(MapBuilder map)
    {
        // Asphalt goes under everything, and the pavements lie on it as islands; a road is
        // whatever they leave uncovered. The south street, for example, is the gap from x = -4 to
        // 4.
        map.Ground(Asphalt, (-84, -80), (84, 52));
        map.Pavement(Paving.Tinted(0xDACBAC), (-18, -14), (18, 14));
        map.Pavement(Paving, (-64, -60), (-4, -22));
        map.Pavement(Paving, (4, -60), (30, -22));
        map.Pavement(Paving, (26, -18), (64, 14));
        map.Pavement(Paving, (-64, 22), (64, 52));
        map.Pavement(Paving, (-64, -14), (-26, 26));

        foreach ((int x, int z) in new[] { (1, -34), (-24, -19), (19, 13), (-7, 15), (36, 15) })
            map.Patch(Asphalt.Shaded(0.86f), (x, z), (x + 2, z + 3));

        // Each roadblock runs from house wall to house wall, over the pavements too: here from x =
        // -8 to 8 although the road is only 8 wide. A shorter one would leave a way round.
        map.Roadblock((-8, -47), (8, -47));
        map.Roadblock((53, 10), (53, 26));
        map.Roadblock((-50, -10), (-50, -26));

        // Centre lines lie midway between kerbs, such as z = -18 for the road from -22 to -14, and
        // stop short of the crossings.
        map.DashedLine((0, -58), (0, -27));
        map.DashedLine((-62, -18), (-31, -18));
        map.DashedLine((-18, -18), (18, -18));
        map.DashedLine((31, 18), (62, 18));
        map.Crossing((-4, -24.5), (4, -24.5));
        map.Crossing((28, 14), (28, 22));
        map.Crossing((-28, -22), (-28, -14));
        map.Crossing((0, 14), (0, 22));
        map.Crossing((-26, 0), (-18, 0));
        map.Crossing((18, 0), (26, 0));
        foreach (int side in (int[])[-1, 1])
        {
            // The north, west and east roads have a crossing at their middle, so each line is
            // drawn as two halves that start 3 away from it.
            map.DashedLine((side * 3, 18), (side * 19, 18));
            map.DashedLine((side * 22, 3), (side * 22, 15));
            map.DashedLine((side * 22, -3), (side * 22, -15));
            map.PaintedLine((side * 3.45, -58), (side * 3.45, -27), RoadPaint.Yellow);
        }
        foreach (
            Spot spot in (Spot[])[(1.2, -30), (-7, -16.6), (20.6, 6), (-20.6, -6), (6, 16.6), (38, 16.6), (-24, -42.5)]
        )
            map.Manhole(spot);
        // Drains lie 0.5 out from a kerb, as 3.5 does from the kerb at 4.
        foreach (Spot spot in (Spot[])[(3.5, -33), (-3.5, -39), (25.5, 2.8), (-25.5, -2.8), (18.5, -8), (-18.5, 8)])
            map.Drain(spot, East);
        foreach (
            Spot spot in (Spot[])
                [(0.9, -32), (-8, -17), (21, 4), (22, -18), (-22, -17), (-21, 19), (22, 18), (4, 17), (-38, -17)]
        )
            map.Stain(spot, map.Between(3, 6), strength: 0.2f);
        // The ends are on the house fronts, x = -8 and 8 here, so the lines have something to hang
        // from.
        map.Bunting((-8, 8.6, -26.5), (8, 8.6, -26.5));
        map.Bunting((31, 9, 10), (31, 9, 26));
        map.Bunting((-37, 9, -26), (-37, 9, -10));
    }

    static void Square(MapBuilder map)
    {
        // The larger patch comes first and the cobbles cover all but 0.5 of it, which is left as a
        // border. The beds below get their 0.25 edging from concrete under grass in the same way.
        map.Patch(Paving.Tinted(0x9A968E), (-7.5, -7.5), (7.5, 7.5));
        map.Patch(Cobbles.Tinted(0xB9A08C), (-7, -7), (7, 7));
        Fountain(map, (0, 0));
        // Writes one corner and mirrors it into four by sign. For x or z = -1 the first corner of
        // a patch is the larger one, so Patch and LowWall have to take corners in either order.
        foreach ((int x, int z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            map.Patch(Concrete, (x * 8.75, z * 6.75), (x * 16, z * 12));
            map.Patch(Grass, (x * 9, z * 7), (x * 16, z * 12));
            map.LowWall(Sandstone, (x * 9, z * 12), (x * 16, z * 12), 0.55f);
            map.LowWall(Sandstone, (x * 16, z * 7), (x * 16, z * 11.75), 0.55f);
            // x == z picks two corners diagonally opposite, so each tree's neighbours differ in
            // colour.
            map.Tree((x * 13.6, z * 9.8), 1.1f, x == z ? 0x86B04Au : 0x9CB648u);
            map.Bush((x * 10, z * 11));
            map.Bush((x * 15.1, z * 7.8), 0.55f);
            map.Planter((x * 5.5, z * 11.5), North, 3.6f);
            // Turns the bench to the middle: on the west side x = -1 gives 90, east, and on the
            // east side x = 1 gives -90, west.
            map.Bench((x * 8, z * 3.6), x * -90);
            map.StreetLamp((x * 8, z * 8));
            map.Litter((x * 12, z * 8), 4.5f, 70, 0xB89A3C, 0x8C9440, 0xA86E34);
            // These pairs leave a gap 3.6 wide at the middle of each side, which lines up with the
            // crossings to the west, east and north.
            map.Bollard((x * 17.3, z * 1.8));
            map.Bollard((x * 1.8, z * 13.3));
        }
        map.Kiosk((-13.5, -4), East, "NEWS & VIEWS", Wares.Books, Bottle);
        map.Kiosk((13.5, 4), West, "FRESH JUICE", Wares.Fruit, Claret);
        map.PosterColumn((13.5, -4));
        map.PosterColumn((-13.5, 4));
        map.LitterBin((-8, 5.2));
        map.LitterBin((8, -5.2));
    }

    /// <summary>
    /// Vehicles keep to the right: eastbound ones stand at z = -20.7 by the south kerb, westbound
    /// ones at z = -15.3. The estate at East - 28 is deliberately askew at the mouth of the south
    /// street.
    /// </summary>
    static void Traffic(MapBuilder map)
    {
        map.Bus((15.5, -20.3), East, 0xB8322C, "12 HARBOUR");
        map.BusShelter((13.5, -24.2), North, "CLOCK SQUARE");
        map.Car((-2.7, -29.5), South, Saloon, 0xEDB828, "TAXI");
        map.Car((2.7, -41), North, Hatchback, 0x3C6FA8);
        map.Car((3.4, -19.2), East - 28, Estate, 0x4A7A62);
        map.Car((-10, -20.7), East, Hatchback, 0xB8322C);
        map.Car((-36, -20.7), East, Saloon, 0xDCDAD2);
        map.Car((-44, -15.3), West, Van, 0xD8D0B8, "DAILY LOAF");
        map.Car((-24.7, 5), South, Estate, 0x3C5F8E);
        map.Car((-24.7, -7), South, Saloon, 0x7C2E34);
        map.Car((-14, 20.7), West, Saloon, 0x30353C);
        map.Car((12, 20.7), West, Hatchback, 0xD9822B);
        map.Car((24.7, -5), North, Saloon, 0xEDB828, "TAXI");
        map.Car((24.7, 7), North, Hatchback, 0xAEB6BC);
        map.Car((35, 20.7), West, Estate, 0x8E3A30);
        map.Car((46, 15.4), East, Van, 0xE6E4DE, "SWIFT PARCELS");
        map.ConcreteBarrier((-20.5, 13.8), 35);
        map.ConcreteBarrier((21, -13.6), 30);
        map.ConcreteBarrier((-3.2, -18.4), 10);
        foreach (
            Spot spot in (Spot[])[(-5.2, -18.9), (-1.2, -18.3), (-22.2, 14.6), (50.5, 18), (-47.5, -19.5), (-1, -45)]
        )
            map.Cone(spot);
    }

    static void Pavements(MapBuilder map)
    {
        // csharpier-ignore
        Spot[] lamps =
        [
            (-4.7, -33), (4.7, -33), (-4.7, -44), (4.7, -44), (-14, -22.7), (-33, -22.7), (22, -22.7), (26.7, -9),
            (26.7, 5), (38, 13.3), (30, 22.7), (44, 22.7), (15, 22.7), (-15, 22.7), (-26.7, 14), (-26.7, -3), (-40, -13.3),
        ];
        // Each lamp stands 0.7 in from its kerb, as -22.7 does from -22.
        foreach (Spot spot in lamps)
            map.StreetLamp(spot);
        foreach (
            Spot spot in (Spot[])
                [(-21, -23.2), (-28, 19.5), (38, 23.2), (28, -15.8), (-28.5, -9.5), (10, 23.4), (-10, 23.4)]
        )
            map.StreetTree(spot, 0.82f);

        map.TrafficLight((4.8, -27), South);
        map.TrafficLight((30.5, 13.3), East);
        map.RoadSign((-4.8, -26.6), South, Roundels.KeepRight);
        map.RoadSign((-30.5, -13.2), East, Roundels.NoEntry);
        map.RoadSign((26.8, 11), South, Roundels.KeepRight);
        map.Hydrant((-4.8, -37));
        map.Hydrant((26.8, -2.6));
        map.Hydrant((-19, 22.8));
        map.LitterBin((4.8, -30.5));
        map.LitterBin((16.6, -24.6));
        map.LitterBin((32, 22.8));
        map.CafeTable((-23.5, 24.2), Bottle);
        map.CafeTable((-31, 23.6), Bottle);
        map.Planter((-27.5, -13), North, 2.4f);
        map.Planter((28.2, 10.4), North, 2.4f);
    }

    static void Market(MapBuilder map)
    {
        // Reaches 0.4 further north than the cobbles laid over it, so a strip of concrete is left
        // as the market's edge. The area fills the gap between the house walls at x = 30 and x =
        // 50.
        map.Patch(Concrete, (30, -45), (50, -21.6));
        map.Patch(Cobbles, (30, -45), (50, -22));
        map.Bunting((30, 7, -27), (50, 7, -22));
        map.Bunting((30, 7, -33), (50, 7, -38));
        map.Stall((36, -27.5), North, Claret);
        map.Stall((41.5, -29.5), North, Bottle);
        map.Stall((36, -35), East, Navy);
        map.Stall((44, -35.5), West, Ochre);
        map.Car((47.6, -40.5), North + 6, Van, 0x6E9CB4, "ORCHARD STORES");
        map.CrateStack((40, -21.6), 12);
        map.CrateStack((38, -44.2));
        map.Crate((33.6, -28), 20, 0.8f);
        map.Crate((44, -29.9), -10, 0.9f);
        map.Drum((40, -44.4));
        map.Drum((40.7, -44.2), Claret);
        map.CafeTable((47.6, -21.5), Teal);
        map.StreetLamp((40, -37));
        map.StreetTree((33, -40.5), 0.9f);
        map.Stain((40, -25), 4);
    }

    static void Alleys(MapBuilder map)
    {
        // The cobbles fill the gaps between plots exactly: z from -45 to -40 is the space between
        // the two south rows, and x from 44 to 50 the passage behind the hotel.
        map.Patch(Cobbles, (-46, -45), (-8, -40));
        map.Patch(Cobbles, (-46, -40), (-41, -26));
        map.Patch(Cobbles, (8, -45), (28, -40));
        map.Patch(Cobbles, (44, -14), (50, 10));
        // Dumpsters stand 0.65 out from a wall and face away from it: -44.35 from the wall at -45,
        // -40.65 from the one at -40.
        map.Dumpster((-17, -44.35), North);
        map.Dumpster((-37, -40.65), South, Navy);
        map.Dumpster((-41.65, -31), West);
        map.Dumpster((14, -40.65), South, Navy);
        map.Dumpster((49.35, 0), West);
        map.CrateStack((-24, -40.7));
        map.CrateStack((-45.3, -37), East);
        map.CrateStack((22, -44.3));
        map.CrateStack((44.7, -8), East);
        map.Crate((-31, -44.35), 5);
        map.Crate((44.65, 6.5), 4);
        foreach (Spot spot in (Spot[])[(-30, -44.55), (-45.55, -44.55), (-44.85, -44.5), (23.6, -44.5), (44.45, 5.5)])
            map.Drum(spot, map.Pick(Navy, Claret, Teal));
        foreach (
            Spot spot in (Spot[])[(-16, -43), (-29, -42), (-38, -42.4), (-43, -33), (15, -42.4), (47.5, -1), (46, -9)]
        )
            map.Stain(spot, map.Between(2.5f, 4));
        // Lamps are set right on a wall's plane and head away from it: walls at z = -45 use North,
        // those at z = -40 South. A wrong heading would turn the lamp into the house.
        map.WallLamp((-11.6, 3.3, -40), South);
        map.WallLamp((-23.2, 3.3, -45), North);
        map.WallLamp((-41.5, 3.3, -45), North);
        map.WallLamp((-41, 3.3, -33), West);
        map.WallLamp((16, 3.3, -45), North);
        map.WallLamp((26.7, 3.3, -40), South);
        map.WallLamp((44, 3.3, -6), East);
        map.WallLamp((50, 3.3, 3), West);
        map.Steam((-24, -42.5));
        // Each line spans its alley from wall to wall, with ends at slightly different heights.
        map.WashingLine((-21, 6.4, -45), (-21, 6.6, -40));
        map.WashingLine((-33.5, 9.6, -45), (-32, 9.4, -40));
        map.WashingLine((44, 7, 2), (50, 6.8, 3));
        map.WashingLine((24, 6.8, -45), (25, 6.6, -40));
    }
}
