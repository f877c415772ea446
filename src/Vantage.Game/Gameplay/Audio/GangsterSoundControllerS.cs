namespace Vantage.Game;

/// <summary>Turns a sniper-mode gangster's sound messages into clips.</summary>
public sealed class GangsterSoundControllerS : SoundSource
{
    /// <summary>Seconds that a sound plays before a shot may cut it off.</summary>
    const float ShortestSound = 0.11f;

    /// <summary>Metres; these gangsters are fought from far away.</summary>
    const float Carry = 20;

    AudioChannel audio = null!;
    int ak47Index = -1;
    int m4Index = -1;

    static GameSoundResPlayR Bank => GamePlayR.gameSoundResPlay;

    public void AK47ShootSound() => Shoot(Bank.ak47Shoot, ref ak47Index);

    public void GunShootSound() => Shoot(Bank.m4shoot, ref m4Index);

    public void AK47ClipSound() => PlayThen(audio, Bank.ak37Clipout, 1.7f, nameof(AK47ClipInSound));

    public void AK47ClipInSound() => Play(audio, Bank.ak47Clipin);

    public void GunClipSound()
    {
        if (GameR.bSound)
            CallLater(nameof(GunClipOutSound), 0.3f);
    }

    public void GunClipOutSound() => PlayThen(audio, Bank.m4clipout, 0.2f, nameof(GunClipInSound));

    public void GunClipInSound() => Play(audio, Bank.m4clipin);

    public void PlayerdDie() => Play(audio, Dice.Pick(Bank.die));

    protected override void OnFirstFrame() => audio = AddChannel(Carry);

    void Shoot(SoundClip[] shots, ref int index)
    {
        if (index < 0)
            index = Dice.Range(0, shots.Length);
        if (!audio.IsPlaying || audio.Time > ShortestSound)
            Play(audio, shots[index]);
    }
}
