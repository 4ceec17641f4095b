/*
 * Builds the tournament screen's widget tree and returns the TournamentGui that drives it. Build
 * creates the widgets, hands them to the component and then connects the button clicks to its
 * methods. Play and replay share one spot, as do the two cups, and rely on
 * TournamentGui.LoadTournamentChart to switch on one of each pair according to whether the
 * tournament is decided.
 */
namespace Velotta.Game.Screens;

public static class TournamentLayout
{
    private const float CupY = 214;

    public static TournamentGui Build()
    {
        var title = Kit.Line("", Theme.Title, 1100).Plain().Named("Title").Placed(0, 400);
        var subtitle = Kit.Line("", Theme.Strong, 1100, Theme.Cyan).Plain().Named("Standing").Placed(0, 352);
        var play = new KitButton("Play", "Play", "icons/play", ButtonTone.Main, 320, 84).Placed(0, -350);
        var replay = new KitButton("Replay", "Play again", "icons/replay", ButtonTone.Second, 320, 84).Placed(0, -350);
        var close = new KitButton("Close", "", "icons/back", ButtonTone.Quiet, 88, 64).Anchored(
            Anchors.TopLeft,
            24,
            -16
        );
        var cup = Kit.Box(0, 0).With(Kit.Glow(420, Theme.Gold.WithAlpha(0.3f)), Kit.Icon(Art.Trophy, 150));
        var winnerCup = Kit.Box(0, 0).With(Kit.Rays(520, Theme.Gold.WithAlpha(0.7f)), Kit.Icon(Art.Trophy, 176));
        // The winner's cup and the confetti share a layer so that one Active flag switches both;
        // this layer, not the cup alone, is what TournamentGui gets as tournamentWinnerCup.
        var celebration = Kit.Layer().With(winnerCup.Placed(0, CupY - 40), Kit.Confetti());
        var chart = new TournamentChart().Placed(0, -44);

        var panel = Kit.Screen("Chart")
            .With(
                Kit.Backdrop("backdrops/arena"),
                new Panel(Theme.Flat) { Color = Theme.Ground.WithAlpha(0.7f) }.Filling(),
                cup.Placed(0, CupY - 40),
                celebration,
                chart,
                title,
                subtitle,
                play,
                replay,
                close
            );
        panel.IsModal = true;

        var gui = Kit.Layer()
            .With(panel)
            .Add(
                new TournamentGui
                {
                    panelTournament = panel.Add(new TournamentView { shineObject = Shine() }),
                    chart = chart,
                    title = title,
                    subtitle = subtitle,
                    tournamentPlayButton = play,
                    tournamentResetButton = replay,
                    tournamentCup = cup,
                    tournamentWinnerCup = celebration,
                }
            );
        play.Clicked += gui.OnTournamentPlay;
        replay.Clicked += gui.OnTournamentReset;
        close.Clicked += gui.OnTournamentClose;
        return gui;
    }

    /// <summary>
    /// Starts hidden: TournamentGui moves it under the widget that the chart returns from Draw, and
    /// TournamentView shows it a second after opening and hides it on closing.
    /// </summary>
    private static Widget Shine()
    {
        var outline = new Panel(
            new PanelStyle(Color.Clear)
            {
                Radius = 16,
                Edge = Theme.Gold,
                EdgeWidth = 3,
            }
        );
        // Keeps the outline from fading out entirely: a pulse of 0 gives an alpha of 0.4, 0.5
        // gives 0.7 and 1 gives 1.
        outline.Looping(1.4f, progress => outline.Alpha = 0.4f + 0.6f * Curve.Pulse.Evaluate(progress));
        return Kit.Layer("Shine")
            // The sparkles run along the outline, above and below the name and never over it.
            .With(outline.Filling(-5), Edge(Anchors.Top), Edge(Anchors.Bottom))
            .Hidden();

        static Widget Edge(Vector2 side)
        {
            // Centred on the edge itself, so the band straddles the outline.
            var band = Kit.Twinkle(ChartSlot.SlotWidth, 8, Theme.Gold);
            (band.Anchor, band.Origin) = (side, Anchors.Center);
            return band;
        }
    }
}
