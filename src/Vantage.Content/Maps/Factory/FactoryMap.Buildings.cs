/*
 * Builds the site's offices, its mixing hall with a supply button, and a yard of stacked
 * containers. MixingHall moves the origin to the hall's centre, calls HallWall once for each of
 * the four sides under a quarter turn, then calls HallRoof in the same scope. The hall constants
 * tie these methods together: walls, gables, roof and trusses are worked out from them, while the
 * pipes and fittings use fixed offsets that suit the present size. SupplyPoint is placed in map
 * coordinates, so it must be moved by hand if the hall moves.
 */
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class FactoryMap
{
    // The mixing hall.
    const float HallLength = 22;
    const float HallWidth = 15;
    const float Eaves = 7.5f;
    const float Ridge = 10;
    /// <summary>
    /// Half the doorway, measured from the middle of a wall, so the opening is 4.8 wide on long and
    /// short walls alike.
    /// </summary>
    const float DoorHalf = 2.4f;
    const float DoorHeight = 4.4f;
    /// <summary>
    /// Top of the brickwork; the cladding starts at this height.
    /// </summary>
    const float Dado = 2.2f;

    static readonly House offices = new(3, Brick)
    {
        Trim = Concrete,
        Base = Concrete.Tinted(0x9AA6A8),
        Paint = 0x24523F,
        FireEscape = West,
        Lookout = true,
    };

    static readonly Surface hallCladding = Corrugated.Tinted(0x6F93AB);

    /// <summary>
    /// Asks the house for its height on each read, so a change to the storeys carries through to
    /// whatever stands on the roof.
    /// </summary>
    static float OfficeRoof => offices.Height;

    static void Offices(MapBuilder map)
    {
        // Set before the houses are built so that it can affect them.
        map.LitWindows = 0.25f;
        map.House((-28, -33), (-13, -23), offices, East, North);
        using (map.At((-13, 3.5, -28), East))
            map.Sign("CONTROL", (0, 0, 0.02), 3, 0.6f, 0x24523F);
        map.House(
            (8, -43.6),
            (14, -38),
            new(1, Brick)
            {
                Trim = Concrete,
                GroundFloor = 3.8f,
                Paint = 0x24523F,
            },
            West,
            North
        );
        map.Dumpster((-22, -34), South, 0x35608C);
        map.Car((-17, -40), North, CarShape.Saloon, 0x7A2E2A);
        map.Car((-23.5, -40.3), South, CarShape.Hatchback, 0x9FB4BC);
        // Draws six lines, from x -28 to -12.5, which mark five bays 3.1 wide. The two cars above
        // sit in the bays centred near -23.35 and -17.15, so shift them along with the start or
        // the step.
        for (float x = -28; x < -12; x += 3.1f)
            map.PaintedLine((x, -43), (x, -37.5));
        map.Bench((-12.2, -31), East);
        map.Hydrant((-6, -19));
        map.ToteStack((-31.5, -29), 90);
        map.DrumPallet((-33, -18.5), 12, 0xD9A520);
    }

    static void MixingHall(MapBuilder map)
    {
        using ModelBuilder.Scope scope = map.At((33, -12.5));
        // Even sides are the long walls, 22 wide and 7.5 from the centre; odd sides are the
        // gables, 15 wide and 11 out. The turn comes before the push along z, so HallWall can work
        // with x along the wall and +Z pointing outdoors.
        for (int side = 0; side < 4; side++)
        {
            (float width, float reach) = side % 2 == 0 ? (HallLength, HallWidth / 2) : (HallWidth, HallLength / 2);
            using (map.At(Vector3.Zero, side * 90))
            using (map.At((0, 0, reach)))
                HallWall(map, width, isGable: side % 2 == 1);
        }
        HallRoof(map);

        foreach (
            (float x, uint rgb) in new[] { (-7.5f, 0xD2D7DAu), (-4.2f, 0x5C8F86u), (4.6f, 0xD2D7DAu), (8, 0xD08A58u) }
        )
        {
            map.Reactor((x, 5.4), South, rgb, 1.15f);
            // Joins a reactor to the header pipe below, which runs at the same height of 6 and the
            // same z of 5.4. Change these together.
            map.Rod(Steel, (x + 0.6, 3.8, 5.4), (x + 0.6, 6, 5.4), 0.09f);
        }
        map.FlangedPipe(SafetyYellow, (-11, 6, 5.4), (11, 6, 5.4), 0.2f);
        map.LyingTank((6.8, -5.2), East, 6, 1.1f, 0x8FA3AD);
        map.ToteStack((-8.6, -6), 0);
        map.ToteStack((-5.4, -5.9), 6);
        map.DrumPallet((-1.6, 2.4), 14, 0x35608C);
        map.Pump((2.4, -2.2), North + 90);
        foreach (float z in (float[])[-3.6f, 3.6f])
            map.PaintedLine((-10.8, z), (10.8, z), RoadPaint.Yellow);
        // The roof falls by a third of a unit for each unit of z, so at z 3 it is 9 high and the
        // lamps at 8.8 hang just beneath it.
        foreach (float x in Spaced(HallLength, 7))
        foreach (float z in (float[])[-3, 3])
            map.WorkLight((x, 8.8, z), 3.4f, 10);
    }

    /// <summary>Brick below and cladding above, round a wide doorway. It is seen from both sides.</summary>
    static void HallWall(MapBuilder map, float width, bool isGable)
    {
        float half = width / 2;
        // On the -1 pass the first corner has the larger x, for example -2.4 and then -7.5 on a
        // gable, so the corners are not in minimum to maximum order.
        foreach (int side in (int[])[-1, 1])
        {
            map.Block(Brick, (side * DoorHalf, 0, -0.3), (side * half, Dado, 0.05));
            map.Block(hallCladding, (side * DoorHalf, Dado, -0.2), (side * half, DoorHeight, 0));
            // Overlaps the edge of the doorway by 0.04 and stands 0.06 proud of the brick on both
            // faces, so no two faces share a plane.
            map.Trim(Hazard, (side * (DoorHalf - 0.04), 0, -0.36), (side * (DoorHalf + 0.3), DoorHeight, 0.11));
            map.Trim(Steelwork.Girder, (side * (half - 0.3), 0, -0.3), (side * (half + 0.08), Eaves, 0.1));
            map.Show(WarningSigns.Flammable, (side * (DoorHalf + 1.1), 1.5, 0.06), 0.6f, 0.74f);
        }
        // The side pieces stop at the door head; this one spans the full width and closes the wall
        // above the doorway.
        map.Block(hallCladding, (-half, DoorHeight, -0.2), (half, Eaves, 0));
        map.Trim(
            Steel.Shaded(0.7f),
            (-DoorHalf - 0.4, DoorHeight - 0.1, -0.4),
            (DoorHalf + 0.4, DoorHeight + 0.55, 0.45),
            0.1f
        );
        // Gables end here. The fittings further down use offsets up to 10.3, which fit a long
        // wall's half width of 11 but would hang in the air beside a gable's 7.5. The triangle is
        // 0.2 thick and centred on z -0.1, which lines it up with the cladding.
        if (isGable)
        {
            map.Use(hallCladding).Plate(Outline.Of((-half, Eaves), (half, Eaves), (0, Ridge)), 0.2f, z: -0.1f);
            map.Sign("MIXING HALL", (0, 6.1, 0), 6, 1.1f, 0x2A3238);
            map.Fan((0, 8.2, 0), North, radius: 0.8f);
            return;
        }

        map.FlangedPipe(Steel, (-half, 5.2, 0.2), (half, 5.2, 0.2), 0.13f);
        // The gutter sticks out 0.5 at both ends to match the roof's overhang. The downpipes start
        // on its line, step in to the wall, then drop to the ground.
        map.Rod(Steelwork.Girder, (-half - 0.5, Eaves - 0.2, 0.55), (half + 0.5, Eaves - 0.2, 0.55), 0.1f);
        foreach (int side in (int[])[-1, 1])
        {
            map.Pipe(
                Steelwork.Girder,
                0.07f,
                0.2f,
                (side * 10.3, Eaves - 0.2, 0.55),
                (side * 10.3, Eaves - 0.8, 0.14),
                (side * 10.3, 0, 0.14)
            );
            map.Pipe(
                SafetyYellow,
                0.08f,
                0.3f,
                (side * 8.4, 5.2, 0.2),
                (side * 8.4, 1.3, 0.2),
                (side * 7, 1.3, 0.2),
                (side * 7, 1.3, 0)
            );
            map.Show(new SlatsPicture(8), (side * 5.6, 3.4, 0.02), 1.6f, 1.2f, tint: Color.Hex(0x8A969C));
        }
        // No hole is cut for a window. Two copies are set back to back from the middle of the
        // cladding, dark glass outdoors and glowing panes indoors, so the wall reads as glazed
        // from either side.
        foreach (float x in Spaced(width - 2, 2.5f))
        foreach (float turn in (float[])[0, 180])
            using (map.At((x, 6.2, -0.1), turn))
            {
                map.Trim(Steelwork.Girder, (-1.1, -0.7, 0.1), (1.1, 0.7, 0.14), 0, Mounted);
                foreach (float pane in Spaced(2.1f, 0.7f))
                    map.Wall(
                        turn == 0 ? Glass.Tinted(0x6A8490) : Glow.Tinted(0xC4D2D8),
                        new(pane - 0.31f, -0.6f, 0.62f, 1.2f),
                        0.15f
                    );
            }
    }

    static void HallRoof(MapBuilder map)
    {
        const float Overhang = 0.5f;
        float half = HallWidth / 2;
        // Carries the roof slope on past the wall: 7.5 - 0.5 * 2.5 / 7.5 gives about 7.33. Using
        // Eaves here would bend the sheet away from the ridge line.
        float drip = Eaves - Overhang * (Ridge - Eaves) / half;
        foreach (int side in (int[])[-1, 1])
        {
            map.Use(Corrugated.Tinted(0xA86848))
                .Beam(
                    new(0, drip + 0.08f, side * (half + Overhang)),
                    new(0, Ridge + 0.08f, 0),
                    new(HallLength + 2 * Overhang, 0.14f)
                );
            // The 0.15 is the sheet's lift of 0.08 plus half its thickness of 0.14, which puts the
            // ramp at about the visible top. It ends at the wall line and leaves out the overhang.
            map.Ramp((0, Eaves + 0.15, side * half), (0, Ridge + 0.15, 0), HallLength, Corrugated.Label);
        }
        foreach (float x in Spaced(HallLength, 4.4f))
        {
            map.Trim(Steelwork.Girder, (x - 0.1, Eaves - 0.35, 0.2 - half), (x + 0.1, Eaves - 0.1, half - 0.2));
            // A brace drops from the ridge to the tie beam halfway out, then rises to 8.75, the
            // height of the roof at that point.
            foreach (float z in (float[])[-half / 2, half / 2])
                map.Pipe(
                    Steelwork.Girder,
                    0.06f,
                    0.01f,
                    (x, Ridge - 0.1, 0),
                    (x, Eaves - 0.2, z),
                    (x, (Ridge + Eaves) / 2, z * 1.02)
                );
            map.Use(Steel).Lathe(Outline.Of((0.3, 0), (0.3, 0.7), (0.55, 0.7), (0, 1.05)), 8, new(x, Ridge, 0));
        }
    }

    /// <summary>A button on the hall's south wall puts out first aid and magazines.</summary>
    static void SupplyPoint(MapBuilder map)
    {
        using ModelBuilder.Scope scope = map.At((38.4, 0, -20.05), South);
        map.Sign("SUPPLIES: PRESS", (0, 2.05, 0), 1.5f, 0.3f, 0x24523F);
        map.Switch(
            (0, 1.6, 0),
            North,
            () =>
            {
                // Placed by the button's callback, not with the rest of the wall. The spots are
                // local to this scope, 0.8 out from the wall and one to either side of the button.
                map.FirstAid((1, 0, 0.8), North);
                map.AmmoBox((-1, 0, 0.8), North, (int)GUNS.M16);
            }
        );
    }

    static void ContainerYard(MapBuilder map)
    {
        map.Container((28.5, -40.6), East, rgb: 0x9C4632);
        map.Container((28.9, Containers.Height, -40.6), East + 2, rgb: 0x3C6A94);
        map.Container((45.6, -38), North, rgb: 0x3F7D5A);
        map.Container((45.6, -31.4), North, rgb: 0xC9902A);
        // Rests across the two containers beneath it, whose centres are at z -38 and -31.4. Upper
        // containers are raised by exactly one container height.
        map.Container((45.6, Containers.Height, -34.4), North, rgb: 0x9C4632);
        map.Container((38, -28.5), East - 8, rgb: 0x3C6A94);
        map.Container((37.8, Containers.Height, -28.5), East - 4, rgb: 0xD2D7DA);
        map.Container((27.5, -32.5), North + 12, rgb: 0xC9902A);
        map.Container((20.5, -38), North - 4, rgb: 0x3F7D5A);
        map.DrumPallet((37, -35), 25, 0x35608C);
        map.ToteStack((23.6, -27), 200);
        map.DrumPallet((45.5, -23.5), 0, 0xC8402E);
        map.CrateStack((35, -41.8), 0);
        map.DrumPallet((20.4, -18.6), 0, 0xD9A520);
        map.FuelDrum((31.5, -29.5));
    }
}
