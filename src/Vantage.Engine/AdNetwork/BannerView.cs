namespace Vantage.Engine;

public enum AdSize
{
    /// <summary>320 x 50 layout units.</summary>
    Banner,

    /// <summary>300 x 250 layout units.</summary>
    MediumRectangle,
}

public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>An ad that sits beside the game. Once loaded it can be shown and hidden any number of times.</summary>
public sealed class BannerView(string unitId, AdSize size, AdPosition position) : NetworkAd(unitId)
{
    SceneObject? view;

    /// <summary>The path of the template that gives the look and the place; it holds an <see cref="AdSpot"/>.</summary>
    public static string TemplatePath(AdSize size, AdPosition position) => $"AdNetwork/{size}/{position}";

    public override void Show()
    {
        if (
            !IsLoaded
            || view is { ActiveSelf: true }
            || Resources.Template(TemplatePath(size, position)) is not { } look
        )
            return;
        view = look.Copy();
        view.OutlivesScene = true;
        view.Get<AdSpot>().Closed += _ => Raise(AdEvent.Closed);
        Raise(AdEvent.Paid);
    }

    public void Hide()
    {
        view?.SetActive(false);
        view?.Destroy();
        view = null;
    }

    public override void Destroy()
    {
        Hide();
        base.Destroy();
    }
}
