/*
 * Runs the lessons in the order racket move, basic return, service, and then completes the
 * tutorial. A Try method resets the table, swaps the explanation for the banner and raises the
 * lesson's flag, which DragStart reads to decide what a touch does. Success and Skip lower the
 * flag and hand an After method to MoveOn, which opens the next lesson; Fail resets the rackets
 * and keeps the lesson open. The flags are shared with the drills, so a lesson must leave its own
 * lowered.
 */
using Step = Velotta.Game.Services.GameAnalyticsManager.TutorialStepsTrack;

namespace Velotta.Game.Match;

// The first-run tutorial: moving the racket, returning a serve, serving.
public sealed partial class PracticeModeManager
{
    public void OnBasicContinue()
    {
        Game.isSwipeOn = false;
        Sound.PlayButtonClickDuo();
        isDragStarted = false;
        panelStartInstruction.Hide();
        panelMovingBatInstruction.Show();
        if (IsPracticeCompleted)
            AnalyticsManager.Instance.TrackReplayTutorial();
        else
            AnalyticsManager.Instance.TrackFirstTutorial(0);
    }

    /// <summary>From the practice controls: the tutorial once more, from its welcome.</summary>
    public void OnTutorialPlayAgain()
    {
        Sound.PlayButtonClickDuo();
        // Must come before the two calls below: it calls off a pending serve or move to the next
        // lesson and hides the lesson panels, the welcome among them.
        EndAttempt();
        ShowView();
        ShowStartInstruction();
    }

    public void OnHoldingBatTry()
    {
        Track(Step.BatMove);
        BeginAttempt();
        TableTennisBall.instance.HoldAt(Vector3.Zero);
        Game.isGameRunning = true;
        panelMovingBatInstruction.Hide();
        panelMovingBatTopInstruction.Show();
        batRoamingAnimation.Show();
        // While this is false and the banner is up, OnRacketDragStart times the drag and reports
        // it to OnDragOver instead of calling DragStart.
        isDragPracticeOver = false;
    }

    /// <summary>Any finished drag passes: the step only shows that the racket follows the finger.</summary>
    public void OnDragOver(float dragTime, int totalCounter)
    {
        // A timed drag that reports after the step was passed or skipped ends here, so it cannot
        // move the tutorial on a second time.
        if (isDragPracticeOver)
        {
            RetryAttempt();
            ShowInstruction(TryAgainMessage);
            batRoamingAnimation.Show();
            return;
        }

        batRoamingAnimation.Hide();
        ShowInstruction("Good");
        isDragPracticeOver = true;
        // AfterBatMove runs only after successWaitTime, 1.5 seconds by default, while the action
        // below is tracked at once.
        MoveOn(withWait: true, AfterBatMove);
        TrackAction(Step.BatMove);
    }

    public void OnHoldingBatSkip()
    {
        Skip(panelMovingBatInstruction);
        batRoamingAnimation.Hide();
        isDragPracticeOver = true;
        MoveOn(withWait: false, AfterBatMove);
        TrackAction(Step.BatMove);
    }

    public void OnBasicReturnTry()
    {
        Track(Step.BasicReturn);
        BeginAttempt();
        isDragPracticeOver = true;
        panelServiceTopInstruction.Hide();
        // No serve is started here: the flag makes DragStart ask for one at the player's first
        // touch.
        isBasicReturnTutorialStarted = true;
        panelBasicReturnInstruction.Hide();
        panelBasicReturnTopInstruction.Show();
        returnAnimation.Show();
    }

    public void OnBasicReturnSuccess()
    {
        ShowInstruction("Good Return");
        Game.isGameRunning = false;
        // With the flag down, DragStart finds no lesson to serve for while the praise is showing.
        isBasicReturnTutorialStarted = false;
        MoveOn(withWait: true, AfterBasicReturn);
    }

