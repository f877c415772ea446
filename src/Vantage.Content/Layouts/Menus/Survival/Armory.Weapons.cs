/*
 * Builds the armory's weapon tab: class buttons on the left, a scrolling rack of weapons, and a
 * details panel with figures and actions. WeaponTab creates one WeaponUI, and the helpers store
 * their widgets in its fields. Rack entries and the upgrade flash are templates, built when they
 * are called for. The magazine price and the place of sale are not stored: they are worked out
 * frame by frame from tab.Shown, so that weapon must be available while those labels run.
 */
namespace Vantage.Content;

static partial class Armory
{
    /// <summary>
    /// Used both for the fade and for the delayed destruction, so the flash is removed just as it
    /// reaches full transparency.
    /// </summary>
    const float UpgradeFlashSeconds = 0.7f;

    /// <summary>In the order of <see cref="QWPType"/>.</summary>
    static readonly (string Button, string Caption)[] classes =
    [
        ("0All", "All"),
        ("1HeavyWeapon", "Heavy"),
        ("2Pace", "Rifles"),
        ("3Scatter", "Shotguns"),
        ("4Snipe", "Snipers"),
        ("5HandGun", "Handguns"),
        ("6MainGun", "Main"),
        ("7SubGun", "Secondary"),
    ];

    /// <summary>A dim frame that a tint lights up.</summary>
    static readonly Texture faintFrame = Painter.Paint(
        172,
        72,
        p =>
        {
            // The faint fill goes first and the brighter strip, 5 wide, is painted over the left
            // edge. Both are white, so that a tint can give the frame any colour.
            p.Fill(Color.White.WithAlpha(0.07f));
            p.Rectangle(0, 0, 5, 72, Color.White.WithAlpha(0.75f));
        },
        repeats: false
    );

    static void WeaponTab(Widget sheet, SceneObject screens)
    {
        WeaponUI tab = screens.Add(new WeaponUI { weaponObj = sheet.Owner });
        // The array index equals the position in classes, so the sprite at an index belongs to the
        // class at the same index.
        tab.wpTypeSprites = [.. classes.Select((type, i) => ClassButton(sheet, type.Button, type.Caption, i))];

        tab.uiScrollView = sheet.Glass("Rack", At.LeftColumn(112, 192)).List("List", At.Fill(8, 12, 4, 12));
        tab.wpParent = tab.uiScrollView.Content.Owner;
        // Entries are 72 high in cells of 76, which leaves a gap of 4.
        tab.wpParent.Add(new Grid { CellSize = new(172, 76) });
        // Runs once for an entry that the rack needs. The click handler is attached here because
        // the entries do not exist yet while the tab is being built.
        tab.weapon = new Template(() =>
        {
            Sprite entry = tab.uiScrollView.Content.Box("Weapon", At.TopLeft(0, 0, 172, 72), Color.White, faintFrame);
            entry.Named("GunSprite", At.Fill(8, 4, 8, 4));
            return entry.Clickable().OnClick(tab.WeaponBtnResponse).Owner;
        });

        Sprite panel = sheet.Glass("Details", At.RightColumn(0, 456));
        WeaponFigures(panel, tab);
        WeaponActions(panel, tab);
        tab.upgradeEf = new Template(() => UpgradeFlash(sheet));
        sheet.HandledBy(tab.WeaponBtnResponse);
    }

    /// <summary>The game tints the sprite that is returned: white, or green when chosen.</summary>
    static Sprite ClassButton(Widget sheet, string name, string caption, int position)
    {
        // Buttons are 40 high at a pitch of 44.5, so the eighth starts at 7 * 44.5 = 311.5 and
        // ends at 351.5.
        Widget face = sheet
            .Button(name, At.TopLeft(0, position * 44.5f, 104, 40), caption, ButtonLook.Quiet)
            .Owner.Get<Widget>();
        face.Owner.Child("Label").Get<Label>().FontSize = 11;
        return face.Box("Tint", At.Fill(), Color.White, faintFrame);
    }

