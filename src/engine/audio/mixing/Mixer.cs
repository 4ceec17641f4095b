using System.Collections.Concurrent;

namespace Velotta.Engine.Audio;

/// <summary>
/// Adds up everything that is sounding. The main thread only queues commands and the sound device's thread carries
/// them out in <see cref="Mix"/>, so neither ever waits for the other.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    private const int BlockSamples = 512 * Channels;

    private readonly ClipLibrary library;
    private readonly ConcurrentQueue<Command> commands = new();
    private readonly VoicePool pool = new();
    private readonly Limiter limiter = new();
    private readonly float[] scratch = new float[BlockSamples];
    private readonly float[] categoryVolumes = new float[Enum.GetValues<AudioCategory>().Length];
    private volatile bool closed;

    internal Mixer(ClipLibrary library) => this.library = library;

    /// <summary>Completes when every clip is loaded. An item that is played earlier waits for its clip.</summary>
    public Task Loading => library.Loading;

    /// <summary>Fills the buffer with the next frames, left and right samples in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (closed)
            return;

        while (commands.TryDequeue(out Command command))
            CarryOut(command);

        for (int start = 0; start < output.Length; start += BlockSamples)
        {
            Span<float> block = output.Slice(start, Math.Min(BlockSamples, output.Length - start));
            foreach (Voice voice in pool.Voices)
                voice.AddTo(block, scratch, categoryVolumes);
        }
        limiter.Process(output);
    }

    internal void Play(string name) => commands.Enqueue(new Command(library[name]));

    internal void Stop(string name) => commands.Enqueue(new Command(library[name], Stop: true));

    internal void SetVolume(AudioCategory category, float volume) =>
        commands.Enqueue(new Command(Target: null, Category: category, Volume: volume));

    internal void Close()
    {
        closed = true;
        library.Abandon();
    }

    private void CarryOut(Command command)
    {
        if (command.Target is not { } target)
            categoryVolumes[(int)command.Category] = command.Volume;
        else if (command.Stop)
            pool.Stop(target.Item);
        else
            pool.Start(target, categoryVolumes[(int)target.Item.Category]);
    }

    /// <summary>Starts or stops its target; without a target, sets a category's volume.</summary>
    private readonly record struct Command(
        PlayableItem? Target,
        bool Stop = false,
        AudioCategory Category = default,
        float Volume = 0f
    );
}
