/*
 * Runs the banner waterfalls through a shared base and two managers that differ only in the
 * configured unit ids they supply. The base constructor hands those ids to the inherited CreateAds
 * with a factory for Banner units, which share one size, position and npa setting. ShowBanner goes
 * through the inherited show logic and, if a self ad ends up as the current one, requests a
 * network banner.
 */
using QvSDK.Config;

namespace QvSDK.Ad;

public abstract class BannerManagerBase : AdManagerBase
{
    /// <summary>
    /// Ids is called from here, before the body of a derived constructor could run, so an override
    /// must not need anything set there.
    /// </summary>
    protected BannerManagerBase(
        bool isLoadedShow,
        AdSize bannerSize,
        AdPosition adPosition,
        bool isLoadAdAtClose,
        bool isNpa
    )
        : base(isLoadedShow, isLoadAdAtClose) =>
        CreateAds(Ids(SDKConfig.Instance), (id, adId) => new Banner(id, adId, isNpa, bannerSize, adPosition));

    public override ADType ADType => ADType.Banner;
    public override float RequestAdCDTime => 30;
    public override float[] LoadTimes { get; } = [30, 30, 60];

    public void ShowBanner(string? adPos, bool isNoFillShowSelfAd)
    {
        SdkEvents.RecordDetailed(EventType.AD, ADType, QvSDK.AdState.TriggerShow, adPos);
        Log.Info($"AD: Banner, RealtimeSinceStartup: {Clock.RealNow}");
        ShowAd(null, adPos, isNoFillShowSelfAd);
        FallBackToSelfAd(isNoFillShowSelfAd);
        // Null leaves here as well as a network banner, so only a self ad on show leads to the
        // request below.
        if (CurShowedAd is not { IsSelfAd: true })
            return;

        // The makers' own banner only stands in until the network has one.
        if (!isNoFillShowSelfAd)
            HideAd();
        RequestAd();
    }

    /// <summary>In waterfall order.</summary>
    protected abstract string?[] Ids(SDKConfig c);
}

public sealed class BannerManager(bool isLoadedShow, AdSize size, AdPosition position, bool isLoadAdAtClose, bool isNpa)
    : BannerManagerBase(isLoadedShow, size, position, isLoadAdAtClose, isNpa)
{
    protected override string?[] Ids(SDKConfig c) =>
        [c.BannerID1, c.BannerID2, c.BannerID3, c.BannerID4, c.BannerID5, c.BannerID6];
}

public sealed class BannerManager2(
    bool isLoadedShow,
    AdSize size,
    AdPosition position,
    bool isLoadAdAtClose,
    bool isNpa
) : BannerManagerBase(isLoadedShow, size, position, isLoadAdAtClose, isNpa)
{
    protected override string?[] Ids(SDKConfig c) => [c.BannerID2_1, c.BannerID2_2, c.BannerID2_3];
}
