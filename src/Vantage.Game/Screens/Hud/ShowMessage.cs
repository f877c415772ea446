namespace Vantage.Game;

/// <summary>The toast: one line that fades in and out. It also shows the engine's notices, one after another.</summary>
public sealed class ShowMessage : Component
{
    const float FadeInSeconds = 0.5f;
    const float FadeOutSeconds = 1;

    /// <summary>The fade-out starts this long before <see cref="showTime"/> is up.</summary>
    const float FadeOutLead = 2;

    public static ShowMessage? msg;

    public required Label guiText;
    public required SceneObject msgPanel;
    public required Tween[] ta;
    public float showTime = 4;

    /// <summary>
    /// Game time, as the fade-out is, so that a notice never fades the next one early however long the frames. Any
    /// toast holds the notices back: one that comes with "Buy Success" is read after it, for its whole time.
    /// </summary>
    float nextNoticeTime;

    protected override int Order => -10;

    public static void showMsg(string msg)
    {
        Log.Info(msg);
        ShowMessage.msg.IfAlive()?.Show(msg);
    }

    public static void HideMsg()
    {
        if (!msg.IsAlive())
            return;
        msg.guiText.Text = "";
        msg.msgPanel.SetActive(false);
    }

    protected override void OnCreated() => msg = this;

    protected override void OnFrame()
    {
        // Those of the start-up, such as a damaged save, come before the title, which would use up their time. The
        // title is asked last, as that looks through the scene.
        Queue<string> notices = DeviceState.Current.Notices;
        if (Clock.Now < nextNoticeTime || notices.Count == 0 || Loading.Covers)
            return;
        showMsg(notices.Dequeue());
    }

    void Show(string text)
    {
        guiText.Text = text;
        msgPanel.SetActive(true);
        nextNoticeTime = Clock.Now + showTime;
        foreach (Tween fade in ta)
        {
            fade.Duration = FadeInSeconds;
            fade.PlayForward();
        }
        CallLater(nameof(PlayAlphaBack), showTime - FadeOutLead);
    }

    void PlayAlphaBack()
    {
        foreach (Tween fade in ta)
        {
            fade.Duration = FadeOutSeconds;
            fade.PlayReverse();
        }
    }
}
