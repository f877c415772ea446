namespace Vantage.Content;

/// <summary>How a text looks. Vary one with <c>with</c> or the short forms here.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = false, bool Capitals = false, float Tracking = 0)
{
    public TextAlign Align { get; init; } = TextAlign.Left;
    public bool Wraps { get; init; }
    public bool Shadow { get; init; }

    public TextStyle Centered => this with { Align = TextAlign.Center };
    public TextStyle Right => this with { Align = TextAlign.Right };
    public TextStyle Wrapped => this with { Wraps = true };

    /// <summary>For text that lies straight on the scene.</summary>
    public TextStyle Shadowed => this with { Shadow = true };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}

/// <summary>The colours, shapes and type of every screen. Layouts keep to a grid of 8 units.</summary>
public static class Theme
{
    /// <summary>From the bottom edge: the strip that screens with the banner leave free is 320 wide and this high.</summary>
    public const float BannerHeight = 50;

    public static readonly Color Ink = Color.Hex(0x10161D);
    public static readonly Color Text = Color.Hex(0xF2F4F5);
    public static readonly Color Muted = Color.Hex(0x93A1AD);

    /// <summary>The one main action of a screen, and coins.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB020);
    public static readonly Color Red = Color.Hex(0xE5484D);
    public static readonly Color Green = Color.Hex(0x46C37B);
    public static readonly Color Blue = Color.Hex(0x5AB8F0);

    public static readonly Color Glass = Color.Hex(0x18222D, 0.95f);
    public static readonly Color GlassFoot = Ink.WithAlpha(0.95f);

    /// <summary>Lighter glass, behind the HUD's figures.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.7f);

    /// <summary>Dims the scene behind a page or a dialog.</summary>
    public static readonly Color Veil = Color.Hex(0x06090D, 0.66f);

    /// <summary>A card or button on glass.</summary>
    public static readonly Color Raised = Color.Hex(0x263340);

    /// <summary>A hollow in glass: a track, a field, a picture's backing.</summary>
    public static readonly Color Sunken = Color.Hex(0x070B10, 0.6f);
    public static readonly Color Hairline = Color.Hex(0xB8D0E4, 0.16f);

    public static readonly TextStyle Display = new(44, Text, Bold: true, Capitals: true, Tracking: 0.08f);
    public static readonly TextStyle Title = new(22, Text, Bold: true, Capitals: true, Tracking: 0.08f);
    public static readonly TextStyle Heading = new(14, Text, Bold: true, Capitals: true, Tracking: 0.08f);
    public static readonly TextStyle Figure = new(18, Text, Bold: true, Tracking: 0.02f);
    public static readonly TextStyle Body = new(14, Text);
    public static readonly TextStyle Note = new(12, Muted);
    public static readonly TextStyle Caption = new(10, Muted, Bold: true, Capitals: true, Tracking: 0.12f);

    public static readonly Shape PanelShape = new(14, chamfered: true);
    public static readonly Shape ButtonShape = new(8, chamfered: true);
    public static readonly Shape CardShape = new(3);
    public static readonly Shape Round = new(1000);
    public static readonly Plate Glow = new(blur: 28);
}

/// <summary>One contour, filled and as a line.</summary>
public sealed class Shape(float corner, bool chamfered = false)
{
    public Plate Fill { get; } = new(corner, 0, chamfered);
    public Plate Line { get; } = new(corner, 1, chamfered);
    public Plate BoldLine { get; } = new(corner, 2, chamfered);
}

/// <summary>The sort orders of the game's canvases; ads and consent lie above <see cref="Gui.SortOrder"/>.</summary>
public static class Depths
{
    public const int Sights = 0,
        Hud = 10,
        Notices = 20,
        Pages = 100,
        Dialogs = 200,
        Loading = 300,
        Toast = 2000;
}
