namespace Vantage.Game;

/// <summary>The hostage mode's soldier, who can be sent to stand guard.</summary>
public sealed class TerroristForResuedHostage : Terrorist
{
    /// <summary>Metres.</summary>
    const float GuardDistance = 1;

    /// <summary>Looked up once in a match.</summary>
    public static List<SceneObject>? hostageObjs;

    public SceneObject? hostageTran;

    /// <summary>He has been a guard, and returns to his hostage rather than searching for the player.</summary>
    public bool bNursedHostage;

    protected override WaveManager Mode => HostageRescueModeManager.hostageRescueModeManager;

    protected override RoleState StateOnLosingSight => bNursedHostage ? RoleState.SeekHostage : RoleState.FindingPlayer;

    protected override bool EndsOnArrival(ShootingPose pose) => pose is ShootingPose.Crouch or ShootingPose.Walk;

    protected override void SeekHostageAi()
    {
        bNursedHostage = true;
        hostageTran ??= Dice.Pick(hostageObjs ??= Scene.AllLabelled("Hostage"));
        destination = hostageTran.Position;
        if (WalkTo(destination, GuardDistance))
        {
            man?.Stop();
            ChangeRoleState(RoleState.NurseHostage);
        }
        FightIfNoticed();
    }

    protected override void NurseHostage()
    {
        bNursedHostage = true;
        if (SeesPlayer)
            ChangeRoleState(RoleState.Fighting);
        else if (Distance2Pos(Owner.Position, man!.Destination) > GuardDistance)
            ChangeRoleState(RoleState.SeekHostage);
    }
}
