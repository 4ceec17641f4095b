using System.Text;
using Newtonsoft.Json;

namespace Velotta.Engine.Storage;

/// <summary>
/// Stored key-value settings. A key holds one value of one type, and every change is saved at once, through the saves'
/// store, so that a setting changed in the same action as a save lands with it.
/// </summary>
public sealed class PrefStore
{
    public const string FileName = "preferences.json";

    private readonly SaveStore saves;
    private readonly Values values;
    private bool lastSaveFailed;

    /// <param name="saves">Has already finished any change that a kill interrupted, which may include this file.</param>
    public PrefStore(DataFolder folder, SaveStore saves, Action<string> warn)
    {
        this.saves = saves;
        var file = new AtomicFile(folder, FileName, warn);
        values = file.TryRead(bytes => Json.Read<Values>(Encoding.UTF8.GetString(bytes)), out var stored)
            ? stored
            : new Values();
    }

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    public bool HasKey(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public void Delete(string key)
    {
        if (Remove(key))
            Save();
    }

    public void DeleteAll()
    {
        values.Ints.Clear();
        values.Floats.Clear();
        values.Strings.Clear();
        Save();
    }

    private void Set<T>(Dictionary<string, T> map, string key, T value)
    {
        var unchanged = map.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value);
        if (unchanged && !lastSaveFailed)
            return;
        Remove(key);
        map[key] = value;
        Save();
    }

    private bool Remove(string key) =>
        values.Ints.Remove(key) || values.Floats.Remove(key) || values.Strings.Remove(key);

    private void Save() => lastSaveFailed = !saves.WritePlain(FileName, Encoding.UTF8.GetBytes(Json.Write(values)));

    [JsonObject(ItemRequired = Required.Always)]
    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; init; } = [];
        public Dictionary<string, float> Floats { get; init; } = [];
        public Dictionary<string, string> Strings { get; init; } = [];
    }
}
