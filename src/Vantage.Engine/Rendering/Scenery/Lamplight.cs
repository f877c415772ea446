using System.Runtime.InteropServices;

namespace Vantage.Engine;

/// <summary>Spreads the light of lamps through a grid, as far as its walls let it.</summary>
static class Lamplight
{
    /// <summary>Adds to the R, G and B bytes of the points, as <see cref="LightVolume"/> keeps them.</summary>
    public static void Bake(WallGrid grid, IReadOnlyList<Lamp> lamps, uint[] points)
    {
        foreach (Lamp lamp in lamps.Where(lamp => lamp.Range > 0))
            Parallel.For(0, 8, octant => Shine(grid, lamp, octant, points));
    }

    /// <summary>Outwards from the lamp, each point sees it as well as its three neighbours towards the lamp do.</summary>
    static void Shine(WallGrid grid, Lamp lamp, int octant, uint[] points)
    {
        Vector3 last = new(grid.Width - 1, grid.Height - 1, grid.Depth - 1);
        Vector3 start = Vector3.Clamp(Vector3.Round((lamp.Position - grid.Origin) / grid.Spacing), Vector3.Zero, last);
        (int stepX, int stepY, int stepZ) = (octant % 2 * 2 - 1, octant / 2 % 2 * 2 - 1, octant / 4 * 2 - 1);
        int reach = (int)(lamp.Range / grid.Spacing) + 1;
        int Steps(int axis, int step) => Math.Min(reach, (int)(step > 0 ? last[axis] - start[axis] : start[axis]));
        (int across, int high, int deep) = (Steps(0, stepX), Steps(1, stepY), Steps(2, stepZ));
        (int strideY, int strideZ) = (grid.IndexOf(0, stepY, 0), grid.IndexOf(0, 0, stepZ));

        int row = across + 2;
        var seen = new float[row * (high + 2)];
        var beam = new Beam(lamp);
        for (int k = 0; k <= deep; k++)
        for (int j = 0; j <= high; j++)
        for (int i = 0; i <= across; i++)
        {
            (int x, int y, int z) = ((int)start.X + i * stepX, (int)start.Y + j * stepY, (int)start.Z + k * stepZ);
            (int point, int here) = (grid.IndexOf(x, y, z), (j + 1) * row + i + 1);
            float From(int axis, int steps, int stride, float neighbour) =>
                steps == 0 ? 0 : steps * neighbour * grid.Passes(axis, Math.Min(point, point - stride));

            // Next to the lamp nothing blocks it, or its own fitting would.
            seen[here] =
                i <= 1 && j <= 1 && k <= 1
                    ? 1
                    : (
                        From(0, i, stepX, seen[here - 1])
                        + From(1, j, strideY, seen[here - row])
                        + From(2, k, strideZ, seen[here])
                    ) / (i + j + k);

            // The planes through the lamp lie in two octants, and are lit by one of them.
            bool shared = (i == 0 && stepX < 0) || (j == 0 && stepY < 0) || (k == 0 && stepZ < 0);
            if (seen[here] < 0.004f)
                seen[here] = 0;
            else if (!shared)
                Add(ref points[point], beam.At(grid.Origin + new Vector3(x, y, z) * grid.Spacing) * seen[here]);
        }
    }

    static void Add(ref uint point, Vector3 light)
    {
        Span<byte> channels = MemoryMarshal.AsBytes(new Span<uint>(ref point));
        Vector3 before = new Vector3(channels[0], channels[1], channels[2]) / 255;
        Vector3 after = Vector3.SquareRoot(
            Vector3.MinNative(before * before + light / LightVolume.BrightestLamp, Vector3.One)
        );
        after = after * 255 + new Vector3(0.5f);
        (channels[0], channels[1], channels[2]) = ((byte)after.X, (byte)after.Y, (byte)after.Z);
    }

    readonly struct Beam(Lamp lamp)
    {
        const float Daylight = 1.6f;

        readonly Vector3 color = lamp.Color.Linear * (lamp.Strength * Daylight);
        readonly Vector3 axis = lamp.Direction.Normalized;
        readonly float edge = MathF.Cos(lamp.Cone * Maths.DegToRad);

        public Vector3 At(Vector3 point)
        {
            Vector3 offset = point - lamp.Position;
            float distance = offset.Length() + 1e-4f;
            float share = distance / lamp.Range;
            float falloff = Maths.Clamp01(1 - share * share);
            float aim =
                axis == Vector3.Zero
                    ? 1
                    : Maths.SmoothStep(edge, float.Lerp(edge, 1, 0.6f), Vector3.Dot(offset, axis) / distance);
            return color * (falloff * falloff / (1 + 3 * share * share) * aim);
        }
    }
}
