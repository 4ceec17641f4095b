using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Velotta.Engine.Audio;
using static SDL.SDL3;

namespace Velotta.Desktop.Audio;

/// <summary>The system's default sound output, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>About 11 ms: the sound of a stroke comes within the frame that shows it.</summary>
    private const string BufferFrames = "512";
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private SoundDevice(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        this.mixer = new GCHandle<Mixer>(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Fill, GCHandle<Mixer>.ToIntPtr(this.mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Starts playing the game's audio. Without a usable device it answers null, and the game runs silently.</summary>
    public static SoundDevice? TryOpen(AudioSystem audio, Action<string> warn)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new SoundDevice(stream, audio.OpenMixer());

        warn($"Playing without sound: {SDL_GetError()}");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Dispose()
    {
        if (!mixer.IsAllocated)
            return;

        // This waits for a running callback, so the mixer is no longer in use when its handle goes.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int frameBytes = Mixer.Channels * sizeof(float);
        Mixer mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* chunk = stackalloc float[ChunkSamples];
        int neededSamples = (neededBytes + frameBytes - 1) / frameBytes * Mixer.Channels;
        for (; neededSamples > 0; neededSamples -= ChunkSamples)
        {
            int count = Math.Min(neededSamples, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
