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
        Task<LightVolume> volume = Task.Run(() => new LightVolume(scenery));
        place = new StillModel(scenery.Model);
        backdrop = new StillModel(scenery.Backdrop ?? new Model());
        Light = new SceneryLight(new ShadowMap(scenery, place.Meshes, textures), volume.Result);
    }

    public Scenery Scenery { get; }
    public SceneryLight Light { get; }
    public int TrianglesChosen => place.TrianglesChosen + backdrop.TrianglesChosen;

    public void Choose(in View view, OcclusionBuffer walls)
    {
        place.Choose(view, walls);
        backdrop.Choose(view, walls);
        place.KeepTextures(textures);
        backdrop.KeepTextures(textures);
    }

    public void DrawSolid(Surfaces surfaces, ShaderOptions situation)
    {
        place.DrawSolid(surfaces, situation);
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
        Light.Dispose();
    }
}
