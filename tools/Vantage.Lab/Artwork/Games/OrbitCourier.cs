/*
 * Paints a rocket dropping parcels as it passes a ringed planet, and pairs it with a two-line
 * title. Scene sets out space, planet, moon and exhaust trail before the rocket and parcels.
 * Planet, Rocket and Parcel draw upright about their own origins, and At gives them their place,
 * size and tilt.
 */
using static Vantage.Lab.Easel;

namespace Vantage.Lab;

/// <summary>A parcel rocket passing a ringed planet.</summary>
static class OrbitCourier
{
    public static Illustration Cover { get; } = new(Scene, new(270, 60, 290, 290), Title);

    static void Title(Easel e)
    {
        e.Logo("ORBIT", 28, 88, 70, 0xFFFFFF, 0xBFE3FF);
        e.Logo("COURIER", 29, 134, 47, 0xFFE08A, 0xFF8A3D);
    }

    static void Scene(Easel e)
    {
        e.Wash(0x060B26, 0x0F1F52, 0x1B2A6B);
        e.Glow(180, 330, 300, 0x7A3FE0, 0.7f);
        e.Glow(420, 60, 280, 0x1FA8D9, 0.55f);
        e.Specks(320, new(0, 0, 640, 400), 0xFFFFFF, 1.7f);
        e.At(520, 300, 1, -18, () => Planet(e));
        e.Down(Disc(582, 62, 24), 0xD9F4FF, 0x4C6FB5);
        e.Fill(Disc(574, 56, 5) + Disc(591, 68, 4) + Disc(578, 74, 2.5f), 0x3C5A9E, 0.45f);
        // A wide blurred stroke lies under a thin bright one on the same curve. Its end at (330,
        // 262) falls on the rocket's axis within the flame, which hides the join, so move the
        // trail with the rocket.
        e.Line("M-20 392Q200 372 330 262", 0xFFB46B, 26, 0.35f, 12);
        e.Line("M-20 392Q200 372 330 262", 0xFFF1D6, 5, 0.7f, 2);
        e.At(420, 182, 1.12f, 48, () => Rocket(e));
        e.At(212, 286, 0.8f, -20, () => Parcel(e));
        e.At(112, 318, 0.5f, 24, () => Parcel(e));
    }

    static void Planet(Easel e)
    {
        string globe = Disc(0, 0, 128);
        e.Glow(0, 0, 230, 0xFF8A5C, 0.6f);
        // The full ring goes behind the globe; the lower half is drawn again after it, so the ring
        // seems to pass in front.
        e.Line(Oval(0, 0, 212, 44), 0xC9977C, 16, 0.6f);
        e.Down(globe, 0xFFD9A0, 0xF58F5B, 0xC4476B);
        e.Inside(
            globe,
            () =>
            {
                for (float y = -120; y < 120; y += e.Between(14, 30))
                    e.Line($"M-130 {y}q130 40 260 0", y % 2 < 1 ? 0xFFF0CFu : 0xA8385Cu, e.Between(3, 12), 0.3f, 1);
                // This stroke covers distances 130 to 250 from a centre up and to the left, so
                // only the globe's far side, at the lower right, falls into shadow. The clip cuts
                // off the rest.
                e.Line(Disc(-44, -40, 190), 0x140F45, 120, 0.75f, 22);
            }
        );
        e.Line("M-212 0a212 44 0 0 0 424 0", 0xFFDDB0, 16, 0.85f);
        e.Line("M-234 0a234 58 0 0 0 468 0", 0xFFDDB0, 3, 0.6f);
    }

    static void Rocket(Easel e)
    {
        const string Hull = "M0-112C40-76 46-10 28 56H-28C-46-10-40-76 0-112Z";
        e.Glow(0, 96, 96, 0xFF8A2B);
        e.Down("M-19 66Q-24 106 0 156Q24 106 19 66Z", 0xFFE27A, 0xFF7A2B, 0xE5484D);
        e.Down("M-10 66Q-12 92 0 120Q12 92 10 66Z", 0xFFFFFF, 0xFFE27A);
        e.Across("M-20 54h40l4 15h-48Z", 0x8794B5, 0x2B3354);
        // The fins go down before the hull, which covers their inner edges.
        e.Mirrored(() => e.Down("M32 0Q66 22 62 84L28 50Z", 0xFF6A55, 0xA32343));
        e.Across(Hull, 0xDDE9FA, 0xFFFFFF, 0xC3D0EA, 0x6F7DB0);
        e.Inside(
            Hull,
            () =>
                e.Across("M-34-120h68v54q-34-12-68 0ZM-36 28q36 10 72 0v11q-36 10-72 0Z", 0xFF8266, 0xF2504F, 0x9C2144)
        );
        e.Fill(Disc(0, -26, 21), 0x3B466F);
        e.Down(Disc(0, -26, 16), 0xA8F3FF, 0x1F6FC4);
        e.Line("M-10-29a11 11 0 0 1 8-8", 0xFFFFFF, 3);
        e.Across("M0 14q9 30 0 70q-9-40 0-70Z", 0xFF8266, 0x9C2144);
    }

    static void Parcel(Easel e)
    {
        // The three faces share the corner at (0, -2), and their differing shades make the box
        // look solid.
        e.Fill("M0-34L34-18 0-2-34-18Z", 0xF7CD8F);
        e.Fill("M-34-18L0-2V38L-34 20Z", 0xD99C57);
        e.Fill("M34-18L0-2V38L34 20Z", 0xA0663D);
        e.Line("M-17-26L17-10V4", 0xFFF4DE, 6);
    }
}
