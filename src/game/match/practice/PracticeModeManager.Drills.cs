using Step = Velotta.Game.Services.GameAnalyticsManager.TutorialStepsTrack;

namespace Velotta.Game.Match;

// The drills after the tutorial: a smash, a spin and a power shot, each opened from the practice controls or reached
// from the drill before it.
public sealed partial class PracticeModeManager
{
    /// <summary>A return that reaches the far end in less time than this counts as a smash.</summary>
    public const float SmashFlightTime = 0.45f;

    /// <summary>Gives the player time to see the banner before the serve of the power-shot drill.</summary>
    private const float PowerShotServiceWait = 3;

    /// <summary>The serve is well on its way before the game stands still for the double tap.</summary>
    private const float SecondsBeforeFreeze = 0.5f;

    public void OnSmashDrill() => OpenLesson(panelSmashReturnInstruction);

    public void OnSpinDrill() => OpenLesson(panelSpinReturnInstruction);

    public void OnPowerShotDrill() => OpenLesson(panelPowerShotInstruction);

    public void OnSmashReturnTry()
    {
        Track(Step.SmashReturn);
        BeginAttempt();
        isDragPracticeOver = true;
        panelBasicReturnTopInstruction.Hide();
        isSmashReturnTutorialStarted = true;
        panelSmashReturnInstruction.Hide();
        panelSmashReturnTopInstruction.Show();
        returnAnimation.Show();
    }

    /// <summary>Winning the point is not enough: the return has to be fast and flat.</summary>
    public void OnSmashReturnSuccess()
    {
        if (User.lastShotSpeed >= SmashFlightTime || User.isLastShotSpin)
        {
            OnSmashReturnFail();
            return;
        }

        isSmashReturnTutorialStarted = false;
        Game.isGameRunning = false;
        ShowInstruction("Smash");
        MoveOn(withWait: true, AfterSmash);
    }

    public void OnSmashReturnFail()
    {
        returnAnimation.Show();
        Track(Step.SmashReturn);
        RetryAttempt();
        Game.isGameRunning = false;
        ShowInstruction(TryAgainMessage);
    }

    public void OnSmashSkip()
    {
        Skip(panelSmashReturnInstruction);
        isSmashReturnTutorialStarted = false;
        Game.isGameRunning = false;
        MoveOn(withWait: false, AfterSmash);
    }

    public void OnSpinReturnTry()
    {
        Track(Step.SpinReturn);
        BeginAttempt();
        isDragPracticeOver = true;
        panelSmashReturnTopInstruction.Hide();
        isSpinReturnTutorialStarted = true;
        panelSpinReturnInstruction.Hide();
        panelSpinReturnTopInstruction.Show();
        spinAnimation.Show();
    }

    public void OnSpinReturnSuccess()
    {
        if (!User.isLastShotSpin)
        {
            OnSpinReturnFail();
            return;
        }

        Game.isGameRunning = false;
        isSpinReturnTutorialStarted = false;
        ShowInstruction("Awesome Swing");
        MoveOn(withWait: true, AfterSpin);
    }

    public void OnSpinReturnFail()
    {
        Track(Step.SpinReturn);
        RetryAttempt();
        spinAnimation.Show();
        Game.isGameRunning = false;
        ShowInstruction(TryAgainMessage);
    }

    public void OnSpinReturnSkip()
    {
        Skip(panelSpinReturnInstruction);
        Game.isGameRunning = false;
        isSpinReturnTutorialStarted = false;
        MoveOn(withWait: false, AfterSpin);
    }

    public void OnPowerShotTry()
    {
        Track(Step.PowerShot);
        BeginAttempt();
        isDragPracticeOver = true;
        panelSpinReturnTopInstruction.Hide();
        Serve(ServiceTurn.AI, PowerShotServiceWait);
        isPowerShotTutorialStarted = true;
        panelPowerShotInstruction.Hide();
        PracticeBanners.Place(panelPowerShotTopInstruction, isInMatch: false);
        panelPowerShotTopInstruction.Show();
    }

    public void OnPowerShotSuccess()
    {
        Game.isGameOver = true;
        Game.isGameRunning = false;
        isPowerShotTutorialStarted = false;
        ShowInstruction("Powershot");
        MoveOn(withWait: true, AfterPowerShot);
    }

    public void OnPowerShotFail()
    {
        Track(Step.PowerShot);
        RetryAttempt();
        Game.isGameRunning = false;
        Serve(ServiceTurn.AI, PowerShotServiceWait);
        ShowInstruction(TryAgainMessage);
    }

    /// <summary>The speed comes back first: a skip during the frozen guide must not leave the game standing.</summary>
    public void OnPowerShotSkip()
    {
        panelPowerShotInstruction.Hide();
        Game.SetGameSpeed(1);
        Game.isGameOver = true;
        Game.isGameRunning = false;
        isPowerShotTutorialStarted = false;
        MoveOn(withWait: false, AfterPowerShot);
    }

    /// <summary>The opponent has served in the power-shot drill: the player is shown how to arm the shot.</summary>
    public void OnAiHitService()
    {
        if (Game.matchMode == MatchMode.PRACTICE && isPowerShotTutorialStarted)
            RestartRoutine(ArmPowerShot(), nameof(ArmPowerShot));
    }

    private void AfterSmash()
    {
        panelSmashReturnTopInstruction.Hide();
        panelSpinReturnInstruction.Show();
    }

    private void AfterSpin()
    {
        panelSpinReturnTopInstruction.Hide();
        panelPowerShotInstruction.Show();
    }

    private void AfterPowerShot() =>
        After(
            Wait.EndOfFrame,
            () =>
            {
                panelPowerShotTopInstruction.Hide();
                OnTutorialLeave();
            }
        );

    /// <summary>
    /// Freezes the serve in mid-flight until the player double-taps. The tap fills the meter, which arms the shot as
    /// a full bar does in a match; a shot that is already armed lets play go on at once.
    /// </summary>
    private Routine ArmPowerShot()
    {
        doubleTapAnimation.Show();
        Game.userPowerStrength = GameManager.FullPower;
        yield return Wait.Seconds(SecondsBeforeFreeze);

        var detector = Game.frontPlayer.dragDetector;
        sawDoubleTap = false;
        Game.SetGameSpeed(0);
        while (!detector.isDoubleTap)
        {
            if (sawDoubleTap)
                Hub.gamePlayView.powerShotView.SetProgress((int)GameManager.FullPower);
            yield return Wait.Frame;
        }
        doubleTapAnimation.Hide();
        Game.SetGameSpeed(1);
    }

    /// <summary>Ends whatever lesson runs and opens another one's explanation.</summary>
    private void OpenLesson(Widget explanation)
    {
        Sound.PlayButtonClickDuo();
        EndAttempt();
        explanation.Show();
    }

    private void EndAttempt()
    {
        StopRoutine(nameof(ArmPowerShot));
        StopRoutine(nameof(Succeed));
        StopRoutine(nameof(Serve));
        if (Time.Scale == 0)
            Game.SetGameSpeed(1);
        Game.isGameRunning = false;
        (isServiceTutorialStarted, isBasicReturnTutorialStarted) = (false, false);
        (isSmashReturnTutorialStarted, isSpinReturnTutorialStarted, isPowerShotTutorialStarted) = (false, false, false);
        foreach (var panel in Panels)
        {
            if (panel != panelPracticeUI)
                panel.Hide();
        }
        StopAllAnimation();
        if (Game.gamePlayGenerals.Active)
            RetryAttempt();
    }
}
