namespace Vantage.Game;

/// <summary>Plays the clips that a sniper-mode gangster asks for, and tells him when a reload has ended.</summary>
public sealed class GangsterAnimS : Component
{
    static readonly string[] doubleSpeedClips =
    [
        "run_shootfront_AK47",
        "run_shootfront_ShotGun",
        "run_shootup_AK47",
        "run_shootup_ShotGun",
    ];

    bool bReload;

    /// <summary>Before the gangster, who would ask for an ended reload again before its end was seen.</summary>
    protected override int Order => -1;

    ClipPlayer Clips => field ??= Owner.Get<ClipPlayer>();

    public void playAnimByName(string name)
    {
        bool reloads = name.Contains("reload");
        if (reloads || name.StartsWith("die", StringComparison.Ordinal))
            Clips[name].Wrap = WrapMode.Once;
        Clips.CrossFade(name);
        bReload |= reloads;
    }

    protected override void OnFirstFrame()
    {
        Clips.Stop();
        Clips.DefaultWrap = WrapMode.Loop;
        foreach (string name in doubleSpeedClips)
            Clips[name].Speed = 2;
    }

    protected override void OnFrame()
    {
        if (!bReload || Clips.IsPlaying())
            return;
        Owner.Send(nameof(GangsterS.ReloadComplete), Receiver.Required);
        bReload = false;
    }
}
