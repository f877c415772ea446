/*
 * Checks in running matches how slow motion and the restart key change the clock, the sounds, the
 * scene and the player's state. The constructor binds both keys before each test, and the Host,
 * Player and Profile come from PlayerStory. Player stays the one of the first scene, so after a
 * restart the new player has to be looked up in the scene.
 */
namespace Vantage.Game.Tests;

/// <summary>
/// The slow-motion and restart keys. The battle scenes bind neither, so each test binds them as a scene could.
/// </summary>
public sealed class TimeKeyTests : PlayerStory
{
    const Key SlowMotion = Key.T,
        Restart = Key.Y;

    public TimeKeyTests() => (Player.enterBulletTime, Player.restartScene) = (SlowMotion, Restart);

    List<SoundClip> Sounds => [.. Host.World.Mixer.Voices.ToArray().Select(voice => voice.Clip)];

    [Fact]
    public void Slow_motion_settles_at_a_third_of_full_speed_and_its_end_takes_a_third_of_a_second()
    {
        Host.Tap(SlowMotion);
        Assert.Contains(PlayerSounds.SlowMotionIn, Sounds);
        Host.Run(1);
        Assert.Equal(0.35f, Clock.Scale);

        // Measured on the real clock, since game time itself runs slow while the scale climbs back
        // to 1.
        float pressed = Clock.RealNow;
        Host.Tap(SlowMotion);
        Assert.Contains(PlayerSounds.SlowMotionOut, Sounds);
        Host.RunUntil(() => Clock.Scale == 1, seconds: 1);
        Assert.InRange(Clock.RealNow - pressed, 0.3f, 0.4f);
    }

    [Fact]
    public void Death_ends_slow_motion()
    {
        Host.Tap(SlowMotion);
        Host.Run(1);
        Player.ApplyDamage(1000);
        Host.Run(0.5f);
        Assert.Equal((false, 1), (Player.bulletTimeActive, Clock.Scale));
    }

    /// <summary>
    /// Resume returns to the same match and keeps the scale of 0.35; the other three buttons leave
    /// that match and must end at 1.
    /// </summary>
    [Theory]
    [InlineData("Resume", "map1", 0.35f)]
    [InlineData("Exit", "UI2", 1)]
    [InlineData("MenuBtn", "UI2", 1)]
    [InlineData("RestartBtn", "map1", 1)]
    public void Slow_motion_goes_on_after_a_pause_but_not_past_the_match(string button, string scene, float scale)
    {
        Host.Tap(SlowMotion);
        Host.Run(1);
        // Resume and Exit are reached through the pause, the other two buttons through the end of
        // a match.
        if (button is "Resume" or "Exit")
        {
            Host.Tap(Key.Escape);
            Host.Run(0.5f);
        }
        else
            Host.EndMatch(win: true);

        Host.Click(button);
        Host.Run(1);
        Host.RunUntil(() => Scene.Name == scene && Clock.SinceSceneLoad > 2, seconds: 8);
        Assert.Equal(scale, Clock.Scale);
    }

    [Fact]
    public void The_restart_key_fades_out_at_full_speed_and_plays_the_level_again_from_its_start()
    {
        Host.Tap(SlowMotion);
        Host.Run(1);
        // A kill and some lost health give the restart something to reset, which the figures
        // further down then show.
        Host.Kill(Host.Living<Enemy>()[0]);
        Player.ApplyDamage(30);
        int shots = Profile.shootCount;

        Host.HoldFor(0.3f, Restart, Key.MouseLeft);
        Assert.Equal((1, shots, "map1"), (Clock.Scale, Profile.shootCount, Scene.Name));
        // The scene's name is the same before and after a restart, so its age is what proves that
        // the old level is still fading. The trigger held meanwhile has fired nothing.
        Assert.True(Clock.SinceSceneLoad > 3);

        Host.Run(0.5f);
        FPSPlayer again = Scene.Find<FPSPlayer>()!;
        Assert.NotSame(Player, again);
        Assert.Equal((0, PlayerR.FullHealth, 1), (ModeFigures.Current!.Value.Kills, Profile.blood, Clock.Scale));
        // Two seconds later the same new player is still there, so the level was not loaded twice.
        Host.Run(2);
        Assert.Equal((GameState.GAMEPLAY, again), (GameR.gameState, Scene.Find<FPSPlayer>()));
        Assert.Empty(Scene.All<LevelLoadFade>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.33f)]
    public void A_player_who_leaves_for_the_menu_during_the_restart_fade_reaches_it(float after)
    {
        Host.HoldFor(0.1f, Restart);
        Host.Run(after);
        Host.Tap(Key.Escape);
        Host.Run(0.5f);
        Host.Click("Exit");
        Host.RunUntil(() => Scene.Name == "UI2", seconds: 5);
        Host.Run(2);
        Assert.Equal("UI2", Scene.Name);
        // The menu is as old as the time spent waiting in it, so the pending restart has not
        // loaded anything over it.
        Assert.True(Clock.SinceSceneLoad > 1.9f);
        Assert.Empty(Scene.All<LevelLoadFade>());
    }
}
