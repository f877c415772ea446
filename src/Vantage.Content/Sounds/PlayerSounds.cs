/*
 * Synthesises the sounds of the player's body from layered noise, tones and a throat model. Each
 * static field pairs a name, length and peak level with a recipe, by way of Take.Clip or
 * Take.Variants. The four surface recipes serve twice: once as footsteps, and again inside
 * Landing, while Grunt and Gurgle shape the voice. A Take seeds its chance from the clip's name,
 * so a clip comes out the same each time it is made, but renaming it changes its random details.
 * SoundCatalogue finds these fields by reflection, so they must stay public and static.
 */
namespace Vantage.Content;

/// <summary>The player's own body: feet, breath and pain.</summary>
public static class PlayerSounds
{
    /// <summary>
    /// Peak of the finished clip, applied after the recipe has run. Levels inside a recipe
    /// therefore only balance its layers against each other, and raising them all together does not
    /// make a step louder.
    /// </summary>
    const float StepLevel = 0.2f;
    const float LandingLevel = 0.45f;
    /// <summary>
    /// Hertz before the arch that Throat puts on it: the voice starts near 92, reaches about 143 a
    /// quarter of the way through, and falls back to 92.
    /// </summary>
    const float VoicePitch = 128;

    public static readonly SoundClip[] DirtSteps = Take.Variants("step-ground", 5, 0.3f, StepLevel, OnGround);
    public static readonly SoundClip[] WoodSteps = Take.Variants("step-wood", 4, 0.35f, StepLevel, OnWood);
    public static readonly SoundClip[] MetalSteps = Take.Variants("step-metal", 4, 0.5f, StepLevel, OnMetal);
    public static readonly SoundClip[] WaterSteps = Take.Variants("step-water", 4, 0.6f, StepLevel, InWater);

    public static readonly SoundClip[] ClimbSteps = Take.Variants(
        "step-ladder",
        3,
        0.5f,
        StepLevel,
        take =>
        {
            take.Clink(0, take.About(520), 0.08f, 1);
            take.Rustle(0.03f, 0.25f, 0.3f);
        }
    );

    public static readonly SoundClip DirtLanding = Landing("ground", OnGround);
    public static readonly SoundClip WoodLanding = Landing("wood", OnWood);
    public static readonly SoundClip MetalLanding = Landing("metal", OnMetal);
    public static readonly SoundClip WaterLanding = Landing("water", InWater);

    public static readonly SoundClip Jump = Grunt("jump", 0.2f, 0.2f, Vowel.Uh, breath: 0.7f);
    public static readonly SoundClip PainLittle = Grunt("pain-little", 0.24f, 0.4f, Vowel.Uh, breath: 0.35f);
    public static readonly SoundClip PainBig = Grunt("pain-big", 0.45f, 0.5f, Vowel.Ah, breath: 0.25f);
    public static readonly SoundClip Death = Grunt("death", 1.1f, 0.55f, Vowel.Ah, breath: 0.3f);
    public static readonly SoundClip Gasp = Grunt("gasp", 0.7f, 0.35f, Vowel.Ah, breath: 0.93f);
    public static readonly SoundClip PainDrowning = Gurgle("pain-drowning", 0.6f);
    public static readonly SoundClip DeathDrowning = Gurgle("death-drowning", 1.5f);

    public static readonly SoundClip CatchBreath = Take.Clip(
        "player-catch-breath",
        2,
        0.2f,
        take =>
        {
            // Breaths start at 0, 0.47, 0.94 and 1.41 seconds with levels 1, 0.85, 0.7 and 0.55.
            // Each lasts 0.42, which leaves a short gap between them and ends the last at 1.83,
            // inside the two seconds of the clip.
            for (int breath = 0; breath < 4; breath++)
                take.Lay(
                    take.Throat(0.42f, VoicePitch, breath % 2 == 0 ? Vowel.Ah : Vowel.Eh, Vowel.Oh, 0, 0.97f),
                    breath * 0.47f,
                    1 - breath * 0.15f
                );
        }
    );

    public static readonly SoundClip Heartbeat = Take.Clip(
        "player-heartbeat",
        0.9f,
        0.45f,
        take =>
        {
            // Thump starts at 2.2 times its pitch, so this beat drops from about 123 Hz to 56.
            take.Thump(0, 56, 0.05f, 1);
            take.Puff(0, 120, 0.04f, 0.4f, rise: 0.008f);
            take.Thump(0.24f, 66, 0.04f, 0.7f);
        }
    );

