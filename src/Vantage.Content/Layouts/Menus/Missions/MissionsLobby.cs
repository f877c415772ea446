/*
 * Builds the missions lobby around a single StoreFps1. Build creates the store, lets each page
 * method put references to its widgets into the store's fields, and only then adds it to the scene
 * and routes the lobby's button clicks to it. The pages start hidden, and the store holds the root
 * of each. A new page therefore has to be built, and its fields set, before the store is added.
 */
namespace Vantage.Content;

/// <summary>The five pages of the missions flow's lobby.</summary>
static partial class MissionsLobby
{
    /// <summary>
    /// Four rows of 68 below the header end at 334 of the page's 352; a fifth would end at 402.
    /// </summary>
    const int RankedMaps = 4;

    /// <summary>
    /// Position sets both the tab's place in the bar and its index in selectedTab, while the button
    /// name is what the click handler goes by.
    /// </summary>
    static readonly (string Button, string Caption)[] tabs =
    [
        ("LevelBtn", "Missions"),
        ("weaponBtn", "Weapons"),
        ("ShopBtn", "Shop"),
        ("rankBtn", "Records"),
        ("SettingBtn", "Settings"),
    ];

    public static void Build(Widget lobby, SceneObject screens, Slider loadBar)
    {
        var store = new StoreFps1 { storeFps1 = lobby.Owner, slider = loadBar };
        Frame(lobby, store);
        LevelPage(lobby.Sheet("LevelPage"), store);
        WeaponPage(lobby.Sheet("WeaponPage"), store);
        RankPage(lobby.Sheet("RankPage"), store);
        SettingsPage(lobby.Sheet("SettingsPage"), store);
        Widget shop = lobby.Sheet("ShopPage");
        store.shopFps1 = shop.Owner;
        Button freeCoins = shop.CoinShop("FreeCoinsBtn");
        // HandledBy walks the buttons present at this moment, so it has to follow the last page.
        // One made later would not reach the store.
        lobby.HandledBy(screens.Add(store).OnClick, routed: false);
        // This comes on top of the store's handler, and after HandledBy, because that call first
        // strips click handlers from the button.
        freeCoins.OnClick(Ads.ShowRewordAds);
    }

    static void Frame(Widget lobby, StoreFps1 store)
    {
        lobby.IconButton("ExitBtn", At.TopLeft(16, 8, 32, 32), Icons.Back, ButtonLook.Quiet);
        // What is kept is each tab's "Selected" child, not the tab itself, so the store can switch
        // the highlight alone.
        store.selectedTab =
        [
            .. tabs.Select(
                (tab, i) =>
                    lobby.Tab(tab.Button, At.TopLeft(64 + i * 104, 0, 104, 47), tab.Caption).Owner.Child("Selected")
            ),
        ];
        store.coins = lobby.CoinsButton();
        lobby.Button("PlayBtn", MenuKit.MainAction, "Play", ButtonLook.Primary, Icons.Play);
    }

    static void WeaponPage(Widget sheet, StoreFps1 store)
    {
        store.wpFps1 = sheet.Owner;
        // The list has one entry for each weapon, in the manager's order. The grenade's entry is
        // hidden rather than left out, so an index into wpList is also the weapon's index.
        store.wpList = sheet.WeaponList(
            "WeaponW",
            entry =>
            {
                entry.Text("Name", At.Fill(114, 4, 4, 20), "", Theme.Heading.Sized(12));
                Widget price = entry.Group("Price", At.Fill(114, 26, 4, 6));
                price.Coin(At.Left(0, 0, 12, 12));
                price.Text("Price", At.Fill(17, 0, 0, 0), "", Theme.Note);
                // In spite of its name, this child is the amber selection frame, hidden at first,
                // and not a padlock.
                entry.Marker("lock");
            }
        );

        Sprite panel = sheet.Glass("Details", At.RightColumn(0, 512));
        store.wpName = panel.Header("");
        store.weapon = panel.Showcase("Picture", At.Top(0, 62, 432, 160));
        Widget figures = panel.Group("Figures", At.BottomRow(76, 48, 22));
        store.power = figures.Figure(0, 3, "Damage");
        store.frate = figures.Figure(1, 3, "Shot interval");
        store.clips = figures.Figure(2, 3, "Magazines");

        // Buy button, Equip button and equipped mark share this one place and would cover each
        // other. The store holds all three objects, so it can show the one that applies.
        At right = At.BottomRight(24, 20, 208, 40);
        // PriceButton returns the price label, which sits directly on the button; that is why the
        // button objects are taken below as the labels' parents.
        store.clipPrice = panel.PriceButton("BuyClipBtn", At.BottomLeft(24, 20, 240, 40), "5 magazines");
        store.price = panel.PriceButton("BuyBtn", right, "Buy", ButtonLook.Gain);
        (store.buyClipBtn, store.buyBtn) = (store.clipPrice.Owner.Parent!, store.price.Owner.Parent!);
        store.equipBtn = panel.Button("EquipBtn", right, "Equip").Owner;
        store.equip = panel.EquippedMark(right);
    }

