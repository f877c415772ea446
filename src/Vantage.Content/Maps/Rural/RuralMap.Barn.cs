/*
 * Builds the barn in a scope of its own, placed so that one gable stands at Loft. Barn draws a
 * gable, a side and half the roof twice, half a turn apart, then adds the hayloft and the cupola
 * once. BarnGable and BarnSide work in a frame where Z = 0 is the wall's outer face and the inside
 * lies at negative Z. The constants tie walls, roof, openings and loft together, but many
 * positions in Hayloft are plain numbers fitted to them and need checking when a constant changes.
 */
using static Vantage.Content.FarmSurfaces;
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

// The barn: a way through from door to door, and stairs to a loft over the yard.
static partial class RuralMap
{
    /// <summary>
    /// Sizes across the barn are halves because the scope puts zero in its middle. Width runs along
    /// X, depth along Z, and the ridge follows Z.
    /// </summary>
    const float BarnHalfWidth = 7.5f;
    const float BarnHalfDepth = 10;
    const float Eaves = 5.4f;
    /// <summary>
    /// The upper side of the loft floor. The hatch, the stairs, the railing, the upper bales and
    /// Loft are all placed from it.
    /// </summary>
    const float LoftLevel = 4.2f;
    const float DoorHalfWidth = 2.3f;
    const float DoorHeight = 3.8f;

    /// <summary>The middle of the loft door's sill.</summary>
    static Spot Loft => (4, LoftLevel, 12);

    /// <summary>Half of the gambrel, from the eaves to the ridge.</summary>
    static Vector2[] Gambrel => Outline.Of((BarnHalfWidth, Eaves), (4.9, 9.6), (0, 11.8));

    static void Barn(MapBuilder map)
    {
        using ModelBuilder.Scope scope = map.At((Loft.X, Loft.Z + BarnHalfDepth));
        // The second pass is turned by half a turn, so the code for one end and one long side also
        // makes the opposite ones.
        foreach (float heading in (float[])[North, South])
            using (map.At(Vector3.Zero, heading))
            {
                using (map.At((0, 0, BarnHalfDepth)))
                    BarnGable(map);
                using (map.At((BarnHalfWidth, 0, 0), East))
                    BarnSide(map);
                // The lowest point moves 0.4 out and 0.6 down from the eaves to overhang the wall,
                // so it replaces Gambrel's first point. The extra 1.2 of length lets the roof pass
                // either gable by 0.6.
                RoofSide(
                    map,
                    Corrugated.Tinted(0x7C8890),
                    2 * BarnHalfDepth + 1.2f,
                    [new(BarnHalfWidth + 0.4f, Eaves - 0.6f), .. Gambrel[1..]]
                );
            }
        Hayloft(map);

        using (map.At((0, 11.5, 0)))
        {
            // The cupola starts at 11.5, below the ridge at 11.8, so its foot is buried in the
            // roof and leaves no gap.
            map.Trim(Whitewash, (-0.8, 0, -0.8), (0.8, 1.7, 0.8));
            map.Moulding(Iron, 1.6f, 1.6f, (0.01, 0.7), (0.01, 1.4));
            // The last offset, -0.8, is half of 1.6, so the four sides of the cap meet in a point.
            map.Moulding(Corrugated.Tinted(0x7C8890), 1.6f, 1.6f, (0, 1.7), (0.3, 1.7), (-0.8, 2.7));
            map.Rod(Iron, (0, 2.6, 0), (0, 3.9, 0), 0.03f);
            map.Use(Iron)
                .Plate(
                    Outline.Of(
                        (-0.7, 3.75),
                        (-0.45, 3.6),
                        (0.4, 3.6),
                        (0.4, 3.7),
                        (0.75, 3.57),
                        (0.4, 3.44),
                        (0.4, 3.54),
                        (-0.45, 3.54),
                        (-0.7, 3.4)
                    ),
                    0.03f
                );
        }
    }

    /// <summary>One side of a roof whose ridge runs along Z: slabs through the points, with white boards at the gables.</summary>
    static void RoofSide(MapBuilder map, Surface cover, float length, params Vector2[] slope)
    {
        // Neighbouring points make one slab, so three points give two. In the slab's frame Z
        // climbs from the lower point to the higher, Y leaves the roof and X follows the ridge.
        foreach ((Vector2 low, Vector2 high) in slope.Zip(slope[1..]))
            using (map.Model.At(new(low, 0), Quaternion.Facing(new Vector3(high - low, 0))))
            {
                (float run, float half) = (Vector2.Distance(low, high) + 0.05f, length / 2);
                // The run is 0.05 longer than the slope, so slabs overlap where the roof bends
                // instead of leaving a slit.
                map.Block(cover, (-half, 0.02, 0), (half, 0.14, run), 0, Standing);
                map.Trim(Timber, (-half, 0, 0), (half, 0.02, run), 0, Faces.Bottom);
                map.Model.BothSides(() => map.Trim(Whitewash, (half, -0.18, 0), (half + 0.06, 0.17, run)));
            }
    }

