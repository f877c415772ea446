namespace Vantage.Engine;

/// <summary>
/// The one source of chance in a running world, so a seed replays a match. Generated content keeps its own fixed
/// seeds instead: it is built once and on any thread.
/// </summary>
public static class Dice
{
    static Random Source => World.Current.Random;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 Direction
    {
        get
        {
            float y = Range(-1f, 1f);
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            float level = MathF.Sqrt(1 - y * y);
            return new(cos * level, y, sin * level);
        }
    }

    /// <summary>The maximum is left out; an empty range gives the minimum.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
