/*
 * Raises a rating prompt by parking the current screen state in preState and setting RATE. Only
 * "Close" puts that state back and hides the prompt, so "Rate" leaves it up.
 */
namespace Vantage.Game;

/// <summary>The prompt that asks for a rating.</summary>
public sealed class PlayRateFps1 : Component
{
    public static PlayRateFps1 playRateScript = null!;

    public required SceneObject playRateFps1;

    GameState preState;

    public void ShowPlayRate()
    {
        (preState, GameR.gameState) = (GameR.gameState, GameState.RATE);
        playRateFps1.SetActive(true);
    }

    public void PlayRateBtnResponse()
    {
        if (BtnClick.btnname == "Rate")
            Jw5Call.RateGame();
        if (BtnClick.btnname != "Close")
            return;
        GameR.gameState = preState;
        playRateFps1.SetActive(false);
    }

    protected override void OnCreated() => playRateScript = this;
}
