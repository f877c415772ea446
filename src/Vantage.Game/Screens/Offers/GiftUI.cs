/*
 * Offers the pack through Popup while IsSpent is false, that is, while bGift3 is unset and none of
 * the four guns is active. It opens by itself on the first frame unless the state is MODE, and
 * otherwise through ShowGiftUI. OnFrame watches IsSpent and removes the icons once.
 */
namespace Vantage.Game;

/// <summary>Shows the weapon pack, to a player who has neither taken it nor owns any of its weapons.</summary>
public sealed class GiftUI() : Popup(GameState.GIFT)
{
    public static GiftUI giftUIScript = null!;

    public required SceneObject giftUI;
    public required Tween giftScale;

    /// <summary>The icons that lead here.</summary>
    public required SceneObject[] liBaoObj;

    public GUNS gift3_gun1 = GUNS.AK47,
        gift3_gun2 = GUNS.AWP,
        gift3_gun3 = GUNS.AWP,
        gift3_gun4 = GUNS.AWP;

    bool bShowLiBao = true;

    protected override SceneObject Root => giftUI;

    bool IsSpent =>
        PlayerRManager.player.bGift3 || Owns(gift3_gun1) || Owns(gift3_gun2) || Owns(gift3_gun3) || Owns(gift3_gun4);

    public void ShowGiftUI()
    {
        if (!IsSpent)
            Open(giftScale);
    }

    public void GiftBtnResponse() => CloseOn("Close");

    protected override void OnFirstFrame()
    {
        giftUIScript = this;
        // Hides the root, so it must come before ShowGiftUI, or a pack just opened would vanish
        // with the state left at GIFT.
        base.OnFirstFrame();
        if (GameR.gameState != GameState.MODE)
            ShowGiftUI();
    }

    protected override void OnFrame()
    {
        if (!bShowLiBao || !IsSpent)
            return;
        // No index equals -1, so this hides every icon.
        liBaoObj.ShowOnly(-1);
        bShowLiBao = false;
    }

    static bool Owns(GUNS gun) => GameR.weaponManager.GetWeapon((int)gun).active;
}
