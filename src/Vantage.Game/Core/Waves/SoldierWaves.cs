namespace Vantage.Game;

/// <summary>The waves of the soldiers' modes. Of each wave so many are kept fighting, patrolling and hiding.</summary>
public abstract class SoldierWaves<TMode> : WaveManager<TMode>
    where TMode : SoldierWaves<TMode>
{
    /// <summary>Kills that win the match.</summary>
    public static int gangstersCount;

    public required Template[] gangsterAK47,
        gangsterM4;

    public readonly List<Role> gangstersList = [];

    public int gCountOneWave,
        fightingGCount,
        randomWalkGCount,
        hideGCount;

    /// <summary>From 0 to 100; it raises the number that fight at once.</summary>
    protected virtual float Skill => 1;

    /// <summary>What an enemy is told to do when too few are fighting.</summary>
    protected virtual RoleState AttackOrder => RoleState.Fighting;

    protected bool AnyLives => gangstersList.Exists(static role => role.IsLiving);

    public virtual void CreateQG()
    {
        SpawnWave(Dice.Range(2, 6), MakeGangsters);
        CheckQGangsters();
    }

    public virtual void MakeGangsters(Vector3 pos) => NumericalFactory.EquipZombieNumerical(SpawnSoldier(pos), false);

    public virtual void CheckQGangsters()
    {
        if (!AnyLives)
            FinishWave(nameof(CreateQG));
        TopUpSplit();
        PlayUI.playUIScript.updatePlayData();
    }

    /// <summary>Walks the list in order, giving each enemy the first of the three duties that is short of its quota.</summary>
    public void CheckAI(int localFightingGCount, int localRandomWalkGCount, int localHideGCount)
    {
        foreach (Role role in gangstersList)
        {
            if (!role.IsLiving || IsOnDuty(role))
                continue;
            if (localFightingGCount < fightingGCount)
                Assign(role, RoleState.Fighting, AttackOrder, ref localFightingGCount);
            else if (localRandomWalkGCount < randomWalkGCount)
                Assign(role, RoleState.RandomWalk, RoleState.RandomWalk, ref localRandomWalkGCount);
            else if (localHideGCount < hideGCount)
                Assign(role, RoleState.Hide, RoleState.Hide, ref localHideGCount);
        }
    }

    /// <summary>Whether an enemy has a task of the mode's own, which the split leaves him to.</summary>
    protected virtual bool IsOnDuty(Role role) => false;

    protected virtual void AllKilled() => Win();

    protected override void CheckWave() => CheckQGangsters();

    protected void SpawnWave(int size, Action<Vector3> make)
    {
        AnnounceWave();
        gangstersList.Clear();
        gCountOneWave = size;
        DrawSplit();
        foreach (Vector3 point in DrawPoints("FreePoint", Math.Min(gangstersCount - killedCount, size)))
            make(point);
    }

    protected Terrorist SpawnSoldier(Vector3 position)
    {
        bool ak47 = Dice.Range(0, 2) == 0;
        Terrorist soldier = Spawn<Terrorist>(Dice.Pick(ak47 ? gangsterAK47 : gangsterM4), position);
        soldier.gtType = ak47 ? GType.GTAK47 : GType.GTM4;
        gangstersList.Add(soldier);
        return soldier;
    }

    protected void FinishWave(string createNext)
    {
        if (killedCount < gangstersCount)
            CallLater(createNext, WavePause);
        else
            AllKilled();
    }

    protected void TopUpSplit()
    {
        int fighting = Count(RoleState.Fighting, AttackOrder);
        (int wandering, int hiding) = (Count(RoleState.RandomWalk), Count(RoleState.Hide));
        int living = gangstersList.Count(static role => role.IsLiving);
        Log.Info(
            $"living:{living} killedCount:{killedCount} gangstersCount:{gangstersCount} split:{fighting}/{wandering}/{hiding}"
        );
        CheckAI(fighting, wandering, hiding);
    }

    static void Assign(Role role, RoleState unless, RoleState order, ref int count)
    {
        if (role.roleState == unless)
            return;
        role.ChangeRoleState(order);
        count++;
    }

    int Count(params RoleState[] states) =>
        gangstersList.Count(role => role.IsLiving && states.Contains(role.roleState));

    /// <summary>A quota for which no enemy is left keeps its figure from the wave before.</summary>
    void DrawSplit()
    {
        float cap = MathF.Min(Skill * 0.1f + 1, gCountOneWave);
        fightingGCount = (int)Dice.Range(1, cap);
        DrawQuota(ref randomWalkGCount, gCountOneWave - fightingGCount);
        DrawQuota(ref hideGCount, gCountOneWave - fightingGCount - randomWalkGCount);

        void DrawQuota(ref int quota, int left)
        {
            if (left > 0)
                quota = (int)Dice.Range(1, MathF.Min(cap, left) + 0.1f);
        }
    }
}
