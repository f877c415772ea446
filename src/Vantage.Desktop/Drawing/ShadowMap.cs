namespace Vantage.Desktop;

/// <summary>How far the sun reaches into a scenery, drawn once.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    readonly uint depths = Gl.GenTexture();
    readonly ShadowFrame frame;

    public ShadowMap(Scenery scenery, GpuMesh[] meshes, GpuCache<Texture, GpuTexture> textures)
    {
        frame = ShadowFrame.Fit(scenery.Area, scenery.Atmosphere.SunDirection, Texels);
        Lift = 1.3f * frame.TexelSize;

        ShaderProgram.InSlot(TextureSlot.ShadowMap, Allocate);
        uint target = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        DrawCasters(scenery.Model, meshes, textures);
        Gl.DeleteFramebuffer(target);
    }

    /// <summary>In software this gives the largest of the maps about 18 texels to a metre.</summary>
    static int Texels => IsSoftware ? 2560 * 2560 : 3456 * 3456;

    public Matrix4x4 ToTexture => frame.ToTexture;

    /// <summary>Metres off a surface at which its shadow is looked up, so that it does not shade itself.</summary>
    public float Lift { get; }

    public void Dispose() => Gl.DeleteTexture(depths);

    void Allocate()
    {
        Gl.BindTexture(GLEnum.Texture2D, depths);
        Gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            (uint)frame.Width,
            (uint)frame.Height,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        GpuTexture.SetSampling(GLEnum.Texture2D);
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    void DrawCasters(Model model, GpuMesh[] meshes, GpuCache<Texture, GpuTexture> textures)
    {
        using var solid = new ShaderProgram("shadow.vert", "shadow.frag");
        using var holed = new ShaderProgram("shadow.vert", "shadow.frag", ShaderOptions.Cutout);
        Pipeline.Solid();
        Gl.DepthRange(0, 1);
        Gl.Viewport(0, 0, (uint)frame.Width, (uint)frame.Height);
        Gl.Clear(ClearBufferMask.DepthBufferBit);

        // A clear border leaves everything beyond the map in the sun; clamping keeps casters that stand before it.
        Gl.Scissor(2, 2, (uint)frame.Width - 4, (uint)frame.Height - 4);
        ReadOnlySpan<EnableCap> switches = [EnableCap.ScissorTest, EnableCap.DepthClamp, EnableCap.PolygonOffsetFill];
        foreach (EnableCap on in switches)
            Gl.Enable(on);
        Gl.Disable(EnableCap.CullFace);
        Gl.PolygonOffset(0.6f, 3);

        for (int i = 0; i < meshes.Length; i++)
        {
            (Mesh mesh, Material material) = model.Parts[i];
            if (material.IsSeeThrough || material.Shading == Shading.Water)
                continue;
            ShaderProgram shader = material.Blending == Blending.Cutout ? holed : solid;
            shader.Use();
            shader.SetPose(ToTexture * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One));
            shader.SetUvs(material.TextureScale, material.TextureOffset);
            textures[material.Texture ?? Texture.White].Bind();
            meshes[i].Draw(0, mesh.Indices.Length);

            // In software, every triangle that waits to be drawn holds memory.
            Gl.Finish();
        }

        foreach (EnableCap off in switches)
            Gl.Disable(off);
    }
}
