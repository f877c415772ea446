/*
 * Synthesises the sounds of buttons, purchases and match notices as static clips. Most recipes
 * combine the shared instruments of Take directly; Tap supplies the button press and Notes a run
 * of chimes. Notes finishes with a reverb over the track, so the recipes call it last, after their
 * other layers.
 */
namespace Vantage.Content;

/// <summary>Buttons, purchases and the notices of a match.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip Click = Take.Clip("ui-click", 0.14f, 0.3f, take => Tap(take, 0, 1));

    public static readonly SoundClip Confirm = Take.Clip(
        "ui-confirm",
        0.6f,
        0.4f,
        take =>
        {
            Tap(take, 0, 0.8f);
            // Two chimes, at 0.02 and 0.09, the second five semitones above the first; the tap
            // before them is caught by the same reverb.
            Notes(take, 0.07f, 0.07f, 0, 5);
        }
    );

    public static readonly SoundClip Back = Take.Clip(
        "ui-back",
        0.25f,
        0.28f,
        take =>
        {
            Tap(take, 0, 0.7f);
            take.Sweep(0, 0.16f, 1800, 600, 0.4f);
        }
    );

    public static readonly SoundClip Unlock = Take.Clip(
        "ui-unlock",
        1.2f,
        0.5f,
        take =>
        {
            take.Latch(0, 900, 1);
            // The four chimes start at 0.02, 0.11, 0.2 and 0.29, climbing over the latch.
            Notes(take, 0.09f, 0.18f, 5, 9, 12, 17);
        }
    );

    public static readonly SoundClip Upgrade = Take.Clip(
        "ui-upgrade",
        1,
        0.45f,
        take =>
        {
            take.Sweep(0, 0.3f, 500, 4000, 0.4f, 3);
            Notes(take, 0.06f, 0.14f, 0, 5, 9, 12, 17);
        }
    );

    public static readonly SoundClip Ratchet = Take.Clip(
        "ui-ratchet",
        0.24f,
        0.3f,
        take =>
        {
            // Each tooth clicks 160 higher than the last, from 1500 to 1980, so the ratchet seems
            // to tighten.
            for (int tooth = 0; tooth < 4; tooth++)
                take.Clink(tooth * 0.055f, 1500 + tooth * 160, 0.008f, 1);
        }
    );

    public static readonly SoundClip Coins = Take.Clip(
        "ui-coins",
        0.7f,
        0.35f,
        take =>
        {
            // The spacing is drawn afresh and multiplied by the coin's number, so the first coin
            // falls exactly at 0 and later ones stray more, the sixth around 0.225. The level
            // drops from 1 to 0.5.
            for (int coin = 0; coin < 6; coin++)
                take.Clink(coin * take.About(0.045f, 0.3f), take.About(3300, 0.2f), 0.07f, 1 - coin * 0.1f);
        }
    );

    public static readonly SoundClip Star = Take.Clip(
        "ui-star",
        0.9f,
        0.45f,
        take =>
        {
            take.Thump(0, 110, 0.04f, 0.7f);
            Notes(take, 0.03f, 0.15f, 12, 17, 24);
        }
    );

    public static readonly SoundClip Warning = Take.Clip(
        "ui-warning",
        2.4f,
        0.55f,
        take =>
        {
            // Blasts start at 0, 0.62 and 1.24. The horns hold for 0.36, which leaves a pause
            // before the next.
            for (int blast = 0; blast < 3; blast++)
            {
                take.Drum(blast * 0.62f, 58, 0.8f);
                take.Horn(blast * 0.62f, -19, 0.36f, 0.7f);
                // Six semitones above the other horn, a tritone, which gives the alarm its harsh,
                // unresolved sound.
                take.Horn(blast * 0.62f, -13, 0.36f, 0.6f);
            }
            take.Track.Reverb(1, 0.3f);
        }
    );

    public static readonly SoundClip Defusing = Take.Clip(
        "ui-defusing",
        1,
        0.35f,
        take =>
        {
            for (int key = 0; key < 4; key++)
            {
                Tap(take, key * 0.17f, 1.3f);
                // The cast drops the fraction, so the beeps land on whole semitones.
                take.Chime(key * 0.17f, (int)take.Between(14, 22), 0.025f, 0.6f);
            }
            // Comes after the fourth key, which is pressed at 0.51, as the sign that the work is
            // done.
            take.Latch(0.75f, 2600, 0.8f);
        }
    );

    /// <summary>
    /// The pitch scales all three layers together: 1.3 moves them to 4160, 1066 and 221, so the tap
    /// sounds smaller but keeps its shape.
    /// </summary>
    static void Tap(Take take, float at, float pitch)
    {
        take.Puff(at, 3200 * pitch, 0.003f, 0.7f, 1.5f);
        take.Lay(Wave.Struck(820 * pitch, 0.012f, 1, 2.3f, 3.9f), at, 0.8f);
        take.Thump(at, 170 * pitch, 0.012f, 0.5f);
    }

    /// <summary>
    /// Notes are in semitones and start gap seconds apart, the first at 0.02; ring is how long each
    /// one sounds. Use it once in a recipe, since another call would add reverb to what is already
    /// echoed.
    /// </summary>
    static void Notes(Take take, float gap, float ring, params ReadOnlySpan<float> notes)
    {
        for (int i = 0; i < notes.Length; i++)
            take.Chime(0.02f + i * gap, notes[i], ring, 0.6f);
        take.Track.Reverb(0.7f, 0.25f);
    }
}
