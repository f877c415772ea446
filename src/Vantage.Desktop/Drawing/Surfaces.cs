namespace Vantage.Desktop;

/// <summary>Sets the graphics card up to draw a material, with the leanest shader that can.</summary>
sealed class Surfaces(GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    readonly Dictionary<ShaderOptions, ShaderProgram> shaders = [];

    /// <summary>Water is a mirror whatever its material says.</summary>
    const float WaterGloss = 0.95f;

    /// <summary>Up to this, a sheen shows only on what is held, and elsewhere is not worth its cost.</summary>
    const float FaintGloss = 0.3f;

    /// <param name="situation">What the material cannot know: how its object is lit, bent and faded.</param>
    public ShaderProgram Use(Material material, ShaderOptions situation, Color tint, in Matrix4x4 pose)
    {
        ShaderOptions options = OptionsOf(material, situation);
        if (!shaders.TryGetValue(options, out ShaderProgram? shader))
            shaders[options] = shader = new ShaderProgram("surface.vert", "surface.frag", options);

        float gloss = material.Shading == Shading.Water ? WaterGloss : material.Gloss;
        float adds = material.Blending == Blending.Additive ? 1 : 0;
        shader.Use();
        shader.SetPose(pose);
        shader.SetUvs(material.TextureScale, material.TextureOffset);
        shader.SetLook(material.Color * tint, new(gloss, material.Metal, material.Glow, adds));
        if (material.Texture is { } texture)
            textures[texture].Bind();

        // The game's space is left-handed, so fronts run clockwise unless the pose mirrors them.
        Pipeline.Switch(EnableCap.CullFace, !material.ShowsBothSides);
        Gl.FrontFace(pose.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return shader;
    }

    public void Dispose()
    {
        foreach (ShaderProgram shader in shaders.Values)
            shader.Dispose();
    }

    static ShaderOptions OptionsOf(Material material, ShaderOptions situation)
    {
        ShaderOptions options =
            If(material.Texture is not null, ShaderOptions.Textured)
            | If(material.Blending == Blending.Cutout, ShaderOptions.Cutout)
            | If(material.IsSeeThrough, ShaderOptions.Blended);
        if (material.Shading == Shading.Unlit)
            return options | ShaderOptions.Unlit | situation & (ShaderOptions.Skinned | ShaderOptions.Blended);
        return options
            | situation
            | If(
                material.Gloss > (situation.HasFlag(ShaderOptions.Held) ? 0 : FaintGloss) || material.Metal > 0,
                ShaderOptions.Glossy
            )
            // Turning normals to the eye costs a vertex little, so glass shares the shader of two-sided glass.
            | If(material.DoubleSided || material.IsSeeThrough, ShaderOptions.TwoSided)
            | If(material.Shading == Shading.Foliage, ShaderOptions.Foliage)
            | If(material.Shading == Shading.Figure, ShaderOptions.Figure)
            | If(material.Shading == Shading.Water, ShaderOptions.Water | ShaderOptions.Glossy);
    }

    static ShaderOptions If(bool condition, ShaderOptions option) => condition ? option : ShaderOptions.None;
}
