/*
 * Lets the player tick friends in a grid, up to a limit, and hands the choice to a callback. Open
 * builds the frame and a tile for each candidate, then leaves the buttons and the closing to
 * ServiceDialog.Ask. The tiles share the picked list, and each click changes it and calls Refresh
 * to bring the count line and the send button into step.
 */
namespace Velotta.Offline;

/// <summary>The local social network's screen for choosing whom to invite.</summary>
internal sealed class InvitePicker
{
    private const int Columns = 3;
    private const float TileWidth = 296;
    private const float TileHeight = 184;

    /// <summary>
    /// In the order of picking, which is also the order the callback receives.
    /// </summary>
    private readonly List<Person> picked = [];
    private readonly Label count = Kit.Line("", Theme.Strong, 920).Named("Count");
    private readonly KitButton send = new("Confirm", "Invite", "icons/invite", ButtonTone.Main, 320);
    private readonly int most;

    private InvitePicker(int most) => this.most = most;

    /// <param name="onAnswer">Told who was picked, or null when the player cancelled.</param>
    public static void Open(IEnumerable<Person> candidates, int most, Action<IReadOnlyList<Person>?> onAnswer)
    {
        var picker = new InvitePicker(most);
        var frame = new DialogFrame("InvitePicker", "Invite friends", "icons/invite", 984, 756);
        var grid = new Grid
        {
            Columns = Columns,
            CellSize = new Vector2(TileWidth, TileHeight),
            Spacing = 16,
        };
        frame.Body.With(
            picker.count.Anchored(Anchors.Top, 0, 4),
            grid.Anchored(Anchors.Top, 0, -48).With(candidates.Select(picker.Tile))
        );
        // Sets the opening text and disables the send button before the dialog is shown, since
        // nobody is picked yet.
        picker.Refresh();
        ServiceDialog.Ask(
            frame,
            SocialDialogs.Disclosure,
            picker.send,
            isSent => onAnswer(isSent ? picker.picked : null)
        );
    }

    private TileButton Tile(Person person)
    {
        var plate = new Panel(Theme.Raised).Filling();
        var tick = Kit.Panel(Theme.Solid(Theme.Cyan), 40, 40).With(Kit.Icon("icons/check", 26, Theme.Ground)).Hidden();
        var tile = new TileButton(person.FirstName, TileWidth, TileHeight).Showing(
            plate,
            SocialDialogs.Portrait(person, 112).Anchored(Anchors.Top, 0, -16),
            Kit.Line(person.Name, Theme.Strong, TileWidth - 24).Anchored(Anchors.Bottom, 0, 12),
            Kit.Panel(Theme.Well with { Radius = Theme.Round, Edge = Theme.SoftText }, 40, 40)
                .Anchored(Anchors.TopRight, -12, -12)
                .With(tick)
        );
        tile.Clicked += () =>
        {
            // Remove succeeds for a person already picked, so that click only unpicks. Otherwise
            // the person is added if there is room: with most at 2 and two picked, a click on a
            // third tile changes nothing.
            if (!picked.Remove(person) && picked.Count < most)
                picked.Add(person);
            // Read back from the list rather than toggled, because the limit may have refused the
            // pick.
            tick.Active = picked.Contains(person);
            plate.Style = tick.Active ? Theme.Selected : Theme.Raised;
            Refresh();
        };
        return tile;
    }

    private void Refresh()
    {
        count.Text =
            picked.Count == 0 ? $"Pick up to {most} friends who don't play yet" : $"{picked.Count} of {most} picked";
        // Keeps an empty list from being sent as an answer.
        send.Interactable = picked.Count > 0;
    }
}
