namespace Vantage.Game;

/// <summary>Ends a zombie match as lost when the crystal falls.</summary>
public sealed class TargetCamera : Component
{
    bool bLive = true;

    static bool InZombieMatch => ZombieQModeManager.destroyObjPos.IsAlive() && !GameR.gameManager.bGameOver;

    protected override void OnFrame()
    {
        // A crystal at exactly 0 still stands.
        if (!bLive || !InZombieMatch || ZombieQModeManager.crystalBlood >= 0)
            return;
        bLive = false;
        PlayerRManager.player.blood = 0;
        WaveManager.Lose();
    }
}
