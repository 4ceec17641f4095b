/*
 * Builds the energy pill and adds an EnergyCounterNew to it, which receives the two labels, both
 * empty at first, and the fill of the bar.
 */
namespace Velotta.Game.Levels;

public static class LevelEnergyLayout
{
    /// <summary>A heart with the count, a bar, and the time to the next energy; 232 by 64.</summary>
    public static EnergyCounterNew Build()
    {
        var count = Kit.Line("", Theme.Heading with { HasShadow = true }, 48).Named("LevelEnergy").Placed(0, 2);
        var timer = Kit.Line("", Theme.Strong with { HasShadow = true }, 120).Named("NextEnergy");
        var bar = new ProgressBar(148, 40, Theme.Danger);
        // The bar leaves 232 - 12 - 148 = 72 at the left, just the width of the heart.
        var pill = Kit.Panel(Theme.Pill, 232, 64)
            .With(
                bar.Anchored(Anchors.Right, -12).With(timer),
                Kit.Icon(Art.Heart, 72).Anchored(Anchors.Left).With(count)
            );
        return pill.Add(
            new EnergyCounterNew
            {
                timerText = timer,
                EnergyText = count,
                energyProgress = bar.Fill,
            }
        );
    }
}
