/*
 * Drives the practice screens through button presses and checks which lesson, banner or hint is
 * visible, along with the flags and the time scale behind them. Most tests enter through
 * EnterPractice, which boots the game and walks from the home screen; others boot with altered
 * saved data to reach first-run or guide behaviour. Where a real stroke would be slow or
 * uncertain, a test sets the match state by hand and calls the manager's handler directly.
 * Practice, User and Match are live singletons, so their state must be set after the boot.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Engine.Inputs;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class PracticeTests : ScreenTest
{
    private static PracticeModeManager Practice => PracticeModeManager.instance;
    private static TableTennisPlayer User => TableTennisPlayer.instance;

    /// <summary>
    /// The smash rows fix the limit: a flight time of 0.44 passes and 0.45 does not, and a fast
    /// ball with spin fails as well. The spin rows pass on spin even with a slow 0.8.
    /// </summary>
    [Theory]
    [InlineData("Smash", 0.44f, false, true)]
    [InlineData("Smash", 0.45f, false, false)]
    [InlineData("Smash", 0.3f, true, false)]
    [InlineData("Spin", 0.8f, true, true)]
    [InlineData("Spin", 0.3f, false, false)]
    public void ADrillCountsOnlyTheStrokeThatItTeaches(string drill, float flightTime, bool spins, bool passes)
    {
        EnterPractice();
        Driver.Press($"Drills/{drill}");
        // Try must come before the stroke values are written, so that the drill is running when
        // the success handler judges them.
        Driver.Press($"{drill}Lesson/Try");
        (User.lastShotSpeed, User.isLastShotSpin) = (flightTime, spins);
        if (drill == "Smash")
            Practice.OnSmashReturnSuccess();
        else
            Practice.OnSpinReturnSuccess();

        // The verdict shows only after successWaitTime, so the check waits a tenth of a second
        // longer.
        Driver.Wait(Practice.successWaitTime + 0.1f);
        string next = drill == "Smash" ? "SpinLesson" : "PowerLesson";
        Assert.Equal(passes, Driver.IsVisible(next));
        // A failed stroke leaves the drill started and its banner up, ready for another try; a
        // pass clears both.
        Assert.Equal(!passes, Practice.isSmashReturnTutorialStarted || Practice.isSpinReturnTutorialStarted);
        Assert.Equal(!passes, Driver.IsVisible($"{drill}Banner"));
    }

    [Fact]
    public void AMissedReturnSendsTheOpponentBackToItsPlaceForTheNextTry()
    {
        EnterPractice();
        var opponent = TableTennisAI.instance;
        var place = opponent.Position;
        Driver.Press("Drills/Spin");
        Driver.Press("SpinLesson/Try");
        // The click has to be a stroke that misses; the message that follows is what proves the
        // return failed.
        Driver.Click(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.12f));
        Driver.WaitUntil(() => Driver.IsVisible("PracticeMessage"), "the missed return");
        Assert.True(Practice.isSpinReturnTutorialStarted, "the drill waits for the next try");
        Assert.Equal(place.X, opponent.Position.X, 0.01f);
        // Depth is allowed half a unit of drift, while the sideways place must match to a
        // hundredth.
        Assert.Equal(place.Z, opponent.Position.Z, 0.5f);
    }

    [Fact]
    public void TheTutorialCanBePlayedAfterASwipeMatch()
    {
        EnterPractice(isSwipeMatchBefore: true);
        Driver.Press("Drills/Tutorial");
        Driver.Press("Welcome/Continue");
        Driver.Press("MoveLesson/Try");
        // The swipe match switched this box off, so the tutorial has to switch it on again;
        // without it the racket could not meet the ball in drag control.
        Assert.True(Match.frontPlayer.boxCollider.Enabled, "the racket catches the ball in drag control");
        Assert.False(Match.isSwipeOn);
    }

    [Fact]
    public void LeavingClearsTheLessonsAndTheNextVisitStartsWithTheWelcome()
    {
        EnterPractice();
        Driver.Press("Drills/Smash");
        Driver.Press("SmashLesson/Try");
        Driver.Press("Drills/Leave");
        Driver.ReachHome();
        Assert.False(Practice.isSmashReturnTutorialStarted || Practice.isDragPracticeOver || Practice.isDragStarted);
        Assert.False(Driver.IsVisible("SmashBanner") || Driver.IsVisible("ReturnHint"));
        // Time.Scale is global, so a drill that left it changed would slow or freeze the home
        // screen too.
        Assert.Equal(1, Time.Scale);

        Driver.Press("Home/CupAndPractice");
        Driver.Press("Home/Practice");
        Driver.ReachPractice();
        // The second visit must not resume the smash drill that was abandoned in the first.
        Assert.False(Driver.IsVisible("SmashLesson") || Driver.IsVisible("SmashBanner"));
    }

    [Fact]
    public void ASkipMovesOnAtOnceAndHidesEveryHint()
    {
        EnterPractice();
        Driver.Press("Drills/Tutorial");
        Driver.Press("Welcome/Continue");
        Driver.Press("MoveLesson/Try");
        // This hint belongs to another lesson and is shown by hand, to prove that the skip hides
        // more than the hint of the lesson being skipped.
        Practice.returnAnimation.Show();
        Practice.OnHoldingBatSkip();
        // An object hidden through WaitAndDeactive stays active until its frame is over, so the
        // hints are checked only after stepping.
        Driver.Step(2);
        Assert.True(Driver.IsVisible("ReturnLesson/Try"));
        Assert.False(Driver.IsVisible("MoveBanner") || Driver.IsVisible("ReturnHint") || Driver.IsVisible("MoveHint"));
        Assert.True(Match.gamePlayGenerals.IsLive && !Match.isGameOver, "the table is ready for the next lesson");
    }

    [Fact]
    public void SkippingThePowerShotDrillRestoresTheSpeedBeforeLeaving()
    {
        EnterPractice();
        Driver.Press("Drills/PowerShot");
        Driver.Press("PowerLesson/Try");
        // Stands for the moment when the drill has frozen the game. The skip must bring the scale
        // back to gameSpeed at once, before any frame runs, and reaching home then sets it to 1.
        Match.SetGameSpeed(0);
        Practice.OnPowerShotSkip();
        Assert.Equal(Match.gameSpeed, Time.Scale);
        Driver.ReachHome();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AFaultyServeInTheServiceLessonIsTriedAgain()
    {
        EnterPractice();
        Driver.Press("Drills/Tutorial");
        Driver.Press("Welcome/Continue");
        Driver.Press("MoveLesson/Skip");
        Driver.Press("ReturnLesson/Skip");
        Driver.Press("ServeLesson/Try");
        Driver.WaitUntil(() => Match.isServiceStarted && Match.isGameRunning, "the ball is held for the serve");

        // Struck straight down, the serve bounces twice on the server's own half.
        var ball = TableTennisBall.instance;
        (Match.isServiceStarted, Match.isServiceOver, Match.isPlayerTurn) = (false, false, false);
        (ScoreControler.instance.collisionCounter, ScoreControler.instance.isTriggerNet) = (0, false);
        // HoldAt comes first and the release after it: with the collider on, the body no longer
        // kinematic and no velocity, the ball simply drops at z -5.
        ball.HoldAt(new Vector3(0, 5, -5));
        (ball.sphereCollider.Enabled, ball.rigidbody.IsKinematic, ball.rigidbody.Velocity) = (
            true,
            false,
            Vector3.Zero
        );
        Driver.WaitForText(PracticeModeManager.TryAgainMessage);

        Assert.True(Practice.isServiceTutorialStarted, "the lesson stays");
        // A fault must also put the ball back in hand; the lesson staying open would not be
        // enough.
        Driver.WaitUntil(() => Match.isServiceStarted && Match.isGameRunning, "the ball is held for the next serve");
    }

    /// <summary>
    /// The first row meets all three conditions and leaves; each other row breaks exactly one of
    /// them and must stay.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, false)]
    public void TheBackKeyLeavesOnlyATutorialOpenedByItsEntryAfterTheFirstMatchAndTheProfile(
        bool byTutorialEntry,
        bool isFirstMatch,
        bool hasProfile,
        bool leaves
    )
    {
        Boot();
        Driver.ReachHome();
        (Record.IsFirstMatch, Record.HasProfileCreated) = (isFirstMatch, hasProfile);
        // Both ways lead to the same practice panel, so the manager has to remember which entry
        // opened it.
        if (byTutorialEntry)
            Hub.OnTutorialPlay();
        else
        {
            Driver.Press("Home/CupAndPractice");
            Driver.Press("Home/Practice");
        }
        Driver.ReachPractice();
        Driver.Back();
        Driver.Wait(0.5f);
        Assert.Equal(leaves, !Practice.practicePanel.Active);
    }

    [Fact]
    public void OnlyAFirstRunPlayerIsSentToMakeAProfile()
    {
        // With practice not completed the game goes straight to the practice screens, without a
        // stop at home.
        Boot(data => data.tableTennisData.IsPracticeCompleted = false);
        Driver.ReachPractice();
        CompleteTutorial();
        Driver.WaitFor("Profile/Name");
        Assert.True(Record.IsPracticeCompleted);
        // A restart drops what is only in memory, so the flag can still be true only if it was
        // written to the save.
        Driver.Restart();
        Assert.True(Record.IsPracticeCompleted, "the completion is saved");

        Driver.ReachHome();
        Hub.OnTutorialPlay();
        Driver.ReachPractice();
        CompleteTutorial();
        Driver.ReachHome();
        // Gives a wrongly opened profile screen time to appear before its absence is checked.
        Driver.Wait(3);
        Assert.False(Driver.IsVisible("Profile/Name"));
    }

    /// <summary>
    /// The guide needs a bar of at least 100, a SIMPLE or CAREER match and fewer than two earlier
    /// answers. Each false row breaks one of these; 99.9 is just short of full.
    /// </summary>
    [Theory]
    [InlineData(MatchMode.SIMPLE, 100, 0, true)]
    [InlineData(MatchMode.CAREER, 100, 1, true)]
    [InlineData(MatchMode.SIMPLE, 99.9f, 0, false)]
    [InlineData(MatchMode.SIMPLE, 100, 2, false)]
    [InlineData(MatchMode.HTOH, 100, 0, false)]
    [InlineData(MatchMode.PRACTICE, 100, 0, false)]
    public void ThePowerShotGuideStopsOnlyTheFirstTwoFullBarsOfAMatchAgainstTheComputer(
        MatchMode mode,
        float bar,
        int answered,
        bool stops
    )
    {
        Boot(data => data.tableTennisData.PowerShotGuideCounter = answered);
        Driver.ReachHome();
        (Match.matchMode, Match.userPowerStrength) = (mode, bar);
        // The event is raised directly, so the guide reacts to the bar and mode set above without
        // a rally being played.
        GameManager.RaiseOnPowerShotBarAnimation(0.6f);
        Driver.Step();
        Assert.Equal(stops, Time.Scale == 0);
        if (!stops)
            return;

        Driver.Press("PowerBanner/Ok");
        Driver.Step();
        // Answering raises the stored count by one, for example from 1 to 2, after which the guide
        // no longer stops play, and time returns to the match's own speed.
        Assert.Equal((answered + 1, Match.gameSpeed), (Record.PowerShotGuideCounter, Time.Scale));
        Assert.False(Driver.IsVisible("DoubleTapHint"));
    }

    [Fact]
    public void ThePowerShotGuideHoldsTheMatchThroughThePauseAndGoesWithIt()
    {
        Boot();
        Record.PowerShotGuideCounter = 0;
        Driver.StartQuickMatch();
        Match.userPowerStrength = GameManager.FullPower;
        GameManager.RaiseOnPowerShotBarAnimation(0.6f);
        Driver.Step();

        // The first Back opens the pause and the second closes it. The guide is still unanswered,
        // so closing the pause must not set time running again.
        Driver.Back();
        Driver.Wait(1);
        Driver.Back();
        Driver.Wait(1);
        Assert.Equal((0, true), (Time.Scale, Driver.IsVisible("PowerBanner")));

        Driver.Back();
        Driver.Press("PauseMenu/Leave");
        Driver.ReachHome();
        Assert.Equal((1, false), (Time.Scale, Driver.IsVisible("PowerBanner")));
    }

    [Fact]
    public void TheManagerListsItsOwnPublicStateAndHidesAnObjectOnceTheFrameIsOver()
    {
        EnterPractice();
        Practice.isSpinReturnTutorialStarted = true;
        // ToDictionary throws on a repeated key, so this also requires that no field is listed
        // twice.
        var fields = Practice.GetObjectFiels().ToDictionary(field => field.Name, field => field.GetValue(Practice));
        Assert.Equal((1.5f, true), (fields["successWaitTime"], fields["isSpinReturnTutorialStarted"]));
        Assert.DoesNotContain("instance", fields.Keys);
        Assert.DoesNotContain("sawDoubleTap", fields.Keys);

        Practice.spinAnimation.Show();
        Practice.StartRoutine(Practice.WaitAndDeactive(Practice.spinAnimation));
        // Starting the routine must not hide the object yet; that happens only when the frame has
        // been stepped.
        Assert.True(Practice.spinAnimation.Active);
        Driver.Step();
        Assert.False(Practice.spinAnimation.Active);
    }

    private void EnterPractice(bool isSwipeMatchBefore = false)
    {
        Boot();
        Driver.ReachHome();
        if (isSwipeMatchBefore)
        {
            // A swipe match leaves the racket's box switched off.
            (Match.matchMode, Match.isSwipeOn) = (MatchMode.SIMPLE, true);
            Assert.False(Match.frontPlayer.boxCollider.Enabled);
        }
        Driver.Press("Home/CupAndPractice");
        Driver.Press("Home/Practice");
        Driver.ReachPractice();
    }

    /// <summary>
    /// Needs the welcome to be on screen. The first two lessons are skipped, and the last is ended
    /// by calling its handler instead of serving.
    /// </summary>
    private void CompleteTutorial()
    {
        Driver.Press("Welcome/Continue");
        Driver.Press("MoveLesson/Skip");
        Driver.Press("ReturnLesson/Skip");
        Driver.Press("ServeLesson/Try");
        Practice.OnServiceOver();
    }
}
