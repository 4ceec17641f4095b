namespace Velotta.Game.Levels;

/// <summary>The booth at the end of the path, which counts a region's tickets.</summary>
public sealed class TicketBoxButton(Region region, bool isOpenable) : Component
{
    public readonly int ticketsRequired = region.levels.Length;
    public readonly int ticketsWithUser = region.GetTicketsCount();

    public required Widget rect { get; init; }

    public void OnTicketBoxClicked()
    {
        var withoutTicket = Array.Find(region.levels, level => level.WillGetTicket());
        GuiManager.instance.ticketHintView.ShowView(
            $"Tickets {ticketsWithUser}/{ticketsRequired}",
            isOpenable,
            withoutTicket?.globalLevelIndex ?? 0
        );
    }
}
