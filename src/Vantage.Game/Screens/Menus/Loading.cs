namespace Vantage.Game;

/// <summary>The title that covers the menu scene while the game starts.</summary>
public sealed class Loading : Component
{
    public const float Seconds = 5;

    public static Loading loadScript = null!;

    public required SceneObject loadObj;

    GameState preState;

    /// <summary>
    /// The title is what the player sees. On a first start the privacy prompt comes up over it, and then the prompt is.
    /// </summary>
    public static bool Covers =>
        loadScript.IfAlive()?.loadObj.IsActive == true && Scene.Find<SdkGDPRConsentDialog>() is null;

    public void ShowLoading(bool bShow)
    {
        loadObj.SetActive(bShow);
        if (!bShow)
        {
            GameR.gameState = preState;
            return;
        }
        (preState, GameR.gameState) = (GameR.gameState, GameState.LOADING);
        CallLater(nameof(HideLoading), Seconds);
    }

    public void HideLoading()
    {
        Ads.bFirst = false;
        ShowLoading(false);
        Menu.menuScript.ShowMenu(true);
    }

    protected override void OnCreated() => loadScript = this;
}
