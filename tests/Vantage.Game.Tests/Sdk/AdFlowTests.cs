/*
 * Drives the SDK's ad calls, such as showFullScreenAds, ShowRewordAds and displayBanner, and reads
 * the outcome from the screen, the clock, the coins and the requests that reached the test
 * network. Where a test needs special answers it sets them with AnswerWith before LaunchAndLoad,
 * because the first ads are asked for during the start. Host.Run then lets time pass, and Relaunch
 * followed by Launch shows what outlives a run. The coin checks count from a starting balance of
 * 15000.
 */
using QvSDK;

namespace Vantage.Game.Tests;

/// <summary>The ads as the player meets them.</summary>
public sealed class AdFlowTests : SdkFixture
{
    static int Coins => PlayerRManager.player.coins;

    [Fact]
    public void An_interstitial_holds_the_game_and_keeps_the_back_key_from_it()
    {
        LaunchAndLoad();
        Input.PointerCaptured = true;
        Assert.True(Host.Shows("BannerAd"));
        int continued = 0;
        // The continuation does not wait for the close: it has run once while the ad is still up,
        // whereas clock, pointer and banner come back only afterwards.
        Ads.showFullScreenAds(() => continued++);
        float frozenAt = Clock.Now;
        Host.Run(45);
        Assert.Equal(
            (1, frozenAt, false, false),
            (continued, Clock.Now, Input.PointerCaptured, Host.Shows("BannerAd"))
        );
        Assert.True(SdkLoading.IsHide());

        // Escape closes the ad, and the game must not see the same press as its own back key.
        Host.Tap(Key.Escape);
        Assert.False(Input.BackReleased);
        Host.Run(1);
        Assert.Equal((1, true, true), (continued, Input.PointerCaptured, Host.Shows("BannerAd")));
        Assert.True(Clock.Now > frozenAt);
        // The second request falls after the 45 s on screen, so the next ad is asked for once the
        // first has closed.
        Assert.Equal([0, 46], RequestTimes(FullScreenFormat.Interstitial));
    }

    [Theory]
    [InlineData("never started")]
    [InlineData("no fill")]
    [InlineData("stalled")]
    [InlineData("fails to show")]
    [InlineData("removed")]
    [InlineData("cooling down")]
    public void Without_an_interstitial_the_game_goes_on_once(string reason)
    {
        AnswerWith(_ =>
            reason switch
            {
                "no fill" => AdAnswer.NoFill,
                "stalled" => AdAnswer.Stall,
                "fails to show" => AdAnswer.FailToShow,
                _ => AdAnswer.Fill,
            }
        );
        if (reason != "never started")
            LaunchAndLoad();
        if (reason == "removed")
            Managers.SetRemoveAds();
        if (reason == "cooling down")
        {
            Ads.showFullScreenAds(null);
            Host.CloseAd();
            // The next ad has to be loaded before the call below, so that the cool-down alone is
            // left to refuse it.
            Host.RunUntil(() => Managers.InterstitialManager!.IsLoaded, seconds: 0.8f);
        }

        int continued = 0;
        Ads.showFullScreenAds(() => continued++);
        Host.Step(2);
        Assert.Equal((1, true, false), (continued, SdkLoading.IsHide(), Clock.Suspended));
        // Forty more seconds would catch a late answer or timeout that called the continuation a
        // second time.
        Host.Run(40);
        Assert.Equal(1, continued);
        Assert.Equal(reason == "cooling down", Events.Contains("AD_Itt_Show_AtCDtime_1"));
    }

    [Fact]
    public void Only_a_spot_watched_to_its_end_pays_and_the_coins_are_kept()
    {
        LaunchAndLoad();
        // With the game paused, the ad has to run on real time and leave the scale at 0 as it
        // found it.
        Clock.Scale = 0;
        // Closed after 7 s the spot pays nothing; 9 s cover the loading and full length of the
        // next one, which adds 2000.
        Watch(seconds: 7);
        Assert.Equal(15000, Coins);

        // None is loaded now, so this one is shown when it arrives behind the overlay.
        Watch(seconds: 9);
        Assert.Contains("Get 2000 Coins.", Host.Texts());
        Assert.Equal((17000, 0), (Coins, Clock.Scale));
        Relaunch();
        Launch();
        Assert.Equal(17000, Coins);

        void Watch(float seconds)
        {
            Ads.ShowRewordAds();
            Host.Run(seconds);
            Host.Click("CloseAd");
            Host.Run(0.3f);
        }
    }

    [Fact]
    public void A_spot_that_comes_too_late_gives_the_tip_and_is_kept_for_the_next_time()
    {
        AnswerWith(_ => AdAnswer.NoFill);
        LaunchAndLoad();
        AnswerWith(_ => AdAnswer.Fill);
        Network.AnswerSeconds = 8;
        Ads.ShowRewordAds();
        // A click must not end the wait: the overlay is still loading after 4.5 s and shows the
        // tip by 5.5 s, so the ad that arrives at 8 s stays unshown.
        Host.Click("Anywhere");
        Host.Run(4.5f);
        Assert.Contains("Loading...", Host.Texts());
        Host.Run(1);
        Assert.Contains(Ads.LoadFailedTip, Host.Texts());
        Host.Run(4);
        Assert.Equal((true, null, 15000), (SdkLoading.IsHide(), Network.Showing, Coins));

        Ads.ShowRewordAds();
        Assert.NotNull(Network.Showing);
    }

    [Fact]
    public void A_banner_that_loads_after_it_was_hidden_waits_and_a_closed_one_comes_back_when_asked()
    {
        Preferences.Set("SureEU", 1);
        Launch();
        Ads.hideBanner();
        Host.Run(1);
        Assert.False(Host.Shows("BannerAd"));

        Ads.displayBanner();
        Host.Click("CloseBanner");
        Host.Step();
        Assert.False(Host.Shows("BannerAd"));
        Ads.displayBanner();
        Assert.True(Host.Shows("BannerAd"));
        // One request in all shows that the closed banner is brought back, not loaded anew.
        Assert.Single(Requests, request => request.Ad is BannerView);
    }

    [Fact]
    public void Removing_ads_lasts_and_leaves_only_the_rewarded_ones()
    {
        LaunchAndLoad();
        Managers.SetRemoveAds();
        Assert.False(Host.Shows("BannerAd"));

        Relaunch();
        Launch();
        Ads.displayBanner();
        Host.Run(65);
        Assert.True(Is(Assert.Single(Requests).Ad, FullScreenFormat.Rewarded));
    }

    /// <summary>
    /// 15000 plus 2147483647 stops at the largest int instead of wrapping, and 1e3 adds nothing
    /// because an exponent is not accepted as a whole number.
    /// </summary>
    [Theory]
    [InlineData("150", 15150)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("1e3", 15000)]
    public void Coins_from_the_platform_are_whole_numbers_that_cannot_overflow(string text, int balance)
    {
        Launch();
        Scene.FindNamed("Ads")!.Send("PayItemByAds", text, Receiver.Required);
        Assert.Equal(balance, Coins);
    }
}
