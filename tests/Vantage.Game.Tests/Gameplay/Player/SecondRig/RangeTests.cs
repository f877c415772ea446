/*
 * Plays the "range" scene through a Host, with keys, mouse and stepped time, and checks movement,
 * weapons, the gangsters and both ends of the match. The constructor loads the scene and keeps its
 * controls and gangsters, while the static properties look up the player, HUD and weapon again at
 * each use. Tests that need quiet call HoldGangsters first, which stills the gangsters and waits
 * until the weapon can fire. Aiming goes through AimAt, which turns a point in the world into a
 * mouse movement.
 */
namespace Vantage.Game.Tests;

public sealed class RangeTests : IDisposable
{
    readonly Host host = new();
    readonly RangeControls controls;
    /// <summary>
    /// Found once, in the scene that the constructor loads. After a second Load only the static
    /// properties follow the new scene, so such a test must not go on using this list or the
    /// controls.
    /// </summary>
    readonly List<GangsterQ> gangsters;

    public RangeTests()
    {
        // The first play starts with the pistol in hand and the sniper rifle at the back.
        host.Load("range");
        controls = Scene.Find<RangeControls>()!;
        gangsters = Scene.All<GangsterQ>();
    }

    static PlayerR Player => PlayerRManager.player;
    static PlayUI Hud => PlayUI.playUIScript;
    /// <summary>
    /// Looked up at each use, so after Q or G it is the newly selected weapon; a kept copy would
    /// still be the old one.
    /// </summary>
    static WeaponR Weapon => GameR.weaponManager.GetCurSelectWeapon();
    PlayerRManager Rig => controls.Rig;
    Vector3 Eye => controls.body.Position;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_rig_walks_jumps_and_crouches()
    {
        HoldGangsters();
        Vector3 start = Eye;
        Assert.Equal(4.2f, Walk(Key.W, seconds: 1), 0.2f);
        Assert.Equal(0, Player.moveSpeed);

        host.Tap(Key.Space);
        host.Run(0.27f);
        Assert.Equal(start.Y + 0.9f, Eye.Y, 0.15f);
        // The eye is near the top of the jump 0.27 s after the tap and back on its old height by
        // 0.77 s.
        host.Run(0.5f);
        Assert.Equal(start.Y, Eye.Y, 0.03f);

        // Crouching has to outlast a weapon switch and a press of the jump key: the walk is still
        // slow and the eye still half a metre lower. Only the second C raises it.
        host.Tap(Key.C);
        host.Tap(Key.Q);
        host.Tap(Key.Space);
        Assert.Equal(2.2f, Walk(Key.S, seconds: 1), 0.15f);
        Assert.Equal(start.Y - 0.5f, Eye.Y, 0.03f);
        host.Tap(Key.C);
        Assert.Equal(start.Y, Eye.Y, 0.03f);
    }

    [Fact]
    public void A_gun_fires_at_its_rate_and_reloads_by_whole_magazines()
    {
        HoldGangsters();
        int spare = Weapon.clips;
        host.Tap(Key.MouseLeft);
        // The second tap comes before the gun may fire again, so one round is gone and not two.
        host.Tap(Key.MouseLeft);
        Assert.Equal(Weapon.bulletsPerClip - 1, Weapon.bullets);

        host.Run(0.6f);
        host.Tap(Key.R);
        // This tap falls into the reload and must not count as a shot. The reload then fills the
        // magazine at the price of one whole spare, though only one round was missing.
        host.Tap(Key.MouseLeft);
        Assert.Equal(1, Player.shootCount);
        WaitUntilReady();
        Assert.Equal((Weapon.bulletsPerClip, spare - 1), (Weapon.bullets, Weapon.clips));

        (Weapon.bullets, Weapon.clips) = (0, 0);
        host.Tap(Key.MouseLeft);
        Assert.Contains(GameStringR.noBullets, host.Texts());
        Assert.Equal(1, Player.shootCount);
    }

