/*
 * Decides what a gangster does in each role state. Idle and hiding men go to Fighting once they
 * see the player; a fighter who can no longer attack changes to FindingPlayer, and a searcher who
 * can attack again returns to Fighting. Subclasses alter this through CanAttack and Charges.
 * Fighting and searching share the phase timer in starTime and the walking goal in destination.
 */
namespace Vantage.Game;

public partial class GangsterQ
{
    /// <summary>Turns of searching after which he makes straight for the player.</summary>
    const int SearchTurns = 3;

    /// <summary>Ends a search, and keeps a fight going.</summary>
    protected virtual bool CanAttack => SeesPlayer;

    protected virtual bool Charges => findingPlayerCount >= SearchTurns;

    /// <summary>A state waits for its clip, which sets the pace.</summary>
    public override void PlayAi()
    {
        if (curAnim is not null || roleState == RoleState.RandomWalk)
            base.PlayAi();
    }

    protected override void PlayIdleAi()
    {
        if (SeesPlayer)
            SetOff(RoleState.Fighting);
        else
            SeekCover();
    }

    protected override void PlayHideAi()
    {
        WalkToCover();
        if (SeesPlayer)
            SetOff(RoleState.Fighting);
    }

    protected override void PlayReadyFightAi()
    {
        Stop();
        FightIfSeen();
    }

    protected override void PlayRandomWalkAi()
    {
        Wander();
        FightIfSeen();
    }

    protected override void PlayFightingAi()
    {
        if (bStatic)
        {
            if (PhaseIsOver(5.5f, 10.5f))
                ResetAnim();
        }
        else if (WalkTo(destination))
        {
            // On arrival he stops, takes a shooting clip and picks his next goal, so he fights on
            // the move from point to point.
            Stop();
            starTime = 0;
            SetAnim(Dice.Pick(ClipsOf(RoleAnim.WalkRunStopShootAnim)));
            RandomDestination();
        }

        // Checked after the movement, so he still takes this frame's step before he gives up the
        // fight.
        if (!CanAttack)
        {
            LogRange(inRange: false);
            ChangeRoleState(RoleState.FindingPlayer);
        }
        else if (TowardTarget(towardPlayer))
            ShootGun();
    }

    protected override void PlayFindingPlayerAi()
    {
        // Only a search that runs its full 3 to 5 seconds counts towards SearchTurns; reaching the
        // goal early just picks another. Three timed turns therefore take 9 to 15 seconds.
        if (PhaseIsOver(3, 5))
        {
            findingPlayerCount++;
            SearchElsewhere();
        }

        if (Charges)
            WalkTo(playerObj!.Position);
        else if (WalkTo(destination))
        {
            Stop();
            SearchElsewhere();
        }

        if (!CanAttack)
            return;
        LogRange(inRange: true);
        // Without this, the next search would begin with the old turns and charge too early.
        findingPlayerCount = 0;
        SetOff(RoleState.Fighting);
    }

    protected virtual void LogRange(bool inRange)
    {
        if (inRange)
            Log.Info("CanSeePlayer");
    }

    /// <summary>After the match he only wanders.</summary>
    void FightIfSeen()
    {
        if (GameR.IsPlaying && SeesPlayer)
            ChangeRoleState(RoleState.Fighting);
    }

    void SearchElsewhere()
    {
        ResetAnim();
        RandomDestination();
    }
}
