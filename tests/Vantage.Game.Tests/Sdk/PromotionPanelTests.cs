/*
 * Drives the promotion panels as a player would, by clicks and keys on the Host, and checks what
 * they do to the clock, the sound, the store link and the reward. The reward tests note both the
 * ad states and the payment in one list, heard, so that their order can be compared. Waits are
 * given in seconds of the Host, which pass even while Clock.Scale is 0.
 */
using QvSDK.Ad;
using QvSDK.SelfAds;

namespace Vantage.Game.Tests;

public sealed class PromotionPanelTests : SdkFixture
{
    readonly List<string> heard = [];

    static SelfAdsMgr Promotions => SelfAdsMgr.Instance;

    [Fact]
    public void The_more_games_panel_leads_to_the_store_and_its_exit_button_quits_even_in_a_pause()
    {
        SetHost("Store", "https://store.example");
        var camera = new SceneObject("Camera");
        camera.Add<Camera>();
        AudioListener ears = camera.Add<AudioListener>();
        Clock.Scale = 0;

        Promotions.ShowMoreSelfAd(bShowExitBtn: true, [AdsIds.game3]);
        Host.Click("BtnGame2");
        Assert.Equal([$"https://store.example/store/apps/details?id={AdsIds.game3}"], Opened);
        Host.Click("BtnExit");
        // Escape comes before the delayed exit is due. Three seconds later the game still runs and
        // the sound is on.
        Host.Tap(Key.Escape);
        Promotions.ShowMoreSelfAd(bShowExitBtn: false);
        Host.Run(3);
        Assert.Equal((true, false, false), (ears.Enabled, Host.World.Device.QuitRequested, Host.Shows("BtnExit")));

        Promotions.ShowMoreSelfAd(bShowExitBtn: true);
        Host.Click("BtnExit");
        // The exit mutes the sound at once and quits about two seconds after the click: not yet at
        // 1.9, but by 2.1.
        Host.Run(1.9f);
        Assert.Equal((false, false), (ears.Enabled, Host.World.Device.QuitRequested));
        Host.Run(0.2f);
        Assert.True(Host.World.Device.QuitRequested);
    }

    [Fact]
    public void A_reward_show_survives_a_plain_one_and_pays_only_after_its_count_down()
    {
        // Neither 0 nor 1, so the last assertion can tell a restored scale from a default one.
        Clock.Scale = 0.5f;
        ShowReward();
        Host.Click("BtnClose");
        // Closing early only raises a question. These 40 seconds pass behind it and earn nothing,
        // so confirming ends the show without "paid".
        Host.Run(40);
        Host.Click("ImgBg/BtnClose");
        Host.Step();
        Assert.Equal(["OnAdDidRecordImpression", "OnAdClosed"], heard);

        heard.Clear();
        ShowReward();
        // The plain show must not replace the running reward show, whose callbacks are still
        // expected below.
        Promotions.ShowFullSelfAds(null);
        Host.Click("BtnClose");
        Host.Click("BtnResume");
        Host.Run(30);
        Assert.Equal(0, Clock.Scale);
        Host.Click("BtnClose");
        Assert.Equal(["OnAdDidRecordImpression", "paid", "OnAdClosed"], heard);
        // OnAdReward arrives a frame after OnAdClosed, which is why the list is compared once
        // before this step and again after it.
        Host.Step();
        Assert.Equal((nameof(AdState.OnAdReward), 0.5f), (heard[^1], Clock.Scale));
    }

    [Theory]
    [InlineData(1280, 768)]
    [InlineData(768, 1280)]
    public void Every_panel_of_the_demonstration_opens_fits_and_closes(int width, int height)
    {
        Host.World.ScreenSize = new(width, height);
        Host.Load(SdkScenes.Demo);
        Host.AnswerConsent();
        Host.Run(1);
        (string Open, string Close)[] panels =
        [
            ("GDPR", "Continue"),
            ("TermService", "Accept"),
            ("ShowMoreSelfAds", "BtnClose"),
            ("ShowFullSelfAds", "BtnClose"),
            ("ShowFullCenterSelfAds", "BtnClose"),
            ("ShowFullads", "CloseAd"),
            ("ShowReward", "CloseAd"),
            ("ShowBanner", "Anywhere"),
        ];
        foreach ((string open, string close) in panels)
        {
            Host.Click(open);
            Host.Run(1.2f);
            Assert.DoesNotContain(Host.World.Widgets.Arrange().OfType<Label>(), label => label.IsClipped);
            Host.Click(close);
            // The name of the opening button is the failure message, as it tells which panel
            // stayed open.
            Assert.False(Host.Shows(close), open);
        }
    }

    void ShowReward() => Promotions.ShowRewardSelfAds(state => heard.Add(state.ToString()), () => heard.Add("paid"));
}
