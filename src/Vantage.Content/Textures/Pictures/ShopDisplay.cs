/*
 * Paints the inside of a shop as seen through its window. Draw lays down a dim backdrop, then one
 * of three scenes chosen by Wares, then two hanging lamps, and finally the reflections on the
 * glass, which must come last to lie over everything. Shelves fills its boards by calling Item,
 * which draws one article and tells it how far to move on. The scenes draw from the painter's
 * random numbers, so adding or removing a draw changes what follows it.
 */
using static Vantage.Content.Weathering;

namespace Vantage.Content;

/// <summary>
/// Clothes and Tables get scenes of their own; the rest stand on shelves, where Item draws anything
/// without a case of its own as a bottle.
/// </summary>
public enum Wares
{
    Books,
    Bread,
    Fruit,
    Bottles,
    Clothes,
    Tables,
}

/// <summary>What is seen through one pane of a shop's window.</summary>
public sealed record ShopDisplay(Wares Wares, int Variant) : Artwork(208, 224)
{
    static readonly uint[] packaging = [0xB5483C, 0x3E6E8E, 0xD9B04E, 0x4F7F58, 0xE4DCC8, 0x7A4E7E, 0xC9773A];

    public override void Draw(Painter p)
    {
        // Every painter starts from the same seed, so each variant skips to its own run of it.
        p.Random.NextBytes(new byte[Variant * 7]);
        // Replaces every pixel, so it must precede the scene. The light is 1.1 a little above the
        // middle and sinks to about 0.28 in the bottom corners.
        p.Shade((u, v, _) => Color.Hex(0x5E4E3E).Shade(1.1f - Vector2.Distance(new(u, v), new(0.5f, 0.35f))));
        if (Wares == Wares.Clothes)
            Garments(p);
        else if (Wares == Wares.Tables)
            Table(p);
        else
            Shelves(p);

        foreach (int x in (int[])[52, 156])
        {
            p.Line(x, 0, x, 30, Grey(0.1f), 1.5f);
            p.Oval(x, 42, 16, 12, Color.Hex(0xFFD68A, 0.5f), 8);
            p.Path($"M{x - 11} 40 Q{x} 18 {x + 11} 40 Z", Color.Hex(0xF6DFA8));
        }
        p.Shade((u, v, color) => Color.Lerp(color, Color.Hex(0x6F90AC), 0.36f - v * 0.32f - u * 0.06f));
        p.Path("M0 150 L208 10 V58 L0 198 Z M0 210 L208 70 V80 L0 220 Z", Grey(1, 0.06f));
    }

    void Shelves(Painter p)
    {
        // Boards lie at 96, 137, 178 and 219. Between the shadow of one board and the top of the
        // next there are 32 pixels, enough for the tallest article of 30.
        for (int y = 96; y < Height; y += 41)
        {
            // The loop has no step of its own: Item's return value moves x along, so it must be
            // positive or the loop would not end.
            for (float x = 8; x < Width - 24; )
                x += Item(p, x, y, Color.Hex(p.Pick<uint>(packaging)).Shade(p.Between(0.7f, 1)));
            p.Rectangle(0, y, Width, 4, Color.Hex(0xA88458));
            p.Rectangle(0, y + 4, Width, 5, Grey(0, 0.3f));
        }
    }

