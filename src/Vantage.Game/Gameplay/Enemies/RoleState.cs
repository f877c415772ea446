namespace Vantage.Game;

/// <summary>What an enemy is doing. The object to destroy is the crystal, and the egg is the decoy.</summary>
public enum RoleState
{
    None,
    Idle,
    Hide,
    RandomWalk,
    ReadyFight,
    Fighting,
    FightingDestroyObj,
    FightingEggObj,
    FindingPlayer,
    FindingDestroyObj,
    FindingEggObj,
    Reload,
    Die,
    Hited,
    NurseHostage,
    SeekHostage,
}

/// <summary>The kinds of clip that a clip-playing enemy draws from. WalkRun and WalkRunStopShoot combine others.</summary>
public enum RoleAnim
{
    IdleAnim,
    WalkAnim,
    RunAnim,
    WalkShootAnim,
    RunShootAnim,
    ShootAnim,
    ReloadAnim,
    DieAnim,
    WalkRunAnim,
    WalkRunStopShootAnim,
    HitedAnim,
}
