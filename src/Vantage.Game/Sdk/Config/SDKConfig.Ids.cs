/*
 * Stores the app, ad unit, game and package ids that a config object offers, in two sets, and
 * picks between them by IsTest. The r_ and t_ properties are plain storage: their initialisers run
 * once, while the object is constructed, and a subclass such as SDKConfigImp overrides the ones
 * its game needs. The unprefixed properties store nothing and choose on each read, so a change of
 * IsTest or of a stored id shows at the next read. An id missing from the chosen set is not filled
 * from the other one, so a reader can get null or an empty string.
 */
namespace QvSDK.Config;

// Each id has a release variant (r_), a test variant (t_), and a property that gives the one in force.
public partial class SDKConfig
{
    /// <summary>
    /// By default one unit serves every numbered slot of its format, so in test mode the ids cannot
    /// tell slots apart: InterstitialAdID1 and InterstitialAdID10 both give SampleInterstitial.
    /// </summary>
    const string SampleBanner = "sample-ad-unit/6300978111";
    const string SampleInterstitial = "sample-ad-unit/1033173712";
    const string SampleRewarded = "sample-ad-unit/5224354917";

    /// <summary>
    /// Looked up while the object is constructed, so a later change of Deployment.Values reaches
    /// only configs made after it, for example by SDKConfig.Reset. A missing entry gives an empty
    /// string, not null. SDKConfigImp overrides this property with storage of its own, which hides
    /// the value set here even when its own entry is empty.
    /// </summary>
    public virtual string? r_Appid { get; set; } = Deployment.Id("PublisherAdApplication");
    /// <summary>
    /// Null unless a subclass or a caller sets it. SDKConfigImp fills only the first release slot
    /// of the banners, interstitials and rewarded ads, so there BannerID1 in release gives the
    /// configured id, or empty without an entry, while BannerID2 gives null.
    /// </summary>
    public virtual string? r_BannerID1 { get; set; }
    public virtual string? r_BannerID2 { get; set; }
    public virtual string? r_BannerID3 { get; set; }
    public virtual string? r_BannerID4 { get; set; }
    public virtual string? r_BannerID5 { get; set; }
    public virtual string? r_BannerID6 { get; set; }
    /// <summary>
    /// The 2_1 to 2_3 slots are not derived from r_BannerID2; setting that one leaves these null.
    /// </summary>
    public virtual string? r_BannerID2_1 { get; set; }
    public virtual string? r_BannerID2_2 { get; set; }
    public virtual string? r_BannerID2_3 { get; set; }
    public virtual string? r_InterstitialAdID1 { get; set; }
    public virtual string? r_InterstitialAdID2 { get; set; }
    public virtual string? r_InterstitialAdID3 { get; set; }
    public virtual string? r_InterstitialAdID4 { get; set; }
    public virtual string? r_InterstitialAdID5 { get; set; }
    public virtual string? r_InterstitialAdID6 { get; set; }
    public virtual string? r_InterstitialAdID7 { get; set; }
    public virtual string? r_InterstitialAdID8 { get; set; }
    public virtual string? r_InterstitialAdID9 { get; set; }
    public virtual string? r_InterstitialAdID10 { get; set; }
    public virtual string? r_RewardedAdID1 { get; set; }
    public virtual string? r_RewardedAdID2 { get; set; }
    public virtual string? r_RewardedAdID3 { get; set; }
    public virtual string? r_RewardedAdID4 { get; set; }
    public virtual string? r_RewardedAdID5 { get; set; }
    public virtual string? r_RewardedAdID6 { get; set; }
    public virtual string? r_RewardedAdID7 { get; set; }
    public virtual string? r_RewardedAdID8 { get; set; }
    public virtual string? r_RewardedAdID9 { get; set; }
    public virtual string? r_RewardedAdID10 { get; set; }
    /// <summary>
    /// Has no release default, while its test variant has one, so OpenAd0 can go from a filled id
    /// to null when IsTest is turned off.
    /// </summary>
    public virtual string? r_OpenAd0 { get; set; }
    /// <summary>
    /// SDKConfigImp gives none of the three Ostrel ids a release value, so their selectors return
    /// null in release although the test set is filled.
    /// </summary>
    public virtual string? r_OstrelAds_GameId { get; set; }
    public virtual string? r_OstrelAds_InterstitialAdID1 { get; set; }
    public virtual string? r_OstrelAds_RewardedAdID1 { get; set; }
    /// <summary>
    /// The three SelfAds names are the same in both sets, so IsTest makes no difference to them by
    /// default. A subclass that renames one must override both variants to keep it that way.
    /// </summary>
    public virtual string? r_SelfAds_BannerID { get; set; } = "SelfAd_Banner";
    public virtual string? r_SelfAds_InterstitialAdID { get; set; } = "SelfAd_Inters";
    public virtual string? r_SelfAds_RewardAdID { get; set; } = "SelfAd_Reward";
    public virtual string? r_PackageName { get; set; } = Deployment.Id("PublisherPackage");

