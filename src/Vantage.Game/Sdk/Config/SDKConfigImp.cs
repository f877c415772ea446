/*
 * Replaces the SDK defaults that differ for this game; SDKConfig.Instance creates this class when
 * first read. Each override has its own storage, so the base initialiser still runs but its value
 * is never seen here.
 */
using QvSDK.Config;

namespace Vantage.Game;

/// <summary>This game's SDK settings.</summary>
public class SDKConfigImp : SDKConfig
{
    /// <summary>The package ids of the sister games.</summary>
    public static List<string> ConfigSelfAds { get; set; } =
    [AdsIds.game1, AdsIds.game2, AdsIds.game3, AdsIds.game4, AdsIds.game5];

    public override string Url_Privacy { get; set; } = Deployment.Link("Privacy");
    public override string ServiceLink { get; set; } = Deployment.Link("TermsOfService");
    public override string? r_Appid { get; set; } = Deployment.Id("AdApplication");
    public override string? r_BannerID1 { get; set; } = Deployment.Id("Banner");
    public override string? r_InterstitialAdID1 { get; set; } = Deployment.Id("Interstitial");
    public override string? r_RewardedAdID1 { get; set; } = Deployment.Id("Rewarded");
    public override string? r_PackageName { get; set; } = GameR.packageName;
    public override bool IsBannerLoadedShow_2 { get; set; }
    public override bool IsLoadReward_AtStartGame { get; set; } = true;
    /// <summary>
    /// Without an initialiser this is false, which turns off the base default of true.
    /// </summary>
    public override bool IsLoadReward_AtClose { get; set; }
    /// <summary>
    /// Below 5, so the second banner gets no reload timer.
    /// </summary>
    public override float Banner_2_LoadAd_Time { get; set; } = -1;
}
