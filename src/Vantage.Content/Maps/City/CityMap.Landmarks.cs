/*
 * Builds the city's three set pieces: the town hall with its clock tower, the arcade before the
 * west shops, and the fountain. TownHall raises a forecourt, puts two wings and a tower on it, and
 * calls Pilaster and ClockAndSpire inside frames it has already placed, so those two work in local
 * coordinates. Arcade and Fountain open their own frames. Repeated parts are made by mirroring
 * with a side of -1 or 1, or by turning the frame; sizes that must meet are mostly worked out from
 * shared constants.
 */
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class CityMap
{
    const float Forecourt = 1.62f;
    const float ArcadeDeck = 4.75f;

    static readonly Surface copper = PaintedMetal.Tinted(0x6FB09A);
    static readonly Surface gilt = Enamel.Tinted(0xE0B448);
    static readonly House hall = new(3, Sandstone.Tinted(0xEBC894))
    {
        GroundFloor = 5,
        Storey = 4.2f,
        Bay = 3.05f,
        Base = Sandstone.Tinted(0xC4AC88),
        Trim = Plaster.Tinted(0xF2EAD6),
        Windows = WindowStyle.Arched,
        Paint = 0x5A3524,
    };
    /// <summary>
    /// Copies hall, so it has to stay below it in the same declaration: the language sets static
    /// fields in written order there, but promises no order between the parts of a partial class.
    /// </summary>
    static readonly House tower = hall with { Floors = 4, Lookout = true };

    static float TowerRoof => Forecourt + tower.Height;

    static void TownHall(MapBuilder map)
    {
        map.Ground(Paving.Tinted(0xDACBAC), (-20, 29), (20, 50), Forecourt);
        map.Mass((-20, 0, 29), (20, Forecourt, 36));
        // Faces the edge of the forecourt towards the square. The ! holds only as long as hall
        // sets a Base.
        map.Trim(hall.Base!, (-20, 0, 29), (20, Forecourt, 30), 0, Faces.Back);
        map.Stairs(Stone, (0, 26), (0, Forecourt, 29), 10);
        foreach (int side in (int[])[-1, 1])
        {
            // For side = -1 the first corner has the larger x, so House has to take its corners in
            // either order. The same goes for the stairs' plinths and other mirrored pieces below.
            map.House((side * 4.5, 36), (side * 20, 50), hall with { Mansard = RoofTiles.Tinted(0x74A896) }, South);
            map.Stairs(Stone, (side * 18, 26), (side * 18, Forecourt, 29), 4);
            map.Balustrade((side * 5.4, Forecourt, 29.2), (side * 15.7, Forecourt, 29.2));
            map.Block(Sandstone, (side * 5, 0, 26), (side * 6, Forecourt, 29), 0.04f, Standing);
            map.StreetLamp((side * 5.5, Forecourt, 26.5));
            map.Planter((side * 11, 28.45), North, 9.9f);
            map.Bench((side * 8.5, 35.4), South);
            map.WallLamp((side * 1.6, Forecourt + 2.4, 32), South, range: 3);
            map.Flagpole((side * 7.5, 32.5), Teal);
        }

        // Local +Z points out of the wings' front at z = 36. Only positive x is listed, and
        // BothSides is relied on for the other wing. With capitals 0.4 to each side, the outer
        // ones end at 4.5 and 20, flush with the wing.
        using (map.At((0, Forecourt, 36), South))
            foreach (float x in (float[])[4.9f, 10.7f, 13.8f, 19.6f])
                map.Model.BothSides(() => Pilaster(map, x));
        map.House((-4.5, 32), (4.5, 42), tower with { Balconies = true }, South);
        using (map.At((0, Forecourt + 3.75, 32), South))
            map.Sign("CITY HALL", Vector3.Zero, 3.6f, 0.7f, 0xD8C8A4, 0x4A3C28);
        // The frame sits on the tower's roof at z = 38, not at its middle of 37. A clock stage 6.4
        // deep then leaves 2.8 of open roof in front and 0.8 behind.
        using (map.At((0, TowerRoof, 38)))
            ClockAndSpire(map);
    }

    /// <summary>
    /// Runs from the top of the ground floor to 0.5 below the top of the walls, which is where the
    /// cornice in Roof begins. The shaft has sides only, since foot and capital cover its ends and
    /// stand further out.
    /// </summary>
    static void Pilaster(MapBuilder map, float x)
    {
        (float foot, float head) = (hall.GroundFloor, hall.Height - 0.5f);
        map.Trim(hall.Trim, (x - 0.28, foot, 0), (x + 0.28, head, 0.16), 0, Mounted & Faces.Sides);
        map.Trim(hall.Trim, (x - 0.38, foot, 0), (x + 0.38, foot + 0.5, 0.24), 0, Mounted);
        map.Trim(hall.Trim, (x - 0.4, head - 0.4, 0), (x + 0.4, head, 0.28), 0, Mounted);
    }

    static void ClockAndSpire(MapBuilder map)
    {
        const float Width = 6.4f;
        const float Belfry = 5.4f;
        map.Block(hall.Wall, (-Width / 2, 0, -Width / 2), (Width / 2, 7, Width / 2), 0, Faces.Sides);
        // The last point draws in 0.6, to 3.2 - 0.6 = 2.6 from the middle. The belfry walls stand
        // at 2.7, so the ledge runs under them and no gap shows.
        map.Moulding(
            hall.Trim,
            Width,
            Width,
            (0, 6.6),
            (0.25, 6.75),
            (0.25, 6.95),
            (0.6, 7.2),
            (0.6, 7.4),
            (-0.6, 7.7)
        );
        map.Moulding(hall.Trim, Belfry, Belfry, (0, 11.6), (0.45, 11.9), (0.45, 12.15));
        // Starts at the point where the cornice above ends. At 19.5 it has drawn in 2.62 of 2.7,
        // and the gilt ball, reaching down to 19.35, hides the small opening left.
        map.Moulding(copper, Belfry, Belfry, (0.45, 12.15), (-0.7, 13.2), (-1.5, 15), (-2.62, 19.5));
        map.Use(gilt).Sphere(new(0, 19.7f, 0), 0.35f, 8).Cylinder(new(0, 19.7f, 0), new(0, 21.8f, 0), 0.07f, 5, 0);
        // Each quarter turn adds one corner pier, one urn, one clock and one side of the belfry,
        // so four passes finish the tower.
        for (int side = 0; side < 4; side++)
        {
            using ModelBuilder.Scope scope = map.At(Vector3.Zero, side * 90);
            map.Trim(hall.Trim, (2.6, 0, 2.6), (3.35, 6.7, 3.35), 0, Faces.Sides);
            map.Use(hall.Trim)
                .Lathe(Outline.Of((0.35, 0), (0.35, 0.9), (0.45, 1), (0, 2.2)), 6, new(3.15f, 7.4f, 3.15f));
            map.Use(hall.Trim)
                .Lathe(
                    new(0, 4, Width / 2),
                    Vector3.Forward,
                    Outline.Of((2.35, 0), (2.3, 0.25), (2.05, 0.25), (1.98, 0)),
                    24
                );
            // The dial has a radius of 2.05 and the ring narrows to 1.98, so the dial's edge is
            // hidden inside the ring. The 0.08 lifts it off the wall behind.
            map.ShowRound(Roundels.ClockFace, (0, 4, Width / 2 + 0.08), 2.05f);
            foreach (float x in Spaced(Belfry, Belfry / 2))
                using (map.At((x, 7.5, Belfry / 2)))
                {
                    map.PiercedWall(
                        hall.Wall,
                        new(-Belfry / 4, 0, Belfry / 2, 4.2f),
                        new(-0.7f, 0.7f, 1.4f, 2.9f),
                        0.4f
                    );
                    // The arch springs at the top of the opening less its radius: 0.7 + 2.9 - 0.7
                    // = 2.9. Arcade does the same with 3.9 - Radius.
                    map.ArchHead(hall.Wall, hall.Trim, 2.9f, 0.7f, 0.4f);
                    map.Show(new SlatsPicture(10), (0, 2.15, -0.4), 1.4f, 2.9f, tint: Color.Hex(0x4A423A));
                }
        }
    }

    /// <summary>A covered walk in front of the west side's shops, with a terrace on top and stairs at both ends.</summary>
    static void Arcade(MapBuilder map)
    {
        const float Length = 18;
        const float Span = 3.6f;
        const float Radius = 1.4f;
        const float Ceiling = ArcadeDeck - 0.4f;
        using ModelBuilder.Scope scope = map.At((-30, 0, 7), East);
        // The frame faces east at x = -30, so local z = -6 is the shop fronts at x = -36, and
        // Length runs along the world's z from -2 to 16. The top is left out here because the
        // paving below covers it.
        map.Block(
            Plaster.Tinted(0xEADFC8),
            (-Length / 2, Ceiling, -6),
            (Length / 2, ArcadeDeck, 0),
            0,
            Faces.All & ~Faces.Top
        );
        map.Trim(Paving.Tinted(0xC99672), (-Length / 2, Ceiling, -6), (Length / 2, ArcadeDeck, 0), 0, Faces.Top);
        map.Trim(Stone, (-Length / 2 - 0.1, ArcadeDeck - 0.2, 0), (Length / 2 + 0.1, ArcadeDeck, 0.2), 0, Mounted);
        map.Balustrade((0.25 - Length / 2, ArcadeDeck, -0.2), (Length / 2 - 0.25, ArcadeDeck, -0.2));

        // Each arch is built twice, facing out and facing in. The second starts at z = -0.7 and
        // turns round, so two walls 0.35 thick meet back to back at -0.35.
        foreach (float x in Spaced(Length, Span))
        foreach (float turn in (float[])[0, 180])
            using (map.At((x, 0, turn == 0 ? 0 : -0.7), turn))
            {
                map.PiercedWall(
                    Sandstone,
                    new(-Span / 2, -0.1f, Span, Ceiling + 0.1f),
                    new(-Radius, 0, Radius * 2, 3.9f),
                    0.35f
                );
                map.ArchHead(Sandstone, Stone, 3.9f - Radius, Radius, 0.35f);
                map.Solid((-Span / 2, 3.5, -0.35), (Span / 2, Ceiling, 0));
                // Only the pillar on the right is made, from Radius to Span / 2; the half turn
                // makes the left one. This fits because -0.76 to 0.06 lies evenly about -0.35. Its
                // top at 2.5 is where the arch springs.
                map.Block(Stone, (Radius - 0.06, 2.3, -0.76), (Span / 2, 2.5, 0.06));
                map.Trim(Stone.Shaded(0.85f), (Radius - 0.06, 0, -0.76), (Span / 2, 0.6, 0.06), 0, Standing);
                map.Solid((Radius, 0, -0.7), (Span / 2, Ceiling, 0));
            }

        foreach (int side in (int[])[-1, 1])
        {
            float end = side * Length / 2;
            map.Trim(Sandstone, (end, 0, -0.7), (end - side * 0.1, Ceiling, 0), 0, side < 0 ? Faces.Left : Faces.Right);
            // The flight is 2.8 wide about z = -4.6, so it fills -6 to -3.2. The wall below closes
            // the space under it as seen from the walk, and the railing guards the rest of the
            // deck's edge.
            map.Stairs(Sandstone, (end + side * 7.2, -4.6), (end, ArcadeDeck, -4.6), 2.8f, railings: true);
            map.Trim(
                Sandstone,
                (end, 0, -6),
                (end + side * 0.1, Ceiling, -3.2),
                0,
                side < 0 ? Faces.Right : Faces.Left
            );
            map.Mass((end, 0, -6), (end + side * 4.5, 1.1, -5.5));
            map.Railing((end - side * 0.1, ArcadeDeck, -3.2), (end - side * 0.1, ArcadeDeck, -0.4));
            map.Bench((side * 4.5, ArcadeDeck, -5.5), 0);
            map.Crate((side * 7.9, -5.2), side * 6);
        }
        foreach (float x in Spaced(Length, Span * 1.5f))
            map.HangingLamp((x, Ceiling, -3));
        map.CafeTable((0, ArcadeDeck, -4.2), Claret);
    }

    static void Fountain(MapBuilder map, Spot spot)
    {
        using ModelBuilder.Scope scope = map.At(spot);
        Surface marble = Stone.Tinted(0xDCD6C8);
        map.Use(marble)
            .Lathe(
                Outline.Of(
                    (4.3, 0),
                    (4.3, 0.14),
                    (4.1, 0.2),
                    (4.1, 0.66),
                    (4.25, 0.72),
                    (4.25, 0.85),
                    (3.75, 0.85),
                    (3.7, 0.5)
                ),
                24
            );
        // The water is a flat disc whose edge goes slightly into the rim, so no gap shows. The
        // upper bowl's water is fitted in the same way.
        map.Use(Water).Lathe(Outline.Of((3.75, 0.66), (0, 0.66)), 24);
        map.Use(marble)
            .Lathe(
                Outline.Of(
                    (0.95, 0.6),
                    (0.9, 1.1),
                    (0.5, 1.3),
                    (0.38, 1.8),
                    (0.6, 2),
                    (1.6, 2.3),
                    (1.85, 2.55),
                    (1.7, 2.55),
                    (1.65, 2.45)
                ),
                16
            );
        map.Use(Water).Lathe(Outline.Of((1.68, 2.5), (0, 2.5)), 16);
        map.Use(copper)
            .Lathe(
                Outline.Of(
                    (0.4, 2.45),
                    (0.2, 2.8),
                    (0.3, 3.1),
                    (0.16, 3.5),
                    (0.8, 3.8),
                    (0.85, 3.95),
                    (0.15, 3.9),
                    (0.1, 4.3),
                    (0.26, 4.55),
                    (0, 5)
                ),
                12
            );
        // Six jets, 60 degrees apart, leave the upper bowl's lip at 2.5 and fall 1.85 to 0.65,
        // level with the water in the basin at 0.66. Change the fall if either height changes.
        for (int jet = 0; jet < 6; jet++)
            using (map.At(Vector3.Zero, jet * 60))
                map.Spout((0, 2.5, 1.8), pitch: -35, speed: 1.7f, fall: 1.85f);
        // Four plain cylinders stand in for the carved shape: basin, stem, bowl and figure. The
        // basin is filled right across to 0.7, just over the water, and carries the water's label.
        map.RoundSolid((0, 0, 0), 4.2f, 0.7f, Water.Label);
        map.RoundSolid((0, 0, 0), 0.6f, 2.1f);
        map.RoundSolid((0, 2.1, 0), 1.5f, 0.45f);
        map.RoundSolid((0, 2.5, 0), 0.25f, 2);
    }
}
