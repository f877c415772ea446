/*
 * Fires, reloads, switches and throws in a running match, and compares the gun in hand with the
 * weapon manager's records and the player's profile. Equip, HoldFor and Ahead come from
 * PlayerStory, and ThrowGrenade prepares the grenade tests. Many checks sit just before and just
 * after a moment in time, so changing one wait can move the later ones past the event they
 * bracket.
 */
namespace Vantage.Game.Tests;

public sealed class WeaponTests : PlayerStory
{
    /// <summary>
    /// Indexes into the weapon manager. The gun in hand reports its index plus one as weaponNumber,
    /// so the sniper rifle is 1 here and 2 there.
    /// </summary>
    const int Rifle = 0,
        SniperRifle = 1,
        MachineGun = 5,
        Pistol = 7,
        Shotgun = 17;

    [Fact]
    public void A_match_opens_with_the_gun_pointing_ahead() => Assert.True(Gun.IsLevel);

    [Fact]
    public void Every_gun_can_be_taken_up_fired_and_reloaded()
    {
        foreach (int index in WeaponManagerR.wpAll.Where(index => index != WeaponManagerR.Grenade))
        {
            Equip(index);
            WeaponR record = GameR.weaponManager.GetWeapon(index);
            int magazines = record.clips;
            Host.Tap(Key.MouseLeft);
            Assert.Equal((index + 1, record.bulletsPerClip - 1), (Gun.weaponNumber, record.bullets));
            Host.Tap(Key.R);
            // Waits out the shot's interval and the reload itself, both taken from the gun's own
            // record, with a tenth of a second to spare.
            Host.Run(record.FRATES + record.RELOAD + 0.1f);
            Assert.Equal((record.bulletsPerClip, magazines - 1), (record.bullets, record.clips));
        }
    }

    [Theory]
    [InlineData(Rifle, 10)]
    [InlineData(Pistol, 1)]
    public void A_trigger_held_for_a_second_fires_at_the_guns_rate_or_once(int index, int shots)
    {
        Equip(index);
        // Just short of a second: with the first shot at the press and the others 0.1 s apart, the
        // tenth falls at 0.9 s and an eleventh at 1 s would spoil the count.
        HoldFor(0.98f, Key.MouseLeft);
        Assert.Equal(shots, Gun.bulletsPerClip - Gun.bulletsLeft);
    }

    [Theory]
    [InlineData(Rifle, "GangsterBody", false, 1)]
    [InlineData(Shotgun, "GangsterHead", true, 8)]
    public void Each_ray_tells_its_target_where_it_hit(int index, string label, bool head, int rays)
    {
        Equip(index);
        Target target = Ahead(8, label).Add<Target>();
        Host.Tap(Key.MouseLeft);
        Assert.Equal(Enumerable.Repeat(head, rays), target.Hits);
    }

    [Fact]
    public void Shooting_a_medical_kit_sets_health_to_exactly_100()
    {
        SceneObject kit = Ahead(8, "Medical");
        // Starting above 100 shows that the kit sets the health and does not add to it.
        Profile.blood = 140;
        Host.Tap(Key.MouseLeft);
        Assert.Equal((100, true), (Profile.blood, kit.IsDestroyed));
    }

    /// <summary>
    /// After 0.5 s the reload is dropped, leaving 29 rounds and every spare magazine; after 1.3 s
    /// it counts, giving 30 rounds for one magazine.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 29, 0)]
    [InlineData(1.3f, 30, 1)]
    public void A_sprint_finishes_a_reload_that_is_past_its_middle_and_else_abandons_it(
        float after,
        int rounds,
        int spent
    )
    {
        Equip(Rifle);
        int magazines = Gun.ammo;
        Host.Tap(Key.MouseLeft);
        Host.Tap(Key.R);
        Host.Run(after);
        HoldFor(2.5f, Key.W, Key.Shift);
        Assert.Equal((rounds, magazines - spent), (Gun.bulletsLeft, Gun.ammo));
    }

    [Theory]
    [InlineData(Rifle, 0.6f)]
    [InlineData(Pistol, 0.3f)]
    public void After_a_sprint_a_gun_needs_a_moment(int index, float seconds)
    {
        Equip(index);
        HoldFor(1, Key.W, Key.Shift);
        // The first tap comes 0.1 s before the gun is ready and the second about 0.05 s after. For
        // the rifle that is 0.5 s and 0.65 s after the sprint.
        Host.Run(seconds - 0.1f);
        Host.Tap(Key.MouseLeft);
        Assert.Equal(0, Profile.shootCount);
        Host.Run(0.15f);
        Host.Tap(Key.MouseLeft);
        Assert.Equal(1, Profile.shootCount);
    }

    [Fact]
    public void A_reload_asked_for_with_a_full_magazine_does_not_waste_one_later()
    {
        Equip(Rifle);
        Host.Tap(Key.R);
        Host.Run(0.2f);
        // The shot leaves 29 of 30 rounds. Had the refused reload been remembered, the three
        // seconds that follow would bring the count back to 30.
        Host.Tap(Key.MouseLeft);
        Host.Run(3);
        Assert.Equal(29, Gun.bulletsLeft);
    }

