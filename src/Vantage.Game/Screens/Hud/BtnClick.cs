/*
 * Turns a button click into a call on the screen that fits the current game state, then plays the
 * click sound. OnClick stores the button's name in static fields, Dispatch picks the screen, and
 * the handler there reads the name back from btnname. The sound comes last because a handler may
 * clear enableClick to suppress it. A click in a state without a case reaches no handler, but
 * still sounds.
 */
namespace Vantage.Game;

/// <summary>The click router: records a button's name and hands the click to the screen that owns the game's state.</summary>
public sealed class BtnClick : Component
{
    public static string btnName = "";

    /// <summary>The command that handlers switch on; a faked click writes it first.</summary>
    public static string btnname = "";

    /// <summary>A handler clears it to silence the click.</summary>
    public static bool enableClick = true;

    public void OnClick()
    {
        // Set again for every click, because a handler that silenced the last one leaves it false.
        enableClick = true;
        // The owner of Button.Current goes first; this component's own object is used only when
        // there is none.
        btnName = btnname = (Button.Current?.Owner ?? Owner).Name;
        Dispatch(GameR.gameState);
        if (!enableClick)
            return;
        if (GameR.InMenuScene)
            PlayMenuClick(GameSoundResR.gameSoundRes.IfAlive());
        else
            GameSoundResPlayR.gameSoundResPlayR.IfAlive()?.ButtonClick();
    }

    static void Dispatch(GameState state)
    {
        switch (state)
        {
            case GameState.GAMEPLAY:
                PlayUI.playUIScript.IfAlive()?.PlayBtnResponse();
                break;
            case GameState.QGAMEOVER:
                OverUI.overUIScript.IfAlive()?.ResponseQOverBtn();
                break;
            case GameState.PAUSE:
                PauseUI.pauseUIScript.IfAlive()?.PauseBtnResponse();
                break;
            case GameState.RATE:
                PlayRateFps1.playRateScript.IfAlive()?.PlayRateBtnResponse();
                break;
            case GameState.LEVEL:
                LevelS.levelScript.IfAlive()?.LevelBtnResponse();
                break;
            case GameState.MENU:
                Menu.menuScript.IfAlive()?.MenuBtnResponse();
                break;
            case GameState.EXIT:
                Exit.exitScript.IfAlive()?.ResponseExitBtn(btnname);
                break;
            case GameState.MAP
            or GameState.WEAPON
            or GameState.SHOP
            or GameState.SET
            or GameState.DEFENSE when Store.storeScript.IsAlive():
                DispatchToLobby(Store.storeScript, state);
                break;
        }
    }

    static void DispatchToLobby(Store store, GameState tab)
    {
        // Runs before the tab's own handler for all five lobby states. The tab was passed in by
        // value, so a state change made here does not alter which handler follows.
        store.StoreBtnResponse();
        Action respond = tab switch
        {
            GameState.MAP => store.MapBtnResponse,
            GameState.WEAPON => store.WeaponBtnResponse,
            GameState.SHOP => store.ShopBtnResponse,
            GameState.SET => store.SetBtnResponse,
            _ => store.DefenseBtnResponse,
        };
        respond();
    }

    /// <summary>
    /// Runs after the handler, so it tests whatever btnname holds by then. The four names in the
    /// last test get no sound from here.
    /// </summary>
    static void PlayMenuClick(GameSoundResR? sounds)
    {
        if (
            btnname.StartsWith("XSprite", StringComparison.Ordinal)
            || btnname.StartsWith("Fight", StringComparison.Ordinal)
        )
            sounds?.PlayButtonClick();
        else if (btnname == "BackButton")
            sounds?.PlayBack();
        else if (btnname is not ("MainButton2" or "SubButton2" or "BuyButton" or "UpdateSub"))
            sounds?.ButtonClick();
    }
}
