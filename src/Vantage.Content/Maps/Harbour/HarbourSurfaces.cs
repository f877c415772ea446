/*
 * Defines the harbour's own surfaces as static properties that are set once and shared, so other
 * code varies them with Tinted or Shaded. Each painted surface gets its painter as a lambda, which
 * leaves the moment of painting to Surface.
 */
namespace Vantage.Content;

/// <summary>What only the harbour is made of.</summary>
static class HarbourSurfaces
{
    public static Surface WetConcrete { get; } =
        new(new() { TextureScale = new(1 / 8f), Gloss = 0.6f }, () => Painter.Paint(768, 768, HarbourTextures.WetSlabs))
        {
            Tint = Color.Hex(0x64676C),
        };

    /// <summary>Shown once on a card.</summary>
    public static Surface Puddle { get; } =
        new(
            new() { Blending = Blending.Alpha, Gloss = 1 },
            () => Painter.Paint(128, 128, GroundTextures.Stain, repeats: false)
        )
        {
            // The alpha of 0.75 works together with the alpha blending above and lets the ground
            // show through.
            Tint = Color.Hex(0x1C2028, 0.75f),
        };

    public static Surface HullPlates { get; } =
        new(new() { TextureScale = new(1 / 8f) }, () => Painter.Paint(512, 512, HarbourTextures.HullPlates))
        {
            Label = "Metal",
        };

    public static Surface NightWindows { get; } =
        new(
            new() { TextureScale = new(1 / 56f), Shading = Shading.Unlit },
            () => Painter.Paint(256, 256, HarbourTextures.NightWindows)
        );

    public static Surface WarmPane { get; } = Surfaces.Glow.Tinted(0xFFD894);
}
