/*
 * Runs a full-screen promotion, either plain or paying a reward, from opening through count-down
 * to close. Both public entries meet in Present, which stores the call-backs, shows the panel,
 * picks the games and then reports the impression. CountDown runs on each frame, and the close
 * button leads to Hide or to a question first. A set preTimeScale marks a reward show, so it must
 * be set before Present and is cleared only in Hide.
 */
using QvSDK.Tools;

namespace QvSDK.SelfAds;

using AdState = Ad.AdState;

/// <summary>The full-screen promotion with a count-down. A reward show stops game time, and pays if it is sat out.</summary>
public sealed class FullSelfAdsPanel : ShowcasePanel
{
    // Real seconds.
    const float PlainCountDown = 5;
    /// <summary>
    /// For this long after opening, CloseDisable stays active.
    /// </summary>
    const float CloseGuard = 0.1f;

    SceneObject m_ImgConfirmWindow = null!;
    SceneObject m_ImgCountDownBg = null!;
    SceneObject m_CloseDisable = null!;
    Sprite m_ImgCountDown = null!;
    Label m_TxtCountDown = null!;
    Action? m_Reward;
    float m_MaxCountDown;
    float m_countDown;
    int m_TmpSleepTimeout = DeviceState.NeverSleep;

    /// <summary>The game's time scale, while a reward show is up.</summary>
    float? preTimeScale;

    bool IsRewardShow => preTimeScale is not null;

    /// <summary>Ignored while a reward show is up, which would otherwise never pay or give time back.</summary>
    public void ShowFullSelfAd(ActionAdState? actionAdState, GetSelfAd? getSelfAd, float refreshTime)
    {
        if (!IsRewardShow)
            Present(actionAdState, null, getSelfAd, refreshTime);
    }

    public void ShowRewardSelfAd(ActionAdState? actionAdState, Action? reward, GetSelfAd? getSelfAd, float refreshTime)
    {
        // A second call during a reward show would save the stopped scale, 0, as the game's own,
        // and Hide could not bring time back.
        if (Owner.IsActive)
            return;
        (preTimeScale, Clock.Scale) = (Clock.Scale, 0);
        Present(actionAdState, reward, getSelfAd, refreshTime);
    }

    public void ShowFullSelfAd(SelfAd? selfAd1, SelfAd? selfAd2) => ShowPictures(selfAd1, selfAd2);

    public void Show(bool isReward)
    {
        // Saved only when the panel opens: a repeated show would otherwise save NeverSleep as the
        // setting to restore.
        if (!Owner.IsActive)
            m_TmpSleepTimeout = DeviceState.Current.SleepTimeout;
        SetNeverSleep();
        Show();
        m_CloseDisable.SetActive(true);
        m_ImgCountDownBg.SetActive(true);
        m_ImgConfirmWindow.SetActive(false);
        m_MaxCountDown = m_countDown = isReward ? DrawRewardCountDown() : PlainCountDown;
    }

    /// <summary>After a full count-down the caller sees the reward action, the close and, a frame later, the reward state.</summary>
    public override void Hide()
    {
        // The sleep setting and time scale go back before the reward action runs, so that action
        // already sees the game's own time. In a plain show preTimeScale is null and the scale
        // stays as it is.
        ResetSleepTimeout();
        (Clock.Scale, preTimeScale) = (preTimeScale ?? Clock.Scale, null);
        if (m_countDown <= 0)
        {
            m_Reward?.Invoke();
            OstrelThread.executeInUpdate(() => Report(AdState.OnAdReward));
        }
        base.Hide();
        Report(AdState.OnAdClosed);
    }

    public void SetNeverSleep() => DeviceState.Current.SleepTimeout = DeviceState.NeverSleep;

    public void ResetSleepTimeout() => DeviceState.Current.SleepTimeout = m_TmpSleepTimeout;

    /// <summary>It stands still while the player is asked whether to give up the reward.</summary>
    public void CountDown()
    {
        if (m_ImgConfirmWindow.ActiveSelf)
            return;
        // Real time is needed here, since a reward show sets the game's time scale to 0.
        m_countDown -= Clock.RealDelta;
        m_ImgCountDown.Fill = m_countDown / m_MaxCountDown;
        // The cast cuts off the fraction: 4.9 seconds left prints 4, and the last second prints 0.
        m_TxtCountDown.Print($"{(int)m_countDown}");
        m_CloseDisable.SetActive(m_MaxCountDown - m_countDown < CloseGuard);
        m_ImgCountDownBg.SetActive(m_countDown > 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_ImgConfirmWindow = Owner.Child("ImgConfirmWindow");
        m_CloseDisable = Owner.Child("CloseDisable");
        m_ImgCountDownBg = Owner.Child("ImgCountDown");
        m_ImgCountDown = m_ImgCountDownBg.Child("ImgCountDownBg/ImgCountDown").Get<Sprite>();
        m_TxtCountDown = m_ImgCountDownBg.Child("TxtCountDown").Get<Label>();
        m_ImgConfirmWindow.Child("ImgBg/BtnResume").Get<Button>().Clicked += () => m_ImgConfirmWindow.SetActive(false);
        m_ImgConfirmWindow.Child("ImgBg/BtnClose").Get<Button>().Clicked += Hide;
        // The base class ignores BtnClose in BtnClick, so closing is wired here.
        Owner.Child(BtnClose).Get<Button>().Clicked += CloseOrConfirm;
    }

    protected override void OnFrame() => CountDown();

    /// <summary>
    /// A draw of 14 gives 15 seconds, 29 gives 20, and 30 or more gives 30.
    /// </summary>
    static float DrawRewardCountDown() =>
        Dice.Range(0, 100) switch
        {
            < 15 => 15,
            < 30 => 20,
            _ => 30,
        };

    void Present(ActionAdState? actionAdState, Action? reward, GetSelfAd? getSelfAd, float refreshTime)
    {
        Begin(actionAdState, refreshTime);
        m_Reward = reward;
        Show(IsRewardShow);
        PickGames(getSelfAd);
        Report(AdState.OnAdDidRecordImpression);
    }

    void CloseOrConfirm()
    {
        // Only an unfinished reward show asks first, as closing it then forfeits the reward.
        if (IsRewardShow && m_countDown > 0)
            m_ImgConfirmWindow.SetActive(true);
        else
            Hide();
    }
}
