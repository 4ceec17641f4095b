using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Velotta.Engine.Storage;

/// <summary>
/// Encrypted text files in the data folder, each an <see cref="AtomicFile"/>. A save that fails is kept and goes out
/// again with the next one, and the saves of one <see cref="Together"/> land as one change. Saves that
/// <see cref="Behind"/> hands to a worker land in the same way, and never after a later save of their files.
/// </summary>
public sealed class SaveStore
{
    private readonly DataFolder folder;
    private readonly Action<string> warn;
    private readonly Action<Action> runBehind;
    private readonly Lock gate = new();

    // Open while no save handed to the worker waits for it.
    private readonly ManualResetEventSlim settled = new(initialState: true);

    // The newest contents of each file that have not reached the disk yet.
    private readonly Dictionary<string, byte[]> unsaved = new(StringComparer.Ordinal);
    private int openGroups;
    private int behindScopes;
    private bool isWriteBehindDue;
    private bool isClosed;

    /// <param name="runBehind">Runs the worker's part of <see cref="Behind"/>; the thread pool by default.</param>
    /// <exception cref="DataFolderException">A save that a kill interrupted cannot be finished.</exception>
    public SaveStore(DataFolder folder, Action<string> warn, Action<Action>? runBehind = null)
    {
        (this.folder, this.warn) = (folder, warn);
        this.runBehind = runBehind ?? (work => ThreadPool.UnsafeQueueUserWorkItem(_ => work(), null));
        SaveJournal.Recover(folder, warn);
    }

    /// <summary>
    /// Raised, with <see cref="Failure"/>, when a save fails after the one before it landed: once for each spell of
    /// failures. It may come on whichever thread saved.
    /// </summary>
    public event Action<string>? Failed;

    /// <summary>Why the last save failed, in words for the player; null once a save lands again.</summary>
    public string? Failure { get; private set; }

    public bool Exists(string name)
    {
        Settle();
        return Open(name).Exists;
    }

    public void Delete(string name)
    {
        Settle();
        lock (gate)
            unsaved.Remove(name);
        Open(name).Delete();
    }

    /// <summary>
    /// Holds back every save until the returned scope is disposed, then puts them all in place as one change, so that
    /// an action that changes several records never leaves some of them changed and others not.
    /// </summary>
    public IDisposable Together()
    {
        lock (gate)
            openGroups++;
        return new Scope(this, static store => store.CloseGroup());
    }

    /// <summary>False when the write failed; the old file is then still whole, and the next save tries again.</summary>
    public bool WriteText(string name, string password, string text) => Put(name, TextCipher.Encrypt(text, password));

    /// <summary>Saves bytes as they are, for a file that is not sealed. False when the write failed.</summary>
    public bool WritePlain(string name, byte[] bytes) => Put(name, bytes);

    /// <summary>Null when there is no copy of the file, or only damaged ones.</summary>
    public string? ReadText(string name, string password) =>
        TryReadSealed(name, bytes => TextCipher.Decrypt(bytes, password), out var text) ? text : null;

    /// <summary>Saves a record as JSON. False when the write failed.</summary>
    public bool Write(string name, string password, object record) => WriteText(name, password, Json.Write(record));

    /// <summary>
    /// Until the returned scope is disposed, every save is taken as a copy at once and left to a worker, with its wait
    /// for the disk: for a frame that must not stall, such as a match's first. The copies land whole or not at all, as
    /// one change, and a later save of the same file always lands after them. A failure is told through
    /// <see cref="Failed"/> and kept for the next save, as one in the frame is.
    /// </summary>
    public IDisposable Behind()
    {
        lock (gate)
            behindScopes++;
        return new Scope(this, static store => store.CloseBehind());
    }

    /// <summary>Waits until what <see cref="Behind"/> handed to the worker has landed or failed.</summary>
    public void Settle() => settled.Wait();

    /// <summary>Reads the newest copy that both decrypts and parses.</summary>
    public bool TryRead<T>(string name, string password, [MaybeNullWhen(false)] out T record) =>
        TryRead(name, password, _ => { }, out record);

    /// <summary>
    /// Reads the newest copy that decrypts, parses and passes <paramref name="check"/>, which throws
    /// <see cref="InvalidDataException"/> for a record that the game cannot use. A copy that fails is set aside.
    /// </summary>
    public bool TryRead<T>(string name, string password, Action<T> check, [MaybeNullWhen(false)] out T record) =>
        TryReadSealed(
            name,
            bytes =>
            {
                var parsed = Json.Read<T>(TextCipher.Decrypt(bytes, password));
                check(parsed);
                return parsed;
            },
            out record
        );

