/*
 * Checks which sounds the mixer plays as the game state, the player's health and the sound switch
 * change. The constructor builds the game object and its battle sounds; a test then sets the
 * state, runs some time and reads the clips of the live voices through Playing.
 */
namespace Vantage.Game.Tests;

public sealed class SoundBankTests : IDisposable
{
    readonly Host host = new();

    public SoundBankTests()
    {
        var games = new SceneObject("Games") { Label = "Games" };
        games.Add<GameR>();
        SoundBanks.AddBattle(games, Ambience.City);
        // Set after AddBattle, so that the game plays through the sounds just made.
        GamePlayR.gameSoundResPlay = GameSoundResPlayR.gameSoundResPlayR;
    }

    /// <summary>
    /// One entry for each voice, so a clip that plays twice is listed twice.
    /// </summary>
    List<SoundClip> Playing => [.. host.World.Mixer.Voices.ToArray().Select(voice => voice.Clip)];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Ambience alone makes one voice. The heartbeat joins it at a health of 50, not yet at 51, and
    /// a pause or the switch silences both.
    /// </summary>
    [Theory]
    [InlineData(GameState.GAMEPLAY, true, 51, 1)]
    [InlineData(GameState.GAMEPLAY, true, 50, 2)]
    [InlineData(GameState.PAUSE, true, 50, 0)]
    [InlineData(GameState.GAMEPLAY, false, 50, 0)]
    public void Ambience_and_heartbeat_follow_play_health_and_the_sound_switch(
        GameState state,
        bool sound,
        float health,
        int playing
    )
    {
        (GameR.gameState, GameR.bSound, PlayerRManager.player.blood) = (state, sound, health);
        host.Run(1.2f);
        Assert.Equal(playing, Playing.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_enemy_reload_is_a_chain_that_the_sound_switch_ends(bool soundStaysOn)
    {
        var soldier = new SceneObject("Soldier");
        EnemyVoices.AddSoldier(soldier);
        // Gives the new soldier a frame before the message reaches him.
        host.Step();
        soldier.Send("AK47ClipSound", Receiver.Required);
        Assert.Equal([GunSounds.MagazineOut], Playing);

        // Thrown after the first clip has begun, so it tests whether the rest of the chain still
        // looks at the switch: the magazine goes in only if the sound stayed on.
        GameR.bSound = soundStaysOn;
        host.Run(1.7f);
        Assert.Equal(soundStaysOn, Playing.Contains(GunSounds.MagazineIn));
    }
}
