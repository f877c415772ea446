using System.Diagnostics.CodeAnalysis;

namespace Vantage.Engine;

/// <summary>The one test that tells a live reference from a missing or destroyed one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    /// <summary>The component if it is alive, so that <c>screen.IfAlive()?.Show()</c> passes over a stale one.</summary>
    public static T? IfAlive<T>(this T? target)
        where T : Component => target.IsAlive() ? target : null;
}
