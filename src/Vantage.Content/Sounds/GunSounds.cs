/*
 * Synthesises gunshots, reloads and the small noises of handling weapons. Fixed sounds are static
 * clips, while Shot and Reload make theirs on demand and keep them in a shared dictionary under a
 * name built from the arguments. Fire turns a family's Report into a shot. Reload strings together
 * the same Withdraw, Seat and Rack steps that the separate magazine and bolt clips use, so a
 * change to one of those steps alters both.
 */
using System.Collections.Concurrent;

namespace Vantage.Content;

/// <summary>The families of weapons that sound alike.</summary>
public enum GunVoice
{
    Pistol,
    Submachine,
    Rifle,
    Machine,
    Sniper,
    Shotgun,
    /// <summary>
    /// Has no entry among the reports, and through that Shot gives it the sound of a pulled pin and
    /// a throw.
    /// </summary>
    Thrown,
}

/// <summary>Shots and the handling of guns.</summary>
public static class GunSounds
{
    /// <param name="Crack">The pitch of the first snap.</param>
    /// <param name="Body">The pitch of the blow behind it.</param>
    /// <param name="Weight">How long the blow lasts.</param>
    /// <param name="Tail">How long the surroundings answer.</param>
    sealed record Report(float Crack, float Body, float Weight, float Tail, float Level);

    static readonly Dictionary<GunVoice, Report> reports = new()
    {
        [GunVoice.Pistol] = new(2600, 125, 0.04f, 0.8f, 0.7f),
        [GunVoice.Submachine] = new(3600, 150, 0.024f, 0.55f, 0.55f),
        [GunVoice.Rifle] = new(3000, 100, 0.036f, 0.85f, 0.65f),
        [GunVoice.Machine] = new(2200, 78, 0.045f, 0.9f, 0.68f),
        [GunVoice.Sniper] = new(3800, 62, 0.085f, 2, 0.9f),
        [GunVoice.Shotgun] = new(1500, 66, 0.08f, 1.3f, 0.85f),
    };

    /// <summary>
    /// Must stay above the shot arrays, as must the reports: static fields are set in textual
    /// order, and those arrays call Shot, which needs both. Keys look like "gun-shot-rifle-101" or,
    /// for 2.5 seconds, "gun-reload-rifle-2500", so reload times that round to the same millisecond
    /// share a clip. Under a race two threads may both build a clip, but both get the one that was
    /// stored.
    /// </summary>
    static readonly ConcurrentDictionary<string, SoundClip> made = [];

    /// <summary>
    /// The numbers 101 and 102 go into the names and give these clips entries apart from the
    /// default variant 0.
    /// </summary>
    public static readonly SoundClip[] EnemyCarbineShots = [Shot(GunVoice.Rifle, 101), Shot(GunVoice.Rifle, 102)];
    public static readonly SoundClip[] EnemyRifleShots = [Shot(GunVoice.Machine, 101), Shot(GunVoice.Machine, 102)];

    public static readonly SoundClip MagazineOut = Take.Clip("gun-magazine-out", 0.4f, 0.4f, take => Withdraw(take, 0));
    /// <summary>
    /// Seat starts its sweep 0.11 before the given time, so 0.12 is about the earliest that fits in
    /// the clip.
    /// </summary>
    public static readonly SoundClip MagazineIn = Take.Clip("gun-magazine-in", 0.4f, 0.5f, take => Seat(take, 0.12f));
    public static readonly SoundClip BoltBack = Take.Clip(
        "gun-bolt-back",
        0.3f,
        0.45f,
        take => Slide(take, 0.1f, 1900)
    );
    public static readonly SoundClip BoltForward = Take.Clip(
        "gun-bolt-forward",
        0.3f,
        0.5f,
        take => Slide(take, 0.1f, 1300)
    );
    public static readonly SoundClip Bolt = Take.Clip("gun-bolt", 0.5f, 0.5f, take => Rack(take, 0.1f));
    public static readonly SoundClip DryFire = Take.Clip("gun-dry-fire", 0.16f, 0.35f, take => take.Latch(0, 2600, 1));

