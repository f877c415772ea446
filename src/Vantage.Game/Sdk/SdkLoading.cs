namespace QvSDK;

/// <summary>Covers the game while it waits for an ad. It counts real time, so it also works in a pause.</summary>
public sealed class SdkLoading : Component
{
    public const string TemplatePath = "SdkLoading";

    /// <summary>Seconds that the ad managers wait.</summary>
    public const float AdWait = 5;

    const float TipSeconds = 2;
    const float DegreesPerSecond = -180;

    SceneObject loadAni = null!;
    Label txtLoading = null!;
    string? m_TimeOutTips;
    Action? m_TimeOutAction;

    /// <summary>Seconds left; below 0 while the tip shows.</summary>
    float timeIndex;

    public static SdkLoading? Instance { get; private set; }
    public static bool IsTimeOut { get; private set; }

    /// <summary>When the time runs out it shows the tip for a moment, runs the action and closes.</summary>
    public static void Show(string? timeOutTips, float timeIndex, Action? timeOutAction)
    {
        SdkLoading overlay = Instance ??= Resources.Template(TemplatePath)!.Copy().Get<SdkLoading>();
        (overlay.m_TimeOutTips, overlay.timeIndex, overlay.m_TimeOutAction) = (timeOutTips, timeIndex, timeOutAction);
        overlay.txtLoading.Text = "Loading...";
        IsTimeOut = false;
        overlay.Owner.SetActive(true);
    }

    public static void Hide() => Instance?.Owner.SetActive(false);

    public static bool IsHide() => Instance is not { Owner.ActiveSelf: true };

    /// <summary>A click cuts the tip short, but not the wait.</summary>
    public void ClickHide()
    {
        if (timeIndex > 0)
            return;
        Hide();
        RunTimeOutAction();
    }

    protected override void OnCreated()
    {
        Owner.OutlivesScene = true;
        loadAni = Owner.Child("ImgLoading/ImgLoadBg/ImgLoad");
        txtLoading = Owner.Child("ImgLoading/TxtLoading").Get<Label>();
    }

    protected override void OnFrame()
    {
        loadAni.Turn(Vector3.Forward, DegreesPerSecond * Clock.RealDelta);
        timeIndex -= Clock.RealDelta;
        if (timeIndex < 0 && m_TimeOutTips is not null)
            txtLoading.Text = m_TimeOutTips;
        if (timeIndex >= -TipSeconds)
            return;
        IsTimeOut = true;
        RunTimeOutAction();
        Hide();
    }

    void RunTimeOutAction()
    {
        (Action? action, m_TimeOutAction) = (m_TimeOutAction, null);
        action?.Invoke();
    }
}