    [Fact]
    public void The_sight_drops_for_a_shot_and_for_a_reload_and_comes_back()
    {
        HoldGangsters();
        TakeSniperRifle();
        host.Tap(Key.MouseRight);
        // The shot comes first, so that a round is missing when R asks for a reload. The second
        // pass opens by asserting that the sight is up, which proves that it came back after the
        // shot.
        foreach (Key key in (Key[])[Key.MouseLeft, Key.R])
        {
            Assert.Equal((GameR.fov, true, false), View());
            host.Tap(key);
            Assert.Equal((60, false, true), View());
            WaitUntilReady();
        }
        host.Tap(Key.Q);
        Assert.Equal((60, false, true), View());

        (float, bool, bool) View() =>
            (Camera.Main!.FieldOfView, PlayerRManager.sightObject!.IsActive, Rig.gunObject.IsActive);
    }

    /// <summary>
    /// The two distances lie half a metre on either side of the reach.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(2.5f, false)]
    public void The_knife_reaches_two_metres(float distance, bool hits)
    {
        HoldGangsters();
        GangsterQ victim = gangsters[0];
        victim.man!.Enabled = false;
        victim.Owner.Position = controls.Owner.Position + Vector3.Forward * distance;
        AimAt(Chest(victim));
        host.Tap(Key.E);
        Assert.Equal(hits, victim.blood < victim.fullBlood);

        // Once the stab is over the gun must fire again, and a count of 1 shows that the stab was
        // not counted as a shot.
        host.Run(1.5f);
        host.Tap(Key.MouseLeft);
        Assert.Equal(1, Player.shootCount);
    }

    [Fact]
    public void A_grenade_flies_hurts_and_must_cool_down()
    {
        HoldGangsters();
        PropR grenades = GameR.propManager.getCurSelectedGrenades();
        int owned = grenades.count;
        host.Tap(Key.G);
        WaitUntilReady();
        host.Tap(Key.MouseLeft);
        host.RunUntil(() => Scene.Find<Bomb>() is not null, 1.1f);
        Bomb thrown = Scene.Find<Bomb>()!;
        host.Run(0.2f);
        Assert.True(thrown.Owner.Position.Z > Eye.Z + 3);

        gangsters[0].man!.Enabled = false;
        while (thrown.IsAlive())
        {
            // The gangster is moved along with the bomb at every frame, on the ground and two
            // metres to its side, so he is near it wherever it bursts.
            gangsters[0].Owner.Position = thrown.Owner.Position.Flat + Vector3.Right * 2;
            host.Step();
        }
        Assert.True(gangsters[0].blood < gangsters[0].fullBlood);

        WaitUntilReady();
        // The second throw is refused while the first cools down, so the count has dropped by one
        // and not by two.
        host.Tap(Key.MouseLeft);
        Assert.Contains(GameStringR.gCooling, host.Texts());
        Assert.Equal(owned - 1, grenades.count);
    }

    [Fact]
    public void The_HUD_counts_the_grenades_that_the_range_can_throw_and_the_last_one_leaves_the_hand_empty()
    {
        HoldGangsters();
        // With the weapon's own rounds at zero, the prop's count of 2 is the supply under test.
        // The last assertion checks that throwing has not taken clips from this record.
        WeaponR weapon = GameR.weaponManager.GetWeapon(WeaponManagerR.Grenade);
        (weapon.bullets, weapon.clips) = (0, 0);
        GameR.propManager.getCurSelectedGrenades().setCount(2);
        host.Tap(Key.G);
        WaitUntilReady();
        // The clip text reads as in hand and in reserve: two grenades give "1/1", one gives "1/0",
        // and after the last throw it is "0/0" with an empty hand.
        foreach ((string count, string clip) in new[] { ("X2", "1/1"), ("X1", "1/0") })
        {
            Assert.Equal((count, clip, true), (Hud.gCount.Text, Hud.gunClip.Text, HoldsGrenade()));
            // Moves the start of the cooldown far into the past, so that the next throw is not
            // refused.
            PlayUI.gStartCoolTime = -100;
            host.Tap(Key.MouseLeft);
            host.Run(0.8f);
            Assert.True(HoldsGrenade());
            host.Run(1.5f);
            WaitUntilReady();
        }
        Assert.Equal(("X0", "0/0", false), (Hud.gCount.Text, Hud.gunClip.Text, HoldsGrenade()));
        Assert.Equal(0, weapon.clips);

        bool HoldsGrenade() => Rig.gunObject.Get<WeaponAnimR>().heldGrenade!.IsActive;
    }

    [Fact]
    public void No_weapon_is_offered_on_trial_there()
    {
        // The constructor has already made the first play, so this load checks a later one.
        host.Load("range");
        host.Run(1);
        Assert.Equal((false, true), (host.Shows("Bottom/BtnClose"), Hud.playUI.IsActive));
    }

