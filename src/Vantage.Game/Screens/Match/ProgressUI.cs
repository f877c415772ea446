namespace Vantage.Game;

/// <summary>The stand-alone bar, for a load that the caller has started and held back.</summary>
public sealed class ProgressUI : LoadingScreen
{
    public static ProgressUI progressUIScript = null!;

    public required SceneObject progressUI;

    protected override bool FollowsLoad => progressUI.IsActive;

    public void ShowProgressUI()
    {
        GameR.gameState = GameState.PROGRESS;
        progressUI.SetActive(true);
    }

    protected override void OnCreated()
    {
        progressUIScript = this;
        progressUI.SetActive(false);
    }
}
