using static Vantage.Content.Finish;
using static Vantage.Content.Sketch;

namespace Vantage.Content;

// Barrels, rails and the small parts of a receiver.
sealed partial class Gunsmith
{
    const float RailPitch = 10;

    /// <summary>Draws the mouth of the bore, and notes it as the muzzle.</summary>
    public Gunsmith Bore(float z, float radius)
    {
        Layout.Muzzle = Point(0, 0, z);
        return In(Recess).Rod(z - 4, z + 0.4f, radius);
    }

    public Gunsmith FlashHider(float z) =>
        In(Steel)
            .Turned("0,0 0,10 8,10 10,12 48,12 52,10 52,0", z)
            .In(Recess)
            .Around(6, 0, () => Block(z + 20, z + 45, 10, 12.2f, 3.5f, bevel: 0))
            .Bore(z + 52, 7);

    public Gunsmith Brake(float z, float length, float width, float height) =>
        In(Steel)
            .Block(z, z + length, -height / 2, height / 2, width, bevel: 5)
            .Slots(z + length * 0.25f, z + length * 0.78f, 3, 0, length / 6, height * 0.55f, width)
            .Bore(z + length, height / 4);

    /// <summary>An accessory rail that stands 8 mm above <paramref name="y"/>.</summary>
    public Gunsmith Rail(float from, float to, float y) =>
        In(Blued)
            .Block(from, to, y - 1, y + 5, 16, bevel: 0)
            .In(Steel)
            .Row(
                from + 3,
                to - 3,
                (int)((to - from) / RailPitch),
                z => Block(z - 2.7f, z + 2.7f, y + 3, y + 8, 21, bevel: 0)
            );

    public Gunsmith SideRails(float from, float to, float y, float x) =>
        BothSides(() => At(new(x, y, 0), new(0, 0, -90), () => Rail(from, to, 0)));

    /// <summary>A dark opening through a part of the given width.</summary>
    public Gunsmith Slot(float z, float y, float length, float height, float width)
    {
        (Vector2 center, Vector2 half) = (new Vector2(z, y) * Millimetre, new Vector2(length, height) / 2 * Millimetre);
        Vector2[] slot = Outline.Rectangle(center - half, center + half).Rounded(MathF.Min(half.X, half.Y), steps: 2);
        In(Recess).Shape.Extrude(slot, (width + 0.6f) * Millimetre);
        return this;
    }

    public Gunsmith Slots(float from, float to, int count, float y, float length, float height, float width) =>
        Row(from, to, count, z => Slot(z, y, length, height, width));

    /// <summary>Pin heads at "z,y" points, on both sides of a part of the given width.</summary>
    public Gunsmith Rivets(string places, float width, float radius = 2.6f, Finish? stuff = null)
    {
        foreach (float[] place in Rows(places))
        {
            (float z, float y) = (place[0] / Millimetre, place[1] / Millimetre);
            In(Recess).Pin(z, y, radius + 0.7f, width + 0.6f).In(stuff ?? Alloy).Pin(z, y, radius, width + 2);
        }
        return this;
    }

    /// <summary>The fire selector, on the left.</summary>
    public Gunsmith Selector(float z, float y, float width) =>
        At(
            new(-width / 2, y, z),
            Vector3.Zero,
            () =>
            {
                In(Alloy).Pin(0, 0, 5, 5).Slab("0,3 0,-3 -22,-6 -22,0", 4, 1, -2);
                In(Red).Pin(9, 5, 1.6f, 1).In(Ash).Pin(0, 10, 1.6f, 1);
            }
        );

    /// <summary>The ejection port, on the right.</summary>
    public Gunsmith Port(float z, float y, float width, float length = 60)
    {
        Layout.Port = Point(width / 2, y, z);
        return In(Recess)
            .Block(z - length / 2, z + length / 2, y - 8, y + 8, 2, width / 2 - 0.5f, 0)
            .In(Chrome)
            .Block(z - length / 2 + 3, z + length / 2 - 3, y - 5, y + 4, 2, width / 2);
    }

    /// <summary>A handle in its slot on the left of the receiver.</summary>
    public Gunsmith CockingHandle(float z, float y, float width, float travel = 70)
    {
        Slot(z - travel / 2, y, travel + 16, 6, width);
        Moves(new(-width / 2 - 16, y, z), travel);
        In(Alloy).Pin(z, y, 3.5f, 16, -width / 2 - 6).In(Polymer).Pin(z, y, 6.5f, 14, -width / 2 - 17);
        return On(GunPiece.Body);
    }

    /// <summary>What follows is the action, which a hand takes hold of here and draws back.</summary>
    public Gunsmith Moves(Vector3 hold, float travel, Vector3? pivot = null)
    {
        (Layout.ActionHold, Layout.ActionTravel) = (hold * Millimetre, travel * Millimetre);
        return On(GunPiece.Action, pivot);
    }

    /// <summary>A maker's mark on the left of a part of the given width.</summary>
    public Gunsmith Stamp(string text, float z, float y, float width, float length = 60, bool dark = false)
    {
        Color ink = dark ? Color.Hex(0x202226, 0.85f) : Color.Hex(0xC8CCD0, 0.75f);
        Texture mark = Painter.Paint(256, 32, painter => painter.Text(text, 128, 16, 30, ink, 250), repeats: false);
        In(new(new() { Texture = mark, Blending = Blending.Alpha }, Color.White));
        return At(
            new(-width / 2 - 0.3f, y, z),
            new(0, -90, 0),
            () => Shape.Card(Vector3.Zero, new Vector2(length, length / 8) * Millimetre)
        );
    }
}
