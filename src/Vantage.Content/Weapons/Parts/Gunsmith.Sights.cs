/*
 * Adds iron sights and optics to whichever piece is current, in millimetres of height above the
 * bore. Rear sights and optics also pass through SightLine, which keeps a single aiming point in
 * Layout.Sight, so the last call wins; Blade and GuardedPost only draw and leave it alone. The
 * optics use From to put the origin on their own line of sight and draw round it, then call
 * SightLine outside that block. The finish stays at whatever was drawn last, so a caller picks its
 * own with In before drawing on.
 */
using static Vantage.Content.Finish;
using static Vantage.Content.Sketch;

namespace Vantage.Content;

// Sights. Each stands on a floor and reaches up to the line of sight.
sealed partial class Gunsmith
{
    /// <summary>A ring to look through, between two guards.</summary>
    public Gunsmith Aperture(float z, float floor, float line) =>
        SightLine(z, line)
            .In(Blued)
            .Block(z - 12, z + 12, floor, line - 11, 24, bevel: 2)
            .Block(z - 2, z + 2, line - 12, line - 6, 7)
            .Hoop(z, line, inner: 6, outer: 7.6f)
            .From(z, line, () => BothSides(() => Slab("-12,-13 12,-13 5,0,4 -7,0,4", 2.5f, 0.8f, 12)))
            .In(Steel)
            .Pin(z, line - 14, 6, 6, 16);

    /// <summary>An open notch with a bright dot on each side.</summary>
    public Gunsmith Notch(float z, float floor, float line, float width = 20) =>
        SightLine(z, line)
            .In(Blued)
            .Block(z - 3, z + 8, floor, line - 4.5f, width)
            .BothSides(() =>
            {
                // The inner edge stays 3 mm from the middle at any width: at 20 the post is 7 wide
                // about x 6.5 and spans 3 to 10. The width must be over 6 for a post to remain.
                In(Blued).Block(z - 3, z + 3, line - 6, line, width / 2 - 3, width / 4 + 1.5f, 0.7f);
                // Starts 0.3 mm behind the post's rear face, so the dot shows to the eye instead
                // of being buried.
                In(GreenLight).Rod(z - 3.3f, z, 0.9f, line - 2.4f, 5.6f);
            });

    /// <summary>A front sight whose tip is on the line.</summary>
    public Gunsmith Blade(float z, float floor, float line) =>
        In(Blued).Block(z - 4, z + 7, floor, line, 3.6f, bevel: 0.6f).In(RedLight).Rod(z - 4.4f, z, 1.2f, line - 1.9f);

    /// <summary>A blade between two curved guards.</summary>
    public Gunsmith GuardedPost(float z, float floor, float line) =>
        In(Blued)
            .Block(z - 8, z + 8, floor, line - 12, 15, bevel: 2)
            .From(z, line, () => BothSides(() => Wire("5,-14,0 11,-5,0 10,6,0", 1.7f)))
            .Blade(z, line - 13, line);

    /// <summary>
    /// The line of sight is fixed at 26 mm over the floor, so a floor at 30 aims at 56. The base
    /// reaches 1 mm below the floor to leave no gap.
    /// </summary>
    public Gunsmith RedDot(float z, float floor) =>
        From(
                z,
                floor + 26,
                () =>
                {
                    In(Blued)
                        .Block(-22, 22, -27, -15, 24, bevel: 2)
                        .Turned("-26,15 -26,18 -18,18 -16,17 16,17 18,19 30,19 30,16.5 -26,15");
                    In(Steel).Pin(0, 0, 7, 9, 20).Peg(new(0, 16, 0), new(0, 24, 0), 7).Pin(0, -22, 5, 34);
                    // This radius is in metres; at 16.8 mm the rim of the glass lies inside the
                    // tube's wall.
                    Reticle(26, Outline.Circle(Vector2.Zero, 0.0168f, 19));
                }
            )
            .SightLine(z - 26, floor + 26);

