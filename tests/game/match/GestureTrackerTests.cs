using Velotta.Game.Common;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class GestureTrackerTests
{
    private const double Frame = 0.02;

    private readonly GestureTracker tracker = new();
    private Vector2 finger = new(500, 500);
    private double now;

    public GestureTrackerTests()
    {
        tracker.SetPositions(finger);
        tracker.ResetTouch(finger, now);
    }

    [Theory]
    [InlineData(false, 2800, 10)]
    [InlineData(false, 1400, 5.5f)]
    [InlineData(true, 4000, 5.5f)]
    public void SpeedDependsOnTheControl(bool isSwipe, float pixelsPerSecond, float speed)
    {
        tracker.IsSwipe = isSwipe;
        Move(0, pixelsPerSecond);
        Assert.Equal(speed, tracker.Speed(now), 0.01f);
    }

    [Fact]
    public void AStrokeThatHasJustBegunHasTheLowestSpeedAndNoDirection()
    {
        Assert.Equal(1, tracker.Speed(now));
        tracker.IsSwipe = true;
        Assert.Equal(Vector3.Zero, tracker.Direction);
    }

    [Fact]
    public void SpeedIsMeasuredFromWhereTheFingerTurned()
    {
        Move(0, -100, frames: 50);
        Move(0, 2800, frames: 1);
        // The first step after the turn already belongs to the new stroke, and the slow pull before it does not.
        Assert.Equal(10, tracker.Speed(now), 0.01f);
    }

    [Theory]
    [InlineData(30, 0, -300)]
    [InlineData(60, 0, -300)]
    [InlineData(144, 0, -300)]
    [InlineData(30, 400, 0)]
    [InlineData(60, 400, 0)]
    [InlineData(144, 400, 0)]
    public void TheSameTimedDragGivesTheSameStrokeAtEveryFrameRate(int framesPerSecond, float leadX, float leadY)
    {
        // The finger rests, leads the racket into place (drawing back, or sideways without any turn) and swings
        // through; the racket meets the ball in the first frame after a given moment.
        const double Rest = 1 / 6.0;
        const double Swing = 1 / 3.0;
        const double Meeting = Swing + 0.15;
        const float Through = 2000;
        var lead = new Vector2(leadX, leadY);
        Vector2 FingerAt(double time) =>
            new Vector2(500, 500)
            + lead * (float)(Math.Clamp(time, Rest, Swing) - Rest)
            + Vector2.UnitY * Through * (float)Math.Max(0, time - Swing);

        var drag = new GestureTracker();
        var seen = FingerAt(0);
        drag.SetPositions(seen);
        drag.ResetTouch(seen, 0);
        double time = 0;
        for (int index = 1; time < Meeting; index++)
        {
            // A finger is reported only when it has moved.
            time = index / (double)framesPerSecond;
            if (FingerAt(time) == seen)
                continue;
            seen = FingerAt(time);
            drag.SetPositions(seen);
            drag.CheckDirection(seen, time, 1f / framesPerSecond);
        }

        Assert.Equal(1 + 9 * Through / 2800, drag.Speed(time), 0.01f);
        Assert.Equal(0, drag.Direction.X, 0.001f);
        Assert.Equal(1, drag.Direction.Z, 0.001f);

        // A racket that stopped a moment ago still strikes with the swing; one held still meets the ball at the lowest.
        Assert.Equal(1 + 9 * Through / 2800, drag.Speed(time + 0.05), 0.01f);
        Assert.Equal(1, drag.Speed(time + 0.15), 0.01f);
    }

    [Theory]
    [InlineData(false, -2000, 0, 8, SpinSide.LEFT)]
    [InlineData(false, 1, 0, 6.5f, SpinSide.RIGTH)]
    [InlineData(false, 2000, 220, 0, SpinSide.RIGTH)]
    [InlineData(true, 2000, 0, 0, SpinSide.RIGTH)]
    public void OnlyALevelDragSpins(bool isSwipe, float x, float y, float depth, SpinSide side)
    {
        tracker.IsSwipe = isSwipe;
        Move(x, y);
        Assert.Equal(depth, tracker.SpinDepth(now), 0.01f);
        Assert.Equal(side, tracker.LastStepSide);
    }

    private void Move(float xPerSecond, float yPerSecond, int frames = 6)
    {
        for (int i = 0; i < frames; i++)
        {
            (finger, now) = (finger + new Vector2(xPerSecond, yPerSecond) * (float)Frame, now + Frame);
            tracker.SetPositions(finger);
            tracker.CheckDirection(finger, now, (float)Frame);
        }
    }
}
