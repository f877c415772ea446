using Vantage.Content;

namespace Vantage.Desktop;

/// <summary>Draws the sky wherever nothing else has been. It owns the billows, which also ripple water.</summary>
sealed class SkyPass : IDisposable
{
    const int Size = 512;

    /// <summary>Six for each cell of the grid in sky.vert.</summary>
    const int GridVertices = 20 * 20 * 6;

    /// <summary>Pixels over which a slope is measured, and what it is multiplied by to fill a channel.</summary>
    const int SlopeReach = 3;
    const float SlopeGain = 3;

    readonly ShaderProgram shader = new("sky.vert", "sky.frag");
    readonly GpuMesh nothing = new();
    GpuTexture billows = null!;

    public SkyPass() => ShaderProgram.InSlot(TextureSlot.Billows, () => billows = new GpuTexture(PaintBillows()));

    public void Draw()
    {
        Pipeline.Solid();
        shader.Use();
        nothing.DrawVertices(0, GridVertices);
    }

    public void Dispose()
    {
        shader.Dispose();
        nothing.Dispose();
        billows.Dispose();
    }

    static Texture PaintBillows()
    {
        var heights = new float[Size * Size];
        Parallel.For(0, heights.Length, i => heights[i] = HeightAt(i % Size / (float)Size, i / Size / (float)Size));

        float At(int x, int y) => heights[(y & Size - 1) * Size + (x & Size - 1)];
        var billows = new Texture(Size, Size) { Repeats = true };
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            float alongU = At(x + SlopeReach, y) - At(x - SlopeReach, y);
            float alongV = At(x, y + SlopeReach) - At(x, y - SlopeReach);
            billows.Pixels[y * Size + x] = new Color(
                At(x, y),
                0.5f + alongU * SlopeGain,
                0.5f + alongV * SlopeGain
            ).Packed;
        }
        return billows;
    }

    /// <summary>The lookup is bent by more noise, which hides the grid that the noise is made on.</summary>
    static float HeightAt(float u, float v)
    {
        float bend = Noise.Smooth(u, v, 11, 11, seed: 3) * 0.04f;
        return (Noise.Fractal(u + v + bend, v - u - bend, cells: 5, octaves: 6, seed: 8) - 0.5f) * 1.5f + 0.5f;
    }
}
