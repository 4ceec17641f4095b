/*
 * Freezes the game at the board's first return, shows the fast-shot messages and the animated
 * hand, then lets play go on.
 */
namespace Velotta.Game.Levels;

/// <summary>Stops the board's first return in the air to teach the fast shot.</summary>
public sealed class LevelRallyModeWithTutorialFastShot : TutorialLevel
{
    private const float DemonstrationSeconds = 3;

    private bool isTutorialShown;

    protected override void OnBallHitByRacket(LevelPlayerType player, BallRacketHitType hitType)
    {
        base.OnBallHitByRacket(player, hitType);
        // Checked after the base has scored this return, so a level that is over by then starts no
        // lesson.
        if (isTutorialShown || player != LevelPlayerType.RETURN_BOARD || Game.isLevelOver)
            return;

        isTutorialShown = true;
        StartRoutine(Teach());
    }

    private Routine Teach()
    {
        Game.SetGameSpeed(0);
        yield return Say(Msgs.fastShot, Msgs.fastShotTip);
        Hint = PracticeModeManager.instance.returnAnimationForLevel;
        // Real time, because game time stands still at speed 0.
        yield return Wait.RealSeconds(DemonstrationSeconds);
        Hint = null;
        yield return Say(Msgs.fastShotTipShown);
        Game.SetGameSpeed(1);
    }
}
