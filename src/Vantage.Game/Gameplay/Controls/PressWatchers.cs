namespace Vantage.Game;

/// <summary>Keeps a process-wide flag true while the control on its object is held.</summary>
public abstract class PressWatcher : Component
{
    public abstract void OnPress(bool pressed);

    public void OnClick() => OnPress(false);

    public void OnRelease() => OnPress(false);

    protected override void OnCreated() => Owner.Get<Control>().Pressed += OnPress;
}

public sealed class FireBtnClick : PressWatcher
{
    public static bool bPressedFireBtn;

    public override void OnPress(bool pressed) => bPressedFireBtn = pressed;
}

/// <summary>On the scope's zoom slider.</summary>
public sealed class CameraSliderClick : PressWatcher
{
    public static bool bClickCameraSlider;

    public override void OnPress(bool pressed) => bClickCameraSlider = pressed;
}

/// <summary>On the hold-to-upgrade buttons.</summary>
public sealed class UpgradeBtnClick : PressWatcher
{
    public static bool bUpgradeBtnPressed;

    public override void OnPress(bool pressed) => bUpgradeBtnPressed = pressed;
}
