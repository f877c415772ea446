namespace QvSDK.SelfAds;

/// <summary>The more-games panel, which can also be the way out of the game.</summary>
public sealed class MoreSelfAdsPanel : ShowcasePanel
{
    const string BtnExit = "BtnExit";

    /// <summary>Real seconds.</summary>
    const float QuitDelay = 2;

    AudioListener? silenced;

    public void ShowMoreSelfAd(
        ActionAdState? actionAdState,
        GetSelfAd? getSelfAd,
        float refreshTime,
        bool isShowExitBrn
    )
    {
        Begin(actionAdState, refreshTime);
        Show();
        PickGames(getSelfAd);
        Owner.FindChild($"ImgBg/{BtnExit}")?.SetActive(isShowExitBrn);
    }

    public void ShowMoreSelfAd(SelfAd? selfAd1, SelfAd? selfAd2) => ShowPictures(selfAd1, selfAd2);

    /// <summary>Closing calls off a pending exit, so the sound comes back.</summary>
    public override void Hide()
    {
        silenced.IfAlive()?.Enabled = true;
        silenced = null;
        base.Hide();
    }

    public override void BtnClick(string btnName)
    {
        if (btnName == BtnClose)
            Hide();
        else if (btnName == BtnExit)
            StartRoutine(Exit());
        else
            base.BtnClick(btnName);
    }

    IEnumerable<Wait> Exit()
    {
        silenced = Camera.Main?.Owner.Find<AudioListener>();
        silenced?.Enabled = false;
        yield return Wait.RealSeconds(QuitDelay);
        DeviceState.Current.Quit();
    }
}
