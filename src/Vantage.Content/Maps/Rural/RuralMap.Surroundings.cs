/*
 * Surrounds the farm with rings of coloured fields that climb into hills, with far hedges and two
 * villages. Surroundings walks the rings outwards, and Hillside gives the position and height of
 * every field corner, hedge end and building. As the height depends on nothing but the place,
 * neighbouring fields meet without cracks. Describe runs it through Backdrop.
 */
using static Vantage.Content.FarmSurfaces;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

// A patchwork of fields that rises to hills all round.
static partial class RuralMap
{
    const int FieldsRound = 28;

    /// <summary>Metres from the middle to the edges of the fields.</summary>
    static readonly float[] fieldRings = [72, 105, 145, 195, 255, 330, 420, 540];
    static readonly uint[] crops = [0x86AC48, 0x6E9A44, 0xDCC068, 0x9CB850, 0xE4CC7C, 0x7CA448, 0xA88C5C, 0x86AC48];

    static void Surroundings(MapBuilder map)
    {
        // A skirt that starts a metre under the farm's ground and runs 24 beyond it. It lies at
        // -0.05, between the ground at 0 and the first fields at -0.1, and covers the seam.
        map.Moulding(
            Meadow.Shaded(0.93f),
            2 * (HalfWidth + Margin),
            2 * (HalfDepth + Margin),
            (24, -0.05),
            (-1, -0.05)
        );
        // Starts at 1, as each ring of fields reaches from the previous radius to its own.
        for (int ring = 1; ring < fieldRings.Length; ring++)
        for (int field = 0; field < FieldsRound; field++)
        {
            (float from, float to) = (field + ring * 0.5f, field + ring * 0.5f + 1);
            (float near, float far) = (fieldRings[ring - 1], fieldRings[ring]);
            Color crop = Color.Hex(map.Pick<uint>(crops));
            map.Use(Grass);
            // Three points a side let a field bend with the land. Rings are staggered by half a
            // field, which is also the spacing of these points, so edges share their points;
            // another stagger would open cracks.
            map.Sheet(
                3,
                3,
                (row, column) => (Hillside(float.Lerp(from, to, column / 2f), float.Lerp(near, far, row / 2f)), crop)
            );
            // The two outermost rings go without hedges. Elsewhere a coin decides between the
            // field's side and its inner edge.
            if (ring < 6)
                FarHedge(map, Hillside(from, near), map.Chance(0.5f) ? Hillside(from, far) : Hillside(to, near), ring);
        }
        Village(map, 25.9f, 235);
        Village(map, 9.2f, 200);
    }

    /// <param name="field">How far round, in fields clockwise from north.</param>
    static Vector3 Hillside(float field, float distance)
    {
        Vector3 point = Towards(field * 360 / FieldsRound, distance, 0);
        float swell = 0.25f + Noise.Smooth(point.X / 1400 + 0.5f, point.Z / 1400 + 0.5f, 8, 8, seed: 3);
        // The land climbs with distance from the first ring. At 540 metres with a swell of 0.75 it
        // stands about 59.6 high.
        return point with { Y = (distance - fieldRings[0]) * 0.17f * swell - 0.1f };
    }

    static void FarHedge(MapBuilder map, Vector3 from, Vector3 to, int ring)
    {
        map.Use(Hedge.Tinted(0x5E8C40)).Tube([from, (from + to) / 2, to], [1.5f, 2, 1.6f], 5, false);
        for (int tree = 0; tree < 2; tree++)
        {
            // Trees grow with the ring, so that they still show further off.
            float size = map.Between(2.4f, 3.8f) + ring * 0.3f;
            Vector3 foot = Vector3.Lerp(from, to, map.Between(0, 1));
            map.Use(Hedge.Tinted(map.Pick<uint>(0x6E9C44, 0x5E8C40, 0x86B04A)));
            map.Model.Sphere(foot + Vector3.Up * size, new Vector3(size, size * 1.25f, size), 6);
            map.Model.Sphere(foot + new Vector3(size * 0.7f, size * 0.55f, size * 0.3f), size * 0.8f, 5);
        }
    }

    static void Village(MapBuilder map, float field, float distance)
    {
        Surface tiles = RoofTiles.Tinted(0xC0623E);
        for (int house = 0; house < 9; house++)
            using (
                map.At(Hillside(field + map.Between(-0.6f, 0.6f), distance + map.Between(-25, 25)), map.Between(0, 180))
            )
            {
                // The walls go 3 below the spot, so that none hang in the air on a slope.
                map.Trim(Whitewash, (-5, -3, -3), (5, 4, 3), 0, Faces.Sides);
                map.Use(tiles).Extrude(Outline.Of((-3.6, 4), (3.6, 4), (0, 7)), 11);
            }
        using (map.At(Hillside(field, distance), 20))
        {
            map.Trim(Sandstone, (-2.2, -3, -2.2), (2.2, 15, 2.2), 0, Faces.Sides);
            // An inset of 2.2 is half the tower's width, so the four sides close to a point: a
            // spire.
            map.Moulding(RoofTiles, 4.4f, 4.4f, (0.3, 15), (-2.2, 26));
        }
    }
}
