namespace Velotta.Engine.Audio;

/// <summary>
/// Plays and stops audio items by name, on the main thread. Until a sound device asks for <see cref="OpenMixer"/>
/// nothing is decoded or mixed, so a game without one pays nothing for its sounds.
/// </summary>
/// <param name="warn">Told about a clip that cannot be decoded, from any thread.</param>
public sealed class AudioSystem(string soundsFolder, Action<string> warn) : IDisposable
{
    private readonly float[] categoryVolumes = [.. Enum.GetValues<AudioCategory>().Select(_ => 1f)];
    private readonly HashSet<string> looping = [];
    private Mixer? mixer;

    /// <summary>Raised with the name of every item that starts, with or without a sound device.</summary>
    public event Action<string>? Played;

    /// <summary>Raised with the name of every item that is told to stop.</summary>
    public event Action<string>? Stopped;

    public IReadOnlyDictionary<string, AudioItem> Items => field ??= AudioCatalog.Load(soundsFolder);

    /// <summary>Whether an item still starts while its category is at volume 0.</summary>
    public bool PlayWithZeroVolume { get; set; } = true;

    /// <summary>Silences everything without stopping it.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            SendVolumes();
        }
    }

    /// <summary>Starts an item. An unknown name plays nothing, and an item that is already looping just goes on.</summary>
    public void Play(string name)
    {
        if (!Items.TryGetValue(name, out AudioItem? item))
            return;
        if (!PlayWithZeroVolume && GetCategoryVolume(item.Category) == 0f)
            return;
        if (item.Loop && !looping.Add(name))
            return;

        mixer?.Play(name);
        Played?.Invoke(name);
    }

    /// <summary>Fades out every sounding copy of an item.</summary>
    public void Stop(string name)
    {
        if (!Items.ContainsKey(name))
            return;

        looping.Remove(name);
        mixer?.Stop(name);
        Stopped?.Invoke(name);
    }

    /// <summary>Whether a repeating item, such as a piece of music, was started and has not been stopped.</summary>
    public bool IsLooping(string name) => looping.Contains(name);

    public float GetCategoryVolume(AudioCategory category) => categoryVolumes[(int)category];

    public void SetCategoryVolume(AudioCategory category, float volume)
    {
        categoryVolumes[(int)category] = Math.Clamp(volume, 0f, 1f);
        SendVolumes();
    }

    /// <summary>Starts loading the clips in the background, and gives the mixer for a sound device to pull from.</summary>
    public Mixer OpenMixer()
    {
        if (mixer != null)
            return mixer;

        mixer = new Mixer(new ClipLibrary(soundsFolder, Items.Values, warn));
        SendVolumes();
        foreach (string name in looping)
            mixer.Play(name);
        return mixer;
    }

    public void Dispose()
    {
        mixer?.Close();
        mixer = null;
        looping.Clear();
        Played = null;
        Stopped = null;
    }

    private void SendVolumes()
    {
        for (int category = 0; category < categoryVolumes.Length; category++)
            mixer?.SetVolume((AudioCategory)category, Muted ? 0f : categoryVolumes[category]);
    }
}
