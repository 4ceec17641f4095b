namespace Velotta.Game.Match;

/// <summary>How a computer opponent's racket moves, one frame at a time.</summary>
public static class OpponentMotion
{
    private const float SideReach = 5;
    private const float ServiceMoveSeconds = 1;

    /// <summary>The size of the racket's trigger, in its own units.</summary>
    public static Vector3 Reach => new(2.5f, 1.69f, 2.25f);

    /// <summary>How far behind the user's landing point the opponent waits.</summary>
    public static float StepBack(bool isSpin) => isSpin ? 3 : 1;

    public static void Tilt(SceneObject racket, float x, AimLimits limits) =>
        racket.Euler = racket.Euler.WithZ(RacketMotion.Roll(limits.Leftwardness(x)));

    public static void FollowSideways(SceneObject racket, float ballX, float speed, AimLimits limits)
    {
        float x = Maths.Lerp(racket.Position.X, ballX, Time.Delta * speed);
        racket.Position = racket.Position.WithX(limits.Clamp(x, -SideReach));
    }

    /// <summary>Rises and falls with a ball on its own side of the net, and eases towards a depth.</summary>
    public static void FollowHeightAndDepth(SceneObject racket, Vector3 ball, SceneObject net, float depth)
    {
        var position = racket.Position;
        float netY = net.Position.Y;
        float y =
            Vector3.Dot(net.Forward, ball - net.Position) < 0
                ? Maths.Lerp(position.Y, ball.Y, 4 * Time.Delta)
                : Maths.Lerp(position.Y, netY + 0.347f, 2 * Time.Delta);
        racket.Position = new Vector3(
            position.X,
            Maths.Clamp(y, netY + 0.55f, netY + 2),
            Maths.Lerp(position.Z, depth, 2 * Time.Delta)
        );
    }

    public static Vector3 PickServicePoint(Vector3 rest, AimLimits limits) =>
        rest.WithX(limits.Clamp(rest.X + Rng.Range(-3f, 3f), 0.2f));

    /// <summary>Walks to the service point, carrying the ball at the height and depth of its service spot.</summary>
    public static Routine MoveToServicePoint(
        SceneObject racket,
        SceneObject ball,
        Vector3 point,
        Vector3 serviceSpot
    ) =>
        Tween.Over(
            ServiceMoveSeconds,
            progress =>
            {
                racket.Position = Maths.Lerp(racket.Position, point, progress);
                ball.Position = serviceSpot.WithX(racket.Position.X);
            }
        );

    /// <summary>Moves up to the held ball. The serve itself comes from the contact.</summary>
    public static Routine MoveToBall(SceneObject racket, SceneObject ball, Func<bool> isServicePending)
    {
        for (float progress = 0; progress < 1 && isServicePending(); )
        {
            progress += Time.Delta / ServiceMoveSeconds;
            racket.Position = Maths.Lerp(racket.Position, racket.Position.WithZ(ball.Position.Z), progress);
            yield return Wait.Frame;
        }
    }
}
