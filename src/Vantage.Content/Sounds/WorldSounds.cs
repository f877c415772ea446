/*
 * Synthesises impacts, blasts, pickups and the steady hums of the maps. One-off sounds use
 * Take.Clip or Take.Variants; the motor, crystal and underwater sounds use Take.Loop, whose recipe
 * runs 2.5 seconds longer than the loop and has that excess folded over the start. Steady layers
 * of a loop go through Bed, which cross-fades them across that seam, and must span the whole
 * track.
 */
namespace Vantage.Content;

/// <summary>Bullets landing, blasts, and the machines and pickups of the maps.</summary>
public static class WorldSounds
{
    public static readonly SoundClip[] Impacts = Take.Variants(
        "impact",
        5,
        0.35f,
        0.45f,
        take =>
        {
            take.Puff(0, take.About(2000, 0.4f), 0.012f, 1, 0.6f);
            take.Thump(0, take.About(170, 0.3f), 0.014f, 0.6f);
            take.Scatter(0.02f, 0.25f, 12, 3800, 0.3f);
        }
    );

    public static readonly SoundClip[] Ricochets = Take.Variants(
        "ricochet",
        4,
        0.55f,
        0.22f,
        take =>
        {
            // Drawn once and shared, so that the noise and the tone glide together. At 2800 the
            // whine falls from 4060 Hz to about 1400 in half a second.
            float pitch = take.About(2800, 0.3f);
            float Whine(float time) => pitch * (0.45f + MathF.Exp(-time * 6));
            take.Puff(0, 3000, 0.006f, 0.8f);
            take.Lay(take.Noise(0.5f).BandPass(Whine, 18).Decay(0.13f, 0.01f));
            take.Lay(Wave.Tone(0.5f, Whine).Gain(take.Drift(0.2f, 1, 120)).Decay(0.11f, 0.01f), 0, 0.4f);
        }
    );

    public static readonly SoundClip Explosion = Take.Clip(
        "explosion",
        2.8f,
        0.95f,
        take =>
        {
            take.Puff(0, 2200, 0.015f, 0.9f, 0.4f);
            take.Thump(0, 42, 0.3f, 1);
            take.Lay(
                take.Noise(2.6f)
                    .LowPass(time => 110 + 4200 * MathF.Exp(-time * 6))
                    .Gain(take.Drift(0.5f, 1, 22))
                    .Decay(0.6f)
            );
            // Order matters here. The drive saturates only the blast laid so far and brings it to
            // nearly full scale, against which the debris level is set; the debris stays crisp,
            // and the reverb then covers both.
            take.Track.Drive(3);
            take.Scatter(0.25f, 1.6f, 60, 2400, 0.14f);
            take.Track.Reverb(2, 0.2f, 1200);
        }
    );

    public static readonly SoundClip MineBeep = Take.Clip(
        "mine-armed",
        0.4f,
        0.5f,
        take =>
        {
            take.Latch(0, 1700, 0.8f);
            // Note 27 is about 2093 Hz.
            take.Chime(0.04f, 27, 0.03f, 1);
            take.Chime(0.12f, 27, 0.04f, 1);
        }
    );

    public static readonly SoundClip Crush = Take.Clip(
        "crush",
        0.7f,
        0.7f,
        take =>
        {
            take.Thump(0, 55, 0.09f, 1);
            take.Scatter(0, 0.25f, 40, 1500, 0.8f);
            take.Bubbles(0.05f, 0.3f, 8, 300, 0.4f);
        }
    );

    public static readonly SoundClip Pickup = Take.Clip(
        "pickup",
        0.6f,
        0.45f,
        take =>
        {
            take.Rustle(0, 0.2f, 0.6f);
            take.Latch(0.08f, 1500, 1);
            take.Chime(0.12f, 12, 0.08f, 0.4f);
        }
    );

    public static readonly SoundClip PickupRefused = Take.Clip(
        "pickup-refused",
        0.35f,
        0.3f,
        take =>
        {
            // Two falling notes, about 196 and 147 Hz. The second outlasts the clip and is cut by
            // its closing fade.
            take.Pluck(0, -14, 1);
            take.Pluck(0.11f, -19, 1);
        }
    );

    public static readonly SoundClip Motor = Take.Loop(
        "motor",
        3,
        0.3f,
        take =>
        {
            // Track.Seconds is 5.5 here, not 3, as it includes the overhang. The hum makes 174
            // whole cycles in the loop and the wobble below makes 18, so both meet themselves in
            // step at the seam.
            take.Bed(Wave.Tone(take.Track.Seconds, _ => 58, Wave.Saw).LowPass(420, 2), 1);
            take.Bed(take.Noise(take.Track.Seconds).BandPass(1100, 5).Gain(time => 1.5f + Wave.Sine(time * 6)), 0.35f);
        }
    );

    public static readonly SoundClip CrystalHum = Take.Loop(
        "crystal",
        4,
        0.16f,
        take =>
        {
            // Whole numbers of cycles to the loop, in pairs that beat against each other.
            foreach (float pitch in (ReadOnlySpan<float>)[147, 147.5f, 440, 440.75f, 587, 588.25f, 1175])
                take.Bed(Wave.Tone(take.Track.Seconds, _ => pitch), 150 / (pitch + 150));
            take.Bed(take.Noise(take.Track.Seconds).BandPass(take.Drift(3000, 5200, 1.5f), 14), 0.15f);
        }
    );

    public static readonly SoundClip Underwater = Take.Loop(
        "underwater",
        6,
        0.4f,
        take =>
        {
            take.Bed(take.Noise(take.Track.Seconds).LowPass(take.Drift(120, 300, 0.8f), 1.5f), 1);
            // The 6 is the loop's length, so bubbles start anywhere in it; one that begins near
            // the end runs into the overhang and finishes over the start.
            take.Bubbles(0, 6, 26, 330, 0.25f);
        }
    );
}
