using Orla.LocalNetwork.Peer2Peer;

namespace Velotta.Game.Multiplayer;

/// <summary>Drives the other copy's racket from what that copy reports: it glides to each position and replays each stroke.</summary>
public sealed class NetworkPlayerSynchronizer : Component
{
    private const float Glide = 15;

    /// <summary>The ball's trail after a replayed stroke, once the jump to the reported place is drawn.</summary>
    public const float TrailSeconds = 0.204f;

    public required TableTennisNetworkPlayer player { get; init; }

    public Vector3 lastNetworkPosition { get; private set; }

    protected override void OnEnable()
    {
        lastNetworkPosition = player.Position;
        NetworkManager.onNetworkBatPosition += OnBatPosition;
        NetworkManager.onNetworkServerHit += OnServiceHit;
        NetworkManager.onNetworkBallHit += OnBallHit;
    }

    protected override void OnDisable()
    {
        NetworkManager.onNetworkBatPosition -= OnBatPosition;
        NetworkManager.onNetworkServerHit -= OnServiceHit;
        NetworkManager.onNetworkBallHit -= OnBallHit;
    }

    protected override void OnUpdate()
    {
        player.Position = Maths.Lerp(player.Position, lastNetworkPosition, Time.Delta * Glide);
        player.TurnToPosition();
    }

    protected override void OnFixedStep() => player.NetworkFixedUpdate();

    private void OnBatPosition(Vector3 position) => lastNetworkPosition = position;

    private void OnBallHit(BallHitData hitData)
    {
        player.NetworkHitBall(hitData);
        ResetTrail();
    }

    private void OnServiceHit(Vector3 velocity, Vector3 ballPos)
    {
        player.NetworkHitService(velocity, ballPos);
        ResetTrail();
    }

    private void ResetTrail()
    {
        // Cleared for a frame, so that the ball's jump to the reported place draws no streak. A trail that special
        // effects put away stays away.
        var trail = TableTennisBall.instance.trail;
        bool isShown = trail.Lifetime > 0;
        trail.Lifetime = 0;
        if (isShown)
            After(Wait.EndOfFrame, () => trail.Lifetime = TrailSeconds);
    }
}
