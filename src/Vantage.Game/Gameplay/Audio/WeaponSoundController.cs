namespace Vantage.Game;

/// <summary>
/// Answers the second rig's sound messages for one gun. Each step plays a clip and, where the gun's chain says so,
/// calls the next step after a delay.
/// </summary>
public abstract class WeaponSoundController(params WeaponSoundController.Link[] chain) : SoundSource
{
    /// <param name="Delay">Game seconds.</param>
    public readonly record struct Link(string After, float Delay, string Next)
    {
        public static implicit operator Link((string After, float Delay, string Next) link) =>
            new(link.After, link.Delay, link.Next);
    }

    protected const string Shot = nameof(ShootSound),
        Out = nameof(ClipSound),
        In = nameof(ClipInSound),
        In2 = nameof(ClipInSound2),
        In3 = nameof(ClipInSound3),
        In4 = nameof(ClipInSound4),
        Bolt = nameof(BoltpullSound);

    public SoundClip? Shoot,
        clipout,
        clipin,
        clipin2,
        clipin3,
        clipin4,
        boltpull;

    protected AudioChannel audio = null!;

    public virtual void ShootSound() => Step(Shot, Shoot);

    public void ClipSound() => Step(Out, clipout);

    public void ClipInSound() => Step(In, clipin);

    public void ClipInSound2() => Step(In2, clipin2);

    public void ClipInSound3() => Step(In3, clipin3);

    public void ClipInSound4() => Step(In4, clipin4);

    public virtual void BoltpullSound() => Step(Bolt, boltpull);

    /// <summary>Silent but for a gun that is loaded shell by shell.</summary>
    public virtual void InsertshellSound() { }

    protected override void OnCreated() => (audio = AddChannel()).Clip = Shoot;

    /// <summary>With the sound off the chain ends here.</summary>
    protected void Step(string step, SoundClip? clip, AudioChannel? channel = null)
    {
        if (!Play(channel ?? audio, clip))
            return;
        foreach (Link link in chain)
            if (link.After == step)
                CallLater(link.Next, link.Delay);
    }
}

/// <summary>Keeps the shot on a channel of its own, so that working the bolt does not cut it off.</summary>
public abstract class BoltActionSoundController(params WeaponSoundController.Link[] chain)
    : WeaponSoundController(chain)
{
    protected const string Handle = nameof(JujiBoltpullSound);

    AudioChannel gunAudio2 = null!;

    public override void ShootSound() => Step(Shot, Shoot, gunAudio2);

    public override void BoltpullSound() { }

    public virtual void JujiBoltpullSound() => Step(Handle, boltpull);

    protected override void OnCreated()
    {
        base.OnCreated();
        (gunAudio2 = AddChannel()).Clip = Shoot;
    }
}
