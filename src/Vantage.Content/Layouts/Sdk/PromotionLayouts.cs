/*
 * Builds the larger promotion panels, each for an upright or a wide screen. MoreGames and
 * FullScreen both get their page from Showcase, which lays out two game posters, an icon and a
 * close button. MoreGames adds an exit button; FullScreen adds a count-down, a cover for the close
 * button, a confirmation window and a second page with a single card. Pictures and many of the
 * texts are left empty here, and the names given to objects are part of the contract with the SDK.
 */
using QvSDK.SelfAds;

namespace Vantage.Content;

/// <summary>The panels that promote the makers' other games. Each starts hidden; the SDK finds its parts by name.</summary>
static class PromotionLayouts
{
    const float PictureWidth = 336;
    const float PictureHeight = 210;

    /// <summary>
    /// Shared by the track and the amber fill, so that the fill covers the track exactly.
    /// </summary>
    static readonly Hoop dial = new(0.84f);

    public static Widget MoreGames(bool tall)
    {
        Canvas canvas = SdkTemplates.Canvas("MoreAdsCanvas", SdkTemplates.PromotionDepth, tall);
        (_, Widget panel) = Showcase(canvas, nameof(MoreSelfAdsPanel), tall, "More games", Theme.Veil);
        // The caption is left empty because ExitCaption writes it whenever the button is enabled.
        Button exit = panel.Button(
            "BtnExit",
            At.BottomRight(24, 32, 144, 40),
            "",
            ButtonLook.Danger,
            Icons.Exit,
            false
        );
        exit.OnClick(exit.Owner.Add(new ExitCaption(exit.Owner.Child("Label").Get<Label>())).Answer);
        return canvas;
    }

    /// <summary>It holds the centre card too; a copy serves one or the other.</summary>
    public static Widget FullScreen(bool tall)
    {
        Canvas canvas = SdkTemplates.Canvas("FullAdsCanvas", SdkTemplates.PromotionDepth, tall);
        (Widget page, _) = Showcase(canvas, nameof(FullSelfAdsPanel), tall, "From our studio", Color.Hex(0x06090D));
        // Takes exactly the place of the close button and is made after it, so it lies on top and
        // catches the clicks while it is active.
        page.Group("CloseDisable", ClosePlace(tall)).Blocks = true;

        Vector2 corner = PanelSize(tall) / 2;
        // Offsets run from the page's centre with y upwards, so this is 52 in from the panel's
        // right and bottom edges. On the wide panel that is (368 - 52, 52 - 193) = (316, -141).
        Widget countDown = page.Group("ImgCountDown", At.Center(corner.X - 52, 52 - corner.Y, 56, 56));
        Sprite track = countDown.Box("ImgCountDownBg", At.Fill(), Theme.Hairline, dial);
        track.Box("ImgCountDown", At.Fill(), Theme.Amber, dial).FillDirection = FillDirection.Clockwise;
        countDown.Text("TxtCountDown", At.Fill(8), "", Theme.Figure.Centered.Sized(20));

        // Made after the close button and the count-down, so its veil covers them.
        ConfirmWindow(page);
        CentreCard(canvas, tall);
        return canvas;
    }

    /// <summary>
    /// Both sizes come from the posters. Upright, they stack with 16 between: 72 + 210 + 16 + 210 =
    /// 508 of 612. Wide, they stand side by side: 24 + 336 + 16 + 336 + 24 = 736. Either way 104 is
    /// left at the foot.
    /// </summary>
    static Vector2 PanelSize(bool tall) => tall ? new(384, 612) : new(736, 386);

    static At ClosePlace(bool tall) => At.Center(PanelSize(tall).X / 2 - 28, PanelSize(tall).Y / 2 - 28, 32, 32);

    /// <summary>
    /// The name is the panel type's name with the orientation added, such as
    /// FullSelfAdsPanelVertical, so renaming the type renames the object too.
    /// </summary>
    static Widget Page(Canvas canvas, string kind, bool tall, Color veil) =>
        canvas.Page(kind + (tall ? "Vertical" : "Horizontal"), veil).FadesIn();

    static Button Close(Widget parent, At at) =>
        parent.IconButton("BtnClose", at, Icons.Close, ButtonLook.Quiet, false);

