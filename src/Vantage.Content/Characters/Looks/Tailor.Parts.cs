/*
 * Supplies the faces and the last touches that outfits share, built from the tailor's basic
 * strokes. Face, Balaclava and Shoes move to their own patch and give it a new ground, wiping what
 * was there. The others draw on the current patch, so Hair and Beard must follow Face, and each
 * finishing method must follow On for its patch. All return the tailor for chaining.
 */
namespace Vantage.Content;

// The faces, and the finishing that every outfit shares.
sealed partial class Tailor
{
    /// <summary>With a scowl of 1 the brows are drawn down; at -1 they are raised in fear.</summary>
    public Tailor Face(Color skin, Color hair, float scowl)
    {
        // Multiplied into the skin, so that the shading suits a light or a dark face.
        Color shadow = skin * Color.Hex(0xA8786E);
        On(Patch.Head, skin).Smudge(0, 156, 16, 2.6f, shadow.WithAlpha(0.8f)).Smudge(0, 164.1f, 2.6f, 0.8f, shadow);
        Mirrored(() =>
            Smudge(5.6f, 163.5f, 2.6f, 3.4f, shadow.WithAlpha(0.35f))
                .Smudge(1.7f, 166.6f, 0.9f, 2.6f, shadow.WithAlpha(0.4f))
        );
        Smudge(0, 161.3f, 2.8f, 0.9f, shadow.WithAlpha(0.7f));
        Shape("M-2.7 161.6 Q0 162.4 2.7 161.6", shadow.Shade(0.55f), 0.42f);
        return Eyes(skin, hair, scowl);
    }

    public Tailor Eyes(Color skin, Color brows, float scowl) =>
        Mirrored(() =>
        {
            Smudge(3.3f, 169.3f, 3.1f, 1.9f, (skin * Color.Hex(0x8A625C)).WithAlpha(0.75f));
            Shape("M1.9 168.7 Q3.4 170 5 168.9 Q3.5 167.8 1.9 168.7", Color.Hex(0xE6E0D8));
            Paint.Oval(3.35f, 168.9f, 0.68f, 0.68f, Color.Hex(0x2A1C14));
            Shape("M1.8 168.8 Q3.4 170 5.1 169", Dark(0.85f), 0.36f);
            // A scowl of 1 puts the inner end at 170.3 and the outer at 171.25; -1 puts them at
            // 171.7 and 170.75.
            Paint.Line(1.5f, 171 - scowl * 0.7f, 5.2f, 171 + scowl * 0.25f, brows, 0.85f);
        });

    /// <summary>
    /// Half an outline, from the front hairline past the ear. It runs on to x = 30, beyond the
    /// head's half-width of 24.5, so the halves close at the back.
    /// </summary>
    public Tailor Hair(Color hair) =>
        Pair(
            "M0 176 Q5 176.4 7 174.6 L9.6 171 L10 166.5 L11.4 166.5 L12 171 L14.6 170.6 L17 163.6 L30 161 V190 H0Z",
            hair
        );

    /// <summary>
    /// The outline leaves a gap from 160.6 to 162.6 at the centre, so the mouth that Face drew at
    /// about 161.6 still shows.
    /// </summary>
    public Tailor Beard(Color hair) =>
        Pair(
            "M0 163.7 L3 163.4 L4.4 161.8 L8 163 L10 167 H11.4 L11.6 160 L8 156.4 H0 V160.6 L3 160.6 L3.2 162.2 L0 162.6Z",
            hair
        );

    public Tailor Balaclava(Color wool, Color skin)
    {
        On(Patch.Head, wool).Creases(152, 163, 7).Smudge(0, 161.6f, 3.4f, 1.2f, Dark(0.45f));
        // The dark panel is slightly larger than the skin one, which leaves a shaded rim round the
        // opening.
        Panel(-6.9f, 166.5f, 6.9f, 172.1f, Dark(0.6f), 2.6f).Panel(-6.3f, 167, 6.3f, 171.5f, skin, 2.2f);
        return Eyes(skin, Dark(0.9f), 1);
    }

    /// <summary>Seams, creases and the shade between the legs.</summary>
    public Tailor FinishTrousers() =>
        Pair("M11.8 0 V100", Dark(0.3f), 0.5f)
            .Creases(42, 60, 9)
            .Creases(10, 30, 9)
            .Creases(72, 90, 6)
            .Smudge(-11.8f, 84, 9, 26, Dark(0.45f))
            .Smudge(0, 54, 6, 14, Light(0.08f));

    public Tailor FinishSleeves() => Creases(-36, -20, 8).Creases(-50, -38, 3).Smudge(-7.8f, -8, 6, 15, Dark(0.42f));

    /// <summary>
    /// The mirrored shade lies under the arms: a quarter turn on the torso is 23.5.
    /// </summary>
    public Tailor FinishTorso() =>
        Creases(103, 124, 16)
            .Mirrored(() => Smudge(23.5f, 130, 8, 17, Dark(0.42f)))
            .Smudge(0, 83, 12, 8, Dark(0.45f))
            .Shape("M0.8 85 V96", Dark(0.35f), 0.5f);

    public Tailor Shoes(Color upper, Color sole, Color laces)
    {
        On(Patch.Foot, upper).Smudge(0, 5.4f, 7, 2, Light(0.14f)).Band(-2, 2.6f, sole).Band(2.4f, 3, Dark(0.5f));
        Panel(-2.2f, 7.4f, 2.2f, 24, Dark(0.35f));
        // Two thin laces at 7.8 and 8.6, then seven thicker ones from 9.4 to 21.4, as the step
        // grows from 0.8 to 2.
        for (float y = 7.8f; y < 23; y += y < 9 ? 0.8f : 2)
            Panel(-2, y, 2, y + (y < 9 ? 0.3f : 0.6f), laces);
        return this;
    }
}
