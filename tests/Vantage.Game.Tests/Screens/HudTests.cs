/*
 * Drives the match HUD by keys, clicks and running time, and checks counters, messages and gauges
 * against the player's state. The tests start a quiet match in the mode they need, write coins,
 * health or prop counts straight into the game's static managers, then act through the Host and
 * compare what is shown with what is stored. The static properties look the current objects up at
 * each use, so they stay valid when a match or a relaunch replaces them.
 */
namespace Vantage.Game.Tests;

public sealed class HudTests : IDisposable
{
    readonly Host host = new();

    static PlayUI Hud => PlayUI.playUIScript;
    static PlayerR Player => PlayerRManager.player;
    static PropManagerR Props => GameR.propManager;
    static PlayerWeapons Holder => Hud.weaponObj!.Get<PlayerWeapons>();

    /// <summary>A press on an empty counter buys this many.</summary>
    const int UnitsBought = 5;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Magazines_are_bought_as_far_as_the_coins_go_and_kept()
    {
        host.StartQuietMatch(GameMode.CompetitiveMode);
        WeaponR weapon = GameR.weaponManager.GetCurSelectWeapon();
        (int index, int clips, int price) = (Player.curSelectedGun, weapon.clips, weapon.clipPrice);
        // Enough for two magazines with one coin over, so the purchase must stop at two, and the
        // next attempt must be refused.
        Player.coins = 2 * price + 1;

        host.Hold(Key.Tab);
        host.Click("ClipCount");
        host.Run(0.2f);
        Assert.Contains($"Buy Success, Spend {2 * price} Coins.", host.Texts());
        Assert.Equal($"{weapon.bullets}/{clips + 2}", Hud.gunClip.Text);
        host.Tap(Key.B);
        Assert.Contains("Not Enough Coins.", host.Texts());

        host.Relaunch();
        GameR.Launch();
        Assert.Equal((1, clips + 2), (Player.coins, GameR.weaponManager.GetWeapon(index).clips));
    }

    [Fact]
    public void A_medical_kit_heals_only_the_wounded_and_an_empty_counter_blinks_and_buys()
    {
        host.StartQuietMatch(GameMode.CompetitiveMode);
        Props.medical.setCount(1);
        // At full health the key must leave the kit alone. Were it spent here, none would be left
        // to bring 80 back to 100.
        Player.blood = 100;
        host.Tap(Key.H);
        Player.blood = 80;
        host.Tap(Key.H);
        Assert.Equal((100, 0), (Player.blood, Props.medical.count));

        host.RunUntil(() => Hud.medicalSS.Color == Color.Red, 1);
        host.Tap(Key.H);
        Assert.Equal(("X5", Color.White), (Hud.medicalCount.Text, Hud.medicalSS.Color));
    }

    [Fact]
    public void Bought_grenades_are_counted_and_thrown_and_the_hand_holds_one_only_while_one_is_left()
    {
        host.StartQuietMatch(GameMode.CompetitiveMode);
        // Loose rounds, magazines and each kind of grenade are all emptied, so that the first G
        // finds nothing to hold and the second one buys.
        WeaponR weapon = GameR.weaponManager.GetWeapon(WeaponManagerR.Grenade);
        (weapon.bullets, weapon.clips) = (0, 0);
        Props.grenades.ForEach(kind => kind.setCount(0));
        host.Tap(Key.G);
        host.Run(2);
        Assert.Equal(("X0", "0/0", false), (Hud.gCount.Text, Hud.gunClip.Text, HoldsGrenade()));

        host.Tap(Key.G);
        host.Run(2);
        for (int left = UnitsBought; left > 0; left--)
        {
            // One grenade is in the hand and the rest count as magazines: with five left the HUD
            // shows X5 and 1/4, with the last one X1 and 1/0.
            Assert.Equal(($"X{left}", $"1/{left - 1}", true), (Hud.gCount.Text, Hud.gunClip.Text, HoldsGrenade()));
            // Keeps damage taken during the three seconds of a round from ending the match.
            Player.blood = 10000;
            host.Tap(Key.MouseLeft);
            host.Run(0.8f);
            // The hand still holds a grenade 0.8 s after the click, even for the last one. Only
            // after the full three seconds does the next round, or the check below the loop, read
            // the new count.
            Assert.True(HoldsGrenade());
            host.Run(2.2f);
        }
        Assert.Equal(("X0", false, UnitsBought), (Hud.gCount.Text, HoldsGrenade(), Player.shootCount));

        host.Tap(Key.Q);
        host.Run(1.5f);
        host.Tap(Key.G);
        host.Run(1.5f);
        // Weapon slots count from 1 and weapon indices from 0, hence the + 1. Coming back to the
        // empty slot selects it without putting a grenade in the hand.
        Assert.Equal((WeaponManagerR.Grenade + 1, false), (Holder.currentWeapon, HoldsGrenade()));

        static bool HoldsGrenade() => Holder.Slot(WeaponManagerR.Grenade + 1).heldGrenade!.IsActive;
    }

