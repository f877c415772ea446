namespace Vantage.Engine;

/// <summary>
/// Finds how much sky light reaches each point of a grid from one quarter of the compass. A point sees what its three
/// neighbours towards that quarter see, less what the walls between them stop, so one pass stands for all the rays.
/// </summary>
sealed class SkySweep(WallGrid grid, int towardsX, int towardsZ)
{
    /// <summary>The light of a point that sees no sky at all: what bounces in from elsewhere.</summary>
    const float Indoors = 0.4f;

    /// <summary>The share of light lost to a wall that touches the point.</summary>
    const float Contact = 0.9f;

    // Four cones are followed at once: one for contact, a steep one, and two low ones that look in at windows.
    static readonly Vector4 shareX = new(1 / 3f, 0.2f, 0.58f, 0.17f);
    static readonly Vector4 shareY = new(1 / 3f, 0.6f, 0.25f, 0.25f);
    static readonly Vector4 shareZ = new(1 / 3f, 0.2f, 0.17f, 0.58f);

    /// <summary>Metres over which each cone forgets a wall.</summary>
    static readonly Vector4 memory = new(1.3f, 120, 35, 35);
    static readonly Vector4 skyShare = new(0, 0.6f, 0.3f, 0.3f);

    readonly Vector4 kept = Vector4.Exp(new Vector4(-grid.Spacing) / memory);

    /// <summary>From 0 to 255 for each point: the light from above the level, and that from below it.</summary>
    public byte[] Above { get; } = new byte[grid.Count];
    public byte[] Below { get; } = new byte[grid.Count];

    public SkySweep Run()
    {
        Sweep(towardsY: 1);
        Sweep(towardsY: -1);
        return this;
    }

    void Sweep(int towardsY)
    {
        // One slice of shade is kept, each entry overwritten as the pass moves past it, with a border of open air.
        int row = grid.Width + 2;
        var shade = new Vector4[row * (grid.Height + 2)];
        for (int k = 0, z = First(towardsZ, grid.Depth); k < grid.Depth; k++, z -= towardsZ)
        for (int j = 0, y = First(towardsY, grid.Height); j < grid.Height; j++, y -= towardsY)
        {
            int rowStart = grid.IndexOf(0, y, z);
            int rowY = grid.IndexOf(0, Link(y, towardsY), z);
            int rowZ = grid.IndexOf(0, y, Link(z, towardsZ));
            for (int i = 0, x = First(towardsX, grid.Width); i < grid.Width; i++, x -= towardsX)
            {
                int here = (y + 1) * row + x + 1;
                shade[here] =
                    shareY * Through(shade[here + towardsY * row], grid.Passes(1, rowY + x))
                    + shareZ * Through(shade[here], grid.Passes(2, rowZ + x))
                    + shareX * Through(shade[here + towardsX], grid.Passes(0, rowStart + Link(x, towardsX)));
                Record(rowStart + x, shade[here], towardsY);
            }
        }
    }

    static int First(int towards, int count) => towards > 0 ? count - 1 : 0;

    static int Link(int point, int towards) => towards > 0 ? point : Math.Max(point - 1, 0);

    /// <summary>The floor of a millionth keeps long runs of open air from sinking into slow denormal numbers.</summary>
    Vector4 Through(Vector4 shade, float passes) => shade * (kept * passes) + new Vector4(1.000001f - passes);

    /// <summary>The ground is taken to be as bright as the sky over it lets it be.</summary>
    void Record(int point, Vector4 shade, int towardsY)
    {
        float clear = 1 - Contact * shade.X;
        if (towardsY < 0)
        {
            Below[point] = (byte)(Below[point] * clear);
            return;
        }
        float sky = 255 * float.Lerp(Indoors, 1, float.MinNative(1, Vector4.Dot(Vector4.One - shade, skyShare)));
        (Above[point], Below[point]) = ((byte)(sky * clear), (byte)sky);
    }
}
