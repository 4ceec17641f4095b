/*
 * Builds the tile for one boost and connects it to its BoostItemView. The tile holds a locked
 * layer, an unlocked layer and a frame for the applied state; the view switches them and receives
 * the button's clicks. Build sets no state, so SetView has to be called before the tile tells what
 * the player owns.
 */
namespace Velotta.Game.Levels;

public static class BoostItemLayout
{
    /// <summary>
    /// Each type but DOUBLE_POINT gets the time picture, so a new type needs a case here.
    /// </summary>
    public static string ArtOf(BoostType type) =>
        type == BoostType.DOUBLE_POINT ? "levels/shop/double-coins" : "levels/shop/double-time";

    /// <summary>A tile of 190 by 120.</summary>
    public static BoostItemView Build(BoostType type)
    {
        var state = Kit.Line("", Theme.Heading, 48, Theme.Ground);
        var applied = new Panel(
            Theme.Selected with
            {
                Edge = Theme.Energy,
                ShadowColor = Theme.Energy.WithAlpha(0.5f),
            }
        ).Filling();
        var unlocked = Kit.Layer()
            .With(Symbol(type), Kit.Panel(Theme.Solid(Theme.Energy), 56, 56).Anchored(Anchors.Right, -14).With(state));
        // A second picture, since grey and alpha would otherwise change the unlocked layer's
        // symbol too.
        var dimmed = Symbol(type);
        (dimmed.IsGrey, dimmed.Alpha) = (true, 0.6f);
        var locked = Kit.Layer().With(dimmed, Kit.Icon(Art.Lock, 60).Anchored(Anchors.Right, -12));
        var button = new TileButton($"Boost{type}", 190, 120).Showing(
            new Panel(Theme.Raised).Filling(),
            applied,
            locked,
            unlocked
        );
        var view = button.Add(
            new BoostItemView
            {
                type = type,
                rect = button,
                textState = state,
                goLocked = locked,
                goUnlocked = unlocked,
                appliedMark = applied,
            }
        );
        button.Clicked += view.OnClick;
        return view;
    }

    private static Picture Symbol(BoostType type) => Kit.Icon(ArtOf(type), 104).Anchored(Anchors.Left, 10);
}
