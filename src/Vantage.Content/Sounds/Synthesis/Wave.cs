using NWaves.Filters;
using NWaves.Filters.BiQuad;

namespace Vantage.Content;

/// <summary>A stretch of mono sound on the workbench. Each step changes it in place. Times in seconds, pitches in hertz.</summary>
public sealed class Wave(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>A moving filter is retuned every so many samples.</summary>
    const int SweepBlock = 32;

    /// <summary>Seconds; no two share a period, so the room has no pitch of its own.</summary>
    static readonly float[] roomDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0531f, 0.0617f];

    public Wave(float seconds)
        : this(new float[Count(seconds)]) { }

    public float[] Samples => samples;
    public float Seconds => (float)samples.Length / Rate;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    public static float Saw(float phase) => 2 * phase - 1;

    /// <summary>An oscillator whose pitch follows the time; a sine unless given another shape.</summary>
    public static Wave Tone(float seconds, Func<float, float> pitch, Func<float, float>? shape = null)
    {
        float phase = 0;
        shape ??= Sine;
        return new Wave(seconds).Each((time, _) => shape(phase = (phase + pitch(time) / Rate) % 1));
    }

    /// <summary>A struck thing: partials at the given multiples of a pitch, the higher ones fading sooner.</summary>
    public static Wave Struck(float pitch, float ring, params ReadOnlySpan<float> partials)
    {
        var wave = new Wave(ring * 6);
        for (int i = 0; i < partials.Length; i++)
        {
            float partial = pitch * partials[i];
            if (partial < Rate * 0.45f)
                wave.Add(Tone(wave.Seconds, _ => partial).Decay(ring / (1 + i * 0.5f)), 0, 1f / (1 + i));
        }
        return wave;
    }

    /// <summary>Replaces every sample, given its time and value.</summary>
    public Wave Each(Func<float, float, float> change)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = change((float)i / Rate, samples[i]);
        return this;
    }

    /// <summary>Mixes another wave in; what runs past the end is dropped, or with a wrap comes round to the start.</summary>
    public Wave Add(Wave other, float at = 0, float gain = 1, bool wrap = false)
    {
        int first = Count(at);
        for (int i = 0; i < other.Samples.Length && (wrap || first + i < samples.Length); i++)
            samples[(first + i) % samples.Length] += other.Samples[i] * gain;
        return this;
    }

    public Wave Gain(Func<float, float> gain) => Each((time, sample) => sample * gain(time));

    /// <summary>A quick rise, then a fall to about a third in each <paramref name="fall"/>.</summary>
    public Wave Decay(float fall, float rise = 0.0005f) =>
        Gain(time => MathF.Min(1, time / rise) * MathF.Exp(-time / fall)).Fade(0, Seconds * 0.1f);

    public Wave Fade(float rise, float fall) =>
        Gain(time =>
            (rise > 0 ? Maths.SmoothStep(0, rise, time) : 1) * Maths.SmoothStep(Seconds, Seconds - fall, time)
        );

    /// <summary>Scales the loudest sample to a level.</summary>
    public Wave Peak(float level = 1)
    {
        float loudest = samples.Max(MathF.Abs);
        return loudest == 0 ? this : Each((_, sample) => sample * level / loudest);
    }

    /// <summary>Soft saturation: denser and rougher as the amount grows past 1.</summary>
    public Wave Drive(float amount) => Peak().Each((_, sample) => MathF.Tanh(sample * amount));

    public Wave LowPass(float pitch, float q = 0.7f) => Through(new LowPassFilter(pitch / Rate, q));

    public Wave HighPass(float pitch) => Through(new HighPassFilter(pitch / Rate, 0.7));

    public Wave BandPass(float pitch, float q = 1) => Through(new BandPassFilter(pitch / Rate, q));

    public Wave LowPass(Func<float, float> pitch, float q = 0.7f)
    {
        var filter = new LowPassFilter(0.1, q);
        return Swept(filter, pitch, tuning => filter.Change(tuning, q));
    }

    public Wave BandPass(Func<float, float> pitch, float q = 1)
    {
        var filter = new BandPassFilter(0.1, q);
        return Swept(filter, pitch, tuning => filter.Change(tuning, q));
    }

    /// <summary>Adds a room that dies away in about <paramref name="tail"/> seconds.</summary>
    public Wave Reverb(float tail, float wet, float brightness = 3500)
    {
        var room = new Wave(new float[samples.Length]);
        foreach (float delay in roomDelays)
        {
            var comb = new CombFeedbackFilter(Count(delay), 1, -Math.Pow(0.001, delay / tail));
            for (int i = 0; i < samples.Length; i++)
                room.Samples[i] += comb.Process(samples[i]) - samples[i];
        }
        return Add(room.Diffuse(0.005f).Diffuse(0.0017f).LowPass(brightness), 0, wet / 3);
    }

    public Wave Copy() => new([.. samples]);

    Wave Diffuse(float delay)
    {
        var line = new float[Count(delay)];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % line.Length];
            float fed = line[i % line.Length] = samples[i] + 0.7f * delayed;
            samples[i] = delayed - 0.7f * fed;
        }
        return this;
    }

    Wave Through(BiQuadFilter filter) => Each((_, sample) => filter.Process(sample));

    Wave Swept(BiQuadFilter filter, Func<float, float> pitch, Action<double> tune)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SweepBlock == 0)
                tune(Math.Clamp(pitch((float)i / Rate) / Rate, 0.001, 0.45));
            samples[i] = filter.Process(samples[i]);
        }
        return this;
    }
}
