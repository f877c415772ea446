/*
 * Builds the pause screen: a glass panel with buttons on the left and the look settings on the
 * right. PauseUI receives the page, the opening tween and the sliders with their labels. The
 * loading bar comes from the caller and is only passed on.
 */
namespace Vantage.Content;

static class PauseLayout
{
    public static void Build(Slider loadBar)
    {
        Canvas canvas = Layout.Canvas("PauseScreen", Depths.Pages);
        Sprite page = canvas.Page("Page", Theme.Veil);
        page.Group("Canvas");
        Sprite panel = page.Glass("Panel", At.Center(0, 24, 528, 288)).FadesIn();
        panel.Header("Paused");
        // Read every frame, so the name follows a change of map. The firing range is checked
        // first, and the map manager is not asked while it is open.
        panel
            .Text("Map", At.TopRight(24, 18, 240, 24), "", Theme.Caption.Right.Sized(11))
            .EachFrame(map => map.Text = RangeScene.IsOpen ? "Firing Range" : GameR.mapManager.GetCurMap().name);

        // The buttons get no handler here; the first text is the object's name and the later one
        // the caption, which can change on its own.
        panel.Button("Resume", At.TopLeft(24, 80, 208, 48), "Resume", ButtonLook.Primary, Icons.Play);

        panel.Button("FreeCoins", At.TopLeft(24, 136, 208, 36), "Free coins", ButtonLook.Gain, Icons.Video);
        panel.Button("More", At.TopLeft(24, 180, 208, 36), "More games", icon: Icons.More);
        panel.Button("Exit", At.TopLeft(24, 228, 208, 36), "Exit to menu", ButtonLook.Danger, Icons.Exit);

        // Ends at 80 + 136 = 216, level with the "More" button, so that "Exit" and "Game1" both
        // start at 228.
        Sprite settings = panel.Card("Settings", At.TopRight(24, 80, 256, 136));
        (Slider sensitivity, Label sensitivityValue) = settings.Setting(
            "Sensitivity",
            At.TopRow(16, 48, 12),
            "Look sensitivity"
        );
        (Slider smoothing, Label smoothingValue) = settings.Setting(
            "Smoothing",
            At.TopRow(76, 48, 12),
            "Look smoothing"
        );
        panel.Button("Game1", At.TopRight(24, 228, 256, 36), "Try our new game", ButtonLook.Quiet, Icons.Download);
        // Sits 8 below the panel, whose lower edge is at 24 - 144 = -120; the line's top is at
        // -128.
        page.SavesFailingLine(At.Center(0, -140, 232, 24));

        PauseUI pause = canvas.Owner.Add(
            new PauseUI
            {
                qPause = page.Owner,
                ts = panel.Owner.Add(new TweenScale(0.92f, 1) { Duration = 0.18f }),
                slider = loadBar,
                sensitivity = sensitivity,
                sensitivityValue = sensitivityValue,
                smoothSpeedSlider = smoothing,
                smoothSpeedLabel = smoothingValue,
            }
        );
        // Hooked up last, because the handlers belong to the PauseUI and it must already hold its
        // sliders and labels.
        sensitivity.Changed += pause.SensitivityChange;
        smoothing.Changed += pause.SmoothSpeedChange;
    }
}
