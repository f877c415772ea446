/*
 * Builds the process plant: a raised deck with its columns, catwalk and freight lift, then the
 * tank farm, the gas yard and the coolers. ProcessUnit lays the deck at DeckLevel and calls
 * Catwalk and FreightLift, which must meet its edges; the gaps in its handrails are where stairs,
 * ladder and lift arrive. The other methods stand alone and share only the map's coordinates.
 * Pipes are given as fixed points that end on or inside the vessels they join, so moving a vessel
 * means moving its pipes.
 */
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class FactoryMap
{
    static void ProcessUnit(MapBuilder map)
    {
        const float Y = DeckLevel;
        map.Gantry((-10, 15), (10, 23), Y, span: 5);
        // The rails leave gaps for the ways up: x 1.4 to 2.6 for the ladder at 2, x 7 to 9.9 for
        // the lift, z 16 to 18 for the east stairs, and x -9.95 to -8 for the north stairs. Move a
        // gap with whatever uses it.
        map.Handrail((-8, Y, -6), (-8, Y, 15.1), (1.4, Y, 15.1));
        map.Handrail((2.6, Y, 15.1), (7, Y, 15.1));
        map.Handrail((9.9, Y, 15.1), (9.9, Y, 16));
        map.Handrail((9.9, Y, 18), (9.9, Y, 22.9), (-8, Y, 22.9));
        map.Handrail((-9.95, Y, -6), (-9.95, Y, 23));
        map.SteelStairs((-9, 0, 30), (-9, Y, 23));
        map.SteelStairs((17, 0, 17), (10, Y, 17));
        Catwalk(map);
        FreightLift(map);
        map.Ladder((2, 0, 15), South, Y);

        map.Reactor((-3, Y, 20.4), South, 0x5C8F86, 1.3f);
        map.Reactor((3.5, Y, 20.4), South, 0xD2D7DA, 1.3f);
        map.Pump((7.6, Y, 21.6), South);
        // These two tanks are given no height, so unlike the reactors above they stand on the
        // ground under the deck.
        map.LyingTank((-3.5, 19.5), East, 6, 0.9f, 0xB86A3C);
        map.LyingTank((5, 20.5), East, 5, 0.9f, 0x8FA3AD);
        foreach (float x in (float[])[-6.5f, 0.5f, 7])
            map.WorkLight((x, Y - 0.3, 17), 0.35f, 7);

        map.ProcessColumn((-3.5, 29.5), South + 70, 1.9f, 31, 8, 14, 21.5f, 26);
        map.ProcessColumn((3, 31), South, 1.5f, 25, 7, 13, 19.5f);
        map.ProcessColumn((8.5, 28), South - 20, 1.1f, 17, 6, 12);
        // Links the two taller columns. Heights in these pipes are plain numbers and not taken
        // from the deck level, so they need changing by hand if the deck is raised.
        map.Pipe(Steel, 0.28f, 1, (-3.5, 18, 29.5), (3, 18, 29.5), (3, 16, 31));
        map.Pipe(
            PaintedMetal.Tinted(0x9C4632),
            0.22f,
            0.8f,
            (3.5, 7.6, 20.8),
            (3.5, 10, 20.8),
            (3.5, 10, 25),
            (8.5, 10, 25),
            (8.5, 10, 28)
        );
        map.Pipe(PaintedMetal.Tinted(0x3F7D5A), 0.22f, 0.8f, (-3, 7.6, 21), (-3, 9.8, 21), (-3, 9.8, 29));
        // Leaves the middle column and turns up or down to 1.5 above the rack level, beside the
        // pipe rack at x 15.
        map.Pipe(Steel, 0.3f, 1, (3, 11, 31), (14.2, 11, 31), (14.2, RackLevel + 1.5, 31));
        map.Steam((4.6, Y + 4, 19.6));
        // Starts 0.5 above the top of the column of height 25 at the same spot.
        map.Plume((3, 25.5, 31), 2.2f);

        map.LyingTank((-2, 41), East, 9, 1.4f, 0x5C8F86);
        map.ToteStack((7.5, 38), 200);
        map.Pump((10.6, 33.5), East);
        map.DrumPallet((-9.5, 35), 15, 0xC8402E);
    }

    /// <summary>
    /// Carries the deck south over the cross road, with stairs at the far end. The joints at z 1
    /// and 11 fall outside the road, which lies between 2 and 10.
    /// </summary>
    static void Catwalk(MapBuilder map)
    {
        // The long span is over the road.
        foreach ((float from, float to) in new[] { (-6f, 1f), (1, 11), (11, 15) })
            map.Gantry((-10, from), (-8, to), DeckLevel);
        map.SteelStairs((-9, 0, -13), (-9, DeckLevel, -6));
    }

    static void FreightLift(MapBuilder map)
    {
        const float Top = DeckLevel + 3.2f;
        using ModelBuilder.Scope scope = map.At((8.45, 0, 13.5));
        // The lift is placed at deck height and drops to 0.04 above ground. Its width of 2.9 about
        // x 8.45 covers 7 to 9.9, the same as the gap in the handrail, and its north side comes to
        // z 14.95, against the deck's edge at 15.
        map.Lift((0, DeckLevel, 0), drop: DeckLevel - 0.04f, width: 2.9f);
        // Covers the landing on the ground, a little wider than the platform.
        map.KeepOut((-1.5, -1, -1.5), (1.5, 2, 1.5));
        map.Moulding(Hazard, 3, 3, (0.4, 0.012), (0, 0.012));
        // The posts stand 0.21 clear of the platform's sides, and the cables at 0.88 of that
        // distance run down right beside it.
        foreach (float x in (float[])[-1.66f, 1.66f])
        {
            map.Stanchion((x, 0, 0), Top);
            map.Rod(Iron, (x * 0.88, 0, 0), (x * 0.88, Top, 0), 0.02f, 3);
        }
        map.Trim(SafetyYellow, (-1.9, Top, -0.22), (1.9, Top + 0.4, 0.22), 0.03f);
        map.Rod(PaintedMetal.Tinted(0x2F6CA8), (-0.6, Top + 0.7, 0), (0.6, Top + 0.7, 0), 0.32f, 10);
        using (map.At((0, Top - 0.3, -0.2), South))
            map.Sign("FREIGHT LIFT", (0, 0, 0), 2.6f, 0.55f, 0x2A3238, 0xEDB722);
    }

    static void TankFarm(MapBuilder map)
    {
        map.StorageTank((-37, 34), 115, 6.5f, 13, 0xE6E8E2, 0x3F7D5A, "TANK 1");
        map.StorageTank((-37, 19), 140, 5.5f, 9, 0xD08A58, 0xE6E8E2, "TANK 2");
        map.StorageTank((-22, 35), 160, 5, 10.5f, 0x9FB4BC, 0xEDB722, "TANK 3");
        map.LyingTank((-22.5, 21), North, 8, 1.3f, 0xE6E8E2);
        // The low walls leave ways in: 5 wide between x -32 and -27, 4 wide between z 21 and 25,
        // and the open corner between the two runs.
        foreach (
            (Spot from, Spot to) in new (Spot, Spot)[]
            {
                ((-45, 12), (-32, 12)),
                ((-27, 12), (-20, 12)),
                ((-16, 16), (-16, 21)),
                ((-16, 25), (-16, 38)),
            }
        )
            map.LowWall(Concrete, from, to, 1.05f);
        // Both ends are inside the tanks: tank 1 reaches down to z 27.5 and tank 2 up to 24.5, so
        // the cut ends stay hidden. The next pipe joins tanks 1 and 3 in the same way.
        map.Pipe(PaintedMetal.Tinted(0x3F7D5A), 0.26f, 0.8f, (-37, 5, 30), (-37, 5, 23));
        map.Pipe(Steel, 0.26f, 0.8f, (-32, 6, 35), (-26, 6, 35));
        // Climbs to 9.4 before it crosses the road, then comes down at the pipe rack.
        map.Pipe(Steel, 0.26f, 1, (-42, 7, 17), (-42, 7, 11), (-42, 9.4, 11), (-42, 9.4, -0.2), (-42, 8.4, -0.2));
        map.Pump((-29, 29), East);
        map.Pump((-28.5, 21.5), West);
        map.DrumPallet((-45.5, 41), 0, 0x35608C);
    }

    static void GasYard(MapBuilder map)
    {
        map.GasSphere((26.5, 35), South + 35, 5, "GAS A");
        map.GasSphere((40, 35), South + 35, 5, "GAS B");
        foreach ((float x, uint rgb) in new[] { (25.5f, 0xE6E8E2u), (33, 0xD9A520u), (40.5f, 0xE6E8E2u) })
            map.LyingTank((x, 18.5), North, 10, 1.6f, rgb);
        // The gap up to the next wall, from x 27 to 31.5, is the way in from the road.
        map.LowWall(Concrete, (22, 12), (27, 12), 1.05f);
        map.LowWall(Concrete, (31.5, 12), (42, 12), 1.05f);
        // Rises from the top of one sphere and comes down on the other.
        map.Pipe(SafetyYellow, 0.2f, 1, (26.5, 12.4, 35), (26.5, 14, 35), (40, 14, 35), (40, 12.4, 35));
        map.Pump((29, 27), South);
        map.DrumPallet((20.2, 21.6), 5, 0x3F7D5A);
        map.ToteStack((45.6, 26), 270);
    }

    /// <summary>Three cells of a cooling plant, each with louvres, fans and a steaming stack.</summary>
    static void Coolers(MapBuilder map)
    {
        const float Height = 5.2f;
        const float Cell = 5.4f;
        const float Half = 3.2f;
        Surface cladding = Corrugated.Tinted(0x7E9C94);
        // Gives the offsets -5.4, 0 and 5.4, so the cells touch and are centred on x -36.
        foreach (float x in Spaced(Cell * 3, Cell))
        {
            using ModelBuilder.Scope scope = map.At((x - 36, -12));
            map.Block(cladding, (-Cell / 2, 0, -Half), (Cell / 2, Height, Half), 0, Standing);
            map.Moulding(Concrete, Cell, Half * 2, (0.1, 0), (0.1, 0.6), (0, 0.65));
            map.Moulding(
                Steelwork.Girder,
                Cell,
                Half * 2,
                (0, Height - 0.3),
                (0.08, Height - 0.3),
                (0.08, Height),
                (0, Height)
            );
            // The outline goes up the outside to the rim at 2 above the roof, then back down
            // inside to a floor at 1.2, so the stack looks hollow. The plume starts at 1.6,
            // between floor and rim.
            map.Use(Plated.Tinted(0xC9CDC8))
                .Lathe(
                    Outline.Of(
                        (2.2, Height),
                        (1.8, Height + 1),
                        (1.95, Height + 2),
                        (1.7, Height + 1.2),
                        (0, Height + 1.2)
                    ),
                    18
                );
            map.Plume((0, Height + 1.6, 0), 1.8f);
            // The half turn repeats the face on the other side, which puts the single corner post
            // at opposite corners of the cell.
            foreach (float side in (float[])[North, South])
                using (map.At(Vector3.Zero, side))
                {
                    map.Show(new SlatsPicture(8), (0, 1.45, Half + 0.02), Cell - 0.8f, 1.4f, tint: Color.Hex(0x59666A));
                    map.Trim(Steelwork.Girder, (Cell / 2 - 0.24, 0, Half), (Cell / 2, Height, Half + 0.14));
                    map.Fan((0, 3.55, Half), North, radius: 0.95f);
                }
        }
        // Sits on the end wall of the eastern cell: -36 + 5.4 + 2.7 is -27.9. Work it out again if
        // the cell size or count changes.
        map.Fan((-27.9, 3, -12), East, radius: 1.4f);
        map.Pump((-24, -13), East);
    }
}
