/*
 * Runs the match in three stages, chosen by comparing the kills so far with the running totals of
 * ordinary zombies, medium bosses and bosses. CreateQZombies loads the level's figures, fills the
 * crystal's health and calls CreateQZ for the first wave. Each kill then reaches CheckQZombies,
 * which waits until the whole wave is dead and either schedules CreateQZ again or wins.
 * TargetCamera watches the static crystal fields and ends the match as lost.
 */
namespace Vantage.Game;

/// <summary>The zombie mode: defend the crystal against ordinary zombies, then medium bosses, then bosses.</summary>
public sealed class ZombieQModeManager : WaveManager<ZombieQModeManager>
{
    const float CrystalHealth = 100;

    /// <summary>Metres.</summary>
    const float BossReach = 2.5f;

    public static ZombieQModeManager zombieQModeManager = null!;
    public static int curSelectLevel = 1;

    public static int zombiesCount,
        mediumBossCount,
        bossCount;

    public static float crystalBlood = CrystalHealth,
        fullCrystalBlood = CrystalHealth;

    /// <summary>Where the crystal stands. It is alive only in the scene of a zombie match that has started.</summary>
    public static SceneObject? destroyObjPos;

    /// <summary>The looks of each kind; levels take them in turn.</summary>
    public required Template[] zombies1,
        zombies2,
        bosss;

    /// <summary>The crystal.</summary>
    public required Template destroyEffect;

    public readonly List<ZombieQ> zombiesList = [];
    /// <summary>
    /// The level's figure for the wave, before the cap in SpawnWave, so fewer zombies may actually
    /// appear.
    /// </summary>
    public int zCountOneWave;

    /// <summary>Kills that win the match.</summary>
    public static int Total => zombiesCount + mediumBossCount + bossCount;

    /// <summary>The health that the player's defence level adds, to him and to the crystal.</summary>
    public static float DefenceBonus =>
        NumericalZombieModeManager.getPlayerDefense(PlayerRManager.player.level, curSelectLevel);

    public void CreateQZombies()
    {
        zombiesCount = NumericalZombieModeManager.getEnemyCountUnBoss(curSelectLevel);
        mediumBossCount = NumericalZombieModeManager.getEnemyCountMediumBoss(curSelectLevel);
        bossCount = NumericalZombieModeManager.getEnemyCountBoss(curSelectLevel);
        ResetCounters();
        // Static, so it must be refilled: a value below 0 kept from a lost match would make
        // TargetCamera end this one too.
        crystalBlood = fullCrystalBlood = DefenceBonus + CrystalHealth;
        destroyObjPos = Marker("DestroyObjPos");
        destroyEffect.Copy(destroyObjPos.Position, destroyObjPos.Rotation);
        CreateQZ();
    }

    public void CreateQZ()
    {
        // Comes first because it raises curWave, which SpawnWave uses to look up the wave's size.
        AnnounceWave();
        zombiesList.Clear();
        // With counts of 20, 2 and 1, kills 0 to 19 bring zombies, 20 and 21 medium bosses, and 22
        // the boss.
        if (killedCount < zombiesCount)
            SpawnWave(ZMB.Zombie, zombies1, untilKills: zombiesCount);
        else if (killedCount < zombiesCount + mediumBossCount)
            SpawnWave(ZMB.MediumBoss, zombies2, untilKills: zombiesCount + mediumBossCount);
        else
        {
            QDT.qdt.ShowWarning();
            SpawnWave(ZMB.Boss, bosss, untilKills: Total);
        }
    }

    public void CheckQZombies()
    {
        if (zombiesList.Exists(static zombie => zombie.IsLiving))
            return;
        if (killedCount < Total)
            CallLater(nameof(CreateQZ), WavePause);
        else
            Win();
    }

    protected override void CheckWave() => CheckQZombies();

    protected override void OnCreated() => zombieQModeManager = this;

    void SpawnWave(ZMB kind, Template[] looks, int untilKills)
    {
        zCountOneWave = NumericalZombieModeManager.getZombieCount(curWave, kind, curSelectLevel);
        Template template = looks[NumericalZombieModeManager.getZombieType(curSelectLevel, looks.Length)];
        // Points are picked with repeats, unlike in DrawPoints, so a wave may outnumber its
        // markers.
        List<SceneObject> points = Points("FreePoint");
        // The cap keeps a wave inside its stage: at 18 kills of 20, a wave of 5 spawns only 2.
        for (int i = Math.Min(untilKills - killedCount, zCountOneWave); i > 0; i--)
        {
            ZombieQ zombie = Spawn<ZombieQ>(template, Dice.Pick(points).Position);
            (zombie.zmb, zombie.zType) = (kind, (ZType)kind);
            zombie.roarTime = kind == ZMB.Boss ? new(1, 4) : new(7, 15);
            if (kind == ZMB.Boss)
                zombie.SetReachTargetDistance(BossReach);
            zombie.ChangeRoleState(RoleState.FindingDestroyObj);
            zombiesList.Add(zombie);
        }
    }
}
