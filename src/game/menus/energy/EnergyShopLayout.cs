/*
 * Builds the energy shop's popup and connects it to an EnergyShop component. Build makes the frame
 * and its motion first, then the component, because the tiles and the free-energy strip need its
 * methods as click handlers. Tile and FreeEnergy only draw and pass clicks on, while prices and
 * texts come from EnergyOffer.
 */
namespace Velotta.Game.Menus;

public static class EnergyShopLayout
{
    private const float TileWidth = 424;
    private const float TileHeight = 216;
    private const float TextWidth = 216;

    public static EnergyShop Build()
    {
        var frame = new DialogFrame("EnergyShop", "Energy", Art.Energy, 1368, 720);
        // The gauge and the wallet stay readable above the offers.
        frame.Outside.Margin = new Edges(Top: TopBarLayout.StripHeight);
        frame.Card.Placed(0, -Theme.TopBarHeight / 2 + 4);
        var motion = new PopupMotion(frame)
        {
            OpensFrom = new PopupPose(new Vector3(3, 3, 1), new Vector3(0, 0, 90), 0),
            ClosesTo = PopupPose.Closed(120),
        };
        var shop = frame.Add(new EnergyShop { motion = motion });
        // The grid is 3 * 424 + 2 * 16 = 1304 wide. Each stronger offer stands three places after
        // the one it improves, so that with three columns the pair shares a column: Fast is second
        // and Boost fifth.
        var offers = new Grid
        {
            Columns = 3,
            CellSize = new Vector2(TileWidth, TileHeight),
            Spacing = 16,
            Children =
            {
                Tile(EnergyOffer.FullRefill, Theme.Energy, shop.OnFullEnergySlot),
                Tile(EnergyOffer.FastRefills, Theme.Cyan, shop.OnFastEnergyUpdate),
                Tile(EnergyOffer.DoubleRefills, Theme.Energy, shop.On2xEnergy),
                Tile(EnergyOffer.Infinite, Theme.Gold, shop.OnInfiniteEnergy),
                Tile(EnergyOffer.BoostedRefills, Theme.Orange, shop.OnBoostEnergyUpdate),
                Tile(EnergyOffer.QuadrupleRefills, Theme.Energy, shop.On4xEnergy),
            },
        };
        frame.Body.With(offers.Anchored(Anchors.Top), FreeEnergy(shop.OnGetFreeEnergy).Anchored(Anchors.Bottom));
        frame.CloseButton.Clicked += shop.OnClose;
        return shop;
    }

    /// <summary>
    /// The widths fill the tile exactly: 192 for the picture, 216 for the text and 16 for the right
    /// margin make 424. Changing one means changing another.
    /// </summary>
    private static Panel Tile(EnergyOffer offer, Color light, Action onBuy)
    {
        var buy = new KitButton(offer.Name, $"{offer.Price}", Art.GoldenBall, ButtonTone.Gold, TextWidth, 64);
        buy.Clicked += onBuy;
        return Kit.Panel(Theme.Raised, TileWidth, TileHeight)
            .With(
                Kit.Box(192, TileHeight)
                    .Anchored(Anchors.Left)
                    .With(Kit.Icon(Art.Rays, 200, light.WithAlpha(0.6f)), Kit.Icon(offer.Picture, 160)),
                Kit.Line(offer.Name, Theme.Title with { Size = 30 }, TextWidth)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.TopRight, -16, -18),
                Kit.Text(offer.Effect, Theme.Caption, TextWidth, 64, Theme.SoftText)
                    .Aligned(Anchors.TopLeft)
                    .Anchored(Anchors.TopRight, -16, -62),
                buy.Anchored(Anchors.BottomRight, -16, 16)
            );
    }

    private static Panel FreeEnergy(Action onWatch)
    {
        var watch = new KitButton("FreeEnergy", "Free energy", "icons/video", ButtonTone.Main, 320);
        watch.Clicked += onWatch;
        // The 32 stands for the grid's two gaps of 16, which makes the strip 1304 wide, level with
        // the tiles above it.
        return Kit.Panel(Theme.Well, 3 * TileWidth + 32, 104)
            .With(
                Kit.Icon("items/video", 80).Anchored(Anchors.Left, 24),
                Kit.Line("Low on energy? Watch a video and get some for free.", Theme.Strong, 800)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Left, 128),
                watch.Anchored(Anchors.Right, -16)
            );
    }
}
