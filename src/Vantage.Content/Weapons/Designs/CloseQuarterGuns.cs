/*
 * Builds four close-range guns out of simple solids, by chained calls on a Gunsmith. Positions run
 * along the barrel first and then in height, with the bore at height 0 and the muzzle towards +Z.
 * In sets the finish for the shapes after it, so the order within a chain matters. The fixed body
 * comes first; the moving parts and the magazine follow at the end.
 */
using static Vantage.Content.Finish;

namespace Vantage.Content;

/// <summary>Submachine guns and shotguns.</summary>
static class CloseQuarterGuns
{
    public static void Hornet(Gunsmith gun)
    {
        // The receiver ends at 150 and the barrel's rod starts at 140, so the two overlap and show
        // no gap. Joints between parts are made this way throughout.
        gun.In(Steel).Section("4,31 14,26,7 15,4 18,0 18,-8 14,-12 14,-22", -76, 150, 2).Rod(140, 290, 11, 21);
        gun.Slab("70,-18 122,-18 120,-56 72,-60", 28, 2).Rivets("-62,-14 62,-16", 32).Port(92, 12, 30, 40);
        gun.In(Polymer)
            .Slab("-72,-20 68,-20 66,-44 -54,-44 -72,-32", 32, 3)
            .Selector(-18, -32, 32)
            .PistolGrip(-44, Polymer);
        // Row calls back at evenly spaced places, both ends included: here blocks centred on -14
        // and 100, each 16 long.
        gun.Stamp("HORNET  9 mm", 16, 12, 30)
            .In(Blued)
            .Row(-14, 100, 2, z => gun.Block(z - 8, z + 8, 24, 33, 22, bevel: 3));
        gun.In(Olive).Hull("148,12,-34,42 170,12,-38,50 270,10,-24,42 284,8,-18,34").CockingHandle(262, 22, 22, 80);
        gun.In(Blued).Block(282, 300, -12, 33, 22, bevel: 6).GuardedPost(291, 30, 54).Aperture(-54, 28, 54);
        // The profile begins and ends at radius 0, which closes both ends of the suppressor. The
        // bore then goes on its front face at 456, and must move with it if the length changes.
        gun.In(Blued).Rod(280, 330, 9).In(Polymer).Turned("318,0 318,14 326,18 450,18 456,14 456,0").Bore(456, 5);
        gun.In(Polymer)
            .Block(-92, -72, -30, 28, 40, bevel: 7)
            .In(Alloy)
            .BothSides(() => gun.Rod(-250, -60, 4.5f, -4, 20));
        gun.ButtPad(-248, -84, 16, 48).Cradle(212, -10, 50, 46).BoxMagazine(96, -20, new(20, 196, 36), 30, Blued);
    }

    /// <summary>The magazine lies along the top.</summary>
    public static void Stinger(Gunsmith gun)
    {
        // The strings after x are holes cut through the body. No separate pistol grip is added:
        // the bar left between the two holes serves as one, and the bar ahead of the second hole
        // is where Cradle puts the other hand.
        gun.In(Slate)
            .Slab(
                "-250,34 -130,34 -120,8 150,8 156,-40 148,-96,8 124,-96 118,-60,8 92,-128,24 -96,-136,24 -150,-92,20 -250,-100",
                50,
                8,
                x: 0,
                "-62,-44,14 -76,-106,14 -126,-66,14 -112,-40,12",
                "4,-42,14 74,-42,20 66,-102,22 -16,-104,14"
            );
        gun.In(Polymer)
            .Block(-236, -128, -2, 36, 52, bevel: 8)
            .Slots(-110, -70, 4, -14, 4, 22, 50)
            .Rivets("-220,-10 -170,-50 -30,-16 110,-16", 50, 3.2f, Blued)
            .ButtPad(-250, -101, 35, 48);
        gun.In(Blued)
            .BothSides(() => gun.Slab("84,4 152,4 146,50 20,50 20,42 100,38", 5, 1.5f, 25))
            .Block(14, 148, 42, 51, 52, bevel: 3);
        gun.Rail(18, 144, 51).RedDot(52, 59).Stamp("STINGER PDW", -6, -6, 50, 70).CockingHandle(124, -4, 50, 60);
        gun.In(Blued).Rod(140, 196, 9).FlashHider(186).Port(-150, -30, 50, 30).Trigger(-46).Cradle(112, -52, 50, 70);

        // From here on the shapes make up the magazine, so fixed parts have to be drawn before
        // this call.
        gun.Feeds(new(-14, -4, -20), new(-0.7f, 0.3f, -0.5f)).In(Leather).Block(-116, 136, 9, 31, 42, bevel: 5);
        // The 24 rounds lie about 8.9 apart and are 8 thick, so they sit close without touching.
        gun.In(Brass)
            .Row(-84, 120, 24, z => gun.Pin(z, 27.5f, 4, 32))
            .In(Polymer)
            .Block(-120, -92, 8, 34, 45, bevel: 6);
    }

