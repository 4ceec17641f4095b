using Microsoft.Win32.SafeHandles;

namespace Velotta.Engine.Storage;

/// <summary>
/// A file in the data folder that a running copy adds lines to. It stays open while the folder is held, so that a line
/// can be added in the middle of play without making anything; a line that would take it past its limit first sets
/// it aside in place of the older file, and a new one begins.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly string path;
    private readonly string olderPath;
    private readonly long sizeLimit;
    private SafeFileHandle? handle;
    private long length;

    internal LogFile(string path, string olderPath, long sizeLimit) =>
        (this.path, this.olderPath, this.sizeLimit) = (path, olderPath, sizeLimit);

    /// <exception cref="IOException">And the other errors of <see cref="AtomicFile.IsFileError"/>.</exception>
    public void Append(ReadOnlySpan<byte> line)
    {
        bool isThere = handle is not null || File.Exists(path);
        if (handle is null)
            (handle, length) = (Open(), isThere ? new FileInfo(path).Length : 0);
        if (isThere && length + line.Length > sizeLimit)
            SetAside();
        RandomAccess.Write(handle, line, length);
        length += line.Length;
    }

    public void Dispose()
    {
        handle?.Dispose();
        handle = null;
    }

    private void SetAside()
    {
        Dispose();
        File.Move(path, olderPath, overwrite: true);
        (handle, length) = (Open(), 0);
    }

    private SafeFileHandle Open() =>
        File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
}
