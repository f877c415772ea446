/*
 * Two dialogs that leave opening and closing to Popup: each gives it a game state and a Root
 * object, and is reached through a static instance set in OnCreated.
 */
namespace Vantage.Game;

/// <summary>The customer-service dialog.</summary>
public sealed class KeFu() : Popup(GameState.KEFU)
{
    public static KeFu keFuScript = null!;

    public required SceneObject keFuObj;

    protected override SceneObject Root => keFuObj;

    public void ShowKeFu() => Open();

    public void KeFuBtnResponse() => CloseOn("OK");

    protected override void OnCreated() => keFuScript = this;
}

/// <summary>The exchange-code dialog. No code is accepted.</summary>
public sealed class Exchange() : Popup(GameState.EXCHANGE)
{
    public static Exchange exchangeScript = null!;

    public required SceneObject exchangeObj;

    protected override SceneObject Root => exchangeObj;

    public void ShowExchange() => Open();

    /// <summary>
    /// "OK" closes the dialog without reading what was entered.
    /// </summary>
    public void ExchangeBtnResponse() => CloseOn("OK");

    protected override void OnCreated() => exchangeScript = this;
}
