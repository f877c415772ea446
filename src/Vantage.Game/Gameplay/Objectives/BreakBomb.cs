namespace Vantage.Game;

/// <summary>A bomb to defuse. One that is left goes off when the match is lost.</summary>
public sealed class BreakBomb : Component
{
    public required Template explosionEffect;
    public bool bBreaked;

    bool bDestroy;

    public void Breaked()
    {
        if (bBreaked)
            return;
        bBreaked = true;
        BreakBombModeManager.breakBombModeManager.CountDefused();
        GamePlayR.gameSoundResPlay.PlayGoodOne();
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (bDestroy || GameR.gameManager is not { bGameOver: true, bWin: false })
            return;
        explosionEffect.Copy(Owner.Position);
        bDestroy = true;
        Owner.Destroy();
    }
}
