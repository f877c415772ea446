/*
 * Builds the pictures' models with the same Gunsmith that makes the weapons. Models pairs each
 * sprite name with a model, and the methods below it draw one piece each. Gloves and vests take a
 * tier, and each higher tier keeps the parts of the lower ones and adds its own. Since the pieces
 * are seen from -X, details are layered outwards in that direction, each a little proud of the one
 * beneath.
 */
using static Vantage.Content.Finish;

namespace Vantage.Content;

/// <summary>The armory's equipment, which is only ever seen in pictures. Each piece shows its face towards -X.</summary>
public static class Gear
{
    /// <summary>By the sprite names of the catalogue of props.</summary>
    public static IEnumerable<(string Sprite, Model Model)> Models()
    {
        // As an iterator, this builds each model only when the caller reaches it, and builds it
        // anew if the sequence is gone through again.
        yield return ("gloves1", Gunsmith.Make(kit => Gloves(kit, Leather, tier: 1)));
        yield return ("gloves2", Gunsmith.Make(kit => Gloves(kit, Khaki, tier: 2)));
        yield return ("gloves3", Gunsmith.Make(kit => Gloves(kit, Navy, tier: 3)));
        yield return ("armor1", Gunsmith.Make(kit => Vest(kit, Navy, tier: 1)));
        yield return ("armor2", Gunsmith.Make(kit => Vest(kit, Khaki, tier: 2)));
        yield return ("armor3", Gunsmith.Make(kit => Vest(kit, Webbing, tier: 3)));
        yield return ("grenade1", Gunsmith.Make(HandWeapons.Grenade));
        yield return ("grenade2", Gunsmith.Make(HandWeapons.HeavyGrenade));
        yield return ("grenade3", Gunsmith.Make(HandWeapons.DemolitionGrenade));
        yield return ("radar", Gunsmith.Make(Radar));
    }

    static void Gloves(Gunsmith kit, Finish cloth, int tier)
    {
        // The darker glove lies at x = 24, behind the one at -12 when seen from -X, so it has to
        // differ in shade to stand out.
        kit.At(new(24, 4, 52), new(14, 180, 0), () => kit.BothSides(() => OpenGlove(kit, cloth.Shade(0.8f), tier)));
        kit.At(new(-12, 0, -34), new(-12, 180, 0), () => kit.BothSides(() => OpenGlove(kit, cloth, tier)));
    }

    static void OpenGlove(Gunsmith kit, Finish cloth, int tier)
    {
        kit.In(cloth).Slab("-32,-70 32,-70 30,-34,10 44,0,20 43,50,10 -42,42,10 -42,-10,20 -30,-36,10", 26, 10);
        kit.Wire("0,-22,20 0,6,54 0,42,70", 12, 20).Ball(new(0, 42, 70), 12);
        Finish guard = tier == 3 ? Blued : Rubber;
        // Each pair is a finger's place across the palm and its length. Places are 21 apart or
        // slightly more and fingers 20.8 thick, so they barely clear each other. The place also
        // sets the tilt, about 7 degrees outwards at either end, which fans them.
        foreach ((float z, float length) in new[] { (-31f, 56f), (-10, 76), (11, 84), (32, 76) })
            kit.At(
                new(0, 36, z),
                new(z * 0.22f, 0, 0),
                () =>
                {
                    kit.In(cloth).Peg(Vector3.Zero, new(0, length, 0), 10.4f).Ball(new(0, length - 1, 0), 10.4f);
                    kit.In(cloth.Shade(0.6f)).Block(-0.7f, 0.7f, -44, -8, 26.6f, bevel: 0);
                    if (tier > 1)
                        kit.In(guard).Block(-6, 6, 20, length * 0.55f, 24, bevel: 3);
                    // The block has no finish of its own and takes the guard set for tiers above
                    // 1, which a tier above 2 has passed through as well. The steel knuckle comes
                    // last because it changes the finish.
                    if (tier > 2)
                        kit.Block(-5, 5, length * 0.68f, length - 4, 23, bevel: 3).In(Steel).Ball(new(12, -4, 0), 9.5f);
                }
            );
        if (tier > 1)
            kit.In(guard).Slab("-39,14,8 40,18,8 40,46,8 -39,40,8", 33, 4);
        kit.In(Nylon)
            .Block(-34, 34, -64, -42, 31, bevel: 5)
            .In(tier == 3 ? Red : Alloy)
            .Block(2, 24, -59, -47, 34, bevel: 2);
    }

