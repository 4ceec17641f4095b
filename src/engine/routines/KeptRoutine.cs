using System.Collections;

namespace Velotta.Engine;

/// <summary>
/// A routine that its component makes once and starts again and again with
/// <see cref="Component.RestartRoutine(KeptRoutine, string)"/>, where a new iterator would be made at every start. Its
/// steps are numbered from 0: each does its work and answers the wait after it, or null once the routine is over.
/// </summary>
public sealed class KeptRoutine(Func<int, Wait?> step) : IEnumerator<Wait>
{
    private int next;
    private bool isOver;

    public Wait Current { get; private set; }
    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (isOver)
            return false;
        if (step(next++) is { } wait)
        {
            Current = wait;
            return true;
        }
        isOver = true;
        return false;
    }

    /// <summary>Back to its first step.</summary>
    public void Reset() => (next, isOver, Current) = (0, false, default);

    public void Dispose() { }
}
