/*
 * Pairs a shared Material with a Tint, and offers a palette of ready finishes. The materials get
 * their textures from the Paint methods, which run when the type is initialized. Most of those
 * textures are pale, so the tint gives the colour and many finishes can use one material;
 * Camouflage carries its colours in the texture instead. Shade makes further variants without a
 * new material.
 */
namespace Vantage.Content;

/// <summary>What a piece of kit is made of. Finishes share a few materials, so a gun takes few draws.</summary>
sealed record Finish(Material Material, Color Tint)
{
    /// <summary>
    /// Static fields are set in the order they are written: textures, then materials, then
    /// finishes. Moving one above something it uses would hand it a null.
    /// </summary>
    static readonly Texture wear = Painter.Paint(256, 256, PaintWear);
    static readonly Texture weave = Painter.Paint(128, 128, PaintWeave);
    static readonly Material metal = Surface(wear, repeats: 5, gloss: 0.62f, metal: 0.85f);
    static readonly Material polished = Surface(wear, repeats: 5, gloss: 0.8f, metal: 1);
    static readonly Material moulded = Surface(Painter.Paint(128, 128, PaintStipple), repeats: 12, gloss: 0.38f);
    static readonly Material timber = Surface(Painter.Paint(256, 256, PaintGrain), repeats: 7, gloss: 0.5f);
    static readonly Material fabric = Surface(weave, repeats: 14, gloss: 0.08f);

    /// <summary>
    /// Finishes on the same material differ by tint alone. GreenLight is copied from RedLight to
    /// share its material, so it has to come after it.
    /// </summary>
    public static readonly Finish Steel = new(metal, Color.Hex(0x45474C)),
        Blued = new(metal, Color.Hex(0x303136)),
        Alloy = new(metal, Color.Hex(0x747578)),
        Chrome = new(polished, Color.Hex(0xB4B4B4)),
        Gold = new(polished, Color.Hex(0xD9A032)),
        Brass = new(polished, Color.Hex(0xD4A650)),
        Copper = new(polished, Color.Hex(0xC27447)),
        Polymer = new(moulded, Color.Hex(0x2F3033)),
        Rubber = new(moulded, Color.Hex(0x27282B)),
        Recess = new(moulded, Color.Hex(0x111214)),
        Olive = new(moulded, Color.Hex(0x5E6848)),
        Sand = new(moulded, Color.Hex(0xA08C6A)),
        Ash = new(moulded, Color.Hex(0x9EA2A4)),
        Slate = new(moulded, Color.Hex(0x556272)),
        Red = new(moulded, Color.Hex(0xB5322A)),
        Yellow = new(moulded, Color.Hex(0xE0B030)),
        Wood = new(timber, Color.Hex(0x96582F)),
        Walnut = new(timber, Color.Hex(0x6E4830)),
        Ebony = new(timber, Color.Hex(0x40302A)),
        Webbing = new(fabric, Color.Hex(0x6C7050)),
        Khaki = new(fabric, Color.Hex(0x8C7C5E)),
        Nylon = new(fabric, Color.Hex(0x3B3D41)),
        Navy = new(fabric, Color.Hex(0x3F4E68)),
        Leather = new(moulded, Color.Hex(0x7E5636)),
        Camouflage = new(Surface(Painter.Paint(256, 256, PaintCamouflage), repeats: 4, gloss: 0), Color.White),
        Lens = new(new() { Gloss = 1, Metal = 0.5f }, Color.Hex(0x142C48)),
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

    /// <summary>
    /// Returns a copy, so the palette entry is unchanged. A factor below 1 darkens and one above 1
    /// lightens.
    /// </summary>
    public Finish Shade(float factor) => this with { Tint = Tint.Shade(factor) };

    /// <summary>
    /// The default of 0 for metal also matters to EdgeWear, which moves bevels 0.24 of the way to
    /// white where Metal is above 0, but only 0.08 elsewhere.
    /// </summary>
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
        painter.Fill(Color.White.Shade(0.82f));
        painter.Mottle(patches: 0.17f, grain: 0.06f, cells: 7);
        // Positions are in pixels, so 256 has to match the size passed to Paint. Each scratch
        // spans up to 18 pixels across but only 5 down, so most run roughly sideways. They come
        // last to lie over the mottling.
        for (int scratch = 0; scratch < 70; scratch++)
        {
            (float x, float y) = (painter.Between(0, 256), painter.Between(0, 256));
            Color bright = Color.White.WithAlpha(painter.Between(0.2f, 0.8f));
            painter.Line(x, y, x + painter.Between(-18, 18), y + painter.Between(-5, 5), bright, 0.7f);
        }
    }

    static void PaintStipple(Painter painter)
    {
        painter.Fill(Color.White.Shade(0.84f));
        painter.Mottle(patches: 0.07f, grain: 0.08f);
    }

    static void PaintGrain(Painter painter) =>
        painter.Shade(
            (u, v, _) =>
            {
                // Fourteen bands for each tile, lying along u and bent by up to 2.5 turns for each
                // unit of noise. The result is between -1 and 1.
                float rings = MathF.Sin((v * 14 + Noise.Smooth(u, v, 2, 5) * 2.5f) * MathF.Tau);
                // With rings at 1 and noise at 0.5, light is 0.66 + 0.06 + 0.16 = 0.88. Green then
                // gets 0.98 of that and blue 0.9, which keeps the wood warm under its tint.
                float light = 0.66f + rings * 0.06f + Noise.Smooth(u, v, 5, 80, 3) * 0.32f;
                return new(light, light * (0.95f + rings * 0.03f), light * 0.9f);
            }
        );

    static void PaintWeave(Painter painter)
    {
        // The threads swing the shade between 0.78 and 0.94. At 32 waves over 128 pixels each wave
        // has four pixels, so a higher count needs a larger texture.
        painter.Shade((u, v, _) => Color.White.Shade(0.86f + Threads(u, v, 32) * 0.08f));
        painter.Mottle(patches: 0.1f, grain: 0.04f);
    }

    static void PaintCamouflage(Painter painter) =>
        painter.Shade(
            (u, v, _) =>
            {
                // The first match wins: 0.6 from the first noise gives the darkest dye whatever
                // the second one says, and the last colour fills what neither claims.
                uint dye =
                    Noise.Fractal(u, v, 11, 3, 5) > 0.58f ? 0x33382Du
                    : Noise.Fractal(u, v, 8, 3, 9) > 0.56f ? 0x77705Au
                    : 0x535A43u;
                return Color.Hex(dye).Shade(1 + Threads(u, v, 64) * 0.06f);
            }
        );

    /// <summary>
    /// The product of two waves gives a chequer of light and dark cells between -1 and 1. A whole
    /// count ends each wave where it began, so the pattern meets itself when the texture repeats.
    /// </summary>
    static float Threads(float u, float v, int count) =>
        MathF.Sin(u * count * MathF.Tau) * MathF.Sin(v * count * MathF.Tau);
}
