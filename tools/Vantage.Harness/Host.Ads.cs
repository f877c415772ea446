namespace Vantage.Harness;

public sealed partial class Host
{
    /// <summary>Answers the consent dialog, if this is a start that shows it.</summary>
    public void AnswerConsent(bool personalised = true)
    {
        Step(2);
        if (Scene.Find<SdkGDPRConsentDialog>() is not { } dialog)
            return;
        if (dialog.m_SlidingToggle.IsOn != personalised)
            Click("Personalised");
        Click("Continue");
    }

    /// <summary>Closes the full-screen ad, if one is up, and lets the game hear of it.</summary>
    public void CloseAd()
    {
        if (World.AdNetwork.Showing is null)
            return;
        Tap(Key.Escape);
        Step();
    }
}
