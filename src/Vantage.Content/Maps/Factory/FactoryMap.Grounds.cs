/*
 * Lays out the open ground of the site: paving and road markings, the boundary wall and gate,
 * roadside clutter, puddles and weeds, and a fenced minefield. Roads fixes the layout that the
 * rest keeps to, a road from the south gate up to z 10 and a cross road between z 2 and 10.
 * Boundary builds the perimeter through PanelWall and closes the gate itself, and Neglect draws
 * its puddles through Puddle with a texture made by PaintPuddle. Stains, weeds and wall shades
 * take random values from the builder, whereas the larger objects have fixed places.
 */
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class FactoryMap
{
    const float WallHeight = 3.2f;
    /// <summary>
    /// Half the gate's width. It sets the ends of the wall, the fence across the gap, the posts and
    /// the sign over them, so the gate can be widened here alone.
    /// </summary>
    const float GateHalf = 6;

    static readonly Surface gravel = Asphalt.Tinted(0xB0A694);
    /// <summary>
    /// The puddle picture is near enough a white stain with soft edges, so the tint given at each
    /// use decides its colour. It does not repeat, since one card shows one whole puddle.
    /// </summary>
    static readonly Surface wet = new(
        new() { Blending = Blending.Alpha, Gloss = 0.8f },
        () => Painter.Paint(128, 128, PaintPuddle, repeats: false)
    );

    static void Roads(MapBuilder map)
    {
        Surface tarmac = Asphalt.Tinted(0x72757A);
        map.Ground(Concrete.Tinted(0xAEAEA8), (-62, -58), (62, 58));
        // Meets the cross road on the next line but does not go past it, which makes a T-junction.
        map.Patch(tarmac, (-5, -58), (5, 10));
        map.Patch(tarmac, (-HalfWidth, 2), (HalfWidth, 10));
        map.Patch(tarmac.Shaded(1.12f), (15, -HalfDepth), (HalfWidth, -22));
        map.Patch(gravel, (-HalfWidth, 12), (-16, HalfDepth));
        map.Patch(gravel, (21, 12), (HalfWidth, HalfDepth));

        // The centre lines stop short of the junction: this one at z -2 and the other two at x -8
        // and 8.
        map.DashedLine((0, -56), (0, -2));
        map.DashedLine((-46, 6), (-8, 6));
        map.DashedLine((8, 6), (46, 6));
        map.Crossing((-5, -27), (5, -27));
        foreach (int side in (int[])[-1, 1])
        {
            // The edge line follows the road up to the junction and then turns along the near side
            // of the cross road. The far side, at z 9.7, has no opening and is drawn once in a
            // single piece.
            map.PaintedLine((side * 4.7, -44), (side * 4.7, 2.3), RoadPaint.Yellow);
            map.PaintedLine((side * 4.7, 2.3), (side * HalfWidth, 2.3), RoadPaint.Yellow);
            map.Drain((side * 4.2, -18), East);
            map.Drain((side * 22, 9.2), North);
        }
        map.PaintedLine((-HalfWidth, 9.7), (HalfWidth, 9.7), RoadPaint.Yellow);
        map.Manhole((2, -31));
        map.Manhole((-12, 4.5));
        // The near-black shade is listed twice, which gives it double weight against the other
        // two. Position, size, shade and strength are drawn afresh for each stain.
        for (int i = 0; i < 70; i++)
            map.Stain(
                (map.Between(-44, 44), map.Between(-40, 40)),
                map.Between(2.5f, 7),
                map.Pick<uint>(0x141210, 0x141210, 0x20282E, 0x7A4420),
                map.Between(0.16f, 0.34f)
            );
    }

    static void Boundary(MapBuilder map)
    {
        // Runs anticlockwise seen from above, from the gate's east end round to its west end. The
        // order matters because PanelWall treats its +Z side as the inside; reversed, the wire and
        // the pipe would end up outdoors.
        Spot[] corners =
        [
            (GateHalf, -HalfDepth),
            (HalfWidth, -HalfDepth),
            (HalfWidth, HalfDepth),
            (-HalfWidth, HalfDepth),
            (-HalfWidth, -HalfDepth),
            (-GateHalf, -HalfDepth),
        ];
        // Pairs each corner with the next, so six corners give five walls. The stretch from the
        // last corner back to the first is the gate and is left out.
        foreach ((Spot from, Spot to) in corners.Zip(corners[1..]))
            PanelWall(map, from, to);

        map.WireFence(corners[^1], corners[0], 3);
        // PanelWall adds an edge for each wall; this one spans the gate and closes the ring.
        map.Edge(corners[^1], corners[0]);
        map.Sign("SITE SEALED", (0, 1.9, 0.05 - HalfDepth), 2.6f, 0.65f, 0xC2362C, 0xFFFFFF);
        foreach (float x in (float[])[-GateHalf, GateHalf])
            map.Stanchion((x, -HalfDepth), 6.4f, 0.5f);
        map.Sign("WORK SAFE - GO HOME SAFE", (0, 5.8, 0.25 - HalfDepth), GateHalf * 2, 1.1f, 0x24523F);
        map.RoadTanker((2.4, -51), South, 0x2F6CA8, "MORVANE");
    }

    /// <summary>Concrete panels between piers, under barbed wire. Its +Z side is the inside.</summary>
    static void PanelWall(MapBuilder map, Spot from, Spot to)
    {
        map.Edge(from, to);
        using ModelBuilder.Scope scope = map.Along(from, to, out float length);
        float half = length / 2;
        // One box serves the whole wall and reaches 1 below ground, so the separate panels leave
        // no gaps in it.
        map.Solid((-half, -1, -0.3), (half, WallHeight, 0.3));
        float[] piers = [.. Steelwork.Ends(length, 4)];
        // The piers are bay ends, so neighbouring pairs give the left and right of a bay. Bays 2,
        // 7, 12 and so on carry a warning sign, 2 in from the left pier.
        foreach ((int index, (float left, float right)) in piers.Zip(piers[1..]).Index())
        {
            map.Trim(Concrete.Shaded(map.Between(0.82f, 1)), (left, 0.8, -0.1), (right, WallHeight, 0.1));
            map.Trim(Concrete.Tinted(0x66767A), (left, 0, -0.14), (right, 0.8, 0.14), 0, Standing);
            if (index % 5 == 2)
                map.Show(map.Pick(WarningSigns.Flammable, WarningSigns.Voltage), (left + 2, 1.9, 0.11), 0.8f, 1);
        }
        foreach (float x in piers)
        {
            map.Trim(Concrete.Shaded(0.78f), (x - 0.2, 0, -0.25), (x + 0.2, WallHeight + 0.15, 0.25), 0, Standing);
            map.Rod(Iron, (x, WallHeight, 0), (x, WallHeight + 0.85, 0.45), 0.03f, 3);
        }
        // The strands follow the lean of the pier brackets, which rise 0.85 and reach 0.45
        // inwards. The third strand is at 0.81 up and 0.429 in, on the same slope.
        for (int strand = 1; strand <= 3; strand++)
        {
            (float y, float z) = (WallHeight + strand * 0.27f, strand * 0.143f);
            map.Rod(Iron, (-half, y, z), (half, y, z), 0.014f, 3);
        }
        map.FlangedPipe(Rust, (-half, 2.75, 0.26), (half, 2.75, 0.26), 0.11f);
    }

    static void Roadsides(MapBuilder map)
    {
        // Lengths are whole multiples of the spans: 84 in sevenths of 12 here, and 30 in thirds of
        // 10 below.
        map.PipeRack((-42, -1), (42, -1), RackLevel, span: 12, overrun: 11.5f);
        map.PipeRack((15, 12), (15, 42), RackLevel, span: 10, overrun: 11.5f);
        // The same sign is put up twice, back to back, so it can be read from both directions
        // along the road.
        foreach (float side in (float[])[North, South])
            using (map.At((0, RackLevel - 0.9, -2.5), side))
                map.Sign("MORVANE CHEMICAL", (0, 0, 0), 8, 1.1f, 0x24523F);

        map.RoadTanker((-20.5, 8), East + 3, 0xC8402E, "SOLVENTS");
        map.RoadTanker((11, -12), North - 6, 0xD9A520, "MORVANE");
        map.Car((-8.6, -35), North + 4, CarShape.Van, 0xE4E6E2, "SECURITY");
        map.Car((37, 3.4), West - 4, CarShape.Estate, 0x4A6A58);
        foreach (
            (float x, float z, float heading) in new[]
            {
                (3f, -6f, 8f),
                (-3.4f, -17, -6),
                (3.2f, -24, 4),
                (-4, 8.4f, 12),
                (28, 7.5f, 80),
                (-33, 7.6f, 100),
            }
        )
            map.ConcreteBarrier((x, z), heading);

        map.ToteStack((7.2, -20.4), 185);
        map.ToteStack((-7.4, -22.8), 170);
        map.ToteStack((22, 0.6), 180);
        map.ToteStack((-22, -0.8), 184);
        map.ToteStack((35.5, -0.6), 6);
        map.DrumPallet((7.6, 0), 8, 0x35608C);
        map.DrumPallet((-13.8, -0.6), 0, 0xD9A520);
        map.DrumPallet((-19, -8.6), 20, 0x3F7D5A);
        map.DrumPallet((-17.6, -9.2), 12, 0x35608C);
        map.DrumPallet((7.6, -33), -8, 0x35608C);
        map.Pump((12.5, -1), South);
        map.Pump((-35, -1), North);
        map.Pump((7, 10.6), South);
        map.CrateStack((-18.6, -16), 30);
        map.ConcreteBarrier((-9.5, -18.6), 20);
        map.Pump((16.2, -7), East);
        map.ToteStack((-44.5, -20), 75);
        map.CrateStack((12, -28.6), -10);
        map.FuelDrum((6.2, -33.6));
        map.FuelDrum((-15.2, -0.2));
        foreach (Spot spot in (Spot[])[(1.2, -24.6), (-1.4, -17.6), (-14.6, 7.2), (4, -41), (-3.6, -41.4)])
            map.Cone(spot);
        // Rises from the drain placed at the same spot on the next line; move them together.
        map.Steam((-3, 0, -11));
        map.Drain((-3, -11), North);
    }

    /// <summary>Last night's rain, a spill, and the weeds that nobody pulls.</summary>
    static void Neglect(MapBuilder map)
    {
        foreach (
            Spot spot in (Spot[])
                [
                    (-2.6, -31.5),
                    (3.2, -15.5),
                    (-15, 4),
                    (21, 5),
                    (31, -25),
                    (-21, -19),
                    (-12.5, 31),
                    (18.5, -8),
                    (-38, 4),
                ]
        )
            Puddle(map, spot, map.Between(3.5f, 5.5f), 0x1C2228);
        // Green spills with a drum on its side. The pitch of 90 tips the drum over and the lift of
        // 0.31 keeps it from sinking into the ground. This goes through the model's own placement
        // because it takes a full rotation and not just a heading.
        foreach (Spot spot in (Spot[])[(-16.8, -7.2), (6.4, -31.4), (12.4, 36.4)])
        {
            Puddle(map, spot, 3, 0x86C81E);
            using (map.Model.At(map.Resolve(spot) + new Vector3(0.5f, 0.31f, -0.3f), new Vector3(90, 120, 0)))
                map.Drum((0, 0, 0), 0xD9A520);
        }
        // One pass plants a weed by an east or west wall and another by a north or south wall.
        // Offsets within 14 are skipped; with a shift of up to 2 the weeds still stay 12 out,
        // clear of the gate and of the ends of the cross road.
        foreach (int side in (int[])[-1, 1])
        foreach (float along in Spaced(80, 7).Where(along => MathF.Abs(along) > 14))
        {
            map.Bush((side * (HalfWidth - 0.5), along + map.Between(-2, 2)), map.Between(0.25f, 0.5f), 0x7E8C48);
            map.Bush((along + map.Between(-2, 2), side * (HalfDepth - 0.5)), map.Between(0.25f, 0.5f), 0x7E8C48);
        }
    }

    static void Puddle(MapBuilder map, Spot spot, float size, uint rgb)
    {
        // The random turn keeps puddles that share one picture from looking alike.
        using (map.Lying(spot, map.Between(0, 360), coat: 3))
            map.Use(wet.Tinted(rgb)).Card(Vector3.Zero, new(size, size * 0.75f));
    }

    static void PaintPuddle(Painter p) =>
        p.Shade(
            (u, v, _) =>
            {
                // Depth falls with distance from the centre, and noise makes the shore ragged.
                // With noise at 0.5, depth is 0.425 - 1.7r: full strength out to r 0.25, then
                // fading to nothing at about 0.32. Strength stops at 0.7, so the ground shows
                // through.
                float depth = 0.85f * Noise.Fractal(u, v, 5, 3, 7) - 1.7f * float.Hypot(u - 0.5f, v - 0.5f);
                return Color.White.WithAlpha(0.7f * Maths.SmoothStep(-0.12f, 0, depth));
            }
        );

    static void MinedCorner(MapBuilder map)
    {
        const float Side = -35;
        const float Front = -24;
        map.Patch(Grass.Tinted(0x8F9456), (-HalfWidth, -HalfDepth), (Side, Front));
        // Held 0.5 inside the two fence lines so that the mines stay behind the wire.
        map.Minefield((-47, -43), (Side - 0.5, Front - 0.5), spacing: 4);
        map.WireFence((Side, -HalfDepth), (Side, Front), 2.2f);
        // This run and the next leave an opening 2 wide between x -41 and -39, with a warning sign
        // 1 away on either side of it.
        map.WireFence((Side, Front), (-39, Front), 2.2f);
        map.WireFence((-41, Front), (-HalfWidth, Front), 2.2f);
        foreach (
            (float x, float z, float heading) in new[]
            {
                (-38f, Front, North),
                (-42, Front, North),
                (Side, -27, East),
                (Side, -33, East),
                (Side, -39, East),
            }
        )
            using (map.At((x, z), heading))
            {
                // A backing plate 0.02 larger than the sign on each edge, which shows as a thin
                // rim.
                map.Trim(Steel, (-0.42, 0.98, 0), (0.42, 2.02, 0.04));
                map.Show(WarningSigns.Mines, (0, 1.5, 0.05), 0.8f, 1);
            }

        foreach (Spot crater in (Spot[])[(-40, -30), (-44, -38), (-38, -39.5)])
            map.Stain(crater, 4.5f, 0x221810, 0.85f);
        foreach (Spot bush in (Spot[])[(-47, -26), (-46.8, -42.6), (-36.2, -42.8), (-47, -33), (-41, -43)])
            map.Bush(bush, map.Between(0.6f, 1), 0x7E8C48);
        map.Tree((-46, -41), 0.9f, 0x9A9A4C);
    }
}
