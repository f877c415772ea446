/*
 * Adds balconies and fire escapes to a wall, with the origin on its face and +Z outwards. Both put
 * a BalconyRail round a slab, and FireEscape also uses Rungs for its steps and its ladder. Facade
 * calls them within a bay's or the wall's frame, so the measures here are offsets from that.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>What hangs on a wall out of reach, in the wall's frame.</summary>
public static class Ironwork
{
    extension(MapBuilder map)
    {
        public void Balcony(Surface stone)
        {
            map.Trim(stone, (-1, 0.2, 0), (1, 0.34, 0.7), 0, Mounted);
            foreach (float x in (float[])[-0.75f, 0.75f])
                map.Use(stone).Extrude(Outline.Of((0, -0.12), (0.55, 0.2), (0, 0.2)), 0.14f, x: x);
            // The rail stands on the slab's top, 0.34, and keeps 0.05 inside its edges.
            map.BalconyRail(0, 0.34f, 1.9f, 0.65f, 0.17f);
        }

        /// <summary>A landing at each upper floor, two bays wide, and the steps between them.</summary>
        public void FireEscape(House house, float x, float bay)
        {
            // Half of two bays would be a whole bay; this reaches just past the windows instead. A
            // bay of 3 gives 2.4, so a landing 4.8 wide.
            float half = bay / 2 + 0.9f;
            for (int floor = 1; floor < house.Floors; floor++)
            {
                using ModelBuilder.Scope scope = map.At((x, house.FloorLevel(floor) + 0.35, 0));
                map.Trim(Iron, (-half, -0.07, 0), (half, 0, 1.1), 0, Mounted);
                map.BalconyRail(0, 0, half * 2, 1.08f, 0.3f);
                foreach (float end in (float[])[0.1f - half, half - 0.1f])
                    map.Rod(Iron, (end, -0.8, 0), (end, -0.05, 1), 0.03f, 4);
                // The top landing has no steps up. The others rise by one storey, which is the
                // distance between landings.
                if (floor + 1 < house.Floors)
                    map.Rungs((0.7 - half, 0, 0.75), (half - 0.9, house.Storey, 0.75), Vector3.Forward * 0.28f, 0.06f);
                // The ladder hangs just outside the lowest landing's edge at 1.1. With a ground
                // floor of 4.2 its foot is at 4.2 + 0.35 - 1.7 = 2.85.
                if (floor == 1)
                    map.Rungs((half - 0.5, -1.7, 1.12), (half - 0.5, 1.2, 1.12), Vector3.Right * 0.22f, 0.025f);
            }
        }

        /// <summary>Two rails, each <paramref name="aside"/> off the line, and the rungs between them.</summary>
        public void Rungs(Spot from, Spot to, Vector3 aside, float railRadius)
        {
            (Vector3 start, Vector3 end) = (map.Resolve(from), map.Resolve(to));
            map.Rod(Iron, start - aside, end - aside, railRadius, 4);
            map.Rod(Iron, start + aside, end + aside, railRadius, 4);
            float length = Vector3.Distance(start, end);
            // Spaced measures from the middle of the length, so adding 0.5 turns an offset into a
            // fraction of the way: on a length of 3.2, -0.8 becomes 0.25. The ends must lie apart,
            // as the length is a divisor.
            foreach (
                Vector3 rung in Spaced(length, 0.32f).Select(along => Vector3.Lerp(start, end, along / length + 0.5f))
            )
                map.Rod(Iron, rung - aside, rung + aside, MathF.Min(railRadius * 0.7f, 0.04f), 3);
        }

        void BalconyRail(float x, float y, float width, float depth, float gap)
        {
            (double left, double right) = (x - width / 2, x + width / 2);
            // Three sides only; the wall closes the fourth.
            map.Bars(Iron, (left, y, 0), (left, y, depth), 0.95f, gap);
            map.Bars(Iron, (left, y, depth), (right, y, depth), 0.95f, gap);
            map.Bars(Iron, (right, y, depth), (right, y, 0), 0.95f, gap);
        }
    }
}
