/*
 * Shows one room's name and description, a row of dots for its place among the rooms, and a tag if
 * it is in use. The texts stay empty until Display is called, and each further call replaces them.
 */
namespace Velotta.Game.Menus;

/// <summary>The plate at the foot of the room browser, which names the room on show.</summary>
public sealed class RoomCaption : Panel
{
    private const float Inset = 36;
    private const float TextWidth = 660;

    private readonly Label title = Kit.Line("", Theme.Display with { Size = 52 }, TextWidth);
    private readonly Label description = Kit.Line("", Theme.Body, TextWidth, Theme.SoftText);
    private readonly PageDots dots = new(ShopRoom.All.Count);
    private readonly Panel inUse = ShopKit.InUseTag();

    public RoomCaption()
        : base(Theme.Glass with { Radius = 24, Shadow = 24 }, "Caption")
    {
        Size = new Vector2(1120, 152);
        this.With(
            title.Aligned(Anchors.Left).Anchored(Anchors.Left, Inset, 18),
            description.Aligned(Anchors.Left).Anchored(Anchors.Left, Inset, -36),
            Kit.Panel(Theme.Pill, 128, 36).Anchored(Anchors.Top, 0, 22).With(dots),
            inUse.Anchored(Anchors.TopLeft, Inset, 26)
        );
    }

    /// <summary>
    /// The room must be an index into ShopRoom.All, so 0 to 2 for its three entries. The price is
    /// skipped because the browser shows it on the padlock.
    /// </summary>
    public void Display(int room, bool isInUse)
    {
        (title.Text, _, description.Text) = ShopRoom.All[room];
        dots.Light(room);
        inUse.Active = isInUse;
    }
}
