using QvSDK.SelfAds;

namespace Vantage.Game;

/// <summary>A screen's request for a promoted game's icon, which it makes the first time it shows.</summary>
sealed class PromotionIcon
{
    bool bShowedSelfAdIcon;

    public void RequestOnce(SceneObject screen, Vector2 position, float scale)
    {
        if (!bShowedSelfAdIcon)
            SelfAdsMgr.Instance.ShowSelfAdIcon(
                AnchorPresets.BottomLeft,
                position,
                screen.FindChild("Canvas"),
                new(scale)
            );
        bShowedSelfAdIcon = true;
    }
}
