namespace Vantage.Content;

/// <summary>One clip being recorded: a track to lay layers on, and chance that is the same for the same name.</summary>
public sealed partial class Take
{
    /// <summary>Seconds recorded past a loop's end and folded back over its start, so that tails cross the seam.</summary>
    const float LoopOverhang = 2.5f;

    readonly Random random;

    Take(string name, float seconds)
    {
        random = new Random(name.Aggregate(17, (seed, letter) => seed * 31 + letter));
        Track = new Wave(seconds);
    }

    public Wave Track { get; }

    /// <param name="level">Of the loudest sample, which sets the clip's place in the mix.</param>
    public static SoundClip Clip(string name, float seconds, float level, Action<Take> record) =>
        new(
            name,
            seconds,
            () => Record(name, seconds, record).Fade(0.0005f, MathF.Min(0.25f, seconds / 6)).Peak(level).Samples
        );

    public static SoundClip Loop(string name, float seconds, float level, Action<Take> record) =>
        new(
            name,
            seconds,
            () =>
                new Wave(seconds)
                    .Add(Record(name, seconds + LoopOverhang, record).Fade(0, 0.2f), wrap: true)
                    .Peak(level)
                    .Samples
        );

    /// <summary>Several clips from one recipe, each with its own luck.</summary>
    public static SoundClip[] Variants(string name, int count, float seconds, float level, Action<Take> record) =>
        [.. Enumerable.Range(1, count).Select(number => Clip($"{name}-{number}", seconds, level, record))];

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>Within a share of the value either way.</summary>
    public float About(float value, float spread = 0.1f) => value * Between(1 - spread, 1 + spread);

    public Wave Noise(float seconds) => new Wave(seconds).Each((_, _) => Between(-1, 1));

    /// <summary>Lays a wave on the track with its loudest sample at the given level.</summary>
    public void Lay(Wave layer, float at = 0, float level = 1) => Track.Add(layer.Peak(), at, level);

    /// <summary>Lays a steady sound under the whole of a loop, cross-faded at equal power over the seam.</summary>
    public void Bed(Wave layer, float level)
    {
        float end = Track.Seconds;
        Lay(layer.Gain(time => MathF.Sqrt(Maths.Clamp01(MathF.Min(time, end - time) / LoopOverhang))), 0, level);
    }

    /// <summary>A value that wanders between two others, about so many times a second.</summary>
    public Func<float, float> Drift(float min, float max, float rate)
    {
        const int Cells = 4096;
        int seed = random.Next();
        return time => float.Lerp(min, max, Content.Noise.Smooth(time * rate / Cells, 0, Cells, 1, seed));
    }

    static Wave Record(string name, float seconds, Action<Take> record)
    {
        var take = new Take(name, seconds);
        record(take);
        return take.Track.HighPass(28);
    }
}
