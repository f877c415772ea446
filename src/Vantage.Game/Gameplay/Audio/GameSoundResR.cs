/*
 * Plays the menu's sounds on two channels, so that a button click does not cut off an equip,
 * unlock or purchase sound. GameSoundManager finds this bank and stores it in GameR.
 */
namespace Vantage.Game;

/// <summary>The menu scene's sound bank.</summary>
public sealed class GameSoundResR : SoundSource
{
    public static GameSoundResR gameSoundRes = null!;

    public required SoundClip button,
        kehuanBtn,
        menuSound,
        upgrade,
        buyBullet,
        back,
        equip,
        unlock,
        upgrading;

    AudioChannel commonAudio = null!;
    AudioChannel commonAudio2 = null!;

    public void ButtonClick() => Play(commonAudio, button);

    public void PlayButtonClick() => Play(commonAudio, kehuanBtn);

    public void PlayBack() => Play(commonAudio2, back);

    public void PlayEquip() => Play(commonAudio2, equip);

    public void PlayUnlock() => Play(commonAudio2, unlock);

    /// <summary>
    /// Gives way to a click or to its own earlier start, so repeated calls do not restart the clip.
    /// </summary>
    public void PlayUpgrading() => PlayIfSilent(commonAudio, upgrading);

    public void PlayUpgrade()
    {
        if (Play(commonAudio2, upgrade))
            Log.Info("PlayUpgrade");
    }

    public void PlayBuyBullet() => Play(commonAudio2, buyBullet);

    /// <summary>
    /// The play methods need the channels added here, so they must not be called before the first
    /// frame.
    /// </summary>
    protected override void OnFirstFrame()
    {
        gameSoundRes = this;
        commonAudio = AddChannel();
        commonAudio2 = AddChannel();
    }

    protected override void OnDestroyed()
    {
        Log.Info("GameSoundResR Destroy");
        GameR.gameSoundRes = null!;
    }
}
