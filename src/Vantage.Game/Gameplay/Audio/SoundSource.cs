namespace Vantage.Game;

/// <summary>Something that plays clips on channels of its own, and keeps silent while the sound is switched off.</summary>
public abstract class SoundSource : Component
{
    /// <summary>Cuts off what the channel was playing. False when the sound is off.</summary>
    protected static bool Play(AudioChannel channel, SoundClip? clip)
    {
        if (!GameR.bSound)
            return false;
        channel.Clip = clip;
        channel.Play();
        return true;
    }

    /// <summary>A busy channel drops the new sound.</summary>
    protected static bool PlayIfSilent(AudioChannel channel, SoundClip? clip) =>
        !channel.IsPlaying && Play(channel, clip);

    /// <summary>One step of a chain; with the sound off the chain ends here.</summary>
    protected void PlayThen(AudioChannel channel, SoundClip? clip, float delay, string nextStep)
    {
        if (Play(channel, clip))
            CallLater(nextStep, delay);
    }

    /// <summary>A channel that is heard the same everywhere.</summary>
    protected AudioChannel AddChannel() => Owner.Add<AudioChannel>();

    /// <summary>A channel that is heard from where the object is, at full volume within so many metres.</summary>
    protected AudioChannel AddChannel(float carry) =>
        Owner.Add(new AudioChannel { Positional = true, MinDistance = carry });
}
