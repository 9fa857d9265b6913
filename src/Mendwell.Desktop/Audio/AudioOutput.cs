using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mendwell.Desktop;

/// <summary>The sound device, which pulls the mix on a thread of its own. Without one the game is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private SDL_AudioStream* stream;
    private bool playing;

    /// <summary>The device is closed in between, because a paused one still wakes many times a second to be fed silence.</summary>
    public void SetPlaying(bool play)
    {
        if (play == playing)
            return;

        playing = play;
        if (play)
            Open();
        else
            Dispose();
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint user, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* chunk = stackalloc float[ChunkSamples];
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
    }
}
