/*
 * Makes saving fail on purpose and checks what the player is told, on menu pages, in a match and
 * after it. Creating a directory at Blocker makes the next save fail, and deleting it lets saves
 * succeed again, so the order of these calls around a purchase decides each case. Two messages are
 * told apart: Notice is a passing toast, which Toasts records frame by frame, while Line stands on
 * the page as long as saves keep failing. WidestGapInDialog measures whether a dialog closes up
 * around its rows.
 */
namespace Vantage.Game.Tests;

/// <summary>What the player is told while his progress cannot be saved.</summary>
public sealed class SaveFailureTests : IDisposable
{
    /// <summary>
    /// Shown in the toast, once its turn comes after the message of the purchase.
    /// </summary>
    const string Notice = "Your progress cannot be saved: the data folder cannot be written.";
    /// <summary>
    /// Stands on the pages that trade, until a save succeeds.
    /// </summary>
    const string Line = "Your progress is not being saved.";

    /// <summary>Real seconds from the toast's first light to its last: fade in, hold, fade out, at 60 frames a second.</summary>
    const float ToastSeconds = 2.9f;

    /// <summary>Layout units: the most that a dialog leaves between one row and the next.</summary>
    const float MostBetweenRows = 40;

    readonly Host host = new() { Draw = () => { } };

    /// <summary>In the way of the next save, as an unwritable folder would be.</summary>
    string Blocker => Path.Combine(host.DataFolder, "preferences.json.tmp");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each page where the player buys, upgrades, unlocks or collects, and those that would tell him that his progress is
    /// saved, with the clicks from the first page.
    /// </summary>
    public static TheoryData<MenuFlow, string> Pages =>
        new()
        {
            { MenuFlow.Sniper, "" },
            { MenuFlow.Sniper, "Quit" },
            { MenuFlow.Sniper, "Play" },
            { MenuFlow.Sniper, "Play Map1" },
            { MenuFlow.Sniper, "Play Weapon" },
            { MenuFlow.Sniper, "Play Defense" },
            { MenuFlow.Sniper, "Play Shop" },
            { MenuFlow.Sniper, "Play Set" },
            { MenuFlow.Missions, "" },
            { MenuFlow.Missions, "ExitBtn" },
            { MenuFlow.Missions, "PlayBtn" },
            { MenuFlow.Missions, "PlayBtn 03RescueHostageBtn" },
            { MenuFlow.Missions, "PlayBtn 03RescueHostageBtn PlayBtn" },
            { MenuFlow.Missions, "PlayBtn weaponBtn" },
            { MenuFlow.Missions, "PlayBtn ShopBtn" },
            { MenuFlow.Missions, "PlayBtn rankBtn" },
            { MenuFlow.Missions, "PlayBtn SettingBtn" },
            { MenuFlow.Survival, "" },
            { MenuFlow.Survival, "BeginButtom" },
            { MenuFlow.Survival, "BeginButtom 1Equip" },
            { MenuFlow.Survival, "BeginButtom 2Shop" },
            { MenuFlow.Survival, "BeginButtom 3Nature" },
            { MenuFlow.Survival, "BeginButtom 3Nature UpgradeBtn" },
            { MenuFlow.Survival, "BeginButtom CoinsBtn" },
            { MenuFlow.Survival, "BeginButtom BeginButtom" },
            { MenuFlow.Survival, "BeginButtom BeginButtom BeginButtom" },
            { MenuFlow.Survival, "BeginButtom BeginButtom BeginButtom BeginButtom" },
            { MenuFlow.Survival, "BeginButtom BeginButtom BeginButtom BeginButtom BeginButtom" },
            { MenuFlow.Survival, "BeginButtom BeginButtom BeginButtom BeginButtom BeginButtom Start" },
        };

