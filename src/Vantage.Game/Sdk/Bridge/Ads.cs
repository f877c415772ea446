using QvSDK;
using QvSDK.RemoteConfig;

namespace Vantage.Game;

/// <summary>
/// The game's ad facade. The one in the menu scene starts the SDK. No operation needs the object, so all are static
/// and work in any scene; before the SDK has started they show nothing, and a continuation runs at once.
/// </summary>
public sealed class Ads : Component
{
    public const string LoadFailedTip = "Ad Load Failed, Please Try Again Later!";

    /// <summary>What the reward sink is asked for; it decides what to grant.</summary>
    const int RewardCoins = 5000;

    /// <summary>Real seconds between two interstitials, at least.</summary>
    const float InterstitialCoolDown = 1;

    public static Ads? ads;
    public static bool bFirst = true;
    public static bool HasPlayedGame;
    public static bool LoadingAdsShowed;

    public static void ShowRewordAds() =>
        SDKMgr.Instance.ShowReward(() => GameInterface.gameInterface?.AddCoins(RewardCoins), "", true, LoadFailedTip);

    /// <summary>The action runs once: when the ad opens, or as soon as it is plain that none will.</summary>
    public static void showFullScreenAds(Action? action) =>
        SDKMgr.Instance.ShowInterstitial("", action, true, InterstitialCoolDown);

    public static void displayBanner() => SDKMgr.Instance.ShowBanner("", true);

    public static void hideBanner() => SDKMgr.Instance.HideBanner();

    public static bool HasRewardAds() => true;

    protected override void OnFirstFrame()
    {
        SDKMgr.Instance.InitSDK(new SDK(), new SDKConfigImp());
        ads = this;
    }
}

/// <summary>The game's ear for the SDK. It uses no remote configuration.</summary>
public class SDK : ISDK
{
    public void FetchRemoteConfigSuccess(FireBaseRemoteConfig config) { }
}