    static void RankPage(Widget sheet, StoreFps1 store)
    {
        store.rankFps1 = sheet.Owner;
        Sprite panel = sheet.Glass("Records", At.Fill()).With(glass => glass.Header("Your records"));
        // An array, because it is walked three times below. A lazy query would build every row
        // again on each pass.
        Widget[] rows =
        [
            .. GameR
                .mapManager.maps.Take(RankedMaps)
                .Select(map =>
                {
                    Sprite row = panel.Card($"Map{map.index + 1}", At.TopRow(68 + map.index * 68, 62, 24));
                    row.Named("Picture", At.Left(4, 0, 104, 54), $"map{map.index + 1}", PictureFit.Cover);
                    row.Text("Name", At.Left(124, 0, 200, 28), map.name, Theme.Heading);
                    return row.Group("Figures", At.Right(6, 0, 384, 48));
                }),
        ];
        // These three arrays run parallel: the same index means the same map's row in each.
        store.customModes = [.. rows.Select(row => row.Figure(0, 3, "Competitive wins"))];
        store.levelModes = [.. rows.Select(row => row.Figure(1, 3, "Bomb level"))];
        store.hostageModes = [.. rows.Select(row => row.Figure(2, 3, "Hostage level"))];
    }

    static void SettingsPage(Widget sheet, StoreFps1 store)
    {
        store.setFps1 = sheet.Owner;
        Sprite look = sheet.Glass("Look", At.Left(0, 0, 400, 264)).With(panel => panel.Header("Look"));
        store.sensitivityValue = look.Text("SensitivityValue", At.TopRow(84, 20, 32), "", Theme.Heading.Sized(12));
        store.sensitivity = look.Slider("Sensitivity", At.TopRow(108, 24, 24));
        store.smoothSpeedLabel = look.Text("SmoothingValue", At.TopRow(160, 20, 32), "", Theme.Heading.Sized(12));
        store.smoothSpeedSlider = look.Slider("Smoothing", At.TopRow(184, 24, 24));
        // Sliders are not buttons and so lie outside HandledBy; they report to the store through
        // Changed.
        store.sensitivity.Changed += store.SensitivityChange;
        store.smoothSpeedSlider.Changed += store.SmoothSpeedChange;

        Sprite points = sheet.Glass("Points", At.Right(0, 0, 360, 264)).With(panel => panel.Header("Defense points"));
        points.Icon(At.TopLeft(24, 80, 32, 32), Icons.Shield, Theme.Blue);
        store.defense = points.Text("Total", At.TopLeft(68, 80, 268, 32), "", Theme.Title.Sized(18));
        points.Text(
            "Note",
            At.TopRow(128, 36, 24),
            "A tally for your own pride, at one coin a point.",
            Theme.Note.Wrapped
        );
        // The store gets the field's label, not the field itself.
        store.input = points.Field("Input", At.BottomLeft(24, 32, 152, 40), "Points").Label;
        points.Button("Upgrade", At.BottomRight(24, 32, 148, 40), "Buy", ButtonLook.Gain, Icons.Upgrade);
    }
}
