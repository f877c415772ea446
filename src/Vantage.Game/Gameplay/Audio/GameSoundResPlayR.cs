/*
 * Holds the battle's clips and plays them on seven channels, grouped so that sounds sharing a
 * channel compete. Methods built on Play cut off what their channel is playing, while those built
 * on PlayIfSilent give way to it. OnCreated must add the channels before any of these methods is
 * used. The enemies' sound controllers take clips from here but play them on channels of their
 * own.
 */
namespace Vantage.Game;

/// <summary>The battle scene's sound bank. It also beats the player's heart while his health is low.</summary>
public sealed class GameSoundResPlayR : SoundSource
{
    const float HeartbeatHealth = 50;
    const int LastFootStep = 3;

    public static GameSoundResPlayR gameSoundResPlayR = null!;

    public required SoundClip button,
        dryFire,
        drinkMedical,
        switchSlight,
        back,
        cBtn,
        outStar;
    public required SoundClip win,
        lost,
        win1,
        lost1;
    public required SoundClip warning,
        zExplosion,
        go,
        defuse,
        goodone,
        nextWave,
        heart_beatSound,
        moneytake;
    public required SoundClip[] die,
        hit,
        footStepClips,
        nices,
        surroundings2,
        helpmes,
        thanks,
        ricochets;

    // The enemies' guns, played by their own controllers.
    public required SoundClip[] m4shoot,
        ak47Shoot;
    public required SoundClip m4clipin,
        m4clipout,
        ak47Clipin,
        ak37Clipout;

    AudioChannel commonAudio = null!;
    AudioChannel commonAudio2 = null!;
    AudioChannel footStepAudio = null!;
    AudioChannel niceAudio = null!;
    AudioChannel hitAudio = null!;
    AudioChannel dieAudio = null!;
    AudioChannel heart_beatSoundAudio = null!;
    int index;
    /// <summary>
    /// The direction of the walk through the footstep clips, 1 or -1.
    /// </summary>
    int st = 1;

    public void ButtonClick() => Play(commonAudio, button);

    public void SwitchShotSound() => Play(commonAudio, switchSlight);

    public void DrinkMedkitSound() => Play(commonAudio, drinkMedical);

    public void DryFire() => PlayIfSilent(commonAudio, dryFire);

    public void PlayBack() => Play(commonAudio, back);

    public void PlayNiceSound() => Play(niceAudio, Dice.Pick(nices));

    public void PlayWin() => Play(niceAudio, win);

    public void PlayWin1() => Play(niceAudio, win1);

    public void PlayLost() => Play(niceAudio, lost);

    public void PlayLost1() => Play(niceAudio, lost1);

    public void PlayHit() => PlayIfSilent(hitAudio, Dice.Pick(hit));

    /// <summary>
    /// Shares its channel with the hit sounds, so a warning is dropped while one of them plays.
    /// </summary>
    public void PlayWarning() => PlayIfSilent(hitAudio, warning);

    public void PlayContinue() => Play(hitAudio, cBtn);

    public void PlayGDie() => PlayIfSilent(dieAudio, Dice.Pick(die));

    public void PlayZDie(SoundClip ac) => PlayIfSilent(dieAudio, ac);

    public void PlayOutStar() => PlayIfSilent(dieAudio, outStar);

    public void PlayZExplosion() => Play(commonAudio2, zExplosion);

    public void PlayGo() => PlayIfSilent(commonAudio2, go);

    public void PlayDefuse() => PlayIfSilent(commonAudio2, defuse);

    public void PlayGoodOne() => Play(commonAudio2, goodone);

    public void PlayMoneyTake() => Play(commonAudio2, moneytake);

    public void PlayNextWave() => Play(commonAudio2, nextWave);

    public void PlayRicochet()
    {
        // PlayOnce bypasses the Play helper, so the sound switch has to be tested here. A button
        // or dry-fire sound on the same channel suppresses the ricochet.
        if (GameR.bSound && !commonAudio.IsPlaying)
            commonAudio.PlayOnce(Dice.Pick(ricochets), Dice.Range(0.1f, 1));
    }

    /// <summary>Walks back and forth over the first four clips.</summary>
    public void footStep()
    {
        // The index moves only when a clip really started, so calls made during a step, or with
        // the sound off, do not skip one.
        if (!PlayIfSilent(footStepAudio, footStepClips[index]))
            return;
        // The direction turns at the ends before the index moves, giving 0, 1, 2, 3, 2, 1, 0, 1.
        // The ends are not repeated, and the array needs at least four clips.
        if (index >= LastFootStep)
            st = -1;
        else if (index <= 0)
            st = 1;
        index += st;
    }

    /// <summary>
    /// Only hands out a clip; the sound switch is left to whoever plays it.
    /// </summary>
    public SoundClip GetThanks() => Dice.Pick(thanks);

    public SoundClip GetHelpMe() => Dice.Pick(helpmes);

    protected override void OnCreated()
    {
        gameSoundResPlayR = this;
        commonAudio = AddChannel();
        commonAudio2 = AddChannel();
        footStepAudio = AddChannel();
        niceAudio = AddChannel();
        hitAudio = AddChannel();
        dieAudio = AddChannel();
        heart_beatSoundAudio = AddChannel();
    }

    protected override void OnFrame()
    {
        // Both bounds count, so the heart beats at 50 and at 0 but not below. Asking each frame
        // repeats the beat as soon as the last one ends, and above 50 a beat under way plays out.
        if (GameR.gameState == GameState.GAMEPLAY && PlayerRManager.player.blood is >= 0 and <= HeartbeatHealth)
            PlayIfSilent(heart_beatSoundAudio, heart_beatSound);
    }

    protected override void OnDestroyed()
    {
        Log.Info("Sound Clip Destroy");
        GamePlayR.gameSoundResPlay = null!;
    }
}
