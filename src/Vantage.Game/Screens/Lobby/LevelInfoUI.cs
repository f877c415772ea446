/*
 * Presents the enemy counts of the selected zombie level and asks whether to start. LevelUI sets
 * ZombieQModeManager.curSelectLevel before it calls ShowLevelInfo, which reads that value. Start
 * leads on to UpgradeTjUI, while Close sets the state back to LEVEL for the grid behind.
 */
namespace Vantage.Game;

/// <summary>The briefing of a zombie level.</summary>
public sealed class LevelInfoUI : Component
{
    public static LevelInfoUI levelInfoUIScript = null!;

    public required SceneObject levelSelectedUI;
    public required Label title,
        task1,
        task2,
        task3;
    public required Tween bgScale;

    public void ShowLevelInfo()
    {
        int level = ZombieQModeManager.curSelectLevel;
        GameR.gameState = GameState.LEVELSELECT;
        levelSelectedUI.SetActive(true);
        bgScale.Restart();
        task1.Text = GameStringR.task1.With(NumericalZombieModeManager.getEnemyCountUnBoss(level));
        task2.Text = GameStringR.task2.With(NumericalZombieModeManager.getEnemyCountMediumBoss(level));
        task3.Text = GameStringR.task3.With(NumericalZombieModeManager.getEnemyCountBoss(level));
        title.Text = GameR.mapManager.GetCurMap().name;
    }

    public void LevelSelectedBtnResponse()
    {
        // Other buttons must leave here, as everything below closes the panel whatever the name.
        if (BtnClick.btnname is not ("Start" or "Close"))
            return;
        levelSelectedUI.SetActive(false);
        if (BtnClick.btnname == "Start")
            UpgradeTjUI.upgradeTjUIScript.ShowUpgradeTj(true);
        else
            GameR.gameState = GameState.LEVEL;
    }

    protected override void OnCreated() => levelInfoUIScript = this;
}
