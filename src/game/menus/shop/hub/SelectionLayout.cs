/*
 * Builds the hub: four cards in a row over a dimmed backdrop, each wired to one handler of
 * SelectionView. The badge on the rackets card is also handed to the view, which shows or hides it
 * whenever the hub is enabled. Clicks are attached last, because the handlers belong to the view.
 */
namespace Velotta.Game.Menus;

public static class SelectionLayout
{
    private const float CardWidth = 352;
    private const float CardHeight = 640;
    private const float CardCorner = 24;

    public static SelectionView Build()
    {
        var rackets = Card("Rackets", "Upgrade and decorate", "rackets", "icons/racket", ButtonTone.Main);
        var rooms = Card("Rooms", "Choose where you play", "rooms", "icons/room", ButtonTone.Second);
        var balls = Card("Balls", "Pick your colour", "balls", "icons/ball", ButtonTone.Green);
        var store = Card("Store", "Get more golden balls", "store", "icons/cart", ButtonTone.Gold);
        var affordable = ShopKit.AffordableBadge("UpgradeAvailable", 64).Anchored(Anchors.TopRight, 12, 12);

        // The row is moved down by half the top bar's height, less 8, to sit in the space that the
        // bar leaves. A bar 120 high, for example, would put it at -52.
        var screen = Kit.Screen("Shop")
            .With(
                Kit.Backdrop("backdrops/shop"),
                new Panel(Theme.Flat) { Color = Theme.Ground.WithAlpha(0.55f) }.Filling(),
                Kit.Row(32, rackets.With(affordable), rooms, balls, store).Placed(0, -Theme.TopBarHeight / 2 + 8)
            );
        var view = screen.Add(new SelectionView { shopUpgradeParticle = affordable });
        rackets.Clicked += view.OnBatSelections;
        rooms.Clicked += view.OnEnvironmentSelections;
        balls.Clicked += view.OnBallSelections;
        store.Clicked += view.OnShopView;
        return view;
    }

    private static TileButton Card(string title, string promise, string art, string icon, ButtonTone tone)
    {
        // Cover lets art of another shape fill the card, and the radius matches the card's own so
        // that no corner sticks out.
        var picture = new Picture($"shop/{art}") { Fit = PictureFit.Cover, Radius = CardCorner };
        // The style has a clear fill, so the panel that uses it adds a coloured edge and leaves
        // the picture visible.
        var rim = new PanelStyle(Color.Clear)
        {
            Radius = CardCorner,
            Edge = tone.Body.WithAlpha(0.8f),
            EdgeWidth = 3,
        };
        var emblem = Kit.Panel(Theme.Solid(tone.Body) with { Shadow = 12 }, 72, 72).With(Kit.Icon(icon, 42, tone.Ink));
        return new TileButton(title, CardWidth, CardHeight, CardCorner).Showing(
            new Panel(Theme.Card).Filling(),
            picture.Filling(),
            new Panel(rim).Filling(),
            emblem.Anchored(Anchors.Bottom, 0, 136),
            Kit.Line(title, Theme.Title with { Size = 52 }, CardWidth - 32).Anchored(Anchors.Bottom, 0, 62),
            Kit.Line(promise, Theme.Caption with { Size = 24 }, CardWidth - 32, Theme.SoftText)
                .Anchored(Anchors.Bottom, 0, 28)
        );
    }
}