    [Theory]
    [MemberData(nameof(Pages))]
    public void While_saves_fail_every_page_that_trades_says_so_in_a_line_that_fits(MenuFlow flow, string clicks)
    {
        // Has to be in place before the coins are set, so that their save is already a failing one
        // when the menu opens.
        Directory.CreateDirectory(Blocker);
        PlayerRManager.player.setCoins(100_000);
        host.OpenMenu(flow);
        host.ClickThrough(clicks);
        host.Run(1.6f);
        Assert.Contains(Line, host.TextsInFront());
        Assert.DoesNotContain(host.TextsInFront(), text => text.Contains("progress is saved"));
        // The layout is 480 units high, so dividing by the screen height over 480 turns pixels
        // into units. On a screen 960 pixels high, a gap of 60 pixels counts as 30 units.
        Assert.InRange(WidestGapInDialog() / (host.World.ScreenSize.Y / 480), 0, MostBetweenRows);
        Assert.Empty(host.LayoutFaults(banner: true));
    }

    [Fact]
    public void The_line_stands_beside_the_purchase_that_failed_and_follows_it_through_a_match_until_a_save_succeeds()
    {
        PlayerRManager.player.setCoins(1_000_000);
        host.OpenMenu(MenuFlow.Missions);
        host.ClickThrough("PlayBtn weaponBtn WeaponW4");
        // With saves still working there must be no line, which shows that the failed purchase
        // below is what brings it up.
        Assert.DoesNotContain(Line, host.TextsInFront());

        Directory.CreateDirectory(Blocker);
        host.Click("BuyBtn");
        host.Run(0.5f);
        // The purchase itself succeeds and says so, as only its saving failed.
        Assert.StartsWith("Buy Success", ShowMessage.msg!.guiText.Text);
        Assert.Contains(Line, host.TextsInFront());

        host.StartMatch(GameMode.CompetitiveMode);
        host.Hold(Bindings.FreePointer);
        host.Step();
        host.Click("RecommandWP");
        host.Run(0.5f);
        Assert.Contains(Line, host.TextsInFront());
        // The key that frees the pointer is let go before the match goes on, or it would still be
        // held through the ending.
        host.Release(Bindings.FreePointer);
        host.Click("OK");
        host.EndMatch(win: true);
        host.CloseAd();
        host.Run(1);
        Assert.Contains(Line, host.TextsInFront());
        Assert.Empty(host.LayoutFaults(banner: true));

        host.Click("MenuBtn");
        // The menu scene can already be there while the state is still LOADING, so both have to be
        // waited for.
        host.RunUntil(() => GameR.InMenuScene && GameR.gameState != GameState.LOADING);
        host.Run(1);
        Assert.Contains(Line, host.TextsInFront());

        // A successful save takes the line away, and the failure after it must bring the line
        // back, so the warning is not a one-time thing.
        Directory.Delete(Blocker);
        host.ClickThrough("PlayBtn weaponBtn WeaponW5 BuyBtn");
        host.Step(2);
        Assert.DoesNotContain(Line, host.TextsInFront());

        Directory.CreateDirectory(Blocker);
        host.ClickThrough("WeaponW6 BuyBtn");
        host.Step(2);
        Assert.Contains(Line, host.TextsInFront());
    }

    [Fact]
    public void A_purchase_that_is_not_saved_is_told_after_its_success_and_the_line_stays_until_a_save_succeeds()
    {
        Directory.CreateDirectory(Blocker);
        PlayerRManager.player.setCoins(100_000);
        host.OpenMenu(MenuFlow.Survival);
        // Setting the coins has already failed to save. Six seconds outlast a toast, so a notice
        // from that failure is gone before the recording starts.
        host.Run(6);
        host.ClickThrough("BeginButtom Weapon0 Upgrade");
        List<string?> seen = Toasts(10);
        int success = seen.FindIndex(text => text?.StartsWith("Buy Success") == true);
        int told = seen.FindIndex(text => text == Notice);
        // Holds only if both toasts were seen and the success came first. With either one missing,
        // its index is -1 and nothing fits the range.
        Assert.InRange(success, 0, told - 1);
        // The list has one entry per frame, so the distance between the first and the last notice,
        // times the length of a frame, is how long it was up. It must get its full time.
        Assert.InRange((seen.FindLastIndex(text => text == Notice) - told) * host.FrameSeconds, ToastSeconds, 10);

        host.StartQuietMatch(GameMode.ZombieMode);
        host.Tap(Key.Escape);
        host.Run(1);
        Assert.Contains(Line, host.Texts());
        Assert.Empty(host.LayoutFaults(banner: true));

        Directory.Delete(Blocker);
        // Any saved change will do: with the directory gone, this one succeeds and clears the
        // line.
        PlayerRManager.player.setCoins(5);
        host.Step(2);
        Assert.DoesNotContain(Line, host.Texts());
    }

