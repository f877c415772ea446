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

    [Fact]
    public void The_rewarded_ad_counts_down_to_what_it_brings_coins_or_the_weapon_on_trial()
    {
        LaunchAndLoad();
        StartMatch();
        Host.Tap(Key.Escape);
        Host.Click("FreeCoins");
        WatchUntilTheEnd(countdown: "Your reward comes in", picture: "Coin");
        Host.Click("Resume");

        Host.Load(GameR.mapManager.CurSceneName);
        Host.Click("BtnTryWp");
        WeaponR lent = GameR.weaponManager.GetWeapon(
            Array.FindIndex(TryWpUI.Instance.ImgWps, image => image.ActiveSelf)
        );
        WatchUntilTheEnd(countdown: $"{lent.name} for this match in", picture: "Weapon", lent.spriteName);
        Assert.Equal(lent, GameR.weaponManager.GetCurSelectWeapon());

        Host.OpenMenu();
        Host.Click("FreeCoins");
        WatchUntilTheEnd(countdown: "Your reward comes in", picture: "Coin");
    }

    /// <summary>Reads the countdown and what stands beside it, then sees the ad out and closes it.</summary>
    void WatchUntilTheEnd(string countdown, string picture, string? spriteName = null)
    {
        Host.RunUntil(() => Network.Showing is not null);
        Host.Run(1);
        SceneObject plate = Scene.FindNamed("Rewarded")!.FindNamed("Reward")!;
        Assert.Contains(
            Host.Texts(),
            text => text.StartsWith(countdown, StringComparison.Ordinal) && text.EndsWith(" s")
        );
        Assert.Empty(Host.LayoutFaults());
        Assert.Equal(
            [picture],
            plate
                .Children.Where(child => child.ActiveSelf && child.Name is not ("Label" or "Edge"))
                .Select(child => child.Name)
        );
        if (spriteName is not null)
            Assert.Equal(spriteName, plate.Child(picture).Get<Sprite>().SpriteName);
        Host.Run(8);
        Assert.Contains("Reward earned: close to collect", Host.Texts());
        Host.CloseAd();
        Host.Run(1);
    }

    void StartMatch()
    {
        Host.StartMatch(GameMode.CompetitiveMode);
        Host.Run(0.5f);
    }
}
