/*
 * Plays one run on one saved game through the adverts at home, a failing network, the bonus on a
 * result card, and the adverts that follow abandoned matches. The steps share the wallet, so each
 * of the first two and the bonus step reads Balance just before it acts and measures from there.
 * Energy is measured against the laid starting value instead, so nothing before EarnFreeRewards
 * may spend any. MeetInterstitials comes last because it ends with a purchase that stops those
 * adverts.
 */
using Velotta.Offline;

namespace Velotta.Driver.Journeys;

/// <summary>Rewarded adverts pay only when watched; interstitials are paced, and end with the first purchase.</summary>
public sealed class AdvertsJourney() : Journey("adverts")
{
    private const int StartingEnergy = 70;
    private const int VideoEnergy = 5;
    private const int InterstateVideoBalls = 80;
    /// <summary>
    /// In seconds, so 240. It is waited out before the first abandoned match and again after the
    /// purchase.
    /// </summary>
    private const float IntervalSeconds = 4 * 60;

    private static long Balance => DataManager.instance.tableTennisData.TotalPoints;
    private static int Energy => DataManager.instance.Career.UserEnergy.TotalEnergy;

    protected override void Prepare(GameDriver game) =>
        game.LaySavedGame(SavedStage.Unlocked, data => data.Career.UserEnergy.TotalEnergy = StartingEnergy);

    protected override void Play(GameDriver game)
    {
        game.ReachHome();
        CloseEarly(game);
        EarnFreeRewards(game);
        FindNoAdvert(game);
        EarnMatchBonus(game);
        MeetInterstitials(game);
    }

    private static void CloseEarly(GameDriver game)
    {
        long before = Balance;
        game.Press("Home/FreeGoldenBalls");
        game.WaitFor("Advert");
        // The game time is read on both sides of a two-second wait, so equal readings mean that
        // the game stood still behind the advert.
        double gameTime = Time.Now;
        game.Wait(2);
        game.Shot("rewarded");
        game.ExpectEqual(gameTime, Time.Now, "the game time behind the advert");
        game.Back();
        game.Wait(1);
        game.Expect(!game.IsVisible("Advert") && !game.IsVisible("Message"), "nothing follows an early close");
        game.ExpectEqual(before, Balance, "the balance after an early close");
    }

    private static void EarnFreeRewards(GameDriver game)
    {
        long before = Balance;
        game.Press("Home/FreeEnergy");
        game.WaitForText("Your reward is ready");
        game.Shot("watched");
        game.WatchAdvert();
        game.CloseMessage("You get free Energy.");
        game.Press("Home/FreeGoldenBalls");
        game.WatchAdvert();
        game.CloseMessage("You get free Golden Balls.", "reward");

        // The rewards are checked only after a restart, so both must have reached the saved game:
        // energy 70 + 5 = 75, and 80 more in the wallet.
        game.Restart();
        game.ReachHome();
        game.ExpectEqual(StartingEnergy + VideoEnergy, Energy, "the energy");
        game.ExpectEqual(before + InterstateVideoBalls, Balance, "the balance");
    }

    private static void FindNoAdvert(GameDriver game)
    {
        game.CloseMessage("from shop");
        // The cast holds only while the driver runs with the local network; another implementation
        // would throw here.
        var network = (LocalAdNetwork)OutsideServices.Current.Adverts;
        network.IsFailing = true;
        game.Press("Home/FreeEnergy");
        game.CloseMessage("Oops! No Ad available.", "none");
        // The bonus and the interstitials need a working network, so the failure is switched off
        // again before this step ends.
        network.IsFailing = false;
    }

    private static void EarnMatchBonus(GameDriver game)
    {
        game.StartQuickMatch();
        game.WinMatch();
        game.ReachResult();
        // Read once the result is up, so that the final comparison covers the bonus and not the
        // match before it.
        long before = Balance;
        // The amount comes from the label itself, so the wallet must grow by what the player was
        // promised. Parsing throws if the label holds anything but a number.
        long bonus = long.Parse(Game.Screens.GuiManager.instance.gameStatePopup.videoAdLabel.Text);
        game.Expect(bonus > 0, "a bonus is offered");
        game.Press("Result/WatchAd");
        game.Press("ButtonMessage/Confirm");
        game.WatchAdvert();
        game.CloseMessage("You get free Golden Balls.", "bonus");
        game.ReachHome();
        game.ExpectEqual($"{before + bonus}", game.Read("TopBar/Balance"), "the balance with the bonus");
    }

    // Every second abandoned match is due an advert.
    private static void MeetInterstitials(GameDriver game)
    {
        game.Wait(IntervalSeconds);
        game.Expect(!AbandonMeetsAdvert(game), "the first abandoned match brings no advert");
        game.Expect(AbandonMeetsAdvert(game), "the second brings one");
        game.Shot("interstitial");
        // Two more matches make one of them due by count, so only the interval can hold the advert
        // back. The && stops at the first advert seen, and then the second match is not played.
        game.Expect(!AbandonMeetsAdvert(game) && !AbandonMeetsAdvert(game), "no other comes within four minutes");

        game.ReachHome();
        game.Press("TopBar/Wallet");
        game.Press("Store/Pack1");
        game.Press("Checkout/Confirm");
        game.CloseMessage("Purchase Successfull.");
        // With the interval over and two more matches abandoned, both conditions for an advert are
        // met, and only the purchase can explain its absence.
        game.Wait(IntervalSeconds);
        game.Expect(!AbandonMeetsAdvert(game) && !AbandonMeetsAdvert(game), "none comes after a purchase");
    }

    /// <summary>
    /// Not a plain query: each call plays and abandons a match, and so moves the count on. An
    /// advert that appears is left open, which lets the caller picture it.
    /// </summary>
    private static bool AbandonMeetsAdvert(GameDriver game)
    {
        game.StartQuickMatch();
        game.AbandonMatch();
        game.Wait(2);
        return game.IsVisible("Advert");
    }
}
