namespace Vantage.Desktop;

/// <summary>Draws what the cameras see into the bound target.</summary>
sealed class SceneDrawer : IDisposable
{
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly FrameUniforms uniforms = new();
    readonly OcclusionBuffer walls = new();
    readonly Surfaces surfaces;
    readonly ModelPass models;
    readonly SpritePass sprites;
    readonly SkyPass sky = new();
    SceneryPass? scenery;

    public SceneDrawer(GpuCache<Texture, GpuTexture> textures)
    {
        this.textures = textures;
        surfaces = new Surfaces(textures);
        models = new ModelPass(surfaces);
        sprites = new SpritePass(textures);
    }

    public GpuCache<Mesh, GpuMesh> Meshes => models.Meshes;
    public int SceneryTriangles => scenery?.TrianglesChosen ?? 0;

    /// <summary>Bakes a scenery that is new and frees the one before. It may leave another target bound.</summary>
    public void Prepare(Scenery? shown)
    {
        if (scenery?.Scenery == shown)
            return;
        scenery?.Dispose();
        scenery = shown is null ? null : new SceneryPass(shown, textures);
    }

    /// <param name="quality">Fine or not.</param>
    /// <param name="withSky">Off, the picture stays clear where nothing is.</param>
    public void Draw(Visuals visuals, float aspect, ShaderOptions quality, bool withSky)
    {
        ShaderOptions lighting = scenery is null ? ShaderOptions.None : ShaderOptions.Baked | quality;
        if (Camera.Main is { } main)
            DrawWorld(visuals, main, new View(main, aspect), lighting, withSky);
        foreach (Camera camera in visuals.Cameras)
            if (camera.IsOverlay)
                DrawHeld(visuals, camera, new View(camera, aspect), lighting | ShaderOptions.Held);
    }

    public void Dispose()
    {
        scenery?.Dispose();
        foreach (IDisposable part in (IDisposable[])[uniforms, surfaces, models, sprites, sky])
            part.Dispose();
    }

    void DrawWorld(Visuals visuals, Camera camera, in View view, ShaderOptions lighting, bool withSky)
    {
        uniforms.Set(view, visuals, scenery?.Light);
        walls.Begin(view);
        scenery?.Choose(view, walls);
        models.Choose(visuals.Renderers, camera.Layers, view, walls);

        Pipeline.Solid();
        models.DrawSolid(lighting);
        scenery?.DrawSolid(surfaces, lighting);
        if (withSky)
            sky.Draw();

        Pipeline.SeeThrough();
        scenery?.DrawSeeThrough(surfaces, lighting);
        sprites.DrawShadows(models.Chosen);
        models.DrawSeeThrough(lighting);
        sprites.DrawGlare(scenery?.Scenery.Lamps ?? [], view);
        sprites.DrawParticles(visuals, camera.Layers, view);
    }

    void DrawHeld(Visuals visuals, Camera camera, in View view, ShaderOptions lighting)
    {
        uniforms.Set(view, visuals, scenery?.Light);
        models.Choose(visuals.Renderers, camera.Layers, view, walls: null);

        Pipeline.Solid();
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        models.DrawSolid(lighting);
        Pipeline.SeeThrough();
        models.DrawSeeThrough(lighting);
        sprites.DrawParticles(visuals, camera.Layers, view);
    }
}
