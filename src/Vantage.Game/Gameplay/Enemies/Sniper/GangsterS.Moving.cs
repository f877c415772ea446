namespace Vantage.Game;

// The movement step.
public sealed partial class GangsterS
{
    const float WalkSpeed = 1.8f;
    const float RunSpeed = 3.5f;
    const float ArrivalDistance = 1;

    static readonly Spread pauseSeconds = (2, 5.1f);
    static readonly Spread standSeconds = (5.5f, 10.5f);
    static readonly Spread firingSeconds = (5.1f, 10.1f);
    static readonly Spread searchSeconds = (3, 5);

    SceneObject? moveTarget,
        hideTarget;

    /// <summary>When the timed phase began, 0 while none runs, and how long it lasts.</summary>
    float starTime,
        TIMELONG = 10.5f;

    bool HasArrived => ToolsR.Distance2Pos(Owner.Position, man.Destination) <= ArrivalDistance;

    void DoNavMeshAgent()
    {
        moveTarget ??= Dice.Pick(Dice.Value < 0.5f ? gangsterPoints! : hidePoints!);
        switch (gState)
        {
            case GangsterStateS.Idle:
                Loiter();
                break;
            case GangsterStateS.ReadyFight:
                man.Stop();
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
            man.Stop();
            if (PhaseEnds(standSeconds))
                gIdle = IDLE.None;
            return;
        }

        Head(moveTarget!, running: gIdle is IDLE.RUN_ShotGun or IDLE.RUN_AK47);
        if (!HasArrived)
            return;
        gIdle = gIdle >= IDLE.Walk_Free_AK47 ? IDLE.Idle_Stand12 : IDLE.Idle_Stand1 + Dice.Range(0, 2);
        Settle(pauseSeconds);
    }

    void TakeCover()
    {
        Head(hideTarget ??= Dice.Pick(hidePoints!), running: gHide is HIDE.RUN_AK47 or HIDE.RUN_ShotGun);
        if (Vector3.Distance(Owner.Position, man.Destination) <= ArrivalDistance && !TowardPlayer2())
            gState = GangsterStateS.ReadyFight;
    }

    void Fight()
    {
        if (FightingPosture >= Posture.Stand)
        {
            man.Stop();
            if (PhaseEnds(standSeconds))
                gFighting = FIGHTING.None;
        }
        else
        {
            Head(moveTarget!, running: FightingPosture != Posture.WalkShoot);
            if (HasArrived)
                OpenFire(upward: gFighting >= FIGHTING.Walk_ShootUp_Ak47);
        }
        setGunProperty();
        if (TowardPlayer())
            ShootGun();
    }

    void SeekLineOfFire()
    {
        if (PhaseEnds(searchSeconds))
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
        Settle(firingSeconds);
    }

    void Head(SceneObject point, bool running) => (man.Speed, man.Destination) = (running ? RunSpeed : WalkSpeed, point.Position);

    void Settle(Spread seconds) => (moveTarget, starTime, TIMELONG) = (null, Clock.Now, seconds.Roll());

    /// <summary>Starts a phase if none runs; true once, when it has run out.</summary>
    bool PhaseEnds(Spread seconds)
    {
        if (starTime == 0)
            (starTime, TIMELONG) = (Clock.Now, seconds.Roll());
        if (Clock.Now - starTime < TIMELONG)
            return false;
        starTime = 0;
        return true;
    }
}
