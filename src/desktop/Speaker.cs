/*
 * Opens the default playback device and lets SDL call Feed whenever it wants more sound. Feed has
 * Audio mix blocks of a fixed size and puts them into the stream. The constructor opens the
 * engine's output before it starts the device, and Dispose takes them down in the reverse order.
 * The game loop pauses the device while the window is minimised.
 */
using System.Runtime.InteropServices;

namespace Tarvolo.Desktop;

/// <summary>The audio device, which pulls the engine's mix on a thread of its own. Without one the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BufferFrames = 512;

    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        // The device reads this hint as it opens, so it must be set first.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Audio.Channels, freq = Audio.SampleRate };
        // If audio cannot be started the stream stays null, which the check below treats like a
        // failed opening.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (_stream is null)
        {
            Log.Warning($"No audio device ({SDL_GetError()}); playing in silence.");
            return;
        }
        Audio.OpenOutput();
        Resume();
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // Comes first: once the stream is gone, Feed is not called again and cannot mix into a
        // closed output.
        SDL_DestroyAudioStream(_stream);
        Audio.CloseOutput();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int bufferBytes = BufferFrames * Audio.Channels * sizeof(float);
        var buffer = stackalloc float[BufferFrames * Audio.Channels];
        // Whole blocks are put, so the last may exceed the need; the stream keeps the surplus for
        // later. With two channels a block is 4096 bytes, and a need of 5000 takes two.
        for (; bytesNeeded > 0; bytesNeeded -= bufferBytes)
        {
            Audio.Mix(new Span<float>(buffer, BufferFrames * Audio.Channels));
            SDL_PutAudioStreamData(stream, (nint)buffer, bufferBytes);
        }
    }
}
