/*
 * Forwards calls to the save store and data folder of the current world, so that callers need not
 * hold either. It keeps no state of its own and looks the store up anew on each call. A scope from
 * Together or Behind stays bound to the store that made it, even if the current world changes
 * before it is disposed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velotta.Engine.Storage;

/// <inheritdoc cref="SaveStore"/>
public static class Saves
{
    /// <summary>
    /// The first use may create the store, which opens the data folder and recovers an interrupted
    /// save, so even a plain query can throw DataFolderException.
    /// </summary>
    private static SaveStore Store => World.Current.Storage.Saves;

    /// <inheritdoc cref="DataFolder.PathOf"/>
    public static string PathOf(string name) => World.Current.Storage.Folder.PathOf(name);

    /// <summary>
    /// Waits for the worker, then asks the file itself; contents still held back by an open
    /// Together scope do not count.
    /// </summary>
    public static bool Exists(string name) => Store.Exists(name);

    /// <summary>
    /// Drops contents still waiting for the disk before deleting, or the next flush would bring the
    /// file back.
    /// </summary>
    public static void Delete(string name) => Store.Delete(name);

    /// <inheritdoc cref="SaveStore.Together"/>
    public static IDisposable Together() => Store.Together();

    /// <inheritdoc cref="SaveStore.Failure"/>
    public static string? Failure => Store.Failure;

    /// <inheritdoc cref="SaveStore.Failed"/>
    public static event Action<string>? Failed
    {
        // The handler joins the store that is current now, so it must be removed while the same
        // world is current.
        add => Store.Failed += value;
        remove => Store.Failed -= value;
    }

    /// <inheritdoc cref="SaveStore.CheckPassword"/>
    public static void CheckPassword(IEnumerable<string> names, string password) =>
        Store.CheckPassword(names, password);

    /// <inheritdoc cref="DataFolder.Refuse(string, Exception)"/>
    public static DataFolderException Refuse(string path, Exception cause) =>
        World.Current.Storage.Folder.Refuse(path, cause);

    /// <inheritdoc cref="SaveStore.WriteText"/>
    public static bool WriteText(string name, string password, string text) => Store.WriteText(name, password, text);

    /// <inheritdoc cref="SaveStore.ReadText"/>
    public static string? ReadText(string name, string password) => Store.ReadText(name, password);

    /// <inheritdoc cref="SaveStore.Write"/>
    public static bool Write(string name, string password, object record) => Store.Write(name, password, record);

    /// <inheritdoc cref="SaveStore.Behind"/>
    public static IDisposable Behind() => Store.Behind();

    /// <inheritdoc cref="SaveStore.Settle"/>
    public static void Settle() => Store.Settle();

    /// <inheritdoc cref="SaveStore.TryRead{T}(string, string, out T)"/>
    public static bool TryRead<T>(string name, string password, [MaybeNullWhen(false)] out T record) =>
        Store.TryRead(name, password, out record);

    /// <inheritdoc cref="SaveStore.TryRead{T}(string, string, Action{T}, out T)"/>
    public static bool TryRead<T>(string name, string password, Action<T> check, [MaybeNullWhen(false)] out T record) =>
        Store.TryRead(name, password, check, out record);
}