    /// <summary>In the plane Z = 0, facing out.</summary>
    static void BarnGable(MapBuilder map)
    {
        const float HatchHalfWidth = 1.6f;
        const float HatchTop = LoftLevel + 3;
        map.Model.BothSides(() =>
        {
            // Half of the wall as one outline: round the doorway, out along the ground, up the
            // gambrel to the ridge, then down the middle and round the hatch. Mirrored, it leaves
            // a doorway 4.6 wide and 3.8 high and a hatch 3.2 wide from 5 to 7.2, without cutting
            // any holes.
            Vector2[] half =
            [
                .. Outline.Of((0, DoorHeight), (DoorHalfWidth, DoorHeight), (DoorHalfWidth, 0), (BarnHalfWidth, 0)),
                .. Gambrel,
                .. Outline.Of(
                    (0, HatchTop),
                    (HatchHalfWidth, HatchTop),
                    (HatchHalfWidth, LoftLevel + 0.8),
                    (0, LoftLevel + 0.8)
                ),
            ];
            // The red skin is centred on -0.07 and fills -0.14 to 0; the boards behind it fill
            // -0.24 to -0.14. The solids below cover the two together, from -0.24 to 0.
            map.Use(BarnRed).Plate(half, 0.14f, z: -0.07f);
            map.Use(Boards).Plate(half, 0.1f, z: -0.19f);
            map.Trim(FieldStone, (DoorHalfWidth + 0.2, 0, 0), (BarnHalfWidth + 0.06, 0.7, 0.06));
            map.Trim(Whitewash, (BarnHalfWidth - 0.25, 0.7, -0.25), (BarnHalfWidth + 0.05, Eaves, 0.05));
            map.Trim(Whitewash, (DoorHalfWidth - 0.02, 0, -0.26), (DoorHalfWidth + 0.2, DoorHeight, 0.04));
            BracedDoor(map, DoorHalfWidth + 0.25f, 0.12f, 2.3f, DoorHeight - 0.1f);
            BracedDoor(map, HatchHalfWidth, LoftLevel + 0.8f, 1.5f, 2.2f);
        });
        map.Trim(Whitewash, (-5, DoorHeight - 0.02, -0.02), (5, DoorHeight + 0.22, 0.18));
        map.Trim(Whitewash, (-HatchHalfWidth, LoftLevel + 0.7, -0.26), (HatchHalfWidth, LoftLevel + 0.82, 0.08));
        // The sign is drawn outside BothSides, since mirrored lettering would read backwards.
        map.Sign("LARK RISE FARM", (0, 8.4, 0), 5, 0.9f, 0xF2EBD8, 0x8E2A20);
        map.Trim(Timber, (-0.12, 10.2, 0), (0.12, 10.45, 1.3));

        // The solids approximate the wall with boxes round the two openings. The upper box ends at
        // 6.2 and 7.5, a point on the slope between (7.5, 5.4) and (4.9, 9.6), so its corner does
        // not stick out. For side -1 the first corner has the larger X.
        foreach (int side in (int[])[-1, 1])
        {
            map.Solid((side * DoorHalfWidth, 0, -0.24), (side * BarnHalfWidth, Eaves, 0), Boards.Label);
            map.Solid((side * HatchHalfWidth, DoorHeight, -0.24), (side * 6.2, HatchTop + 0.3, 0), Boards.Label);
        }
        // Closes the strip between the top of the doorway and the sill of the hatch, 3.8 to 5.
        map.Solid((-HatchHalfWidth, DoorHeight, -0.24), (HatchHalfWidth, LoftLevel + 0.8, 0), Boards.Label);
        map.Solid((-4.9, HatchTop, -0.24), (4.9, 10, 0), Boards.Label);
    }

    /// <summary>An open leaf, flat against the wall, with a white frame and cross.</summary>
    static void BracedDoor(MapBuilder map, float x, float y, float width, float height)
    {
        map.Trim(BarnRed.Shaded(0.85f), (x, y, 0), (x + width, y + height, 0.1), 0, Mounted);
        Vector2[] corners = Outline.Rectangle(new(x, y), new(x + width, y + height));
        map.Use(Whitewash)
            .Plate(
                corners,
                0.06f,
                0,
                0.13f,
                Outline.Rectangle(corners[0] + new Vector2(0.17f), corners[2] - new Vector2(0.17f))
            );
        // Corners i and i + 2 are opposite, so the two passes give the two diagonals. The second
        // lies 0.01 further out, so the beams do not share a plane where they cross. They use the
        // Whitewash chosen for the frame just above.
        for (int i = 0; i < 2; i++)
            map.Model.Beam(
                new(Vector2.Lerp(corners[i], corners[i + 2], 0.04f), 0.11f + i * 0.01f),
                new(Vector2.Lerp(corners[i], corners[i + 2], 0.96f), 0.11f + i * 0.01f),
                new(0.04f, 0.15f)
            );
    }

