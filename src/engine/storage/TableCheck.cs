/*
 * Turns a failed condition into an exception that names the file, the entry and the problem, so
 * that checks can be written as plain statements in order.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velotta.Engine.Storage;

/// <summary>Checks the entries of one table; the first that fails raises a <see cref="ContentException"/>.</summary>
public sealed class TableCheck(string file)
{
    /// <summary>
    /// After the call the compiler takes the condition as true, so a value tested for null here
    /// needs no second test.
    /// </summary>
    public void That([DoesNotReturnIf(false)] bool condition, string entry, string problem)
    {
        if (!condition)
            throw new ContentException(file, entry, problem);
    }

    /// <summary>
    /// Null fails and is reported as 0 entries.
    /// </summary>
    public void Count<T>(IReadOnlyCollection<T>? items, int expected, string entry) =>
        That(items is not null && items.Count == expected, entry, $"needs {expected} entries, has {items?.Count ?? 0}");

    public void AtLeast<T>(IReadOnlyCollection<T>? items, int least, string entry) =>
        That(
            items is not null && items.Count >= least,
            entry,
            $"needs at least {least} entries, has {items?.Count ?? 0}"
        );

    /// <summary>
    /// Stops at the first repeat: 3, 5, 3 throws at the last key.
    /// </summary>
    public void Unique<T>(IEnumerable<T> keys, string entry)
    {
        var seen = new HashSet<T>();
        foreach (var key in keys)
        {
            if (!seen.Add(key))
                throw new ContentException(file, entry, $"{key} occurs twice");
        }
    }
}
