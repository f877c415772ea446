namespace Vantage.Engine;

enum TrackKind
{
    Position,
    Rotation,
    Scale,
    Value,
}

/// <summary>One thing that clips move: a property of a named object, or a named number.</summary>
readonly record struct Channel(string Target, TrackKind Kind);

sealed record Track(Channel Channel, Vector4[] Samples, Action<SceneObject, float>? Set)
{
    /// <summary>From 0 at the first sample to 1 at the last; it holds beyond them.</summary>
    public Vector4 At(float progress)
    {
        float place = Maths.Clamp01(progress) * (Samples.Length - 1);
        int sample = Math.Min((int)place, Samples.Length - 2);
        return Vector4.Lerp(Samples[sample], Samples[sample + 1], place - sample);
    }
}
