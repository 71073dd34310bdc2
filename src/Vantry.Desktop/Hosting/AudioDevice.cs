/*
 * Connects the engine's mixer to SDL's default playback device. TryOpen hands SDL the Feed
 * callback and a handle to the mixer, and SDL then calls Feed whenever the stream wants more data.
 * The handle has to live as long as the stream, so Dispose ends the stream first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Vantry.Desktop;

/// <summary>The default sound output, which pulls from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkFrames = 256;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would then work on a copy.
    /// </summary>
    private GCHandle _mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>Starts playing. Null when the machine has no output, and the game then runs silent.</summary>
    public static AudioDevice? TryOpen(AudioMixer mixer, ILogger log)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        // Keeps the mixer from being collected while only native code refers to it, and lets the
        // static callback find it.
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            log.LogWarning("Playing without sound: {Reason}", SDL_GetError());
            handle.Free();
            return null;
        }

        // SDL opens the device paused.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream, handle);
    }

    public void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Samples = ChunkFrames * AudioMixer.Channels;
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[Samples];
        // Whole chunks are sent, so the last may exceed the request: with two channels a chunk is
        // 2,048 bytes, and 3,000 bytes are met with 4,096. The stream queues the surplus.
        for (; bytesNeeded > 0; bytesNeeded -= Samples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Samples * sizeof(float));
        }
    }
}
