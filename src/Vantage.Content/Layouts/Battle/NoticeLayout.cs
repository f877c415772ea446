/*
 * Builds the short-lived notices of a battle and hands them to a QDT component on their canvas.
 * Most start hidden, and Build gives QDT the label, tween or slider by which it can reach each
 * one. Banner, Caption and Gauge hold the shared looks, while Warning, HeadShot and Reward add
 * their own movement. The tweens made here use game time, and the whole group turns transparent
 * while the game is not playing.
 */
namespace Vantage.Content;

/// <summary>The notices over the HUD: banners under the goals, and the rest round the crosshair.</summary>
static class NoticeLayout
{
    public static void Build()
    {
        Canvas canvas = Layout.Canvas("Notices", Depths.Notices);

        // Notices keep their state through a pause, but would show through its panel.
        Widget root = canvas.Group("Play").EachFrame(notices => notices.Alpha = GameR.IsPlaying ? 1 : 0);

        // The tween below sets the banner's place, sliding it from -56 to -80 in the same 0.4
        // seconds as the fade. At rest it covers 80 to 120 from the top, clear of the warning at
        // 128 and the wave at 172.
        Widget rounds = Banner(root, "Rounds", At.Top(0, 0, 360, 40), Theme.Ink.WithAlpha(0.72f), Theme.Amber)
            .FadesIn(0.4f);
        rounds.Text("Caption", At.Center(-32, 0, 120, 32), "Round", Theme.Title.Right);
        Label wave = root.Text("Wave", At.Top(0, 172, 400, 32), "", Theme.Title.Centered.Shadowed).Hidden();
        wave.Owner.Add(new TweenScale(1.6f, 1) { UsesGameTime = true });

        // There are two enemy health bars, one for the plain view and a wider, lower one for the
        // scope; both are made here and both start hidden.
        canvas.Owner.Add(
            new QDT
            {
                roundCount = rounds.Text("Number", At.Center(68, 0, 64, 32), "", Theme.Title.In(Theme.Amber)),
                rounds = rounds.Owner.Add(
                    new TweenPosition(new(0, -56), new(0, -80)) { Duration = 0.4f, UsesGameTime = true }
                ),
                warning = Warning(root),
                headShot = HeadShot(root),
                wave = wave,
                coinsLabel = Reward(root),
                enemyBlood = EnemyHealth(root, "EnemyHealth", At.Center(0, 56, 88, 5)),
                enemyBloodS = EnemyHealth(root, "ScopedEnemyHealth", At.Center(0, 108, 144, 6)),
                breakBombSlider = Gauge(root, "Defusing", Theme.Amber),
                rescueHostageSlider = Gauge(root, "Rescuing", Theme.Green),
            }
        );
    }

    /// <summary>
    /// Returned hidden, with whatever the caller adds still to come. Both edges are named "Line",
    /// so a search by name cannot tell them apart.
    /// </summary>
    static Widget Banner(Widget root, string name, At at, Color fill, Color line)
    {
        Widget banner = root.Group(name, at).Hidden();
        banner.Ribbon(fill);
        banner.Group("Line", At.TopRow(0, 1)).Ribbon(line);
        banner.Group("Line", At.BottomRow(0, 1)).Ribbon(line);
        return banner;
    }

    static void Caption(Widget notice, At at, string text)
    {
        Widget strip = notice.Group("Caption", at);
        strip.Ribbon(Theme.Smoke);
        strip.Text("Label", At.Fill(), text, Theme.Heading.Centered.Sized(12) with { Tracking = 0.18f });
    }

    /// <summary>
    /// The group has no size and serves as the point on which the text and its backing are centred.
    /// The backing is made first so that it lies behind the text.
    /// </summary>
    static Label Reward(Widget root)
    {
        Widget origin = root.Group("Rewards", At.Center(104, -40, 0, 0));
        Widget backing = origin.Group("Backing", At.Center(0, 0, 128, 20));
        backing.Ribbon(Theme.Smoke);
        Label text = origin
            .Text("Reward", At.Center(0, 0, 128, 20), "", Theme.Figure.Centered.Sized(14).In(Theme.Amber))
            .Hidden();
        // The backing copies the place and alpha of the text each frame, so only the text has to
        // be moved and faded. While the text is hidden the backing gets alpha 0 and is not left
        // standing alone.
        origin.EachFrame(_ =>
            (backing.Position, backing.Alpha) = (text.Position, text.Owner.ActiveSelf ? text.Alpha : 0)
        );
        return text;
    }