    /// <summary>
    /// Starts from the same entry as r_Appid above, but SDKConfigImp overrides only the release
    /// variant. There AppID gives the "AdApplication" entry in release and the
    /// "PublisherAdApplication" entry in test.
    /// </summary>
    public virtual string? t_Appid { get; set; } = Deployment.Id("PublisherAdApplication");
    public virtual string? t_BannerID1 { get; set; } = SampleBanner;
    public virtual string? t_BannerID2 { get; set; } = SampleBanner;
    public virtual string? t_BannerID3 { get; set; } = SampleBanner;
    public virtual string? t_BannerID4 { get; set; } = SampleBanner;
    public virtual string? t_BannerID5 { get; set; } = SampleBanner;
    public virtual string? t_BannerID6 { get; set; } = SampleBanner;
    public virtual string? t_BannerID2_1 { get; set; } = SampleBanner;
    public virtual string? t_BannerID2_2 { get; set; } = SampleBanner;
    public virtual string? t_BannerID2_3 { get; set; } = SampleBanner;
    public virtual string? t_InterstitialAdID1 { get; set; } = SampleInterstitial;
    public virtual string? t_InterstitialAdID2 { get; set; } = SampleInterstitial;
    public virtual string? t_InterstitialAdID3 { get; set; } = SampleInterstitial;
    public virtual string? t_InterstitialAdID4 { get; set; } = SampleInterstitial;
    public virtual string? t_InterstitialAdID5 { get; set; } = SampleInterstitial;
    public virtual string? t_InterstitialAdID6 { get; set; } = SampleInterstitial;
    public virtual string? t_InterstitialAdID7 { get; set; } = SampleInterstitial;
    public virtual string? t_InterstitialAdID8 { get; set; } = SampleInterstitial;
    public virtual string? t_InterstitialAdID9 { get; set; } = SampleInterstitial;
    public virtual string? t_InterstitialAdID10 { get; set; } = SampleInterstitial;
    public virtual string? t_RewardedAdID1 { get; set; } = SampleRewarded;
    public virtual string? t_RewardedAdID2 { get; set; } = SampleRewarded;
    public virtual string? t_RewardedAdID3 { get; set; } = SampleRewarded;
    public virtual string? t_RewardedAdID4 { get; set; } = SampleRewarded;
    public virtual string? t_RewardedAdID5 { get; set; } = SampleRewarded;
    public virtual string? t_RewardedAdID6 { get; set; } = SampleRewarded;
    public virtual string? t_RewardedAdID7 { get; set; } = SampleRewarded;
    public virtual string? t_RewardedAdID8 { get; set; } = SampleRewarded;
    public virtual string? t_RewardedAdID9 { get; set; } = SampleRewarded;
    public virtual string? t_RewardedAdID10 { get; set; } = SampleRewarded;
    public virtual string? t_OpenAd0 { get; set; } = "sample-ad-unit/3419835294";
    /// <summary>
    /// Comes from Deployment, unlike the two unit names below, so without its entry the game id is
    /// empty while the units still have names.
    /// </summary>
    public virtual string? t_OstrelAds_GameId { get; set; } = Deployment.Id("OstrelTestGame");
    public virtual string? t_OstrelAds_InterstitialAdID1 { get; set; } = "Android_Interstitial";
    public virtual string? t_OstrelAds_RewardedAdID1 { get; set; } = "Android_Rewarded";
    public virtual string? t_SelfAds_BannerID { get; set; } = "SelfAd_Banner";
    public virtual string? t_SelfAds_InterstitialAdID { get; set; } = "SelfAd_Inters";
    public virtual string? t_SelfAds_RewardAdID { get; set; } = "SelfAd_Reward";
    /// <summary>
    /// A fixed name, so PackageName is not the game's own package in test mode. Code that needs the
    /// real one in both modes reads GameR.packageName, as SDKMgr.Rate does.
    /// </summary>
    public virtual string? t_PackageName { get; set; } = "com.test.sdktools.test";

