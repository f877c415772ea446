namespace Vantage.Content;

/// <summary>Every scene of the game. The menu scene comes first: the rules know it by index 0.</summary>
public static class GameScenes
{
    public const string Menu = "UI2";

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [new(Menu, () => { }), RangeScene.Definition, .. SdkScenes.Demonstrations];
}
