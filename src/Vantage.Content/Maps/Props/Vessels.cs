/*
 * Builds tanks, columns, pumps and other vessels by spinning outlines of distance from the axis
 * and height, then adds pipes, ladders, signs and rails. A method that is given a spot opens a
 * frame there and builds round its origin, while TankShell and RingRail work in the frame that is
 * already open. Domed supplies the rounded ends. Visible shapes run into one another to hide their
 * joints; plainer boxes and cylinders are passed separately to Solid and RoundSolid.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>What a works keeps its liquids and gases in. Each shows its lettered side to the heading.</summary>
public static class Vessels
{
    /// <summary>
    /// Parts that share a rim need the same number of sides, or their edges would not meet.
    /// </summary>
    const int TankSides = 32;

    extension(MapBuilder map)
    {
        public void StorageTank(Spot spot, float heading, float radius, float height, uint rgb, uint band, string name)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            (float r, float h) = (radius, height);
            // Plinth, shell, band and top are stacked, each starting on the ring where the one
            // below ends. The height has to exceed 3.1, or the band's foot at h - 2.6 drops below
            // the plinth's top at 0.5.
            map.Use(Concrete).Lathe(Outline.Of((r + 0.15, 0), (r + 0.15, 0.45), (r, 0.5)), TankSides);
            map.Use(Plated.Tinted(rgb)).Lathe(Outline.Of((r, 0.5), (r, h - 2.6)), TankSides);
            map.Use(Plated.Tinted(band)).Lathe(Outline.Of((r, h - 2.6), (r, h - 1.2)), TankSides);
            // The roof is a shallow cone that rises r / 8 above h, 1 m for a radius of 8. It lies
            // above the solid cylinder, which stops at h.
            map.Use(Plated.Tinted(rgb))
                .Lathe(
                    Outline.Of((r, h - 1.2), (r, h - 0.15), (r + 0.12, h - 0.15), (r + 0.12, h), (0, h + r / 8)),
                    TankSides
                );
            map.RoundSolid((0, 0, 0), r + 0.1f, h, Plated.Label);
            map.RingRail(r, h, posts: 16);
            map.Sign(name, (0, h * 0.52, r), 3, 1.1f, 0x2A3238);
            map.Show(WarningSigns.Flammable, (0, 2.4, r + 0.03), 0.9f, 1.1f);
            // Starting at 2.6 and h - 1.6 long, the ladder ends at h + 1, where the top handrail
            // is.
            using (map.At(Vector3.Zero, -38))
                map.CagedLadder((0, 2.6, r), h - 1.6f);
            using (map.At(Vector3.Zero, 30))
            {
                // Rises outside the wall, clears the rim and comes down 1.5 m inside it. It ends
                // at h, which is under the sloping roof there, so the open end is hidden.
                map.Pipe(
                    Steel,
                    0.18f,
                    0.5f,
                    (0, 0, r + 0.3),
                    (0, h + 0.8, r + 0.3),
                    (0, h + 0.8, r - 1.5),
                    (0, h, r - 1.5)
                );
                map.Valve((0, 1.3, r + 0.3), 0);
            }
        }

        /// <summary>A distillation column, with platforms at the given heights and a beacon on top.</summary>
        public void ProcessColumn(Spot spot, float heading, float radius, float height, params float[] platforms)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            (float r, float h, float top) = (radius, height, radius * 0.78f);
            map.Use(Concrete).Lathe(Outline.Of((r + 0.15, 0), (r + 0.15, 1.2), (r, 1.3)), 20);
            // Narrows to 0.78 of the radius between 62% and 68% of the height. The bands take over
            // at h - 4.5, which has to be above 0.68 * h, so the column must be taller than about
            // 14.1 m.
            map.Use(Plated.Tinted(0xD2D7DA))
                .Lathe(Outline.Of((r, 1.3), (r, h * 0.62), (top, h * 0.68), (top, h - 4.5)), 20);
            // Red from h - 4.5 to h - 3, then white to h - 1.5, where the domed cap begins.
            foreach ((int index, uint rgb) in ((uint[])[0xC8402E, 0xF0EEE8]).Index())
                map.Use(Plated.Tinted(rgb))
                    .Lathe(Outline.Of((top, h - 4.5 + index * 1.5), (top, h - 3 + index * 1.5)), 20);
            map.Use(Plated.Tinted(0xC8402E)).Lathe(Domed(top, h - 1.5f, h), 20);
            map.RoundSolid((0, 0, 0), r + 0.1f, h, Plated.Label);

            foreach (float y in platforms)
            {
                // A platform reaches 1 m out from the wide or the narrow part of the shell,
                // whichever is at its height.
                float rim = (y > h * 0.68f ? top : r) + 1;
                map.Use(Steelwork.Girder)
                    .Lathe(Outline.Of((rim - 1, y - 0.6), (rim, y - 0.15), (rim, y), (rim - 1, y)), 14);
                map.RingRail(rim - 0.05f, y, posts: 7);
            }
            map.CagedLadder((0, 2.6, r), h * 0.62f - 2.6f);
            map.Pipe(Steel, r / 6, 1, (0, h, 0), (0, h + 1.8, 0), (r * 1.2, h + 1.8, 0), (r * 1.2, 0, 0));
            map.Pipe(SafetyYellow, r / 12, 0.5f, (0, h * 0.8, 0), (-r * 1.1, h * 0.8, 0), (-r * 1.1, 0, 0));
            map.Rod(Iron, (-0.4, h, 0), (-0.4, h + 2.6, 0), 0.04f, 4);
            map.Use(Glow.Tinted(0xFF3828)).Sphere(new(-0.4f, h + 2.7f, 0), 0.2f, 6);
        }

        /// <summary>A ball on legs, high enough to walk under.</summary>
        public void GasSphere(Spot spot, float heading, float radius, string name)
        {
            const int Legs = 8;
            using ModelBuilder.Scope scope = map.At(spot, heading);
            (float r, float y) = (radius, radius + 2.6f);
            map.Use(Plated.Tinted(0xE9ECE6)).Sphere(new(0, y, 0), r, TankSides);
            map.Use(Plated.Tinted(0xE07A28)).Lathe(Outline.Of((r, y - 0.5), (r + 0.03, y), (r, y + 0.5)), TankSides);
            // Three upright cylinders approximate the ball, their rims touching its surface. For a
            // radius of 4, the share 0.75 gives a cylinder of radius 3 that reaches 4 * sqrt(1 -
            // 0.5625) = 2.65 above and below the middle. The widest is the lowest in height, which
            // leaves the space under the ball's edge open.
            foreach (float share in (float[])[0.45f, 0.75f, 0.95f])
            {
                float rise = r * MathF.Sqrt(1 - share * share);
                map.RoundSolid((0, y - rise, 0), r * share, rise * 2, Plated.Label);
            }
            map.Sign(name, (0, y, r + 0.05), 2.6f, 0.9f, 0x2A3238);
            // At 1.4 m from the axis a ball of radius 5 is 0.2 below its top, so there the rail's
            // foot meets the surface.
            map.RingRail(1.4f, y + r - 0.2f, posts: 6);
            map.Column(Steel, (0, 0, 0), 0.3f, 2.8f);
            map.Valve((0, 1.3, 0.2), 0);
            // The half step puts the first leg at 22.5 degrees, so the sign at 0 hangs between two
            // legs.
            for (int leg = 0; leg < Legs; leg++)
                using (map.At(Vector3.Zero, (leg + 0.5f) * 360 / Legs))
                {
                    // Where the next leg stands, seen from this leg's frame: 45 degrees on. The
                    // two girders below cross between the pair, and the last leg's reach round to
                    // the first.
                    Vector3 next = Quaternion.FromEuler(0, 360f / Legs, 0) * new Vector3(0, 0, r - 0.1f);
                    map.Column(Plated.Tinted(0xC9CDC8), (0, 0, r - 0.1), 0.28f, y, 8);
                    map.Rod(Hazard, (0, 0, r - 0.1), (0, 1.1, r - 0.1), 0.31f, 8);
                    map.Rod(Steelwork.Girder, (0, 2.6, r - 0.1), next with { Y = y - 1.2f }, 0.045f, 4);
                    map.Rod(Steelwork.Girder, (0, y - 1.2, r - 0.1), next with { Y = 2.6f }, 0.045f, 4);
                }
        }

        /// <summary>A tank that lies along the heading on two saddles.</summary>
        public void LyingTank(Spot spot, float heading, float length, float radius, uint rgb)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            (float z, float y) = (length / 2, radius + 0.35f);
            map.TankShell(Plated.Tinted(rgb), y, length, radius);
            // The saddles stand 0.3 of the length from the middle, under TankShell's hoops. At
            // their top, 0.4 radii below the axis, the tank's half width is 0.917 radii, so the
            // saddle's edge at 0.9 is tucked inside it.
            foreach (float end in (float[])[-z * 0.6f, z * 0.6f])
                map.Trim(
                    Concrete,
                    (-radius * 0.9, 0, end - 0.25),
                    (radius * 0.9, y - radius * 0.4, end + 0.25),
                    0.04f,
                    Standing
                );
            map.Pipe(
                Steel,
                radius / 9,
                0.4f,
                (0, y, z * 0.3),
                (0, y + radius + 0.5, z * 0.3),
                (radius * 1.12, y + radius + 0.5, z * 0.3),
                (radius * 1.12, 0, z * 0.3)
            );
            // A plain box from the ground up, a little smaller than the tank, which also closes
            // the space beneath it.
            map.Solid((-radius * 0.92, 0, 0.15 - z), (radius * 0.92, y + radius * 0.9, z - 0.15), Plated.Label);
        }

        /// <summary>A cylinder with domed ends along Z, with hoops and a hatch; only seen.</summary>
        public void TankShell(Surface surface, float axisHeight, float length, float radius)
        {
            foreach (Vector3 way in (Vector3[])[Vector3.Forward, -Vector3.Forward])
            {
                var middle = new Vector3(0, axisHeight, 0);
                // Each half is spun from the middle outwards. The dome adds half a radius, so the
                // shoulder stops that much short: length 6 and radius 1 put it at 2.5 and the tip
                // at 3. The length must exceed the radius.
                map.Use(surface).Lathe(middle, way, Domed(radius, 0, length / 2 - radius / 2), 18);
                map.Rod(
                    surface.Shaded(0.6f),
                    middle + way * (length * 0.3f - 0.08f),
                    middle + way * (length * 0.3f + 0.08f),
                    radius + 0.03f,
                    18
                );
            }
            map.Rod(
                surface.Shaded(0.8f),
                (0, axisHeight, -0.4),
                (0, axisHeight + radius + 0.18, -0.4),
                radius * 0.3f,
                10
            );
        }

        /// <summary>An upright stirred vessel with its motor on top; cover for a standing man.</summary>
        public void Reactor(Spot spot, float heading, uint rgb, float scale = 1)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading, scale);
            map.Use(Hazard).Lathe(Outline.Of((1.05, 0), (1.05, 0.35), (1, 0.37)), 16);
            map.Use(Plated.Tinted(rgb)).Lathe(Domed(1, 0.37f, 2.5f), 16);
            map.Use(Iron).Lathe(Outline.Of((1, 2.25), (1.08, 2.25), (1.08, 2.38), (1, 2.38)), 16);
            // Begins at 2.9, inside the dome that peaks at 2.5 + 0.5 = 3, so no gap shows under
            // the motor.
            map.Use(PaintedMetal.Tinted(0x2F6CA8))
                .Lathe(Outline.Of((0.16, 2.9), (0.16, 3.3), (0.3, 3.3), (0.3, 3.9), (0, 4)), 8);
            map.Pipe(Steel, 0.09f, 0.3f, (0.5, 2.8, 0), (0.5, 3.4, 0), (1.12, 3.4, 0), (1.12, 0, 0));
            map.Valve((0, 1.1, 0.8), 0);
            map.ShowRound(WarningSigns.Gauge, (0, 1.75, 1.02), 0.16f, PictureFinish.Glazed);
            map.RoundSolid((0, 0, 0), 1.08f, 3, Plated.Label);
        }

        /// <summary>A motor and its pump on a plinth, across the heading; cover for a crouching man.</summary>
        public void Pump(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            Surface blue = PaintedMetal.Tinted(0x2F6CA8);
            map.Trim(Concrete, (-1.2, 0, -0.5), (1.2, 0.4, 0.5), 0.04f, Standing);
            // Spun about X at a height of 0.76; its widest radius is 0.36, so it rests on the
            // plinth's top at 0.4. Its far end, at x = 0, is buried in the yellow block.
            map.Use(blue)
                .Lathe(
                    new(-1.05f, 0.76f, 0),
                    Vector3.Right,
                    Outline.Of((0, 0), (0.3, 0), (0.36, 0.1), (0.36, 0.95), (0.1, 1.05)),
                    10
                );
            map.Trim(SafetyYellow, (-0.05, 0.4, -0.2), (0.45, 0.95, 0.2), 0.05f, Standing);
            map.Rod(Iron, (0.45, 0.78, 0), (0.85, 0.78, 0), 0.4f, 12);
            map.Pipe(Steel, 0.13f, 0.25f, (0.65, 1, 0), (0.65, 1.5, 0), (1.1, 1.5, 0), (1.1, 0.4, 0));
            map.Valve((1.1, 1, 0), 0);
            map.Solid((-1.2, 0, -0.5), (1.2, 1.15, 0.5), blue.Label);
            map.Stain((0.6, 0, 0.7), 2.4f);
        }

        void RingRail(float radius, float y, int posts)
        {
            // A rail's section is a small diamond, closed by repeating the first point. The ring
            // gets two sides per post, so 16 posts give 32, as on the tanks.
            foreach (float level in (float[])[y + 0.5f, y + 1])
                map.Use(SafetyYellow)
                    .Lathe(
                        Outline.Of(
                            (radius, level),
                            (radius + 0.04, level + 0.04),
                            (radius, level + 0.08),
                            (radius - 0.04, level + 0.04),
                            (radius, level)
                        ),
                        posts * 2
                    );
            foreach (Vector2 post in Outline.Circle(Vector2.Zero, radius, posts))
                map.Rod(SafetyYellow, (post.X, y, post.Y), (post.X, y + 1, post.Y), 0.035f, 3);
        }
    }

    /// <summary>A straight side up to the shoulder, then a dome half as high as the radius.</summary>
    static Vector2[] Domed(float radius, float foot, float shoulder) =>
        [
            new(radius, foot),
            .. Outline
                .Arc(Vector2.Zero, radius, 0, 90, 4)
                .Select(point => new Vector2(point.X, shoulder + point.Y / 2)),
        ];
}
