namespace Vantage.Desktop;

/// <summary>Draws what the cameras see into the bound target.</summary>
sealed class SceneDrawer : IDisposable
{
    /// <summary>The front share of the depth buffer, kept for what is held so that it never pokes through a wall.</summary>
    const float HeldDepth = 0.02f;

    readonly GpuCache<Texture, GpuTexture> textures;
    readonly FrameUniforms uniforms = new();
    readonly OcclusionBuffer walls = new();
    readonly Surfaces surfaces;
    readonly ModelPass models;
    readonly SpriteBatch plainSprites;
    readonly SpritePass sprites;
    readonly GlarePass glare;
    readonly SkyPass sky = new();
    readonly Crew culling = new(1);

    /// <summary>They share out the culling with its own thread: the painting of walls, and the trying against them.</summary>
    readonly Crew triers = new(Crew.Spare(4));
    readonly Action cull;
    SceneryPass? scenery;
    View mainView;
    Vector2? samples;

    public SceneDrawer(GpuCache<Texture, GpuTexture> textures)
    {
        this.textures = textures;
        surfaces = new Surfaces(textures);
        models = new ModelPass(surfaces);
        plainSprites = new SpriteBatch(textures, ShaderOptions.None);
        sprites = new SpritePass(plainSprites);
        glare = new GlarePass(textures, plainSprites);
        cull = Cull;
    }

    public GpuCache<Mesh, GpuMesh> Meshes => models.Meshes;

    /// <summary>Bakes a scenery that is new and frees all of the place before. It may leave another target bound.</summary>
    public void Prepare(Scenery? shown)
    {
        if (scenery?.Scenery == shown)
            return;
        scenery?.Dispose();
        scenery = null;
        textures.Clear();
        Meshes.Clear();
        if (shown is null)
            ProcessMemory.Return();
        else
            scenery = new SceneryPass(shown, textures);
    }

    /// <param name="quality">Fine or not.</param>
    /// <param name="withSky">Off, the picture stays clear where nothing is.</param>
    public void Draw(Visuals visuals, Vector2 size, ShaderOptions quality, bool withSky)
    {
        ShaderOptions lighting = scenery is null ? ShaderOptions.None : ShaderOptions.Baked | quality;
        float aspect = size.X / size.Y;
        if (Camera.Main is not { } main)
            return;
        (mainView, samples) = (new View(main, aspect), quality == ShaderOptions.Fine ? null : size);
        Camera? hands = visuals.Cameras.Find(static camera => camera.IsOverlay);

        // What is held comes first, so that nothing is drawn behind it only to be covered.
        culling.Start(cull);
        if (hands is not null)
            DrawHeld(visuals, hands, new View(hands, aspect), lighting | ShaderOptions.Held);
        culling.Finish();
        DrawWorld(visuals, main, mainView, lighting, withSky);
        if (hands is not null)
            DrawHeldEffects(visuals, hands, new View(hands, aspect), lighting | ShaderOptions.Held);
    }

    public void Dispose()
    {
        scenery?.Dispose();
        foreach (
            IDisposable part in (IDisposable[])[uniforms, surfaces, models, plainSprites, glare, sky, culling, triers]
        )
            part.Dispose();
    }

    void Cull()
    {
        walls.Begin(mainView, samples);
        scenery?.Choose(mainView, walls, triers);
    }

    void DrawWorld(Visuals visuals, Camera camera, in View view, ShaderOptions lighting, bool withSky)
    {
        Begin(visuals, view, HeldDepth, 1);
        scenery?.Upload();
        models.Choose(visuals.Renderers, camera.Layers, view, walls);

        Pipeline.Solid();
        scenery?.DrawSolid(surfaces, lighting);
        if (withSky)
            sky.Draw();
        Pipeline.Start();
        models.DrawSolid(lighting);

        Pipeline.SeeThrough();
        scenery?.DrawSeeThrough(surfaces, lighting);
        sprites.DrawShadows(models.Chosen);
        models.DrawSeeThrough(lighting);
        glare.Draw(scenery?.Scenery.Lamps ?? [], view, walls);
        sprites.DrawParticles(visuals, camera.Layers, view);
    }

    void DrawHeld(Visuals visuals, Camera camera, in View view, ShaderOptions lighting)
    {
        Begin(visuals, view, 0, HeldDepth);
        models.Choose(visuals.Renderers, camera.Layers, view, walls: null);
        Pipeline.Solid();
        models.DrawSolid(lighting);
        Pipeline.Start();
    }

    void DrawHeldEffects(Visuals visuals, Camera camera, in View view, ShaderOptions lighting)
    {
        Begin(visuals, view, 0, HeldDepth);
        models.Choose(visuals.Renderers, camera.Layers, view, walls: null);
        Pipeline.SeeThrough();
        models.DrawSeeThrough(lighting);
        sprites.DrawParticles(visuals, camera.Layers, view);
    }

    void Begin(Visuals visuals, in View view, float nearestDepth, float farthestDepth)
    {
        uniforms.Set(view, visuals, scenery);
        Gl.DepthRange(nearestDepth, farthestDepth);
    }
}
