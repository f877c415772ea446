namespace Vantage.Content;

/// <summary>Every screen and control of a battle scene, which must already hold the object labelled "Games".</summary>
public static class BattleScreens
{
    /// <param name="player">The object that the radar is centred on; it must turn with the view.</param>
    public static PlayUI Build(SceneObject player)
    {
        Layout.AddScreenServices(HudLayout.ToastPlace);
        PlayUI hud = HudLayout.Build(player);
        ControlsLayout.Build(Scene.Labelled("Games"), hud);
        NoticeLayout.Build();
        OfferDialogs.AddToBattle(hud.playUI.FindNamed("NewGift")!);

        Slider loadBar = Layout.Canvas("Loading", Depths.Loading).LoadBar();
        PauseLayout.Build(loadBar);
        ResultsLayout.Build(loadBar);
        RatingLayout.Build();
        return hud;
    }

    /// <summary>The stand-alone load bar of the menu scene.</summary>
    public static ProgressUI AddProgress()
    {
        Canvas canvas = Layout.Canvas("Progress", Depths.Loading);
        Slider bar = canvas.LoadBar();
        return canvas.Owner.Add(new ProgressUI { slider = bar, progressUI = bar.Owner });
    }
}