    /// <summary>
    /// Swings between alpha 0.3 and 1, 0.45 seconds each way, so one full pulse takes 0.9 seconds.
    /// </summary>
    static Tween Warning(Widget root)
    {
        Widget banner = Banner(root, "Warning", At.Top(0, 128, 320, 30), Color.Hex(0x7A1014, 0.8f), Theme.Red);
        banner.Icon(At.Center(-76, 0, 18, 18), Icons.Warning);
        banner.Icon(At.Center(76, 0, 18, 18), Icons.Warning);
        banner.Text(
            "Label",
            At.Center(0, 0, 120, 24),
            "Warning",
            Theme.Heading.Centered.Sized(16) with
            {
                Tracking = 0.25f,
            }
        );
        return banner.Owner.Add(
            new TweenAlpha(0.3f, 1)
            {
                Duration = 0.45f,
                Style = TweenStyle.PingPong,
                UsesGameTime = true,
            }
        );
    }

    static Tween HeadShot(Widget root)
    {
        Widget badge = root.Group("HeadShot", At.Center(0, -100, 160, 54)).Hidden();
        // A disc that fades from 0.75 in the middle to nothing at its edge. Raised by 12, its 56
        // units share a centre with the icon's 32: -12 + 28 = 16.
        badge.Box("Glow", At.Top(0, -12, 56, 56), Theme.Ink, new Hoop(0, 1, 0.75f, 0));
        badge.Icon(At.Top(0, 0, 32, 32), Icons.HeadShot, Color.Hex(0xFF5A52));
        Caption(badge, At.Bottom(0, 0, 160, 18), "Head shot");
        // Plays again whenever the badge is shown. The alpha tween below is the one returned to
        // QDT.
        badge.Owner.Add(
            new TweenScale(1.7f, 1)
            {
                Duration = 0.16f,
                PlaysOnShow = true,
                UsesGameTime = true,
            }
        );
        // The times are shares of the 3 seconds: full at 0.09 seconds, held until 1.8, then faded
        // out by the end.
        Curve flash = new((0, 0), (0.03f, 1), (0.6f, 1), (1, 0));
        return badge.Owner.Add(
            new TweenAlpha(0, 1)
            {
                Duration = 3,
                Easing = flash,
                UsesGameTime = true,
            }
        );
    }

    static Slider EnemyHealth(Widget root, string name, At at)
    {
        Slider bar = root.Bar(name, at, Color.Hex(0xFF5A52), Theme.Smoke).Hidden();
        // Reaches 1 unit beyond the bar on all sides, so the outline frames the bar and does not
        // cover its fill.
        bar.Widget.Box("Edge", At.Fill(-1), Theme.Ink.WithAlpha(0.8f), new Plate(outline: 1));
        return bar;
    }

    /// <summary>
    /// The caption is the object's name as well as the text shown, so new wording also renames the
    /// object.
    /// </summary>
    static Slider Gauge(Widget root, string caption, Color color)
    {
        Widget gauge = root.Group(caption, At.Center(80)).Hidden().PopsIn(1.3f);
        gauge.Box("Track", At.Fill(), Theme.Smoke, new Hoop(0.8f));
        // Runs from 0.84 to 0.96 of the radius, inside the track that starts at 0.8, so the track
        // stays visible as a border.
        Sprite arc = gauge.Box("Arc", At.Fill(), color, new Hoop(0.84f, 0.96f));
        arc.FillDirection = FillDirection.Clockwise;
        Caption(gauge, At.Bottom(0, -24, 160, 18), caption);
        return gauge.Owner.Add(new Slider { Bar = arc, Enabled = false });
    }
}
