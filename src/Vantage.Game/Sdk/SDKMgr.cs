/*
 * Starts the SDK and gives the game one place to reach ads, consent, events and store links.
 * InitSDK runs its steps once: it records the start, reads the packaged settings, then creates and
 * initialises the ad manager. The ad methods in the other part of the class go through m_AdMGr,
 * while the consent methods use AdMgr.Instance directly. Each frame also passes changes of focus
 * on to Tenjinqv.
 */
using QvSDK.Ad;
using QvSDK.Config;
using QvSDK.RemoteConfig;
using QvSDK.SelfAds;
using QvSDK.Tools;
using Vantage.Game;

namespace QvSDK;

/// <summary>What the SDK can tell the game.</summary>
public interface ISDK
{
    void FetchRemoteConfigSuccess(FireBaseRemoteConfig config);
}

/// <summary>Starts the SDK once, and leads the game to its services. Until it has started, no ad is shown.</summary>
public sealed partial class SDKMgr : Component
{
    const string InitSDKFirst = "InitSDKFirst";

    static SDKMgr? m_SDKMgr;

    /// <summary>
    /// Null until InitSDK sets it. Before then banner and reward calls do nothing, and the
    /// ShowInterstitial overload without a manager runs its next action at once.
    /// </summary>
    AdMgr? m_AdMGr;
    bool m_IsInitedSDK;
    bool isPaused;

    public static SDKMgr Instance => Persistent.Get(ref m_SDKMgr, "SDKMgr");

    public ISDK? m_SDK { get; private set; }
    public SelfAdsMgr? SelfAdsMgr { get; private set; }

    /// <summary>True until anything has been written to it, on this run or an earlier one.</summary>
    public bool IsInitSDKFirst
    {
        get => !Preferences.Has(InitSDKFirst);
        set => Preferences.Set(InitSDKFirst, value ? 1 : 0);
    }

    public static void ShowGDPRConsentDialogAndWait1() => Instance.ShowGDPRConsentDialogAndWait();

    public static void ShowPrivacy()
    {
        // Users in the EU get the dialog, where they can change their choice; others get the
        // policy page.
        if (AdMgr.Instance.IsEU)
            ShowGDPRConsentDialogAndWait1();
        else
            DeviceState.Current.OpenWebPage(SDKConfig.Instance.Url_Privacy);
    }

    public static void GDPRAccpet(bool result)
    {
        Log.Info($"GDPRAccpet Result: {result}");
        AdMgr.Instance.IsEUAccpetPersonalizedAds = result;
        // The flag is the inverse of consent: a result of false sets it to true.
        AdMgr.Instance.SetNpa(!result);
    }

    public static void Rate() => SdkTools.Rate(GameR.packageName);

    public static void Download(string? package) => SdkTools.Download(package);

    public static void ShareOther() => SdkTools.ShareOther(GameR.packageName);

    public void InitSDK(ISDK sDK, SDKConfig sdkConfig)
    {
        if (m_IsInitedSDK)
            return;
        DeviceState.Current.SleepTimeout = DeviceState.NeverSleep;
        Log.Info("InitSDK");
        // Set before the steps below, so a call to InitSDK made during them returns at once.
        m_IsInitedSDK = true;
        SdkEvents.Record(EventType.InitSDK);
        if (IsInitSDKFirst)
        {
            // Writing the value is what ends the first run, because the getter only checks that
            // the key exists.
            IsInitSDKFirst = false;
            SdkEvents.Record(EventType.InitSDK, InitSDKEnum.InitSDKFirst);
        }

        InitAppConfig();
        m_SDK = sDK;
        SelfAdsMgr = SelfAdsMgr.Instance;
        m_AdMGr = AdMgr.Instance;
        m_AdMGr.Init(sdkConfig);
    }

    public void Event(string name) => Analytics.Analytics.Event(name);

    public void ShowGDPRConsentDialogAndWait() => AdMgr.Instance.ShowGDPRConsentDialogAndWait(GDPRAccpet);

    protected override void OnFirstFrame() => Tenjinqv.Start();

    protected override void OnFrame()
    {
        // Equal values mean that the focus has changed. Losing focus makes both false, so isPaused
        // turns true and is reported; the next frame they differ, so each change is reported once.
        if (isPaused == Input.HasFocus)
            Tenjinqv.ApplicationPause(isPaused = !isPaused);
    }

    static void InitAppConfig()
    {
        SdkEvents.Record(EventType.InitSDK, InitSDKEnum.InitAppConfig);
        // Without readable settings, IsTest and Log.Enabled keep the values they had, and InitSDK
        // carries on.
        if (AppConfig.Read() is not { } config)
        {
            Log.Warning("QvSDK: AppConfig is null");
            SdkEvents.Record(EventType.InitSDK, InitSDKEnum.InitAppConfig, Result.Failed, Result.ConfigFileIsNull);
            return;
        }

        SDKConfig.Instance.IsTest = config.IsTestAd;
        Log.Info(config.IsTestAd ? "QvSDK: 正在使用测试广告" : "QvSDK: 正在使用正式广告");
        // Set after the message above, so that message still follows the previous logging setting
        // even when the file turns logging off.
        Log.Enabled = config.LogEnable;
        SdkEvents.Record(EventType.InitSDK, InitSDKEnum.InitAppConfig, Result.Success);
    }
}
