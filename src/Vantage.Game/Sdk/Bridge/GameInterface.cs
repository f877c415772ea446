namespace Vantage.Game;

/// <summary>The reward sink: the slot through which the SDK grants coins.</summary>
public class GameInterface
{
    public static GameInterface? gameInterface;

    public static void SetInterface(GameInterface instance) => gameInterface = instance;

    public virtual void AddCoins(int coins) { }
}

public sealed class GameInterfaceImp : GameInterface
{
    /// <summary>What a watched spot pays, whatever the SDK asks for.</summary>
    public const int Grant = 2000;

    public override void AddCoins(int coins)
    {
        PlayerRManager.player.GrantCoins(Grant);
        ShowMessage.showMsg($"Get {Grant} Coins.");
        if (!GameR.InMenuScene)
            PlayUI.playUIScript.IfAlive()?.updatePlayData();
        MenuFlows.RefreshCoins();
    }
}

/// <summary>Receives coins from the platform side.</summary>
public sealed class Purchase : Component
{
    /// <summary>A message. A text that is not a whole number is ignored.</summary>
    public void PayItemByAds(string? coins)
    {
        if (ToolsR.Whole(coins) is { } count)
            PlayerRManager.player.GrantCoins(count);
    }
}
