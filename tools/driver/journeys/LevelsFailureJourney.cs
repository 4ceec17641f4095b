/*
 * Plays one saved game through a lost level, a replay, a revive, a level left halfway and a quick
 * match, following the energy from 5 down to 4 and back to 5. Play runs the steps in a fixed
 * order, since each one starts on the screen where the last one ended: the replay needs the
 * failure panel, and the quick match needs the map to have been left. The checks on energy also
 * build on each other, so a step added or moved changes the numbers that later steps expect.
 */
using Velotta.Game.Levels;
using Velotta.Game.Screens;

namespace Velotta.Driver.Journeys;

/// <summary>
/// The ways a level can go wrong: time runs out, a rally breaks, the level is lost and costs energy, which comes back
/// with time. Then a level is left from its pause menu, and a quick match afterwards is an ordinary one.
/// </summary>
public sealed class LevelsFailureJourney() : Journey("levels-failure")
{
    private const int TimedLevel = 2;
    private const int UnbrokenLevel = 5;
    private static readonly TimeSpan RefillPeriod = TimeSpan.FromSeconds(LevelPlayerData.SecondsPerEnergy);

    private static LevelManager Level => LevelManager.Instance;
    private static GuiManager Hub => GuiManager.instance;

    protected override void Prepare(GameDriver game) =>
        game.LayLevelProgress([3, 1, 1, 1, 0], stage: SavedStage.Unlocked);

    protected override void Play(GameDriver game)
    {
        game.OpenLevelMap();
        game.ExpectEqual("5", game.Read("LevelEnergy"), "the energy at first");
        RunOutOfTime(game);
        ReplayAndWin(game);
        Revive(game);
        PauseAndLeave(game);
        PlayQuickMatch(game);

        // The refill began with the failure in RunOutOfTime, so one period and a minute to spare
        // gives back the single energy lost: 4 becomes 5.
        game.Restart(away: RefillPeriod + TimeSpan.FromMinutes(1));
        game.OpenLevelMap();
        game.ExpectEqual("5", game.Read("LevelEnergy"), "the energy after half an hour away");
    }

    private static void RunOutOfTime(GameDriver game)
    {
        game.StartLevel(TimedLevel);
        game.ExpectEqual("01 : 00", game.Read("LevelDisplay/Time"), "the clock before the first stroke");
        // The first offer is taken and the second refused, as only a refusal leads to the failure
        // panel. The clock must read exactly 30 seconds straight after the first, before play has
        // used up any of them.
        WaitForOffer(game);
        game.PosedShot("extra-time");
        game.ExpectEqual(0, Time.Scale, "the speed while the offer waits");
        game.Press("LevelOffer/Yes");
        game.ExpectEqual("00 : 30", game.Read("LevelDisplay/Time"), "the clock after extra time");
        game.Expect(Time.Scale > 0, "play goes on");

        WaitForOffer(game);
        game.Press("LevelOffer/No");
        game.Reach("LevelFailed/PlayAgain");
        game.PosedShot("failed");
        game.ExpectEqual(4, game.LevelRecord.energy, "the energy after a failure");
        game.Expect(game.LevelRecord.RefillStart is > 0, "the refill has started");
    }

    /// <summary>
    /// The weak bot plays on until the popup is up. The same popup serves extra time and revive, so
    /// the level chosen decides which offer is meant.
    /// </summary>
    private static void WaitForOffer(GameDriver game) =>
        game.PlayLevelUntil(BotSkill.Loser, () => Hub.gamePlayLevelView.levelPopUpView.IsShown, "an offer is made");

    private static void ReplayAndWin(GameDriver game)
    {
        // Starts from the failure panel that RunOutOfTime leaves open, not from the map.
        game.Press("LevelFailed/PlayAgain");
        game.ExpectEqual($"LEVEL {TimedLevel}-2", game.Read("LevelNo"), "the level played again");
        game.BeginLevel();
        game.WinLevel();
        game.LeaveSuccess();
        game.ExpectEqual("4", game.Read("LevelEnergy"), "the energy after a win");
    }

    private static void Revive(GameDriver game)
    {
        game.StartLevel(UnbrokenLevel);
        game.PlayLevelUntil(BotSkill.Loser, () => Hub.gamePlayLevelView.levelPopUpView.IsShown, "a rally is broken");
        game.PosedShot("revive");
        game.Press("LevelOffer/Yes");
        // The revive is proved twice: the level is not over, and it can still be won. Neither the
        // break nor the win may cost energy, as PauseAndLeave still expects 4.
        game.Expect(!Level.isLevelOver, "the level goes on after a revive");
        game.WinLevel();
        game.LeaveSuccess();
    }

    private static void PauseAndLeave(GameDriver game)
    {
        game.StartLevel(UnbrokenLevel);
        // Leaving in the middle of a rally, rather than before the serve, gives the later check
        // for a leftover ball and level something to find.
        game.PlayLevelUntil(BotSkill.Expert, () => Level.isServiceOver, "a rally is on");
        game.Press("LevelDisplay/Pause");
        game.Reach("Leave");
        game.PosedShot("pause");
        game.ExpectEqual(0, Time.Scale, "the speed under the pause menu");
        game.Press("Leave");
        game.ReturnToMap();
        game.ExpectEqual(1, Time.Scale, "the speed of the map");
        game.Expect(!Level.levelGameplayObject.IsLive && !LevelBall.Instance.Owner.IsLive, "the level is cleared away");
        game.ExpectEqual("4", game.Read("LevelEnergy"), "the energy after leaving, which is no failure");
        game.Press("LevelMap/Back");
    }

    private static void PlayQuickMatch(GameDriver game)
    {
        game.StartQuickMatch();
        // Compared with the game's own speed, so that a pause or the map's speed of 1 carried over
        // from the level would show up here.
        game.ExpectEqual(GameManager.instance.gameSpeed, Time.Scale, "the speed of a quick match");
        game.Expect(!Level.levelGameplayObject.IsLive, "no level racket in the match");
        game.WinMatch();
        game.ReachResult();
        game.LeaveResult();
        game.ReachHome();
    }
}
