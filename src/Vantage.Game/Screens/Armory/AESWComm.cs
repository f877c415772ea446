/*
 * Switches between the armory's tabs and opens the dialogs reached from its side buttons.
 * AESWCommBtnResponse handles the side buttons itself and hands other names to ShowCommBtn, which
 * sets GameR.gameState and shows the one tab that matches it. Other screens come in through the
 * static aeswComm, which is set in the first frame and cleared on destruction.
 */
namespace Vantage.Game;

/// <summary>The armory's frame: its four tabs and its side buttons.</summary>
public sealed class AESWComm : Component
{
    /// <summary>
    /// A button's position here also picks its entry in tabStates, tabs and pitchSprites, so all
    /// four must keep the same order.
    /// </summary>
    static readonly string[] tabButtons = ["0Weapon", "1Equip", "2Shop", "3Nature"];
    static readonly GameState[] tabStates = [GameState.WEAPON, GameState.EQUIP, GameState.SHOP2, GameState.Attribute];

    public static AESWComm aeswComm = null!;

    public required SceneObject aeswObj,
        tabEf;
    public required SceneObject[] tabs,
        pitchSprites;

    /// <summary>The selected tab.</summary>
    int i;

    public void ShowAESWComm(bool bShow)
    {
        aeswObj.SetActive(bShow);
        if (!bShow)
            return;
        // Opening lands on the weapon tab; callers that want another one switch afterwards, as
        // ShowEquip does.
        ShowCommBtn("0Weapon");
        CommonUI.commonUIScript.UpdateCommon();
    }

    public void ShowWeapon(QWPType type)
    {
        ShowAESWComm(true);
        WeaponUI.weaponUIScript.ShowWeapon(type);
    }

    public void ShowEquip(PropsClassify kind)
    {
        ShowAESWComm(true);
        // Switching tabs draws the equipment list for its previous kind, so the wanted kind has to
        // be asked for after this.
        ShowCommBtn("1Equip");
        EquipUI.equipUIScript.ShowEquip(kind);
    }

    public void ShowCommBtn(string name)
    {
        // A name that is not a tab leaves the game state and the selection alone, and only the
        // marker is placed again.
        if (tabButtons.IndexOf(name) is >= 0 and var tab)
        {
            GameR.gameState = tabStates[i = tab];
            WeaponUI.weaponUIScript.ShowWeapon(GameR.gameState == GameState.WEAPON);
            EquipUI.equipUIScript.ShowEquip(GameR.gameState == GameState.EQUIP);
            ShopUI.shopUIScript.ShowShop(GameR.gameState == GameState.SHOP2);
            AttributeUI.attributeUIScript.ShowAttribute(GameR.gameState == GameState.Attribute);
        }
        ShowTab(i);
    }

    public void ShowTab(int tab)
    {
        pitchSprites.ShowOnly(tab);
        tabEf.MoveOnto(tabs[tab]);
    }

    public void AESWCommBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Set":
                SettingUI.settingUIScript.ShowSetting();
                break;
            case "KeFu":
                KeFu.keFuScript.ShowKeFu();
                break;
            case "Exchange":
                Exchange.exchangeScript.ShowExchange();
                break;
            case "BackButton":
                ShowAESWComm(false);
                ModeUI.modeUIScript.ShowMode(true);
                break;
            default:
                ShowCommBtn(BtnClick.btnname);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        aeswComm = this;
        // The tabs set their static instances in OnCreated, and opening the armory calls them, so
        // this waits for the first frame.
        ShowAESWComm(GameR.gameState != GameState.MODE);
    }

    protected override void OnDestroyed() => aeswComm = null!;
}