    /// <summary>Returns the width it takes on the shelf.</summary>
    float Item(Painter p, float x, float y, Color color)
    {
        // Drawn for every kind of ware, even fruit, which does not use it; moving it into the
        // cases would shift the random numbers that follow.
        float height = p.Between(18, 30);
        switch (Wares)
        {
            case Wares.Books:
                float width = p.Between(4, 8);
                p.Rectangle(x, y - height, width, height, color);
                p.Rectangle(x, y - height + 4, width, 2, Grey(1, 0.4f));
                // About one book in twelve is followed by a gap of 12 pixels, the others by a
                // sliver.
                return width + (p.Random.Next(12) == 0 ? 12 : 0.7f);
            case Wares.Bread:
                // Height serves as both size and tone: a loaf of 18 is 6 in radius and shaded to
                // 0.67, one of 30 is 10 and 1.11.
                p.Oval(x + 12, y - 7, 12, height / 3, Color.Hex(0xCE9550).Shade(height / 27));
                for (int cut = 5; cut < 19; cut += 5)
                    p.Line(x + cut, y - 8, x + cut + 3, y - 13, Color.Hex(0xF0D9A6), 1.3f);
                return 27;
            case Wares.Fruit:
                Color fruit = Color.Hex(p.Pick<uint>(0xD2402F, 0xEE9A2A, 0x8DB63C, 0xEBCB3E));
                // Three rows of four, the middle one shifted by 2: fruit 5 lands at x + 14, y -
                // 17.
                for (int i = 0; i < 12; i++)
                    p.Oval(
                        x + 5 + i % 4 * 7 + i / 4 % 2 * 2,
                        y - 22 + i / 4 * 5,
                        4,
                        4,
                        fruit.Shade(p.Between(0.7f, 1))
                    );
                // The crate goes over the fruit and hides the foot of the front row.
                p.Rectangle(x, y - 10, 33, 10, Color.Hex(0xB8935E));
                return 37;
            default:
                p.Rectangle(x, y - height * 0.7f, 9, height * 0.7f, color, 2.5f);
                p.Rectangle(x + 3, y - height, 3, height, color);
                p.Rectangle(x, y - 11, 9, 6, Grey(0.88f));
                return 13;
        }
    }

    static void Garments(Painter p)
    {
        for (int x = 38; x < p.Width; x += 66)
        {
            Color cloth = Color.Hex(p.Pick<uint>(packaging));
            p.Line(x, 70, x, 218, Grey(0.7f), 3);
            p.Oval(x, 72, 8, 10, Color.Hex(0xD8CDBA));
            // The lower garment starts at 140 and the coat drawn after it reaches down to 148, so
            // the waist is covered.
            p.Path(
                $"M{x - 13} 140 h26 l{p.Pick(0, 10)} 58 H{x - 16} Z",
                Color.Hex(p.Pick<uint>(packaging)).Shade(0.6f)
            );
            p.Path($"M{x - 18} 88 h36 l9 50 -8 2 -6 -32 1 40 h-28 l1 -40 -6 32 -8 -2 Z", cloth);
            p.Path($"M{x - 6} 88 h12 l-6 22 Z", Grey(0.9f));
        }
    }

    void Table(Painter p)
    {
        // Variant moves the wall board: 0 puts it at 20 and 1 at 120, while 2 would start at 220,
        // beyond the width of 208.
        p.Rectangle(20 + Variant * 100, 62, 60, 56, Color.Hex(0x9A7748));
        p.Rectangle(24 + Variant * 100, 66, 52, 48, Color.Hex(0x232A28));
        for (int y = 75; y < 110; y += 9)
            p.Line(31 + Variant * 100, y, p.Between(52, 68) + Variant * 100, y, Grey(0.8f), 1.5f);
        p.Rectangle(0, 138, Width, 90, Color.Hex(0x3A2A20));
        p.Rectangle(0, 136, Width, 4, Color.Hex(0x9A7748));
        p.Path("M30 150 V224 M30 196 H58 V224 M178 150 V224 M178 196 H150 V224", Color.Hex(0xA8763E), 4);
        p.Rectangle(101, 176, 6, 48, Grey(0.1f));
        p.Path("M68 168 H140 L145 188 H63 Z", Color.Hex(0xE6DECB));
        p.Rectangle(100, 153, 7, 15, Color.Hex(0x5E8FA0), 3);
        p.Oval(103, 148, 6, 6, Color.Hex(0xD24A48));
    }
}
