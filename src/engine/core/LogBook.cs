namespace Velotta.Engine;

/// <summary>
/// The log of a run, and the net under every callback: an exception ends that callback and no more, unless it ends the
/// run (<see cref="EndsTheRun"/>).
/// </summary>
public sealed class LogBook(Action<string> sink)
{
    /// <summary>Raised for every exception that escaped from game code. Tests and tools fail on it.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Whether routine notes are written. Warnings and errors always are.</summary>
    public bool IsVerbose { get; set; } = true;

    private readonly Lock gate = new();

    /// <summary>Writes a line; from any thread, since saves may fail on a worker.</summary>
    public void Write(string line)
    {
        lock (gate)
            sink(line);
    }

    /// <summary>A data folder that cannot be used goes on up to the host, which tells the player and stops.</summary>
    public static bool EndsTheRun(Exception exception) => exception is DataFolderException;

    public void Fault(Exception exception)
    {
        Write($"error: {exception}");
        Faulted?.Invoke(exception);
    }

    public void Guard(Action callback) => Guard(callback, static action => action());

    public void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception) when (!EndsTheRun(exception))
        {
            Fault(exception);
        }
    }
}
