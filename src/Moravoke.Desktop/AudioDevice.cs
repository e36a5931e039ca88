using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Moravoke.Desktop;

/// <summary>Feeds the mixer to the system's default output, which SDL follows when it changes.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 2048;

    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        Mixer.Output = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null on a machine without sound, where the game plays on in silence.</summary>
    public static AudioDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Waveform.Channels, freq = Waveform.Rate };
        SDL_AudioStream* stream;
        using (QuietErrors.Begin())
        {
            stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
                ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
                : null;
        }

        if (stream is not null)
            return new AudioDevice(stream);

        Log.Info($"No sound: {SDL_GetError()}");
        return null;
    }

    /// <summary>
    /// Out of sight the game plays on in silence: the mixer renders nothing, and SDL's thread asks for nothing, so neither the tune's
    /// synthesis nor the mixing wakes the processor. The music goes on from where it was once the game is seen again.
    /// </summary>
    public void Hold(bool held)
    {
        if (Mixer.Output is not { } mixer || mixer.Held == held)
            return;

        mixer.Held = held;
        _ = held ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.Output = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left + left % Waveform.Channels, ChunkSamples);
            Mixer.Output?.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
