/*
 * Replaces the pending reminders with ones that match the current state of play, each time the app
 * is paused or this component is destroyed. SetLocalNotification schedules the daily reminder
 * regardless; the tournament, energy and achievement ones depend on the data in DataManager.
 */
namespace Velotta.Game.Services;

/// <summary>Schedules the reminders afresh whenever the player leaves the game.</summary>
public sealed class LocalNotification : Component
{
    private const int NearlyTherePercent = 70;

    public static LocalNotification Instance = null!;

    private static INotificationService Service => OutsideServices.Current.Notifications;

    public static void SetLocalNotification()
    {
        // Has to come first: run later, it would withdraw the reminders just scheduled.
        Service.ClearAllNotification();
        if (DataManager.instance.careerData is { } career)
        {
            SetTournamentAlarm(career);
            SetEnergyTimer(career.UserEnergy);
        }
        Service.StartService();
        CheckForAchievementNotification();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Service.Start();
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
            SetLocalNotification();
    }

    protected override void OnDestroy() => SetLocalNotification();

    private static void SetTournamentAlarm(TableTennisCareerData career)
    {
        if (career.PlayerLevel == PlayerLevel.WARMUP)
            return;

        var level = career[career.PlayerLevel];
        int club = level.CurrentMatcheOrTournament;
        // ElementAtOrDefault does not throw for an index outside the list. The same index then
        // picks the tournament's name.
        if (level.Tournaments.ElementAtOrDefault(club) is { PlayerCurrentMatchType: MatchType.FINAL, IsOver: false })
            Service.StartTournamentService(level.MatchOrTournamentNames[club]);
    }

    private static void SetEnergyTimer(Energy energy)
    {
        const int Interval = Energy.DefaultRefillMinutes;
        if (energy.TotalEnergy >= Energy.Full)
            return;

        long elapsed = (long)(Time.UtcNow - energy.LastUpdateTime).TotalMinutes;
        // Counts the refills after the next one. Taking, say, 6 energy missing, a step of 2, an
        // interval of 20 minutes and 5 elapsed, this is 2, and the reminder is set for 2 * 20 + 15
        // = 55 minutes.
        int laterRefills = Math.Max(0, (Energy.Full - energy.TotalEnergy) / Energy.RefillStep - 1);
        // The clamp holds the wait for the next refill between 0 and one interval, even when
        // elapsed is longer or negative.
        Service.StartEnergyService(laterRefills * Interval + Math.Clamp(Interval - elapsed, 0, Interval));
    }

    private static void CheckForAchievementNotification()
    {
        var titles = DataManager
            .instance.achievementData.Achievements.Where(IsNearlyThere)
            .Select(achievement => achievement.Title ?? "")
            .ToList();
        if (titles.Count > 0)
            Service.StartAchievementService(titles);
    }

    private static bool IsNearlyThere(Achievement achievement)
    {
        // The number of stars won is also the index of the next target, so the StarCount test must
        // run before the lookup. A value of 36 against 50 gives 72 and passes; 35 gives 70 and
        // does not.
        int star = getRunnningAchievement(achievement);
        return achievement.IsPercentageBased
            && star < Achievement.StarCount
            && getAchievementProgressPercentage(star, achievement) > NearlyTherePercent;
    }

    private static int getRunnningAchievement(Achievement a) => a.IsStarAchieved.Count(isAchieved => isAchieved);

    /// <summary>
    /// A target of 0 counts as no progress, which avoids dividing by it.
    /// </summary>
    private static int getAchievementProgressPercentage(int currentStart, Achievement a) =>
        a.StarAchievementValues[currentStart] is not 0 and var target ? (int)(a.Value * 100d / target) : 0;
}
