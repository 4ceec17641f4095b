namespace Velotta.Game.Common;

/// <summary>
/// The root of a popup: a dimmed screen, a card and its title plate. It starts hidden and, while shown, keeps all input
/// from what lies behind it.
/// </summary>
public sealed class DialogFrame : Widget
{
    /// <summary>The room that the title plate takes at the top of the card.</summary>
    public const float HeaderHeight = 96;

    /// <summary>Where the body starts, down from the card's top edge.</summary>
    public const float BodyTop = HeaderHeight + 24;

    /// <summary>Between the body and the card's bottom edge.</summary>
    public const float BodyBottom = 32;

    private static readonly PanelStyle Plate = new(Color.Hex(0x33509E), Color.Hex(0x1F3470))
    {
        Radius = 18,
        Edge = Theme.LightEdge,
    };

    /// <param name="icon">Stands before the title.</param>
    public DialogFrame(string name, string title, string icon, float width, float height)
        : base(name)
    {
        (Stretch, IsModal, Active, PaintsApart) = (Axes.Both, true, false, true);
        Outside = AddChild(new Button("Outside").Filling());
        Shade = Outside.AddChild(
            new Panel(Theme.Flat) { Color = Theme.Ground.Darker(0.5f).WithAlpha(0.76f) }.Filling()
        );

        Title = Kit.Line(title, Theme.Title, width - 216).Aligned(Anchors.Left).Anchored(Anchors.Left, 96);
        Symbol = Kit.Icon(icon, 52, Markup.IsGlyph(icon) ? Theme.Gold : Color.White).Anchored(Anchors.Left, 28);
        CloseButton = KitButton.Close().Anchored(Anchors.Right, -12);
        Body = Kit.Layer().Filling(new Edges(32, BodyTop, 32, BodyBottom));
        Card = AddChild(Kit.Card(width, height))
            .With(
                Kit.Panel(Plate, width - 16, HeaderHeight - 8)
                    .Anchored(Anchors.Top, 0, -8)
                    .With(Accent(), Symbol, Title, CloseButton),
                Body
            );
        // A popup fades in, and most scale and turn too, as a whole.
        Card.PosesAsWhole = true;
    }

    /// <summary>Everything beside the card, for a popup that closes when the player presses there.</summary>
    public Button Outside { get; }

    /// <summary>Dims the screen beside the card; a popup that lets presses through to the screen leaves it lit.</summary>
    public Panel Shade { get; }

    /// <summary>What scales and turns when the popup opens, as a whole.</summary>
    public Panel Card { get; }

    public Label Title { get; }
    public Picture Symbol { get; }

    /// <summary>Bind it, or hide it.</summary>
    public KitButton CloseButton { get; }

    /// <summary>The card below its title, inside a margin of 32.</summary>
    public Widget Body { get; }

    /// <summary>The card's colours behind a list in the body, at the list's top and bottom, for its rows to fade into.</summary>
    /// <param name="y">How far the list is placed from the middle of the body, up.</param>
    public (Color Top, Color Bottom) BehindList(float listHeight, float y = 0)
    {
        float bodyMiddle = (BodyBottom - BodyTop) / 2;
        float top = Card.Height / 2 - (bodyMiddle + y + listHeight / 2);
        return (CardShadeAt(top), CardShadeAt(top + listHeight));
    }

    /// <summary>The card's gradient, so far down from its top.</summary>
    private Color CardShadeAt(float depth) => Color.Lerp(Theme.Card.From, Theme.Card.To, depth / Card.Height);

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
