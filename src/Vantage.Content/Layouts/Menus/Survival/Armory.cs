/*
 * Assembles the armory under one hidden group: a frame with the tab buttons, then four sheets for
 * weapons, equipment, bundles and the profile. Build runs the methods in turn, and each adds its
 * own controller to the shared screens object. Clicks are routed by handing that controller's
 * response method to HandledBy. Bundle cards are drawn straight from ShopUI's data, while the
 * profile's figures are left empty for AttributeUI to fill.
 */
namespace Vantage.Content;

/// <summary>The armory's frame and its bundle and statistics tabs.</summary>
static partial class Armory
{
    /// <summary>
    /// The order fixes the place of the buttons and their indices in the arrays that AESWComm
    /// receives.
    /// </summary>
    static readonly (string Button, string Caption)[] tabs =
    [
        ("0Weapon", "Weapons"),
        ("1Equip", "Equipment"),
        ("2Shop", "Bundles"),
        ("3Nature", "Profile"),
    ];

    /// <summary>
    /// Matched by index with ShopUI.Bundles. There must be at least as many names as bundles, since
    /// a fifth bundle would read past the end and throw.
    /// </summary>
    static readonly string[] bundleNames = ["Elite", "Veteran", "Regular", "Recruit"];

    /// <summary>
    /// The group starts hidden, so the armory can be built in full before it is first shown.
    /// </summary>
    public static void Build(Widget page, SceneObject screens)
    {
        Widget armory = page.Group("Armory").Hidden();
        Frame(armory.Group("Frame"), screens);
        WeaponTab(armory.Sheet("WeaponTab"), screens);
        EquipmentTab(armory.Sheet("EquipTab"), screens);
        BundleTab(armory.Sheet("BundleTab"), screens);
        ProfileTab(armory.Sheet("ProfileTab"), screens);
    }

    static void Frame(Widget frame, SceneObject screens)
    {
        // Kept as an array because it is used twice below: as the tabs, and to look up the
        // "Selected" child of each. Running the query a second time would create a second set of
        // buttons.
        SceneObject[] buttons =
        [
            .. tabs.Select((tab, i) => frame.Tab(tab.Button, At.TopLeft(136 + i * 104, 0, 104, 47), tab.Caption).Owner),
        ];
        frame.Button("BackButton", At.BottomLeft(16, 14, 88, 36), "Back", ButtonLook.Quiet, Icons.Back);
        frame.IconButton("Set", At.BottomLeft(112, 14, 36, 36), Icons.Gear, ButtonLook.Quiet);
        frame.IconButton("KeFu", At.BottomLeft(154, 14, 36, 36), Icons.Chat, ButtonLook.Quiet);
        frame.IconButton("Exchange", At.BottomLeft(196, 14, 36, 36), Icons.Ticket, ButtonLook.Quiet);
        // The frame's parent is the armory group, so aeswObj covers the sheets as well as the bar.
        // The two arrays run in the same order, so one index picks a button and its selection
        // picture.
        var armory = new AESWComm
        {
            aeswObj = frame.Owner.Parent!,
            tabs = buttons,
            pitchSprites = [.. buttons.Select(button => button.Child("Selected"))],
            tabEf = frame
                .Group("Shine")
                .With(shine => shine.Box("Glow", At.BottomRow(-12, 24, 8), Theme.Amber.WithAlpha(0.12f), Theme.Glow))
                .Owner,
        };
        // Add returns the controller that it was given, so adding it and wiring its handler fit in
        // one statement.
        frame.HandledBy(screens.Add(armory).AESWCommBtnResponse);
    }

    static void BundleTab(Widget sheet, SceneObject screens)
    {
        // Cards are 186 wide at a pitch of 194, with gaps of 8; the third starts at 2 * 194 = 388.
        foreach ((int position, PropBundle bundle) in ShopUI.Bundles.Index())
        {
            Sprite card = sheet.Glass($"Bundle{position + 1}", At.LeftColumn(position * 194, 186));
            card.Header(bundleNames[position]).FontSize = 18;
            // Lines are 40 high and 44 apart below the header, so the second starts at 64 + 44 =
            // 108. A longer bundle grows downwards, towards the buy button.
            foreach ((int line, (PropR prop, int count)) in ShopUI.ContentsOf(bundle).Index())
            {
                Widget row = card.Group(prop.name, At.TopRow(64 + line * 44, 40, 12));
                row.Named("Picture", At.Left(0, 0, 44, 40), prop.spriteName);
                row.Text("Name", At.Fill(50, 0, 28, 0), prop.name, Theme.Note.Wrapped.Sized(11));
                row.Text("Count", At.Right(0, 0, 28, 24), $"x{count}", Theme.Figure.Right.Sized(14));
            }
            // The returned label is the price, so setting its Text leaves the "Buy" caption alone.
            // Button names count from 1, as the card names do.
            card.PriceButton($"buy{position + 1}", At.BottomRow(16, 40, 16), "Buy", ButtonLook.Gain).Text =
                $"{bundle.Price}";
        }
        sheet.HandledBy(screens.Add(new ShopUI { shopObj = sheet.Owner }).ShopBtnResponse);
    }

    static void ProfileTab(Widget sheet, SceneObject screens)
    {
        Sprite results = sheet.Glass("Results", At.LeftColumn(0, 464)).With(panel => panel.Header("Your record"));
        Sprite defense = sheet.Glass("Defense", At.RightColumn(0, 296)).With(panel => panel.Header("Defense level"));
        defense.Icon(At.Top(0, 76, 112, 112), Icons.Shield, Theme.Blue.WithAlpha(0.3f));
        defense.Text(
            "Note",
            At.TopRow(232, 36, 24),
            "Each level adds health for you and the crystal in zombie matches.",
            Theme.Note.Centered.Wrapped
        );
        defense.Button("UpgradeBtn", At.BottomRow(24, 40, 24), "Upgrade", ButtonLook.Gain, Icons.Upgrade);
        // The Record calls in this initializer also create the cards. The tall one is 256 high,
        // which equals the two short ones and their gap: 124 + 8 + 124.
        var profile = new AttributeUI
        {
            attributeObj = sheet.Owner,
            cmode = Record(At.TopLeft(24, 72, 204, 256), Icons.Soldier, "Competitive"),
            zmode = Record(At.TopRight(24, 72, 204, 124), Icons.Zombie, "Zombie"),
            emode = Record(At.TopRight(24, 204, 204, 124), Icons.Skull, "Elite"),
            level = defense.Text("Level", At.Top(0, 104, 96, 48), "", Theme.Display.Centered.Sized(36)),
            defense = defense.Bar("Progress", At.TopRow(208, 6, 32), Theme.Blue),
        };
        sheet.HandledBy(screens.Add(profile).AttributeBtnResponse);

        // Adds a card to the results panel, which it captures, and returns just the empty figures
        // label, the one part that changes later.
        Label Record(At at, Icon icon, string mode)
        {
            Sprite card = results.Card(mode, at);
            card.Icon(At.TopLeft(16, 16, 24, 24), icon, Theme.Amber);
            card.Text("Caption", At.TopLeft(50, 16, 144, 24), mode, Theme.Heading);
            return card.Paragraph("Figures", At.Fill(16, 64, 12, 8), "", Theme.Figure.Sized(20));
        }
    }
}