    /// <summary>The lesson stays; the next touch brings the next serve.</summary>
    public void OnBasicReturnFail()
    {
        Track(Step.BasicReturn);
        // Clears isDragStarted; without that DragStart would return at once and the next touch
        // would bring no serve.
        RetryAttempt();
        Game.isGameRunning = false;
        returnAnimation.Show();
        ShowInstruction(TryAgainMessage);
    }

    public void OnBasicReturnSkip()
    {
        Skip(panelBasicReturnInstruction);
        Game.isGameRunning = false;
        isBasicReturnTutorialStarted = false;
        MoveOn(withWait: false, AfterBasicReturn);
        TrackAction(Step.BasicReturn);
    }

    public void OnServiceTry()
    {
        Track(Step.Service);
        BeginAttempt();
        isDragPracticeOver = true;
        panelServiceInstruction.Hide();
        panelServiceTopInstruction.Show();
        // The player serves in this lesson, so the ball is prepared without waiting for a touch.
        Serve(ServiceTurn.PLAYER, ServiceWait);
        isServiceTutorialStarted = true;
        serviceAnimation.Show();
    }

    /// <summary>The serve was good and has bounced on the far half.</summary>
    public void OnServiceOver()
    {
        isServiceTutorialStarted = false;
        Game.isGameRunning = false;
        ShowInstruction("Nice Service");
        MoveOn(withWait: true, AfterService);
        TrackAction(Step.Service);
    }

    /// <summary>Any point during the lesson; the referee has stopped play and serves the player a new ball.</summary>
    public void OnServiceFail()
    {
        Track(Step.Service);
        RetryAttempt();
        serviceAnimation.Show();
        ShowInstruction(TryAgainMessage);
    }

    public void OnServiceSkip()
    {
        Skip(panelServiceInstruction);
        isServiceTutorialStarted = false;
        Game.isGameRunning = false;
        // Without the wait, Succeed hides all the hints at the end of the frame before it opens
        // the next lesson.
        MoveOn(withWait: false, AfterService);
        TrackAction(Step.Service);
    }

    /// <summary>The first touch of an attempt: the opponent serves to a player who is ready for it.</summary>
    public void DragStart()
    {
        // Taps and drags both arrive here. A second one in the same attempt would restart the
        // serve routine and its one-second wait.
        if (isDragStarted)
            return;

        isDragStarted = true;
        // The player's serve was already started by OnServiceTry, so a touch only removes the
        // hint.
        if (isServiceTutorialStarted)
        {
            serviceAnimation.Hide();
        }
        else if (isBasicReturnTutorialStarted || isSmashReturnTutorialStarted)
        {
            Serve(ServiceTurn.AI, ServiceWait);
            returnAnimation.Hide();
        }
        else if (isSpinReturnTutorialStarted)
        {
            Serve(ServiceTurn.AI, ServiceWait);
            spinAnimation.Hide();
        }
    }

    private void AfterBatMove()
    {
        panelMovingBatTopInstruction.Hide();
        panelBasicReturnInstruction.Show();
        TrackFirstTutorial(1);
    }

    private void AfterBasicReturn()
    {
        panelServiceInstruction.Show();
        panelBasicReturnTopInstruction.Hide();
        TrackFirstTutorial(2);
        TrackAction(Step.BasicReturn);
    }

    /// <summary>
    /// This is called from inside the Succeed routine, and CompleteTutorial ends in Close, which
    /// stops all routines. Waiting for the end of the frame lets Succeed finish first.
    /// </summary>
    private void AfterService() => After(Wait.EndOfFrame, CompleteTutorial);

    /// <summary>A first-run player goes on to make a profile; anyone else simply leaves.</summary>
    private void CompleteTutorial()
    {
        panelServiceTopInstruction.Hide();
        if (!IsPracticeCompleted)
        {
            Hub.ShowProfileView(withDelay: true);
            // Has to precede the next line, because the helper sends nothing once
            // IsPracticeCompleted is true; replays are silent for the same reason.
            TrackFirstTutorial(3);
            Record.IsPracticeCompleted = true;
            DataManager.instance.WriteData();
        }
        OnTutorialLeave();
    }
}
