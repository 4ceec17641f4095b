/*
 * Shows one boost in one of four states and acts on a press according to that state. SetView works
 * out the state from BoostManager, SetState stores and draws it, and OnClick either opens another
 * view or moves the type in or out of the shared appliedBoosts list. While enabled, the tile also
 * refreshes when the level shop closes.
 */
namespace Velotta.Game.Levels;

/// <summary>One boost on the level information popup: a press applies it for the coming play, or takes it back.</summary>
public sealed class BoostItemView : Component
{
    public BoostItemState state;

    public required BoostType type { get; init; }
    public required Widget rect { get; init; }
    public required Label textState { get; init; }
    public required Widget goLocked { get; init; }
    public required Widget goUnlocked { get; init; }
    public required Widget appliedMark { get; init; }

    private static BoostManager Boosts => BoostManager.Instance;

    /// <summary>
    /// A type missing from the catalogue counts as locked. APPLIED is not among the results: a
    /// press sets it.
    /// </summary>
    public void SetView() =>
        SetState(
            !Boosts.IsBoostUnlocked(type) ? BoostItemState.LOCKED
            : Boosts.GetBoostCount(type) > 0 ? BoostItemState.CAN_APPLIED
            : BoostItemState.CANT_APPLIED
        );

    public void SetState(BoostItemState state)
    {
        this.state = state;
        textState.Text = state switch
        {
            BoostItemState.APPLIED => "✓",
            BoostItemState.CAN_APPLIED => $"{Boosts.GetBoostCount(type)}",
            BoostItemState.CANT_APPLIED => "+",
            _ => textState.Text,
        };
        goLocked.Active = state == BoostItemState.LOCKED;
        goUnlocked.Active = !goLocked.Active;
        appliedMark.Active = state == BoostItemState.APPLIED;
    }

    public void OnClick()
    {
        switch (state)
        {
            case BoostItemState.LOCKED:
                GuiManager.instance.unlockHintView.ShowView(Boosts.GetBoostUnlockLevel(type));
                break;
            case BoostItemState.CANT_APPLIED:
                GuiManager.instance.levelShopView.ShowView(LevelShopViewType.BOOST);
                break;
            case BoostItemState.CAN_APPLIED:
                // Applying takes nothing from the count yet; SubtractAppliedBoosts does that. With
                // 3 owned, the tile goes from 3 to ✓, and back to 3 on the next press.
                Boosts.appliedBoosts.Add(type);
                SetState(BoostItemState.APPLIED);
                break;
            case BoostItemState.APPLIED:
                Boosts.appliedBoosts.Remove(type);
                SetState(BoostItemState.CAN_APPLIED);
                break;
        }
    }

    protected override void OnEnable() => LevelShopView.Closed += ShowPurchases;

    protected override void OnDisable() => LevelShopView.Closed -= ShowPurchases;

    private void ShowPurchases()
    {
        // SetView would turn an applied tile back to CAN_APPLIED while its type stayed in
        // appliedBoosts.
        if (state != BoostItemState.APPLIED)
            SetView();
    }
}
