using Microsoft.Data.Sqlite;

namespace Velotta.Offline;

/// <summary>The stand-in cloud's one SQLite file, opened when it is first needed.</summary>
internal sealed class CloudDatabase : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // The file is there but out of reach. A full disk or a busy file is not: the cloud call fails, and the next one
    // tries again.
    private const int NoPermission = 3;
    private const int ReadOnly = 8;
    private const int CannotOpen = 14;

    // The files that SQLite keeps beside a database in write-ahead mode, named after it.
    private static readonly string[] JournalSuffixes = ["-wal", "-shm"];

    // The write-ahead log makes each change safe against a crash without waiting for the disk in the middle of a frame.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS users (name TEXT PRIMARY KEY, email TEXT, first_name TEXT DEFAULT '', last_name TEXT DEFAULT '', is_locked INTEGER DEFAULT 0);
        CREATE TABLE IF NOT EXISTS documents (id INTEGER PRIMARY KEY AUTOINCREMENT, collection TEXT, json TEXT);
        CREATE TABLE IF NOT EXISTS files (id INTEGER PRIMARY KEY, name TEXT, uploader TEXT, description TEXT, body TEXT);
        CREATE TABLE IF NOT EXISTS gifts (gift TEXT, owner TEXT, count INTEGER, PRIMARY KEY (gift, owner));
        CREATE TABLE IF NOT EXISTS gift_requests (id INTEGER PRIMARY KEY AUTOINCREMENT, gift TEXT, sender TEXT, recipient TEXT, message TEXT, sent_at INTEGER, is_open INTEGER DEFAULT 1);
        COMMIT;
        """;

    private SqliteConnection? connection;

    private SqliteConnection Connection => connection ??= OpenOrSetAside(Saves.PathOf(OfflineCloud.FileName));

    /// <summary>Runs <paramref name="work"/> as one transaction.</summary>
    public T Atomically<T>(Func<T> work)
    {
        using var transaction = Connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <summary>Runs a statement whose parameters are $1, $2 and so on, and tells how many rows it changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The rows of a query, with every column as text.</summary>
    public List<string[]> Query(string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<string[]>();
        while (reader.Read())
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]);
        return rows;
    }

    public void Dispose() => connection?.Dispose();

    /// <summary>
    /// A file that is no database would close the levels for good, so it is kept aside, with its journal files, beside
    /// every copy set aside before it, and a new one begun. One that cannot be opened at all is left as it is and stops
    /// the start, as any other file of the player's that the game cannot read.
    /// </summary>
    /// <exception cref="DataFolderException">The file cannot be opened: a folder in its place, or no permission.</exception>
    private static SqliteConnection OpenOrSetAside(string path)
    {
        try
        {
            return Open(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var aside = AtomicFile.AsideName(path);
            foreach (var suffix in JournalSuffixes.Prepend(""))
            {
                if (File.Exists(path + suffix))
                    File.Move(path + suffix, aside + suffix);
            }
            Log.Warning($"{path} is damaged and was set aside as {Path.GetFileName(aside)}. {error.Message}");
            return Open(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is CannotOpen or NoPermission or ReadOnly)
        {
            throw Saves.Refuse(path, error);
        }
    }

    private static SqliteConnection Open(string path)
    {
        var opened = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        try
        {
            opened.Open();
            using var command = new SqliteCommand(Schema, opened);
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private SqliteCommand Prepare(string sql, object[] values)
    {
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
