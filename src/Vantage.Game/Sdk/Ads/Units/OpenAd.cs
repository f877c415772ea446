using QvSDK.Config;

namespace QvSDK.Ad;

/// <summary>The ad shown when an app comes to the front. It stands outside the waterfalls and reloads itself.</summary>
public sealed class OpenAd(ScreenOrientation screenOrientation, string adUnitId)
{
    FullScreenAd? m_Ad;
    bool m_IsShowingAd;

    public ScreenOrientation m_ScreenOrientation => screenOrientation;
    public bool IsAdAvailable => m_Ad is not null;

    public void LoadAd()
    {
        var ad = new FullScreenAd(FullScreenFormat.AppOpen, adUnitId);
        ad.Raised += (happened, error) => Receive(ad, happened, error);
        ad.Load(new AdRequest());
    }

    public void Show()
    {
        if (!m_IsShowingAd)
            m_Ad?.Show();
    }

    /// <summary>On the ad network's thread.</summary>
    void Receive(FullScreenAd ad, AdEvent happened, AdError? error)
    {
        switch (happened)
        {
            case AdEvent.Loaded:
                m_Ad = ad;
                break;
            case AdEvent.FailedToLoad:
                Log.Info($"Failed to load the ad. (reason: {error?.Message})");
                break;
            case AdEvent.Opening:
                Log.Info("Displayed app open ad");
                m_IsShowingAd = true;
                break;
            case AdEvent.Impression:
                Log.Info("Recorded ad impression");
                break;
            case AdEvent.Paid:
                Log.Info($"Received paid event. (currency: {FullScreenAd.Currency}, value: {FullScreenAd.Value}");
                break;
            case AdEvent.Closed:
            case AdEvent.FailedToShow:
                Log.Info(error is null ? "Closed app open ad" : $"Failed to present the ad (reason: {error.Message})");
                (m_Ad, m_IsShowingAd) = (null, false);
                LoadAd();
                break;
        }
    }
}

public sealed class OpenAdManager
{
    static OpenAdManager? instance;

    readonly OpenAd? m_OpenAd = SDKConfig.Instance is { OpenAd0: { Length: > 0 } id } config
        ? new OpenAd(config.OpenAdScreenOrientation, id)
        : null;

    public static OpenAdManager Instance => instance ??= new OpenAdManager();

    public void Load() => m_OpenAd?.LoadAd();

    public void Show() => m_OpenAd?.Show();

    public bool IsAdAvailable() => m_OpenAd is { IsAdAvailable: true };
}
