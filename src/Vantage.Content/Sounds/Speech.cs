/*
 * Turns stored voice recordings into clips, coloured either as radio traffic or as a voice in a
 * room. Line loads the bytes and works out the length when the static fields are set; the recipe
 * it hands to Take.Clip later decodes them and passes the words to Radio's or Aloud's colouring.
 */
using System.Runtime.InteropServices;

namespace Vantage.Content;

/// <summary>The spoken lines. They are recorded by tools/voices/record.sh as 16-bit samples at half the game's rate.</summary>
public static class Speech
{
    /// <summary>Seconds of open channel before and after a line on the radio.</summary>
    const float Squelch = 0.12f;

    public static readonly SoundClip[] Praise = [Radio("praise-1"), Radio("praise-2"), Radio("praise-3")];
    public static readonly SoundClip Go = Radio("go");
    public static readonly SoundClip Defused = Radio("defused");
    public static readonly SoundClip NextWave = Radio("next-wave");
    public static readonly SoundClip[] CriesForHelp = [Aloud("help-1"), Aloud("help-2")];
    public static readonly SoundClip[] Thanks = [Aloud("thanks-1"), Aloud("thanks-2")];

    static SoundClip Radio(string line) =>
        Line(
            line,
            (take, words) =>
            {
                // Bass is cut before the drive so that it does not dominate the saturation, and
                // the low-pass then trims the harmonics the drive adds.
                take.Lay(words.HighPass(450).Drive(3.5f).LowPass(2900, 1.4f).HighPass(350), Squelch);
                take.Lay(take.Noise(words.Seconds + Squelch).BandPass(1900), 0, 0.07f);
                take.Puff(0, 2300, 0.02f, 0.5f);
                take.Puff(Squelch + words.Seconds, 2300, 0.04f, 0.6f);
            }
        );

    static SoundClip Aloud(string line) => Line(line, (take, words) => take.Lay(words.Drive(1.5f).Reverb(0.5f, 0.25f)));

    static SoundClip Line(string line, Action<Take, Wave> colour)
    {
        byte[] recording = Resources.Bytes($"voices/{line}.pcm")!;
        // Two bytes a sample and two game samples for each recorded one cancel out: 20,000 bytes
        // are 10,000 samples, doubled to 20,000.
        float seconds = (float)recording.Length / Wave.Rate;
        return Take.Clip($"speech-{line}", seconds + 3 * Squelch, 0.42f, take => colour(take, Decode(recording)));
    }

    static Wave Decode(byte[] recording)
    {
        short[] samples = MemoryMarshal.Cast<byte, short>(recording).ToArray();
        // Each sample is written twice to reach the game's rate, so 100, -40 becomes 100, 100,
        // -40, -40. The low-pass smooths the steps, and Peak brings the 16-bit range down to 1.
        return new Wave([.. samples.SelectMany(sample => (float[])[sample, sample])]).LowPass(6000).Peak();
    }
}