    [Theory]
    [InlineData(typeof(GangsterQ), true)]
    [InlineData(typeof(GangsterSniperQ), true)]
    [InlineData(typeof(GangsterKnifeQ), false)]
    public void Each_gangster_finds_and_hurts_the_player_and_reloads_if_he_has_a_gun(Type kind, bool reloads)
    {
        // All are held and then one is released, so the damage can come from him alone.
        HoldGangsters();
        GangsterQ gangster = gangsters.Single(one => one.GetType() == kind);
        gangster.Enabled = true;
        Player.blood = 1000;
        host.RunUntil(() => Player.blood < 1000, 90);
        // The knife gangster has to be close when he does harm; the two with guns hurt from
        // further away.
        Assert.Equal(!reloads, gangster.NearTarget(controls.body));
        if (!reloads)
            return;

        // An order from the wave manager cuts the first reload short.
        host.RunUntil(() => gangster.roleState == RoleState.Reload, 90);
        host.Run(0.5f);
        gangster.ChangeRoleState(RoleState.Fighting);
        // Rounds above zero show that the interrupted reload did not leave him with an empty gun
        // for good.
        host.RunUntil(() => gangster.bulletsPerClip > 0, 60);
    }

    [Fact]
    public void Shooting_all_three_wins_and_standing_still_loses()
    {
        TakeSniperRifle();
        host.Tap(Key.MouseRight);
        host.RunUntil(
            () =>
            {
                // The condition also plays the match: at each check it aims at the first living
                // gangster in clear view and holds the trigger only while there is one.
                GangsterQ? target = gangsters.Find(one =>
                    one.IsLiving && !Physics.Linecast(Eye, Chest(one), Layers.BlocksSight)
                );
                if (target is not null)
                    AimAt(Chest(target));
                host.World.Controls.SetKey(Key.MouseLeft, target is not null);
                return !GameR.IsPlaying;
            },
            90
        );
        Assert.Equal((true, 3), (GameR.gameManager.bWin, GangsterQModeManager.killedCount));
        Assert.True(GameManagerR.rewardCoins > 0);

        // The last check may have left the trigger down, and the second play must be lost without
        // a shot.
        host.Release(Key.MouseLeft);
        host.Load("range");
        host.RunUntil(() => !GameR.IsPlaying, 120);
        Assert.Equal((false, 0), (GameR.gameManager.bWin, Player.blood));
    }

    static Vector3 Chest(GangsterQ gangster) => gangster.headObj.Position + Vector3.Down * 0.35f;

    void HoldGangsters()
    {
        host.Step();
        foreach (GangsterQ gangster in gangsters)
        {
            gangster.Enabled = false;
            gangster.Stop();
        }
        WaitUntilReady();
    }

    /// <summary>
    /// A grenade in hand adds 1 because its weapon record may hold no rounds, as in the HUD test;
    /// without it the wait could not end there.
    /// </summary>
    void WaitUntilReady() =>
        host.RunUntil(() => Rig.enableShoot && Weapon.bullets + (GameR.weaponManager.GrenadeInHand ? 1 : 0) > 0, 6);

    void TakeSniperRifle()
    {
        host.Tap(Key.Q);
        WaitUntilReady();
    }

    /// <summary>Returns the metres covered.</summary>
    float Walk(Key key, float seconds)
    {
        Vector3 from = Eye;
        host.HoldFor(seconds, key);
        // Two more frames after the key is released let the speed fall to 0, which the walking
        // test reads.
        host.Step(2);
        return (Eye - from).Flat.Length();
    }

    void AimAt(Vector3 point)
    {
        (Vector3 wanted, Vector3 now) = (Quaternion.Facing(point - Eye).Euler, controls.body.Euler);
        // The turn for each pixel shrinks with the field of view. At sensitivity 1 and 60 degrees
        // a pixel turns 0.18 degrees, so 18 degrees take 100 pixels; through a sight the same turn
        // takes more.
        float degreesPerPixel = 0.003f * GameR.sensitivityValue * Camera.Main!.FieldOfView;
        // DeltaAngle takes the short way round for the yaw. The pitch is subtracted the other way
        // about, because a growing X angle looks down.
        host.MoveMouse(new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), now.X - wanted.X) / degreesPerPixel);
    }
}
