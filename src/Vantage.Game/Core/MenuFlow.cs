namespace Vantage.Game;

public enum MenuFlow
{
    /// <summary>Opens on the lobby.</summary>
    Sniper,

    /// <summary>The second lobby: competitive, bomb and hostage matches.</summary>
    Missions,

    /// <summary>Opens on the choice of zombie, elite and competitive matches.</summary>
    Survival,
}

public static class MenuFlows
{
    /// <summary>The flow that the menu scene is built with when it is next loaded.</summary>
    public static MenuFlow Current { get; set; }
}
