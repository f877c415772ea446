/*
 * Builds the lobby's frame and its five sheets out of widgets and hands the parts that change to
 * one Store. Build creates that Store first, then passes it through Frame and the tab methods,
 * which put labels, buttons and sheet owners into its fields, and adds it to the screens last.
 * Texts left empty here are placeholders that are filled after the build. The maps, the weapon
 * list and the medical kit are laid out once, during the build, so GameR's managers must be filled
 * before Build is called.
 */
namespace Vantage.Content;

/// <summary>The five tabs of the sniper flow's lobby.</summary>
static class SniperLobby
{
    /// <summary>
    /// Array order is the order of the tabs from left to right. Button becomes the widget's name,
    /// Caption is what the player reads, and State is the game state during which the tab shows as
    /// selected.
    /// </summary>
    static readonly (string Button, string Caption, GameState State)[] tabs =
    [
        ("TabMap", "Maps", GameState.MAP),
        ("Weapon", "Weapons", GameState.WEAPON),
        ("Defense", "Defense", GameState.DEFENSE),
        ("Shop", "Shop", GameState.SHOP),
        ("Set", "Settings", GameState.SET),
    ];

    /// <summary>
    /// The Store goes to the screens after the tab methods have run, so it joins the scene with its
    /// fields already set. A new tab should likewise fill its fields before that last line.
    /// </summary>
    public static void Build(Widget lobby, SceneObject screens, SceneObject loading)
    {
        var store = new Store { storeObj = lobby.Owner, loading = loading };
        Frame(lobby, store);
        MapTab(lobby.Sheet("MapTab"), store);
        WeaponTab(lobby.Sheet("WeaponTab"), store);
        DefenseTab(lobby.Sheet("DefenseTab"), store);
        SettingsTab(lobby.Sheet("SetTab"), store);
        // The shop sheet has no method of its own: With fills it with the coin shop, and Owner
        // gives the Store the scene object of the whole sheet.
        store.shop = lobby.Sheet("ShopTab").With(sheet => sheet.CoinShop("FreeCoins")).Owner;
        screens.Add(store);
    }

    static void Frame(Widget lobby, Store store)
    {
        lobby.Group("Canvas");
        lobby.IconButton("Back", At.TopLeft(16, 8, 32, 32), Icons.Back, ButtonLook.Quiet);
        store.labelName = lobby.Text("Title", At.TopLeft(58, 8, 104, 32), "", Theme.Title.Sized(18));
        // Tabs are 86 wide and set 86 apart, so they touch: position 0 lands at -194 and position
        // 4 at 4 * 86 - 194 = 150. The selection test captures this round's state and reads
        // GameR.gameState afresh whenever it is called, so nothing here has to be told that the
        // tab has changed.
        foreach ((int position, (string name, string caption, GameState state)) in tabs.Index())
            lobby
                .Tab(name, At.Top(position * 86 - 194, 0, 86, 47), caption)
                .SelectedWhile(() => GameR.gameState == state);

        Sprite kits = lobby.Framed("Kits", At.TopRight(136, 8, 68, 32), Theme.ButtonShape, Theme.Smoke);
        kits.Icon(At.Left(10, 0, 16, 16), Icons.Medkit, Theme.Green);
        store.medical = kits.Text("Count", At.Fill(32, 0, 6, 0), "", Theme.Figure.Sized(16));
        store.coins = lobby.Purse("Purse", At.TopRight(16, 8, 112, 32));

        lobby.IconButton("Rate", At.BottomLeft(16, 14, 44, 36), Icons.Star, ButtonLook.Quiet);
        lobby.IconButton("Game1", At.BottomLeft(68, 14, 44, 36), Icons.Download, ButtonLook.Quiet);
        lobby.Button("Play", MenuKit.MainAction, "Play", ButtonLook.Primary, Icons.Play);
    }

    static void MapTab(Widget sheet, Store store)
    {
        store.map = sheet.Owner;
        // Holds one label per map, in the order in which the map manager lists them, and stops
        // after Store.SniperMaps. The collection expression runs the query at once, so this is
        // also the step that creates the cards.
        store.rankScores =
        [
            .. GameR
                .mapManager.maps.Take(Store.SniperMaps)
                .Select(map =>
                {
                    // Two columns, filled row by row from the zero-based index. Index 3 gives
                    // column 1 and row 1, so left 388 and top 180; cards of 380 by 172 leave gaps
                    // of 8 both ways.
                    At place = At.TopLeft(map.index % 2 * 388, map.index / 2 * 180, 380, 172);
                    // Names and pictures count from 1 while map.index counts from 0, so index 0
                    // uses "Map1" and the picture "map1".
                    Sprite card = sheet.PictureCard($"Map{map.index + 1}", place, $"map{map.index + 1}", foot: 64);
                    card.Clickable();
                    card.Text("Name", At.BottomLeft(16, 8, 240, 28), map.name, Theme.Title.Sized(18));
                    card.Text("Caption", At.BottomRight(52, 8, 56, 28), "Level", Theme.Caption.Right);
                    // The empty label is what the query yields, so the entries of rankScores are
                    // the spots beside "Level" where the reached level goes.
                    return card.Text(
                        "Reached",
                        At.BottomRight(8, 8, 38, 28),
                        "",
                        Theme.Figure.In(Theme.Amber).Sized(20)
                    );
                }),
        ];
    }

