namespace Vantage.Content;

/// <summary>The first three resonances of a mouth, in hertz.</summary>
public readonly record struct Vowel(float Low, float Middle, float High)
{
    public static readonly Vowel Ah = new(730, 1100, 2500);
    public static readonly Vowel Uh = new(600, 1150, 2400);
    public static readonly Vowel Oh = new(480, 820, 2400);
    public static readonly Vowel Eh = new(530, 1750, 2500);
}

// The small noises that most clips are made of. Each lays itself on the track at a time and a level.
public sealed partial class Take
{
    /// <summary>A knock of weight: a low tone that drops as it dies.</summary>
    public void Thump(float at, float pitch, float fall, float level) =>
        Lay(
            Wave.Tone(fall * 6, time => pitch * (1 + 1.2f * MathF.Exp(-time / (fall * 0.25f)))).Decay(fall, 0.001f),
            at,
            level
        );

    /// <summary>A burst of noise round a pitch.</summary>
    public void Puff(float at, float pitch, float fall, float level, float q = 0.8f, float rise = 0.0005f) =>
        Lay(Noise(rise + fall * 6).BandPass(pitch, q).Decay(fall, rise), at, level);

    /// <summary>Steel on steel.</summary>
    public void Clink(float at, float pitch, float ring, float level)
    {
        Puff(at, MathF.Min(pitch * 2, 7000), 0.004f, level);
        Lay(Wave.Struck(pitch, ring, 1, About(1.58f), About(2.37f), About(3.1f), About(4.4f)), at, level * 0.7f);
    }

    /// <summary>A catch going home: two clinks and the weight behind them.</summary>
    public void Latch(float at, float pitch, float level)
    {
        Clink(at, About(pitch * 1.4f), 0.008f, level * 0.6f);
        Clink(at + 0.022f, About(pitch), 0.02f, level);
        Thump(at + 0.02f, pitch / 8, 0.018f, level * 0.6f);
    }

    /// <summary>Noise that glides between two pitches: air when broad, a scrape when narrow.</summary>
    public void Sweep(float at, float seconds, float from, float to, float level, float q = 1.2f) =>
        Lay(
            Noise(seconds)
                .BandPass(time => from * MathF.Pow(to / from, time / seconds), q)
                .Fade(seconds * 0.5f, seconds * 0.5f),
            at,
            level
        );

    public void Rustle(float at, float seconds, float level) =>
        Lay(
            Noise(seconds).BandPass(About(1900), 0.6f).Gain(Drift(0.1f, 1, 45)).Fade(seconds * 0.3f, seconds * 0.6f),
            at,
            level
        );

    /// <summary>Many tiny ticks that thin out: gravel, debris, splinters.</summary>
    public void Scatter(float at, float seconds, int count, float pitch, float level)
    {
        for (int i = 0; i < count; i++)
        {
            float late = MathF.Pow(Between(0, 1), 2);
            Puff(at + late * seconds, About(pitch, 0.5f), 0.003f, level * Between(0.3f, 1) * (1 - late * 0.8f), 2);
        }
    }

    public void Bubbles(float at, float seconds, int count, float pitch, float level)
    {
        for (int i = 0; i < count; i++)
        {
            float start = About(pitch, 0.6f);
            Lay(
                Wave.Tone(0.09f, time => start * (1 + time * 9)).Decay(0.016f, 0.002f),
                at + Between(0, seconds),
                level * Between(0.3f, 1)
            );
        }
    }

    /// <summary>A glassy bell, pitched in semitones from the A of 440 Hz.</summary>
    public void Chime(float at, float note, float ring, float level)
    {
        Lay(Wave.Struck(Pitch(note), ring, 1, 2.01f, 3.02f, 4.2f, 5.43f), at, level);
        Puff(at, 5000, 0.003f, level * 0.2f);
    }

    /// <summary>A voice without words. Its pitch arches and its mouth moves from one vowel to another.</summary>
    /// <param name="rasp">From 0, a clean voice, to 1, a growl.</param>
    /// <param name="breath">From 0 to 1, a whisper.</param>
    /// <param name="size">Of the throat; 1 is a man's.</param>
    public Wave Throat(float seconds, float pitch, Vowel from, Vowel to, float rasp, float breath, float size = 1)
    {
        Func<float, float> waver = Drift(-1, 1, 9);
        Func<float, float> grit = Drift(-1, 1, 70);
        float Contour(float time) => 0.72f + 0.4f * MathF.Sin(MathF.PI * MathF.Sqrt(time / seconds));

        Wave source = Wave.Tone(
                seconds,
                t => pitch * Contour(t) * (1 + 0.04f * waver(t) + 0.3f * rasp * grit(t)),
                Wave.Saw
            )
            .Gain(time => (1 - breath) * (1 + rasp * grit(time + 7)))
            .Add(Noise(seconds), 0, breath);

        Wave Formant(float start, float end) =>
            source.Copy().BandPass(time => float.Lerp(start, end, time / seconds) / size, 6);
        return Formant(from.Low, to.Low)
            .Add(Formant(from.Middle, to.Middle), 0, 0.7f)
            .Add(Formant(from.High, to.High), 0, 0.35f)
            .Add(source.LowPass(300 / size), 0, 0.25f)
            .Drive(1 + 2.5f * rasp)
            .Fade(MathF.Min(0.12f, seconds * 0.12f), seconds * 0.55f);
    }

    public static float Pitch(float note) => 440 * MathF.Pow(2, note / 12);
}
