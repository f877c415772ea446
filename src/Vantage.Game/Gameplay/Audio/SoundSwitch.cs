namespace Vantage.Game;

/// <summary>
/// How the world, the player's body and the objectives make their sounds, so that all of them keep quiet while the
/// sound is switched off. Only the clips of the gun in hand, on the weapon holder's own channels, go past it.
/// </summary>
public static class SoundSwitch
{
    /// <summary>A sound that belongs to no object, heard from a place.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1)
    {
        if (GameR.bSound)
            AudioChannel.PlayAt(clip, position, volume);
    }

    /// <summary>Over whatever the channel plays; the volume is relative to the channel's.</summary>
    public static void PlayOnce(AudioChannel channel, SoundClip? clip, float volume = 1)
    {
        if (GameR.bSound)
            channel.PlayOnce(clip, volume);
    }

    /// <summary>
    /// Starts a looping channel from the top of its clip, or stops it, so that it sounds just while it is wanted and
    /// the sound is on. Call it each frame: the switch may be turned while the loop is wanted.
    /// </summary>
    public static void Follow(AudioChannel loop, bool wanted)
    {
        bool sounds = wanted && GameR.bSound && loop.Clip is not null;
        if (sounds == loop.IsPlaying)
            return;
        if (sounds)
            loop.Play();
        else
            loop.Stop();
    }
}

/// <summary>Loops a channel for as long as its object is in the scene, while the sound is switched on.</summary>
public sealed class SoundLoop : Component
{
    public required AudioChannel channel;

    protected override void OnFrame() => SoundSwitch.Follow(channel, wanted: true);
}