    static void WeaponTab(Widget sheet, Store store)
    {
        store.weapon = sheet.Owner;
        // The callback adds a label to an entry of the list, starting 114 from its left edge.
        store.wps = sheet.WeaponList(
            "LW",
            entry => entry.Text("Label", At.Fill(114, 0, 4, 0), "", Theme.Heading.Sized(12))
        );
        // The selection marker is created on the first weapon and switched on, so that weapon
        // looks chosen from the start. The list must hold at least one entry, or the index throws.
        store.selectWpBg = store.wps[0].Get<Widget>().Marker().With(marker => marker.SetActive(true));

        Sprite panel = sheet.Glass("Details", At.RightColumn(0, 512));
        store.wpName = panel.Header("");
        store.selectedWp = panel.Showcase("Picture", At.Top(0, 62, 432, 160));
        Widget figures = panel.Group("Figures", At.BottomRow(76, 48, 22));
        // The first two arguments are the column and the number of columns. Adding a figure means
        // raising the 5 in all these calls as well.
        store.force = figures.Figure(0, 5, "Damage");
        store.frate = figures.Figure(1, 5, "Shot interval");
        store.reload = figures.Figure(2, 5, "Reload");
        store.capacity = figures.Figure(3, 5, "Capacity");
        store.clips = figures.Figure(4, 5, "Magazines");

        // Unlock, Equip and the equipped mark share this rectangle. They are alternatives, so the
        // code that shows one has to hide the other two.
        At right = At.BottomRight(24, 20, 208, 40);
        store.clipPrice = panel.PriceButton("BuyClipsButton", At.BottomLeft(24, 20, 240, 40), "5 magazines");
        // PriceButton returns the price label, not the button. The button is reached as the parent
        // of the label's owner, and this relies on the label sitting directly inside it.
        store.buyClips = store.clipPrice.Owner.Parent!;
        store.wpPrice = panel.PriceButton("UnlockButton", right, "Unlock", ButtonLook.Gain);
        store.equipBtn = panel.Button("EquipButton", right, "Equip").Owner;
        store.equip = panel.EquippedMark(right);
    }

    static void DefenseTab(Widget sheet, Store store)
    {
        store.defense = sheet.Owner;
        // The picture and description are copied from this prop once, during the build; a later
        // change to the prop would not reach the sheet.
        PropR kit = GameR.propManager.medical;
        Sprite kits = sheet.Glass("Kits", At.LeftColumn(0, 380)).With(panel => panel.Header("Medical kits"));
        kits.Showcase("Picture", At.Top(0, 64, 200, 128)).SpriteName = kit.spriteName;
        kits.Text("Note", At.TopRow(196, 20, 24), kit.desc, Theme.Note.Centered);
        kits.IconButton("Reduce", At.Bottom(-64, 80, 40, 40), Icons.Minus);
        kits.IconButton("Add", At.Bottom(64, 80, 40, 40), Icons.Plus);
        // Starts at "1", between the minus button at -64 and the plus button at +64.
        store.medicalCount = kits.Text("Count", At.Bottom(0, 80, 72, 40), "1", Theme.Title.Centered);
        store.medicalPrice = kits.PriceButton("BuyM", At.Bottom(0, 24, 224, 40), "Buy", ButtonLook.Gain);

        Sprite armour = sheet.Glass("Level", At.RightColumn(0, 380)).With(panel => panel.Header("Defense level"));
        armour.Box("Glow", At.Top(0, 56, 240, 144), Theme.Blue.WithAlpha(0.3f), MenuSprites.Halo);
        armour.Icon(At.Top(0, 84, 88, 88), Icons.Shield, Theme.Text).Fading(Theme.Blue);
        // The points, the need line below them and the kit price are handed over as labels; their
        // values come from the Store's side.
        store.defensePoint = armour.Text("Points", At.TopRow(188, 28, 24), "", Theme.Title.Centered);
        store.updateToNeed = armour.Text("Need", At.BottomRow(78, 48, 24), "", Theme.Body.Centered.In(Theme.Muted));
        armour.Button("Upgrade", At.Bottom(0, 24, 224, 40), "Upgrade", ButtonLook.Gain, Icons.Upgrade);
    }

    static void SettingsTab(Widget sheet, Store store)
    {
        store.set = sheet.Owner;
        Sprite panel = sheet.Glass("Look", At.Center(0, 0, 464, 256)).With(glass => glass.Header("Look"));
        (store.sensitivity, store.sensitivityV) = panel.Setting("Sensitivity", At.TopRow(80, 48, 24), "Sensitivity");
        (store.smoothSpeedSlider, store.smoothSpeedLabel) = panel.Setting(
            "Smoothing",
            At.TopRow(144, 48, 24),
            "Smooth speed"
        );
        panel.Text(
            "Note",
            At.BottomRow(20, 24, 32),
            "A higher smooth speed makes the view follow more tightly.",
            Theme.Note
        );
        // Subscribed after both sliders and their labels are in the Store, so a handler that runs
        // on a change finds those fields set.
        store.sensitivity.Changed += store.OnSSliderChange;
        store.smoothSpeedSlider.Changed += store.OnSSliderChange2;
    }
}
