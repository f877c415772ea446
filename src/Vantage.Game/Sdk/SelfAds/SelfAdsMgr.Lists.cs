/*
 * Keeps the cached list of games up to date and turns list text into SelfAd entries.
 * HandleRemoteSelfGamesConfig compares versions, saves a newer list and has ReadCachedList load it
 * from the file. Parsing passes each game to Add, which gives it a slice of the weight line, and a
 * complete parse starts the downloads of missing pictures. Faults while reading a list are logged
 * and recorded here, not thrown to the caller.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using QvSDK.Config;
using QvSDK.Tools;

namespace QvSDK.SelfAds;

// Reading the two lists, replacing the cached one, and fetching its pictures.
public sealed partial class SelfAdsMgr
{
    const string RemoteSelfAdsXMLData = "RemoteSelfAdsXMLData";
    const string GamesConfigVersionPath = "GamesConfig/Version";
    const string GamesConfigGamesPath = "GamesConfig/Games";

    /// <summary>-1 without a readable cached list.</summary>
    public int CurRemoteSelfAdsXMLDataVersion => GetSelfAdsXMLDataVersion(GetLocalRemoteXmlData());

    static string CachedListPath => SdkTools.PathForFile(RemoteSelfAdsXMLData)!;

    /// <summary>Installs a list as the cached one, if its version is newer.</summary>
    public void HandleRemoteSelfGamesConfig(string? remoteSelfGamesConfig)
    {
        if (string.IsNullOrEmpty(remoteSelfGamesConfig))
            return;
        int current = CurRemoteSelfAdsXMLDataVersion;
        Log.Info($"SelfAds: curRemoteSelfAdsXMLDataVersion: {current}");
        int offered = GetSelfAdsXMLDataVersion(remoteSelfGamesConfig);
        Log.Info($"SelfAds: remoteSelfAdsXMLDataVersion: {offered}");
        // Only a strictly higher version is installed: with 3 cached, an offered 3 is ignored. An
        // unreadable offer counts as -1 and so cannot replace anything, while version 0 is enough
        // when nothing is cached.
        if (offered <= current)
            return;
        SdkEvents.Record(EventType.SelfAds, SelfAdsEnum.UpdateRemoteSelfAdsXMLData, offered);
        // The save must come first, because ReadCachedList takes its text from the file and not
        // from this argument.
        SaveRemoteSelfAdsXMLData(remoteSelfGamesConfig);
        ReadCachedList();
    }

    public int GetSelfAdsXMLDataVersion(string? xmlData)
    {
        if (string.IsNullOrEmpty(xmlData))
            return -1;
        try
        {
            // A missing Version element throws in Element and text that is no whole number throws
            // in Parse; both end as -1 below.
            return int.Parse(Untrusted.TextOf(Element(xmlData, GamesConfigVersionPath)), CultureInfo.InvariantCulture);
        }
        catch (Exception error)
        {
            ReportFailure(SelfAdsEnum.GetSelfAdsXMLDataVersion, error, error.GetType().Name);
            return -1;
        }
    }

    public void SaveRemoteSelfAdsXMLData(string remoteXmlData) =>
        FileMgr.SaveFile(Encoding.UTF8.GetBytes(remoteXmlData), CachedListPath);

    public string? GetLocalRemoteXmlData()
    {
        if (!FileMgr.Exists(CachedListPath))
            Log.Warning($"SelfAds: {CachedListPath} File Not Exist");
        else if (FileMgr.ReadFile(CachedListPath) is { } bytes)
            return Encoding.UTF8.GetString(bytes);
        else
            Log.Error($"SelfAds: {CachedListPath} cannot be read");
        return null;
    }

    /// <summary>At a fault the games before it stay, and the list does not count as complete.</summary>
    static void ParsingXMLData(string? xmlData, Action<SelfAd> addSelfAdToList, Action? parseComplete)
    {
        if (string.IsNullOrEmpty(xmlData))
            return;
        try
        {
            // Games are added one by one as they are read, so a fault in the third leaves the
            // first two in the list and skips the rest.
            foreach (XmlElement game in Element(xmlData, GamesConfigGamesPath).ChildNodes.OfType<XmlElement>())
                addSelfAdToList(ReadGame(game));
            parseComplete?.Invoke();
        }
        catch (Exception error)
        {
            ReportFailure(SelfAdsEnum.ParsingXMLData, error, error.GetType().FullName);
        }
    }

    static XmlNode Element(string xmlData, string path) =>
        Untrusted.Xml(xmlData).SelectSingleNode(path) ?? throw new XmlException($"There is no {path}");

    /// <summary>
    /// Only the package id is required. A missing weight counts as 0, which makes an empty slice
    /// that IsInWeight never matches. The invariant culture reads "2.5" alike on every device, and
    /// "2,5" throws.
    /// </summary>
    static SelfAd ReadGame(XmlElement game)
    {
        return new SelfAd
        {
            Name = Text("Name"),
            Pacakge = Text("Pacakge") ?? throw new XmlException("A game has no Pacakge"),
            Icon = Text("Icon"),
            IconURL = Text("IconURL"),
            Image = Text("Image"),
            ImageURL = Text("ImageURL"),
            Weight = float.Parse(Text("Weight") ?? "0", NumberStyles.Float, CultureInfo.InvariantCulture),
        };

        string? Text(string name) => game[name] is { } child ? Untrusted.TextOf(child) : null;
    }

    static void ReportFailure(SelfAdsEnum step, Exception error, string? kind)
    {
        Log.Error($"SelfAds: {error.Message}");
        SdkEvents.RecordDetailed(EventType.SelfAds, step, Result.Failed, kind);
    }

    void ReadCachedList()
    {
        string? text = GetLocalRemoteXmlData();
        // Cleared even when no text could be read, so the list in memory then ends up empty. It
        // also has to happen before parsing, or the old games would stay beside the new ones.
        RemoteSelfAdsList.Clear();
        ParsingXMLData(text, game => Add(game, isRemote: true), DownloadRemoteData);
    }

    void Add(SelfAd game, bool isRemote)
    {
        // The game does not promote itself. Leaving here, before the list is touched, also keeps
        // its weight off the line.
        if (game.Pacakge == SDKConfig.Instance.PackageName)
        {
            Log.Info($"SelfAds: SelfAd Pacakge Equals SDKConfig Package, package: {game.Pacakge}");
            return;
        }

        (game.WeightStart, game.IsRemote) = (TotalWeight, isRemote);
        (isRemote ? RemoteSelfAdsList : SelfAdsList).Add(game);
        Log.Info(
            $"SelfAds: {(isRemote ? "Remote Game:" : "Local Game: ")} ,SelfAds: Name: {game.Name}"
                + $" ,SelfAds: Pacakge: {game.Pacakge} ,SelfAds: Icon: {game.Icon}"
                + $" ,SelfAds: Image: {game.Image} ,SelfAds: Weight: {game.Weight}"
        );
    }

    /// <summary>
    /// Runs only after a complete parse, as the parseComplete call-back of ParsingXMLData.
    /// </summary>
    void DownloadRemoteData()
    {
        try
        {
            foreach (SelfAd game in RemoteSelfAdsList)
            {
                FetchIfMissing(game.Icon, game.IconURL);
                FetchIfMissing(game.Image, game.ImageURL);
            }
        }
        catch (Exception error)
        {
            ReportFailure(SelfAdsEnum.DownloadRemoteData, error, error.GetType().Name);
        }
    }

    /// <summary>A failed download leaves no file, so the next start tries again.</summary>
    void FetchIfMissing(string? fileName, string? address)
    {
        // Skips a game without a usable file name or address, and a picture that is already
        // stored. The check goes by file name alone, so a changed picture is fetched only under a
        // new name.
        if (SdkTools.PathForFile(fileName) is not { } path || FileMgr.Exists(path) || string.IsNullOrEmpty(address))
            return;
        StartRoutine(HttpDownload.GetData(address, Keep));

        // Runs when the download ends, with null bytes for a failure, and uses the path worked out
        // above.
        void Keep(byte[]? bytes)
        {
            if (bytes is not null)
                FileMgr.SaveFile(bytes, path);
        }
    }
}
