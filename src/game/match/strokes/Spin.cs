namespace Velotta.Game.Match;

/// <summary>Spin is a sideways push in every physics step, one way and then the other, and a kick at the bounce.</summary>
public static class Spin
{
    /// <summary>The shares of a human stroke's flight time in which the ball swings out and back.</summary>
    public const float SwingOut = 0.35f;
    public const float SwingBack = 0.6f;

    private const float DeepestSpin = 12;
    private const float KickForce = 75;
    private const float TorquePerPush = 500000;

    public static SpinSide Opposite(SpinSide side) =>
        side switch
        {
            SpinSide.LEFT => SpinSide.RIGTH,
            SpinSide.RIGTH => SpinSide.LEFT,
            _ => side,
        };

    /// <summary>One physics step of spin. A faster stroke is pushed harder, as it has fewer steps to bend in.</summary>
    /// <param name="strongest">The push of the deepest spin.</param>
    public static void Push(BallBody ball, SpinSide side, float depth, float flightTime, float strongest = 50)
    {
        if (ball.IsKinematic)
            return;

        var direction = side == SpinSide.LEFT ? -Vector3.UnitX : Vector3.UnitX;
        var push = direction * Maths.Lerp(-3, strongest, depth / DeepestSpin);
        ball.AddVelocityChange(push * 0.01f * Maths.Lerp(1.35f, 0.25f, flightTime / 0.85f));
        ball.AddTorque(push * TorquePerPush);
    }

    /// <summary>Kicks a ball that bounces against its sideways travel.</summary>
    public static void Kick(BallBody ball) =>
        ball.AddForce(Vector3.UnitX * (ball.Velocity.X > 0 ? -KickForce : KickForce));
}
