/*
 * Makes one random input per call of Act, drawn by weight from one of two tables: InPlay while the
 * game has captured the pointer, OnScreens while it is free. Most actions only set input and leave
 * the stepping to the caller, but some, such as Drag and PlayInEarnest, step the host themselves.
 * Every choice made here comes from the Random that is passed in, so a change in the number or
 * order of draws changes the whole run for a given seed. The click counts last as long as the
 * monkey and steer it towards controls it has seldom tried.
 */
namespace Vantage.Lab;

/// <summary>A player without a plan: it works the keys, the mouse and the window at random, and nothing else.</summary>
sealed class Monkey(Host host, Random random)
{
    /// <summary>Of so many controls drawn at random, it clicks the one that it knows least.</summary>
    const int Curiosity = 2;

    /// <summary>
    /// Listed twice, W and the left button are each drawn two times in eight, twice as often as the
    /// others.
    /// </summary>
    static readonly Key[] heldKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.MouseLeft, Key.MouseLeft];
    static readonly Key[] tappedKeys = [.. Bindings.Clicks.Select(click => click.Key), Bindings.Use];
    static readonly string[] leadsToPlay = ["Play", "Fight", "Start", "Begin", "Next", "Resume", "MenuBtn"];
    static readonly Key[] anyKey = Enum.GetValues<Key>();
    static readonly Vector2[] windowSizes =
    [
        new(1280, 768),
        new(800, 480),
        new(1920, 1080),
        new(2560, 1080),
        new(700, 900),
    ];

    /// <summary>
    /// Clicks so far by the path of the control's owner, so that a screen built anew keeps its
    /// counts.
    /// </summary>
    readonly Dictionary<string, int> clicks = [];

    (int Weight, Action Act)[] InPlay =>
        field ??= [
            (900, () => host.World.Controls.SetKey(Pick(heldKeys), random.Next(2) == 0)),
            (600, () => host.MoveMouse(new(Spread(900), Spread(150)))),
            (500, () => host.Tap(Pick(tappedKeys))),
            (50, TurnWheel),
            (25, PlayInEarnest),
            (20, ClickTheHud),
            (6, Mash),
            (12, () => host.Tap(Key.Escape)),
            (5, LoseFocus),
            (5, Resize),
        ];

    (int Weight, Action Act)[] OnScreens =>
        field ??= [
            (170, ClickAControl),
            (40, HeadForAMatch),
            (20, () => host.ClickAt(AnyPixel)),
            (15, Drag),
            (10, TurnWheel),
            (10, () => host.Tap(Key.Escape)),
            (5, Mash),
            (5, () => host.World.Controls.AddText(Pick(["7", "-1", "code", "\u00e9\u4e16", "99999999999"]))),
            (2, LoseFocus),
            (2, Resize),
        ];

    Vector2 AnyPixel => host.World.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>The controls whose middles a click would reach.</summary>
    public List<Widget> Reachable() =>
        [
            .. host
                .World.Widgets.Arrange()
                .Where(widget => widget.Owner.Find<Control>() is { Enabled: true })
                .ToList()
                .Where(widget => host.World.Widgets.At(widget.ScreenRect.Center) == widget),
        ];

    public void Act()
    {
        (int Weight, Action Act)[] choices = Input.PointerCaptured ? InPlay : OnScreens;
        // Keys that play left down would otherwise stay held on the screens, where nothing in the
        // other table lets go of them all.
        if (!Input.PointerCaptured)
            Array.ForEach(heldKeys, host.Release);
        // Each weight is taken off the draw until it falls below zero. On the screens, a draw of
        // 200 becomes 30 after the first entry and -10 after the second, so HeadForAMatch is run.
        // The draw is below the sum, so an entry is always found.
        int draw = random.Next(choices.Sum(choice => choice.Weight));
        choices.First(choice => (draw -= choice.Weight) < 0).Act();
    }

    void ClickAControl()
    {
        if (Reachable() is not { Count: > 0 } controls)
            return;
        // The draws may name the same control twice, and then there is nothing to compare.
        Widget choice = random
            .GetItems([.. controls], Curiosity)
            .MinBy(one => clicks.GetValueOrDefault(one.Owner.Path))!;
        clicks[choice.Owner.Path] = clicks.GetValueOrDefault(choice.Owner.Path) + 1;
        host.ClickAt(choice.ScreenRect.Center);
        // The pointer is still over the spot, so one time in six this is a second click at the
        // same place, whatever is there by now.
        if (random.Next(6) == 0)
            host.Tap(Key.MouseLeft);
    }

    /// <summary>Left to chance alone, it would seldom see a match through.</summary>
    void HeadForAMatch()
    {
        if (Reachable().FindAll(widget => leadsToPlay.Any(widget.Owner.Name.Contains)) is { Count: > 0 } controls)
            host.ClickAt(Pick(controls).ScreenRect.Center);
    }

    /// <summary>So that matches are won too. It stops anywhere, even in mid-reload.</summary>
    void PlayInEarnest()
    {
        Array.ForEach(heldKeys, host.Release);
        var player = new Autoplayer(host);
        // Up to 2999 frames, but it ends as soon as the pointer is freed, as by a menu or the end
        // of a match.
        for (int frames = random.Next(3000); frames > 0 && Input.PointerCaptured; frames--)
        {
            player.Act();
            host.Step();
        }
        // The autoplayer may be stopped with keys down, and not only those in heldKeys.
        Array.ForEach(anyKey, host.Release);
    }

    void ClickTheHud()
    {
        // A button still held from firing would blur into the click. The two frames let the game
        // notice the freed pointer before a control is looked for.
        host.Release(Key.MouseLeft);
        host.Hold(Bindings.FreePointer);
        host.Step(2);
        ClickAControl();
        host.Release(Bindings.FreePointer);
    }

    /// <summary>Also a long press, since it may last a second.</summary>
    void Drag()
    {
        Vector2 from = Reachable() is { Count: > 0 } controls ? Pick(controls).ScreenRect.Center : AnyPixel;
        // Half of the drags go nowhere, which makes them presses in place.
        Vector2 to = random.Next(2) == 0 ? from : AnyPixel;
        host.World.Controls.SetPointer(from);
        host.Hold(Key.MouseLeft);
        for (int frame = 0, frames = random.Next(3, 60); frame < frames; frame++)
        {
            host.Step();
            host.World.Controls.SetPointer(Vector2.Lerp(from, to, (float)frame / frames));
        }
        host.Release(Key.MouseLeft);
    }

    /// <summary>Several keys in one frame.</summary>
    void Mash()
    {
        Key[] keys = random.GetItems(anyKey, 8);
        Array.ForEach(keys, host.Hold);
        host.Step();
        Array.ForEach(keys, host.Release);
    }

    void LoseFocus()
    {
        host.World.Controls.SetFocus(false);
        host.Step(random.Next(4, 30));
        // Checked before the focus is given back, after at least four frames in which the game
        // could let go.
        if (FireBtnClick.bPressedFireBtn || UpgradeBtnClick.bUpgradeBtnPressed || Input.PointerCaptured)
            Log.Error("A button or the pointer is still held after the window lost focus");
        host.World.Controls.SetFocus(true);
    }

    void TurnWheel() => host.World.Controls.AddWheel(random.Next(-3, 4));

    void Resize() => host.World.ScreenSize = Pick(windowSizes);

    float Spread(float most) => (random.NextSingle() * 2 - 1) * most;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
