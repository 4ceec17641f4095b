namespace Velotta.Game.Match;

/// <summary>Makes the net give: a ball that flies into it drops back softly instead of bouncing off a wall.</summary>
public sealed class NetRebound
{
    private const float ReboundSpeed = 5;
    private const int GuardFrames = 9;

    private long guardedUntilFrame;

    /// <summary>The ball has just rebounded, and must not be thrown into the net again.</summary>
    public bool trig => Time.Frame < guardedUntilFrame;

    public void Reset() => guardedUntilFrame = 0;

    /// <summary>
    /// Call when the ball enters the net's trigger. A serve that only clips the top flies on, for a let. A ball that
    /// comes down onto the top is not thrown back up, or it would hop over the net for ever: it drops onto the tape,
    /// and that contact decides the point.
    /// </summary>
    public void Catch(BallBody ball, Collider net, bool isServe)
    {
        bool isOverTop = ball.Owner.Position.Y > TopOf(net);
        bool isDroppingOnTop = isOverTop && ball.Velocity.Y < 0;
        if (trig || (isServe && isOverTop) || isDroppingOnTop)
            return;

        ball.Velocity = ball.Velocity.Normalized * -ReboundSpeed;
        guardedUntilFrame = Time.Frame + GuardFrames;
    }

    private static float TopOf(Collider net) =>
        net is BoxCollider box ? box.Owner.TransformPoint(box.Center + box.Size / 2).Y : float.MaxValue;
}
