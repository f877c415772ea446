namespace Vantage.Game;

/// <summary>What the pause and results screens share: the way back to the menu, and their promotions.</summary>
public abstract class MatchScreen : LoadingScreen
{
    public const string LScene = "UI2";

    const float PromotionScale = 1.4f;
    const float PromotionRefreshSeconds = 10;

    bool bShowedSelfAdIcon;

    protected void LeaveForMenu()
    {
        // pending: Ads.ads?.displayBanner();
        GameR.gameManager.AddYDCount();
        LoadBehindBar(LScene);
    }

    /// <summary>Runs the continuation after the interstitial; at once where the ads were never started.</summary>
    protected static void AfterInterstitial(Action continuation)
    {
        // pending: if (Ads.ads is { } ads) ads.showFullScreenAds(continuation); else
        continuation();
    }

    protected void RequestPromotionIcon(SceneObject panel, Vector2 position)
    {
        if (bShowedSelfAdIcon)
            return;
        bShowedSelfAdIcon = true;
        // pending: SelfAdsMgr.Instance.ShowSelfAdIcon(AnchorPresets.BottomLeft, position, panel.Child("Canvas"), new(PromotionScale), null, PromotionRefreshSeconds);
    }

    protected static void RespondToPromotion(string button)
    {
        // pending: "FreeCoins" -> Ads.ads?.ShowRewordAds(); "Game1" -> Jw5Call.OpenDownload(sister app's package, a setting);
        // pending: "More" or "MoreBtn" -> SelfAdsMgr.Instance.ShowMoreSelfAd(false, null, PromotionRefreshSeconds);
    }
}
