using System.Diagnostics;

namespace Vantage.Desktop;

/// <summary>Runs a world in a window, in real time, until the player leaves.</summary>
sealed class GameLoop(World world, GameWindow window, LogFile log)
{
    /// <summary>Frames a second while there is nothing to see.</summary>
    const int MinimisedRate = 20;

    readonly WindowInput input = new(new RaylibEvents());
    bool shown;

    public void Run()
    {
        using var speakers = new Speakers();
        Action draw = Draw;
        Task? precompiling = null;
        long frameStart = Stopwatch.GetTimestamp();
        float seconds = 1f / window.RefreshRate;
        while (!window.CloseRequested && !world.Device.QuitRequested)
        {
            Vector2 size = input.Read(world.Controls);
            world.ScreenSize = window.IsMinimised ? world.ScreenSize : size;
            world.Frame(seconds, draw);
            speakers.Play(world.Mixer);

            // Not before the first picture, which it would hold up.
            precompiling ??= Precompiler.Start();
            if (Input.Pressed(Key.F11))
            {
                window.ToggleFullScreen();
                input.FullScreenToggled();
            }

            Rest(frameStart);
            long now = Stopwatch.GetTimestamp();
            (seconds, frameStart) = ((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds, now);
        }
    }

    void Draw()
    {
        if (window.IsMinimised)
            return;
        window.Renderer.Draw(world);
        window.Present();
        if (!shown)
            ReportFirstPicture();
    }

    /// <summary>How long a player waits for a sign of life, which the host's start-up and the compiler add to.</summary>
    void ReportFirstPicture()
    {
        shown = true;
        TimeSpan waited = DateTime.Now - Process.GetCurrentProcess().StartTime;
        log.Note($"The first picture was shown {waited.TotalMilliseconds:F0} ms after the process started");
    }

    /// <summary>Sleeps a little short of the frame's end, so that a display that sets the pace is never missed.</summary>
    void Rest(long frameStart)
    {
        int rate =
            window.IsMinimised ? MinimisedRate
            : world.Device.TargetFrameRate > 0 ? world.Device.TargetFrameRate
            : window.RefreshRate;
        int milliseconds = (int)(1000.0 / rate - Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds - 0.5);
        if (milliseconds > 0)
            Thread.Sleep(milliseconds);
    }
}
