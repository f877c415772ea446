namespace Vantage.Game;

public partial class Terrorist
{
    /// <summary>Metres within which a soldier who is not yet in the fight notices the player.</summary>
    const float NoticeDistance = 5;

    /// <summary>Turns of searching after which he makes straight for the player.</summary>
    const int SearchTurns = 3;

    /// <summary>What he does when he loses sight of the player.</summary>
    protected virtual RoleState StateOnLosingSight => RoleState.FindingPlayer;

    bool PlayerIsNear => Distance2Pos(Owner.Position, playerObj!.Position) <= NoticeDistance;

    /// <summary>Whether a pose lasts until he reaches his destination, rather than for a time.</summary>
    protected virtual bool EndsOnArrival(ShootingPose pose) => pose is ShootingPose.Walk or ShootingPose.Run;

    protected override void PlayIdleAi()
    {
        if (!Watch())
            SeekCover();
    }

    protected override void PlayHideAi()
    {
        WalkToCover();
        Watch();
    }

    protected override void PlayReadyFightAi()
    {
        man?.Stop();
        FightIfNoticed();
    }

    protected override void PlayRandomWalkAi()
    {
        if (WalkTo(destination))
        {
            tAnimIndex.RandowmWalk();
            RandomDestination();
        }
        FightIfNoticed();
    }

    protected override void PlayFightingAi()
    {
        if (!EndsOnArrival(Pose))
        {
            man?.Stop();
            if (PhaseIsOver(5.5f, 10.5f))
                tAnimIndex.RandowmStandRunOrWalkShoot();
        }
        else if (WalkTo(destination))
        {
            man?.Stop();
            starTime = 0;
            tAnimIndex.RandowmStandRunOrWalkShoot();
            RandomDestination();
        }

        if (SeesPlayer)
            AimAndFire();
        else
            ChangeRoleState(StateOnLosingSight);
    }

    protected override void PlayFindingPlayerAi()
    {
        if (PhaseIsOver(3, 5))
        {
            findingPlayerCount++;
            SearchElsewhere();
        }

        // Work on a bomb or a hostage gives the player away.
        if (BreakBombModeManager.breakingBomb || HostageRescueModeManager.rescueingHostag)
            findingPlayerCount = SearchTurns + 1;
        if (findingPlayerCount >= SearchTurns)
            WalkTo(playerObj!.Position);
        else if (WalkTo(destination))
        {
            man?.Stop();
            SearchElsewhere();
        }

        if (!SeesPlayer)
            return;
        Log.Info("CanSeePlayer");
        findingPlayerCount = 0;
        ChangeRoleState(RoleState.Fighting);
    }

    protected void FightIfNoticed()
    {
        if (PlayerIsNear && SeesPlayer)
            ChangeRoleState(RoleState.Fighting);
    }

    /// <summary>A player in view sends him elsewhere, and a near one into the fight. False if none is in view.</summary>
    bool Watch()
    {
        if (!SeesPlayer)
            return false;
        if (PlayerIsNear)
            ChangeRoleState(RoleState.Fighting);
        else
            RandomDestination();
        return true;
    }

    void SearchElsewhere()
    {
        tAnimIndex.RandomFindingPlayer();
        RandomDestination();
    }
}
