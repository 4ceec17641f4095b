/*
 * Builds the popup in which a ball is chosen, with one tile for each entry of Balls. Markers and
 * bursts are made before the tiles, which show them, and go to the view as well, which switches
 * them on by index. The place in Balls is that index, and it is also the number given to
 * BallModel.Skin and stored by OnBall, so reordering the entries changes which skin goes with
 * which name.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Menus;

public static class BallSelectionLayout
{
    private const float TileWidth = 304;
    private const float TileHeight = 420;
    private const float SecondsPerTurn = 6;

    /// <summary>
    /// One mesh serves every tile; the models differ in their skin alone.
    /// </summary>
    private static readonly Mesh Sphere = new(mesh => mesh.Sphere(Vector3.Zero, 1, Color.White, sides: 56));

    /// <summary>Darker than a room's light, so that a ball this close has a shaded side.</summary>
    private static readonly Lighting CloseUp = new()
    {
        Sky = new Color(0.42f, 0.43f, 0.5f),
        Ground = new Color(0.2f, 0.22f, 0.32f),
    };

    private static readonly (string Name, Color Tint)[] Balls =
    [
        ("White", Theme.Cyan),
        ("Orange", Theme.Orange),
        ("Lime", Theme.Energy),
    ];

    public static BallSelectionView Build()
    {
        Widget[] markers = [.. Balls.Select(_ => Marker())];
        Sparkles[] bursts = [.. Balls.Select(ball => Kit.Burst(ball.Tint))];
        TileButton[] tiles = [.. Balls.Select((_, ball) => Tile(ball).Showing(markers[ball], bursts[ball]))];
        var frame = new DialogFrame("BallChoice", "Choose your ball", "icons/ball", 1024, 580);
        frame.Body.With(Kit.Row(24, tiles));

        var view = frame.Add(
            new BallSelectionView
            {
                motion = ShopPopup.MotionOf(frame),
                ballParticles = markers,
                bursts = bursts,
            }
        );
        // Each pass has its own ball variable, so the third tile keeps calling OnBall(2) after the
        // loop has ended.
        foreach (var (ball, tile) in tiles.Index())
            tile.Clicked += () => view.OnBall(ball);
        frame.CloseButton.Clicked += view.OnCancel;
        return view;
    }

    private static TileButton Tile(int ball)
    {
        var (name, tint) = Balls[ball];
        var model = MeshRenderer.Create(name, Sphere, BallModel.Skin(ball));
        var stage = new Stage(cameraDistance: 4.2f) { Lighting = CloseUp, Children = { model } };
        var view = ShopKit.ViewOf(stage, 200, 200).Placed(0, 56);
        // A quarter of the way through its 6 seconds the model stands at 90 degrees. The turn ends
        // at 360, which looks the same as 0, so the loop restarts without a jump.
        view.Looping(SecondsPerTurn, progress => model.LocalEuler = new Vector3(0, 360 * progress, 24));
        return new TileButton(name, TileWidth, TileHeight).Showing(
            new Panel(Theme.Raised).Filling(),
            Kit.Glow(300, tint.WithAlpha(0.9f)).Placed(0, 56),
            Kit.Picture("shop/plinth", 260, 104).Placed(0, -76),
            view,
            Kit.Line(name, Theme.Title, TileWidth - 32).Anchored(Anchors.Bottom, 0, 24)
        );
    }

    /// <summary>
    /// The panel fills the whole tile, so its fill is cleared to leave the ball visible beneath it.
    /// BallSelectionView turns the marker on and off as one piece.
    /// </summary>
    private static Widget Marker() =>
        Kit.Layer()
            .With(
                new Panel(Theme.Selected with { From = Color.Clear, To = Color.Clear, Shadow = 0 }).Filling(),
                Kit.Twinkle(240, 240, Theme.Cyan).Placed(0, 56),
                ShopKit.InUseTag().Anchored(Anchors.Top, 0, 18)
            );
}
