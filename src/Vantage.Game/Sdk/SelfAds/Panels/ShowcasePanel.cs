/*
 * Holds what the panels with three promoted games share. PickGames fills the two large pictures
 * once per show, then starts the base class's routine, which changes only the icon through
 * Refresh. Each slot keeps its game in a field beside its picture, and BtnClick uses the button's
 * name to choose which of them to open in the store.
 */
using Vantage.Game;

namespace QvSDK.SelfAds;

/// <summary>Two games as large pictures, and a third as a pulsing icon that keeps changing.</summary>
public abstract class ShowcasePanel : PromotionPanel
{
    const string BtnSelfAd = "BtnSelfAd";
    const string BtnGame2 = "BtnGame2";

    Sprite? m_BtnSelfAdImage;
    Sprite? m_BtnGame1Image;
    Sprite? m_BtnGame2Image;
    SelfAd? m_ImageSelfAd1;
    SelfAd? m_ImageSelfAd2;
    SelfAd? m_IconSelfAd2;

    public override void BtnClick(string btnName)
    {
        if (btnName == BtnSelfAd)
            OpenStore(m_IconSelfAd2);
        else if (btnName == BtnGame1)
            OpenStore(m_ImageSelfAd1);
        else if (btnName == BtnGame2)
            OpenStore(m_ImageSelfAd2);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BtnSelfAdImage = Part<Sprite>($"{BtnSelfAd}/ImgIcon", BtnSelfAd);
        // The animation goes on the picture's parent, the BtnSelfAd object, so the whole button
        // moves and not just the picture.
        m_BtnSelfAdImage?.Owner.Parent!.Add<IconAni>();
        m_BtnGame1Image = Part<Sprite>($"ImgBg/{BtnGame1}/Img", BtnGame1);
        m_BtnGame2Image = Part<Sprite>($"ImgBg/{BtnGame2}/Img", BtnGame2);
    }

    /// <summary>The picks are independent, so they may be the same game.</summary>
    protected void PickGames(GetSelfAd? getSelfAd)
    {
        ShowPictures(getSelfAd?.Invoke(), getSelfAd?.Invoke());
        ShowSelfAd(getSelfAd);
    }

    protected void ShowPictures(SelfAd? selfAd1, SelfAd? selfAd2)
    {
        (m_ImageSelfAd1, m_ImageSelfAd2) = (selfAd1, selfAd2);
        // Each slot has its own default, so two games without pictures still look different.
        m_BtnGame1Image?.Picture = selfAd1?.GetSpriteImage(SelfAd.DefaultImage1);
        m_BtnGame2Image?.Picture = selfAd2?.GetSpriteImage(SelfAd.DefaultImage2);
    }

    protected override void Refresh(SelfAd? game)
    {
        m_IconSelfAd2 = game;
        m_BtnSelfAdImage?.Picture = game?.GetSpriteIcon();
    }
}
