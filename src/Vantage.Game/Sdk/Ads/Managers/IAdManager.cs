namespace QvSDK.Ad;

/// <summary>The last show or hide request made to a manager.</summary>
public enum TriggerAdState
{
    None,
    Show,
    Hide,
}

/// <summary>The units of one format, as a waterfall: a request starts at the first and falls to the next on failure.</summary>
/// <remarks>Times are real seconds since the game started.</remarks>
public interface IAdManager
{
    List<IAd> AdList { get; }
    IAd? CurShowedAd { get; }

    /// <summary>No network unit is loading or loaded, so the waterfall may start. Each read is an event.</summary>
    bool IsNotAtAdLoadingAndLoaded { get; }
    TriggerAdState TriggerAdState { get; }

    /// <summary>A unit is shown as soon as it loads, unless the last request was to hide.</summary>
    bool IsLoadedShow { get; }
    ADType ADType { get; }
    string? ADPos { get; }
    bool IsLoaded { get; }
    float LastCloseAdTime { get; }
    bool IsRemoveAds { get; set; }
    bool IsLoadAdAtClose { get; }

    /// <summary>The ad network is ready; until then requests are refused.</summary>
    bool IsInited { get; set; }
    bool IsLoadedNoSelfAd { get; }
    float LastRequestAdTime { get; set; }

    /// <summary>Seconds between two starts of the waterfall, at least.</summary>
    float RequestAdCDTime { get; }

    /// <summary>The reload timer's back-off: seconds between starts, growing while loads fail.</summary>
    float[] LoadTimes { get; }
    IAd? TopLoadedAdAndNotSelfAd { get; }

    void AddAd(IAd ad);

    void RequestAd();

    void ShowAd(Action<AdState, IAd?>? adStateHandler, string? adPos, bool isNoFillShowSelfAd);

    void HideAd();

    void SetNpa(bool isNpa);

    /// <summary>The reload timer, as a routine for the caller to run.</summary>
    IEnumerable<Wait> StartTimeLoadAd(float time);
}
