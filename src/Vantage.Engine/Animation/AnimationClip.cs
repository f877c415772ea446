namespace Vantage.Engine;

public enum WrapMode
{
    /// <summary>Stops at its end, leaves its last pose standing and rewinds.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Stays at whichever end it reaches, and counts as playing.</summary>
    Hold,
}

/// <summary>
/// A movement of named objects: any below the one that plays it, or that one itself for the name "". Tracks are
/// sampled evenly as they are added, in local space; times are in seconds. A finished clip is shared and never changed.
/// </summary>
public sealed class AnimationClip(string name, float length, WrapMode? wrap = null, float samplesPerSecond = 60)
{
    public string Name => name;
    public float Length => length;

    /// <summary>Null leaves it to whatever plays the clip.</summary>
    public WrapMode? Wrap => wrap;

    /// <summary>The first is at time 0 and the last at <see cref="Length"/>.</summary>
    public int SampleCount { get; } = Math.Max(1, (int)MathF.Round(length * samplesPerSecond)) + 1;

    internal List<Track> Tracks { get; private init; } = [];

    public float TimeOf(int sample) => length * sample / (SampleCount - 1);

    /// <summary>The same movement under another name.</summary>
    public AnimationClip Renamed(string newName) => new(newName, length, wrap, samplesPerSecond) { Tracks = Tracks };

    /// <summary>A stretch of this clip, spread over a new length. Past this clip's end its last pose holds.</summary>
    public AnimationClip Excerpt(string newName, float from, float to, float newLength)
    {
        var excerpt = new AnimationClip(newName, newLength, wrap, samplesPerSecond);
        foreach (Track track in Tracks)
            excerpt.Add(track.Channel, time => track.At(Maths.Lerp(from, to, time / newLength) / length), track.Set);
        return excerpt;
    }

    public AnimationClip Move(string target, Func<float, Vector3> position) =>
        Add(new(target, TrackKind.Position), time => position(time).AsVector4());

    public AnimationClip Turn(string target, Func<float, Quaternion> rotation) =>
        Add(new(target, TrackKind.Rotation), time => rotation(time).AsVector4());

    public AnimationClip Scale(string target, Func<float, Vector3> scale) =>
        Add(new(target, TrackKind.Scale), time => scale(time).AsVector4());

    /// <summary>A number on a component of the playing object. It rests at 0; clips that share it share its name.</summary>
    public AnimationClip Drive<T>(string value, Action<T, float> set, Curve curve)
        where T : Component =>
        Add(
            new(value, TrackKind.Value),
            time => new(curve.Evaluate(time)),
            (owner, number) => set(owner.Get<T>(), number)
        );

    /// <summary>A smooth path through keys, as a <see cref="Curve"/> for each axis gives it.</summary>
    public static Func<float, Vector3> Through(params (float Time, Vector3 Value)[] keys)
    {
        (Curve x, Curve y, Curve z) = (Axis(0), Axis(1), Axis(2));
        return time => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

        Curve Axis(int axis)
        {
            var curve = new Curve();
            foreach ((float time, Vector3 value) in keys)
                curve.AddKey(time, value[axis]);
            return curve;
        }
    }

    AnimationClip Add(Channel channel, Func<float, Vector4> valueAt, Action<SceneObject, float>? set = null)
    {
        var samples = new Vector4[SampleCount];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = valueAt(TimeOf(i));

            // Neighbours on the same side of the sphere can be blended as plain vectors.
            if (channel.Kind == TrackKind.Rotation && i > 0 && Vector4.Dot(samples[i], samples[i - 1]) < 0)
                samples[i] = -samples[i];
        }
        Tracks.Add(new(channel, samples, set));
        return this;
    }
}
