/*
 * Puts advertising into a map through extension methods on its builder, from one fixed list of
 * posters. Each method moves the builder's frame to its spot, so the measures inside are local to
 * the prop. The billboard's poster and the column's turn come from the builder's seeded random
 * numbers, so an added or reordered draw changes the later ones.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

public static class Adverts
{
    static readonly Poster[] posters =
    [
        new("VISIT ORLAY", "THE LAKES BY RAIL", 0x2F7F96),
        new("SUNFIZZ", "ORANGE SODA", 0xD9622B),
        new("JAZZ NIGHT", "FRIDAYS AT THE ALCOVE", 0x6A4A94),
        new("HILL RACE", "SUNDAY AT NOON", 0x4C8C4A),
    ];

    public static Poster Any(MapBuilder map) => map.Pick<Poster>(posters);

    extension(MapBuilder map)
    {
        /// <summary>A wide poster on legs.</summary>
        public void Billboard(Spot spot, float heading, float width = 8, float legs = 2, PictureFinish finish = default)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            float height = width * 0.45f;
            map.Block(Iron, (-width / 2 - 0.12, legs, -0.15), (width / 2 + 0.12, legs + height + 0.24, 0));
            // The proportions 512 to 230 nearly match the board's 1 to 0.45, and z 0.03 keeps the
            // picture in front of the board's face at 0.
            map.Show(
                Any(map) with
                {
                    Width = 512,
                    Height = 230,
                },
                (0, legs + 0.12 + height / 2, 0.03),
                width,
                height,
                finish
            );
            // A width of 8 gives three legs, at about -2.67, 0 and 2.67.
            foreach (float x in MapBuilder.Spaced(width, 2.7f))
            {
                map.Column(Iron, (x, 0, -0.24), 0.09f, legs + height, 6);
                map.Rod(Iron, (x, 0, -2), (x, legs + height * 0.7, -0.24), 0.05f, 4);
            }
        }

        public void PosterColumn(Spot spot)
        {
            using ModelBuilder.Scope scope = map.At(spot, map.Between(0, 60));
            Surface green = PaintedMetal.Tinted(0x2F5244);
            // The lathed shape has no collider, so this cylinder stops bodies instead.
            map.RoundSolid((0, 0, 0), 0.8f, 3, green.Label);
            map.Use(green)
                .Lathe(
                    Outline.Of(
                        (0.85, 0),
                        (0.85, 0.45),
                        (0.72, 0.6),
                        (0.72, 2.5),
                        (1, 2.65),
                        (1, 2.78),
                        (0.65, 3.05),
                        (0.12, 3.3),
                        (0, 3.75)
                    ),
                    12
                );
            // Six cards 0.84 wide, 0.73 out, almost close a hexagon round the 0.72 shaft; sides 4
            // and 5 repeat the first two posters.
            for (int side = 0; side < 6; side++)
                using (map.At(Vector3.Zero, side * 60))
                    map.Show(posters[side % posters.Length], (0, 1.6, 0.73), 0.84f, 1.5f);
        }
    }
}
