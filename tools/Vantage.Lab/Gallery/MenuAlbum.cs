/*
 * Photographs the splash screen, the stops of each menu flow, and the offers made around a match.
 * Each flow, and the offers after them, begins with a relaunch, so none continues from the state
 * of the one before.
 */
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
        OffersInAMatch(studio);
    }

    static void OffersInAMatch(Studio studio)
    {
        Host host = studio.Host;
        host.Relaunch();

        // The ads start in the menu. The first match of a profile has no weapon on trial.
        host.OpenMenu();
        host.StartMatch(GameMode.MixedMode);
        // Loads a map a second time, because the match just started counts as the first and has no
        // trial.
        host.Load("map1");
        host.RunUntil(() => host.Shows("Bottom/BtnClose"));
        studio.Snap("offer-trial");
        host.Click("BtnTryWp");
        host.RunUntil(() => host.World.AdNetwork.Showing is not null);
        host.Run(1);
        studio.Snap("offer-trial-ad");
        host.CloseAd();
        host.DeclineTrial();
        // Held so that the pointer is free for the click that follows.
        host.Hold(Bindings.FreePointer);
        host.Step();
        host.Click("RecommandWP");
        host.Run(0.5f);
        studio.Snap("offer-sale");
    }
}
