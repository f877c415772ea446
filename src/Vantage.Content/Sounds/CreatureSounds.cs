/*
 * Synthesises the sounds of enemies being hit, dying and growling. Hits, soldiers' deaths and the
 * burst are separate recipes, while the three zombie voices come from one, Undead, which differs
 * by pitch and throat size. Undead builds four kinds of cry through its local function Cries and
 * returns them as a ZombieVoice.
 */
namespace Vantage.Content;

/// <summary>The throats of one size of zombie.</summary>
public sealed record ZombieVoice(SoundClip[] Growls, SoundClip[] Attacks, SoundClip[] Deaths, SoundClip Hurt);

/// <summary>Enemies being hit, dying and growling.</summary>
public static class CreatureSounds
{
    public static readonly SoundClip[] Hits = Take.Variants(
        "enemy-hit",
        3,
        0.16f,
        0.45f,
        take =>
        {
            take.Puff(0, take.About(3200), 0.005f, 0.8f, 2);
            take.Puff(0, take.About(650), 0.02f, 0.8f);
            take.Thump(0, take.About(120), 0.025f, 1);
        }
    );

    public static readonly SoundClip[] Deaths = Take.Variants(
        "enemy-death",
        4,
        1.2f,
        0.4f,
        take =>
        {
            // The cry lasts at most 0.75, so it is over before the rustle at 0.78 and the thump at
            // 0.82 let the body fall.
            take.Lay(take.Throat(take.Between(0.45f, 0.75f), take.Between(115, 175), Vowel.Ah, Vowel.Oh, 0.35f, 0.25f));
            take.Thump(0.82f, 70, 0.05f, 0.7f);
            take.Rustle(0.78f, 0.25f, 0.25f);
            take.Clink(0.92f, take.About(1200), 0.02f, 0.2f);
        }
    );

    public static readonly ZombieVoice Zombie = Undead("zombie", pitch: 105, size: 1.05f);
    public static readonly ZombieVoice Bloater = Undead("bloater", pitch: 72, size: 1.35f);
    public static readonly ZombieVoice Boss = Undead("boss", pitch: 50, size: 1.75f);

    public static readonly SoundClip ZombieBurst = Take.Clip(
        "zombie-burst",
        0.8f,
        0.5f,
        take =>
        {
            take.Thump(0, 68, 0.07f, 1);
            // The filter closes quickly: it starts at 3300, is near 1200 after 0.1 seconds and
            // sinks towards 300, which turns a bright splash dull.
            take.Lay(take.Noise(0.5f).LowPass(time => 300 + 3000 * MathF.Exp(-time * 12), 2).Decay(0.09f));
            take.Bubbles(0.03f, 0.4f, 18, 380, 0.4f);
            take.Scatter(0.15f, 0.5f, 14, 1100, 0.3f);
        }
    );

    static ZombieVoice Undead(string name, float pitch, float size)
    {
        // Strain multiplies the voice's base pitch, so a hurt boss cries around 50 * 1.7 = 85. The
        // clip is 0.2 longer than the longest cry, which leaves room for the reverb.
        SoundClip[] Cries(string kind, int count, float seconds, float strain, Vowel from, Vowel to) =>
            Take.Variants(
                $"{name}-{kind}",
                count,
                seconds + 0.2f,
                0.5f,
                take =>
                {
                    float length = seconds * take.Between(0.75f, 1);
                    float own = take.About(pitch * strain, 0.2f);
                    take.Lay(take.Throat(length, own, from, to, 0.9f, 0.3f, take.About(size)));
                    // A second throat an octave lower, at half level and of larger size, runs
                    // exactly as long as the first and thickens it.
                    take.Lay(take.Throat(length, own / 2, from, to, 1, 0.1f, size * 1.3f), 0, 0.5f);
                    take.Track.Reverb(0.4f, 0.15f);
                }
            );

        // The names become keys such as "zombie-growl". Hurt is a single clip, so its set of one
        // is unpacked.
        return new(
            Cries("growl", 4, 1.5f, 1, Vowel.Oh, Vowel.Ah),
            Cries("attack", 3, 0.65f, 1.6f, Vowel.Eh, Vowel.Ah),
            Cries("death", 2, 1.2f, 1.4f, Vowel.Ah, Vowel.Oh),
            Cries("hurt", 1, 0.3f, 1.7f, Vowel.Eh, Vowel.Uh)[0]
        );
    }
}
