/*
 * Decides what a zombie does in each state, mostly as pairs of seeking and attacking for three
 * targets: the player, the crystal and the decoy. Approach turns seeking into attacking once the
 * target is near, and Besets turns it back when the target slips out of reach. MindDecoy cuts
 * across these pairs when a decoy appears or vanishes.
 */
namespace Vantage.Game;

// The blows themselves are dealt by the clip player, one at the start of each attack clip.
public sealed partial class ZombieQ
{
    /// <summary>Metres within which the player draws a zombie away from the crystal.</summary>
    const float LureDistance = 4;

    static SceneObject? Crystal => ZombieQModeManager.destroyObjPos;

    protected override void PlayIdleAi()
    {
        if (!ChaseIfSeen())
            SeekCover();
    }

    protected override void PlayHideAi()
    {
        WalkToCover();
        if (roleState == RoleState.ReadyFight)
            Log.Info("PlayHideAi ChangeRoleState");
        // Comes last, so that seeing the player overrides whatever state the walk to cover has led
        // to.
        ChaseIfSeen();
    }

    protected override void PlayReadyFightAi()
    {
        Stop();
        ChaseIfSeen();
    }

    protected override void PlayRandomWalkAi()
    {
        Wander();
        ChaseIfSeen();
    }

    protected override void PlayFindingPlayerAi()
    {
        if (PhaseIsOver(3, 10))
        {
            findingPlayerCount++;
            ResetAnim();
            RandomDestination();
        }
        // Needs no sight of the player: it heads for his current position, whatever destination
        // was drawn above.
        WalkTo(playerObj!.Position);
        if (!NearTarget(towardPlayer))
            return;
        findingPlayerCount = 0;
        SetOff(RoleState.Fighting);
    }

    protected override void PlayFightingAi()
    {
        if (Besets(towardPlayer, otherwise: RoleState.FindingPlayer))
            return;
        // Besets has already changed the state; this picks where to go next. The higher roleAi,
        // the likelier the player's position: 100 or more always picks it, and below 1 never does.
        if (roleAi >= Dice.Range(1, 100))
            destination = playerObj!.Position;
        else
            RandomDestination();
    }

    protected override void PlayFindingDestroyAi()
    {
        // Runs before the lure test, so a player close by wins even when the zombie has just
        // reached the crystal.
        Approach(Crystal, RoleState.FightingDestroyObj);

        // The elite mode has no crystal.
        if (!Crystal.IsAlive() || NearTarget(towardPlayer, LureDistance))
            ChangeRoleState(RoleState.FindingPlayer);
    }

    protected override void PlayFightingDestroyAi() => Besets(Crystal, otherwise: RoleState.FindingDestroyObj);

    protected override void PlayFindingEggAi() => Approach(Egg.eggTran, RoleState.FightingEggObj);

    protected override void PlayFightingEggAi() => Besets(Egg.eggTran, otherwise: RoleState.FindingEggObj);

    void MindDecoy()
    {
        // `is` binds tighter than `!=`, so this asks whether the decoy's presence disagrees with
        // the state. Decoy there and state Fighting gives true != false, a change; decoy there and
        // state FightingEggObj gives true != true, no change.
        if (Egg.bHasEgg != roleState is RoleState.FindingEggObj or RoleState.FightingEggObj)
            ChangeRoleState(Egg.bHasEgg ? RoleState.FindingEggObj : RoleState.FindingDestroyObj);
    }

    bool ChaseIfSeen()
    {
        if (!SeesPlayer)
            return false;
        SetOff(RoleState.FindingPlayer);
        return true;
    }

    void Approach(SceneObject? target, RoleState onArrival)
    {
        if (target.IsAlive())
            WalkTo(target.Position);
        // Asked even when the target is null or gone, so NearTarget has to cope with that.
        if (NearTarget(target))
            ChangeRoleState(onArrival);
    }

    /// <summary>Keeps facing a target for as long as it is within reach.</summary>
    bool Besets(SceneObject? target, RoleState otherwise)
    {
        TowardTarget(target);
        if (NearTarget(target))
            return true;
        ChangeRoleState(otherwise);
        return false;
    }
}
