/*
 * Keeps the energy number, bar and countdown in step with the career data. Update events redraw
 * the gauge and decide whether a countdown is needed; a routine started on enable then ticks while
 * it is. Each tick shows the time left or, once that has run out, ends the unlimited package or
 * adds one refill and saves.
 */
namespace Velotta.Game.Menus;

/// <summary>The energy gauge. It counts down to the next refill and, while it is shown, performs that refill.</summary>
public sealed class EnergyView : Component
{
    private const float BarSeconds = 0.25f;

    private static readonly TimeSpan PackageLength = TimeSpan.FromHours(24);

    private bool timeCounter;

    public required ProgressBar slider { get; init; }
    public required Widget infinityImage { get; init; }
    public required Label labelTotalEnergy { get; init; }
    public required Label timeLabel { get; init; }

    private static Energy? Energy => DataManager.instance.careerData?.UserEnergy;

    protected override void OnEnable()
    {
        TableTennisCareerData.onEnergyUpdate += OnEnergyUpdate;
        OnEnergyUpdate();
        StartRoutine(Countdown());
    }

    protected override void OnDisable() => TableTennisCareerData.onEnergyUpdate -= OnEnergyUpdate;

    private void OnEnergyUpdate()
    {
        if (Energy is not { } energy)
            return;

        ShowAmount(energy);
        float share = (float)energy.TotalEnergy / Energy.Full;
        RestartRoutine(Tween.Value(slider.Value, share, BarSeconds, Curve.Linear, fill => slider.Value = fill), "Bar");
        // With a full gauge and no package there is nothing to wait for, so the label hides and
        // Countdown idles frame by frame.
        timeLabel.Active = timeCounter = energy.IsPackageActive || energy.TotalEnergy < Energy.Full;
    }

    private Routine Countdown()
    {
        while (true)
        {
            if (timeCounter && Energy is { } energy)
            {
                Tick(energy);
                yield return Wait.Seconds(1);
            }
            yield return Wait.Frame;
        }
    }

    private void Tick(Energy energy)
    {
        if (energy.SettleFutureStamps())
            DataManager.instance.WriteCareerData();
        var end = energy.IsPackageActive
            ? energy.PackageLastActiveTime.PlusClamped(PackageLength)
            : energy.LastUpdateTime.PlusClamped(TimeSpan.FromMinutes(energy.SingleEnergyMinutes));
        var left = end - Time.UtcNow;
        // Exactly zero still shows 00:00:00; the package ends or the refill comes only when the
        // time is past.
        if (left >= TimeSpan.Zero)
        {
            ShowAmount(energy);
            // Whole hours come from TotalHours because Hours wraps at a day: a fresh 24-hour
            // package reads 24:00:00, not 00:00:00.
            timeLabel.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
            return;
        }

        if (energy.IsPackageActive)
            EndPackage(energy);
        else
            Refill(energy);
        DataManager.instance.WriteCareerData();
    }

    private void ShowAmount(Energy energy)
    {
        infinityImage.Active = energy.IsPackageActive;
        // Whole matches that the energy pays for, with any remainder dropped.
        labelTotalEnergy.Text = energy.IsPackageActive
            ? ""
            : RewardEffects.Digits(energy.TotalEnergy / Energy.MatchCost);
    }

    private static void EndPackage(Energy energy)
    {
        energy.IsPackageActive = false;
        energy.SingleEnergyMinutes = Energy.DefaultRefillMinutes;
        TableTennisCareerData.DelegateUpdate();
    }

    private static void Refill(Energy energy)
    {
        // The next interval starts from now, with one step added however long ago the refill fell
        // due.
        energy.LastUpdateTime = Time.UtcNow;
        energy.TotalEnergy += energy.EnergyMultiplier * Energy.RefillStep;
    }
}
