/*
 * Opens the default playback device as an SDL stream and lets SDL pull sound from the mixer when
 * the stream runs low. The constructor hands SDL a handle to the AudioEngine, which Refill turns
 * back into the object on SDL's audio thread. HasOutput tells the engine whether anyone will call
 * Mix.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quenlos.Desktop;

/// <summary>Feeds the mixer's sound to the system's playback device. Without one, the game runs silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 256 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    public Speakers(AudioEngine audio)
    {
        mixer = GCHandle.Alloc(audio);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioEngine.SampleRate };
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(mixer));
        }

        // A device opened this way starts paused, so sound counts as available only once resuming
        // has worked too.
        audio.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!audio.HasOutput)
        {
            Log.Info("There is no sound device, so the game is silent.");
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still reach for the handle once it is
        // freed.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Requests are rounded up to whole blocks of 2048 bytes: 3000 bytes get 4096, and the
        // stream keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            ((AudioEngine)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
