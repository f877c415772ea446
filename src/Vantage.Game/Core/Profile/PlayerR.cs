namespace Vantage.Game;

/// <summary>The player's profile. Its named setters save at once; its fields and properties change memory only.</summary>
public sealed partial class PlayerR
{
    public const float FullHealth = 100;

    const int StartingCoins = 15000;
    const float LeastDamageFactor = 0.3f;
    const float DefensePerLevel = 0.0001f;

    public int coins = Saved.Count("P.coins", StartingCoins);
    public float defense = Preferences.GetFloat("P.defense");

    /// <summary>From 0 to 1, towards the next <see cref="level"/>.</summary>
    public float levelUpgrade = Maths.Clamp01(Preferences.GetFloat("P.levelUpgrade"));

    public int curSelectedGun;
    public int curSelectedMainGun = Saved.Index("P.curSelectedMainGun", WeaponManagerR.wpAll.Length, (int)GUNS.AWP);
    public int curSelectedSubGun;

    public bool bGift1 = Saved.Flag("P.Gift1");
    public bool bGift2 = Saved.Flag("P.Gift2");
    public bool bGift3 = Saved.Flag("P.Gift3");

    // Of the current match.
    public float blood = FullHealth;
    public int shootCount;
    public int shoothited;

    // Only the second rig sets these three.
    public float moveSpeed;
    public SceneObject? playerController;
    public PlayerRManager? playerManager;

    /// <summary>The defence level. The lobby knows it by this name and the upgrade dialogs as <see cref="level"/>.</summary>
    public int deflevel { get; set; } = Saved.Count("P.level");
    public int level => deflevel;

    /// <summary>The share of each hit that the player takes.</summary>
    public float defensePower => MathF.Max(1 / (1 + DefensePerLevel * deflevel), LeastDamageFactor);

    public bool IsAlive => blood > 0;

    public int getCoins() => coins;

    public float getDefense() => defense;

    public int getCurSelectedGun() => curSelectedGun;

    public int getCurSelectedMainGun() => curSelectedMainGun;

    public int getCurSelectedSubGun() => curSelectedSubGun;

    public float getBlood() => blood;

    public void setBlood(float blood) => this.blood = blood;

    public void AddBlood(float ablood) => blood += ablood;

    public float ReduceBlood(float rblood) => blood -= rblood;

    public void SetPlayerManager(PlayerRManager pm) => playerManager = pm;

    public void setCoins(int coins) => Saved.Put("P.coins", this.coins = coins);

    public void GrantCoins(int count) => setCoins(ToolsR.Total(coins, count));

    public void setDefense(float defense) => Saved.Put("P.defense", this.defense = defense);

    public void setDefLevel(int level) => Saved.Put("P.level", deflevel = level);

    public void setLevel(int level) => setDefLevel(level);

    public void setLevelUpgrade(float lu) => Saved.Put("P.levelUpgrade", levelUpgrade = lu);

    public void setCurSelectedGun(int gun) => Saved.Put("P.curSelectedGun", curSelectedGun = gun);

    public void setCurSelectedMainGun(int gun) => Saved.Put("P.curSelectedMainGun", curSelectedMainGun = gun);

    public void setCurSelectedSubGun(int gun) => Saved.Put("P.curSelectedSubGun", curSelectedSubGun = gun);

    public void setGift1(bool bG) => Saved.Put("P.Gift1", bGift1 = bG);

    public void setGift2(bool bG) => Saved.Put("P.Gift2", bGift2 = bG);

    public void setGift3(bool bG) => Saved.Put("P.Gift3", bGift3 = bG);
}
