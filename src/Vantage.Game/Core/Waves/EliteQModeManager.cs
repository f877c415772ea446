/*
 * Fills each wave with a random mix of soldiers and zombies, sharing the counters and enemy list
 * of the soldier waves. CreateQGAndZ starts the match, and CheckQAndC then ends a wave once nobody
 * lives, naming CreateQGZ as the method for the next one.
 */
namespace Vantage.Game;

/// <summary>The elite mode: growing waves of zombies and soldiers, until the player dies.</summary>
public sealed class EliteQModeManager : SoldierWaves<EliteQModeManager>
{
    const int Endless = 10_000_000;

    /// <summary>Of ten enemies.</summary>
    const int Soldiers = 3;

    public static EliteQModeManager eliteQModeManager = null!;

    /// <summary>In the order of <see cref="ZType"/>.</summary>
    public required Template[] zombies;

    public static int gzCount => gangstersCount;

    protected override RoleState AttackOrder => RoleState.FindingPlayer;

    public void CreateQGAndZ()
    {
        ResetCounters();
        gangstersCount = Endless;
        CreateQGZ();
        CheckQAndC();
    }

    public void CreateQGZ() => SpawnWave(NumericalEliteModeManager.getZORGCount(curWave + 1), MakeGAndZ);

    public void MakeGAndZ(Vector3 pos)
    {
        // Rolls of 0, 1 and 2 make a soldier, the rest a zombie.
        if (Dice.Range(0, 10) < Soldiers)
            MakeGangster(pos);
        else
            MakeZombie(pos);
    }

    public void MakeGangster(Vector3 pos) =>
        NumericalFactory.EquipZombieEliteModeNumerical(SpawnSoldier(pos), false, curWave, gCountOneWave);

    public void MakeZombie(Vector3 pos)
    {
        int kind = Dice.Range(0, zombies.Length);
        ZombieQ zombie = Spawn<ZombieQ>(zombies[kind], pos);
        // The array position doubles as the ZType value, so reordering the templates alone would
        // mislabel the zombies.
        zombie.zType = (ZType)kind;
        gangstersList.Add(zombie);
    }

    public void CheckQAndC()
    {
        // The method is passed by name, so CreateQGZ has to stay callable without arguments.
        if (!AnyLives)
            FinishWave(nameof(CreateQGZ));
        TopUpSplit();
    }

    protected override void CheckWave() => CheckQAndC();

    protected override void OnCreated() => eliteQModeManager = this;
}
