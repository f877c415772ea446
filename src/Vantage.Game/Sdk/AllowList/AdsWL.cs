using System.Globalization;
using System.Text;
using System.Text.Json;
using QvSDK.Config;

namespace Vantage.Game;

/// <summary>The envelope of the allow-list server's reply. Only an <see cref="rc"/> of 0 holds a list.</summary>
public sealed class RMD
{
    public int rc { get; private set; } = -1;
    public string? msg { get; private set; }

    /// <summary>The list, as XML.</summary>
    public string? data { get; private set; }

    public void setRc(int rc) => this.rc = rc;

    public void setMsg(string? msg) => this.msg = msg;

    public void setData(string? data) => this.data = data;
}

/// <summary>The client of the allow-list server. It asks once for each overlay, with no time-out and no retry.</summary>
public static partial class AdsWL
{
    public const string CacheName = "WL.wat";

    public static bool bTest;

    /// <summary>The code of the last reply; -1 while there is none.</summary>
    public static int ret = -1;
    public static RMD? rmd;
    public static GameWLManager gameWLManager = new();

    /// <summary>A picture has been downloaded since the overlay last loaded them.</summary>
    public static bool bUpdateImageToBtn;

    static string Server => Deployment.Address("AllowList", "/oPlume9k/oPlume9kWL");

    public static void Reset2() => ret = -1;

    public static IEnumerable<Wait> getAds()
    {
        Reset2();
        var request = new
        {
            ServerVersion = "1",
            AppVersion = "1",
            ApiLevel = "16",
            PackageName = GameQv.packageName,
            Language = LanguageCodes.Of(DeviceState.Current.Language),
            Platform = "Android",
            AdsWLVersion = gameWLManager.id.ToString(CultureInfo.InvariantCulture),
            Test = bTest.ToString(),
        };
        return WebRequest.Post(Server, JsonSerializer.SerializeToUtf8Bytes(request)).Then(Receive);
    }

    /// <summary>A reply without a sound list leaves the cache as it was.</summary>
    public static void getAdsRet(string postRet)
    {
        RMD reply = getRMD(postRet);

        // The list itself stays out of the log: it may carry a signature.
        Log.Info($"rc: {reply.rc}, msg: {reply.msg}, data: {reply.data?.Length ?? 0} characters");
        ret = reply.rc;
        if (reply is not { rc: 0, data: { } list })
            return;
        try
        {
            ParseWeaponsXml(list);
            FileManager.SaveNativeFile(Encoding.UTF8.GetBytes(list), FileManager.PathForFile(CacheName)!);
            QvAds.qvAds.IfAlive()?.DownloadImg();
        }
        catch (Exception error)
        {
            Log.Warning(error.Message);
        }
    }

    /// <summary>The envelope is filled as far as the reply is sound.</summary>
    public static RMD getRMD(string postRet)
    {
        rmd = new RMD();
        try
        {
            using var document = JsonDocument.Parse(postRet);
            JsonElement reply = document.RootElement;
            rmd.setRc(int.Parse(reply.GetProperty("rc").ToString(), CultureInfo.InvariantCulture));
            rmd.setMsg(reply.GetProperty("msg").ToString());
            rmd.setData(reply.GetProperty("data").ToString());
        }
        catch (Exception error)
        {
            Log.Warning(error.Message);
        }
        return rmd;
    }

    static void Receive(WebReply reply)
    {
        if (reply.Text is { } text)
            getAdsRet(text);
        else
            Log.Warning(reply.Error!);
    }
}
