namespace Velotta.Game.Levels;

public sealed class LevelRallySO : BaseLevelSO
{
    /// <summary>The player's strokes in one rally, the serve included.</summary>
    public int targetRally = 10;

    public override int Goal => targetRally;
    public override string Brief => $"Hit the ball {Goal} times in a single rally.";
}

/// <summary>Keep one rally going. Any end of a point, even a let, starts the count again.</summary>
public sealed class LevelRally : BaseLevel
{
    protected override void OnBallHitByRacket(LevelPlayerType player, BallRacketHitType hitType)
    {
        if (player == LevelPlayerType.PLAYER)
            Score(1);
    }

    protected override void OnServiceOver(LevelPlayerType winner)
    {
        CurrentPoint = 0;
        base.OnServiceOver(winner);
    }
}
