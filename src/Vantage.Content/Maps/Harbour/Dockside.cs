/*
 * Adds quay props to MapBuilder as extension methods, so that a map part can call them on its
 * builder. Most open a scope at the given spot and draw in local coordinates, with the ground at y
 * = 0 and the front towards +Z; the scope ends with the method. Detailed shapes are for the eye,
 * and a few plain Solid boxes or cylinders stand in for them as obstacles. PalletLoad adds no
 * solid of its own, so PalletGroup and PalletRack each lay one over all their loads.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>The gear that stands about on a quay.</summary>
static class Dockside
{
    extension(MapBuilder map)
    {
        public void MooringPost(Spot spot)
        {
            using ModelBuilder.Scope scope = map.At(spot);
            // The pairs are radius and height, turned about the upright axis. The last radius is
            // 0, which closes the top.
            map.Use(SafetyYellow)
                .Lathe(
                    Outline.Of((0.36, 0), (0.33, 0.08), (0.2, 0.12), (0.19, 0.45), (0.33, 0.54), (0.3, 0.66), (0, 0.7)),
                    10
                );
            // One plain cylinder stands for the whole post: wider than the neck at 0.19, narrower
            // than the foot at 0.36.
            map.RoundSolid((0, 0, 0), 0.28f, 0.7f, SafetyYellow.Label);
        }

        /// <summary>Hung flat against a wall that faces +Z.</summary>
        public void Tyre(Spot hub, float r) =>
            map.Use(Rubber)
                .Lathe(
                    map.Resolve(hub),
                    Vector3.Forward,
                    Outline.Of(
                        (r * 0.55, -r * 0.3),
                        (r, -r * 0.3),
                        (r, r * 0.2),
                        (r * 0.8, r * 0.35),
                        (r * 0.55, r * 0.25),
                        (r * 0.55, -r * 0.3)
                    ),
                    10
                );

        public void CableReel(Spot spot, float heading)
        {
            // Serves as the flanges' radius and as the axle's height, so the reel rests on the
            // ground at any value.
            const float Radius = 0.85f;
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Rod(Rubber, (-0.45, Radius, 0), (0.45, Radius, 0), 0.6f, 12);
            // Only the +X flange and hub are written out; BothSides supplies their mirror image at
            // -X.
            map.Model.BothSides(() =>
            {
                map.Rod(Planks, (0.45, Radius, 0), (0.55, Radius, 0), Radius, 16);
                map.Rod(Iron, (0.55, Radius, 0), (0.58, Radius, 0), 0.16f, 8);
            });
            // The box is a little smaller than the round flanges, 1.615 high against 1.7, so its
            // corners stick out less.
            map.Solid((-0.55, 0, -0.75), (0.55, Radius * 1.9, 0.75), Planks.Label);
        }

        /// <summary>A pallet of cartons or of sacks under a tarpaulin. It is only seen.</summary>
        public void PalletLoad(Spot spot, float height)
        {
            using ModelBuilder.Scope scope = map.At(spot, map.Between(-4, 4));
            map.Trim(Planks, (-0.58, 0, -0.5), (0.58, 0.14, 0.5), 0, Standing);
            // One tint is picked for the whole load, while the shade is drawn anew for each stack.
            Surface wrapping = Plaster.Tinted(map.Pick<uint>(0xC49C68, 0xB88C5C, 0xD8D4C8, 0x4C78A8));
            // Two stacks, from -0.54 to -0.01 and from 0.01 to 0.54, with a slit of 0.02 between
            // them. Height counts from under the pallet, and each stack takes 75 to 100 percent of
            // it, so 1.45 gives tops between about 1.09 and 1.45.
            foreach (float x in (float[])[-0.54f, 0.01f])
                map.Trim(
                    wrapping.Shaded(map.Between(0.85f, 1)),
                    (x, 0.14, -0.46),
                    (x + 0.53, height * map.Between(0.75f, 1), 0.46),
                    0.025f,
                    Standing
                );
        }

        /// <summary>Four loaded pallets, chest high.</summary>
        public void PalletGroup(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // The four corners are the pallets' middles. Pallets of 1.16 by 1 then stand 0.08
            // apart, which leaves room for the slight random turn of each.
            foreach (Vector2 at in Outline.Rectangle(new(-0.62f, -0.54f), new(0.62f, 0.54f)))
                map.PalletLoad((at.X, 0, at.Y), 1.45f);
            // The sides follow from the corners plus half a pallet, 0.62 + 0.58 and 0.54 + 0.5.
            // The top is level, although the loads differ in height.
            map.Solid((-1.2, 0, -1.04), (1.2, 1.2, 1.04), Planks.Label);
        }

        public void PalletRack(Spot spot, float heading, int bays)
        {
            const float Bay = 2.7f;
            const float Shelf = 1.7f;
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // The rack is centred on its spot: three bays are 8.1 long and reach 4.05 to either
            // side.
            float half = bays * Bay / 2;
            // The whole rack is one block up to 5.1, with no way through between the shelves.
            map.Solid((-half, 0, -0.55), (half, Shelf * 3, 0.55), Planks.Label);
            foreach (float z in (float[])[-0.55f, 0.47f])
            {
                // One post more than there are bays, since each bay needs one at both ends.
                for (int post = 0; post <= bays; post++)
                    map.Trim(
                        PaintedMetal.Tinted(0x2F68A8),
                        (post * Bay - half - 0.05, 0, z),
                        (post * Bay - half + 0.05, Shelf * 3, z + 0.08),
                        0,
                        Faces.Sides
                    );
                // A beam's top is the shelf level and its depth hangs below. It stands 0.01 proud
                // of the posts before and behind, so that their faces do not coincide.
                foreach (float y in (float[])[Shelf, Shelf * 2])
                    map.Trim(PaintedMetal.Tinted(0xE8742C), (-half, y - 0.13, z - 0.01), (half, y, z + 0.09));
            }
            // Half a bay, 1.35, is given to each pallet of 1.16. The lowest loads stand on the
            // ground and the others on the beams. Loads are at most 1.55 high, which just clears
            // the 1.57 under the next beam.
            foreach (float x in Spaced(half * 2, Bay / 2))
                for (int shelf = 0; shelf < 3; shelf++)
                    map.PalletLoad((x, shelf * Shelf, 0), map.Between(1.3f, 1.55f));
        }

        public void Forklift(Spot spot, float heading)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // The outline is the side view, with z first and height second, and is extruded across
            // the width.
            map.Use(Enamel.Tinted(0xF0B41E))
                .Extrude(
                    Outline.Of(
                        (-1.3, 0.3),
                        (0.85, 0.3),
                        (0.85, 0.95),
                        (0.55, 1),
                        (0.4, 0.65),
                        (-0.1, 0.65),
                        (-0.15, 1.1),
                        (-1.15, 1.2),
                        (-1.3, 1)
                    ),
                    1.1f,
                    0.05f
                );
            map.Trim(Rubber, (-0.28, 1.1, -0.7), (0.28, 1.6, -0.55), 0.04f);
            map.Trim(Iron, (-0.55, 2.15, -0.85), (0.55, 2.21, 0.5));
            map.Chassis(1.3f, [-0.85f, 0.55f], 0.3f);
            map.Model.BothSides(() =>
            {
                map.Rod(Iron, (0.5, 1.1, -0.85), (0.5, 2.15, -0.8), 0.04f, 4);
                map.Rod(Iron, (0.5, 0.95, 0.75), (0.5, 2.15, 0.45), 0.04f, 4);
                map.Trim(Iron, (0.26, 0.1, 0.9), (0.38, 2.6, 1.04));
                map.Trim(Steel, (0.2, 0.06, 1.04), (0.33, 0.11, 2.1));
            });
            map.Trim(Iron, (-0.5, 0.1, 1.04), (0.5, 0.7, 1.08));
            // Sits just above the roof, whose top is at 2.21.
            map.Beacon((0, 2.3, -0.6), HarbourLights.Sodium, 1);
            // Covers the body alone: the forks reach on to 2.1, beyond the solid's end at 1.08,
            // and the roof stands above it.
            map.Solid((-0.62, 0, -1.3), (0.62, 1.2, 1.08), Enamel.Label);
        }

        /// <summary>A tractor unit with a container on its trailer.</summary>
        public void Haulier(Spot spot, float heading, uint rgb)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // Its floor is at 1.25, the top of the trailer bed below, so the two have to change
            // together.
            map.Container((0, 1.25, -1.3), Heading.South);
            map.Trim(Iron, (-1.1, 1, -4.3), (1.1, 1.25, 2.4));
            map.Chassis(2.4f, [-3.4f, -2.3f, 1, 3.3f], 0.5f);
            map.Use(Enamel.Tinted(rgb))
                .Extrude(
                    Outline.Of((2.2, 1.05), (3.9, 1.05), (3.95, 0.5), (4.4, 0.5), (4.4, 1.9), (4.2, 3.05), (2.2, 3.15)),
                    2.3f,
                    0.08f
                );
            // The pane leans back as the cab's front does and stays under 0.02 ahead of it; flush
            // with it, the two surfaces would fight.
            map.Panel(Glass, Vector3.Forward, (-1, 2, 4.4), (1, 2, 4.4), (1, 2.85, 4.25), (-1, 2.85, 4.25));
            map.Show(new SlatsPicture(8), (0, 1.4, 4.42), 1.4f, 0.7f, tint: Color.Hex(0x50545A));
            map.Model.BothSides(() =>
            {
                map.Panel(Glass, Vector3.Right, (1.16, 2, 3), (1.16, 2, 4.2), (1.16, 2.85, 4.05), (1.16, 2.85, 3));
                map.Trim(Glow.Tinted(0xFFF4D8), (0.68, 0.75, 4.4), (1.02, 0.95, 4.42));
                map.Trim(Glow.Tinted(0xE02818), (0.7, 1.03, -4.33), (1.05, 1.2, -4.3));
            });
            // The lights are outside the mirrored block, so both are placed by hand, in front of
            // the middle of each glowing strip.
            foreach (float x in (float[])[-0.85f, 0.85f])
                map.Shine(
                    (x, 0.85, 4.6),
                    new(default, Color.Hex(0xFFF0D0), 13, 0.5f)
                    {
                        Direction = Vector3.Forward,
                        Cone = 42,
                        Halo = 1.5f,
                        WetGround = 0,
                    }
                );
            // A low solid for the trailer and a tall one for the cab, meeting at z = 2.2.
            map.Solid((-1.15, 0, -4.3), (1.15, 1.25, 2.2), Iron.Label);
            map.Solid((-1.15, 0, 2.2), (1.15, 3.1, 4.4), Enamel.Label);
        }
    }
}
