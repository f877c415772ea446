namespace Vantage.Game;

/// <summary>Destroys its object some seconds after its first frame.</summary>
public sealed class DestroyEffect : Component
{
    public float duration;

    float startTime;

    protected override void OnFirstFrame() => startTime = Clock.Now;

    protected override void OnFrame()
    {
        if (Clock.Now - startTime > duration)
            Owner.Destroy();
    }
}

/// <summary>Sets the listed children of a template's copy free, and destroys the root that held them.</summary>
public sealed class RemovePrefabRoot : Component
{
    public List<SceneObject> children = [];

    protected override void OnCreated()
    {
        children.ForEach(child => child.SetParent(null));
        if (children.Count > 0)
            Owner.Destroy();
    }
}

/// <summary>Scales particles that were measured in widths of the layout to pixels.</summary>
public sealed class EffectAdapte : Component
{
    protected override void OnFirstFrame()
    {
        float factor = Canvas.Landscape.X * MathF.Min(AdjustGui.xScale, AdjustGui.yScale);
        ParticleEmitter particles = Owner.Get<ParticleEmitter>();
        particles.SizeScale *= factor;
        particles.SpeedScale *= factor;
    }
}

/// <summary>Loops a clip while sound is switched on.</summary>
public sealed class EffectSound : Component
{
    public required SoundClip shuijing;

    AudioChannel audio = null!;

    protected override void OnFirstFrame() =>
        audio = Owner.Add(
            new AudioChannel
            {
                Clip = shuijing,
                Loops = true,
                Positional = true,
            }
        );

    protected override void OnFrame() => SoundSwitch.Follow(audio, wanted: true);
}
