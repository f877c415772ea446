/*
 * Dresses the ground floor of a wall as a shop, working in a frame where x = 0 is the middle of
 * the wall, y = 0 its foot and +Z the street. ShopFront cuts one wide opening, puts a door in the
 * middle, and has DisplayWindows fill the space on either side. It then adds the fascia, the sign,
 * the hanging sign and, if the shop wants them, two awnings. The constants for pier, head and door
 * width tie these pieces together, so a change to one of them moves several.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

public static class ShopFronts
{
    const float Pier = 0.65f;
    const float Recess = 0.22f;
    const float Riser = 0.6f;
    const float Head = 2.95f;
    const float DoorWidth = 1.25f;

    extension(MapBuilder map)
    {
        /// <summary>The whole ground floor of a wall: display windows either side of a door, a sign, an awning.</summary>
        public void ShopFront(ShopFront shop, Surface wall, float width, float height)
        {
            // Half the opening that is left between the two piers: a wall 11 wide gives 5.5 - 0.65
            // = 4.85. It must be well over half the door's width, or no room is left for windows.
            float half = width / 2 - Pier;
            Surface wood = PaintedMetal.Tinted(shop.Rgb);
            map.PiercedWall(
                wall,
                new(-width / 2, -0.3f, width, height + 0.3f),
                new(-half, 0.02f, half * 2, Head),
                Recess
            );
            // The picture is centred at Head / 2 + 0.02 because the opening starts at 0.02, and it
            // stands at the back of the recess.
            map.Show(
                new DoorPicture(wood.Tint, Glazed: true),
                (0, Head / 2 + 0.02, -Recess),
                DoorWidth,
                Head,
                PictureFinish.Glazed
            );
            // Each window group is centred halfway between the door's edge and the pier. With half
            // = 4.85 the middle is (4.85 + 0.625) / 2 = 2.74 and the width 4.225.
            foreach (float side in (float[])[-1, 1])
                using (map.At((side * (half + DoorWidth / 2) / 2, 0, -Recess)))
                    map.DisplayWindows(shop, wood, half - DoorWidth / 2);

            map.Trim(wood, (-half - 0.15, Head, 0), (half + 0.15, Head + 0.85, 0.1), 0, Mounted);
            map.Trim(wood.Shaded(0.8f), (-half - 0.25, Head + 0.85, 0), (half + 0.25, Head + 0.95, 0.24), 0, Mounted);
            // The board grows with the name but stops at 85% of the opening: eight letters give 1
            // + 8 * 0.33 = 3.64, and a long name on a narrow front is held at half * 1.7.
            map.Sign(
                shop.Name,
                (0, Head + 0.46, 0.1),
                MathF.Min(half * 1.7f, 1 + shop.Name.Length * 0.33f),
                0.7f,
                shop.Rgb,
                0xF6E3AE
            );
            map.HangingSign(shop, (0.33 - width / 2, Head + 0.75, 0));
            if (shop.Awning)
                foreach (float side in (float[])[-1, 1])
                    map.Awning(
                        (side * (half + DoorWidth / 2) / 2, Head + 0.05, 0.1),
                        half - DoorWidth / 2,
                        1.3f,
                        shop.Rgb
                    );
        }

        /// <summary>Striped cloth that slopes from <paramref name="top"/> towards +Z, and ends in a scalloped hem.</summary>
        public void Awning(Spot top, float width, float reach, uint rgb)
        {
            using ModelBuilder.Scope scope = map.At(top);
            (float drop, float[] stripes) = (-reach * 0.38f, [.. Spaced(width, 0.3f)]);
            (float half, Surface coloured) = (width / stripes.Length / 2, Cloth.Tinted(Color.Hex(rgb).Shade(1.15f)));
            // The stripe width is the awning's width divided by the number of stripes, so they
            // fill it exactly. Even stripes take the shop's colour, and the middle half of each
            // hem hangs 0.06 lower to make the scallop.
            foreach ((int index, float x) in stripes.Index())
            {
                Surface cloth = index % 2 == 0 ? coloured : Cloth.Tinted(0xEAE3D2);
                (float left, float right, float hem) = (x - half, x + half, drop - 0.16f);
                map.Panel(cloth, Vector3.Up, (left, 0, 0), (right, 0, 0), (right, drop, reach), (left, drop, reach));
                map.Panel(
                    cloth,
                    Vector3.Forward,
                    (left, drop, reach),
                    (right, drop, reach),
                    (right, hem, reach),
                    (x + half / 2, hem - 0.06, reach),
                    (x - half / 2, hem - 0.06, reach),
                    (left, hem, reach)
                );
            }
            // Triangles close the two ends. The sign of x alone turns each one outwards, as x is
            // also the direction passed to Panel.
            foreach (float x in (float[])[-width / 2, width / 2])
                map.Panel(coloured, new(x, 0, 0), (x, 0, 0), (x, drop, reach), (x, drop, 0));
            map.Screen((-width / 2, drop, 0), (width / 2, 0, reach));
        }

        void HangingSign(ShopFront shop, Spot bracket)
        {
            using ModelBuilder.Scope scope = map.At(bracket);
            map.Rod(Iron, (0, 0, 0), (0, 0, 1.3), 0.02f, 4);
            map.Rod(Iron, (0, 0.35, 0), (0, 0, 0.9), 0.012f, 4);
            // Two boards back to back, so the sign reads from both ways along the street. Only the
            // last word is used, as in CELLAR for CORNER CELLAR; a name without spaces is shown
            // whole. The two colours trade places with those of the main sign.
            foreach (float turn in (float[])[90, 270])
                using (map.At((0, -0.22, 0.72), turn))
                    map.Sign(shop.Name.Split(' ')[^1], Vector3.Zero, 1.05f, 0.4f, 0xF0E6CC, shop.Rgb);
        }

        // The caller has already moved the frame back by Recess, so z = 0 here is the back of the
        // opening. Depths up to 0.2 therefore stay behind the wall's face at 0.22.
        void DisplayWindows(ShopFront shop, Surface wood, float width)
        {
            float[] panes = [.. Spaced(width, 2.2f)];
            float half = width / panes.Length / 2;
            map.Trim(wood, (-width / 2, 0, 0), (width / 2, Riser, 0.14), 0, Mounted & Standing);
            map.Trim(wood.Shaded(1.15f), (-width / 2, Riser, 0), (width / 2, Riser + 0.06, 0.2), 0, Mounted);
            foreach ((int index, float x) in panes.Index())
            {
                PictureFinish finish = map.LitWindows > 0 ? PictureFinish.Lit : PictureFinish.Glazed;
                map.Show(
                    new ShopDisplay(shop.Wares, index % 2),
                    (x, (Riser + Head) / 2 + 0.02, 0),
                    half * 2,
                    Head - Riser,
                    finish
                );
                map.Trim(
                    wood.Shaded(0.75f),
                    (x - half + 0.2, 0.15, 0.14),
                    (x + half - 0.2, Riser - 0.12, 0.16),
                    0,
                    Faces.Front | Faces.Top
                );
            }
            // One post at the left edge of each pane and one more at the far right, so two panes
            // get three posts.
            foreach (float x in panes.Select(middle => middle - half).Append(width / 2))
                map.Trim(wood, (x - 0.05, Riser, 0), (x + 0.05, Head + 0.02, 0.1), 0, Mounted & Faces.Sides);
        }
    }
}
