namespace Velotta.Driver;

/// <summary>One finger, which moves in whole pixels and no faster than an arm.</summary>
internal sealed class BotHand(GameDriver game, long finger)
{
    private const float TopSpeed = 3000;

    private bool isDown;

    public Vector2 Point { get; private set; }

    public void Press(Vector2 point)
    {
        Lift();
        (Point, isDown) = (point, true);
        game.FingerDown(Vector2.Round(point), finger);
    }

    /// <summary>One frame's move towards a point. A lifted finger comes down on it.</summary>
    public void Approach(Vector2 point, float pixelsPerSecond = TopSpeed)
    {
        if (!isDown)
        {
            Press(point);
            return;
        }

        Point = Maths.MoveTowards(Point.WithZ(0), point.WithZ(0), pixelsPerSecond * game.FrameSeconds).XY;
        game.FingerMove(Vector2.Round(Point), finger);
    }

    public void Lift()
    {
        if (isDown)
            game.FingerUp(Vector2.Round(Point), finger);
        isDown = false;
    }
}
