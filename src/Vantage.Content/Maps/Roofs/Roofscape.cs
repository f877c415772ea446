using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>Roofs to walk on, and the ways between them. A parapet leaves a gap wherever a way crosses it.</summary>
sealed class Roofscape(MapBuilder map)
{
    const float ParapetHeight = 0.75f;
    const float ParapetThickness = 0.4f;

    /// <summary>Parapets begin and end on a grid this fine.</summary>
    const float Grid = 0.5f;
    const float BridgeWidth = 2;

    readonly List<Bounds> gaps = [];

    /// <summary>A building from the street up to a level, whatever its storeys must measure for that.</summary>
    public void Block(Spot from, Spot to, float level, House house, Surface roofing)
    {
        House fitted = house with { Storey = (level - house.GroundFloor) / (house.Floors - 1), BareRoof = true };
        map.House((from.X, 0, from.Z), (to.X, 0, to.Z), fitted);
        map.Ground(roofing, from, to, level);
        (float x, float z) = ((to.X - from.X) / 2, (to.Z - from.Z) / 2);
        for (int side = 0; side < 4; side++, (x, z) = (z, x))
        {
            float half = x;
            using (map.At(((from.X + to.X) / 2, level, (from.Z + to.Z) / 2), side * 90))
            using (map.At((0, 0, z)))
                map.Later(() => Parapet(house.Wall, half));
        }
    }

    /// <summary>From the edge of one roof to the edge of another. Both spots lie just inside their roofs.</summary>
    public void Bridge(Spot from, Spot to)
    {
        (Vector3 start, Vector3 end) = (map.Resolve(from) + Vector3.Up * 0.02f, map.Resolve(to) + Vector3.Up * 0.02f);
        Gap(start, end, BridgeWidth);
        map.Ramp(start, end, BridgeWidth + 0.2f, Planks.Label);

        (float length, float x) = (Vector3.Distance(start, end), BridgeWidth / 2);
        using (map.Model.At((start + end) / 2, Quaternion.Facing(end - start)))
        {
            foreach (float z in Spaced(length, 0.28f))
            {
                float skew = map.Between(-0.05f, 0.05f);
                map.Trim(
                    Planks.Shaded(map.Between(0.8f, 1.1f)),
                    (skew - x, -0.05, z - 0.13),
                    (skew + x, 0.01, z + 0.13)
                );
            }
            map.Model.BothSides(() =>
                map.Trim(Planks.Shaded(0.6f), (x - 0.35, -0.3, -length / 2), (x - 0.2, -0.05, length / 2))
            );
        }
        Vector3 aside = Vector3.Cross(Vector3.Up, end - start).Normalized * (x - 0.03f);
        map.Railing(start + aside, end + aside, Steel);
        map.Railing(start - aside, end - aside, Steel);
    }

    public void Steps(Spot foot, Spot head)
    {
        const float Width = 3;
        Gap(map.Resolve(foot), head.Point, Width);
        map.SteelStairs(map.Resolve(foot), head, Width);
    }

    void Gap(Vector3 from, Vector3 to, float width)
    {
        Vector3 reach = Vector3.Abs(Vector3.Cross(Vector3.Up, to - from).Normalized) * width / 2;
        reach += Vector3.Abs((to - from).Flat.Normalized) * ParapetThickness + Vector3.Up;
        gaps.Add(new(Vector3.Min(from, to) - reach, Vector3.Max(from, to) + reach));
    }

    /// <summary>Along X, just behind the frame. It stops short at one end, where the next side's begins.</summary>
    void Parapet(Surface wall, float half)
    {
        float? start = null;
        for (float x = -half; x <= half; x += Grid)
        {
            Vector3 middle = map.ToWorld((x + Grid / 2, 0, -ParapetThickness / 2));
            bool walled =
                x < half && !gaps.Exists(gap => gap.Contains(middle)) && !map.InMass((x + Grid / 2, 0.5, 0.3));
            if (walled)
                start ??= x;
            else if (start is { } from)
            {
                float to = x < half ? x : x - ParapetThickness;

                // Each run differs by a hair in height, so that copings which meet at a corner do not flicker.
                map.LowWall(
                    wall,
                    (from, 0, -ParapetThickness / 2),
                    (to, 0, -ParapetThickness / 2),
                    ParapetHeight + map.Between(0, 0.03f),
                    ParapetThickness
                );
                start = null;
            }
        }
    }
}
