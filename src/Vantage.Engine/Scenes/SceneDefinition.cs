namespace Vantage.Engine;

/// <summary>A scene that can be loaded by name; its index is its place in the world's list.</summary>
/// <param name="Build">Makes and wires the objects, on the main thread.</param>
/// <param name="Prepare">
/// Slow work that makes plain data for <paramref name="Build"/> and reports progress from 0 to 1. It may run on another
/// thread, so it touches no scene object, clock or dice.
/// </param>
public sealed record SceneDefinition(string Name, Action Build, Action<Action<float>>? Prepare = null);
