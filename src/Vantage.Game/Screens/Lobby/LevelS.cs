/*
 * Runs the paged level grid of the current map and starts the chosen level. ShowLevelS opens the
 * grid over the Store's tabs and remembers the state to go back to; ShowLevel redraws the twelve
 * cells. LevelBtnResponse handles the grid's own buttons and passes the rest to Store, with which
 * it shares BtnClick.btnname.
 */
namespace Vantage.Game;

/// <summary>The sniper mode's level grid.</summary>
public sealed class LevelS : Component
{
    public const int levelCount = 12;

    const string LockedSprite = "6",
        OpenSprite = "box5",
        ChosenSprite = "box6";

    public static LevelS levelScript = null!;

    /// <summary>The level shown as chosen.</summary>
    public static int curSelectLevel = -1;
    public static string LScene = "map";

    public required SceneObject levelObj,
        loading,
        level;
    public required Sprite map;
    public required Label mapName;

    /// <summary>
    /// The state in force when the grid opened. Back gives it to Store.ShowStore, which reopens the
    /// matching tab.
    /// </summary>
    GameState preState;
    /// <summary>
    /// Counted from 0.
    /// </summary>
    int curPage;
    /// <summary>
    /// The last level picked by hand. It takes effect only through ShowLevel(true).
    /// </summary>
    int selectedLevel = 1;

    /// <summary>
    /// curMapIndex1 counts from 1, the mode manager's maps from 0.
    /// </summary>
    static int Reached => GameR.modeManager.getSniperModeLevel(GameR.mapManager.curMapIndex1 - 1);

    public void ShowLevelS(bool bShow)
    {
        levelObj.SetActive(bShow);
        if (!bShow)
            return;
        loading.SetActive(false);
        Store.storeScript.ShowTab(GameState.NONE);
        curPage = 0;
        ShowLevel(false);
        (preState, GameR.gameState) = (GameR.gameState, GameState.LEVEL);
    }

    /// <summary>Without a selection, the highest level reached is the chosen one.</summary>
    public void ShowLevel(bool bSelectedLevel)
    {
        curSelectLevel = bSelectedLevel ? selectedLevel : Reached;
        for (int i = 1; i <= levelCount; i++)
        {
            // Cell 3 on page 1 stands for level 15.
            int number = i + levelCount * curPage;
            level.SetText($"Level{i}/Label", number);
            level.SetSprite(
                $"Level{i}",
                number == curSelectLevel ? ChosenSprite
                    : number > Reached ? LockedSprite
                    : OpenSprite
            );
        }
        map.SpriteName = GameR.mapManager.CurSceneName;
        mapName.Text = GameR.mapManager.GetCurMap().name;
    }

    public void LevelBtnResponse()
    {
        if (Scene.IsLoading)
            return;
        switch (BtnClick.btnname)
        {
            case "Pre" or "Next":
                TurnPage(BtnClick.btnname == "Pre" ? -1 : 1);
                break;
            case "Back":
                ShowLevelS(false);
                Store.storeScript.ShowStore(true, preState);
                break;
            case "Play":
                // Handed over before the load begins, so that the selection is in place when the
                // new scene starts.
                GangsterManagerS.curSelectLevel = curSelectLevel;
                ShowLoading();
                break;
            case var name when name.NumberAfter("Level") is { } position:
                Choose(position + levelCount * curPage);
                break;
            // Play and Back never get this far, so Store's own cases for them do not run from the
            // grid. The grid closes only if Store opened a tab.
            default:
                if (Store.storeScript.StoreBtnResponse())
                    ShowLevelS(false);
                break;
        }
    }

    public void ShowLoading()
    {
        loading.SetActive(true);
        GameR.async = Scene.LoadAsync(LScene = GameR.mapManager.CurSceneName);
    }

    protected override void OnCreated() => levelScript = this;

    protected override void OnFirstFrame() => ShowLevelS(false);

    /// <summary>
    /// Page 0 is the lower bound; later pages have no bound and show locked levels. Turning a page
    /// also resets the choice to the highest level reached.
    /// </summary>
    void TurnPage(int step)
    {
        if (curPage + step < 0)
            return;
        curPage += step;
        ShowLevel(false);
    }

    void Choose(int number)
    {
        if (number > Reached)
            return;
        selectedLevel = number;
        ShowLevel(true);
    }
}
