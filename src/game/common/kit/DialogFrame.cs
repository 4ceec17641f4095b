namespace Velotta.Game.Common;

/// <summary>
/// The root of a popup: a dimmed screen, a card and its title plate. It starts hidden and, while shown, keeps all input
/// from what lies behind it.
/// </summary>
public sealed class DialogFrame : Widget
{
    /// <summary>The room that the title plate takes at the top of the card.</summary>
    public const float HeaderHeight = 96;

    private static readonly PanelStyle Plate = new(Color.Hex(0x33509E), Color.Hex(0x1F3470))
    {
        Radius = 18,
        Edge = Theme.LightEdge,
    };

    /// <param name="icon">Stands before the title.</param>
    public DialogFrame(string name, string title, string icon, float width, float height)
        : base(name)
    {
        (Stretch, IsModal, Active) = (Axes.Both, true, false);
        Outside = AddChild(new Button("Outside").Filling());
        Outside.AddChild(new Panel(Theme.Flat) { Color = Theme.Ground.Darker(0.5f).WithAlpha(0.76f) }.Filling());

        Title = Kit.Line(title, Theme.Title, width - 216).Aligned(Anchors.Left).Anchored(Anchors.Left, 96);
        Symbol = Kit.Icon(icon, 52, Markup.IsGlyph(icon) ? Theme.Gold : Color.White).Anchored(Anchors.Left, 28);
        CloseButton = KitButton.Close().Anchored(Anchors.Right, -12);
        Body = Kit.Layer().Filling(new Edges(32, HeaderHeight + 24, 32, 32));
        Card = AddChild(Kit.Card(width, height))
            .With(
                Kit.Panel(Plate, width - 16, HeaderHeight - 8)
                    .Anchored(Anchors.Top, 0, -8)
                    .With(Accent(), Symbol, Title, CloseButton),
                Body
            );
    }

    /// <summary>Everything beside the card, for a popup that closes when the player presses there.</summary>
    public Button Outside { get; }

    /// <summary>What scales and turns when the popup opens.</summary>
    public Panel Card { get; }

    public Label Title { get; }
    public Picture Symbol { get; }

    /// <summary>Bind it, or hide it.</summary>
    public KitButton CloseButton { get; }

    /// <summary>The card below its title, inside a margin of 32.</summary>
    public Widget Body { get; }

    private static Panel Accent()
    {
        var style = new PanelStyle(Theme.Orange, Theme.Orange.WithAlpha(0)) { IsHorizontal = true, Radius = 2 };
        return new Panel(style)
        {
            Anchor = Anchors.Bottom,
            Stretch = Axes.X,
            Height = 4,
            Margin = Edges.Symmetric(24, 0),
        };
    }
}
