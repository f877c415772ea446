/*
 * Gives each weapon its reload and handling sounds. A gun passes its base constructor tuples of a
 * step, a delay and the step that follows, and a chain forms where one tuple ends on the step that
 * begins another. Guns with a body add clips or steps that the tuples alone can't express. The
 * knife has no such chain: it derives from SoundSource directly and plays single clips on a
 * channel of its own.
 */
namespace Vantage.Game;

/// <summary>
/// Out leads to In after 0.25 and In to Bolt after 0.6, so the bolt comes 0.85 after the magazine
/// leaves.
/// </summary>
public sealed class M4SoundController() : WeaponSoundController((Out, 0.25f, In), (In, 0.6f, Bolt));

public sealed class AK47SoundController1() : WeaponSoundController((Out, 1.6f, In));

public sealed class An94SoundController() : WeaponSoundController((Out, 0.9f, In));

public sealed class AnacondaSoundController() : WeaponSoundController((Out, 0.9f, In));

public sealed class As50gSoundController() : WeaponSoundController((Out, 1.9f, In));

public sealed class Balrog1SoundController() : WeaponSoundController((Out, 1.1f, In));

public sealed class SfgunSoundController() : WeaponSoundController((Out, 1.5f, In));

public sealed class Hk23SoundController() : WeaponSoundController((Out, 1.1f, In), (In, 1.1f, In2));

public sealed class QbarrelSoundController() : WeaponSoundController((Out, 0.8f, In), (In, 1.5f, In2));

public sealed class Mg3SoundController() : WeaponSoundController((Out, 1, In), (In, 1.2f, In2), (In2, 1.5f, In3));

public sealed class M60gSoundController()
    : WeaponSoundController((Out, 1, In), (In, 1, In2), (In2, 0.5f, In3), (In3, 0.5f, In4));

public sealed class Spas12ex2SoundController() : WeaponSoundController((Shot, 0.5f, Bolt), (Out, 1.5f, In))
{
    public override void InsertshellSound() => Play(audio, clipin);
}

public sealed class Trg42SoundController()
    : BoltActionSoundController((Shot, 0.6f, Handle), (Out, 1.4f, In), (In, 0.8f, Handle));

public sealed class Awp1BLTSoundController()
    : BoltActionSoundController(
        (Shot, 0.6f, Handle),
        (Out, 1, In),
        (In, 0.5f, Handle),
        (Handle, 0.5f, nameof(JujiBoltpull2Sound))
    )
{
    /// <summary>
    /// The two halves of one bolt movement: the Handle step plays the first, and the last tuple
    /// above leads from Handle to JujiBoltpull2Sound for the second.
    /// </summary>
    public SoundClip? boltpullback,
        boltpullforward;

    public override void JujiBoltpullSound() => Step(Handle, boltpullback);

    /// <summary>
    /// Reached by name from the constructor's last tuple.
    /// </summary>
    public void JujiBoltpull2Sound() => Play(audio, boltpullforward);
}

public sealed class M249SoundController() : WeaponSoundController((Out, 1.6f, In))
{
    const float SpinDownSeconds = 1.669f;

    /// <summary>The barrels have spun down since the last shot.</summary>
    public static bool hasSpinDown;

    public SoundClip? spindown;

    public override void ShootSound()
    {
        base.ShootSound();
        // With sound on, a shot clears the flag, so that the next SpinUpDown acts again; with
        // sound off the flag keeps its value.
        hasSpinDown &= !GameR.bSound;
    }

    /// <summary>
    /// Acts once after a shot: the flag it sets turns away further calls until ShootSound clears
    /// it.
    /// </summary>
    public void SpinUpDown()
    {
        if (hasSpinDown)
            return;
        CallLater(nameof(SpinDownOver), SpinDownSeconds);
        hasSpinDown = true;
        // Another clip on the channel, or none, is left alone, yet the flag is already set and the
        // spin-down counts as done.
        if (audio.Clip?.Name is "m134-2" or "m134_spinup_0")
            Play(audio, spindown);
    }

    // The ends of the two spins, which a gun model's clips may announce. Neither changes a sound.
    public void SpinDownOver() { }

    public void SpinUpOver() { }
}

public sealed class KnifeSoundController : SoundSource
{
    public required SoundClip[] shoot;
    public required SoundClip shootEmpty,
        boltpull;

    AudioChannel audio = null!;

    public void ShootSound() => Play(audio, Dice.Pick(shoot));

    public void ShootEmptySound() => Play(audio, shootEmpty);

    public void BoltpullSound() => Play(audio, boltpull);

    /// <summary>
    /// The channel must exist before the sound methods run, as each plays on it.
    /// </summary>
    protected override void OnCreated() => (audio = AddChannel()).Clip = shootEmpty;
}
