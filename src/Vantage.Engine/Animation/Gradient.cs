namespace Vantage.Engine;

/// <summary>A colour over time, given by keys in rising order. Beyond them it holds; without any it is white.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Color Evaluate(float time)
    {
        Color color = keys.Length == 0 ? Color.White : keys[0].Color;
        for (int i = 1; i < keys.Length && time > keys[i - 1].Time; i++)
            color = Color.Lerp(
                keys[i - 1].Color,
                keys[i].Color,
                Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time)
            );
        return color;
    }
}
