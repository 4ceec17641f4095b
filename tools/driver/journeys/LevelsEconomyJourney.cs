/*
 * Follows what a player earns and buys in the level mode, each purchase paid for by an earlier
 * step. Coins from a won level buy a racket upgrade, gems from the store buy a boost, and two more
 * wins bring the tickets for the next region. The steps move between the map, its popups and the
 * shop, and each must close what it opened before the next one presses a button on the map. A
 * restart at the end compares the boosts and gems with their values just before it, and looks for
 * the level opened by the last win.
 */
using Velotta.Game.Levels;
using Velotta.Game.Screens;

namespace Velotta.Driver.Journeys;

/// <summary>
/// Coins earned in play buy an upgrade, gems bought in the store buy a boost, and tickets open a region, which stays
/// open once it has been played in.
/// </summary>
public sealed class LevelsEconomyJourney() : Journey("levels-economy")
{
    /// <summary>
    /// Must be a rally level, since the upgrade checked from its popup is the one for that mode.
    /// </summary>
    private const int BoardLevel = 2;
    private const int BalloonLevel = 3;
    /// <summary>
    /// Winning these two brings the tickets still missing from the laid progress.
    /// </summary>
    private static readonly int[] TicketLevels = [4, 6];

    private static LevelPlayerData Record => DataManager.instance.levelPlayerData;

    /// <summary>Two tickets of the first region are still to win.</summary>
    protected override void Prepare(GameDriver game) => game.LayLevelProgress([2, 1, 1, 1, 1, 1]);

    protected override void Play(GameDriver game)
    {
        game.OpenLevelMap();
        EarnCoins(game);
        Upgrade(game);
        BuyGems(game);
        // BuyGems ends with the shop still open, and the boost is bought from the map behind it.
        game.Back();
        game.WaitUntilGone("LevelShop");
        BuyAndUseBoost(game);
        OpenNextRegion(game);

        // Taken before the restart; the same reads afterwards come from the loaded record.
        var (boostsLeft, gems) = (Record.GetBoostCount(BoostType.DOUBLE_POINT), Record.SC);
        game.Restart();
        game.OpenLevelMap();
        // Level 8 can be reached only because level 7 was won in the new region, so the region and
        // that win must both have been saved.
        game.Reach("LevelMap/Level8");
        game.ExpectEqual(boostsLeft, Record.GetBoostCount(BoostType.DOUBLE_POINT), "the boosts kept");
        game.ExpectEqual(gems, Record.SC, "the gems kept");
    }

    private static void EarnCoins(GameDriver game)
    {
        int before = Record.PC;
        game.WinFromMap(BoardLevel);
        // The amount depends on how the level was played, so only a rise is required; the map must
        // then show exactly the recorded sum.
        game.Expect(Record.PC > before, "the board level pays coins");
        game.ExpectEqual($"{Record.PC}", game.Read("LevelMap/Coins"), "the coins on the map");
    }

    private static void Upgrade(GameDriver game)
    {
        var speed = RegionUpgradeManager.instance.GetUpgradeItem<BatSpeedItemData>(LevelMode.RALLY)!;
        // Asked for before buying, because afterwards the same call would give the price of the
        // following step.
        var price = speed.GetNextUpgradePrice();
        int coins = Record.PC;
        game.Press($"LevelMap/Level{BoardLevel}");
        game.Press("LevelInfo/Upgrade");
        game.Reach("Upgrades/UpgradeSpeed");
        game.PosedShot("upgrades");
        game.Press("Upgrades/UpgradeSpeed");
        game.Reach("UpgradePopUp/Confirm");
        game.PosedShot("upgrade-popup");
        game.Press("UpgradePopUp/Confirm");
        game.WaitUntilGone("UpgradePopUp");
        // The item fetched before the purchase shows the new level. Exactly 1 is expected, so the
        // laid game must start without this upgrade.
        game.ExpectEqual(1, speed.upgradeLevel, "the racket's speed level");
        game.ExpectEqual(coins - price.pc, Record.PC, "the coins after the upgrade");
        // The upgrades were opened from the level's popup, so there are two layers to close before
        // the map is free.
        game.Press("Upgrades/Back");
        game.Back();
        game.WaitUntilGone("LevelInfo");
    }

