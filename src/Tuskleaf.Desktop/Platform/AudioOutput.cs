/*
 * Plays the mixer's output through SDL as one channel of float samples. Open starts the subsystem
 * and a stream on the default device, after which SDL calls Supply whenever the stream wants more.
 * Dispose ends both.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tuskleaf.Desktop;

/// <summary>The sound card, which pulls from the mixer on a thread of its own.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* stream;

    private AudioOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>None when there is no sound card: the game is then silent.</summary>
    public static AudioOutput? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"There will be no sound: {SDL_GetError()}");
            return null;
        }

        // The stream opens paused, so the mixer is marked as running before the first Supply can
        // come.
        Mixer.IsRunning = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream);
    }

    public void Dispose()
    {
        // Destroying the stream also closes its device, which ends the callbacks before the
        // subsystem goes.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks of 2048 bytes are queued: a request for 3000 gets 4096, and the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            Mixer.Fill(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
