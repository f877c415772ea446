namespace Vantage.Content;

/// <summary>The first scene. It launches the game, starts the ads, and holds the screens of one flow.</summary>
static class MenuScene
{
    public static void Build()
    {
        // Ahead of the creation hooks, because the layouts list the catalogues' weapons, props and maps.
        GameR.Launch();

        var games = new SceneObject("Games") { Label = "Games" };
        games.Add<GameR>();
        games.Add<MenuFlows>();
        games.Add<UIManager>();
        SoundBanks.AddMenu(games);
        Layout.AddScreenServices();
        SdkScenes.AddAdFacade();

        Canvas pages = Layout.Canvas("Pages", Depths.Pages);
        Canvas dialogs = Layout.Canvas("Dialogs", Depths.Dialogs);
        Action<Widget, Widget> flow = MenuFlows.Current switch
        {
            MenuFlow.Missions => MissionsFlow.Build,
            MenuFlow.Survival => SurvivalFlow.Build,
            _ => SniperFlow.Build,
        };
        flow(pages, dialogs);
    }
}
