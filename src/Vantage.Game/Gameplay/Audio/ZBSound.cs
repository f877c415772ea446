namespace Vantage.Game;

/// <summary>A zombie's voice. It also removes the body of any zombie but a boss.</summary>
public sealed class ZBSound : SoundSource
{
    /// <summary>Metres within which a zombie is heard at full volume.</summary>
    const float Carry = 5;

    public required SoundClip[] zombieSound,
        zombieDie,
        zombieAttack;
    public required SoundClip hited;

    AudioChannel zombieAudio = null!;
    AudioChannel zombieAttackAudio = null!;
    AudioChannel zombieHitedAudio = null!;
    ZombieQ zombieQ = null!;
    bool bDeath;

    public void ZombieSound()
    {
        // A boss's body stays in the scene, and must not growl on.
        if (!GameR.bSound || bDeath)
            return;
        PlayIfSilent(zombieAudio, Dice.Pick(zombieSound));
        ScheduleGrowl();
    }

    public void ZombieAttackSound() => PlayIfSilent(zombieAttackAudio, Dice.Pick(zombieAttack));

    public void ZombieHitedSound() => PlayIfSilent(zombieHitedAudio, hited);

    public void ZombieDieSound()
    {
        if (!GameR.bSound)
            return;
        GamePlayR.gameSoundResPlay.PlayZDie(Dice.Pick(zombieDie));
        bDeath = true;
    }

    protected override void OnCreated()
    {
        zombieQ = Owner.Get<ZombieQ>();
        zombieAudio = AddChannel(Carry);
        zombieAttackAudio = AddChannel(Carry);
        zombieHitedAudio = AddChannel(Carry);
        ScheduleGrowl();
    }

    protected override void OnFrame()
    {
        if (bDeath || zombieQ.roleState != RoleState.Die)
            return;
        ZombieDieSound();
        GamePlayR.gameSoundResPlay.PlayZExplosion();
        if (zombieQ.zmb != ZMB.Boss)
            Owner.Destroy();
    }

    void ScheduleGrowl() => CallLater(nameof(ZombieSound), Dice.Range(zombieQ.roarTime.X, zombieQ.roarTime.Y));
}
