/*
 * Adds lamps to MapBuilder, each pairing a visible glowing fitting with a Shine that gives the
 * light and its halo. Floodlamp is the building block: LightMast calls it once for each heading,
 * inside the mast's own scope, so the lamps move with the pole. Floodlamp opens its scope on the
 * model, with the spot resolved first, because it needs a pitch as well as a heading.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>The harbour's fittings, each with its light and its streak on the wet ground.</summary>
static class HarbourLights
{
    public static readonly Color Sodium = Color.Hex(0xFFBE78);
    public static readonly Color Arc = Color.Hex(0xE6F0FF);
    public static readonly Color Warning = Color.Hex(0xFF3828);

    const float MastHeight = 13;

    extension(MapBuilder map)
    {
        /// <param name="pitch">Degrees below the level.</param>
        public void Floodlamp(Spot spot, float heading, float pitch, Color color, float range, float strength = 1)
        {
            using ModelBuilder.Scope scope = map.Model.At(map.Resolve(spot), new Vector3(pitch, heading, 0));
            map.Trim(Iron, (-0.36, -0.26, -0.15), (0.36, 0.26, 0.12), 0.03f);
            map.Trim(Glow.Tinted(color.Shade(1.3f)), (-0.3, -0.2, 0.12), (0.3, 0.2, 0.13), 0, Faces.Front);
            // The light starts 0.6 ahead, clear of the housing, which ends at 0.13. The halo grows
            // with the range: 33 gives about 5.7.
            map.Shine(
                (0, 0, 0.6),
                new(default, color, range, strength)
                {
                    Direction = Vector3.Forward,
                    Cone = 68,
                    Halo = 2 + range / 9,
                    WetGround = 0,
                }
            );
        }

        /// <summary>A tall pole with a floodlamp towards each heading.</summary>
        public void LightMast(Spot spot, Color color, params float[] headings)
        {
            using ModelBuilder.Scope scope = map.At(spot);
            map.Column(Concrete, (0, 0, 0), 0.55f, 1);
            // Slightly wider than the concrete foot, 0.565 against 0.55, so that the band shows on
            // its surface.
            map.Column(SafetyYellow, (0, 0.55, 0), 0.565f, 0.25f);
            map.Use(Steel).Cylinder(Vector3.Up, Vector3.Up * MastHeight, 0.2f, 8, endRadius: 0.1f);
            map.RoundSolid((0, 0, 0), 0.2f, MastHeight, Steel.Label);
            map.Rod(Iron, (0, MastHeight - 0.1, 0), (0, MastHeight + 0.1, 0), 0.7f, 8);
            // Each lamp hangs 0.85 out from the pole at 12.7. At 52 degrees down, the middle of
            // its beam meets level ground about 10 further out. With no headings the mast has no
            // lamps.
            foreach (float heading in headings)
                map.Floodlamp(
                    Quaternion.FromEuler(0, heading, 0) * new Vector3(0, MastHeight - 0.3f, 0.85f),
                    heading,
                    52,
                    color,
                    33,
                    1.25f
                );
        }

        /// <summary>A caged lamp on a wall that faces the heading.</summary>
        public void Bulkhead(Spot spot, float heading, float range = 9)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Trim(Iron, (-0.2, 0.08, 0), (0.2, 0.14, 0.26));
            map.Trim(HarbourSurfaces.WarmPane, (-0.15, -0.06, 0), (0.15, 0.08, 0.18), 0.03f);
            map.Shine((0, -0.1, 0.7), new(default, Sodium, range, 0.55f) { Halo = 1.6f });
        }

        /// <summary>A point of light that is seen from afar and lights nothing.</summary>
        public void Beacon(Spot spot, Color color, float halo, float? water = null)
        {
            // The ball is sized from the halo, so a halo of 9 gives 0.5625. The halo is there to
            // be seen from afar, where the ball would be tiny.
            map.Use(Glow.Tinted(color)).Sphere(map.Resolve(spot), halo / 16, 6);
            map.Shine(spot, new(default, color, Range: 0) { Halo = halo, WetGround = water });
        }
    }
}
