/*
 * Builds the shapes of three handguns in an order that matters: the fixed frame first, then Moves
 * for the parts that fire, then Feeds for the parts that reload. A shape joins the piece chosen
 * last, so moving a statement across one of those calls changes what it moves with. The two
 * pistols with a slide end in GripMagazine, at the same height as their grip, while the revolver
 * makes its cylinder the magazine piece.
 */
using static Vantage.Content.Finish;

namespace Vantage.Content;

static class Pistols
{
    public static void Deagle(Gunsmith gun)
    {
        gun.In(Chrome).Section("6,15 15,0 15,-9", 66, 196, 1.5f).In(Alloy).Block(70, 190, 14, 17, 11).Bore(196, 6.5f);
        gun.In(Recess)
            .Row(90, 160, 6, z => gun.Block(z - 1.5f, z + 1.5f, 15, 17.2f, 11.2f, bevel: 0))
            .Blade(184, 15, 26);
        gun.In(Alloy).Slab("-78,-24 -60,-19 186,-19 180,-31 58,-35 0,-35 -46,-40 -56,-30,6 -78,-29", 27, 2);
        gun.In(Blued)
            .Slab("-62,-16 -60,4 -70,12 -77,9 -68,0 -70,-18", 8)
            .Slab("4,-21 40,-21 40,-27 12,-29 4,-26", 4, 1, -15);
        gun.Rivets("52,-27 -40,-27", 27, 3, Blued).PistolGrip(-33, Rubber).Port(44, 8, 28, 40);

        // From here on shapes ride back with the slide, the rear notch among them. The front blade
        // was added earlier and stays with the barrel, unlike in Sentry, where both sights move.
        gun.Moves(new(0, 4, -36), 38)
            .In(Chrome)
            .Section("8,16 15.5,5,3 15.5,-19", -60, 66, 2)
            .Block(60, 192, -20, -8, 31, bevel: 2);
        gun.In(Steel).Row(-50, -14, 9, z => gun.Slab($"{z},-16 {z + 1.8f},-16 {z + 5.8f},2 {z + 4},2", 31.6f, 0));
        gun.In(Blued).Pin(-44, 6, 5, 34).Block(-46, -24, 3, 8, 35).Rod(-61, -58, 4).Notch(-52, 14, 26, 22);
        gun.Stamp("DEAGLE  .50", 30, -7, 31, 58, dark: true);
        GripMagazine(gun, -33);
    }

    public static void Sentry(Gunsmith gun)
    {
        gun.In(Sand).Slab("-66,-16 -54,-11 124,-11 124,-27 58,-29 0,-29 -46,-34 -52,-23,6 -66,-20", 27, 2.5f);
        gun.Slots(84, 112, 3, -23, 4, 6, 27).In(Blued).Block(-8, 14, -17, -12, 30).Rivets("30,-19", 27, 2, Blued);
        gun.In(Alloy).Rod(40, 140, 7).Bore(140, 4.5f).In(Polymer).Block(62, 122, -50, -27, 26, bevel: 5);
        gun.In(Lens).Rod(118, 124, 9, -39).PistolGrip(-27, Sand).Trigger(-27, Sand);

        gun.Moves(new(0, 2, -32), 34).In(Steel).Section("9,13 13,8,2 13,-11", -54, 128, 1.8f).Port(36, 5, 26, 30);
        gun.In(Alloy).Block(22, 52, 8, 13.4f, 13, 3).In(Rubber).Block(-55, -50, -9, 7, 16);
        gun.Slots(-46, -18, 7, -1, 1.8f, 15, 26).Slots(96, 114, 5, -1, 1.8f, 13, 26).Stamp("SENTRY P9", 42, -2, 26, 52);
        gun.Notch(-47, 12, 21).Blade(118, 12, 21);
        GripMagazine(gun, -27);
    }

    public static void Marshal(Gunsmith gun)
    {
        // The hole is the cylinder's window. The cylinder added below runs from z 8 to 56 and,
        // with radius 22 about height -14, from -36 to 8, which leaves 2 free at each end and 1
        // above and below.
        gun.In(Alloy)
            .Slab(
                "-44,-22,10 -22,-8,10 -12,16,5 74,16 74,-36,8 52,-48 -4,-48 -54,-48",
                20,
                2.5f,
                holes: "6,9 58,9 58,-37 6,-37"
            );
        gun.Rod(70, 236, 10.5f)
            .Block(70, 234, 7, 16, 10, bevel: 1.5f)
            .Slab("72,-4 234,-4 234,-16 220,-26,6 72,-26", 16, 5);
        gun.Slots(96, 206, 4, 12, 20, 3, 10).Stamp("MARSHAL .44", 140, -15, 16, 66, dark: true).Bore(236, 5.6f);
        gun.In(Alloy)
            .Turned("-6,0 -2,14 5,19 5,0", 0, -14)
            .In(Blued)
            .Block(-26, -8, -22, -13, 5, -12, 2)
            .Rivets("-14,-36 62,-32", 20, 2, Blued);
        gun.Notch(-6, 15, 26, 18).Blade(224, 15, 26).PistolGrip(-46, Walnut).Trigger(-46, Alloy).TwoHanded();
        gun.Moves(new(0, 8, -36), 0, new(0, -24, -18))
            .In(Blued)
            .Slab("-14,-24 -12,6 -22,6 -40,14 -42,9 -28,-4,6 -30,-24", 7);

        // The pivot is the middle of the cylinder, z 32 between 8 and 56 and on its axis at height
        // -14, so turns about z spin it in place.
        gun.Feeds(new(-24, -14, 30), -Vector3.Right, new(0, -14, 32)).In(Steel).Rod(8, 56, 22, -14);
        // The dark rods are offset sideways and the brass upwards, so the flutes fall 30 degrees
        // off, between the rounds. At 17.6 + 5 = 22.6 from the axis they just break the surface at
        // 22.
        gun.Around(
            6,
            -14,
            () => gun.In(Recess).Rod(26, 56.3f, 5, 0, 17.6f).In(Brass).Rod(6.5f, 12, 6, 14).In(Copper).Rod(6, 9, 2, 14)
        );
    }

    static void GripMagazine(Gunsmith gun, float top)
    {
        // The hold lies just under the base plate: tilted by 14 degrees, a bottom 112 down the
        // magazine comes to about 109 below top and z -51. The exit direction leans back in much
        // the same way, so the magazine slides along the grip.
        gun.TwoHanded().Feeds(new(0, top - 118, -52), new(0, -1, -0.3f));
        gun.At(
            new(0, top, -24),
            new(14, 0, 0),
            () => gun.In(Steel).Block(-16, 16, -104, 0, 20).In(Polymer).Block(-25, 24, -112, -103, 29, bevel: 3)
        );
    }
}
