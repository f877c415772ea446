using System.CommandLine;
using System.Diagnostics;

namespace Vantage.Lab;

/// <summary>Times an elite fight in the real window, against the least that a frame can cost on this machine.</summary>
sealed class BenchCommand(LabWindow window, Host host)
{
    const int Frames = 1000;
    const int FloorFrames = 300;

    /// <summary>The bare frames are timed in turns with the fight's, so that both meet the same machine.</summary>
    const int Turns = 10;

    /// <summary>The first waves are small, so they are played unseen and the timing starts with this one.</summary>
    const int FirstWave = 3;

    public static Command Create()
    {
        var map = CommonOptions.Map(required: false);
        var size = WindowSize.NewOption();
        var command = new Command("bench", "Times a seeded elite fight in the real window") { map, size };
        command.SetAction(given =>
        {
            using var window = new LabWindow(given.GetValue(size));
            using var host = new Host();
            return new BenchCommand(window, host).Run(given.GetValue(map));
        });
        return command;
    }

    static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Round(double milliseconds) => Math.Round(milliseconds, 2);

    int Run(int map)
    {
        Action draw = () => window.Show(host);
        (host.World.ScreenSize, host.Draw) = (window.Size, draw);

        // A match is loaded from the menu, where a player spends the few seconds that this takes.
        host.OpenMenu(MenuFlow.Survival);
        Precompiler.Start().Wait();
        double loadMs = Time(() => host.StartMatch(GameMode.EliteMode, map));

        var player = new Autoplayer(host);
        host.Draw = null;
        host.RunUntil(() => Play(player) >= FirstWave, seconds: 600);

        // First a fight alone, for its memory; then one in turns with bare frames, for the times.
        host.Draw = draw;
        Fight(player, bare: null);
        long peakMb = Report.PeakMb;
        (double[] frames, double[] floor, double simMs, long bytes) = Fight(player, Floor());
        return Report.Finish(
            new
            {
                frameMs = Round(frames.Average()),
                p99Ms = Round(frames.Order().ElementAt(Frames * 99 / 100)),
                floorMs = Round(floor.Average()),
                simMs = Round(simMs),
                bytesPerFrame = bytes,
                loadMs = Math.Round(loadMs),
                peakMb,
            }
        );
    }

    /// <summary>The autoplayer's own thinking is left out of the times and the bytes.</summary>
    (double[] Frames, double[] Floor, double SimMs, long BytesPerFrame) Fight(Autoplayer player, Action? bare)
    {
        Action step = () => host.Step();
        (double[] frames, double[] floor) = (new double[Frames], new double[FloorFrames]);
        (double simMs, long bytes, int bareFrames) = (0, 0, 0);
        for (int i = 0; i < Frames; i++)
        {
            Play(player);
            long before = GC.GetAllocatedBytesForCurrentThread();
            frames[i] = Time(step);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            simMs += frames[i] - host.World.DrawTime.TotalMilliseconds;
            if (bare is not null && (i + 1) % (Frames / Turns) == 0)
                for (int j = 0; j < FloorFrames / Turns; j++)
                    floor[bareFrames++] = Time(bare);
        }
        return (frames, floor, simMs / Frames, bytes / Frames);
    }

    /// <summary>Returns the wave. The player is kept alive, so that no frame is of the results screen.</summary>
    static int Play(Autoplayer player)
    {
        PlayerRManager.player.blood = PlayerR.FullHealth;
        player.Act();
        return EliteQModeManager.curWave;
    }

    /// <summary>A frame that is cleared and covered with one texture.</summary>
    Action Floor()
    {
        Vector2 size = window.Size;
        var texture = new Texture((int)size.X, (int)size.Y) { Mipmapped = false };
        Array.Fill(texture.Pixels, Color.Hex(0x808080).Packed);
        OverlayVertex Corner(float x, float y) => new(new Vector2(x, y) * size, new(x, y), Color.White.Packed);

        var cover = new DrawList();
        cover.Add(
            texture,
            Rect.Between(Vector2.Zero, size),
            Corner(0, 0),
            Corner(1, 0),
            Corner(1, 1),
            Corner(0, 0),
            Corner(1, 1),
            Corner(0, 1)
        );
        Action frame = () =>
        {
            window.Renderer.Draw(cover, size);
            window.Present();
        };
        frame();
        return frame;
    }
}
