namespace Vantage.Content;

/// <summary>A level slice of a body part, in centimetres: its height, half its width, and where its front and back are.</summary>
readonly record struct Section(float Y, float Width, float Front, float Back)
{
    /// <summary>Where its middle is, across the body.</summary>
    public float X { get; init; }

    /// <summary>How much higher the front is than the middle, and the back lower.</summary>
    public float Tilt { get; init; }

    /// <summary>How far a ridge down the front stands out: a nose, a kneecap.</summary>
    public float Ridge { get; init; }

    /// <summary>How far the surface wanders in and out, as loose cloth does.</summary>
    public float Folds { get; init; }

    public Section Scaled(float girth) =>
        this with
        {
            Width = Width * girth,
            Front = Front * girth,
            Back = Back * girth,
        };

    /// <summary>The point at an angle from the front, towards +X. Squareness is as for <see cref="Ring.Oval"/>.</summary>
    public Vector3 At(float degrees, float squareness = 2)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
        float reach = MathF.Pow(
            MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness),
            -1 / squareness
        );
        float wander = Folds * (Noise.Hash((int)Maths.Repeat(degrees, 360), (int)(Y * 3)) * 2 - 1);
        return new(
            X + sin * (reach * Width + wander),
            Y + cos * Tilt + wander,
            (Front + Back) / 2
                + cos * (reach * (Front - Back) / 2 + wander)
                + Ridge * Maths.InverseLerp(15, 0, MathF.Abs(degrees))
        );
    }
}
