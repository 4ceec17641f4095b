/*
 * Builds one racket card and returns the BatConfig that runs it. The widgets that change later,
 * such as the bars, badge, lock and price, are made first, placed in the card and then handed to
 * the component. The showcase stays outside the details layer, because the sticker view fades the
 * details out and keeps the racket. Clicks leave through the two callbacks, so the card knows
 * nothing of the wheel.
 */
namespace Velotta.Game.Menus;

/// <summary>One card of the racket wheel: the showcase between the racket's portrait and its stats.</summary>
public static class BatConfigLayout
{
    private const float PlateWidth = 400;
    private const float PlateHeight = 500;
    /// <summary>
    /// Plates are centred 568 to either side and are 400 wide, so their inner edges lie 368 from
    /// the middle and leave 736 for the racket.
    /// </summary>
    private const float PlateOffset = 568;
    private const float Margin = 28;
    /// <summary>
    /// 400 less a margin of 28 on both sides gives 344, the width that a plate's text, bars and
    /// buttons share.
    /// </summary>
    private const float InnerWidth = PlateWidth - 2 * Margin;
    private const float SwatchSize = 60;

    /// <summary>
    /// Indexed by racket id, so a racket added to the catalogue needs a line here: an id of 4 would
    /// throw in Portrait.
    /// </summary>
    private static readonly string[] Characters =
    [
        "The trusty all-rounder that every career starts with.",
        "Tacky rubber that bends the ball out of reach.",
        "A stiff carbon blade, built to end rallies early.",
        "The champion's blade. It comes with the starter pack.",
    ];

    public static BatConfig Build(BatData bat, Action onUpgrade, Action onVisuals)
    {
        var upgrade = new KitButton("Upgrade", "Upgrade", "icons/upgrade", ButtonTone.Gold, InnerWidth);
        var visuals = new KitButton("Visuals", "Visuals", "icons/brush", ButtonTone.Second, InnerWidth);
        upgrade.Clicked += onUpgrade;
        visuals.Clicked += onVisuals;

        // The bars follow the numeric order of StatKind. BatConfig.OnUpgrade pairs them by
        // position with power, control and spin, so the enum has to keep that order.
        StatBar[] sliders = [.. Enum.GetValues<StatKind>().Select(kind => new StatBar(kind, InnerWidth))];
        var affordable = ShopKit.AffordableBadge("UpgradeAvailable", 48).Anchored(Anchors.TopRight, 16, 20);
        // Does not play by itself, because BatSelectionView starts and stops it as cards arrive
        // and leave.
        var shine = Kit.Twinkle(InnerWidth, Theme.ButtonHeight, Theme.Gold, playsWhenShown: false);
        // Stays empty until BatConfig fills it in, on enabling a card that is locked.
        var price = Kit.Line("", Theme.Heading, 150, Theme.Gold).Named("Price");
        var priceIcon = Kit.Icon(Art.GoldenBall, 44);
        var locked = Kit.Layer("Locked").With(Kit.Icon(Art.Lock, 150).Placed(96, -60), PriceTag(priceIcon, price));
        var inUse = ShopKit.InUseTag().Placed(0, -270);

        var showcase = new RacketShowcase(bat.batId);
        var details = Kit.Layer()
            .With(Portrait(bat, visuals), Stats(sliders, upgrade.With(shine, affordable)), locked, inUse);
        // The card starts hidden, so BatConfig does its enabling work only when the wheel shows
        // it, with its properties already set.
        var card = Kit.Box(0, 0, $"{BatConfig.NumberOf(bat.batId)}").Hidden().With(showcase, details);
        return card.Add(
            new BatConfig
            {
                batId = bat.batId,
                product = ProductType.StarterPack,
                showcase = showcase,
                details = details,
                sliders = sliders,
                upgradeButton = upgrade,
                upgradeParticle = affordable,
                upgradeButtonShineParticles = shine,
                lockObject = locked,
                inUseTag = inUse,
                unlockPriceText = price,
                priceIcon = priceIcon,
            }
        );
    }

    /// <summary>
    /// The heading counts from 1 and the dots from 0: racket id 0 reads as Racket 1.
    /// </summary>
    private static Panel Portrait(BatData bat, KitButton visuals) =>
        Plate($"Racket {BatConfig.NumberOf(bat.batId)} of {BatsData.RacketCount}", -PlateOffset)
            .With(
                new PageDots(BatsData.RacketCount, bat.batId).Anchored(Anchors.TopRight, -Margin, -Margin - 6),
                Kit.Line(bat.batName, Theme.Display with { Size = 56 }, InnerWidth)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Top, 0, -80),
                Kit.Text(Characters[bat.batId], Theme.Body, InnerWidth, 104, Theme.SoftText)
                    .Aligned(Anchors.TopLeft)
                    .Anchored(Anchors.Top, 0, -164),
                Kit.Row(11, bat.stickers.Select(Swatch)).Anchored(Anchors.Bottom, 0, 128),
                visuals.Anchored(Anchors.Bottom, 0, Margin)
            );

    private static Panel Stats(StatBar[] sliders, KitButton upgrade) =>
        Plate("Performance", PlateOffset)
            .With(Kit.Column(32, sliders).Anchored(Anchors.Top, 0, -96), upgrade.Anchored(Anchors.Bottom, 0, Margin));

    /// <summary>
    /// Takes the place of the upgrade button at the foot of the stats plate; BatConfig shows one or
    /// the other on enabling. With a button height of 88, for example, the centre is 28 + (88 -
    /// 500) / 2 = -178 and the lower edge -222, which is 28 above the plate's foot at -250.
    /// </summary>
    private static Panel PriceTag(Picture icon, Label price) =>
        Kit.Panel(Theme.Well, InnerWidth, Theme.ButtonHeight)
            .Placed(PlateOffset, Margin + (Theme.ButtonHeight - PlateHeight) / 2)
            .With(Kit.Row(8, Kit.Icon("icons/lock", 32, Theme.SoftText), price, icon));

    private static Panel Plate(string heading, float x) =>
        Kit.Card(PlateWidth, PlateHeight)
            .Placed(x, 0)
            .With(
                Kit.Line(heading, Theme.Overline, InnerWidth, Theme.Cyan)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Top, 0, -Margin),
                Kit.Rule(InnerWidth).Anchored(Anchors.Top, 0, -68)
            );

    /// <summary>
    /// A radius of half the side turns the square into a circle.
    /// </summary>
    private static Picture Swatch(AvailableSticker sticker) =>
        new(sticker.texture) { Size = new Vector2(SwatchSize), Radius = SwatchSize / 2 };
}
