/*
 * Follows the energy down to nothing and back up, and each step depends on the amount the last one
 * left. It starts at the cost of one match, falls to 0, rises by one refill when the clock is
 * moved, falls to 0 again with another match, and is filled by a drink. WaitForRefill also relies
 * on BeRefused ending on the screen before a match.
 */
namespace Velotta.Driver.Journeys;

/// <summary>A player runs out of energy, is refused a match, and refills by waiting and by purchase.</summary>
public sealed class EnergyJourney() : Journey("energy")
{
    /// <summary>
    /// Both records are looked up on each use, so after the restart they read the newly loaded
    /// game.
    /// </summary>
    private static TableTennisData Record => DataManager.instance.tableTennisData;
    private static Energy Energy => DataManager.instance.Career.UserEnergy;

    protected override void Prepare(GameDriver game) =>
        game.LaySavedGame(SavedStage.Unlocked, data => data.Career.UserEnergy.TotalEnergy = Energy.MatchCost);

    protected override void Play(GameDriver game)
    {
        RunOut(game);
        BeRefused(game);
        WaitForRefill(game);
        BuyDrink(game);

        game.Restart();
        // The wallet figure is what the drink leaves of SavedGames.UnlockedBalance, so it changes
        // with either the opening balance or the price.
        game.ExpectEqual(
            (Energy.Full, 15_000L),
            (Energy.TotalEnergy, Record.TotalPoints),
            "the saved energy and wallet"
        );
    }

    private static void RunOut(GameDriver game)
    {
        game.StartQuickMatch();
        // Checked while the match is still on: the energy is taken at the start, and abandoning
        // gives none back.
        game.ExpectEqual(0, Energy.TotalEnergy, "the energy after the last match");
        game.AbandonMatch();
    }

    private static void BeRefused(GameDriver game)
    {
        game.OpenQuickMatch();
        game.Go("PreMatch/Play", "Message/Close");
        game.Shot("refused");
        game.Go("Message/Close", "EnergyShop/Close");
        game.Shot("shop");
        game.Back();
        game.Reach("PreMatch/Play");
        game.Expect(!GameManager.instance.isGameRunning, "no match has begun");
    }

    private static void WaitForRefill(GameDriver game)
    {
        // The clock is moved instead of waited for, by just one refill period, so exactly one step
        // must arrive.
        game.Clock.Advance(TimeSpan.FromMinutes(Energy.DefaultRefillMinutes));
        game.WaitUntil(() => Energy.TotalEnergy == Energy.RefillStep, "an hour has brought one bar");
        // Spends the refill at once, so that the shop is visited with 0 energy.
        game.BeginMatch();
        game.AbandonMatch();
        game.ReachHome();
    }

    private static void BuyDrink(GameDriver game)
    {
        game.Press("TopBar/Energy");
        game.Go("EnergyShop/Infinite", "Message/Close");
        game.Shot("too-dear");
        game.ExpectEqual(
            (0, SavedGames.UnlockedBalance),
            (Energy.TotalEnergy, Record.TotalPoints),
            "energy and wallet"
        );
        // The refusal leaves the store open beneath its message, so both are closed before the
        // energy shop is opened again.
        game.Press("Message/Close");
        game.Press("Store/Close");

        game.Press("TopBar/Energy");
        game.Go("EnergyShop/Orla Drink", "Message/Close");
        game.Shot("refilled");
        game.ReachHome();
        game.ExpectEqual("10", game.Read("TopBar/Amount"), "the gauge");
    }
}
