/*
 * Describes one scheduled reminder; its kind decides which earlier one it replaces.
 */
namespace Velotta.Offline;

/// <param name="Due">In UTC.</param>
public sealed record Reminder(ReminderKind Kind, DateTime Due, string Title, string Text);

public enum ReminderKind
{
    Tournament,
    Energy,
    Daily,
    Achievement,
}