    [Fact]
    public void A_machine_gun_climbs_and_a_rifle_settles_back()
    {
        float PitchAfterBurst(int index)
        {
            Equip(index);
            HoldFor(1.5f, Key.MouseLeft);
            Host.Run(2);
            // The X angle grows downwards, so the sign is turned to make a climb positive.
            return -Eye.Euler.X;
        }
        // The rifle goes first because both bursts share one view: it ends within 0.1 degrees of
        // level, whereas the machine gun's climb would spoil a later measurement.
        Assert.InRange(PitchAfterBurst(Rifle), -0.1f, 0.1f);
        Assert.InRange(PitchAfterBurst(MachineGun), 2, 10);
    }

    [Fact]
    public void A_grenade_leaves_a_second_after_the_press_bursts_on_landing_and_switching_gives_no_free_one()
    {
        int grenades = ThrowGrenade();
        Host.Run(0.9f);
        Assert.Null(Scene.Find<Bomb>());
        Host.Run(0.15f);
        Assert.NotNull(Scene.Find<Bomb>());
        Host.Run(0.75f);
        Assert.Null(Scene.Find<Bomb>());
        // Putting the grenade away and taking it out again must not refill the hand for nothing.
        // With 5 before the throw, 1 is in hand and 3 are in reserve, so just the thrown one is
        // missing.
        foreach (Key key in new[] { Key.Q, Key.G })
        {
            Host.Tap(key);
            Host.Run(1.2f);
        }
        Assert.Equal((1, grenades - 2), (Gun.bulletsLeft, Gun.ammo));
    }

    [Fact]
    public void A_grenade_thrown_just_before_a_switch_still_leaves_the_hand()
    {
        int grenades = ThrowGrenade();
        // The switch comes right after the press, so another gun is in hand by the time the bomb
        // appears, about a second after the press.
        Host.Tap(Key.Q);
        Host.Run(0.9f);
        Assert.NotEqual(WeaponManagerR.Grenade + 1, Gun.weaponNumber);
        Assert.Null(Scene.Find<Bomb>());
        Host.Run(0.15f);
        Assert.NotNull(Scene.Find<Bomb>());
        WeaponR grenade = GameR.weaponManager.GetWeapon(WeaponManagerR.Grenade);
        Assert.Equal(grenades - 1, grenade.clips + grenade.bullets);
    }

    [Theory]
    [InlineData("fallen")]
    [InlineData("time up")]
    [InlineData("won")]
    [InlineData("left from the pause")]
    public void A_grenade_pulled_just_before_the_match_ends_never_leaves_the_hand(string end)
    {
        ThrowGrenade();
        // Stops about a tenth of a second before the bomb would leave the hand, so each ending
        // comes between the press and the release.
        Host.Run(0.9f);
        switch (end)
        {
            case "fallen":
                Player.ApplyDamage(Profile.blood + 1);
                break;
            case "time up":
                (GameR.gameManager.bGameOver, GameR.gameManager.bWin) = (true, false);
                OverUI.overUIScript.ShowGameOver(OverUI.TimeUp);
                break;
            case "won":
                WaveManager.Win();
                break;
            default:
                Host.Tap(Key.Escape);
                Host.Click("Exit");
                break;
        }
        // Looks at every frame, since a bomb that appeared and burst in between would escape a
        // single check at the end. The loop stops early once the menu is reached.
        for (int frame = 0; frame < 90 && !GameR.InMenuScene; frame++)
        {
            Host.Step();
            Assert.Null(Scene.Find<Bomb>());
        }
    }

    [Fact]
    public void A_switch_that_the_HUD_interrupts_still_ends_with_the_profiles_weapon_in_hand()
    {
        Equip(Rifle);
        Host.Tap(Key.Q);
        // Calls into the HUD in the middle of the switch; the profile and the gun in hand must
        // still agree afterwards.
        Hud.ShowWp();
        Host.Run(2.5f);
        Assert.Equal((SniperRifle, SniperRifle + 1), (Profile.curSelectedGun, Gun.weaponNumber));
        Assert.InRange(Gun.Owner.LocalPosition.Y, -0.06f, 0);
    }

    [Fact]
    public void The_scope_waits_for_the_draw_drops_for_a_shot_comes_back_and_closes_for_a_sprint()
    {
        Host.Tap(Key.Q);
        // The gun is still being drawn, so this click is ignored and not kept for later. The same
        // click after 1.2 s opens the scope.
        Host.Tap(Key.MouseRight);
        Assert.False(Hud.bSight);
        Host.Run(1.2f);
        Host.Tap(Key.MouseRight);
        Host.Run(0.5f);
        Host.Tap(Key.MouseLeft);
        Host.Run(0.5f);
        Assert.Equal((false, true), (Hud.bSight, Gun.weaponMesh!.IsActive));
        // No further click is made: the scope comes back by itself after the shot.
        Host.Run(1.2f);
        Assert.Equal((true, false), (Hud.bSight, Gun.weaponMesh.IsActive));
        Assert.InRange(Camera.Main!.FieldOfView, 5, 43);
        HoldFor(0.5f, Key.W, Key.Shift);
        Assert.Equal((false, false), (Hud.bSight, Player.zoomed));
    }

    /// <summary>Takes up a grenade and throws it. The count is the one before the throw.</summary>
    int ThrowGrenade()
    {
        Host.Tap(Key.G);
        Host.Run(1.2f);
        int grenades = Gun.ammo + Gun.bulletsLeft;
        Host.Tap(Key.MouseLeft);
        return grenades;
    }
}
