namespace Velotta.Game.Levels;

/// <summary>The first level: it teaches moving the racket and serving.</summary>
public sealed class LevelRallyModeWithTutorial : TutorialLevel
{
    /// <summary>The way that the racket has to be moved in each exercise, and the way after which the hint goes.</summary>
    private const float ExerciseLength = 5;
    private const float FirstMove = 0.1f;
    private const float SecondsBeforePraise = 0.2f;

    /// <summary>A player who chose swipe control is told why this level is played otherwise.</summary>
    public const string DragLesson = "This first level is played by dragging, even with swipe chosen in Settings.";

    private static readonly string MoveTask = $"{Markup.Icon("icons/drag")} Hold and drag to move your racket";
    private static readonly string ServeTask =
        $"{Markup.Icon("icons/racket")} Draw the racket back behind the ball, then push it through the ball";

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
        Task = null;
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
        yield return Say(GameManager.instance.isSwipeOn ? $"{Msgs.moveBat} {DragLesson}" : Msgs.moveBat);
        yield return Wait.For(Exercise());
        yield return Say(Msgs.moveBatFeedback, Msgs.moveBatProperly, Msgs.moveBatAgain);
        yield return Wait.For(Exercise());
        yield return Say(Msgs.moveBatAgainFeedback, Msgs.serveBall);
        Game.StartService(LevelPlayerType.PLAYER, 0);
        (Hint, Task) = (PracticeModeManager.instance.ServiceAnimationStraightForLevel, ServeTask);
        yield return Wait.For(WatchRacket());
    }

    /// <summary>Waits for the racket to be moved about, and says so until it has been.</summary>
    private Routine Exercise()
    {
        (Hint, Task) = (PracticeModeManager.instance.batRoamingAnimation, MoveTask);
        yield return Wait.For(WatchRacket());
        Task = null;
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
