namespace Velotta.Game.Menus;

/// <summary>The widgets of a <see cref="SlidingPanel"/> at the right edge of the screen.</summary>
internal sealed class Drawer : Widget
{
    private static readonly PanelStyle Side = Theme.Card with { Radius = 0, Shadow = 40, ShadowDrop = 0 };

    public Drawer(string name, float width)
        : base(name)
    {
        (Stretch, Active) = (Axes.Both, false);
        Backdrop = AddChild(Kit.Cover("Backdrop", Theme.Ground.Darker(0.5f).WithAlpha(0.7f))).With(Outside);
        Sheet = AddChild(
            new Panel(Side)
            {
                Anchor = Anchors.Right,
                Stretch = Axes.Y,
                Width = width,
                BlocksPointer = true,
            }
        );
    }

    public Button Outside { get; } = new Button("Outside").Filling();
    public Widget Backdrop { get; }
    public Widget Sheet { get; }

    /// <summary>Far enough to take the sheet's shadow out of sight too.</summary>
    public Vector2 Away => new(Sheet.Width + Side.Shadow, 0);
}
