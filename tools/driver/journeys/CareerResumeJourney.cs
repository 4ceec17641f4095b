/*
 * Carries one interstate round through several interruptions, each starting from the score that
 * the last one restored. PlayUntil steers the score by the bot's skill: the loser lets the
 * opponent score, the expert scores for the user. ResumeAfterRestart then closes the game, walks
 * back to the round and compares all four numbers.
 */
namespace Velotta.Driver.Journeys;

/// <summary>A best-of-three is left, and its window closed, at several moments; each time it goes on where it was.</summary>
public sealed class CareerResumeJourney() : Journey("career-resume")
{
    private static GameManager Match => GameManager.instance;
    private static (int User, int Cpu, int UserSets, int CpuSets) Score =>
        (Match.userPoints, Match.aiPoints, Match.UserSet, Match.CpuSet);

    protected override void Prepare(GameDriver game) => game.LaySavedGame(SavedStage.Unlocked);

    protected override void Play(GameDriver game)
    {
        game.OpenCareer();
        game.OpenClubMap(PlayerLevel.INTERSTATE);
        game.PayForClub(1);
        game.BeginRound();

        PlayUntil(game, BotSkill.Loser, () => Match.aiPoints == 2);
        // Kept before the match is abandoned, so the comparison does not depend on what leaving
        // does to the manager.
        var left = Score;
        game.AbandonMatch();
        game.ClearTheWayTo("Chart/Play");
        game.Wait(1);
        game.Shot("left");
        ResumeAfterRestart(game, left);

        PlayUntil(game, BotSkill.Expert, () => Match.userPoints == 2);
        // No abandoning this time: the window closes in the middle of play. Score is evaluated
        // before the call, and so before the restart.
        ResumeAfterRestart(game, Score);

        // The set is counted at once, and its points stay on the board until the popup.
        PlayUntil(game, BotSkill.Loser, () => Match.CpuSet == 1);
        game.AbandonMatch();
        // Written out because Score would still hold the finished set's points here. The next set
        // must start at 0-0 with the opponent's set kept.
        ResumeAfterRestart(game, (0, 0, 0, 1));

        PlayUntil(game, BotSkill.Expert, () => Match.UserSet == 1);
        game.Reach("SetFinish/Continue");
        game.Wait(1);
        game.Shot("between-sets");
        // One set was lost before the restart and one is won now, so the standing is level and
        // reads "each".
        game.ExpectEqual("each", game.Read("SetFinish/Lead"), "the standing in sets");
        game.Press("SetFinish/Continue");
        game.WaitUntil(() => Match.isGameRunning, "the third set is under way");
        game.ExpectEqual((0, 0, 1, 1), Score, "the score of the third set");
    }

    private static void PlayUntil(GameDriver game, BotSkill skill, Func<bool> condition) =>
        new Bot(game, new MatchSight(), skill).PlayUntil(condition, "the score is reached");

    private static void ResumeAfterRestart(GameDriver game, (int, int, int, int) expected)
    {
        game.Restart();
        game.OpenCareer();
        game.OpenClubMap(PlayerLevel.INTERSTATE);
        // The entry was paid for at the start, so it is pressed directly, without paying the fee
        // again.
        game.Press("ClubMap/Entry1");
        game.BeginRound();
        game.ExpectEqual(expected, Score, "the resumed score");
    }
}
