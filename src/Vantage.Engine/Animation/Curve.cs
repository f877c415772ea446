namespace Vantage.Engine;

/// <summary>A value over time, given by keys. Beyond its keys it holds the end values, unless it loops.</summary>
public sealed class Curve
{
    readonly List<(float Time, float Value)> keys = [];

    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        foreach ((float time, float value) in keys)
            AddKey(time, value);
    }

    /// <summary>Straight from key to key. Otherwise it is smooth, rests at its ends and peaks, and never overshoots.</summary>
    public bool Linear { get; init; }
    public bool Loops { get; init; }

    /// <summary>Replaces a key at the same time.</summary>
    public void AddKey(float time, float value)
    {
        keys.RemoveAll(key => key.Time == time);
        keys.Insert(keys.FindLastIndex(key => key.Time < time) + 1, (time, value));
    }

    /// <summary>0 without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Count < 2)
            return keys.Count == 0 ? 0 : keys[0].Value;
        if (Loops)
            time = keys[0].Time + Maths.Repeat(time - keys[0].Time, keys[^1].Time - keys[0].Time);

        int next = 1;
        while (next < keys.Count - 1 && keys[next].Time < time)
            next++;
        ((float start, float from), (float end, float to)) = (keys[next - 1], keys[next]);
        float t = Maths.InverseLerp(start, end, time);
        if (Linear)
            return float.Lerp(from, to, t);

        float bow = (Tangent(next - 1) * (1 - t) - Tangent(next) * t) * (end - start) * t * (1 - t);
        return float.Lerp(from, to, t * t * (3 - 2 * t)) + bow;
    }

    float Tangent(int key)
    {
        if (key == 0 || key == keys.Count - 1)
            return 0;

        // The harmonic mean is never steep enough to carry the curve past a neighbouring key.
        (float before, float after) = (Slope(key - 1), Slope(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
