/*
 * Builds the level shop: two tabs, a page of boost cards and a page of gem tiles, all inside one
 * dialog. BoostPack and GemTile each make a widget for one table entry, attach a view to it and
 * connect its press to that view. Build then gives both pages and their tab titles to
 * LevelShopView and connects the tabs. Prices and owned counts start empty, since the item views
 * fill them later.
 */
namespace Velotta.Game.Levels;

public static class LevelShopLayout
{
    private const float TabHeight = 64;

    /// <summary>
    /// Three columns with two gaps of 24 take 3 x 376 + 48 = 1176, which fits the dialog's width of
    /// 1240. A wider tile or another column needs this sum again.
    /// </summary>
    private static readonly Vector2 PackSize = new(376, 248);

    public static LevelShopView Build()
    {
        var frame = LevelKit.Dialog("LevelShop", "Level Shop", "icons/cart", 1240, 760);
        // The title and plate come back beside the button because the page's view holds them,
        // while the button goes into the tab row.
        var boostTab = Tab("BoostTab", "Boosts", "icons/bolt", out var boostTitle, out var boostPlate);
        var gemTab = Tab("GemTab", "Gems", Art.Gem, out var gemTitle, out var gemPlate);
        // ConvertAll runs once and gives a list, so the cards placed on the page and the items
        // held by LevelBoostView are the same objects. A lazy Select would build a second set when
        // read again.
        var boosts = BoostInfo.LoadAll().ConvertAll(BoostPack);
        // BoostPack returns the view and not the card, so Owner leads back to the widget that goes
        // into the row.
        var boostPage = Kit.Row(24, boosts.Select(boost => boost.Owner)).Anchored(Anchors.Bottom);
        var gemPage = new Grid
        {
            Columns = 3,
            CellSize = PackSize,
            Spacing = 24,
        }
            .Anchored(Anchors.Bottom)
            .With(GemPack.LoadAll().Select(GemTile));
        frame.Body.With(
            Kit.Row(16, boostTab, gemTab).Anchored(Anchors.TopLeft),
            LevelCurrencyLayout.Build(offersGems: false).Anchored(Anchors.TopRight),
            boostPage,
            gemPage
        );

        var view = frame.Add(
            new LevelShopView
            {
                levelBoostView = boostPage.Add(
                    new LevelBoostView
                    {
                        items = boosts,
                        textTitle = boostTitle,
                        textTitleBg = boostPlate,
                    }
                ),
                levelIAPView = gemPage.Add(new LevelIAPView { textTitle = gemTitle, textTitleBg = gemPlate }),
            }
        );
        // Connected after the view is made, because the handlers are its methods.
        boostTab.Clicked += view.OnBoost;
        gemTab.Clicked += view.OnIap;
        frame.CloseWith(view.OnClose);
        return view;
    }

    private static TileButton Tab(string name, string text, string icon, out Label title, out Panel plate)
    {
        title = Kit.Line($"{Markup.Icon(icon)} {text}", Theme.ButtonText, 220);
        plate = new Panel(Theme.Solid(Color.White, Theme.Corner)).Filling();
        return new TileButton(name, 256, TabHeight).Showing(plate, title);
    }

    private static TileButton GemTile(GemPack pack)
    {
        // Shared by the gold strip at the bottom and by LevelIAPItemView, which writes the store's
        // price into it.
        var price = Kit.Line("", Theme.Heading, 300, ButtonTone.Gold.Ink);
        var tile = new TileButton($"{pack.product}", PackSize.X, PackSize.Y).Showing(
            new Panel(Theme.Raised).Filling(),
            Kit.Box(200, 170)
                .Anchored(Anchors.TopLeft, 12, -4)
                .With(Kit.Glow(200, Color.Hex(0xB873FF).WithAlpha(0.6f)), Kit.Picture(pack.art, 196, 156)),
            Kit.Column(
                    0,
                    Kit.Line($"{pack.scToGive}", Theme.Display with { Size = 52 }, 144),
                    Kit.Line("Gems", Theme.Overline, 144, Theme.SoftText)
                )
                .Anchored(Anchors.TopRight, -16, -40),
            Kit.Panel(Theme.Solid(Theme.Gold, Theme.Corner), PackSize.X - 32, 56)
                .Anchored(Anchors.Bottom, 0, 16)
                .With(price)
        );
        // Each tile gets its own view bound to its pack, so a press buys that pack without looking
        // it up.
        tile.Clicked += tile.Add(new LevelIAPItemView(pack) { textRealPrice = price }).OnClick;
        return tile;
    }

    private static LevelBoostItemView BoostPack(BoostInfo boost)
    {
        var price = Kit.Line("", Theme.Heading, 120, ButtonTone.Gold.Ink).Anchored(Anchors.Right, -8);
        var owned = Kit.Line("", Theme.Title, 120, Theme.Energy).Named($"Owned{boost.type}");
        // This strip and the locked one have the same size and place. SetView shows one and hides
        // the other, so move or resize them together.
        var unlocked = Kit.Panel(Theme.Solid(Theme.Gold, Theme.Corner), 256, 64)
            .Anchored(Anchors.Bottom, 0, 12)
            .With(
                Kit.Line($"BUY {boost.countToAdd}", Theme.ButtonText, 120, ButtonTone.Gold.Ink)
                    .Anchored(Anchors.Left, 8),
                price
            );
        // The level number is fixed here at build time; whether the strip shows is decided in
        // SetView.
        var locked = Kit.Panel(Theme.Glass, 256, 64)
            .Anchored(Anchors.Bottom, 0, 12)
            .With(Kit.Line($"{Markup.Icon(Art.Lock)} Level {boost.unlockLevelNo}", Theme.Strong, 230));
        var buy = new TileButton($"Buy{boost.type}", 280, 280).Showing(
            new Panel(Theme.Well).Filling(),
            Kit.Rays(220, Theme.Gold.WithAlpha(0.4f)).Placed(0, 36),
            Kit.Icon(BoostItemLayout.ArtOf(boost.type), 184).Placed(0, 36),
            unlocked,
            locked
        );
        // Any type other than DOUBLE_POINT gets the clock text, so a new boost type needs its own
        // case here.
        string effect =
            boost.type == BoostType.DOUBLE_POINT
                ? "Returns and board hits earn twice the coins"
                : "The clock starts with twice the time";
        // Two cards and the row's gap of 24 make 2 x 576 + 24 = 1176, as wide as the gem grid; a
        // third boost would not fit the dialog.
        var card = Kit.Panel(Theme.Raised, 576, 520)
            .With(
                Kit.Line(boost.name, Theme.Title, 520).Anchored(Anchors.Top, 0, -28),
                buy.Placed(-110, 12),
                Kit.Column(0, Kit.Line("You own", Theme.Overline, 180, Theme.SoftText), owned).Placed(160, 12),
                Kit.Text(
                        $"{effect} for one play. Apply it before you start a level.",
                        Theme.Body,
                        500,
                        88,
                        Theme.SoftText
                    )
                    .Anchored(Anchors.Bottom, 0, 24)
            );
        // Attached to the card, not to the buy button, so that Owner gives the whole card to the
        // page.
        var view = card.Add(
            new LevelBoostItemView
            {
                boostInfo = boost,
                rect = buy,
                goLocked = locked,
                goUnlocked = unlocked,
                textSc = price,
                textCurrentCount = owned,
            }
        );
        // The button covers both strips, so a press on a locked boost also reaches OnClick, which
        // answers with the unlock hint.
        buy.Clicked += view.OnClick;
        return view;
    }
}
