/*
 * Promotes a single game on a card whose buttons either open the store or close the panel. The
 * overload with a picker stores the call-back, shows the panel and starts the base class's refresh
 * routine. That routine passes each pick through Refresh to the other overload, which fills the
 * card.
 */
namespace QvSDK.SelfAds;

using AdState = Ad.AdState;

/// <summary>One game on a card in the middle of the screen.</summary>
public sealed class FullCenterSelfAdsPanel : PromotionPanel
{
    Sprite? m_Img;
    Sprite? m_Icon;
    Label? m_Name;
    SelfAd? m_SelfAd1;

    public void ShowFullSelfAd(ActionAdState? actionAdState, GetSelfAd? getSelfAd, float refreshTime)
    {
        Begin(actionAdState, refreshTime);
        Show();
        ShowSelfAd(getSelfAd);
        Report(AdState.OnAdDidRecordImpression);
    }

    public void ShowFullSelfAd(SelfAd? selfAd1)
    {
        m_SelfAd1 = selfAd1;
        m_Img?.Picture = selfAd1?.GetSpriteImage(SelfAd.DefaultImage1);
        m_Icon?.Picture = selfAd1?.GetSpriteIcon();
        m_Name?.Text = selfAd1?.Name ?? "";
    }

    /// <summary>
    /// A click goes to whichever game is on the card at that moment, because each refresh replaces
    /// m_SelfAd1.
    /// </summary>
    public override void BtnClick(string btnName)
    {
        if (btnName == BtnGame1)
            OpenStore(m_SelfAd1);
        else if (btnName == BtnClose)
        {
            Hide();
            Report(AdState.OnAdClosed);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Img = Part<Sprite>("BtnGame1/Img", "Bg Image");
        m_Icon = Part<Sprite>("BtnGame1/ImgIcon", "Icon Image");
        m_Name = Part<Label>("BtnGame1/TxtName", "Game Name Text");
    }

    protected override void Refresh(SelfAd? game) => ShowFullSelfAd(game);
}
