/*
 * Mixes particle styles into ready effects and wraps them as templates. Passing and Playing take
 * styles that are built once, when the class is initialised, and their factories make a fresh
 * object with one emitter for each style through AddEmitters. Passing also sets a time for the
 * object's removal, while Playing leaves it running. AddBlast builds its objects straight into a
 * scene, unplayed and with no removal time.
 */
namespace Vantage.Content;

/// <summary>What shots, hits and blasts leave in the air. A copy of a passing effect plays at once and removes itself.</summary>
public static partial class Effects
{
    /// <summary>Thrown along +Z, off the surface that was hit.</summary>
    public static Template Dust { get; } =
        Passing("Dust", Cloud(0xDDD3C0, 0.9f, size: 0.26f), Chips(0x4E4840, 7, 4.5f, 0.032f), Sparks(5, 8, 0.025f));

    public static Template RedBlood { get; } = Blood("RedBlood", 0x981016);
    public static Template GreenBlood { get; } = Blood("GreenBlood", 0x6FB52A);

    /// <summary>
    /// A cone of 180 degrees, in place of the 24 or 45 of the base styles, opens the burst out so
    /// that it is no jet along +Z. The cloud lives longest, so a copy is removed after 1.2 seconds.
    /// </summary>
    public static Template ZombieBurst { get; } =
        Passing(
            "ZombieBurst",
            Cloud(0x5E8A34, 0.7f, size: 0.6f) with
            {
                Cone = 180,
                Radius = 0.35f,
                Burst = 6,
                Life = (0.7f, 1.1f),
            },
            Spatter(0x7CC230, size: 0.5f) with
            {
                Cone = 180,
                Radius = 0.3f,
                Burst = 5,
            },
            Chips(0x44601F, 24, 6, 0.08f) with
            {
                Cone = 180,
                Radius = 0.3f,
            }
        );

    /// <summary>
    /// The light flashes as soon as it is enabled and has faded after 0.45 seconds, well before the
    /// smoke sets the end at 2.4. AddBlast shares the styles but not this light.
    /// </summary>
    public static Template Blast { get; } =
        Passing(
            "Blast",
            blast =>
                Upright(blast)
                    .Add(
                        new Light
                        {
                            Strength = 5,
                            Range = 14,
                            Fade = 0.45f,
                            FlashesOnEnable = true,
                        }
                    ),
            [Shockwave(), .. FireAndSmoke()]
        );

    /// <summary>
    /// The cloud's gravity of 7 replaces a slight lift, so the spray falls back as water does. The
    /// ripples live up to 1.3 seconds and so decide when a copy is removed.
    /// </summary>
    public static Template Splash { get; } =
        Passing(
            "Splash",
            splash => Upright(splash),
            Cloud(0xE8F2F6, 0.6f, size: 0.3f) with
            {
                Cone = 14,
                Speed = (2, 5),
                Gravity = 7,
                Drag = 1,
            },
            Droplets(0xDDEEF6, 22, 0.035f) with
            {
                Cone = 32,
                Radius = 0.15f,
                Life = (0.5f, 0.8f),
            },
            new()
            {
                Texture = EffectTextures.Ripple,
                Level = true,
                Burst = 3,
                Size = (0.2f, 0.5f),
                Growth = 5,
                Life = (0.8f, 1.3f),
                Colors = Fading(0xFFFFFF, 0.55f),
            }
        );

    /// <summary>A jet along +Z that never ends.</summary>
    public static Template Steam { get; } =
        Playing(
            "Steam",
            Cloud(0xFFFFFF, 0.6f, size: 0.3f) with
            {
                Burst = 0,
                Rate = 6,
                Cone = 9,
                Speed = (1.6f, 2.2f),
                Drag = 0.9f,
                Gravity = -0.5f,
                Life = (1.6f, 2.2f),
                Growth = 5,
            }
        );

