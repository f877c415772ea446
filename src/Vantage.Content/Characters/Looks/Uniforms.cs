using static Vantage.Content.Tailor;

namespace Vantage.Content;

/// <summary>Soldiers' uniforms: dark against a sunlit street, and all with the same red shoulders.</summary>
static class Uniforms
{
    sealed record Uniform(uint Cloth, uint Pale, uint Deep, uint Vest, uint Gear, uint Wool, uint Skin);

    static readonly Color red = Color.Hex(0xC42A24);

    static readonly Uniform[] uniforms =
    [
        new(0x56613C, 0x7D7A4F, 0x2F3826, 0x2C2E2B, 0x7A6B48, 0x26272A, 0xD9A583),
        new(0x7E6A46, 0x9E8A5E, 0x4A3A28, 0x343529, 0x565C3C, 0x3B3D2E, 0xB57D5A),
        new(0x4A5A70, 0x76859A, 0x283142, 0x23262C, 0x4B515C, 0x24262B, 0xE0B090),
        new(0x3B3E43, 0x5C6067, 0x212226, 0x73654A, 0x94825C, 0x2A2A2C, 0x9A6848),
    ];

    public static Texture Paint(int index) => Sew(index, tailor => Dress(tailor, uniforms[index]));

    static void Dress(Tailor tailor, Uniform uniform)
    {
        tailor.Balaclava(Color.Hex(uniform.Wool), Color.Hex(uniform.Skin));
        Camouflage(Patch.Torso, 34).Band(136, 160, red).FinishTorso();
        Camouflage(Patch.Leg, 30).Pocket(11.8f, 78, 12, 15).Band(46, 48.5f, Dark(0.7f)).FinishTrousers();
        Camouflage(Patch.Arm, 14).Band(-60, -50.5f, Color.Hex(0x26262A));
        tailor.Band(-11, -10, Dark(0.6f)).Band(-10, 12, red).Pocket(7.8f, -13, 8, 9).FinishSleeves();
        Camouflage(Patch.Helmet, 9).Band(160, 170, Dark(0.6f)).Band(172.5f, 176, red);
        tailor.Shoes(Color.Hex(0x3A3029), Color.Hex(0x1B1A1A), Color.Hex(0x6B5E4C));
        Webbing(tailor.On(Patch.Vest, Color.Hex(uniform.Vest)));
        tailor.Swatches(
            (Swatch.Hands, Color.Hex(0x2F2E30)),
            (Swatch.Fingers, Color.Hex(0x45423F)),
            (Swatch.Gear, Color.Hex(uniform.Gear)),
            (Swatch.Straps, Color.Hex(0x292A2C)),
            (Swatch.Metal, Color.Hex(0x3E4146)),
            (Swatch.Lens, Color.Hex(0xFF9A2E)),
            (Swatch.Accent, Color.Hex(uniform.Gear))
        );

        Tailor Camouflage(Patch patch, int blots) =>
            tailor
                .On(patch, Color.Hex(uniform.Cloth))
                .Blots(blots, 5, Color.Hex(uniform.Pale))
                .Blots(blots, 3.8f, Color.Hex(uniform.Deep));
    }

    static void Webbing(Tailor vest)
    {
        vest.Panel(-13, 106, 13, 141, Light(0.07f), 3);
        for (float y = 108; y < 132; y += 4.6f)
            vest.Band(y - 0.5f, y, Dark(0.5f)).Band(y, y + 2.2f, Light(0.09f));
        for (float x = -48; x < 50; x += 4.5f)
            vest.Panel(x, 107, x + 0.35f, 133, Dark(0.35f));
        vest.Panel(-5.5f, 134, 5.5f, 139.4f, red.Shade(0.85f), 0.6f)
            .Shape("M-3 138.2 L0 135.4 L3 138.2", Light(0.85f), 1);
        vest.Band(100, 106.4f, Dark(0.45f)).Smudge(0, 113, 19, 12, Dark(0.5f));
    }
}
