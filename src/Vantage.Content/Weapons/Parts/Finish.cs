namespace Vantage.Content;

/// <summary>What a piece of kit is made of. Finishes share a few materials, so a gun takes few draws.</summary>
sealed record Finish(Material Material, Color Tint)
{
    static readonly Texture wear = Painter.Paint(256, 256, PaintWear);
    static readonly Texture weave = Painter.Paint(128, 128, PaintWeave);
    static readonly Material metal = Surface(wear, repeats: 5, gloss: 0.6f, metal: 0.55f);
    static readonly Material polished = Surface(wear, repeats: 5, gloss: 0.8f, metal: 0.8f);
    static readonly Material moulded = Surface(wear, repeats: 9, gloss: 0.3f);
    static readonly Material timber = Surface(Painter.Paint(256, 256, PaintGrain), repeats: 5, gloss: 0.45f);
    static readonly Material fabric = Surface(weave, repeats: 14, gloss: 0.08f);

    public static readonly Finish Steel = new(metal, Color.Hex(0x5A5E66)),
        Blued = new(metal, Color.Hex(0x41454E)),
        Alloy = new(metal, Color.Hex(0x7D8188)),
        Chrome = new(polished, Color.Hex(0xB9BDC4)),
        Gold = new(polished, Color.Hex(0xE6B548)),
        Brass = new(polished, Color.Hex(0xD4A650)),
        Copper = new(polished, Color.Hex(0xC27447)),
        Polymer = new(moulded, Color.Hex(0x3A3C40)),
        Rubber = new(moulded, Color.Hex(0x27282B)),
        Recess = new(moulded, Color.Hex(0x111214)),
        Olive = new(moulded, Color.Hex(0x667548)),
        Sand = new(moulded, Color.Hex(0xB39A70)),
        Ash = new(moulded, Color.Hex(0xAEB2B4)),
        Slate = new(moulded, Color.Hex(0x556272)),
        Red = new(moulded, Color.Hex(0xB5322A)),
        Yellow = new(moulded, Color.Hex(0xE0B030)),
        Wood = new(timber, Color.Hex(0xA9622F)),
        Walnut = new(timber, Color.Hex(0x7A4A2C)),
        Ebony = new(timber, Color.Hex(0x40302A)),
        Webbing = new(fabric, Color.Hex(0x6C7050)),
        Khaki = new(fabric, Color.Hex(0xA08B66)),
        Nylon = new(fabric, Color.Hex(0x3B3D41)),
        Navy = new(fabric, Color.Hex(0x3F4E68)),
        Leather = new(moulded, Color.Hex(0x7E5636)),
        Camouflage = new(Surface(Painter.Paint(256, 256, PaintCamouflage), repeats: 4, gloss: 0), Color.White),
        Lens = new(polished, Color.Hex(0x1E4468)),
        Glass =
            new(
                new()
                {
                    Shading = Shading.Unlit,
                    Blending = Blending.Alpha,
                    DoubleSided = true,
                },
                Color.Hex(0x70B8D8, 0.12f)
            ),
        RedLight = new(new() { Shading = Shading.Unlit }, Color.Hex(0xFF3524)),
        GreenLight = RedLight with { Tint = Color.Hex(0x8CFF70) };

    public Finish Shade(float factor) => this with { Tint = Tint.Shade(factor) };

    static Material Surface(Texture texture, float repeats, float gloss, float metal = 0) =>
        new()
        {
            Texture = texture,
            TextureScale = new(repeats),
            Gloss = gloss,
            Metal = metal,
        };

    static void PaintWear(Painter painter)
    {
        painter.Fill(Color.White.Shade(0.86f));
        painter.Mottle(patches: 0.13f, grain: 0.035f, cells: 6);
        for (int scratch = 0; scratch < 70; scratch++)
        {
            (float x, float y) = (painter.Between(0, 256), painter.Between(0, 256));
            Color bright = Color.White.WithAlpha(painter.Between(0.2f, 0.8f));
            painter.Line(x, y, x + painter.Between(-18, 18), y + painter.Between(-5, 5), bright, 0.7f);
        }
    }

    static void PaintGrain(Painter painter) =>
        painter.Shade(
            (u, v, _) =>
            {
                float rings = MathF.Sin((v * 14 + Noise.Smooth(u, v, 2, 5) * 2.5f) * MathF.Tau);
                float light = 0.74f + rings * 0.06f + Noise.Smooth(u, v, 7, 110, 3) * 0.22f;
                return new(light, light * (0.95f + rings * 0.03f), light * 0.9f);
            }
        );

    static void PaintWeave(Painter painter)
    {
        painter.Shade((u, v, _) => Color.White.Shade(0.86f + Threads(u, v, 32) * 0.08f));
        painter.Mottle(patches: 0.1f, grain: 0.04f);
    }

    static void PaintCamouflage(Painter painter) =>
        painter.Shade(
            (u, v, _) =>
            {
                uint dye =
                    Noise.Fractal(u, v, 7, 3, 5) > 0.61f ? 0x3B4230u
                    : Noise.Fractal(u, v, 5, 3, 9) > 0.56f ? 0x8A8160u
                    : 0x5F6946u;
                return Color.Hex(dye).Shade(1 + Threads(u, v, 64) * 0.06f);
            }
        );

    static float Threads(float u, float v, int count) =>
        MathF.Sin(u * count * MathF.Tau) * MathF.Sin(v * count * MathF.Tau);
}
