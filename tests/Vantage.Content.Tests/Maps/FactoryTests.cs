/*
 * Plays short scenes on map 4 with real key presses and simulated time. The constructor starts the
 * match and hides the wave, so that enemies don't disturb the outcome; each test then places the
 * player, walks or waits for a condition, and reads height, health or pickups.
 */
namespace Vantage.Content.Tests;

/// <summary>The Chemical Factory's machinery and hazards, met by a player who faces north.</summary>
public sealed class FactoryTests : IDisposable
{
    const float Deck = 4;

    /// <summary>
    /// The floor under the lift. The riding test raises Y to 0.15 to start on the platform instead.
    /// </summary>
    static readonly Vector3 liftShaft = new(8.45f, 0, 13.5f);

    readonly Host host = new();

    public FactoryTests()
    {
        host.StartMatch(GameMode.CompetitiveMode, map: 4);
        Host.HideWave();
        host.Step(2);
    }

    static float LiftHeight => Scene.Find<MovingElevator>()!.Owner.Position.Y;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(2, 13.5f, 16)]
    [InlineData(-9, -15, 20)]
    public void The_ladder_and_the_catwalk_lead_onto_the_deck(float x, float fromZ, float toZ)
    {
        host.PutPlayer(new(x, 0, fromZ));
        // W leads north, towards greater Z; the target lies beyond the climb, so the height is
        // read on the deck.
        Walk(Key.W, until: () => Host.Feet.Z > toZ);
        Assert.Equal(Deck, Host.Feet.Y, 0.2f);
    }

    [Fact]
    public void The_lift_carries_the_player_up_to_the_deck()
    {
        // The lift must be down first, or the player would be placed beneath it and crushed.
        host.RunUntil(() => LiftHeight < 0.1f);
        host.PutPlayer(liftShaft with { Y = 0.15f });
        host.RunUntil(() => LiftHeight > Deck - 0.2f);
        Walk(Key.W, until: () => Host.Feet.Z > 16.5f);
        Assert.Equal(Deck, Host.Feet.Y, 0.2f);
        Assert.True(GameR.IsPlaying);
    }

    [Fact]
    public void The_lift_crushes_a_player_who_waits_under_it()
    {
        host.PutPlayer(liftShaft);
        // No assertion follows: the test relies on RunUntil failing if the player still lives
        // after 4 seconds.
        host.RunUntil(() => !PlayerRManager.player.IsAlive, seconds: 4);
    }

    [Fact]
    public void The_minefield_is_safe_along_its_fence_and_deadly_through_the_gap()
    {
        // The safe walk comes first because the second walk ends the player's life.
        host.PutPlayer(new(-34.3f, 0, -43));
        Walk(Key.W, until: () => Host.Feet.Z > -23);
        Assert.Equal(PlayerR.FullHealth, PlayerRManager.player.blood);

        host.PutPlayer(new(-40.5f, 0, -22));
        Walk(Key.S, until: () => !PlayerRManager.player.IsAlive);
        Assert.False(Maps.Get(4).Walkable.CanReach(new(-40, 0, -30), from: Vector3.Zero));
    }

    [Fact]
    public void The_supply_button_puts_out_first_aid()
    {
        host.PutPlayer(new(38.4f, 0, -21.2f));
        host.Run(2);
        // Two seconds beside the button bring nothing; only holding Use does.
        Assert.Null(Scene.Find<HealthPickup>());
        host.Hold(Bindings.Use);
        host.Run(0.5f);
        Assert.NotNull(Scene.Find<HealthPickup>());
    }

    [Fact]
    public void The_supply_points_ammunition_box_gives_two_rifle_magazines_once()
    {
        WeaponR rifle = GameR.weaponManager.GetWeapon((int)GUNS.M16);
        int magazines = rifle.clips;
        host.PutPlayer(new(38.4f, 0, -21.2f));
        host.Run(2);
        host.HoldFor(0.5f, Bindings.Use);
        AmmoPickup box = Scene.Find<AmmoPickup>()!;

        host.PutPlayer(new(box.Owner.Position.X, 0, box.Owner.Position.Z - 1.25f));
        host.MoveMouse(new(0, -900));
        host.Run(0.5f);
        // The second press must add nothing: the expected gain is 2 magazines, not 4.
        for (int press = 0; press < 2; press++)
        {
            host.HoldFor(0.1f, Bindings.Use);
            host.Run(0.5f);
        }
        Assert.Equal((magazines + 2, true), (rifle.clips, box.Owner.IsDestroyed));
    }

    void Walk(Key key, Func<bool> until)
    {
        host.HoldUntil(key, until, seconds: 20);
        // Gives a step or drop time to settle before the caller reads the height.
        host.Run(0.5f);
    }
}
