/*
 * Holds the world's surfaces as static properties, each built once. Most tiling ones go through
 * Tiling, which derives both the picture's size and its scale from one length in metres; the rest
 * spell out their material by hand. Pictures are handed over as callbacks that run Painter.Paint
 * with a drawing method, not as finished images. Some surfaces are tints of another one declared
 * above them, and static initialisers run from top to bottom, so the order of declaration matters.
 */
namespace Vantage.Content;

/// <summary>The surfaces of the world. Most are painted nearly white, and get their colour from a tint.</summary>
public static class Surfaces
{
    /// <summary>
    /// Keeps the pictures made by Tiling equally sharp whatever length they cover: 4 metres give
    /// 512 pixels a side, 2 give 256 and 1 gives 128. Doubling it would quadruple the pixels of
    /// each of them.
    /// </summary>
    const int PixelsPerMetre = 128;
    const string Wood = "Wood";
    const string Metal = "Metal";

    public static Surface Brick { get; } = Tiling(MasonryTextures.RedBrick, 4);
    public static Surface PaleBrick { get; } = Tiling(MasonryTextures.PaleBrick, 4).Tinted(0xE2C392);
    public static Surface Sandstone { get; } = Tiling(MasonryTextures.Ashlar, 4).Tinted(0xE9D5AE);
    /// <summary>
    /// Must stay above Stone and Rubber, whose initialisers tint it; if moved below them, it would
    /// not be set yet when they run.
    /// </summary>
    public static Surface Plaster { get; } = Tiling(MasonryTextures.Plaster, 4);
    public static Surface Concrete { get; } = Tiling(MasonryTextures.Concrete, 4).Tinted(0xC4C1B8);

    /// <summary>Dressed stone without joints, for sills, cornices and kerbs.</summary>
    public static Surface Stone { get; } = Plaster.Tinted(0xE6DCC6);
    public static Surface RoofTiles { get; } = Tiling(MasonryTextures.RoofTiles, 2).Tinted(0x66707E);

    public static Surface Asphalt { get; } = Tiling(GroundTextures.Asphalt, 4).Tinted(0x858484);
    public static Surface RoofFelt { get; } = Tiling(GroundTextures.RoofFelt, 4).Tinted(0x8B8884);
    public static Surface Paving { get; } = Tiling(GroundTextures.Slabs, 4).Tinted(0xC6C0B4);
    public static Surface Cobbles { get; } = Tiling(GroundTextures.Setts, 4).Tinted(0xA8A29A);
    public static Surface Grass { get; } = Tiling(GroundTextures.Grass, 4).Tinted(0x7FA548);
    public static Surface Dirt { get; } = Tiling(GroundTextures.Dirt, 4).Tinted(0x8F7557);

    /// <summary>
    /// The label is passed by name because gloss is left out and stays 0.
    /// </summary>
    public static Surface Planks { get; } = Tiling(TimberTextures.Planks, 2, label: Wood).Tinted(0xB98F60);
    public static Surface Bark { get; } = Tiling(TimberTextures.Bark, 1, label: Wood).Tinted(0x7C6A56);
    public static Surface Hedge { get; } = Tiling(TimberTextures.Hedge, 2).Tinted(0x6E9A44);

    public static Surface Corrugated { get; } = Tiling(MetalTextures.Corrugated, 2, 0.2f, Metal);
    public static Surface Ribbed { get; } = Tiling(HarbourTextures.Ribbed, 4, 0.2f, Metal);
    /// <summary>
    /// SafetyYellow, Iron and Steel are tints of this one, so it has to be initialised before them.
    /// A change to its gloss or drawing is meant for all four.
    /// </summary>
    public static Surface PaintedMetal { get; } = Tiling(MetalTextures.Painted, 2, 0.3f, Metal);
    public static Surface Rust { get; } = Tiling(MetalTextures.Rust, 2, label: Metal);
    public static Surface TreadPlate { get; } = Tiling(MetalTextures.TreadPlate, 1, 0.3f, Metal).Tinted(0x9A9EA2);
    public static Surface Plated { get; } = Tiling(MetalTextures.Plates, 4, 0.25f, Metal);
    public static Surface Hazard { get; } = Tiling(MetalTextures.HazardStripes, 1, label: Metal);
    public static Surface SafetyYellow { get; } = PaintedMetal.Tinted(0xEDB722);
    public static Surface Iron { get; } = PaintedMetal.Tinted(0x33393D);
    public static Surface Steel { get; } = PaintedMetal.Tinted(0xB9BFC4);

