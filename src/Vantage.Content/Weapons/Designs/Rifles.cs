/*
 * Builds the shapes of five rifles, each as a run of orders to a Gunsmith. Positions run along z
 * towards the muzzle, and the first number of each point in an outline is such a position. Two of
 * the rifles get their action, barrel and wooden fore-end from AkAction and add only what differs,
 * such as the stock and the magazine. Where Moves has started the sliding part, On(GunPiece.Body)
 * must follow before fixed shapes are added, or they would slide with it.
 */
using static Vantage.Content.Finish;

namespace Vantage.Content;

static class Rifles
{
    public static void M16(Gunsmith gun)
    {
        gun.In(Steel).Section("8,22 15,12,5 15,-4,3 12,-14", -62, 142).Rod(-64, -40, 16.5f);
        gun.Slab("-66,-12 138,-12 138,-30 132,-70 58,-78 56,-46 -46,-46 -54,-30,8 -66,-26", 25, 2);
        gun.Slab("54,-22 138,-22 135,-71 56,-79", 31, 2.5f).In(Blued).Slab("52,-72 137,-64 138,-72 52,-81", 34);
        gun.In(Alloy).Slab("38,-12 48,-12 48,-22 44,-40 40,-40", 4, 1, -15).Rivets("-52,-20 130,-19", 30, 3.2f);
        gun.Rivets("4,-34 26,-32", 25, 2).Selector(-22, -30, 25).Stamp("M16  CAL 5.56", 96, -42, 31).Port(88, 2, 30);
        gun.In(Steel).Slab("-56,18 -54,52,4 110,48,10 128,18", 15, 2, holes: "-14,25 100,25,5 96,39,5 -14,41,5");
        gun.BothSides(() => gun.Slab("-30,44 108,42 104,53,4 -30,56", 3, 1, 7)).Aperture(-42, 42, 68);
        // The handle's point is left of the middle, at X -20, and it travels 60. Those are the two
        // conditions on which ChangeMagazine has the left hand pull a handle.
        gun.Moves(new(-20, 20, -66), 60).In(Blued).Block(-68, -20, 15, 21, 10);
        gun.Block(-74, -63, 14, 22, 42, bevel: 3).On(GunPiece.Body);

        gun.In(Blued).Turned("140,0 140,22 146,29 160,26 160,0").In(Polymer).Turned("160,0 160,26 250,27 440,21 440,0");
        // The ribs follow the taper of the guard below them, which falls from 27 at z 250 to 21 at
        // z 440, or about 0.031 for each unit. At z 428 a rib has radius 23.1 over a guard of
        // 21.4, so it still stands 1.7 proud.
        gun.Row(172, 428, 15, z => Rib(z, 28.6f - MathF.Max(0, z - 250) * 0.031f));
        gun.In(Steel).Rod(438, 448, 22).In(Blued).Rod(440, 610, 9).Rod(452, 466, 13).Rod(492, 506, 13);
        gun.Slab("452,8 506,8 500,52 486,52", 10, holes: "470,16 496,16 492,40").GuardedPost(493, 46, 68);
        gun.FlashHider(608).SlingLoop(470, -14, 0).Cradle(262, 0, 56, 56);

        gun.In(Polymer).Hull("-320,14,-112,40 -230,15,-80,40 -110,16,-38,36 -64,16,-28,32").ButtPad(-320, -113, 15);
        gun.PistolGrip(-46, Polymer).BoxMagazine(95, -26, new(22, 178, 62), 22, Alloy);

        // A ring 12 long with sloping edges. Its ends are 3 lower than its middle, which sinks
        // them into the guard and leaves no gap beneath.
        void Rib(float z, float radius) => gun.Turned($"-6,{radius - 3} -5,{radius} 5,{radius} 6,{radius - 3}", z);
    }

