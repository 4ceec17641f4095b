namespace Velotta.Game.Levels;

// The countdown of a timed level. It runs in real seconds from the first stroke.
public abstract partial class BaseLevel
{
    private const int ExtraSeconds = 30;
    private const int LastSeconds = 3;

    private bool isTimerRunning;
    private bool isTimerPause;
    private bool isTimerHeldBySlowMotion;

    public int RemainingTime
    {
        get;
        private set => Hud.SetTime(field = value);
    }

    public void PauseTimer(bool isPause) => isTimerPause = isPause;

    /// <summary>
    /// A super shot's slow motion holds the countdown apart from the pause menu, so that resuming from a pause in the
    /// middle of it does not set the clock running before the slow motion ends.
    /// </summary>
    public void HoldTimerForSlowMotion(bool isHeld) => isTimerHeldBySlowMotion = isHeld;

    private void TimerSetUp()
    {
        bool isTimed = levelSO.Has(LevelConstraints.TIME);
        Hud.SetActiveTimer(isTimed);
        if (isTimed)
            RemainingTime =
                levelSO.time * (BoostManager.Instance.appliedBoosts.Contains(BoostType.DOUBLE_TIME) ? 2 : 1);
    }

    private void StartTimerOnce(LevelPlayerType player, BallRacketHitType hitType)
    {
        if (isTimerRunning || !levelSO.Has(LevelConstraints.TIME))
            return;

        isTimerRunning = true;
        StartRoutine(DoStartTimer());
    }

    private Routine DoStartTimer()
    {
        while (RemainingTime > 0)
        {
            yield return Wait.Until(() => !isTimerPause && !isTimerHeldBySlowMotion);
            yield return Wait.RealSeconds(1);
            if (Game.isLevelOver)
                yield break;
            if (--RemainingTime <= LastSeconds)
                Hud.countDownAnimation.StartAnimation(RemainingTime);
        }

        // The last second may have run out behind the pause menu or a revive offer, whose answer comes first.
        yield return Wait.Until(static () => !LevelManager.IsFrozen && !Hud.levelPopUpView.IsShown);
        if (Game.isLevelOver)
            yield break;

        Game.SetGameSpeed(0);
        Hud.levelPopUpView.ShowViewForTime(OnTimeYes, OnTimeNo);
    }

    private void OnTimeYes()
    {
        Game.SetGameSpeed(1);
        RemainingTime = ExtraSeconds;
        StartRoutine(DoStartTimer());
    }

    private static void OnTimeNo() => Game.OnLevelOver(false);
}
