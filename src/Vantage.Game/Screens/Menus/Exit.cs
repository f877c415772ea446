/*
 * Drives two dialogs built on Popup, both under GameState.EXIT: Open stores the earlier state, and
 * Close puts it back and hides the root. Exit is handed its button's name as an argument, while
 * ExitFps1 reads it from the button being clicked. Rating or opening a download does not close the
 * dialog.
 */
namespace Vantage.Game;

/// <summary>The dialog that shows the makers' other games and, on request, offers to quit.</summary>
public sealed class Exit() : Popup(GameState.EXIT)
{
    public static Exit exitScript = null!;

    public required SceneObject exitObj,
        rate,
        exit;
    public required Tween ts;

    protected override SceneObject Root => exitObj;

    public void ShowExit(bool bShow, bool bExit)
    {
        // Close writes preState back whether or not the dialog is up, so pass false only while it
        // is open.
        if (!bShow)
            Close();
        else if (GameR.gameState != GameState.EXIT)
        {
            Open(ts);
            // Set at each opening, since one dialog serves both Menu.ShowMore, which hides these
            // two objects, and Menu.ShowExit, which shows them. A request made while the state is
            // already EXIT never gets here.
            rate.SetActive(bExit);
            exit.SetActive(bExit);
        }
    }

    public void ResponseExitBtn(string btnStr)
    {
        switch (btnStr)
        {
            case "Close":
                Close();
                break;
            case "Exit":
                DeviceState.Current.Quit();
                break;
            case "Rate":
                Jw5Call.RateGame();
                break;
            case "Game1":
                Jw5Call.OpenDownload(AdsIds.game1);
                break;
            case "Game2":
                Jw5Call.OpenDownload(AdsIds.game2);
                break;
        }
    }

    protected override void OnCreated() => exitScript = this;
}

/// <summary>The exit dialog of the missions flow.</summary>
public sealed class ExitFps1() : Popup(GameState.EXIT)
{
    public static ExitFps1 exitScript = null!;

    public required SceneObject exitFps1;

    protected override SceneObject Root => exitFps1;

    public void ShowExit() => Open();

    public void OnClick()
    {
        // Needs a button that is being clicked; called from anywhere else, this would throw.
        string name = Button.Current!.Owner.Name;
        Log.Info(name);
        switch (name)
        {
            case "Exit":
                DeviceState.Current.Quit();
                break;
            case "Rate":
                Jw5Call.RateGame();
                break;
            case "Close":
                Close();
                break;
        }
        GameSoundResR.gameSoundRes.ButtonClick();
    }

    protected override void OnCreated() => exitScript = this;
}
