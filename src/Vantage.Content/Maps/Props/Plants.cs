/*
 * Grows trees, bushes and hedged troughs, all leafed by Foliage, which scatters square sprays
 * round a point. The heart passed to it sets the direction of the leaves' normals, so clumps that
 * share a heart are shaded as one round mass. Sizes, turns and tints are varied through
 * map.Between. Tree opens its own scope from a spot in the caller's frame, which matters when
 * another method, such as StreetTree, calls it.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

public static class Plants
{
    const int Boughs = 9;
    /// <summary>
    /// The first 3 boughs form the top, and the other 6 spread lower and wider.
    /// </summary>
    const int CrownBoughs = 3;
    const int SpraysPerBough = 11;

    extension(MapBuilder map)
    {
        /// <summary>A broad-leaved tree, about 8 m tall at scale 1.</summary>
        public void Tree(Spot spot, float scale = 1, uint leaves = 0x86B04A)
        {
            using ModelBuilder.Scope scope = map.At(spot, map.Between(0, 360), scale * map.Between(0.92f, 1.08f));
            (Vector3 fork, Vector3 heart) = (new(0.08f, 2.9f, 0), new(0, 5.2f, 0));
            // Starts 0.1 below ground so that no gap shows at the foot, and tapers through the
            // fork to the heart.
            map.Use(Bark)
                .Tube(
                    [new(0, -0.1f, 0), new(0, 0.35f, 0), new(-0.04f, 1.6f, 0.03f), fork, heart],
                    [0.36f, 0.24f, 0.2f, 0.19f, 0.06f],
                    8,
                    false
                );
            // Only the trunk gets a collider, up to 3.5; the boughs get none.
            map.RoundSolid((0, 0, 0), 0.24f, 3.5f, Bark.Label);
            map.Screen((-2.6, 3.4, -2.6), (2.6, 7.5, 2.6));

            for (int bough = 0; bough < Boughs; bough++)
            {
                // Each ring is spaced evenly by its own count, 120 degrees apart for the crown and
                // 60 for the lower boughs, then shifted by up to 15 either way.
                Vector3 outward =
                    Quaternion.FromEuler(
                        0,
                        bough * 360f / (bough < CrownBoughs ? CrownBoughs : Boughs - CrownBoughs)
                            + map.Between(-15, 15),
                        0
                    ) * Vector3.Forward;
                Vector3 tip =
                    bough < CrownBoughs
                        ? outward * 0.95f + Vector3.Up * map.Between(5.9f, 6.6f)
                        : outward * 1.75f + Vector3.Up * map.Between(4.3f, 5.2f);
                // Begins 0.3 below the fork, inside the trunk, and is pushed outward at the middle
                // so that the bough curves.
                map.Use(Bark)
                    .Tube(
                        [fork - Vector3.Up * 0.3f, Vector3.Lerp(fork, tip, 0.5f) + outward * 0.2f, tip],
                        [0.12f, 0.08f, 0.03f],
                        5,
                        false
                    );
                // Every bough passes the same heart, so the crown is lit as one ball and not as
                // nine.
                map.Foliage(tip, 1.05f, heart, SpraysPerBough, Color.Hex(leaves).Shade(map.Between(0.88f, 1.08f)));
            }
        }

        public void Bush(Spot spot, float radius = 0.6f, uint leaves = 0x6E9C44)
        {
            using ModelBuilder.Scope scope = map.At(spot);
            Vector3 heart = Vector3.Up * radius * 0.6f;
            // A solid core that stops one seeing through the leaves. At radius 0.6 it is 0.48 in
            // radius, centred at 0.36, and so sinks 0.12 into the ground.
            map.Use(Hedge).Sphere(heart, radius * 0.8f, 7);
            map.Foliage(heart, radius * 0.7f, Vector3.Zero, 10, Color.Hex(leaves));
        }

        /// <summary>A stone trough with a clipped hedge, chest high.</summary>
        public void Planter(Spot spot, float heading, float length = 4)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            float x = length / 2;
            map.Moulding(Sandstone, length, 1.1f, (0, 0), (0, 0.55));
            map.Moulding(Stone, length, 1.1f, (0, 0.55), (0.05, 0.57), (0.05, 0.67), (-0.2, 0.67));
            // Starts at 0.5, below the rim at 0.67, so its underside is hidden in the trough.
            map.Trim(Hedge, (0.12 - x, 0.5, -0.43), (x - 0.12, 1.15, 0.43), 0.16f, MapBuilder.Standing);
            // Each clump has its heart 0.7 straight below its centre, so the normals point mostly
            // upward, as on a clipped top.
            foreach (float along in MapBuilder.Spaced(length - 0.4f, 0.5f))
                map.Foliage(new(along, 0.9f, 0), 0.32f, new(along, 0.2f, 0), 5, Color.Hex(0x7CA648));
            map.Solid((-x, 0, -0.55), (x, 1.1, 0.55));
        }

        /// <summary>A tree in a pavement, in its square of earth.</summary>
        public void StreetTree(Spot spot, float scale = 1, uint leaves = 0x86B04A)
        {
            // Tree and Litter take the spot in the caller's frame, so they come before the scope;
            // inside it the spot would be applied twice.
            map.Tree(spot, scale, leaves);
            map.Litter(spot, 3, 45, 0xB89A3C, 0x8C9440, 0xA86E34);
            using ModelBuilder.Scope scope = map.At(spot);
            map.Trim(Dirt.Shaded(0.7f), (-0.7, 0, -0.7), (0.7, 0.02, 0.7), 0, Faces.Top);
            map.Moulding(Concrete, 1.4f, 1.4f, (0.12, 0), (0.12, 0.04), (0, 0.04), (0, 0));
        }

        /// <summary>Sprays of leaves round a point, all lit as parts of one ball round <paramref name="heart"/>.</summary>
        void Foliage(Vector3 center, float radius, Vector3 heart, int sprays, Color color)
        {
            for (int spray = 0; spray < sprays; spray++)
            {
                // Spaces the sprays evenly in height over a ball, from near one pole to short of
                // the other: with 11 sprays the pitch runs from about -66 to 50 degrees. Turning
                // by 137.5 degrees, the golden angle, keeps successive sprays from lining up.
                float pitch = MathF.Asin(1 - (spray + 0.5f) / sprays * 1.85f) * -Maths.RadToDeg;
                Vector3 middle =
                    center
                    + Quaternion.FromEuler(pitch, spray * 137.5f, 0) * Vector3.Forward * radius * map.Between(0.6f, 1);
                Quaternion turn = Quaternion.FromEuler(
                    pitch + map.Between(-35, 35),
                    spray * 137.5f + map.Between(-35, 35),
                    map.Between(0, 360)
                );
                map.Use(Leaves.Tinted(color)).Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

                // Adds one vertex and returns its index for Quad. The normal points away from the
                // heart with a lift upward, not square to the leaf, which hides the flat cards.
                // The shade runs from 0.72 facing down to 1 facing up.
                int Corner(float u, float v)
                {
                    Vector3 point = middle + turn * new Vector3(u - 0.5f, v - 0.5f, 0) * radius * 1.9f;
                    Vector3 normal = ((point - heart).Normalized + Vector3.Up * 0.3f).Normalized;
                    return map.Model.Vertex(point, normal, new(u, v), Color.White.Shade(0.86f + 0.14f * normal.Y));
                }
            }
        }
    }
}
