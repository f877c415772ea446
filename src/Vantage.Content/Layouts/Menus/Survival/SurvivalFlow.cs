/*
 * Builds the survival flow's pages and dialogs. Build makes the lobby page and its bar first, then
 * the armory and the other pages, then the page for choosing a mode, and the dialogs last. That
 * order matters because the dialogs take two icons out of the finished bar. CommonBar and
 * ModeChoice each add a controller to the pages' owner and route their clicks to it.
 */
namespace Vantage.Content;

/// <summary>The survival flow: mode, armory, loadout, map and level, under one bar that leads from each to the next.</summary>
static class SurvivalFlow
{
    /// <summary>
    /// Shared by the lobby page and the mode page, so both show the same picture behind them.
    /// </summary>
    const string Backdrop = "title-survival";

    /// <summary>
    /// The order here is the order on screen, from left to right. The markers are filed by the
    /// enum's value instead, so the cards can be rearranged freely.
    /// </summary>
    static readonly (GameMode Mode, string Button, string Picture, string Title, string Text)[] modes =
    [
        (GameMode.ZombieMode, "zombiebtn", "mode-zombie", "Zombie", "Keep the horde off the crystal, level by level."),
        (
            GameMode.EliteMode,
            "elitebtn",
            "mode-elite",
            "Elite",
            "Soldiers and zombies without end. How long can you last?"
        ),
        (
            GameMode.CompetitiveMode,
            "competivebtn",
            "mode-competitive",
            "Competitive",
            "A straight firefight against waves of soldiers."
        ),
    ];

    public static void Build(Widget pages, Widget dialogs)
    {
        SceneObject screens = pages.Owner;
        Widget page = pages.LobbyPage("Pages", Backdrop);
        // The page itself is made active, while the armory inside it starts hidden.
        page.Owner.SetActive(true);
        Widget bar = CommonBar(page, screens);
        Armory.Build(page, screens);
        SurvivalPages.Build(page, screens);
        ModeChoice(pages);
        // The icons are looked up by the names that CommonBar gives them, so renaming either
        // button there means changing it here too.
        SurvivalDialogs.Build(dialogs, bar.Owner.Child("LiBao"), bar.Owner.Child("NewPLiBao"));
    }

    static Widget CommonBar(Widget page, SceneObject screens)
    {
        Widget bar = page.Group("Common");
        // Digs out the sprite inside the button's "Icon" child, because the controller swaps the
        // picture there to match the mode. The zombie icon is just the starting picture.
        Sprite badge = bar.Button("SwitchMode", At.TopLeft(16, 8, 104, 32), "Mode", ButtonLook.Quiet, Icons.Zombie)
            .Owner.Child("Icon")
            .Get<Sprite>();
        (badge.Sheet, badge.Color) = (MenuSprites.Named, Theme.Amber);
        bar.IconButton("LiBao", At.TopRight(200, 8, 32, 32), Icons.Rifle, ButtonLook.Gain);
        bar.IconButton("NewPLiBao", At.TopRight(160, 8, 32, 32), Icons.Gift, ButtonLook.Quiet);
        bar.Button("BeginButtom", MenuKit.MainAction, "Continue", ButtonLook.Primary, Icons.Next);
        bar.HandledBy(screens.Add(new CommonUI { coins = bar.CoinsButton(), modeSprite = badge }).CommonBtnResponse);
        return bar;
    }

    static void ModeChoice(Widget pages)
    {
        Sprite page = pages.Page("Modes");
        // Tinted with a dark grey so that the cards and the title stand out from the picture.
        page.Named("Backdrop", At.Fill(), Backdrop, PictureFit.Cover).Color = Color.Hex(0x56626F);
        page.Text("Title", At.Center(0, 156, 704, 32), "Choose your fight", Theme.Title.Sized(26).Shadowed);
        // Indexed by the numeric value of GameMode, so the three values must be distinct and lie
        // between 0 and 2. A larger value would throw below, and a repeated one would leave a slot
        // null.
        var markers = new SceneObject[modes.Length];
        foreach ((int position, var mode) in modes.Index())
        {
            // Subtracting 1 centres the three cards: they land at -238, 0 and 238, and a width of
            // 228 leaves gaps of 10. A fourth mode would need a new offset.
            Sprite card = page.PictureCard(
                mode.Button,
                At.Center((position - 1) * 238, -18, 228, 296),
                mode.Picture,
                foot: 136
            );
            card.Text("Title", At.BottomRow(52, 28, 16), mode.Title, Theme.Title.Sized(20));
            card.Paragraph("Text", At.BottomRow(10, 38, 16), mode.Text, Theme.Note);
            card.Clickable();
            markers[(int)mode.Mode] = card.Marker();
        }
        page.Button("BeginButtom", MenuKit.MainAction, "Continue", ButtonLook.Primary, Icons.Next);
        // Created after the loop, when the markers array has been filled.
        page.HandledBy(pages.Owner.Add(new ModeUI { modeUI = page.Owner, selecteds = markers }).ModeBtnResponse);
        page.FlowTabs();
        page.SavesFailingLine(At.TopRight(64, 20, 232, 24));
        pages.Owner.Add(new GCountAndAiUI { settingGCAIUI = page.Group("CountAndSkill").Owner });
    }
}
