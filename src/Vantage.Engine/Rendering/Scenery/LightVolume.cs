using System.Runtime.InteropServices;

namespace Vantage.Engine;

/// <summary>
/// The baked light of a scenery's air, on a lattice. A surface looks it up a little in front of itself, so walls of
/// any size, and whatever walks among them, are lit by one mechanism.
/// </summary>
public sealed class LightVolume
{
    /// <summary>The brightest lamplight that can be stored. Its square root is kept, for finer steps in the dark.</summary>
    public const float BrightestLamp = 4;

    const float FinestSpacing = 0.4f;
    const int MostPoints = 2_400_000;
    const float BuriedShare = 0.85f;

    readonly WallGrid grid;

    public LightVolume(Scenery scenery)
    {
        grid = new WallGrid(scenery.Model, scenery.Area, FinestSpacing, MostPoints);
        Points = new uint[grid.Count];
        Parallel.Invoke(BakeSky, () => Lamplight.Bake(grid, scenery.Lamps, Points));
        grid.ForEachBuried(LightBuried);
    }

    /// <summary>Lamplight in R, G and B, and the share of the sky's light in A. X runs fastest, then Y.</summary>
    public uint[] Points { get; }
    public (int X, int Y, int Z) Counts => (grid.Width, grid.Height, grid.Depth);
    public Vector3 Origin => grid.Origin;
    public float Spacing => grid.Spacing;

    /// <summary>Lookups in a corner blend in points from inside the walls, which left dark would draw a line there.</summary>
    void LightBuried(int inside, int outside)
    {
        (Color own, Color lent) = (Color.Unpack(Points[inside]), Color.Unpack(Points[outside]));
        Points[inside] = (own.R + own.G + own.B > lent.R + lent.G + lent.B ? own : lent.Shade(BuriedShare))
            .WithAlpha(MathF.Max(own.A, lent.A * BuriedShare * BuriedShare))
            .Packed;
    }

    void BakeSky()
    {
        var quarters = new SkySweep[4];
        Parallel.For(0, 4, i => quarters[i] = new SkySweep(grid, i % 2 * 2 - 1, i / 2 * 2 - 1).Run());
        Parallel.For(0, grid.Depth, z => CombineSlice(quarters, z));
    }

    /// <summary>
    /// A point near a flat wall is not dark, though half its view is: the wall faces the open half. So each point
    /// takes its brightest half, which dims only where two surfaces meet or the sky is shut out.
    /// </summary>
    void CombineSlice(SkySweep[] quarters, int z)
    {
        Span<byte> channels = MemoryMarshal.AsBytes(Points.AsSpan());
        (SkySweep a, SkySweep b, SkySweep c, SkySweep d) = (quarters[0], quarters[1], quarters[2], quarters[3]);
        for (int i = grid.IndexOf(0, 0, z), end = grid.IndexOf(0, 0, z + 1); i < end; i++)
        {
            int up = a.Above[i] + b.Above[i] + c.Above[i] + d.Above[i];
            int down = a.Below[i] + b.Below[i] + c.Below[i] + d.Below[i];
            int west = a.Above[i] + a.Below[i] + c.Above[i] + c.Below[i];
            int south = a.Above[i] + a.Below[i] + b.Above[i] + b.Below[i];
            int sideways = Math.Max(Math.Max(west, up + down - west), Math.Max(south, up + down - south));
            channels[i * 4 + 3] = (byte)((3 * Math.Max(sideways, Math.Max(up, down)) + up) / 16);
        }
    }
}
