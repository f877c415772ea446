using QvSDK.Tools;

namespace QvSDK.SelfAds;

/// <summary>
/// Promotes the makers' other games. Each has a slice of one weight line: the packaged games first, then those of the
/// cached list.
/// </summary>
public sealed partial class SelfAdsMgr : Component
{
    const string GameAdsXmlPath = "SelfAds/SelfAds";

    static SelfAdsMgr? m_Instance;

    public static SelfAdsMgr Instance => Persistent.Get(ref m_Instance, "SelfAdsMgr");

    public List<SelfAd> SelfAdsList { get; } = [];
    public List<SelfAd> RemoteSelfAdsList { get; } = [];
    public float TotalWeight => Games.LastOrDefault()?.WeightEnd ?? 0;

    IEnumerable<SelfAd> Games => SelfAdsList.Concat(RemoteSelfAdsList);

    /// <summary>One of the named packages, or else a game drawn by weight. Null only when there are no games.</summary>
    public SelfAd? GetSelfAd(IReadOnlyList<string>? configAds)
    {
        if (configAds is { Count: > 0 } && GetSelfAd(Dice.Pick(configAds)) is { } named)
            return named;
        Log.Info($"SelfAds: TotalWeight:{TotalWeight}");
        int drawn = Dice.Range(0, (int)TotalWeight);
        Log.Info($"SelfAds: Random Weight Value:{drawn}");
        return Find(game => game.IsInWeight(drawn)) ?? Games.FirstOrDefault();
    }

    public SelfAd? GetSelfAd(string package) => Find(game => game.Pacakge == package);

    public void OpenSelfAdMarket() => SdkTools.Download(GetSelfAd(configAds: null)?.Pacakge);

    public void Init()
    {
        SdkEvents.Record(EventType.InitSDK, InitSDKEnum.InitSelfAds);
        try
        {
            string packaged = Resources.Text(GameAdsXmlPath) ?? throw new FileNotFoundException(GameAdsXmlPath);
            ParsingXMLData(packaged, game => Add(game, isRemote: false), null);
            ReadCachedList();
            SdkEvents.Record(EventType.InitSDK, InitSDKEnum.InitSelfAds, Result.Success);
        }
        catch (Exception error)
        {
            Log.Error($"SelfAds: Init Error: {error.Message}");
            SdkEvents.RecordDetailed(
                EventType.InitSDK,
                InitSDKEnum.InitSelfAds,
                Result.Failed,
                error.GetType().FullName
            );
        }
    }

    protected override void OnCreated()
    {
        // The panels post to the queue, also in a scene that never starts the ads.
        _ = OstrelThread.Instance;
        Init();
    }

    SelfAd? Find(Func<SelfAd, bool> matches)
    {
        SelfAd? game = Games.FirstOrDefault(matches);
        if (game is not null)
            Log.Info($"SelfAds: Get Self Ad:{game.Name} at {(game.IsRemote ? "Remote" : "Local")} Config");
        return game;
    }
}
