/*
 * Compares the game state and the sound switch each frame and starts or stops one looping channel
 * to match, so a change to either needs no call here.
 */
namespace Vantage.Game;

/// <summary>Loops the menu music outside play.</summary>
public sealed class GameSoundManager : SoundSource
{
    AudioChannel gameAudio = null!;

    protected override void OnCreated()
    {
        GameR.gameSoundRes = Scene.Labelled("Games").Get<GameSoundResR>();
        gameAudio = AddChannel();
        gameAudio.Loops = true;
    }

    protected override void OnFrame()
    {
        if (GameR.gameState != GameState.GAMEPLAY && GameR.bSound)
            PlayIfSilent(gameAudio, GameR.gameSoundRes!.menuSound);
        else
            gameAudio.Stop();
    }
}
