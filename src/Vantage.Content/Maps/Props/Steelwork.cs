/*
 * Builds the steel parts of an industrial site from a few shared pieces. Gantry, Trestle and
 * PipeRack stand on Stanchion, Gantry and Lookout lie on SteelFloor, and SteelStairs dresses the
 * plain Stairs with beams and Handrail. Methods usually open a frame first, and the coordinates
 * after it, including those given to nested calls, are local to that frame. A deck's walking
 * surface is at local y = 0 and its structure hangs below. Ends supplies the positions of posts
 * and portals.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>The frames, decks and pipes of a works.</summary>
public static class Steelwork
{
    /// <summary>
    /// Shared by SteelFloor and by the posts and struts under it, so that these stop at the deck's
    /// underside.
    /// </summary>
    const float DeckDepth = 0.3f;
    const float ParapetHeight = 0.85f;

    /// <summary>
    /// The order sets the layout in PipeRack: the first four are lower pipes, the rest upper ones.
    /// Adding or removing an entry means adjusting the index arithmetic there.
    /// </summary>
    static readonly uint[] pipeColors = [0xC4C9CC, 0x3F7D5A, 0xC4C9CC, 0xD9A520, 0x9C4632, 0xA9B0B5, 0x3C6A94];

    public static Surface Girder { get; } = PaintedMetal.Tinted(0x4F6670);

    extension(MapBuilder map)
    {
        /// <summary>A steel post on a striped guard.</summary>
        public void Stanchion(Spot foot, float height, float width = 0.26f)
        {
            using ModelBuilder.Scope scope = map.At(foot);
            (float half, float guard) = (width / 2, width / 2 + 0.05f);
            map.Trim(Girder, (-half, 0, -half), (half, height, half), 0, Faces.Sides);
            map.Trim(Hazard, (-guard, 0, -guard), (guard, 1.1, guard), 0, Standing);
            // The solid keeps the guard's width for the full height, so it stands 0.05 proud of
            // the bare post above the stripes.
            map.Solid((-guard, 0, -guard), (guard, height, guard), Girder.Label);
        }

        /// <summary>A floor of tread plate on posts, between its least and greatest corners. Rail it yourself.</summary>
        public void Gantry(Spot from, Spot to, float height, float span = 7)
        {
            (float width, float depth) = (to.X - from.X, to.Z - from.Z);
            using ModelBuilder.Scope scope = map.At(((from.X + to.X) / 2, height, (from.Z + to.Z) / 2));
            // The frame sits at the deck's centre and height, so the ground is at y = -height from
            // here on.
            map.SteelFloor(width, depth);
            // Taking 0.4 off each dimension sets the outer posts 0.2 in from the edges, which
            // keeps their guards under the deck.
            foreach (float x in Ends(width - 0.4f, span))
            foreach (float z in Ends(depth - 0.4f, span * 1.5f))
            {
                // With a height of 5 the post runs from -5 up to -0.3, the underside of the deck.
                map.Stanchion((x, -height, z), height - DeckDepth, 0.22f);
                // Each brace leans one unit towards the middle line. A post at z = 0 has sign 0,
                // so its brace stands upright.
                map.Rod(Girder, (x, -1.2, z), (x, -DeckDepth, z - MathF.Sign(z)), 0.06f, 4);
            }
        }

        /// <summary>A yellow railing through the spots.</summary>
        public void Handrail(params Spot[] path)
        {
            // Each spot is paired with the next, so three spots give two railings and one gives
            // none. The path must hold at least one spot, because slicing an empty array from 1
            // throws.
            foreach ((Spot from, Spot to) in path.Zip(path[1..]))
                map.Railing(from, to, SafetyYellow);
        }

        public void SteelStairs(Spot foot, Spot head, float width = 2)
        {
            // This comes before the frame below is opened, because Stairs has to resolve foot and
            // head in the caller's frame.
            map.Stairs(TreadPlate.Shaded(0.9f), foot, head, width);
            Vector3 rise = head.Point - foot.Point;
            (float run, float x) = (rise.Flat.Length(), width / 2);
            using ModelBuilder.Scope scope = map.At(foot, rise.Yaw);
            // The beams are 0.08 wide and centred 0.03 outside the steps, so they overlap the
            // tread ends by 0.01 and leave no gap.
            map.Model.BothSides(() =>
                map.Use(Girder)
                    .Beam(new(x + 0.03f, 0, -0.1f), new(x + 0.03f, rise.Y - 0.05f, run - 0.1f), new(0.08f, 0.45f))
            );
            foreach (float side in (float[])[0.08f - x, x - 0.08f])
                map.Handrail((side, 0.2, 0.1), (side, rise.Y, run));
        }

        /// <summary>A square balcony that nobody can fall from, with a post in its front that looks along the heading.</summary>
        public void Lookout(Spot floor, float heading, float width = 3.2f)
        {
            using ModelBuilder.Scope scope = map.At(floor, heading);
            float half = width / 2;
            // The floor is square, which lets one side's parapet be turned to serve all four.
            map.SteelFloor(width, width);
            map.Post((0, 0, half - 0.7), 0, medical: (0.9, 0, 0.8 - half));
            for (int side = 0; side < 4; side++)
                using (map.At(Vector3.Zero, side * 90))
                {
                    // Each panel stops 0.06 short at one end, where the next side's panel fills
                    // the corner, so the four meet without overlapping.
                    map.Block(Corrugated.Tinted(0xB85A38), (-half, 0, half - 0.06), (half - 0.06, ParapetHeight, half));
                    map.Rod(
                        SafetyYellow,
                        (-half, ParapetHeight, half - 0.03),
                        (half, ParapetHeight, half - 0.03),
                        0.05f
                    );
                    // The parapet is only 0.85 high. This barrier goes up to 5 on every side and
                    // is what keeps players in.
                    map.Barrier((-half, 0, half - 0.06), (half, 5, half + 0.2));
                }
            // The struts run from under the front edge down and back past the rear edge, towards
            // whatever carries the balcony. At a width of 3.2 they go from z = 1.4 to z = -1.9.
            foreach (float x in (float[])[0.2f - half, half - 0.2f])
                map.Rod(Girder, (x, -DeckDepth, half - 0.2), (x * 0.6, -2.6, -half - 0.3), 0.07f, 4);
        }

        /// <summary>Four braced legs, up to a height.</summary>
        public void Trestle(Spot foot, float heading, float width, float height)
        {
            using ModelBuilder.Scope scope = map.At(foot, heading);
            (float half, float bay) = (width / 2, (height - 2.4f) / 2);
            // Each quarter turn adds one corner leg and the bracing of one face, so four turns
            // close the trestle.
            for (int side = 0; side < 4; side++)
                using (map.At(Vector3.Zero, side * 90))
                {
                    map.Stanchion((half, 0, half), height, 0.2f);
                    // Bracing starts at 2.4, leaving the way beneath open. A height of 8 gives
                    // bays of 2.8, starting at 2.4 and 5.2. At 3.4 or lower the legs stay bare,
                    // and up to 4.4 only the first bay is built.
                    for (float y = 2.4f; y < height - 1; y += bay)
                    {
                        map.Rod(Girder, (-half, y, half), (half, y, half), 0.07f, 4);
                        map.Rod(Girder, (-half, y, half), (half, y + bay, half), 0.045f, 4);
                        map.Rod(Girder, (half, y, half), (-half, y + bay, half), 0.045f, 4);
                    }
                }
        }

        /// <summary>Two tiers of pipes on portal frames from one spot to the other, running on beyond both.</summary>
        public void PipeRack(Spot from, Spot to, float height, float span, float overrun)
        {
            const float Half = 1.5f;
            const float Tier = 1.2f;
            using ModelBuilder.Scope scope = map.Along(from, to, out float length);
            // Pipes, long beams and the solid reach out to here, while the portals stay between
            // the two spots.
            float end = length / 2 + overrun;
            foreach (float x in Ends(length, span))
            {
                // The beam's top is at the tier's own height, which is where the undersides of the
                // pipes rest.
                foreach (float y in (float[])[height, height + Tier])
                    map.Trim(Girder, (x - 0.12, y - 0.3, -Half - 0.3), (x + 0.12, y, Half + 0.3));
                foreach (float z in (float[])[-Half, Half])
                {
                    map.Stanchion((x, 0, z), height + Tier + 0.3f, 0.32f);
                    map.Rod(Girder, (x, height - 2, z), (x - 2, height - 0.3, z), 0.07f, 4);
                    map.Rod(Girder, (x, height - 2, z), (x + 2, height - 0.3, z), 0.07f, 4);
                }
            }
            foreach (float z in (float[])[-Half, Half])
                map.Trim(Girder, (-end, height - 0.36, z - 0.1), (end, height - 0.05, z + 0.1));
            foreach ((int index, uint rgb) in pipeColors.Index())
            {
                // Thick and thin pipes alternate. The lower four have radii 0.24, 0.17, 0.24, 0.17
                // at z = -1, -0.34, 0.32, 0.98; the upper three have 0.36, 0.26, 0.36 at z = -0.9,
                // 0, 0.9.
                float radius = index < 4 ? 0.24f - index % 2 * 0.07f : 0.36f - index % 2 * 0.1f;
                (float y, float z) = index < 4 ? (height, index * 0.66f - 1) : (height + Tier, (index - 5) * 0.9f);
                // Raising the centre by the radius lays each pipe on its beam, whatever its
                // thickness.
                map.FlangedPipe(PaintedMetal.Tinted(rgb), (-end, y + radius, z), (end, y + radius, z), radius);
                foreach (float x in (float[])[-end, end])
                {
                    // Outside the map the pipes go underground, the upper tier beyond the lower.
                    float bend = x + MathF.CopySign(1 + y - height, x);
                    // Each end is tested by itself, in world coordinates, so an end inside the map
                    // gets no bend. With end at 20, lower pipes turn down at 21 and upper ones at
                    // 22.2.
                    if (!map.Extent.Contains(map.ToWorld((x, 1, 0))))
                        map.Pipe(
                            PaintedMetal.Tinted(rgb),
                            radius,
                            0.8f,
                            (x, y + radius, z),
                            (bend, y + radius, z),
                            (bend, 0, z)
                        );
                }
            }
            // One box spans both tiers and starts at the underside of the lower crossbeams, so the
            // passage below stays free.
            map.Solid((-end, height - 0.3, -Half), (end, height + Tier + 0.6, Half), Girder.Label);
        }

        public void FlangedPipe(Surface surface, Spot from, Spot to, float radius)
        {
            (Vector3 start, Vector3 end) = (map.Resolve(from), map.Resolve(to));
            (Vector3 along, float length) = ((end - start).Normalized, Vector3.Distance(start, end));
            map.Rod(surface, start, end, radius, 10);
            // Offsets count from the pipe's middle, so the joints are spread symmetrically. Each
            // collar is 0.12 long and 1.3 times as thick as the pipe.
            foreach (Vector3 joint in Spaced(length, 11).Select(offset => (start + end) / 2 + along * offset))
                map.Rod(surface.Shaded(0.7f), joint - along * 0.06f, joint + along * 0.06f, radius * 1.3f, 8);
        }

        /// <summary>A red handwheel on a stem that comes out of the spot, towards the heading.</summary>
        public void Valve(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            Surface red = PaintedMetal.Tinted(0xC2362C);
            map.Rod(Iron, (0, 0, 0), (0, 0, 0.4), 0.05f);
            // The outline returns to its first point, which makes a closed ring. Its rim spans
            // radii 0.18 to 0.23, so the spokes below, 0.2 long each way, end inside it.
            map.Use(red)
                .Lathe(
                    new(0, 0, 0.4f),
                    Vector3.Forward,
                    Outline.Of((0.18, 0), (0.23, 0), (0.205, 0.05), (0.18, 0)),
                    10
                );
            map.Rod(red, (-0.2, 0, 0.41), (0.2, 0, 0.41), 0.018f, 3);
            map.Rod(red, (0, -0.2, 0.41), (0, 0.2, 0.41), 0.018f, 3);
        }

        /// <summary>Rungs in a safety cage, only seen. It starts out of reach, on a wall behind the frame.</summary>
        public void CagedLadder(Spot from, float height)
        {
            using ModelBuilder.Scope scope = map.At(from);
            foreach (float x in (float[])[-0.25f, 0.25f])
                map.Rod(SafetyYellow, (x, 0, 0.15), (x, height, 0.15), 0.035f, 3);
            map.Rod(SafetyYellow, (0, 0, 0.85), (0, height, 0.85), 0.025f, 3);
            // Rungs start at 0.1 and stop below the height.
            for (float y = 0.1f; y < height; y += 0.45f)
                map.Wall(SafetyYellow, new(-0.25f, y, 0.5f, 0.05f), 0.15f);
            // The hoops are centred 0.48 out with a radius of 0.38, so they reach from just behind
            // the rails at 0.15 to the front bar at 0.85.
            for (float y = 0; y < height; y += 1.5f)
                map.Use(SafetyYellow)
                    .Lathe(Outline.Of((0.38, y), (0.38, y + 0.07), (0.34, y), (0.38, y)), 6, new(0, 0, 0.48f));
        }

        /// <summary>A sodium lamp in a shade, hanging by a drop from a ceiling.</summary>
        public void WorkLight(Spot ceiling, float drop, float range)
        {
            using ModelBuilder.Scope scope = map.At(map.Resolve(ceiling) + Vector3.Down * drop);
            // The frame hangs at the lamp, so the ceiling is at y = drop. The drop has to exceed
            // 0.2 for the cord to run upwards from the shade.
            map.Rod(Iron, (0, 0.2, 0), (0, drop, 0), 0.015f, 3);
            map.Use(Iron).Lathe(Outline.Of((0.32, 0), (0.1, 0.2), (0, 0.22)), 8);
            map.Use(Glow.Tinted(0xFFE2A8)).Lathe(Outline.Of((0, -0.06), (0.28, 0)), 8);
            map.Shine((0, -0.4, 0), new(default, Color.Hex(0xFFCF8A), range, 0.55f) { Halo = 0.9f });
        }

        void SteelFloor(float width, float depth)
        {
            (float x, float z) = (width / 2, depth / 2);
            // Only top and bottom are drawn, as the two mouldings below cover the edges: girder up
            // to -0.08, then a yellow strip level with the floor.
            map.Block(TreadPlate, (-x, -DeckDepth, -z), (x, 0, z), 0, Faces.Top | Faces.Bottom);
            map.Moulding(Girder, width, depth, (0, -DeckDepth - 0.05), (0, -0.08));
            map.Moulding(SafetyYellow, width, depth, (0, -0.08), (0, 0));
        }
    }

    /// <summary>Both ends of a length centred on 0, and even steps between them.</summary>
    public static IEnumerable<float> Ends(float length, float step)
    {
        // Spaced gives the middles of equal parts. Moving each back by half a part gives the
        // parts' starts, and the far end is appended. Two parts of 14 have middles -3.5 and 3.5,
        // which become -7, 0 and 7.
        float[] middles = [.. Spaced(length, step)];
        return middles.Select(middle => middle - length / 2 / middles.Length).Append(length / 2);
    }
}
