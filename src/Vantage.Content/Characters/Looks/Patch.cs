namespace Vantage.Content;

/// <summary>Plain colours in a figure's texture, for its hands and kit. A clear one hides what uses it.</summary>
enum Swatch
{
    Hands,
    Fingers,
    Gear,
    Straps,
    Metal,
    Lens,
    Accent,
    Cap,
    Beanie,
    Mask,
    Shades,
    Hood,
    Skin,
    Bone,
    Sore,
    Hair,
}

/// <summary>
/// The part of a figure's texture that wraps one part of its body. On a patch, x is in centimetres round the body from
/// its front (towards its right; on a limb, outwards) and y is the height in centimetres.
/// </summary>
sealed record Patch(Rect Pixels, float Radius, float Bottom, float Top)
{
    public const int TextureSize = 512;

    /// <summary>Painted but not mapped, so that neighbours do not bleed in at a distance.</summary>
    const float Margin = 4;

    public static readonly Patch Head = new(new(0, 0, 256, 160), 7.8f, 148, 181);
    public static readonly Patch Torso = new(new(0, 160, 256, 208), 15, 82, 154);
    public static readonly Patch Vest = new(new(0, 368, 256, 144), 16, 103, 150);
    public static readonly Patch Leg = new(new(256, 0, 128, 272), 7.5f, 6, 100);

    /// <summary>Heights count from the shoulder.</summary>
    public static readonly Patch Arm = new(new(384, 0, 128, 272), 5, -57, 7);
    public static readonly Patch Helmet = new(new(256, 272, 128, 128), 8, 165, 185);
    public static readonly Patch Foot = new(new(384, 272, 128, 128), 6, 0, 24);

    public float HalfWidth => Radius * MathF.PI;

    /// <summary>From centimetres to pixels.</summary>
    public Matrix3x2 ToPixels =>
        Matrix3x2.CreateTranslation(HalfWidth, -Top)
        * Matrix3x2.CreateScale((Pixels.Size - new Vector2(Margin * 2)) / new Vector2(HalfWidth * 2, Bottom - Top))
        * Matrix3x2.CreateTranslation(Pixels.Min + new Vector2(Margin));

    public static Rect PixelsOf(Swatch swatch) => new(256 + (int)swatch % 8 * 32, 400 + (int)swatch / 8 * 56, 32, 56);

    public static Vector2 UvOf(Swatch swatch) => (PixelsOf(swatch).Min + PixelsOf(swatch).Size / 2) / TextureSize;

    public Vector2 Uv(float degrees, float height) =>
        Vector2.Transform(new(degrees / 180 * HalfWidth, Math.Clamp(height, Bottom, Top)), ToPixels) / TextureSize;
}
