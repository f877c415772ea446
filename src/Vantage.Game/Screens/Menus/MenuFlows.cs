namespace Vantage.Game;

/// <summary>The three sets of screens that the menu scene can hold.</summary>
public enum MenuFlow
{
    Sniper,
    Missions,
    Survival,
}

/// <summary>Remembers which flow the menu scene holds, and readies the game's state for it. Create it before the screens.</summary>
public sealed class MenuFlows : Component
{
    public const string SceneName = "UI2";

    public static MenuFlow Current;

    /// <summary>The scene was loaded by a flow's tab, not by the end of a match, so the flow opens on its first page.</summary>
    public static bool ByTab;

    static readonly Dictionary<MenuFlow, GameMode[]> offered = new()
    {
        [MenuFlow.Sniper] = [GameMode.SniperMode],
        [MenuFlow.Missions] = [GameMode.CompetitiveMode, GameMode.BreakBomb, GameMode.HostageRescue],
        [MenuFlow.Survival] = [GameMode.ZombieMode, GameMode.EliteMode, GameMode.CompetitiveMode],
    };

    /// <summary>Its first frame follows those of the screens, which ask for <see cref="ByTab"/>.</summary>
    protected override int Order => 1;

    public static void Switch(MenuFlow flow)
    {
        if (flow == Current || Scene.IsLoading)
            return;
        (Current, ByTab) = (flow, true);
        Scene.Load(SceneName);
    }

    /// <summary>Shows the balance in whichever flow is up.</summary>
    public static void RefreshCoins()
    {
        Store.storeScript.IfAlive()?.UpdateStore();
        StoreFps1.storeScript.IfAlive()?.UpdateCoins();
        CommonUI.commonUIScript.IfAlive()?.UpdateCommon();
    }

    protected override void OnCreated()
    {
        if (!offered[Current].Contains(GameR.modeManager.curMode))
            GameR.modeManager.curMode = offered[Current][0];

        // Every mode starts at the sniper level's spawn point, and only the first of those suits them all.
        if (Current != MenuFlow.Sniper)
            GangsterManagerS.curSelectLevel = 1;
        GameR.gameState = Current == MenuFlow.Survival ? GameState.MODE : GameState.MENU;
    }

    protected override void OnFirstFrame() => ByTab = false;
}
