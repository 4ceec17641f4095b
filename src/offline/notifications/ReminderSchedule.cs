/*
 * Holds at most one pending reminder of each kind scheduled and writes the list to a file after
 * each change. Start loads the list and puts this component into a scene object that outlives
 * scene changes, so that OnUpdate can look for due reminders. TryDeliver then picks the desktop, a
 * banner or silence, and its answer decides whether the reminder is removed or kept for another
 * try.
 */
using System.Text;

namespace Velotta.Offline;

/// <summary>
/// Keeps the reminders in the data folder, one of each kind. One that comes due while the window is minimised goes to
/// the desktop, if it takes notifications; any other that fell due in the player's absence greets them on their return.
/// </summary>
/// <param name="showOnDesktop">Returns whether the desktop took the reminder.</param>
public sealed class ReminderSchedule(World world, Func<Reminder, bool> showOnDesktop) : Component, INotificationService
{
    public const string FileName = "reminders.json";

    private static readonly TimeSpan TournamentDelay = TimeSpan.FromHours(3);
    private static readonly TimeSpan AchievementDelay = TimeSpan.FromHours(8);
    private static readonly TimeSpan DailyDelay = TimeSpan.FromDays(1);

    private readonly AtomicFile file = new(world.Storage.Folder, FileName, Log.Warning);
    private List<Reminder> reminders = [];
    /// <summary>
    /// Starts as true, so that reminders which fell due while the game was closed are shown as
    /// banners in the first update.
    /// </summary>
    private bool wasAway = true;
    /// <summary>
    /// Set at the first refusal and kept for the rest of the run, after which the desktop is not
    /// asked again.
    /// </summary>
    private bool isDesktopDeaf;

    public IReadOnlyList<Reminder> Reminders => reminders;

    public void Start()
    {
        // If the read fails the list stays empty. Null entries and those without a title or text
        // are dropped, because the rest of the code relies on them.
        if (file.TryRead(bytes => Json.Read<List<Reminder?>>(Encoding.UTF8.GetString(bytes)), out var stored))
            reminders =
            [
                .. stored.OfType<Reminder>().Where(reminder => reminder is { Title: not null, Text: not null }),
            ];
        new SceneObject("Reminders") { Components = { this } }.KeepAcrossScenes();
    }

    public void ClearAllNotification()
    {
        // Reminders already due are kept, so clearing does not swallow one that still waits for
        // the player's return.
        if (reminders.RemoveAll(reminder => reminder.Due > Time.UtcNow) > 0)
            Save();
    }

    public void StartTournamentService(string tournamentName) =>
        Schedule(
            ReminderKind.Tournament,
            TournamentDelay,
            "Your final is waiting",
            $"One more win takes {tournamentName}."
        );

    public void StartEnergyService(long minutes) =>
        Schedule(
            ReminderKind.Energy,
            TimeSpan.FromMinutes(minutes),
            "Recharged",
            "You are rested and ready for the next match."
        );

    public void StartService() =>
        Schedule(ReminderKind.Daily, DailyDelay, "The table is free", "A new day is a good day for a rally.");

    public void StartAchievementService(IReadOnlyList<string> titles) =>
        Schedule(ReminderKind.Achievement, AchievementDelay, "A new star is close", string.Join(", ", titles));

    protected override void OnUpdate()
    {
        bool isAway = world.App.IsInBackground;
        // Runs backwards, so that RemoveAt does not shift entries still to be visited.
        for (int i = reminders.Count - 1; i >= 0; i--)
        {
            // A due reminder that could not be delivered stays in the list and is tried again in
            // the next update.
            if (reminders[i].Due > Time.UtcNow || !TryDeliver(reminders[i], isAway))
                continue;
            reminders.RemoveAt(i);
            Save();
        }
        // Updated after the loop, because every reminder handled on the player's return must still
        // see wasAway as true.
        wasAway = isAway;
    }

    private static string ArtOf(ReminderKind kind) =>
        kind switch
        {
            ReminderKind.Tournament => Art.Trophy,
            ReminderKind.Energy => Art.Energy,
            ReminderKind.Achievement => Art.Star,
            _ => "items/racket",
        };

    /// <summary>A player who is at the table when a reminder comes due does not need it.</summary>
    private bool TryDeliver(Reminder reminder, bool isAway)
    {
        if (isAway)
        {
            isDesktopDeaf = isDesktopDeaf || !showOnDesktop(reminder);
            return !isDesktopDeaf;
        }

        if (wasAway)
            Banner.Show(ArtOf(reminder.Kind), reminder.Title, reminder.Text);
        // True even when no banner was shown: a reminder that comes due in front of the player is
        // dropped silently.
        return true;
    }

    private void Schedule(ReminderKind kind, TimeSpan delay, string title, string text)
    {
        // A newer call restarts the wait: energy asked for 30 minutes at 10:00 and again at 10:10
        // leaves one reminder, due at 10:40.
        reminders.RemoveAll(reminder => reminder.Kind == kind);
        reminders.Add(new Reminder(kind, Time.UtcNow.PlusClamped(delay), title, text));
        Save();
    }

    private void Save() => file.TryWrite(Encoding.UTF8.GetBytes(Json.Write(reminders)));
}
