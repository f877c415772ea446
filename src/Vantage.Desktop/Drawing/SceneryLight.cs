namespace Vantage.Desktop;

/// <summary>The shadows and the light volume of a scenery. They stay bound for as long as they live.</summary>
sealed class SceneryLight : IDisposable
{
    readonly uint volumeTexture = Gl.GenTexture();

    public SceneryLight(ShadowMap shadows, LightVolume volume)
    {
        (int x, int y, int z) = volume.Counts;
        Shadows = shadows;
        VolumeScale = Vector3.One / (new Vector3(x, y, z) * volume.Spacing);
        VolumeOffset = (new Vector3(volume.Spacing / 2) - volume.Origin) * VolumeScale;
        VolumeLift = volume.Spacing;
        ShaderProgram.InSlot(
            TextureSlot.LightVolume,
            () =>
            {
                Gl.BindTexture(GLEnum.Texture3D, volumeTexture);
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

    public ShadowMap Shadows { get; }

    /// <summary>From the world's space to the volume's texture.</summary>
    public Vector3 VolumeScale { get; }
    public Vector3 VolumeOffset { get; }

    /// <summary>Metres off a surface at which it looks up its light, so that no point behind it takes part.</summary>
    public float VolumeLift { get; }

    public void Dispose()
    {
        Shadows.Dispose();
        Gl.DeleteTexture(volumeTexture);
    }
}
