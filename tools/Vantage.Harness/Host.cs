namespace Vantage.Harness;

/// <summary>
/// Runs the real game without a window, on a manual clock and a throw-away profile. Unless it was expected, an error
/// in the log ends the run with an exception.
/// </summary>
public sealed partial class Host : IDisposable
{
    readonly WorldOptions options;
    readonly List<string> errors = [];

    /// <summary>Starts with no scene; <see cref="Load"/> one, or build objects by hand.</summary>
    /// <param name="configure">Changes the options of this launch and of each relaunch.</param>
    public Host(int seed = 1, Func<WorldOptions, WorldOptions>? configure = null)
    {
        options = new WorldOptions
        {
            DataFolder = Directory.CreateTempSubdirectory("vantage-").FullName,
            Scenes = GameScenes.All,
            Templates = SdkTemplates.All,
            Seed = seed,
        };
        options = configure?.Invoke(options) ?? options;
        Log.Written += Record;
        World = Launch();
    }

    public World World { get; private set; }
    public string DataFolder => options.DataFolder;
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Called in each frame when it is ready to be drawn.</summary>
    public Action? Draw { get; set; }

    /// <summary>Off, errors only gather in <see cref="Errors"/>.</summary>
    public bool StopsOnError { get; set; } = true;

    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (errors)
                return [.. errors];
        }
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public void Load(string scene)
    {
        Scene.Load(scene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Frame(FrameSeconds, Draw);
            ThrowOnError();
        }
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and throws if it does not in time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Still waiting after {seconds} s");
            Step();
        }
    }

    /// <summary>Runs an action that is meant to log errors, and returns them.</summary>
    public IReadOnlyList<string> ExpectErrors(Action action)
    {
        ThrowOnError();
        StopsOnError = false;
        action();
        StopsOnError = true;
        return TakeErrors();
    }

    /// <summary>As quitting and starting again: fresh statics and no scene, over the same data folder.</summary>
    /// <param name="whileClosed">What happens to the files in between.</param>
    public void Relaunch(Action? whileClosed = null)
    {
        Vector2 size = World.ScreenSize;
        World.Dispose();
        whileClosed?.Invoke();
        World = Launch();
        World.ScreenSize = size;
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        ThrowOnError();
    }

    World Launch()
    {
        Log.Enabled = true;
        GameStatics.Reset();
        return new World(options);
    }

    void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            lock (errors)
                errors.Add(text);
    }

    IReadOnlyList<string> TakeErrors()
    {
        lock (errors)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    void ThrowOnError()
    {
        if (StopsOnError && errors.Count > 0)
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', TakeErrors().Take(5))}");
    }
}
