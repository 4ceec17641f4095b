/*
 * Walks through the racket wheel, the upgrades and the stickers as a player would, then compares
 * the buttons on screen with the saved record. Each test calls StartWith with a balance and, where
 * needed, a change to the record, and then opens the rackets. Several tests click while a card or
 * sticker is still moving, because a button must act only on the item it was shown for. In the
 * lock arrays true means locked and false means owned.
 */
using Velotta.Driver;
using Velotta.Game.Data;

namespace Velotta.Tests.Game;

public sealed class RacketShopTests : ShopTest
{
    /// <summary>
    /// Reads the sticker on the first racket's model, which is the preview and may differ from the
    /// equipped one in the record; null when the model wears none.
    /// </summary>
    private static string? PreviewedSticker => Gui.batSelectionListPanel.bats[0].showcase.Model.Sticker?.ArtName;

    [Fact]
    public void AWheelLeftInMidTurnTurnsAgainWhenReopened()
    {
        StartWith(0);
        Game.OpenRackets();
        Game.Press("RacketWheel/Next");
        ClickNow("RacketWheel/Next");
        ClickNow("TopBar/Back");

        Game.Go("Shop/Rackets", "RacketWheel/Visuals");
        Assert.Equal("[ Ruiner ]", Game.Read("TopBar/Title"));
        // A turn broken off halfway could leave two cards showing; after reopening there must be
        // just one, and the wheel must turn again.
        Assert.Single(Gui.batSelectionListPanel.bats, card => card.IsShown);
        Game.Go("RacketWheel/Next", "RacketWheel/Visuals");
        Assert.Equal("90000", Game.Read("Locked/Price"));
    }

    [Fact]
    public void ExactlyThePriceUnlocksARacketThoughNoAlertSaysSo()
    {
        StartWith(12_000);
        Game.OpenRackets();
        Game.Go("RacketWheel/Previous", "RacketWheel/Visuals");
        // The wheel wraps round: Previous leads from racket 0 to racket 3, and two steps of Next
        // lead over 0 to 1. The alert asks for more than the price, so 12000 marks the racket
        // priced at 0 but not the one at 12000.
        Assert.True(Game.IsVisible("UnlockAvailable"), "The racket sold for money costs no golden balls.");
        Game.Go("RacketWheel/Next", "RacketWheel/Visuals");
        Game.Go("RacketWheel/Next", "RacketWheel/Visuals");
        Assert.False(Game.IsVisible("UnlockAvailable"));

        Game.Press("RacketWheel/Unlock");
        Assert.True(Game.Sees("You need 12000 COINS\n to unlock this item."));
        Game.Go("UnlockDialog/Yes", "RacketWheel/Select");
        // Unlocking accepts a balance equal to the price, 12000 - 12000 = 0.
        Assert.Equal((0, false), (Record.TotalPoints, Record.RacketLockStatus[1]));
    }

    [Fact]
    public void TheLastRacketsFinalUpgradeWinsNoStar()
    {
        StartWith(
            1_000_000,
            () =>
            {
                // Two upgrades stand at 4 and the third one step below, so a single purchase
                // completes the last racket.
                var racket = Record.BatUpgrades[3];
                (racket.IsUnlock, racket.PowerUpgradeLevel, racket.SpinUpgradeLevel) = (true, 4, 4);
                racket.ControlUpgradeLevel = 3;
            }
        );
        Game.OpenRackets();
        Game.Go("RacketWheel/Previous", "RacketWheel/Upgrade");
        Game.Press("RacketWheel/Upgrade");
        Game.Press("RacketUpgrades/BuyControl");

        Assert.True(Game.IsVisible("ControlRow/Maximum"));
        Assert.False(Game.CanPress("RacketUpgrades/BuyControl"));
        Assert.DoesNotContain(true, Data.achievementData.GetAchievement(AchievementType.BIGGER_BETTER)!.IsStarAchieved);
    }

