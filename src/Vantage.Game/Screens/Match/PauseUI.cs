/*
 * Freezes the match, lets the player tune the two look settings, and then resumes or leaves.
 * ShowPauseDelay stops the clock and fills the sliders, and PauseBtnResponse picks the way out.
 * Slider moves act on GameR at once, but only Resume passes them to the setters here. LookSlider
 * does the conversion between slider position and setting, and the lobby's settings page uses it
 * too.
 */
namespace Vantage.Game;

/// <summary>The pause screen, with the two look settings.</summary>
public sealed class PauseUI : MatchScreen
{
    public static PauseUI pauseUIScript = null!;

    public required SceneObject qPause;
    public required Tween ts;

    public required Slider sensitivity,
        smoothSpeedSlider;

    public required Label sensitivityValue,
        smoothSpeedLabel;

    /// <summary>
    /// Holds the state that PAUSE replaced; the tuple assignment reads the old state before it
    /// writes the new one.
    /// </summary>
    public GameState preState;

    /// <summary>From "Exit" on, while the interstitial may still be on its way.</summary>
    bool leaving;

    public void ShowPauseDelay()
    {
        Ads.displayBanner();
        ts.Restart();
        (preState, GameR.gameState) = (GameR.gameState, GameState.PAUSE);
        LookSlider.Show(sensitivity, sensitivityValue, GameR.sensitivityValue);
        LookSlider.Show(smoothSpeedSlider, smoothSpeedLabel, GameR.smoothSpeed);
        qPause.SetActive(true);
        slider.Owner.SetActive(false);
        // Stops game time, so both ways out have to set the scale back to 1.
        Clock.Scale = 0;
        RequestPromotionIcon(qPause, new(208, 261));
    }

    public void ShowQPause() => ShowPauseDelay();

    public void SensitivityChange() => GameR.sensitivityValue = LookSlider.Read(sensitivity, sensitivityValue);

    public void SmoothSpeedChange() => GameR.smoothSpeed = LookSlider.Read(smoothSpeedSlider, smoothSpeedLabel);

    public void PauseBtnResponse()
    {
        // PROGRESS is set only when LeaveForMenu runs, after the ad; until then leaving is what
        // blocks a second press.
        if (leaving || GameR.gameState == GameState.PROGRESS)
            return;
        if (BtnClick.btnname == "Resume")
            Resume();
        else if (BtnClick.btnname == "Exit")
        {
            (leaving, Clock.Scale) = (true, 1);
            Ads.showFullScreenAds(LeaveForMenu);
        }
        else
            RespondToPromotion(BtnClick.btnname);
    }

    protected override void OnCreated()
    {
        pauseUIScript = this;
        qPause.SetActive(false);
    }

    void Resume()
    {
        Ads.hideBanner();
        Clock.Scale = 1;
        qPause.SetActive(false);
        // Saved once on the way out, not on each slider move.
        LookSlider.Save();
        PlayUI.playUIScript.ShowPlay(true);
    }
}

/// <summary>A slider and its label for a look setting, which runs from 0.2 to 2.2.</summary>
public static class LookSlider
{
    const float Least = 0.2f;
    const float Span = 2;

    public static void Show(Slider slider, Label label, float setting, string caption = "")
    {
        // The inverse of Read: a setting of 1.2 gives (1.2 - 0.2) / 2 = 0.5, the middle of the
        // slider.
        slider.SetQuietly((setting - Least) / Span);
        label.Text = $"{caption}{setting:0.##}";
    }

    /// <summary>The setting that the slider stands for, which the label then shows.</summary>
    public static float Read(Slider slider, Label label, string caption = "")
    {
        // A slider at 0.25 gives 0.2 + 0.25 * 2 = 0.7, shown as 0.70. Least keeps the setting
        // above zero at the slider's left end.
        float setting = Least + slider.Value * Span;
        label.Text = $"{caption}{setting:0.00}";
        return setting;
    }

    /// <summary>
    /// Hands the values already in GameR to their setters, so Read's result must be stored there
    /// first.
    /// </summary>
    public static void Save()
    {
        GameR.SetSensitivityValue(GameR.sensitivityValue);
        GameR.SetSmoothSpeed(GameR.smoothSpeed);
    }
}
