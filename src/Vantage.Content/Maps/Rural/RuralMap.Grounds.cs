/*
 * Lays the farm's ground, hedges and trees, then furnishes the lane, yard, orchard, hayfield and
 * pasture. Coordinates are metres from the middle of the map, x to the east and z to the north,
 * and everything hangs on HalfWidth and HalfDepth for its outer limits. Grounds leaves a square
 * hole that Pond has to fill. Cover is the shared helper: it sets out a prop at each place and
 * adds a hide point and litter beside it.
 */
using static Vantage.Content.FarmSurfaces;
using static Vantage.Content.Heading;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class RuralMap
{
    /// <summary>How far the ground reaches beyond the hedge.</summary>
    const float Margin = 12;

    static void Grounds(MapBuilder map)
    {
        // Four pieces, round the square that the pond fills.
        (float x, float z) = (HalfWidth + Margin, HalfDepth + Margin);
        (Vector3 min, Vector3 max) = (PondMiddle - new Vector3(PondSquare), PondMiddle + new Vector3(PondSquare));
        // With the pond at (28, -25) the hole spans x 17 to 39 and z -36 to -14. The west and east
        // pieces run the full depth, and the other two fill only the strip between them, so no two
        // pieces overlap.
        map.Ground(Meadow, (-x, -z), (min.X, z));
        map.Ground(Meadow, (max.X, -z), (x, z));
        map.Ground(Meadow, (min.X, -z), (max.X, min.Z));
        map.Ground(Meadow, (min.X, max.Z), (max.X, z));

        map.BareEarth((4, 4), 30, 24, 1);
        map.BareEarth((29, 6), 15, 14, 3);
        // Runs out through the south gate, which Boundary centres on x = 0, to the edge of the
        // ground. The next track does the same at the north gate, at x = 4.
        map.Track(3.6f, 2, (3, -4.5), (2, -14), (0, -30), (0, -z));
        map.Track(3.2f, 2, (4, 30), (4, z));
        map.Track(2.6f, 2, (-7, 6), (-13, 9), (-20, 14), (-26, 20.5));
        map.Track(2.6f, 2, (15.5, 3), (20, 3.5), (27, 6));
        map.Track(1.4f, 2, (-7.5, 1), (-18, 1));

        // These are 700 tries, not 700 tufts: a spot that is turned down is not replaced.
        for (int i = 0; i < 700; i++)
        {
            Vector3 spot = new(map.Between(-HalfWidth, HalfWidth), 0, map.Between(-HalfDepth, HalfDepth));
            // Two shapes count as trodden: the yard's rectangle, and a strip from x -4 to 6 at any
            // depth, which takes in the lane and the north track. So (0, -30) is trodden by the
            // second alone.
            bool trodden = spot is { X: > -12 and < 36, Z: > -9 and < 33 } or { X: > -4 and < 6 };
            if (!trodden && Vector3.Distance(spot, PondMiddle) > PondRadius)
                map.Tuft(spot, map.Between(0.22f, 0.4f), map.Pick<uint>(0x7FA844, 0x76A040, 0x88A846));
        }
    }

    static void Boundary(MapBuilder map)
    {
        const float X = HalfWidth + 0.6f;
        const float Z = HalfDepth + 0.6f;
        // Pairs each hedge line with the x of its gate. The hedge breaks for 6.4 metres and the
        // gate fills 5.2 of them, leaving 0.6 at either end.
        foreach ((float z, float gate) in new[] { (-Z, 0f), (Z, 4) })
        {
            map.Hedgerow((-X, z), (gate - 3.2, z));
            map.FieldGate((gate - 2.6, z), (gate + 2.6, z));
            map.Hedgerow((gate + 3.2, z), (X, z));
            // The edge lies about 0.4 metres inside the hedge line and, unlike the hedge, runs on
            // across the gate.
            map.Edge((-X, z * 0.99), (X, z * 0.99));
        }
        foreach (float x in (float[])[-X, X])
        {
            map.Hedgerow((x, -Z), (x, Z));
            map.Edge((x * 0.99, -Z), (x * 0.99, Z));
        }

        // Each spot lies outside the hedge but within the margin of ground beyond it, so the trees
        // stand on meadow and take no room from the farm.
        Spot[] trees =
        [
            (-49, -30),
            (-50, 2),
            (-48, 18),
            (-44, 45),
            (-14, 46),
            (-7, 47),
            (14, 46),
            (36, 46),
            (49, 33),
            (50, 8),
            (49, -16),
            (48, -40),
            (28, -46),
            (7, -46),
            (-8, -47),
            (-32, -46),
        ];
        foreach (Spot tree in trees)
            map.Tree(tree, map.Between(1.2f, 1.7f), map.Pick<uint>(0x86B04A, 0x6E9C44, 0x9CB84E));
    }

    /// <summary>Puts something to hide behind on a spot, and a hiding place in front of it.</summary>
    static void Cover(MapBuilder map, Action<Spot, float> prop, params (double X, double Z, float Heading)[] places)
    {
        foreach ((double x, double z, float heading) in places)
        {
            // The prop places itself, so it is called before the frame opens; inside it, the place
            // would count twice.
            prop((x, z), heading);
            using (map.At((x, z), heading))
            {
                // The point is 1.8 ahead along the heading and 0.9 to the side. For (-2.5, 9)
                // facing South it comes to (-3.4, 7.2).
                map.HidePoints((0.9, 1.8));
                map.Litter((0, 0), 2, 14, 0xE0C068, 0xC8A850);
            }
        }
    }

    static void Lane(MapBuilder map)
    {
        map.RailFence((-3.6, -41), (-3.6, -27));
        map.RailFence((-3, -21), (-1.8, -14));
        map.RailFence((3.6, -41), (3.6, -32));
        map.StoneWall((4.2, -26), (5.4, -17));
        map.StoneWall((-15, -14.5), (-6, -14.5));
        map.StoneWall((9, -13), (13, -15));
        map.HidePoints((6.4, -21), (-10, -13), (11.6, -12.6));
        map.Tree((-7.5, -33), 1.3f);
        // The poles stand 14 metres apart, so a span of 14 ends each wire at the next pole. The
        // last, at z = -10, gets 0 and carries no wires.
        foreach (float z in (float[])[-38, -24, -10])
            TelegraphPole(map, (-5.4, z), z < -10 ? 14 : 0);
        Cover(map, map.RoundBale, (8, -33, 20), (-6.5, -19, 300));
    }

    /// <summary>With wires that run so many metres north.</summary>
    static void TelegraphPole(MapBuilder map, Spot foot, float span)
    {
        using ModelBuilder.Scope scope = map.At(foot);
        map.Column(Bark, (0, 0, 0), 0.12f, 7.2f, 7);
        map.Trim(Timber, (-0.8, 6.5, -0.05), (0.8, 6.62, 0.05));
        map.Model.BothSides(() =>
        {
            map.Rod(Whitewash, (0.65, 6.6, 0), (0.65, 6.8, 0), 0.045f);
            // Each wire leaves at 6.78, sags to 6 halfway and is back at 6.78 at the far pole, so
            // poles that share a line need the same height.
            if (span > 0)
                map.Pipe(Iron, 0.012f, span / 2, (0.65, 6.78, 0), (0.65, 6, span / 2), (0.65, 6.78, span));
        });
    }

    static void Yard(MapBuilder map)
    {
        map.Tractor((11.5, 6.5), South + 50, 0x3C8C3C);
        map.HayWagon((13, -6), East + 25);
        map.Well((-8, -3.5));
        map.HidePoints((13.5, 4), (12, -8.2), (-9.5, -5));
        // BaleStack can take two more numbers, as in Hayfield, so a lambda narrows it to the place
        // and heading that Cover passes.
        Cover(
            map,
            (spot, heading) => map.BaleStack(spot, heading),
            (-2.5, 9, South),
            (-4, 0, East - 15),
            (19, 8, West + 20)
        );
        Cover(map, map.Trough, (8.5, -2, North - 20));
        Cover(map, map.LogPile, (-17, -8.5, South), (-8, 13, East + 10));
        map.Car((-15, 5.2), West + 12, CarShape.Estate, 0x5C8CB0);
        map.Drum((12.4, 13), 0x35608C);
        map.FuelDrum((12.3, 14));
        map.FuelDrum((26.5, 13.2));
        map.Litter((4, 9), 6, 120, 0xE0C068, 0xC8A850);
        map.Stain((1, 6), 4, 0x4A3820);
        map.Stain((10, 2), 3, 0x4A3820);
        // The ends match the two poles below, which rise to 2.3, just above the line. Move them
        // together.
        map.WashingLine((-33, 2.2, -5), (-40, 2.2, 1));
        map.Column(Timber, (-33, -5), 0.06f, 2.3f, 5);
        map.Column(Timber, (-40, 1), 0.06f, 2.3f, 5);
    }

    static void Orchard(MapBuilder map)
    {
        // Twelve trees on a grid, each shifted by up to half a metre both ways so that the rows
        // don't look ruled.
        foreach (float x in (float[])[-13, -21, -29, -37])
        foreach (float z in (float[])[-19, -26.5f, -34])
            map.AppleTree((x + map.Between(-0.5f, 0.5f), z + map.Between(-0.5f, 0.5f)));
        // Between them the walls leave an opening from x = -34 to -28. Another, from -20 to -15,
        // lies between this one and the wall that Lane builds.
        map.StoneWall((-28, -14.5), (-20, -14.5));
        map.StoneWall((-45.5, -14.5), (-34, -14.5));
        map.HidePoints((-24, -13), (-37, -13), (-24, -16));
        // The stacks stand midway between rows, as -17 does between -13 and -21, clear of the
        // trees wherever the shift puts them.
        Cover(map, map.CrateStack, (-17, -30, 40), (-25, -22.5, 100), (-33, -29.5, 70));
        map.Stall((-9, -37.5), North + 40, 0x3C8C3C);
    }

    static void Hayfield(MapBuilder map)
    {
        Surface stubble = Grass.Tinted(0xE2C878);
        // Two rectangles that meet at z = 14 make an L-shaped field, wide in the north and narrow
        // in the south.
        map.Patch(stubble, (22, 14), (HalfWidth, HalfDepth));
        map.Patch(stubble, (37, -10), (HalfWidth, 14));
        // A fringe of tufts follows the field's western edge, stepping from x = 37 to 22 where the
        // two patches meet. The numbers repeat the corners above and must change with them.
        for (float z = -9; z < HalfDepth; z += 1.1f)
            map.Tuft((z < 14 ? 37 : 22, z), 0.5f, 0xE2C878, 1.3f);
        Cover(
            map,
            map.RoundBale,
            (24, 17, 200),
            (32, 20, 250),
            (38, 10, 300),
            (36, 30, 190),
            (30, 37, 140),
            (41, 2, 230),
            (28, -4, 280),
            (20, -3, 340),
            (37, -9, 310)
        );
        map.BaleStack((42, 31), East, 6, 5);
        map.Scarecrow((34, 24), South + 40);
        map.RailFence((22.5, -10.5), (32, -10.5));
    }

    /// <summary>Round the windmill, and behind the barn.</summary>
    static void Pasture(MapBuilder map)
    {
        // The track to the mill comes in between this fence's end at x = -33 and the next fence at
        // x = -17.
        map.RailFence((-45.5, 15), (-33, 15), Whitewash);
        map.RailFence((-17, 19), (-17, 30), Whitewash);
        map.StoneWall((-12, 31), (-5, 36));
        Cover(map, map.RoundBale, (-23, 11, 120), (-12, 20, 170), (-38, 22, 100), (11, 37, 260));
        Cover(map, map.Trough, (-32, 11, South));
        Cover(map, map.LogPile, (-25, 36, East));
        map.Tree((-39, 33), 1.5f, 0x6E9C44);
        map.Tree((-41, 7), 1.2f);
    }
}
