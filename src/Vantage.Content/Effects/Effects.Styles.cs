/*
 * Builds the particle styles that the effects start from. Cloud, Chips and Flare are written out
 * in full, and the rest copy one of them with some settings replaced. Callers refine the results
 * in the same way, so a change to a base reaches every style that does not override that setting.
 * No static state is kept here, so static initialisers can call these methods in any order.
 */
namespace Vantage.Content;

// The kinds of particle that the effects are mixed from. Colours are 0xRRGGBB and sizes are metres.
public static partial class Effects
{
    const float Gravity = 9.8f;

    /// <summary>
    /// Ends at zero alpha, so that a particle melts away instead of vanishing: 0.9 gives 0.9, 0.495
    /// and 0.
    /// </summary>
    static Color[] Fading(uint color, float alpha) =>
        [Color.Hex(color, alpha), Color.Hex(color, alpha * 0.55f), Color.Hex(color, 0)];

    /// <summary>
    /// Repeating the solid colour holds the fade back to the last step.
    /// </summary>
    static Color[] Lasting(uint color) => [Color.Hex(color), Color.Hex(color), Color.Hex(color), Color.Hex(color, 0)];

    static ParticleStyle Cloud(uint color, float alpha, float size) =>
        new()
        {
            Texture = EffectTextures.Puff,
            Burst = 4,
            Cone = 24,
            Speed = (0.5f, 3),
            Drag = 5,
            Gravity = -0.2f,
            Life = (0.45f, 0.8f),
            Size = (size * 0.8f, size * 1.2f),
            Growth = 3.2f,
            Spin = (-40, 40),
            Colors = Fading(color, alpha),
        };

    /// <summary>
    /// The alpha of 1 given to Cloud has no effect, as Colors is replaced.
    /// </summary>
    static ParticleStyle Spatter(uint color, float size) =>
        Cloud(color, 1, size) with
        {
            Texture = EffectTextures.Splat,
            Burst = 2,
            Life = (0.22f, 0.34f),
            Gravity = 3,
            Growth = 2.8f,
            Colors = Lasting(color),
        };

    /// <summary>
    /// Speeds spread from 40% of the given figure up to all of it, so 4.5 gives 1.8 to 4.5. The
    /// Gravity on the right of its assignment is the constant above, not the style's own property.
    /// </summary>
    static ParticleStyle Chips(uint color, int count, float speed, float size) =>
        new()
        {
            Texture = EffectTextures.Chip,
            Burst = count,
            Cone = 45,
            Speed = (speed * 0.4f, speed),
            Gravity = Gravity,
            Life = (0.4f, 0.75f),
            Size = (size * 0.6f, size * 1.4f),
            Spin = (-600, 600),
            Colors = Lasting(color),
        };

    static ParticleStyle Droplets(uint color, int count, float size) =>
        Chips(color, count, 4, size) with
        {
            Texture = EffectTextures.Drop,
            Stretch = 0.015f,
            Cone = 60,
            Life = (0.3f, 0.5f),
        };

    /// <summary>
    /// The colour 0 given to Chips is never seen, since Colors is replaced; the pull of 9.8 and the
    /// spin are kept.
    /// </summary>
    static ParticleStyle Sparks(int count, float speed, float size) =>
        Chips(0, count, speed, size) with
        {
            Texture = EffectTextures.Drop,
            Additive = true,
            Stretch = 0.025f,
            Cone = 65,
            Drag = 2,
            Life = (0.08f, 0.22f),
            Colors = [Color.Hex(0xFFF2C0), Color.Hex(0xFFA030), Color.Hex(0xE04010, 0)],
        };

    static ParticleStyle Fireball() =>
        Cloud(0, 1, size: 1.5f) with
        {
            Additive = true,
            Burst = 11,
            Cone = 80,
            Radius = 0.5f,
            Speed = (5, 15),
            Drag = 6,
            Gravity = -5,
            Life = (0.35f, 0.7f),
            Growth = 2.3f,
            Colors = [Color.Hex(0xFFD080), Color.Hex(0xF07818), Color.Hex(0xD84810, 0.75f), Color.Hex(0x601404, 0)],
        };

    /// <summary>
    /// The star texture brings its own colours, so the first two tints are plain white.
    /// </summary>
    static ParticleStyle Flare(float size) =>
        new()
        {
            Texture = EffectTextures.Star,
            Additive = true,
            Local = true,
            Burst = 1,
            Life = 0.045f,
            Size = (size * 0.8f, size * 1.15f),
            Growth = 1.25f,
            Colors = [Color.White, Color.White, Color.Hex(0xFF9040, 0.3f)],
        };

    /// <summary>Tongues of flame that leave a muzzle along its bore.</summary>
    static ParticleStyle Flames(float size) =>
        Flare(size * 0.45f) with
        {
            Burst = 3,
            Cone = 5,
            Speed = (size * 14, size * 42),
            Stretch = 0.03f,
        };
}
