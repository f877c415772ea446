/*
 * Lays out one map, as a MapDesign whose Describe callback places everything in it. X runs across
 * the lanes and Z downrange, with the firing line at z = 0 and the row of targets at z = 40. The
 * constants fix the walled rectangle that the helpers share. Describe calls those helpers for the
 * ground, the roofed line, the backstop, the cover and the trees, then sets points and viewpoints,
 * some of which depend on where Cover puts things.
 */
using static Vantage.Content.Heading;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>The firing range: a roofed firing line that looks north, over a walled field of cover, at a row of targets.</summary>
static class RangeMap
{
    const float HalfWidth = 16;
    const float Rear = -9;
    const float Butts = 42;
    const float LaneWidth = 4;
    /// <summary>
    /// An even count puts a lane boundary at x = 0, which FiringLine relies on when it leaves out
    /// the centre post and the counters on either side.
    /// </summary>
    const int Lanes = 6;

    static readonly Surface Sand = Dirt.Tinted(0xC9AE7E);
    static readonly Surface Timber = Planks.Tinted(0x8A6844);
    static readonly Surface Green = Corrugated.Tinted(0x5E7560);

    static readonly Artwork Bullseye = new Drawing(
        128,
        128,
        p =>
        {
            p.Fill(Color.Hex(0xF1EADA));
            // Largest ring first, since later ovals cover earlier ones: dark at 55, cream at 44,
            // dark, cream, then red at 11.
            for (int ring = 5; ring > 0; ring--)
                p.Oval(
                    64,
                    64,
                    ring * 11,
                    ring * 11,
                    Color.Hex(
                        ring == 1 ? 0xD8402Fu
                        : ring % 2 == 0 ? 0xF1EADAu
                        : 0x23272Bu
                    )
                );
        }
    );

    /// <summary>
    /// The bounds reach 1 m past the walls. The trees stand at least 4 m out, so they are scenery
    /// beyond them.
    /// </summary>
    public static MapDesign Design { get; } =
        new(
            new Bounds(new(-HalfWidth - 1, -1, Rear - 1), new(HalfWidth + 1, 10, Butts + 1)),
            new Atmosphere { SunDirection = new Vector3(-0.55f, 0.62f, -0.56f).Normalized, HazeDensity = 0.0015f },
            Describe
        );

    /// <summary>
    /// The centres are -10, -6, -2, 2, 6 and 10. FiringLine and Backstop both number their lanes
    /// from this, so the numbers over the line match those over the targets.
    /// </summary>
    static IEnumerable<float> LaneMiddles => MapBuilder.Spaced(Lanes * LaneWidth, LaneWidth);

    static void Describe(MapBuilder map)
    {
        Grounds(map);
        FiringLine(map);
        Backstop(map);
        Cover(map);
        Woods(map);

        map.Post((0, -3.5), North);
        map.FreePoints((0, 30), (-11, 33), (11, 34), (-5, 20), (6, 22), (-12, 14), (12, 12), (1, 12));
        // Each point is 1.5 to 2.2 m beyond a piece placed in Cover, which so stands between it
        // and the firing line. Move the two together.
        map.HidePoints((-8.6, 26), (9.6, 29), (11, 18.6), (-3, 16.5), (-12, 21.5));
        map.Objectives((0, 30));
        map.Viewpoint("line", (0, -3.5), (0, 1.7, 30));
        map.Viewpoint("field", (9, 24), (-2, 2, -3));
    }

