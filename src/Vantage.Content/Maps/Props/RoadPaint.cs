using static Vantage.Content.MapBuilder;

namespace Vantage.Content;

public static class RoadPaint
{
    public const uint White = 0xE4E2D8;
    public const uint Yellow = 0xDDB040;

    extension(MapBuilder map)
    {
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
            using (map.Along(from, to, out float length))
                foreach (float x in Spaced(length, 4))
                    map.PaintedLine((x - 1, 0), (x + 1, 0));
        }

        /// <summary>From kerb to kerb.</summary>
        public void Crossing(Spot from, Spot to)
        {
            using (map.Along(from, to, out float length))
                foreach (float x in Spaced(length - 0.6f, 1))
                    map.PaintedLine((x, -1.5), (x, 1.5), White, 0.52f);
        }

        public void Manhole(Spot spot)
        {
            using (map.Lying(spot))
                map.ShowRound(Roundels.Manhole, Vector3.Zero, 0.42f);
        }
    }
}
