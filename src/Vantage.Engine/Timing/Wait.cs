namespace Vantage.Engine;

/// <summary>What a routine yields. It resumes in a later frame.</summary>
public readonly struct Wait
{
    internal enum Until
    {
        GameTime,
        RealTime,
    }

    internal readonly Until Kind;
    internal readonly float Length;

    Wait(Until kind, float length) => (Kind, Length) = (kind, length);

    /// <summary>The next frame, paused or not.</summary>
    public static Wait Frame => new(Until.RealTime, 0);

    public static Wait Seconds(float seconds) => new(Until.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Until.RealTime, seconds);
}
