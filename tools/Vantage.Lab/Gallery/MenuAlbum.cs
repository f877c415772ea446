namespace Vantage.Lab;

sealed class MenuAlbum() : Album("menu")
{
    public override void Shoot(Studio studio)
    {
        studio.Host.Load(GameScenes.Menu);
        studio.Host.AnswerConsent();
        studio.Host.Run(1);
        studio.Snap("splash");

        foreach (MenuFlow flow in Enum.GetValues<MenuFlow>())
        {
            studio.Host.Relaunch();
            foreach (string stop in MenuTour.Of(flow, studio.Host))
                studio.Snap($"{flow}-{stop}".ToLowerInvariant());
        }
    }
}
