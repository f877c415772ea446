/*
 * Builds three hidden steps of the survival flow under one page. Build has Step make each step's
 * frame, with its title and back button, and passes the inner sheet to the method that fills it.
 * That method creates the step's screen component, hands it the widgets it is to drive, adds it to
 * the shared screens object, and makes the component's response method the handler of the whole
 * step. The sheet's parent is therefore the step itself, which is what the component holds and
 * what StepOf finds again.
 */
namespace Vantage.Content;

/// <summary>The steps between the armory and a survival match: loadout check, map, and zombie levels.</summary>
static class SurvivalPages
{
    /// <summary>
    /// The order sets both the place and the name of a card: "Medical kits" becomes Item1 on the
    /// left and "Armor" Item5. RecommandEquiped.props receives the cards in the same order.
    /// </summary>
    static readonly string[] propRows = ["Medical kits", "Decoys", "Grenades", "Gloves", "Armor"];
    static readonly string[] stars = ["StarLeft", "StarMid", "StarRight"];

    public static void Build(Widget page, SceneObject screens)
    {
        LoadoutCheck(Step(page, "LoadoutCheck", "Check your loadout", "BackBottom"), screens);
        MapChoice(Step(page, "MapChoice", "Choose a map", "BackBtn"), screens);
        ZombieLevels(Step(page, "ZombieLevels", "Choose a level", "BackSprite"), screens);
    }

    /// <summary>Returns the step's page; its parent is the object to show.</summary>
    static Widget Step(Widget page, string name, string title, string backButton)
    {
        // Only the step starts hidden. The title and back button hang on it beside the sheet, so
        // showing the step brings all of them up together.
        Widget step = page.Group(name).Hidden();
        step.Text("Title", At.TopLeft(140, 8, 400, 32), title, Theme.Title.Sized(18));
        step.Button(backButton, At.BottomLeft(16, 14, 88, 36), "Back", ButtonLook.Quiet, Icons.Back);
        return step.Group("Sheet", MenuKit.PageArea).FadesIn();
    }

    /// <summary>
    /// Relies on Step's nesting: a widget put between the sheet and its step would make this return
    /// the wrong object.
    /// </summary>
    static Widget StepOf(Widget sheet) => sheet.Owner.Parent!.Get<Widget>();

    static void LoadoutCheck(Widget sheet, SceneObject screens)
    {
        Sprite offer = sheet.Glass("Recommended", At.TopRight(0, 0, 244, 208));
        offer.Text("Caption", At.TopRow(14, 16, 16), "Recommended", Theme.Caption.In(Theme.Amber));
        Label price = offer.PriceButton("UnlockGold", At.BottomRow(16, 36, 16), "Unlock", ButtonLook.Gain);
        // The child is looked up under the name it was made with, and only then renamed, so any
        // later search by name has to use "coin".
        price.Owner.Child("Coin").Name = "coin";

        var check = new RecommandEquiped
        {
            recommandEquipedObj = sheet.Owner.Parent!,
            mainGun = Equipped(sheet, 0, "Main weapon"),
            subGun = Equipped(sheet, 1, "Secondary weapon"),
            recommandGun = offer.Showcase("Picture", At.Top(0, 56, 212, 92)),
            recommandGunName = offer.Text("Name", At.TopRow(30, 24, 16), "", Theme.Title.Sized(18)),
            recommandGunPrice = price,
            props = [.. propRows.Select((caption, i) => PropRow(sheet, i, caption))],
        };
        // Goes on the step and not on the sheet, because the back button lies outside the sheet.
        StepOf(sheet).HandledBy(screens.Add(check).RecommandEquipedResponse);
    }

    /// <summary>
    /// Cards are 254 wide at a pitch of 262, which leaves 8 between them. Position 0 gives the
    /// button Replace1 and position 1 gives Replace2. The result is the picture inside the card,
    /// not the card.
    /// </summary>
    static Sprite Equipped(Widget sheet, int position, string caption)
    {
        Sprite card = sheet.Glass(caption, At.TopLeft(position * 262, 0, 254, 208));
        card.Text("Caption", At.TopRow(14, 16, 16), caption, Theme.Caption);
        card.Button($"Replace{position + 1}", At.BottomRow(16, 36, 16), "Change", icon: Icons.Swap);
        return card.Showcase("Picture", At.Top(0, 44, 228, 104));
    }

    /// <summary>
    /// Five cards at a pitch of 155 start at 0, 155, 310, 465 and 620, so the row ends at 620 + 148
    /// = 768. Returns the whole card, unlike Equipped, so its parts stay reachable by their names.
    /// </summary>
    static SceneObject PropRow(Widget sheet, int position, string caption)
    {
        Sprite card = sheet.Glass($"Item{position + 1}", At.BottomLeft(position * 155, 0, 148, 136));
        card.Text("Caption", At.TopRow(12, 16, 16), caption, Theme.Caption);
        card.Named("prop", At.Center(0, 6, 96, 64));
        card.Text("no", At.Center(0, 6, 96, 24), "None", Theme.Heading.Centered.In(Theme.Muted.WithAlpha(0.6f)));
        card.Text("Num", At.BottomLeft(16, 12, 72, 28), "", Theme.Figure);
        card.IconButton("Add", At.BottomRight(12, 12, 32, 28), Icons.Plus);
        return card.Owner;
    }

