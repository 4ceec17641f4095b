/*
 * Builds the panel shown before a head-to-head match: a card on a dimming cover, with a plate for
 * each end, a controls hint and two buttons. The caller creates the buttons and the hint widgets,
 * keeps hold of them for wiring and later changes, and passes them in only to be placed.
 */
namespace Velotta.Game.Screens;

/// <summary>Before play: which half of the screen is whose, and how each player plays.</summary>
public static class HeadToHeadStartLayout
{
    /// <summary>
    /// HeadToHeadGUI picks the touch or the desktop pair by Input.HasTouchScreen each time it opens
    /// this panel, so an icon and its hint must change together.
    /// </summary>
    public const string TouchIcon = "icons/hand";
    public const string DesktopIcon = "icons/keyboard";
    public const string TouchHint = "Each player plays with one finger on their own half.";
    public const string DesktopHint = "One player uses the mouse, the other the arrow keys on the other half.";

    /// <summary>
    /// The two side plates and their gap take 2 * 440 + 24 = 904 of this width, which leaves 68 at
    /// each edge.
    /// </summary>
    private const float CardWidth = 1040;
    private const float CardHeight = 560;
    private const float SideWidth = 440;

    public static Widget Build(KitButton play, KitButton menu, Picture hintIcon, Label hint)
    {
        // Offsets run from the anchored edge, and y grows upwards. The buttons are 88 high and
        // start 36 above the bottom, so they end at 124, which leaves 28 below the hint row at
        // 152.
        var card = Kit.Card(CardWidth, CardHeight)
            .With(
                new Picture("modes/head-to-head") { Size = new Vector2(200), Radius = Theme.Corner * 1.5f }
                    .Anchored(Anchors.Top, 0, 112)
                    .Named("Emblem"),
                Kit.Line("Head to head", Theme.Title, 640).Anchored(Anchors.Top, 0, -40),
                Kit.Line("Two players, one screen", Theme.Body, 640, Theme.SoftText).Anchored(Anchors.Top, 0, -104),
                Kit.Row(
                        24,
                        Side(WinnerPanel.EndName(true), "Near end, left half", "icons/chevron-left", Theme.Orange),
                        Side(WinnerPanel.EndName(false), "Far end, right half", "icons/chevron-right", Theme.Cyan)
                    )
                    .Anchored(Anchors.Top, 0, -168),
                Kit.Row(16, hintIcon, hint).Anchored(Anchors.Bottom, 0, 152),
                Kit.Row(20, menu, play).Anchored(Anchors.Bottom, 0, 36)
            );
        return Kit.Cover("HeadToHeadStart", Theme.Ground.WithAlpha(0.55f)).With(card.Placed(0, -24));
    }

    /// <summary>An end, under the name that the umpire and the winner's card give it.</summary>
    private static Widget Side(string end, string half, string icon, Color color) =>
        Kit.Panel(Theme.Well with { Edge = color.WithAlpha(0.6f) }, SideWidth, 136)
            .With(
                Kit.Panel(Theme.Solid(color), 72, 72).Anchored(Anchors.Left, 28).With(Kit.Icon(icon, 40, Theme.Ground)),
                Kit.Line(end, Theme.Heading, 300, color).Aligned(Anchors.Left).Anchored(Anchors.Left, 124, 22),
                Kit.Line(half, Theme.Body, 300, Theme.SoftText).Aligned(Anchors.Left).Anchored(Anchors.Left, 124, -24)
            );
}
