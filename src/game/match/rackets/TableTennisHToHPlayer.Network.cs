namespace Velotta.Game.Match;

// A stroke played on another machine and replayed here: its launch was solved where it was played, so this end runs
// the rest of the stroke with the velocity that it was sent.
public sealed partial class TableTennisHToHPlayer
{
    /// <summary>A received stroke lands this far beyond the aim marker at its fastest.</summary>
    private const float NetworkDeepestLanding = 4.5f;

    /// <summary>A received stroke keeps this far inside, or may stray this far outside, the limits.</summary>
    private const float NetworkAimMargin = 1;

    /// <summary>Replays a rally stroke with the velocity it was given. It comes only while the far end is to play.</summary>
    public void NetworkHitBall(Vector3 requireVelocity)
    {
        if (Game.isPlayerTurn)
            return;

        CommonTaskBeforeHit();
        if (!Game.isGameOver)
            Strike(requireVelocity);
    }

    /// <summary>Replays a serve with the velocity it was given.</summary>
    public void NetworkHitService(Vector3 requireVelocity) => Serve(requireVelocity);

    /// <param name="netDirection">The finger's direction on the screen where the stroke was played.</param>
    public Vector3 GetTargetPositionNetwork(float speed, Vector3 netDirection) =>
        ballPrediction.Position = Aim(speed, netDirection, NetworkAimMargin, NetworkDeepestLanding);
}
