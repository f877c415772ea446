/*
 * Connects the buttons of a demonstration scene to the SDK. The first frame starts SDKMgr with
 * this game's settings; after that each button method forwards to SelfAdsMgr, AdMgr or SDKMgr.
 * Results go through Say to the label and the log.
 */
using QvSDK;
using QvSDK.Ad;
using QvSDK.SelfAds;
using static QvSDK.SelfAds.SdkSelfAds;

namespace Vantage.Game;

/// <summary>Shows off the SDK outside the game: each operation is a button of the demonstration scene.</summary>
public sealed class TestSDK : Component
{
    public required Label txtResult;

    /// <summary>Where the promotion widgets go.</summary>
    public required SceneObject Panel;

    static SelfAdsMgr Promotions => SelfAdsMgr.Instance;

    public void ShowFullSelfAds() => Promotions.ShowFullSelfAds(null);

    public void ShowSelfFullAds() => ShowFullSelfAds();

    public void ShowSelfRewardAds() => Promotions.ShowRewardSelfAds(null, () => Say("Get Self Ad Reward"));

    public void ShowBannerSelfAds() =>
        Promotions.ShowSelfAdBanner(null, Panel, BannerPosition.BOTTOM, BannerSize.Banner, Vector3.One);

    public void ShowBigBannerSelfAds() =>
        Promotions.ShowSelfAdBanner(null, Panel, BannerPosition.CENTER, BannerSize.MediumRectangle, Vector3.One);

    public void ShowBannerSelfAdsCanvas() =>
        Promotions.ShowBannerSelfAdCanvas(null, BannerPosition.BOTTOM, BannerSize.Banner);

    public void ShowIconSelfAds()
    {
        // Places two icons from the same list of sister games, one at the top left and one at the
        // bottom left.
        Promotions.ShowSelfAdIcon(
            AnchorPresets.TopLeft,
            new(100, -100),
            Panel,
            Vector3.One,
            SDKConfigImp.ConfigSelfAds
        );
        Promotions.ShowSelfAdIcon(AnchorPresets.BottomLeft, new(200), Panel, Vector3.One, SDKConfigImp.ConfigSelfAds);
    }

    public void ShowMoreSelfAds() => Promotions.ShowMoreSelfAd(bShowExitBtn: Dice.Range(0, 2) == 1);

    public void ShowFullCenterSelfAds() => Promotions.ShowFullCenterSelfAds(null);

    public void ShowSelfAdMarket() => Promotions.OpenSelfAdMarket();

    public void ShowFullads()
    {
        // Reports the state before the request, since showing may change it. Without a manager the
        // value prints as nothing.
        Say($"Interstitial IsLoaded: {AdMgr.Instance.InterstitialManager?.IsLoaded}");
        // The last argument is the cooldown, here one real second after the previous interstitial.
        SDKMgr.Instance.ShowInterstitial("fu", () => { }, true, 1);
    }

    public void ShowReward()
    {
        Say($"Reward IsLoaded: {AdMgr.Instance.RewardManager?.IsLoaded}");
        SDKMgr.Instance.ShowReward(() => Say("Reward Get Item"), "over", true, Ads.LoadFailedTip);
    }

    public void ShowBanner()
    {
        // The overlay counts down from 1: after about one second it shows "11", and after about
        // three, when the count passes -2, it closes. With no action given, nothing else happens.
        // The banner is requested at once, not after the wait.
        SdkLoading.Show("11", 1, null);
        ShowTopBanner(isNoFillShowSelfAd: false);
    }

    public void ShowBanner2() => ShowTopBanner(isNoFillShowSelfAd: true);

    public void HideBanner() => SDKMgr.Instance.HideBanner();

    public void GDPR() => SDKMgr.ShowGDPRConsentDialogAndWait1();

    public void TermService() => AdMgr.Instance.ShowTermsService();

    public void ShowPrivacy() => SDKMgr.ShowPrivacy();

    /// <summary>
    /// Only reports the answer; SDKMgr.GDPRAccpet is the one that applies it.
    /// </summary>
    public void GDPRAccpet(bool result) => Say($"GDPRAccpet Result: {result}");

    public void EnableEvent() => QvSDK.Analytics.Analytics.IsEnableAnalytics = true;

    public void DisableEvent() => QvSDK.Analytics.Analytics.IsEnableAnalytics = false;

    public void EnableMediationTestSuite() { }

    public void RemoveAds() => AdMgr.Instance.SetRemoveAds();

    public void LoadPlayScene() => LoadScene(1);

    public void LoadMenuScene() => LoadScene(0);

    protected override void OnFirstFrame()
    {
        // Only the first InitSDK call on the instance has an effect, so coming back to this scene
        // does not start the SDK again.
        SDKMgr.Instance.InitSDK(new SDKImp(), new SDKConfigImp());
        Log.Info($"{AdMgr.Instance.InterstitialManager?.LastCloseAdTime}");
    }

    /// <summary>
    /// The index counts from 0 in the world's scene list, so the menu must be first and the play
    /// scene second.
    /// </summary>
    static void LoadScene(int index) => Scene.LoadAsync(World.Current.Options.Scenes[index].Name);

    void ShowTopBanner(bool isNoFillShowSelfAd)
    {
        Say($"Banner IsLoaded: {AdMgr.Instance.BannerManager?.IsLoaded}");
        SDKMgr.Instance.ShowBanner("top", isNoFillShowSelfAd);
    }

    /// <summary>
    /// The assignment yields the line, so the label and the log get the same text.
    /// </summary>
    void Say(string line) => Log.Info(txtResult.Text = line);
}
