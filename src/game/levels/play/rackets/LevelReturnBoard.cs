namespace Velotta.Game.Levels;

/// <summary>A wall of red and black panels at the far end, which sends back every good ball that reaches it.</summary>
public sealed class LevelReturnBoard : BaseLevelPlayer
{
    public static LevelReturnBoard Instance = null!;

    public BoardType lastHitBoardType;

    protected override LevelPlayerType type => LevelPlayerType.RETURN_BOARD;

    public override void StartService() => Log.Error("Return Borad Can't Start Service");

    /// <returns>Whether the ball was returned. One that has not bounced is left to the referee.</returns>
    public bool HitBall(BoardType hitBoardType)
    {
        if (!canHitBall() || (Ball.collisionCounter == 0 && !OpponentStrokes.IsTemptedToVolley()))
            return false;

        // Even a ball that it lets pass ends a super shot's slow motion, as any racket's contact does.
        ResumeNormalPlay();
        if (Ball.IsUnbounced)
            return false;

        var target = new Vector3(
            Rng.Range(Limits.Left, Limits.Right),
            Court.TargetHeight,
            Rng.Range(Court.ForwardTargetLimit.Position.Z, Court.BackTargetLimit.Position.Z - 0.1f)
        );
        lastShotSpeed = GetSpeedTime();

        // Wherever the ball meets it, the board arcs it as a racket does one at the height of the net.
        lastShotLob = OpponentStrokes.Lob(Ball.Position, target, netTop: Ball.Position.Y, lastShotSpeed);
        LaunchReturn(target);
        SoundManager.instance.PlayBatHitSoundLevel();
        lastHitBoardType = hitBoardType;
        ReportReturn();
        return true;
    }

    protected override void OnCreate() => Instance = this;

    private static float GetSpeedTime() =>
        Game.difficultyLevel switch
        {
            DifficultyLevel.EASY => Chance.OneIn(3) ? 0.4f : 0.8f,
            DifficultyLevel.MEDIUM => Chance.OneIn(2) ? 0.65f : 0.5f,
            _ => 0.385f,
        };
}
