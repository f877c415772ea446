namespace Vantage.Content;

/// <summary>The pieces that the three flows share. Pages keep to 768 x 352, between the top bar and the banner's strip.</summary>
static class MenuKit
{
    public static readonly At PageArea = At.Center(0, 0, 768, 352);
    public static readonly At MainAction = At.BottomRight(16, 10, 192, 44);

    /// <summary>
    /// While saves fail, their line stands in the strip between the top bar and the page, flush with the page's right
    /// edge at any width. That strip is 16 high, and free on every tab.
    /// </summary>
    static readonly At SavesFailingPlace = At.TopRight(0, -16, 232, 16);

    /// <summary>Gives every button below a widget to one handler.</summary>
    /// <param name="routed">Off, the click router is taken off them: the handler reads the name and makes the sound.</param>
    public static void HandledBy(this Widget root, Action handler, bool routed = true)
    {
        foreach (Button button in root.Owner.AllBelow<Button>())
        {
            if (!routed)
                button.RemoveClickHandlers();
            button.Clicked += handler;
        }
    }

    public static Button SelectedWhile(this Button tab, Func<bool> selected)
    {
        tab.Owner.Child("Selected").Get<Widget>().ShownWhile(selected);
        return tab;
    }

    /// <summary>The flow's picture, dimmed, with a strip for the top bar.</summary>
    public static Widget LobbyPage(this Widget canvas, string name, string picture)
    {
        Sprite page = canvas.Page(name);
        page.Named("Backdrop", At.Fill(), picture, PictureFit.Cover).Color = Color.Hex(0x3A4654);
        page.Box("TopBar", At.TopRow(0, 48), Theme.Ink.WithAlpha(0.92f)).Rule(At.BottomRow(0, 1));
        page.Group("SavesFailingArea", PageArea).SavesFailingLine(SavesFailingPlace);
        return page;
    }

    public static Widget Sheet(this Widget parent, string name) => parent.Group(name, PageArea).FadesIn().Hidden();

    /// <summary>The amber frame of the chosen entry; it starts hidden.</summary>
    public static SceneObject Marker(this Widget entry, string name = "Selected") =>
        entry
            .Framed(name, At.Fill(), Theme.CardShape, Theme.Amber.WithAlpha(0.1f), Theme.Amber)
            .With(frame => frame.Box("Foot", At.BottomRow(0, 3), Theme.Amber))
            .Hidden()
            .Owner;

    public static T With<T>(this T part, Action<T> add)
    {
        add(part);
        return part;
    }

    /// <summary>A card that shows a picture, darkened towards its foot for a caption.</summary>
    public static Sprite PictureCard(this Widget parent, string name, At at, string picture, float foot)
    {
        Sprite card = parent.Box(name, at, Theme.Ink);
        card.Named("Picture", At.Fill(), picture, PictureFit.Cover);
        card.Box("Shade", At.BottomRow(foot * 0.6f, foot * 0.6f), Theme.Ink.WithAlpha(0))
            .Fading(Theme.Ink.WithAlpha(0.88f));
        card.Box("Foot", At.BottomRow(0, foot * 0.6f), Theme.Ink.WithAlpha(0.88f)).Fading(Theme.Ink);
        card.Box("Edge", At.Fill(), Theme.Hairline, Theme.CardShape.Line);
        return card;
    }

    /// <summary>A button with a caption on the left and a price, which is returned, on the right.</summary>
    public static Label PriceButton(this Widget parent, string name, At at, string caption, ButtonLook? look = null)
    {
        const float PriceWidth = 60;
        look ??= ButtonLook.Secondary;
        Widget face = parent.Button(name, at, caption, look).Owner.Get<Widget>();
        Label label = face.Owner.Child("Label").Get<Label>();
        label.Align = TextAlign.Left;
        label.SetOffsets(new(14, 2), new(-PriceWidth - 28, -2));
        Label price = face.Text("Price", At.Right(6, 0, PriceWidth, 24), "0", Theme.Figure.Sized(15).In(look.Ink));
        price.Coin(At.Left(-21, 0, 16, 16));
        return price;
    }

    /// <summary>One of a row of figures across its parent.</summary>
    public static Label Figure(this Widget row, int position, int count, string caption)
    {
        At cell = At.Fill(2, 0, 2, 0) with
        {
            AnchorMin = new((float)position / count, 0),
            AnchorMax = new((position + 1f) / count, 1),
        };
        Sprite tile = row.Box(caption, cell, Theme.Sunken, Theme.CardShape.Fill);
        tile.Text("Caption", At.TopRow(6, 14, 4), caption, Theme.Caption.Centered.Sized(9));
        return tile.Text("Value", At.BottomRow(4, 24, 4), "", Theme.Figure.Centered);
    }

    /// <summary>A weapon's picture in a pool of light.</summary>
    public static Sprite Showcase(this Widget parent, string name, At at)
    {
        parent.Box("Pool", at, Theme.Blue.WithAlpha(0.3f), MenuSprites.Halo);
        return parent.Named(name, at);
    }

