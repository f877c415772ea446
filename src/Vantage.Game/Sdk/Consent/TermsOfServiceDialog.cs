/*
 * Shows the two legal links in a dialog that fits the screen's orientation. Closing it records the
 * acceptance, then runs the action given to the latest Show.
 */
using QvSDK.Tools;

namespace Vantage.Game;

/// <summary>Links to the terms and the privacy policy; closing it accepts them.</summary>
public sealed class TermsOfServiceDialog : Component
{
    public const string WideTemplate = "GDPRDialogCanvasWidth";
    public const string TallTemplate = "GDPRDialogCanvasHight";

    const string IsTermsOfServiceAcceptedStr = "IsTermsOfServiceAccepted";
    const string m_UrlTermsOfServiceName = "Terms of Service";
    const string m_UrlPrivacyPolicyName = "Privacy Policy";

    /// <summary>Of the latest dialog; any that are still open share it.</summary>
    static Action? m_CloseAction;

    public required LinkLabel m_TermsOfService;
    public required LinkLabel m_PrivacyPolicy;
    public required Button m_BtnClose;

    public static bool IsTermsOfServiceAccepted
    {
        // Only a stored 1 counts as accepted.
        get => Preferences.GetInt(IsTermsOfServiceAcceptedStr) == 1;
        set => Saved.Put(IsTermsOfServiceAcceptedStr, value ? 1 : 0);
    }

    public static void Show(string url1, string url2, Action? closeAction)
    {
        // Replaces the action of a dialog that is still open. After Show with A and then with B,
        // closing both dialogs runs B twice and A not at all.
        m_CloseAction = closeAction;
        Template template = Resources.Template(SdkTools.IsPortrait ? TallTemplate : WideTemplate)!;
        TermsOfServiceDialog dialog = template.Copy().Get<TermsOfServiceDialog>();
        // The captions are constants, so both rows stay visible even when an address is empty.
        dialog.m_TermsOfService.SetUp(m_UrlTermsOfServiceName, url1);
        dialog.m_PrivacyPolicy.SetUp(m_UrlPrivacyPolicyName, url2);
        dialog.m_BtnClose.Clicked += () =>
        {
            IsTermsOfServiceAccepted = true;
            m_CloseAction?.Invoke();
            dialog.Owner.Destroy();
        };
    }
}