    /// <summary>
    /// The selectors are not virtual: a subclass changes their result through the stored variants
    /// or IsTest. IsTest starts false, and SDKMgr.InitAppConfig sets it on SDKConfig.Instance from
    /// the packaged settings, so an id that was read and kept before that stays a release id.
    /// </summary>
    public string? AppID => IsTest ? t_Appid : r_Appid;
    public string? BannerID1 => IsTest ? t_BannerID1 : r_BannerID1;
    public string? BannerID2 => IsTest ? t_BannerID2 : r_BannerID2;
    public string? BannerID3 => IsTest ? t_BannerID3 : r_BannerID3;
    public string? BannerID4 => IsTest ? t_BannerID4 : r_BannerID4;
    public string? BannerID5 => IsTest ? t_BannerID5 : r_BannerID5;
    public string? BannerID6 => IsTest ? t_BannerID6 : r_BannerID6;
    public string? BannerID2_1 => IsTest ? t_BannerID2_1 : r_BannerID2_1;
    public string? BannerID2_2 => IsTest ? t_BannerID2_2 : r_BannerID2_2;
    public string? BannerID2_3 => IsTest ? t_BannerID2_3 : r_BannerID2_3;
    public string? InterstitialAdID1 => IsTest ? t_InterstitialAdID1 : r_InterstitialAdID1;
    public string? InterstitialAdID2 => IsTest ? t_InterstitialAdID2 : r_InterstitialAdID2;
    public string? InterstitialAdID3 => IsTest ? t_InterstitialAdID3 : r_InterstitialAdID3;
    public string? InterstitialAdID4 => IsTest ? t_InterstitialAdID4 : r_InterstitialAdID4;
    public string? InterstitialAdID5 => IsTest ? t_InterstitialAdID5 : r_InterstitialAdID5;
    public string? InterstitialAdID6 => IsTest ? t_InterstitialAdID6 : r_InterstitialAdID6;
    public string? InterstitialAdID7 => IsTest ? t_InterstitialAdID7 : r_InterstitialAdID7;
    public string? InterstitialAdID8 => IsTest ? t_InterstitialAdID8 : r_InterstitialAdID8;
    public string? InterstitialAdID9 => IsTest ? t_InterstitialAdID9 : r_InterstitialAdID9;
    public string? InterstitialAdID10 => IsTest ? t_InterstitialAdID10 : r_InterstitialAdID10;
    public string? RewardedAdID1 => IsTest ? t_RewardedAdID1 : r_RewardedAdID1;
    public string? RewardedAdID2 => IsTest ? t_RewardedAdID2 : r_RewardedAdID2;
    public string? RewardedAdID3 => IsTest ? t_RewardedAdID3 : r_RewardedAdID3;
    public string? RewardedAdID4 => IsTest ? t_RewardedAdID4 : r_RewardedAdID4;
    public string? RewardedAdID5 => IsTest ? t_RewardedAdID5 : r_RewardedAdID5;
    public string? RewardedAdID6 => IsTest ? t_RewardedAdID6 : r_RewardedAdID6;
    public string? RewardedAdID7 => IsTest ? t_RewardedAdID7 : r_RewardedAdID7;
    public string? RewardedAdID8 => IsTest ? t_RewardedAdID8 : r_RewardedAdID8;
    public string? RewardedAdID9 => IsTest ? t_RewardedAdID9 : r_RewardedAdID9;
    public string? RewardedAdID10 => IsTest ? t_RewardedAdID10 : r_RewardedAdID10;
    public string? OpenAd0 => IsTest ? t_OpenAd0 : r_OpenAd0;
    public string? OstrelAds_GameId => IsTest ? t_OstrelAds_GameId : r_OstrelAds_GameId;
    public string? OstrelAds_InterstitialAdID1 =>
        IsTest ? t_OstrelAds_InterstitialAdID1 : r_OstrelAds_InterstitialAdID1;
    public string? OstrelAds_RewardedAdID1 => IsTest ? t_OstrelAds_RewardedAdID1 : r_OstrelAds_RewardedAdID1;
    public string? SelfAds_BannerID => IsTest ? t_SelfAds_BannerID : r_SelfAds_BannerID;
    public string? SelfAds_InterstitialAdID => IsTest ? t_SelfAds_InterstitialAdID : r_SelfAds_InterstitialAdID;
    /// <summary>
    /// The stored variants are spelled RewardAdID, without the "ed" of this selector, which matters
    /// when searching for or overriding them.
    /// </summary>
    public string? SelfAds_RewardedAdID => IsTest ? t_SelfAds_RewardAdID : r_SelfAds_RewardAdID;
    public string? PackageName => IsTest ? t_PackageName : r_PackageName;
}
