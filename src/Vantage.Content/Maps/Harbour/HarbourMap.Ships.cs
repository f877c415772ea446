/*
 * Builds the freighter, the two stages that lead aboard, and the tug in the basin. Freighter calls
 * Boarding in map coordinates, then opens a frame with the bow on +Z; DeckCargo, Forecastle and
 * Deckhouse run in a further frame raised to Deck, so their heights start at the deck. HullLines
 * supplies the points for whatever must sit on the curved hull. Headings turn with the frame, so
 * aboard ship North means ahead and South means aft. WindowsRound serves the boxes of both
 * vessels.
 */
using static Vantage.Content.HarbourLights;
using static Vantage.Content.HarbourSurfaces;
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class HarbourMap
{
    const float Storey = 2.7f;

    /// <summary>Where the two boarding stages stand along the quay.</summary>
    static readonly float[] stages = [-22.5f, 11];

    /// <summary>
    /// Heights are above the quay, because the ship's frame stays at y = 0. The sheer lifts the
    /// stem to 4 + 3.2 = 7.2, while the length runs from -39 to 39 along z.
    /// </summary>
    static readonly HullLines freighter = new(Length: 78, Beam: 16, Sea, Deck, Sheer: 3.2f);
    static readonly Surface shipWhite = HullPlates.Tinted(0xEEECE4);
    static readonly Surface deckPaint = HullPlates.Tinted(0x5C8070);

    /// <summary>She lies with her bow to the east; in her frame the quay is on the +X side.</summary>
    static void Freighter(MapBuilder map)
    {
        // Must come before the scope opens: the stages are placed in map coordinates and would
        // otherwise be turned and moved with the ship.
        Boarding(map);
        using ModelBuilder.Scope scope = map.At((-5, 0, ShipSide + 8), East);
        map.Hull(freighter, 0x24508A, deckPaint);
        // The drawn hull is only seen, so this box gives the ship its solid body. It stops at z =
        // 19, just past 18.72 where the bow begins to narrow; a box carried on to the stem would
        // stick out beyond the plates.
        map.Solid((-8, Sea, -38), (8, Deck, 19), deckPaint.Label);
        using (map.At((8.02, 2.3, 0), East))
            map.Stencil("NORDHAV", (0, 0, 0), 2.6f);
        // The point and the normal come from the same place on the bow, so the flat lettering
        // faces the way the plates do there. The 0.12 keeps it clear of their curve.
        Vector3 name = freighter.At(0.85f, 0.78f);
        using (map.Model.At(name, Quaternion.Facing(freighter.NormalAt(0.85f, 0.78f))))
            map.Stencil("MARTA SOLBERG", (0, 0, 0.12), 1);

        using (map.At((0, Deck, 0)))
        {
            DeckCargo(map);
            Forecastle(map);
            using (map.At((0, 0, -27.5)))
                Deckhouse(map);
            // Only the seaward side is railed here. The quay side needs gaps for the stages, so
            // Boarding puts up that rail.
            map.Railing((-7.8, 0, -22), (-7.8, 0, 18), Steel);
            map.Edge((-7.9, 0, -23), (-7.9, 0, 19));
            map.Edge((-8, 0, -22.2), (8, 0, -22.2));
            map.Edge((-8, 0, 18.4), (8, 0, 18.4));
        }
        foreach (
            (float along, float bollard) in ((float, float)[])[(0.02f, -41), (0.07f, -23), (0.9f, 26), (0.96f, 33)]
        )
        {
            (Vector3 fairlead, Vector3 post) = (freighter.At(along, 0.97f), new(9.9f, 0.4f, bollard));
            // The middle point is lowered by 0.5 to make the rope sag. The post is given in the
            // ship's frame: x 9.9 is 32.5 - 9.9 = 22.6 on the map, and a bollard at 26 is 26 - 5 =
            // 21, where Quay sets a mooring post. The two must move together.
            map.Use(Plaster.Tinted(0xC8B488))
                .Tube([fairlead, (fairlead + post) / 2 + Vector3.Down * 0.5f, post], 0.06f, 5);
        }
    }

    static void Boarding(MapBuilder map)
    {
        // The sign sends each stair away from the other stage: the western one climbs from x = -32
        // to -24, the eastern one from 20.5 to 12.5.
        foreach ((float x, float side) in stages.Zip([-1f, 1f]))
        {
            map.Stairs(Concrete, (x + side * 9.5, 0, 21.7), (x + side * 1.5, Deck, 21.7), 2.6f, railings: true);
            map.Block(Concrete, (x - 1.5, 0, 20.4), (x + 1.5, Deck, QuayEdge), 0, Standing);
            // Bridges the gap of 1 between the quay's edge and the ship's side.
            map.Block(TreadPlate, (x - 1.5, Deck - 0.2, QuayEdge), (x + 1.5, Deck, ShipSide));
            map.Railing((x - 1.4, Deck, 20.5), (x + 1.4, Deck, 20.5), SafetyYellow);
            map.Railing((x - side * 1.4, Deck, 20.5), (x - side * 1.4, Deck, ShipSide), SafetyYellow);
            // Starts at 23 and not at 20.5, because the stair comes up on this side and fills 20.4
            // to 23.
            map.Railing((x + side * 1.4, Deck, 23), (x + side * 1.4, Deck, ShipSide), SafetyYellow);
            map.Edge((x - 1.7, 0, QuayEdge - 0.4), (x - 1.7, 0, ShipSide + 0.4));
            map.Edge((x + 1.7, 0, QuayEdge - 0.4), (x + 1.7, 0, ShipSide + 0.4));
            map.Bulkhead((x, 3, 20.4), South);
            using (map.At((x, 1.9, 20.4), South))
                map.Sign("CREW ONLY", (0, 0, 0), 1.8f, 0.45f, 0xB02C24);
        }
        // These ends are the cargo deck's own, in map coordinates: -22.2 and 18.4 in the ship's
        // frame, less 5.
        foreach ((float from, float to) in BesideStages(-27.2f, 13.4f))
        {
            map.Railing((from, Deck, ShipSide + 0.2), (to, Deck, ShipSide + 0.2), Steel);
            map.Edge((from, Deck, ShipSide + 0.1), (to, Deck, ShipSide + 0.1));
        }
    }

    /// <summary>
    /// Cuts a run along the quay into three stretches with a gap of 3 at each stage. From -27.2 to
    /// 13.4 it gives -27.2 to -24, -21 to 9.5 and 12.5 to 13.4. It counts on two stages listed from
    /// west to east, with both ends lying outside them. Quay uses it too, so wall and ship's rail
    /// open at the same places.
    /// </summary>
    static (float From, float To)[] BesideStages(float west, float east) =>
        [(west, stages[0] - 1.5f), (stages[0] + 1.5f, stages[1] - 1.5f), (stages[1] + 1.5f, east)];

    static void DeckCargo(MapBuilder map)
    {
        map.ContainerStack((-1.3, 0, -12), North, Containers.Long, 3, 3, 2);
        map.ContainerStack((-1.3, 0, 11), North, Containers.Short, 2, 3, 1);
        map.Block(deckPaint.Tinted(0xA04A38), (-4.5, 0, -2.5), (3, 1.1, 4.5), 0.06f, Standing);
        // The offsets centre on 1 because the hatch runs from z = -2.5 to 4.5, while Spaced is
        // centred on 0.
        foreach (float z in Spaced(7, 1.4f))
            map.Trim(deckPaint.Tinted(0x8A3E30), (-4.55, 0, z + 0.94), (3.05, 1.18, z + 1.06), 0, Standing);
        map.CrateStack((4.6, 0, 6.8), 80);
        map.Drum((5.9, 0, -8), 0xB8432F);
        map.Drum((5.3, 0, -8.6));
        map.CableReel((-5.5, 0, 16.4), 20);
    }

    static void Forecastle(MapBuilder map)
    {
        map.Block(shipWhite, (-7.9, 0, 18.2), (7.9, 2.4, 18.6), 0, Standing);
        map.Use(shipWhite).Cylinder(new(0, 0, 25), new(0, 13, 25), 0.35f, 8, endRadius: 0.16f);
        map.Rod(shipWhite, (-2, 10, 25), (2, 10, 25), 0.08f);
        map.Beacon((0, 13.2, 25), Arc, 2.5f);
        map.Floodlamp((0, 9, 24.4), South, 35, Arc, 26, 0.9f);
        map.Model.BothSides(() =>
        {
            map.Rod(Iron, (1.2, 1.6, 29), (3, 1.6, 29), 0.8f, 10);
            // Follows the deck's edge, less Deck because the frame is already raised by that much.
            // The samples crowd towards the bow, where the curve is sharpest, and at 1 the width
            // is zero, so the mirrored rails meet at the stem.
            Vector3[] rail =
            [
                .. ((float[])[0.74f, 0.8f, 0.86f, 0.91f, 0.95f, 0.98f, 1]).Select(along =>
                    freighter.At(along, 1) - Vector3.Up * Deck
                ),
            ];
            foreach ((Vector3 a, Vector3 b) in rail.Zip(rail[1..]))
                map.Bars(Steel, a, b, 1, 1.2f);
        });
    }

    static void Deckhouse(MapBuilder map)
    {
        const float Bridge = 4 * Storey;
        map.Block(shipWhite, (-6.4, 0, -5), (6.4, Bridge, 5), 0, Standing);
        // Each pass works from the slab on top of its storey and hangs the windows 1.2 below it,
        // so the first row is 1.5 above the deck.
        for (int floor = 1; floor <= 4; floor++)
            using (map.At((0, floor * Storey, 0)))
            {
                map.Trim(shipWhite.Shaded(0.85f), (-7.3, -0.12, -5.9), (7.3, 0, 5.3));
                map.Model.BothSides(() => map.Bars(Steel, (7.2, 0, -5.8), (7.2, 0, 5.2), 1, 1.4f));
                using (map.At((0, -1.2, 0)))
                    WindowsRound(map, 12.8f, 10, new(0.7f, 0.7f), step: 1.9f, litShare: floor > 1 ? 0.6f : 0.2f);
            }

        using (map.At((0, Bridge, 1.5)))
        {
            map.Trim(shipWhite, (-8.6, 0, 0), (8.6, 1.1, 3.6), 0.05f);
            map.Trim(shipWhite, (-5.6, 0, -3.4), (5.6, Storey, 3.4));
            map.Trim(shipWhite.Tinted(0x24508A), (-6, Storey, -3.8), (6, Storey + 0.35, 3.9));
            // Width and depth repeat the box above, ±5.6 and ±3.4. If they differ, the panes float
            // or sink into the walls.
            using (map.At((0, 1.8, 0)))
                WindowsRound(map, 11.2f, 6.8f, new(1.1f, 1), step: 1.3f, litShare: 1);
            map.Rod(shipWhite, (0, Storey, 0), (0, 9.5, 0), 0.16f);
            map.Rod(shipWhite, (-2.4, 7, 0), (2.4, 7, 0), 0.07f);
            map.Trim(shipWhite, (-1.3, 5, 0.4), (1.3, 5.25, 0.7));
            map.Beacon((0, 9.7, 0), Arc, 2.5f);
            // Green goes on +X, which is starboard with the bow on +Z.
            map.Beacon((8.5, 1.4, 3), Color.Hex(0x40FF90), 2.5f);
            map.Beacon((-8.5, 1.4, 3), Warning, 2.5f);
            map.Floodlamp((3.5, -0.6, 4), North, 38, Arc, 28);
        }

        Ring Funnel(float y, uint rgb) => Ring.Oval(new(0, y, -6.6f), new(2, 2.4f)) with { Tint = Color.Hex(rgb) };
        // Rings come in pairs 0.1 apart so that the colour changes in a sharp band. With single
        // rings it would fade along the whole height.
        map.Use(HullPlates)
            .Loft([
                Funnel(0, 0xEEECE4),
                Funnel(11.9f, 0xEEECE4),
                Funnel(12, 0xC8402C),
                Funnel(15.4f, 0xC8402C),
                Funnel(15.5f, 0x22262C),
                Funnel(17, 0x22262C),
            ]);
        map.Steam((0, 17, -6.6));
        map.Use(Enamel.Tinted(0xF06A20)).Sphere(new(7.9f, Storey * 2 - 1.4f, -1), new Vector3(1, 0.95f, 3), 10);
        map.Bulkhead((4, 2.2, 5), North);
        map.Show(new DoorPicture(Color.Hex(0x7C8890)), (4, 1.02, 5.02), 0.9f, 2);
    }

    /// <summary>A row of panes on all four walls of a box that is centred on the frame.</summary>
    static void WindowsRound(MapBuilder map, float width, float depth, Vector2 pane, float step, float litShare)
    {
        // Even sides take the width as their run and stand half the depth out; odd sides swap the
        // two. For 12.8 by 10 the front row runs 12.4 at 5 out, and the side row 9.6 at 6.4 out.
        for (int side = 0; side < 4; side++)
        {
            (float across, float outwards) = side % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
            using ModelBuilder.Scope scope = map.At(Vector3.Zero, side * 90);
            foreach (float x in Spaced(across - 0.4f, step))
            {
                map.Use(Iron).Box(new(x, 0, outwards), new(pane + new Vector2(0.12f), 0.06f), 0, Mounted);
                // The chance is drawn for each pane, so litShare is a likelihood and not an exact
                // count. The card stands 0.045 out, in front of its iron frame.
                map.Use(map.Chance(litShare) ? WarmPane.Shaded(map.Between(0.7f, 1)) : Glass)
                    .Card(new(x, 0, outwards + 0.045f), pane);
            }
        }
    }

    static void Tug(MapBuilder map)
    {
        // The frame stays at quay height, so the tug's deck is at -2.2 + 1.5 = -0.7, below the
        // quay.
        var lines = new HullLines(Length: 14, Beam: 5, Sea, Deck: Sea + 1.5f, Sheer: 0.9f);
        using ModelBuilder.Scope scope = map.At((39.5, 0, 15), South + 4);
        map.Hull(lines, 0xB8362A, deckPaint);
        map.Model.BothSides(() =>
        {
            foreach (float along in (float[])[0.15f, 0.32f, 0.5f, 0.68f])
                using (map.At(lines.At(along, 0.65f), East))
                    map.Tyre((0, 0, 0.14), 0.4f);
        });

        using ModelBuilder.Scope deck = map.At((0, lines.Deck, 0.5));
        map.Trim(shipWhite, (-1.6, 0, -3), (1.6, 1.9, 2.4), 0.1f, Standing);
        map.Rod(HullPlates.Tinted(0xE8B424), (0, 1.9, -2), (0, 4, -2.2), 0.5f, 10);
        map.Rod(Iron, (0, 4, -2.2), (0, 4.4, -2.24), 0.52f, 10);
        map.Rod(Iron, (-0.9, 0.6, -5), (0.9, 0.6, -5), 0.55f, 10);
        using ModelBuilder.Scope wheelhouse = map.At((0, 3.2, 0.8));
        // This frame is nested in the deck's, 3.2 above it, so the bottom at -1.3 rests on the
        // deckhouse roof at 1.9.
        map.Trim(shipWhite, (-1.25, -1.3, -1.2), (1.25, 0.7, 1.2));
        map.Trim(shipWhite.Tinted(0xB8362A), (-1.45, 0.7, -1.4), (1.45, 0.85, 1.5));
        WindowsRound(map, 2.5f, 2.4f, new(0.52f, 0.7f), step: 0.7f, litShare: 1);
        map.Rod(Steel, (0, 0.8, -0.5), (0, 3.4, -0.5), 0.05f);
        map.Beacon((0, 3.5, -0.5), Arc, 1.6f, Sea);
        map.Shine((0, 0, 3), new(default, Sodium, 9, 0.5f));
    }
}
