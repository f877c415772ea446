/*
 * Sells medical kits in a chosen quantity and raises the player's defence level.
 * DefenseBtnResponse acts on the last clicked button, then redraws both this tab and the shared
 * header, since a purchase changes the figures in each.
 */
namespace Vantage.Game;

// The defence tab: medical kits and defence levels.
public sealed partial class Store
{
    public Label medicalCount = null!,
        medicalPrice = null!,
        defensePoint = null!,
        updateToNeed = null!;

    /// <summary>
    /// Never below 1, which Reduce enforces.
    /// </summary>
    int kitsWanted = 1;

    static int NextLevel => ToolsR.Total(PlayerRManager.player.deflevel, 1);

    public void ShowDefense(bool bShow)
    {
        defense.SetActive(bShow);
        if (!bShow)
            return;
        medicalCount.Text = $"{kitsWanted}";
        // Widened to long before multiplying: 50,000 kits at 50,000 coins come to 2.5 billion,
        // more than an int holds.
        medicalPrice.Text = $"{(long)kitsWanted * GameR.propManager.medical.price}";
        defensePoint.Text = $"Defense:{PlayerRManager.player.deflevel}";
        updateToNeed.Text =
            $"Upgrade To Defense {NextLevel}\r\nNeed {NumericalZombieModeManager.needCoinsUpgrade(NextLevel)} Coins.";
    }

    public void DefenseBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Add":
                kitsWanted++;
                break;
            case "Reduce":
                kitsWanted = Math.Max(1, kitsWanted - 1);
                break;
            case "BuyM":
                Purchases.Props(GameR.propManager.medical, kitsWanted);
                break;
            case "Upgrade":
                // The level rises only when the payment for one unit went through.
                if (Purchases.Pay(1, NumericalZombieModeManager.needCoinsUpgrade(NextLevel)) > 0)
                    PlayerRManager.player.setDefLevel(NextLevel);
                break;
            default:
                return;
        }
        ShowDefense(true);
        UpdateStore();
    }
}
