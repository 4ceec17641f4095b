namespace Velotta.Game.Levels;

public static class LevelCurrencyLayout
{
    private const float PillWidth = 240;
    private const float PillHeight = 64;

    /// <summary>The currency's picture at the left end.</summary>
    private const float IconSize = 56;

    /// <summary>The gem pill's plus button at the right end.</summary>
    private const float PlusSize = 44;
    private const float Edge = 8;
    private const float Gap = 6;

    /// <summary>Where the amount starts, after the picture; with the pill's width it leaves room for nine digits.</summary>
    private const float AmountLeft = Gap + IconSize + Gap;

    /// <summary>Two counters in a row, 496 by 64.</summary>
    /// <param name="offersGems">False inside the shop itself.</param>
    public static Widget Build(bool offersGems = true)
    {
        var coins = Amount("Coins", PillWidth - AmountLeft - 2 * Edge);
        var gems = Amount("Gems", PillWidth - AmountLeft - (offersGems ? Edge + PlusSize + Gap : 2 * Edge));
        var gemPill = Pill(Art.Gem, gems);
        var getGems = new TileButton("GetGems", PillWidth, PillHeight, Theme.Round);
        if (offersGems)
        {
            var plus = Kit.Panel(Theme.Solid(Theme.Energy), PlusSize, PlusSize)
                .With(Kit.Icon("icons/plus", 28, Theme.Ground));
            getGems.Showing(gemPill.With(plus.Anchored(Anchors.Right, -Edge)));
        }

        var row = Kit.Row(16, Pill(Art.Coin, coins), offersGems ? getGems : gemPill);
        getGems.Clicked += row.Add(new LevelCurrencyView { textPC = coins, textSC = gems }).OnSCClick;
        return row;
    }

    /// <summary>An amount centred between the picture and what ends the pill, clear of both.</summary>
    private static Label Amount(string name, float width) =>
        Kit.Line("", Theme.Heading, width).Named(name).Anchored(Anchors.Left, AmountLeft);

    private static Panel Pill(string currency, Label amount) =>
        Kit.Panel(Theme.Pill, PillWidth, PillHeight)
            .With(Kit.Icon(currency, IconSize).Anchored(Anchors.Left, Gap), amount);
}
