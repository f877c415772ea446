/*
 * Gives the pause and results screens one route to the menu and one handler for promotion buttons.
 * LeaveForMenu ends in LoadBehindBar, which sets the PROGRESS state that both screens check before
 * they accept another press.
 */
using QvSDK.SelfAds;

namespace Vantage.Game;

/// <summary>What the pause and results screens share: the way back to the menu, and their promotions.</summary>
public abstract class MatchScreen : LoadingScreen
{
    public const string LScene = MenuFlows.SceneName;

    const float PromotionScale = 1.4f;

    readonly PromotionIcon promotionIcon = new();

    protected void LeaveForMenu()
    {
        Ads.displayBanner();
        GameR.gameManager.AddYDCount();
        LoadBehindBar(LScene);
    }

    protected void RequestPromotionIcon(SceneObject panel, Vector2 position) =>
        promotionIcon.RequestOnce(panel, position, PromotionScale);

    /// <summary>
    /// Subclasses pass on names they do not know themselves, so an unmatched one is ignored.
    /// </summary>
    protected static void RespondToPromotion(string button)
    {
        if (button == "FreeCoins")
            Ads.ShowRewordAds();
        else if (button == "Game1")
            Jw5Call.OpenDownload(AdsIds.game1);
        else if (button is "More" or "MoreBtn")
            SelfAdsMgr.Instance.ShowMoreSelfAd(bShowExitBtn: false);
    }
}
