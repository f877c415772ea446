/*
 * Builds a tractor and a loaded hay wagon from simple shapes, with a few boxes for collision. Both
 * open a scope at the spot, so their numbers are local: Y is height above the ground and Z runs
 * along the length, with the front at +Z. Wheels and other paired parts are given for the +X side
 * and mirrored by BothSides, while the solids are written out at full width. Both machines share
 * TractorWheel, and the wagon takes its load from BaleStack.
 */
using static Vantage.Content.FarmSurfaces;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static class FarmMachines
{
    extension(MapBuilder map)
    {
        public void Tractor(Spot spot, float heading, uint rgb)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            Surface paint = Enamel.Tinted(rgb);
            map.Trim(Iron, (-0.3, 0.5, -1.3), (0.3, 1.1, 1.7), 0.04f);
            // The bonnet is a side view, Z against height, drawn out to a width of 0.82.
            map.Use(paint)
                .Extrude(Outline.Of((-0.1, 1.05), (1.8, 1.05), (1.85, 1.4), (1.7, 1.55), (-0.1, 1.65)), 0.82f, 0.07f);
            map.Trim(Rubber, (-0.3, 0.75, 1.7), (0.3, 1.4, 1.87), 0.03f);
            map.Pipe(Iron, 0.045f, 0.1f, (0.25, 1.5, 1), (0.25, 2.55, 1), (0.25, 2.68, 0.88));
            map.Rod(Iron, (-0.8, 0.45, 1.25), (0.8, 0.45, 1.25), 0.07f);

            map.Trim(paint, (-0.62, 0.85, -1.35), (0.62, 1.1, -0.05), 0.04f);
            map.Trim(Rubber, (-0.26, 1.1, -1), (0.26, 1.35, -0.5), 0.06f);
            map.Trim(Rubber, (-0.26, 1.3, -1.1), (0.26, 1.85, -0.96), 0.06f);
            map.Rod(Iron, (0, 1.55, 0), (0, 1.85, -0.25), 0.025f);
            // A small closed profile, 0.17 to 0.21 from the axis, is turned into the steering
            // wheel. The axis is the column's rise of 0.3 and lean of 0.25 scaled to length 1, so
            // column and axis must change together.
            map.Use(Rubber)
                .Lathe(
                    new(0, 1.85f, -0.25f),
                    new(0, 0.77f, -0.64f),
                    Outline.Of((0.17, 0), (0.21, 0), (0.21, 0.04), (0.17, 0.04), (0.17, 0)),
                    10
                );
            map.Trim(Whitewash, (-0.72, 2.55, -1.4), (0.72, 2.66, 0.2), 0.05f);

            map.Model.BothSides(() =>
            {
                // Hub height equals radius for both pairs, 0.82 and 0.46, which puts the tyres on
                // the ground.
                map.TractorWheel((0.92, 0.82, -0.75), 0.82f, 0.5f);
                map.TractorWheel((0.75, 0.46, 1.25), 0.46f, 0.28f);
                Vector2 hub = new(-0.75f, 0.82f);
                // The mudguard is a strip between two arcs about the rear hub. The inner arc runs
                // back from 165 to 25, so the outline closes without crossing itself, and at 0.93
                // it clears the wheel by 0.11.
                map.Use(paint)
                    .Extrude(
                        [.. Outline.Arc(hub, 0.98f, 25, 165, 6), .. Outline.Arc(hub, 0.93f, 165, 25, 6)],
                        0.6f,
                        x: 0.9f
                    );
                map.Rod(Iron, (0.62, 1.1, -1.28), (0.62, 2.56, -1.25), 0.035f);
                map.Rod(Iron, (0.58, 1.1, -0.08), (0.62, 2.56, 0.08), 0.035f);
                map.Use(Whitewash).Sphere(new(0.47f, 1.35f, 1.72f), 0.1f, 6);
            });
            // Three boxes follow the shape in steps: wide over the rear wheels, low over the front
            // wheels, and narrow up to the bonnet.
            map.Solid((-1.15, 0, -1.55), (1.15, 1.7, 0.05), paint.Label);
            map.Solid((-0.88, 0, 0), (0.88, 0.9, 1.85), paint.Label);
            map.Solid((-0.42, 0, 0), (0.42, 1.6, 1.85), paint.Label);
        }

        /// <summary>A flat trailer with a load of bales.</summary>
        public void HayWagon(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Trim(Timber, (-1, 0.85, -2.1), (1, 1, 2.1));
            map.Pipe(Iron, 0.05f, 0.2f, (0, 0.75, -1.4), (0, 0.75, 2.2), (0, 0.1, 3.2));
            foreach (float z in (float[])[-1.3f, 1.3f])
            {
                map.Rod(Iron, (-0.8, 0.42, z), (0.8, 0.42, z), 0.05f);
                map.Trim(Iron, (-0.5, 0.42, z - 0.06), (0.5, 0.85, z + 0.06));
                map.Model.BothSides(() => map.TractorWheel((0.82, 0.42, z), 0.42f, 0.24f));
            }
            // The stack stands on the bed, whose top is at 1, and the turn of 90 lays its 4 metres
            // along the bed's 4.2. It brings its own solids, so the box below stops at bed height.
            map.BaleStack((0, 1, 0), 90, length: 4, layers: 2);
            map.Solid((-1, 0, -2.1), (1, 1, 2.1), Timber.Label);
        }

        /// <summary>Its axle runs along X.</summary>
        void TractorWheel(Spot hub, float radius, float width)
        {
            using ModelBuilder.Scope scope = map.At(hub, 90);
            (float r, float w) = (radius - 0.04f, width / 2);
            // Outline points are distance from the axle and place along it. The tyre is left open
            // on the +w face, where the rim drawn next starts at 0.63, just outside the tyre's
            // last 0.62, and fills the hole.
            map.Use(Rubber)
                .Lathe(
                    Vector3.Zero,
                    Vector3.Forward,
                    Outline.Of((0, -w), (r * 0.9, -w), (r, -w * 0.6), (r, w * 0.6), (r * 0.88, w), (r * 0.62, w)),
                    14
                );
            map.Use(Enamel.Tinted(0xF0C030))
                .Lathe(
                    Vector3.Zero,
                    Vector3.Forward,
                    Outline.Of((r * 0.63, w), (r * 0.52, w * 0.3), (r * 0.2, w * 0.4), (r * 0.16, w), (0, w)),
                    14
                );
            // The lugs come about 0.24 apart round the tread, so a larger wheel gets more: a
            // radius of 0.82 has a circumference of 5.15 and room for about 21. They reach the
            // full radius, 0.04 beyond the tyre's body.
            foreach (float share in Spaced(1, 0.24f / (radius * MathF.Tau)))
                using (
                    map.Model.At(Vector3.Zero, Quaternion.FromEuler(0, 0, share * 360) * Quaternion.FromEuler(0, 20, 0))
                )
                    map.Trim(Rubber, (-0.04, r - 0.08, -w * 0.95), (0.04, radius, w * 0.95), 0, Standing);
        }
    }
}
