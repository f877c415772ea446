namespace Vantage.Harness;

public sealed partial class Host
{
    /// <summary>Starts the game as its window does, answers the consent dialog if it comes, and waits for the flow's first page.</summary>
    public void OpenMenu(MenuFlow flow = MenuFlow.Sniper)
    {
        MenuFlows.Current = flow;
        Load(GameScenes.Menu);
        AnswerConsent();
        RunUntil(() => GameR.gameState != GameState.LOADING);
    }

    /// <summary>Clicks one button after another; the names are separated by spaces.</summary>
    public void ClickThrough(string names)
    {
        foreach (string name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Click(name);
    }
}
