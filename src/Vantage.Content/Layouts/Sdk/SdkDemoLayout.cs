/*
 * Builds the demo page: three columns of buttons that call a TestSDK component, and a fourth that
 * shows the latest analytics events. Build lays out the labels first, because TestSDK takes the
 * result label and the panel in its initializer, before it joins the canvas. AddButtons then
 * passes that component's methods to Buttons as plain delegates. The events column needs no link
 * to the buttons: its EventTail watches the shared Analytics.EventList by itself.
 */
using QvSDK.Analytics;

namespace Vantage.Content;

/// <summary>A button for each of the SDK's operations, beside the events that they cause.</summary>
static class SdkDemoLayout
{
    const float ColumnWidth = 168;
    /// <summary>
    /// Nine rows are the most that a column holds: the ninth starts at 32 + 8 * 32 = 288 and ends
    /// at 316, inside the height of 328.
    /// </summary>
    const float RowHeight = 32;

    public static void Build()
    {
        Canvas canvas = Layout.Canvas("SdkDemo", Depths.Pages);
        canvas.Box("Backdrop", At.Fill(), Color.Hex(0x1B2836)).Fading(Color.Hex(0x0A0E13));
        Widget page = canvas.Group("Page", At.Center(0, 0, 800, 480));
        page.Text("Title", At.TopRight(16, 16, 400, 28), "Ads and services", Theme.Title.Right);
        Label result = page.Text("Result", At.TopRight(16, 44, 400, 20), "", Theme.Note.Right);
        canvas.Paragraph("Log", At.Fill(), "", Theme.Note).Owner.Add<LogsQv>();

        Widget events = Column(page, 3, "Latest events", width: 240);
        events.Paragraph("Events", At.Fill(12, 34, 8, 8), "", Theme.Note.Sized(10)).Owner.Add<EventTail>();
        var sdk = new TestSDK { txtResult = result, Panel = canvas.Group("Panel").Owner };
        AddButtons(page, canvas.Owner.Add(sdk));
    }

    static void AddButtons(Widget page, TestSDK sdk)
    {
        Buttons(
            Column(page, 0, "Network ads"),
            ("Interstitial", sdk.ShowFullads),
            ("Rewarded", sdk.ShowReward),
            ("Banner, with wait", sdk.ShowBanner),
            ("Banner", sdk.ShowBanner2),
            ("Hide banner", sdk.HideBanner),
            ("Remove ads", sdk.RemoveAds),
            ("Mediation suite", sdk.EnableMediationTestSuite),
            ("Events on", sdk.EnableEvent),
            ("Events off", sdk.DisableEvent)
        );
        Buttons(
            Column(page, 1, "Our own games"),
            ("More games", sdk.ShowMoreSelfAds),
            ("Full screen", sdk.ShowFullSelfAds),
            ("With reward", sdk.ShowSelfRewardAds),
            ("Centre card", sdk.ShowFullCenterSelfAds),
            ("Strip", sdk.ShowBannerSelfAds),
            ("Strip on top", sdk.ShowBannerSelfAdsCanvas),
            ("Rectangle", sdk.ShowBigBannerSelfAds),
            ("Icons", sdk.ShowIconSelfAds),
            ("Store page", sdk.ShowSelfAdMarket)
        );
        Buttons(
            Column(page, 2, "Privacy and scenes"),
            ("Consent", sdk.GDPR),
            ("Terms", sdk.TermService),
            ("Privacy", sdk.ShowPrivacy),
            ("Rate", Jw5Call.RateGame),
            ("Share", Jw5Call.ShareOther),
            ("Play scene", sdk.LoadPlayScene),
            ("Menu scene", sdk.LoadMenuScene)
        );
    }

    /// <summary>The top left is the allow-list's icon row, and the bottom is the banner's.</summary>
    static Widget Column(Widget page, int index, string title, float width = ColumnWidth)
    {
        // The step between columns uses the standard width even if this one is wider, so only the
        // last may be. Column 3 starts at 16 + 3 * 176 = 544 and, 240 wide, ends at 784 on a page
        // of 800.
        Sprite column = page.Glass(title, At.TopLeft(16 + index * (ColumnWidth + 8), 92, width, 328));
        column.Text("Title", At.TopRow(10, 16, 12), title, Theme.Caption);
        return column;
    }

    static void Buttons(Widget column, params (string Caption, Action Operation)[] buttons)
    {
        foreach ((int row, (string caption, Action operation)) in buttons.Index())
        {
            At place = At.TopRow(32 + row * RowHeight, RowHeight - 4, 8);
            // The widget is named after the method, so entries should be method groups; a lambda
            // has no name of its own to give.
            column.Button(operation.Method.Name, place, caption, routed: false).OnClick(operation);
        }
    }

    sealed class EventTail : Component
    {
        const int Lines = 20;

        int known;

        protected override void OnLateFrame()
        {
            // The text is joined again only when the count has changed, not on each frame.
            if (known == Analytics.EventList.Count)
                return;
            known = Analytics.EventList.Count;
            // Of 25 events this shows the 6th to the 25th, oldest at the top.
            Owner.Get<Label>().Text = string.Join('\n', Analytics.EventList.TakeLast(Lines));
        }
    }
}
