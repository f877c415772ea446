namespace QvSDK;

// The names of these values are the words of event names, letter for letter.

/// <summary>The first word of every event name.</summary>
public enum EventType
{
    InitSDK,
    AD,
    Firebase = 3,
    SelfAds,
    FireMgr,
    HttpDownload,
    Other,
}

public enum InitSDKEnum
{
    All,
    InitAppConfig,
    InitSelfAds,
    InitFirebase,
    InitADMgr = 5,
    InitSDKFirst,
    InitOtsrelAds,
}

public enum Result
{
    Success,
    Failed,
    TimeOut,
    ConfigFileIsNull,
}

/// <summary>The steps of managers and units; a unit's own state is <see cref="Ad.AdState"/>.</summary>
public enum AdState
{
    Create,
    RequestAd,
    TriggerShow,
    Show,
    Hide,
    RequestAdTimeOut,
    CanRequestAd,
    LoadAds,
    Locate,
    IsEUAccpetPAds,
}

/// <summary>What the ad network reports.</summary>
public enum OnAdState
{
    OnAdLoaded,
    OnAdFailedToLoad,
    OnAdOpening,
    OnAdClosed,
    OnPaidEvent,
    OnAdFailedToShow,
    OnAdDidRecordImpression,
    OnUserEarnedReward,
    OnAdClick,
}

public enum SelfAdsEnum
{
    ShowSelfAd,
    ShowMoreSelfAd,
    UpdateRemoteSelfAdsXMLData,
    GetSelfAdsXMLDataVersion,
    ParsingXMLData,
    DownloadRemoteData,
    ShowSelfAdReward,
    ShowSelfFullAd,
    ShowSelfFullCenterAd,
    ShowBannerSelfAdCanvas,
    ShowSelfAdBanner,
    ShowSelfAdIcon,
    Click,
}

public enum OtherEnum
{
    Download,
    ShareOther,
    Rate,
}

public enum HttpDownloadEnum
{
    Success,
    Failed,
}

public enum FireMgrEnum
{
    ReadFile,
    SaveFile,
}

public enum FirebaseEnum
{
    FetchData,
    GetValue,
    FetchComplete,
}
