/*
 * Packs one view's camera, air and strongest flash into a uniform buffer at binding 0. Set refills
 * the whole block and replaces the last view's values, so it has to run before the draws of its
 * view. Linear squares colours into light values that can be scaled and added, and Daylight does a
 * similar sum on the CPU, then takes the root to get back to a displayable colour. The buffer is
 * made with the object and lives until Dispose.
 */
using System.Runtime.InteropServices;

namespace Vantage.Desktop;

/// <summary>The camera, air and light of one view, for every shader to read.</summary>
sealed class FrameUniforms : IDisposable
{
    /// <summary>The light on a white surface that faces a clear day's sun, and on one that faces its sky.</summary>
    const float Sunlight = 1.4f;
    const float Skylight = 0.92f;
    const float Flashlight = 1.6f;

    /// <summary>Mirrors the block in frame.glsl.</summary>
    // csharpier-ignore
    [StructLayout(LayoutKind.Sequential)]
    struct Block
    {
        /// <summary>
        /// Matrices and four-float vectors alone keep each field a multiple of 16 bytes, 400 in
        /// all, with no padding. Scalars therefore ride in a vector's fourth place; a lone float or
        /// Vector3 would shift what follows.
        /// </summary>
        public Matrix4x4 ToClip, ToShadow;
        public Vector4 EyeAndTime, Right, UpAndShadowLift, ForwardAndVolumeLift;
        public Vector4 VolumeScaleAndExposure, VolumeOffsetAndCloudCover, ToSunAndHazeDensity;
        public Vector4 SunLight, SkyLight, GroundLight, Zenith, Horizon, CloudColor, HazeColor, ToFill;
        public Vector4 FlashPlace, FlashLight;
    }

    readonly uint buffer = Gl.GenBuffer();

    /// <summary>Roughly how bright a white thing shows in the open, for what is too slight to be lit properly.</summary>
    public static Color Daylight(Atmosphere air)
    {
        Vector4 light = Linear(air.SkyLight) * Skylight + Linear(air.SunColor) * (Sunlight * air.SunStrength * 0.45f);
        // Capped before the root, so no channel passes 1. White sky and sun at full strength give
        // 0.92 + 0.63 = 1.55; exposure 0.5 makes that 0.775, shown as 0.88.
        light = Vector4.SquareRoot(Vector4.Min(light * air.Exposure, Vector4.One));
        return new Color(light.X, light.Y, light.Z);
    }

    public void Set(in View view, Visuals visuals, SceneryPass? baked)
    {
        Atmosphere air = visuals.Atmosphere;
        // Without baked scenery the shadow and volume fields are zero. Exposure is sent as its
        // root, the form that scales colours already rooted.
        var block = new Block
        {
            ToClip = view.ToClip,
            ToShadow = baked?.Shadows.ToTexture ?? default,
            EyeAndTime = new(view.Eye, Clock.SinceSceneLoad),
            Right = new(view.Right * view.Slopes.X, 0),
            UpAndShadowLift = new(view.Up * view.Slopes.Y, baked?.Shadows.Lift ?? 0),
            ForwardAndVolumeLift = new(view.Forward, baked?.Volume.Lift ?? 0),
            VolumeScaleAndExposure = new(baked?.Volume.Scale ?? default, MathF.Sqrt(air.Exposure)),
            VolumeOffsetAndCloudCover = new(baked?.Volume.Offset ?? default, air.CloudCover),
            ToSunAndHazeDensity = new(air.SunDirection.Normalized, air.HazeDensity),
            SunLight = Linear(air.SunColor) * (Sunlight * air.SunStrength),
            SkyLight = Linear(air.SkyLight) * Skylight,
            GroundLight = Linear(air.GroundLight) * Skylight,
            Zenith = Linear(air.Zenith),
            Horizon = Linear(air.Horizon),
            CloudColor = Linear(air.CloudColor),
            HazeColor = Vector4.SquareRoot(Linear(air.HazeColor)),
            ToFill = new((view.Up * 0.8f - view.Right * 0.55f - view.Forward * 0.15f).Normalized, 0),
        };
        Light? flash = Brightest(visuals.Lights, view);
        if (flash is not null)
        {
            // Range is not zero here, as such a light has no worth in Brightest. With no flash
            // both fields stay zero.
            block.FlashPlace = new(flash.Owner.Position, 1 / flash.Range);
            block.FlashLight = Linear(flash.Color) * (flash.CurrentStrength * Flashlight);
        }

        // Binding comes first, because it also makes this the buffer that BufferData fills.
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => Gl.DeleteBuffer(buffer);

    static Vector4 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B, 0);

    static Light? Brightest(List<Light> lights, in View view)
    {
        (Light? best, float bestWorth) = (null, 0);
        foreach (Light light in lights)
        {
            // Worth is full strength at the light and half at one range away: strength 2 and range
            // 5 seen from 30 gives 0.29, beating strength 1 and range 10 at 0.25.
            float worth =
                light.CurrentStrength * light.Range / (light.Range + Vector3.Distance(light.Owner.Position, view.Eye));
            if (worth > bestWorth)
                (best, bestWorth) = (light, worth);
        }
        return best;
    }
}
