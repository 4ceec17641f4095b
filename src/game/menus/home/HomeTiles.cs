/*
 * Makes the home screen's dock buttons, shop button and offer buttons, all without click handlers,
 * which MainLayout adds. Shine is made apart from Shop and passed into it, because MainLayout also
 * hands that widget to MainView, which shows or hides it as upgrades become available.
 */
namespace Velotta.Game.Menus;

/// <summary>The home screen's smaller buttons.</summary>
internal static class HomeTiles
{
    private const float DockHeight = 88;

    private static readonly TextStyle Caption = Theme.ButtonText with { Size = 22 };

    /// <summary>
    /// Only the width varies. The label starts at 72 and is 80 narrower than the button, so with a
    /// width of 288 it is 208 wide and ends 8 before the edge.
    /// </summary>
    public static TileButton Dock(string name, string icon, float width) =>
        new TileButton(name, width, DockHeight).Showing(
            new Panel(Theme.Raised).Filling(),
            Kit.Icon(icon, 40, Theme.Cyan).Anchored(Anchors.Left, 20),
            Kit.Line(name, Caption, width - 80).Aligned(Anchors.Left).Anchored(Anchors.Left, 72)
        );

    public static TileButton Exit() =>
        new TileButton("Exit", 80, DockHeight).Showing(
            new Panel(Theme.Glass).Filling(),
            Kit.Icon("icons/exit", 36, Theme.SoftText)
        );

    public static TileButton Shop(Widget shine)
    {
        var purple = Color.Hex(0x7B2A9E);
        var ground = new PanelStyle(purple, purple.Darker(0.45f)) { Radius = Theme.Corner, Shadow = 10 };
        var art = new Picture("modes/shop")
        {
            Size = new Vector2(168, DockHeight),
            Fit = PictureFit.Cover,
            Radius = Theme.Corner,
        };
        // Order matters here: the clear panel with the thin edge comes after the picture, which
        // would otherwise cover the outline on the left, and the shine comes last, on top of
        // everything.
        return new TileButton("Shop", 330, DockHeight).Showing(
            new Panel(ground).Filling(),
            art.Anchored(Anchors.Left),
            Kit.Line("Shop", Theme.Title with { Size = 38 }, 150).Anchored(Anchors.Right, -8),
            new Panel(
                new PanelStyle(Color.Clear)
                {
                    Radius = Theme.Corner,
                    Edge = Color.White.WithAlpha(0.3f),
                    EdgeWidth = 2,
                }
            ).Filling(),
            shine
        );
    }

    /// <summary>Marks the shop while the wallet can pay for something in it.</summary>
    public static Widget Shine()
    {
        var badge = Kit.Panel(Theme.Solid(Theme.Energy) with { Shadow = 8 }, 44, 44)
            .With(Kit.Icon("icons/upgrade", 28, Theme.Ground));
        // The curve's value adds up to 15 percent for each whole unit: 0.5 gives a scale of 1.075.
        badge.Looping(1.2f, progress => badge.Scale = 1 + 0.15f * Curve.Pulse.Evaluate(progress));
        // The positive offsets push the badge out past the button's upper right corner.
        return Kit.Layer("Shine").With(Kit.Twinkle(300, 64, Theme.Gold), badge.Anchored(Anchors.TopRight, 12, 14));
    }

    /// <summary>
    /// The text box ends at 86 + 112 = 198 of 204, so a caption needs its own line break to stay
    /// narrow, as in "Starter\npack".
    /// </summary>
    public static TileButton Offer(string name, string text, string picture, Color color) =>
        new TileButton(name, 204, 80).Showing(
            new Panel(Theme.Card with { Radius = Theme.Corner, Edge = color.WithAlpha(0.6f), Shadow = 12 }).Filling(),
            Kit.Box(80, 80).Anchored(Anchors.Left, 4).With(Kit.Glow(120, color.WithAlpha(0.6f)), Kit.Icon(picture, 64)),
            Kit.Text(text, Caption with { Size = 21 }, 112, 64).Aligned(Anchors.Left).Anchored(Anchors.Left, 86)
        );
}
