/*
 * Steers the agent according to the gangster's state. Clearing moveTarget asks for a new point,
 * which the next DoNavMeshAgent call draws; clearing a sub-state makes DoPlay draw a new clip.
 * Fight also aims and shoots, so combat advances from here.
 */
namespace Vantage.Game;

// The movement step.
public sealed partial class GangsterS
{
    const float WalkSpeed = 1.8f;
    const float RunSpeed = 3.5f;
    const float ArrivalDistance = 1;

    SceneObject? moveTarget,
        hideTarget;

    NavAgent Agent => man!;

    bool HasArrived => ToolsR.Distance2Pos(Owner.Position, Agent.Destination) <= ArrivalDistance;

    void DoNavMeshAgent()
    {
        // Drawn before the switch because Loiter and Fight use it without a check. Both point
        // lists must be set by then.
        moveTarget ??= Dice.Pick(Dice.Value < 0.5f ? gangsterPoints! : hidePoints!);
        // Reload and Die have no case, so they give the agent no new orders.
        switch (gState)
        {
            case GangsterStateS.Idle:
                Loiter();
                break;
            case GangsterStateS.ReadyFight:
                Agent.Stop();
                break;
            case GangsterStateS.Hide:
                TakeCover();
                break;
            case GangsterStateS.Fighting:
                Fight();
                break;
            case GangsterStateS.FindingPlayer:
                SeekLineOfFire();
                break;
        }
    }

    void Loiter()
    {
        if (gIdle is IDLE.Idle_Stand1 or IDLE.Idle_Stand12 or IDLE.Idle_Stand2_ShotGun)
        {
            Agent.Stop();
            if (HasStoodLongEnough())
                gIdle = IDLE.None;
            return;
        }

        Head(moveTarget!, running: gIdle is IDLE.RUN_ShotGun or IDLE.RUN_AK47);
        if (!HasArrived)
            return;
        // RUN_AK47 is 8, at least Walk_Free_AK47's 7, and leads to Idle_Stand12; values below 7
        // draw between the two standing poses at 2 and 3.
        gIdle = gIdle >= IDLE.Walk_Free_AK47 ? IDLE.Idle_Stand12 : IDLE.Idle_Stand1 + Dice.Range(0, 2);
        moveTarget = null;
        BeginPhase(2, 5.1f);
    }

    void TakeCover()
    {
        Head(hideTarget ??= Dice.Pick(hidePoints!), running: gHide is HIDE.RUN_AK47 or HIDE.RUN_ShotGun);
        // He turns only after arriving, and is ready once the turn is complete. Vector3.Distance
        // counts height as well.
        if (Vector3.Distance(Owner.Position, Agent.Destination) <= ArrivalDistance && !TowardPlayer2())
            gState = GangsterStateS.ReadyFight;
    }

    void Fight()
    {
        // Stand and Crouch hold their ground; the lower postures travel, and they shoot on the way
        // too.
        if (FightingPosture >= Posture.Stand)
        {
            Agent.Stop();
            if (HasStoodLongEnough())
                gFighting = FIGHTING.None;
        }
        else
        {
            Head(moveTarget!, running: FightingPosture != Posture.WalkShoot);
            // On arrival he stops to shoot, keeping the upward or level aim he had.
            if (HasArrived)
                OpenFire(upward: gFighting >= FIGHTING.Walk_ShootUp_Ak47);
        }
        // Redrawn on each call, so an AK47 never fires before 0.5 seconds and is due by 1.1.
        setGunProperty();
        if (TowardPlayer())
            ShootGun();
    }

    void SeekLineOfFire()
    {
        // An expired phase gives up the point; the agent keeps its old destination until the next
        // call draws another.
        if (PhaseIsOver(3, 5))
            moveTarget = null;
        if (moveTarget is not null)
            Head(moveTarget, running: gFindingPlayer is FINDINGPLAYER.RUN_AK47 or FINDINGPLAYER.RUN_ShotGun);
        if (FindPlayer())
            OpenFire(upward: false);
        if (HasArrived)
            moveTarget = null;
        setGunProperty();
    }

    void OpenFire(bool upward)
    {
        (gState, gFighting) = (GangsterStateS.Fighting, Fighting(StandOrCrouch(), upward));
        moveTarget = null;
        BeginPhase(5.1f, 10.1f);
    }

    void Head(SceneObject point, bool running) =>
        (Agent.Speed, Agent.Destination) = (running ? RunSpeed : WalkSpeed, point.Position);

    bool HasStoodLongEnough() => PhaseIsOver(5.5f, 10.5f);
}