    public static readonly SoundClip Ready = Take.Clip(
        "gun-ready",
        0.55f,
        0.35f,
        take =>
        {
            take.Rustle(0, 0.3f, 0.4f);
            take.Latch(0.26f, 1600, 1);
        }
    );

    public static readonly SoundClip Holster = Take.Clip(
        "gun-holster",
        0.35f,
        0.22f,
        take =>
        {
            take.Rustle(0, 0.3f, 1);
            take.Clink(0.12f, 2800, 0.012f, 0.4f);
        }
    );

    public static readonly SoundClip SightsUp = Take.Clip(
        "gun-sights-up",
        0.25f,
        0.16f,
        take => Shoulder(take, 900, 1800)
    );
    public static readonly SoundClip SightsDown = Take.Clip(
        "gun-sights-down",
        0.25f,
        0.13f,
        take => Shoulder(take, 1700, 800)
    );

    public static readonly SoundClip[] Shells = Take.Variants(
        "gun-shell",
        4,
        0.5f,
        0.13f,
        take =>
        {
            // One base pitch is drawn for each shell, and the bounces stray just slightly from it,
            // so they sound like the same piece of brass.
            float pitch = take.About(3900, 0.15f);
            // Levels run 1, 0.6, 0.36 and 0.216, and the next, 0.13, ends the loop: four bounces.
            // The time moves on before the level drops, so they start near 0, 0.13, 0.21 and 0.25,
            // ever closer together.
            for (float at = 0, level = 1; level > 0.2f; at += take.About(0.13f) * level, level *= 0.6f)
                take.Clink(at, take.About(pitch, 0.03f), 0.035f, level);
        }
    );

    public static readonly SoundClip[] KnifeSwings = Take.Variants(
        "knife-swing",
        2,
        0.3f,
        0.35f,
        take => take.Sweep(0, 0.24f, take.About(600), take.About(3200), 1, 2)
    );

    public static readonly SoundClip[] KnifeStabs = Take.Variants(
        "knife-stab",
        3,
        0.4f,
        0.55f,
        take =>
        {
            take.Sweep(0, 0.12f, 900, 3500, 0.5f, 2);
            // The blow lands at 0.1, just before the swing's sweep ends at 0.12, so the two join
            // without a gap.
            take.Thump(0.1f, take.About(110), 0.04f, 1);
            take.Puff(0.1f, take.About(1400), 0.04f, 0.7f);
        }
    );

    /// <summary>The shots and reloads that have been asked for so far.</summary>
    internal static IEnumerable<SoundClip> Made => made.Values;

    /// <summary>Each variant is another gun of the family, with its own pitch and weight.</summary>
    public static SoundClip Shot(GunVoice voice, int variant = 0) =>
        made.GetOrAdd(
            $"gun-shot-{voice}-{variant}".ToLowerInvariant(),
            name =>
                reports.TryGetValue(voice, out Report? report)
                    ? Take.Clip(name, report.Tail, report.Level, take => Fire(take, report))
                    : Take.Clip(name, 1.25f, 0.4f, PullPinAndThrow)
        );

    /// <summary>A whole reload, spread over the time that the hands take.</summary>
    public static SoundClip Reload(GunVoice voice, float seconds) =>
        made.GetOrAdd(
            $"gun-reload-{voice}-{seconds * 1000:0}".ToLowerInvariant(),
            name => Take.Clip(name, seconds + 0.2f, 0.45f, take => Reload(take, voice, seconds))
        );

