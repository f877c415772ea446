namespace Vantage.Game.Tests;

/// <summary>
/// A player who switches the sound off still hears the gun in his hands: its shots, reloads, empty clicks and readying.
/// Nothing else may sound, from the hostages to the machines. Every frame's voices are listened to.
/// </summary>
public sealed class SoundSwitchTests : IDisposable
{
    readonly Host host = new();
    readonly HashSet<SoundClip> heard = [];
    PlayerWeapons? holder;
    HashSet<SoundClip> gunClips = [];

    public SoundSwitchTests() => host.Draw = Listen;

    static FPSPlayer Player => Scene.Find<FPSPlayer>()!;
    static SceneObject Eye => Player.mainCamTransform;

    /// <summary>What was heard that is not a clip of the gun in hand.</summary>
    IEnumerable<string> Others => heard.Where(clip => !gunClips.Contains(clip)).Select(clip => clip.Name).Order();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(GameMode.HostageRescue, 1, 2)]
    [InlineData(GameMode.BreakBomb, 2, 1)]
    [InlineData(GameMode.ZombieMode, 3, 1)]
    public void With_the_sound_off_a_whole_match_is_heard_only_through_the_gun_in_hand(
        GameMode mode,
        int map,
        int level
    )
    {
        GameR.bSound = false;
        Assert.Equal(Outcome.Win, new Playtest(mode, map, level).Run(host).Result);
        Assert.Empty(Others);
        Assert.NotEmpty(heard);
    }

    [Theory]
    [InlineData("takes magazines and a medical kit", 2)]
    [InlineData("sees a grenade go off", 1)]
    [InlineData("slows time", 1)]
    public void With_the_sound_off_the_world_keeps_quiet_when_the_player(string story, int map)
    {
        GameR.bSound = false;
        host.StartQuietMatch(GameMode.CompetitiveMode, map);
        Act(story);
        host.Run(2);
        Assert.Empty(Others);
    }

    [Fact]
    public void With_the_sound_on_the_hostages_are_heard_calling_for_help_and_thanking_their_rescuer()
    {
        Assert.Equal(Outcome.Win, new Playtest(GameMode.HostageRescue, Level: 2).Run(host).Result);
        Assert.Contains(Speech.CriesForHelp, heard.Contains);
        Assert.Contains(Speech.Thanks, heard.Contains);
    }

    void Act(string story)
    {
        switch (story)
        {
            case "takes magazines and a medical kit":
                Scene.Find<AmmoPickup>()!.PickUpItem();
                Scene.Find<HealthPickup>()!.PickUpItem();
                break;
            case "sees a grenade go off":
                SceneObject grenade = GamePlayR.gameRes.bombalone.Copy(Eye.Position + Eye.Forward * 4);
                host.RunUntil(() => !grenade.IsAlive(), seconds: 3);
                break;
            case "slows time":
                Player.enterBulletTime = Key.T;
                host.Tap(Key.T);
                host.Run(1);
                host.Tap(Key.T);
                break;
        }
    }

    void Listen()
    {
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
