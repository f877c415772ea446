/*
 * Turns the game's events into a state, a log line and, for most changes of state, a request for a
 * full-screen ad. GameManager writes the state to GameQv, where QvAds reads it in each OnGui, and
 * reaches the ads through AdsManager, which forwards to Ads. Store and sharing calls go to Jw5Call
 * instead.
 */
namespace Vantage.Game;

/// <summary>
/// QvAds.Row picks the icon row by these: MENU and EXIT have their own, NONE and MORE share the
/// store row, and the rest use the play row. GAMEPLAY also holds back its large pictures.
/// </summary>
public enum GameStateQv
{
    NONE,
    MENU,
    EXIT,
    PAUSE,
    GAMEPLAY,
    GAMEOVER,
    MORE,
}

/// <summary>The game as the SDK sees it.</summary>
public static class GameQv
{
    /// <summary>
    /// Read when getAds builds its request, so a later SetPackage doesn't change a request already
    /// made.
    /// </summary>
    public static string packageName = "test";
    public static GameStateQv gameState = GameStateQv.MENU;
}

/// <summary>For a game that reports its events and leaves the choice of ads to the SDK.</summary>
public static class GameManager
{
    public static bool bOstrelRank = true;

    public static void SetbOstrelRank(bool bur) => bOstrelRank = bur;

    public static void SetGameState(GameStateQv gs) => GameQv.gameState = gs;

    public static void SetPackage(string pn) => GameQv.packageName = pn;

    public static void RateGame() => Jw5Call.RateGame();

    public static void ShareOther() => Jw5Call.ShareOther();

    public static void OpenDownload(string pName) => Jw5Call.OpenDownload(pName);

    public static void ShowLeaderboardsRequested(int maxlevel, int type) =>
        Jw5Call.ShowLeaderboardsRequested(maxlevel, type);

    public static void ShowAchievementsRequested(int cv1, int cv2, int cv3, int cv4) =>
        Jw5Call.ShowAchievementsRequested(cv1, cv2, cv3, cv4);

    public static void GameStart() => Enter(GameStateQv.MENU, "GameStart");

    public static void LoadGame(Action? action)
    {
        EnterBehindAd(GameStateQv.GAMEPLAY, "LoadGame", action);
        // Runs straight after the ad request, without waiting for the action.
        AdsManager.HideBanner();
    }

    public static void GamePause(Action? action) => EnterBehindAd(GameStateQv.PAUSE, "GamePause", action);

    public static void GameOver(Action? action) => EnterBehindAd(GameStateQv.GAMEOVER, "GameOver", action);

    public static void ExitGame(Action? action) => EnterBehindAd(GameStateQv.EXIT, "ExitGame", action);

    public static void MoreGame(Action? action) => EnterBehindAd(GameStateQv.MORE, "MoreGame", action);

    /// <summary>
    /// Asks for no ad: the action, which may be null, runs before this returns.
    /// </summary>
    public static void BackMenu(Action? action)
    {
        Enter(GameStateQv.MENU, "ExitMenu");
        action?.Invoke();
    }

    public static void GetFreeCoint()
    {
        Log.Info("Qv++GetFreeCoint");
        AdsManager.GetFreeCoins();
    }

    static void EnterBehindAd(GameStateQv state, string word, Action? action)
    {
        // The state changes first, so an action that runs at once, as when no ad will open,
        // already sees the new one.
        Enter(state, word);
        AdsManager.ShowFullAds(action);
    }

    static void Enter(GameStateQv state, string word)
    {
        SetGameState(state);
        Log.Info($"Qv++{word}");
    }
}

public static class AdsManager
{
    public static void ShowFullAds(Action? action) => Ads.showFullScreenAds(action);

    public static void HideBanner() => Ads.hideBanner();

    public static void ShowBanner() => Ads.displayBanner();

    public static bool HasRewardAds() => Ads.HasRewardAds();

    /// <summary>
    /// Asks the reward sink for 5000 coins; a GameInterfaceImp grants 2000 whatever it is asked,
    /// and with no sink set nothing is granted.
    /// </summary>
    public static void GetFreeCoins() => Ads.ShowRewordAds();
}
