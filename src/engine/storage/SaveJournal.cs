using System.Text;

namespace Velotta.Engine.Storage;

/// <summary>
/// Puts several files in place as one change, so that an action that saves more than one record lands whole or not at
/// all, whenever the game is killed. Each file's new contents are first written beside it; the journal that names
/// them is then written in one step, and from then on the change counts as made: a start that finds the journal puts
/// the rest of its files in place before anything is read.
/// </summary>
internal static class SaveJournal
{
    public const string FileName = "saves.journal";

    // The game's files lie in the folder or one folder down. A link may lead anywhere, and what lies there is not the
    // game's to remove.
    private static readonly EnumerationOptions Sweep = new()
    {
        RecurseSubdirectories = true,
        MaxRecursionDepth = 1,
        AttributesToSkip = FileAttributes.ReparsePoint,
    };

    /// <exception cref="IOException">And the other errors of <see cref="AtomicFile.IsFileError"/>.</exception>
    public static void Commit(DataFolder folder, IReadOnlyList<(string Name, AtomicFile File, byte[] Bytes)> files)
    {
        var journal = new AtomicFile(folder, FileName, _ => { });
        try
        {
            foreach (var (_, file, bytes) in files)
                file.Stage(bytes);
            journal.Stage(Encoding.UTF8.GetBytes(string.Join('\n', files.Select(file => file.Name))));
            journal.PutInPlace();
        }
        catch
        {
            // Nothing has changed yet, and nothing is left behind.
            journal.DropStaged();
            foreach (var (_, file, _) in files)
                file.DropStaged();
            throw;
        }

        // From here the change is made. Files that cannot be put in place now wait, with the journal, for the next save
        // or the next start.
        foreach (var (_, file, _) in files)
            file.PutInPlace();
        File.Delete(folder.PathOf(FileName));
    }

    /// <summary>Puts in place the files of a change whose journal was written but not yet carried out.</summary>
    /// <exception cref="IOException">And the other errors of <see cref="AtomicFile.IsFileError"/>.</exception>
    public static void FinishInterrupted(DataFolder folder, Action<string> warn)
    {
        var path = folder.PathOf(FileName);
        if (!File.Exists(path))
            return;
        if (Read(folder, path) is not { } files)
        {
            // The game never names a file outside its folder: this journal is not one that it wrote, and none of it
            // is carried out. The files it names keep the contents they have.
            var aside = AtomicFile.AsideName(path);
            File.Move(path, aside);
            warn($"{FileName} names files outside the data folder and was set aside as {Path.GetFileName(aside)}.");
            return;
        }

        foreach (var file in files.Where(file => file.IsStaged))
            file.PutInPlace();
        File.Delete(path);
        warn("A save that was interrupted has been completed.");
    }

    /// <summary>The files that the journal names; null when one of them would lie outside the folder.</summary>
    private static List<AtomicFile>? Read(DataFolder folder, string path)
    {
        try
        {
            return
            [
                .. File.ReadAllText(path)
                    .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                    .Select(name => new AtomicFile(folder, name, _ => { })),
            ];
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Finishes a change that a kill interrupted after its journal was written, and sweeps half-written files.</summary>
    /// <exception cref="DataFolderException">The journal or a file that it names cannot be read or put in place.</exception>
    public static void Recover(DataFolder folder, Action<string> warn)
    {
        var path = folder.PathOf(FileName);
        try
        {
            FinishInterrupted(folder, warn);

            // What is left beside a file was never put in place: a change that did not reach its journal.
            foreach (var staged in Directory.EnumerateFiles(folder.Root, "*" + AtomicFile.TemporarySuffix, Sweep))
                File.Delete(staged);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error) || error is ArgumentException)
        {
            throw folder.Refuse(path, error);
        }
    }
}
