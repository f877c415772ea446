/*
 * Builds the screen shown after a battle: title, emblem, four figures, main buttons and
 * promotions. OverUI gets the labels to fill in and the objects to switch on or off. The rest
 * follows by itself through ShownWhile conditions: the skull, the trophy and the two restart
 * buttons look at whether another object is active. Switching StarBg or the next-level button is
 * therefore enough to change the look of the whole screen.
 */
namespace Vantage.Content;

static class ResultsLayout
{
    /// <summary>
    /// Used for the sockets and for the stars, so that each star lands exactly in its socket. The
    /// middle one is larger and 8 higher.
    /// </summary>
    static readonly At[] StarPlaces = [At.Center(-64, -4, 52, 52), At.Center(0, 4, 68, 68), At.Center(64, -4, 52, 52)];

    public static void Build(Slider loadBar)
    {
        Canvas canvas = Layout.Canvas("ResultsScreen", Depths.Pages);
        Sprite page = canvas.Page("Page", Theme.Veil.WithAlpha(0.78f)).FadesIn(0.3f);
        page.Group("Canvas");
        Label title = Title(page);
        Sprite levelBox = page.Framed("Level", At.Center(0, 150, 64, 20), Theme.CardShape, Theme.Raised);

        Widget emblem = page.Group("Emblem", At.Center(0, 94, 240, 72));
        // Comes before the skull and the stars so that it lies behind them. The skull takes its
        // place whenever this background is switched off.
        Widget starBg = StarBackground(emblem);
        emblem
            .Icon(At.Center(56), Icons.Skull, Theme.Muted)
            .Fading(Theme.Raised)
            .ShownWhile(() => !starBg.Owner.ActiveSelf);

        Sprite figures = page.Glass("Figures", At.Center(0, -2, 528, 88));
        // The stars start hidden and carry their own pop, so they can be shown one at a time.
        canvas.Owner.Add(
            new OverUI
            {
                qOver = page.Owner,
                slider = loadBar,
                result = title,
                levelObj = levelBox.Owner,
                level = levelBox.Text("Value", At.Fill(), "", Theme.Heading.Centered.Sized(12)),
                starBg = starBg.Owner,
                stars = [.. StarPlaces.Select(place => emblem.Star("Star", place).PopsIn(2).Hidden().Owner)],
                kills = Figure(figures, 0, "Kills", Icons.Skull),
                headShots = Figure(figures, 1, "Head shots", Icons.HeadShot),
                time = Figure(figures, 2, "Seconds", Icons.Clock),
                reward = Figure(figures, 3, "Reward", Icons.Coin, Theme.Amber),
                nextLevelBtn = MainButtons(page),
            }
        );
        Promotions(page);
        page.SavesFailingLine(At.BottomLeft(16, 14, 216, 24));
    }

    /// <summary>
    /// The band and its edges stay still while only the text pops in, from 1.5 times its size.
    /// </summary>
    static Label Title(Widget page)
    {
        Widget band = page.Group("Title", At.Center(0, 188, 640, 76));
        band.Ribbon(Theme.Ink.WithAlpha(0.85f));
        band.Group("Line", At.TopRow(0, 1)).Ribbon(Theme.Hairline.WithAlpha(0.35f));
        band.Group("Line", At.BottomRow(0, 1)).Ribbon(Theme.Hairline.WithAlpha(0.35f));
        return band.Text("Result", At.Fill(0, 0, 0, 2), "", Theme.Display.Centered).PopsIn(1.5f);
    }

    /// <summary>Sockets for the stars, or a trophy in the modes that give none.</summary>
    static Widget StarBackground(Widget emblem)
    {
        Widget background = emblem.Group("StarBg");
        background.Box("Glow", At.Center(0, 0, 360, 112), Theme.Amber, new Hoop(0, 1, 0.22f, 0));
        // Asks OverUI whether the mode awards stars. The trophy below watches these sockets and
        // not the mode, so the two cannot both be meant to show.
        Widget sockets = background.Group("Sockets").ShownWhile(() => OverUI.AwardsStars(ModeFigures.Mode));
        foreach (At place in StarPlaces)
            sockets.Icon(place, Icons.Star, Theme.Raised.Shade(1.7f)).Fading(Theme.Raised);
        background
            .Icon(At.Center(64), Icons.Trophy, Color.Hex(0xFFDD7A))
            .Fading(Theme.Amber)
            .ShownWhile(() => !sockets.Owner.ActiveSelf);
        return background;
    }

    /// <summary>
    /// Four columns of 132 fill the panel's 528 exactly; a fifth would need narrower ones. Without
    /// a colour the icon is muted and the value has the normal text colour; a given colour goes to
    /// both.
    /// </summary>
    static Label Figure(Widget panel, int column, string caption, Icon icon, Color? color = null)
    {
        Widget cell = panel.Group(caption, At.LeftColumn(132 * column, 132));
        // The rule stands at a column's left edge, so the first column goes without and rules
        // appear only between figures.
        if (column > 0)
            cell.Rule(At.LeftColumn(0, 1, 16));
        cell.Icon(At.TopLeft(20, 17, 16, 16), icon, color ?? Theme.Muted);
        cell.Text("Caption", At.TopLeft(42, 16, 84, 18), caption, Theme.Caption);
        return cell.Text("Value", At.BottomRow(14, 36, 20), "", Theme.Figure.Sized(30).In(color ?? Theme.Text));
    }

    /// <summary>Returns the next-level button. Without it, playing again is the main action.</summary>
    static SceneObject MainButtons(Widget page)
    {
        Widget row = page.Row("Buttons", At.Center(0, -86, 0, 48), pitch: 180);
        At place = At.Center(0, 0, 168, 48);
        row.Button("MenuBtn", place, "Menu", icon: Icons.Home);
        Button again = row.Button("RestartBtn", place, "Restart", icon: Icons.Restart);
        // OverUI gets this object as nextLevelBtn, and its active state decides which restart
        // button is seen.
        SceneObject next = row.Button("NextLevelBtn", place, "Next level", ButtonLook.Primary, Icons.Next).Owner;
        again.ShownWhile(() => next.ActiveSelf);
        // The second of two buttons with the same name. With a next level the plain one shows
        // beside it; without, this primary one shows in its stead.
        row.Button("RestartBtn", place, "Restart", ButtonLook.Primary, Icons.Restart)
            .ShownWhile(() => !next.ActiveSelf);
        return next;
    }

    static void Promotions(Widget page)
    {
        Widget row = page.Group("Promotions", At.Center(0, -134, 348, 28));
        row.Button("FreeCoins", At.Left(0, 0, 168, 28), "Free coins", ButtonLook.Gain, Icons.Video);
        (string, Icon)[] links =
        [
            ("ShareBtn", Icons.Share),
            ("RateBtn", Icons.Star),
            ("MoreBtn", Icons.More),
            ("Game1", Icons.Download),
        ];
        // Starts 12 after the wide button, 168 + 12 = 180. The last of the four ends at 180 + 3 *
        // 44 + 36 = 348, the width of the row, so another link needs a wider row.
        foreach ((int index, (string name, Icon icon)) in links.Index())
            row.IconButton(name, At.Left(180 + 44 * index, 0, 36, 28), icon, ButtonLook.Quiet);
    }
}
