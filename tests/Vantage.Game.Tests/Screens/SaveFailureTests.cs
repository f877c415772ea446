namespace Vantage.Game.Tests;

/// <summary>What the player is told while his progress cannot be saved.</summary>
public sealed class SaveFailureTests : IDisposable
{
    const string Notice = "Your progress cannot be saved: the data folder cannot be written.";
    const string Line = "Your progress is not being saved.";

    /// <summary>Real seconds from the toast's first light to its last: fade in, hold, fade out, at 60 frames a second.</summary>
    const float ToastSeconds = 2.9f;

    readonly Host host = new() { Draw = () => { } };

    /// <summary>In the way of the next save, as an unwritable folder would be.</summary>
    string Blocker => Path.Combine(host.DataFolder, "preferences.json.tmp");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(MenuFlow.Sniper)]
    [InlineData(MenuFlow.Missions)]
    [InlineData(MenuFlow.Survival)]
    public void While_saves_fail_the_first_page_says_so_in_a_line_that_fits(MenuFlow flow)
    {
        Directory.CreateDirectory(Blocker);
        host.OpenMenu(flow);
        Assert.Contains(Line, host.Texts());
        Assert.Empty(host.LayoutFaults(banner: true));
    }

    [Fact]
    public void A_purchase_that_is_not_saved_is_told_after_its_success_and_the_line_stays_until_a_save_succeeds()
    {
        Directory.CreateDirectory(Blocker);
        PlayerRManager.player.setCoins(100_000);
        host.OpenMenu(MenuFlow.Survival);
        host.Run(6);
        host.ClickThrough("BeginButtom Weapon0 Upgrade");
        List<string?> seen = Toasts(10);
        int success = seen.FindIndex(text => text?.StartsWith("Buy Success") == true);
        int told = seen.FindIndex(text => text == Notice);
        Assert.InRange(success, 0, told - 1);
        Assert.InRange((seen.FindLastIndex(text => text == Notice) - told) * host.FrameSeconds, ToastSeconds, 10);

        host.StartQuietMatch(GameMode.ZombieMode);
        host.Tap(Key.Escape);
        host.Run(1);
        Assert.Contains(Line, host.Texts());
        Assert.Empty(host.LayoutFaults(banner: true));

        Directory.Delete(Blocker);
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
        host.ClickThrough("Upgrade");
        Assert.False(Preferences.SavesFailing);
        List<string?> seen = Toasts(12);
        Assert.Contains(seen, text => text?.StartsWith("Buy Success") == true);
        Assert.DoesNotContain(Notice, seen);
    }

    /// <summary>What the toast shows in each frame of the next seconds; null while it shows nothing.</summary>
    List<string?> Toasts(float seconds)
    {
        List<string?> seen = [];
        for (int frame = 0; frame < seconds / host.FrameSeconds; frame++)
        {
            host.Step();
            ShowMessage toast = ShowMessage.msg!;
            seen.Add(toast.msgPanel.IsActive && toast.msgPanel.Get<Widget>().Alpha > 0 ? toast.guiText.Text : null);
        }
        return seen;
    }
}
