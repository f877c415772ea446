/*
 * Covers the SDK's helpers: actions posted to the main thread, event names, file errors, web
 * addresses and the store actions. Results are read from what the fixture records, namely Events,
 * Opened and Clipboard, and from the device's notices. A test has a store only if it calls SetHost
 * first; the others run with the settings as shipped.
 */
using System.Diagnostics;
using QvSDK.Analytics;
using QvSDK.Tools;

namespace Vantage.Game.Tests;

public sealed class SdkToolsTests : SdkFixture
{
    [Fact]
    public void Posted_actions_run_in_order_in_the_next_frame_whatever_one_of_them_throws()
    {
        List<string> ran = [];
        // Creates the instance on the main thread before another thread posts to it.
        _ = OstrelThread.Instance;
        var poster = new Thread(() =>
        {
            // The inner action is posted while the queue is being run, so it has to wait for the
            // following frame and ends up behind "reward".
            OstrelThread.executeInUpdate(() => OstrelThread.executeInUpdate(() => ran.Add("later")));
            OstrelThread.executeInUpdate(() => ran.Add("first"));
            OstrelThread.executeInUpdate(() => throw new InvalidOperationException());
            OstrelThread.executeInUpdate(() => ran.Add("reward"));
        });
        poster.Start();
        // With the thread finished, all four actions are queued before the frame that runs them.
        poster.Join();
        Assert.Single(Host.ExpectErrors(() => Host.Step()));
        Assert.Equal(["first", "reward"], ran);
        Host.Step();
        Assert.Equal(["first", "reward", "later"], ran);
    }

    /// <summary>
    /// The parts are joined by underscores, a null leaving an empty part: "a__c". Each index in
    /// startIn asks for the name up to that part as well, so 0 gives "a" and 1 gives "a_". Index 2
    /// is the full name, which is still recorded once.
    /// </summary>
    [Theory]
    [InlineData(null, "a__c")]
    [InlineData(new[] { 0, 1 }, "a a_ a__c")]
    [InlineData(new[] { 2 }, "a__c")]
    public void An_event_is_recorded_with_the_prefixes_asked_for(int[]? startIn, string names)
    {
        Analytics.Event(["a", null, "c"], startIn);
        Assert.Equal(names.Split(' '), Events);
    }

    /// <summary>
    /// The second event adds the type of the exception, here cut to 15 characters:
    /// FileNotFoundException becomes FileNotFoundExc.
    /// </summary>
    [Fact]
    public void A_file_error_becomes_two_events_cut_to_length()
    {
        Assert.Single(Host.ExpectErrors(() => Assert.Null(FileMgr.ReadFile(Path.Combine(Host.DataFolder, "none")))));
        Assert.Equal(["FireMgr_ReadFile_Failed", "FireMgr_ReadFile_Failed_FileNotFoundExc"], Events);
    }

    [Fact]
    public void Only_web_addresses_reach_the_browser_and_a_package_cannot_change_one()
    {
        foreach (string address in new[] { "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", "" })
            Assert.False(DeviceState.Current.OpenWebPage(address));
        // The slash at the end must not be doubled in the link.
        SetHost("Store", "https://store.example/");
        Jw5Call.OpenDownload("a&b=#c d");
        // The reserved characters are escaped, so the package stays one id value. The single entry
        // also shows that none of the refused addresses was opened.
        Assert.Equal(["https://store.example/store/apps/details?id=a%26b%3D%23c%20d"], Opened);

        Jw5Call.ShareOther();
        Assert.Equal(
            $"Vantage Great Game. Download Url https://store.example/store/apps/details?id={GameR.packageName}",
            Clipboard
        );
    }

    public static TheoryData<string> StoreActions => ["rate", "download", "share"];

    [Theory]
    [MemberData(nameof(StoreActions))]
    public void Without_a_store_each_store_action_says_so_and_copies_nothing(string action)
    {
        Action act = action switch
        {
            "rate" => Jw5Call.RateGame,
            "download" => () => Jw5Call.OpenDownload(GameR.packageName),
            _ => Jw5Call.ShareOther,
        };
        act();
        Assert.Equal(["The store is not available."], DeviceState.Current.Notices);
        Assert.Equal(("", 0), (Clipboard, Opened.Count));
    }

    [Fact]
    public void With_the_shipped_settings_nothing_leaves_the_machine()
    {
        int exchanges = 0;
        // Counts HTTP requests through the activities that .NET's client starts. Without a Sample
        // result that asks for data, no activity would be created for this listener. The count is
        // interlocked because requests may start on other threads.
        using var listener = new ActivityListener
        {
            ShouldListenTo = source => source.Name == "System.Net.Http",
            Sample = (ref _) => ActivitySamplingResult.AllData,
            ActivityStarted = _ => Interlocked.Increment(ref exchanges),
        };
        // Registered before the scene loads, so that requests made during start-up are counted
        // too.
        ActivitySource.AddActivityListener(listener);

        Host.Load(SdkScenes.Demo);
        Host.AnswerConsent();
        Host.Click("RateGame");
        Host.Run(1);
        Assert.Contains("The store is not available.", Host.Texts());
        Host.Run(60);
        Assert.Empty(Opened);

        // One exchange of the test's own shows that the listener would have heard.
        using var server = new LoopbackServer();
        WebRequest.Get(server.Origin).WaitForReply();
        Assert.Equal(1, exchanges);
    }
}