    [Fact]
    public void A_failure_that_a_later_save_made_good_is_never_told()
    {
        PlayerRManager.player.setCoins(100_000);
        host.OpenMenu(MenuFlow.Survival);
        host.Run(6);
        Directory.CreateDirectory(Blocker);
        host.ClickThrough("BeginButtom Weapon0 Upgrade");
        host.Run(1);
        Directory.Delete(Blocker);
        // The second upgrade saves everything, including what the first one could not, while the
        // toast of the purchase still comes first.
        host.ClickThrough("Upgrade");
        Assert.False(Preferences.SavesFailing);
        List<string?> seen = Toasts(12);
        // Proves that the recording did catch toasts, as the check for a missing notice would also
        // pass on an empty one.
        Assert.Contains(seen, text => text?.StartsWith("Buy Success") == true);
        Assert.DoesNotContain(Notice, seen);
    }

    [Fact]
    public void A_purchase_that_could_not_be_saved_is_saved_at_quit_once_the_folder_can_be_written()
    {
        PlayerRManager.player.setCoins(1_000_000);
        host.OpenMenu(MenuFlow.Missions);
        host.ClickThrough("PlayBtn weaponBtn WeaponW4");
        Directory.CreateDirectory(Blocker);
        host.Click("BuyBtn");
        host.Step();
        Assert.True(Preferences.SavesFailing);
        var bought = (PlayerRManager.player.coins, GameR.weaponManager.weapons.Count(weapon => weapon.active));

        // He frees the disk and quits at once.
        Directory.Delete(Blocker);
        host.Relaunch();
        host.OpenMenu(MenuFlow.Missions);
        Assert.Equal(bought, (PlayerRManager.player.coins, GameR.weaponManager.weapons.Count(weapon => weapon.active)));
    }

    /// <summary>In pixels: the widest stretch down a dialog in front that none of its parts covers; 0 with none.</summary>
    float WidestGapInDialog()
    {
        Rect[] rows =
        [
            .. LayoutAudit
                .InFront(host.World.Widgets)
                .Where(part => part.Owner.Path.StartsWith("Dialogs/") && part.Owner.Path.Contains("/Panel/"))
                .Where(part => part is not Label { Text: "" } && !part.Owner.Path.EndsWith("/Panel/Edge"))
                .Select(part => part.ScreenRect)
                .OrderBy(part => part.Y),
        ];
        // Without a dialog there is no first row to start from.
        if (rows.Length == 0)
            return 0;
        (float widest, float reached) = (0, rows[0].Max.Y);
        foreach (Rect row in rows)
            (widest, reached) = (Math.Max(widest, row.Y - reached), Math.Max(reached, row.Max.Y));
        return widest;
    }

    /// <summary>What the toast shows in each frame of the next seconds; null while it shows nothing.</summary>
    List<string?> Toasts(float seconds)
    {
        // Frames without a toast are kept as null, so that an index in the list stands for a
        // moment in time.
        List<string?> seen = [];
        for (int frame = 0; frame < seconds / host.FrameSeconds; frame++)
        {
            host.Step();
            ShowMessage toast = ShowMessage.msg!;
            // An active panel that is still fully transparent counts as showing nothing.
            seen.Add(toast.msgPanel.IsActive && toast.msgPanel.Get<Widget>().Alpha > 0 ? toast.guiText.Text : null);
        }
        return seen;
    }
}
