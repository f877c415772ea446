/*
 * Adds to the rifle sounds a sniper reload that runs as a chain, each step calling the next by
 * name: clip out, clip in after 1 second, then the bolt back and forward at half-second intervals.
 */
namespace Vantage.Game;

/// <summary>A rifleman's sounds, and those of a sniper rifle and a knife too.</summary>
public sealed class QGangsterSoundController : GangsterSoundControllerNew
{
    public required SoundClip awpShoot,
        awpClipout,
        awpClipin,
        awpBoltpullback,
        awpBoltpullforward;
    public required SoundClip[] knifeShoot;
    /// <summary>
    /// Must be a valid index into knifeShoot; KnifeShoot neither checks nor advances it.
    /// </summary>
    public int knifeShootIndex;

    public void JujiShootSound() => Play(gAudio, awpShoot);

    public void JujiClipSound() => PlayThen(gAudio, awpClipout, 1, nameof(JujiClipInSound));

    public void JujiClipInSound() => PlayThen(gAudio, awpClipin, 0.5f, nameof(JujiBoltpullSound));

    public void JujiBoltpullSound() => PlayThen(gAudio, awpBoltpullback, 0.5f, nameof(JujiBoltpull2Sound));

    public void JujiBoltpull2Sound() => Play(gAudio, awpBoltpullforward);

    public void KnifeShoot() => Play(gAudio, knifeShoot[knifeShootIndex]);
}
