namespace Velotta.Game.Match;

/// <summary>Turns a landing point and a flight time into the velocity at which the ball leaves a racket.</summary>
public static class Launch
{
    /// <summary>A human's serve is driven down into the table in this share of its flight time.</summary>
    public const float ServiceLob = 0.35f;

    private const float FastestService = 30;
    private const float FiveDecimals = 100000;

    /// <summary>
    /// The velocity that lands the ball on the target after the flight time, rounded up to whole physics steps, times
    /// the lob. A lob above 1 lengthens the flight and so raises the arc.
    /// </summary>
    public static Vector3 Velocity(Vector3 start, Vector3 target, float lob, float time) =>
        Truncate(ExactVelocity(start, target, lob, time));

    /// <summary>The solve of <see cref="Velocity"/> before it is cut to five decimals.</summary>
    public static Vector3 ExactVelocity(Vector3 start, Vector3 target, float lob, float time)
    {
        float steps = MathF.Ceiling(time / Time.FixedStep) * lob;
        return (target - start - Fall(steps)) / steps / Time.FixedStep;
    }

    /// <summary>Where a ball is after a number of physics steps of free flight.</summary>
    public static Vector3 GetTrajectoryPoint(Vector3 start, Vector3 velocity, float steps) =>
        start + velocity * (Time.FixedStep * steps) + Fall(steps);

    /// <summary>A human's serve onto its first bounce. One that would be unplayably fast is halved.</summary>
    public static Vector3 ServiceVelocity(Vector3 start, Vector3 target, float time)
    {
        var velocity = Velocity(start, target, ServiceLob, time);
        return velocity.Length() > FastestService ? velocity / 2 : velocity;
    }

    /// <summary>Cuts a number towards zero to five decimals, so that two machines agree on it.</summary>
    public static float Truncate(float value) => (int)(value * FiveDecimals) / FiveDecimals;

    /// <inheritdoc cref="Truncate(float)"/>
    public static Vector3 Truncate(Vector3 value) => new(Truncate(value.X), Truncate(value.Y), Truncate(value.Z));

    /// <summary>Physics changes the velocity before the position, so each step falls by its final speed.</summary>
    private static Vector3 Fall(float steps) =>
        PhysicsWorld.Gravity * (Time.FixedStep * Time.FixedStep) * (steps + steps * steps) / 2;
}
