namespace Vantage.Desktop;

/// <summary>A scenery's light volume as a texture. It stays bound for as long as it lives.</summary>
sealed class GpuVolume : IDisposable
{
    readonly uint handle = Gl.GenTexture();

    public GpuVolume(LightVolume volume)
    {
        (int x, int y, int z) = volume.Counts;
        Scale = Vector3.One / (new Vector3(x, y, z) * volume.Spacing);
        Offset = (new Vector3(volume.Spacing / 2) - volume.Origin) * Scale;
        Lift = volume.Spacing;
        ShaderProgram.InSlot(
            TextureSlot.LightVolume,
            () =>
            {
                Gl.BindTexture(GLEnum.Texture3D, handle);
                Gl.TexImage3D<uint>(
                    GLEnum.Texture3D,
                    0,
                    InternalFormat.Rgba8,
                    (uint)x,
                    (uint)y,
                    (uint)z,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    volume.Points.AsSpan()
                );
                GpuTexture.SetSampling(GLEnum.Texture3D);
            }
        );
    }

    /// <summary>From the world's space to the volume's texture.</summary>
    public Vector3 Scale { get; }
    public Vector3 Offset { get; }

    /// <summary>Metres off a surface at which it looks up its light, so that no point behind it takes part.</summary>
    public float Lift { get; }

    public void Dispose() => Gl.DeleteTexture(handle);
}
