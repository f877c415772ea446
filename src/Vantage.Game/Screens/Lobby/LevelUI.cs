/*
 * Builds the pages of zombie levels and lets the player pick one. ShowLevel discards the old pages
 * and creates new ones from the template, then ShowLevels fills every entry. A pick is stored in
 * ZombieQModeManager.curSelectLevel, the pages are redrawn to move the highlight, and LevelInfoUI
 * opens with the briefing.
 */
namespace Vantage.Game;

/// <summary>The zombie levels, in pages that reach as far as the highest level reached.</summary>
public sealed class LevelUI : Component
{
    public const int LevelsPerPage = 7;

    /// <summary>Far beyond real play; a save that claims more must not build pages without end.</summary>
    const int MostLevelsShown = 200 * LevelsPerPage;

    public static LevelUI levelUIScript = null!;

    /// <summary>
    /// The pages now in the grid, in order; an entry's level number is worked out from its page's
    /// index here.
    /// </summary>
    readonly List<SceneObject> mapsArray = [];

    public required SceneObject levelUI,
        selected;

    /// <summary>One page.</summary>
    public required Template mapSprite;
    public required Grid uiGrid;

    static int Reached => GameR.modeManager.zombieModeLevel;

    public void ShowLevel(bool bShow)
    {
        levelUI.SetActive(bShow);
        RemovePages();
        if (!bShow)
            return;
        GameR.gameState = GameState.LEVEL;
        // A page is added while its first level is within reach: level 7 needs one page, level 8
        // needs two.
        for (int page = 0; page * LevelsPerPage < Math.Min(Reached, MostLevelsShown); page++)
            mapsArray.AddEntry(mapSprite, uiGrid.Owner, $"{page}MapSprite");
        Log.Info($"GameR.modeManager.zombieModeLevel:{Reached}");
        Log.Info($"mapCount:{mapsArray.Count},{mapsArray.Count % LevelsPerPage}");
        uiGrid.Reposition();
        ShowLevels();
    }

    public void LevelBtnResponse()
    {
        if (BtnClick.btnname == "BackSprite")
        {
            ShowLevel(false);
            MapUI.mapScript.ShowMap(true);
        }
        else if (BtnClick.btnname == "LevelSprite")
            Choose(int.Parse(MenuParts.ClickedEntry.Child("LevelNum").Get<Label>().Text));
    }

    protected override void OnCreated() => levelUIScript = this;

    void Choose(int level)
    {
        if (level > Reached)
            return;
        ZombieQModeManager.curSelectLevel = level;
        ShowLevels();
        LevelInfoUI.levelInfoUIScript.ShowLevelInfo();
    }

    void RemovePages()
    {
        // The highlight may sit on an entry of a page, so it is moved back to the panel before the
        // pages are discarded; otherwise it would go with them.
        selected.SetParent(levelUI, keepWorldPose: false);
        selected.SetActive(false);
        mapsArray.Discard();
    }

    void ShowLevels()
    {
        foreach ((int page, SceneObject sheet) in mapsArray.Index())
            for (int i = 1; i <= LevelsPerPage; i++)
                ShowEntry(sheet.Child($"Level{i}"), page * LevelsPerPage + i);
    }

    void ShowEntry(SceneObject entry, int level)
    {
        // At most one entry matches, as level numbers do not repeat across pages. If none does,
        // the highlight stays as it was, which after RemovePages means hidden.
        bool chosen = level == ZombieQModeManager.curSelectLevel;
        int stars = GameR.modeManager.getStars(GameR.modeManager.curMode, GameR.mapManager.curMapIndex1 - 1, level);
        entry.SetText("LevelNum", level);
        entry.SetSprite(
            "LevelSprite",
            chosen ? "NULL"
                : level > Reached ? "LevelLock"
                : "LevelNormal"
        );
        entry.Show("StarTrough", level <= Reached);
        entry.Child("StarTrough").ShowFirst(stars, "StarLeft", "StarMid", "StarRight");
        if (!chosen)
            return;
        selected.MoveOnto(entry);
        selected.SetActive(true);
    }
}
