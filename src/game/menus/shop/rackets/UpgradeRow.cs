/*
 * Lays out the upgrade offer for one stat. The constructor builds both the buy button and the Max
 * plate in the same place, and Display switches between them and refreshes the figure, price and
 * stars. Display reads the stat without changing it, so it has to be called again after each
 * raise.
 */
namespace Velotta.Game.Menus;

/// <summary>One stat in the upgrade popup: where it stands, what the next level adds and what that costs.</summary>
public sealed class UpgradeRow : Panel
{
    private const float RowWidth = 936;
    private const float BarWidth = 620;
    private const float PriceWidth = 232;
    private const float Inset = 24;

    private readonly Picture[] pips = [.. Enumerable.Range(0, BatUpgrade.TopLevel).Select(_ => Kit.Icon(null, 30))];
    private readonly Widget full;

    public UpgradeRow(StatKind kind, string benefit)
        : base(Theme.Raised, $"{kind}Row")
    {
        Size = new Vector2(RowWidth, 144);
        Bar = new StatBar(kind, BarWidth).Anchored(Anchors.TopLeft, Inset, -Inset);
        Buy = new KitButton($"Buy{kind}", "", Art.GoldenBall, ButtonTone.Gold, PriceWidth, 80).Anchored(
            Anchors.Right,
            -Inset
        );
        full = Kit.Panel(Theme.Well, PriceWidth, 80)
            .Named("Maximum")
            .Anchored(Anchors.Right, -Inset)
            .With(
                Kit.Line($"{Markup.Icon("icons/crown")} Max", Theme.Title with { Size = 36 }, PriceWidth, Theme.Gold)
            );
        // The pips end level with the bar: 24 + 620 - 936 is 292 in from the right, or 644 from
        // the left. The benefit's 104 is Inset plus the 80 that StatBar keeps for its emblem, so
        // it lines up with the stat's name.
        this.With(
            Bar,
            Kit.Line(benefit, Theme.Caption, 400, Theme.SoftText)
                .Aligned(Anchors.Left)
                .Anchored(Anchors.BottomLeft, 104, 14),
            Kit.Row(2, pips).Anchored(Anchors.BottomRight, Inset + BarWidth - RowWidth, 14),
            Buy,
            full,
            Celebration.Anchored(Anchors.Right, -Inset - PriceWidth / 2)
        );
    }

    public StatBar Bar { get; }
    public KitButton Buy { get; }
    public Sparkles Celebration { get; } = Kit.Burst(Theme.Gold);

    public void Display(UpgradableStat stat)
    {
        full.Active = stat.Next is null;
        Buy.Active = !full.Active;
        Bar.Figure.Text = $"{stat.Value}";
        if (stat.Next is { } next)
        {
            // Added to the value written above: a step from 40 to 46 reads "40 +6", with the gain
            // in green.
            Bar.Figure.Text += $" <color=green>+{next.value - stat.Value}</color>";
            Buy.Text = $"{next.price}";
        }
        // At level 2, pips 0 and 1 are full stars and the rest are empty.
        foreach (var (level, pip) in pips.Index())
            pip.Source = level < stat.Level ? Art.Star : Art.EmptyStar;
    }
}
