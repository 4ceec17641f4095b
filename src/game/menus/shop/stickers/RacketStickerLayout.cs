/*
 * Builds the sticker panel: one strip for each racket in a single card, with arrows, labels and
 * buttons that the rackets share. Each strip is paired with the racket's model from its wheel
 * card, so the view can try stickers on that model. The strips lie in the same place, and the view
 * activates the current racket's strip when it is enabled.
 */
namespace Velotta.Game.Menus;

public static class RacketStickerLayout
{
    private const float StripLine = 76;
    private const float ArrowOffset = 240;
    private const float ArrowLine = -88;

    public static RacketStickerView Build(IEnumerable<BatData> catalogue, IReadOnlyList<BatConfig> cards)
    {
        // Made into an array at once, since the card, the view and the Tapped loop must get the
        // same strips; a lazy query would build new ones each time. The view looks rackets up by
        // id, so the catalogue must be in id order.
        Bat[] bats =
        [
            .. catalogue.Select(bat => new Bat(
                cards[bat.batId].showcase.Model,
                new StickerStrip(bat).Placed(0, StripLine)
            )),
        ];
        // The view names its arrows by the way the strip slides, so this right arrow is its
        // leftArrow and moves on to the next sticker.
        var next = ShopKit.RightArrow("NextSticker").Placed(ArrowOffset, ArrowLine);
        var previous = ShopKit.LeftArrow("PreviousSticker").Placed(-ArrowOffset, ArrowLine);
        var padlock = Kit.Icon(Art.Lock, 96).Named("StickerLock").Placed(92, StripLine - 92);
        var price = Kit.Line("", Theme.Title, 380, Theme.Gold).Placed(0, -148);
        // Shares its place with the price, as a sticker shows one or the other.
        var owned = Kit.Line("", Theme.Title, 380, Theme.Energy).Placed(0, -148);
        var equip = ShopKit.Action("Equip", "icons/check", ButtonTone.Main).Anchored(Anchors.Bottom, 0, 32);
        var buy = ShopKit.Action("Buy", Art.GoldenBall, ButtonTone.Gold).Anchored(Anchors.Bottom, 0, 32);
        var burst = Kit.Burst(Theme.Gold).Placed(0, StripLine);

        var card = Kit.Card(740, 620)
            .Placed(352, -30)
            .With(
                Kit.Line("Click a sticker to try it on", Theme.Overline, 600, Theme.Cyan).Anchored(Anchors.Top, 0, -32),
                Kit.Rays(440, Theme.Cyan.WithAlpha(0.35f)).Placed(0, StripLine)
            )
            .With(bats.Select(bat => bat.stickers))
            .With(next, previous, padlock, price, owned, equip, buy, burst);
        var view = Kit.Screen("Stickers")
            .With(card)
            .Add(
                new RacketStickerView
                {
                    bats = bats,
                    leftArrow = next,
                    rigthArrow = previous,
                    equipeButton = equip,
                    purchaseButton = buy,
                    lockSprite = padlock,
                    buyLabel = price,
                    ownedLabel = owned,
                    equipParticles = burst,
                }
            );
        next.Clicked += view.OnLeftArrow;
        previous.Clicked += view.OnRigthArrow;
        equip.Clicked += view.OnEquipe;
        buy.Clicked += view.OnPurchase;
        foreach (var bat in bats)
            bat.stickers.Tapped += view.OnSticker;
        return view;
    }
}
