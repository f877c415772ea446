/*
 * Plays drums, bass, plucks, horns and strings onto the track of a Take. The drums combine Thump
 * and Puff, and the pitched parts other than the bass start from Section, a detuned trio of saw
 * waves. Every instrument ends in Lay, which scales its layer to full level first, so the level
 * given is the peak of each layer.
 */
namespace Vantage.Content;

// The instruments of the music. Notes are semitones from the A of 440 Hz.
public sealed partial class Take
{
    public void Kick(float at, float level)
    {
        Thump(at, 52, 0.11f, level);
        Puff(at, 2500, 0.004f, level * 0.25f);
    }

    public void Snare(float at, float level)
    {
        Thump(at, 175, 0.035f, level * 0.6f);
        Puff(at, 3200, 0.07f, level, 0.4f);
    }

    public void Cymbal(float at, float fall, float level) => Lay(Noise(fall * 5).HighPass(6500).Decay(fall), at, level);

    public void Drum(float at, float pitch, float level)
    {
        Thump(at, pitch, 0.16f, level);
        Puff(at, pitch * 5, 0.03f, level * 0.4f);
    }

    public void Bass(float at, float note, float seconds, float level)
    {
        float pitch = Pitch(note);
        // The cutoff falls from 1080 Hz towards 180, passing about 510 after a sixteenth of a
        // second, which gives the note its bite. The sine added next keeps the fundamental firm
        // once the saw is dulled.
        Wave body = Wave.Tone(seconds, _ => pitch, Wave.Saw).LowPass(time => 180 + 900 * MathF.Exp(-time * 16), 1.4f);
        Lay(body.Add(Wave.Tone(seconds, _ => pitch), 0, 0.6f).Fade(0.004f, seconds * 0.4f), at, level);
    }

    public void Pluck(float at, float note, float level) =>
        Lay(Section(note, 0.45f, 0.003f).LowPass(time => 500 + 3500 * MathF.Exp(-time * 18)).Decay(0.1f), at, level);

    public void Horn(float at, float note, float seconds, float level)
    {
        float pitch = Pitch(note);
        // The cutoff follows the pitch, so high and low notes are equally bright. It opens from
        // 1.5 times the pitch to about 5.3 times at 0.09 seconds, then slowly closes.
        Wave horn = Section(note, seconds + 0.15f, 0.003f)
            .LowPass(time => pitch * (1.5f + 4 * Maths.SmoothStep(0, 0.09f, time) * MathF.Exp(-time * 0.7f)), 1);
        Lay(horn.Fade(0.03f, 0.18f), at, level);
    }

    public void Strings(float at, float seconds, float level, params ReadOnlySpan<float> chord)
    {
        // Notes sound 0.6 seconds past their length and overlap the next chord. Each is laid at
        // the full level, so larger chords are louder.
        foreach (float note in chord)
            Lay(Section(note, seconds + 0.6f, 0.006f).LowPass(1500).Fade(0.35f, 0.7f), at, level);
    }

    /// <summary>Three players slightly out of tune with each other, and with some vibrato.</summary>
    Wave Section(float note, float seconds, float detune)
    {
        var section = new Wave(seconds);
        // With a detune of 0.003, an A of 440 Hz is played at 438.68, 440 and 441.32.
        for (int player = -1; player <= 1; player++)
        {
            (float pitch, float vibrato) = (Pitch(note) * (1 + player * detune), About(5.2f));
            section.Add(
                Wave.Tone(seconds, t => pitch * (1 + 0.004f * MathF.Min(t, 1) * Wave.Sine(t * vibrato)), Wave.Saw)
            );
        }
        return section;
    }
}
