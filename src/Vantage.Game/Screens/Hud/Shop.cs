namespace Vantage.Game;

/// <summary>Coin payment. A purchase that the balance cannot cover in full buys as many units as it can.</summary>
public static class Shop
{
    /// <summary>Returns the number of units paid for.</summary>
    public static int Buy(int count, int price)
    {
        int paid = Pay(count, price);
        if (paid > 0)
            ShowMessage.showMsg(GameStringR.buySuccess.With(paid * price));
        return paid;
    }

    /// <summary>As <see cref="Buy"/>, but it refreshes the menu's coin header in place of the success toast.</summary>
    public static int Buy2(int count, int price)
    {
        int paid = Pay(count, price);
        if (paid > 0)
            CommonUI.commonUIScript.IfAlive()?.UpdateCommon();
        return paid;
    }

    static int Pay(int count, int price)
    {
        if (count <= 0 || price <= 0)
            return 0;
        PlayerR player = PlayerRManager.player;
        int units = Math.Clamp(player.coins / price, 0, count);
        if (units > 0)
            player.setCoins(player.coins - units * price);
        else
            ShowMessage.showMsg(GameStringR.noCoins);
        return units;
    }
}
