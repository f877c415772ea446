namespace Vantage.Engine;

/// <summary>Scalar helpers. Angles are in degrees, and blend factors are clamped to [0, 1].</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps into [0, length), negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shorter turn from one angle to another, in [-180, 180).</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float from, float to, float maxStep) =>
        MoveTowards(from, from + DeltaAngle(from, to), maxStep);

    /// <summary>One frame of a critically damped spring that settles in about <paramref name="smoothTime"/> s.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime)
    {
        float rate = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-rate * Clock.Delta);
        float offset = from - to;
        float drift = (velocity + rate * offset) * Clock.Delta;
        velocity = (velocity - rate * drift) * decay;
        return to + (offset + drift) * decay;
    }

    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothTime) =>
        SmoothDamp(from, from + DeltaAngle(from, to), ref velocity, smoothTime);
}
