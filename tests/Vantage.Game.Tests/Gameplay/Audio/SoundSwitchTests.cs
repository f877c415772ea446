/*
 * Listens to the mixer in every drawn frame while a match or a short scene is played. The
 * constructor hooks Listen to the host's drawing, and it collects clips in heard and keeps
 * gunClips in line with the player's weapons. Tests set the switch, let Playtest play a match or
 * Act stage a scene, and then compare what was heard, mostly through Others.
 */
namespace Vantage.Game.Tests;

/// <summary>
/// A player who switches the sound off still hears the gun in his hands: its shots, reloads, empty clicks and readying.
/// Nothing else may sound, from the hostages to the machines. Every frame's voices are listened to.
/// </summary>
public sealed class SoundSwitchTests : IDisposable
{
    /// <summary>
    /// Places on particular maps: the pond belongs to map 3, the lift and the minefield to map 4. A
    /// scene only works when its test passes that map.
    /// </summary>
    static readonly Vector3 pond = new(28, 0, -25),
        liftShaft = new(8.45f, 0, 13.5f),
        minefieldGap = new(-40.5f, 0, -22);

    readonly Host host = new();
    /// <summary>
    /// Never emptied during a test, so a clip that sounded for a single frame still counts at the
    /// end.
    /// </summary>
    readonly HashSet<SoundClip> heard = [];
    PlayerWeapons? holder;
    HashSet<SoundClip> gunClips = [];

    public SoundSwitchTests() => host.Draw = Listen;

    static FPSPlayer Player => Scene.Find<FPSPlayer>()!;
    static FPSRigidBodyWalker Walker => Scene.Find<FPSRigidBodyWalker>()!;
    static SceneObject Eye => Player.mainCamTransform;

