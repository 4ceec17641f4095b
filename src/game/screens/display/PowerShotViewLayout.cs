/*
 * Builds the power-shot meter: a pill with a bolt, a caption and a bar, and over them a hidden
 * layer of effects for when it is full. Build hands the bar's fill and that layer to
 * PowerShotView, which moves the one and switches the other.
 */
namespace Velotta.Game.Screens;

public static class PowerShotViewLayout
{
    private const float Width = 272;
    private const float Height = 64;
    /// <summary>
    /// The bolt's disc ends at 6 + 52 = 58, so the text starts 14 after it.
    /// </summary>
    private const float TextLeft = 72;
    private const float BarWidth = 176;

    public static PowerShotView Build()
    {
        var bar = new ProgressBar(BarWidth, 14, Theme.Gold) { Style = PowerBar.Track };
        var effects = Effects();
        var meter = Kit.Panel(Theme.Pill with { Shadow = 12 }, Width, Height)
            .Named("PowerMeter")
            .With(
                Bolt(Theme.RaisedBlue, Theme.Gold),
                Kit.Line("Power shot", Theme.Overline, BarWidth)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Left, TextLeft, 11),
                bar.Anchored(Anchors.Left, TextLeft, -14),
                effects
            );
        var view = new PowerShotView
        {
            goButton = meter,
            imageFill = bar.Fill,
            goEffects = effects,
        };
        // The component sits on an outer box because it switches the meter on or off by match mode
        // when enabled; on the meter itself, it would switch itself off too.
        return Kit.Box(Width, Height).With(meter).Add(view);
    }

    /// <summary>
    /// Used twice at the same place, so the gold bolt of the full meter exactly covers the resting
    /// one.
    /// </summary>
    private static Panel Bolt(Color ground, Color ink) =>
        Kit.Panel(Theme.Solid(ground), 52, 52).Anchored(Anchors.Left, 6).With(Kit.Icon("icons/bolt", 32, ink));

    private static Widget Effects()
    {
        var ring = new PanelStyle(Theme.Gold.WithAlpha(0.14f))
        {
            Radius = Theme.Round,
            Edge = Theme.Gold,
            EdgeWidth = 3,
        };
        var bolt = Bolt(Theme.Gold, Theme.Ground);
        bolt.Looping(0.7f, progress => bolt.Scale = 1 + 0.18f * Curve.Pulse.Evaluate(progress));
        // The glow is centred on the bolt: -43 + 150 / 2 = 32, as is 6 + 52 / 2.
        return Kit.Layer("PowerReady")
            .Hidden()
            .With(
                Kit.Glow(150, Theme.Gold).Anchored(Anchors.Left, -43),
                new Panel(ring).Filling(),
                bolt,
                Kit.Twinkle(Width, Height, Theme.Gold)
            );
    }
}
