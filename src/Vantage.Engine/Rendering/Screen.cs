namespace Vantage.Engine;

/// <summary>The size of the picture, in pixels. It can change from one frame to the next.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
}
