/*
 * Places bales, logs, a trough, a well, a scarecrow and apple trees on a map. The methods work
 * alike: they open a scope at the spot, so that their numbers are local with the ground at 0, and
 * draw simple shapes, several of them varied at random. Where solids are added, they are plainer
 * than what is seen. BaleStack also loads the hay wagon and fills the barn, so a change to its
 * sizes shows there too.
 */
using static Vantage.Content.FarmSurfaces;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>What stands about a farm, most of it cover.</summary>
static class FarmProps
{
    /// <summary>
    /// One value sets the drawn bale, the rise from layer to layer and the height of the solids.
    /// They have to agree, or layers would float or sink into each other.
    /// </summary>
    const float BaleHeight = 0.5f;

    extension(MapBuilder map)
    {
        /// <summary>Lying with its axis along the heading.</summary>
        public void RoundBale(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // The axis is at 0.76 and the radius is 0.8, so the bale sits 0.04 into the ground and
            // rests on a strip instead of a thin line.
            Vector3 axis = new(0, 0.76f, 0);
            map.Use(Straw.Shaded(map.Between(0.92f, 1.02f)))
                .Lathe(
                    axis,
                    Vector3.Forward,
                    Outline.Of((0, -0.66), (0.7, -0.64), (0.8, -0.52), (0.8, 0.52), (0.7, 0.64), (0, 0.66)),
                    16
                );
            // Thirty points 36 degrees apart make three turns, while the radius grows from 0.06 to
            // 0.64 and so stays within the end face, which reaches 0.7.
            Vector3[] coil =
            [
                .. Enumerable
                    .Range(0, 30)
                    .Select(i => Quaternion.FromEuler(0, 0, i * 36) * Vector3.Up * (0.06f + i * 0.02f)),
            ];
            // The coil is worked out once at Z = 0. Adding the axis with its Z replaced lifts a
            // copy to the bale's middle and moves it onto one of the ends.
            foreach (float z in (float[])[-0.645f, 0.645f])
                map.Use(Straw.Shaded(0.7f))
                    .Tube([.. coil.Select(point => point + axis with { Z = z })], 0.018f, 3, false);
            // The bands have a radius of 0.81, which keeps them 0.01 clear of the straw.
            foreach (float z in (float[])[-0.3f, 0, 0.3f])
                map.Use(Straw.Shaded(0.72f))
                    .Lathe(axis, Vector3.Forward, Outline.Of((0.81, z - 0.012), (0.81, z + 0.012)), 16);
            // A box replaces the round shape: 0.72 to either side against a radius of 0.8, and 1.5
            // high against a top of 1.56.
            map.Solid((-0.72, 0, -0.64), (0.72, 1.5, 0.64));
        }

        /// <summary>Square bales, two deep, each layer one shorter than the one below.</summary>
        public void BaleStack(Spot spot, float heading, int length = 3, int layers = 3)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // The defaults give layers 3, 2 and 1 bales long. Keep layers no greater than length,
            // since count falls by one per layer and would otherwise reach zero.
            for (int layer = 0; layer < layers; layer++)
            {
                (int count, float y) = (length - layer, layer * BaleHeight);
                // Bales measure 0.98 by 0.56 and stand 1 by 0.58 apart, so 0.02 is left between
                // two that lie straight.
                foreach (float x in Spaced(count, 1))
                foreach (float z in (float[])[-0.29f, 0.29f])
                    using (map.At((x, y, z), map.Between(-4, 4)))
                    {
                        map.Trim(
                            Straw.Shaded(map.Between(0.85f, 1.03f)),
                            (-0.49, 0, -0.28),
                            (0.49, BaleHeight, 0.28),
                            0.06f
                        );
                        // The twine stands 0.004 out of the top, front and back, so it does not
                        // share a plane with the straw and flicker.
                        foreach (float twine in (float[])[-0.24f, 0.22f])
                            map.Trim(
                                Straw.Shaded(0.55f),
                                (twine, 0.04, -0.284),
                                (twine + 0.02, BaleHeight + 0.004, 0.284),
                                0,
                                Faces.Top | Faces.Front | Faces.Back
                            );
                    }
                // Each layer gets its own solid, as long as its count, so the ends are stepped
                // like the bales. The second of three layers runs from -1 to 1 at heights 0.5 to
                // 1.
                map.Solid((-count / 2f, y, -0.58), (count / 2f, y + BaleHeight, 0.58));
            }
        }

        public void LogPile(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // The layers hold 4, 3, 2 and 1 logs. They rise by 0.3, less than the spacing of 0.36,
            // because a log settles into the hollow between the two below.
            for (int layer = 0; layer < 4; layer++)
                foreach (float z in Spaced(0.36f * (4 - layer), 0.36f))
                {
                    (float x, float y) = (map.Between(1.3f, 1.55f), 0.18f + layer * 0.3f);
                    map.Use(Bark).Cylinder(new(-x, y, z), new(x, y, z), 0.19f, 7);
                    // The pale rod is thinner than the log but 0.01 longer at both ends, so only
                    // its ends show, as sawn wood inside a ring of bark.
                    map.Rod(Plaster.Tinted(0xE0BE88), (-x - 0.01, y, z), (x + 0.01, y, z), 0.155f, 7);
                }
            map.Solid((-1.45, 0, -0.6), (1.45, 1.1, 0.6), Bark.Label);
        }

