/*
 * Checks the chains of clips that weapon sound controllers play on a message. Load fills a
 * controller with named clips and adds it to the gun, the test sends the gun a message or calls
 * the controller, and Listen or the gun's audio channels show what played and when.
 */
namespace Vantage.Game.Tests;

public sealed class WeaponSoundTests : IDisposable
{
    readonly Host host = new();
    readonly SceneObject gun = new("Gun");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(typeof(M4SoundController), "ClipSound", "out 0.00, in 0.25, bolt 0.85")]
    [InlineData(typeof(M60gSoundController), "ClipSound", "out 0.00, in 1.00, in2 2.00, in3 2.50, in4 3.00")]
    [InlineData(typeof(Spas12ex2SoundController), "ShootSound", "shot 0.00, bolt 0.50")]
    [InlineData(typeof(Trg42SoundController), "ClipSound", "out 0.00, in 1.40, bolt 2.20")]
    public void A_message_starts_the_guns_chain(Type kind, string message, string expected)
    {
        // The kinds come as types because attributes cannot hold objects; each needs a constructor
        // without parameters.
        Load((WeaponSoundController)Activator.CreateInstance(kind)!);
        gun.Send(message);
        Assert.Equal(expected, Listen());
    }

    [Fact]
    public void Switching_the_sound_off_ends_a_chain_for_good()
    {
        Load(new M60gSoundController());
        gun.Send("ClipSound");
        GameR.bSound = false;
        // Runs past 1.00, when "in" would have been due, before the sound comes back. Listen then
        // covers four more seconds, long enough for the rest of the chain. "out 0.00" means here
        // that the channel still held that clip when listening began.
        host.Run(1.1f);
        GameR.bSound = true;
        Assert.Equal("out 0.00", Listen());
    }

    [Fact]
    public void The_bolt_cuts_off_the_magazine_but_not_the_shot()
    {
        Load(new Awp1BLTSoundController { boltpullback = Clip("back"), boltpullforward = Clip("forward") });
        gun.Send("ShootSound");
        host.Run(0.2f);
        gun.Send("ClipSound");
        host.Run(0.5f);
        // The shot sounds on a channel of its own, so the bolt's clip replaces only "out" on the
        // other one.
        Assert.Equal(["back", "shot"], gun.AllBelow<AudioChannel>().Where(c => c.IsPlaying).Select(c => c.Clip!.Name));
    }

    [Fact]
    public void The_barrels_spin_down_once_between_shots()
    {
        var sounds = new M249SoundController { spindown = Clip("spindown") };
        Load(sounds);
        // Must follow Load, which overwrites Shoot with its own clip.
        gun.Get<AudioChannel>().Clip = sounds.Shoot = Clip("m134-2");
        // The flag is static, so it is set here and not left to whatever ran before. While it is
        // true the spin-down is taken as done and the clip stays; a shot clears it, and the next
        // call plays "spindown".
        M249SoundController.hasSpinDown = true;
        sounds.SpinUpDown();
        Assert.Equal("m134-2", gun.Get<AudioChannel>().Clip!.Name);

        sounds.ShootSound();
        sounds.SpinUpDown();
        Assert.Equal("spindown", gun.Get<AudioChannel>().Clip!.Name);
    }

    /// <summary>
    /// Carries no sound data, as the tests tell clips apart by name alone.
    /// </summary>
    static SoundClip Clip(string name) => new(name, 10, () => []);

    void Load(WeaponSoundController sounds)
    {
        (sounds.Shoot, sounds.boltpull, sounds.clipout) = (Clip("shot"), Clip("bolt"), Clip("out"));
        (sounds.clipin, sounds.clipin2, sounds.clipin3, sounds.clipin4) = (
            Clip("in"),
            Clip("in2"),
            Clip("in3"),
            Clip("in4")
        );
        // Added last, so the controller already has its clips when it joins the gun.
        gun.Add(sounds);
    }

    /// <summary>Each clip of the first channel, with when it began to the nearest twentieth of a second.</summary>
    string Listen()
    {
        // Frames of two milliseconds are much finer than the twentieth that times are rounded to:
        // a clip first seen at 0.852 gives 17.04, rounds to 17 and reads 0.85.
        host.FrameSeconds = 0.002f;
        Dictionary<string, float> heard = [];
        // The channel is read before the first step, so a clip already there gets 0.00. TryAdd
        // keeps the first time a name is seen. Four seconds reach past the longest chain, whose
        // last clip comes at 3.00.
        for (float start = Clock.Now; Clock.Now < start + 4; host.Step())
            heard.TryAdd(gun.Get<AudioChannel>().Clip!.Name, MathF.Round((Clock.Now - start) * 20) / 20);
        return string.Join(", ", heard.Select(clip => FormattableString.Invariant($"{clip.Key} {clip.Value:0.00}")));
    }
}
