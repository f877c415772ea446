/*
 * Switches between the lobby's tabs and routes their buttons. ShowStore sets the game state and
 * heading, then ShowTab fills the one matching tab and hides the rest. The button handlers read
 * the shared BtnClick.btnname, which OnFrame also writes to turn the back key into a click. LevelS
 * sits on top as the level grid: Store opens it, and it calls back to return to a tab or to use
 * the shared buttons.
 */
namespace Vantage.Game;

/// <summary>The lobby of the sniper flow: five tabs, and the way to the level grid.</summary>
public sealed partial class Store : Component
{
    /// <summary>The maps that have sniper levels.</summary>
    public const int SniperMaps = 4;

    public static Store storeScript = null!;
    public static string LScene = "map";

    public SceneObject storeObj = null!,
        map = null!,
        weapon = null!,
        shop = null!,
        defense = null!,
        set = null!,
        loading = null!;
    public Label labelName = null!,
        medical = null!,
        coins = null!;

    /// <summary>The highest level reached on each map.</summary>
    public Label[] rankScores = null!;

    public Slider sensitivity = null!,
        smoothSpeedSlider = null!;
    public Label sensitivityV = null!,
        smoothSpeedLabel = null!;

    readonly PromotionIcon promotionIcon = new();

    /// <summary>
    /// The state has two uses. When showing, it names the tab to open and becomes the game state.
    /// When hiding, it is only compared with MENU, which opens the main menu; the game state is not
    /// set here.
    /// </summary>
    public void ShowStore(bool bShow, GameState gameState)
    {
        if (bShow)
        {
            promotionIcon.RequestOnce(storeObj, new(76, 67), 1.3f);
            GameR.gameState = gameState;
            UpdateStore();
            // A state without a title leaves the previous heading in place.
            labelName.Text = TitleOf(gameState) ?? labelName.Text;
        }
        // NONE matches no tab, so hiding the store hides all five.
        ShowTab(bShow ? gameState : GameState.NONE);
        storeObj.SetActive(bShow);
        if (!bShow && gameState == GameState.MENU)
            Menu.menuScript.ShowMenu(true);
    }

    /// <summary>Fills and shows the tab of a state, and hides the others.</summary>
    public void ShowTab(GameState tab)
    {
        ShowMap(tab == GameState.MAP);
        ShowWeapon(tab == GameState.WEAPON);
        ShowShop(tab == GameState.SHOP);
        ShowDefense(tab == GameState.DEFENSE);
        ShowSet(tab == GameState.SET);
    }

    public void UpdateStore()
    {
        medical.Text = $"{GameR.propManager.medical.count}";
        coins.Text = $"{PlayerRManager.player.coins}";
    }

    /// <summary>The buttons that every tab has. True when one of them opened a tab.</summary>
    public bool StoreBtnResponse()
    {
        // Tab buttons are tried first. Only they return true, which tells LevelS to close its
        // grid; Play also returns false, although it opens that grid.
        if (TabOf(BtnClick.btnname) is { } tab)
        {
            ShowStore(true, tab);
            return true;
        }
        switch (BtnClick.btnname)
        {
            case "Play":
                LevelS.levelScript.ShowLevelS(true);
                break;
            case "Back":
                ShowStore(false, GameState.MENU);
                break;
            case "Rate":
                Jw5Call.RateGame();
                break;
            case "FreeCoins":
                Ads.ShowRewordAds();
                break;
            case "Game1":
                Jw5Call.OpenDownload(AdsIds.game1);
                break;
            case "ACHV":
                // Reports the best level over the sniper maps, whose indexes run from 0 to 3.
                Jw5Call.ShowAchievementsRequested(
                    Enumerable.Range(0, SniperMaps).Max(GameR.modeManager.getSniperModeLevel)
                );
                break;
        }
        return false;
    }

    public void ShowMap(bool bShow)
    {
        map.SetActive(bShow);
        // The loop does not run when hiding. When showing, rankScores needs at least SniperMaps
        // labels.
        for (int i = 0; bShow && i < SniperMaps; i++)
            rankScores[i].Text = $"{GameR.modeManager.getSniperModeLevel(i)}";
    }

    public void MapBtnResponse()
    {
        if (BtnClick.btnname.NumberAfter("Map") is { } chosen)
        {
            // The map must be current before the grid opens, because LevelS reads the level
            // reached and the map's name from it. Map3 passes 3 as it stands, whereas Rank3 looks
            // up level index 2, as levels are stored from 0.
            GameR.mapManager.SetCurMapIndex(chosen);
            LevelS.levelScript.ShowLevelS(true);
        }
        else if (BtnClick.btnname.NumberAfter("Rank") is { } ranked)
            Jw5Call.ShowLeaderboardsRequested(GameR.modeManager.getSniperModeLevel(ranked - 1), ranked);
    }

    public void ShowShop(bool bShow) => shop.SetActive(bShow);

    /// <summary>The shop tab has only shared buttons.</summary>
    public void ShopBtnResponse() { }

    public void ShowSet(bool bShow)
    {
        set.SetActive(bShow);
        if (!bShow)
            return;
        LookSlider.Show(sensitivity, sensitivityV, GameR.sensitivityValue);
        LookSlider.Show(smoothSpeedSlider, smoothSpeedLabel, GameR.smoothSpeed);
    }

    /// <summary>The settings tab has only sliders.</summary>
    public void SetBtnResponse() { }

    /// <summary>
    /// The slider's reading goes straight to GameR, so there is no confirm step on this tab.
    /// </summary>
    public void OnSSliderChange() => GameR.SetSensitivityValue(LookSlider.Read(sensitivity, sensitivityV));

    public void OnSSliderChange2() => GameR.SetSmoothSpeed(LookSlider.Read(smoothSpeedSlider, smoothSpeedLabel));

    public void ShowLoading()
    {
        loading.SetActive(true);
        // LScene records the scene being loaded, and GameR.async keeps the running operation.
        GameR.async = Scene.LoadAsync(LScene = GameR.mapManager.CurSceneName);
    }

    protected override void OnCreated() => storeScript = this;

    protected override void OnFrame()
    {
        if (!Input.BackReleased)
            return;
        // The handlers below look only at the button name, so it has to be set before they are
        // called.
        BtnClick.btnname = GameR.gameState == GameState.MENU ? "Exit" : "Back";
        if (GameR.gameState == GameState.LEVEL)
            LevelS.levelScript.LevelBtnResponse();
        else if (GameR.gameState == GameState.MENU)
            Menu.menuScript.MenuBtnResponse();
        else if (TitleOf(GameR.gameState) is not null)
            StoreBtnResponse();
    }

    static GameState? TabOf(string button) =>
        button switch
        {
            "TabMap" => GameState.MAP,
            "Weapon" => GameState.WEAPON,
            "Shop" => GameState.SHOP,
            "Set" => GameState.SET,
            "Defense" => GameState.DEFENSE,
            _ => null,
        };

    /// <summary>
    /// Also serves as the test for a store tab: OnFrame ignores the back key in states that have no
    /// title here, apart from LEVEL and MENU.
    /// </summary>
    static string? TitleOf(GameState tab) =>
        tab switch
        {
            GameState.MAP => "Map",
            GameState.WEAPON => "Weapon",
            GameState.SHOP => "Shop",
            GameState.SET => "Set",
            GameState.DEFENSE => "Defense",
            _ => null,
        };
}
