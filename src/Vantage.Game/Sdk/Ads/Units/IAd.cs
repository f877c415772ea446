namespace QvSDK.Ad;

/// <summary>The names are words of event names too.</summary>
public enum ADType
{
    Banner,
    Itt,
    Reward,
    OpenAd,
}

/// <summary>What units, managers and promotion panels report.</summary>
public enum AdState
{
    None,
    OnNoAdLoaded,
    OnAdLoading,
    OnAdLoaded,
    OnAdFailedToLoad,
    OnAdTimeOutLoad,
    OnAdShow,
    OnAdFailedShow,
    OnAdOpening,
    OnAdDidRecordImpression,
    OnPaidEvent,
    OnAdClosed,
    OnAdHided,
    OnAdReward,
    OnRemoveAds,
    OnAdClick,
}

/// <summary>One ad-unit id of one format: a step in a manager's waterfall.</summary>
public interface IAd
{
    int Id { get; }
    ADType ADType { get; }
    string AdUnitId { get; }

    /// <summary>Requests ask for ads that are not personalised.</summary>
    bool IsNpa { get; set; }
    IAd? NextAd { get; set; }

    /// <summary>The last state entered, of any kind.</summary>
    AdState AdState { get; set; }

    /// <summary>The last state that bears on whether the unit holds an ad.</summary>
    AdState AdLoadState { get; set; }
    bool IsLoaded { get; }
    bool IsLoadedFromAdInstance { get; }

    /// <summary>The placement of the last show.</summary>
    string? AdPos { get; }
    bool IsSelfAd { get; }

    /// <summary>Every state from now on is reported to the handler.</summary>
    void RequestAd(Action<AdState, IAd>? aStateHandler);

    void Show(string? adPos);

    void Hide();
}
