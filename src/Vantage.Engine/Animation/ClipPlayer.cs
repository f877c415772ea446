namespace Vantage.Engine;

/// <summary>Plays named clips on its object and those below it, one at a time, on game time.</summary>
public sealed class ClipPlayer(params IReadOnlyList<AnimationClip> clips) : Component
{
    /// <summary>A fade takes at most this share of its clip, so that it cannot swallow a short one such as a recoil.</summary>
    const float LongestFade = 0.25f;

    readonly Dictionary<string, ClipState> states = [];
    ClipState? current;
    bool posed;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>For clips that name no mode of their own.</summary>
    public WrapMode DefaultWrap { get; set; }

    /// <summary>The clip that plays, if any.</summary>
    public ClipState? Current => current;

    PoseMixer Mixer => field ??= new(Owner);

    /// <summary>A name that is not among the clips is a fault in the scene, and throws.</summary>
    public ClipState this[string name] =>
        states.TryGetValue(name, out ClipState? state)
            ? state
            : states[name] = new(Find(name) ?? throw new InvalidOperationException($"{Owner.Path} has no clip {name}"));

    /// <summary>Without a name, whether any clip plays.</summary>
    public bool IsPlaying(string? name = null) => current is not null && (name is null || current.Clip.Name == name);

    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Plays a clip from its own time, and stops the one before. A clip that already plays just goes on.</summary>
    public void CrossFade(string name, float seconds = 0.3f)
    {
        ClipState next = this[name];
        if (next == current)
            return;
        Stop();
        current = next;
        Mixer.FadeOver(posed ? MathF.Min(seconds, next.Length * LongestFade) : 0);
    }

    /// <summary>Stops and rewinds the clip that plays. The pose stays.</summary>
    public void Stop()
    {
        current?.Time = 0;
        current = null;
    }

    public void Rewind(string name) => this[name].Time = 0;

    /// <summary>Shows one moment of a clip at once, without playing it.</summary>
    public void Sample(string name, float normalizedTime)
    {
        Mixer.FadeOver(0);
        Show(this[name].Clip, normalizedTime);
    }

    protected override void OnAnimate()
    {
        if (current is not { } state)
            return;
        state.Time += Clock.Delta * state.Speed;
        float progress = state.NormalizedTime;
        switch (state.Wrap ?? DefaultWrap)
        {
            case WrapMode.Loop:
                progress = Maths.Repeat(progress, 1);
                break;
            case WrapMode.PingPong:
                progress = 1 - MathF.Abs(Maths.Repeat(progress, 2) - 1);
                break;
            case WrapMode.Hold:
                state.NormalizedTime = Maths.Clamp01(progress);
                break;
            case WrapMode.Once when state.Speed < 0 ? progress <= 0 : progress >= 1:
                Mixer.FadeOver(0);
                Stop();
                break;
        }
        Show(state.Clip, progress);
    }

    AnimationClip? Find(string name)
    {
        for (int i = 0; i < clips.Count; i++)
            if (clips[i].Name == name)
                return clips[i];
        return null;
    }

    void Show(AnimationClip clip, float progress)
    {
        Mixer.Begin();
        Mixer.Mix(clip, progress);
        Mixer.Show(Clock.Delta);
        posed = true;
    }
}