    /// <summary>A blast that waits to be played. Its children may be moved, and throw their particles along their own up.</summary>
    public static SceneObject AddBlast(SceneObject parent)
    {
        var blast = new SceneObject("Blast", parent);
        // Each named object holds a child, Jet, pitched so that its +Z lies along the named
        // object's up. A caller can therefore turn the named object freely without undoing that
        // pitch.
        foreach (
            (string name, ParticleStyle[] styles) in new (string, ParticleStyle[])[]
            {
                ("Shockwave", [Shockwave()]),
                ("Fireball", FireAndSmoke()),
            }
        )
            AddEmitters(new("Jet", new(name, blast)) { LocalEuler = new(-90, 0, 0) }, styles, playing: false);
        // Nothing here plays or destroys the blast; both are left to the caller.
        return blast;
    }

    static ParticleStyle Shockwave() =>
        Cloud(0x9C8E78, 0.5f, size: 1) with
        {
            Burst = 8,
            Cone = 90,
            Speed = (9, 13),
            Drag = 4,
            Life = (0.9f, 1.3f),
            Growth = 2.6f,
        };

    /// <summary>
    /// Lifetimes are staggered: the flare is gone after 0.11 seconds, fire and sparks within 0.8,
    /// debris within 1.5 and smoke within 2.3. The flare turns Local off, unlike a muzzle's.
    /// </summary>
    static ParticleStyle[] FireAndSmoke() =>
        [
            Cloud(0x34312F, 0.85f, size: 1.4f) with
            {
                Burst = 8,
                Cone = 50,
                Radius = 0.6f,
                Speed = (2, 7),
                Drag = 2.4f,
                Gravity = -1.6f,
                Life = (1.5f, 2.3f),
                Growth = 2.4f,
            },
            Chips(0x2E2924, 26, 15, 0.1f) with
            {
                Cone = 70,
                Life = (0.9f, 1.5f),
            },
            Fireball(),
            Sparks(26, 24, 0.06f) with
            {
                Cone = 85,
                Life = (0.3f, 0.8f),
            },
            Flare(size: 7) with
            {
                Life = 0.11f,
                Local = false,
            },
        ];

    /// <summary>
    /// The droplets live longest, up to 0.5 seconds, so a copy lasts 0.6.
    /// </summary>
    static Template Blood(string name, uint color) =>
        Passing(
            name,
            Cloud(color, 0.55f, size: 0.26f) with
            {
                Burst = 2,
                Life = 0.4f,
            },
            Spatter(color, size: 0.26f),
            Droplets(color, 10, 0.022f)
        );

    static Template Passing(string name, params ParticleStyle[] styles) => Passing(name, null, styles);

    static Template Passing(string name, Action<SceneObject>? dress, params ParticleStyle[] styles)
    {
        // The longest life among the styles, with a little to spare, so that no particle of an
        // opening burst is cut off. It does not count Rate or Duration, so a style that goes on
        // emitting would be cut short. At least one style is needed, as Max throws on an empty
        // list.
        float lasts = styles.Max(style => style.Life.Max) + 0.1f;
        return new(() =>
        {
            var effect = new SceneObject(name);
            dress?.Invoke(effect);
            AddEmitters(effect, styles, playing: true).Destroy(lasts);
            return effect;
        });
    }

    /// <summary>
    /// Sets no removal time, so a copy stays until something else destroys it.
    /// </summary>
    static Template Playing(string name, params ParticleStyle[] styles) =>
        new(() => AddEmitters(new(name), styles, playing: true));

    /// <summary>
    /// Returns the object it was given so that calls can be chained. PlaysOnEnable is set before
    /// the emitter is added, so it already holds when the object receives the emitter.
    /// </summary>
    static SceneObject AddEmitters(SceneObject effect, ParticleStyle[] styles, bool playing)
    {
        foreach (ParticleStyle style in styles)
            effect.Add(new ParticleEmitter(style) { PlaysOnEnable = playing });
        return effect;
    }

    /// <summary>An upright effect throws its particles skywards, however its copy is turned.</summary>
    static SceneObject Upright(SceneObject effect) => effect.Add<Skyward>().Owner;

    sealed class Skyward : Component
    {
        /// <summary>
        /// A pitch of -90 degrees points +Z, along which particles are thrown, straight up. It sets
        /// Euler rather than LocalEuler, so the turn given to the copy or its parent does not tilt
        /// the effect.
        /// </summary>
        protected override void OnCreated() => Owner.Euler = new(-90, 0, 0);
    }
}
