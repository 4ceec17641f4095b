/*
 * Takes one achievement from earning to claiming on a prepared save. Prepare leaves the first
 * racket a single spin level short; Play buys that level, waits for the banner, claims the reward,
 * then restarts the game and looks again. ExpectClaimed makes the same checks both times, against
 * a balance worked out before the claim.
 */
namespace Velotta.Driver.Journeys;

/// <summary>A player wins a star with the last upgrade of the first racket, and claims its reward once.</summary>
public sealed class AchievementsJourney() : Journey("achievements")
{
    private const string Row = "Achievements/BIGGER_BETTER";
    private const int FirstReward = 1000;

    private static TableTennisData Record => DataManager.instance.tableTennisData;

    protected override void Prepare(GameDriver game) =>
        game.LaySavedGame(
            SavedStage.Unlocked,
            data =>
            {
                var racket = data.tableTennisData.BatUpgrades[0];
                racket.PowerUpgradeLevel = racket.ControlUpgradeLevel = BatUpgrade.TopLevel;
                // One level below the top, so that the single BuySpin press in Play completes the
                // racket.
                racket.SpinUpgradeLevel = BatUpgrade.TopLevel - 1;
                data.achievementData.UpdateAchievementValues(AchievementType.SMASHER_MASTER, 28);
                data.WriteAchievementsData();
            }
        );

    protected override void Play(GameDriver game)
    {
        game.OpenRackets();
        game.Go("RacketWheel/Upgrade", "RacketUpgrades/BuySpin");
        game.Press("RacketUpgrades/BuySpin");
        game.WaitForText("biger and better Complete");
        game.Wait(1);
        game.Shot("banner");

        game.Reach($"{Row}/Claim");
        game.Wait(1);
        game.Shot("list");
        // Read after the purchase and before the claim, so that only the reward is added: 200
        // points must become 1200.
        long balance = Record.TotalPoints + FirstReward;
        game.Go($"{Row}/Claim", "Message/Close");
        game.Shot("claimed");
        ExpectClaimed(game, balance);

        // Passing the same checks after a restart shows that the claim and the balance were saved.
        game.Restart();
        game.ReachHome();
        game.Go("Home/Achievements", "Achievements/Close");
        ExpectClaimed(game, balance);
        game.TurnWheel(GameDriver.PointOf(game.WaitFor("Achievements/List")), -20);
        game.Wait(1);
        game.Shot("list-end");
        game.Back();
        game.WaitUntilGone("Achievements/List");
    }

    private static void ExpectClaimed(GameDriver game, long balance)
    {
        game.ExpectEqual(balance, Record.TotalPoints, "the balance");
        game.Expect(!game.IsVisible($"{Row}/Claim"), "the reward cannot be claimed again");
        game.ExpectEqual("5000", game.Read($"{Row}/Reward"), "the next reward");
    }
}
