using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Perchly.Desktop;

/// <summary>Feeds the mixer to the system's default output, from SDL's audio thread.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;
    const int SamplesPerBlock = 512 * Channels;
    const int LongestFadeMilliseconds = 200, FadeCheckMilliseconds = 5;
    const int QueuedMilliseconds = 2 * 1000 * SamplesPerBlock / Channels / Mixer.SampleRate;

    readonly SDL_AudioStream* stream;
    readonly GCHandle<Mixer> mixer;

    /// <summary>Starts silent; without a device it stays so.</summary>
    public AudioDevice(Mixer source)
    {
        HushAlsa();
        mixer = new GCHandle<Mixer>(source);
        var userData = GCHandle<Mixer>.ToIntPtr(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userData);
        if (stream == null)
            Log.Info($"There is no audio device, so the game runs silently ({SDL_GetError()}).");
    }

    /// <summary>Away, the device goes on playing the silence that the held mixer fades to.</summary>
    public void SetPlaying(bool playing)
    {
        mixer.Target.IsHeld = !playing;
        if (playing && stream != null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null)
            FadeOut();
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>Lets what is still sounding fade before the device closes, for at most a fifth of a second.</summary>
    void FadeOut()
    {
        mixer.Target.IsHeld = true;
        for (var waited = 0; waited < LongestFadeMilliseconds && !mixer.Target.IsSilent; waited += FadeCheckMilliseconds)
            SDL_Delay(FadeCheckMilliseconds);
        // The fade itself is still queued behind what was playing.
        SDL_Delay(QueuedMilliseconds);
    }

    // Without a sound card it prints a screenful of complaints; our one line in the log says as much.
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[SamplesPerBlock];
        for (; bytesWanted > 0; bytesWanted -= SamplesPerBlock * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