    /// <summary>
    /// Lays snap, blast and thump first and distorts them together; the clink and the tail come
    /// after Drive and stay undistorted, and the closing reverb covers everything. Moving a layer
    /// across Drive changes its character.
    /// </summary>
    static void Fire(Take take, Report report)
    {
        float weight = take.About(report.Weight, 0.15f);
        take.Puff(0, take.About(report.Crack, 0.2f), 0.006f, 1, 0.4f);
        // For a rifle the cutoff starts at 500 + 6000 = 6500 and is near 2700 after one weight,
        // about 0.036 seconds. A heavier gun therefore stays bright for longer.
        take.Lay(
            take.Noise(weight * 7).LowPass(time => 500 + report.Crack * 2 * MathF.Exp(-time / weight)).Decay(weight),
            0,
            0.9f
        );
        take.Puff(0.002f, take.About(report.Body * 5, 0.25f), weight * 0.8f, 0.6f, 1.5f);
        take.Thump(0, take.About(report.Body, 0.15f), weight * 1.2f, 0.8f);
        take.Track.Drive(3.5f);

        take.Clink(take.About(0.055f), take.About(1700, 0.25f), 0.012f, 0.14f);
        // Time is measured against the tail's own length, so every family darkens along the same
        // curve, from 2150 down to about 263 at the end.
        Wave tail = take.Noise(report.Tail).LowPass(time => 250 + 1900 * MathF.Exp(-5 * time / report.Tail));
        take.Lay(tail.Gain(take.Drift(0.5f, 1, 16)).Decay(report.Tail / 4, 0.03f), 0, 0.24f);
        take.Track.Reverb(report.Tail, 0.13f, 2200);
    }

    /// <summary>
    /// The steps are placed at fractions of the whole time. At 2 seconds the magazine leaves at
    /// 0.34 and is seated at 1.24, and the bolt is racked at 1.6 and 1.76.
    /// </summary>
    static void Reload(Take take, GunVoice voice, float seconds)
    {
        take.Rustle(0, 0.25f, 0.2f);
        Withdraw(take, seconds * 0.17f);
        take.Rustle(seconds * 0.36f, 0.3f, 0.25f);
        // For this family alone nine clinks are strewn between 0.42 and 0.58 of the time, after
        // the old magazine is out and before the new one is seated.
        if (voice == GunVoice.Machine)
            for (int link = 0; link < 9; link++)
                take.Clink(seconds * take.Between(0.42f, 0.58f), take.About(3000, 0.3f), 0.015f, 0.25f);
        Seat(take, seconds * 0.62f);
        Rack(take, seconds * 0.8f);
    }

    static void Withdraw(Take take, float at)
    {
        take.Latch(at, 2100, 0.6f);
        take.Sweep(at + 0.04f, 0.18f, 2600, 1300, 0.3f, 4);
    }

    /// <summary>
    /// The time given is that of the click. The slide begins 0.11 earlier, so an earlier time than
    /// that would put its start before the clip, and it ends 0.02 after the click, as the thump
    /// lands.
    /// </summary>
    static void Seat(Take take, float at)
    {
        take.Sweep(at - 0.11f, 0.13f, 1200, 2400, 0.25f, 4);
        take.Latch(at, 1150, 1);
        take.Thump(at + 0.02f, 130, 0.03f, 0.6f);
    }

    /// <summary>
    /// Leads into its click by 0.09, so callers pass at least that much; the bolt clips use 0.1.
    /// </summary>
    static void Slide(Take take, float at, float pitch)
    {
        take.Sweep(at - 0.09f, 0.1f, 1800, 3400, 0.3f, 5);
        take.Latch(at, pitch, 0.9f);
    }

    /// <summary>
    /// The higher click, back, precedes the lower one, forward. The 0.16 between them is fixed and
    /// doesn't stretch with a longer reload.
    /// </summary>
    static void Rack(Take take, float at)
    {
        Slide(take, at, 1900);
        Slide(take, at + 0.16f, 1300);
    }

    /// <summary>
    /// A rising sweep brings the sights up and a falling one takes them down; the clink is the same
    /// for both.
    /// </summary>
    static void Shoulder(Take take, float from, float to)
    {
        take.Sweep(0, 0.18f, from, to, 1);
        take.Clink(0.12f, 2300, 0.008f, 0.5f);
    }

    /// <summary>
    /// The times are absolute: the pin's click and ring, the cloth, then a sweep from 0.82 to 1.12,
    /// which fits the 1.25 seconds that Shot allots.
    /// </summary>
    static void PullPinAndThrow(Take take)
    {
        take.Latch(0.25f, 2400, 0.7f);
        take.Clink(0.32f, 3600, 0.07f, 0.6f);
        take.Rustle(0.5f, 0.3f, 0.3f);
        take.Sweep(0.82f, 0.3f, 400, 1600, 0.9f);
    }
}
