/*
 * Draws warning signs and a gauge. WarningSign supplies the common layout, a triangle above a red
 * band, and each sign adds only its word and the path of its symbol. The gauge has no such layout
 * and is a plain Drawing.
 */
namespace Vantage.Content;

/// <summary>A yellow triangle over a word.</summary>
/// <param name="Symbol">SVG path data, on a picture of 104 x 128.</param>
public sealed record WarningSign(string Word, string Symbol) : Artwork(104, 128)
{
    public override void Draw(Painter p)
    {
        const string Triangle = "M52 10L96 88H8Z";
        Color ink = Color.Hex(0x1C1D1F);
        p.Fill(Color.Hex(0xECEAE2));
        p.Path(Triangle, Color.Hex(0xF2BE22));
        // The same path is first filled and then outlined, so the stroke covers the edge of the
        // yellow.
        p.Path(Triangle, ink, stroke: 5);
        // The symbol is not scaled or moved, so its path must already lie inside the triangle,
        // between y = 10 and 88.
        p.Path(Symbol, ink);
        p.Rectangle(4, 98, 96, 26, Color.Hex(0xC2362C), corner: 3);
        p.Text(Word, 52, 111, 20, Color.White, maxWidth: 88);
    }
}

public static class WarningSigns
{
    public static Artwork Flammable { get; } =
        new WarningSign("FLAMMABLE", "M52 36C54 48 66 54 65 68Q64 79 52 79T39 68Q39 60 45 54L48 61Q54 50 52 36Z");

    public static Artwork Mines { get; } =
        new WarningSign("MINES", "M32 81Q52 68 72 81ZM45 71L36 56 46 61 46 46 52 56 58 44 58 61 68 56 59 71Z");

    public static Artwork Voltage { get; } = new WarningSign("DANGER", "M56 36L42 62H52L46 82 64 55H54L60 36Z");

    public static Artwork Gauge { get; } =
        new Drawing(
            48,
            48,
            p =>
            {
                p.Fill(Color.Hex(0x2A2E30));
                p.Oval(24, 24, 20, 20, Color.Hex(0xF2F0E8));
                // The red arc follows the dial's rim at about 16 from its centre, inside the
                // face's radius of 20.
                p.Path("M31 10A16 16 0 0 1 39 28", Color.Hex(0xC2362C), stroke: 4);
                p.Line(24, 24, 15, 13, Color.Black, 2.5f);
            }
        );
}
