/*
 * Keeps the cloud's documents as JSON text in one table, each row marked with its collection.
 * Public methods pass their work to Serve, and a document that is not found ends that work with a
 * CloudException. Edits go through Change, which reads the whole document, lets a callback alter
 * it and writes it back.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Velotta.Game.Data;

namespace Velotta.Offline;

// A document keeps the order of its keys: a changed key stays where it is, and a new one goes to the end.
public sealed partial class OfflineCloud : IStorageService
{
    public void Insert(CloudCollection collection, string json, CloudCallBack<CloudDocument> callBack) =>
        Serve(callBack, () => AddDocument(collection, json));

    public void FindById(CloudCollection collection, string id, CloudCallBack<CloudDocument> callBack) =>
        Serve(
            callBack,
            () =>
            {
                // Comes before the read, because an answer can edit the list of asked friends in
                // the very document being fetched.
                LetFriendsAnswer();
                return new CloudDocument(id, ReadDocument(collection, id));
            }
        );

    public void Replace(
        CloudCollection collection,
        string id,
        string json,
        string? keptKey,
        CloudCallBack<CloudDocument> callBack
    ) =>
        Serve(
            callBack,
            () =>
                Change(
                    collection,
                    id,
                    document =>
                    {
                        var replacement = Json.Read<JObject>(json);
                        // The stored value wins over the one in the new JSON, and must be taken
                        // before ReplaceAll throws the old properties away. If the stored document
                        // lacks the key, the new JSON stands as it is.
                        if (keptKey is not null && document[keptKey] is { } kept)
                            replacement[keptKey] = kept;
                        // Change writes out this same object, so its contents are swapped.
                        // Assigning another object to the parameter would be lost.
                        document.ReplaceAll(replacement.Properties());
                    }
                )
        );

    public void AddOrUpdateKeys(
        CloudCollection collection,
        string id,
        IReadOnlyDictionary<string, object?> keys,
        CloudCallBack<CloudDocument> callBack
    ) =>
        Serve(
            callBack,
            () =>
                Change(
                    collection,
                    id,
                    document =>
                    {
                        foreach (var (key, value) in keys)
                            document[key] = TokenOf(value);
                    }
                )
        );

    public void EditList(CloudCollection collection, string id, ListEdit edit, CloudCallBack<CloudDocument> callBack) =>
        Serve(callBack, () => ChangeList(collection, id, edit));

    public void Delete(CloudCollection collection, string id, CloudCallBack<CloudReceipt> callBack) =>
        Serve(
            callBack,
            () =>
            {
                // No row deleted means an unknown id, or one from another collection, so a second
                // delete of the same document fails.
                if (
                    database.Execute("DELETE FROM documents WHERE collection = $1 AND id = $2", KeyOf(collection), id)
                    == 0
                )
                    throw CloudException.NotFound("document");
            }
        );

    private static string KeyOf(CloudCollection collection) => $"{collection.Database}/{collection.Name}";

    /// <summary>
    /// Text that parses as a JSON array is stored as a real list, which ChangeList can then edit:
    /// "[1,2]" becomes two elements, while "hello" stays text. Anything else must be a simple value
    /// or null, since JValue takes no objects or lists.
    /// </summary>
    private static JToken TokenOf(object? value) =>
        value is string text && text.StartsWith('[') && Json.TryRead<JArray>(text, out var list)
            ? list
            : new JValue(value);

    private CloudDocument AddDocument(CloudCollection collection, string json)
    {
        var rows = database.Query(
            "INSERT INTO documents (collection, json) VALUES ($1, $2) RETURNING id",
            KeyOf(collection),
            json
        );
        return new CloudDocument(rows[0][0], json);
    }

    private string ReadDocument(CloudCollection collection, string id) =>
        database.Query("SELECT json FROM documents WHERE collection = $1 AND id = $2", KeyOf(collection), id)
            is [[var json]]
            ? json
            : throw CloudException.NotFound("document");

    private CloudDocument ChangeList(CloudCollection collection, string id, ListEdit edit) =>
        Change(
            collection,
            id,
            document =>
            {
                var stored = (document[edit.Key] as JArray)?.Values<string>() ?? [];
                // Both operations also drop duplicates, and removal comes last, so a name both
                // added and removed ends up out. Stored a, b with b, c added and a removed gives
                // b, c. A missing key, or one that holds no list, starts empty.
                document[edit.Key] = new JArray(stored.Union(edit.Added).Except(edit.Removed));
            }
        );

    private CloudDocument Change(CloudCollection collection, string id, Action<JObject> change)
    {
        var document = Json.Read<JObject>(ReadDocument(collection, id));
        change(document);
        string json = document.ToString(Formatting.None);
        // The id alone is enough here: it is unique across collections, and ReadDocument has
        // already thrown if it is not in this one.
        database.Execute("UPDATE documents SET json = $2 WHERE id = $1", id, json);
        return new CloudDocument(id, json);
    }
}
