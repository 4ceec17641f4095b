namespace Velotta.Game.Match;

/// <summary>In drag control a serve needs a backswing: the ball cannot be touched until the racket is behind it.</summary>
public static class ServiceGuard
{
    public const float UsualBackswing = 1.15f;

    private const float LeastDepth = 0.5f;

    /// <param name="facing">The racket's own axis that points at the net.</param>
    /// <param name="backswing">The distance from the ball that the racket has to exceed.</param>
    public static Routine Run(
        PlayBall ball,
        SceneObject racket,
        Vector3 facing,
        float backswing,
        Func<bool> isSwipeControl
    )
    {
        ball.sphereCollider.Enabled = false;
        ball.SetBallTransparentShader();

        // The control can be changed from the pause menu, and a swipe needs no backswing.
        while (!isSwipeControl() && !IsDrawnBack(racket, facing, ball.Position, backswing))
            yield return Wait.Frame;

        ball.sphereCollider.Enabled = true;
        ball.SetBallOriginalShader();
    }

    private static bool IsDrawnBack(SceneObject racket, Vector3 facing, Vector3 ball, float backswing)
    {
        var toBall = ball - racket.Position;
        return Vector3.Dot(racket.TransformDirection(facing), toBall) > LeastDepth && toBall.Length() > backswing;
    }
}
