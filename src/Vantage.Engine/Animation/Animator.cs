namespace Vantage.Engine;

/// <summary>A layered state machine of clips, steered by parameters. Each layer is laid over those before it by its weight.</summary>
public sealed class Animator : Component
{
    const float FadeSeconds = 0.22f;

    sealed class Playback(AnimatorLayer layer, int selector)
    {
        public AnimatorLayer Layer => layer;
        public int Selector => selector;
        public AnimatorState State { get; set; } = layer.States[layer.FirstState];
        public float Progress { get; set; }
        public float Weight { get; set; }
    }

    readonly List<string> names = [];
    readonly List<float> values = [];
    readonly List<Playback> playbacks = [];
    bool posed;

    /// <summary>The first layer starts with weight 1 and the others with 0.</summary>
    public Animator(params AnimatorLayer[] layers)
    {
        foreach (AnimatorLayer layer in layers)
        {
            playbacks.Add(new(layer, Declare(layer.Selector, -1)));
            foreach (AnimatorState state in layer.States)
                if (state.Parameter is { } parameter)
                    Declare(parameter, 0);
        }
        playbacks[0].Weight = 1;
    }

    /// <summary>Of the first layer's looping clips; below 0 they run backwards.</summary>
    public float LoopSpeed { get; set; } = 1;

    PoseMixer Mixer => field ??= new(Owner);

    public int ParameterId(string name) =>
        names.IndexOf(name) is >= 0 and int id
            ? id
            : throw new InvalidOperationException($"{Owner.Path} has no animator parameter {name}");

    public void SetInteger(int id, int value) => values[id] = value;

    public void SetFloat(int id, float value) => values[id] = value;

    public void SetLayerWeight(int layer, float weight)
    {
        if (playbacks[layer].Weight != weight)
            Fade();
        playbacks[layer].Weight = weight;
    }

    /// <summary>A state counts from the start of the fade into it.</summary>
    public bool IsInState(int layer, string name) => playbacks[layer].State.Name == name;

    /// <summary>How often the layer's state has played through since it was entered; it keeps counting past 1.</summary>
    public float NormalizedTime(int layer) => playbacks[layer].Progress;

    protected override void OnAnimate()
    {
        Mixer.Begin();
        foreach (Playback playback in playbacks)
        {
            Select(playback);
            Advance(playback);
        }
        Mixer.Show(Clock.Delta);
        posed = true;
    }

    int Declare(string name, float value)
    {
        if (!names.Contains(name))
        {
            names.Add(name);
            values.Add(value);
        }
        return names.IndexOf(name);
    }

    void Fade() => Mixer.FadeOver(posed ? FadeSeconds : 0);

    void Select(Playback playback)
    {
        int code = (int)values[playback.Selector];
        AnimatorState[] states = playback.Layer.States;
        if (code < 0 || code >= states.Length || ReferenceEquals(states[code], playback.State))
            return;
        (playback.State, playback.Progress) = (states[code], 0);
        Fade();
    }

    void Advance(Playback playback)
    {
        (float At, AnimationClip Clip)[] clips = playback.State.Clips;
        float place = playback.State.Parameter is { } parameter ? values[ParameterId(parameter)] : 0;
        int lower = 0;
        while (lower + 1 < clips.Length && clips[lower + 1].At <= place)
            lower++;
        int upper = Math.Min(lower + 1, clips.Length - 1);
        float share = Maths.InverseLerp(clips[lower].At, clips[upper].At, place);
        (AnimationClip from, AnimationClip to) = (clips[lower].Clip, clips[upper].Clip);

        bool loops = from.Wrap == WrapMode.Loop;
        float speed = loops && playback == playbacks[0] ? LoopSpeed : 1;
        playback.Progress += Clock.Delta * speed / float.Lerp(from.Length, to.Length, share);
        float progress = loops ? Maths.Repeat(playback.Progress, 1) : playback.Progress;

        // Laid one over the other, the two clips must end up with their shares of the layer's weight.
        float toWeight = playback.Weight * share;
        if (playback.Weight > toWeight)
            Mixer.Mix(from, progress, (playback.Weight - toWeight) / (1 - toWeight), playback.Layer.Mask);
        if (toWeight > 0)
            Mixer.Mix(to, progress, toWeight, playback.Layer.Mask);
    }
}
