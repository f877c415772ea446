/*
 * Builds the sniper flow's screens and attaches the components that run them. The loading bar
 * comes first, because the lobby and the level grid both take its object. The menu, level grid,
 * exit dialog and splash then each get a component holding references to their widgets. Two bars,
 * for scene loading and for the splash, are filled by the nested Progress component, which differs
 * between them only in the function it is given.
 */
namespace Vantage.Content;

/// <summary>The sniper flow: main menu, lobby and level grid. All its clicks go through the router.</summary>
static class SniperFlow
{
    public const string Backdrop = "title-sniper";

    /// <summary>Fills its bar in step with something that is under way while it shows.</summary>
    sealed class Progress(Slider bar, Func<float, float> shareAfter) : Component
    {
        /// <summary>
        /// The clock's reading when the bar was last enabled; elapsed time is counted from here.
        /// </summary>
        float shownAt;

        /// <summary>
        /// Taken again at each enabling, so a bar that is hidden and shown once more starts from
        /// zero.
        /// </summary>
        protected override void OnEnabled() => shownAt = Clock.Now;

        protected override void OnLateFrame() => bar.Value = shareAfter(Clock.Now - shownAt);
    }

    public static void Build(Widget pages, Widget dialogs)
    {
        Slider load = dialogs.LoadBar("Loading");
        // Elapsed time is ignored here. The share is 0 while there is no load and reaches 1 when
        // progress equals SceneLoad.Ready: at half of Ready, the bar stands at one half.
        load.Owner.Add(new Progress(load, _ => (GameR.async?.Progress ?? 0) / SceneLoad.Ready));

        Widget lobby = pages.LobbyPage("Store", Backdrop);
        SniperLobby.Build(lobby, pages.Owner, load.Owner);
        LevelGrid(lobby, pages.Owner, load.Owner);
        MainMenu(pages);
        ExitDialog(dialogs);
        Splash(dialogs);
    }

    static void MainMenu(Widget pages)
    {
        Widget page = pages.Title("Menu", Backdrop, "Take the high ground. Make it count.");
        page.Group("Canvas");
        // The number given to each Berth is that button's index in Menu.FlyInTargets. The seven
        // run from 0 to 6 without repeats, and a swapped pair would send two buttons towards each
        // other's targets.
        Menu menu = pages.Owner.Add(
            new Menu
            {
                menuObj = page.Owner,
                gameObj1 = Berth(
                    page.Button(
                        "Game1",
                        At.BottomRight(16, 16, 168, 32),
                        "Our next game",
                        ButtonLook.Quiet,
                        Icons.Download
                    ),
                    0
                ),
                moreObj = Berth(
                    page.IconButton("More", TitlePage.Column(-132, 36, 128, 56), Icons.More, ButtonLook.Quiet),
                    1
                ),
                freeCoinsObj = Berth(
                    page.Button("FreeCoins", TitlePage.Column(-88, 36), "Free coins", icon: Icons.Video),
                    2
                ),
                rateObj = Berth(
                    page.IconButton("Rate", TitlePage.Column(-132, 36, 0, 56), Icons.Star, ButtonLook.Quiet),
                    3
                ),
                setObj = Berth(page.Button("Set", TitlePage.Column(-44, 36), "Settings", icon: Icons.Gear), 4),
                playObj = Berth(
                    page.Button("Play", TitlePage.Column(10, 56), "Play", ButtonLook.Primary, Icons.Play),
                    5
                ),
                shareObj = Berth(
                    page.IconButton("Share", TitlePage.Column(-132, 36, 64, 56), Icons.Share, ButtonLook.Quiet),
                    6
                ),
            }
        );
        // This button and the privacy line below get no berth: they are not handed to Menu and
        // stay where they are laid out.
        page.IconButton("Exit", TitlePage.Column(-132, 36, 192, 56), Icons.Close, ButtonLook.Quiet);
        page.Text("private", At.BottomLeft(TitlePage.Margin, 20, 96, 24), "Privacy policy", Theme.Note).Clickable();
        page.QuitButton().OnClick(menu.ShowExit);
        page.FlowTabs();
    }

