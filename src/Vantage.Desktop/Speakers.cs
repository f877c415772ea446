using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vantage.Content;

namespace Vantage.Desktop;

/// <summary>Plays a world's sound on the default device. Without a device it does nothing.</summary>
sealed unsafe class Speakers : IDisposable
{
    /// <summary>Static because the device's call-back carries no context.</summary>
    static readonly Mixdown mixdown = new();

    readonly Task<AudioStream?> opening;
    string? preparedFor;

    /// <summary>Looking for a device can take a good part of a second, so the first picture does not wait for it.</summary>
    public Speakers() => opening = Task.Run(Open);

    public void Play(Mixer mixer)
    {
        if (opening is not { IsCompleted: true, Result: not null })
            return;
        mixdown.Follow(mixer.Voices);

        // Each scene may have asked for gun sounds that no other has.
        if (Scene.Name != preparedFor)
            Task.Run(SoundCatalogue.MakeEffects);
        preparedFor = Scene.Name;
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static AudioStream? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; the game runs silent.");
            return null;
        }
        AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>Without a device it would print dozens of lines about each one that it tried.</summary>
    static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* frames, uint count) => mixdown.Fill(new Span<Vector2>(frames, (int)count));
}
