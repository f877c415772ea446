namespace Vantage.Game;

/// <summary>Plays a weapon model's clips for the second rig, and tells the rig when it may shoot again.</summary>
public class WeaponAnimR : Component
{
    /// <summary>The fire interval, as a share of the length of "shoot1".</summary>
    public const float IntervalShare = 0.22f;

    /// <summary>Seconds of the first two clips of a throw.</summary>
    public const float PinSeconds = 0.6f,
        ThrowSeconds = 0.5f;

    /// <summary>The weapon whose reload announces each round.</summary>
    const int LoadedByHand = 1;

    /// <summary>The rig has been told that it may shoot.</summary>
    public bool bShoot = true;

    /// <summary>The hand with a grenade in it, hidden while there is none to throw.</summary>
    public SceneObject? heldGrenade;

    ClipPlayer clips = null!;

    static WeaponManagerR Weapons => GameR.weaponManager;

    public void draw()
    {
        if (Weapons.GrenadeInHand)
            PlayToEnd("deploy");
        else
        {
            Weapons.GetCurSelectWeapon().shootingInterval = FireInterval(clips["shoot1"].Length);
            PlayToEnd("draw");
        }
    }

    public void reload()
    {
        if (Weapons.GrenadeInHand)
            bShoot = false;
        else if (Weapons.getCurSelectedGun() == LoadedByHand)
            StartRoutine(LoadRounds());
        else
            PlayToEnd("reload");
    }

    public void shoot1()
    {
        if (Weapons.GrenadeInHand)
            StartRoutine(Throw());
        else
        {
            clips.Stop();
            PlayToEnd("shoot1");
        }
    }

    public void idle() => clips.CrossFade("idle");

    public void shootFast()
    {
        ClipState burst = clips["shootfast"];
        (burst.Wrap, burst.Speed) = (WrapMode.PingPong, 2.5f);
        clips.Play("shootfast");
    }

    public void shoot1Loop() { }

    public void shootEmpty() { }

    public void BoltpullSound() { }

    protected virtual float FireInterval(float shotLength) => shotLength * IntervalShare;

    protected override void OnCreated() => (clips = Owner.Get<ClipPlayer>()).Stop();

    protected override void OnFrame()
    {
        if (bShoot || clips.IsPlaying())
            return;
        bShoot = true;
        Owner.SendUpward("setShoot", true, Receiver.Required);
    }

    /// <summary>The throw hides the grenade as it leaves the hand, and the next one is taken up after it.</summary>
    protected override void OnLateFrame()
    {
        if (heldGrenade is null)
            return;
        bool shown =
            GameR.propManager.getCurSelectedGrenadesCount() > 0
            || clips.IsPlaying("pullpin")
            || clips.IsPlaying("throw");
        if (heldGrenade.ActiveSelf != shown)
            heldGrenade.SetActive(shown);
    }

    /// <summary>The rig hears when the clip has ended.</summary>
    void PlayToEnd(string clip)
    {
        bShoot = false;
        clips.Play(clip);
    }

    IEnumerable<Wait> LoadRounds()
    {
        clips.Play("reload");
        yield return Wait.Seconds(0.1f);
        Owner.SendUpward("InsertshellSound", Receiver.Required);
        yield return Wait.Seconds(0.5f);
        Owner.SendUpward("InsertshellSound", Receiver.Required);
        yield return Wait.Seconds(0.9f);
        Owner.SendUpward("BoltpullSound");
        bShoot = false;
    }

    IEnumerable<Wait> Throw()
    {
        clips.Play("pullpin");
        yield return Wait.Seconds(PinSeconds);
        clips.Play("throw");
        yield return Wait.Seconds(ThrowSeconds);
        PlayToEnd("deploy");
    }
}

/// <summary>As its base, with a fire interval that depends on the model's name.</summary>
public sealed class SniperAnim : WeaponAnimR
{
    protected override float FireInterval(float shotLength) =>
        Owner.Name switch
        {
            "v_sfgun" => shotLength * 0.11f,
            "v_spas12ex2_2" => shotLength * 0.66f,
            _ when Owner.Name.StartsWith("v_m249", StringComparison.Ordinal) => 0.067f,
            _ => base.FireInterval(shotLength),
        };
}
