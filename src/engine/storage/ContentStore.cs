using Newtonsoft.Json;

namespace Velotta.Engine.Storage;

/// <summary>The shipped content folder.</summary>
public sealed class ContentStore(string root)
{
    public string PathOf(string file) => Path.Combine(root, file);

    /// <exception cref="ContentException">The file is missing or unreadable.</exception>
    public string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new ContentException(PathOf(file), $"cannot be read. {error.Message}");
        }
    }

    /// <summary>Reads a JSON table afresh, then lets <paramref name="validate"/> check its entries.</summary>
    /// <exception cref="ContentException">The table is missing, malformed, has an unknown key or fails a check.</exception>
    public T Load<T>(string file, Action<T, TableCheck>? validate = null)
    {
        T table;
        try
        {
            table = Json.ReadStrictly<T>(ReadText(file));
        }
        catch (JsonException error)
        {
            // The reader's message ends with the entry's path and line.
            throw new ContentException(PathOf(file), error.Message);
        }

        validate?.Invoke(table, new TableCheck(PathOf(file)));
        return table;
    }
}
