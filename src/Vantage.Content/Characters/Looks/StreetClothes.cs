/*
 * Paints the textures of the gangsters and hostages. An outfit number picks a method from the
 * gangsters array and is also the seed; hostages share one method that varies only in colours.
 * Each outfit goes patch by patch, from Face through torso, arm and leg to Shoes, and ends with
 * Bare and its own swatches. On a patch the ground colour comes first and later calls paint over
 * it. Jacket and Chain draw on the torso and return the tailor, so an outfit can add to them
 * before FinishTorso.
 */
using static Vantage.Content.Tailor;

namespace Vantage.Content;

/// <summary>The gangsters' outfits, each a loud top over dark trousers, and the hostages' pale ones.</summary>
static class StreetClothes
{
    static readonly Color white = Color.Hex(0xF0EEE8);
    static readonly Color black = Color.Hex(0x24242A);
    static readonly Color gold = Color.Hex(0xF2C14E);
    static readonly Color yellow = Color.Hex(0xE0B822);
    static readonly Color red = Color.Hex(0xCC2B2B);

    /// <summary>
    /// The position is the outfit's number, so a new order changes what a number paints as well as
    /// its seed.
    /// </summary>
    static readonly Action<Tailor>[] gangsters = [Varsity, Biker, Hoodie, Tracksuit];

    public static Texture Gangster(int outfit) => Sew(outfit, gangsters[outfit]);

    /// <summary>
    /// Look 0 has the first set of colours and any other look the second.
    /// </summary>
    public static Texture Hostage(int look) =>
        Sew(
            look,
            tailor =>
            {
                (Color skin, Color hair, Color shirt, Color trousers, Color tie) =
                    look == 0
                        ? (Color.Hex(0xE8B898), Color.Hex(0x6A4526), white, Color.Hex(0xBFAE8A), Color.Hex(0x2F6FC0))
                        : (Color.Hex(0xA87050), Color.Hex(0x221C1A), Color.Hex(0xBFDDF5), Color.Hex(0xA4A8B0), gold);
                // The scowl of -1 raises his brows in fear. The smudge is a bruise under one eye,
                // left out of Mirrored so that it shows on one side only.
                tailor.Face(skin, hair, -1).Hair(hair).Smudge(-5, 166.5f, 2.2f, 1.6f, Color.Hex(0x7A3C58, 0.5f));
                // The belt is painted after the trousers and laps over their top, from 98 to
                // 101.6; the gold buckle below uses the same heights.
                tailor
                    .On(Patch.Torso, shirt)
                    .Pocket(-9, 137, 7, 8)
                    .Band(80, 100, trousers)
                    .Band(98, 101.6f, Color.Hex(0x4A3222));
                tailor
                    .Panel(-1.8f, 98, 1.8f, 101.6f, gold)
                    .Shape("M-1.8 149 H1.8 L1 143 L3.4 116 L0.8 112 L-2 116 L-1 143Z", tie);
                tailor.Blots(5, 3, Color.Hex(0x6A5A40, 0.14f)).FinishTorso();
                // The sleeves are finished before the bare forearm is painted, so the skin covers
                // the creases that fall between -50 and -38. The two thin dark bands mark the edge
                // and the fold of the cuff.
                tailor
                    .On(Patch.Arm, shirt)
                    .FinishSleeves()
                    .Band(-60, -38, skin)
                    .Band(-38.6f, -38, Dark(0.4f))
                    .Band(-34, -33.6f, Dark(0.25f));
                tailor.On(Patch.Leg, trousers).Smudge(0, 49, 7, 8, Dark(0.25f)).FinishTrousers();
                tailor.Shoes(Color.Hex(0x5A3822), black, black);
                // Bare returns the tailor, so the hostage's other swatches can follow it.
                Bare(tailor, skin)
                    .Swatches((Swatch.Hair, hair), (Swatch.Gear, shirt), (Swatch.Straps, Color.Hex(0xB08A4A)));
            }
        );

    static void Varsity(Tailor tailor)
    {
        (Color skin, Color jeans) = (Color.Hex(0x9C6644), Color.Hex(0x1F2E4E));
        tailor.Face(skin, black, 1).Hair(black).Beard(black.WithAlpha(0.8f));
        // The badge is a single Shape and not a Pair, so it appears on one side of the chest.
        Jacket(tailor, red, jeans, white).Shape("M-7 139 H-13 V135.5 H-8 V131 H-13", white, 1.6f);
        // The torso has a radius of 15, which puts the middle of the back at x = 47.1. Each half
        // of the star ends at 47.2, just past it, so the mirrored halves meet without a gap.
        Chain(tailor)
            .Mirrored(() => tailor.Shape("M47.2 141 L44 133 L36 133 L42 127 L40 118 L47.2 123Z", white))
            .FinishTorso();
        // The skin runs from -60, beyond the patch's lower end at -57, up to the cuff.
        tailor.On(Patch.Arm, white).Band(-52, -47, red).Band(-14, -11, red).Band(-60, -52, skin).FinishSleeves();
        tailor.On(Patch.Leg, jeans).Smudge(0, 68, 7, 24, Light(0.18f)).FinishTrousers();
        tailor.Shoes(white, white.Shade(0.8f), red);
        Bare(tailor, skin).Swatches((Swatch.Straps, black), (Swatch.Cap, black));
    }