    /// <summary>Smooth and shiny, as on a car.</summary>
    public static Surface Enamel { get; } = new(new() { Gloss = 0.65f }) { Label = Metal };
    /// <summary>
    /// Has no picture: the dark tint and the high gloss alone make the look.
    /// </summary>
    public static Surface Glass { get; } = new(new() { Gloss = 0.9f }) { Tint = Color.Hex(0x26343F) };
    public static Surface Rubber { get; } = Plaster.Tinted(0x2A2B2D);
    public static Surface Cloth { get; } = new(new() { Shading = Shading.Foliage, DoubleSided = true });
    public static Surface Glow { get; } = new(new() { Shading = Shading.Unlit });
    public static Surface Water { get; } =
        new(new() { Shading = Shading.Water, Gloss = 1 }) { Tint = Color.Hex(0x3F8088), Label = "Water" };

    /// <summary>A spray of leaves, shown once on a card.</summary>
    public static Surface Leaves { get; } =
        new(
            new()
            {
                Shading = Shading.Foliage,
                Blending = Blending.Cutout,
                DoubleSided = true,
            },
            () => Painter.Paint(256, 256, TimberTextures.Leaves, repeats: false)
        );

    /// <summary>
    /// A scale of 8 repeats the picture every 12.5 cm, so its 32 pixels come to 256 per metre,
    /// twice the density of Tiling. Unlike the cards, it leaves out repeats: false, since the mesh
    /// has to join up with itself.
    /// </summary>
    public static Surface WireMesh { get; } =
        new(
            new()
            {
                Blending = Blending.Alpha,
                DoubleSided = true,
                TextureScale = new(8),
            },
            () => Painter.Paint(32, 32, MetalTextures.WireMesh)
        );

    /// <summary>A soft blot, shown once on a card: oil, damp, soot.</summary>
    public static Surface Stain { get; } =
        new(new() { Blending = Blending.Alpha }, () => Painter.Paint(128, 128, GroundTextures.Stain, repeats: false));

    /// <summary>Worn lettering, a line of it on each card.</summary>
    public static Surface Stencils { get; } =
        new(
            new() { Blending = Blending.Alpha },
            () => Painter.Paint(512, 512, HarbourTextures.Stencils, repeats: false)
        );

    /// <summary>Whole storeys of a far tower, too coarse to be seen from near.</summary>
    public static Surface FarWindows { get; } =
        new(new() { TextureScale = new(1 / 28f) }, () => Painter.Paint(256, 256, MasonryTextures.FarWindows));

    /// <summary>
    /// Spreads 256 pixels over 56 metres, about 4.6 per metre, where FarWindows has the same number
    /// over 28. The pattern of lit windows therefore takes twice as long to repeat.
    /// </summary>
    public static Surface FarLitWindows { get; } =
        new(
            new() { TextureScale = new(1 / 56f), Glow = 0.75f },
            () => Painter.Paint(256, 256, MasonryTextures.FarLitWindows)
        );

    public static Surface FarGlazing { get; } =
        new(new() { TextureScale = new(1 / 28f) }, () => Painter.Paint(128, 128, MasonryTextures.FarGlazing));

    /// <summary>
    /// Makes a square picture that covers the given metres once. The scale is the inverse of that
    /// length, so 4 metres give 0.25 and the picture starts again every 4 metres. The length must
    /// be above zero, and the drawing has to join at its edges or seams will show.
    /// </summary>
    internal static Surface Tiling(Action<Painter> draw, int metres, float gloss = 0, string label = "") =>
        new(
            new() { TextureScale = new(1f / metres), Gloss = gloss },
            () => Painter.Paint(metres * PixelsPerMetre, metres * PixelsPerMetre, draw)
        )
        {
            Label = label,
        };
}