    static void Vest(Gunsmith kit, Finish cloth, int tier)
    {
        const string Back = "-170,-230 170,-230 176,0 140,80,30 136,236 -136,236 -140,80,30 -176,0";
        const string Front =
            "-180,-240,30 180,-240,30 190,0 128,60,50 142,250 76,262 56,150,50 -56,150,50 -76,262 -142,250 -128,60,50 -190,0";
        // The back is 60 thick around x = 70 and the front 110 thick around 0, so they span 40 to
        // 100 and -55 to 55 and overlap.
        kit.In(cloth.Shade(0.45f)).Slab(Back, 60, 20, 70).In(cloth).Slab(Front, 110, 22);
        kit.In(cloth.Shade(0.82f))
            .Slab("-128,-200,20 128,-200,20 128,30,20 90,122,20 -90,122,20 -128,30,20", 50, 14, -48);
        // Two rows, one inside the other, give four straps at the sides. At 118 wide they stand 4
        // clear of the front's 110 on each face.
        kit.In(Nylon)
            .Row(
                -152,
                152,
                2,
                z => kit.Row(-180, -70, 2, y => kit.Block(z - 42, z + 42, y - 20, y + 20, 118, bevel: 6))
            );
        kit.Row(
            -104,
            104,
            2,
            z =>
                kit.In(Nylon)
                    .Block(z - 18, z + 18, 110, 250, 116, bevel: 4)
                    .In(Alloy)
                    .Block(z - 22, z + 22, 150, 176, 124, bevel: 4)
        );
        // The patch reaches x = -77 and the lettering, at half of 156, lies at -78, just in front
        // of it. The printed level is one above the tier, so armor1 reads LEVEL 2.
        kit.In(Nylon).Block(-56, 56, 56, 100, 10, -72, 3).Stamp($"LEVEL {tier + 1}", 0, 78, 156, 190);
        // Every tier has the parts above this line. Tier 2 goes on to the webbing and pouches, and
        // only tier 3 gets the lower flap, the collar and the shoulders.
        if (tier == 1)
            return;
        kit.In(cloth.Shade(0.6f)).Row(-10, 26, 2, y => kit.Block(-116, 116, y - 7, y + 7, 8, -74, 2));
        // Pouches stand at -82, 0 and 82. A flap is 76 wide, which leaves 6 between neighbours.
        kit.Row(-82, 82, 3, z => Pouch(kit, cloth, z));
        if (tier == 2)
            return;
        kit.In(cloth.Shade(0.85f))
            .Slab("-100,-230 100,-230 60,-360,40 -60,-360,40", 50, 14, -26)
            .Wire("-30,250,-86 -56,160,-56 -56,160,56 -30,250,86", 20, 50);
        // The row yields just -1 and 1, used as a sign to mirror the shoulder piece along Z.
        // BothSides would not do, as it mirrors across X.
        kit.Row(
            -1,
            1,
            2,
            side =>
                kit.In(Polymer)
                    .Slab($"{side * 136},254 {side * 236},214,50 {side * 262},70,20 {side * 168},84,20", 130, 26)
        );
    }

    /// <summary>
    /// The flap is wider and thicker than the pouch and reaches x = -117, which is where the stud
    /// is centred, so half of it shows.
    /// </summary>
    static void Pouch(Gunsmith kit, Finish cloth, float z) =>
        kit.In(cloth)
            .Block(z - 36, z + 36, -200, -60, 44, -90, 10)
            .In(cloth.Shade(1.15f))
            .Block(z - 38, z + 38, -104, -44, 50, -92, 10)
            .In(Blued)
            .Pin(z, -88, 8, 8, -117);

    static void Radar(Gunsmith kit)
    {
        kit.In(Olive)
            .Block(-60, 60, -90, 70, 36, bevel: 10)
            .In(Rubber)
            .Peg(new(0, 66, 40), new(0, 140, 40), 6)
            .Peg(new(0, 66, -36), new(0, 84, -36), 11);
        // Guards for the four corners; at 41 wide they stand out from the body's 36.
        kit.Row(-54, 54, 2, z => kit.Row(-82, 62, 2, y => kit.Block(z - 11, z + 11, y - 13, y + 13, 41, bevel: 6)));
        // The buttons are at -28, 0 and 28, so only the last is red.
        kit.In(Steel).Pin(0, 8, 52, 42).Row(-28, 28, 3, z => kit.In(z > 0 ? Red : Polymer).Pin(z, -66, 9, 44));
        // Moves the origin to the front of the steel bezel, whose face is at -21, and turns +Z
        // towards the viewer at -X. Inside, small depths along Z put one layer before another.
        kit.At(
            new(-21.5f, 8, 0),
            new(0, -90, 0),
            () =>
            {
                // The disc ends at a depth of 0.2 and the rings, with radii of 15, 29.5 and 44,
                // lie at 0.5, so they show in front of it.
                kit.In(GreenLight.Shade(0.2f))
                    .Rod(-1, 0.2f, 46)
                    .In(GreenLight.Shade(0.65f))
                    .Row(15, 44, 3, r => kit.Turned($"0.5,{r + 0.7f} 0.5,{r - 0.7f}"));
                // Four arms, each 44 long, make the cross. The sweep line and the red dots come up
                // to a depth of 1, in front of it.
                kit.Around(4, 0, () => kit.Block(0, 0.5f, 0, 44, 1, bevel: 0))
                    .In(GreenLight)
                    .Wire("0,0,1 -30,32,1", 1.4f);
                kit.In(RedLight).Rod(0, 1, 4, 22, 14).Rod(0, 1, 4, -16, -26).Rod(0, 1, 4, -28, 18);
            }
        );
    }
}
