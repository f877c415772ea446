/*
 * Shows the missions flow's main menu and routes clicks by the name of the clicked button's
 * object. Play, Shop and Setting open a StoreFps1 page and hide the menu, the other buttons leave
 * it up, and ShowMenu brings it back together with the MENU state.
 */
namespace Vantage.Game;

/// <summary>The main menu of the missions flow.</summary>
public sealed class MenuFps1 : Component
{
    public static MenuFps1 menuScript = null!;
    public static bool bStarted;

    public required SceneObject menuFps1;

    public void ShowMenu()
    {
        GameR.gameState = GameState.MENU;
        menuFps1.SetActive(true);
    }

    public void OnClick()
    {
        string name = Button.Current!.Owner.Name;
        Log.Info(name);
        switch (name)
        {
            case "PlayBtn":
                StoreFps1.storeScript.ShowLevel(false);
                break;
            case "ShopBtn":
                StoreFps1.storeScript.ShowShop();
                break;
            case "SettingBtn":
                StoreFps1.storeScript.ShowSetting();
                break;
            case "ShareBtn":
                Jw5Call.ShareOther();
                break;
            case "RateBtn":
                Jw5Call.RateGame();
                break;
            case "ExitBtn":
                Ads.showFullScreenAds(() => { });
                break;
        }
        // A new button that opens a store page must be named here too, or the menu stays up with
        // it.
        if (name is "PlayBtn" or "ShopBtn" or "SettingBtn")
            menuFps1.SetActive(false);
        GameSoundResR.gameSoundRes.ButtonClick();
    }

    protected override void OnFirstFrame()
    {
        PlayerRManager.player.blood = PlayerR.FullHealth;
        // Until this first frame the static is null or still holds an earlier scene's menu, so
        // don't rely on it in OnCreated.
        menuScript = this;
        ShowMenu();
        bStarted = true;
    }
}
