namespace Vantage.Game;

/// <summary>Turns a rifleman's sound messages into clips. Every shot of one enemy sounds the same.</summary>
public class GangsterSoundControllerNew : SoundSource
{
    /// <summary>Metres within which an enemy's gun is heard at full volume.</summary>
    const float GunCarry = 9;

    SoundClip m4a1ShootClip = null!;
    SoundClip ak47ShootClip = null!;

    protected AudioChannel gAudio = null!;

    static GameSoundResPlayR Bank => GamePlayR.gameSoundResPlay;

    public void M4a1ShootSound() => Play(gAudio, m4a1ShootClip);

    public void M4a1ClipSound() => CallLater(nameof(M4a1ClipOutSound), 0.5f);

    public void M4a1ClipOutSound() => PlayThen(gAudio, Bank.m4clipout, 1.3f, nameof(M4a1ClipInSound));

    public void M4a1ClipInSound() => Play(gAudio, Bank.m4clipin);

    public void AK47ShootSound() => Play(gAudio, ak47ShootClip);

    public void AK47ClipSound() => PlayThen(gAudio, Bank.ak37Clipout, 1.6f, nameof(AK47ClipInSound));

    public void AK47ClipInSound() => Play(gAudio, Bank.ak47Clipin);

    protected override void OnFirstFrame()
    {
        gAudio = AddChannel(GunCarry);
        m4a1ShootClip = Dice.Pick(Bank.m4shoot);
        ak47ShootClip = Dice.Pick(Bank.ak47Shoot);
    }
}