    static void Grounds(MapBuilder map)
    {
        map.Ground(Grass, (-60, -50), (60, 90));
        map.Patch(Sand, (-HalfWidth, 1), (HalfWidth, Butts));
        map.Pavement(Concrete, (-HalfWidth, Rear), (HalfWidth, 1));
        foreach (int side in (int[])[-1, 1])
        {
            map.Patch(Grass, (side * 14, 2), (side * HalfWidth, Butts - 3));
            map.LowWall(Concrete, (side * HalfWidth, 0, Rear), (side * HalfWidth, 0, Butts), 2.4f);
            map.Edge((side * HalfWidth, Rear), (side * HalfWidth, Butts));
            map.Flagpole((side * 14.8, 36), 0xD8402F);
            // Distances count from z = 0, so a board's number is also its z. The list has to match
            // the one for the painted lines below.
            foreach (int metres in (int[])[10, 20, 30])
                using (map.At((side * 14.6, metres), South))
                {
                    map.Rod(Steel, (0, 0, -0.04), (0, 1.7, -0.04), 0.04f);
                    map.Sign($"{metres} m", (0, 1.7, 0), 1.1f, 0.5f, 0xFFB020, 0x1B1F23);
                }
        }
        foreach (int metres in (int[])[10, 20, 30])
            map.PaintedLine((-14, metres), (14, metres));
        foreach (Spot spot in (Spot[])[(-6, 7), (5, 13), (-9, 22), (2, 27), (10, 6), (-2, 35)])
            map.Stain(spot, map.Between(5, 8), 0x6B5232, 0.3f);

        var office = new House(1, PaleBrick) { Windows = WindowStyle.Shuttered };
        map.House((-7, 0, Rear - 7), (7, 0, Rear), office, North);
        map.Sign("FIRING RANGE", (0, 3.5, Rear + 0.05), 4, 0.6f, 0x35584A);
        map.WireFence((-HalfWidth, Rear), (-7, Rear));
        map.WireFence((7, Rear), (HalfWidth, Rear));
        map.Edge((-HalfWidth, Rear), (HalfWidth, Rear));
        map.Bench((-10, Rear + 1), North);
        map.Bench((10, Rear + 1), North);
    }

    /// <summary>The middle two lanes are left open, as the way onto the field.</summary>
    static void FiringLine(MapBuilder map)
    {
        const float Eaves = 3.5f;
        float end = Lanes * LaneWidth / 2;
        map.Block(Corrugated, (-end - 0.6, Eaves + 0.2, -5.6), (end + 0.6, Eaves + 0.28, 0.9));
        foreach (double z in (double[])[-5, 0])
        {
            map.Trim(Planks, (-end - 0.3, Eaves - 0.2, z - 0.08), (end + 0.3, Eaves, z + 0.08));
            // Posts stand at -12, -8, -4, 4, 8 and 12; leaving out 0 keeps the way to the field
            // open. The exact comparisons work because a float holds these whole numbers without
            // rounding.
            for (float x = -end; x <= end; x += LaneWidth)
                if (x != 0)
                    map.Block(Timber, (x - 0.09, 0, z - 0.09), (x + 0.09, Eaves - 0.2, z + 0.09), 0.015f);
        }
        foreach (float x in MapBuilder.Spaced(2 * end, 1.5f))
            map.Trim(Planks, (x - 0.04, Eaves, -5.4), (x + 0.04, Eaves + 0.2, 0.7));
        map.PaintedLine((-end, 0.6), (end, 0.6), RoadPaint.Yellow, 0.2f);

        // Facing South turns the lane's frame round, so local +Z points back at the shooter. The
        // sign at 0.09 is thus just off the near face of the beam, and the lamp at 3.6 hangs at z
        // = -3.6.
        foreach ((int lane, float x) in LaneMiddles.Index())
        {
            using ModelBuilder.Scope scope = map.At((x, 0), South);
            map.Sign($"{lane + 1}", (0, Eaves - 0.25, 0.09), 0.44f, 0.36f, 0xFFB020, 0x1B1F23);
            map.HangingLamp((0, Eaves + 0.1, 3.6), range: 6);
            // The lanes at -2 and 2 have their number and lamp by now, but get no counter.
            if (MathF.Abs(x) < LaneWidth)
                continue;
            map.Block(Planks, (-1.9, 0.92, -0.3), (1.9, 1, 0.45), 0.015f);
            map.Block(Green, (-1.9, 0, -0.25), (1.9, 0.92, -0.15));
        }
    }

