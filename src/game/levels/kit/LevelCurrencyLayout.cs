namespace Velotta.Game.Levels;

public static class LevelCurrencyLayout
{
    private const float PillWidth = 208;
    private const float PillHeight = 64;

    /// <summary>Two counters in a row, 432 by 64.</summary>
    /// <param name="offersGems">False inside the shop itself.</param>
    public static Widget Build(bool offersGems = true)
    {
        var coins = Kit.Line("", Theme.Heading, 128).Named("Coins").Placed(24, 0);
        var gems = Kit.Line("", Theme.Heading, offersGems ? 88 : 128).Named("Gems").Placed(offersGems ? 4 : 24, 0);
        var gemPill = Pill(Art.Gem, gems);
        var getGems = new TileButton("GetGems", PillWidth, PillHeight, Theme.Round);
        if (offersGems)
        {
            var plus = Kit.Panel(Theme.Solid(Theme.Energy), 44, 44).With(Kit.Icon("icons/plus", 28, Theme.Ground));
            getGems.Showing(gemPill.With(plus.Anchored(Anchors.Right, -10)));
        }

        var row = Kit.Row(16, Pill(Art.Coin, coins), offersGems ? getGems : gemPill);
        getGems.Clicked += row.Add(new LevelCurrencyView { textPC = coins, textSC = gems }).OnSCClick;
        return row;
    }

    private static Panel Pill(string currency, Label amount) =>
        Kit.Panel(Theme.Pill, PillWidth, PillHeight).With(Kit.Icon(currency, 56).Anchored(Anchors.Left, 6), amount);
}
