namespace Vantage.Game;

public enum ShootingPose
{
    Stand,
    Crouch,
    Walk,
    Run,
}

/// <summary>A soldier's chance choices of pose and pace.</summary>
public sealed class TAnimIndex
{
    const int DeathClips = 4;

    /// <summary>In tenths.</summary>
    const int StillShare = 7;

    public readonly float fDie = Dice.Range(0, DeathClips);

    /// <summary>On patrol and in a search: 0 walks, 1 runs.</summary>
    public float fRandowmWalk = Dice.Range(0, 2),
        fFindingPlayer = Dice.Range(0, 2);

    public ShootingPose fStandRunWalkOrCrouchShoot = (ShootingPose)Dice.Range(0, 4);

    public void RandomFindingPlayer() => fFindingPlayer = Dice.Range(0, 2);

    public void RandowmWalk() => fRandowmWalk = Dice.Range(0, 2);

    public void RandowmStandRunOrWalkShoot() =>
        fStandRunWalkOrCrouchShoot =
            (Dice.Range(0, 10) < StillShare ? ShootingPose.Stand : ShootingPose.Walk) + Dice.Range(0, 2);
}
