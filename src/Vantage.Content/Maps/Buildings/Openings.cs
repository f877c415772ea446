/*
 * Makes the parts of a wall bay: plain wall, window, doorway, arch and flower box. Window and
 * Doorway both start with PiercedWall, which leaves a hole with sides, then set a picture at the
 * back of it and stone trim round it. ArchHead works on a hole that is already cut, covering its
 * upper corners. Measures are in the map's current frame, and Window, Doorway and ArchHead expect
 * the opening to be centred on X = 0.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>Pieces of a wall that lies in the plane Z = 0 and faces +Z. Rectangles are in X and Y.</summary>
public static class Openings
{
    /// <summary>
    /// How far behind the wall's face a window's pane lies; the hole's sides must be as deep, or a
    /// gap shows between them.
    /// </summary>
    const float Reveal = 0.2f;

    extension(MapBuilder map)
    {
        // Only the front face is made, at z itself; the thickness of 0.1 lies behind it.
        public void Wall(Surface surface, Rect wall, float z = 0) =>
            map.Trim(surface, (wall.X, wall.Y, z - 0.1), (wall.Max.X, wall.Max.Y, z), 0, Faces.Front);

        /// <summary>A wall round a hole, and the hole's sides as far back as the depth.</summary>
        public void PiercedWall(Surface surface, Rect wall, Rect hole, float depth)
        {
            (Vector2[] outer, Vector2[] inner) = (
                Outline.Rectangle(wall.Min, wall.Max),
                Outline.Rectangle(hole.Min, hole.Max)
            );
            // The index last trails i by one, giving the edges 3-0, 0-1, 1-2 and 2-3. Each makes
            // one slanted piece of wall between the hole and the outer edge, so both outlines must
            // list their corners in the same order.
            for (int i = 0, last = 3; i < 4; last = i++)
            {
                (Vector3 a, Vector3 b, Vector3 back) = (new(inner[last], 0), new(inner[i], 0), new(0, 0, -depth));
                map.Panel(surface, Vector3.Forward, a, b, new Vector3(outer[i], 0), new Vector3(outer[last], 0));
                // The direction runs from the middle of the edge to the hole's centre, so that
                // each side faces into the opening.
                map.Panel(surface.Shaded(0.85f), new Vector3(hole.Center, 0) - (a + b) / 2, a, b, b + back, a + back);
            }
        }

        public void Pane(Spot center, float width, float height)
        {
            // The cast drops the fraction, so 3.7 picks variant 3. The finish below follows the
            // picture's own Lit, which keeps the two in step.
            var picture = new WindowPicture((int)map.Between(0, WindowPicture.Variants), map.Chance(map.LitWindows));
            map.Show(picture, center, width, height, picture.Lit ? PictureFinish.Lit : PictureFinish.Glazed);
        }

        /// <summary>The hole is centred on X = 0.</summary>
        public void Window(Surface surface, Rect wall, Rect hole, House house, WindowStyle style)
        {
            (float x, float sill, float head) = (hole.Max.X, hole.Y, hole.Max.Y);
            map.PiercedWall(surface, wall, hole, Reveal);
            map.Pane((0, hole.Center.Y, -Reveal), hole.Width, hole.Height);
            map.Trim(house.Trim, (-x - 0.12, sill - 0.12, 0), (x + 0.12, sill, 0.1), 0, Mounted);
            switch (style)
            {
                case WindowStyle.Lintel:
                    map.Trim(
                        house.Trim,
                        (-x - 0.15, head, 0),
                        (x + 0.15, head + 0.26, 0.03),
                        0,
                        Faces.Front | Faces.Bottom
                    );
                    break;
                case WindowStyle.Hooded:
                    map.Trim(house.Trim, (-x - 0.15, sill, 0), (-x, head, 0.05), 0, Mounted & Faces.Sides);
                    map.Trim(house.Trim, (x, sill, 0), (x + 0.15, head, 0.05), 0, Mounted & Faces.Sides);
                    map.Trim(house.Trim, (-x - 0.15, head, 0), (x + 0.15, head + 0.2, 0.05), 0, Mounted & ~Faces.Top);
                    // The cap sits on the frame's top at head + 0.2, which is why the piece before
                    // it leaves out its top face.
                    map.Trim(house.Trim, (-x - 0.26, head + 0.2, 0), (x + 0.26, head + 0.31, 0.2), 0, Mounted);
                    break;
                case WindowStyle.Shuttered:
                    // Each shutter is 0.52 wide and starts 0.01 beside the hole: for a half width
                    // of 0.6 the right one is centred at 0.87 and runs from 0.61 to 1.13.
                    foreach (float middle in (float[])[-x - 0.27f, x + 0.27f])
                    {
                        // The front face is left out because the slats picture lies in its place,
                        // at Z = 0.05.
                        map.Trim(
                            Plaster.Tinted(house.Paint),
                            (middle - 0.26, sill, 0),
                            (middle + 0.26, head, 0.05),
                            0,
                            Mounted & ~Faces.Front
                        );
                        map.Show(
                            new SlatsPicture(20),
                            (middle, hole.Center.Y, 0.05),
                            0.52f,
                            hole.Height,
                            tint: Color.Hex(house.Paint)
                        );
                    }
                    break;
                case WindowStyle.Arched:
                    // The arch springs half a width below the head, so that its crown just touches
                    // it: with x = 0.6 and a head of 2.65 it springs at 2.05.
                    map.ArchHead(surface, house.Trim, head - x, x, Reveal);
                    break;
            }
        }

        /// <summary>Rounds off the top of a square hole, with a ring of stone and a keystone.</summary>
        public void ArchHead(Surface wall, Surface stone, float spring, float radius, float depth)
        {
            (Vector3 pivot, Vector3 proud, float band) = (new(0, spring, 0), new(0, 0, 0.04f), 0.14f + radius * 0.1f);
            // A half circle of radius 1, scaled below; its points also serve as directions out
            // from the pivot.
            Vector3[] arc =
            [
                .. Outline.Arc(Vector2.Zero, 1, 0, 180, radius > 1 ? 12 : 8).Select(point => new Vector3(point, 0)),
            ];
            // Each point is paired with the next, and Zip stops at the shorter list, so the last
            // point starts no piece.
            foreach ((Vector3 from, Vector3 to) in arc.Zip(arc[1..]))
            {
                (Vector3 a, Vector3 b, Vector3 back) = (pivot + from * radius, pivot + to * radius, new(0, 0, -depth));
                // Fills between the arc and the hole's square corner with a triangle; the sign of
                // the X sum picks the left or right corner.
                map.Panel(wall, Vector3.Forward, a, b, (MathF.CopySign(radius, from.X + to.X), spring + radius, 0));
                // The underside faces the pivot, and runs from the ring's proud face back to the
                // pane.
                map.Panel(stone, -from, a + proud, b + proud, b + back, a + back);
                map.Panel(
                    stone.Shaded(map.Between(0.9f, 1)),
                    Vector3.Forward,
                    a + proud,
                    b + proud,
                    b + proud + to * band,
                    a + proud + from * band
                );
            }
            // The keystone starts 0.04 below the crown and rises 1.4 bands, so it overlaps the
            // ring and stands above it. A radius of 0.6 gives a band of 0.2 and a rise of 0.28.
            map.Trim(
                stone,
                (-band / 2, spring + radius - 0.04, 0),
                (band / 2, spring + radius + band * 1.4, 0.1),
                0,
                Mounted
            );
        }

        public void Doorway(Surface surface, Rect wall, Surface stone, uint paint)
        {
            // The hole runs from 0.02 to 2.72, and the wall passed in must be larger on all sides.
            Rect hole = new(-0.6f, 0.02f, 1.2f, 2.7f);
            map.PiercedWall(surface, wall, hole, 0.3f);
            map.Show(new DoorPicture(Color.Hex(paint)), (0, hole.Center.Y, -0.3), hole.Width, hole.Height);
            // These are left edges, so the posts fill -0.8 to -0.6 and 0.6 to 0.8 and meet the
            // hole. They start at the wall's foot, which may be below the floor.
            foreach (float x in (float[])[-0.8f, 0.6f])
                map.Trim(stone, (x, wall.Y, 0), (x + 0.2, 2.72, 0.08), 0, Mounted & Faces.Sides);
            map.Trim(stone, (-0.8, 2.72, 0), (0.8, 2.98, 0.08), 0, Mounted & ~Faces.Top);
            // The ledge covers the lintel's top, whose face is therefore left out above.
            map.Trim(stone, (-0.95, 2.98, 0), (0.95, 3.1, 0.35), 0, Mounted);
        }

        /// <summary>A trough of flowers under a sill.</summary>
        public void WindowBox(Spot sill)
        {
            using ModelBuilder.Scope scope = map.At(sill);
            // The trough begins at Z = 0.1, where the window's sill ends, so the two do not
            // overlap.
            map.Trim(Planks.Shaded(0.7f), (-0.55, -0.2, 0.1), (0.55, 0, 0.36), 0, Mounted);
            Surface bloom = Plaster.Tinted(map.Pick<uint>(0xE0485A, 0xF0C84A, 0xE58AB8));
            foreach (float x in Spaced(1.05f, 0.35f))
            {
                map.Use(Hedge).Sphere(new(x, 0.05f, 0.24f), new Vector3(0.26f, 0.16f, 0.19f), 6);
                // Blooms shift by up to 0.1 along the trough, while the leaves stay evenly spaced
                // and leave no gap.
                map.Use(bloom).Sphere(new(x + map.Between(-0.1f, 0.1f), 0.16f, 0.33f), 0.08f, 4);
            }
        }
    }
}
