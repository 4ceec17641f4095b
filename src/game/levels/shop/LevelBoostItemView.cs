/*
 * Shows one boost pack's price, lock and owned count, and sells it for gems. A press leads to one
 * of three ends: a hint about the unlock level, the gem page when the balance is short, or payment
 * followed by BuyBoost.
 */
namespace Velotta.Game.Levels;

/// <summary>One boost pack in the shop.</summary>
public sealed class LevelBoostItemView : Component
{
    public required BoostInfo boostInfo { get; init; }

    /// <summary>The part that is pressed.</summary>
    public required Widget rect { get; init; }
    public required Widget goLocked { get; init; }
    public required Widget goUnlocked { get; init; }
    public required Label textSc { get; init; }
    public required Label textCurrentCount { get; init; }

    private static BoostManager Boosts => BoostManager.Instance;

    public void SetView()
    {
        goUnlocked.Active = Boosts.IsBoostUnlocked(boostInfo.type);
        goLocked.Active = !goUnlocked.Active;
        textSc.Text = Kit.Amount(Art.Gem, boostInfo.scToBuy);
        textCurrentCount.Text = $"{Boosts.GetBoostCount(boostInfo.type)}";
    }

    /// <summary>
    /// Changes the label alone; the next SetView writes the price back.
    /// </summary>
    public void SetForFree() => textSc.Text = "FREE";

    public void OnClick()
    {
        var record = DataManager.instance.levelPlayerData;
        // Checked before the balance, so a locked boost gives its hint even to a player without
        // gems.
        if (!Boosts.IsBoostUnlocked(boostInfo.type))
        {
            GuiManager.instance.unlockHintView.ShowView(boostInfo.unlockLevelNo);
        }
        else if (record.SC < boostInfo.scToBuy)
        {
            GuiManager.instance.levelShopView.ShowView(LevelShopViewType.IAP);
        }
        else
        {
            // A balance equal to the price is enough: 10 gems buy a pack costing 10 and leave 0.
            record.SC -= boostInfo.scToBuy;
            BuyBoost();
        }
    }

    /// <summary>Hands over one pack; it takes no payment itself.</summary>
    public void BuyBoost()
    {
        Boosts.SetBoostCount(boostInfo.type, Boosts.GetBoostCount(boostInfo.type) + boostInfo.countToAdd);
        SoundManager.instance.PlaySpecialButtonClick();
        // Refreshes the owned count, which the sale has just changed.
        SetView();
    }
}
