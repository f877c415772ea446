/*
 * Paints a generic controller on a sunburst, in two backdrop colours that share one Scene; On
 * captures the colour in the scene's callback, and Pad draws the controller about its own centre.
 */
using static Vantage.Lab.Easel;

namespace Vantage.Lab;

/// <summary>Stands in for a game whose own picture is missing.</summary>
static class Gamepad
{
    public static Illustration Blue { get; } = On(0x1F6FB5);
    public static Illustration Violet { get; } = On(0x7A3FB5);

    static Illustration On(uint backdrop) =>
        new(
            e => Scene(e, backdrop),
            new(170, 20, 300, 300),
            e => e.Words("A NEW GAME TO PLAY", 320, 334, 34, 0xF2F4F5)
        );

    static void Scene(Easel e, uint backdrop)
    {
        e.Wash(backdrop, 0x10161D);
        // Fifteen rays, each about 12 degrees wide, leave gaps of equal width at this 24-degree
        // spacing.
        for (int turn = 0; turn < 360; turn += 24)
            e.At(320, 170, 1, turn, () => e.Fade("M0 0L-44 420H44Z", 0xFFFFFF, 0.1f, 0));
        e.Glow(320, 170, 220, backdrop);
        e.At(320, 166, 1, -8, () => Pad(e));
    }

    static void Pad(Easel e)
    {
        const string Body =
            "M-70-58H70C112-58 132 40 118 66 104 88 74 62 54 36H-54C-74 62-104 88-118 66-132 40-112-58-70-58Z";
        // The blurred shadow sits 14 units lower and must precede the body.
        e.At(0, 14, 1, 0, () => e.Fill(Body, 0x05060C, 0.6f, 12));
        e.Down(Body, 0xFFFFFF, 0xA8B8C9);
        e.Line("M-84-10h40M-64-30v40", 0x263340, 14);
        e.Line("M-16-14h8M8-14h8", 0x6B7A8A, 6);
        e.Down(Disc(48, 2, 14) + Disc(80, -20, 14), 0xFFC247, 0xF59E0B);
    }
}