    /// <summary>A square window in a hood, over a battery box.</summary>
    public Gunsmith Reflex(float z, float floor) =>
        From(
                z,
                floor + 30,
                () =>
                {
                    In(Polymer).Slab("-34,-31 56,-31 56,-16,5 -26,-14 -34,-20", 34, 2.5f);
                    Vector2[] window = Loop("-17,-14 17,-14 17,14,6 -17,14,6");
                    // The hood is 32 mm deep about z 0, which puts its rear face at -16, where
                    // SightLine is set below. In must come before Shape, which reads the finish at
                    // once.
                    In(Blued).Shape.Plate(Loop("-20,-24 20,-24 20,17,8 -20,17,8"), 0.032f, Millimetre, 0, window);
                    In(Steel).Rod(-36, -30, 3.5f, -25, -7).Rod(-36, -30, 3.5f, -25, 7).Rivets("-6,-20 8,-20", 40, 2);
                    Reticle(12, window);
                }
            )
            .SightLine(z - 16, floor + 30);

    /// <summary>A telescope whose eyepiece is at <paramref name="z"/>; it is 340 mm long.</summary>
    public Gunsmith Scope(float z, float floor, float line) =>
        From(
                z,
                line,
                () =>
                {
                    In(Blued).Turned("0,19 0,22 62,22 84,15 222,15 268,27 340,27 340,24 330,24 330,0");
                    In(Rubber).Turned("6,17 -4,19 -4,23 16,23.5 16,21").In(Lens).Turned("1,0 1.1,2 1.6,7 3.4,13 7,19");
                    In(Steel).Rod(50, 68, 23.5f).Rod(326, 334, 28).In(Brass).Rod(292, 294, 27.3f);
                    // Row includes both ends, so 18 ribs go from 0 to 340 degrees in steps of 20;
                    // ending at 360 would double the first.
                    In(Rubber)
                        .Row(
                            0,
                            340,
                            18,
                            roll => At(Vector3.Zero, new(0, 0, roll), () => Block(52, 66, 22, 24.6f, 3, bevel: 0))
                        );
                    In(Blued).Block(134, 176, -18, 18, 36, bevel: 8);
                    Row(0, 90, 2, roll => At(Vector3.Zero, new(0, 0, roll), () => Turret(155)));
                    In(Steel).Pin(155, 0, 12, 16, 24);
                    ScopeRing(108, floor - line).ScopeRing(202, floor - line);
                }
            )
            .SightLine(z, line);

    Gunsmith Hoop(float z, float y, float inner, float outer)
    {
        Vector2[] Circle(float radius) => Outline.Circle(new(0, y * Millimetre), radius * Millimetre, 24);
        Shape.Plate(Circle(outer), 3 * Millimetre, 0, z * Millimetre, Circle(inner));
        return this;
    }

    Gunsmith ScopeRing(float z, float floor) =>
        In(Steel)
            .Rod(z - 9, z + 9, 19)
            .Block(z - 9, z + 9, floor, -12, 22, bevel: 2)
            .Block(z - 9, z + 9, -4, 4, 47)
            .In(Alloy)
            .Pin(z, floor + 5, 5, 32);

    void Turret(float z) =>
        At(
            new(0, 0, z),
            new(-90, 0, 0),
            () =>
            {
                In(Steel).Rod(16, 26, 12).In(Blued).Rod(25, 38, 14);
                // Around turns about the local z axis, which the pitch above has made the turret's
                // own. The 12 marks stand 0.2 mm proud of the knob, 30 degrees apart.
                In(Ash).Around(12, 0, () => Block(26, 30, 13.5f, 14.2f, 0.9f, bevel: 0));
            }
        );

    /// <summary>
    /// Takes z in millimetres but the pane in metres, as Loop and Outline.Circle give it. The dot
    /// is drawn at the current origin, so call this with the origin on the line of sight.
    /// </summary>
    void Reticle(float z, Vector2[] pane)
    {
        In(RedLight).Rod(z - 1, z, 0.8f);
        In(Glass).Shape.Face([.. pane.Select(point => new Vector3(point, (z + 1) * Millimetre))]);
    }

    /// <summary>
    /// Takes gun coordinates: an origin set by At or From moves shapes but not this point.
    /// </summary>
    public Gunsmith SightLine(float z, float line)
    {
        Layout.Sight = Point(0, line, z);
        return this;
    }
}
