/*
 * Builds the consent and terms dialogs and wires their widgets into the SDK's dialog components.
 * Both start from Dialog, which makes a panel without a close button, and both end with the button
 * from Confirm. Link rows are made with empty labels wrapped in a LinkLabel, either at once by
 * Document or on demand by Link through a template. In the consent dialog, LinkColumn then puts
 * the showing links in order on the first frame.
 */
namespace Vantage.Content;

/// <summary>The consent and terms dialogs. Only their own button closes them.</summary>
static class ConsentLayouts
{
    /// <summary>
    /// Sets the height of a link row, the pitch of the column and the room reserved for it, so the
    /// three stay in step.
    /// </summary>
    const float LinkHeight = 24;

    const string ConsentText =
        "Vantage is free because it shows ads. They can be chosen to match your interests, or be the same for "
        + "everyone. You will see just as many either way.";

    const string TermsText =
        "Please read the terms of service and the privacy policy. Playing on means that you accept them.";

    public static Widget Consent(bool tall)
    {
        // Only the width follows the orientation. The link template takes 48 off it, the 24 margin
        // on each side: 416 gives links of 368.
        float width = tall ? 416 : 480;
        (Canvas canvas, Widget panel) = Dialog("Consent", "Your privacy", tall, width, 360);
        panel.Paragraph("Text", At.TopRow(72, 64, 24), ConsentText);

        Sprite choice = panel.Card("Choice", At.TopRow(136, 56, 24));
        choice.Icon(At.Left(16, 0, 24, 24), Icons.Shield, Theme.Muted);
        choice.Text("Label", At.Fill(52, 0, 80, 0), "Personalised ads", Theme.Heading);
        Toggle toggle = choice.Toggle("Personalised", At.Right(16, 0, 48, 24));

        panel.Text("Caption", At.TopRow(204, 16, 24), "Privacy policies", Theme.Caption);
        // Has room for three links: 222 + 72 = 294, and the button starts at 360 - 20 - 40 = 300.
        // A fourth would run into it.
        Widget links = panel.Group("Links", At.TopRow(222, 3 * LinkHeight, 24));
        Label none = panel.Paragraph(
            "NoLinks",
            At.TopRow(228, 40, 24),
            "None are listed. The ads come with the game, and choosing them sends nothing from this computer.",
            Theme.Note
        );
        // The note lies over the same area as the links, so LinkColumn has to hide one when the
        // other shows.
        links.Owner.Add(new LinkColumn(none));

        canvas.Owner.Add(
            new SdkGDPRConsentDialog
            {
                m_PrivacyPolicies = links.Owner,
                m_LinkTemplate = new Template(() => Link(width - 48).Owner),
                m_SlidingToggle = toggle,
                m_BtnClose = Confirm(panel, "Continue"),
            }
        );
        return canvas;
    }

    public static Widget Terms(bool tall)
    {
        (Canvas canvas, Widget panel) = Dialog("Terms", "Before you play", tall, 416, 296);
        panel.Paragraph("Text", At.TopRow(72, 40, 24), TermsText);
        canvas.Owner.Add(
            new TermsOfServiceDialog
            {
                m_TermsOfService = Document(panel, "TermsOfService", 120, Icons.Info),
                m_PrivacyPolicy = Document(panel, "PrivacyPolicy", 168, Icons.Shield),
                m_BtnClose = Confirm(panel, "Accept"),
            }
        );
        return canvas;
    }

    static (Canvas, Widget Panel) Dialog(string name, string title, bool tall, float width, float height)
    {
        Canvas canvas = SdkTemplates.Canvas(name, SdkTemplates.ConsentDepth, tall);
        Dialog dialog = canvas.Dialog("Page", title, width, height, close: null);
        // With no button to stand in for, the Back key cannot dismiss the dialog.
        dialog.Root.TakesBack(null);
        // Switched on here because nothing else in this class opens the dialog.
        dialog.Root.Owner.SetActive(true);
        return (canvas, dialog.Panel);
    }

    static Button Confirm(Widget panel, string caption) =>
        panel.Button(caption, At.BottomRight(24, 20, 160, 40), caption, ButtonLook.Primary, routed: false);

    static LinkLabel Document(Widget panel, string name, float top, Icon icon)
    {
        Sprite row = panel.Card(name, At.TopRow(top, 40, 24));
        row.Icon(At.Left(12, 0, 20, 20), icon, Theme.Muted);
        row.Icon(At.Right(12, 0, 16, 16), Icons.Right, Theme.Blue);
        return Linked(row, At.Fill(44, 0, 36, 0), Theme.Body);
    }

    static LinkLabel Link(float width)
    {
        Sprite row = SdkTemplates.Loose("Link", width, LinkHeight, Color.Clear);
        // Hangs the row from the top centre of its parent, so LinkColumn can place it with nothing
        // but a downward offset.
        row.AnchorMin = row.AnchorMax = row.Pivot = new(0.5f, 1);
        row.Icon(At.Left(0, 0, 12, 12), Icons.Right, Theme.Blue);
        return Linked(row, At.Fill(18, 0, 0, 0), Theme.Note);
    }

    /// <summary>
    /// The whole row takes the click, icons included, while the LinkLabel holds only the text.
    /// </summary>
    static LinkLabel Linked(Widget row, At text, TextStyle style)
    {
        row.Clickable(routed: false);
        return row.Owner.Add(new LinkLabel { label = row.Text("Label", text, "", style.In(Theme.Blue)) });
    }

    /// <summary>Stacks the links that show, or says that there are none.</summary>
    sealed class LinkColumn(Label none) : Component
    {
        /// <summary>
        /// Stacks once, so a link switched on after the first frame is not placed. Hidden links
        /// take no room: if the second of three is hidden, the others lie at 0 and -24.
        /// </summary>
        protected override void OnFirstFrame()
        {
            int shown = 0;
            foreach (SceneObject link in Owner.Children.Where(link => link.ActiveSelf))
                link.Get<Widget>().Position = new(0, -LinkHeight * shown++);
            none.Owner.SetActive(shown == 0);
        }
    }
}