    static void BarnSide(MapBuilder map)
    {
        // The wall stops 0.2 short at both ends, where the gables with their depth of 0.24 take
        // over.
        map.Block(BarnRed, (-BarnHalfDepth + 0.2, 0, -0.14), (BarnHalfDepth - 0.2, Eaves, 0));
        map.Wall(FieldStone, new(-BarnHalfDepth, 0, 2 * BarnHalfDepth, 0.7f), 0.06f);
        map.Trim(Boards, (-BarnHalfDepth, 0, -0.2), (BarnHalfDepth, Eaves, -0.14), 0, Faces.Back);
        foreach (float x in Spaced(2 * BarnHalfDepth, 4))
        {
            // The window is laid on the outside of the wall; the block behind it is whole, so no
            // opening is made.
            map.Trim(Whitewash, (x - 0.62, 2, 0), (x + 0.62, 3.4, 0.05), 0, Mounted);
            map.Pane((x, 2.7, 0.06), 1, 1.16f);
            map.Trim(Timber.Shaded(0.7f), (x - 0.12, 0, -0.42), (x + 0.12, Eaves, -0.2));
            map.Tuft((x + 1, 0, 0.3), 0.6f);
        }
    }

    static void Hayloft(MapBuilder map)
    {
        // The inner face of the side walls: the boards in BarnSide reach 0.2 inwards from the
        // outer face.
        const float Wall = BarnHalfWidth - 0.2f;
        // The open side of the loft. The floor runs from here to the gable at negative Z, the one
        // that stands at Loft.
        const float Edge = -2.5f;
        map.Trim(Straw.Shaded(0.8f), (-Wall, 0, 0.2 - BarnHalfDepth), (Wall, 0.045, BarnHalfDepth - 0.2), 0, Faces.Top);
        map.Block(Timber, (-Wall, LoftLevel - 0.2, 0.24 - BarnHalfDepth), (Wall, LoftLevel, Edge));
        // The stairs are 2.2 wide about -6.2, so they fill -7.3 to -5.1, from the wall to where
        // the railing begins. Shifting one without the other would block the stairhead or leave an
        // open edge.
        map.Stairs(Timber, (-6.2, 0, 5), (-6.2, LoftLevel, Edge), 2.2f);
        map.Railing((-5.1, LoftLevel, Edge - 0.1), (Wall - 0.3, LoftLevel, Edge - 0.1), Timber);
        foreach (float z in (float[])[-6.5f, Edge - 0.2f, 2, 6.5f])
        {
            // At 3.2 from the middle the roof line is at about 10.36, so posts of 10.2 end just
            // under it.
            foreach (float x in (float[])[-3.2f, 3.2f])
                map.Block(Timber.Shaded(0.75f), (x - 0.14, 0, z - 0.14), (x + 0.14, 10.2, z + 0.14), 0, Faces.Sides);
            // At 8.15 the roof line is about 5.8 from the middle, so a beam reaching 5.7 stays
            // inside.
            map.Trim(Timber.Shaded(0.75f), (-5.7, 7.9, z - 0.1), (5.7, 8.15, z + 0.1));
        }
        // East turns these stacks to lie along the side walls; in the loft, North keeps them along
        // the gable.
        map.BaleStack((6.2, 0, 2), East, 5, 4);
        map.BaleStack((6.2, 0, -6), East, 4, 3);
        map.BaleStack((-6.2, 0, -6.5), East, 4, 2);
        // The two loft stacks cover 3.3 to 6.3 and -5.7 to -2.7, which leaves the hatch, 1.6 to
        // either side, clear.
        map.BaleStack((4.8, LoftLevel, -8.6), North, 3, 2);
        map.BaleStack((-4.2, LoftLevel, -8.6), North, 3, 3);
        map.FirstAid((5.5, LoftLevel, -5));
        map.HidePoints((4.6, 0, 0), (-4.5, 0, -5));
        map.FreePoints((0, LoftLevel, -4.5));
        // The lights follow the timber: two are at 7.9, the underside of the beams at their Z, and
        // the third is at the underside of the loft floor.
        map.WorkLight((0, 7.9, 2), 2, 16);
        map.WorkLight((0, 7.9, Edge - 0.2), 0.4f, 11);
        map.WorkLight((0, LoftLevel - 0.2, -6), 0.1f, 10);
    }
}
