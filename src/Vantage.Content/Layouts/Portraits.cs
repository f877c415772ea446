namespace Vantage.Content;

/// <summary>The packaged pictures of weapons, props and maps, which <c>./lab.sh pictures</c> draws from their models.</summary>
public static class Portraits
{
    /// <summary>By a catalogue's sprite name, or "map" and a number; null for any other. Serves as a <see cref="SpriteSheet"/>.</summary>
    public static Picture? Named(string name) => Resources.Picture($"pictures/{name}");
}
