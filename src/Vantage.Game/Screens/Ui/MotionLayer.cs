namespace MaterialMotion;

public enum MotionPropertyType
{
    Color,
    Vector,
    Float,
    Range,
    TexEnv,
}

public enum TextureMotionType
{
    scroll,
    scale,
    flipbook,
}

/// <summary>One motion of one material property. Layers with the same <see cref="Target"/> are combined.</summary>
public sealed class MotionLayer
{
    /// <summary>The index of a part of the model.</summary>
    public int mMaterialID;

    /// <summary>A name that <see cref="MaterialProperties"/> knows; a material has only one texture to move.</summary>
    public string mShaderProperty = "";
    public MotionPropertyType mMotionProperty;
    public TextureMotionType mTextureMotionType;
    public Curve mAnimCurveX = Ramp();
    public Curve mAnimCurveY = Ramp();
    public Gradient mGradient = new();
    public float mSpeed = 1;

    internal (int, MotionPropertyType, string, TextureMotionType) Target =>
        (mMaterialID, mMotionProperty, mShaderProperty, mTextureMotionType);

    public float EvaluateFloat(float t) => mAnimCurveX.Evaluate(mSpeed * t);

    public Vector2 EvaluateVector2(float t) => new(EvaluateFloat(t), mAnimCurveY.Evaluate(mSpeed * t));

    public Color EvaluateColor(float t) => mGradient.Evaluate(mSpeed * t % 1);

    static Curve Ramp() => new((0, 0), (1, 1)) { Linear = true, Loops = true };
}
