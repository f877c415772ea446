namespace Vantage.Engine;

/// <summary>Time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    static Timeline Time => World.Current.Time;

    /// <summary>Game time; inside a physics step, that step's time.</summary>
    public static float Now => (float)Time.Now;

    /// <summary>Game time since the last frame; inside a physics step, <see cref="Step"/>.</summary>
    public static float Delta => Time.Delta;

    public static float SmoothDelta => Time.SmoothDelta;
    public static float RealNow => (float)Time.RealNow;
    public static float RealDelta => Time.RealDelta;
    public static float SinceSceneLoad => (float)(Time.Now - Time.SceneStart);
    public static int Frame => Time.Frame;

    /// <summary>0 pauses game time. A change shows in <see cref="Delta"/> from the next frame.</summary>
    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = MathF.Max(0, value);
    }

    /// <summary>Holds game time and sound while something covers the game, leaving <see cref="Scale"/> alone.</summary>
    public static bool Suspended
    {
        get => Time.Suspended;
        set => Time.Suspended = value;
    }
}
