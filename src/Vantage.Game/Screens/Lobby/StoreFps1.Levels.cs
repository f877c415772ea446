/*
 * Draws and answers the lobby page where the player picks a mode, a map, and then a level or an
 * enemy setup. ShowLevel fills the page from the shared mode and map managers and, for a mode with
 * levels, goes on to ShowMapsInfo. RespondOnLevelPage turns a button name into a change of those
 * managers and redraws, so the choices live in static state that the match can read after the
 * lobby is gone. A refused press, such as one on a locked level, leaves that state as it was.
 */
namespace Vantage.Game;

// The level page: mode, map, and either a level or the competitive match's size and skill.
public sealed partial class StoreFps1
{
    public const int levelCount = 9;

    const int FewestEnemies = 2;
    const float MostSkill = 100;

    /// <summary>These are chosen without a look at their locks.</summary>
    const int FreeMaps = 2;

    /// <summary>
    /// The order ties three lists together: position 1 is BreakBomb here, 02BreakBombBtn in
    /// modeButtons and the second marker in selectModes, so a change to one list needs the same
    /// change in the others.
    /// </summary>
    static readonly GameMode[] modeOrder = [GameMode.CompetitiveMode, GameMode.BreakBomb, GameMode.HostageRescue];
    static readonly string[] modeButtons = ["01CompetitiveBtn", "02BreakBombBtn", "03RescueHostageBtn"];

    static readonly Color lockedLevel = Color.Hex(0x383838, 219 / 255f);
    static readonly Color openLevel = Color.Hex(0x38FF38, 219 / 255f);
    static readonly Color chosenLevel = Color.Hex(0xFFBF00, 219 / 255f);

    /// <summary>The markers of the current map and of the current mode.</summary>
    public SceneObject[] maps = null!,
        selectModes = null!;
    public SceneObject level = null!,
        lr = null!,
        gangsterAndAiSet = null!;
    public Label modeDesc = null!,
        eCount = null!;
    public Slider eAiSlider = null!;

    /// <summary>
    /// Counts from 0; page 1 holds levels 10 to 18.
    /// </summary>
    int curPage;
    int curSelectLevel = 1;

    static GameMode Mode => GameR.modeManager.curMode;
    /// <summary>
    /// curMapIndex1 counts from 1, while the arrays and the level getters take a position from 0.
    /// </summary>
    static int MapPosition => GameR.mapManager.curMapIndex1 - 1;

    /// <summary>
    /// A mode without a case here counts as having reached level 1.
    /// </summary>
    static int Reached =>
        Mode switch
        {
            GameMode.HostageRescue => GameR.modeManager.getHostageRescueModeLevel(MapPosition),
            GameMode.BreakBomb => GameR.modeManager.getBombBreakModeLevel(MapPosition),
            _ => 1,
        };

    /// <summary>The level that the bomb or the hostage mode will play.</summary>
    static int ModeLevel
    {
        get =>
            Mode == GameMode.BreakBomb ? BreakBombModeManager.curSelectLevel : HostageRescueModeManager.curSelectLevel;
        // A mode other than these two stores nothing, so callers need not test for it.
        set
        {
            if (Mode == GameMode.BreakBomb)
                BreakBombModeManager.curSelectLevel = value;
            else if (Mode == GameMode.HostageRescue)
                HostageRescueModeManager.curSelectLevel = value;
        }
    }

    /// <summary>Without a selection, the highest level reached is selected.</summary>
    public void ShowLevel(bool bSelectedLevel)
    {
        ShowPage(GameState.LEVEL);
        ShowMaps();
        // For a mode that this page does not offer, the maps are still refreshed, but the markers
        // and panels below keep their last state.
        if (!modeOrder.Contains(Mode))
            return;

        bool competitive = Mode == GameMode.CompetitiveMode;
        selectModes.ShowOnly(modeOrder.IndexOf(Mode));
        modeDesc.Text = competitive ? "SET COUNT AND AI" : "CHOOSE LEVEL";
        gangsterAndAiSet.SetActive(competitive);
        level.SetActive(!competitive);
        lr.SetActive(!competitive);
        if (competitive)
        {
            eCount.Text = $"{GangsterQModeManager.eCount}";
            // MostSkill is a float, so this is no integer division: a skill of 45 puts the slider
            // at 0.45.
            eAiSlider.SetQuietly(GangsterQModeManager.ai / MostSkill);
        }
        else
            ShowMapsInfo(bSelectedLevel);
    }

