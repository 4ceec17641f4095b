/*
 * Copies the player's PC and SC into two labels, on being enabled and at each currency change
 * while enabled.
 */
namespace Velotta.Game.Levels;

/// <summary>Shows the coins and gems, and leads to the level shop.</summary>
public sealed class LevelCurrencyView : Component
{
    public required Label textPC { get; init; }
    public required Label textSC { get; init; }

    public void SetCurrency()
    {
        var record = DataManager.instance.levelPlayerData;
        (textPC.Text, textSC.Text) = ($"{record.PC}", $"{record.SC}");
    }

    public void OnSCClick()
    {
        if (!GuiManager.instance.levelShopView.IsShown)
            GuiManager.instance.levelShopView.ShowView(LevelShopViewType.IAP);
    }

    protected override void OnEnable()
    {
        // Changes made while the view was disabled went unheard, so the amounts are read afresh
        // before listening again.
        SetCurrency();
        LevelPlayerData.onLevelCurrencyChange += SetCurrency;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this view.
    /// </summary>
    protected override void OnDisable() => LevelPlayerData.onLevelCurrencyChange -= SetCurrency;
}
