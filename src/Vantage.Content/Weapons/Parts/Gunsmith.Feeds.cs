using static Vantage.Content.Finish;
using static Vantage.Content.Sketch;

namespace Vantage.Content;

// Magazines, drums and belts.
sealed partial class Gunsmith
{
    /// <summary>What follows is the magazine, which a hand takes hold of here.</summary>
    public Gunsmith Feeds(Vector3 hold, Vector3? exit = null, Vector3? pivot = null)
    {
        (Layout.MagazineHold, Layout.MagazineExit) = (hold * Millimetre, (exit ?? Vector3.Down).Normalized);
        return On(GunPiece.Magazine, pivot ?? hold);
    }

    /// <summary>Hangs from the middle of its top, and bends forwards by <paramref name="curve"/> degrees.</summary>
    public Gunsmith BoxMagazine(float z, float top, Vector3 size, float curve, Finish stuff)
    {
        (float width, float length, float depth) = (size.X, size.Y, size.Z);
        const int steps = 8;

        // A point so far down the magazine, as a share of its length, and so far in front of its spine.
        Vector2 Along(float share, float forward)
        {
            float bend = MathF.Max(curve, 0.5f) * Maths.DegToRad;
            (float sin, float cos) = MathF.SinCos(bend * share);
            float radius = length / bend;
            return new Vector2(z + radius - (radius - forward) * cos, top - (radius - forward) * sin) * Millimetre;
        }

        void Strip(float from, float to, float back, float front, float thickness)
        {
            float[] shares = [.. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps))];
            Vector2[] profile =
            [
                .. shares.Select(s => Along(s, back)),
                .. shares.Reverse().Select(s => Along(s, front)),
            ];
            Shape.Extrude(profile, thickness * Millimetre, 1.3f * Millimetre);
        }

        Vector2 hold = Along(0.7f, 0) / Millimetre;
        Feeds(new(0, hold.Y, hold.X)).In(stuff);
        Strip(0, 1, -depth / 2, depth / 2, width);
        Row(
            -depth * 0.28f,
            depth * 0.28f,
            depth > 45 ? 3 : 2,
            rib => Strip(0.2f, 0.93f, rib - 4, rib + 4, width + 2.6f)
        );
        In(stuff.Shade(0.7f));
        Strip(1 - 5 / length, 1.01f, -depth / 2 - 2, depth / 2 + 3, width + 4);
        return Cartridge(z - depth / 2 + 3, top + 2, 0, depth - 6).On(GunPiece.Body);
    }

    /// <summary>A drum whose axis is parallel to the bore, on a neck that reaches up to <paramref name="top"/>.</summary>
    public Gunsmith Drum(float z, float top, float radius, Finish stuff)
    {
        float y = top - 34 - radius;
        Feeds(new(-radius + 22, y, z)).In(stuff).Block(z - 30, z + 30, y, top, 25, bevel: 2);
        Rod(z - 34, z + 34, radius, y)
            .In(stuff.Shade(0.75f))
            .Row(z - 28, z + 28, 2, at => Rod(at - 4, at + 4, radius + 2, y));
        Around(8, y, () => Block(z - 36, z + 36, 24, radius - 10, 7));
        return In(Steel).Rod(z - 40, z + 40, 15, y).Block(z - 46, z - 38, y - 3, y + 3, 36).On(GunPiece.Body);
    }

    /// <summary>A box under the receiver, and the belt that climbs from it into the left side.</summary>
    public Gunsmith BeltBox(float z, float top, float feed, Finish stuff)
    {
        Feeds(new(-62, top - 62, z)).In(stuff).Block(z - 44, z + 44, top - 118, top, 130, -16, 8);
        In(stuff.Shade(0.72f)).Block(z - 46, z + 46, top - 22, top - 10, 134, -16, 3);
        Block(z - 10, z + 10, top - 119, top - 12, 133, -16, 3)
            .In(Alloy)
            .Block(z - 13, z + 13, top - 52, top - 36, 4, -83);
        Row(
            0,
            1,
            10,
            share =>
            {
                (float sin, float cos) = MathF.SinCos(share * MathF.PI / 2);
                (float x, float y) = (-20 - 46 * cos, top - 4 + (feed - top + 4) * sin);
                Cartridge(z - 34, y, x, 68).In(Blued).Rod(z - 20, z - 4, 5.9f, y, x);
            }
        );
        return On(GunPiece.Body);
    }

    public Gunsmith Cartridge(float z, float y, float x, float length) =>
        In(Brass)
            .Rod(z, z + length * 0.66f, 5, y, x)
            .In(Copper)
            .Turned($"0,4.6 {length * 0.08f},3.4 {length * 0.2f},3 {length * 0.34f},0", z + length * 0.65f, y, x);

    /// <summary>Lies along the bore from <paramref name="z"/>.</summary>
    public Gunsmith ShotShell(float z, float y, float x) =>
        In(Brass).Rod(z, z + 14, 10, y, x).In(Red).Rod(z + 10, z + 62, 9.5f, y, x);
}
