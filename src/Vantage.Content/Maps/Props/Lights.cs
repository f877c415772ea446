/*
 * Makes a street lamp, a wall lamp and a hanging lamp, which differ in their support and share one
 * lantern. Each public method opens a scope, builds the support and then calls Lantern with a foot
 * in that frame and a range. The range alone decides whether the lantern glows and sheds light, so
 * the look and the light cannot disagree.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>Fittings, each with the light that it sheds.</summary>
public static class Lights
{
    static readonly Color warm = Color.Hex(0xFFD6A0);

    extension(MapBuilder map)
    {
        /// <summary>A cast-iron post with a lantern, which is on if the map's windows are.</summary>
        public void StreetLamp(Spot spot)
        {
            using ModelBuilder.Scope scope = map.At(spot);
            map.RoundSolid((0, 0, 0), 0.1f, 4, Iron.Label);
            // Pairs of radius and height, turned about the upright axis. The last, at 4.05, is
            // where the lantern's foot goes.
            map.Use(Iron)
                .Lathe(
                    Outline.Of(
                        (0.2, 0),
                        (0.2, 0.15),
                        (0.13, 0.25),
                        (0.12, 0.95),
                        (0.15, 1),
                        (0.07, 1.15),
                        (0.045, 3.9),
                        (0.13, 4.05)
                    ),
                    8
                );
            map.Rod(Iron, (-0.32, 3.65, 0), (0.32, 3.65, 0), 0.02f, 4);
            map.Lantern((0, 4.05, 0), map.LitWindows > 0 ? 11 : 0);
        }

        /// <summary>A lit lantern on a bracket, on a wall that faces the heading.</summary>
        public void WallLamp(Spot spot, float heading, float range = 8)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading, 0.75f);
            // The scope scales all of this by 0.75, so the arm's reach of 0.6 comes out as 0.45.
            map.Trim(Iron, (-0.07, -0.6, 0), (0.07, -0.1, 0.04));
            map.Pipe(Iron, 0.025f, 0.25f, (0, -0.35, 0), (0, -0.35, 0.6), (0, 0.02, 0.6));
            map.Lantern((0, 0, 0.6), range);
        }

        /// <summary>A lit lantern on a chain.</summary>
        public void HangingLamp(Spot ceiling, float range = 7)
        {
            using ModelBuilder.Scope scope = map.At(ceiling, scale: 0.8f);
            // The lantern is 0.95 tall from its foot at -1.3, so its tip is at -0.35 and the
            // chain's end at -0.5 is hidden inside.
            map.Rod(Iron, (0, 0, 0), (0, -0.5, 0), 0.015f, 4);
            map.Trim(Iron, (-0.11, -1.33, -0.11), (0.11, -1.29, 0.11));
            map.Lantern((0, -1.3, 0), range);
        }

        /// <summary>At a range of 0 it is off.</summary>
        void Lantern(Spot foot, float range)
        {
            using ModelBuilder.Scope scope = map.At(foot);
            map.Moulding((range > 0 ? Glow : Enamel).Tinted(0xF8E6B8), 0.2f, 0.2f, (0, 0), (0.11, 0.5));
            // The first number of each pair is an offset from the half width of 0.1. The eaves are
            // thus at 0.27, and the last offset, -0.1, closes the roof to a point.
            map.Moulding(Iron, 0.2f, 0.2f, (0.1, 0.5), (0.17, 0.5), (0, 0.71), (-0.07, 0.75), (-0.1, 0.95));
            // The corners are only signs, ±1. The bars lean out from 0.1 to 0.21, along the edges
            // of the flared panes.
            foreach (Vector2 corner in Outline.Rectangle(-Vector2.One, Vector2.One))
                map.Rod(Iron, (corner.X * 0.1, 0, corner.Y * 0.1), (corner.X * 0.21, 0.5, corner.Y * 0.21), 0.016f, 3);
            // Placed below and in front of the lantern, not within it.
            if (range > 0)
                map.Shine((0, -0.45, 0.45), new(default, warm, range, 0.36f));
        }
    }
}
