using System.Globalization;
using Newtonsoft.Json;

namespace Velotta.Engine.Storage;

/// <summary>
/// Passwords, keys, addresses and switches: the shipped settings file, overridden key by key by a file of the same
/// name in the data folder. No message of this class ever quotes a value.
/// </summary>
public sealed class ConfigStore
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, (string Text, string File)> values = [];

    public ConfigStore(ContentStore content, DataFolder folder)
    {
        Merge(content.PathOf(FileName));
        Merge(folder.PathOf(FileName));
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <exception cref="ContentException">Neither file has the key.</exception>
    public string GetString(string key) =>
        values.TryGetValue(key, out var value) ? value.Text : throw new ContentException(FileName, key, "is missing");

    public bool GetBool(string key) =>
        bool.TryParse(GetString(key), out var value) ? value : throw Malformed(key, "must be true or false");

    public int GetInt(string key) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed(key, "must be a whole number");

    private ContentException Malformed(string key, string problem) => new(values[key].File, key, problem);

    private void Merge(string file)
    {
        if (!Path.Exists(file))
            return;
        try
        {
            // A null leaves the value that the file before gave, as if the key were not there.
            foreach (var (key, text) in Json.Read<Dictionary<string, string?>>(File.ReadAllText(file)))
            {
                if (text is not null)
                    values[key] = (text, file);
            }
        }
        catch (JsonReaderException error)
        {
            throw new ContentException(file, $"line {error.LineNumber}", "is not a valid setting");
        }
        catch (JsonException)
        {
            throw new ContentException(file, "cannot be read as a JSON object of settings");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new ContentException(file, $"cannot be read: {error.Message}");
        }
    }
}
