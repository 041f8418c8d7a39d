/*
 * Opens the default playback device as an SDL audio stream and lets SDL pull samples from the
 * mixer. The constructor publishes a MixOutput in Mixer.Output, and Feed, a static native callback
 * with no instance to hand, reads it back from there. If no stream opens, Mixer.Output is not set
 * and SetPaused does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelmar.Desktop.Devices;

/// <summary>Plays the mixer's output. Without a device the game runs silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counts floats, not frames: 512 stereo frames are 1024 floats, or 4096 bytes.
    /// </summary>
    private const int SamplesAtOnce = 512 * Channels;

    private readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
            return;

        Mixer.Output = new MixOutput();
        // SDL opens the stream's device paused, so sound starts only here, once the output is in
        // place.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        Mixer.Output = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Puts whole blocks even when less is wanted: a request for 5000 bytes gets two blocks,
        // 8192 bytes, and the stream keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            Mixer.Output?.Fill(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
