/*
 * Builds the save warning as a hidden banner inside an active layer that carries the SaveWarning
 * component, which fills in the reason and shows the banner.
 */
namespace Velotta.Game.Menus;

public static class SaveWarningLayout
{
    private const float Width = 1120;
    private const float Height = 152;

    /// <summary>A banner at the top of the screen, over everything, that a tap closes.</summary>
    public static SaveWarning Build()
    {
        // Leaves 240 of the width for the icon and close button: 880 wide and centred at 16, the
        // text ends at 456, before the button begins at 472.
        var reason = Kit.Text("", Theme.Body, width: Width - 240, height: 72);
        var close = new KitButton("CloseSaveWarning", "", "icons/close", ButtonTone.Second, width: 64, height: 64);
        var plate = Theme.Card with { Edge = Theme.Danger, EdgeWidth = 3 };
        var banner = Kit.Box(Width, Height, "SaveWarningBanner")
            .Anchored(Anchors.Top, 0, -Height / 2 - 24)
            .With(
                new Panel(plate).Filling(),
                Kit.Icon("icons/warning", 72, Theme.Danger).Placed(-Width / 2 + 72, 0),
                Kit.Line("Progress not saved", Theme.Heading, Width - 240, Theme.Danger).Placed(16, 34),
                reason.Placed(16, -22),
                close.Placed(Width / 2 - 56, 0)
            );
        // Hidden before the component is added, since OnCreate may show it at once for an earlier
        // failure.
        banner.Active = false;
        var holder = Kit.Layer("SaveWarning").With(banner);
        var warning = holder.Add(new SaveWarning { banner = banner, reason = reason });
        close.Clicked += warning.OnClose;
        return warning;
    }
}
