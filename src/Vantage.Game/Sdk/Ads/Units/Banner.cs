/*
 * Drives one network banner view per unit. Each request replaces the view, subscribes to its
 * reports and loads it; the view stays hidden until Show.
 */
namespace QvSDK.Ad;

public sealed class Banner(int id, string adUnitId, bool isNpa, AdSize adSize, AdPosition adPosition)
    : AdBase(id, adUnitId, isNpa, null)
{
    /// <summary>
    /// Null until the first request; showing or hiding before that changes the unit's state but
    /// touches no view.
    /// </summary>
    BannerView? m_BannerView;

    public override ADType ADType => ADType.Banner;
    public override bool IsLoadedFromAdInstance => false;

    public override void CreateAd()
    {
        base.CreateAd();
        m_BannerView?.Destroy();
        m_BannerView = new BannerView(AdUnitId, adSize, adPosition);
        // Subscribed before RequestAd calls Load, so the load's outcome has a listener.
        m_BannerView.Raised += Post;
    }

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        m_BannerView?.Hide();
        m_BannerView?.Show();
    }

    public override void Hide()
    {
        base.Hide();
        m_BannerView?.Hide();
    }

    protected override void RequestAd()
    {
        CreateAd();
        m_BannerView!.Load(GetAdRequest());
    }

    protected override void Receive(AdEvent happened, AdError? error)
    {
        // Hidden before base.Receive reports the load, because the handler may show the banner at
        // once and a later Hide would undo that.
        if (happened == AdEvent.Loaded)
            m_BannerView?.Hide();

        // A closed banner is still loaded, and its manager need not know.
        if (happened == AdEvent.Closed)
            Note(happened, error);
        else
            base.Receive(happened, error);
    }
}
