/*
 * Builds three grenades and a knife on a Gunsmith, standing upright around the point where the
 * fist closes. Grenade and Knife also lay out the hands that hold them, while the other two
 * grenades have shapes only. Round bodies are made along Z and stood up by a shared rotation, and
 * Fuse then tops off each grenade in the unturned frame.
 */
using static Vantage.Content.Finish;

namespace Vantage.Content;

/// <summary>The grenades and the knife, which stand upright in the fist.</summary>
static class HandWeapons
{
    /// <summary>
    /// Turns +Z to point up, so that Turned and Rod, which work along Z, give standing shapes.
    /// </summary>
    static readonly Vector3 upright = new(-90, 0, 0);

    public static void Grenade(Gunsmith gun)
    {
        // Comes first so that the body drawn after it belongs to the magazine piece.
        gun.On(GunPiece.Magazine).HoldGrip(HandPose.Fist, new(0, -14, 0), 0, new(27, 27));
        gun.At(
            Vector3.Zero,
            upright,
            () =>
            {
                gun.In(Olive.Shade(0.6f)).Turned("-44,0 -42,14 -28,26 -8,30 12,29 30,21 40,10 40,0");
                gun.In(Yellow).Turned("32,20 38,13.5");
                // Five rings at latitudes -52, -28, -4, 20 and 44, each of ten segments, over the
                // darker core that shows between them.
                gun.In(Olive).Row(-52, 44, 5, latitude => gun.Around(10, 0, () => Segment(gun, latitude)));
            }
        );
        Fuse(gun, top: 38, radius: 31);

        // The left hand waits below the screen until it is wanted for the pin.
        gun.Layout.Support = new(
            HandPose.Fist,
            new(-0.26f, -0.24f, -0.05f),
            Quaternion.FromEuler(0, 40, -20),
            new(0.009f)
        );
    }

    public static void HeavyGrenade(Gunsmith gun)
    {
        gun.In(Slate).Ball(Vector3.Zero, 38);
        gun.At(Vector3.Zero, upright, () => gun.In(Yellow).Turned("16,35 23,31").In(Steel).Rod(-3, 3, 39));
        Fuse(gun, top: 35, radius: 39);
    }

    public static void DemolitionGrenade(Gunsmith gun)
    {
        gun.At(
            Vector3.Zero,
            upright,
            () =>
            {
                gun.In(Red).Rod(-62, 46, 31).In(Blued).Rod(-66, -54, 33).Rod(38, 50, 33);
                gun.In(Yellow).Row(14, 26, 2, z => gun.Rod(z - 3, z + 3, 31.5f));
            }
        );
        // The label is drawn before the fuse, because Fuse ends by starting the moving pin and
        // anything later would belong to that.
        Fuse(gun.Stamp("DEMO", 0, -18, 62, 90), top: 49, radius: 34);
    }

    public static void Knife(Gunsmith gun)
    {
        Vector3 tilt = new(32, -40, 0);
        // The hand gets the same tilt as the shapes below; change one alone and the handle no
        // longer lies in the fist.
        gun.Layout.Grip = new(HandPose.Fist, Vector3.Zero, Quaternion.FromEuler(tilt), new(0.011f, 0.015f));
        gun.At(Vector3.Zero, tilt, () => KnifeShapes(gun));
    }

    static void KnifeShapes(Gunsmith gun)
    {
        gun.In(Rubber).Slab("-14,56 14,56 17,0,20 13,-56 -15,-56 -17,0,20", 22, 7).Rivets("0,-36 0,36", 22);
        gun.In(Steel).Block(-17, 16, -68, -54, 23, bevel: 5).Block(-26, 32, 54, 61, 20, bevel: 3);
        gun.In(Blued).Slab("-14,60 8,60 8,180,40 -5,232 -14,184", 5, 1).Slot(-5, 124, 4, 84, 5);
        gun.In(Chrome).Slab("4,66 18,70 19,186,50 -6,240 0,190", 3.6f, 1.8f);
        // Eight teeth, 8 apart and each 8 tall, so they touch and form an unbroken saw.
        gun.In(Blued).Row(74, 130, 8, y => gun.Slab($"-13,{y - 4} -13,{y + 4} -18,{y - 3}", 4, 0));
    }

    /// <summary>
    /// Places one block on an egg shape with a radius of 29.5 and a half-height of 40. The width
    /// shrinks with the cosine as the ring does: at the equator ten blocks of 17 fit a ring of
    /// about 185, and the gaps narrow in step towards the poles.
    /// </summary>
    static void Segment(Gunsmith gun, float latitude)
    {
        (float sin, float cos) = MathF.SinCos(latitude * Maths.DegToRad);
        gun.At(
            new(0, 29.5f * cos, 40 * sin),
            new(latitude * 0.8f, 0, 0),
            () => gun.Block(-7, 7, -4, 3, 17 * cos, bevel: 2.4f)
        );
    }

    static void Fuse(Gunsmith gun, float top, float radius)
    {
        // The neck starts 2 below the given top, so it is sunk into the body and leaves no gap.
        gun.In(Alloy).Peg(new(0, top - 2, 0), new(0, top + 10, 0), 9).Block(-10, 12, top + 8, top + 24, 15, bevel: 2);
        // Sets the lever off from the body: a radius of 31 gives -33, and the lever spans -35 to
        // -32, 1 clear of the side.
        float back = -radius - 2;
        gun.From(
            0,
            top,
            () =>
                gun.In(Steel)
                    .Slab(
                        $"14,23 14,27 -14,27,6 {back - 2},-14,24 {back - 2},-64 {back + 1},-64 {back + 1},-15,24 -12,23,5",
                        13,
                        1
                    )
        );
        // The pin and its ring come last, as a moving part of their own that can be pulled away
        // from the fuse.
        gun.Moves(new(-24, top + 6, 0), 0).In(Chrome).Pin(0, top + 16, 1.4f, 24);
        gun.At(new(-13, top + 4, 0), new(0, 70, 0), () => gun.Turned("0,11 -1,12 0,13 1,12 0,11"));
    }
}
