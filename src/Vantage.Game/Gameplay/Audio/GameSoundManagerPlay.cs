namespace Vantage.Game;

/// <summary>Plays the map's ambience during play, picking a clip anew each time one ends.</summary>
public sealed class GameSoundManagerPlay : SoundSource
{
    AudioChannel gameAudio = null!;

    protected override void OnFirstFrame() => gameAudio = AddChannel();

    protected override void OnFrame()
    {
        SoundClip[] surroundings = GamePlayR.gameSoundResPlay.surroundings2;
        if (GameR.gameState != GameState.GAMEPLAY || !GameR.bSound)
            gameAudio.Stop();
        else if (!gameAudio.IsPlaying)
            Play(gameAudio, Dice.Pick(surroundings));

        // A lone clip would follow itself anyway, and looping it leaves no frame of silence between.
        gameAudio.Loops = surroundings.Length == 1;
    }
}
