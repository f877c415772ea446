namespace Vantage.Content;

/// <summary>Repeatable noise from 0 to 1. The smooth kinds tile over u and v from 0 to 1.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        uint h = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 13) * 0x297A2D39;
        return ((h ^ h >> 16) >> 8) / 16777216f;
    }

    /// <summary>Blobs, so many across and so many down; unequal counts give streaks and grain.</summary>
    public static float Smooth(float u, float v, int across, int down, int seed = 0)
    {
        (int x0, int x1, float s) = Cell(u, across);
        (int y0, int y1, float t) = Cell(v, down);
        return float.Lerp(
            float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), s),
            float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), s),
            t
        );
    }

    /// <summary>Cloudy: each octave has twice the detail and half the weight of the one before.</summary>
    public static float Fractal(float u, float v, int cells, int octaves = 4, int seed = 0)
    {
        (float sum, float total, float weight) = (0, 0, 1);
        for (int octave = 0; octave < octaves; octave++, cells *= 2, weight /= 2)
        {
            sum += Smooth(u, v, cells, cells, seed + octave * 101) * weight;
            total += weight;
        }
        return sum / total;
    }

    static (int Low, int High, float Blend) Cell(float position, int count)
    {
        float scaled = (position - MathF.Floor(position)) * count;
        int low = Math.Min((int)scaled, count - 1);
        float t = scaled - low;
        return (low, low + 1 == count ? 0 : low + 1, t * t * (3 - 2 * t));
    }
}
