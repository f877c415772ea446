using static Vantage.Content.Finish;
using static Vantage.Content.Sketch;

namespace Vantage.Content;

// Grips, stocks and the places where hands go.
sealed partial class Gunsmith
{
    const float GripRake = 17;

    /// <summary>A raked grip under a receiver whose floor is at <paramref name="top"/>, with trigger and guard.</summary>
    public Gunsmith PistolGrip(float top, Finish stuff)
    {
        In(stuff)
            .From(
                0,
                top,
                () =>
                    Slab(
                        "-56,4 2,4 -6,-26,8 -8,-38,5 -15,-46,5 -27,-94,6 -24,-104 -74,-98,8 -62,-50,20 -48,-16,10",
                        29,
                        7
                    )
            );
        return Trigger(top);
    }

    /// <summary>The trigger and its guard alone, for a grip that is part of a stock or frame.</summary>
    public Gunsmith Trigger(float top, Finish? guard = null)
    {
        From(
            0,
            top,
            () =>
            {
                In(guard ?? Blued).Slab("52,2 56,2 55,-34,12 -10,-34 -9,-30 51,-30,10", 13, 1);
                In(Alloy).Slab("10,2 19,2 17,-12,8 25,-25 22,-26 11,-15,8", 6, 1);
            }
        );
        return HoldGrip(HandPose.Trigger, new(0, top - 46, -36), GripRake, new(15, 23));
    }

    public Gunsmith HoldGrip(HandPose pose, Vector3 center, float rake, Vector2 radii)
    {
        Layout.Grip = new(pose, center * Millimetre, Quaternion.FromEuler(rake, 0, 0), radii * Millimetre);
        return this;
    }

    /// <summary>The left hand goes under a handguard whose middle is here.</summary>
    public Gunsmith Cradle(float z, float y, float width, float height)
    {
        Quaternion palmUp = Quaternion.FromEuler(0, 0, 90) * Quaternion.FromEuler(90, 0, 0);
        Layout.Support = new(HandPose.Cradle, Point(0, y, z), palmUp, new Vector2(height, width) / 2 * Millimetre);
        return this;
    }

    /// <summary>The left hand closes over the right.</summary>
    public Gunsmith TwoHanded()
    {
        HandHold grip = Layout.Grip;
        Layout.Support = new(HandPose.Cup, grip.Center + Point(6, -12, 6), grip.Turn, new(0.03f, 0.035f));
        return this;
    }

    public Gunsmith Foregrip(float z, float top, Finish stuff)
    {
        In(stuff).Block(z - 22, z + 22, top - 12, top, 30, bevel: 4).Peg(new(0, top - 100, z), new(0, top, z), 15);
        Row(top - 96, top - 36, 4, y => Peg(new(0, y - 2, z), new(0, y + 2, z), 16.5f));
        Layout.Support = new(HandPose.Fist, Point(0, top - 54, z), Quaternion.FromEuler(0, 20, 0), new(0.016f));
        return this;
    }

    public Gunsmith ButtPad(float z, float bottom, float top, float width = 40) =>
        In(Rubber)
            .Block(z - 16, z + 2, bottom, top, width, bevel: 6)
            .Row(bottom + 14, top - 14, 7, y => Block(z - 18, z - 10, y - 2, y + 2, width - 8, bevel: 0));

    /// <summary>An adjustable stock on a tube that starts at <paramref name="z"/>.</summary>
    public Gunsmith TubeStock(float z, float y, Finish stuff) =>
        From(
            z,
            y,
            () =>
            {
                In(Blued).Rod(-150, 0, 14).In(Steel).Rod(-12, 0, 18);
                In(stuff).Hull("-215,21,-22,42 -90,20,-22,40 -72,17,-19,34");
                Slab("-215,-10 -85,-10 -92,-34 -215,-104", 22, 3, holes: "-198,-32 -134,-32 -198,-72");
                ButtPad(-215, -108, 22);
            }
        );

    /// <summary>Folded forwards under the barrel.</summary>
    public Gunsmith Bipod(float z, float y, float length) =>
        In(Steel)
            .Block(z - 14, z + 14, y - 12, y + 14, 34, bevel: 3)
            .Pin(z, y - 2, 6, 56)
            .BothSides(() =>
            {
                In(Blued).Rod(z, z + length * 0.6f, 7, y - 3, 21).In(Alloy).Rod(z, z + length, 4.5f, y - 3, 21);
                In(Rubber).Rod(z + length - 8, z + length + 12, 8, y - 3, 21);
            });

    public Gunsmith SlingLoop(float z, float y, float x) =>
        In(Alloy)
            .At(new(x, y, z), new(0, 0, -20), () => Wire("0,0,0 0,0,13 0,-14,13 0,-14,-13 0,0,-13 0,0,0", 1.5f, 5));
}
