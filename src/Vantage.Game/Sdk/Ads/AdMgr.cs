/*
 * Brings the ads layer up and holds its managers. Init builds them and then sees to consent, which
 * ends in InitMobileAds. That starts the ad network beside a time-out, and the first of the two to
 * finish goes through LoadMobileAds, which marks the managers as inited and makes the start-up
 * loads. The time-outs are stopped by name, so they must be started under that same name. The
 * manager properties are null, and the list is empty, until Init has run.
 */
using QvSDK.Config;
using QvSDK.Tools;

namespace QvSDK.Ad;

/// <summary>Builds the ad managers, starts the ad network, and runs every timer of the ads layer, in real time.</summary>
public sealed partial class AdMgr : Component
{
    const string RemoveAdsStr = "RemoveAds";

    // Seconds.
    const float ShortestReloadPeriod = 5;
    const float NetworkStartWait = 20;

    static AdMgr? m_AdMgr;

    SDKConfig? m_SdkConfig;
    /// <summary>
    /// Guards the network's start, since a stored answer, a new answer and the consent time-out all
    /// lead to InitMobileAds.
    /// </summary>
    bool m_IsInitMobileAds;
    bool m_IsLoadAds;

    public static AdMgr Instance => Persistent.Get(ref m_AdMgr, "AdMgr");

    public BannerManager? BannerManager { get; private set; }
    public BannerManager2? BannerManager_2 { get; private set; }
    public InterstitialManager? InterstitialManager { get; private set; }
    public RewardManager? RewardManager { get; private set; }

    /// <summary>Banners and interstitials are off for good. Rewarded ads stay, since the player asks for those.</summary>
    public bool IsRemoveAds => Preferences.GetInt(RemoveAdsStr) == 1;

    /// <summary>None before <see cref="Init"/>.</summary>
    List<IAdManager> Managers { get; } = [];

    public void Init(SDKConfig sdkConfig)
    {
        Log.Info("AD: Init");
        SdkEvents.Record(EventType.InitSDK, InitSDKEnum.InitADMgr);
        m_SdkConfig = sdkConfig;
        // The managers come first: the next call may start the network at once, and the steps
        // after that walk their list.
        CreateAdManager(sdkConfig, isNpa: !IsEUAccpetPersonalizedAds);
        RequestGDRPOrCreateAndLoads();
    }

    public void SetRemoveAds()
    {
        Preferences.Set(RemoveAdsStr, 1);
        Preferences.Save();
        SdkEvents.Record(EventType.AD, "IsRemoveAds");
        // Reads the preference written above, so it must come after it. It only blocks further
        // ads; banners already up are taken down by the HideAd calls below.
        ApplyRemoveAds();
        BannerManager?.HideAd();
        BannerManager_2?.HideAd();
    }

    /// <summary>
    /// Reaches only managers that exist already; Init hands the stored choice to new ones through
    /// their constructors.
    /// </summary>
    public void SetNpa(bool isNpa)
    {
        Log.Info($"AD: Set Npa: {isNpa}");
        Managers.ForEach(manager => manager.SetNpa(isNpa));
    }

    public void InitPangle(string appId) { }

    /// <summary>Makes the start-up loads, unless they have been made.</summary>
    public void LoadAdsEx()
    {
        if (m_IsLoadAds)
            return;
        // Spent even if the managers then refuse to ask their units, so call this only once they
        // are inited.
        m_IsLoadAds = true;
        Log.Info("AD: Load Ads");
        SdkEvents.Record(EventType.AD, QvSDK.AdState.LoadAds);
        StartRoutine(IELoadAds());
    }

    public IEnumerable<Wait> IELoadAds()
    {
        yield return Wait.Frame;
        if (m_SdkConfig is { IsLoadBanner_AtStartGame: true })
            BannerManager?.RequestAd();
        if (m_SdkConfig is { IsLoadBanner_AtStartGame_2: true })
            BannerManager_2?.RequestAd();
        if (m_SdkConfig is { IsLoadInterstitial_AtStartGame: true })
            InterstitialManager?.RequestAd();
        if (m_SdkConfig is { IsLoadReward_AtStartGame: true })
            RewardManager?.RequestAd();
    }

