/*
 * Draws markings and scraps that lie flat on the ground. DashedLine and Crossing both open a frame
 * with map.Along and then call PaintedLine with coordinates local to it, so PaintedLine opens its
 * own frame inside theirs. Along puts the origin midway between its two spots with X running from
 * one to the other. Several sizes, turns and tints come from the map's random draws, so adding or
 * reordering calls changes what later draws give.
 */
using static Vantage.Content.MapBuilder;

namespace Vantage.Content;

public static class RoadPaint
{
    public const uint White = 0xE4E2D8;
    public const uint Yellow = 0xDDB040;

    extension(MapBuilder map)
    {
        // The shade is drawn once per call, so neighbouring dashes or stripes differ slightly in
        // brightness.
        public void PaintedLine(Spot from, Spot to, uint rgb = White, float width = 0.14f)
        {
            using ModelBuilder.Scope scope = map.Along(from, to, out float length);
            using (map.Lying(Vector3.Zero))
                map.Wall(
                    Surfaces.Asphalt.Tinted(Color.Hex(rgb).Shade(map.Between(1, 1.15f))),
                    new(-length / 2, -width / 2, length, width)
                );
        }

        public void DashedLine(Spot from, Spot to)
        {
            // Spaced gives the centres and each dash reaches 1 to either side, so centres 4 apart
            // leave gaps of 2.
            using (map.Along(from, to, out float length))
                foreach (float x in Spaced(length, 4))
                    map.PaintedLine((x - 1, 0), (x + 1, 0));
        }

        /// <summary>From kerb to kerb.</summary>
        public void Crossing(Spot from, Spot to)
        {
            // Stripes lie across the walking direction, 3 long and 0.52 wide. Taking 0.6 off the
            // length keeps the outer ones clear of the kerbs.
            using (map.Along(from, to, out float length))
                foreach (float x in Spaced(length - 0.6f, 1))
                    map.PaintedLine((x, -1.5), (x, 1.5), White, 0.52f);
        }

        /// <summary>A grating in the gutter, its long side across the heading.</summary>
        public void Drain(Spot spot, float heading)
        {
            using (map.Lying(spot, heading + 90, coat: 2))
                map.Show(new SlatsPicture(8), Vector3.Zero, 0.4f, 0.75f, tint: Color.Hex(0x4A4642));
            // The grating's frame has closed by now, so spot is resolved in the caller's frame
            // again.
            map.Stain(spot, 2);
        }

        /// <summary>Fallen leaves or scraps of paper.</summary>
        public void Litter(Spot spot, float radius, int count, params uint[] colors)
        {
            for (int i = 0; i < count; i++)
            {
                // The distance is drawn evenly from 0 to radius, not by area, so scraps lie
                // thicker near the middle.
                Vector3 offset =
                    Quaternion.FromEuler(0, map.Between(0, 360), 0) * Vector3.Forward * map.Between(0, radius);
                // Each scrap is a lopsided diamond, 2.3 sizes long and 1.2 wide: 0.09 gives about
                // 0.21 by 0.11.
                float size = map.Between(0.05f, 0.09f);
                using (map.Lying((spot.X + offset.X, spot.Z + offset.Z), map.Between(0, 360), coat: 3))
                    map.Panel(
                        Surfaces.Plaster.Tinted(map.Pick<uint>(colors)),
                        Vector3.Forward,
                        (-size, 0, 0),
                        (0, size * 0.6, 0),
                        (size * 1.3, 0, 0),
                        (0, -size * 0.6, 0)
                    );
            }
        }

        public void Manhole(Spot spot)
        {
            using (map.Lying(spot))
                map.ShowRound(Roundels.Manhole, Vector3.Zero, 0.42f);
        }
    }
}
