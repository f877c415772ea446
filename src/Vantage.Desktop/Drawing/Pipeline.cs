namespace Vantage.Desktop;

/// <summary>The three ways in which triangles meet the picture. Colours are always premultiplied by alpha.</summary>
static class Pipeline
{
    public static void Solid() => Set(testsDepth: true, blends: false);

    public static void SeeThrough() => Set(testsDepth: true, blends: true);

    public static void Flat() => Set(testsDepth: false, blends: true);

    /// <summary>Sets the pixels of what has been sent so far under way, while more triangles are prepared.</summary>
    public static void Start() => Gl.Flush();

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    static void Set(bool testsDepth, bool blends)
    {
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.Blend, blends);
        Gl.Disable(EnableCap.CullFace);
        Gl.DepthMask(!blends);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
