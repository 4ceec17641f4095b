namespace Velotta.Engine.Audio;

/// <summary>Something the game can play by name: one entry of <c>items.json</c>.</summary>
public sealed record AudioItem
{
    public string Name { get; init; } = "";

    /// <summary>Ogg files, relative to the sounds folder. One of them is picked each time the item plays.</summary>
    public IReadOnlyList<string> Clips { get; init; } = [];

    public AudioCategory Category { get; init; } = AudioCategory.Sound;

    public float Volume { get; init; } = 1f;

    /// <summary>Whether the item repeats until it is stopped. A repeating item plays once at a time.</summary>
    public bool Loop { get; init; }

    /// <summary>How many copies may sound together; one more takes the place of the oldest.</summary>
    public int MaxInstances { get; init; } = 2;

    /// <summary>The largest random change of pitch, as a share of it, so that repeats don't sound mechanical.</summary>
    public float PitchVariation { get; init; }
}
