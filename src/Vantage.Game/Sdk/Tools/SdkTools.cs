using QvSDK.Config;

namespace QvSDK.Tools;

/// <summary>Where the SDK's files live, store pages, and sharing.</summary>
public static class SdkTools
{
    const string ProductName = "Vantage";

    /// <summary>Chooses between the two layouts that each panel has; a square screen takes the wide one.</summary>
    public static bool IsPortrait => Screen.Width < Screen.Height;

    public static string GetDataFilePath(string fileName) => Path.Combine(Resources.Folder, fileName);

    /// <summary>The path of a cache file; null unless the name is a plain file name.</summary>
    public static string? PathForFile(string? filename) => CacheFolder.PathOf(filename);

    public static void Rate(string? package)
    {
        Announce("Rate: ", OtherEnum.Rate, package);
        OpenGooglePlay(package);
    }

    public static void Download(string? package)
    {
        Announce("Download: ", OtherEnum.Download, package);
        OpenGooglePlay(package);
    }

    public static void ShareOther(string? package)
    {
        Announce("ShareOther:", OtherEnum.ShareOther, package);

        // Half a sentence with no address in it is not worth sharing.
        if (HasStorePage(package))
            DeviceState.Current.Share($"{ProductName} Great Game. Download Url {StorePage(package)}");
    }

    public static void OpenGooglePlay(string? package)
    {
        if (HasStorePage(package) && !OpenMarket1(package))
            OpenMarket2(package);
    }

    /// <summary>Opens the store page in the browser; false when there is none to open it.</summary>
    public static bool OpenMarket1(string? package) => DeviceState.Current.OpenWebPage(StorePage(package));

    /// <summary>Hands the player the address, for any program that can open it.</summary>
    public static void OpenMarket2(string? package) => DeviceState.Current.Share(StorePage(package));

    /// <summary>Without a store host, as shipped, the player is told and nothing goes out.</summary>
    static bool HasStorePage(string? package)
    {
        if (StorePage(package) != "")
            return true;
        DeviceState.Current.Notices.Enqueue("The store is not available.");
        return false;
    }

    static string StorePage(string? package) =>
        Deployment.Address("Store", $"/store/apps/details?id={Uri.EscapeDataString(package ?? "")}");

    static void Announce(string line, OtherEnum action, string? package)
    {
        Log.Info(line + package);
        SdkEvents.Record(EventType.Other, action, package);
    }
}
