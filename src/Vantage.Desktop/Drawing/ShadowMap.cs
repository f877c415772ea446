namespace Vantage.Desktop;

/// <summary>How far the sun reaches into a scenery, drawn once.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    readonly uint depths = Gl.GenTexture();

    public ShadowMap(Scenery scenery, GpuMesh[] meshes, GpuCache<Texture, GpuTexture> textures)
    {
        var sunView = Matrix4x4.CreateFromQuaternion(
            Quaternion.Inverse(Quaternion.Facing(-scenery.Atmosphere.SunDirection))
        );
        Bounds seen = scenery.Area.Transformed(sunView);
        Vector3 size = seen.Size + Vector3.One;
        ToTexture =
            sunView * Matrix4x4.CreateTranslation(size / 2 - seen.Center) * Matrix4x4.CreateScale(Vector3.One / size);
        Lift = 1.3f * MathF.Max(size.X, size.Y) / Size;

        ShaderProgram.InSlot(TextureSlot.ShadowMap, Allocate);
        uint frame = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        DrawCasters(scenery.Model, meshes, textures);
        Gl.DeleteFramebuffer(frame);
    }

    public static int Size => IsSoftware ? 3072 : 4096;

    public Matrix4x4 ToTexture { get; }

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
            (uint)Size,
            (uint)Size,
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
        Gl.Viewport(0, 0, (uint)Size, (uint)Size);
        Gl.Clear(ClearBufferMask.DepthBufferBit);

        // A clear border leaves everything beyond the map in the sun; clamping keeps casters that stand before it.
        Gl.Scissor(2, 2, (uint)Size - 4, (uint)Size - 4);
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
