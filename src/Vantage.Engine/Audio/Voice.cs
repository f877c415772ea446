namespace Vantage.Engine;

/// <summary>One sound while it plays. A host with a sound device follows these values; nothing flows back.</summary>
public sealed class Voice
{
    /// <summary>Differs for every sound that is started.</summary>
    public int Id { get; internal set; }
    public SoundClip Clip { get; internal set; } = null!;
    public bool Loops { get; internal set; }
    public bool Paused { get; internal set; }
    public float Pitch { get; internal set; }

    /// <summary>The volume at the listener.</summary>
    public float Gain { get; internal set; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; internal set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; internal set; }

    internal AudioChannel? Channel { get; set; }
    internal bool IsOneShot { get; set; }
    internal float Volume { get; set; }
    internal Vector3 Position { get; set; }
}
