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
        if (m_IsShowingAd || m_Ad is not { } ad)
            return;

        // Showing from now on: a second call before the ad is up would knock it off the screen.
        m_IsShowingAd = true;
        ad.Show();
    }

    /// <summary>On the ad network's thread.</summary>
    void Receive(FullScreenAd ad, AdEvent happened, AdError? error)
    {
        switch (happened)
        {
            case AdEvent.Loaded when m_Ad is null:
                m_Ad = ad;
                break;
            case AdEvent.Loaded:
                // A second load answered while one ad is held, which may be on the screen.
                ad.Destroy();
                break;
            case AdEvent.FailedToLoad:
                Log.Info($"Failed to load the ad. (reason: {error?.Message})");
                break;
            case AdEvent.Opening:
                Log.Info("Displayed app open ad");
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
                Drop(ad);
                break;
        }
    }

    /// <summary>An ad is shown once. Only the one held is replaced: an older one may still report its end.</summary>
    void Drop(FullScreenAd ad)
    {
        ad.Destroy();
        if (ad != m_Ad)
            return;
        (m_Ad, m_IsShowingAd) = (null, false);
        LoadAd();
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
