/*
 * Writes each wanted sound to its own WAV file, encoded in memory and handed to the studio to
 * save.
 */
namespace Vantage.Lab;

/// <summary>Every sound, as a 16-bit mono WAV file.</summary>
sealed class SoundAlbum() : Album("sound")
{
    public override void Shoot(Studio studio)
    {
        foreach (SoundClip clip in SoundCatalogue.All)
        {
            // Turns everything but letters and digits into hyphens, so "a/b_1" becomes "a-b-1" and
            // suits a file name.
            string name = string.Concat(clip.Name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));
            if (studio.Wants(name))
                studio.Save($"{name}.wav", Wave(clip.Samples));
        }
    }

    static byte[] Wave(float[] samples)
    {
        using var file = new MemoryStream();
        var signal = new NWaves.Signals.DiscreteSignal(SoundClip.SampleRate, samples);
        new NWaves.Audio.WaveFile(signal).SaveTo(file);
        return file.ToArray();
    }
}
