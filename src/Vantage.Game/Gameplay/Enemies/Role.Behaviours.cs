/*
 * Dispatches the current roleState to one overridable behaviour, so a subclass gives a state its
 * conduct by overriding that state's method. Apart from the silent reload, the defaults only log
 * their own name. The helpers at the end pair a state change with the walking that goes with it.
 */
using System.Runtime.CompilerServices;

namespace Vantage.Game;

public abstract partial class Role
{
    /// <summary>Runs the behaviour of the current state.</summary>
    // csharpier-ignore
    public virtual void PlayAi()
    {
        // None, Die, Hited, NurseHostage and SeekHostage have no case, so a role in one of them
        // does nothing here.
        switch (roleState)
        {
            case RoleState.Idle: PlayIdleAi(); break;
            case RoleState.Hide: PlayHideAi(); break;
            case RoleState.RandomWalk: PlayRandomWalkAi(); break;
            case RoleState.ReadyFight: PlayReadyFightAi(); break;
            case RoleState.Fighting: PlayFightingAi(); break;
            case RoleState.FightingDestroyObj: PlayFightingDestroyAi(); break;
            case RoleState.FightingEggObj: PlayFightingEggAi(); break;
            case RoleState.FindingPlayer: PlayFindingPlayerAi(); break;
            case RoleState.FindingDestroyObj: PlayFindingDestroyAi(); break;
            case RoleState.FindingEggObj: PlayFindingEggAi(); break;
            case RoleState.Reload: PlayReloadAi(); break;
        }
    }

    protected virtual void PlayIdleAi() => LogUnhandled();

    protected virtual void PlayHideAi() => LogUnhandled();

    protected virtual void PlayRandomWalkAi() => LogUnhandled();

    protected virtual void PlayReadyFightAi() => LogUnhandled();

    protected virtual void PlayFightingAi() => LogUnhandled();

    protected virtual void PlayFightingDestroyAi() => LogUnhandled();

    protected virtual void PlayFightingEggAi() => LogUnhandled();

    protected virtual void PlayFindingPlayerAi() => LogUnhandled();

    protected virtual void PlayFindingDestroyAi() => LogUnhandled();

    protected virtual void PlayFindingEggAi() => LogUnhandled();

    protected virtual void PlayReloadAi() { }

    /// <summary>Enters a state with somewhere new to go.</summary>
    protected void SetOff(RoleState state)
    {
        // The state goes first because RoleI.RandomDestination reads it to decide which points are
        // allowed.
        ChangeRoleState(state);
        RandomDestination();
    }

    protected void SeekCover()
    {
        ChangeRoleState(RoleState.Hide);
        // RandomDestination could pick a free point, so the hide points are named here. If there
        // are none, the old destination stays.
        HeadForOneOf(hidePoints);
    }

    protected void WalkToCover()
    {
        // Without an agent WalkTo is false, so the state does not change.
        if (WalkTo(destination))
            ChangeRoleState(RoleState.ReadyFight);
    }

    /// <summary>
    /// The compiler fills in the calling member's name, such as "PlayIdleAi".
    /// </summary>
    static void LogUnhandled([CallerMemberName] string behaviour = "") => Log.Info(behaviour);
}
