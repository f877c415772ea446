/*
 * Builds the consent dialog from a template that fits the screen's orientation, starts its toggle
 * at the saved choice and adds a row for each link. Nothing is saved or reported until the close
 * button is clicked.
 */
using QvSDK.Tools;

namespace Vantage.Game;

/// <summary>Asks whether ads may be personalised.</summary>
public sealed partial class SdkGDPRConsentDialog : Component
{
    public const string WideTemplate = "GDPRConsentDialogCanvasWidth";
    public const string TallTemplate = "GDPRConsentDialogCanvasHight";

    const string AdsPersonalizationKey = "IsAdsPersonalization";

    /// <summary>Where the links go.</summary>
    public required SceneObject m_PrivacyPolicies;
    public required Template m_LinkTemplate;
    public required Toggle m_SlidingToggle;
    public required Button m_BtnClose;

    static bool m_IsAdsPersonalization
    {
        // With nothing saved the default of 1 makes the toggle start switched on.
        get => Preferences.GetInt(AdsPersonalizationKey, 1) == 1;
        set => Preferences.Set(AdsPersonalizationKey, value ? 1 : 0);
    }

    /// <param name="action">Runs with the answer when the player closes the dialog.</param>
    public static void Show(IEnumerable<string> urls, Action<bool>? action)
    {
        Template template = Resources.Template(SdkTools.IsPortrait ? TallTemplate : WideTemplate)!;
        SdkGDPRConsentDialog dialog = template.Copy().Get<SdkGDPRConsentDialog>();
        dialog.m_SlidingToggle.IsOn = m_IsAdsPersonalization;
        // The address is also the caption, so an empty address makes a row that LinkLabel switches
        // off.
        foreach (string url in urls)
            dialog.m_LinkTemplate.Copy(parent: dialog.m_PrivacyPolicies).Get<LinkLabel>().SetUp(url, url);
        dialog.m_BtnClose.Clicked += () =>
        {
            // The toggle is read before Destroy, while the dialog still exists.
            m_IsAdsPersonalization = dialog.m_SlidingToggle.IsOn;
            action?.Invoke(dialog.m_SlidingToggle.IsOn);
            dialog.Owner.Destroy();
        };
    }
}
