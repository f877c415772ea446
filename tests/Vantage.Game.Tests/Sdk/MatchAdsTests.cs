namespace Vantage.Game.Tests;

/// <summary>The match screens' calls into the SDK.</summary>
public sealed class MatchAdsTests : SdkFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_match_ends_on_its_results_behind_an_interstitial_if_the_ads_were_started(bool started)
    {
        if (started)
            LaunchAndLoad();
        StartMatch();
        Assert.False(Host.Shows("BannerAd"));

        OverUI.overUIScript.ShowGameOver(0);
        Host.Run(2);
        Assert.Equal(started, Host.Shows("CloseAd"));
        Host.CloseAd();
        Host.Run(1);
        Assert.Equal(
            (GameState.QGAMEOVER, true, started),
            (GameR.gameState, Host.Shows("MenuBtn"), Host.Shows("BannerAd"))
        );
    }

    [Fact]
    public void Free_coins_and_more_games_leave_a_paused_match_paused()
    {
        LaunchAndLoad();
        StartMatch();
        Host.Tap(Key.Escape);
        Host.Click("FreeCoins");
        Host.Run(9);
        Host.CloseAd();
        Host.Click("More");
        Host.Tap(Key.Escape);
        Host.Step();
        Assert.Equal((GameState.PAUSE, 0, 17000), (GameR.gameState, Clock.Scale, PlayerRManager.player.coins));
        Assert.False(Host.Shows("BtnGame1"));
    }

    void StartMatch()
    {
        Host.StartMatch(GameMode.CompetitiveMode);
        Host.Run(0.5f);
    }
}
