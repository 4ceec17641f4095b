namespace Velotta.Game.Levels;

// The events through which the rackets, the ball and the modes meet.
public sealed partial class LevelManager
{
    /// <summary>A service has been scheduled, and its wait begins.</summary>
    public static event Action? onServiceStartedPre;

    /// <summary>The wait is over, and the server is about to take the ball.</summary>
    public static event Action<LevelPlayerType>? onServiceStarted;

    /// <summary>A serve or a valid return.</summary>
    public static event Action<LevelPlayerType, BallRacketHitType>? onLevelBallHitByRacket;
    public static event Action<HitableObject>? onLevelBallHitWithObject;

    /// <summary>A bounce on the table that did not decide the point.</summary>
    public static event Action<PlayerSide, Vector3>? onLevelBallHitWithTable;

    /// <summary>A point is decided; its winner is NONE for a let.</summary>
    public static event Action<LevelPlayerType>? onServiceOver;

    public static void RaiseOnServiceStartedPre() => onServiceStartedPre?.Invoke();

    public static void RaiseOnServiceStarted(LevelPlayerType serverPlayer) => onServiceStarted?.Invoke(serverPlayer);

    public static void RaiseOnLevelBallHitByRacket(LevelPlayerType player, BallRacketHitType hitType) =>
        onLevelBallHitByRacket?.Invoke(player, hitType);

    public static void RaiseOnLevelBallHitWithObject(HitableObject hittingObject) =>
        onLevelBallHitWithObject?.Invoke(hittingObject);

    public static void RaiseOnLevelBallHitWithTable(PlayerSide side, Vector3 contactPoint) =>
        onLevelBallHitWithTable?.Invoke(side, contactPoint);

    public static void RaiseOnServiceOver(LevelPlayerType winnerPlayer)
    {
        Instance.isGameRunning = false;
        onServiceOver?.Invoke(winnerPlayer);
        if (winnerPlayer != LevelPlayerType.PLAYER)
            return;

        SoundManager.instance.PlayApplause();
        SoundManager.instance.PlayCheers();
    }
}
