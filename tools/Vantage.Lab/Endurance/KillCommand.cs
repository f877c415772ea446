using System.CommandLine;
using System.Diagnostics;

namespace Vantage.Lab;

/// <summary>Kills a game that is buying magazines as fast as it can, and checks that the coins and the goods still add up.</summary>
static class KillCommand
{
    const int Fortune = 2_000_000_000;

    /// <summary>After the first purchase; several saves fit in this time.</summary>
    const int LongestLifeMilliseconds = 40;

    static WeaponR Weapon => GameR.weaponManager.GetCurSelectWeapon();

    /// <summary>The balance and the price of the magazines together, which no purchase changes.</summary>
    static long Worth => PlayerRManager.player.coins + (long)Weapon.clips * Weapon.clipPrice;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills", DefaultValueFactory = _ => 20 };
        var victim = new Option<string>("--shop-in") { Hidden = true };
        var command = new Command("kill", "Kills the process during purchases, and checks each relaunch")
        {
            times,
            victim,
        };
        command.SetAction(given =>
            given.GetValue(victim) is { } folder ? ShopUntilKilled(folder) : Run(given.GetValue(times))
        );
        return command;
    }

    static int Run(int kills)
    {
        using var host = new Host();
        GameR.Launch();
        PlayerRManager.player.setCoins(Fortune);

        // With a weapon left to offer on trial, the offer would hide the HUD and its button.
        GameR.weaponManager.weapons.ForEach(weapon => weapon.setActive(true));
        (long worth, int torn, int duringSave) = (Worth, 0, 0);
        for (int kill = 0; kill < kills; kill++)
        {
            int before = Weapon.clips;
            host.Relaunch(() =>
            {
                StartAndKill(host.DataFolder);
                duringSave += File.Exists(Path.Combine(host.DataFolder, "preferences.json.tmp")) ? 1 : 0;
            });
            GameR.Launch();

            // The first purchase was saved before the kill, and a notice would tell of a damaged file.
            if (Worth != worth || Weapon.clips <= before || host.World.Device.Notices.Count > 0)
                (torn, worth) = (torn + 1, Worth);
        }
        return Report.Finish(
            new
            {
                kills,
                duringSave,
                torn,
            },
            torn == 0
        );
    }

    static void StartAndKill(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillCommand).Assembly.Location, "kill", "--shop-in", folder])
        {
            RedirectStandardOutput = true,
        };

        // What it leaves behind goes with our own folder.
        start.Environment["TMPDIR"] = start.Environment["TMP"] = folder;
        using Process game = Process.Start(start)!;
        game.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        game.Kill();
        game.WaitForExit();
    }

    /// <summary>Through the HUD's own button. It ends by itself only when the coins do.</summary>
    static int ShopUntilKilled(string folder)
    {
        var host = new Host(configure: options => options with { DataFolder = folder });
        Scene.Wire(() =>
        {
            GameR.Launch();
            BattleScreens.Build(new SceneObject("Games") { Label = "Games" });
        });
        Scene.Find<MoveR>()!.Enabled = false;
        host.Tap(Bindings.For("ClipCount"));
        Console.WriteLine("Shopping");
        while (PlayerRManager.player.coins >= Weapon.clipPrice)
            host.Tap(Bindings.For("ClipCount"));
        return 1;
    }
}
