namespace Vantage.Game;

/// <summary>A screen with a bar that follows the pending scene load, and lets the scene in once it has shown full.</summary>
public abstract class LoadingScreen : Component
{
    const float FullSeconds = 0.1f;

    /// <summary>The load bar.</summary>
    public required Slider slider;

    protected virtual bool FollowsLoad => GameR.gameState == GameState.PROGRESS;

    /// <summary>Starts a load that waits for a bar to let it in.</summary>
    public static void BeginHeldLoad(string scene)
    {
        Log.Info(scene);
        GameR.async = Scene.LoadAsync(scene);
        GameR.async.AllowActivation = false;
    }

    /// <summary>Starts a load that waits for this screen's bar, and shows that.</summary>
    protected void LoadBehindBar(string scene)
    {
        BeginHeldLoad(scene);
        GameR.gameState = GameState.PROGRESS;
        slider.Value = 0;
        slider.Owner.SetActive(true);
    }

    protected override void OnGui()
    {
        if (!FollowsLoad || GameR.async is not { } load)
            return;
        bool ready = load.Progress >= SceneLoad.Ready;
        slider.Value = ready ? 1 : load.Progress;
        if (ready && !IsCallPending(nameof(CompleteSlider)))
            CallLater(nameof(CompleteSlider), FullSeconds);
    }

    protected void CompleteSlider() => GameR.async?.AllowActivation = true;
}
