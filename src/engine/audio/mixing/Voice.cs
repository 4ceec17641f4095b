namespace Velotta.Engine.Audio;

/// <summary>One sounding copy of an item. Voices are pooled, and only the device's thread touches them.</summary>
internal sealed class Voice
{
    private const float SoundFadeSeconds = 0.03f;
    private const float MusicFadeSeconds = 0.7f;

    private OggClip? clip;
    private double position;
    private float pitch;
    private float level;

    /// <summary>The item that is sounding, or null while the voice is free.</summary>
    public AudioItem? Item { get; private set; }

    /// <summary>Whether the voice is fading out, to be free once it is silent.</summary>
    public bool IsStopping { get; set; }

    /// <summary>The place of this voice's start among all starts: the lowest is the oldest.</summary>
    public long Order { get; private set; }

    public void Start(AudioItem item, OggClip clip, float pitch, float level, long order)
    {
        Item = item;
        Order = order;
        IsStopping = false;
        position = 0;
        this.clip = clip;
        this.pitch = pitch;
        this.level = level;
    }

    /// <summary>Adds the voice's next samples to the output. Its level glides to a new volume, since a jump would click.</summary>
    public void AddTo(Span<float> output, Span<float> scratch, ReadOnlySpan<float> categoryVolumes)
    {
        if (Item == null || clip is not { IsReady: true })
            return;

        float target = IsStopping ? 0f : categoryVolumes[(int)Item.Category];
        float fadeSeconds = Item.Category == AudioCategory.Music ? MusicFadeSeconds : SoundFadeSeconds;
        float glide = 1f / (fadeSeconds * Mixer.SampleRate);
        int count = clip.Read(scratch[..output.Length], ref position, pitch, Item.Loop);
        for (int i = 0; i < count; i += Mixer.Channels)
        {
            level += Math.Clamp(target - level, -glide, glide);
            float gain = level * Item.Volume;
            output[i] += scratch[i] * gain;
            output[i + 1] += scratch[i + 1] * gain;
        }

        if (count < output.Length || (IsStopping && level <= 0f))
            Item = null;
    }
}
