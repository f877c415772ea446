/*
 * Paints the texture of a zombie from a table of colours, one row for each build and look. Paint
 * opens the texture through Sew and Dress works through head, torso, arm, leg and foot. On each
 * patch the local Flesh moves the tailor there and lays down bruised skin, and clothes, wounds and
 * dirt then go on top, so the order of calls is the order of layers. Swatches come last, because
 * filling them leaves the patch.
 */
using static Vantage.Content.Tailor;

namespace Vantage.Content;

/// <summary>Zombies' skins and what is left of their clothes.</summary>
static class DeadFlesh
{
    /// <summary>
    /// Colours as RRGGBB. Growth fills both the Gear and the Sore swatch.
    /// </summary>
    sealed record Corpse(uint Skin, uint Shirt, uint Trousers, uint Growth);

    static readonly Color blood = Color.Hex(0x6E1414);
    /// <summary>
    /// Mostly transparent, so that overlapping blots darken by degrees.
    /// </summary>
    static readonly Color grime = Color.Hex(0x2E2416, 0.17f);
    static readonly Color bone = Color.Hex(0xE6DBBA);

    /// <summary>No shirt is pale: against sandstone and concrete a pale one would hide what the skin already half hides.</summary>
    static readonly Corpse[][] corpses =
    [
        [
            new(0x94B878, 0x2E4866, 0x20242F, 0),
            new(0x94B8A4, 0xC8662A, 0x30201A, 0),
            new(0xAABA78, 0x7A4490, 0x2A211A, 0),
        ],
        [
            new(0x9EAE5E, 0x5A4A3A, 0x20283C, 0xE4E04A),
            new(0xC28A9E, 0x34402A, 0x24201C, 0xF0A040),
            new(0x74B09A, 0xA02C2C, 0x1E2026, 0xB8F060),
        ],
        [
            new(0x9A4840, 0x3A2E28, 0x2E2826, 0x3A3034),
            new(0x6E6CA4, 0x4A2030, 0x26262E, 0x2C2A40),
            new(0x6C9048, 0x4A3A22, 0x2A2A22, 0x3E3426),
        ],
    ];

    /// <summary>
    /// Read from the row that Paint uses, so the two cannot differ.
    /// </summary>
    public static Color Shirt(ZombieBuild build, int look) => Color.Hex(corpses[(int)build][look].Shirt);

    /// <summary>
    /// The seed is different for each pair while looks stay below 8: a Walker's run from 0 to 2, a
    /// Brute's from 8 to 10, a Boss's from 16 to 18.
    /// </summary>
    public static Texture Paint(ZombieBuild build, int look) =>
        Sew((int)build * 8 + look, tailor => Dress(tailor, build, corpses[(int)build][look]));

    static void Dress(Tailor tailor, ZombieBuild build, Corpse corpse)
    {
        (Color skin, Color shirt, Color trousers) = (
            Color.Hex(corpse.Skin),
            Color.Hex(corpse.Shirt),
            Color.Hex(corpse.Trousers)
        );
        // Flesh runs first, as the argument, so the face is painted over the bruised skin. Only a
        // Walker keeps hair.
        Skull(Flesh(Patch.Head, 5), build == ZombieBuild.Walker);

        Flesh(Patch.Torso, 16);
        // A Walker's shirt covers 100 to 148 and is holed to show ribs; a Brute's hangs from the
        // top to a ragged edge at 133, leaving the belly bare. The Boss wears none, and his shirt
        // colour appears only in the Accent swatch.
        if (build == ZombieBuild.Walker)
            Ribs(tailor.Band(100, 148, shirt).Blots(9, 3.2f, skin.Shade(0.85f)), skin);
        else if (build == ZombieBuild.Brute)
            Stitches(tailor.Torn(160, 133, shirt).Blot(0, 151, 12, 10, skin));
        else
            Sinews(tailor);
        // The trousers start at 80, below the patch's bottom of 82, so no skin shows under them,
        // and rise to a torn waist. Grime goes over cloth and skin alike.
        tailor
            .Torn(80, build == ZombieBuild.Walker ? 99 : 93, trousers)
            .Blots(7, 2.6f, blood.WithAlpha(0.6f))
            .Blots(40, 5, grime);
        // The blood at the neck comes after the grime so as not to be dulled by it. Its three
        // drips end at different heights: 134, 128 and 138.
        tailor
            .Blot(0, 148, 5, 7, blood.WithAlpha(0.7f))
            .Shape("M-2 146 V134 M0.6 146 V128 M3 146 V138", blood.WithAlpha(0.7f), 1.2f)
            .FinishTorso();

        Flesh(Patch.Arm, 6);
        // From above the patch's top of 7 down to a torn edge 15 below the shoulder.
        if (build == ZombieBuild.Walker)
            tailor.Torn(10, -15, shirt);
        // The last smudge is the shade on the inner side: a quarter turn on an arm of radius 5 is
        // about 7.8, and negative x is inwards.
        tailor
            .Blots(14, 4, grime)
            .Blot(6, -36, 2.4f, 5, blood)
            .Smudge(0, -58, 30, 15, blood.WithAlpha(0.8f))
            .Smudge(-7.8f, -8, 6, 15, Dark(0.4f));
        Flesh(Patch.Leg, 8).Torn(104, 33, trousers).Blot(1, 54, 4, 5, skin.Shade(0.8f));
        tailor.Blots(6, 3, blood.WithAlpha(0.55f)).Blots(24, 4, grime).FinishTrousers();
        Flesh(Patch.Foot, 3).Smudge(0, 0, 40, 8, Dark(0.7f)).Pair("M0.8 2 V6.4 M2.4 2 V6.2 M4 2 V6", Dark(0.6f), 0.35f);
        // Hands and fingers are skin mixed with blood, more of it on the fingers; the Boss has
        // bone-coloured fingers instead.
        tailor.Swatches(
            (Swatch.Skin, skin),
            (Swatch.Hands, Color.Lerp(skin, blood, 0.45f)),
            (Swatch.Fingers, build == ZombieBuild.Boss ? bone.Shade(0.8f) : Color.Lerp(skin, blood, 0.7f)),
            (Swatch.Accent, shirt),
            (Swatch.Bone, bone),
            (Swatch.Gear, Color.Hex(corpse.Growth)),
            (Swatch.Sore, Color.Hex(corpse.Growth))
        );

        // Lays the skin and scatters bruises in two alternating colours, with two blood spots for
        // each: 16 bruises on the torso bring 32 spots. The tailor is left on the patch, ready for
        // what goes over the skin.
        Tailor Flesh(Patch patch, int bruises)
        {
            tailor.On(patch, skin);
            for (int i = 0; i < bruises; i++)
            {
                float x = tailor.Paint.Between(-patch.HalfWidth, patch.HalfWidth);
                float y = tailor.Paint.Between(patch.Bottom, patch.Top);
                tailor.Smudge(x, y, 7, 9, Color.Hex(i % 2 == 0 ? 0x4A3058u : 0x2E4424u, 0.36f));
            }
            return tailor.Blots(bruises * 2, 0.7f, blood.WithAlpha(0.4f));
        }
    }

