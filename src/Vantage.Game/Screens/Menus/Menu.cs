/*
 * Runs the sniper flow's main menu. The first frame chooses between the menu, the store and the
 * loading title; after that MenuBtnResponse acts on the name in BtnClick.btnname. Play and Set
 * hide the menu and open the store on the matching tab. Pressing A in the MENU state starts FlyIn,
 * which waits for the lobby panels and then starts one Move routine per button, sharing its
 * progress through UIManager's flags.
 */
using QvSDK.SelfAds;

namespace Vantage.Game;

/// <summary>The main menu of the sniper flow.</summary>
public sealed class Menu : Component
{
    const float FlyInGap = 0.05f;
    /// <summary>
    /// Progress per second, so a flight takes about a third of a second. With 0.05 between starts,
    /// the seventh button leaves about 0.3 seconds after the first.
    /// </summary>
    const float FlyInRate = 3;

    public static Menu menuScript = null!;

    /// <summary>The flow was entered before in this run.</summary>
    public static bool bStarted;

    /// <summary>
    /// Matched by position with the buttons array in FlyIn. Change both together, since Zip
    /// silently drops whatever has no partner.
    /// </summary>
    static readonly Vector3[] flyInTargets =
    [
        new(-345, 131.8f, 0),
        new(-340.4f, -161.5f, 0),
        new(-347.6f, -113.8f, 0),
        new(358.7f, -141.52f, 0),
        new(357.97f, -64.5f, 0),
        new(322.9f, 210.9f, 0),
        new(356.2f, 0, 0),
    ];

    public required SceneObject menuObj;
    public required SceneObject gameObj1,
        moreObj,
        freeCoinsObj,
        rateObj,
        setObj,
        playObj,
        shareObj;

    readonly PromotionIcon promotionIcon = new();

    /// <summary>Where the fly-in takes the buttons, in the order in which they are declared.</summary>
    public static ReadOnlySpan<Vector3> FlyInTargets => flyInTargets;

    public void ShowMenu(bool bShow)
    {
        menuObj.SetActive(bShow);
        // Hiding leaves GameR.gameState as it was, so the caller has to bring up the screen that
        // follows.
        if (!bShow)
            return;
        GameR.gameState = GameState.MENU;
        promotionIcon.RequestOnce(menuObj, new(76, 267), 1.4f);
    }

    public void MenuBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Play":
                OpenLobby(GameState.MAP);
                break;
            case "Set":
                OpenLobby(GameState.SET);
                break;
            case "FreeCoins":
                Ads.ShowRewordAds();
                break;
            case "Rate":
                Jw5Call.RateGame();
                break;
            case "Share":
                Jw5Call.ShareOther();
                break;
            case "More" or "Exit":
                SelfAdsMgr.Instance.ShowMoreSelfAd(bShowExitBtn: BtnClick.btnname == "Exit");
                break;
            case "Game1":
                Jw5Call.OpenDownload(AdsIds.game1);
                break;
            case "private":
                DeviceState.Current.OpenWebPage(AdsIds.privacyPolicyUrl);
                break;
        }
    }

    public void ShowMore() => Exit.exitScript.ShowExit(true, bExit: false);

    public void ShowExit() => Exit.exitScript.ShowExit(true, bExit: true);

    protected override void OnCreated() => menuScript = this;

    protected override void OnFirstFrame()
    {
        // Set before the branches because ShowMenu(false) does not set it, and ShowLoading saves
        // the current state as the one to return to.
        GameR.gameState = GameState.MENU;
        ShowMenu(MenuFlows.ByTab);
        // After a tab switch the menu is already up and neither branch runs. Otherwise a later
        // entry goes to the store's map tab, and the first one to the loading title, whose
        // HideLoading brings up the menu.
        if (!MenuFlows.ByTab && bStarted)
            Store.storeScript.ShowStore(true, GameState.MAP);
        else if (!MenuFlows.ByTab)
            Loading.loadScript.ShowLoading(true);
        // Set last, so that the test above still sees the value from before this entry. Being
        // static, it outlives the scene.
        bStarted = true;
    }

    protected override void OnFrame()
    {
        // Anywhere else the fly-in would bring the menu up over another screen.
        if (Input.Pressed(Key.A) && GameR.gameState == GameState.MENU)
            UIManager.Instance.StartRoutine(FlyIn());
    }

    void OpenLobby(GameState tab)
    {
        ShowMenu(false);
        Store.storeScript.ShowStore(true, tab);
    }

    IEnumerable<Wait> FlyIn()
    {
        // Waits at least one frame, then until the lobby panels have finished.
        do yield return Wait.Frame;
        while (!UIManager.Instance.LobbyComplete);

        menuObj.SetActive(true);
        UIManager.Instance.menuComplete = false;
        SceneObject[] buttons = [gameObj1, moreObj, freeCoinsObj, rateObj, setObj, playObj, shareObj];
        foreach ((SceneObject button, Vector3 target) in buttons.Zip(flyInTargets))
        {
            UIManager.Instance.StartRoutine(Move(button, target));
            yield return Wait.Seconds(FlyInGap);
        }
    }

    IEnumerable<Wait> Move(SceneObject button, Vector3 target)
    {
        Vector3 start = button.LocalPosition;
        for (float t = 0; t < 1; )
        {
            // The clamp makes the last step land exactly on the target: with steps of 0.3, t runs
            // 0.3, 0.6, 0.9, 1, and then the loop ends.
            t = Maths.Clamp01(t + Clock.Delta * FlyInRate);
            button.LocalPosition = Vector3.Lerp(start, target, t);
            yield return Wait.Frame;
        }
        // Only gameObj1's arrival raises the flag; for the others the "or" leaves it unchanged. As
        // gameObj1 leaves first, later buttons may still be moving by then.
        UIManager.Instance.menuComplete |= button == gameObj1;
    }
}