    public static void Ak47(Gunsmith gun)
    {
        // Comes first and leaves the gunsmith on the body, ready for the stock and the magazine.
        AkAction(gun, Steel, Wood, "AK47  7.62");
        gun.In(Wood).Hull("-322,-22,-130,38 -210,-12,-88,38 -140,-14,-60,33 -112,-2,-52,33 -66,2,-40,32");
        gun.In(Steel).Block(-328, -320, -131, -21, 36, bevel: 4);
        gun.BoxMagazine(108, -24, new(25, 215, 62), 48, Blued);
    }

    public static void GoldAk(Gunsmith gun)
    {
        AkAction(gun, Gold, Ebony, "ROYAL  No. 1");
        gun.In(Gold)
            .Slab("-66,2 -300,-8 -300,-112 -280,-112 -66,-36", 16, 3, holes: "-96,-13 -284,-22 -284,-96 -96,-32");
        // The brake starts at 596, inside the barrel end that AkAction puts at 598, so no gap
        // shows between them.
        gun.ButtPad(-300, -114, -6, 30).Drum(110, -26, 62, Gold).Brake(596, 56, 26, 24);
    }

    /// <summary>A bullpup: the magazine is behind the grip.</summary>
    public static void Lynx(Gunsmith gun)
    {
        gun.In(Olive)
            .Hull("-300,24,-100,42 -220,26,-84,48 -170,26,-52,50 -40,26,-46,50 70,22,-44,48 130,10,-36,40", 3.5f);
        // The block is the magazine's housing: its middle, (-182 - 98) / 2 = -140, is where the
        // port and the magazine go further down. Move the three together.
        gun.Slab("40,-36 92,-36 52,-152,12 -64,-152 -64,-140 42,-140,8 72,-48", 18, 3)
            .Block(-182, -98, -74, -30, 38, bevel: 5);
        gun.ButtPad(-300, -101, 25).PistolGrip(-44, Olive).Rivets("-60,-14 -240,-30", 50, 4, Blued);
        gun.In(Steel).Section("10,38 21,24,4 21,-8", -60, 200, 2).Rail(-56, 190, 38).RedDot(10, 46);
        gun.CockingHandle(170, 19, 42, 90).Stamp("LYNX  A3", 20, -14, 50).Port(-140, 4, 50);
        gun.In(Polymer)
            .Hull("-284,26,-16,45 -220,28,-16,50 -110,28,-16,52.5 -96,27,-4,50", 3.5f)
            .Slots(-84, -48, 4, 6, 5, 20, 50);
        gun.In(Blued).Rod(196, 400, 10).Rod(196, 270, 7, 22).In(Steel).Row(212, 262, 6, z => gun.Rod(z - 2, z + 2, 14));
        gun.In(Blued).Block(130, 204, -30, 0, 30, bevel: 4).FlashHider(398).Foregrip(176, -28, Olive);
        gun.BoxMagazine(-140, -40, new(24, 160, 62), 18, Leather);
    }

    public static void Jackal(Gunsmith gun)
    {
        gun.In(Sand).Section("10,32 19,22 19,-14 15,-22", -70, 340, 2).Rail(-66, 336, 32).SideRails(250, 334, -2, 19);
        gun.Slots(176, 310, 5, 17, 20, 6, 38).Rivets("-54,6 -36,6 160,-8 186,-8 226,-8", 38, 3, Blued);
        gun.In(Sand.Shade(0.8f)).Slab("-68,-20 148,-20 142,-68 58,-74 56,-48 -50,-48 -68,-34", 32, 2.5f);
        gun.Selector(-20, -33, 32).Stamp("JACKAL  7.62", 40, -6, 38, 76, dark: true).Port(90, 6, 38);
        gun.CockingHandle(136, 14, 38, 90).Reflex(0, 40).In(Polymer).Block(160, 330, -34, -18, 34, bevel: 5);
        gun.In(Blued).Rod(336, 470, 9.5f).Block(348, 374, -12, 26, 20, bevel: 4).Brake(466, 56, 24, 22);
        gun.In(Sand.Shade(0.85f)).Slab("-72,26 -290,26 -296,-104 -250,-104,10 -222,-46,20 -72,-36", 36, 5);
        // The block from -82 to -68 covers the joint between the stock, which ends at -72, and the
        // upper part, which starts at -70.
        gun.In(Polymer).Hull("-250,42,0,40 -130,42,0,42 -104,30,4,38").Block(-82, -68, -36, 28, 42, bevel: 3);
        gun.ButtPad(-294, -106, 28).PistolGrip(-48, Polymer).Cradle(232, -8, 42, 52);
        gun.BoxMagazine(100, -30, new(26, 138, 72), 7, Sand.Shade(0.7f));
    }

