namespace Velotta.Engine.Storage;

/// <summary>The folder that holds one player's files, kept for one running copy until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";
    private const string ProbeName = ".probe";

    // The system drops the lock when the process dies, so a crash never leaves the folder held.
    private readonly FileStream hold;
    private readonly List<LogFile> logs = [];

    /// <exception cref="DataFolderException">The folder is unwritable or another running copy holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
            ProbeWriting();
            hold = TakeLock();
        }
        catch (Exception error) when (AtomicFile.IsFileError(error) || error is ArgumentException)
        {
            throw new DataFolderException($"Cannot write to the data folder {path}: {error.Message}", error);
        }
    }

    public string Root { get; }

    /// <summary>
    /// A file here could not be read. From then on no save, preference or log is written to the folder, so that nothing
    /// made without that file's contents can replace it.
    /// </summary>
    public bool IsRefused { get; private set; }

    /// <summary>Where the system keeps an application's data: XDG_DATA_HOME, Application Support or LocalAppData.</summary>
    public static string DefaultPath(string application) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            application
        );

    /// <summary>The full path of a file in this folder. A name that leads out of the folder is refused.</summary>
    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        var inside = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        return path.StartsWith(inside, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is not inside the data folder.", nameof(name));
    }

    /// <summary>A file to add lines to, closed with the folder.</summary>
    /// <param name="olderName">Where a full file is set aside, in place of the one set aside before it.</param>
    public LogFile OpenLog(string name, string olderName, long sizeLimit)
    {
        var log = new LogFile(PathOf(name), PathOf(olderName), sizeLimit);
        logs.Add(log);
        return log;
    }

    public void Dispose()
    {
        foreach (var log in logs)
            log.Dispose();
        hold.Dispose();
    }

    /// <summary>Stops all writing here, and words the refusal that ends the run.</summary>
    public DataFolderException Refuse(string path, Exception cause)
    {
        IsRefused = true;
        return new DataFolderException(
            $"Cannot read {path}: {cause.Message} It was left as it is: let the game read it and start again.",
            cause
        );
    }

    /// <summary>Stops all writing here, for a reason that ends the run, in words for the player.</summary>
    internal DataFolderException Refuse(string message)
    {
        IsRefused = true;
        return new DataFolderException(message, new InvalidDataException(message));
    }

    // An old lock file can still be opened in a folder that no longer accepts new files.
    private void ProbeWriting()
    {
        var probe = PathOf(ProbeName + Environment.ProcessId);
        File.WriteAllBytes(probe, []);
        File.Delete(probe);
    }

    private FileStream TakeLock()
    {
        try
        {
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw new DataFolderException($"Another running copy is using the data folder {Root}.", error);
        }
    }
}
