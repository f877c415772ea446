namespace Vantage.Game;

/// <summary>The settings dialog of the survival flow.</summary>
public sealed class SettingUI() : Popup(GameState.SETTING)
{
    /// <summary>What the slider's left end stands for.</summary>
    public const float LeastSensitivity = 0.1f;

    public static SettingUI settingUIScript = null!;

    public required SceneObject settingUI,
        soundOn,
        soundOff;
    public required Slider sensitivity;
    public required Tween ts;

    protected override SceneObject Root => settingUI;

    public void ShowSetting()
    {
        Open(ts);
        sensitivity.Value = GameR.sensitivityValue - LeastSensitivity;
        SwitchSound(GameR.bSound);
    }

    public void SettingBtnResponse()
    {
        // Each sound button shows how things stand, so pressing "off" turns the sound on.
        if (BtnClick.btnname is "MOff" or "MOn")
            SwitchSound(BtnClick.btnname == "MOff");
        else if (BtnClick.btnname == "OK")
        {
            GameR.SetSensitivityValue(sensitivity.Value + LeastSensitivity);
            Close();
        }
    }

    protected override void OnCreated() => settingUIScript = this;

    void SwitchSound(bool on)
    {
        GameR.bSound = on;
        soundOn.SetActive(on);
        soundOff.SetActive(!on);
    }
}
