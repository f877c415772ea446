/*
 * Start adds a voice, and Advance moves its time on and works out its pitch, gain and pan from its
 * channel and the last listener in the list. Voices stand in the order they were started, which
 * NewestOn relies on. One that ends is put aside for a later Start to reuse under a new id, so a
 * kept reference may come to stand for another sound.
 */
using System.Runtime.InteropServices;

namespace Vantage.Engine;

/// <summary>Keeps the time, loudness and direction of every sound that plays, with or without a device.</summary>
public sealed class Mixer
{
    internal const float DefaultMinDistance = 4;
    internal const float DefaultMaxDistance = 160;

    /// <summary>Even a sound at one side is heard a little by the other ear.</summary>
    const float WidestPan = 0.8f;

    readonly List<Voice> voices = [];
    readonly Stack<Voice> spare = [];
    int lastId;

    /// <summary>
    /// A view of the list's own storage, to be used before a voice is started or ended.
    /// </summary>
    public ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    internal List<AudioListener> Listeners { get; } = [];

    internal Voice Start(SoundClip clip, AudioChannel? channel, float volume, bool oneShot)
    {
        Voice voice = spare.Count > 0 ? spare.Pop() : new Voice();
        (voice.Id, voice.Clip, voice.Channel, voice.Time) = (++lastId, clip, channel, 0);
        (voice.Volume, voice.IsOneShot, voice.Paused, voice.Pitch) = (volume, oneShot, true, 1);
        voices.Add(voice);
        return voice;
    }

    internal void Stop(AudioChannel channel, bool oneShotsToo)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Channel == channel && (oneShotsToo || !voices[i].IsOneShot))
                End(i);
    }

    internal Voice? NewestOn(AudioChannel channel)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Channel == channel)
                return voices[i];
        return null;
    }

    internal void Advance()
    {
        // Backwards, because End removes the voice at i and shifts the later ones down.
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            Voice voice = voices[i];

            // A new voice counts as paused, so its first frame's time is not taken from it.
            if (!voice.Paused)
                voice.Time += Clock.RealDelta * voice.Pitch;
            Follow(voice);
            if (voice.Loops)
                voice.Time %= voice.Clip.Length;
            else if (voice.Time >= voice.Clip.Length)
                End(i);
        }
    }

    void End(int index)
    {
        voices[index].Channel = null;
        spare.Push(voices[index]);
        voices.RemoveAt(index);
    }

    void Follow(Voice voice)
    {
        AudioChannel? channel = voice.Channel;
        voice.Pitch = MathF.Max(0, channel?.Pitch ?? 1);
        voice.Loops = channel is { Loops: true } && !voice.IsOneShot;
        voice.Paused = Clock.Suspended || voice.Pitch == 0 || channel is { IsPaused: true };
        voice.Gain = Listeners.Count == 0 ? 0 : voice.Volume * (channel?.Volume ?? 1);
        voice.Pan = 0;
        // Without listeners the gain is 0, so this also keeps the lookup below off an empty list.
        // A voice without a channel goes on, placed by its own position.
        if (voice.Gain == 0 || channel is { Positional: false })
            return;

        SceneObject ears = Listeners[^1].Owner;
        Vector3 offset = (channel?.Owner.Position ?? voice.Position) - ears.Position;
        float distance = offset.Length();
        float near = channel?.MinDistance ?? DefaultMinDistance;
        float far = channel?.MaxDistance ?? DefaultMaxDistance;
        // Past near, the gain falls as near / distance: with near at 4, 16 m leaves a quarter.
        voice.Gain *= near / MathF.Max(near, distance) * Maths.SmoothStep(far, far * 0.6f, distance);
        // The floor of 1.5 avoids dividing by zero and draws close sounds to the middle: 0.75 m
        // straight to the right gives 0.8 * 0.75 / 1.5 = 0.4.
        voice.Pan = WidestPan * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1.5f);
    }
}