    /// <summary>A checkout that is turned down credits nothing, then or with the next purchase.</summary>
    private static void BuyGems(GameDriver game)
    {
        // Read before the refused checkout, so the last comparison covers both. A refused pack
        // credited late would show up as packs[1] on top of packs[0].
        int gems = Record.SC;
        var packs = GemPack.LoadAll();
        game.Press("LevelMap/GetGems");
        game.Reach($"LevelShop/{packs[1].product}");
        game.PosedShot("gem-shop");
        game.Press($"LevelShop/{packs[1].product}");
        game.Press("Checkout/Cancel");
        game.Reach("PopUp/OK");
        game.Expect(game.Read("PopUp").Contains("Purchase Fail", StringComparison.Ordinal), "the failure is told");
        game.PosedShot("gem-purchase-failed");
        game.Press("PopUp/OK");
        // Gives a second message time to appear, so that a failure told twice is caught.
        game.Wait(1);
        game.Expect(!game.IsVisible("Message") && !game.IsVisible("PopUp"), "the failure is told once");
        game.Press($"LevelShop/{packs[0].product}");
        game.Press("Checkout/Confirm");
        game.WaitUntil(() => Record.SC != gems, "the gems are credited");
        game.Press("PopUp/OK");
        // The wait above ends at the first change of the count. This further second lets any late
        // credit arrive before the exact comparison.
        game.Wait(1);
        game.ExpectEqual(gems + packs[0].scToGive, Record.SC, "the gems of the one pack bought");
    }

    /// <summary>From the information popup to the shop and back, where the boost just bought can be applied at once.</summary>
    private static void BuyAndUseBoost(GameDriver game)
    {
        var boost = BoostManager.Instance.boostInfos.Find(info => info.type == BoostType.DOUBLE_POINT)!;
        int gems = Record.SC;
        game.Press($"LevelMap/Level{BalloonLevel}");
        // With none in stock, this button leads to the shop. Pressed again after the purchase, it
        // applies the boost.
        game.Press($"LevelInfo/Boost{boost.type}");
        game.Reach($"LevelShop/Buy{boost.type}");
        game.PosedShot("boost-shop");
        game.Press($"LevelShop/Buy{boost.type}");
        game.ExpectEqual(gems - boost.scToBuy, Record.SC, "the gems after a boost");
        // Compared with the size of the pack alone, so the laid game must hold no boosts of this
        // type.
        game.ExpectEqual(boost.countToAdd, Record.GetBoostCount(boost.type), "the boosts bought");
        game.Back();
        game.WaitUntilGone("LevelShop");

        game.Press($"LevelInfo/Boost{boost.type}");
        game.PosedShot("boost-applied");
        game.BeginLevel();
        // One boost is gone once the level has begun: a pack of 3 would leave 2.
        game.ExpectEqual(boost.countToAdd - 1, Record.GetBoostCount(boost.type), "the boosts after one is used");
        game.Expect(BoostManager.Instance.appliedBoosts.Contains(boost.type), "the boost is on");
        WatchBalloonsPay(game);
        game.WinLevel();
        game.LeaveSuccess();
    }

    /// <summary>Returns and pops both pay here, and no coin flies to the count for either.</summary>
    private static void WatchBalloonsPay(GameDriver game)
    {
        // Call it while a level is being played; it may return before the level is over, and the
        // caller then wins it.
        var coins = GuiManager.instance.gamePlayLevelView.coinAnimationPool;
        var earned = game.World.Root.FindAll<LevelRallyModeUI>().Single();
        // These remember what was seen at any moment, because the texts change during play and a
        // coin could come and go between two checks.
        var (hasReturnPaid, pop, hasCoinFlown) = (false, "", false);
        game.PlayLevelUntil(
            BotSkill.Expert,
            () =>
            {
                hasCoinFlown |= coins.Any(coin => coin.Owner.Active);
                hasReturnPaid |= earned.textTotalCoins.Text.StartsWith("Coins", StringComparison.Ordinal);
                if (earned.textDetail.Text.StartsWith("Balloon", StringComparison.Ordinal))
                    pop = earned.textDetail.Text;
                // A level that ends early also stops the play, and the expectations below then
                // tell which payment was missing.
                return (hasReturnPaid && pop != "") || LevelManager.Instance.isLevelOver;
            },
            "a return and a pop have paid"
        );
        game.Expect(hasReturnPaid, "a return pays coins");
        // The exact texts are compared, so an empty value, meaning that no pop was seen, fails
        // too.
        game.Expect(pop is "Balloon: RED" or "Balloon: GREEN" or "Balloon: BLUE", $"a pop names its colour: {pop}");
        game.Expect(!hasCoinFlown, "no coin flies to the count");
    }

    private static void OpenNextRegion(GameDriver game)
    {
        foreach (int level in TicketLevels)
            game.WinFromMap(level);
        // The ticket box offers the way to the new region once the tickets are won, and its button
        // brings level 7 into reach.
        game.Press("LevelMap/TicketBox");
        game.Press("TicketHint/Go");
        game.Reach("LevelMap/Level7");
        game.PosedShot("new-region");
        // Playing here is what keeps the region open, and the win opens level 8, which is looked
        // for after the restart.
        game.WinFromMap(7);
    }
}
