/*
 * Lets the bot play real matches and judges the outcome by statistics, by the winner or by the
 * memory allocated. Each test boots its own game and disposes it at the end, so nothing carries
 * over between cases. The allocation tests first play past the opening, because only the frames
 * after it are held to zero bytes.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

/// <summary>Whole matches, played by the bot with the pointer.</summary>
public sealed class PlayTests
{
    [Theory]
    [InlineData(false, 30)]
    [InlineData(false, 144)]
    [InlineData(true, 30)]
    [InlineData(true, 144)]
    public void RalliesAreLegalAndEndAtAnyFrameRate(bool isSwipe, int frameRate)
    {
        using var game = BareMatch.Boot(new DriverOptions { FrameRate = frameRate });
        var tally = new RallyTally();
        BareMatch.Begin(DifficultyLevel.EASY, isSwipe);
        // Only the EASY match has its result asserted; the HARD one adds its rallies to the same
        // tally, so the limits below apply to both together.
        Assert.True(tally.Watch(game, BotSkill.Regular));
        BareMatch.Begin(DifficultyLevel.HARD, isSwipe);
        tally.Watch(game, BotSkill.Regular);

        Assert.Equal(0, tally.StuckPoints);
        Assert.InRange(tally.Serves.Value, 0.9, 1);
        Assert.InRange(tally.LegalStrokes, 0.93, 1);
        Assert.InRange(tally.MedianRally, 4, 20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBotWinsAndLosesAsItIsTold(bool isSwipe)
    {
        using var game = BareMatch.Boot();
        BareMatch.Begin(DifficultyLevel.HARD, isSwipe);
        game.WinMatch();
        BareMatch.Begin(DifficultyLevel.EASY, isSwipe);
        game.LoseMatch();
    }

    [Fact]
    public void AFlyingBallAllocatesNothing()
    {
        using var game = BareMatch.Boot();
        BareMatch.Begin(DifficultyLevel.EASY, isSwipe: true);
        var bot = new Bot(game, new MatchSight(), BotSkill.Expert with { Ambition = 0 });
        bot.PlayUntil(() => Time.RealNow > 10 && TableTennisPlayer.instance.rally == 2, "the user has returned");

        // The counter belongs to the current thread, so the frames must be stepped on this thread
        // for their allocations to show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(15);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A whole quick match from its screens against the Expert bot, with spin, serves, a full power bar and its power
    /// shots: once two points are over, no frame in which the ball flies makes anything.
    /// </summary>
    [Fact]
    public void AQuickMatchAllocatesNothingWhileTheBallFlies()
    {
        const float MatchSeconds = 900;
        using var game = new GameDriver();
        game.LaySavedGame(SavedStage.Unlocked, data => data.tableTennisData.IsInAppPurchased = true);
        game.Start();
        game.StartQuickMatch();
        var (match, ball) = (GameManager.instance, TableTennisBall.instance.rigidbody);
        var bot = new Bot(game, new MatchSight(), BotSkill.Expert);
        bot.PlayUntil(() => match.userPoints + match.aiPoints >= 2, "two points are over");

        var (flightFrames, allocations, wasBarFull) = (0, new List<long>(), false);
        // The condition doubles as a probe: on each check it samples the last step, and it ends
        // the play only when the match is over.
        bot.PlayUntil(
            () =>
            {
                // Frames between rallies, or with the ball held kinematic, may allocate and are
                // left out.
                if (match.IsRallyInPlay && !ball.IsKinematic)
                {
                    flightFrames++;
                    if (game.LastStep.Bytes > 0)
                        allocations.Add(game.LastStep.Bytes);
                }
                // A power shot empties the bar again, so the full state is latched here and not
                // read at the end.
                wasBarFull |= match.userPowerStrength == GameManager.FullPower;
                return match.isGameOver;
            },
            "the match is over",
            MatchSeconds
        );

        // These two checks keep the empty list from passing merely because little was played or no
        // power shot became possible.
        Assert.True(wasBarFull, "The power bar never filled.");
        Assert.True(flightFrames > 1000, $"Only {flightFrames} frames of flight.");
        Assert.Empty(allocations);
    }
}
