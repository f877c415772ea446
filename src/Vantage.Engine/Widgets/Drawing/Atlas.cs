using SkiaSharp;

namespace Vantage.Engine;

/// <summary>A shape that can be painted at any size in pixels; only its coverage is kept.</summary>
interface IStencil
{
    void Paint(SKCanvas canvas, SKPaint paint, in StampKey key);
}

/// <summary>One rendering of a stencil; what A, B and C mean is the stencil's own affair.</summary>
readonly record struct StampKey(IStencil Stencil, int Width, int Height, int A = 0, int B = 0, int C = 0);

/// <param name="Uv">From the stamp's top left.</param>
readonly record struct Stamp(Texture Page, Rect Uv);

/// <summary>Letters, icons and corners, painted in white when first needed and packed in rows on a few textures.</summary>
sealed class Atlas
{
    /// <summary>Pixels; no stamp is larger.</summary>
    public const int LargestStamp = 500;

    const int Side = 1024;

    /// <summary>Beyond this all stamps are dropped, as they are when the window changes size.</summary>
    const int MostPages = 3;
    const int SolidSide = 4;

    readonly Dictionary<StampKey, Stamp> stamps = [];
    readonly List<Texture> pages = [];
    Vector2 screen;
    int page = -1;
    int x;
    int y;
    int rowHeight;

    /// <summary>A point of full coverage, so that plain shapes share the letters' batch.</summary>
    public Stamp Solid => new(pages[0], new(SolidSide / 2f / Side, SolidSide / 2f / Side, 0, 0));

    public void BeginFrame()
    {
        if (page is >= 0 and < MostPages && screen == Screen.Size)
            return;
        screen = Screen.Size;
        stamps.Clear();
        if (pages.Count > 1)
            pages.RemoveRange(1, pages.Count - 1);
        page = -1;
        TurnPage();
        for (int row = 0; row < SolidSide; row++)
            Array.Fill(pages[0].Coverage, byte.MaxValue, row * Side, SolidSide);
        (x, rowHeight) = (SolidSide + 1, SolidSide);
    }

    public Stamp Get(in StampKey key) => stamps.TryGetValue(key, out Stamp stamp) ? stamp : stamps[key] = Paint(key);

    Stamp Paint(in StampKey key)
    {
        (int width, int height) = (Math.Clamp(key.Width, 1, Side - 1), Math.Clamp(key.Height, 1, Side - 1));
        if (x + width > Side)
            (x, y, rowHeight) = (0, y + rowHeight + 1, 0);
        if (y + height > Side)
            TurnPage();

        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Clear();
        key.Stencil.Paint(canvas, paint, key);

        Span<byte> painted = bitmap.GetPixelSpan();
        Texture texture = pages[page];
        for (int row = 0; row < height; row++)
            painted.Slice(row * bitmap.RowBytes, width).CopyTo(texture.Coverage.AsSpan((y + row) * Side + x));
        texture.Changed();

        Rect uv = new((float)x / Side, (float)y / Side, (float)width / Side, (float)height / Side);
        (x, rowHeight) = (x + width + 1, Math.Max(rowHeight, height));
        return new(texture, uv);
    }

    void TurnPage()
    {
        if (++page == pages.Count)
            pages.Add(Texture.OfCoverage(Side, Side));
        Array.Clear(pages[page].Coverage);
        pages[page].Changed();
        (x, y, rowHeight) = (0, 0, 0);
    }
}
