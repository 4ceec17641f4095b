using Newtonsoft.Json;

namespace Velotta.Engine.Audio;

/// <summary>Reads and checks the table of audio items in a sounds folder.</summary>
public static class AudioCatalog
{
    public const string FileName = "items.json";

    private const float MaxPitchVariation = 0.5f;

    private static readonly JsonSerializerSettings Strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    /// <exception cref="InvalidDataException">The table is malformed, or one of its items could not be played.</exception>
    public static IReadOnlyDictionary<string, AudioItem> Load(string folder)
    {
        string path = Path.Combine(folder, FileName);
        var items = new Dictionary<string, AudioItem>();
        foreach (AudioItem item in Parse(path))
        {
            string? fault = items.TryAdd(item.Name, item) ? FindFault(item, folder) : "is listed twice";
            if (fault != null)
                throw new InvalidDataException($"{path}: the item \"{item.Name}\" {fault}.");
        }
        return items;
    }

    private static AudioItem[] Parse(string path)
    {
        try
        {
            return JsonConvert.DeserializeObject<AudioItem[]>(File.ReadAllText(path), Strict)
                ?? throw new InvalidDataException($"{path} is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    private static string? FindFault(AudioItem item, string folder) =>
        item switch
        {
            { Name: "" } => "has no name",
            { Clips.Count: 0 } => "has no clips",
            { Volume: not (> 0f and <= 1f) } => "needs a volume above 0 and at most 1",
            { MaxInstances: < 1 } => "must allow at least one instance",
            { PitchVariation: not (>= 0f and <= MaxPitchVariation) } =>
                $"needs a pitch variation from 0 to {MaxPitchVariation}",
            _ when item.Clips.FirstOrDefault(clip => !File.Exists(Path.Combine(folder, clip))) is { } clip =>
                $"names the missing clip {clip}",
            _ => null,
        };
}