    public void ShowMapsInfo(bool bSelectedLevel)
    {
        // Selected level and page state are set together: true keeps the stored level, false
        // replaces it with the highest one reached.
        ModeLevel = curSelectLevel = bSelectedLevel ? ModeLevel : Reached;
        for (int i = 1; i <= levelCount; i++)
        {
            // On page 1 the third entry is 3 + 9 * 1 = level 12.
            int number = i + levelCount * curPage;
            bool locked = number > Reached;
            SceneObject entry = level.Child($"Level{i}");
            entry.SetText("Num1", number);
            // The selection is tested first, so its colour wins over the other two.
            entry.Child("Background").Get<Sprite>().Color =
                number == curSelectLevel ? chosenLevel
                : locked ? lockedLevel
                : openLevel;
            entry.ShowFirst(
                locked ? 0 : GameR.modeManager.getStars(Mode, MapPosition, number),
                "Stars1",
                "Stars2",
                "Stars3"
            );
        }
    }

    /// <summary>
    /// The cast cuts the fraction off, so 0.456 is stored as 45.
    /// </summary>
    public void AiSliderChange() => GangsterQModeManager.ai = (int)(eAiSlider.Value * MostSkill);

    void ShowMaps()
    {
        maps.ShowOnly(MapPosition);
        foreach (MapR map in GameR.mapManager.maps)
        {
            // The padlock is a sibling of the map's marker, so it can show while the marker is
            // hidden. This needs maps to be in the order of map.index.
            SceneObject padlock = maps[map.index].Parent!.Child("lock COIN");
            padlock.SetActive(!map.active);
            padlock.SetText("Result", map.price);
        }
    }

    /// <summary>Null for a button of another page; else whether it clicks.</summary>
    bool? RespondOnLevelPage(string name)
    {
        // The captured position is reused to look up the mode; a name that is not in the list
        // gives -1 and falls through.
        if (modeButtons.IndexOf(name) is >= 0 and var mode)
        {
            GameR.modeManager.curMode = modeOrder[mode];
            ShowLevel(false);
        }
        else if (name.NumberAfter("mission") is { } map)
            ChooseMap(map);
        else if (name.NumberAfter("Level") is { } position)
            ChooseLevel(position + levelCount * curPage);
        else if (name is "NextBtn" or "PreBtn")
            return TurnPage(name == "NextBtn" ? 1 : -1);
        else if (name is "Add" or "Reduce")
            return ChangeEnemyTotal(name == "Add" ? 1 : -1);
        else
            return null;
        return true;
    }

    void ChooseMap(int number)
    {
        MapR map = GameR.mapManager.GetMapByIndex(number - 1);
        // The purchase is tried last, and just for an inactive map beyond the free ones; if it
        // fails, the current map stays. GetMapByIndex takes a position from 0, SetCurMapIndex a
        // number from 1.
        if (number > FreeMaps && !map.active && !Purchases.Map(map))
            return;
        GameR.mapManager.SetCurMapIndex(number);
        ShowLevel(false);
    }

    void ChooseLevel(int number)
    {
        Log.Info($"level:{number}");
        if (number > Reached)
            return;
        ModeLevel = number;
        ShowLevel(true);
    }

    bool TurnPage(int step)
    {
        // False keeps the first page and also silences the click, as OnClick plays it on true.
        if (curPage + step < 0)
            return false;
        curPage += step;
        ShowLevel(false);
        return true;
    }

    bool ChangeEnemyTotal(int step)
    {
        if (GangsterQModeManager.eCount + step < FewestEnemies)
            return false;
        // Stores the new total and shows it in one step. At 2 enemies, "Reduce" would give 1 and
        // is refused above.
        eCount.Text = $"{GangsterQModeManager.eCount += step}";
        return true;
    }
}
