namespace Velotta.Game.Data;

/// <summary>Shows the level energy, counts down to the next one on the server clock and grants it.</summary>
public sealed class EnergyCounterNew : Component
{
    public required Label timerText { get; init; }
    public required Label EnergyText { get; init; }
    public required Graphic energyProgress { get; init; }

    private static LevelPlayerData Record => DataManager.instance.levelPlayerData;
    private static long Now => AppWarpManager.Instance.serverTime.currentTime;

    public static string Format(long seconds) => $"{seconds / 60}:{seconds % 60:00}";

    /// <summary>Shows the record afresh, after something else has changed its energy.</summary>
    public void Refresh()
    {
        ShowEnergy();
        StopAllRoutines();
        // Catching up at the start can fill the energy and leave the stamp, and then there is nothing to count down to.
        timerText.Active = Record.RefillStart is not null && Record.energy < LevelPlayerData.MaxEnergy;
        if (timerText.Active && IsRunning)
            StartRoutine(CountDown());
    }

    protected override void OnEnable() => Refresh();

    private Routine CountDown()
    {
        while (LevelPlayerData.SecondsPerEnergy + Record.RefillStart - Now is > 0 and { } remaining)
        {
            timerText.Text = Format(remaining);
            yield return Wait.RealSeconds(1);
        }
        AddEnergy();
    }

    private void AddEnergy()
    {
        if (Record.energy < LevelPlayerData.MaxEnergy)
        {
            Record.energy++;
            Record.RefillStart = Record.energy < LevelPlayerData.MaxEnergy ? Now : null;
            Record.UpdateEnergyData(_ => Refresh(), error => Log.Warning($"Exception : {error.Message}"));
        }
        ShowEnergy();
    }

    private void ShowEnergy() =>
        (EnergyText.Text, energyProgress.FillAmount) = (
            $"{Record.energy}",
            (float)Record.energy / LevelPlayerData.MaxEnergy
        );
}
