namespace Vantage.Content;

/// <summary>Every scene of the game. The menu scene comes first: the rules know it by index 0.</summary>
public static class GameScenes
{
    public const string Menu = MenuFlows.SceneName;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(Menu, MenuScene.Build),
        .. Maps.Numbers.Select(BattleScene.On),
        RangeScene.Definition,
        .. SdkScenes.Demonstrations,
    ];
}
