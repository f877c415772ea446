/*
 * Follows the privacy question from the first start to the stored answer, and the service query
 * that may spare the player from it. The query tests set up a reply on the loopback server, launch
 * against it and wait for IsSureEU, which turns true once the matter is settled. Ad requests show
 * the effect: they carry npa after a refusal, and their times show how long the ads were held
 * back.
 */
using QvSDK;
using QvSDK.Config;

namespace Vantage.Game.Tests;

public sealed class ConsentTests : SdkFixture
{
    const string QueryPath = "/getconfig/pubvendors";
    /// <summary>
    /// The line break and blanks around the value show that the reply is parsed, not searched for a
    /// fixed text.
    /// </summary>
    const string Outside = "{\"is_request_in_eea_or_unknown\": \n false, \"other\": true}";

    readonly LoopbackServer server = new();

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_first_start_asks_and_a_refusal_holds_from_then_on()
    {
        Launch();
        Host.Run(3);
        Assert.Equal(["InitSDK", "InitSDK_InitSDKFirst"], Events.Take(2));
        Assert.All(Requests, request => Assert.Empty(request.Ad.Request!.Extras));
        // With the question still open, the ads wait two seconds and then go out without the npa
        // mark.
        Assert.Equal([2], RequestTimes(FullScreenFormat.Interstitial));
        Host.AnswerConsent(personalised: false);
        // The refusal takes effect at once on the rewarded ad, without a restart.
        Assert.True(Managers.RewardManager!.FirstAd!.IsNpa);

        Relaunch();
        Launch();
        Host.Run(1);
        Assert.False(Host.Shows("Personalised"));
        Assert.DoesNotContain("InitSDK_InitSDKFirst", Events);
        Assert.Equal(["1", "1", "1"], Requests.Select(request => request.Ad.Request!.Extras["npa"]));

        Deployment.Values["Links"]!["EnginePrivacy"] = "https://engine.example/privacy";
        SDKMgr.ShowPrivacy();
        Host.Click("Link");
        Assert.Equal(["https://engine.example/privacy"], Opened);
        // The dialog opens on the stored refusal, and a new answer then replaces it.
        Assert.False(Scene.Find<SdkGDPRConsentDialog>()!.m_SlidingToggle.IsOn);
        Host.AnswerConsent(personalised: true);
        Assert.False(Managers.RewardManager!.FirstAd!.IsNpa);
    }

    [Theory]
    [InlineData(Outside, false)]
    [InlineData("{\"is_request_in_eea_or_unknown\":true}", true)]
    [InlineData("{\"is_request_in_eea_or_unknown\":", true)]
    [InlineData("{\"other\":false}", true)]
    public void Only_a_plain_no_from_the_service_spares_the_player_the_question(string reply, bool asks)
    {
        server.Serve(QueryPath, reply);
        LaunchAgainstServer();
        AwaitWeb(() => Managers.IsSureEU);
        Host.Run(1);
        Assert.Equal((asks, asks), (Managers.IsEU, Host.Shows("Personalised")));
        // One second is less than the two the ads are held back, so requests seen by now mean that
        // the plain no released them early.
        Assert.Equal(asks, Requests.Count == 0);
        Assert.Contains($"AD_LocateGDPR_{asks}", Events);
    }

    [Theory]
    [InlineData("not found")]
    [InlineData("cut short")]
    [InlineData("huge")]
    public void A_query_that_fails_is_logged_and_counts_as_a_yes(string fault)
    {
        // Padding with blanks leaves the JSON valid and its answer a no, so one byte over the
        // limit is all that can turn it into a yes. For the other faults a width of 0 pads
        // nothing.
        byte[] body = System.Text.Encoding.UTF8.GetBytes(
            Outside.PadRight(fault == "huge" ? WebRequest.LongestReply + 1 : 0)
        );
        if (fault != "not found")
            server.Serve(QueryPath, body, missing: fault == "cut short" ? 10 : 0);
        LaunchAgainstServer();
        Assert.Single(Host.ExpectErrors(() => AwaitWeb(() => Managers.IsSureEU)));
        Assert.Single(Scene.All<SdkGDPRConsentDialog>());
    }

    [Fact]
    public void A_query_that_never_ends_holds_the_ads_back_for_two_seconds_and_settles_nothing()
    {
        server.Stall(QueryPath);
        LaunchAgainstServer();
        // The five seconds start only after the query has reached the server, so it is really left
        // hanging.
        AwaitWeb(() => !server.Requests.IsEmpty);
        Host.Run(5);
        Assert.Equal([2], RequestTimes(FullScreenFormat.Interstitial));
        Assert.False(Managers.IsSureEU);
    }

    [Fact]
    public void Accepting_the_terms_is_kept()
    {
        LaunchAndLoad();
        Managers.ShowTermsService();
        // Leaving by the back key must not count as accepting.
        Host.Tap(Key.Escape);
        Assert.False(TermsOfServiceDialog.IsTermsOfServiceAccepted);
        Host.Click("Accept");
        Relaunch();
        Assert.True(TermsOfServiceDialog.IsTermsOfServiceAccepted);
    }

    void LaunchAgainstServer()
    {
        // The address has to be set first, because the launch sends the query.
        SetHost("AdService", server.Origin);
        Launch();
    }
}
