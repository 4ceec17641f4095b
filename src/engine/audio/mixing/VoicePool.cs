namespace Velotta.Engine.Audio;

/// <summary>A fixed set of voices, and the rules for which one a new sound gets.</summary>
internal sealed class VoicePool
{
    private const int Size = 48;

    private readonly Voice[] voices = [.. Enumerable.Range(0, Size).Select(_ => new Voice())];

    // Not the game's random source: whether there is a sound device must not change how a seeded game goes.
    private readonly Random random = new();
    private long starts;

    public ReadOnlySpan<Voice> Voices => voices;

    public void Start(PlayableItem playable, float categoryVolume)
    {
        (AudioItem item, OggClip[] clips) = playable;
        bool isMusic = item.Category == AudioCategory.Music;
        if (isMusic && TryResume(item))
            return;

        MakeRoomFor(item);
        float pitch = 1f + item.PitchVariation * (2f * random.NextSingle() - 1f);
        FindFree()?.Start(item, clips[random.Next(clips.Length)], pitch, isMusic ? 0f : categoryVolume, starts++);
    }

    public void Stop(AudioItem item)
    {
        foreach (Voice voice in voices)
        {
            if (ReferenceEquals(voice.Item, item))
                voice.IsStopping = true;
        }
    }

    /// <summary>Music that is asked for again before it has faded out carries on from where it is.</summary>
    private bool TryResume(AudioItem item)
    {
        foreach (Voice voice in voices)
        {
            if (!ReferenceEquals(voice.Item, item))
                continue;
            voice.IsStopping = false;
            return true;
        }
        return false;
    }

    private void MakeRoomFor(AudioItem item)
    {
        Voice? oldest = null;
        int count = 0;
        foreach (Voice voice in voices)
        {
            if (!ReferenceEquals(voice.Item, item) || voice.IsStopping)
                continue;
            count++;
            if (oldest == null || voice.Order < oldest.Order)
                oldest = voice;
        }
        if (count >= item.MaxInstances)
            oldest?.IsStopping = true;
    }

    /// <summary>An idle voice, or else one whose sound is fading out anyway.</summary>
    private Voice? FindFree() =>
        Array.Find(voices, voice => voice.Item == null)
        ?? Array.Find(voices, voice => voice is { IsStopping: true, Item.Category: AudioCategory.Sound });
}
