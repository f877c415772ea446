using static Vantage.Content.Surfaces;

namespace Vantage.Content;

public static class Skyline
{
    extension(MapBuilder map)
    {
        /// <summary>A ring of far towers round the frame. Describe it in the backdrop.</summary>
        public void Towers(int count, float distance, float lowest, float tallest)
        {
            for (int i = 0; i < count; i++)
            {
                Quaternion bearing = Quaternion.FromEuler(0, (i + map.Between(0, 0.6f)) * 360 / count, 0);
                using ModelBuilder.Scope scope = map.At(bearing * Vector3.Forward * distance * map.Between(1, 1.25f));
                Surface wall = FarWindows.Tinted(map.Pick<uint>(0xE8DCC4, 0xC8D2DC, 0xD2AE96, 0xA4BCD0, 0xE4E4E0));
                Vector2 size = new(map.Between(18, 32), map.Between(18, 30));
                (float bottom, float height) = (0, map.Between(lowest, tallest));
                for (
                    float top = height * map.Between(0.6f, 0.9f);
                    bottom < height;
                    top += height * 0.18f, size *= 0.72f
                )
                {
                    map.Moulding(wall, size.X, size.Y, (0, bottom), (0, top));
                    map.Trim(
                        Plaster.Tinted(wall.Tint),
                        (-size.X / 2 - 0.4, top, -size.Y / 2 - 0.4),
                        (size.X / 2 + 0.4, top + 1.2, size.Y / 2 + 0.4)
                    );
                    bottom = top;
                }
                if (map.Chance(0.35f))
                    map.Rod(Steel, (0, bottom, 0), (0, bottom + height * 0.2, 0), 0.35f, 4);
            }
        }
    }
}
