namespace Vantage.Game;

/// <summary>Plays the clips that its gangster asks for, and tells him when a reload has ended.</summary>
public sealed class GangsterQAnim : Component
{
    ClipPlayer clips = null!;
    string preAimName = "";

    /// <summary>A reload plays; a looping clip has not been seen playing yet; the death has begun.</summary>
    bool bReload,
        bTest,
        bDeath;

    public void playAnimByName(string name)
    {
        preAimName = name;
        if (name.StartsWith("death", StringComparison.Ordinal))
            PlayOnce(name, ref bDeath);
        else if (name.Contains("reload"))
            PlayOnce(name, ref bReload);
        else
        {
            // A reload that is cut short never ends, and must not bar the next one.
            (bTest, bReload) = (true, false);
            clips.CrossFade(name);
        }
    }

    protected override void OnCreated()
    {
        clips = Owner.Get<ClipPlayer>();
        clips.Stop();
        clips.DefaultWrap = WrapMode.Loop;
        Owner.Get<GangsterQ>().callback = playAnimByName;
    }

    protected override void OnFrame()
    {
        if (clips.IsPlaying())
            bTest = false;
        else if (bReload)
        {
            Owner.Send(nameof(GangsterQ.ReloadComplete));
            bReload = false;
        }
        else if (bTest)
            clips.CrossFade(preAimName);
    }

    void PlayOnce(string name, ref bool started)
    {
        if (started)
            return;
        (started, bTest) = (true, false);
        clips[name].Wrap = WrapMode.Once;
        clips.CrossFade(name);
    }
}
