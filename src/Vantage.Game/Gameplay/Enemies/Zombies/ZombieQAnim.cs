/*
 * Turns clip names from the zombie's callback into playback, and ties damage to it. A request goes
 * through playAnimByName, and Begin starts idle, walk and attack clips and deals the blow that
 * fits the zombie's state. A flinch sets bHited, which blocks further requests until OnFrame sees
 * the clip end and reports it.
 */
namespace Vantage.Game;

/// <summary>Plays the clips that its zombie asks for, and strikes a blow at the start of each attack.</summary>
public sealed class ZombieQAnim : Component
{
    ClipPlayer clips = null!;
    ZombieQ zombieQ = null!;
    string preAimName = "";
    bool bHited;

    public void playAnimByName(string name)
    {
        // A request made during a flinch is dropped, not queued, even one for a death clip, so it
        // has to be made again afterwards.
        if (bHited)
            return;
        if (name.StartsWith("hited", StringComparison.Ordinal))
        {
            // Must not loop, since OnFrame waits for the playing to stop before it ends the
            // flinch.
            clips[name].Wrap = WrapMode.Once;
            clips.Play(name);
            bHited = true;
        }
        else if (name.StartsWith("death", StringComparison.Ordinal))
        {
            // Compares names alone, so a repeated request does not restart a finished death clip.
            if (name != preAimName)
                clips.CrossFade(name);
        }
        else if (name != preAimName || !clips.IsPlaying())
            Begin(name);
        preAimName = name;
    }

    protected override void OnCreated()
    {
        clips = Owner.Get<ClipPlayer>();
        clips.Stop();
        clips.DefaultWrap = WrapMode.Once;
        zombieQ = Owner.Get<ZombieQ>();
        zombieQ.callback = playAnimByName;
    }

    protected override void OnFrame()
    {
        if (!bHited || clips.IsPlaying())
            return;
        Owner.Send(nameof(ZombieQ.HitedComplete));
        bHited = false;
    }

    void Begin(string name)
    {
        // The target of the blow comes from the state at this moment, not from the clip's name.
        // Against the decoy there is only the sound.
        RoleState state = zombieQ.roleState;
        bool attacks = state is RoleState.Fighting or RoleState.FightingDestroyObj or RoleState.FightingEggObj;
        clips[name].Wrap = attacks ? WrapMode.Once : WrapMode.Loop;
        clips.CrossFade(name);

        if (state == RoleState.Fighting)
            zombieQ.ApplyDamagePlayer();
        else if (state == RoleState.FightingDestroyObj)
            zombieQ.ApplyDamageCrystal();
        if (attacks)
            Owner.Get<ZBSound>().ZombieAttackSound();
        else
            Log.Info($"{Owner.Name}, {name}");
    }
}
