/*
 * Gives each mode its balance figures as statics, starting from the inherited ones and hiding
 * those that differ. Static members are not virtual, so the class named in the call decides the
 * result: a caller must name the mode's own class, since naming the base returns the shared
 * figure. Nothing is stored here; results come from the arguments, GuidedPlays and Dice.
 */
namespace Vantage.Game;

public sealed class NumericalCompetitiveModeManager : NumericalModeManager;

public sealed class NumericalBreakBombModeManager : NumericalModeManager
{
    public static new float getAtk() => GuidedPlays <= 2 ? 1 : Dice.Range(5, 20);

    /// <summary>
    /// At a match count of 2 this already uses the skilled rate while getAtk still gives 1, so the
    /// two figures leave the gentle stage one match apart.
    /// </summary>
    public static new float getHitRate(float ai) => GuidedPlays < 2 ? 0.1f : SkilledHitRate(ai);

    public static new float getAK47AttackTimeInterval() => SlowAK47Interval;

    public static int getNeedBreakBombCount(int level) => Objectives(level);

    /// <summary>
    /// Runs from 1 to 10: level 9 gives 10 and level 10 starts again at 1.
    /// </summary>
    public static int getGangstersCount(int level) => level % 10 + 1;

    /// <summary>
    /// Level 7 has one objective and eight gangsters, so 30 * 1 + 20 * 8 = 190 seconds.
    /// </summary>
    public static int getTimeLimit(int level) => TimeFor(Objectives(level), getGangstersCount(level));
}

public sealed class NumericalHostageRescueModeManager : NumericalModeManager
{
    public static new float getAtk() => GuidedPlays <= 1 ? 1 : Dice.Range(5, 20);

    public static new float getAK47AttackTimeInterval() => SlowAK47Interval;

    public static int getNeedRescueHostageCount(int level) => Objectives(level);

    /// <summary>
    /// Also 1 to 10, but in step with the level: 10 gives 10, and 11 gives 1.
    /// </summary>
    public static int getGangstersCount(int level) => level % 10 == 0 ? 10 : level % 10;

    public static int getTimeLimit(int level) => TimeFor(Objectives(level), getGangstersCount(level));
}

public sealed class NumericalEliteModeManager : NumericalModeManager
{
    const int Cap = 20;

    /// <summary>
    /// Number 1 at level 5 gives (1 + 1) * 7 = 14; at level 10 it would be 21 and is held at 20.
    /// Dividing by 10f keeps the fraction that whole-number division would drop.
    /// </summary>
    public static float getAtk(int number, int level) => MathF.Min((level * 0.2f + ((number - 1) / 10f + 1)) * 7, Cap);

    public static int rewardCoins(int level) => Reward(level, bonus: 0.1f);

    public static int rewardCoinsHeadShot(int level) => Reward(level, bonus: 0.2f);

    public static float getHitRateZombie() => Dice.Range(0.6f, 0.8f);

    public static float getHitRateGangster() => Dice.Range(0.2f, 0.4f);

    public static new float getAK47AttackTimeInterval() => SlowAK47Interval;

    /// <summary>Zombies, or soldiers, in one wave.</summary>
    public static int getZORGCount(int wave) => Dice.Range(2, Math.Min(wave + 4, 7));

    /// <summary>
    /// The level stops counting at Cap: with a bonus of 0.1, level 10 pays (1 + 10) * 7 = 77, and
    /// level 20 and above pay 154. The cast drops any fraction.
    /// </summary>
    static int Reward(int level, float bonus) => (int)((Math.Min(level, Cap) * bonus + Math.Min(level, Cap)) * 7);
}

public sealed class NumericalKnifeModeManager : NumericalModeManager
{
    public static new float getAtk() => Dice.Range(10, 25);

    public static float getAttackTimeInterval() => 0.3f;

    public static new float getHitRate(float ai) => ai * 0.002f + 0.4f;

    public static new int rewardCoins(int kill, int headkill, float ai) => kill + headkill;
}

public sealed class NumericalSniperModeManager : NumericalModeManager
{
    public static new float getAtk() => Dice.Range(45, 55);

    public static float getAttackTimeInterval() => 1;

    public static new float getHitRate(float ai) => ai * 0.004f + 0.2f;
}
