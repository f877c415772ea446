/*
 * Routes the two hostage states to their own hooks and the other states to PlayAi, once
 * FindPlayerObjects has succeeded. ChangeRoleState redraws the destination, while SetRoleState
 * changes only the state and its predecessor. A hit puts the soldier into Fighting before its
 * damage is taken.
 */
namespace Vantage.Game;

/// <summary>The base of the soldiers, who are posed by an animator. Every change of state draws a new destination.</summary>
public abstract class RoleI : Role
{
    public virtual void UpdateRole()
    {
        if (!FindPlayerObjects())
            return;
        if (roleState == RoleState.NurseHostage)
            NurseHostage();
        else if (roleState == RoleState.SeekHostage)
            SeekHostageAi();
        else
            PlayAi();
    }

    public override void RandomDestination()
    {
        if (roleState == RoleState.Hide)
            HeadForOneOf(hidePoints);
        else
            base.RandomDestination();
    }

    public override void ChangeRoleState(RoleState rs)
    {
        // The new state must be stored first, since RandomDestination limits Hide to the hide
        // points.
        base.ChangeRoleState(rs);
        RandomDestination();
    }

    /// <summary>Keeps the destination.</summary>
    public void SetRoleState(RoleState rs) => base.ChangeRoleState(rs);

    /// <summary>
    /// A share of 1 makes the whole turn at once.
    /// </summary>
    public void TowardTargetJustNow(SceneObject target) => TurnToward(target.Position, 1);

    public override void RoleDIe() => Reward(paidAtOnce: true);

    public virtual void ReloadComplete() { }

    protected virtual void SeekHostageAi() { }

    protected virtual void NurseHostage() { }

    protected override void ReactToHit()
    {
        PlayerRManager.player.shoothited++;
        if (towardPlayer.IsAlive() && !SeesPlayer)
            TowardTargetJustNow(towardPlayer);
        ChangeRoleState(RoleState.Fighting);
    }
}
