/*
 * Opens the SDK's panels and ads one after another from its demo scene, taking a picture of each.
 * The local Visit does the work: open, wait, snap, then click the closing control if one is given.
 * The order matters, since a visit without a closing control leaves its panel up for the next.
 */
using QvSDK;
using QvSDK.SelfAds;

namespace Vantage.Lab;

/// <summary>Every panel, dialog and ad of the SDK. A tall window gives the tall layouts.</summary>
sealed class SdkAlbum() : Album("sdk")
{
    public override void Shoot(Studio studio)
    {
        Host host = studio.Host;
        host.Load(SdkScenes.Demo);
        TestSDK demo = Scene.Find<TestSDK>()!;
        Visit("consent", () => { }, "Continue");
        host.Run(1);
        studio.Snap("demo");
        Visit("terms", demo.TermService, "Accept");
        Visit("more-games", () => SelfAdsMgr.Instance.ShowMoreSelfAd(bShowExitBtn: true), "BtnClose");
        Visit("centre-card", demo.ShowFullCenterSelfAds, "BtnClose");
        Visit("own-reward", demo.ShowSelfRewardAds, "BtnClose");
        Visit("own-reward-confirm", () => { }, "ImgBg/BtnClose");

        for (int i = 1; i <= 4; i++)
            Visit($"interstitial-{i}", demo.ShowFullads, "CloseAd");
        Visit("rewarded", demo.ShowReward, null, seconds: 4);
        // Opens nothing: it lets the ad left running by the visit above play on until it can be
        // closed.
        Visit("rewarded-end", () => { }, "CloseAd", seconds: 5);

        // From here on ad requests find nothing, which the next two visits show as the wait and
        // its outcome.
        host.World.AdNetwork.Answer = _ => AdAnswer.NoFill;
        Visit("waiting", demo.ShowReward, null);
        Visit("no-fill", () => { }, "Anywhere", seconds: SdkLoading.AdWait);

        Visit("own-banners", (Action)demo.HideBanner + demo.ShowBannerSelfAds + demo.ShowBigBannerSelfAds, null);

        void Visit(string shot, Action open, string? close, float seconds = 1.2f)
        {
            open();
            host.Run(seconds);
            studio.Snap(shot);
            if (close is not null)
                host.Click(close);
            host.Run(close is null ? 0 : 0.6f);
        }
    }
}
