/*
 * Plays matches and checks what the ads around them do to the pause, the results, the coins and
 * the player's weapons. StartMatch brings up a match, a click on the screen asks for a rewarded
 * ad, and WatchUntilTheEnd or a timed run sees it out. The largest test lends a weapon, ends the
 * match in one of the ways of TrialEnd, and then relaunches to see that the player's own loadout
 * was kept. SwitchAndRead changes the weapon in hand, so the order of its calls matters.
 */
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
        // Runs in both cases; without started ads there is nothing to close, and the results must
        // come up all the same.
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
        // Nine seconds see the spot out, which makes 15000 into 17000.
        Host.Run(9);
        Host.CloseAd();
        Host.Click("More");
        // This Escape closes the list of games only; the state checked below is still PAUSE.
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

        // Loading the match scene again brings up the offer of a weapon on trial.
        Host.Load(GameR.mapManager.CurSceneName);
        Host.Click("BtnTryWp");
        // The pictures stand in the order of the weapon numbers, so the index of the active one
        // identifies the weapon offered.
        WeaponR lent = GameR.weaponManager.GetWeapon(
            Array.FindIndex(TryWpUI.Instance.ImgWps, image => image.ActiveSelf)
        );
        WatchUntilTheEnd(countdown: $"{lent.name} for this match in", picture: "Weapon", lent.spriteName);
        Assert.Equal(lent, GameR.weaponManager.GetCurSelectWeapon());

        // Coins again after a weapon: the plate must not keep the picture or text of the ad
        // before.
        Host.OpenMenu();
        Host.Click("FreeCoins");
        WatchUntilTheEnd(countdown: "Your reward comes in", picture: "Coin");
    }

    public enum TrialEnd
    {
        /// <summary>
        /// Has no case in the switch: the game is relaunched straight from the match, with the lent
        /// weapon still in use.
        /// </summary>
        QuitMidMatch,
        /// <summary>
        /// Relaunched with the results due and nothing closed or clicked.
        /// </summary>
        QuitOnResults,
        LeaveForMenu,
        RestartFromResults,
        /// <summary>
        /// The ad is on screen but not yet earned when the match ends.
        /// </summary>
        MatchEndsDuringAd,
        /// <summary>
        /// The match ends while the player still waits for the ad to load.
        /// </summary>
        MatchEndsBeforeAdArrives,
    }

    /// <summary>
    /// The player has bought the WA2000 for his main weapon and holds his deagle; the weapon on trial is the one he
    /// lacks.
    /// </summary>
    [Theory]
    [InlineData(GUNS.SL8G, TrialEnd.QuitMidMatch)]
    [InlineData(GUNS.AS50, TrialEnd.QuitOnResults)]
    [InlineData(GUNS.AK47, TrialEnd.LeaveForMenu)]
    [InlineData(GUNS.M400, TrialEnd.RestartFromResults)]
    [InlineData(GUNS.AS50, TrialEnd.MatchEndsDuringAd)]
    [InlineData(GUNS.SL8G, TrialEnd.MatchEndsBeforeAdArrives)]
    public void A_weapon_on_trial_is_lent_for_its_match_and_never_taken_into_the_loadout(GUNS trial, TrialEnd end)
    {
        // Past the guided first matches, which hand out weapons of their own, in this run and the next.
        Preferences.Set("YDSTR", 5);
        // In the last case no rewarded ad is at hand, and the one asked for arrives 1.5 s later.
        bool late = end == TrialEnd.MatchEndsBeforeAdArrives;
        // Refusing only the rewarded ad keeps the interstitial before the results available.
        AnswerWith(ad => late && Is(ad, FullScreenFormat.Rewarded) ? AdAnswer.NoFill : AdAnswer.Fill);
        LaunchAndLoad();
        WeaponManagerR weapons = GameR.weaponManager;
        PlayerR player = PlayerRManager.player;
        // Owning the others leaves the trial weapon as the one that can be offered.
        foreach (GUNS gun in (GUNS[])[GUNS.AK47, GUNS.SL8G, GUNS.AS50, GUNS.M400, GUNS.WA2000])
            weapons.GetWeapon((int)gun).setActive(gun != trial);
        weapons.EquipeGun((int)GUNS.WA2000);
        // Equipped last, so the deagle is in hand while the WA2000 keeps the main slot.
        weapons.EquipeGun((int)GUNS.deagle);
        StartMatch();
        (int Main, int Sub) own = ((int)GUNS.WA2000, (int)GUNS.deagle);

        Host.Load(GameR.mapManager.CurSceneName);
        // Set after the start, so the request made by the click below is the first to be filled.
        if (late)
            (Network.AnswerSeconds, Network.Answer) = (1.5f, _ => AdAnswer.Fill);
        Host.Click("BtnTryWp");
        // When late, no ad can be showing yet, so the wait ends at once.
        Host.RunUntil(() => late || Network.Showing is not null);
        if (end is TrialEnd.MatchEndsDuringAd or TrialEnd.MatchEndsBeforeAdArrives)
        {
            // Half a second is short of the 1.5 s the ad needs to arrive; 2 s fall within an ad
            // that is already playing. The 4 s after the end then give the late ad time to arrive.
            Host.Run(late ? 0.5f : 2);
            Host.EndMatch(win: false);
            Host.Run(4);

            // Nothing but the interstitial before the results may come up, and nothing promises a reward.
            Assert.False(late && Network.Showing is FullScreenAd { Format: FullScreenFormat.Rewarded });
            Assert.DoesNotContain(
                Host.Texts(),
                text =>
                    text.Contains("for this match")
                    || text.StartsWith("Your reward")
                    || text.StartsWith("Reward earned")
            );
            Host.CloseAd();
            Host.Run(1);
            // No reward was earned, so the player still holds his own deagle.
            Assert.Equal(own.Sub, player.curSelectedGun);
        }
        else
        {
            Host.Run(9);
            Host.CloseAd();
            Host.Run(1);
            int lent = (int)trial;
            // The lent weapon takes the slot of its kind, and the player's own weapon stays in the
            // other one.
            int other = weapons.CheckBMainGun(lent) ? own.Sub : own.Main;
            // The elements are evaluated from left to right: the weapon in hand first, then the
            // one after each switch. Another order would read other weapons.
            Assert.Equal([lent, other, lent], [player.curSelectedGun, SwitchAndRead(), SwitchAndRead()]);
        }
        // The stored choice stays as it was even while the lent weapon is in hand.
        Assert.Equal(own, (player.curSelectedMainGun, player.curSelectedSubGun));

        switch (end)
        {
            case TrialEnd.QuitOnResults:
                Host.EndMatch(win: false);
                break;
            case TrialEnd.LeaveForMenu:
                Host.Tap(Key.Escape);
                Host.Click("Exit");
                Host.RunUntil(() => Network.Showing is not null);
                Host.CloseAd();
                Host.RunUntil(() => Scene.Name == GameScenes.Menu);
                Assert.Equal(own, (player.curSelectedMainGun, player.curSelectedSubGun));
                break;
            case TrialEnd.RestartFromResults:
                Host.EndMatch(win: false);
                Host.CloseAd();
                // The scene change makes a new TryWpUI. Waiting for an instance other than this
                // one keeps DeclineTrial from reaching the old screen.
                TryWpUI ended = TryWpUI.Instance;
                Host.Click("RestartBtn");
                Host.RunUntil(() => TryWpUI.Instance != ended);
                Host.Step();
                Host.DeclineTrial();
                Assert.Equal(
                    (own.Sub, own.Main, own.Sub),
                    (player.curSelectedGun, player.curSelectedMainGun, player.curSelectedSubGun)
                );
                break;
        }

        // Whatever way the match ended, the saved loadout must hold no lent weapon. The new match
        // starts with the deagle in hand, so one switch brings up the main weapon.
        Relaunch();
        StartMatch();
        Assert.Equal(own.Main, PlayerRManager.player.curSelectedMainGun);
        Assert.Equal(own.Main, SwitchAndRead());
    }

    /// <summary>Switches weapons with the key and returns the weapon that comes to hand.</summary>
    int SwitchAndRead()
    {
        Host.Tap(Key.Q);
        // The change takes time, so the weapon is read a second after the key.
        Host.Run(1);
        return PlayerRManager.player.curSelectedGun;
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
        // Label and Edge belong to the plate itself; of the pictures beside them just the expected
        // one may be active.
        Assert.Equal(
            [picture],
            plate
                .Children.Where(child => child.ActiveSelf && child.Name is not ("Label" or "Edge"))
                .Select(child => child.Name)
        );
        if (spriteName is not null)
            Assert.Equal(spriteName, plate.Child(picture).Get<Sprite>().SpriteName);
        // With the second above this makes 9 s, enough to earn the reward, which is paid out on
        // the close.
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