    [Fact]
    public void NeitherTheRacketInUseNorTheStickerOnItIsOfferedAgain()
    {
        StartWith(
            0,
            () =>
            {
                foreach (var racket in Record.BatUpgrades)
                    racket.IsUnlock = true;
                // Owning sticker 1 lets the test equip it without a purchase, as the balance is 0.
                Record.BatUpgrades[0].StickersLockStatus[1] = false;
            }
        );
        Game.OpenRackets();
        Game.Reach("RacketWheel/Visuals");
        Assert.True(Game.IsVisible("RacketWheel/Select") && !Game.CanPress("RacketWheel/Select"));

        Game.Go("RacketWheel/Visuals", "Stickers/Sticker1");
        Assert.True(Game.IsVisible("Stickers/Equip") && !Game.CanPress("Stickers/Equip"));
        Game.Press("Stickers/Sticker1");
        Game.Press("Stickers/Equip");
        Game.Go("RacketWheel/Visuals", "Stickers/Sticker1");
        Game.Press("Stickers/Sticker1");
        // The wait gives the sticker time to arrive; checked earlier, the button could be
        // unpressable merely because of the move.
        Game.Wait(1);
        Assert.False(Game.CanPress("Stickers/Equip"), "the sticker just equipped is not offered again");

        Game.Back();
        Game.Go("RacketWheel/Previous", "RacketWheel/Select");
        Game.Press("RacketWheel/Select");
        Assert.NotEqual(0, Record.SelectedBatID);
    }

    [Fact]
    public void TheLastStickersButtonsDoNotActOnTheOneSlidingIn()
    {
        StartWith(10_000);
        Game.OpenRackets();
        Game.Go("RacketWheel/Visuals", "Stickers/Sticker0");

        Game.Press("Stickers/Sticker1");
        // Sticker 1 is still sliding in, so the click must not equip it. The same holds for Buy
        // after the move back, which must leave the balance alone.
        ClickNow("Stickers/Equip");
        Game.Press("Stickers/Sticker0");
        ClickNow("Stickers/Buy");
        Assert.Equal((0, 10_000), (Record.BatUpgrades[0].SelectedBatStickerID, Record.TotalPoints));

        Game.Go("Stickers/Sticker1", "Stickers/Buy");
        Game.Press("Stickers/Buy");
        Game.Go("Stickers/Sticker2", "Stickers/Buy");
        Game.Press("Stickers/Sticker1");
        ClickNow("Stickers/Buy");
        // Only the first purchase counts, 10000 - 750 = 9250; the click made while leaving sticker
        // 2 buys nothing.
        Assert.Equal(10_000 - 750, Record.TotalPoints);
    }

    [Fact]
    public void BackingOutOfTheStickersRestoresTheEquippedOneEvenInMidMove()
    {
        StartWith(0, () => Record.BatUpgrades[0].SelectedBatStickerID = 3);
        Game.OpenRackets();
        Game.Go("RacketWheel/Visuals", "Stickers/Sticker0");
        // The stickers open on number 0 although number 3 is equipped, so backing out has
        // something to restore. The art name ends in racket and sticker number.
        Assert.Equal("stickers/racket0-0", PreviewedSticker);

        Game.Press("Stickers/Sticker1");
        Game.Back();
        Game.Reach("RacketWheel/Visuals");
        Assert.Equal("stickers/racket0-3", PreviewedSticker);
    }

    [Fact]
    public void TheLastStickerOfARacketWinsItsStar()
    {
        // Sticker 1 is the only one still locked and the balance is just its price, so one
        // purchase completes the set and wins the first of three stars.
        StartWith(750, () => Record.BatUpgrades[0].StickersLockStatus = [false, true, false, false, false]);
        Game.OpenRackets();
        Game.Go("RacketWheel/Visuals", "Stickers/Sticker0");
        Game.Go("Stickers/NextSticker", "Stickers/Buy");
        Game.Press("Stickers/Buy");

        var achievement = Data.achievementData.GetAchievement(AchievementType.UNLOCK_STICKERS)!;
        Assert.Equal([true, false, false], achievement.IsStarAchieved);
    }

    [Fact]
    public void ARacketWithoutStickersSaysSo()
    {
        StartWith(0);
        Game.OpenRackets();
        // Emptied after the wheel is open and before Visuals is pressed, so the press itself has
        // to notice the empty list.
        Data.batsData.bats[0].stickers = [];
        Game.Go("RacketWheel/Visuals", "Message/Close");
        Assert.True(Game.Sees("No Visuals available"));
    }
}
