/*
 * Shows the chosen weapons and props with one recommended weapon, and sends the player back to the
 * armory to change them. ShowRecommandEquiped redraws everything from the weapon and prop managers
 * and the player. RecommandEquipedResponse either buys the recommendation and redraws, or hides
 * this screen through LeaveForArmory and opens the matching armory tab.
 */
namespace Vantage.Game;

/// <summary>The last look at the loadout before the map is chosen, with a weapon recommended.</summary>
public sealed class RecommandEquiped : Component
{
    public static RecommandEquiped recommandEquipedScript = null!;

    public required SceneObject recommandEquipedObj;

    /// <summary>Its parent is the whole recommendation.</summary>
    public required Sprite recommandGun;
    public required Label recommandGunName,
        recommandGunPrice;
    public required Sprite mainGun,
        subGun;

    /// <summary>The rows "Item1" to "Item5".</summary>
    public required SceneObject[] props;

    /// <summary>
    /// A weapon index, or negative when there is nothing to recommend. The purchase uses it later,
    /// so it must be the one on display.
    /// </summary>
    int rWpIndex = -1;

    /// <summary>
    /// In the order of the rows in props, which differs from that of the armory's slots. It is
    /// built anew on each read, so it follows the current selection.
    /// </summary>
    static PropR[] RowProps =>
        [
            GameR.propManager.medical,
            GameR.propManager.decoy,
            GameR.propManager.getCurSelectedGrenades(),
            GameR.propManager.getCurSelectedGloves(),
            GameR.propManager.getCurSelectedArmor(),
        ];

    public void ShowRecommandEquiped(bool bShow)
    {
        recommandEquipedObj.SetActive(bShow);
        if (!bShow)
            return;
        GameR.gameState = GameState.RECOMMANDEQUIPED;
        ShowRecommandGun();
        ShowEquiped();
    }

    public void ShowRecommandGun()
    {
        rWpIndex = WeaponRecommend.getRecommendWeaponIndex();
        // With no recommendation the whole panel is hidden and its old contents are left unread.
        recommandGun.Owner.Parent!.SetActive(rWpIndex >= 0);
        if (rWpIndex < 0)
            return;
        WeaponR weapon = GameR.weaponManager.GetWeapon(rWpIndex);
        (recommandGun.SpriteName, recommandGunName.Text, recommandGunPrice.Text) = (
            weapon.spriteName,
            weapon.name,
            $"{weapon.price}"
        );
        recommandGunPrice.Owner.Show("coin", true);
    }

    public void ShowEquiped()
    {
        mainGun.SpriteName = GameR.weaponManager.GetWeapon(PlayerRManager.player.curSelectedMainGun).spriteName;
        subGun.SpriteName = GameR.weaponManager.GetWeapon(PlayerRManager.player.curSelectedSubGun).spriteName;
        foreach ((PropR prop, SceneObject row) in RowProps.Zip(props))
        {
            row.SetText("Num", prop.count);
            row.SetSprite("prop", prop.spriteName);
            // A prop in stock shows both its number and its picture; at zero neither shows, and
            // "no" takes their place.
            row.ShowFirst(prop.count > 0 ? 2 : 0, "Num", "prop");
            row.Show("no", prop.count <= 0);
        }
    }

    public void RecommandEquipedResponse()
    {
        switch (BtnClick.btnname)
        {
            case "BackBottom":
                LeaveForArmory().ShowAESWComm(true);
                break;
            case "Replace1":
                LeaveForArmory().ShowWeapon(QWPType.MAINGUN);
                break;
            case "Replace2":
                LeaveForArmory().ShowWeapon(QWPType.SUBGUN);
                break;
            // The index is tested before the purchase is tried. A refused purchase matches no
            // other case, so the screen stays as it was; a successful one may change both the
            // loadout and the recommendation, hence the full redraw.
            case "UnlockGold" when rWpIndex >= 0 && Purchases.Weapon(rWpIndex, equip: true):
                ShowRecommandEquiped(true);
                break;
            // The row that was clicked decides the kind: an "Add" button in the second row opens
            // the armory on decoys. A click outside the rows gives -1 and is ignored.
            case var name when name.StartsWith("Add") && props.IndexOf(MenuParts.ClickedEntry) is >= 0 and var row:
                LeaveForArmory().ShowEquip(RowProps[row].pc);
                break;
        }
    }

    protected override void OnCreated()
    {
        recommandEquipedScript = this;
        // Hidden from the start, until another screen asks for it.
        ShowRecommandEquiped(false);
    }

    AESWComm LeaveForArmory()
    {
        // This screen is put away before the caller opens the armory, which then sets the game
        // state to its own tab.
        ShowRecommandEquiped(false);
        return AESWComm.aeswComm;
    }
}
