namespace Velotta.Game.Services;

/// <summary>Reminds the player of the game while they are away. What a reminder says is up to the service.</summary>
public interface INotificationService
{
    /// <summary>Called once, as the game starts.</summary>
    void Start();

    /// <summary>Withdraws the reminders that have not come due.</summary>
    void ClearAllNotification();

    void StartTournamentService(string tournamentName);

    void StartEnergyService(long minutes);

    /// <summary>Schedules the daily reminder.</summary>
    void StartService();

    void StartAchievementService(IReadOnlyList<string> titles);
}
