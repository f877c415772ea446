/*
 * Builds fences, walls, railings and barriers between two spots. Most methods call Along, which
 * gives a frame centred between the ends with x running from one to the other, and the length to
 * fill. Bars and Railing resolve the ends themselves, so they can follow a slope. Roadblock
 * combines WireFence, Edge and ConcreteBarrier. Except for Bars, which is only for show, each also
 * puts down a barrier or solid.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>What runs from one spot to another to keep people in or out.</summary>
public static class Fences
{
    /// <summary>Higher than anyone can jump, from anything.</summary>
    const float EdgeHeight = 30;

    extension(MapBuilder map)
    {
        /// <summary>Thin bars under a rail, only seen. The two ends may differ in height.</summary>
        public void Bars(Surface metal, Spot from, Spot to, float height, float gap)
        {
            (Vector3 start, Vector3 end, Vector3 up) = (map.Resolve(from), map.Resolve(to), Vector3.Up * height);
            float length = Vector3.Distance(start, end);
            map.Rod(metal, start + up, end + up, 0.03f, 4);
            // Only the far end gets a post, so runs laid end to end do not double up; the first
            // run's start needs closing by something else.
            map.Rod(metal, end, end + up, 0.028f, 4);
            // Spaced measures from the middle, so half is added to get a share of the way: on a
            // length of 4, -1 becomes 0.25.
            foreach (
                Vector3 foot in Spaced(length, gap).Select(along => Vector3.Lerp(start, end, along / length + 0.5f))
            )
                map.Rod(metal, foot, foot + up, 0.015f, 3);
        }

        /// <summary>Posts and two rails. The two ends may differ in height.</summary>
        public void Railing(Spot from, Spot to, Surface? metal = null)
        {
            (Vector3 start, Vector3 end, Vector3 up) = (map.Resolve(from), map.Resolve(to), Vector3.Up);
            // Rounded up so that posts are never more than 1.5 apart: a length of 4 gives 3 spans
            // of 1.33. The ends must differ, since the loop divides by this.
            int spans = (int)MathF.Ceiling(Vector3.Distance(start, end) / 1.5f);
            metal ??= Iron;
            map.Rod(metal, start + up, end + up, 0.035f);
            map.Rod(metal, start + up / 2, end + up / 2, 0.02f, 4);
            // Runs one past the last span, because n spans need n + 1 posts.
            for (int i = 0; i <= spans; i++)
            {
                Vector3 foot = Vector3.Lerp(start, end, (float)i / spans);
                map.Rod(metal, foot - up * 0.15f, foot + up, 0.03f, 5);
            }
            // Faces along the railing, so the barrier tilts with it on stairs and ramps.
            using (map.Model.At(start, Quaternion.Facing(end - start)))
                map.Barrier((-0.05, 0, 0), (0.05, 1, Vector3.Distance(start, end)));
        }

        /// <summary>A wall with a coping.</summary>
        public void LowWall(Surface surface, Spot from, Spot to, float height = 1, float thickness = 0.4f)
        {
            using ModelBuilder.Scope scope = map.Along(from, to, out float length);
            (float x, float z) = (length / 2, thickness / 2);
            // Starts 0.2 below the ground to cover uneven footing. The coping hides the top, so
            // only the sides are drawn.
            map.Trim(surface, (-x, -0.2, -z), (x, height - 0.1, z), 0, Faces.Sides);
            map.Trim(Stone, (-x - 0.05, height - 0.1, -z - 0.05), (x + 0.05, height, z + 0.05), 0.02f);
            map.Solid((-x, -0.2, -z), (x, height, z), surface.Label);
        }

        public void Balustrade(Spot from, Spot to)
        {
            using ModelBuilder.Scope scope = map.Along(from, to, out float length);
            float x = length / 2;
            map.Block(Stone, (-x, 0, -0.16), (x, 0.16, 0.16), 0, Standing);
            map.Block(Stone, (-x, 0.76, -0.16), (x, 0.9, 0.16), 0.02f);
            map.Barrier((-x, 0, -0.16), (x, 0.9, 0.16));
            // Starts at 0.16 on the base and ends at 0.76 under the rail; move those blocks and
            // this must follow.
            Vector2[] baluster = Outline.Of((0.05, 0.16), (0.1, 0.33), (0.045, 0.6), (0.07, 0.76));
            foreach (float along in Spaced(length, 0.36f))
                map.Use(Stone).Lathe(baluster, 5, new(along, 0, 0));
            // Spaced gives the middle of each span, and stepping back half a span gives its left
            // end. Adding x closes the right end: two spans over 9 put piers at -4.5, 0 and 4.5.
            float[] spans = [.. Spaced(length, 4.5f)];
            foreach (float pier in spans.Select(middle => middle - x / spans.Length).Append(x))
                map.Block(Stone, (pier - 0.22, 0, -0.22), (pier + 0.22, 1, 0.22), 0.03f, Standing);
        }

        public void WireFence(Spot from, Spot to, float height = 2.6f)
        {
            using ModelBuilder.Scope scope = map.Along(from, to, out float length);
            float x = length / 2;
            // The mesh starts 0.1 above the ground, and its height is cut by as much so that it
            // still ends at the top rail.
            map.Wall(WireMesh, new(-x, 0.1f, length, height - 0.1f));
            map.Rod(Steel, (-x, height, 0), (x, height, 0), 0.025f, 5);
            float[] spans = [.. Spaced(length, 2.7f)];
            // The posts go at the span ends, as the balustrade's piers do: two spans over 5.4 put
            // them at -2.7, 0 and 2.7.
            foreach (float post in spans.Select(middle => middle - x / spans.Length).Append(x))
                map.Rod(Steel, (post, -0.2, 0), (post, height + 0.1, 0), 0.04f);
            map.Barrier((-x, -0.2, -0.05), (x, height, 0.05));
        }

        /// <summary>The unseen edge of the map. Put it where something seen explains it.</summary>
        public void Edge(Spot from, Spot to)
        {
            // Draws nothing: a barrier from 1 below the ground up to EdgeHeight.
            using (map.Along(from, to, out float length))
                map.Barrier((-length / 2, -1, -0.25), (length / 2, EdgeHeight, 0.25));
        }

        /// <summary>Closes a street for good. Seen from inside the map, it runs from right to left.</summary>
        public void Roadblock(Spot from, Spot to)
        {
            // The fence and edge come before the frame is opened, because each opens its own from
            // the same two spots.
            map.WireFence(from, to, 3);
            map.Edge(from, to);
            using ModelBuilder.Scope scope = map.Along(from, to, out _);
            // The row is 7.5 long whatever the street's width. Barriers are 2.4 long and 2.5
            // apart, leaving gaps of 0.1, and stand in front of the wire on the side where the
            // sign is read.
            foreach (float x in Spaced(7.5f, 2.5f))
                map.ConcreteBarrier((x, 0.4), 0);
            map.Sign("ROAD CLOSED", (0, 1.9, 0.03), 2.4f, 0.6f, 0xC2362C, 0xFFFFFF);
        }

        public void ConcreteBarrier(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            Vector2[] section = Outline.Of(
                (-0.32, 0),
                (0.32, 0),
                (0.32, 0.16),
                (0.14, 0.42),
                (0.11, 1.05),
                (-0.11, 1.05),
                (-0.14, 0.42),
                (-0.32, 0.16)
            );
            map.Use(Concrete.Shaded(map.Between(0.92f, 1.05f))).Extrude(section, 2.4f, 0.025f);
            // The box is a compromise between the foot, 0.32 to each side, and the top at 0.11.
            map.Solid((-1.2, 0, -0.22), (1.2, 1.05, 0.22));
            // The stripes must clear the sloping face, which is about 0.126 out at height 0.72 and
            // narrower above.
            foreach (float z in (float[])[-0.133f, 0.133f])
            foreach ((int index, float x) in Spaced(2.1f, 0.3f).Index())
                map.Panel(
                    Plaster.Tinted(index % 2 == 0 ? 0xD0402Fu : 0xF2EEE4u),
                    new(0, 0, z),
                    (x - 0.2, 0.72, z),
                    (x + 0.1, 0.72, z),
                    (x + 0.2, 0.94, z),
                    (x - 0.1, 0.94, z)
                );
        }
    }
}
