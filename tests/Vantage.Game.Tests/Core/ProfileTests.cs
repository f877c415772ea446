/*
 * Checks what the player's profile holds at first start and what survives a relaunch. The
 * constructor launches a game, a test changes the player, weapons, props or stored values, and
 * Relaunch restarts the host and adds a new GameR that reads the store again. Values must
 * therefore be read through the managers after a relaunch, not from objects fetched before it.
 */
using System.Globalization;

namespace Vantage.Game.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly Host host = new();
    GameR game;

    public ProfileTests() => game = Launch();

    /// <summary>
    /// Looked up on each use, so after a relaunch it gives the current player and not the old one.
    /// </summary>
    static PlayerR Player => PlayerRManager.player;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_newcomer_has_coins_three_guns_and_four_maps()
    {
        Assert.Equal((15000, 1, 0.3f), (Player.coins, Player.curSelectedMainGun, GameR.sensitivityValue));
        Assert.Equal([0, 1, 7], WeaponManagerR.wpAll.Where(index => GameR.weaponManager.GetWeapon(index).active));
        Assert.Equal([true, true, true, true, false], GameR.mapManager.maps.Select(map => map.active));
        Assert.All(
            [GameR.propManager.gloves, GameR.propManager.armors, GameR.propManager.grenades],
            kind => Assert.Equal(3, kind.Count)
        );
    }

    [Fact]
    public void What_was_bought_and_reached_is_there_after_a_relaunch_under_another_locale()
    {
        GameR.weaponManager.GetWeapon(4).setActive(true);
        GameR.weaponManager.GetWeapon(4).setClips(3);
        GameR.weaponManager.EquipeGun(4);
        // A negative count is put in to show that it comes back as 0.
        GameR.propManager.medical.setCount(-3);
        GameR.modeManager.SetZombieModeLevel(40);
        GameR.modeManager.setStars(GameMode.BreakBomb, 1, 3, 2);
        GameR.SetSensitivityValue(0.8f);
        Player.setCTJ(true, 12, 3);
        // Assigned straight to the field, which does not store it: after the relaunch the balance
        // is 15000 again. Storing takes setCoins.
        Player.coins = 1;

        CultureInfo usual = CultureInfo.CurrentCulture;
        // The clone can be changed where the current culture may be read-only. With the comma as
        // decimal sign and the point as group separator, a careless parse of "0.8" would give 8,
        // so a sensitivity of 0.8 proves that reading ignores the locale.
        var comma = (CultureInfo)usual.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
        Relaunch();
        CultureInfo.CurrentCulture = usual;

        WeaponR rifle = GameR.weaponManager.GetWeapon(4);
        // Loads the stored record of map 1 into the player's fields, so it has to come before they
        // are compared.
        Player.getCTJ(1);
        Assert.Equal(
            (true, 3, 0.75f, 4, 0),
            (rifle.active, rifle.clips, rifle.FRATES, Player.curSelectedMainGun, Player.curSelectedGun)
        );
        Assert.Equal((0, true), (GameR.propManager.medical.count, GameR.mapManager.maps[4].active));
        // The stars are found under a key made of the map's name and the level: the 2 passed last
        // to setStars is stored for level 3.
        Assert.Equal(
            (2, 0.8f, 15000),
            (Preferences.GetInt("BombBreakModeStarsRoof Battles3"), GameR.sensitivityValue, Player.coins)
        );
        Assert.Equal((1, 0, 12, 3), (Player.CWin, Player.CLost, Player.CKills, Preferences.GetInt("P.CHeadShotsMap1")));
    }

    [Fact]
    public void Levels_bought_through_one_setter_are_seen_through_the_other()
    {
        Player.setLevel(6999);
        // Level and defence level are one number behind two setters: 6999 set through the first
        // and raised by one through the second reads as 7000.
        Player.setDefLevel(Player.deflevel + 1);
        Assert.Equal((7000, 1 / 1.7f), (Player.level, Player.defensePower));
    }

    [Fact]
    public void A_stored_index_outside_its_catalogue_reads_as_the_default()
    {
        // Written straight into the store, past the setters, so only the reading side can reject
        // them. There are three gloves, numbered 0 to 2, so 3 is the first index beyond the end.
        // The main gun falls back to 1, the others to 0.
        Saved.Put("P.curSelectedMainGun", 20);
        Saved.Put("P.curSelectedArmor", -1);
        Saved.Put("P.curSelectedGlove", 3);
        Relaunch();
        Assert.Equal(
            (1, 0, 0),
            (Player.curSelectedMainGun, GameR.propManager.curSelectedArmor, GameR.propManager.curSelectedGlove)
        );
    }

    /// <summary>
    /// Adding to the 15000 at hand would overflow in the second row, so the sum stops at
    /// int.MaxValue. Text that is not a whole number changes nothing.
    /// </summary>
    [Theory]
    [InlineData("250", 15250)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("2.5", 15000)]
    [InlineData("lots", 15000)]
    public void Coins_from_the_platform_are_whole_and_never_overflow(string text, int balance)
    {
        // The amount arrives as text in a message sent by name, as the platform would send it.
        game.Owner.Send("AddCoins", text, Receiver.Required);
        Relaunch();
        Assert.Equal(balance, Player.coins);
    }

    /// <summary>
    /// Buy returns the number of units paid for: 12 coins at 5 each cover two of the five and leave
    /// 2. A price of zero or a negative count buys nothing. In the last row count times price does
    /// not fit an int, yet three units are sold for all 12 coins.
    /// </summary>
    [Theory]
    [InlineData(12, 5, 5, 2, 2)]
    [InlineData(4, 5, 5, 0, 4)]
    [InlineData(12, 5, 0, 0, 12)]
    [InlineData(12, -5, 5, 0, 12)]
    [InlineData(12, int.MaxValue, 4, 3, 0)]
    public void A_purchase_pays_for_the_units_that_the_balance_covers(
        int balance,
        int count,
        int price,
        int paid,
        int left
    )
    {
        Player.setCoins(balance);
        Assert.Equal(paid, Shop.Buy(count, price));
        Relaunch();
        Assert.Equal(left, Player.coins);
    }

    static GameR Launch() => new SceneObject("Game").Add<GameR>();

    void Relaunch()
    {
        host.Relaunch();
        // The field must follow the relaunch, as messages are sent through its owner.
        game = Launch();
    }
}
