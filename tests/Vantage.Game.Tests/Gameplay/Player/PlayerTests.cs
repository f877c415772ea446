/*
 * Drives the player through keys, mouse and direct damage, and checks health, view, aim and
 * movement. Every test starts from the floor that PlayerStory builds, with the player standing
 * still at full health of 100. Expected values are measured against the state noted at the start
 * of a test, and tolerances allow for the steps of the simulation.
 */
namespace Vantage.Game.Tests;

public sealed class PlayerTests : PlayerStory
{
    [Fact]
    public void A_player_with_less_than_one_point_of_health_plays_on_and_at_none_loses_his_weapon_and_the_match()
    {
        // Leaves half a point, which must still count as alive.
        Player.ApplyDamage(Profile.blood - 0.5f);
        Vector3 start = Player.Owner.Position;
        HoldFor(0.5f, Key.W, Key.MouseLeft);
        Assert.True(Vector3.Distance(start, Player.Owner.Position) > 1 && Profile.shootCount > 0);

        // More than the half point left, so the 0 below also shows that health does not go
        // negative.
        Player.ApplyDamage(5);
        Host.Run(1);
        Assert.Equal((0, true, false), (Profile.blood, GameR.gameManager.bGameOver, GameR.gameManager.bWin));
        Assert.True(Gun.unarmed);
    }

    [Fact]
    public void Damage_is_scaled_by_defence_and_ignored_in_a_pause()
    {
        // At this level defence halves the damage: 40 costs 20 and leaves 80.
        Profile.deflevel = 10_000;
        Player.Owner.Send("ApplyDamage", 40f);
        float health = Profile.blood;
        Assert.Equal(80, health, 0.01f);
        Host.Tap(Key.Escape);
        Host.Run(0.5f);
        Player.ApplyDamage(40);
        Assert.Equal(health, Profile.blood);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_drag_turns_the_view_as_far_at_any_frame_rate_and_never_past_the_vertical(int framesPerSecond)
    {
        // Set before the mouse moves, so that the whole turn is played at the rate under test.
        Host.FrameSeconds = 1f / framesPerSecond;
        float heading = Eye.Euler.Y;
        Host.MoveMouse(new(100, 0));
        Host.Run(0.3f);
        Assert.Equal(5.41f, Maths.DeltaAngle(heading, Eye.Euler.Y), 0.05f);
        // At 5.41 degrees per 100 units this would be more than a full turn; the view must stop at
        // 85 degrees up, which is negative X.
        Host.MoveMouse(new(0, 7000));
        Host.Run(0.5f);
        Assert.Equal(-85, Eye.Euler.X, 0.1f);
    }

    [Fact]
    public void Aiming_centres_the_gun_and_narrows_the_view_also_after_a_reload_and_a_switch_ends_it()
    {
        Equip(0);
        // One round is spent first, so that the reload has something to fill.
        Host.Tap(Key.MouseLeft);
        Host.Tap(Key.R);
        Host.Run(2.5f);
        Host.Tap(Key.MouseRight);
        Host.Run(0.7f);
        Assert.Equal(50, Camera.Main!.FieldOfView, 0.1f);
        Assert.InRange(Gun.Owner.LocalPosition.Length(), 0, 0.001f);
        Host.Tap(Key.Q);
        Host.Run(1.2f);
        // The switch of weapon brings the view back from 50 to its usual 60 without a second press
        // of the aim button.
        Assert.Equal(60, Camera.Main.FieldOfView, 0.1f);
    }

    [Fact]
    public void A_health_pickup_heals_up_to_the_limit_and_stays_when_it_is_not_needed()
    {
        SceneObject pickup = Ahead(1.5f, "Usable").Add(new HealthPickup { removeOnUse = true }).Owner;
        Profile.blood = 200;
        HoldFor(0.1f, Key.E);
        Assert.False(pickup.IsDestroyed);
        // A short pause between the two presses, so that the second counts as a new use.
        Host.Run(0.1f);
        Profile.blood = 190;
        HoldFor(0.1f, Key.E);
        Assert.Equal((200, true), (Profile.blood, pickup.IsDestroyed));
    }

    /// <summary>
    /// A fall of 5 m costs nothing and one of 8 m costs 16 points.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(8, 16)]
    public void Only_a_long_fall_hurts(float metres, float damage)
    {
        Player.Owner.Position += Vector3.Up * metres;
        Host.Run(2);
        Assert.Equal(100 - damage, Profile.blood, 0.7f);
    }

    [Fact]
    public void The_player_walks_over_a_kerb_and_jumps_onto_a_crate()
    {
        Vector3 ahead = Player.Owner.Forward;
        float standing = Player.Owner.Position.Y;
        // Boxes are placed by their centre. This one is 40 m deep, so it begins 22 - 20 = 2 m
        // ahead, and its top is at 0.3 / 2 = 0.15 m. The crate begins at 6 m with its top at 0.95
        // m.
        Solid(Floor + ahead * 22, new(40, 0.3f, 40)).Rotation = Player.Owner.Rotation;
        Solid(Floor + ahead * 26, new(40, 1.9f, 40)).Rotation = Player.Owner.Rotation;
        HoldFor(2, Key.W);
        Assert.Equal(standing + 0.15f, Player.Owner.Position.Y, 0.03f);
        Host.Tap(Key.Space);
        HoldFor(1.2f, Key.W);
        Assert.Equal(standing + 0.95f, Player.Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void Far_from_the_origin_the_world_is_moved_back_around_the_player()
    {
        SceneObject far = Solid(new(0, 699, 0), new(10, 2, 10));
        // The block's top is at 700, so the player starts a metre above it, as he does on his
        // floor.
        Player.Owner.Position = new(0, 701, 0);
        Host.Run(1);
        Assert.InRange(Player.Owner.Position.Length(), 0, 0.5f);
        // The block must move along with him: its centre was 2 m below the player, so it ends
        // below zero and he still stands on it.
        Assert.True(Walker.grounded && far.Position.Y < 0);
    }
}
