/*
 * Makes one looping background sound per map. Each clip hands Air its levels of rumble and wind
 * and a callback that lays the map's own events; Air runs the callback, adds reverb and then lays
 * the two noise beds. Now scatters repeated events over the loop, and Birdsong, Gull and Hoot are
 * small recipes the callbacks share. Of picks a clip by map number, where 1 is City and 5 is
 * Harbour, and throws outside that range.
 */
namespace Vantage.Content;

/// <summary>The air of each map: a steady bed with a few things happening far away.</summary>
public static class Ambience
{
    /// <summary>
    /// The fixed beats in Factory and Harbour divide this length evenly; a length they don't divide
    /// would make the rhythm stumble where the loop restarts.
    /// </summary>
    const float Seconds = 18;

    public static readonly SoundClip City = Air(
        "city",
        rumble: 1,
        wind: 0.25f,
        take =>
        {
            Now(take, 3, at => take.Sweep(at, 2.4f, take.About(700), 260, 0.4f, 0.9f));
            Now(take, 3, at => Birdsong(take, at, 0.1f));
            Now(take, 1, at => Hoot(take, at, 0.35f, 0.07f, 392, 494));
            take.Chime(11, -9, 0.9f, 0.12f);
        }
    );

    public static readonly SoundClip Rooftops = Air(
        "rooftops",
        rumble: 0.55f,
        wind: 1,
        take =>
        {
            // The pitch swings 170 either side of 760, from 590 to 930. Seven seconds from second
            // 5 end at 12, and the two fades of 3 leave one second at full level.
            take.Lay(
                Wave.Tone(7, time => 760 + 170 * Wave.Sine(time / 2.6f), Wave.Saw).LowPass(1200).Fade(3, 3),
                5,
                0.04f
            );
            Now(take, 3, at => take.Clink(at, take.About(700), 0.12f, 0.07f));
        }
    );

    public static readonly SoundClip Farm = Air(
        "farm",
        rumble: 0.15f,
        wind: 0.5f,
        take =>
        {
            Now(take, 10, at => Birdsong(take, at, take.Between(0.1f, 0.35f)));
            // The gain swings between 0 and 2, so the noise pulses instead of hissing steadily.
            take.Bed(take.Noise(take.Track.Seconds).BandPass(5600, 12).Gain(time => 1 + Wave.Sine(time * 24)), 0.06f);
            Now(
                take,
                1,
                at => take.Lay(take.Throat(1.3f, 120, Vowel.Oh, Vowel.Uh, 0.1f, 0.05f, 1.5f).LowPass(900), at, 0.12f)
            );
        }
    );

    public static readonly SoundClip Factory = Air(
        "factory",
        rumble: 0.8f,
        wind: 0.2f,
        take =>
        {
            take.Bed(Wave.Tone(take.Track.Seconds, _ => 50, Wave.Saw).LowPass(320, 2), 0.3f);
            // Gives 18 / 1.5 = 12 beats, the last at 16.5, so the step back to the start is as
            // long as the others.
            for (float at = 0; at < Seconds; at += 1.5f)
                take.Thump(at, 60, 0.09f, 0.25f);
            Now(take, 3, at => take.Puff(at, 4200, 0.35f, 0.18f, rise: 0.1f));
            Now(take, 4, at => take.Clink(at, take.About(330, 0.4f), 0.2f, 0.16f));
        }
    );

    public static readonly SoundClip Harbour = Air(
        "harbour",
        rumble: 0.5f,
        wind: 0.4f,
        take =>
        {
            // Eight waves, 18 / 2.25. Each sweep lasts 2.4, a little longer than the step, so one
            // wave runs into the next without a gap.
            for (float at = 0; at < Seconds; at += 2.25f)
            {
                take.Sweep(at, 2.4f, 350, take.About(1300), take.Between(0.3f, 0.55f), 0.6f);
                take.Bubbles(at + 1, 0.9f, 6, 520, 0.08f);
            }
            Now(take, 3, at => Gull(take, at));
            Hoot(take, 8, 2.4f, 0.25f, 98, 123);
        }
    );

    /// <summary>By map number, counted from 1.</summary>
    public static SoundClip Of(int map) => ((SoundClip[])[City, Rooftops, Farm, Factory, Harbour])[map - 1];

    static SoundClip Air(string name, float rumble, float wind, Action<Take> happenings) =>
        Take.Loop(
            $"air-{name}",
            Seconds,
            0.16f,
            take =>
            {
                // The events come before the reverb and the beds after it, so the echo answers the
                // events but leaves rumble and wind dry. A bed laid by the callback itself, as in
                // Farm, is echoed too.
                happenings(take);
                take.Track.Reverb(1.8f, 0.6f);
                float length = take.Track.Seconds;
                take.Bed(take.Noise(length).LowPass(170).Gain(take.Drift(0.6f, 1, 0.4f)), rumble);
                take.Bed(
                    take.Noise(length).BandPass(take.Drift(280, 900, 0.35f), 1.6f).Gain(take.Drift(0.3f, 1, 0.3f)),
                    wind
                );
            }
        );

    /// <summary>Lets something happen a number of times, loosely spread over the loop.</summary>
    static void Now(Take take, int times, Action<float> happen)
    {
        // Each event gets an equal slot and stays out of the slot's first and last tenth. With 3
        // times the slots are 6 seconds long, and the first event falls between 0.6 and 5.4, the
        // second between 6.6 and 11.4, so two events start at least 1.2 apart.
        for (int i = 0; i < times; i++)
            happen((i + take.Between(0.1f, 0.9f)) * Seconds / times);
    }

    static void Birdsong(Take take, float at, float level)
    {
        (float pitch, float bend, float gap) = (
            take.Between(2600, 4400),
            take.Between(-5, 6),
            take.Between(0.09f, 0.17f)
        );
        // The cast drops the fraction, so a draw of 5.8 gives five chirps. The smallest gap, 0.09,
        // is longer than a chirp's 0.07, so chirps of one song don't overlap.
        for (int chirp = (int)take.Between(3, 7); chirp > 0; chirp--, at += gap)
        {
            float start = take.About(pitch, 0.06f);
            // The bend adds up over the chirp: -5 over 0.07 seconds lowers the pitch by 35
            // percent, and 6 raises it by 42 percent, before the small flutter.
            take.Lay(
                Wave.Tone(0.07f, time => start * (1 + bend * time + 0.04f * Wave.Sine(time * 70))).Fade(0.015f, 0.04f),
                at,
                level
            );
        }
    }

    static void Gull(Take take, float at)
    {
        // Cries of 0.32 start 0.38 apart, which leaves a breath of 0.06 between them.
        for (int cry = 0; cry < 3; cry++)
            take.Lay(
                take.Throat(0.32f, take.About(1150, 0.05f), Vowel.Eh, Vowel.Ah, 0.08f, 0.05f, 0.45f),
                at + cry * 0.38f,
                0.1f
            );
    }

    static void Hoot(Take take, float at, float seconds, float level, params float[] pitches)
    {
        // The pitches start together and sound as a chord. The filter follows each pitch, so low
        // and high hoots keep the same share of overtones.
        foreach (float pitch in pitches)
            take.Lay(
                Wave.Tone(seconds, _ => pitch, Wave.Saw).LowPass(pitch * 4).Fade(seconds / 8, seconds / 4),
                at,
                level
            );
    }
}
