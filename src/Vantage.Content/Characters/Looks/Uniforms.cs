/*
 * Paints a soldier's texture in code from one of four colour sets. Paint hands Dress to Sew as a
 * callback, and Dress works patch by patch: it selects one with On, layers bands, blots and
 * pockets over the base colour, and finishes it. Later marks lie over earlier ones, so the order
 * within a chain matters.
 */
using static Vantage.Content.Tailor;

namespace Vantage.Content;

/// <summary>
/// Soldiers' uniforms: one block of red over one of near black. Whatever is behind a
/// soldier, one of the two stands out from it.
/// </summary>
static class Uniforms
{
    sealed record Uniform(uint Tunic, uint Vest, uint Trousers, uint Pale, uint Skin);

    static readonly Color black = Color.Hex(0x1C1C20);

    /// <summary>
    /// Paint's index picks a row, so it must be from 0 to 3; any other throws an
    /// IndexOutOfRangeException when the callback runs.
    /// </summary>
    static readonly Uniform[] uniforms =
    [
        new(0xB42C24, 0x8E241E, 0x23271F, 0x33362C, 0xD9A583),
        new(0xBA3A22, 0x922C1A, 0x29231D, 0x40362A, 0xB57D5A),
        new(0xB0262C, 0x8A2026, 0x1D222C, 0x2E333C, 0xE0B090),
        new(0xB83024, 0x90261E, 0x212226, 0x34353A, 0x9A6848),
    ];

    public static Texture Paint(int index) => Sew(index, tailor => Dress(tailor, uniforms[index]));

    static void Dress(Tailor tailor, Uniform uniform)
    {
        (Color tunic, Color trousers) = (Color.Hex(uniform.Tunic), Color.Hex(uniform.Trousers));
        tailor.Balaclava(black, Color.Hex(uniform.Skin));
        // The torso starts as trouser cloth and the tunic goes over it from 100 to 160, so cloth
        // outside that band matches the legs.
        Camouflage(Patch.Torso, 34).Band(100, 160, tunic).FinishTorso();
        Camouflage(Patch.Leg, 30).Pocket(11.8f, 78, 12, 15).Band(46, 48.5f, Dark(0.7f)).FinishTrousers();
        tailor.On(Patch.Arm, tunic).Band(-60, -50.5f, black).Band(-17, -12, black).Band(-15.2f, -13.8f, Light(0.85f));
        tailor.Pocket(7.8f, 0, 8, 9).FinishSleeves();
        tailor.On(Patch.Helmet, tunic).Blots(9, 2, Dark(0.12f)).Band(160, 170, black).Band(172.5f, 175, black);
        tailor.Shoes(Color.Hex(0x3A3029), Color.Hex(0x1B1A1A), Color.Hex(0x6B5E4C));
        Webbing(tailor.On(Patch.Vest, Color.Hex(uniform.Vest)));
        tailor.Swatches(
            (Swatch.Hands, Color.Hex(0x2F2E30)),
            (Swatch.Fingers, Color.Hex(0x45423F)),
            (Swatch.Gear, Color.Hex(uniform.Vest).Shade(0.75f)),
            (Swatch.Straps, Color.Hex(0x292A2C)),
            (Swatch.Metal, Color.Hex(0x3E4146)),
            (Swatch.Lens, Color.Hex(0xFF9A2E)),
            (Swatch.Accent, tunic)
        );

        Tailor Camouflage(Patch patch, int blots) =>
            tailor.On(patch, trousers).Blots(blots, 5, Color.Hex(uniform.Pale)).Blots(blots, 3.8f, Dark(0.35f));
    }

    static void Webbing(Tailor vest)
    {
        vest.Panel(-13, 106, 13, 141, Light(0.07f), 3);
        // Six rows start from 108 to 131, and the last ends at 133.2, just under the black panel
        // that starts at 134.
        for (float y = 108; y < 132; y += 4.6f)
            vest.Band(y - 0.5f, y, Dark(0.5f)).Band(y, y + 2.2f, Light(0.09f));
        // Drawn after the rows, so that these dark lines cut them into loops 4.5 apart.
        for (float x = -48; x < 50; x += 4.5f)
            vest.Panel(x, 107, x + 0.35f, 133, Dark(0.35f));
        vest.Panel(-5.5f, 134, 5.5f, 139.4f, black, 0.6f).Shape("M-3 138.2 L0 135.4 L3 138.2", Light(0.85f), 1);
        vest.Band(100, 106.4f, Dark(0.45f)).Smudge(0, 113, 19, 12, Dark(0.3f));
    }
}
