namespace Velotta.Engine.Audio;

/// <summary>An audio item together with its clips.</summary>
internal sealed record PlayableItem(AudioItem Item, OggClip[] Clips);

/// <summary>The clips of every item, loaded one after another in the background.</summary>
internal sealed class ClipLibrary
{
    private readonly Dictionary<string, PlayableItem> items;
    private volatile bool abandoned;

    public ClipLibrary(string folder, IEnumerable<AudioItem> catalog, Action<string> warn)
    {
        items = catalog.ToDictionary(
            item => item.Name,
            item => new PlayableItem(item, CreateClips(folder, item, warn))
        );
        Loading = Task.Run(LoadAll);
    }

    public Task Loading { get; }

    public PlayableItem this[string name] => items[name];

    /// <summary>Leaves the clips that have not been loaded yet alone.</summary>
    public void Abandon() => abandoned = true;

    private static OggClip[] CreateClips(string folder, AudioItem item, Action<string> warn) =>
        item
            .Clips.Select(clip => Path.Combine(folder, clip))
            .Select(
                OggClip (path) =>
                    item.Category == AudioCategory.Music ? new StreamedClip(path, warn) : new DecodedClip(path, warn)
            )
            .ToArray();

    private void LoadAll()
    {
        // Music is quick to open and is the first thing a player hears.
        IEnumerable<OggClip> clips = items.Values.SelectMany(item => item.Clips).OrderBy(clip => clip is DecodedClip);
        foreach (OggClip clip in clips.TakeWhile(_ => !abandoned))
            clip.Load();
    }
}
