/*
 * Checks the generated sounds as raw samples, first clip by clip and then mixed together. The
 * first test asks for the guns' sounds and then walks the catalogue; the second plays blasts in a
 * host and fills a buffer from the mixer's voices without a sound device.
 */
namespace Vantage.Content.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_as_long_as_it_says_and_without_a_seam()
    {
        // The results are thrown away: asking comes before the catalogue is read, so that sounds
        // made on request can be in it.
        foreach (GunVoice voice in Enum.GetValues<GunVoice>())
            _ = (GunSounds.Shot(voice), GunSounds.Reload(voice, 2));

        Assert.All(
            SoundCatalogue.All.AsParallel().Select(clip => (clip, clip.Samples)).ToArray(),
            made =>
            {
                (SoundClip clip, float[] samples) = made;
                Assert.True(samples.All(float.IsFinite) && samples.Max(MathF.Abs) is > 0.1f and < 0.96f, clip.Name);
                Assert.True(MathF.Abs(samples.Length - clip.Length * SoundClip.SampleRate) < 2, clip.Name);

                // From its last sample round to its first, a clip jumps no further than it does just before and after.
                float[] ends = [.. samples[^200..], .. samples[..200]];
                // The 400 samples give 399 steps, and step 199 runs from the clip's last sample to
                // its first.
                float[] steps = [.. ends.Zip(ends.Skip(1), (a, b) => MathF.Abs(a - b))];
                Assert.True(steps[199] <= steps.Where((_, i) => i != 199).Max(), clip.Name);
            }
        );
    }

    [Fact]
    public void A_dozen_blasts_at_once_are_loud_but_do_not_clip()
    {
        using var host = new Host();
        new SceneObject("ears").Add<AudioListener>();
        // Reading the samples here gets them made before the blasts are played.
        _ = WorldSounds.Explosion.Samples;
        for (int i = 0; i < 12; i++)
            AudioChannel.PlayAt(WorldSounds.Explosion, Vector3.Zero);
        host.Step();

        var mixdown = new Mixdown();
        var frames = new Vector2[SoundClip.SampleRate];
        mixdown.Follow(host.World.Mixer.Voices);
        // One second of sound, as the buffer holds SampleRate frames.
        mixdown.Fill(frames);
        Assert.InRange(frames.Max(frame => MathF.Abs(frame.X)), 0.9f, 0.96f);
    }
}
