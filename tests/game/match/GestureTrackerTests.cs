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
        Move(0, 2800, frames: 2);
        // The stroke that begins at the turn has taken no time yet, however far the finger went.
        Assert.Equal(1, tracker.Speed(now));

        Move(0, 2800);
        Assert.Equal(10, tracker.Speed(now), 0.01f);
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
            tracker.CheckDirection(finger, now);
        }
    }
}