    /// <summary>A tick and a word, in the place of the button that has done its work.</summary>
    public static SceneObject EquippedMark(this Widget parent, At at) =>
        parent
            .Framed("Equipped", at, Theme.ButtonShape, Theme.Green.WithAlpha(0.1f), Theme.Green.WithAlpha(0.45f))
            .With(mark => mark.Icon(At.Left(14, 0, 16, 16), Icons.Check, Theme.Green))
            .With(mark => mark.Text("Label", At.Fill(34, 0, 8, 0), "Equipped", Theme.Heading.Centered.In(Theme.Green)))
            .Owner;

    /// <summary>A list of every weapon; <paramref name="fill"/> adds an entry's texts. Grenades are bought as props, so theirs stays hidden.</summary>
    public static SceneObject[] WeaponList(this Widget page, string entryName, Action<Widget> fill)
    {
        Widget content = page.Glass("Rack", At.LeftColumn(0, 248)).List("List", At.Fill(8, 12, 4, 12)).Content;
        content.Owner.Add(new Grid { CellSize = new(228, 52) });
        return
        [
            .. GameR.weaponManager.weapons.Select(
                (weapon, index) =>
                {
                    Sprite entry = content.Card($"{entryName}{index + 1}", At.TopLeft(0, 0, 228, 48));
                    entry.Named("Picture", At.Left(6, 0, 100, 44), weapon.spriteName);
                    fill(entry);
                    entry.Clickable().Owner.SetActive(index != WeaponManagerR.Grenade);
                    return entry.Owner;
                }
            ),
        ];
    }

    /// <summary>The offer of coins for watching a spot.</summary>
    public static Button FreeCoinsOffer(this Widget panel, string name)
    {
        panel.Box("Glow", At.Top(0, 56, 304, 144), Theme.Amber.WithAlpha(0.3f), MenuSprites.Halo);
        foreach (
            (float x, float y, float side) in (ReadOnlySpan<(float, float, float)>)
                [(-48, 108, 52), (48, 108, 52), (0, 84, 80)]
        )
            panel.Coin(At.Top(x, y, side, side));
        panel.Text(
            "Amount",
            At.TopRow(176, 36, 24),
            $"+{GameInterfaceImp.Grant}",
            Theme.Display.Centered.Sized(32).In(Theme.Amber)
        );
        panel.Text(
            "Terms",
            At.TopRow(212, 36, 24),
            "Watch a short ad to its end and the coins are yours.",
            Theme.Note.Centered.Wrapped
        );
        return panel.Button(name, At.Bottom(0, 24, 224, 44), "Watch ad", ButtonLook.Gain, Icons.Video);
    }

    /// <summary>A shop page: the free coins, beside the other ways to earn them.</summary>
    public static Button CoinShop(this Widget sheet, string buttonName)
    {
        Sprite earning = sheet
            .Glass("Earning", At.RightColumn(0, 400))
            .With(panel => panel.Header("Earn coins in battle"));
        (Icon Icon, string Title, string Text)[] ways =
        [
            (Icons.Skull, "Every kill pays", "The rounds that hit are paid back, with a bonus on top."),
            (Icons.Grenade, "Grenade kills", "Each enemy caught in a blast is worth 60 coins."),
            (Icons.Trophy, "Win or lose", "What a match earned is yours when the results come up."),
        ];
        foreach ((int i, var way) in ways.Index())
            earning.Explained(At.TopRow(72 + i * 88, 80, 24), way.Icon, way.Title, way.Text);
        return sheet
            .Glass("Offer", At.LeftColumn(0, 360))
            .With(panel => panel.Header("Free coins"))
            .FreeCoinsOffer(buttonName);
    }

    public static void Explained(this Widget parent, At at, Icon icon, string title, string text)
    {
        Sprite card = parent.Card(title, at);
        card.Icon(At.Left(18, 0, 28, 28), icon, Theme.Blue);
        card.Text("Title", At.Fill(64, 10, 12, at.Size.Y - 30), title, Theme.Heading.Sized(13));
        card.Paragraph("Text", At.Fill(64, 34, 12, 4), text, Theme.Note);
    }

    /// <summary>A line of a briefing.</summary>
    public static Label Task(this Widget panel, int position, Icon icon)
    {
        Sprite row = panel.Card($"Task{position + 1}", At.TopRow(72 + position * 48, 40, 24));
        row.Icon(At.Left(12, 0, 20, 20), icon, Theme.Amber);
        return row.Text("Label", At.Fill(44, 0, 8, 0), "", Theme.Figure.Sized(16));
    }

    /// <summary>The balance in the top bar, as a button that leads to more.</summary>
    public static Label CoinsButton(this Widget page)
    {
        Sprite purse = page.Framed("CoinsBtn", At.TopRight(16, 8, 136, 32), Theme.ButtonShape, Theme.Smoke);
        purse.Icon(At.Right(10, 0, 12, 12), Icons.Plus, Theme.Green);
        purse.Clickable();
        return purse.Coins("Coins", At.Fill(10, 0, 26, 0));
    }

    public static Tween Entrance(this Dialog dialog) => dialog.Panel.Owner.Get<TweenScale>();
}
