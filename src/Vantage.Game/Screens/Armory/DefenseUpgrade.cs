namespace Vantage.Game;

/// <summary>A dialog in which holding a button pours coins into the next defence level.</summary>
public abstract class DefenseUpgrade(GameState state) : Popup(state)
{
    const float intervalTime = 0.01f;

    /// <summary>A step costs a fiftieth of the level's price and fills this much of the bar.</summary>
    const int PriceParts = 50;
    const float BarPerStep = 0.06f;

    public Label leftDefenseV = null!,
        rightDefenseV = null!,
        needCoins = null!,
        nd = null!,
        tjUpgradeTo = null!;
    public Slider defenseSlider = null!;
    public Tween ts = null!;

    float preTime;

    static PlayerR Player => PlayerRManager.player;
    static int NextLevel => ToolsR.Total(Player.level, 1);
    static int Need => NumericalZombieModeManager.needCoinsUpgrade(NextLevel);

    public void UpgradeBtnOnPress()
    {
        if (Clock.Now - preTime <= intervalTime)
            return;
        Log.Info($"Upgrade Need Total Coins:{Need}");
        int cost = Need / PriceParts;
        if (Player.coins - cost <= 0)
        {
            ShowMessage.showMsg(GameStringR.noCoins);
            return;
        }

        // The progress is saved with the coins, or quitting before "OK" would lose what they bought.
        Player.setCoins(Player.coins - cost);
        Player.setLevelUpgrade(Maths.Clamp01(defenseSlider.Value + BarPerStep));
        if (Player.levelUpgrade >= 1)
            RaiseLevel();
        ShowUpgrade2();
        preTime = Clock.Now;
        CommonUI.commonUIScript.UpdateCommon();
        GameSoundResR.gameSoundRes.PlayUpgrading();
    }

    /// <summary>Fills the labels. True while the defence level is below the highest zombie level reached.</summary>
    public bool ShowUpgrade2()
    {
        int left = (int)((1 - Player.levelUpgrade) * Need);
        defenseSlider.Value = Player.levelUpgrade;
        leftDefenseV.Text = $"{Player.level}";
        rightDefenseV.Text = $"{NextLevel}";
        needCoins.Text = $"{left}";
        nd.Text = GameStringR.upgradeLevelNeedCoins.With(NextLevel).Replace("c", $"{left}");
        tjUpgradeTo.Text = GameStringR.tjUpgradeTo + GameR.modeManager.zombieModeLevel;
        return Player.level < GameR.modeManager.zombieModeLevel;
    }

    protected override void OnFrame()
    {
        if (UpgradeBtnClick.bUpgradeBtnPressed && IsUp)
            UpgradeBtnOnPress();
    }

    static void RaiseLevel()
    {
        ShowMessage.showMsg(GameStringR.upgradeSuccess.With(NextLevel));
        Player.setLevel(NextLevel);
        Player.setLevelUpgrade(0);
        GameSoundResR.gameSoundRes.PlayUpgrade();
    }
}

/// <summary>The defence upgrade of the armory's statistics tab.</summary>
public sealed class UpgradeUI() : DefenseUpgrade(GameState.UPGRADEDEFENSE)
{
    public static UpgradeUI upgradeUIScript = null!;

    public SceneObject upgradeUI = null!;

    protected override SceneObject Root => upgradeUI;

    public void ShowUpgrade(bool bShow)
    {
        if (!bShow)
        {
            upgradeUI.SetActive(false);
            return;
        }
        Open(ts);
        ShowUpgrade2();
    }

    public void QUpgradeDefenseBtnResponse()
    {
        if (BtnClick.btnname != "OK")
            return;
        Close();
        AESWComm.aeswComm.ShowCommBtn("3Nature");
    }

    public void ClickOut() => Log.Info("ClickOut");

    protected override void OnCreated() => upgradeUIScript = this;
}
