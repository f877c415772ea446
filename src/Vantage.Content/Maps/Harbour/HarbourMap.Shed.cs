/*
 * Builds the transit shed around a frame whose origin is the middle of its floor. Shed turns that
 * frame to each wall and hands one letter per bay to ShedBay, which works with the outside on +Z
 * and the bay's middle at x = 0. ShedRoof and ShedStock place their parts from the shed's centre,
 * so they must be called while Shed's scope is open.
 */
using static Vantage.Content.HarbourSurfaces;
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class HarbourMap
{
    const float ShedHalf = 13;
    const float Eaves = 7.5f;
    const float Ridge = 11;
    const float DoorHeight = 4.6f;
    const int ShedBays = 5;

    static readonly Surface cladding = Corrugated.Tinted(0x7FA0A8);

    /// <summary>A square transit shed. Each letter of a wall is a bay: 'O' stands open, 'S' is shuttered.</summary>
    static void Shed(MapBuilder map)
    {
        // Laid before the scope opens, so it repeats the shed's extent in map coordinates: -34 ±
        // 13 gives -47 to -21, and -20 ± 13 gives -33 to -7. Moving the shed means changing both.
        map.Patch(Concrete.Shaded(0.8f), (-47, -33), (-21, -7));
        using ModelBuilder.Scope scope = map.At((-34, 0, -20));
        // Turning about the centre first lets the same step of ShedHalf along +Z reach whichever
        // wall is due. Zip stops at the shorter sequence, so a string with too few letters would
        // leave bays unbuilt.
        foreach (
            (float heading, string bays) in ((float, string)[])
                [(North, "-S-O-"), (East, "-O-O-"), (South, "---O-"), (West, "-----")]
        )
            using (map.At(Vector3.Zero, heading))
            using (map.At((0, 0, ShedHalf)))
                foreach ((float x, char bay) in Spaced(ShedHalf * 2, ShedHalf * 2 / ShedBays).Zip(bays))
                    using (map.At((x, 0, 0)))
                        ShedBay(map, bay);
        ShedRoof(map);
        ShedStock(map);
    }

    static void ShedBay(MapBuilder map, char kind)
    {
        const float Half = ShedHalf / ShedBays;
        // Stands on the bay's -X edge alone: the next bay supplies the other side, and the first
        // bay of the next wall closes the corner.
        map.Block(Concrete, (-Half - 0.3, 0, -0.45), (0.3 - Half, Eaves, 0.15), 0, Standing);
        map.Block(cladding, (-Half, DoorHeight, -0.3), (Half, Eaves, 0));
        foreach (float x in Spaced(Half * 2 - 1, 1.05f))
            map.Trim(
                WarmPane.Shaded(map.Between(0.55f, 0.8f)),
                (x - 0.45, 6, 0),
                (x + 0.45, 6.9, 0.02),
                0,
                Faces.Front
            );
        if (kind == '-')
        {
            map.Block(Brick, (-Half, 0, -0.3), (Half, 1.6, 0.06), 0, Standing);
            map.Block(cladding, (-Half, 1.6, -0.3), (Half, DoorHeight, 0), 0, Faces.Sides);
            map.Rod(Iron, (0.5 - Half, 0, 0.14), (0.5 - Half, Eaves, 0.14), 0.06f);
            return;
        }

        map.Trim(Iron, (-Half, DoorHeight - 0.1, 0), (Half, DoorHeight + 0.45, 0.45), 0.05f);
        map.Bulkhead((0, DoorHeight + 0.85, 0), North, 12);
        foreach (float x in (float[])[0.25f - Half, Half - 0.25f])
            map.Column(SafetyYellow, (x, 0, 0.45), 0.12f, 1.2f, 8);
        if (kind != 'S')
            return;
        map.Block(Iron, (-Half, 0, -0.25), (Half, DoorHeight, -0.15));
        map.Show(new SlatsPicture(24), (0, DoorHeight / 2, -0.14), Half * 2, DoorHeight, tint: Color.Hex(0xB8503C));
    }

    /// <summary>The ridge runs east and west, so a gable faces the yard.</summary>
    static void ShedRoof(MapBuilder map)
    {
        const float Reach = ShedHalf + 0.7f;
        Vector2[] gable = Outline.Of((-ShedHalf, Eaves), (ShedHalf, Eaves), (0, Ridge));
        // The outline's first number is z and its second is height; the extrusion carries it along
        // x.
        map.Use(Corrugated.Tinted(0x6A747C))
            .Extrude(
                Outline.Of(
                    (-Reach, Eaves - 0.2),
                    (0, Ridge),
                    (Reach, Eaves - 0.2),
                    (Reach, Eaves + 0.05),
                    (0, Ridge + 0.3),
                    (-Reach, Eaves + 0.05)
                ),
                Reach * 2
            );
        // The solid part of the roof is a flat slab from 7.5 to 8.5, which does not follow the
        // slope up to the ridge at 11.
        map.Solid((-ShedHalf, Eaves, -ShedHalf), (ShedHalf, Eaves + 1, ShedHalf), cladding.Label);
        map.Model.BothSides(() => map.Use(cladding).Extrude(gable, 0.3f, x: ShedHalf - 0.15f));
        using (map.At((ShedHalf + 0.02, 8.7, 0), East))
            map.Stencil("SHED 3", (0, 0, 0), 2);
        foreach (float x in Spaced(ShedHalf * 2, 6.5f))
        {
            map.Use(Iron)
                .Beam(new(x, Eaves - 0.2f, -ShedHalf + 0.3f), new(x, Eaves - 0.2f, ShedHalf - 0.3f), new(0.2f, 0.3f));
            // Each strut leans towards the ridge and ends on the roof slope. With z at 6.5 its top
            // is at 5.2, which is 0.4 of the way down, so its height is 11 - 0.4 * 3.5 = 9.6.
            foreach (float z in Spaced(ShedHalf * 2 - 6, 3.3f))
                map.Rod(
                    Iron,
                    (x, Eaves, z),
                    (x, float.Lerp(Ridge, Eaves, MathF.Abs(z * 0.8f) / ShedHalf), z * 0.8),
                    0.06f,
                    4
                );
        }
        // The corners of this rectangle are the lamp positions. Each rod ends at Eaves - 0.2, the
        // height of the iron beams it hangs from.
        foreach (Vector2 at in Outline.Rectangle(new(-3.25f, -5.5f), new(9.75f, 5.5f)))
            using (map.At((at.X, Eaves - 1.2, at.Y)))
            {
                map.Rod(Iron, (0, 0.3, 0), (0, 1, 0), 0.02f, 4);
                map.Use(Iron).Lathe(Outline.Of((0.5, 0), (0.15, 0.35), (0, 0.35)), 10);
                map.Rod(WarmPane, (0, -0.02, 0), (0, 0, 0), 0.42f, 10);
                map.Shine((0, -0.3, 0), new(default, Color.Hex(0xFFE0B0), 17, 0.85f) { Halo = 2.6f });
            }
    }

    static void ShedStock(MapBuilder map)
    {
        map.PalletRack((-11.6, 0, 0), East, bays: 8);
        map.PalletRack((-1, 0, 0), North, bays: 4);
        map.PalletRack((-3, 0, -11.6), North, bays: 3);
        map.Forklift((5, 0, -7), 60);
        map.CrateStack((8.5, 0, 0.5), 85);
        map.CrateStack((-5, 0, 7), 10);
        map.Crate((2, 0, 9.5), 25, 1.3f);
        map.Crate((-5, 0, -6), 12, 1.4f);
        map.Drum((11, 0, 11), 0xB8432F);
        map.Drum((10.3, 0, 11.4));
        map.CableReel((10.6, 0, -10.6), 40);
    }
}
