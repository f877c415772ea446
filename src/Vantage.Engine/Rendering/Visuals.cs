namespace Vantage.Engine;

/// <summary>Everything there is to draw in the 3D view, as plain lists for the host to read.</summary>
public sealed class Visuals
{
    public List<Camera> Cameras { get; } = [];
    public List<ModelRenderer> Renderers { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];
    public List<Light> Lights { get; } = [];

    /// <summary>Set by a host that has a window.</summary>
    public bool AreDrawn { get; set; }

    /// <summary>What the running <see cref="SceneryRenderer"/> shows.</summary>
    public Scenery? Scenery { get; internal set; }

    /// <summary>Set by each scene that has a 3D view, and swapped under water.</summary>
    public Atmosphere Atmosphere { get; set; } = new();
}
