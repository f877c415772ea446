namespace Vantage.Game;

/// <summary>The mode choice that opens the survival flow.</summary>
public sealed class ModeUI : Component
{
    public static ModeUI modeUIScript = null!;

    /// <summary>The gift offer is still due in this run.</summary>
    public static bool bGift = true;

    public required SceneObject modeUI;

    /// <summary>A marker for each mode, by its value.</summary>
    public required SceneObject[] selecteds;

    public void ShowMode(bool bShow)
    {
        modeUI.SetActive(bShow);
        if (!bShow)
            return;
        GameR.gameState = GameState.MODE;
        selecteds.ShowOnly((int)GameR.modeManager.curMode);
    }

    public void ModeBtnResponse()
    {
        Log.Info("competivebtn");
        switch (BtnClick.btnname)
        {
            case "competivebtn":
                GCountAndAiUI.gCountAndAiUI.ShowQAiCountSetting(true);
                Choose(GameMode.CompetitiveMode);
                break;
            case "elitebtn":
                Choose(GameMode.EliteMode);
                break;
            case "zombiebtn":
                Choose(GameMode.ZombieMode);
                break;
            case "BeginButtom":
                Begin();
                break;
        }
    }

    protected override void OnCreated()
    {
        modeUIScript = this;
        ShowMode(GameR.gameState == GameState.MODE);
    }

    void Choose(GameMode mode)
    {
        GameR.modeManager.curMode = mode;
        ShowMode(true);
    }

    void Begin()
    {
        ShowMode(false);
        AESWComm.aeswComm.ShowAESWComm(true);
        if (bGift)
            GiftUI.giftUIScript.ShowGiftUI();
        bGift = false;
    }
}

/// <summary>The panel for a competitive match's size and skill. It can only be put away; the missions lobby sets both.</summary>
public sealed class GCountAndAiUI : Component
{
    public static GCountAndAiUI gCountAndAiUI = null!;

    public required SceneObject settingGCAIUI;

    public void ShowQAiCountSetting(bool bShow)
    {
        if (!bShow)
            settingGCAIUI.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        ShowQAiCountSetting(false);
        gCountAndAiUI = this;
    }
}