        public void Trough(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // The profile climbs the outside, crosses a rim 0.12 wide and goes down the inside to
            // 0.5, which leaves the middle open for the water.
            map.Moulding(Concrete, 2.6f, 0.9f, (-0.06, 0), (0, 0.75), (-0.12, 0.75), (-0.14, 0.5));
            // Only the top face is drawn, at 0.62 and so 0.13 below the rim. Its edges run a
            // little into the concrete, which hides them.
            map.Trim(Water, (-1.2, 0.5, -0.35), (1.2, 0.62, 0.35), 0, Faces.Top);
            map.Pipe(Iron, 0.04f, 0.15f, (1.4, 0, 0), (1.4, 1.25, 0), (1.05, 1.25, 0), (1.05, 1.05, 0));
            map.Solid((-1.3, 0, -0.45), (1.3, 0.75, 0.45));
        }

        public void Well(Spot spot)
        {
            using ModelBuilder.Scope scope = map.At(spot, 20);
            // One profile turned about the upright axis gives the outer wall, the rim, the shaft
            // and a floor at 0.3.
            map.Use(FieldStone).Lathe(Outline.Of((0.95, 0), (0.95, 0.95), (0.7, 0.95), (0.7, 0.3), (0, 0.3)), 14);
            map.Model.BothSides(() => map.Trim(Timber, (0.76, 0.9, -0.07), (0.9, 2.75, 0.07)));
            map.Rod(Timber, (-1.05, 1.7, 0), (1.05, 1.7, 0), 0.08f);
            // The rope hangs from the winding bar at 1.7 down to 1.3, where the top of the bucket
            // is; move them together.
            map.Rod(Straw, (0, 1.7, 0), (0, 1.3, 0), 0.015f, 3);
            map.Use(Steel).Cylinder(new(0, 1.05f, 0), new(0, 1.3f, 0), 0.11f, 8, 0.15f);
            map.Use(RoofTiles.Tinted(0xB05C40))
                .Extrude(
                    Outline.Of((-0.95, 2.25), (0, 2.8), (0.95, 2.25), (0.95, 2.33), (0, 2.9), (-0.95, 2.33)),
                    2.3f
                );
            map.RoundSolid((0, 0, 0), 0.95f, 0.95f);
            map.Screen((-1.1, 0.9, -0.9), (1.1, 2.9, 0.9));
        }

        public void Scarecrow(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Column(Timber, (0, 0, 0), 0.05f, 2.2f, 5);
            map.Rod(Straw, (-1.05, 1.85, 0), (1.05, 1.9, 0), 0.06f);
            map.Use(Plaster.Tinted(0xD9A23C))
                .Plate(
                    Outline.Of(
                        (-0.85, 1.97),
                        (0.85, 2),
                        (0.8, 1.72),
                        (0.26, 1.72),
                        (0.36, 1.05),
                        (0.1, 1.2),
                        (-0.05, 1),
                        (-0.34, 1.1),
                        (-0.26, 1.7),
                        (-0.8, 1.68)
                    ),
                    0.2f,
                    0.04f
                );
            // The head is centred on the top of the pole at 2.2. It ends at 2.39, above the hat's
            // underside at 2.32, so no gap shows between them.
            map.Use(Plaster.Tinted(0xE87C24)).Sphere(new(0, 2.2f, 0), new Vector3(0.23f, 0.19f, 0.23f), 8);
            map.Use(Straw).Lathe(Outline.Of((0, 2.32), (0.42, 2.3), (0.17, 2.4), (0, 2.68)), 10);
        }

        /// <summary>A low tree with apples, and windfalls under it.</summary>
        public void AppleTree(Spot spot)
        {
            // Tree is given the spot itself, so it is called before the scope opens; inside the
            // scope the spot would be applied twice.
            map.Tree(spot, 0.64f, map.Pick<uint>(0x86B04A, 0x78A644, 0x94B850));
            using ModelBuilder.Scope scope = map.At(spot);
            for (int apple = 0; apple < 20; apple++)
            {
                // Turning by 137.5 degrees, the golden angle, from one apple to the next spreads
                // them round the trunk without lining them up.
                Vector3 outward = Quaternion.FromEuler(map.Between(-35, 25), apple * 137.5f, 0) * Vector3.Forward;
                // The first 15 hang 1.5 from a centre at 3.15, which has to suit the crown that
                // Tree draws. The last 5 are windfalls: their height is overwritten with 0.05, so
                // the tilt of outward only shortens their distance from the trunk.
                Vector3 place =
                    apple < 15
                        ? outward * 1.5f + Vector3.Up * 3.15f
                        : (outward * map.Between(0.6f, 1.8f)) with
                        {
                            Y = 0.05f,
                        };
                map.Use(Enamel.Tinted(0xD8382A)).Sphere(place, 0.075f, 4);
            }
        }
    }
}
