namespace Velotta.Game.Levels;

/// <summary>The earnings stand at the left edge and the meters at the right, clear of the table.</summary>
public static class LevelRallyModeUILayout
{
    private const float Width = 256;
    private const float Padding = 16;
    private const float CoinSize = 40;
    private const float TotalHeight = 40;

    /// <summary>Where the lines of what the coins were for begin, below the coin and its count.</summary>
    private const float DetailTop = Padding + TotalHeight + 6;
    private const float DetailLine = 28;

    public static LevelRallyModeUI Build()
    {
        var total = Kit.Text(
                "",
                Theme.Strong with
                {
                    Size = 28,
                },
                Width - 2 * Padding - CoinSize - 8,
                TotalHeight,
                Theme.Gold
            )
            .Named("Earned")
            .Aligned(Anchors.Left)
            .Anchored(Anchors.TopLeft, Padding + CoinSize + 8, -Padding);
        // The count pops from its left end, so that it never grows out over the panel's edge.
        total.Pivot = Anchors.Left;
        var detail = Kit.Text("", Theme.Caption, Width - 2 * Padding, 3 * DetailLine, Theme.SoftText)
            .Aligned(Anchors.TopLeft)
            .Anchored(Anchors.TopLeft, Padding, -DetailTop);
        var coin = Kit.Icon(Art.Coin, CoinSize).Anchored(Anchors.TopLeft, Padding, -Padding);
        var ui = new LevelRallyModeUI
        {
            sliderSuperSpeed = new MeterBar("Super speed", "icons/bolt", Theme.Orange, Width),
            sliderSuperSpin = new MeterBar("Super spin", "icons/spin", Theme.Cyan, Width),
            earning = Kit.Panel(Theme.Glass with { Edge = Theme.Gold.WithAlpha(0.45f) }, Width, HeightFor(1))
                .Hidden()
                .With(coin, total, detail),
            textDetail = detail,
            textTotalCoins = total,
        };
        return Kit.Layer("CoinDisplay")
            .With(
                ui.earning.Anchored(Anchors.TopLeft),
                Kit.Column(8, ui.sliderSuperSpeed, ui.sliderSuperSpin).Anchored(Anchors.TopRight)
            )
            .Add(ui);
    }

    /// <summary>The panel holds as many lines of detail as it is given, and no empty space below them.</summary>
    public static float HeightFor(int detailLines) => DetailTop + detailLines * DetailLine + Padding;
}
