/*
 * Checks how finger movement becomes racket roll, stroke time and swipe speed, and when a reset
 * clears the score. Each test starts a quick match by the inherited Begin, then calls the detector
 * directly or moves a finger through the driver and steps the game.
 */
using Velotta.Engine;
using Velotta.Engine.Inputs;
using Velotta.Game.Common;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class DragDetectorTests : MatchTest
{
    private static DragDetector Detector => User.dragDetector;

    [Fact]
    public void TheRacketRollsWithTheFingerAcrossTheScreen()
    {
        Begin();
        (float X, float Roll)[] cases = [(0, -10), (Screen.Width / 2f, -90), (Screen.Width, -170), (-100, -10)];
        // The roll falls by 160 degrees over the screen's width: halfway gives -10 - 80 = -90, and
        // a finger left of the edge counts as at 0.
        Assert.All(
            cases,
            row =>
            {
                Detector.SetRacketRotation(new Vector2(row.X, 300));
                Assert.Equal(row.Roll + 360, User.Owner.Euler.Z, 0.01f);
            }
        );
    }

    [Fact]
    public void TheStrokesTimeCountsFromItsStart()
    {
        Begin(isSwipe: false);
        Game.FingerDown(new Vector2(960, 300));
        Game.FingerMove(new Vector2(960, 320));
        Game.Step(2);
        double start = Time.Now;
        Game.Wait(1);
        Assert.Equal(Time.Now - start, Detector.GetTime(), 0.001);
    }

    [Fact]
    public void AResetStartsTheMatchAgainWhenAskedOrWhileAIsHeld()
    {
        Begin();
        Referee.UpdatePoints(HitTurn.PLAYER);
        Detector.Reset(false);
        Assert.Equal((1, 0), Score);

        Game.HoldKey(Key.A);
        Game.Step();
        // The held key does what the argument true does below, so the score is cleared although
        // false is passed.
        Detector.Reset(false);
        Game.ReleaseKey(Key.A);
        Assert.Equal((0, 0), Score);

        Referee.UpdatePoints(HitTurn.AI);
        Detector.Reset(true);
        Assert.Equal((0, 0), Score);
    }

    [Theory]
    [InlineData(MatchMode.SIMPLE, 2)]
    [InlineData(MatchMode.PRACTICE, 1)]
    public void InPracticeTheLiftOnlyEndsTheDrag(MatchMode mode, int drillMoves)
    {
        Begin(isSwipe: false);
        Match.matchMode = mode;
        int? counted = null;
        Game.FingerDown(new Vector2(500, 300));
        Game.FingerMove(new Vector2(520, 300));
        Game.Step(2);
        Detector.TimeDrag((_, moves) => counted = moves);
        for (int x = 540; x <= 920; x += 20)
        {
            Game.FingerMove(new Vector2(x, 300));
            Game.Step();
        }

        float speed = Detector.GetSwipeSpeed();
        // The lift lands 380 pixels beyond the last move. In a simple match that jump raises the
        // speed and the count ends at 2; in practice the speed does not rise and the count ends at
        // 1.
        Game.FingerUp(new Vector2(1300, 300));
        Game.Step(2);
        Assert.Equal((drillMoves, mode == MatchMode.SIMPLE), (counted, Detector.GetSwipeSpeed() > speed));
    }
}
