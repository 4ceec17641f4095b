namespace Velotta.Game.Match;

/// <summary>Tells a ball that has stopped, on the table, against the net or on the floor, from one still in play.</summary>
public sealed class DeadBall
{
    /// <summary>Slower than this the ball is no longer travelling anywhere that play could follow.</summary>
    public const float StillSpeed = 0.5f;

    /// <summary>Longer than any moment of a real rally in which the ball hangs still, at the top of a lob.</summary>
    public const float DeadSeconds = 1.5f;

    /// <summary>How long the ball has been still.</summary>
    public float Seconds { get; set; }

    /// <returns>Whether the ball, in play, has just been still for long enough to be dead.</returns>
    public bool HasDied(bool isInPlay, Vector3 velocity, float step)
    {
        Seconds = isInPlay && velocity.Length() < StillSpeed ? Seconds + step : 0;
        return Seconds >= DeadSeconds;
    }
}
