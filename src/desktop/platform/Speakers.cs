using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvane.Desktop;

/// <summary>Feeds the default sound device from a mixer. Without a device it does nothing, and the game runs silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const int ChunkFrames = 256;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle = GCHandle.Alloc(new Mixer());

    public Speakers()
    {
        LinuxLibraries.SilenceSoundErrors();
        // About 12 ms, so that a shot is heard with its flash.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };

        // Bound here rather than first on the device's thread, where a library that lacks it would kill the program
        // without a word; with no stream, the call does nothing.
        SDL_PutAudioStreamData(null, 0, 0);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)mixerHandle);
        IsPaused = false;
    }

    /// <summary>Null without a device.</summary>
    public Mixer? Mixer => stream == null ? null : (Mixer?)mixerHandle.Target;

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (stream != null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int samples = ChunkFrames * Mixer.Channels;
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[samples];
        for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
        {
            mixer.Mix(new(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
