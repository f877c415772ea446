namespace Vantage.Game;

/// <summary>A soldier's gun.</summary>
public enum GType
{
    GTAK47,
    GTM4,
    GTSNIPER,
    GTKNIFE,
}

/// <summary>The balance figures that every mode starts from; a mode's class hides those in which it differs.</summary>
public abstract class NumericalModeManager
{
    protected const float SlowAK47Interval = 0.1173333f;

    /// <summary>The first few matches are gentle.</summary>
    protected static int GuidedPlays => GameR.gameManager.ydcount;

    public static float geHp() => 100;

    public static float getAtk() => GuidedPlays <= 1 ? 1 : Dice.Range(2, 10);

    public static float getDefense() => 1;

    /// <summary>The chance that an enemy's shot hits.</summary>
    public static float getHitRate(float ai) => GuidedPlays < 5 ? 0.1f : SkilledHitRate(ai);

    public static float getPlayerAtk(int wpIndex) => GameR.weaponManager.GetWeapon(wpIndex).attackPower;

    public static float getPlayerDefense(int plevel) => 0;

    public static float getAK47AttackTimeInterval() => 0.101f;

    public static float getM4AttackTimeInterval() => 0.066f;

    public static int rewardCoins(int kill, int headkill, float ai) =>
        kill + headkill == 0 ? 0 : (int)((kill + headkill) * 5 + (kill * 7 + headkill * 7 * 1.2f + ai));

    protected static float SkilledHitRate(float ai) => ai * 0.006f + 0.15f;

    /// <summary>1 to 5 and then 5 again, in rounds of six levels.</summary>
    protected static int Objectives(int level) => level % 6 == 0 ? 5 : level % 6;

    /// <summary>Seconds.</summary>
    protected static int TimeFor(int objectives, int enemies) => 30 * objectives + 20 * enemies;
}
