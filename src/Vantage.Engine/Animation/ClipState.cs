namespace Vantage.Engine;

/// <summary>Where one <see cref="ClipPlayer"/> stands in one of its clips. It may be set whether or not the clip plays.</summary>
public sealed class ClipState(AnimationClip clip)
{
    public AnimationClip Clip => clip;
    public float Length => clip.Length;

    /// <summary>In seconds of the clip; a looping one keeps counting.</summary>
    public float Time { get; set; }

    /// <summary>0 at the start and 1 at the end.</summary>
    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    /// <summary>Below 0 plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Null leaves it to <see cref="ClipPlayer.DefaultWrap"/>.</summary>
    public WrapMode? Wrap { get; set; } = clip.Wrap;
}
