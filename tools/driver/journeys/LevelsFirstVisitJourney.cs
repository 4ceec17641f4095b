/*
 * Follows a new player from the home screen through the daily reward, the guide, the tutorial
 * level and the first locked level, then restarts to see what was kept. The guide leads most of
 * the way, so the order of presses is the order in which its steps appear. ClaimFirstDay checks
 * the reward against the record, and ExpectNextLevelOpen runs both before and after the restart,
 * so that the second run proves that the progress was saved.
 */
using Velotta.Game.Levels;
using Velotta.Game.Screens;

namespace Velotta.Driver.Journeys;

/// <summary>A first look at the challenge levels: the day's reward, the welcome hint, the tutorial and its success.</summary>
public sealed class LevelsFirstVisitJourney() : Journey("levels-first-visit")
{
    protected override void Prepare(GameDriver game) => game.LaySavedGame(SavedStage.Home);

    protected override void Play(GameDriver game)
    {
        game.ReachHome();
        game.Press("Levels");
        game.Shot("fetching");
        game.WaitFor("LevelMap");
        var week = Rewards.LoadWeek();
        ClaimFirstDay(game, week[0]);

        game.Reach("Guide/GuideContinue");
        game.PosedShot("welcome");
        game.Press("Guide/GuideContinue");
        game.Reach("Guide/GuideTarget");
        game.PosedShot("welcome-level");
        game.FollowGuide();
        game.WaitFor("LevelInfo/Play");
        game.PosedShot("tutorial-info");
        game.FollowGuide();
        game.WaitUntil(() => !LevelManager.Instance.isLevelOver, "the tutorial has begun");
        game.Wait(1);
        game.Shot("tutorial");
        game.Press("Guide/GuideContinue");
        game.Wait(1.5f);
        // The hint is matched by a part of its text, so the rest of its wording may change without
        // failing the journey.
        game.ExpectEqual(true, game.Read("TaskHint").Contains("Hold and drag"), "the move that the level waits for");
        game.Shot("tutorial-task");
        game.WinLevel();
        game.Reach("UpgradeUnlocked/Continue");
        game.Wait(BatTogglePoint.UnlockSeconds);
        game.PosedShot("upgrade-unlocked");
        game.Press("UpgradeUnlocked/Continue");
        game.WaitUntilGone("UpgradeUnlocked");
        game.PosedShot("success");
        game.LeaveSuccess();
        game.Reach("Guide/GuideTarget");
        game.PosedShot("replay-hint");
        game.FollowGuide();
        game.ExpectEqual("LEVEL 1-2", game.Read("LevelInfo/LevelNo"), "the level to replay");
        // Going back closes the level's panel without replaying it, so the record still holds a
        // single cleared level for the check below.
        game.Back();
        game.WaitUntilGone("LevelInfo");
        ExpectNextLevelOpen(game);
        game.Press("LevelMap/Level3");
        game.Reach("UnlockHint/Ok");
        game.PosedShot("locked");
        game.Press("UnlockHint/Ok");
        game.Press("LevelMap/TicketBox");
        game.Reach("TicketHint/Go");
        game.PosedShot("ticket-box");
        game.Press("TicketHint/Go");

        // Read after the claim and the tutorial's win, so the text to compare after the restart
        // includes what both of them paid.
        string coins = game.Read("LevelMap/Coins");
        game.Restart();
        game.OpenLevelMap();
        game.ExpectEqual(coins, game.Read("LevelMap/Coins"), "the coins after a restart");
        // A reward or hint that wrongly came back might need a moment to appear; without the wait,
        // the two checks for absence could pass too early.
        game.Wait(1);
        game.Expect(!game.IsVisible("DailyReward"), "the day's reward is paid once");
        game.Expect(!game.IsVisible("Guide"), "the welcome hint is given once");
        ExpectNextLevelOpen(game);
    }

    private static void ClaimFirstDay(GameDriver game, Rewards reward)
    {
        game.Reach("DailyReward/Claim");
        game.PosedShot("daily-reward");
        // Both amounts are copied before the press, as the claim changes the record. With 100
        // coins and a reward of 50, the label must read "150".
        var (coins, gems) = (game.LevelRecord.PC, game.LevelRecord.SC);
        game.Press("DailyReward/Claim");
        game.WaitUntilGone("DailyReward");
        game.ExpectEqual($"{coins + reward.pc}", game.Read("LevelMap/Coins"), "the coins after the first day");
        game.ExpectEqual(gems + reward.sc, game.LevelRecord.SC, "the gems after the first day");
    }

    private static void ExpectNextLevelOpen(GameDriver game)
    {
        game.ExpectEqual(1, game.LevelRecord.playerProgress.Count, "the cleared levels");
        var buttons = GuiManager.instance.levelSelectionView.levelButtons;
        // The buttons count from zero while the map counts from one: index 1 is level 2 and index
        // 2 is level 3.
        game.Expect(!buttons[1].padlock.Active && buttons[2].padlock.Active, "level 2 is open, and level 3 not yet");
    }
}
