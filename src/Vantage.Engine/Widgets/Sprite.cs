namespace Vantage.Engine;

/// <summary>The way in which a sprite grows with its fill.</summary>
public enum FillDirection
{
    Right,
    Up,

    /// <summary>Round from the top.</summary>
    Clockwise,
}

/// <summary>Gives the picture of a name, or null when it has none.</summary>
public delegate Picture? SpriteSheet(string name);

/// <summary>A widget that shows a picture; a plain rectangle until it is given one, and nothing for null.</summary>
public sealed class Sprite : Widget
{
    public Picture? Picture { get; set; } = Plate.Plain;
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the bottom edge, or at the right one if <see cref="FadesAcross"/>.</summary>
    public Color? FadeTo { get; set; }
    public bool FadesAcross { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public FillDirection FillDirection { get; set; }

    /// <summary>For textures.</summary>
    public PictureFit Fit { get; set; }

    public SpriteSheet? Sheet { get; set; }

    /// <summary>Setting it takes the picture from <see cref="Sheet"/>.</summary>
    public string SpriteName
    {
        get;
        set
        {
            field = value;
            Picture = Sheet?.Invoke(value);
        }
    } = "";

    internal override void Draw(WidgetBrush brush)
    {
        if (Picture is null || Fill <= 0 || (Color.A <= 0 && FadeTo is null))
            return;
        brush.Begin(this);
        brush.SetColors(Color, FadeTo ?? Color, FadesAcross);
        brush.SetFill(Fill, FillDirection);
        Picture.Draw(brush, Fit);
    }
}
