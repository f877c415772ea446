namespace Vantage.Content;

/// <summary>Packs the pictures of a map into one texture. Texture coordinates on it are in pixels.</summary>
public sealed class PictureSheet
{
    const int Width = 2048;

    /// <summary>Edge pixels repeated round each picture, so that far ones do not take their neighbours' colours.</summary>
    const int Margin = 8;

    /// <summary>Rows come in bands of this many, so that the levels of detail that the margins keep apart halve evenly.</summary>
    const int Band = 64;

    sealed class Shelf(int top, int height)
    {
        public int Top => top;
        public int Height => height;
        public int Filled { get; set; }
    }

    readonly Dictionary<Artwork, Rect> places = [];
    readonly List<Shelf> shelves = [];
    int height;

    public Surface Matt { get; } = new(new());
    public Surface Glazed { get; } = new(new() { Gloss = 0.62f, Glow = 0.16f });
    public Surface Lit { get; } = new(new() { Shading = Shading.Unlit });

    public Rect Place(Artwork picture)
    {
        if (places.TryGetValue(picture, out Rect known))
            return known;
        (int across, int down) = (picture.Width + Margin * 2, picture.Height + Margin * 2);
        Shelf? shelf = shelves.Find(s => s.Height >= down && s.Height < down * 1.5f && s.Filled + across <= Width);
        if (shelf is null)
        {
            shelves.Add(shelf = new(height, down));
            height += down;
        }
        shelf.Filled += across;
        return places[picture] = new(shelf.Filled - across + Margin, shelf.Top + Margin, picture.Width, picture.Height);
    }

    /// <summary>Call once, when every picture has its place.</summary>
    public void Paint()
    {
        var sheet = new Texture(Width, Math.Max(1, (height + Band - 1) / Band) * Band);
        Parallel.ForEach(places, place => Copy(place.Key, sheet, (int)place.Value.X, (int)place.Value.Y));
        sheet = sheet.Stowed();
        foreach (Surface surface in (Surface[])[Matt, Glazed, Lit])
            (surface.Material.Texture, surface.Material.TextureScale) = (sheet, new(1f / Width, 1f / sheet.Height));
    }

    static void Copy(Artwork picture, Texture sheet, int left, int top)
    {
        uint[] pixels = Painter.Paint(picture.Width, picture.Height, picture.Draw).Pixels;
        for (int y = -Margin; y < picture.Height + Margin; y++)
        {
            Span<uint> from = pixels.AsSpan(Math.Clamp(y, 0, picture.Height - 1) * picture.Width, picture.Width);
            Span<uint> to = sheet.Pixels.AsSpan((top + y) * Width + left - Margin, picture.Width + Margin * 2);
            to[..Margin].Fill(from[0]);
            from.CopyTo(to[Margin..]);
            to[^Margin..].Fill(from[^1]);
        }
    }
}
