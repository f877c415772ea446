/*
 * Checks when ads are requested and what follows when the network is slow, late or has nothing to
 * offer. Each test sets the pretend network's behaviour first, then lets time run and compares the
 * whole seconds at which requests arrived. Some tests build a single unit or manager by hand,
 * while others go through LaunchAndLoad to exercise the start-up and its timers.
 */
using QvSDK.Ad;
using QvSDK.Config;

namespace Vantage.Game.Tests;

/// <summary>Time-outs, cool-downs and back-off.</summary>
public sealed class WaterfallTests : SdkFixture
{
    public WaterfallTests() => Host.FrameSeconds = 0.05f;

    [Fact]
    public void A_request_falls_through_failures_and_time_outs_and_stops_at_the_last_unit()
    {
        SDKConfig config = SDKConfig.Instance;
        (config.r_InterstitialAdID1, config.r_InterstitialAdID5, config.r_InterstitialAdID9) = ("a", "b", "c");
        // "b" never answers, so only its time-out can move the request on to "c".
        AnswerWith(ad => ad.UnitId == "b" ? AdAnswer.Stall : AdAnswer.NoFill);
        var manager = new InterstitialManager(false, true, isNpa: false) { IsInited = true };
        manager.RequestAd();
        Host.Run(10);
        // A request is still under way, so this one neither starts again at "a" nor delays the
        // time-out: "c" follows at 30, not 40.
        manager.RequestAd();
        Host.Run(90);

        Assert.Equal(
            [("a", 0), ("b", 0), ("c", 30)],
            Requests.Select(request => (request.Ad.UnitId, (int)request.Time))
        );
        Assert.Contains("AD_Itt_RequestAdTimeOut_Id_2", Events);
        Assert.Equal(
            ["AD_I_FL", "AD_I_FL_Id_4", "AD_I_FL_Id_4_3", "AD_I_FL_Id_4_3_No_fill_"],
            Events.Where(name => name!.Contains("_FL")).TakeLast(4)
        );
    }

    [Fact]
    public void A_new_request_restarts_the_time_out_and_a_late_load_still_counts()
    {
        // Longer than the time-out of 30 seconds. The second request, made at 10.5, times out at
        // 40.5 and loads at 55.5. The first would have been answered at 45, but its ad is
        // destroyed and nothing is heard of it.
        Network.AnswerSeconds = 45;
        List<(AdState, int)> heard = [];
        var unit = new Interstitial(0, "unit", isNpa: false);
        unit.RequestAd(null);
        Host.Run(10.5f);
        int mainThread = Environment.CurrentManagedThreadId;
        unit.RequestAd(
            (state, _) =>
            {
                Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
                heard.Add((state, (int)Clock.RealNow));
            }
        );
        Host.Run(50);
        Assert.Equal([(AdState.OnAdLoading, 10), (AdState.OnAdTimeOutLoad, 40), (AdState.OnAdLoaded, 55)], heard);
        Assert.Equal([true, false], Requests.Select(request => request.Ad.IsDestroyed));
    }

    [Fact]
    public void Without_fill_interstitials_back_off_and_rewarded_ads_are_tried_at_every_tick()
    {
        AnswerWith(_ => AdAnswer.NoFill);
        // Moves the launch to second 5, the first time in both lists below.
        Host.Run(5);
        LaunchAndLoad();
        // The retries must keep their pace while the game is paused.
        Clock.Scale = 0;
        Host.Run(365);
        int[] interstitials = RequestTimes(FullScreenFormat.Interstitial);
        Assert.Equal([5, 45, 85, 125, 165, 205], interstitials[..6]);
        // The first six requests are 40 seconds apart; the next gap has grown to between 60 and
        // 80. Rewarded ads go on every 20 seconds from 45.
        Assert.InRange(interstitials[6], 265, 285);
        Assert.Equal([5, 45, 65, 85, 105], RequestTimes(FullScreenFormat.Rewarded)[..5]);
    }

    [Fact]
    public void Banners_are_asked_for_at_most_every_thirty_seconds()
    {
        AnswerWith(_ => AdAnswer.NoFill);
        LaunchAndLoad();
        for (int i = 0; i < 6; i++)
        {
            Host.Run(11);
            Ads.displayBanner();
        }
        // The calls come at about 12, 23, 34, 45, 56 and 67 seconds. After the request at 0 the
        // first call at least 30 seconds later is the one at 34, and after that the one at 67.
        Assert.Equal([0, 34, 67], Requests.Where(r => r.Ad is BannerView).Select(request => (int)request.Time));
    }

    /// <summary>
    /// A network ready at 5 starts the loads at 5. One that needs 25 is waited for until 20, when
    /// the loads start without it; its later success must not start them again.
    /// </summary>
    [Theory]
    [InlineData(5, 5, false)]
    [InlineData(25, 20, true)]
    public void The_first_loads_come_once_when_the_network_is_ready_or_has_had_its_time(int ready, int loads, bool late)
    {
        Network.StartSeconds = ready;
        LaunchAndLoad();
        Host.Run(30);
        Assert.Equal([loads], RequestTimes(FullScreenFormat.Interstitial));
        Assert.Equal(late, Events.Contains("InitSDK_InitADMgr_TimeOut"));
        Assert.Contains("InitSDK_InitADMgr_Success", Events);
        Assert.Single(Events, "AD_LoadAds");
    }

    [Theory]
    [InlineData(false, 1, 0, 1)]
    [InlineData(true, 6, 3, 5)]
    public void Each_configured_id_is_a_unit(bool test, int banners, int secondBanners, int fullScreen)
    {
        // Has to be set before Init, which builds the units that are counted.
        SDKConfig.Instance.IsTest = test;
        Managers.Init(new SDKConfigImp());
        IAdManager[] all =
        [
            Managers.BannerManager!,
            Managers.BannerManager_2!,
            Managers.InterstitialManager!,
            Managers.RewardManager!,
        ];
        Assert.Equal([banners, secondBanners, fullScreen, fullScreen], all.Select(manager => manager.AdList.Count));
    }

    [Fact]
    public void With_no_fill_a_listed_promotion_unit_stands_in_and_pays_once()
    {
        AnswerWith(_ => AdAnswer.NoFill);
        LaunchAndLoad();
        // Added after the launch, when the manager exists and its network units have already
        // failed.
        Managers.RewardManager!.AddAd(new QvSDK.Ad.SelfAds.Reward(1, "SelfAd_Reward", false));
        Ads.ShowRewordAds();
        Host.Run(38);
        Host.Click("BtnClose");
        Host.Run(1);
        // A second payment would take the coins past 17000.
        Assert.Equal((17000, 1), (PlayerRManager.player.coins, Clock.Scale));
    }

    [Fact]
    public void The_promotion_interstitial_fills_every_other_request()
    {
        var unit = new QvSDK.Ad.SelfAds.Interstitial(0, "SelfAd_Inters", false);
        // The first request goes unfilled, the second fills and the third does not, so the unit
        // keeps its turn between requests.
        foreach (bool fills in new[] { false, true, false })
        {
            unit.RequestAd(null);
            Host.Step();
            Assert.Equal(fills, unit.IsLoaded);
        }
    }
}
