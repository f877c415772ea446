namespace Vantage.Engine;

/// <summary>
/// A mono sound. Its length is known up front and its samples are made when first wanted, so a run without a sound
/// device keeps the same time and never makes them.
/// </summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 32000;

    readonly Lazy<float[]> samples = new(synthesise);
    Task? making;

    public string Name => name;
    public float Length => seconds;

    /// <summary>From -1 to 1. Any thread may ask.</summary>
    public float[] Samples => samples.Value;

    /// <summary>The samples if they are made; if not, null, and they are made on another thread.</summary>
    internal float[]? SamplesWhenReady()
    {
        if (samples.IsValueCreated)
            return samples.Value;
        making ??= Task.Run(() => Samples);
        return null;
    }
}