    static void MapChoice(Widget sheet, SceneObject screens)
    {
        foreach (MapR map in GameR.mapManager.maps)
        {
            // Maps count from 0 in the manager, but names, pictures and MapUI.mapIndex count from
            // 1. A map with index 2 gets the card "3Map", the picture "map3" and a top of 2 * 72 =
            // 144.
            int number = map.index + 1;
            Sprite card = sheet.Framed(
                $"{number}Map",
                At.TopLeft(0, map.index * 72, 224, 64),
                Theme.CardShape,
                Theme.Glass
            );
            card.Named("Picture", At.Left(4, 0, 88, 56), $"map{number}", PictureFit.Cover);
            card.Text("Name", At.Fill(104, 0, 6, 0), map.name, Theme.Heading.Sized(12).Wrapped);
            card.Marker();
            // The number is a fresh local in each pass, so each card compares the selection with
            // its own map.
            card.Clickable().SelectedWhile(() => MapUI.mapIndex == number);
        }

        Sprite frame = sheet.Framed("View", At.RightColumn(0, 528), Theme.CardShape, Theme.Ink);
        Sprite picture = frame.Named("Picture", At.Fill(1), "map1", PictureFit.Cover);
        Sprite note = frame.Box("Locked", At.BottomRow(1, 64, 1), Theme.Ink.WithAlpha(0.92f));
        note.Icon(At.Left(16, 0, 24, 24), Icons.Lock, Theme.Amber);
        // The button belongs to the frame and lies over the right end of the note. It reaches 12 +
        // 184 = 196 in from the edge, which is why the terms text stops 204 short on that side.
        Label price = frame.PriceButton("UnlockMapOne", At.BottomRight(12, 13, 184, 40), "Unlock", ButtonLook.Gain);
        // Printed each frame because the selection changes while the page is up. The 1 is taken
        // off to get back to the manager's count from 0.
        price.EachFrame(label => label.Print($"{GameR.mapManager.GetMapByIndex(MapUI.mapIndex - 1).price}"));

        var choice = new MapUI
        {
            mapUI = sheet.Owner.Parent!,
            map = picture,
            unLockDesc = note.Text(
                "Terms",
                At.Fill(52, 0, 204, 0),
                "Opens at zombie level 40, or for coins.",
                Theme.Note.Wrapped
            ),
            unlockOneMap = price.Owner.Parent!,
            unlockAllMap = frame.Group("UnlockAll").Owner,
        };
        StepOf(sheet).HandledBy(screens.Add(choice).MapBtnResponse);
    }

    static void ZombieLevels(Widget sheet, SceneObject screens)
    {
        Sprite banner = sheet.PictureCard("Banner", At.TopRow(0, 136), "title-survival", foot: 96);
        banner.Text("Title", At.BottomRow(32, 28, 24), "Protect the crystal", Theme.Title);
        banner.Text(
            "Text",
            At.BottomRow(12, 20, 24),
            "Zombies come first, then medium bosses, then the boss. Decoys draw them away.",
            Theme.Note
        );

        Widget rows = sheet.Glass("Levels", At.BottomRow(0, 208)).List("List", At.Fill(24, 12, 12, 12)).Content;
        // The row template's lambda uses this variable, and C# rejects that inside the variable's
        // own initialiser, hence the null first. The template must not make a row before the
        // assignment below is done. Rows come later than the step's own HandledBy call, so the
        // lambda gives each one the handler itself.
        LevelUI levels = null!;
        levels = new LevelUI
        {
            levelUI = sheet.Owner.Parent!,
            uiGrid = rows.Owner.Add(new Grid { CellSize = new(720, 104) }),
            selected = sheet.Box("Selected", At.Fill(-4), Theme.Amber.WithAlpha(0.12f), Theme.Glow).Hidden().Owner,
            mapSprite = new Template(() => LevelRow(rows).With(row => row.HandledBy(levels.LevelBtnResponse)).Owner),
        };
        StepOf(sheet).HandledBy(screens.Add(levels).LevelBtnResponse);
    }

    /// <summary>
    /// Entries are 96 wide at a pitch of 104. Seven of them fill the row exactly, 6 * 104 + 96 =
    /// 720, so a larger LevelsPerPage needs a wider row and grid cell.
    /// </summary>
    static Widget LevelRow(Widget rows)
    {
        Widget row = rows.Group("Page", At.TopLeft(0, 0, 720, 96));
        for (int i = 0; i < LevelUI.LevelsPerPage; i++)
        {
            Widget entry = row.Group($"Level{i + 1}", At.Left(i * 104, 0, 96, 96));
            entry.Named("LevelSprite", At.Fill()).Clickable();
            entry.Text("LevelNum", At.Center(0, 4, 80, 40), "", Theme.Title.Centered.Sized(30));
            Widget trough = entry.Group("StarTrough", At.BottomRow(10, 16));
            // Subtracting 1 centres the three stars: their offsets are -18, 0 and 18.
            foreach ((int position, string star) in stars.Index())
                trough.Star(star, At.Center((position - 1) * 18, 0, 16, 16));
        }
        return row;
    }
}
