/*
 * Holds the textures that particle styles draw with in static fields, so that styles share them.
 * The round shapes go through Radial, which hands a shading function each pixel's place and its
 * polar coordinates, while Chip is drawn as a path. Star carries its own orange hue; the others
 * are white or grey and take their colour from the style.
 */
namespace Vantage.Content;

/// <summary>The white shapes that particles are tinted from.</summary>
static class EffectTextures
{
    /// <summary>A billow, lighter on one side.</summary>
    public static readonly Texture Puff = Radial(
        96,
        (u, v, reach, _) =>
        {
            float lumps = Noise.Fractal(u, v, 5, 3, 4);
            // Lumps above 0.55 push the rim outwards: at 0.8, a reach of 0.5 counts as 0.3 and is
            // still opaque. The second Fade brings alpha to 0 by a reach of 1, so that no square
            // edge shows.
            return Color
                .White.Shade(0.66f + lumps * 0.42f - v * 0.1f)
                .WithAlpha(Fade(0.3f, 0.95f, reach + (0.55f - lumps) * 0.8f) * Fade(0.8f, 1, reach));
        }
    );

    /// <summary>A hot core with uneven petals.</summary>
    public static readonly Texture Star = Radial(
        128,
        (u, v, reach, turn) =>
        {
            // Peaks six times a turn and is equal at 0 and 1, so the petals meet where the turn
            // wraps.
            float petal = MathF.Pow(MathF.Abs(MathF.Cos(turn * 6 * MathF.PI)), 5);
            float edge =
                0.22f + petal * (0.15f + 0.4f * Noise.Smooth(turn, 0, 7, 1)) + 0.22f * Noise.Smooth(turn, 0, 60, 1);
            float heat = Fade(0, 1, reach / edge) * (0.6f + 0.55f * Noise.Fractal(u, v, 10, 2));
            // Blue follows the cube of heat, so only the hottest part nears white. Alpha is full
            // from a heat of about 0.56.
            return new(
                1,
                0.36f + heat * 0.55f,
                0.04f + heat * heat * heat * 0.7f,
                MathF.Min(1, heat * 1.8f + Fade(0, 1, reach) * 0.14f)
            );
        }
    );

    /// <summary>A blot with droplets round it.</summary>
    public static readonly Texture Splat = Radial(
        96,
        (u, v, reach, turn) =>
        {
            float thickness =
                Noise.Fractal(u, v, 9, 2, 7) * 0.8f + Noise.Smooth(turn, 0, 15, 1) * 0.25f - reach * 0.85f;
            return Color.White.Shade(1 - thickness * 0.6f).WithAlpha(Maths.SmoothStep(0.02f, 0.12f, thickness));
        }
    );

    /// <summary>
    /// A ring, strongest at a reach of 0.82 and gone at 0.68 and 0.96.
    /// </summary>
    public static readonly Texture Ripple = Radial(
        64,
        (_, _, reach, _) => Color.White.WithAlpha(Fade(0, 0.14f, MathF.Abs(reach - 0.82f)))
    );

    public static readonly Texture Drop = Radial(16, (_, _, reach, _) => Color.White.WithAlpha(Fade(0.55f, 1, reach)));

    public static readonly Texture Chip = Painter.Paint(
        32,
        32,
        painter => painter.Path("M4 12 16 3 29 11 24 27 9 25Z", Color.White),
        repeats: false
    );

    /// <summary>
    /// Gives 1 up to the first bound and 0 from the second, with a smooth slope between.
    /// </summary>
    static float Fade(float from, float to, float value) => 1 - Maths.SmoothStep(from, to, value);

    /// <summary>Each pixel from its u and v, its distance from the middle (1 at an edge) and its share of a turn.</summary>
    static Texture Radial(int size, Func<float, float, float, float, Color> shade) =>
        Painter.Paint(
            size,
            size,
            painter =>
                painter.Shade(
                    (u, v, _) =>
                        shade(
                            u,
                            v,
                            float.Hypot(u - 0.5f, v - 0.5f) * 2,
                            MathF.Atan2(v - 0.5f, u - 0.5f) / MathF.Tau + 0.5f
                        )
                ),
            repeats: false
        );
}