    /// <summary>What was heard that is not a clip of the gun in hand.</summary>
    IEnumerable<string> Others => heard.Where(clip => !gunClips.Contains(clip)).Select(clip => clip.Name).Order();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(GameMode.HostageRescue, 1, 2)]
    [InlineData(GameMode.BreakBomb, 2, 1)]
    [InlineData(GameMode.ZombieMode, 3, 1)]
    [InlineData(GameMode.CompetitiveMode, 4, 3)]
    [InlineData(GameMode.SniperMode, 5, 1)]
    public void With_the_sound_off_a_whole_match_is_heard_only_through_the_gun_in_hand(
        GameMode mode,
        int map,
        int level
    )
    {
        // Switched off before the match exists, so its opening sounds are covered as well.
        GameR.bSound = false;
        Assert.Equal(Outcome.Win, new Playtest(mode, map, level).Run(host).Result);
        Assert.Empty(Others);
        // Without this the test would also pass if nothing had been listened to.
        Assert.NotEmpty(heard);
    }

    [Theory]
    [InlineData("dives into the pond", 3)]
    [InlineData("waits under the lift", 4)]
    [InlineData("walks into the minefield", 4)]
    [InlineData("stands by a drum that goes off", 4)]
    [InlineData("takes magazines and a medical kit", 2)]
    [InlineData("sees a grenade go off", 1)]
    [InlineData("slows time", 1)]
    public void With_the_sound_off_the_world_keeps_quiet_when_the_player(string story, int map)
    {
        GameR.bSound = false;
        host.StartQuietMatch(GameMode.CompetitiveMode, map);
        Act(story);
        // Two more seconds catch sounds that follow the scene late.
        host.Run(2);
        Assert.Empty(Others);
    }

    [Fact]
    public void With_the_sound_on_the_hostages_are_heard_calling_for_help_and_thanking_their_rescuer()
    {
        Assert.Equal(Outcome.Win, new Playtest(GameMode.HostageRescue, Level: 2).Run(host).Result);
        // One clip out of each set is enough; which of them is spoken does not matter.
        Assert.Contains(Speech.CriesForHelp, heard.Contains);
        Assert.Contains(Speech.Thanks, heard.Contains);
    }

    [Theory]
    [InlineData("walks into the minefield", 4, "mine-armed", "explosion")]
    [InlineData("stands by a drum that goes off", 4, "explosion")]
    public void With_the_sound_on_the_world_is_heard_when_the_player(string story, int map, params string[] clips)
    {
        host.StartQuietMatch(GameMode.CompetitiveMode, map);
        Act(story);
        // The first argument is the superset: the named clips must all have been heard, while
        // others may sound besides.
        Assert.Subset(heard.Select(clip => clip.Name).ToHashSet(), clips.ToHashSet());
    }

    [Fact]
    public void A_lifts_motor_hums_on_unbroken_while_the_lift_runs()
    {
        host.StartQuietMatch(GameMode.CompetitiveMode, 4);
        // Compares voice ids and not names, since a loop that stopped and started again would have
        // the same name but a new id.
        int[] Motors() =>
            [.. host.World.Mixer.Voices.ToArray().Where(voice => voice.Clip.Name == "motor").Select(voice => voice.Id)];
        int[] first = Motors();
        Assert.NotEmpty(first);
        for (int frame = 0; frame < 180; frame++)
        {
            host.Step();
            Assert.Equal(first, Motors());
        }
    }

    [Theory]
    [InlineData("dives into the pond", 3, "underwater")]
    [InlineData("waits under the lift", 4, "motor")]
    public void A_loop_stops_in_the_frame_the_sound_is_switched_off_and_starts_again_when_it_is_back_on(
        string story,
        int map,
        string loop
    )
    {
        host.StartQuietMatch(GameMode.CompetitiveMode, map);
        Act(story);
        // One step after each change must be enough, both to silence the loop and to bring it
        // back, so a loop that is only started once at the beginning would fail in the third
        // round.
        foreach (bool on in (bool[])[true, false, true])
        {
            GameR.bSound = on;
            host.Step();
            Assert.Equal(on, host.World.Mixer.Voices.ToArray().Any(voice => voice.Clip.Name == loop));
        }
    }

    void Act(string story)
    {
        // A story that matches no case does nothing, and a test that expects silence would then
        // pass without a scene. The texts in the test data must match these labels exactly.
        switch (story)
        {
            case "dives into the pond":
                // Dropped from above so that he enters the water by falling. Once he swims he is
                // set two units under, since holding his breath needs the head below the surface.
                host.PutPlayer(pond + Vector3.Up * 2);
                host.RunUntil(() => Walker.swimming, seconds: 3);
                Player.Owner.Position = pond + Vector3.Down * 2;
                host.RunUntil(() => Walker.holdingBreath, seconds: 1);
                host.Run(3);
                break;
            case "waits under the lift":
                host.PutPlayer(liftShaft);
                // The scene is over when the lift has killed him.
                host.RunUntil(() => !PlayerRManager.player.IsAlive, seconds: 4);
                break;
            case "walks into the minefield":
                host.PutPlayer(minefieldGap);
                // Walks backwards until a mine kills him.
                host.HoldUntil(Bindings.Back, () => !PlayerRManager.player.IsAlive, seconds: 20);
                break;
            case "stands by a drum that goes off":
                ExplosiveObject drum = Scene.Find<ExplosiveObject>()!;
                host.PutPlayer(drum.Owner.Position + new Vector3(0, 0, -5));
                // Sets the drum off directly, without a shot, so no sound of a hit mixes in.
                drum.StartRoutine(drum.Detonate());
                host.RunUntil(() => drum.IsDestroyed, seconds: 8);
                break;
            case "takes magazines and a medical kit":
                Scene.Find<AmmoPickup>()!.PickUpItem();
                Scene.Find<HealthPickup>()!.PickUpItem();
                break;
            case "sees a grenade go off":
                SceneObject grenade = GamePlayR.gameRes.bombalone.Copy(Eye.Position + Eye.Forward * 4);
                host.RunUntil(() => !grenade.IsAlive(), seconds: 3);
                break;
            case "slows time":
                // Binds the key first; the second tap ends the slow motion, so both changes are
                // heard.
                Player.enterBulletTime = Key.T;
                host.Tap(Key.T);
                host.Run(1);
                host.Tap(Key.T);
                break;
        }
    }

    void Listen()
    {
        // Looks for the weapons again only when there are none or the old ones are destroyed, as
        // with a new match. With none in the scene the set is empty and the search is repeated
        // next frame.
        if (holder is null || holder.IsDestroyed)
            gunClips = (holder = Scene.Find<PlayerWeapons>()) is { } found ? GunClips(found) : [];
        foreach (Voice voice in host.World.Mixer.Voices)
            heard.Add(voice.Clip);
    }

    /// <summary>Those of every slot: a shot may ring on while the next weapon is drawn.</summary>
    static HashSet<SoundClip> GunClips(PlayerWeapons holder) =>
        [
            .. Enumerable
                .Range(0, holder.weaponOrder.Length)
                .Select(holder.Slot)
                .SelectMany(slot => (SoundClip?[])[slot.fireSnd, slot.reloadSnd, slot.noammoSnd, slot.readySnd])
                .OfType<SoundClip>(),
        ];
}
