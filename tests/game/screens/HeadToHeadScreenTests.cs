/*
 * Drives the mode in which two people play at opposite ends of one screen, from the home menu to
 * the winner card. Most tests boot, call Start, which goes through Open and returns once the first
 * service is on, and then set a score, the ball or the pause state and read the widgets. Layout
 * tests choose the window before booting and compare pixel rectangles, some of them projected from
 * the table through an end's own camera. The curtain and score-clearing tests run their routines
 * from the home screen without a match.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Engine.Widgets;
using Velotta.Game.Common;
using Velotta.Game.Match;
using Velotta.Game.Scenery;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game;

public sealed class HeadToHeadScreenTests : ScreenTest
{
    private static HeadToHeadGUI Screen => HeadToHeadGUI.instance;

    [Fact]
    public void AnEarlierTournamentMatchIsNeitherResumedNorBooked()
    {
        Boot();
        // The flag is left on as after a tournament match, and Start has to clear it. The balance
        // is read before play, so that a reward paid at the end would show.
        Match.isTournamentMatch = true;
        long balance = Record.TotalPoints;
        Start();
        Assert.Equal((false, 1.325f), (Match.isTournamentMatch, Match.gameSpeed));

        Decide(Player.PLAYER);
        Driver.Reach("WinnerPanel/PlayAgain");
        Assert.Equal(balance, Record.TotalPoints);
        Assert.Contains("Front User", Driver.Read("WinnerPanel/Winner"));
        Assert.False(Driver.IsVisible("Result/Exit"));
    }

    /// <summary>The umpire's words stand as written, and above them each end reads whether it won.</summary>
    [Theory]
    [InlineData(Player.PLAYER, "You win", "You lose")]
    [InlineData(Player.AI, "You lose", "You win")]
    public void TheWinnerCardTellsEachEndWhetherItWon(Player winner, string near, string far)
    {
        Boot();
        Start();
        Decide(winner);
        Driver.Reach("WinnerPanel/PlayAgain");
        Assert.Equal((near, far), (Driver.Read("NearWinner/Outcome"), Driver.Read("FarWinner/Outcome")));
        // The label itself is fetched because its style matters too: upper case would change how
        // the umpire's words look.
        var words = (Label)Driver.Find("NearWinner/Winner")!;
        string name = WinnerPanel.EndName(winner == Player.PLAYER);
        Assert.Equal(($"<color=green>{name}</color> Won\n The Game", false), (words.Text, words.Style.IsUpperCase));
    }

    /// <summary>
    /// Each end's first serve of a match is explained at once, in the words of the hand that plays it: a finger on a
    /// touch screen; at a desk the mouse, and the arrows at the other end while the mouse waits on the left. Later
    /// serves are explained only when they are slow to come.
    /// </summary>
    [Fact]
    public void EachEndIsToldHowToServeOnItsFirstServeAndLaterWhenItIsSlowToServe()
    {
        Boot();
        Start();
        Driver.World.Input.MousePosition = new Vector2(300, 500);
        Driver.Step(2);
        Assert.Equal((true, false), (Driver.IsVisible("NearServeHint"), Driver.IsVisible("FarServeHint")));
        Assert.Contains("mouse button", Driver.Read("NearServeHint/Advice"));

        // Two bots play on until the far end is about to serve. All three conditions are needed,
        // since the turn alone may change before the service begins.
        PlayBoth(() => Match.isServiceStarted && Match.isGameRunning && Match.serviceTurn == ServiceTurn.AI);
        Driver.Step(2);
        Assert.Equal((false, true), (Driver.IsVisible("NearServeHint"), Driver.IsVisible("FarServeHint")));
        // The bots' fingers made a touch screen of it; at a desk the far end is the arrows'.
        Assert.StartsWith("Draw the racket back", Driver.Read("FarServeHint/Advice"));
        Driver.World.Input.HasTouchScreen = false;
        Driver.Step();
        Assert.StartsWith("Hold → to draw the racket back", Driver.Read("FarServeHint/Advice"));

        PlayBoth(() => Match.isServiceStarted && Match.isGameRunning && Match.serviceTurn == ServiceTurn.PLAYER);
        Driver.Step(2);
        // The near end has served once by now, so no hint comes at once, only after
        // ReminderSeconds without a serve.
        Assert.False(Driver.IsVisible("NearServeHint"));
        Driver.Wait(ServeHint.ReminderSeconds);
        Assert.True(Driver.IsVisible("NearServeHint"));
    }

    [Fact]
    public void TheAdvantageGoesToAnEndRatherThanToAName()
    {
        Boot();
        Start();
        var calls = new List<string>();
        // The event is static and would keep the list's handler after the test, so it is removed
        // once the score is checked.
        GameManager.onAnnouncement += calls.Add;
        (Match.userPoints, Match.aiPoints) = (10, 11);
        // At 10 to 11 the far end leads by one point with ten passed, which is an advantage and
        // not yet a win.
        Match.CheckScore();
        GameManager.onAnnouncement -= calls.Add;
        Assert.Contains("ADVANTAGE TO Back User", calls);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void EachEndReadsTheCallAtItsOwnEdgeClearOfItsScoreAndOfTheMiddle(int windowWidth, int windowHeight)
    {
        UseWindow(windowWidth, windowHeight);
        Boot();
        Start();
        Hub.gameInstruction.Announce("Service Change", isFault: false);
        Driver.Wait(0.5f);

        var (near, far) = (Footprint("Instruction/NearCall"), Footprint("Instruction/FarCall"));
        var (nearScore, farScore) = (
            Footprint("HeadToHeadDisplay/FrontScore"),
            Footprint("HeadToHeadDisplay/BackScore")
        );
        // The display keeps its height in pixels and takes the window's shape.
        var window = new Rect(Vector2.Zero, Velotta.Engine.Screen.Size);
        float width = window.Width;
        Assert.True(Within(near, window) && Within(far, window), $"{near} and {far} are in the window");
        // On a display 2560 wide, the near call must end before 640 and the far call begin after
        // 1920.
        Assert.True(
            near.Max.X < width / 4f && far.Min.X > width * 3 / 4f,
            $"{near} and {far} stand at their own edges"
        );
        Assert.False(Overlap(near, nearScore) || Overlap(far, farScore), "a call covers its own score");
        // The two calls mirror each other: the gap on the left equals the gap on the right, as
        // with 40 + 2520 = 2560. The last argument is the number of decimal places compared.
        Assert.Equal(width, near.Min.X + far.Max.X, 1);
        var (nearRacket, farRacket) = (RacketFarBack(PlayerSide.FRONT), RacketFarBack(PlayerSide.BACK));
        Assert.False(Overlap(near, nearRacket), $"the near call {near} covers the waiting racket {nearRacket}");
        Assert.False(Overlap(far, farRacket), $"the far call {far} covers the waiting racket {farRacket}");
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EachTableStaysInTheMiddleOfItsHalfWhenTheBallGoesWide(int windowWidth, int windowHeight)
    {
        UseWindow(windowWidth, windowHeight);
        Boot();
        Start();
        // The ball is put far to one side and given two seconds, long enough for a camera that
        // followed it to drift.
        TableTennisBall.instance.Position = new Vector3(3.5f, 6, 0);
        Driver.Wait(2);

        foreach (var side in (PlayerSide[])[PlayerSide.FRONT, PlayerSide.BACK])
        {
            var lens = EndOf(side).attachedCamera.Camera;
            // The middle of the table at the height of its surface is projected through the end's
            // camera. Only the vertical position is compared, and it may be one pixel off.
            var middle = lens.WorldToScreenPoint(Vector3.Zero.WithY(TableModel.Height));
            Assert.Equal(lens.PixelRect.Center.Y, middle.Y, 1f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ResumingLeavesAPointAsItWasBeforeThePause(bool isRallyOn)
    {
        Boot();
        Start();
        // Pausing turns this flag off in either case, so resuming has to bring back the earlier
        // value and not simply turn it on.
        Match.isGameRunning = isRallyOn;
        Driver.Back();
        Assert.Equal((0, false), (Time.Scale, Match.isGameRunning));
        Driver.Press("HeadToHeadPause/Resume");
        Assert.Equal((Match.gameSpeed, isRallyOn), (Time.Scale, Match.isGameRunning));
    }

    [Fact]
    public void APointTurnsTheScorerNumbersAtBothEndsAndARestartTurnsThemBack()
    {
        Boot();
        Start();
        Referee.UpdatePoints(HitTurn.PLAYER);
        Driver.Wait(0.1f);
        // Shortly after the point the old number still shows, because the text changes only during
        // the turn.
        Assert.Equal("0", Screen.frontUserScore.Text);
        for (float waited = 0; waited < 1; waited += Time.Delta)
        {
            Driver.Step();
            float turn = Screen.frontUserScore.LocalEuler.Y * Maths.DegreesToRadians;
            // The cosine falls below zero once the number has turned past 90 degrees: 80 degrees
            // gives 0.17 and passes, 100 gives -0.17 and fails. The small allowance lets a frame
            // land just past edge-on. The number must therefore never show its back on the way
            // round.
            Assert.True(MathF.Cos(turn) > -0.01f, $"'{Screen.frontUserScore.Text}' is seen from behind");
        }
        // One point for the near end shows twice, as its own score there and as the opponent's
        // score at the far end.
        Assert.Equal(("1", "1"), (Screen.frontUserScore.Text, Screen.backOpponentScore.Text));
        Assert.Equal(("0", "0"), (Screen.backUserScore.Text, Screen.frontOpponentScore.Text));
        Assert.Equal(0f, Screen.backUserScore.LocalEuler.Y);

        // A new configuration turns the numbers back as well, so the wait covers a whole turn
        // before text and angle are read.
        Match.InitConfig();
        Driver.Wait(1.5f);
        Assert.Equal("0", Screen.frontUserScore.Text);
        Assert.Equal(0f, Screen.backUserScore.LocalEuler.Y);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKeyPausesResumesAndFromTheStartPanelGoesHomeAsItsMenuButtonDoes(bool byKey)
    {
        Boot();
        Open();
        // Both ways out must end in the same state, so the checks below do not depend on which was
        // taken.
        if (byKey)
            Driver.Back();
        else
            Driver.Press("HeadToHeadStart/Menu");
        Driver.ReachHome();
        Assert.False(Driver.CanPress("HeadToHeadStart/Play"));
        Assert.True(Screen.headToHeadUIPanel.Active && !Screen.playPanel.Active && !Screen.gamePlayPanel.Active);
        Assert.False(Match.heahToheadModeObject.Active);

        // Entering again from the home screen shows that leaving did not spoil the mode. Now that
        // a match is on, the same key pauses, and a second press resumes.
        Start();
        Driver.Back();
        Assert.True(Screen.pausePanel.Active);
        Driver.Back();
        Assert.False(Screen.pausePanel.Active);
        Assert.Equal(Match.gameSpeed, Time.Scale);
    }

    [Fact]
    public void TheCurtainRestsOnTheRacketForWholeSecondsAndOpensOnTheHeadToHeadScreen()
    {
        Boot();
        Driver.ReachHome();
        // The panel is hidden first, so that only the curtain's routine can be what shows it
        // later.
        Screen.headToHeadUIPanel.Hide();
        var racket = Hub.waitPanel.racketAnimationPanel;
        Screen.StartRoutine(Screen.FadeInAndOut(time: 0.2f, waitTime: 0.5f));
        Driver.Wait(0.4f);
        // The checks fall about 0.4, 0.8 and 2.6 seconds after the start. First the curtain stands
        // over a home screen that is still active, then the panels have been swapped behind it,
        // and last the racket is still there at full strength.
        Assert.True(Driver.IsVisible("WaitPanel") && Hub.mainPanel.Active && !racket.Active);

        Driver.Wait(0.4f);
        Assert.Equal((false, true, 1f), (Hub.mainPanel.Active, Screen.headToHeadUIPanel.Active, racket.Alpha));
        Driver.Wait(1.8f);
        Assert.Equal((true, 1f), (racket.Active, racket.Alpha));

        Driver.WaitUntilGone("WaitPanel", seconds: 3.5f);
        Assert.False(racket.Active || Hub.mainPanel.Active);
        Assert.True(Screen.headToHeadUIPanel.Active);
    }

    [Fact]
    public void TheGameStateControlClearsTheScoreAwayAfterAMoment()
    {
        Boot();
        Driver.ReachHome();
        Screen.headToHeadUIPanel.Show();
        Screen.OnGameState();
        // The panel is still there after 0.1 seconds and gone after 0.25, so the delay lies
        // between the two.
        Driver.Wait(0.1f);
        Assert.True(Screen.headToHeadUIPanel.Active);
        Driver.Wait(0.15f);
        Assert.False(Screen.headToHeadUIPanel.Active);
    }

    private static ScoreControler Referee => ScoreControler.instance;

    /// <summary>
    /// Two opposite corners are enough, because the sides of both rectangles run along the axes.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge, such as one ending at
    /// 100 and one starting there, do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static TableTennisHToHPlayer EndOf(PlayerSide side) =>
        side == PlayerSide.FRONT ? HToHPlayer.instance.frontPlayer : HToHPlayer.instance.backPlayer;

    /// <summary>
    /// The window pixels about a racket that waits as far back as it goes, with half a blade to spare all round.
    /// </summary>
    private static Rect RacketFarBack(PlayerSide side)
    {
        const float reach = 0.5f;
        // The ends retreat in opposite directions along the depth axis, the front one to the
        // negative side.
        float depth = side == PlayerSide.FRONT ? -RacketLayout.RetreatDepth : RacketLayout.RetreatDepth;
        var rest = new Vector3(0, 4.8f, depth);
        var lens = EndOf(side).attachedCamera.Camera;
        // Points half a unit away on four sides are projected, and the smallest and largest
        // coordinates make the rectangle. Taking both extremes over all four spares knowing which
        // side of the table lands where on the screen.
        Vector2[] around =
        [
            .. new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }.Select(step =>
                lens.WorldToScreenPoint(rest + step * reach).XY
            ),
        ];
        var min = around.Aggregate(Vector2.Min);
        return new Rect(min, around.Aggregate(Vector2.Max) - min);
    }

    private void PlayBoth(Func<bool> condition) => Driver.PlayBothEnds(condition, BotSkill.Regular, BotSkill.Regular);

    private void Open()
    {
        Driver.ReachHome();
        Driver.Press("Home/Multiplayer");
        Driver.Press("Home/HeadToHead");
        Driver.Reach("HeadToHeadStart/Play");
    }

    /// <summary>
    /// Returns only once the game is running, so callers may change points or flags without the
    /// opening steps overwriting them.
    /// </summary>
    private void Start()
    {
        Open();
        Driver.Press("HeadToHeadStart/Play");
        Driver.WaitUntil(() => Match.isGameRunning, "the first service");
    }
}
