namespace Vantage.Desktop;

/// <summary>Draws a world, its 3D view and then its widgets, into the open window.</summary>
public sealed class Renderer : IDisposable
{
    const uint Samples = 4;
    const int HighestName = 200_000;

    /// <summary>Frames. What has gone undrawn from one sweep to the next is freed; a new scene brings one too.</summary>
    const int SweepInterval = 1800;

    static readonly Color emptiness = Color.Hex(0x10161D);

    readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    readonly SceneDrawer scene;
    readonly OverlayPass overlay;
    RenderTarget? smoothed;
    int framesSinceSweep;
    float sceneAge;

    public Renderer() => (scene, overlay) = (new SceneDrawer(textures), new OverlayPass(textures));

    /// <summary>Asks the driver how many textures and buffers it holds, which shows one that was never freed. Slow.</summary>
    public int CountObjects() =>
        Enumerable
            .Range(1, HighestName)
            .Sum(name => (Gl.IsTexture((uint)name) ? 1 : 0) + (Gl.IsBuffer((uint)name) ? 1 : 0));

    public void Draw(World world)
    {
        (int width, int height) = ((int)world.ScreenSize.X, (int)world.ScreenSize.Y);
        world.Visuals.AreDrawn = true;
        SweepIfDue();
        scene.Prepare(world.Visuals.Scenery);

        // Multisampling would double the cost of a frame drawn in software.
        if (!IsSoftware && (smoothed?.Width, smoothed?.Height) != (width, height))
        {
            smoothed?.Dispose();
            smoothed = new RenderTarget(width, height, Samples);
        }
        RenderTarget.BindWindow();
        smoothed?.Bind();
        Clear(width, height, Camera.Main is null ? emptiness : null);
        scene.Draw(
            world.Visuals,
            world.ScreenSize,
            IsSoftware ? ShaderOptions.None : ShaderOptions.Fine,
            withSky: true
        );
        smoothed?.ResolveTo(null);
        overlay.Draw(world.Overlay, world.ScreenSize);
    }

    /// <summary>Draws a frame of widgets alone.</summary>
    public void Draw(DrawList widgets, Vector2 size)
    {
        Clear((int)size.X, (int)size.Y, emptiness);
        overlay.Draw(widgets, size);
    }

    /// <summary>What has been drawn into the window and not yet shown.</summary>
    public Texture Screenshot(Vector2 size)
    {
        Texture picture = RenderTarget.Read((int)size.X, (int)size.Y);
        foreach (ref uint pixel in picture.Pixels.AsSpan())
            pixel |= Color.Black.Packed;
        return picture;
    }

    /// <summary>The 3D view alone at any size, as a graphics card draws it. Without the sky, its background is clear.</summary>
    public Texture Photograph(World world, int width, int height, bool withSky)
    {
        scene.Prepare(world.Visuals.Scenery);
        using var plain = new RenderTarget(width, height, samples: 0);
        using var sampled = new RenderTarget(width, height, Samples);
        Clear(width, height, Color.Clear);
        scene.Draw(world.Visuals, new(width, height), ShaderOptions.Fine, withSky);
        sampled.ResolveTo(plain);

        Texture picture = RenderTarget.Read(width, height);
        foreach (ref uint pixel in picture.Pixels.AsSpan())
            if (Color.Unpack(pixel) is { A: > 0 and < 1 } edge)
                pixel = edge.Shade(1 / edge.A).Packed;
        return picture;
    }

    public void Dispose()
    {
        scene.Dispose();
        overlay.Dispose();
        textures.Dispose();
        smoothed?.Dispose();
    }

    /// <summary>Without a colour only the depth is cleared, for a view whose sky covers all that is left.</summary>
    static void Clear(int width, int height, Color? background)
    {
        Pipeline.Solid();
        Gl.Viewport(0, 0, (uint)width, (uint)height);
        if (background is { } color)
            Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    void SweepIfDue()
    {
        bool sceneIsNew = Clock.SinceSceneLoad < sceneAge;
        sceneAge = Clock.SinceSceneLoad;
        if (++framesSinceSweep < SweepInterval && !sceneIsNew)
            return;
        framesSinceSweep = 0;
        textures.Sweep();
        scene.Meshes.Sweep();
    }
}
