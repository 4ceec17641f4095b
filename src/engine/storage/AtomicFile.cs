using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Velotta.Engine.Storage;

/// <summary>A file in the data folder that is always whole, with its previous good copy beside it.</summary>
/// <param name="warn">Told of every failed write and every damaged copy.</param>
public sealed class AtomicFile(DataFolder folder, string name, Action<string> warn)
{
    public const string PreviousSuffix = ".previous";
    public const string DamagedSuffix = ".damaged";
    public const string TemporarySuffix = ".new";

    private readonly string path = folder.PathOf(name);

    private string Previous => path + PreviousSuffix;
    private string Staged => path + TemporarySuffix;

    // Whatever stands in a copy's place counts, so that something the game cannot open is never taken for no save.
    public bool Exists => Path.Exists(path) || Path.Exists(Previous);

    /// <summary>Replaces the file. After a failure, which is reported and returns false, the old file is still whole.</summary>
    public bool TryWrite(ReadOnlySpan<byte> bytes)
    {
        // The refusal has already told the player; a note for every save it stops would only bury it.
        if (folder.IsRefused)
            return false;
        try
        {
            Stage(bytes);
            PutInPlace();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            DropStaged();
            warn($"Could not save {Path.GetFileName(path)}: {error.Message}");
            return false;
        }
    }

    /// <summary>Writes the new contents beside the file, all the way to the disk, without touching the file.</summary>
    internal void Stage(ReadOnlySpan<byte> bytes)
    {
        // A folder of the data folder's own is made as needed, but a data folder that has gone is not made again
        // somewhere that may no longer be the disk the player chose.
        var parent = Path.GetDirectoryName(path)!;
        if (!Path.TrimEndingDirectorySeparator(parent).Equals(Path.TrimEndingDirectorySeparator(folder.Root)))
            Directory.CreateDirectory(parent);
        using var stream = new FileStream(Staged, FileMode.Create, FileAccess.Write, FileShare.Read, 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Whether new contents wait beside the file.</summary>
    internal bool IsStaged => File.Exists(Staged);

    /// <summary>Puts the staged contents in the file's place in one step, keeping the old file as the previous copy.</summary>
    internal void PutInPlace()
    {
        if (File.Exists(path))
            File.Replace(Staged, path, Previous);
        else
            File.Move(Staged, path);
    }

    /// <summary>Removes staged contents that will not be put in place, so that a failed save leaves nothing behind.</summary>
    internal void DropStaged()
    {
        try
        {
            File.Delete(Staged);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // What could not be removed is overwritten by the next save, and swept at the next start.
        }
    }

    /// <summary>
    /// Reads the newest copy that <paramref name="parse"/> accepts; a copy that it rejects is set aside. A copy that
    /// cannot be read at all is not damaged: it is left as it is, and nothing more is written to the folder.
    /// </summary>
    /// <exception cref="DataFolderException">A copy is there but cannot be read, even beside a good one.</exception>
    public bool TryRead<T>(Func<byte[], T> parse, [MaybeNullWhen(false)] out T value) =>
        TryReadCopy(path, parse, out value) || TryReadCopy(Previous, parse, out value);

    /// <summary>The file and its previous copy, where they are.</summary>
    internal IEnumerable<string> Copies => new[] { path, Previous }.Where(File.Exists);

    /// <summary>Removes the file and its previous copy, so that it does not come back on the next read.</summary>
    public void Delete()
    {
        if (!Exists || folder.IsRefused)
            return;
        File.Delete(Previous);
        File.Delete(path);
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private bool TryReadCopy<T>(string copy, Func<byte[], T> parse, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!Path.Exists(copy))
            return false;

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(copy);
        }
        catch (FileNotFoundException)
        {
            // Gone since it was seen, which is no save rather than one out of reach.
            return false;
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw folder.Refuse(copy, error);
        }

        try
        {
            value = parse(bytes);
            return true;
        }
        catch (Exception error) when (error is CryptographicException or JsonException or InvalidDataException)
        {
            SetAside(copy);
            return false;
        }
    }

    /// <summary>The first of "name.damaged", "name.damaged2" and so on that is free, so that no copy set aside is lost.</summary>
    public static string AsideName(string path)
    {
        var aside = path + DamagedSuffix;
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}{DamagedSuffix}{number}";
        return aside;
    }

    private void SetAside(string copy)
    {
        var aside = AsideName(copy);
        try
        {
            File.Move(copy, aside);
            warn($"{Path.GetFileName(copy)} is unreadable and was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            warn($"{Path.GetFileName(copy)} is unreadable and could not be set aside: {error.Message}");
        }
    }
}
