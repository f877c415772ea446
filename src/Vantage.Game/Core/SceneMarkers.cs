namespace Vantage.Game;

/// <summary>A marker without behaviour.</summary>
public sealed class FM : Component;

/// <summary>A marker that names a scene.</summary>
public sealed class MenuNode : Component
{
    public string sceneName = "";
}
