namespace Vantage.Content;

/// <summary>Something painted that is shown once, not tiled: a sign, a window, a poster. Equal ones are painted once.</summary>
public abstract record Artwork(int Width, int Height)
{
    public abstract void Draw(Painter p);
}

/// <summary>A picture drawn by a function, for the one-off signs of a map.</summary>
public sealed record Drawing(int Width, int Height, Action<Painter> Strokes) : Artwork(Width, Height)
{
    public override void Draw(Painter p) => Strokes(p);
}
