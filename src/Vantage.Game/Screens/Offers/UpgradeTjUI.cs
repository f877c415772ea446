/*
 * Puts a defence upgrade and a recommended weapon before the player and then moves on.
 * ShowUpgradeTj opens the screen, fills both halves and calls CloseUT at once if neither has
 * anything to show; otherwise the OK button leads there. CloseUT either starts loading the map
 * scene or simply closes, depending on the state the player came from.
 */
namespace Vantage.Game;

/// <summary>The last stop before a survival match: a defence upgrade and a recommended weapon. With neither to offer, it goes on.</summary>
public sealed class UpgradeTjUI() : DefenseUpgrade(GameState.UPGRADETJ)
{
    public static UpgradeTjUI upgradeTjUIScript = null!;
    public static string LScene = "map";

    public required SceneObject upgradeTjUI,
        tjObj,
        upgradeObj;
    public required Label gunName,
        price;
    public required Sprite gunSprite;

    public int curTjWeapon;

    protected override SceneObject Root => upgradeTjUI;

    static bool InZombieMode => GameR.modeManager.curMode == GameMode.ZombieMode;

    public void ShowUpgradeTj(bool bShow)
    {
        if (!bShow)
        {
            upgradeTjUI.SetActive(false);
            return;
        }
        Open(ts);
        // ShowUpgrade2 stands first and so runs in every mode; the mode decides only whether its
        // half is shown.
        bool offersUpgrade = ShowUpgrade2() && InZombieMode;
        upgradeObj.SetActive(offersUpgrade);
        if (!ShowRecommandWp() && !offersUpgrade)
            CloseUT();
    }

    /// <summary>False when there is nothing to recommend.</summary>
    public bool ShowRecommandWp()
    {
        curTjWeapon = WeaponRecommend.getRecommendWeaponIndex();
        tjObj.SetActive(curTjWeapon >= 0);
        if (curTjWeapon >= 0)
            TJWpUI.Describe(curTjWeapon, gunName, gunSprite, price);
        return curTjWeapon >= 0;
    }

    public void UpgradeDefenseTjBtnResponse()
    {
        if (BtnClick.btnname == "OK" && IsUp)
            CloseUT();
    }

    public void CloseUT()
    {
        // Coming from the level select outside zombie mode, for example, only closes the screen.
        if (preState == GameState.MAP || (InZombieMode && preState == GameState.LEVELSELECT))
        {
            LoadingScreen.BeginHeldLoad(LScene = GameR.mapManager.CurSceneName);
            ProgressUI.progressUIScript.ShowProgressUI();
        }
        else
            Close();
    }

    protected override void OnCreated() => upgradeTjUIScript = this;
}
