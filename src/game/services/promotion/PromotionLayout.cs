/*
 * Builds the widgets of the strip and gives the row, the strip and the Tile factory to a
 * PromotionManager on the root. The manager calls the factory once for each promotion and puts the
 * tiles in the row. The strip starts hidden, and the manager shows it only when it has tiles.
 */
namespace Velotta.Game.Services;

/// <summary>The home screen's strip of promoted games.</summary>
public static class PromotionLayout
{
    private const float TileSize = 68;
    private const float Gap = 8;
    /// <summary>
    /// Three tiles and the two gaps between them: 3 * 68 + 2 * 8 = 220.
    /// </summary>
    private const float Width = 3 * TileSize + 2 * Gap;
    private const float HeadingHeight = 32;
    private const float FlightSeconds = 0.6f;

    public static Widget Build()
    {
        var tiles = Kit.Row(Gap).Anchored(Anchors.Left);
        // Half a gap on the left puts the three tiles from 4 to 224 in a window 228 wide. A fourth
        // would start at 232, so the clipping hides it.
        var window = Kit.Box(Width + Gap, TileSize + Gap).Anchored(Anchors.BottomLeft).With(tiles.Placed(Gap / 2, 0));
        window.ClipsChildren = true;
        var heading = Kit.Line("More games", Theme.Overline with { HasShadow = true }, Width).Anchored(Anchors.Top);
        var strip = Kit.Layer("MoreGames").Hidden().With(heading, window);

        var root = Kit.Box(Width + Gap, TileSize + Gap + HeadingHeight).With(strip);
        root.Add(
            new PromotionManager
            {
                itemTemplate = Tile,
                parent = tiles,
                strip = strip,
            }
        );
        return root;
    }

    private static PromotionItemView Tile()
    {
        var border = new Panel(Theme.Flat with { Radius = Theme.Corner }).Filling();
        var picture = new Picture { Fit = PictureFit.Cover, Radius = Theme.Corner - 3 }.Filling(3);
        var flash = new Panel(border.Style) { Color = Color.White.WithAlpha(0.4f) }.Filling();
        var sparks = Kit.Twinkle(16, 16, Color.White);
        var (start, end) = (Kit.Box(0, 0).Anchored(Anchors.BottomLeft), Kit.Box(0, 0).Anchored(Anchors.TopRight));
        var tile = new TileButton("Promotion", TileSize, TileSize).Showing(border, picture, flash, start, end, sparks);

        var fx = new MainItemFx
        {
            color = Color.White,
            time = FlightSeconds,
            items = [new(sparks, start, end)],
            image = flash,
        };
        // The view is added to the tile, so its Owner is the tile, which the manager places in the
        // row and later destroys.
        var view = tile.Add(
            new PromotionItemView
            {
                imagePromotion = picture,
                imageBorder = border,
                isSetBorderColor = true,
                fx = tile.Add(fx),
            }
        );
        tile.Clicked += view.OnClick;
        return view;
    }
}
