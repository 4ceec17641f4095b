/*
 * Builds the golden-ball store and returns its view. Each pack becomes a tile with a price label
 * and a button component; the tiles go into the grid, while the components go to the view, which
 * fills in the labels when it is enabled. A click on a tile reaches the purchase method through
 * GuiManager, while the frame's close button and outside area call this view directly.
 */
using PackButton = com.tabletennis.UI.PurchaseButton;

namespace Velotta.Game.Menus;

public static class InAppViewLayout
{
    /// <summary>
    /// Four tiles of 292 and three gaps of 16 make a row 1216 wide, which fits the 1280 dialog;
    /// check that sum before changing either size.
    /// </summary>
    private const int Columns = 4;
    private const float TileWidth = 292;
    private const float TileHeight = 276;

    /// <summary>The badge sits inside the tile, clear of the hover highlight round its edge.</summary>
    private const float BadgeInset = 12;

    private static readonly PanelStyle RichTile = Theme.Raised with
    {
        From = Color.Hex(0x5433A8),
        To = Color.Hex(0x27205F),
    };

    public static InAppView Build()
    {
        var frame = new DialogFrame("Store", "Golden Balls", Art.GoldenBall, 1280, 808);
        var grid = new Grid
        {
            Columns = Columns,
            CellSize = new Vector2(TileWidth, TileHeight),
            Spacing = 16,
        };
        // The list is made at once because Pack creates widgets: a lazy query would run again for
        // the grid and for the view, and the view would write prices on tiles that are not
        // displayed.
        var packs = Enum.GetValues<ProductType>().Where(product => product.IsGoldenBallPack).Select(Pack).ToList();
        var video = new KitButton("FreeVideo", "Free video", "icons/video", ButtonTone.Second, 292);
        var rate = new KitButton(
            "Rate",
            $"Rate us  {Kit.Amount(Art.GoldenBall, Rating.Reward)}",
            "icons/star",
            ButtonTone.Quiet,
            340
        );
        var note = Kit.Line(
            $"{Markup.Icon("icons/shield")} Any pack also ends the adverts between matches.",
            Theme.Caption,
            560,
            Theme.SoftText
        );

        frame.Body.With(
            grid.Anchored(Anchors.Top).With(packs.Select(pack => pack.Owner)),
            note.Aligned(Anchors.Left).Anchored(Anchors.BottomLeft, 0, 20),
            Kit.Row(16, rate, video).Anchored(Anchors.BottomRight)
        );
        var view = frame.Add(
            new InAppView
            {
                motion = new PopupMotion(frame)
                {
                    OpensFrom = new PopupPose(new Vector3(3, 3, 1), new Vector3(0, 0, 90), 0),
                    ClosesTo = PopupPose.Closed(120),
                },
                buttonItems = packs,
                rateUS = rate,
            }
        );
        frame.CloseButton.Clicked += view.OnClose;
        frame.Outside.Clicked += view.OnClose;
        rate.Clicked += () => GuiManager.instance.confirmationDialog.ShowRate();
        video.Clicked += () => GuiManager.instance.topBarView.OnFreeVideo();
        return view;
    }

    private static PackButton Pack(ProductType product)
    {
        // Compares the enum's numbers, so a pack numbered above GoldenBall10000 gets the rich
        // style and stronger rays; renumbering ProductType would move that boundary.
        bool isLarge = product > ProductType.GoldenBall10000;
        // Empty until SetVirtualPrices writes into this same label through labelGB.
        var price = Kit.Line("", Theme.ButtonText, 200, ButtonTone.Gold.Ink).Named("Price");
        var tile = new TileButton($"Pack{(int)product}", TileWidth, TileHeight).Showing(
            new Panel(isLarge ? RichTile : Theme.Raised).Filling(),
            Kit.Icon(Art.Rays, 220, Theme.Gold.WithAlpha(isLarge ? 0.5f : 0.25f)).Placed(0, 28),
            Kit.Picture(product.Artwork, 220, 172).Anchored(Anchors.Top),
            Kit.Line($"{product.GoldenBalls:N0}", Theme.Title with { Size = 36 }, TileWidth - 32)
                .Anchored(Anchors.Bottom, 0, 66),
            Kit.Panel(Theme.Solid(Theme.Gold, 12) with { Shadow = 8 }, TileWidth - 32, 52)
                .Anchored(Anchors.Bottom, 0, 12)
                .With(price)
        );
        if (product == ProductType.GoldenBall999999)
            tile.Showing(
                Kit.Twinkle(200, 120, Theme.Gold).Placed(0, 48),
                StoreParts.Tag("Best value", 156).Anchored(Anchors.TopRight, -BadgeInset, -BadgeInset)
            );

        var pack = tile.Add(new PackButton { product = product, labelGB = price });
        tile.Clicked += pack.OnPrdouctItem;
        return pack;
    }
}