    /// <summary>The queue must be there before the ad network's threads post to it.</summary>
    protected override void OnCreated() => _ = OstrelThread.Instance;

    /// <summary>Unlike a manager's own timer, it counts from the game's start and goes round the back-off table.</summary>
    static IEnumerable<Wait> StartTimeLoadRewardAd(RewardManager manager, float time) =>
        manager.ReloadTimer(time, () => Clock.RealNow, position => (position + 1) % manager.LoadTimes.Length);

    void CreateAdManager(SDKConfig config, bool isNpa)
    {
        Log.Info($"AD: Create Ad Manager, isNpa: {isNpa}");
        BannerManager = new(config.IsBannerLoadedShow, config.BannerSize, config.BannerAdPosition, true, isNpa);
        BannerManager_2 = new(config.IsBannerLoadedShow_2, config.BannerSize_2, config.BannerAdPosition_2, true, isNpa);
        InterstitialManager = new(isLoadedShow: false, config.IsLoadInterstitial_AtClose, isNpa);
        RewardManager = new(isLoadedShow: false, config.IsLoadReward_AtClose, isNpa);
        Managers.AddRange(BannerManager, BannerManager_2, InterstitialManager, RewardManager);
        // Walks the list filled just above, so that new managers start with the stored setting.
        ApplyRemoveAds();

        // A period under 5 seconds, 0 included, means no timer: 4 starts none, 5 starts one.
        // SetRemoveAds does not stop a timer that is running; IsRemoveAds on the manager is what
        // holds its requests back.
        if (!IsRemoveAds && config.Interstitial_LoadAd_Time >= ShortestReloadPeriod)
        {
            StartRoutine(InterstitialManager.StartTimeLoadAd(config.Interstitial_LoadAd_Time));
            Log.Info("AD: Start Interstitial Time Load Ad");
        }
        if (config.Reward_LoadAd_Time >= ShortestReloadPeriod)
        {
            StartRoutine(StartTimeLoadRewardAd(RewardManager, config.Reward_LoadAd_Time));
            Log.Info("AD: Start Reward Time Load Ad");
        }
    }

    void ApplyRemoveAds()
    {
        Managers.ForEach(manager => manager.IsRemoveAds = IsRemoveAds && manager != RewardManager);
        Log.Info($"AD: IsRemoveAds:{IsRemoveAds}");
    }

    /// <summary>Starts the ad network, the first time it is called.</summary>
    void InitMobileAds()
    {
        StopRoutines(nameof(InitMobileAdsTimeOut));
        if (m_IsInitMobileAds)
            return;
        m_IsInitMobileAds = true;
        AdNetwork.Current.Start(HandleInitCompleteAction);
        StartRoutine(InitializeTimeOut(), nameof(InitializeTimeOut));
    }

    /// <summary>On the ad network's thread.</summary>
    void HandleInitCompleteAction() =>
        AdNetwork.Current.RunOnMainThread(() => LoadMobileAds("AD: Initialize Complete", Result.Success));

    IEnumerable<Wait> InitializeTimeOut()
    {
        yield return Wait.RealSeconds(NetworkStartWait);
        LoadMobileAds("AD: Initialize Time Out", Result.TimeOut);
    }

    /// <summary>
    /// Runs twice if the network answers after the time-out: both outcomes are recorded, but
    /// m_IsLoadAds keeps the loads to one round. If the network answers in time, the time-out is
    /// stopped here and does not report.
    /// </summary>
    void LoadMobileAds(string line, Result outcome)
    {
        Log.Info(line);
        SdkEvents.Record(EventType.InitSDK, InitSDKEnum.InitADMgr, outcome);
        // A manager refuses to ask its units until this is set, so it comes before the loads.
        // After a time-out it is set as well, though the network has not reported.
        SetAdInited();
        StopRoutines(nameof(InitializeTimeOut));
        LoadAdsEx();
    }

    void SetAdInited() => Managers.ForEach(manager => manager.IsInited = true);
}
