namespace Vantage.Desktop;

/// <summary>A scenery made ready to draw: sorted for culling, with its shadows and light baked.</summary>
sealed class SceneryPass : IDisposable
{
    readonly StillModel place;
    readonly StillModel backdrop;
    readonly GpuCache<Texture, GpuTexture> textures;

    public SceneryPass(Scenery scenery, GpuCache<Texture, GpuTexture> textures)
    {
        (Scenery, this.textures) = (scenery, textures);
        (place, backdrop, Volume) = Upload(scenery);
        ProcessMemory.Return();
        Shadows = new ShadowMap(scenery, place.Meshes, textures);
    }

    public Scenery Scenery { get; }
    public ShadowMap Shadows { get; }
    public GpuVolume Volume { get; }

    /// <summary>Touches no OpenGL, so any thread may call it.</summary>
    public void Choose(in View view, OcclusionBuffer walls, Crew crew)
    {
        place.Choose(view, walls, crew);
        backdrop.Choose(view, walls, crew);
    }

    public void Upload()
    {
        place.Upload(textures);
        backdrop.Upload(textures);
    }

    public void DrawSolid(Surfaces surfaces, ShaderOptions situation)
    {
        // Lit by a flash or not, the same shaders: the flash is black while nothing shines. Each shader held costs
        // the driver a couple of megabytes, more than the few sums that it adds to a pixel cost in time.
        place.DrawSolid(surfaces, situation | ShaderOptions.Flashed);
        backdrop.DrawSolid(surfaces, ShaderOptions.None);
    }

    public void DrawSeeThrough(Surfaces surfaces, ShaderOptions situation)
    {
        backdrop.DrawSeeThrough(surfaces, ShaderOptions.None);
        place.DrawSeeThrough(surfaces, situation);
    }

    public void Dispose()
    {
        place.Dispose();
        backdrop.Dispose();
        Shadows.Dispose();
        Volume.Dispose();
    }

    static (StillModel Place, StillModel Backdrop, GpuVolume Volume) Upload(Scenery scenery)
    {
        SceneryBake bake = scenery.TakeBake();
        return (new StillModel(bake.Place), new StillModel(bake.Backdrop), new GpuVolume(bake.Light));
    }
}
