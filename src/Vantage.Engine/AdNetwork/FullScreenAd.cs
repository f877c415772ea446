namespace Vantage.Engine;

public enum FullScreenFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>An ad that covers the game, once. It holds game time and sound, and counts as loaded until it closes.</summary>
public sealed class FullScreenAd(FullScreenFormat format, string unitId) : NetworkAd(unitId)
{
    /// <summary>The paths of the templates that give the look; each holds an <see cref="AdSpot"/>.</summary>
    public const string StillTemplate = "AdNetwork/Interstitial",
        RewardedTemplate = "AdNetwork/Rewarded";

    /// <summary>What an impression earns.</summary>
    public const string Currency = "USD";
    public const int Value = 0;

    public FullScreenFormat Format => format;

    public override void Show()
    {
        bool canShow = IsLoaded && Answer != AdAnswer.FailToShow && AdNetwork.Current.Showing is null;
        string path = format == FullScreenFormat.Rewarded ? RewardedTemplate : StillTemplate;
        if (!canShow || Resources.Template(path) is not { } template)
        {
            IsLoaded = false;
            Raise(AdEvent.FailedToShow, AdError.NotReady);
            return;
        }

        SceneObject view = template.Copy();
        view.OutlivesScene = true;
        view.Get<AdSpot>().Closed += Close;
        (AdNetwork.Current.Showing, Clock.Suspended) = (this, true);
        Raise(AdEvent.Opening);
        Raise(AdEvent.Impression);
        Raise(AdEvent.Paid);
    }

    void Close(bool watched)
    {
        (AdNetwork.Current.Showing, Clock.Suspended, IsLoaded) = (null, false, false);
        if (watched && format == FullScreenFormat.Rewarded)
            Raise(AdEvent.EarnedReward);
        Raise(AdEvent.Closed);
    }
}
