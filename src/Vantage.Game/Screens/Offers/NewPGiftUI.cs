/*
 * Runs the newcomer's pack and the coin shop that leads to it, both as Popup dialogs. The pack
 * opens only while bGift1 is unset, and its OnFrame hides the icon once that flag is set.
 */
namespace Vantage.Game;

/// <summary>Shows the newcomer's pack until it has been taken.</summary>
public sealed class NewPGiftUI() : Popup(GameState.NEWPGIFT)
{
    public static NewPGiftUI newpGiftUIScript = null!;

    public required SceneObject newpGiftUI,
        libaoObj;
    public required Tween newpGiftScale;

    bool bShowLiBao = true;

    protected override SceneObject Root => newpGiftUI;

    public void ShowNewPGiftUI(bool bShow)
    {
        if (!bShow)
            Close();
        else if (!PlayerRManager.player.bGift1)
            Open(newpGiftScale);
    }

    public void NewPGiftBtnResponse() => CloseOn("Close");

    protected override void OnCreated() => newpGiftUIScript = this;

    protected override void OnFrame()
    {
        // The assignment passes false to SetActive and also ends this check for later frames.
        if (bShowLiBao && PlayerRManager.player.bGift1)
            libaoObj.SetActive(bShowLiBao = false);
    }
}

/// <summary>The coin shop, which leads on to the newcomer's pack.</summary>
public sealed class ShopCoinsUI() : Popup(GameState.SHOPCOINS)
{
    public static ShopCoinsUI shopCoinsUIScript = null!;

    public required SceneObject shopCoinsUI;

    protected override SceneObject Root => shopCoinsUI;

    public void ShowShopCoins() => Open();

    public void ShopCoinsBtnResponse()
    {
        // CloseOn has already restored the earlier state when the pack opens, so the pack saves
        // that one and not SHOPCOINS. Opened from MODE, the shop gives back MODE, and closing the
        // pack returns there too.
        if (CloseOn("Close"))
            NewPGiftUI.newpGiftUIScript.ShowNewPGiftUI(true);
    }

    protected override void OnCreated() => shopCoinsUIScript = this;
}
