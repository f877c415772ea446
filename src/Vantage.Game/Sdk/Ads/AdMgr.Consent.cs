/*
 * Settles whether ads may be personalised and then has the ad network started, or starts it anyway
 * when time runs out. RequestGDRPOrCreateAndLoads goes straight to InitMobileAds if the location
 * question was answered before; otherwise it asks, with InitMobileAdsTimeOut running alongside. An
 * answer leads to InitMobileAds directly, or through the consent dialog and GDRPAccpet. The first
 * path to arrive starts the network, and InitMobileAds ignores later ones.
 */
using QvSDK.Config;
using QvSDK.Tools;
using Vantage.Game;

namespace QvSDK.Ad;

// Whether the user is in the EEA is asked at each start until it has once been answered; if so, he is asked for consent.
public sealed partial class AdMgr
{
    const string SureEU = "SureEU";
    const string EU = "EU";
    const string EU_AcceptPersonalizedAds = "EU_AcceptPersonalizedAds";

    /// <summary>Seconds after which the ad network starts, answer or no answer.</summary>
    const float ConsentWait = 2;

    /// <summary>
    /// True once the location question has been answered, whichever way; IsEU holds a positive
    /// answer.
    /// </summary>
    public bool IsSureEU
    {
        get => Preferences.GetInt(SureEU) == 1;
        set => Preferences.Set(SureEU, value ? 1 : 0);
    }

    public bool IsEU
    {
        get => Preferences.GetInt(EU) == 1;
        set => Preferences.Set(EU, value ? 1 : 0);
    }

    /// <summary>Saved at once: a refusal must hold even if the player quits before anything else is saved.</summary>
    public bool IsEUAccpetPersonalizedAds
    {
        // With no answer stored this reads 1, so units are built as personalised until a refusal
        // is stored.
        get => Preferences.GetInt(EU_AcceptPersonalizedAds, 1) == 1;
        set => Saved.Put(EU_AcceptPersonalizedAds, value ? 1 : 0);
    }

    /// <summary>
    /// Stores nothing itself: the choice goes to gdprAction, which may be null, and to the log.
    /// </summary>
    public void ShowGDPRConsentDialogAndWait(Action<bool>? gdprAction) =>
        SdkGDPRConsentDialog.Show(
            [Deployment.Link("AdNetworkPrivacy"), Deployment.Link("EnginePrivacy"), SDKConfig.Instance.Url_Privacy],
            accepted =>
            {
                gdprAction?.Invoke(accepted);
                Log.Info(accepted.ToString());
            }
        );

    public void GDRPAccpet(bool isAccpetPersonalizedAds)
    {
        Log.Info($"AD: GDRP Accpet Personalized Ads :{isAccpetPersonalizedAds}");
        SdkEvents.Record(EventType.AD, QvSDK.AdState.IsEUAccpetPAds, isAccpetPersonalizedAds);
        // The answer is stored and set on the units before the network starts, so that the
        // start-up loads carry it. If the time-out came first, the network has already been
        // started, and InitMobileAds does not start it again.
        IsEUAccpetPersonalizedAds = isAccpetPersonalizedAds;
        SetNpa(!isAccpetPersonalizedAds);
        InitMobileAds();
    }

    public void ShowTermsService() =>
        TermsOfServiceDialog.Show(
            SDKConfig.Instance.ServiceLink,
            SDKConfig.Instance.Url_Privacy,
            () => OstrelThread.executeInUpdate(RequestGDRPOrCreateAndLoads)
        );

    void RequestGDRPOrCreateAndLoads()
    {
        if (IsSureEU)
        {
            InitMobileAds();
            return;
        }

        StartRoutine(InitMobileAdsTimeOut(), nameof(InitMobileAdsTimeOut));
        Log.Info("AD: Request GDRP");
        SdkGDPRConsentDialog.IsGDPRApplicable2(RequestGDRP);
    }

    IEnumerable<Wait> InitMobileAdsTimeOut()
    {
        yield return Wait.RealSeconds(ConsentWait);
        Log.Info("AD: Init MobileAds Time Out");
        InitMobileAds();
    }

    void RequestGDRP(bool isGDPRApplicable)
    {
        Log.Info($"AD: Is user possibly located in the EEA: {isGDPRApplicable}");
        IsSureEU = true;
        if (isGDPRApplicable)
        {
            IsEU = true;
            ShowGDPRConsentDialogAndWait(GDRPAccpet);
        }
        else
            InitMobileAds();
        SdkEvents.Record(EventType.AD, $"{QvSDK.AdState.Locate}GDPR", isGDPRApplicable);
    }
}
