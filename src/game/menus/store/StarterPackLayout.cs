/*
 * Builds the starter pack dialog: three reward cards in a row, plus signs between them and one buy
 * button. The racket is looked up first, since its name goes on the middle card and its id goes to
 * the view, which unlocks that bat after the purchase. The view also receives the buy button, to
 * write the price on it, and handles its click.
 */
using Orla.VL.UI;

namespace Velotta.Game.Menus;

public static class StarterPackLayout
{
    /// <summary>
    /// Three cards of 344 and two gaps of 52 take 1136 of the dialog's 1200.
    /// </summary>
    private const float TileWidth = 344;
    private const float TileHeight = 420;

    public static StarterPackView Build()
    {
        // First throws when no bat has the IAP unlock type, so the data must hold at least one;
        // with several, the earliest in the list is sold.
        var racket = BatsData.Load().bats.First(bat => bat.unlockType == PurchaseType.IAP);
        var frame = new DialogFrame("StarterPack", "Starter Pack", Art.Star, 1200, 700);
        var buy = new KitButton("Buy", "Buy", "icons/cart", ButtonTone.Main, 400, 88);
        buy.Caption.Style = buy.Caption.Style with { Size = 36 };
        frame.Title.Parent!.AddChild(StoreParts.Tag("One-time offer", 216).Anchored(Anchors.Right, -96));
        frame.Body.With(
            Kit.Row(
                    52,
                    Reward(
                        "store/pack-6",
                        $"{StarterPackView.GoldenBalls:N0}",
                        "Golden balls",
                        Theme.Gold,
                        Color.Hex(0x9A4A12)
                    ),
                    Reward("store/racket", racket.batName, "Exclusive racket", Theme.Gold, Color.Hex(0x6A35C8)),
                    Reward("store/energy", "24 hours", "Unlimited energy", Theme.Energy, Color.Hex(0x0F7A62))
                )
                .Anchored(Anchors.Top, 0, -8),
            Plus(-198),
            Plus(198),
            buy.Anchored(Anchors.Bottom)
        );

        var view = frame.Add(new StarterPackView { batId = racket.batId, buyText = buy });
        buy.Clicked += view.OnPackClicked;
        frame.CloseButton.Clicked += view.OnCloseClicked;
        return view;
    }

    private static Panel Reward(string art, string amount, string what, Color light, Color ground) =>
        Kit.Panel(
                Theme.Raised with
                {
                    From = ground,
                    To = Theme.CardBlue,
                    Edge = light.WithAlpha(0.6f),
                    EdgeWidth = 2,
                },
                TileWidth,
                TileHeight
            )
            .With(
                Kit.Rays(TileWidth - 16, light.WithAlpha(0.6f)).Placed(0, 44),
                Kit.Picture(art, TileWidth, 270).Anchored(Anchors.Top, 0, -20),
                Kit.Twinkle(260, 220, light).Placed(0, 52),
                Kit.Line(amount, Theme.Title with { Size = 52 }, TileWidth - 32).Anchored(Anchors.Bottom, 0, 56),
                Kit.Line(what, Theme.Overline with { Size = 22 }, TileWidth - 32, light).Anchored(Anchors.Bottom, 0, 26)
            );

    /// <summary>
    /// Neighbouring card centres lie 344 + 52 = 396 apart, so an x of 198 either side of the middle
    /// centres a plus in each gap.
    /// </summary>
    private static Panel Plus(float x) =>
        Kit.Panel(Theme.Solid(Theme.Gold) with { Shadow = 12 }, 68, 68)
            .Placed(x, 72)
            .With(Kit.Icon("icons/plus", 38, ButtonTone.Gold.Ink));
}
