namespace Velotta.Game.Match;

/// <summary>
/// One of the two rackets of a head-to-head match, where two people share one screen. Each half of the screen is one
/// player's, and each sees the table rolled a quarter turn from their own end.
/// </summary>
public sealed partial class TableTennisHToHPlayer(RacketParts parts) : HumanRacket(parts)
{
    public required PlayerSide playerSide { get; init; }

    public override void StartService()
    {
        if (Game.isGameOver)
            return;

        base.StartService();
        Ball.trail.Enabled = false;

        // The racket waits a unit behind the ball, so that a finger that lands on the screen cannot serve by accident.
        PresentBall(ServiceBackswing);
    }

    /// <summary>The near player holds the profile's own racket; the guest at the far end one of the others.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsNear)
            rackets.ShowSelectedRacket();
        else
            rackets.ShowRandomRacket();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        MoveTargetXWithBat();
        if (Game.isSwipeOn)
            MoveBatWithBall();
        RotateRacket();
    }
}
