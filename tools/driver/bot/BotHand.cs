namespace Velotta.Driver;

/// <summary>What the bot plays with: something that comes down on a point, moves and lifts.</summary>
internal interface IBotHand
{
    Vector2 Point { get; }

    void Press(Vector2 point);

    /// <summary>One frame's move towards a point. A lifted hand comes down on it.</summary>
    void Approach(Vector2 point, float pixelsPerSecond = BotHand.TopSpeed);

    void Lift();
}

/// <summary>One finger, which moves in whole pixels and no faster than an arm.</summary>
internal sealed class BotHand(GameDriver game, long finger) : IBotHand
{
    public const float TopSpeed = 3000;

    private const float SecondsToNotice = 0.2f;

    private bool isDown;
    private double pressedAt;

    public Vector2 Point { get; private set; }

    /// <summary>A finger that came down on a closing popup never reaches the racket, so a player presses again.</summary>
    private bool IsHeldByAWidget =>
        Time.RealNow - pressedAt > SecondsToNotice && !Input.Touches.Any(touch => touch.Id == finger);

    public void Press(Vector2 point)
    {
        Lift();
        (Point, isDown, pressedAt) = (point, true, Time.RealNow);
        game.FingerDown(Vector2.Round(point), finger);
    }

    public void Approach(Vector2 point, float pixelsPerSecond = TopSpeed)
    {
        if (!isDown || IsHeldByAWidget)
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
