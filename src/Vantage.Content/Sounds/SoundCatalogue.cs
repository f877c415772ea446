using System.Reflection;

namespace Vantage.Content;

/// <summary>Every clip of the game, for making them ahead of need and for checking them.</summary>
public static class SoundCatalogue
{
    /// <summary>Seconds. Longer clips are music and ambience, which can join a moment late.</summary>
    const float LongestEffect = 8;

    static readonly Type[] shelves =
    [
        typeof(InterfaceSounds),
        typeof(GunSounds),
        typeof(PlayerSounds),
        typeof(WorldSounds),
        typeof(CreatureSounds),
        typeof(Speech),
        typeof(Music),
        typeof(Ambience),
    ];

    public static IEnumerable<SoundClip> All =>
        shelves
            .SelectMany(shelf => shelf.GetFields(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(entry => ClipsIn(entry.GetValue(null)))
            .Concat(GunSounds.Made)
            .Distinct();

    /// <summary>Makes the short clips, so that none is late the first time it plays. Slow: call it on a spare thread.</summary>
    public static void MakeEffects()
    {
        foreach (SoundClip clip in All.Where(clip => clip.Length <= LongestEffect))
            _ = clip.Samples;
    }

    static SoundClip[] ClipsIn(object? entry) =>
        entry switch
        {
            SoundClip clip => [clip],
            SoundClip[] clips => clips,
            ZombieVoice voice => [.. voice.Growls, .. voice.Attacks, .. voice.Deaths, voice.Hurt],
            _ => [],
        };
}
