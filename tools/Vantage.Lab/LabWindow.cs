namespace Vantage.Lab;

/// <summary>The game's real window, showing a host that runs on its manual clock.</summary>
sealed class LabWindow(WindowSize size) : IDisposable
{
    readonly GameWindow window = new(size, followsDisplay: false);

    public Renderer Renderer => window.Renderer;
    public Vector2 Size => new(size.Width, size.Height);

    /// <summary>Steps one frame and returns what it looked like.</summary>
    public Texture Screenshot(Host host)
    {
        Texture picture = null!;
        Action? usual = host.Draw;
        host.World.ScreenSize = Size;
        host.Draw = () => picture = Picture(host);
        host.Step();
        host.Draw = usual;
        return picture;
    }

    /// <summary>Draws the frame that is ready; for a host's draw call.</summary>
    public Texture Picture(Host host)
    {
        Renderer.Draw(host.World);
        Texture picture = Renderer.Screenshot(Size);
        Present();
        return picture;
    }

    /// <summary>Steps one frame and writes it to a PNG file.</summary>
    public void Snap(Host host, string file) => File.WriteAllBytes(file, Images.Encode(Screenshot(host)));

    public void Show(Host host)
    {
        Renderer.Draw(host.World);
        Present();
    }

    public void Present() => window.Present();

    public void Dispose() => window.Dispose();
}