    static void WeaponFigures(Widget panel, WeaponUI tab)
    {
        tab.wpName = panel.Header("");
        tab.selectedWp = panel.Showcase("Picture", At.Top(0, 60, 360, 124));
        // Index 0 is the lowest level and stands leftmost. The last level sits 24 from the right
        // edge, and each level below it 20 further left.
        tab.lvs =
        [
            .. Enumerable
                .Range(0, WeaponUI.MostLevels)
                .Select(level =>
                {
                    Sprite socket = panel.Icon(
                        At.TopRight(24 + (WeaponUI.MostLevels - 1 - level) * 20, 20, 18, 18),
                        Icons.Star,
                        Theme.Hairline
                    );
                    // The dim socket stays in place, and the star laid over it is what goes into
                    // the array. Hiding a star uncovers its socket.
                    return socket.Star("Level", At.Fill()).Owner;
                }),
        ];
        tab.attackSlider = panel.Bar("Power", At.BottomRow(162, 3, 24));
        Widget figures = panel.Group("Figures", At.BottomRow(108, 48, 22));
        tab.damage = figures.Figure(0, 5, "Damage");
        tab.fRate = figures.Figure(1, 5, "Interval");
        tab.reload = figures.Figure(2, 5, "Reload");
        tab.clipCapacity = figures.Figure(3, 5, "Capacity");
        tab.clipSize = figures.Figure(4, 5, "Magazines");
    }

    static void WeaponActions(Widget panel, WeaponUI tab)
    {
        // The Equip button and the equipped mark share this place, so only one of them should be
        // visible at a time.
        At right = At.BottomRight(24, 16, 168, 38);
        Label magazines = panel.PriceButton("ClipSprite", At.BottomLeft(24, 16, 232, 38), "5 magazines");
        // The price of a whole purchase is recomputed each frame, so it follows the shown weapon
        // without an update call.
        magazines.EachFrame(label => label.Print($"{tab.Shown.clipPrice * Purchases.MagazinesPerPurchase}"));
        tab.equipBtn = panel.Button("Equip", right, "Equip").Owner;
        tab.equip = panel.EquippedMark(right);

        // The upgrade button and the "Locked" strip share this row: one serves an owned weapon,
        // the other a weapon still to be unlocked.
        At row = At.BottomRow(62, 38, 24);
        tab.upgradePrice = panel.PriceButton("Upgrade", row, "", ButtonLook.Gain);
        // PriceButton returns the price label, so the button is found as the parent of its owner.
        // The caption is then fetched by its child name "Label", which must match the name that
        // the button gives it.
        Widget upgrade = tab.upgradePrice.Owner.Parent!.Get<Widget>();
        tab.upgradeTo = upgrade.Owner.Child("Label").Get<Label>();
        tab.maxedLv = upgrade.Text("Maxed", At.Fill(), GameStringR.LvMax, Theme.Heading.Centered.In(Theme.Green));

        Sprite locked = panel.Box("Locked", row, Theme.Sunken, Theme.CardShape.Fill);
        locked.Icon(At.Left(12, 0, 16, 16), Icons.Lock, Theme.Muted);
        // Keeps 92 free on the right for the price: 6 of margin, 60 of text and 21 for the coin
        // hanging on its left come to 87.
        Label where = locked.Text("Where", At.Fill(36, 0, 92, 0), "", Theme.Note.Wrapped);
        where.EachFrame(label => label.Text = WhereSold(tab.Shown));
        tab.unlockPrice = locked
            .Text("Price", At.Right(6, 0, 60, 24), "", Theme.Figure.Sized(15))
            .With(price => price.Coin(At.Left(-21, 0, 16, 16)));
        tab.unlockYuan = locked.Text("Cash", At.Center(0), "", Theme.Note);
    }

    /// <summary>The loadout check, one CONTINUE away, sells the weapon that it recommends.</summary>
    static string WhereSold(WeaponR weapon) =>
        weapon.price <= 0 ? "Bought by the piece, under Equipment"
        : WeaponRecommend.MayRecommend(weapon) ? "Sold at the loadout check and in the Sniper and Missions lobbies"
        : "Sold in the Sniper and Missions lobbies";

    /// <summary>
    /// Returns an object that cleans up after itself: the tween takes its alpha from 1 to 0, and
    /// the delayed Destroy removes it. Callers need not keep track of it.
    /// </summary>
    static SceneObject UpgradeFlash(Widget sheet)
    {
        Sprite flash = sheet.Box(
            "UpgradeFlash",
            At.Fill(360, 40, 48, 150),
            Theme.Amber.WithAlpha(0.8f),
            MenuSprites.Halo
        );
        flash.Owner.Add(new TweenAlpha(1, 0) { Duration = UpgradeFlashSeconds, PlaysOnShow = true });
        flash.Owner.Destroy(UpgradeFlashSeconds);
        return flash.Owner;
    }
}
