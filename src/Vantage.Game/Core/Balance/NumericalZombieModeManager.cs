namespace Vantage.Game;

/// <summary>The kinds of zombie that a level counts.</summary>
public enum ZMB
{
    Zombie,
    MediumBoss,
    Boss,
}

/// <summary>The zombie mode's figures, and the kill reward and defence price of every mode.</summary>
public sealed class NumericalZombieModeManager : NumericalModeManager
{
    const int GrenadeKillReward = 60;

    public static int getEnemyCountUnBoss(int level) => level <= 2 ? 1 : 3 * ((level % 20 - 1) / 3) + 3;

    public static int getEnemyCountMediumBoss(int level) => getEnemyCountUnBoss(level);

    public static int getEnemyCountBoss(int level) => level % 10 == 0 ? 2 : 1;

    /// <summary>The size of one wave.</summary>
    public static int getZombieCount(int wave, ZMB zmb, int level) =>
        zmb switch
        {
            ZMB.Zombie => Dice.Range(3, 6),
            ZMB.MediumBoss => Dice.Range(4, 6),
            ZMB.Boss => Dice.Range(3, 5),
            _ => 1,
        };

    /// <summary>Which of so many templates a level uses.</summary>
    public static int getZombieType(int level, int tCount) => tCount == 0 ? level - 1 : (level - 1) % tCount;

    public static int getMediumBoss(int level, int tCount) => getZombieType(level, tCount);

    public static int getBoss(int level, int tCount) => getZombieType(level, tCount);

    public static float getHp(int level, ZMB zmb) => geHp() * ((int)zmb + 1);

    public static float getAtk(int level, ZMB zmb) => (level * 0.2f + (int)zmb + 1) * 7;

    public static float getHitRate() => NumericalEliteModeManager.getHitRateZombie();

    /// <summary>The health that a defence level adds; on a match level below it, only that level's share.</summary>
    public static float getPlayerDefense(int plevel, int curlevel)
    {
        if (plevel == 0)
            return 0;
        float full = (plevel * 0.2f + plevel) * 7 * 5;
        float bonus = curlevel < plevel ? (float)curlevel / plevel * full : full;
        Log.Info($"Player Defense:{bonus}");
        return bonus;
    }

    public static int needCoinsUpgrade(int plevel) => ToolsR.Total(0, (6L * plevel + 55) * 50);

    /// <summary>A kill pays back the rounds that hit, and some more.</summary>
    public static int rewardCoins(int hitedCount)
    {
        if (GameR.weaponManager.GrenadeInHand)
            return GrenadeKillReward;
        WeaponR weapon = GameR.weaponManager.GetCurSelectWeapon();
        float roundPrice = (float)weapon.clipPrice / weapon.bulletsPerClip;
        float reward = (GameR.modeManager.curMode == GameMode.ZombieMode ? 1.3f : 2) * (roundPrice * hitedCount);
        Log.Info($"hitedCount:{hitedCount} PRICE:{roundPrice} rewardCoins:{reward}");
        return (int)reward;
    }
}
