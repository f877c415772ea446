/*
 * Composes the menu loop and the win and defeat jingles from note tables. MenuTheme layers
 * Harmony, Melody and Rhythm over 16 bars, and Fanfare plays a short tune with Melody and closes
 * it on a held chord. Pitches in the tables are semitones from D, and the playing methods add the
 * constant D to reach the instruments' own scale. Lengths are in beats and become seconds through
 * Beat.
 */
namespace Vantage.Content;

/// <summary>The menu theme and the jingles, all in D minor or its major.</summary>
public static class Music
{
    /// <summary>
    /// 104 beats a minute make a beat of about 0.577 seconds, a bar of 2.31 and a menu loop of
    /// 36.9.
    /// </summary>
    const float Beat = 60f / 104;
    const float Bar = 4 * Beat;
    const int Bars = 16;
    const float D = -7;

    /// <summary>One chord a bar, in semitones from D: the root, then the voicing.</summary>
    static readonly (float Root, float[] Notes)[] chords =
    [
        (0, [0, 3, 7]),
        (-4, [0, 3, 8]),
        (3, [-2, 3, 7]),
        (-2, [-2, 2, 5]),
        (0, [0, 3, 7]),
        (-4, [0, 3, 8]),
        (5, [0, 5, 8]),
        (-5, [-1, 2, 7]),
    ];

    /// <summary>Eight bars of (semitones from D, beats).</summary>
    // csharpier-ignore
    static readonly (float Note, float Beats)[] theme =
    [
        (0, 1.5f), (7, 0.5f), (7, 2),
        (8, 1.5f), (7, 0.5f), (3, 2),
        (3, 1.5f), (5, 0.5f), (7, 1), (10, 1),
        (5, 3), (2, 1),
        (0, 1.5f), (7, 0.5f), (12, 2),
        (15, 1.5f), (14, 0.5f), (12, 2),
        (12, 1), (8, 1), (5, 1), (8, 1),
        (7, 2), (11, 2),
    ];

    /// <summary>
    /// Its recipe reads the chords and the theme, so both stay above it: static fields are set in
    /// textual order.
    /// </summary>
    public static readonly SoundClip Menu = Take.Loop("music-menu", Bars * Bar, 0.5f, MenuTheme);

    public static readonly SoundClip Victory = Take.Clip(
        "music-victory",
        3.8f,
        0.7f,
        take => Fanfare(take, [0, 4, 7], (-5, 0.3f), (0, 0.3f), (4, 0.3f), (7, 0.6f), (4, 0.3f), (12, 2.4f))
    );

    public static readonly SoundClip ShortVictory = Take.Clip(
        "music-victory-short",
        2.4f,
        0.7f,
        take => Fanfare(take, [0, 4, 7], (7, 0.3f), (7, 0.3f), (12, 1.5f))
    );

    public static readonly SoundClip Defeat = Take.Clip(
        "music-defeat",
        4.2f,
        0.65f,
        take => Fanfare(take, [-12, -9, -5], (3, 0.8f), (2, 0.8f), (-1, 0.8f), (-12, 2.6f))
    );

    public static readonly SoundClip ShortDefeat = Take.Clip(
        "music-defeat-short",
        2.6f,
        0.65f,
        take => Fanfare(take, [-12, -9, -5], (-5, 0.7f), (-12, 1.5f))
    );

    static void MenuTheme(Take take)
    {
        for (int bar = 0; bar < Bars; bar++)
            Harmony(take, bar);
        // The tune enters after one round of the eight chords, at bar 8 counted from 0. Its 32
        // beats fill the other eight bars exactly, so a change to the theme's lengths has to keep
        // that sum.
        Melody(take, Bar * chords.Length, 0.3f, theme);
        take.Track.Reverb(2, 0.35f);
        // Laid after the reverb, so drums and bass stay dry and crisp while chords and tune echo.
        for (int bar = 0; bar < Bars; bar++)
            Rhythm(take, bar);
    }

