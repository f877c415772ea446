namespace Vantage.Engine;

/// <summary>The ears of a scene, usually on its main camera. With none running, nothing is heard.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => World.Current.Mixer.Listeners.Add(this);

    protected override void OnDisabled() => World.Current.Mixer.Listeners.Remove(this);
}
