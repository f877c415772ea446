/*
 * Tests the timing of channels and the placing of voices with no sound device. The host's clock
 * moves the channels on, and the mixer's voices are read after a step.
 */
namespace Vantage.Engine.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// Making samples throws, so these tests also prove that timing and panning need only the
    /// clip's length.
    /// </summary>
    static readonly SoundClip second = new("second", 1, () => throw new InvalidOperationException("No device here"));

    [Fact]
    public void A_channel_keeps_time_by_its_pitch_and_its_pauses_without_a_device()
    {
        using var host = new Host();
        // At half pitch the 1 s clip lasts 2 s. The pause does not count, so it still plays at 1.9
        // s and is over at 2.1 s.
        AudioChannel channel = new SceneObject("speaker").Add(new AudioChannel { Clip = second, Pitch = 0.5f });
        channel.Play();
        host.Run(1);
        channel.Pause();
        host.Run(5);
        channel.Resume();
        host.Run(0.9f);
        Assert.True(channel.IsPlaying);
        host.Run(0.2f);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void A_far_sound_on_the_right_is_quieter_and_panned_right()
    {
        using var host = new Host();
        new SceneObject("ears").Add<AudioListener>();
        AudioChannel.PlayAt(second, Vector3.Zero);
        AudioChannel.PlayAt(second, new(40, 0, 0));
        host.Step();
        (Voice near, Voice far) = (host.World.Mixer.Voices[0], host.World.Mixer.Voices[1]);
        Assert.Equal((1, 0), (near.Gain, near.Pan));
        Assert.True(far is { Gain: > 0 and < 0.2f, Pan: > 0.5f });
    }
}
