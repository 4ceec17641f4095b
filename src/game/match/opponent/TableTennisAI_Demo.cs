/*
 * Moves the computer's racket after the ball and chooses how fast it may go. OnUpdate does the
 * following, GetBatMovementSpeed supplies a speed, and the two Raise overrides pass hits on as
 * static events, so a listener must unsubscribe when it goes.
 */
namespace Velotta.Game.Match;

/// <summary>An opponent for showing the game off: it needs no configuration and never errs on purpose.</summary>
public sealed class TableTennisAI_Demo(RacketParts parts) : ComputerRacket(parts)
{
    public static event Action? onAIHits;
    public static event Action? onAIServiceHits;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FollowBall(tiltX: TableTennisAI.instance.Position.X);
    }

    protected override float GetBatMovementSpeed()
    {
        float speed = Game.matchMode == MatchMode.CAREER ? gameDiffiConf.RandomMovementSpeed : DrawMovementSpeed();
        // An active power shot halves the speed in about two calls out of three, so 6 becomes 3;
        // the chance is drawn only while the shot is active.
        return User.isPowerShotActived && !Chance.OneIn(3) ? speed / 2 : speed;
    }

    protected override void OnNotableSpin()
    {
        base.OnNotableSpin();
        SoundManager.instance.PlayBallSpinSound();
        Ball.EnableSpinShotParticle();
    }

    protected override void RaiseOnHit(bool isCounted) => onAIHits?.Invoke();

    protected override void RaiseOnServiceHit() => onAIServiceHits?.Invoke();

    /// <summary>
    /// The tournament arms come first, so difficultyLevel counts only outside tournaments; the
    /// fourth takes whatever round the first three leave.
    /// </summary>
    private static float DrawMovementSpeed() =>
        Game switch
        {
            { isTournamentMatch: true, tournamentMatchType: MatchType.MATCH } => Rng.Range(3f, 6f),
            { isTournamentMatch: true, tournamentMatchType: MatchType.QUATERFINAL } => Rng.Range(4f, 6.5f),
            { isTournamentMatch: true, tournamentMatchType: MatchType.SEMIFINAL } => Rng.Range(4.5f, 8f),
            { isTournamentMatch: true } => Rng.Range(4.5f, 15f),
            { difficultyLevel: DifficultyLevel.EASY } => Rng.Range(4f, 7.5f),
            { difficultyLevel: DifficultyLevel.MEDIUM } => Rng.Range(5f, 9f),
            _ => Rng.Range(4.5f, 16f),
        };
}