    [Fact]
    public void A_decoy_is_thrown_once_and_then_cools()
    {
        host.StartQuietMatch(GameMode.ZombieMode);
        Props.decoy.setCount(2);
        host.Tap(Key.F);
        // The decoy's power is its cooling time in seconds. After a quarter of it the gauge stands
        // at 0.75, and a second throw is refused without costing a decoy.
        host.Run(Props.decoy.power / 4f);
        host.Tap(Key.F);
        Assert.Equal((1, GameStringR.eCooling), (Props.decoy.count, ShowMessage.msg!.guiText.Text));
        Assert.Equal(0.75f, Hud.eggCool.Fill, 0.01f);
    }

    [Fact]
    public void The_scope_zooms_drops_for_a_shot_comes_back_and_is_only_for_sniper_rifles()
    {
        host.StartQuietMatch(GameMode.SniperMode);
        if (!GameR.weaponManager.isJujiCurSelectGun())
            host.Tap(Key.Q);
        host.Run(2);
        host.Tap(Key.MouseRight);
        host.World.Controls.AddWheel(10);
        host.Run(2);
        Assert.True(host.Shows("Scope"));
        Assert.Equal(GameR.fovmin, Camera.Main!.FieldOfView, 0.5f);

        host.Tap(Key.MouseLeft);
        host.Run(0.1f);
        // While the shot keeps the scope down, a right click must neither open it early nor stop
        // it from coming back by itself after the weapon's firing interval.
        host.Tap(Key.MouseRight);
        Assert.False(host.Shows("Scope"));
        host.Run(GameR.weaponManager.GetCurSelectWeapon().FRATES);
        Assert.True(host.Shows("Scope"));

        host.Tap(Key.Q);
        host.Run(2);
        host.Tap(Key.MouseRight);
        Assert.Equal((false, Player.curSelectedSubGun), (host.Shows("Scope"), Player.curSelectedGun));
    }

    [Fact]
    public void The_countdown_waits_for_a_pause_and_a_pop_up_and_then_ends_the_match()
    {
        host.StartQuietMatch(GameMode.BreakBomb);
        BreakBombModeManager.timeLimit = 6;
        // Stops in the middle of a second, so that a few frames spent on key presses cannot tip
        // the number shown.
        host.Run(2.5f);
        string shown = Hud.leftTime.Text;

        host.Tap(Key.Escape);
        // Ten seconds is longer than the whole limit of six, so a countdown that ran on during the
        // pause or the pop-up would have ended the match.
        host.Run(10);
        host.Tap(Key.Escape);
        GameR.gameState = GameState.WPTJ;
        host.Run(10);
        Hud.ShowPlay(true);
        Assert.Equal(shown, Hud.leftTime.Text);
        host.Run(1);
        Assert.Equal(int.Parse(shown) - 1, int.Parse(Hud.leftTime.Text));

        host.Run(6);
        Assert.Contains("TIME UP", host.Texts());
        Assert.False(host.Shows("NextLevelBtn"));
    }

    [Fact]
    public void A_gauge_broken_off_by_a_pause_sends_nothing_and_a_full_one_sends_once()
    {
        host.StartQuietMatch(GameMode.CompetitiveMode);
        Captive captive = new SceneObject("Captive").Add<Captive>();
        HostageRescueModeManager.rescueingHostag = true;
        QDT.qdt.ShowRescueHostage(true, captive.Owner);
        host.Run(2);
        host.Tap(Key.Escape);
        host.Tap(Key.Escape);
        host.Run(4);
        Assert.Equal((0, false), (captive.Rescues, HostageRescueModeManager.rescueingHostag));

        QDT.qdt.ShowRescueHostage(true, captive.Owner);
        // More than the 3.2 s are needed for a full gauge. The second attempt therefore starts
        // from empty, or the 2 s of the broken one would have shortened it.
        host.Run(3.2f);
        Assert.Equal(0, captive.Rescues);
        host.Run(5);
        Assert.Equal((1, false), (captive.Rescues, host.Shows("Rescuing")));
    }

    /// <summary>
    /// Counts the calls that a full gauge makes on its target. The class is private to the tests,
    /// so the game can reach Rescued only by its name, which must not change.
    /// </summary>
    sealed class Captive : Component
    {
        public int Rescues { get; private set; }

        public void Rescued() => Rescues++;
    }
}