    /// <summary>
    /// Stops the start when the files are there and whole but no copy of any of them opens with the password: they
    /// were written with another one, and setting them all aside would start a new player over the old.
    /// </summary>
    /// <exception cref="DataFolderException">No copy of any of the files opens with the password.</exception>
    public void CheckPassword(IEnumerable<string> names, string password)
    {
        Settle();
        var copies = names.SelectMany(name => Open(name).Copies).ToList();
        foreach (var copy in copies)
        {
            // One copy that opens, or one that is not whole, leaves the reading to tell good from damaged.
            if (TryReadAll(copy) is not { } bytes || !TextCipher.IsSealed(bytes) || Opens(bytes, password))
                return;
        }

        if (copies.Count == 0)
            return;
        throw folder.Refuse(
            $"The saved games in {folder.Root} were written with another password than the savePassword setting "
                + "gives. Nothing was changed: set the password that they were written with, and start again."
        );
    }

    /// <summary>
    /// Saves what waits for the worker and tries once more to save what could not be saved; for the end of a run, after
    /// which the worker writes nothing more.
    /// </summary>
    public void SaveUnsaved()
    {
        lock (gate)
        {
            if (unsaved.Count > 0)
                Flush();
            isClosed = true;
            settled.Set();
        }
    }

    /// <summary>Words for the player that say why a save failed.</summary>
    public static string Explain(Exception error) =>
        error switch
        {
            DirectoryNotFoundException => "the data folder is gone",
            UnauthorizedAccessException => "the game may not write to the data folder",
            IOException io when IsDiskFull(io) => "the disk is full",
            _ => error.Message,
        };

    private static bool IsDiskFull(IOException error)
    {
        const int WindowsDiskFull = 0x70;
        const int WindowsHandleDiskFull = 0x27;
        const int NoSpace = 28;
        return OperatingSystem.IsWindows()
            ? (error.HResult & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull
            : error.HResult == NoSpace;
    }

    private static bool Opens(byte[] bytes, string password)
    {
        try
        {
            TextCipher.Decrypt(bytes, password);
            return true;
        }
        catch (CryptographicException)
        {
            return false;
        }
    }

    private static byte[]? TryReadAll(string copy)
    {
        try
        {
            return File.ReadAllBytes(copy);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // Reading it properly will stop the start with the reason.
            return null;
        }
    }

    // A read after a save handed to the worker finds what it would have found had the save been made in the frame.
    private bool TryReadSealed<T>(string name, Func<byte[], T> parse, [MaybeNullWhen(false)] out T value)
    {
        Settle();
        return Open(name).TryRead(parse, out value);
    }

    private void WriteWhatIsBehind()
    {
        lock (gate)
        {
            isWriteBehindDue = false;
            try
            {
                // A save made since has taken these contents with it, and an open scope lands them with its own.
                if (!isClosed && openGroups == 0 && behindScopes == 0 && unsaved.Count > 0)
                    Flush();
            }
            catch (Exception error)
            {
                // Nothing above a worker would hear of it; the contents stay for the next save.
                Fail(string.Join(", ", unsaved.Keys), error);
            }
            finally
            {
                settled.Set();
            }
        }
    }

    private bool Put(string name, byte[] bytes)
    {
        lock (gate)
        {
            unsaved[name] = bytes;
            return openGroups > 0 || behindScopes > 0 || Flush();
        }
    }

    // The saves of the scope go to the worker together, as one change.
    private void CloseBehind()
    {
        lock (gate)
        {
            if (--behindScopes == 0 && openGroups == 0 && unsaved.Count > 0)
                LeaveToWorker();
        }
    }

    // Called within the gate.
    private void LeaveToWorker()
    {
        if (isWriteBehindDue)
            return;
        isWriteBehindDue = true;
        settled.Reset();
        runBehind(WriteWhatIsBehind);
    }

    private void CloseGroup()
    {
        lock (gate)
        {
            // Within a scope that saves behind, the group lands with the scope's other saves when it closes.
            if (--openGroups == 0 && behindScopes == 0 && unsaved.Count > 0)
                Flush();
        }
    }

    private bool Flush()
    {
        if (folder.IsRefused)
            return false;

        var files = unsaved.Select(entry => (entry.Key, Open(entry.Key), entry.Value)).ToList();
        try
        {
            SaveJournal.FinishInterrupted(folder, warn);
            if (files is [var (_, file, bytes)])
                Replace(file, bytes);
            else
                SaveJournal.Commit(folder, files);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return Fail(string.Join(", ", files.Select(entry => entry.Item1)), error);
        }

        unsaved.Clear();
        Failure = null;
        return true;
    }

    private static void Replace(AtomicFile file, byte[] bytes)
    {
        try
        {
            file.Stage(bytes);
            file.PutInPlace();
        }
        catch
        {
            file.DropStaged();
            throw;
        }
    }

    private bool Fail(string names, Exception error)
    {
        warn($"Could not save {names}: {error.Message}");
        bool isNewSpell = Failure is null;
        Failure = Explain(error);
        if (isNewSpell)
            Failed?.Invoke(Failure);
        return false;
    }

    private AtomicFile Open(string name) => new(folder, name, warn);

    private sealed class Scope(SaveStore store, Action<SaveStore> close) : IDisposable
    {
        private bool isClosed;

        public void Dispose()
        {
            if (!isClosed)
                close(store);
            isClosed = true;
        }
    }
}
