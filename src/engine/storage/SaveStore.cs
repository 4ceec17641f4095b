using System.Diagnostics.CodeAnalysis;

namespace Velotta.Engine.Storage;

/// <summary>Encrypted text files in the data folder, each an <see cref="AtomicFile"/>.</summary>
public sealed class SaveStore(DataFolder folder, Action<string> warn)
{
    public bool Exists(string name) => Open(name).Exists;

    public void Delete(string name) => Open(name).Delete();

    /// <summary>False when the write failed; the old file is then still whole.</summary>
    public bool WriteText(string name, string password, string text) =>
        Open(name).TryWrite(TextCipher.Encrypt(text, password));

    /// <summary>Null when there is no copy of the file, or only damaged ones.</summary>
    public string? ReadText(string name, string password) =>
        Open(name).TryRead(bytes => TextCipher.Decrypt(bytes, password), out var text) ? text : null;

    /// <summary>Saves a record as JSON. False when the write failed.</summary>
    public bool Write(string name, string password, object record) => WriteText(name, password, Json.Write(record));

    /// <summary>Reads the newest copy that both decrypts and parses.</summary>
    public bool TryRead<T>(string name, string password, [MaybeNullWhen(false)] out T record) =>
        Open(name).TryRead(bytes => Json.Read<T>(TextCipher.Decrypt(bytes, password)), out record);

    private AtomicFile Open(string name) => new(folder, name, warn);
}
