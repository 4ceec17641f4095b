/*
 * Leads the player through three forced taps: the boost's item in the info popup, its pack in the
 * shop, and the item again. Show decides whether the guide is due and sets up the first tap; each
 * handler then does its step and sets up the next.
 */
namespace Velotta.Game.Levels;

/// <summary>Gives the first pack of a boost that has just opened, and shows how to apply it.</summary>
public sealed class BuyBoostGuideLine(GuideLineType type, BoostType boostType) : GuideLine(type)
{
    private const int ItemHoleHeight = 120;
    private const int ItemHoleWidth = 190;
    private const int PackHole = 280;
    private const int MessageAbove = 50;

    private LevelBoostItemView itemView = null!;

    private static BoostManager Boosts => BoostManager.Instance;
    private BoostItemView Item => InfoPopup.GetBoostItem(boostType)!;

    /// <summary>
    /// The guide is due only while the number of cleared levels equals the boost's unlock level,
    /// the player holds none of the boost and the popup has an item for it. Item relies on that
    /// last check.
    /// </summary>
    public override bool Show()
    {
        if (
            IsShown
            || LevelUnlockManager.instance.noOfLevelCleared != Boosts.GetBoostUnlockLevel(boostType)
            || Boosts.GetBoostCount(boostType) > 0
            || InfoPopup.GetBoostItem(boostType) is null
        )
            return false;

        string message = boostType switch
        {
            BoostType.DOUBLE_TIME => Msgs.boostDoubleTime,
            BoostType.DOUBLE_POINT => Msgs.boostDoublePoint,
            _ => "",
        };
        Overlay.ShowViewForceClick(message, Item.rect, OpenShop, ItemHoleHeight, ItemHoleWidth, MessageAbove);
        return true;
    }

    private void OpenShop()
    {
        Item.OnClick();
        itemView = GuiManager.instance.levelShopView.levelBoostView.GetBoostItem(boostType)!;
        // This must come before the tap on the pack, which buys it.
        itemView.SetForFree();
        Overlay.ShowViewForceClickNoMsg(itemView.rect, TakeFreePack, PackHole, PackHole);
    }

    private void TakeFreePack()
    {
        itemView.BuyBoost();
        GuiManager.instance.levelShopView.HideView();
        InfoPopup.SetBoosts();
        Overlay.ShowViewForceClickNoMsg(Item.rect, Apply, ItemHoleHeight, ItemHoleWidth);
    }

    private void Apply()
    {
        Item.OnClick();
        // Set only after the last tap, so a guide broken off earlier does not count as shown.
        IsShown = true;
    }
}
