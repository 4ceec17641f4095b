/*
 * Buys a coin pack, a match skip and the starter pack in turn, and cancels each checkout once
 * before confirming it. Each step notes the value before the purchase, expects no change after the
 * cancel, and expects exactly one grant after a restart, so both a lost and a doubled grant would
 * be noticed. Play itself does the restart for the starter pack, after BuyStarterPack has returned
 * to the home screen.
 */
namespace Velotta.Driver.Journeys;

/// <summary>A pack, a match skip and the starter pack are each granted once and kept; a cancel changes nothing.</summary>
public sealed class PurchasesJourney() : Journey("purchases")
{
    private const int SecondPack = 12_000;
    private const int StarterPackBalls = 250_000;
    private const int StarterRacket = 3;

    private static TableTennisData Record => DataManager.instance.tableTennisData;
    private static TableTennisCareerData Career => DataManager.instance.Career;

    protected override void Prepare(GameDriver game) => game.LaySavedGame(SavedStage.Home);

    protected override void Play(GameDriver game)
    {
        game.ReachHome();
        BuyPack(game);
        SkipMatch(game);
        // Taken after the pack and the skip, so only the starter pack may raise it: from 20,000
        // the balance must become 270,000.
        long before = Record.TotalPoints;
        BuyStarterPack(game);

        game.Restart();
        // Gives an offer that wrongly returned time to open before the last check looks for it.
        game.Wait(1);
        game.ExpectEqual(before + StarterPackBalls, Record.TotalPoints, "the balance after a restart");
        game.Expect(Career.UserEnergy.IsPackageActive, "energy is unlimited");
        game.ExpectEqual(StarterRacket, Record.SelectedBatID, "the selected racket");
        game.Expect(!game.IsVisible("StarterPack"), "the starter pack is no longer offered");
    }

    private static void BuyPack(GameDriver game)
    {
        long before = Record.TotalPoints;
        // Marks the end of the log so far. The check below skips this many lines, so errors logged
        // before the purchase do not count.
        int logged = game.LogLines.Count;
        game.Press("TopBar/Wallet");
        game.Reach("Store/Pack2");
        game.Wait(0.5f);
        game.Shot("store");
        game.ExpectEqual("$1.99", game.Read("Store/Pack2/Price"), "the pack's price");
        game.Press("Store/Pack2");
        game.Wait(1);
        game.Shot("checkout");
        game.Expect(game.Sees("No money is charged"), "the store says that it charges nothing");
        game.Press("Checkout/Cancel");
        game.Reach("TopBar/Wallet");
        // The balance and the purchase flag are both checked, as a cancel could leave the first
        // alone and still mark the player as a buyer.
        game.Expect(Record.TotalPoints == before && !Record.IsInAppPurchased, "a cancel changes nothing");

        game.Press("TopBar/Wallet");
        game.Press("Store/Pack2");
        game.Press("Checkout/Confirm");
        game.CloseMessage("Purchase Successfull.", "pack");
        game.ExpectEqual($"{before + SecondPack}", game.Read("TopBar/Balance"), "the top bar's balance");
        game.Expect(
            !game.LogLines.Skip(logged).Any(line => line.StartsWith("error:", StringComparison.Ordinal)),
            "a cancel and a purchase log no error"
        );
        game.Restart();
        game.ReachHome();
        game.ExpectEqual(before + SecondPack, Record.TotalPoints, "the balance after a restart");
    }

    private static void SkipMatch(GameDriver game)
    {
        // The number of warm-up matches already won. The map counts its entries from one, so with
        // 0 won the next match is Entry1, and a skip must raise the number to 1.
        int won = Career.WarmupLevel.CurrentMatcheOrTournament;
        game.OpenCareer();
        game.OpenClubMap(PlayerLevel.WARMUP);
        game.Press($"ClubMap/Entry{won + 1}");
        game.Press("PreMatch/Skip");
        game.Reach("SkipPanel/BuySkip");
        game.Wait(0.5f);
        game.Shot("skip-offer");
        game.Press("SkipPanel/BuySkip");
        game.Reach("Confirmation/Yes");
        game.Wait(0.5f);
        game.Shot("skip-question");
        game.Press("Confirmation/Yes");
        game.Press("Checkout/Cancel");
        // A cancelled checkout leads back to the skip offer, which is where AskToSkip has to
        // begin.
        game.Reach("SkipPanel/BuySkip");
        game.ExpectEqual(won, Career.WarmupLevel.CurrentMatcheOrTournament, "the matches won after a cancel");

        AskToSkip();
        game.Wait(1);
        game.Shot("skip");
        game.Press("Checkout/Confirm");
        game.ReachClubMap();
        game.Shot("skipped");
        // The new count is read only after the restart, so it proves that the skipped match was
        // saved as won, not merely shown so on the map.
        game.Restart();
        game.ReachHome();
        game.ExpectEqual(won + 1, Career.WarmupLevel.CurrentMatcheOrTournament, "the matches won after a restart");

        // Repeats the two presses that lead from the offer to the checkout, without the pictures
        // taken the first time.
        void AskToSkip()
        {
            game.Press("SkipPanel/BuySkip");
            game.Press("Confirmation/Yes");
        }
    }

    private static void BuyStarterPack(GameDriver game)
    {
        game.ClearTheWayTo("Home/StarterPack");
        game.Press("Home/StarterPack");
        game.Wait(1);
        game.Shot("starter-pack");
        game.Press("StarterPack/Buy");
        game.Reach("Checkout/Cancel");
        // Here the checkout is cancelled with the back action instead of its button, and this must
        // also buy nothing.
        game.Back();
        game.Wait(1);
        game.Expect(!Record.HasPurchasedStarterPack, "a cancel buys nothing");
        // The offer is still open after the cancel, and a second press on it must not open another
        // checkout. That is why it is closed and opened again below before the real purchase.
        game.Press("StarterPack/Buy");
        game.Wait(1);
        game.Expect(!game.IsVisible("Checkout"), "the offer starts one purchase each time that it opens");

        game.Press("StarterPack/Close");
        game.Reach("Home/StarterPack");
        game.Press("Home/StarterPack");
        game.Press("StarterPack/Buy");
        game.Press("Checkout/Confirm");
        // The two messages come one after the other, balls first and then energy, and each must be
        // closed before the shop shows the racket.
        game.CloseMessage("Purchase Successful.", "starter-balls");
        game.CloseMessage("infinite energy for 24 hrs.", "starter-energy");
        game.Wait(3);
        game.Shot("starter-racket");
        var wheel = Game.Screens.GuiManager.instance.batSelectionListPanel;
        // The pattern also fails when there is no panel at all. It needs StarterRacket to stay a
        // constant.
        game.Expect(wheel is { IsRunning: true, currentBatId: StarterRacket }, "the shop shows the new racket");
        game.Expect(Record.BatUpgrades[StarterRacket].IsUnlock, "the racket is unlocked");
        // Two steps back are needed from the shop to the home screen, with time between them for
        // the first to finish.
        game.Press("TopBar/Back");
        game.Wait(2);
        game.Press("TopBar/Back");
        game.ReachHome();
        game.Expect(!game.IsVisible("Home/StarterPack"), "the offer's button has gone");
    }
}
