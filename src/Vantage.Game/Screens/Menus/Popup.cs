namespace Vantage.Game;

/// <summary>A dialog that takes the screen state while it is up and gives it back when it closes.</summary>
public abstract class Popup(GameState state) : Component
{
    public GameState preState;

    protected abstract SceneObject Root { get; }

    protected bool IsUp => GameR.gameState == state;

    protected override void OnFirstFrame() => Root.SetActive(false);

    /// <summary>Opening over itself would lose the state to return to, so that is left as it was.</summary>
    protected void Open(Tween? entrance = null)
    {
        if (!Root.ActiveSelf)
            preState = GameR.gameState;
        GameR.gameState = state;
        Root.SetActive(true);
        entrance?.Restart();
    }

    protected void Close()
    {
        GameR.gameState = preState;
        Root.SetActive(false);
    }

    /// <summary>Closes if that button is the one being clicked, and says whether it was.</summary>
    protected bool CloseOn(string button)
    {
        if (BtnClick.btnname == button)
            Close();
        return BtnClick.btnname == button;
    }
}