    static void Skull(Tailor head, bool hair)
    {
        if (hair)
            head.Torn(190, 178, Color.Hex(0x2E2A26, 0.8f));
        head.Blot(-7, 175, 3, 2.4f, blood).Smudge(0, 157, 5, 8, blood);
        head.Mirrored(() =>
        {
            head.Smudge(3.4f, 168.8f, 4, 3.4f, Dark(0.95f)).Smudge(6.4f, 163, 2.6f, 3.6f, Dark(0.5f));
            head.Shape("M1 170 L5.8 171.8", Dark(0.8f), 0.8f).Shape("M0.3 166.4 L1.4 164.4 H0.3Z", Dark(0.85f));
        });
        // The open mouth must be dark before the teeth go on. In each half, three strokes hang
        // from the upper lip and two stand on the lower.
        head.Shape("M-4.4 161.6 Q0 164.6 4.4 161.6 Q3.6 158.4 0 158.6 Q-3.6 158.4 -4.4 161.6", Color.Hex(0x220808));
        head.Pair("M0.55 162.9 v-0.9 M1.7 162.7 v-0.9 M2.9 162.3 v-1.2 M0.7 159 v0.6 M2 159.3 v0.8", bone, 0.8f);
    }

    /// <summary>Showing through a shirt that is torn open.</summary>
    static void Ribs(Tailor torso, Color skin)
    {
        torso
            .Blot(0, 146, 8, 12, skin)
            .Blot(2, 126, 13, 19, skin)
            .Blot(7, 124, 8, 10, blood)
            .Smudge(0, 112, 9, 7, Dark(0.35f));
        // Five ribs, at 119 to 135. On the side of the wound they are bare bone, on the other only
        // shadows.
        for (int y = 119; y < 136; y += 4)
            torso
                .Shape($"M2 {y + 2} Q7 {y - 1} 12 {y}", bone, 1.4f)
                .Shape($"M-2 {y + 2} Q-5 {y} -8 {y}", Dark(0.35f), 1);
    }

    static void Stitches(Tailor torso)
    {
        // The gash runs from 126 down to 99, and the five stitches are drawn afterwards so that
        // they cross over it.
        torso
            .Smudge(0, 111, 17, 14, Light(0.22f))
            .Shape("M-9 126 Q2 114 -2 99", blood, 1.8f)
            .Smudge(5, 107, 1.6f, 2, Dark(0.8f));
        torso.Shape("M-9 122 l4 3 M-6 117 l4 3 M-4 113 l5 1 M-3 108 l5 0 M-4 103 l5 -1", Dark(0.85f), 0.6f);
    }

    static void Sinews(Tailor torso)
    {
        torso.Shape("M0 100 V148", Dark(0.5f), 1.2f).Smudge(0, 132, 7, 12, Color.Hex(0xFF8A30, 0.9f));
        // Four rows, at 104, 110, 116 and 122. The lambda captures the loop variable, which works
        // because Mirrored runs it before the loop moves on.
        for (int y = 104; y < 124; y += 6)
            torso.Mirrored(() =>
                torso.Smudge(5, y + 3, 5, 3, Light(0.18f)).Shape($"M0 {y} Q6 {y - 1} 11 {y + 2}", Dark(0.45f), 0.9f)
            );
    }
}
