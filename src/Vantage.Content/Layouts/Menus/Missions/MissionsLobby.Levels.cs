/*
 * Lays out the page on which a mission is chosen and hands its changeable parts to the StoreFps1
 * it is given. LevelPage makes the mode cards and map cards, keeping their hidden markers, then
 * one panel that holds both the level grid and the competitive settings. Button clicks are not
 * wired here: Build does that for the whole lobby once its pages exist.
 */
namespace Vantage.Content;

// The level page: modes down the left, maps along the top, and the levels or the competitive settings below.
static partial class MissionsLobby
{
    /// <summary>
    /// The order counts: an entry's position sets the card's row and its marker's index in
    /// selectModes.
    /// </summary>
    static readonly (string Button, Icon Icon, string Title, string Text)[] modes =
    [
        ("01CompetitiveBtn", Icons.Soldier, "Competitive", "Outgun every wave."),
        ("02BreakBombBtn", Icons.Bomb, "Bomb defusal", "Beat the clock."),
        ("03RescueHostageBtn", Icons.Hostage, "Hostage rescue", "Get them all out."),
    ];

    static void LevelPage(Widget sheet, StoreFps1 store)
    {
        store.mapFps1 = sheet.Owner;
        store.selectModes =
        [
            .. modes.Select(
                (mode, i) =>
                {
                    // Cards are 112 high and 120 apart, so three of them fill the page's height of
                    // 352 exactly (2 × 120 + 112).
                    Sprite card = sheet.Framed(
                        mode.Button,
                        At.TopLeft(0, i * 120, 168, 112),
                        Theme.CardShape,
                        Theme.Glass
                    );
                    card.Icon(At.TopLeft(16, 16, 32, 32), mode.Icon);
                    card.Text("Title", At.BottomRow(32, 20, 16), mode.Title, Theme.Heading.Sized(13));
                    card.Text("Text", At.BottomRow(14, 18, 16), mode.Text, Theme.Note);
                    card.Clickable();
                    return card.Marker();
                }
            ),
        ];
        // Markers follow the manager's order, whereas each card's place and names come from
        // map.index.
        store.maps = [.. GameR.mapManager.maps.Select(map => MapCard(sheet, map))];

        // 592 is what the 768-wide page leaves beside the mode cards and a gap of 8; 184 is what
        // its height leaves below the 160-high map cards and the same gap.
        Sprite panel = sheet.Glass("Choice", At.BottomRight(0, 0, 592, 184));
        store.modeDesc = panel.Header("");
        // Grid and settings overlap in this panel. Each is kept in the store as a group, so that
        // either can be shown or hidden whole.
        LevelGrid(panel, store);
        CompetitiveSettings(panel.Group("Competitive", At.Fill(24, 72, 24, 16)), store);
    }

    /// <summary>Returns the card's marker.</summary>
    static SceneObject MapCard(Widget sheet, MapR map)
    {
        // Names count from 1 and the index from 0: index 2 gives mission03, showing map3, at x =
        // 176 + 240 = 416.
        int number = map.index + 1;
        Sprite card = sheet.PictureCard(
            $"mission{number:00}",
            At.TopLeft(176 + map.index * 120, 0, 112, 160),
            $"map{number}",
            foot: 60
        );
        Sprite padlock = card.Box("lock COIN", At.Fill(), Theme.Veil);
        padlock.Icon(At.Center(0, 32, 28, 28), Icons.Lock);
        padlock.Text("Result", At.Center(14, 0, 60, 20), "", Theme.Figure.Sized(14)).Coin(At.Left(-20, 0, 14, 14));
        card.Text("Name", At.BottomRow(6, 32, 6), map.name, Theme.Heading.Sized(11).Centered.Wrapped);
        card.Clickable();
        return card.Marker();
    }

    /// <summary>
    /// Number labels start empty, and the store receives the groups rather than single entries, so
    /// the entries are reached through their parent by name or position.
    /// </summary>
    static void LevelGrid(Widget panel, StoreFps1 store)
    {
        Widget pages = panel.Group("Pages", At.TopRight(24, 12, 72, 32));
        pages.IconButton("PreBtn", At.Left(0, 0, 32, 32), Icons.Left);
        pages.IconButton("NextBtn", At.Right(0, 0, 32, 32), Icons.Right);
        Widget grid = panel.Group("Grid", At.Fill(24, 80, 24, 24));
        (store.lr, store.level) = (pages.Owner, grid.Owner);
        // Entries are 56 wide and 61 apart, so nine fill the grid's width of 544 exactly (8 × 61 +
        // 56). A higher levelCount would run past the edge.
        for (int i = 0; i < StoreFps1.levelCount; i++)
        {
            Sprite entry = grid.Box($"Level{i + 1}", At.LeftColumn(i * 61, 56), Theme.Sunken, Theme.ButtonShape.Fill);
            entry.Box("Background", At.Fill(), Color.White, Theme.ButtonShape.BoldLine);
            entry.Text("Num1", At.Center(0, 8, 48, 32), "", Theme.Title.Centered);
            for (int star = 0; star < 3; star++)
                entry.Star($"Stars{star + 1}", At.Bottom((star - 1) * 14, 12, 13, 13));
            entry.Clickable();
        }
    }

    static void CompetitiveSettings(Widget box, StoreFps1 store)
    {
        store.gangsterAndAiSet = box.Owner;
        box.Text("CountCaption", At.TopLeft(0, 8, 184, 16), "Enemies", Theme.Caption.Sized(11));
        box.IconButton("Reduce", At.TopLeft(0, 36, 40, 40), Icons.Minus);
        store.eCount = box.Text("Count", At.TopLeft(48, 36, 80, 40), "", Theme.Title.Centered.Sized(28));
        box.IconButton("Add", At.TopLeft(136, 36, 40, 40), Icons.Plus);

        box.Text("SkillCaption", At.TopRight(8, 8, 296, 16), "Enemy skill", Theme.Caption.Sized(11));
        store.eAiSlider = box.Slider("Skill", At.TopRight(0, 36, 312, 24));
        // HandledBy gathers buttons only, so the slider's change is connected here directly.
        store.eAiSlider.Changed += store.AiSliderChange;
        box.Text("Least", At.TopRight(204, 62, 100, 16), "Recruit", Theme.Note);
        box.Text("Most", At.TopRight(8, 62, 100, 16), "Veteran", Theme.Note.Right);
    }
}
