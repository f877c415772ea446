/*
 * Runs the lobby's frame: which page is open, what a button press does, and how the match scene
 * gets loaded. A press enters at OnClick, and Respond matches its name against the fixed buttons
 * before asking the level, weapon and rank pages in turn. Each page opens through ShowPage, which
 * sets the game state, the visible panel, the tab and the coins together. Play ends in
 * ShowProgressUI, directly or by way of the level info screen for hostage rescue.
 */
namespace Vantage.Game;

/// <summary>The lobby of the missions flow. It reads its buttons' names and plays their sounds itself.</summary>
public sealed partial class StoreFps1 : LoadingScreen
{
    /// <summary>The states of the pages, in the order of their tabs.</summary>
    static readonly GameState[] tabStates =
    [
        GameState.LEVEL,
        GameState.WEAPON,
        GameState.SHOP2,
        GameState.RANK,
        GameState.SETTING,
    ];

    public static StoreFps1 storeScript = null!;
    /// <summary>
    /// Starts as "map" and is replaced by the chosen map's scene in ShowProgressUI.
    /// </summary>
    public static string LScene = "map";

    public SceneObject storeFps1 = null!,
        mapFps1 = null!,
        wpFps1 = null!,
        shopFps1 = null!,
        rankFps1 = null!,
        setFps1 = null!;
    public SceneObject[] selectedTab = null!;
    public Label coins = null!;

    static GameSoundResR Sounds => GameSoundResR.gameSoundRes;

    public void ShowShop() => ShowPage(GameState.SHOP2);

    public void HideAll()
    {
        storeFps1.SetActive(false);
        // -1 matches no tab, so each panel and tab marker is hidden.
        ShowPanel(-1);
    }

    public void UpdateCoins() => coins.Text = $"{PlayerRManager.player.coins}";

    public void OnClick()
    {
        // Presses are dropped once a load has begun, so a second one cannot start another load or
        // switch pages.
        if (GameR.gameState != GameState.PROGRESS && Respond(Button.Current!.Owner.Name))
            Sounds.ButtonClick();
    }

    public void ShowProgressUI()
    {
        // Slider changes have so far been held in GameR; this passes them to the setters before
        // the lobby is left.
        LookSlider.Save();
        LoadBehindBar(LScene = GameR.mapManager.CurSceneName);
    }

    protected override void OnFirstFrame()
    {
        storeScript = this;
        HideAll();
    }

    /// <summary>True when the press ends with the click sound.</summary>
    bool Respond(string name)
    {
        switch (name)
        {
            case "LevelBtn":
                ShowLevel(false);
                return true;
            case "weaponBtn":
                ShowWp();
                return true;
            case "ShopBtn" or "CoinsBtn":
                ShowShop();
                return true;
            case "rankBtn":
                ShowRank();
                return true;
            case "SettingBtn":
                ShowSetting();
                return true;
            case "Upgrade":
                BuyDefense();
                return true;
            case "PlayBtn":
                Play();
                return true;
            case "ExitBtn":
                HideAll();
                MenuFps1.menuScript.ShowMenu();
                return true;
            default:
                // Null means "not mine" and passes the name on, while false ends the search
                // without a click sound. The rank page returns true for whatever reaches it.
                return RespondOnLevelPage(name) ?? RespondOnWeaponPage(name) ?? RespondOnRankPage(name);
        }
    }

    void Play()
    {
        if (GameR.modeManager.curMode == GameMode.HostageRescue)
            LevelInfoFps1.levelInfoFps1.ShowLevelInfo(true);
        else
            ShowProgressUI();
    }

    void ShowPage(GameState state)
    {
        GameR.gameState = state;
        storeFps1.SetActive(true);
        // The position in tabStates picks both the panel and the tab marker, so the panel array in
        // ShowPanel and selectedTab must keep the same order.
        ShowPanel(tabStates.IndexOf(state));
        UpdateCoins();
    }

    void ShowPanel(int tab)
    {
        ((SceneObject[])[mapFps1, wpFps1, shopFps1, rankFps1, setFps1]).ShowOnly(tab);
        selectedTab.ShowOnly(tab);
    }
}
