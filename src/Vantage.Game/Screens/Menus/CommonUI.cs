/*
 * Paints the coin balance and the mode's badge, and turns button clicks into moves between the
 * survival pages. UpdateCommon redraws from the player and mode data, on the first frame and
 * whenever MenuFlows.RefreshCoins runs after a payment. CommonBtnResponse acts on the name in
 * BtnClick.btnname. The forward button goes to GoOn, which picks the next page from
 * GameR.gameState, so that state must match the page on the screen.
 */
namespace Vantage.Game;

/// <summary>The bar over every page of the survival flow: coins, the mode's badge, the offers, and the way on.</summary>
public sealed class CommonUI : Component
{
    public static CommonUI commonUIScript = null!;

    public required Label coins;
    public required Sprite modeSprite;

    public void UpdateCommon()
    {
        coins.Text = $"{PlayerRManager.player.coins}";
        // A mode without an arm of its own keeps the badge already shown, because the last arm
        // assigns the sprite's name to itself.
        modeSprite.SpriteName = GameR.modeManager.curMode switch
        {
            GameMode.EliteMode => "elite",
            GameMode.ZombieMode => "zombie 1",
            GameMode.CompetitiveMode => "competive",
            _ => modeSprite.SpriteName,
        };
    }

    public void CommonBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "SwitchMode":
                ReturnToModes();
                break;
            case "CoinsBtn":
                ShopCoinsUI.shopCoinsUIScript.ShowShopCoins();
                break;
            case "LiBao":
                GiftUI.giftUIScript.ShowGiftUI();
                break;
            case "NewPLiBao":
                NewPGiftUI.newpGiftUIScript.ShowNewPGiftUI(true);
                break;
            case "BeginButtom":
                GoOn();
                break;
        }
    }

    protected override void OnCreated() => commonUIScript = this;

    protected override void OnFirstFrame() => UpdateCommon();

    /// <summary>Every page is put away, so that none is left showing under a later one.</summary>
    static void ReturnToModes()
    {
        MapUI.mapScript.ShowMap(false);
        LevelUI.levelUIScript.ShowLevel(false);
        AESWComm.aeswComm.ShowAESWComm(false);
        RecommandEquiped.recommandEquipedScript.ShowRecommandEquiped(false);
        ModeUI.modeUIScript.ShowMode(true);
    }

    static void GoOn()
    {
        // The order is weapon pages, recommended equipment, map, then level and level info in
        // zombie mode. A click in a state that has no case does nothing.
        switch (GameR.gameState)
        {
            case GameState.WEAPON or GameState.EQUIP or GameState.SHOP2 or GameState.Attribute:
                AESWComm.aeswComm.ShowAESWComm(false);
                RecommandEquiped.recommandEquipedScript.ShowRecommandEquiped(true);
                break;
            case GameState.RECOMMANDEQUIPED:
                RecommandEquiped.recommandEquipedScript.ShowRecommandEquiped(false);
                MapUI.mapScript.ShowMap(true);
                break;
            // The guard is tried before the plain MAP case: zombie mode goes on to choose a level,
            // while the other modes start the match straight from the map.
            case GameState.MAP when GameR.modeManager.curMode == GameMode.ZombieMode:
                MapUI.mapScript.ShowMap(false);
                LevelUI.levelUIScript.ShowLevel(true);
                break;
            case GameState.MAP:
                MapUI.mapScript.StartGame();
                break;
            case GameState.LEVEL:
                ZombieQModeManager.curSelectLevel = GameR.modeManager.zombieModeLevel;
                LevelInfoUI.levelInfoUIScript.ShowLevelInfo();
                break;
        }
    }
}