    static void Biker(Tailor tailor)
    {
        (Color skin, Color jeans, Color hair) = (Color.Hex(0xDDA888), Color.Hex(0x24262E), Color.Hex(0x3A2618));
        // The red band goes on after the hair to cover it from 172.4 upwards.
        tailor.Face(skin, hair, 1).Hair(hair).Band(172.4f, 190, red).Blots(14, 0.5f, Light(0.5f));
        Jacket(tailor, yellow, jeans, black).Pair("M5.5 150 L14 141 L9 137 L11 134 L5.5 124", Dark(0.5f), 0.6f);
        // The second shape reaches x = 48, past the middle of the back, so it joins its mirror
        // image there.
        tailor
            .Pair("M9 116 L15 111", Dark(0.6f), 0.6f)
            .Pair("M48 124 L42 128 L33 140 L41 137 L48 132Z", red)
            .FinishTorso();
        // The black stripe is centred on 7.8, a quarter turn from the front, which is the outer
        // side of the arm. The sleeve ends at -37.
        tailor.On(Patch.Arm, yellow).Panel(6.2f, -37, 9.4f, 8, black).Band(-60, -37, skin).FinishSleeves();
        tailor.Blot(6, -43, 3.4f, 4, Color.Hex(0x24364A, 0.7f));
        tailor.On(Patch.Leg, jeans).Blot(0, 52, 3, 1.6f, skin).FinishTrousers();
        tailor.Shoes(Color.Hex(0x3A2A20), black, black);
        // Bare makes hands and fingers skin, and the later Hands entry then covers the first: his
        // gloves leave the fingers bare. Swapping the two calls would lose the gloves.
        Bare(tailor, skin).Swatches((Swatch.Hands, black), (Swatch.Straps, black), (Swatch.Mask, red));
    }

    static void Hoodie(Tailor tailor)
    {
        (Color skin, Color top, Color cargo) = (Color.Hex(0xC68C64), Color.Hex(0xE8761C), Color.Hex(0x202428));
        tailor.Face(skin, black, 1).Hair(black);
        tailor.On(Patch.Torso, top).Band(80, 96, cargo).Band(126, 134, black).Band(123, 124.4f, black);
        // The front pocket is only an outline, and the two cords hang from the neck.
        tailor
            .Shape("M-12 103 V109 L-8 117 H8 L12 109 V103Z", Dark(0.35f), 0.6f)
            .Pair("M3 149 L3.6 135", white, 0.7f)
            .FinishTorso();
        tailor
            .On(Patch.Arm, top)
            .Band(-18, -10, black)
            .Band(-52, -48, top.Shade(0.8f))
            .Band(-60, -52, skin)
            .FinishSleeves();
        // Centred on the outer seam: a quarter turn on a leg of radius 7.5 is 11.8.
        tailor.On(Patch.Leg, cargo).Pocket(11.8f, 76, 12, 15).FinishTrousers();
        tailor.Shoes(Color.Hex(0xB88A48), black, black);
        Bare(tailor, skin)
            .Swatches(
                (Swatch.Straps, top.Shade(0.8f)),
                (Swatch.Hood, top),
                (Swatch.Beanie, cargo),
                (Swatch.Mask, black)
            );
    }

    static void Tracksuit(Tailor tailor)
    {
        (Color skin, Color suit, Color hair) = (Color.Hex(0xE2B090), Color.Hex(0x9C34A8), Color.Hex(0x4A3422));
        // Part-transparent hair lets the skin through, so it looks cropped.
        tailor.Face(skin, hair, 1).Hair(hair.WithAlpha(0.55f)).Beard(hair.WithAlpha(0.85f));
        // The chain is drawn after the jacket and its white stripes, and so lies over both.
        Chain(Jacket(tailor, suit, black, black).Pair("M5.6 128 L24 138 L48 132 V137 L24 143 L5.6 133Z", white))
            .FinishTorso();
        tailor
            .On(Patch.Arm, suit)
            .Panel(6.2f, -52, 9.4f, 8, white)
            .Band(-52, -48, white)
            .Band(-60, -52, skin)
            .FinishSleeves();
        // The stripe is centred on 11.8 and covers the outer seam.
        tailor.On(Patch.Leg, black).Panel(10, 0, 13.6f, 100, white).FinishTrousers();
        tailor.Shoes(white, black, white);
        Bare(tailor, skin).Swatches((Swatch.Straps, suit.Shade(0.7f)), (Swatch.Shades, Color.Hex(0x121216)));
    }

    /// <summary>Hanging open over a shirt.</summary>
    static Tailor Jacket(Tailor tailor, Color jacket, Color trousers, Color shirt) =>
        tailor
            .On(Patch.Torso, jacket)
            .Band(80, 96, trousers)
            .Shape("M-4 96 L-5.5 154 H5.5 L4 96Z", shirt)
            .Pair("M3.6 96 L5 154", Dark(0.45f), 1.2f)
            .Pair("M11 113 L14 105", Dark(0.5f), 0.9f);

    /// <summary>
    /// The tailor must be on the torso. A quadratic curve reaches halfway to its control point, so
    /// the chain's lowest point is at (149 + 124) / 2 = 136.5, and the pendant, from 133 to 137,
    /// hangs there.
    /// </summary>
    static Tailor Chain(Tailor tailor) =>
        tailor.Shape("M-5 149 Q0 124 5 149", gold, 0.9f).Panel(-1.3f, 133, 1.3f, 137, gold, 1);

    /// <summary>
    /// The common case of bare hands. It leaves the patch, so it comes after the painting of
    /// patches; swatches set later replace these.
    /// </summary>
    static Tailor Bare(Tailor tailor, Color skin)
    {
        tailor.Swatches((Swatch.Skin, skin), (Swatch.Hands, skin), (Swatch.Fingers, skin));
        return tailor;
    }
}
