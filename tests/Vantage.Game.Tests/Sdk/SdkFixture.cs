using QvSDK.Ad;
using QvSDK.Analytics;
using QvSDK.Config;

namespace Vantage.Game.Tests;

/// <summary>A game with a pretend browser and clipboard, that notes every request made of the ad network.</summary>
public abstract class SdkFixture : IDeviceServices, IDisposable
{
    protected SdkFixture()
    {
        Host = new Host(configure: options => options with { Services = this });
        AnswerWith(_ => AdAnswer.Fill);
    }

    public string Language => "pt-BR";

    protected static List<string?> Events => Analytics.EventList;
    protected static AdMgr Managers => AdMgr.Instance;

    protected Host Host { get; }
    protected List<(NetworkAd Ad, float Time)> Requests { get; } = [];
    protected List<string> Opened { get; } = [];
    protected string Clipboard { get; private set; } = "";
    protected AdNetwork Network => Host.World.AdNetwork;

    public bool OpenInBrowser(Uri address)
    {
        Opened.Add(address.AbsoluteUri);
        return true;
    }

    public void CopyToClipboard(string text) => Clipboard = text;

    public virtual void Dispose() => Host.Dispose();

    protected static void SetHost(string name, string origin) => Deployment.Values["Hosts"]![name] = origin;

    protected static bool Is(NetworkAd ad, FullScreenFormat format) => (ad as FullScreenAd)?.Format == format;

    protected void AnswerWith(Func<NetworkAd, AdAnswer> answer) =>
        Network.Answer = ad =>
        {
            Requests.Add((ad, Clock.RealNow));
            return answer(ad);
        };

    /// <summary>Whole seconds.</summary>
    protected int[] RequestTimes(FullScreenFormat format) =>
        [.. Requests.Where(request => Is(request.Ad, format)).Select(request => (int)request.Time)];

    /// <summary>As the menu scene's first frame does it.</summary>
    protected void Launch()
    {
        new SceneObject("Games").Add<GameR>();
        Layout.AddScreenServices();
        SdkScenes.AddAdFacade();
        Host.Step();
    }

    /// <summary>For a player who has answered before, up to the moment when the first ads have been answered.</summary>
    protected void LaunchAndLoad()
    {
        Preferences.Set("SureEU", 1);
        Launch();
        Host.Run(1);
    }

    protected void Relaunch()
    {
        Host.Relaunch();
        Requests.Clear();
        AnswerWith(_ => AdAnswer.Fill);
    }

    /// <summary>Runs frames of next to no length while a real exchange takes its time.</summary>
    protected void AwaitWeb(Func<bool> done)
    {
        float frame = Host.FrameSeconds;
        Host.FrameSeconds = 1e-6f;
        bool arrived = SpinWait.SpinUntil(
            () =>
            {
                Host.Step();
                return done();
            },
            TimeSpan.FromSeconds(30)
        );
        Host.FrameSeconds = frame;
        Assert.True(arrived, "The exchange did not finish");
    }
}
