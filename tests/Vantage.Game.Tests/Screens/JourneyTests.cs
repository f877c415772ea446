/*
 * Plays through the game from menu to match and back as a player would, to check that progress,
 * purchases and lent weapons carry over. Enter clicks a path of button names and waits for the
 * menu scene to go, and Play adds the match itself, its result and the way back. The menu reopens
 * where the last match was started from, so the click paths of consecutive Play calls depend on
 * each other and on their order.
 */
namespace Vantage.Game.Tests;

/// <summary>Whole visits to the game, by mouse and keys alone.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// Leads from the survival page through the armory and the loadout check to the choice of maps.
    /// </summary>
    const string ToSurvivalMap = "BeginButtom BeginButtom BeginButtom";

    readonly Host host = new();

    static PlayerR Player => PlayerRManager.player;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_newcomer_plays_all_six_modes_in_one_run_and_finds_his_progress_next_time()
    {
        host.OpenMenu();
        Play(GameMode.SniperMode, "Play Weapon LW3 UnlockButton TabMap Map1 Play");
        Assert.Equal(GameState.MAP, GameR.gameState);

        Play(GameMode.CompetitiveMode, "Back MissionsTab PlayBtn Add PlayBtn");
        Play(GameMode.BreakBomb, "PlayBtn 02BreakBombBtn PlayBtn");
        Play(GameMode.HostageRescue, "PlayBtn 03RescueHostageBtn PlayBtn Briefing/Panel/PlayBtn");
        Assert.Equal((MenuFlow.Missions, GameState.MENU), (MenuFlows.Current, GameR.gameState));

        Play(GameMode.ZombieMode, $"SurvivalTab zombiebtn {ToSurvivalMap} BeginButtom BeginButtom Start OK");
        Play(GameMode.EliteMode, $"elitebtn {ToSurvivalMap} BeginButtom");
        Assert.Equal(GameState.MODE, GameR.gameState);
        int coins = Player.coins;

        host.Relaunch();
        host.OpenMenu();
        Player.getCTJ(1);
        ModeManagerR progress = GameR.modeManager;
        // Button LW3 stands for weapon index 2, as the buttons count from 1.
        Assert.Equal(
            (coins, true, 1, 3),
            (Player.coins, GameR.weaponManager.GetWeapon(2).active, Player.CWin, Player.CKills)
        );
        // One win in each of these modes opens level 2.
        Assert.Equal(
            [2, 2, 2, 2],
            [
                progress.getSniperModeLevel(0),
                progress.getBombBreakModeLevel(0),
                progress.getHostageRescueModeLevel(0),
                progress.zombieModeLevel,
            ]
        );
        // A new player has 15,000 coins and the weapon costs 12,000, so anything above 3,000 was
        // earned in the matches.
        Assert.True(coins > 3000 && Player.EKills > 0);
    }

    [Theory]
    [InlineData(MenuFlow.Sniper, "Play Map1 Play")]
    [InlineData(MenuFlow.Missions, "PlayBtn PlayBtn")]
    [InlineData(MenuFlow.Survival, $"elitebtn {ToSurvivalMap} BeginButtom OK")]
    public void Clicks_and_the_back_key_during_a_load_change_nothing(MenuFlow flow, string clicks)
    {
        host.OpenMenu(flow);
        // The last click of each path starts the load, and the values read next are the ones that
        // further input must not change.
        host.ClickThrough(clicks);
        (SceneLoad? load, GameState state) = (GameR.async, GameR.gameState);
        host.Hold(Key.Escape);
        host.Hold(Key.MouseLeft);
        host.Step();
        host.Release(Key.Escape);
        host.Release(Key.MouseLeft);
        host.Step();
        // The load must still be the same one. The state may differ only if the load has meanwhile
        // finished and left the menu scene.
        Assert.True(GameR.async == load && (GameR.gameState == state || !GameR.InMenuScene));
        host.RunUntil(() => Scene.Name == "map1");
        Assert.Equal(15000, Player.coins);
    }

    [Fact]
    public void From_the_second_match_a_watched_ad_lends_a_weapon_until_the_next_one()
    {
        host.OpenMenu(MenuFlow.Missions);
        GameR.gameManager.ydcount = 5;
        Enter("PlayBtn PlayBtn");
        Assert.False(host.Shows("WeaponTrial"));
        // Remembered before the trial, since the lent weapon takes its place in the hand for one
        // match.
        int own = Player.curSelectedGun;

        host.Load("map1");
        // Until the offer is answered, the match controls stay hidden and the pointer stays free.
        Assert.False(host.Shows("ReloadBtn") || Input.PointerCaptured);
        host.Click("BtnTryWp");
        host.RunUntil(() => host.World.AdNetwork.Showing is not null);
        host.Run(12);
        host.CloseAd();
        host.Run(1);
        // The lent weapon is in the hand but not owned, so it must not count as active.
        Assert.False(GameR.weaponManager.GetCurSelectWeapon().active || host.Shows("WeaponTrial"));
        Assert.Equal(Player.curSelectedGun + 1, Scene.Find<PlayerWeapons>()!.currentWeapon);

        host.Load("map1");
        host.DeclineTrial();
        Assert.Equal(own, Player.curSelectedGun);
        // Neither slot may keep a weapon that was only lent.
        Assert.All(
            [Player.curSelectedMainGun, Player.curSelectedSubGun],
            gun => Assert.True(GameR.weaponManager.GetWeapon(gun).active)
        );
    }

    [Fact]
    public void The_weapon_on_sale_in_a_match_is_paid_for_only_once()
    {
        Player.setCoins(200_000);
        host.StartMatch(GameMode.CompetitiveMode);
        host.Hold(Bindings.FreePointer);
        host.Step();
        // Read before the clicks, so that the price checked belongs to the weapon on offer when
        // the buying starts.
        WeaponR weapon = GameR.weaponManager.GetWeapon(PlayUI.playUIScript.curTjWeapon);
        host.ClickThrough("RecommandWP Unlock RecommandWP Unlock");
        Assert.Equal(
            (200_000 - weapon.price, true, GameState.GAMEPLAY),
            (Player.coins, weapon.active, GameR.gameState)
        );
    }

    void Enter(string clicks)
    {
        host.ClickThrough(clicks);
        host.RunUntil(() => !GameR.InMenuScene);
    }

    void Play(GameMode mode, string clicks)
    {
        Enter(clicks);
        host.DeclineTrial();
        Assert.Equal(mode, GameR.modeManager.curMode);
        // A played-out elite match is expected to count as a loss, the other modes as a win.
        Assert.Equal(mode == GameMode.EliteMode ? Outcome.Loss : Outcome.Win, new Playtest(mode).PlayOn(host).Result);
        // The request for a rating comes up on the fourth results, which a run of six matches
        // reaches. It has to be closed before the menu button is clicked.
        if (GameR.gameState == GameState.RATE)
            host.Click("Close");
        host.Click("MenuBtn");
        host.RunUntil(() => GameR.InMenuScene);
    }
}
