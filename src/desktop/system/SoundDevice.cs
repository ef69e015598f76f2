using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mirelume.Desktop;

/// <summary>The default speakers. They pull from the mixer on a thread of their own, so a slow frame never breaks the music.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SAMPLES_AT_ONCE = 1024;

    private readonly SDL_AudioStream* m_stream;
    private readonly MixerOutput? m_output;
    private GCHandle m_self;

    /// <summary>Without a device the mixer is left unconnected and the game is silent.</summary>
    public SoundDevice(Mixer mixer, Action<string> log)
    {
        m_self = GCHandle.Alloc(this);
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec
            {
                format = SDL_AUDIO_F32,
                channels = MixerOutput.CHANNELS,
                freq = MixerOutput.SAMPLE_RATE,
            };
            m_stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(m_self));
        }

        if (m_stream is null)
        {
            log($"No sound device ({SDL_GetError()}); playing in silence.");
            return;
        }

        m_output = mixer.Connect(log);
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (m_stream is not null)
        {
            _ = isPaused ? SDL_PauseAudioStreamDevice(m_stream) : SDL_ResumeAudioStreamDevice(m_stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(m_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        m_self.Free();
    }

    /// <summary>With no sound card, Linux's sound library prints a screen of its own errors; our one line says it all.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        MixerOutput output = ((SoundDevice)GCHandle.FromIntPtr(self).Target!).m_output!;
        float* samples = stackalloc float[SAMPLES_AT_ONCE];
        for (; bytesWanted > 0; bytesWanted -= SAMPLES_AT_ONCE * sizeof(float))
        {
            output.Read(new Span<float>(samples, SAMPLES_AT_ONCE));
            SDL_PutAudioStreamData(stream, (nint)samples, SAMPLES_AT_ONCE * sizeof(float));
        }
    }
}
