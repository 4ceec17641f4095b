/*
 * Exercises the computer opponent, from single random choices up to played rallies. One test draws
 * plans straight from ReturnRules.Choose, while others start a match, let a swipe or the bot bring
 * the ball to the opponent and then read its state, its events or the score. The career test only
 * compares configuration data, level against level. The demo test puts a second kind of opponent
 * in the match's back seat and plays against that one.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class OpponentTests : MatchTest
{
    [Theory]
    [InlineData(BallHitType.SIMPLE, false, 0)]
    [InlineData(BallHitType.SWIRL, false, 0)]
    [InlineData(BallHitType.POWERSHOT, false, 0.49)]
    [InlineData(BallHitType.SIMPLE, true, 0.49)]
    [InlineData(BallHitType.FASTSWIRL, true, 0.49)]
    public void OnlyAPowerShotForcesAnErrorEarlyInARally(BallHitType stroke, bool mayErr, double errors)
    {
        const int Draws = 4000;
        // Choose is random, so the share of 4000 draws is compared, not one result. For 0.49 the
        // tolerance is 0.049, about six standard deviations; for 0 it is 0, so a single planned
        // error fails the case.
        int count = Enumerable
            .Range(0, Draws)
            .Count(_ =>
                ReturnRules.Choose(new AiReturn(), stroke, mayErr) is ReturnPlan.IntoNet or ReturnPlan.OffTable
            );
        Assert.Equal(errors, (double)count / Draws, tolerance: errors / 10);
    }

    [Theory]
    [InlineData(100, AiErrorType.BALL_IN_THE_NET)]
    [InlineData(0, AiErrorType.OUTSIDE_THE_TABLE)]
    public void APlannedErrorLosesThePoint(int netShare, AiErrorType error)
    {
        // The two ranges meet at netShare. With 100 the net range is 0 to 100 and the outside
        // range only 100 to 101; with 0 the net range shrinks to nothing and the outside range
        // covers it all.
        var rules = new AiReturn
        {
            ballInTheNet = new(0, netShare),
            outsideTheTable = new(netShare, 101),
            rallyCount = new(0, 0),
        };
        BareMatch.Begin(DifficultyLevel.EASY, isSwipe: true, new AiConfig { aiReturn = rules });
        Game.Step(2);
        Swipe();
        WaitForDecision();
        Assert.Equal((error, (1, 0)), (Opponent.aiErrorType, Score));
    }

    [Fact]
    public void TheWarmUpStrokeIsHeardButNotCountedTowardsTheAchievements()
    {
        Begin();
        var (counted, heard) = (0, 0);
        AchievementManager.onBallHit += () => counted++;
        TableTennisAI.onAIHits += () => heard++;
        Opponent.HitBallDummy();
        Assert.Equal((0, 1), (counted, heard));
    }

    [Fact]
    public void TheCareersOpponentsRiseFromLevelToLevel()
    {
        var levels = Enum.GetValues<PlayerLevel>()
            .Select(level => Match.aiConfigRefences.Of(level).Select(pack => pack.aiConfiguration).ToList())
            .ToList();
        // Zip with Skip(1) pairs each level with the next one. Game speed is compared between the
        // last packs of both levels, movement speed and the outside range between their first.
        foreach (var (easier, harder) in levels.Zip(levels.Skip(1)))
        {
            Assert.True(easier[^1].aiSpeed.gameSpeed < harder[^1].aiSpeed.gameSpeed);
            Assert.True(easier[0].aiSpeed.movementSpeed.minValue < harder[0].aiSpeed.movementSpeed.minValue);
            Assert.True(easier[0].aiReturn.outsideTheTable.maxValue > harder[0].aiReturn.outsideTheTable.maxValue);
        }
    }

    [Fact]
    public void TheDemoOpponentServesAndReturnsWithoutAConfiguration()
    {
        var (layout, court) = (RacketLayout.Opponent(), Match.Court);
        // The demo opponent gets its own box and holder but borrows the court, the camera and the
        // hidden opponent's two targets.
        var parts = new RacketParts
        {
            Player = Player.AI,
            Camera = MainCamera.instance,
            DragDetector = User.dragDetector,
            Box = layout.Box,
            Holder = layout.Holder,
            Court = court,
            BallTarget = Opponent.ballTargetPosition,
            ServiceTarget = Opponent.serviceTargetPosition,
        };
        Begin();
        Opponent.Hide();
        var demo = Match.simplePlayObject.AddChild(layout.Root).Add(new TableTennisAI_Demo(parts));
        Match.backPlayer = demo;
        var (serves, returns) = (0, 0);
        TableTennisAI_Demo.onAIServiceHits += () => serves++;
        TableTennisAI_Demo.onAIHits += () => returns++;

        demo.StartService();
        PlayUntil(() => returns == 1, BotSkill.Expert with { Ambition = 0 });
        // The serve and the return both raise hitCounter, hence 2 after one of each.
        Assert.Equal((1, 2, (0, 0)), (serves, demo.hitCounter, Score));
    }
}
