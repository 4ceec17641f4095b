namespace Velotta.Game.Data;

/// <summary>
/// Checks a record that was read from a save before the game uses it. A record that parses but holds what the game
/// would trip over (a list that is null, an index or an enumeration out of range) is damaged: the first fault throws
/// <see cref="InvalidDataException"/>, which sets the copy aside.
/// </summary>
internal static class RecordCheck
{
    public static void That(bool condition, string entry, string problem)
    {
        if (!condition)
            throw new InvalidDataException($"{entry} {problem}");
    }

    /// <summary>The list is there, holds no null and has at least <paramref name="least"/> entries.</summary>
    public static void List<T>(IReadOnlyCollection<T?>? items, int least, string entry)
    {
        That(items is not null, entry, "is missing");
        That(items!.Count >= least, entry, $"needs at least {least} entries, has {items.Count}");
        That(items.All(item => item is not null), entry, "has an empty entry");
    }

    public static void InRange(int value, int count, string entry) =>
        That(value >= 0 && value < count, entry, $"is {value}, outside 0 to {count - 1}");

    public static void Defined<T>(T value, string entry)
        where T : struct, Enum => That(Enum.IsDefined(value), entry, $"is {value}, which has no meaning");
}
