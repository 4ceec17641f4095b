/*
 * Checks the mapping from window fractions to screen points and the way finger events become touch
 * changes. Events between two frames are gathered and reported by the next Step, as one change per
 * finger at most.
 */
using Velotta.Engine;
using Velotta.Engine.Inputs;

namespace Velotta.Tests.Engine;

public sealed class InputTests : WorldTest
{
    [Theory]
    [InlineData(1280, 720, 1920)]
    [InlineData(1024, 768, 1440)]
    [InlineData(3440, 1440, 2580)]
    public void PointsAreInAScreen1080HighWithItsOriginBottomLeft(int width, int height, float screenWidth)
    {
        World.Display.Resize(width, height);

        // Fractions count down from the top, but points count up from the bottom. The height is
        // 1080 in every window, so 1024 by 768 becomes 1440 wide.
        Assert.Equal(new Vector2(0, 1080), World.Display.FromWindowFraction(Vector2.Zero));
        Assert.Equal(new Vector2(screenWidth, 0), World.Display.FromWindowFraction(Vector2.One));
        Assert.Equal(new Vector2(screenWidth / 4, 270), World.Display.FromWindowFraction(new(0.25f, 0.75f)));
    }

    [Fact]
    public void EachFingerChangesAtMostOnceAFrameAndOnlyWhenItMoves()
    {
        List<string> changes = [];
        World.Input.TouchChanged += touch => changes.Add($"{touch.Id} {touch.Phase} {touch.Position.X}");
        string Frame()
        {
            Step();
            string seen = string.Join(", ", changes);
            changes.Clear();
            return seen;
        }

        World.Input.FingerDown(1, new(100, 100));
        World.Input.FingerDown(2, new(500, 100));
        Assert.Equal("1 Began 100, 2 Began 500", Frame());

        foreach (float x in (float[])[110, 120, 130])
            World.Input.FingerMove(1, new(x, 100));
        // This finger reports the place where it already is, which must not raise a change.
        World.Input.FingerMove(2, new(500, 100));
        Assert.Equal("1 Moved 130", Frame());
        Assert.Equal("", Frame());

        World.Input.FingerUp(1, new(130, 100));
        World.Input.FingerMove(2, new(520, 100));
        Assert.Equal("1 Ended 130, 2 Moved 520", Frame());
        Assert.Equal("", Frame());
        // A lifted finger is still reported as Ended in its last frame and has left the list by
        // the next.
        Assert.Equal([2L], World.Input.Touches.Select(touch => touch.Id));
    }
}
