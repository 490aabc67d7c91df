/*
 * Opens a stream on the default playback device and lets SDL call Feed whenever it wants samples.
 * The constructor wraps the mixer in a GCHandle, whose pointer reaches Feed as its user data, so
 * the callback finds the mixer without static state. If no stream opens, only a warning is logged.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dunerova.Desktop;

/// <summary>Feeds the mixer's output to the default audio device, on the device's own thread.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 512 * Channels;

    private readonly SDL_AudioStream* stream;
    private readonly GCHandle mixer;

    private Speaker(Mixer source)
    {
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer));

        if (stream is null)
            Log.Warning($"There is no audio device, so the game runs silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Without a device the speaker is simply silent.</summary>
    public static Speaker Open(Mixer mixer)
    {
        using var quiet = new MutedErrorOutput();
        return new Speaker(mixer);
    }

    public void Dispose()
    {
        // The stream goes first: Feed resolves the handle, so the handle must outlive the last
        // callback.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var source = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var buffer = stackalloc float[SamplesAtOnce];
        // Whole blocks are sent, so the last may exceed the request: 5000 bytes wanted gives two
        // blocks of 4096, and the stream keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            source.Render(new Span<float>(buffer, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)buffer, SamplesAtOnce * sizeof(float));
        }
    }
}