    /// <summary>
    /// Adds all that the two rifles share, in the given metal and wood, and ends on the body. The
    /// stock, the magazine and any brake are left to the caller.
    /// </summary>
    static void AkAction(Gunsmith gun, Finish metal, Finish wood, string mark)
    {
        gun.In(metal).Slab("-68,4 196,4 196,-32 140,-36 70,-42 -68,-42", 32, 1.5f);
        gun.In(metal.Shade(0.85f)).Hull("-68,12,-10,26 -46,28,-10,31 150,29,-10,31", 2.6f);
        // Each rib is 8 long: its edges lie at height 28, level with the cover, and its middle
        // rises to 30. For z -24 it runs from -28 to -20, at full height from -26 to -22.
        gun.Row(
            -24,
            76,
            3,
            z => gun.Hull($"{z - 4},28,-8,31 {z - 2},30,-8,33.5 {z + 2},30,-8,33.5 {z + 4},28,-8,31", 2.6f)
        );
        gun.In(Blued).Block(-72, -58, 8, 18, 11, bevel: 2).Slot(108, -20, 44, 9, 32);
        gun.Rivets("-54,-14 -46,-30 6,-28 30,-22 56,-32 168,-10 182,-22 168,-24", 32, 2.4f, metal.Shade(1.25f));
        // Gold takes dark lettering; other metals keep the light one.
        gun.Stamp(mark, 0, -10, 32, dark: metal == Gold).Port(104, 12, 31, 76);
        gun.In(metal).Slab("148,0 214,0 214,34 190,37 148,30", 27, 2).Rivets("204,26", 27);
        gun.In(Blued).Slab("144,37 210,35 210,40 144,42", 14, 1).Pin(168, 40, 4.5f, 24).Notch(144, 36, 50, 22);
        // Only the chrome handle belongs to the sliding piece. Without the return to the body the
        // fore-end and barrel below would slide too.
        gun.Moves(new(24, 12, 130), 90).In(Chrome).Pin(130, 12, 5, 28, 26).On(GunPiece.Body);

        gun.In(wood)
            .Hull("196,8,-38,38 214,8,-40,45 250,8,-32,45 356,8,-26,38")
            .Hull("220,37,8,31 236,39,8,35 332,37,8,32", 2.4f);
        gun.In(metal).Hull("354,10,-27,39 364,10,-26,38").Rod(330, 342, 17, 22).Rod(212, 222, 17, 22);
        // The slab reaches from -11 to 33 and so encloses both tubes: the barrel at height 0 with
        // radius 8.5, and the upper one at 23, whose top is at 32.5.
        gun.Rod(340, 424, 9.5f, 23).Slab("412,-11 446,-11 446,10 426,33 412,33", 21, 4).SlingLoop(360, -6, -20);
        gun.In(metal.Shade(0.75f)).Rod(200, 580, 8.5f).Rod(360, 560, 3, -17);
        gun.In(metal).Slab("536,-21 562,-21 562,12 557,38 545,38 536,10", 16, 3).GuardedPost(551, 30, 50);
        gun.In(metal)
            .Turned("570,0 570,11 594,11 598,9 598,0")
            .Bore(598, 5)
            .Cradle(272, -12, 46, 42)
            .PistolGrip(-42, wood);
    }
}
