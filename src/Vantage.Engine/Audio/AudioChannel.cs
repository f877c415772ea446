namespace Vantage.Engine;

/// <summary>Plays sounds from an object: one clip of its own, and any number of one-shots over it.</summary>
public sealed class AudioChannel : Component
{
    /// <summary>Changing it ends the clip that plays; one-shots go on.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Mixer.Stop(this, oneShotsToo: false);
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>Fades and pans with where the object is; otherwise it is heard the same everywhere.</summary>
    public bool Positional { get; set; }

    /// <summary>In metres: full volume up to here.</summary>
    public float MinDistance { get; set; } = Mixer.DefaultMinDistance;

    /// <summary>In metres: silent from here.</summary>
    public float MaxDistance { get; set; } = Mixer.DefaultMaxDistance;

    public bool IsPaused { get; private set; }

    /// <summary>True while its clip or any of its one-shots sounds.</summary>
    public bool IsPlaying => !IsPaused && Mixer.NewestOn(this) is not null;

    /// <summary>Seconds into its newest sound; 0 while silent.</summary>
    public float Time => Mixer.NewestOn(this)?.Time ?? 0;

    static Mixer Mixer => World.Current.Mixer;

    /// <summary>Plays a sound that belongs to no object.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1)
    {
        if (clip is not null)
            Mixer.Start(clip, null, volume, oneShot: true).Position = position;
    }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        IsPaused = false;
        Mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null && Audible)
            Mixer.Start(Clip, this, 1, oneShot: false);
    }

    /// <summary>The volume is relative to the channel's.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && Audible)
            Mixer.Start(clip, this, volume, oneShot: true);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        IsPaused = false;
        Mixer.Stop(this, oneShotsToo: true);
    }

    bool Audible => Enabled && Owner.IsActive && !IsDestroyed;

    protected override void OnDisabled() => Stop();
}
