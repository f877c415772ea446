/*
 * Drives the widget layer through a simulated host: layout, clicks, scrolling, input controls,
 * drawing and immediate buttons. A test builds widgets on the shared canvas, feeds pointer, wheel,
 * key or text input through the host, then steps frames so that the input is acted on. Buttons
 * made by Listened write their presses, releases and clicks into the heard list, and Take returns
 * that list and empties it, so one test can check several gestures in turn. Input that has been
 * queued shows no result until a step has run.
 */
using Vantage.Content;

namespace Vantage.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Host host = new();
    /// <summary>
    /// Field initialisers run in the order written, so the host and its world exist before this
    /// canvas is made; keep host above it.
    /// </summary>
    readonly Canvas canvas = Layout.Canvas("Canvas", 0);
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The scale that fits these rows is the smaller of width / 800 and height / 480. At 1920 by
    /// 960 that is min(2.4, 2) = 2, so the side is 200, the margin 32 and x = 1920 - 32 - 200 =
    /// 1688. At 400 by 900 the width decides: the scale is 0.5, and x = 400 - 8 - 50 = 342. Y is
    /// the bottom margin, so it counts upwards from the lower edge.
    /// </summary>
    [Theory]
    [InlineData(800, 480, 684, 16, 100)]
    [InlineData(1920, 960, 1688, 32, 200)]
    [InlineData(400, 900, 342, 8, 50)]
    public void A_widget_keeps_its_proportions_and_holds_to_its_corner(
        int width,
        int height,
        float x,
        float y,
        float side
    )
    {
        host.World.ScreenSize = new(width, height);
        Assert.Equal(new Rect(x, y, side, side), canvas.Group("Corner", At.BottomRight(16, 16, 100, 100)).ScreenRect);
    }

    [Fact]
    public void A_click_needs_both_ends_on_the_button_and_a_press_always_ends()
    {
        Button button = Listened("Go", At.Center(100));
        host.Click("Go");
        Assert.Equal(["down", "up", "Go"], Take());

        // Pressed on the button and let go outside: the press is closed by an "up", but no click
        // follows. The reverse path below starts outside, so the button hears nothing at all.
        Drag(Screen.Size / 2, new(5, 5));
        Assert.Equal(["down", "up"], Take());
        Drag(new(5, 5), Screen.Size / 2);
        Assert.Empty(Take());

        host.Hold(Key.MouseLeft);
        host.Step();
        // The button is switched off while it is held down. It must still report its "up", exactly
        // once, or whoever listens would believe it pressed for ever.
        button.Owner.SetActive(false);
        host.Tap(Key.MouseLeft);
        Assert.Equal(["down", "up"], Take());
    }

    [Fact]
    public void Blockers_and_a_captured_pointer_stop_clicks_but_not_keys()
    {
        Button button = Listened("Go", At.Center(100));
        Sprite cover = Layout.Canvas("Above", 1).Page("Cover");
        cover.Owner.SetActive(true);
        // Click refuses a covered button and names what covers it, whereas ClickAt only sends the
        // pointer there. That is why the second attempt throws nothing and is judged by the empty
        // list.
        Assert.Contains(
            "covered by Above/Cover",
            Assert.Throws<InvalidOperationException>(() => host.Click("Go")).Message
        );
        host.ClickAt(Screen.Size / 2);

        cover.Owner.SetActive(false);
        Input.PointerCaptured = true;
        host.ClickAt(Screen.Size / 2);
        // Click called on the button itself is held back until the next step, hence the empty list
        // before it and "Go" after it. It does not pass through a press either, so no "down" or
        // "up" is heard, even with the pointer captured.
        button.Click();
        Assert.Empty(heard);
        host.Step();
        Assert.Equal(["Go"], heard);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_next_one_runs()
    {
        Button button = canvas.Group("Go", At.Center(100)).Clickable(routed: false);
        button.OnClick(() => throw new InvalidOperationException("broken")).OnClick(() => heard.Add("second"));
        // The throwing handler was added first, so "second" can only be heard if the error is
        // caught for each handler and not for the whole click.
        Assert.Single(host.ExpectErrors(() => host.Click("Go")));
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void A_list_scrolls_to_its_ends_by_wheel_and_drag_and_hides_what_is_outside()
    {
        host.World.ScreenSize = Canvas.Landscape;
        ScrollView list = canvas.List("List", At.Center(100));
        // Six rows of 50 make 300 units of content in a view 100 high, which leaves 300 - 100 =
        // 200 as the furthest offset.
        for (int row = 0; row < 6; row++)
            Listened($"Row{row}", At.TopRow(50 * row, 50), list.Content);

        // This point lies below the view, where a row of the content would be if it were not cut
        // off; a hidden row must not take the click.
        host.ClickAt(new(400, 160));
        Assert.Empty(Take());
        // The pointer travels 80 but the list moves only 60: the first leg of 20 turns the press
        // into a drag, and the offset counts from there. The row under the pointer gets its "up"
        // but no click.
        Drag(new(400, 200), new(400, 220), new(400, 280));
        Assert.Equal(60, list.Offset, 0.1f);
        Assert.Equal(["down", "up"], Take());

        host.World.Controls.AddWheel(-20);
        host.Run(1);
        Assert.Equal(200, list.Offset, 0.1f);
        // Clicking by name first scrolls the row into view. Row1 spans 50 to 100 of the content,
        // so coming from 200 the list goes back to 50, where the row's top meets the top of the
        // view.
        host.Click("Row1");
        Assert.Equal(("Row1", 50), (heard[^1], MathF.Round(list.Offset)));
    }

    [Fact]
    public void Sliders_toggles_and_fields_take_their_input()
    {
        Slider slider = canvas.Slider("Slider", At.Center(0, 0, 216, 24));
        Toggle toggle = canvas.Toggle("Toggle", At.TopLeft(0, 0, 48, 24));
        TextField field = canvas.Field("Field", At.Bottom(0, 0, 200, 32), "");

        // Fifty units right of the middle adds a quarter to the value, so the knob's full travel
        // is 200 of the 216 units. The 200 pixels upwards leave the slider's own area and must not
        // matter once it is held.
        Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(50 * canvas.PixelsPerUnit, 200));
        host.Click("Field");
        // The tab is dropped, which leaves "abc", and Backspace then takes the "c". Clicking the
        // toggle afterwards ends the typing, so "unheard" must not reach the field.
        host.World.Controls.AddText("ab\tc");
        host.Step();
        host.Tap(Key.Backspace);
        host.Click("Toggle");
        host.World.Controls.AddText("unheard");
        host.Step();
        Assert.Equal((0.75f, true, "ab"), (MathF.Round(slider.Value, 3), toggle.IsOn, field.Text));
    }

    [Fact]
    public void Text_wraps_then_shrinks_and_the_audit_finds_what_still_goes_wrong()
    {
        const string words = "one two three four five six seven";
        Label label = canvas.Text("Words", At.Center(0, 100, 100, 80), words, Theme.Body.Wrapped);
        Assert.Empty(host.LayoutFaults());

        // The same words that fitted when wrapped are now too wide for 100 units, even after
        // shrinking. The widgets that follow add one fault each: two texts on the same spot, a
        // button in the banner's strip and one with half its 40 units past the right edge.
        label.Wraps = false;
        canvas.Text("A", At.Center(100), "Over", Theme.Body);
        canvas.Text("B", At.Center(100), "Under", Theme.Body);
        Listened("Low", At.Bottom(0, 0, 40, 40));
        Listened("Out", At.Right(-20, 0, 40, 40));
        string faults = string.Join('\n', host.LayoutFaults(banner: true));
        Assert.All(
            ["Words is clipped", "overlaps \"Under\"", "Low is in the banner", "Out is cut off"],
            fault => Assert.Contains(fault, faults)
        );
    }

    [Theory]
    [InlineData(FillDirection.Right, 0.25f)]
    [InlineData(FillDirection.Clockwise, 0.125f)]
    [InlineData(FillDirection.Clockwise, 0.875f)]
    public void A_fill_draws_its_share_of_the_sprite(FillDirection direction, float fill)
    {
        host.World.ScreenSize = Canvas.Landscape;
        Sprite sprite = canvas.Box("Fill", At.Center(100), Color.White);
        (sprite.FillDirection, sprite.Fill, host.Draw) = (direction, fill, () => { });
        host.Step();
        // Sums the triangles that were really drawn, three vertices to each, as half the cross
        // product of two edges. The absolute value makes the winding irrelevant. An eighth of a
        // 100 by 100 sprite must come to 1250, and seven eighths to 8750.
        float area = host
            .World.Overlay.Vertices.ToArray()
            .Chunk(3)
            .Sum(corners =>
                MathF.Abs(
                    Vector2.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position)
                ) / 2
            );
        Assert.Equal(fill * 100 * 100, area, 1f);
    }

    [Fact]
    public void A_drawn_screen_at_rest_allocates_nothing()
    {
        Dialog dialog = canvas.Dialog("Dialog", "Title", 400, 300);
        dialog.Root.Owner.SetActive(true);
        // The text is printed anew each frame, so Print has to take the interpolated value without
        // building a string.
        dialog.Panel.Purse("Purse", At.Center(0, 0, 120, 32)).EachFrame(coins => coins.Print($"{Screen.Width}"));
        host.Draw = () => { };
        // A second of frames first lets one-time allocations happen before the count is taken.
        host.Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        // The limit is under one byte a step: a single small object per frame would already come
        // to thousands over the 100 steps.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 99);
    }

    [Fact]
    public void Of_two_immediate_buttons_the_first_takes_the_click_and_nothing_behind_gets_it()
    {
        Listened("Behind", At.Fill());
        new SceneObject("Overlay").Add(new Overlay(heard));
        host.Step();
        // ClickAt counts from the bottom and the immediate buttons from the top, hence the
        // subtraction. The first point lies in both rectangles and the second only in the large
        // one. "Behind" fills the canvas, so even a "down" from it would show in the list.
        host.ClickAt(new(10, Screen.Height - 10));
        host.ClickAt(new(90, Screen.Height - 90));
        Assert.Equal(["small", "large"], heard);
    }

    /// <summary>
    /// The name is taken from Button.Current inside the handler, so the list also shows which
    /// button was current while the click was handled.
    /// </summary>
    Button Listened(string name, At at, Widget? parent = null)
    {
        Button button = (parent ?? canvas).Group(name, at).Clickable(routed: false);
        button.Pressed += down => heard.Add(down ? "down" : "up");
        return button.OnClick(() => heard.Add(Button.Current!.Owner.Name));
    }

    string[] Take()
    {
        string[] taken = [.. heard];
        heard.Clear();
        return taken;
    }

    void Drag(params Vector2[] path)
    {
        // No step runs between the hold and the first SetPointer, so the press lands on the first
        // point of the path, not where the pointer was before. The closing step lets the release
        // be handled.
        host.Hold(Key.MouseLeft);
        foreach (Vector2 pixel in path)
        {
            host.World.Controls.SetPointer(pixel);
            host.Step(2);
        }
        host.Release(Key.MouseLeft);
        host.Step();
    }

    /// <summary>
    /// Writes into the test's own list. The small button is asked first on purpose: its area lies
    /// wholly inside the large one.
    /// </summary>
    sealed class Overlay(List<string> heard) : Component
    {
        protected override void OnGui()
        {
            if (Gui.Button(new(0, 0, 20, 20)))
                heard.Add("small");
            if (Gui.Button(new(0, 0, 100, 100)))
                heard.Add("large");
        }
    }
}