    static void Harmony(Take take, int bar)
    {
        // The chords repeat after eight bars. The figure below reaches index 2, so each voicing
        // needs at least three notes.
        float[] notes = [.. chords[bar % chords.Length].Notes.Select(note => D + note)];
        take.Strings(bar * Bar, Bar, 0.09f, notes);
        ReadOnlySpan<int> figure = [0, 2, 1, 2, 0, 2, 1, 0];
        // Sixteen steps of a quarter beat fill the bar. Steps 0, 3 and 6 of each eight are louder
        // and an octave up, a 3-3-2 accent: in bar 0, step 0 plays -7 + 12 = 5 and step 1 plays 0.
        for (int step = 0; step < 16; step++)
            take.Pluck(
                bar * Bar + step * Beat / 4,
                notes[figure[step % 8]] + (step % 8 is 0 or 3 or 6 ? 12 : 0),
                step % 8 is 0 or 3 or 6 ? 0.17f : 0.09f
            );
    }

    static void Rhythm(Take take, int bar)
    {
        // Turns a step within the bar into seconds: step 8 of bar 1 is 2.31 + 8 * 0.144, about
        // 3.46.
        float At(float sixteenth) => bar * Bar + sixteenth * Beat / 4;

        // Steps 6 and 14 are followed by another note after half a beat, so they last 0.45; the
        // others have three quarters of a beat and last 0.7. No bass note runs into the next.
        foreach (int step in (ReadOnlySpan<int>)[0, 3, 6, 8, 11, 14])
            take.Bass(At(step), D - 24 + chords[bar % chords.Length].Root, Beat * (step % 8 == 6 ? 0.45f : 0.7f), 0.3f);
        foreach (int step in (ReadOnlySpan<int>)[0, 6, 8])
            take.Kick(At(step), 0.5f);
        // The cymbal between the beats is twice as loud as the one on them, and the last one in
        // the bar rings longer, leading into the next.
        for (int step = 0; step < 16; step += 2)
            take.Cymbal(At(step), step == 14 ? 0.07f : 0.018f, step % 4 == 2 ? 0.1f : 0.05f);
        // The snare, on the second and fourth beats, waits until the fifth bar, so the loop opens
        // more thinly.
        if (bar >= 4)
            for (int step = 4; step < 16; step += 8)
                take.Snare(At(step), 0.3f);
        if (bar % 8 == 0)
            take.Cymbal(At(0), 0.45f, 0.16f);
        // In the last bar of each four, three drums fall from 135 through 110 to 85 and lead into
        // the next group.
        if (bar % 4 == 3)
            for (int step = 13; step < 16; step++)
                take.Drum(At(step), 135 - (step - 13) * 25, 0.32f);
    }

    /// <summary>Horns in octaves; returns when the last note starts.</summary>
    static float Melody(Take take, float at, float level, (float Note, float Beats)[] notes)
    {
        // Each note sounds for 92 percent of its time, so repeated notes stay apart, and a quieter
        // horn doubles it an octave below.
        foreach ((float note, float beats) in notes)
        {
            take.Horn(at, D + note, beats * Beat * 0.92f, level);
            take.Horn(at, D + note - 12, beats * Beat * 0.92f, level * 0.5f);
            at += beats * Beat;
        }
        // The loop has moved past the last note, so its length is taken off again. At least one
        // note is needed, or this index throws.
        return at - notes[^1].Beats * Beat;
    }

    static void Fanfare(Take take, float[] chord, params (float Note, float Beats)[] notes)
    {
        float last = Melody(take, 0, 0.6f, notes);
        // The chord begins 0.1 before the last note, so the tune needs an earlier note to keep
        // that time above zero. In Victory the last note starts after 1.8 beats, about 1.04
        // seconds, and the strings at 0.94.
        take.Strings(last - 0.1f, notes[^1].Beats * Beat, 0.25f, [.. chord.Select(note => D + note)]);
        take.Drum(0, 73, 0.6f);
        take.Drum(last, 73, 0.8f);
        take.Cymbal(last, 0.4f, 0.2f);
        take.Track.Reverb(1.6f, 0.4f);
    }
}
