namespace Velotta.Game.Data;

public sealed partial class AchievementManager
{
    /// <summary>Either side served.</summary>
    public static event Action? onServiceHit;

    /// <summary>Either side returned the ball.</summary>
    public static event Action? onBallHit;

    /// <summary>A star, counted from 0, was reached.</summary>
    public static event Action<AchievementType, int>? onAchievementComplete;

    /// <summary>The user played a power shot.</summary>
    public static event Action? onPowerShot;

    public static event Action? onGameStart;

    /// <summary>A match ended; the flag tells whether the user won it.</summary>
    public static event Action<bool, MatchMode>? onGameState;

    public static void RaiseOnServiceHit() => onServiceHit?.Invoke();

    public static void RaiseOnBallHit() => onBallHit?.Invoke();

    public static void RaiseOnAchievementComplete(AchievementType type, int star) =>
        onAchievementComplete?.Invoke(type, star);

    public static void RaiseOnPowerShot() => onPowerShot?.Invoke();

    public static void RaiseOnGameStart() => onGameStart?.Invoke();

    public static void RaiseOnGameState(bool isUserWin, MatchMode matchMode) =>
        onGameState?.Invoke(isUserWin, matchMode);
}
