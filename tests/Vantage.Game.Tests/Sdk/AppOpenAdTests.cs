/*
 * Calls OpenAdManager directly, without launching the game, and checks what it asks of the network
 * and what comes on screen. Manager picks whether an app-open id exists and has to run before
 * Load; after that Load, IsAdAvailable and Show follow in the order a game would use.
 */
using QvSDK.Ad;
using QvSDK.Config;

namespace Vantage.Game.Tests;

/// <summary>Nothing in the game asks for the app-open ad; these ask its manager as a game would.</summary>
public sealed class AppOpenAdTests : SdkFixture
{
    int Asked => RequestTimes(FullScreenFormat.AppOpen).Length;

    static OpenAdManager Manager(bool withId)
    {
        // The test switch supplies the app-open id; with it off there is none to ask with.
        SDKConfig.Instance.IsTest = withId;
        return OpenAdManager.Instance;
    }

    [Fact]
    public void An_app_open_ad_holds_the_game_once_and_the_next_is_loaded_when_it_closes()
    {
        OpenAdManager manager = Manager(withId: true);
        manager.Load();
        Host.RunUntil(manager.IsAdAvailable, seconds: 1);

        manager.Show();
        // The second call must neither ask for another ad nor queue one: Asked stays at 1, and
        // nothing is showing after the close.
        manager.Show();
        float frozenAt = Clock.Now;
        Host.Run(1);
        Assert.Equal((FullScreenFormat.AppOpen, frozenAt, 1), (Network.Showing?.Format, Clock.Now, Asked));

        Host.CloseAd();
        Assert.Null(Network.Showing);
        Host.RunUntil(manager.IsAdAvailable, seconds: 1);
        // A further second shows that the close set off one load and not several.
        Host.Run(1);
        Assert.Equal(2, Asked);
        manager.Show();
        Host.Step();
        Assert.Equal(FullScreenFormat.AppOpen, Network.Showing?.Format);
    }

    /// <summary>
    /// Without a fill there is nothing to show and no new request within the 3 s. An ad that fails
    /// to show was loaded, so its failure sets off a second request, which fills again.
    /// </summary>
    [Theory]
    [InlineData(AdAnswer.NoFill, false, 1)]
    [InlineData(AdAnswer.FailToShow, true, 2)]
    public void An_app_open_ad_that_cannot_be_shown_is_not_shown(AdAnswer answer, bool available, int asked)
    {
        AnswerWith(_ => answer);
        OpenAdManager manager = Manager(withId: true);
        manager.Load();
        Host.Run(1);
        manager.Show();
        Host.Run(2);
        Assert.Equal((null, available, asked), (Network.Showing, manager.IsAdAvailable(), Asked));
    }

    [Fact]
    public void Without_an_app_open_id_nothing_is_asked_for()
    {
        OpenAdManager manager = Manager(withId: false);
        manager.Load();
        Host.Run(1);
        manager.Show();
        Host.Step();
        Assert.Equal((0, false, null), (Asked, manager.IsAdAvailable(), Network.Showing));
    }
}
