/*
 * Assembles the career card, starting from a plain ModeCard and adding an orange rim, a larger
 * title and the play ribbon. The constructor does all the work, and the animation is left to a
 * MainItemFx on the ribbon and to MainView, which shifts TextBackground every frame. Clicks are
 * attached by MainLayout through Card.
 */
namespace Velotta.Game.Menus;

/// <summary>The home screen's main action: a tall card with a play ribbon and a spark that runs along it.</summary>
internal sealed class CareerCard
{
    private const float RibbonWidth = 290;
    private const float RibbonHeight = 64;

    public CareerCard()
    {
        Card = new ModeCard("Career", "career", "Career", "", new Vector2(330, 450));
        // The with expression copies the style, so the orange edge stays on this card alone.
        Card.Rim.Style = Card.Rim.Style with { Edge = Theme.Orange, EdgeWidth = 4 };
        Card.Title.Aligned(Anchors.Center).Placed(0, 88);
        (Card.Title.Style, Card.Title.Height) = (Theme.Display with { Size = 60 }, 80);

        var flash = Kit.Panel(
            new PanelStyle(Color.White.WithAlpha(0.4f)) { Radius = Theme.Corner },
            RibbonWidth,
            RibbonHeight
        );
        var spark = Kit.Twinkle(16, 16, Theme.Gold);
        // Empty boxes of no size that only mark the ribbon's upper corners, between which the
        // spark travels.
        var (start, end) = (Kit.Box(0, 0).Anchored(Anchors.TopLeft), Kit.Box(0, 0).Anchored(Anchors.TopRight));
        // TextBackground can be used here because property initializers run before the
        // constructor's body.
        var ribbon = Kit.Panel(Theme.Solid(Theme.Orange, Theme.Corner) with { Shadow = 10 }, RibbonWidth, RibbonHeight)
            .With(
                TextBackground.Filling(),
                flash,
                Kit.Line($"{Markup.Icon("icons/play")} Play", Theme.Title with { Size = 34 }, RibbonWidth),
                start,
                end,
                spark
            );
        ribbon.Add(
            new MainItemFx
            {
                color = Color.White,
                time = 0.8f,
                items = [new(spark, start, end)],
                image = flash,
            }
        );
        Card.Showing(ribbon.Anchored(Anchors.Bottom, 0, 20));
    }

    public ModeCard Card { get; }

    /// <summary>The pattern on the ribbon, which the home screen scrolls.</summary>
    public Picture TextBackground { get; } =
        new("fx/chevrons")
        {
            Fit = PictureFit.Tile,
            TileSize = new Vector2(RibbonHeight),
            Radius = Theme.Corner,
            Color = Color.White.WithAlpha(0.13f),
        };
}
