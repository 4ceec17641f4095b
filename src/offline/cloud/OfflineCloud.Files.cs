/*
 * Lists and serves text files from the database. GetFiles first brings the shipped level data in
 * row 0 up to date, then gives each match an address made of a prefix and its row id, which
 * Download later looks up. Uploaded files get higher ids, so they are listed ahead of the shipped
 * one.
 */
using Velotta.Game.Data;

namespace Velotta.Offline;

public sealed partial class OfflineCloud : IUploadService
{
    private const string AddressPrefix = "cloud-file:";

    public void GetFiles(string name, string uploader, CloudCallBack<IReadOnlyList<CloudFile>> callBack) =>
        Serve(
            callBack,
            () =>
            {
                PublishLevelData();
                return
                [
                    .. database
                        .Query(
                            "SELECT description, id FROM files WHERE name = $1 AND uploader = $2 ORDER BY id DESC",
                            name,
                            uploader
                        )
                        .Select(row => new CloudFile(row[0], AddressPrefix + row[1])),
                ];
            }
        );

    /// <summary>
    /// The query builds each row's address and compares it whole: "cloud-file:7" finds row 7, and a
    /// url without the prefix finds nothing.
    /// </summary>
    public void Download(string url, CloudCallBack<string> callBack) =>
        Serve(
            callBack,
            () =>
                database.Query("SELECT body FROM files WHERE $1 || id = $2", AddressPrefix, url) is [[var body]]
                    ? body
                    : throw CloudException.NotFound("file")
        );

    /// <summary>Stores a file, as its makers would by hand. It is listed before all earlier ones.</summary>
    public void Upload(string name, string uploader, string description, string body) =>
        database.Execute(
            "INSERT INTO files (name, uploader, description, body) VALUES ($1, $2, $3, $4)",
            name,
            uploader,
            description,
            body
        );

    /// <summary>Keeps the first stored file the one that describes the levels of this build.</summary>
    private void PublishLevelData()
    {
        var (version, body) = ShippedLevelData.Generate();
        // The first call inserts row 0. Later calls collide with it and rewrite it only when the
        // version differs, so a changed body is stored only along with a new version.
        database.Execute(
            "INSERT INTO files VALUES (0, $1, $2, $3, $4) ON CONFLICT DO UPDATE SET description = $3, body = $4 WHERE description != $3",
            AppWarpLevelManager.playerDataFileName,
            AppWarpLevelManager.Uploader,
            version,
            body
        );
    }
}
