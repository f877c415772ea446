/*
 * Clicks through the sniper, missions and survival menus to check their layout, purchases, locks
 * and statistics. OpenWith gives the player a known sum before the menu opens, ClickThrough then
 * follows a path of button names, and the tests compare coins, ownership and selection with
 * worked-out figures. Where keeping matters, they relaunch or compare the whole preferences file
 * through SavedFile. The paths rely on the page that the preceding clicks have left open.
 */
namespace Vantage.Game.Tests;

public sealed class MenuTests : IDisposable
{
    const string NoCoins = "Not Enough Coins.";
    const string SoldInTheLobbies = "Sold in the Sniper and Missions lobbies";
    const string SoldAtTheCheckToo = "Sold at the loadout check and in the Sniper and Missions lobbies";

    readonly Host host = new();

    static PlayerR Player => PlayerRManager.player;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(MenuFlow.Sniper)]
    [InlineData(MenuFlow.Missions)]
    [InlineData(MenuFlow.Survival)]
    public void On_every_screen_each_button_can_be_reached_and_no_text_is_clipped(MenuFlow flow)
    {
        string[] faults =
        [
            .. MenuTour
                .Of(flow, host)
                .SelectMany(stop => host.LayoutFaults(banner: true).Select(fault => $"{stop}: {fault}")),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void What_is_bought_in_each_flow_is_there_after_a_relaunch()
    {
        OpenWith(100_000, MenuFlow.Sniper);
        host.ClickThrough("Play Weapon LW4 UnlockButton BuyClipsButton Defense Add BuyM Upgrade Back MissionsTab");
        host.ClickThrough("PlayBtn mission05 weaponBtn WeaponW3 BuyBtn ExitBtn SurvivalTab");
        host.ClickThrough("BeginButtom Weapon0 Upgrade 1Equip 1Bulletproof Frame2/ButtonBuy 2Shop buy4");
        // One bracket for each flow: 29,450 in the sniper menu, 34,000 for the map and weapon in
        // missions, and 8,400 in survival. That leaves 28,150.
        const int Left = 100_000 - (24000 + 1800 + 600 + 3050) - (22000 + 12000) - (1600 + 1800 + 5000);
        Assert.Contains($"{Left}", host.Texts());

        host.Relaunch();
        host.OpenMenu();
        WeaponManagerR weapons = GameR.weaponManager;
        Assert.Equal((Left, 1, 3), (Player.coins, Player.deflevel, Player.curSelectedMainGun));
        // Indices count from 0: LW4 is weapon 3, WeaponW3 is weapon 2 and mission05 is map 4 of
        // the list, whereas Weapon0 already names index 0.
        Assert.Equal((20, true, 1), (weapons.GetWeapon(3).clips, weapons.GetWeapon(2).active, weapons.GetWeapon(0).LV));
        Assert.Equal(
            (10, 1, true),
            (GameR.propManager.medical.count, GameR.propManager.getArmor(2).count, GameR.mapManager.maps[4].active)
        );
    }

    [Theory]
    [InlineData(MenuFlow.Sniper, "Play Weapon LW3 UnlockButton")]
    [InlineData(MenuFlow.Sniper, "Play Defense Upgrade")]
    [InlineData(MenuFlow.Missions, "PlayBtn mission05")]
    [InlineData(MenuFlow.Survival, "BeginButtom 2Shop buy4")]
    [InlineData(MenuFlow.Survival, "BeginButtom BeginButtom UnlockGold")]
    public void Too_few_coins_buy_nothing_and_lose_nothing(MenuFlow flow, string clicks)
    {
        OpenWith(3000, flow);
        // Comparing the whole file catches any loss, not just one of coins. The map index is
        // checked as well, because a refused map must not become the current one.
        string before = SavedFile();
        host.ClickThrough(clicks);
        Assert.Contains(NoCoins, host.Texts());
        Assert.Equal((before, 1), (SavedFile(), GameR.mapManager.curMapIndex1));
    }

    [Theory]
    [InlineData(MenuFlow.Sniper, "Play Weapon LW3 UnlockButton")]
    [InlineData(MenuFlow.Missions, "PlayBtn weaponBtn WeaponW3 BuyBtn")]
    [InlineData(MenuFlow.Survival, "BeginButtom BeginButtom UnlockGold")]
    public void A_double_click_pays_for_a_weapon_once(MenuFlow flow, string clicks)
    {
        OpenWith(50_000, flow);
        host.ClickThrough(clicks);
        // The pointer still rests where the last click of the path left it, so this tap is the
        // second half of a double click. Paying twice would leave 26,000 instead of 38,000.
        host.Tap(Key.MouseLeft);
        Assert.Equal((38_000, 2), (Player.coins, Player.curSelectedSubGun));
    }

    [Fact]
    public void Every_gun_can_be_bought_and_is_then_in_hand()
    {
        OpenWith(1_000_000, MenuFlow.Sniper);
        host.ClickThrough("Play Weapon");
        foreach (
            int gun in WeaponManagerR.wpAll.Where(index =>
                index != WeaponManagerR.Grenade && !GameR.weaponManager.GetWeapon(index).active
            )
        )
        {
            host.ClickThrough($"LW{gun + 1} UnlockButton");
            // Buying alone puts the gun in the hand, with no further click to equip it.
            Assert.Equal((gun, true), (Player.curSelectedGun, GameR.weaponManager.GetCurSelectWeapon().active));
        }
    }

    [Fact]
    public void The_survival_armory_names_the_loadout_check_for_the_weapon_it_sells_and_for_no_other()
    {
        OpenWith(100_000, MenuFlow.Survival);
        host.Click("BeginButtom");
        NotesMatchTheLoadoutCheck(recommended: "AK47");
        // Once the recommended weapon is bought at the loadout check, that page has nothing more
        // to offer, so each remaining note must name the lobbies alone.
        host.ClickThrough("BeginButtom UnlockGold BackBottom");
        NotesMatchTheLoadoutCheck(recommended: null);
    }

    /// <summary>Goes from the armory to the loadout check and back, then reads the note of each weapon not owned.</summary>
    void NotesMatchTheLoadoutCheck(string? recommended)
    {
        // Expects the armory to be open and returns to it, so it can be called again after further
        // clicks.
        host.Click("BeginButtom");
        RecommandEquiped check = RecommandEquiped.recommandEquipedScript;
        Assert.Equal(recommended, host.Shows("Recommended/Name") ? check.recommandGunName.Text : null);
        host.Click("BackBottom");

        Label note = Scene.Find<WeaponUI>()!.weaponObj.FindNamed("Where")!.Get<Label>();
        foreach ((int position, WeaponR weapon) in GameR.weaponManager.weapons.Index())
        {
            // Weapons that are owned or have no price are not for sale.
            if (weapon.active || weapon.price == 0)
                continue;
            host.Click($"Weapon{position}");
            host.Step();
            Assert.Equal(
                (weapon.name, weapon.name == recommended ? SoldAtTheCheckToo : SoldInTheLobbies),
                (weapon.name, note.Text)
            );
        }
    }

    [Fact]
    public void Locked_levels_ignore_clicks_and_reached_ones_are_chosen()
    {
        host.OpenMenu();
        GameR.modeManager.setSniperModeLevel(0, 14);
        GameR.modeManager.setBombBreakModeLevel(0, 3);
        GameR.modeManager.SetZombieModeLevel(8);

        // Next turns to the second page of twelve levels. Level1 there is 13, within the 14
        // reached, while Level3 is 15 and must be ignored.
        host.ClickThrough("Play Map1 Next Level1 Level3");
        Assert.Equal(13, LevelS.curSelectLevel);
        // Level 3 is reached, so Level2 is taken and the click on Level4 leaves it at 2.
        host.ClickThrough("Back Back MissionsTab PlayBtn 02BreakBombBtn Level2 Level4");
        Assert.Equal(2, BreakBombModeManager.curSelectLevel);
        host.ClickThrough(
            "ExitBtn SurvivalTab zombiebtn BeginButtom BeginButtom BeginButtom BeginButtom 1MapSprite/Level2/LevelSprite"
        );
        // The click on the second map's level was beyond the 8 reached, so the page is still open
        // for the next choice.
        Assert.Equal(GameState.LEVEL, GameR.gameState);
        host.Click("0MapSprite/Level5/LevelSprite");
        Assert.Equal((5, GameState.LEVELSELECT), (ZombieQModeManager.curSelectLevel, GameR.gameState));
    }

    [Fact]
    public void A_locked_map_can_be_viewed_but_only_becomes_current_once_it_is_bought()
    {
        // Exactly the price of the map, so buying it leaves 0.
        OpenWith(22_000, MenuFlow.Survival);
        host.ClickThrough("BeginButtom BeginButtom BeginButtom");
        host.Run(2);
        host.Click("5Map");
        Assert.Equal(1, GameR.mapManager.curMapIndex1);
        host.Click("UnlockMapOne");
        Assert.Equal((5, 0), (GameR.mapManager.curMapIndex1, Player.coins));
    }

    [Fact]
    public void Holding_the_upgrade_button_buys_a_level_in_seventeen_steps_and_quitting_loses_none_of_the_next()
    {
        // Each step adds 0.06, so a level is full at the seventeenth (17 x 0.06 = 1.02) and what
        // is over is dropped. The coins pay 17 steps at 61 and 5 of the next level at 67, with 1
        // left, and those 5 steps make the 0.3 expected after the relaunch.
        OpenWith(17 * 61 + 5 * 67 + 1, MenuFlow.Survival);
        host.ClickThrough("BeginButtom 3Nature UpgradeBtn UpgradeHold");
        host.Hold(Key.MouseLeft);
        host.Run(1);
        Assert.Contains(NoCoins, host.Texts());
        host.Relaunch();
        Assert.Equal((1, 1, 0.3), (Player.coins, Player.level, Math.Round(Player.levelUpgrade, 2)));
    }

    [Fact]
    public void The_statistics_page_sums_the_maps()
    {
        host.OpenMenu(MenuFlow.Survival);
        Player.setCTJ(true, 12, 3);
        // Moves to a second map, so that the totals have to be added up: 12 + 5 kills and 3 + 1
        // head shots.
        GameR.mapManager.SetCurMapIndex(2);
        Player.setCTJ(false, 5, 1);
        Player.setETJ(false, 30, 0);
        host.ClickThrough("BeginButtom 3Nature");
        // The first set must be contained in the second, so other texts on the page do no harm.
        Assert.Superset(
            new HashSet<string> { "Wins:1\nLosses:1\nKills:17\nHead Shots:4", "Kills Max:30" },
            host.Texts().ToHashSet()
        );
    }

    [Theory]
    [InlineData(MenuFlow.Sniper, "Quit")]
    [InlineData(MenuFlow.Missions, "ExitBtn")]
    public void The_exit_dialogs_can_be_reached_and_do_quit(MenuFlow flow, string button)
    {
        host.OpenMenu(flow);
        host.Click(button);
        // The ad that comes with the exit button has to be closed before the dialog can be
        // clicked.
        host.CloseAd();
        host.Click("ExitDialog/Panel/Exit");
        Assert.True(host.World.Device.QuitRequested);
    }

    void OpenWith(int coins, MenuFlow flow)
    {
        Player.setCoins(coins);
        host.OpenMenu(flow);
    }

    /// <summary>
    /// Saves first, so that changes still held in memory are in the file, and runs a frame before
    /// reading it.
    /// </summary>
    string SavedFile()
    {
        Preferences.Save();
        host.Step();
        return File.ReadAllText(Path.Combine(host.DataFolder, "preferences.json"));
    }
}
