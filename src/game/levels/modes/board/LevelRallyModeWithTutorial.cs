namespace Velotta.Game.Levels;

/// <summary>The first level: it teaches moving the racket and serving.</summary>
public sealed class LevelRallyModeWithTutorial : TutorialLevel
{
    /// <summary>The way that the racket has to be moved in each exercise, and the way after which the hint goes.</summary>
    private const float ExerciseLength = 5;
    private const float FirstMove = 0.1f;
    private const float SecondsBeforePraise = 0.2f;

    private bool isTutorialCompleteShown;

    /// <summary>A swipe does not move the racket, so the exercises could not be done with it.</summary>
    public override bool NeedsDragControl => true;

    public override void StartLevel()
    {
        base.StartLevel();
        LevelBall.Instance.HoldAt(Vector3.Zero);
        StartRoutine(Teach());
    }

    protected override void OnBallHitByRacket(LevelPlayerType player, BallRacketHitType hitType)
    {
        base.OnBallHitByRacket(player, hitType);
        if (isTutorialCompleteShown || hitType != BallRacketHitType.SERVICE)
            return;

        isTutorialCompleteShown = true;
        StartRoutine(Praise());
    }

    private static Routine Praise()
    {
        yield return Wait.RealSeconds(SecondsBeforePraise);
        yield return Attention;
        Game.SetGameSpeed(0);
        yield return Say(Msgs.tutorialComplete);
        Game.SetGameSpeed(1);
    }

    private Routine Teach()
    {
        yield return Say(Msgs.moveBat);
        Hint = PracticeModeManager.instance.batRoamingAnimation;
        yield return Wait.For(WatchRacket());
        yield return Say(Msgs.moveBatFeedback, Msgs.moveBatProperly, Msgs.moveBatAgain);
        Hint = PracticeModeManager.instance.batRoamingAnimation;
        yield return Wait.For(WatchRacket());
        yield return Say(Msgs.moveBatAgainFeedback, Msgs.serveBall);
        Game.StartService(LevelPlayerType.PLAYER, 0);
        Hint = PracticeModeManager.instance.ServiceAnimationStraightForLevel;
        yield return Wait.For(WatchRacket());
    }

    private Routine WatchRacket()
    {
        var racket = LevelPlayer.Instance;
        for (float total = 0; total < ExerciseLength; )
        {
            var last = racket.Position;
            yield return Wait.Frame;

            // The racket finds its height by itself, which is no move of the player's.
            total += (racket.Position - last).WithY(0).Length();
            if (total > FirstMove)
                Hint = null;
        }
    }
}
