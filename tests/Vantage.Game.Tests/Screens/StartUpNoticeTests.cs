namespace Vantage.Game.Tests;

/// <summary>What the player is told of his save when the game starts, and where he reads it.</summary>
public sealed class StartUpNoticeTests : IDisposable
{
    const string Damaged = "Your save was damaged. The last good copy was loaded.";
    const string Unwritable = "Your progress cannot be saved: the data folder cannot be written.";

    /// <summary>Real seconds from the toast's first light to its last: fade in, hold, fade out, at 60 frames a second.</summary>
    const float ToastSeconds = 2.9f;

    /// <summary>Game seconds from one notice to the next.</summary>
    const float NoticeGap = 4;

    /// <summary>Real seconds a frame lasts on a machine that draws in software while the game is new to it.</summary>
    const float SlowFrame = 0.25f;

    readonly Host host = new() { Draw = () => { } };

    string SaveFile => Path.Combine(host.DataFolder, "preferences.json");

    public void Dispose() => host.Dispose();

    /// <summary>One frame as the player sees it: the screen in front, and the notice on the toast, if it can be made out.</summary>
    record struct Sight(float Time, string Screen, string? Notice);

    [Theory]
    [InlineData(true, "damaged", "menu", new[] { Damaged }, 1 / 60f)]
    [InlineData(true, "unwritable", "menu", new[] { Unwritable }, 1 / 60f)]
    [InlineData(true, "damaged unwritable", "menu", new[] { Damaged, Unwritable }, SlowFrame)]
    [InlineData(false, "unwritable", "prompt", new[] { Unwritable }, 1 / 60f)]
    public void A_notice_of_the_start_up_waits_for_a_screen_the_player_sees_and_then_stays_its_time(
        bool profile,
        string faults,
        string screen,
        string[] notices,
        float frame
    )
    {
        if (profile)
            MakeProfile();
        host.Relaunch(() => Damage(faults));
        host.FrameSeconds = frame;
        MenuFlows.Current = MenuFlow.Sniper;
        host.Load(GameScenes.Menu);
        Assert.Equal("title", ScreenInFront());

        List<Sight> seen = Watch(Loading.Seconds + NoticeGap * notices.Length + 2);
        for (int i = 0; i < notices.Length; i++)
        {
            Sight[] shown = [.. seen.Where(sight => sight.Notice == notices[i])];
            Assert.True(shown.Length > 0, $"\"{notices[i]}\" was never shown");
            Assert.Equal([screen], shown.Select(sight => sight.Screen).Distinct());
            Assert.InRange(shown[^1].Time - shown[0].Time, ToastSeconds, float.MaxValue);
            if (i > 0)
                Assert.True(shown[0].Time > seen.Last(sight => sight.Notice == notices[i - 1]).Time, "Not in turn");
        }
    }

    /// <summary>A player who has answered the privacy prompt, with a good copy of his save beside the save.</summary>
    void MakeProfile()
    {
        GameR.Launch();
        Preferences.Set("SureEU", 1);
        PlayerRManager.player.setCoins(500);
        host.Step();
        PlayerRManager.player.setCoins(600);
        host.Step();
    }

    void Damage(string faults)
    {
        if (faults.Contains("damaged"))
            File.WriteAllText(SaveFile, "{\"P.coins\": 6");
        if (faults.Contains("unwritable"))
            Directory.CreateDirectory(SaveFile + ".tmp");
    }

    List<Sight> Watch(float gameSeconds)
    {
        List<Sight> seen = [];
        while (Clock.Now < gameSeconds)
        {
            host.Step();
            ShowMessage toast = ShowMessage.msg!;
            bool lit = toast.msgPanel.IsActive && toast.msgPanel.Get<Widget>().Alpha > 0;
            seen.Add(new(Clock.RealNow, ScreenInFront(), lit ? toast.guiText.Text : null));
        }
        return seen;
    }

    static string ScreenInFront() =>
        Scene.Find<SdkGDPRConsentDialog>() is not null ? "prompt"
        : Loading.loadScript.loadObj.IsActive ? "title"
        : Menu.menuScript.menuObj.IsActive ? "menu"
        : "other";
}
