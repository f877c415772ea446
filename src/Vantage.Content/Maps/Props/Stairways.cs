namespace Vantage.Content;

public static class Stairways
{
    const float Rise = 0.17f;

    extension(MapBuilder map)
    {
        /// <summary>
        /// Solid steps from the middle of their foot to the middle of their head, felt as a slope. The player climbs
        /// up to 40 degrees.
        /// </summary>
        public void Stairs(Surface surface, Spot foot, Spot head, float width, bool railings = false)
        {
            (Vector3 start, Vector3 end) = (map.Resolve(foot), map.Resolve(head));
            (float run, float height, float x) = ((end - start).Flat.Length(), end.Y - start.Y, width / 2);
            int steps = (int)MathF.Round(height / Rise);
            (float tread, float rise) = (run / steps, height / steps);

            using ModelBuilder.Scope scope = map.At(start, (end - start).Yaw);
            map.Ramp((0, 0, -tread), (0, height, run - tread), width, surface.Label);
            for (int step = 0; step < steps; step++)
            {
                (float top, float z) = ((step + 1) * rise, step * tread);
                map.Trim(surface, (-x, top - 0.05, z - 0.03), (x, top, z + tread), 0, Faces.Top | Faces.Back);
                map.Trim(surface.Shaded(0.78f), (-x, top - rise, z), (x, top - 0.05, z + tread), 0, Faces.Back);
                map.Trim(surface, (-x, -0.2, z), (x, top, z + tread), 0, Faces.Left | Faces.Right);

                // The space under the slope is filled, or whoever walked into it from the side would be pinched.
                map.Solid((-x, 0, z), (x, step == steps - 1 ? top : top - 0.04, z + tread), surface.Label);
            }
            if (railings)
                foreach (float side in (float[])[0.1f - x, x - 0.1f])
                    map.Railing((side, rise, 0.1), (side, height, run - tread));
        }
    }
}
