/*
 * Runs sniper levels and checks how gangsters arrive, wake, fight, reload and die, and when
 * medical kits drop. NextWave moves the match on until gangsters are alive and hands them to the
 * test. Several settings and counters, such as fightingGCount and the kill totals, are static and
 * shared by all gangsters, so a test sets them only after StartMatch.
 */
namespace Vantage.Game.Tests;

public sealed class SniperModeTests : IDisposable
{
    readonly Host host = new();

    static List<GangsterS> Living => Host.Living<GangsterS>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_level_sends_one_more_gangster_than_its_number_in_waves_and_the_last_kill_wins()
    {
        host.StartMatch(GameMode.SniperMode, level: 6);
        int coins = PlayerRManager.player.coins;
        List<int> waves = [];
        while (!GameR.gameManager.bGameOver)
        {
            List<GangsterS> wave = NextWave();
            // The bodies of the previous wave must be gone by the time the next one stands.
            Assert.Empty(Scene.AllLabelled("GangstersDeath"));
            waves.Add(wave.Count);
            // Twenty head shots each are more than a kill takes. The totals below still come to 7,
            // so hits on a dead gangster do not count again.
            foreach (GangsterS gangster in wave)
                for (int shot = 0; shot < 20; shot++)
                    gangster.ApplyDamage(bHitHead: true);
        }
        // Level 6 sends 6 + 1 = 7 gangsters, split over two waves.
        Assert.Equal((2, 7), (waves.Count, waves.Sum()));
        Assert.Equal((7, 7), (GangsterManagerS.gCountKilled_DefaultMode, GangsterManagerS.headshots));
        Assert.True(GameR.gameManager.bWin);
        Assert.True(PlayerRManager.player.coins > coins);
    }

    [Fact]
    public void Gangsters_stay_calm_until_one_is_hit_and_then_a_quota_fights_while_the_rest_take_cover()
    {
        host.StartMatch(GameMode.SniperMode, level: 4);
        List<GangsterS> wave = NextWave();
        host.Run(8);
        Assert.All(wave, gangster => Assert.Equal(GangsterStateS.Idle, gangster.gState));
        Assert.Equal(PlayerR.FullHealth, PlayerRManager.player.blood);

        (GangsterS.fightingGCount, wave[0].gBlood) = (2, 0.1f);
        wave[0].ApplyDamage(bHitHead: false);
        // Called after the quota and the hit are in place; the step that follows lets the
        // gangsters act on it.
        GangsterS.ResetGangster();
        host.Step();
        // Matches the quota of two set above, however many are in the wave.
        Assert.Equal(2, wave.Count(gangster => gangster.gState == GangsterStateS.Fighting));
        host.RunUntil(() => PlayerRManager.player.blood < PlayerR.FullHealth);
        host.RunUntil(() => wave[^1].gState == GangsterStateS.ReadyFight);
    }

    /// <summary>
    /// The clip follows from what he was doing: crouching has its own reload, while running and
    /// None share the running one.
    /// </summary>
    [Theory]
    [InlineData(GangsterS.FIGHTING.Crouch_ShootUp_Ak47, "crouch_reload_AK47")]
    [InlineData(GangsterS.FIGHTING.RUN_AK47, "run_reload_AK47")]
    [InlineData(GangsterS.FIGHTING.None, "run_reload_AK47")]
    public void A_reload_ends_with_a_full_magazine_whatever_he_was_doing(GangsterS.FIGHTING doing, string clip)
    {
        host.StartMatch(GameMode.SniperMode);
        GangsterS gangster = NextWave()[0];
        (gangster.gunType, gangster.gFighting) = (GunType.AK47, doing);
        (gangster.gState, gangster.bulletsPerClip) = (GangsterStateS.Reload, 0);
        host.Step();
        Assert.True(gangster.Owner.Get<ClipPlayer>().IsPlaying(clip));
        // Here bulletsPerClip is the count of rounds left: emptied to 0 above, it is back at 20
        // when the reload ends.
        host.RunUntil(() => gangster.bulletsPerClip == 20, seconds: 3);
    }

    [Fact]
    public void A_gangster_has_every_clip_that_he_asks_for() =>
        Assert.Empty(
            GangsterS.ClipNames.Except(Figures.Gangster().Root.Get<ClipPlayer>().Clips.Select(clip => clip.Name))
        );

    [Fact]
    public void One_medical_kit_at_a_time_is_dropped_and_only_for_a_hurt_player()
    {
        host.StartMatch(GameMode.SniperMode, level: 9);
        host.Run(60);
        Assert.Empty(Scene.AllLabelled("Medical"));
        // At full health a whole minute brought no kit; now the same minute must bring exactly
        // one.
        PlayerRManager.player.blood = 70;
        host.Run(60);
        Assert.Single(Scene.AllLabelled("Medical"));
    }

    List<GangsterS> NextWave()
    {
        host.RunUntil(() => Living.Count > 0, seconds: 4);
        host.Step(2);
        // Read afresh after the two extra steps, so gangsters who appeared during them are
        // included.
        return Living;
    }
}
