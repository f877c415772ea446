/*
 * Offers one weapon by index: ShowRecommandWp opens the dialog, keeps the index in curTjWeapon and
 * fills in the name, picture and price. "Unlock" then buys that weapon if need be and switches to
 * it, and both buttons leave through CloseRecommandUI.
 */
namespace Vantage.Game;

/// <summary>Sells the recommended weapon during a match.</summary>
public sealed class TJWpUI() : Popup(GameState.WPTJ)
{
    public static TJWpUI tJWpUIScript = null!;

    public required SceneObject tJWpUI;
    public required Label gunName,
        price;
    public required Sprite gunSprite;

    int curTjWeapon;

    protected override SceneObject Root => tJWpUI;

    public void ShowRecommandWp(int twp)
    {
        Open();
        Describe(curTjWeapon = twp, gunName, gunSprite, price);
    }

    public void TJWpBtnResponse()
    {
        // An owned weapon has to be tested apart, because Purchases.Weapon returns false for it.
        // If the purchase fails, the offer stays up.
        if (BtnClick.btnname == "OK")
            CloseRecommandUI();
        else if (
            BtnClick.btnname == "Unlock"
            && (GameR.weaponManager.GetWeapon(curTjWeapon).active || Purchases.Weapon(curTjWeapon, equip: false))
        )
        {
            GameR.weaponManager.SwitchWeapon(curTjWeapon);
            CloseRecommandUI();
        }
    }

    public void CloseRecommandUI()
    {
        // Bypasses Popup.Close, so preState is not written back here; ShowPlay brings back the
        // match screen instead.
        tJWpUI.SetActive(false);
        PlayUI.playUIScript.ShowPlay(true);
    }

    internal static void Describe(int index, Label name, Sprite picture, Label price)
    {
        WeaponR weapon = GameR.weaponManager.GetWeapon(index);
        (name.Text, picture.SpriteName, price.Text) = (
            weapon.name,
            weapon.spriteName,
            weapon.price + GameStringR.coins
        );
    }

    protected override void OnCreated() => tJWpUIScript = this;
}
