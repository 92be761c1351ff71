/*
 * Plays the mixer by letting SDL pull mono float samples through Feed, which SDL calls as its
 * stream runs low. The mixer reaches that callback as a GCHandle passed as a plain pointer, so the
 * handle has to outlive the stream. Sound flows only once IsPaused is set to false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TwoTurns.Desktop;

/// <summary>Plays a mixer on the default sound device, from SDL's audio thread. Without a device it does nothing.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    public AudioDevice(Mixer source)
    {
        HushAlsa();
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        nint handle = GCHandle<Mixer>.ToIntPtr(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
    }

    /// <summary>
    /// SDL opens the stream paused, which the initial true matches. Only a change is passed on, so
    /// a caller may set this every frame.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public void Dispose()
    {
        // The stream goes first: until it is destroyed, Feed may still look up the mixer through
        // the handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>Linux's sound library prints a page of errors on a machine without a sound card.</summary>
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // A request for 2500 samples goes out as 1024, 1024 and 452, all through one stack buffer
        // of fixed size.
        for (int needed = bytesNeeded / sizeof(float); needed > 0; needed -= ChunkSamples)
        {
            int count = Math.Min(needed, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