    static void Backstop(MapBuilder map)
    {
        map.Block(Timber, (-HalfWidth, 0, Butts), (HalfWidth, 5, Butts + 0.5));
        map.Trim(Green, (-HalfWidth - 0.3, 5, Butts - 1.2), (HalfWidth + 0.3, 5.12, Butts + 0.7));
        map.Edge((-HalfWidth, Butts), (HalfWidth, Butts));
        // The offset of 2 moves the strips from the middles of the bays to the joints between
        // them.
        foreach (float x in MapBuilder.Spaced(2 * HalfWidth, LaneWidth))
            map.Trim(Iron, (x + 1.9, 0, Butts - 0.15), (x + 2.1, 5, Butts));
        foreach ((int lane, float x) in LaneMiddles.Index())
        {
            using (map.At((x, Butts - 0.02), South))
                map.Sign($"{lane + 1}", (0, 3.9, 0), 1.3f, 1.1f, 0xFFB020, 0x1B1F23);
            Target(map, (x, Butts - 2));
        }
        Target(map, (-9, 10));
        Target(map, (7, 20));
    }

    static void Target(MapBuilder map, Spot spot)
    {
        using ModelBuilder.Scope scope = map.At(spot, South);
        foreach (double x in (double[])[-0.5, 0.5])
            map.Block(Timber, (x - 0.04, 0, -0.11), (x + 0.04, 2.1, -0.03));
        // The board's middle is at (0.9 + 2.14) / 2 = 1.52, the height at which the picture hangs.
        // The picture is 12 mm off the board, as two faces in one plane would flicker.
        map.Block(Planks, (-0.62, 0.9, -0.03), (0.62, 2.14, 0));
        map.Show(Bullseye, (0, 1.52, 0.012), 1.1f, 1.1f);
    }

    static void Cover(MapBuilder map)
    {
        map.CrateStack((-8, 24), 12);
        map.CrateStack((10, 16.5), -20);
        map.Crate((4.5, 8), 25);
        map.Crate((-12, 19.5), -10);
        map.ConcreteBarrier((-3, 15), 8);
        map.ConcreteBarrier((3.5, 25), -6);
        map.Car((9, 26.8), East + 15, CarShape.Saloon, 0x8C4A34);
        foreach (Spot spot in (Spot[])[(-6.2, 8), (-5.5, 8.5), (12.5, 5), (-3.5, 31), (-13, 4)])
            map.Drum(spot, map.Pick<uint>(0x35608C, 0xA83A2C, 0x5E7560));
        map.Cone((-3.6, 1.6));
        map.Cone((3.6, 1.6));
    }

    static void Woods(MapBuilder map)
    {
        // One tree per step for each of the four sides. Those at the rear start 11 m out, because
        // the house takes up the first 7.
        foreach (float along in MapBuilder.Spaced(63, 7))
        {
            Tree(-HalfWidth - map.Between(4, 9), 17 + along);
            Tree(HalfWidth + map.Between(4, 9), 17 + along);
            Tree(along * 0.8f, Butts + map.Between(5, 10));
            Tree(along * 0.8f, Rear - map.Between(11, 16));
        }
        map.Backdrop(() =>
        {
            map.Moulding(Grass, 120, 140, (500, -0.1), (-20, -0.1));
            // Fifteen hills, 24 degrees apart. At 300 m their centres are about 125 m from one
            // another and each is 220 m wide, so they overlap into a single ridge. With centres
            // sunk by 8, their tops are 27 to 54 m up.
            for (int heading = 0; heading < 360; heading += 24)
                using (map.At(Vector3.Zero, heading))
                    map.Use(Grass.Tinted(0x6F9058))
                        .Sphere(new(0, -8, map.Between(230, 300)), new Vector3(110, map.Between(35, 62), 80), 16);
        });

        void Tree(float x, float z) =>
            map.Tree((x, z), map.Between(1.1f, 1.5f), map.Pick<uint>(0x86B04A, 0x6E9C44, 0x9CB648));
    }
}
