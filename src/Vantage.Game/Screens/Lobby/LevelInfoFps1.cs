/*
 * Shows what a hostage or bomb level demands and starts loading its map. ShowLevelInfo reads the
 * level already selected in the current mode's manager, so the selection must come first. OnClick
 * then either loads the scene or hands control back to StoreFps1.
 */
namespace Vantage.Game;

/// <summary>The briefing of a hostage or bomb level.</summary>
public sealed class LevelInfoFps1 : LoadingScreen
{
    public static LevelInfoFps1 levelInfoFps1 = null!;
    public static string LScene = "map";

    public required SceneObject levelInfo;
    public required Label task,
        task2;

    public void ShowLevelInfo(bool bShow)
    {
        levelInfo.SetActive(bShow);
        if (!bShow)
            return;
        slider.Owner.SetActive(false);
        GameR.gameState = GameState.LEVELINFO;
        // In any other mode both labels keep their previous text.
        if (GameR.modeManager.curMode == GameMode.HostageRescue)
        {
            int level = HostageRescueModeManager.curSelectLevel;
            task.Text = $"Rescue Hostages:{NumericalHostageRescueModeManager.getNeedRescueHostageCount(level)}";
            task2.Text = $"Kill Gangsters:{NumericalHostageRescueModeManager.getGangstersCount(level)}";
        }
        else if (GameR.modeManager.curMode == GameMode.BreakBomb)
        {
            int level = BreakBombModeManager.curSelectLevel;
            task.Text = $"Defuse Bombs:{NumericalBreakBombModeManager.getNeedBreakBombCount(level)}";
            task2.Text = $"Kill Gangsters:{NumericalBreakBombModeManager.getGangstersCount(level)}";
        }
    }

    public void OnClick()
    {
        // Once the state is PROGRESS, clicks do nothing, so a second press of PlayBtn cannot start
        // another load.
        if (GameR.gameState == GameState.PROGRESS)
            return;
        switch (Button.Current!.Owner.Name)
        {
            case "PlayBtn":
                LookSlider.Save();
                ShowProgressUI();
                break;
            case "CloseBtn":
                ShowLevelInfo(false);
                StoreFps1.storeScript.ShowLevel(true);
                break;
        }
        GameSoundResR.gameSoundRes.ButtonClick();
    }

    /// <summary>
    /// LScene keeps the name of the scene whose load is being started.
    /// </summary>
    public void ShowProgressUI() => LoadBehindBar(LScene = GameR.mapManager.CurSceneName);

    protected override void OnFirstFrame()
    {
        // The static reference is null until this first frame, so other screens cannot use it
        // earlier.
        levelInfoFps1 = this;
        ShowLevelInfo(false);
    }
}
