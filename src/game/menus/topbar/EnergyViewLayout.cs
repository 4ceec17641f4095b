/*
 * Builds the energy counter of the top bar and attaches the EnergyView that drives it. The widgets
 * made here are handed to that component, which sets their real values once there is career data,
 * so the 10 and the full bar are only starting looks.
 */
namespace Velotta.Game.Menus;

internal static class EnergyViewLayout
{
    public const float Width = 296;

    public static TileButton Build()
    {
        const float BarWidth = 120;
        var amount = Kit.Line("10", Theme.Heading, 52, Theme.Energy).Anchored(Anchors.Left, 56).Named("Amount");
        // Overlaps the number, so EnergyView blanks that text whenever it turns this icon on.
        var infinity = Kit.Icon("icons/infinity", 44, Theme.Energy)
            .Anchored(Anchors.Left, 60)
            .Named("Infinite")
            .Hidden();
        var bar = new ProgressBar(BarWidth, 18, Theme.Energy) { Value = 1 };
        var time = Kit.Text("", new TextStyle(20, FontWeight.SemiBold), BarWidth, 26).Named("Countdown").Hidden();
        var gauge = TopBarLayout.Counter(
            "Energy",
            Width,
            Theme.Energy,
            Kit.Icon(Art.Energy, 72).Anchored(Anchors.Left, -8),
            amount,
            infinity,
            Kit.Column(0, bar, time).Anchored(Anchors.Left, 112)
        );
        gauge.Add(
            new EnergyView
            {
                slider = bar,
                infinityImage = infinity,
                labelTotalEnergy = amount,
                timeLabel = time,
            }
        );
        return gauge;
    }
}
