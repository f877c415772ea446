namespace Vantage.Game;

/// <summary>A stored pair of settings, apart from the live ones in <see cref="GameR"/>.</summary>
public sealed class SettingR
{
    const string SoundKey = "S.sound";
    const string SensitivityKey = "S.sensitivity";

    public bool sound;
    public float sensitivityValue;

    public void initSetting()
    {
        sound = Saved.Flag(SoundKey, fallback: true);
        sensitivityValue = Saved.Setting(SensitivityKey, 0.35f);
    }

    public void saveSetting()
    {
        Saved.Put(SoundKey, sound);
        Saved.Put(SensitivityKey, sensitivityValue);
    }
}