    public static void Breacher(Gunsmith gun)
    {
        gun.In(Steel).Section("5,19 17,14,8 17,-44", -40, 170, 2.5f).Rivets("-14,-32 50,-34", 34).Port(104, 0, 34, 70);
        gun.In(Blued)
            .Rod(166, 610, 12)
            .Rod(166, 560, 12, -28)
            .In(Steel)
            .Rod(548, 574, 14, -28)
            .Block(520, 538, -42, 14, 27, bevel: 8);
        gun.In(Steel).Hull("176,17,-8,31 470,17,-8,31", 2.6f).Slots(196, 452, 12, 6, 12, 6, 31).Bore(610, 9.5f);
        gun.Rail(10, 150, 18).Aperture(-20, 17, 42).GuardedPost(590, 10, 42).Stamp("BREACHER  12 GA", 120, 6, 34, 70);
        gun.In(Polymer).Block(-10, 96, -30, -2, 8, -20, 2);
        // Shells stand at 4, 30, 56 and 82 on the gun's -X side. ShotShell lies along the barrel,
        // so each is turned by 90 degrees to stand upright, and is drawn at the origin of its own
        // frame.
        gun.Row(4, 82, 4, z => gun.At(new(-29, 10, z), new(90, 0, 0), () => gun.ShotShell(0, 0, 0)));
        gun.In(Nylon).Block(-9, 95, -28, -10, 21, -29.5f, 6);
        gun.In(Walnut)
            .Hull("-330,-16,-138,40 -220,-10,-98,42 -130,-12,-62,36 -90,-2,-52,34 -38,15,-44,33")
            .ButtPad(-330, -139, -15);
        gun.PistolGrip(-44, Walnut).Cradle(310, -28, 50, 48);

        // Starts the pump, which slides by 75. Its rear end is at 250, so a full stroke back takes
        // it to 175, just short of the receiver's front at 170. The point given is also where
        // Cradle holds the gun.
        gun.Moves(new(0, -28, 310), 75)
            .In(Walnut)
            .Hull("250,-10,-48,40 262,-6,-53,50 412,-6,-53,50 424,-10,-48,40", 2.5f);
        // The ribs are 0.4 lower and 0.8 wider than the wood beneath, just enough to show. Change
        // them along with that hull.
        gun.In(Ebony).Row(280, 396, 11, z => gun.Hull($"{z - 1.5f},-6,-53.4,50.8 {z + 1.5f},-6,-53.4,50.8", 2.5f));
        // What is fed here is a single shell, not a magazine.
        gun.Feeds(new(0, -70, 110)).ShotShell(84, -32, 0);
    }

    public static void Tempest(Gunsmith gun)
    {
        gun.In(Polymer)
            .Slab("-320,30 330,30 346,14 346,-22,10 170,-34 160,-52 -60,-46 -200,-56,30 -300,-112 -320,-112", 46, 7);
        // At 47 wide against the body's 46, the red panel stands out by half a unit on each side;
        // at equal widths the two faces would coincide and flicker.
        gun.In(Red)
            .Slab("186,20 330,20 336,12 180,12", 47, 0.5f)
            .Slots(200, 316, 5, -6, 16, 14, 46)
            .ButtPad(-320, -114, 32, 46);
        gun.Rivets("-280,0 -200,-30 -100,14 -100,-26 30,-30 166,-16", 46, 3.2f)
            .Selector(-24, -28, 46)
            .Stamp("TEMPEST  12 GA", 0, -4, 46, 84);
        // The hole from 33 to 42 leaves a carrying handle with a bar on top, and the rail sits on
        // that bar's upper face at 50.
        gun.In(Steel)
            .Slab("-70,28 -56,50 150,50 176,28", 22, 2, holes: "-36,33 136,33 130,42 -32,42")
            .Rail(-52, 146, 50)
            .Reflex(0, 58);
        gun.CockingHandle(140, 16, 46, 90)
            .Port(100, 0, 46, 76)
            .In(Blued)
            .Rod(340, 440, 13)
            .Rod(340, 390, 8, 22)
            .Brake(420, 66, 40, 34);
        gun.PistolGrip(-46, Rubber).Foregrip(262, -26, Rubber).Drum(112, -30, 72, Steel);
    }
}
