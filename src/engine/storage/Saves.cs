using System.Diagnostics.CodeAnalysis;

namespace Velotta.Engine.Storage;

/// <inheritdoc cref="SaveStore"/>
public static class Saves
{
    private static SaveStore Store => World.Current.Storage.Saves;

    /// <inheritdoc cref="DataFolder.PathOf"/>
    public static string PathOf(string name) => World.Current.Storage.Folder.PathOf(name);

    public static bool Exists(string name) => Store.Exists(name);

    public static void Delete(string name) => Store.Delete(name);

    /// <inheritdoc cref="SaveStore.WriteText"/>
    public static bool WriteText(string name, string password, string text) => Store.WriteText(name, password, text);

    /// <inheritdoc cref="SaveStore.ReadText"/>
    public static string? ReadText(string name, string password) => Store.ReadText(name, password);

    /// <inheritdoc cref="SaveStore.Write"/>
    public static bool Write(string name, string password, object record) => Store.Write(name, password, record);

    /// <inheritdoc cref="SaveStore.TryRead"/>
    public static bool TryRead<T>(string name, string password, [MaybeNullWhen(false)] out T record) =>
        Store.TryRead(name, password, out record);
}
