/*
 * Builds a city bus around the middle of its own frame, with +Z as the front. Bus lays down the
 * painted body, bands and roof unit, then borrows Chassis and VehicleEnds, which the cars use too,
 * for wheels and ends. BusWindows glazes one wall per call, and Bus turns the frame to bring each
 * wall to +Z in turn.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

public static class Buses
{
    const float HalfWidth = 1.25f;
    const float HalfLength = 5.3f;
    const float WheelRadius = 0.48f;

    /// <summary>
    /// Must run from rear to front: the arches join the body outline in this order, and Chassis
    /// takes the first and last as its ends.
    /// </summary>
    static readonly float[] axles = [-2.9f, 3.1f];
    static readonly Surface cream = Enamel.Tinted(0xEDE6D2);

    extension(MapBuilder map)
    {
        public void Bus(Spot spot, float heading, uint rgb, string destination)
        {
            (float x, float z, Surface paint) = (HalfWidth, HalfLength, Enamel.Tinted(rgb));
            using ModelBuilder.Scope scope = map.At(spot, heading);
            IEnumerable<Vector2> arches = axles.SelectMany(axle =>
                Outline.Arc(new(axle, WheelRadius), WheelRadius + 0.07f, 195, -15, 8)
            );
            // The outline is a side view, length first and height second. Each arc starts and ends
            // 15 degrees below the hub, at 0.48 - 0.55 * sin 15 = 0.34, level with the sill.
            map.Use(paint).Extrude([.. Outline.Of((z, 0.3), (z, 1.5), (-z, 1.5), (-z, 0.34)), .. arches], x * 2, 0.07f);
            map.Trim(cream, (-x, 2.45, -z), (x, 3.05, z), 0.18f);
            map.Trim(cream, (-x - 0.01, 1.26, -z - 0.01), (x + 0.01, 1.38, z + 0.01), 0.05f);
            map.Trim(Steel, (-0.7, 3.05, -2.6), (0.7, 3.25, -0.4), 0.08f, Standing);
            map.Chassis(x * 2, axles, WheelRadius);
            map.VehicleEnds(x * 2, z, 0.8f, 0.08f);
            map.Solid((-x, 0, -z), (x, 3.05, z), paint.Label);
            map.Sign(destination, (0, 2.75, z - 0.01), 1.8f, 0.28f, 0x16181A, 0xFFB020, PictureFinish.Lit);

            // Swapping x and z with each quarter turn keeps z as the distance to the wall being
            // dressed. Four swaps restore both, which the mirrors and door below rely on.
            for (int side = 0; side < 4; side++, (x, z) = (z, x))
                using (map.At(Vector3.Zero, side * 90))
                {
                    map.BusWindows(x * 2 - 0.16f, z - 0.07f);
                    if (side % 2 == 1)
                        map.Sign("CITY TRANSIT", (0, 0.88, z - 0.02), 2.8f, 0.5f, rgb);
                }
            map.Model.BothSides(() =>
            {
                map.Pipe(
                    Rubber,
                    0.02f,
                    0.1f,
                    (x - 0.1, 2.6, z - 0.1),
                    (x + 0.2, 2.6, z + 0.2),
                    (x + 0.2, 2.3, z + 0.2)
                );
                map.Trim(Rubber, (x + 0.1, 1.95, z + 0.16), (x + 0.3, 2.35, z + 0.24), 0.02f);
            });
            // The door spans 3.8 to 4.9 along the bus, between the front arch, which ends at 3.65,
            // and the nose at 5.3.
            using (map.At((x + 0.02, 0, 4.35), 90))
            {
                map.Trim(Rubber, (-0.55, 0.35, -0.1), (0.55, 2.55, 0));
                foreach (float leaf in (float[])[-0.48f, 0.04f])
                    map.Wall(Glass.Shaded(1.4f), new(leaf, 0.5f, 0.44f, 1.9f), 0.01f);
            }
        }

        void BusWindows(float width, float z)
        {
            float[] panes = [.. Spaced(width, 1.3f)];
            float half = width / panes.Length / 2;
            foreach (float x in panes)
            {
                map.Show(Coachwork.BusWindow, (x, 2.03, z), half * 2, 1.1f, PictureFinish.Glazed);
                map.Trim(cream, (x + half - 0.05, 1.45, z - 0.06), (x + half + 0.05, 2.6, z + 0.04), 0, Faces.Sides);
            }
        }
    }
}
