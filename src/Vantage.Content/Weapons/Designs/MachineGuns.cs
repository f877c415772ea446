/*
 * Builds the shapes of three machine guns through orders to a Gunsmith. Each order works on what
 * earlier ones left set: the finish from the last In, and the piece chosen by Moves or On, so the
 * order of statements matters. Two guns start from a shared receiver, which hands the gunsmith
 * back on the body. The rotary one builds its own and ends on its turning piece.
 */
using static Vantage.Content.Finish;

namespace Vantage.Content;

static class MachineGuns
{
    /// <summary>
    /// Must agree with SpinBarrels in Choreography, whose clip turns the action by 60 degrees,
    /// which is 360 / 6. With another count the barrels would jump whenever the clip starts again.
    /// </summary>
    const int RotaryBarrels = 6;

    public static void M400(Gunsmith gun)
    {
        BeltAction(gun, Steel, "M400  5.56");
        gun.In(Polymer)
            .Hull("196,4,-58,54 220,4,-62,60 370,2,-52,52", 4)
            .In(Rubber)
            .Row(230, 350, 7, z => gun.Block(z - 3, z + 3, -44, -14, 59));
        gun.In(Steel).Hull("226,28,0,38 400,26,0,34", 3.4f).Slots(248, 380, 6, 14, 14, 7, 37);
        gun.In(Blued).Rod(196, 600, 11).Rod(360, 470, 9, -30).Block(446, 472, -42, 16, 22, bevel: 5).FlashHider(598);
        gun.GuardedPost(460, 12, 66).Bipod(430, -46, 190).Cradle(280, -28, 60, 64);
        gun.In(Blued).Wire("10,10,214 34,44,214 40,52,280", 4.5f).In(Polymer).Rod(240, 336, 11, 52, 40);
        gun.TubeStock(-84, -8, Polymer).PistolGrip(-52, Polymer).BeltBox(116, -58, 16, Webbing);
    }

    public static void Bulwark(Gunsmith gun)
    {
        BeltAction(gun, Blued, "BULWARK  7.62");
        gun.In(Steel).Section("8,24 22,16,8 22,-22,8 8,-30", 196, 580, 3).Slots(226, 550, 9, 0, 26, 17, 44);
        gun.In(Blued)
            .Turned("578,0 578,20 612,20 622,11 670,21 670,17 630,6 630,0")
            .Bore(634, 7)
            .GuardedPost(560, 20, 66);
        gun.In(Wood)
            .Hull("206,-18,-52,44 226,-16,-58,52 340,-16,-54,50 356,-18,-42,42")
            .Cradle(274, -30, 52, 54)
            .Bipod(400, -42, 230);
        gun.In(Wood).Slab("-84,18 -200,4,30 -320,22 -330,-40,30 -316,-116 -270,-112 -190,-48,40 -84,-44", 42, 9);
        gun.PistolGrip(-52, Wood).BeltBox(116, -58, 16, Olive);
    }

    /// <summary>Six barrels that turn together.</summary>
    public static void Cyclone(Gunsmith gun)
    {
        gun.In(Steel)
            .Turned("-120,0 -120,26 -104,44 20,44 26,50 170,50 180,44 214,44 214,0")
            .In(Blued)
            .Row(-92, 4, 7, z => gun.Rod(z - 3, z + 3, 48));
        gun.In(Yellow)
            .Rod(150, 160, 50.6f)
            .In(Alloy)
            .Around(8, 0, () => gun.Rod(16, 30, 3, 46.5f).Rod(-118, -106, 3, 33));
        gun.In(Polymer).Rod(-70, 50, 22, -26, -48).In(Alloy).Rod(-78, -66, 14, -26, -48);
        gun.In(Red).Wire("-48,-26,-76 -48,-26,-110 -20,-50,-100 -10,-52,-60", 3, 20);
        gun.In(Blued)
            .Block(-70, 280, -62, -42, 34, bevel: 4)
            .Block(-40, 150, 44, 56, 26, bevel: 3)
            .Rail(-36, 146, 56)
            .Reflex(-6, 64);
        gun.PistolGrip(-62, Rubber).Foregrip(254, -60, Rubber).Port(100, -10, 100).BeltBox(104, -66, 14, Nylon);

        // Zero travel leaves only turning, and a pivot at the origin keeps the turn on the axis of
        // the central rod. Shapes from here on turn with the barrels, so fixed ones belong above.
        gun.Moves(new(-50, 0, 200), 0, Vector3.Zero).In(Blued).Rod(210, 620, 9);
        // Six centres 27 from the axis are also 27 apart, which leaves 9 between barrels of radius
        // 9. The dark rods end at 660.4, just past the steel, to show as open bores.
        gun.Around(RotaryBarrels, 0, () => gun.In(Steel).Rod(210, 660, 9, 27).In(Recess).Rod(656, 660.4f, 5, 27));
        gun.In(Alloy).Rod(222, 246, 41).Rod(430, 442, 40).Rod(600, 636, 40).Bore(660, 1);
    }

    static void BeltAction(Gunsmith gun, Finish metal, string mark)
    {
        gun.In(metal)
            .Slab("-86,18 200,18 200,-54 60,-56 -70,-52 -86,-38", 46, 3)
            .Block(-60, 60, -30, -18, 50, bevel: 2);
        gun.Rivets("-72,6 -72,-34 -30,-42 30,-42 184,-6 184,-40", 46, 3)
            .Stamp(mark, -4, 2, 46, 76)
            .Port(110, -24, 46, 70);
        gun.In(Recess).Block(78, 154, 8, 19, 47, bevel: 0).In(Alloy).Block(74, 158, 4, 9, 62, -6).Pin(192, 26, 6, 44);
        gun.Moves(new(36, -20, 150), 90).In(Alloy).Pin(150, -20, 7, 30, 36);

        // The hinge at z 192 is just beyond the lid's front end at 190, so the turn in OpenLid
        // lifts the rear.
        gun.On(GunPiece.Lid, new(0, 26, 192)).In(metal.Shade(1.12f)).Section("14,40 24,32,4 24,19", -66, 190, 2.5f);
        gun.Block(66, 166, 24, 37, 62, -4, 4).In(Blued).Block(-76, -62, 22, 34, 34, bevel: 3).Rail(10, 150, 40);
        // The callers rely on this return to the body: what they add next would otherwise swing up
        // with the lid.
        gun.Aperture(-38, 39, 66).On(GunPiece.Body);
    }
}
