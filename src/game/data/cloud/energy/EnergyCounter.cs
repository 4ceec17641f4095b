/*
 * Reads the player record once, each time the component is enabled, and from then on counts with
 * its own copies of the energy and the refill stamp, against the server clock.
 */
namespace Velotta.Game.Data;

/// <summary>A count-down to the next level energy that only shows; unlike <see cref="EnergyCounterNew"/> it changes no record.</summary>
public sealed class EnergyCounter : Component
{
    public required Widget nextEnergyCountPanel { get; init; }
    public required Label energyText { get; init; }
    public required Label timerText { get; init; }

    protected override void OnEnable()
    {
        var record = DataManager.instance.levelPlayerData;
        energyText.Text = $"{record.energy}";
        nextEnergyCountPanel.Active = record.RefillStart is not null;
        if (record.RefillStart is { } start)
            StartRoutine(EnergyCountDown(record.energy, start));
    }

    private Routine EnergyCountDown(int currentEnergy, long lastEnergyUpdateTime)
    {
        var clock = AppWarpManager.Instance.serverTime;
        while (currentEnergy < LevelPlayerData.MaxEnergy)
        {
            lastEnergyUpdateTime += LevelPlayerData.SecondsPerEnergy;
            // Refills already due pass without a wait: with two and a half intervals gone since
            // the stamp and enough room below the maximum, this loop is skipped twice and the
            // label rises by two before the first count-down shows.
            while (clock.currentTime < lastEnergyUpdateTime)
            {
                timerText.Text = EnergyCounterNew.Format(lastEnergyUpdateTime - clock.currentTime);
                yield return Wait.RealSeconds(1);
            }
            energyText.Text = $"{++currentEnergy}";
        }
        nextEnergyCountPanel.Hide();
    }
}
