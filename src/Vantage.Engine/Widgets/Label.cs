using System.Runtime.CompilerServices;

namespace Vantage.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A widget that shows text, centred on the height of its capitals, and made smaller if it would not fit.</summary>
public sealed class Label : Widget
{
    readonly TextBlock block = new();

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>In the widget's units.</summary>
    public float FontSize { get; set; } = 14;
    public bool Bold { get; set; }

    /// <summary>Shows every letter as a capital, leaving <see cref="Text"/> as it is.</summary>
    public bool Capitals { get; set; }

    /// <summary>Extra room between letters, as a share of the font size.</summary>
    public float Tracking { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Starts at the top edge instead of being centred in height.</summary>
    public bool FromTop { get; set; }

    /// <summary>Breaks lines at spaces as well as at line feeds.</summary>
    public bool Wraps { get; set; }

    /// <summary>A dark copy behind the text, which keeps it readable over the scene.</summary>
    public bool Shadow { get; set; }

    /// <summary>Even at its smallest, the text reaches outside the widget.</summary>
    public bool IsClipped => LaidOut(LocalRect).Overflows;

    /// <summary>The pixels that the letters span.</summary>
    public Rect TextRect => Placement.Of(Owner).OnScreen(Extent(LocalRect));

    /// <summary>Sets <see cref="Text"/> without allocating while it stays the same.</summary>
    public void Print(ref DefaultInterpolatedStringHandler text)
    {
        if (!text.Text.SequenceEqual(Text))
            Text = text.ToString();
        text.Clear();
    }

    internal override void Draw(WidgetBrush brush)
    {
        if (Text.Length == 0)
            return;
        LaidOut(Placed.Area);
        brush.Begin(this);
        if (Shadow)
        {
            float drop = MathF.Max(1, MathF.Round(block.Size * brush.Scale / 18));
            DrawLines(brush, new Color(0, 0, 0, 0.55f * Color.A), new(0, -drop));
        }
        DrawLines(brush, Color, Vector2.Zero);
    }

    TextBlock LaidOut(Rect area) => block.Set(new(Text, FontSize, Bold, Capitals, Tracking, Wraps, area.Size));

    Rect Extent(Rect area)
    {
        Vector2 size = LaidOut(area).Extent;
        return new(Left(area, size.X), Top(area, size.Y) - size.Y, size.X, size.Y);
    }

    float Left(Rect area, float width) => area.X + (area.Width - width) * (int)Align / 2;

    float Top(Rect area, float height) => FromTop ? area.Max.Y : area.Center.Y + height / 2;

    void DrawLines(WidgetBrush brush, Color color, Vector2 offset)
    {
        brush.SetColors(color, color, across: false);
        float size = block.Size * brush.Scale;
        float baseline = Top(brush.Area, block.Extent.Y * brush.Scale) - block.Face.CapHeight * size + offset.Y;
        foreach (TextBlock.Line line in block.Lines)
        {
            float pen = Left(brush.Area, line.Width * size) + offset.X;
            for (int i = line.Start; i < line.End; i++)
            {
                block.Face.Draw(brush, block.Letter(i), size, new(pen, baseline));
                pen += block.Advance(i) * size;
            }
            baseline -= TextBlock.LineSpacing * size;
        }
    }
}
