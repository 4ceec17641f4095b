/*
 * Builds a tile of the upgrade screen and wires its click to the UpgradeItem component that it
 * returns. The parts that depend on the player's progress are all created here, and the component
 * later switches between them. Build does not call SetView or SetRecommanded, so the caller must
 * do so before the tile shows a true state.
 */
namespace Velotta.Game.Levels;

public static class UpgradeItemLayout
{
    public static readonly Vector2 Size = new(300, 180);

    public static UpgradeItem Build(BaseUpgradeItem item)
    {
        var icon = Kit.Icon(item.sprite, 100).Anchored(Anchors.TopLeft, 10, -10);
        var price = Kit.Line("", Theme.Strong, 250);
        // The three footers share one place at the bottom of the tile; SetView leaves one of them
        // active.
        var pricePanel = Footer(Theme.Well, price);
        var locked = Footer(
            Theme.Well,
            Kit.Line($"{Markup.Icon("icons/lock")} Level {item.unlockLevel}", Theme.Strong, 250, Theme.SoftText)
        );
        var full = Footer(
            Theme.Solid(Theme.Gold, Theme.Corner),
            Kit.Line($"{Markup.Icon("icons/crown")} Max", Theme.ButtonText, 250, Theme.Ground)
        );
        var marker = Marker();
        // Spaces are taken out of the button's name, so "Bat Speed" would give "UpgradeBatSpeed".
        // The background follows the lock state at build time, and SetView does not touch it. The
        // starting level earns no star: a ladder of 5 levels has 4.
        var button = new TileButton($"Upgrade{item.upgradeName.Replace(" ", "")}", Size.X, Size.Y).Showing(
            new Panel(item.IsUnlocked() ? Theme.Raised : Theme.Glass).Filling(),
            icon,
            Kit.Line(item.upgradeName, Theme.Strong, 172).Aligned(Anchors.Left).Anchored(Anchors.TopLeft, 120, -22),
            LevelKit.Stars(item.GetNumberOfUpdates() - 1, 32, out var stars).Anchored(Anchors.TopLeft, 118, -62),
            pricePanel,
            locked,
            full,
            marker
        );
        var view = button.Add(
            new UpgradeItem
            {
                upgradeItem = item,
                rect = button,
                imageIcon = icon,
                priceText = price,
                lockedPanel = locked,
                fullyUpgradePanel = full,
                pricePanel = pricePanel,
                goRecommanded = marker,
                stars = stars,
            }
        );
        button.Clicked += view.OnItemClicked;
        return view;
    }

    /// <summary>
    /// At 300 - 24 = 276 wide, it leaves 12 on either side, the same as below it.
    /// </summary>
    private static Panel Footer(PanelStyle style, Label text) =>
        Kit.Panel(style, Size.X - 24, 50).Anchored(Anchors.Bottom, 0, 12).With(text);

    private static Panel Marker()
    {
        var badge = Kit.Panel(Theme.Solid(Theme.Orange), 42, 42)
            .With(Kit.Icon("icons/upgrade", 28))
            .Anchored(Anchors.BottomRight);
        // The badge bobs: a pulse value of 0 puts it at height 16, a value of 1 at 22.
        badge.Looping(1, progress => badge.At = new Vector2(-18, 16 + 6 * Curve.Pulse.Evaluate(progress)));
        // The fill has zero alpha, so just the orange edge is drawn and the tile stays visible
        // inside it.
        var outline = new PanelStyle(Theme.Orange.WithAlpha(0))
        {
            Radius = Theme.Corner,
            Edge = Theme.Orange,
            EdgeWidth = 4,
        };
        return new Panel(outline, "Recommended").Filling().With(badge);
    }
}