    public static readonly SoundClip MedicalKit = Take.Clip(
        "player-medical-kit",
        1.1f,
        0.4f,
        take =>
        {
            take.Latch(0, 1800, 0.6f);
            take.Sweep(0.08f, 0.4f, 6000, 3000, 0.5f);
            take.Chime(0.3f, 5, 0.14f, 0.4f);
            take.Chime(0.42f, 12, 0.16f, 0.4f);
        }
    );

    public static readonly SoundClip SlowMotionIn = Take.Clip(
        "player-slow-in",
        0.9f,
        0.4f,
        take => Warp(take, 2400, 140)
    );
    public static readonly SoundClip SlowMotionOut = Take.Clip(
        "player-slow-out",
        0.9f,
        0.4f,
        take => Warp(take, 140, 2400)
    );

    static void OnGround(Take take)
    {
        take.Thump(0, take.About(85), 0.018f, 0.8f);
        take.Puff(0, take.About(900, 0.2f), 0.018f, 0.7f);
        // The second contact comes 0.054 to 0.066 seconds after the first, and its slower rise
        // makes it a scuff, not another knock.
        take.Puff(take.About(0.06f), take.About(1800, 0.2f), 0.03f, 0.35f, rise: 0.01f);
        take.Scatter(0, 0.13f, 12, 3600, 0.3f);
    }

    static void OnWood(Take take)
    {
        // Partials near 135, 257, 432 and 689 Hz; their uneven spacing keeps the knock from
        // sounding like a tuned note.
        take.Lay(Wave.Struck(take.About(135), 0.045f, 1, 1.9f, 3.2f, 5.1f));
        take.Puff(0, take.About(1100), 0.01f, 0.5f);
        take.Puff(take.About(0.07f), take.About(520), 0.02f, 0.4f, 3);
    }

    static void OnMetal(Take take)
    {
        take.Thump(0, 90, 0.02f, 0.7f);
        take.Clink(0, take.About(310), 0.09f, 1);
        take.Clink(take.About(0.07f), take.About(760), 0.04f, 0.35f);
    }

    static void InWater(Take take)
    {
        take.Sweep(0, 0.3f, take.About(700), 2400, 1, 0.7f);
        take.Bubbles(0.05f, 0.35f, 12, 900, 0.5f);
    }

    static void Warp(Take take, float from, float to)
    {
        // The glide is geometric, so both directions pass about 580 Hz halfway. The sweep must be
        // laid before the reverb, which only works on what is already on the track; the clip's
        // last 0.2 seconds are left for the tail.
        take.Sweep(0, 0.7f, from, to, 1, 3);
        take.Track.Reverb(0.6f, 0.4f);
    }

    static SoundClip Landing(string ground, Action<Take> step) =>
        Take.Clip(
            $"land-{ground}",
            0.6f,
            LandingLevel,
            take =>
            {
                // Two feet: each call draws fresh random values, so the second step differs from
                // the first and thickens it.
                step(take);
                step(take);
                take.Thump(0.01f, 62, 0.05f, 1.3f);
                take.Rustle(0.03f, 0.25f, 0.4f);
            }
        );

    /// <summary>
    /// The length goes to both the clip and the throat, so the voice fills the clip exactly. A
    /// breath near 1 leaves almost only noise, as in the gasp at 0.93.
    /// </summary>
    static SoundClip Grunt(string name, float seconds, float level, Vowel vowel, float breath) =>
        Take.Clip(
            $"player-{name}",
            seconds,
            level,
            take => take.Lay(take.Throat(seconds, VoicePitch, vowel, Vowel.Oh, 0.3f, breath))
        );

    static SoundClip Gurgle(string name, float seconds) =>
        Take.Clip(
            $"player-{name}",
            seconds,
            0.45f,
            take =>
            {
                // Lay scales the voice back to full level after the filter, so the muffling costs
                // no loudness.
                take.Lay(take.Throat(seconds, VoicePitch, Vowel.Uh, Vowel.Oh, 0.6f, 0.2f).LowPass(500));
                // Thirty bubbles for each second of clip, 18 for 0.6 seconds and 45 for 1.5, all
                // starting within the first four fifths so that they die away before the end.
                take.Bubbles(0, seconds * 0.8f, (int)(seconds * 30), 420, 0.7f);
            }
        );
}
