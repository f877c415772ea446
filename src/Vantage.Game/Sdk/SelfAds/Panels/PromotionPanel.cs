using QvSDK.Tools;

namespace QvSDK.SelfAds;

using AdState = Ad.AdState;

/// <summary>Through this a promotion reports that it is shown, clicked, closed or has earned its reward.</summary>
public delegate void ActionAdState(AdState state);

/// <summary>Picks a game to promote.</summary>
public delegate SelfAd? GetSelfAd();

/// <summary>A promotion that covers the screen. It is attached to a hidden child of a canvas of its own.</summary>
public abstract class PromotionPanel : Component
{
    protected const string BtnGame1 = "BtnGame1";
    protected const string BtnClose = "BtnClose";

    ActionAdState? m_ActionAdState;
    float refreshTime;

    public void Show()
    {
        Owner.Parent!.SetActive(true);
        Owner.SetActive(true);
    }

    public virtual void Hide()
    {
        StopRoutines();
        Owner.SetActive(false);
        Owner.Parent!.SetActive(false);
    }

    /// <summary>Starts one more routine that picks a game now and at every refresh, until the panel is hidden.</summary>
    public void ShowSelfAd(GetSelfAd? getSelfAd) => StartRoutine(Refreshing(getSelfAd));

    /// <summary>Hears every button that was active when the panel was first shown.</summary>
    public abstract void BtnClick(string btnName);

    protected abstract void Refresh(SelfAd? game);

    protected override void OnCreated()
    {
        foreach (Button button in Owner.AllBelow<Button>().Where(button => button.Owner.IsActive))
            button.Clicked += () => BtnClick(button.Owner.Name);
    }

    protected void Begin(ActionAdState? actionAdState, float refreshTime) =>
        (m_ActionAdState, this.refreshTime) = (actionAdState, refreshTime);

    protected void Report(AdState state) => m_ActionAdState?.Invoke(state);

    protected void OpenStore(SelfAd? game)
    {
        Report(AdState.OnAdClick);
        SdkTools.Download(game?.Pacakge);
    }

    /// <summary>A part that the template lacks is logged, and left out from then on.</summary>
    protected T? Part<T>(string path, string description)
        where T : Component
    {
        T? part = Owner.FindChild(path)?.Find<T>();
        if (part is null)
            Log.Error($"SelfAds: No {description} In {GetType().Name}");
        return part;
    }

    IEnumerable<Wait> Refreshing(GetSelfAd? getSelfAd)
    {
        while (true)
        {
            Refresh(getSelfAd?.Invoke());
            yield return Wait.RealSeconds(refreshTime);
        }
    }
}
