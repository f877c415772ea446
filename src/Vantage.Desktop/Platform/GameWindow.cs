using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantage.Desktop;

/// <summary>The one window of the process, with the means to draw into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int UsualRefreshRate = 60;

    /// <summary>GLFW's codes for no OpenGL, too old a one and no usable pixel format; then the words for any other cause.</summary>
    static readonly string[] contextFailures = ["65542", "65543", "65545", "Failed to create", "Failed to initialize"];

    static bool opening;

    /// <summary>Where no window can be had, says why and ends the process.</summary>
    /// <param name="followsDisplay">Shows no more frames than the display does.</param>
    public GameWindow(WindowSize size, bool followsDisplay)
    {
        ProcessMemory.Configure();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (followsDisplay ? ConfigFlags.VSyncHint : 0)
        );
        opening = true;
        Raylib.InitWindow(size.Width, size.Height, "Vantage");
        opening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Least.Width, WindowSize.Least.Height);
        Log.Info($"Drawing with {Attach()}");
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool CloseRequested => Raylib.WindowShouldClose();

    public int RefreshRate =>
        Raylib.GetMonitorCount() > 0 && Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate
            ? rate
            : UsualRefreshRate;

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>Raylib only warns that it has no display or context, and then crashes; this gets in between.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(text);
        if (opening && text.Contains("Failed to initialize GLFW"))
            Environment.Exit(
                Failure.Report(
                    "Vantage found no display. Start it from a desktop, or set DISPLAY to one that is running."
                )
            );
        if (opening && contextFailures.Any(text.Contains))
            Environment.Exit(
                Failure.Report(
                    "Vantage needs OpenGL 3.3. Install or update the graphics driver (on Debian: libgl1 and libgl1-mesa-dri)."
                )
            );
    }
}
