/*
 * Builds the ticket booth that stands on the stop after the last level shown, and connects its
 * click to a TicketBoxButton.
 */
namespace Velotta.Game.Levels;

public static class TicketBoxLayout
{
    public static TicketBoxButton Build(Region region, bool isOpenable)
    {
        var button = new TileButton("TicketBox", 200, 230, 32)
        {
            Anchor = Anchors.Left,
            Origin = new Vector2(0.5f, 0.25f),
        };
        var box = button.Add(new TicketBoxButton(region, isOpenable) { rect = button });
        // Added before the booth so that the light lies behind it.
        if (isOpenable)
            button.Showing(Kit.Glow(420, Theme.Gold), Kit.Rays(420, Color.White));
        // The counts were taken when the box was constructed, so this label does not follow later
        // changes; LoadMap builds a new box instead.
        var count = Kit.Line(
            $"{Markup.Icon(Art.Ticket)} {box.ticketsWithUser} / {box.ticketsRequired}",
            Theme.Heading,
            160
        );
        button.Showing(
            Kit.Icon("levels/map/booth", 210).Placed(0, 16),
            Kit.Panel(Theme.Pill with { Edge = Theme.Gold, EdgeWidth = 2 }, 176, 52).Placed(0, -96).With(count)
        );
        button.Clicked += box.OnTicketBoxClicked;
        return box;
    }
}