    static (Widget Page, Widget Panel) Showcase(Canvas canvas, string kind, bool tall, string title, Color veil)
    {
        Vector2 size = PanelSize(tall);
        Widget page = Page(canvas, kind, tall, veil);
        Sprite panel = page.Glass("ImgBg", At.Center(0, 0, size.X, size.Y));
        panel.Header(title);
        panel.AdMark(At.TopRight(56, 20, 28, 16));
        Poster(panel, "BtnGame1", At.TopLeft(24, 72, PictureWidth, PictureHeight));
        Poster(panel, "BtnGame2", At.TopRight(24, tall ? 88 + PictureHeight : 72, PictureWidth, PictureHeight));

        // A child of the page and not of the panel, hence placed from the centre: 56 in from the
        // panel's left edge and 52 up from its foot.
        Widget icon = page.Group("BtnSelfAd", At.Center(56 - size.X / 2, 52 - size.Y / 2, 64, 64));
        icon.Image("ImgIcon", At.Fill());
        icon.Clickable(routed: false);
        // Keeps 100 clear on the left for the icon and 180 on the right for the exit button or the
        // count-down. An upright panel leaves only 384 - 280 = 104, so its hint is shorter.
        float room = size.X - 280;
        panel.Text("Heading", At.BottomLeft(100, 52, room, 20), "Play free", Theme.Heading);
        string hint = tall ? "Pick a game." : "Pick a game to see it in the store.";
        panel.Text("Hint", At.BottomLeft(100, 32, room, 20), hint, Theme.Note);

        page.TakesBack(Close(page, ClosePlace(tall)));
        return (page, panel);
    }

    /// <summary>
    /// The picture stays empty until a game is put into "Img". The edge is made last to lie over
    /// it.
    /// </summary>
    static void Poster(Widget panel, string name, At at)
    {
        Sprite poster = panel.Box(name, at, Theme.Sunken);
        poster.Image("Img", At.Fill(), fit: PictureFit.Cover);
        poster.Box("Edge", At.Fill(), Theme.Hairline, Theme.CardShape.Line);
        poster.Clickable(routed: false);
    }

    static void ConfirmWindow(Widget parent)
    {
        Sprite page = parent.Page("ImgConfirmWindow", Theme.Veil);
        Sprite panel = page.Glass("ImgBg", At.Center(0, 0, 384, 192)).PopsIn();
        panel.Header("Close now?");
        panel.Paragraph("Text", At.TopRow(76, 40, 24), "The reward is yours only when the count-down has run out.");
        panel.Button("BtnClose", At.BottomLeft(24, 20, 160, 40), "Close", routed: false);
        // Back stands for Resume here, so pressing it keeps the count-down and the reward instead
        // of closing the ad.
        page.TakesBack(
            panel.Button("BtnResume", At.BottomRight(24, 20, 160, 40), "Resume", ButtonLook.Primary, routed: false)
        );
    }

    /// <summary>
    /// A page of its own beside the showcase on the same canvas, with its own close button for
    /// Back. The whole card is the button; the "Get it" on it is only drawn.
    /// </summary>
    static void CentreCard(Canvas canvas, bool tall)
    {
        Widget page = Page(canvas, nameof(FullCenterSelfAdsPanel), tall, Theme.Veil);
        Sprite card = page.Glass("BtnGame1", At.Center(0, 16, 432, 344)).PopsIn();
        card.Clickable(routed: false);
        card.Image("Img", At.Top(0, 16, 400, 250), fit: PictureFit.Cover);
        card.Image("ImgIcon", At.BottomLeft(16, 16, 48, 48));
        card.Text("TxtName", At.BottomLeft(76, 38, 208, 24), "", Theme.Title.Sized(18));
        card.AdMark(At.BottomLeft(76, 18, 28, 16));
        card.GetIt(At.BottomRight(16, 20, 120, 40));
        page.TakesBack(Close(card, At.TopRight(24, 24, 32, 32)));
    }

    /// <summary>The game takes a moment to quit, so the button says that it was heard.</summary>
    sealed class ExitCaption(Label label) : Component
    {
        public void Answer() => label.Text = "Closing...";

        /// <summary>
        /// Runs again each time the button is enabled, so "Closing..." does not stay on a panel
        /// that is shown a second time.
        /// </summary>
        protected override void OnEnabled() => label.Text = "Exit game";
    }
}
