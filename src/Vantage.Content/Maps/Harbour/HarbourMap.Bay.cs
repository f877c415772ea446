/*
 * Draws the night scenery round the harbour: open water, neighbouring quays, the town on both
 * shores, hills and a lighthouse. Bay is the entry and places everything by distance and bearing,
 * with z growing towards the far shore. It shares CraneFrame with the working crane, so a change
 * to that frame shows in the distance too.
 */
using static Vantage.Content.HarbourLights;
using static Vantage.Content.HarbourSurfaces;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

// What lies beyond the fence and across the water.
static partial class HarbourMap
{
    const float FarShore = 330;

    static void Bay(MapBuilder map)
    {
        // The rectangle reaches from BasinHead to 56, hence its middle and depth. The water starts
        // at its edge and runs 700 outwards, leaving the inside open.
        using (map.At((0, Sea, (BasinHead + 56) / 2)))
            map.Moulding(Water.Tinted(0x14283C), 150, 56 - BasinHead, (700, 0), (0, 0));
        map.Trim(Concrete.Shaded(0.5f), (-700, Sea, -700), (700, -0.1, BasinHead - 1), 0, Faces.Top | Faces.Front);
        foreach (float side in (float[])[-1, 1])
        {
            map.Trim(Concrete.Shaded(0.5f), (side * 75, Sea, 0), (side * 260, -0.05, QuayEdge), 0, Standing);
            // The frame alone, without the bogies that carry the solids for the legs.
            using (map.At((side * 135 - 20, 0, 11.5)))
                CraneFrame(map);
        }

        map.Trim(Concrete.Shaded(0.35f), (-700, Sea, FarShore), (120, 1, 700), 0, Standing);
        foreach (float x in Spaced(700, 24))
        {
            // Heights swell into a town centre: the extra is full within 20 of x = 90, gone at
            // 170, and adds at most 70. With the shift of 250 that centre lies at -160 on the map.
            NightBlock(
                map,
                (x - 250, 0, FarShore + map.Between(20, 90)),
                map.Between(14, 40) + 70 * Maths.SmoothStep(170, 20, MathF.Abs(x - 90)) * map.Between(0.3f, 1)
            );
            // Sodium is listed twice to make it the likelier pick.
            map.Beacon((x - 250, 5, FarShore), map.Pick(Sodium, Sodium, Arc), 9, Sea);
        }
        for (float bearing = 95; bearing < 275; bearing += 5)
            NightBlock(
                map,
                Quaternion.FromEuler(0, bearing, 0) * Vector3.Forward * map.Between(150, 260),
                map.Between(14, 48)
            );
        // The last hill is at 374, that is 14, so bearings from there to 70 stay open. The
        // lighthouse stands in that gap, at about 30.
        for (float bearing = 70; bearing < 375; bearing += 19)
            map.Use(Plaster.Tinted(0x38485C))
                .Sphere(
                    Quaternion.FromEuler(0, bearing, 0) * Vector3.Forward * 640,
                    new Vector3(190, map.Between(50, 105), 190),
                    16
                );
        Lighthouse(map);
    }

    static void NightBlock(MapBuilder map, Spot spot, float height)
    {
        using ModelBuilder.Scope scope = map.At(spot);
        map.Moulding(NightWindows.Shaded(map.Between(0.75f, 1)), map.Pick(17.5f, 21, 28), 21, (0, 0), (0, height));
        map.Trim(Iron, (-5, height, -5), (4, height + 3, 4), 0, Standing);
        // Blocks on the near side are at most 48 high, so the warning lamp is for the tall ones
        // across the water.
        if (height > 60)
            map.Beacon((0, height + 4, 0), Warning, 9);
    }

    static void Lighthouse(MapBuilder map)
    {
        using ModelBuilder.Scope scope = map.At((78, 0, 135));
        map.Trim(Concrete.Shaded(0.7f), (-6, Sea, -5), (190, 1, 5), 0.8f);
        // Each band ends at the radius where the next begins, 2.95 after the first, so the tower
        // tapers without steps.
        for (int band = 0; band < 5; band++)
            map.Use(Plaster.Tinted(band % 2 == 0 ? 0xFFFFFFu : 0xD04030))
                .Cylinder(
                    Vector3.Up * (1 + band * 4),
                    Vector3.Up * (5 + band * 4),
                    3.2f - band * 0.25f,
                    endRadius: 2.95f - band * 0.25f
                );
        map.Rod(Iron, (0, 21, 0), (0, 21.5, 0), 2.8f, 12);
        map.Rod(WarmPane, (0, 21.5, 0), (0, 23.8, 0), 1.4f, 10);
        map.Use(Iron).Cylinder(Vector3.Up * 23.8f, Vector3.Up * 26, 1.9f, endRadius: 0);
        map.Beacon((0, 22.6, 0), Color.Hex(0xFFF0C8), 22, Sea);
    }
}