    /// <summary>Hangs a button from a frame in which its place on the page is the one that the fly-in aims for.</summary>
    static SceneObject Berth(Button button, int order)
    {
        SceneObject face = button.Owner;
        // Worked example: a button at (200, -50) with target (30, 0) gets a frame at (170, -50).
        // Moved to (30, 0) inside that frame, it is back at (200, -50) on the page, so the layout
        // and the fixed targets can change independently.
        Vector3 target = Menu.FlyInTargets[order];
        Widget frame = face.Parent!.Get<Widget>().Group("Berth");
        // Has to be read before the button changes parent, while its position is still relative to
        // the page.
        frame.Owner.LocalPosition = face.LocalPosition - target;
        // The world pose is not kept, since the next line sets the position within the frame
        // itself.
        face.SetParent(frame.Owner, keepWorldPose: false);
        face.LocalPosition = target;
        return face;
    }

    /// <summary>
    /// The sheet starts hidden. LevelS receives its root, the grid as a whole, and the map's
    /// picture and name, both of which it can change.
    /// </summary>
    static void LevelGrid(Widget lobby, SceneObject screens, SceneObject loading)
    {
        Widget sheet = lobby.Sheet("Levels");
        Sprite card = sheet.PictureCard("Map", At.LeftColumn(0, 328), "map1", foot: 136);
        card.Text(
            "Orders",
            At.BottomRow(14, 36, 20),
            "Clear every gangster before the time runs out. Each level has its own post.",
            Theme.Note.Wrapped
        );

        Sprite panel = sheet.Glass("Panel", At.RightColumn(0, 432)).With(glass => glass.Header("Choose a level"));
        panel.IconButton("Pre", At.TopRight(64, 12, 32, 32), Icons.Left);
        panel.IconButton("Next", At.TopRight(24, 12, 32, 32), Icons.Right);
        Widget grid = panel.Group("Grid", At.Top(0, 72, 360, 264));
        // Four tiles to a row: i = 5 is column 1, row 1, at (93, 90). A row ends at 359 of the
        // grid's 360, and three rows end at 262 of 264, so there is room for twelve levels.
        for (int i = 0; i < LevelS.levelCount; i++)
            grid.Named($"Level{i + 1}", At.TopLeft(i % 4 * 92 + 1, i / 4 * 90, 82, 82))
                .With(tile => tile.Text("Label", At.Center(0, 4, 72, 36), "", Theme.Title.Centered.Sized(26)))
                .Clickable();

        screens.Add(
            new LevelS
            {
                levelObj = sheet.Owner,
                loading = loading,
                level = grid.Owner,
                map = card.Owner.Child("Picture").Get<Sprite>(),
                mapName = card.Text("Name", At.BottomRow(52, 28, 20), "", Theme.Title),
            }
        );
    }

    static void ExitDialog(Widget dialogs)
    {
        Dialog dialog = dialogs.Dialog("ExitDialog", "Leaving already?", 400, 248);
        dialog.Panel.LeavingNote("We have made other games too:");
        dialog.Panel.Button("Game1", At.TopLeft(24, 116, 168, 36), "Our next game", ButtonLook.Quiet, Icons.Download);
        dialog.Panel.Button("Game2", At.TopRight(24, 116, 168, 36), "Our first game", ButtonLook.Quiet, Icons.Download);
        (Button rate, Button exit) = dialog.Panel.QuitButtons();
        // Besides the root and the two buttons, the component gets the panel's TweenScale, through
        // Entrance.
        dialogs.Owner.Add(
            new Exit
            {
                exitObj = dialog.Root.Owner,
                rate = rate.Owner,
                exit = exit.Owner,
                ts = dialog.Entrance(),
            }
        );
    }

    static void Splash(Widget dialogs)
    {
        Sprite page = dialogs.Page("Splash");
        page.Named("Backdrop", At.Fill(), Backdrop, PictureFit.Cover).Color = Color.Hex(0x4A5564);
        page.Logo(At.Center(8, 24, 360, 64));
        Slider bar = page.Bar("Bar", At.Center(0, -36, 320, 3));
        // The share is elapsed time over Loading.Seconds, so the bar is full when that time is up.
        // Reading the constant from Loading keeps the two in step if it changes.
        bar.Owner.Add(new Progress(bar, seconds => seconds / Loading.Seconds));
        page.Text(
            "Tip",
            At.MiddleRow(-64, 20, 24),
            "A head shot does double damage.",
            Theme.Body.Centered.In(Theme.Text.Shade(0.8f))
        );
        dialogs.Owner.Add(new Loading { loadObj = page.Owner });
    }
}
