/*
 * Checks a match between two people: turns, spin, power shots, keyboard control and strokes
 * received from another machine. The private Begin puts the match into head-to-head mode and waits
 * for a service. PlayBoth then lets a bot play each end until a condition holds, while other tests
 * place the ball themselves and call a racket's network methods directly. Both ends share one
 * match, ball and referee, and Match.isPlayerTurn is true for the near end and false for the far
 * one.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Engine.Inputs;
using Velotta.Game.Common;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class HeadToHeadRacketTests : MatchTest
{
    private static TableTennisHToHPlayer Front => HToHPlayer.instance.frontPlayer;
    private static TableTennisHToHPlayer Back => HToHPlayer.instance.backPlayer;

    [Fact]
    public void EachEndsServeStartsAtItsOwnSpotAndHandsTheTurnOver()
    {
        Begin(isSwipe: true);
        Assert.Equal((true, Match.initPositionUser.Position), (Match.isPlayerTurn, Ball.Position));
        PlayBoth(() => !Match.isServiceStarted);
        Assert.False(Match.isPlayerTurn);

        PlayBoth(() => Match.isGameRunning && Match.isServiceStarted && Match.serviceTurn == ServiceTurn.AI);
        Assert.Equal((false, Match.initPositionAI.Position), (Match.isPlayerTurn, Ball.Position));
        PlayBoth(() => !Match.isServiceStarted);
        Assert.True(Match.isPlayerTurn);
    }

    /// <summary>Each view is rolled, so a drag that runs level across the screen is one straight at the table.</summary>
    [Fact]
    public void ALevelDragFromTheFarEndCurvesTheBallOnItsWayToTheNearEnd()
    {
        Begin(isSwipe: false);
        // With no share of spin in the far bot's play, the curve has to come from the rolled view:
        // its straight drag runs level on the screen, which is what spins the ball.
        var straight = BotSkill.Expert with { SpinShare = 0, Ambition = 0 };
        PlayBoth(() => Back.isBallSpinning && Match.isPlayerTurn, back: straight);
        var sideways = new List<float>();
        // Sampling stops at the first counted collision, since a bounce could change the sideways
        // speed by itself.
        while (Referee.collisionCounter == 0 && Back.isBallSpinning)
        {
            sideways.Add(Ball.rigidbody.Velocity.X);
            Game.Step();
        }
        // A ball that does not curve keeps one sideways velocity and gives a spread of 0; a change
        // from 1 to 2.5 gives 1.5 and passes.
        Assert.InRange(sideways.Max() - sideways.Min(), 0.5f, 6);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void AnArmedShotFiresOnlyOnAFullBar(float bar, bool fires)
    {
        Begin(isSwipe: true);
        // The shot is armed only after the service, because a serve clears an armed shot.
        PlayBoth(() => Match.isServiceOver && Match.isPlayerTurn);
        (Match.userPowerStrength, Front.dragDetector.isDoubleTap) = (bar, true);
        PlayBoth(() => !Match.isPlayerTurn || !Match.isGameRunning);

        Assert.True(Match.isGameRunning, "the near end returned the ball");
        // At 100 the stroke uses up the arming and empties the bar to 0. At 99 the same stroke is
        // an ordinary one: the shot stays armed and the bar keeps its 99.
        Assert.Equal((fires, !fires), (Front.isPowerShotActived, Front.dragDetector.isDoubleTap));
        Assert.Equal(fires, Front.lastShotSpeed == TableTennisHToHPlayer.PowerShotTime);
        Assert.Equal(fires ? 0 : bar, Match.userPowerStrength);
    }

    /// <summary>
    /// The near end's good strokes and either end's spin fill the one bar, and the meter, unseen in this mode, arms the
    /// near end alone: a long enough rally brings its power shot.
    /// </summary>
    [Fact]
    public void ARallyArmsAndFiresTheNearEndsPowerShot()
    {
        Begin(isSwipe: false);
        PlayBoth(() => Front.dragDetector.isDoubleTap);
        Assert.Equal((GameManager.FullPower, false), (Match.userPowerStrength, Back.dragDetector.isDoubleTap));

        // A serve in between clears the armed shot, and the full bar arms it again.
        PlayBoth(() => Front.isPowerShotActived || Match.userPowerStrength < GameManager.FullPower);
        Assert.True(Front.isPowerShotActived, "a stroke of the near end fires it");
        Assert.Equal(TableTennisHToHPlayer.PowerShotTime, Front.lastShotSpeed);
    }

    [Theory]
    [InlineData(300, false, PlayerSide.BACK)]
    [InlineData(1600, false, PlayerSide.FRONT)]
    [InlineData(300, true, null)]
    public void TheArrowKeysPlayTheHalfThatTheMouseLeavesOnlyWithoutATouchScreen(
        float mouseX,
        bool hasTouchScreen,
        PlayerSide? keysSide
    )
    {
        Begin(isSwipe: true);
        (Game.World.Input.MousePosition, Game.World.Input.HasTouchScreen) = (new Vector2(mouseX, 500), hasTouchScreen);
        Game.Step();
        Game.HoldKey(Key.Up);
        Game.Step(5);

        var finger = Input.Touches.SingleOrDefault(touch => touch.Id == KeyboardFinger.FingerId);
        // The screen's halves meet at 960, and the right one belongs to the far end. With the
        // mouse at 300 the keys' finger must therefore appear on the right.
        Assert.Equal(
            keysSide,
            finger is null ? null
                : finger.Position.X > 960 ? PlayerSide.BACK
                : PlayerSide.FRONT
        );
        if (finger is not null)
            Assert.True(finger.Position.Y > finger.StartPosition.Y, "the finger moves up the screen");

        Game.ReleaseKey(Key.Up);
        Game.Step(2);
        Assert.DoesNotContain(Input.Touches, touch => touch.Id == KeyboardFinger.FingerId && touch.IsDown);
    }

    /// <summary>
    /// An arrow held down in drag control takes the racket as far as it plays and no farther: to a blade or so past the
    /// table's side, or back to where a racket retreats, and always within its own half of the screen.
    /// </summary>
    [Theory]
    [InlineData(300, Key.Up)]
    [InlineData(300, Key.Down)]
    [InlineData(300, Key.Right)]
    [InlineData(1600, Key.Up)]
    [InlineData(1600, Key.Left)]
    public void AnArrowHeldInDragControlKeepsTheRacketWithinItsReach(float mouseX, Key arrow)
    {
        Begin(isSwipe: false);
        Game.World.Input.MousePosition = new Vector2(mouseX, 500);
        Game.Step();
        Game.HoldKey(arrow);
        Game.Wait(2);

        // The mouse keeps the half it is in, so the arrows move the racket of the other one.
        var racket = mouseX < 960 ? Back : Front;
        var seen = racket.attachedCamera.Camera.WorldToScreenPoint(racket.Position).XY;
        var half = racket.attachedCamera.Camera.PixelRect;
        Assert.InRange(racket.Position.X, -5.51f, 5.51f);
        // The two ends lie on opposite sides of Z = 0, so the distance from the middle is
        // compared, with 0.01 to spare.
        Assert.InRange(MathF.Abs(racket.Position.Z), 0.49f, RacketLayout.RetreatDepth + 0.01f);
        Assert.True(half.Contains(seen), $"the racket at {seen} is seen in its half {half}");
        Game.ReleaseKey(arrow);
    }

    /// <summary>A stroke received from the other machine is played with its own launch; the far end may receive one.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AReceivedStrokeLaunchesTheBallAsItWasSentWhileTheFarEndIsToPlay(bool isPlayerTurn, bool strikes)
    {
        Begin(isSwipe: true);
        // Throw gives the near end the turn when the ball flies towards negative Z, so the sign
        // here chooses whose stroke is due.
        Throw(new Vector3(0, 5, 9), new Vector3(0, 0, isPlayerTurn ? -1 : 1));
        // One collision is already counted, so that the stroke is not taken for a volley.
        Referee.collisionCounter = 1;
        var sent = new Vector3(1, 2, -20);
        Back.NetworkHitBall(sent);

        Assert.Equal(strikes ? sent : new Vector3(0, 0, isPlayerTurn ? -1 : 1), Ball.rigidbody.Velocity);
        // True in both rows: an accepted stroke hands the turn to the near end, and a refused one
        // leaves it there.
        Assert.Equal(isPlayerTurn || strikes, Match.isPlayerTurn);
        Assert.Equal(strikes, Back.lastShotSpeed > 0);
        Assert.True(Match.isGameRunning, "a bounced ball is no volley");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AReceivedServeLaunchesTheHeldBallAsItWasSentOnlyInARunningRally(bool isRunning, bool serves)
    {
        Begin(isSwipe: true);
        Match.isGameRunning = isRunning;
        var sent = new Vector3(0.5f, 3, 12);
        Front.NetworkHitService(sent);

        Assert.Equal(serves ? sent : Vector3.Zero, Ball.rigidbody.Velocity);
        // A refused serve must leave things as they were: the service still pending, the turn with
        // the near end and the trail off.
        Assert.Equal((!serves, !serves, serves), (Match.isServiceStarted, Match.isPlayerTurn, Ball.trail.Enabled));
        Assert.Equal(serves ? 0.35f : 0, Front.lastShotLob);
    }

    /// <summary>A received stroke lands up to 4.5 beyond the aim marker and keeps a whole unit to the side limits.</summary>
    [Theory]
    [InlineData(PlayerSide.FRONT, "rally", 0f, 0f, 0f, 0f, 4.5f)]
    [InlineData(PlayerSide.BACK, "rally", 1f, 0f, 0f, 0f, -1f)]
    [InlineData(PlayerSide.BACK, "rally", 0f, 0f, 0f, 0f, -4.5f)]
    [InlineData(PlayerSide.FRONT, "rally", 0.5f, 0f, -2f, 4.85f, 2.75f)]
    [InlineData(PlayerSide.FRONT, "service", 0f, 20f, 0f, 2.85f, null)]
    [InlineData(PlayerSide.BACK, "power", 0f, -20f, 0f, 2.85f, -3f)]
    public void AReceivedDirectionAimsWithItsOwnDepthsAndMargins(
        PlayerSide side,
        string phase,
        float speed,
        float directionX,
        float directionZ,
        float x,
        float? beyondAim
    )
    {
        Begin(isSwipe: true);
        var racket = side == PlayerSide.FRONT ? Front : Back;
        Ball.HoldAt(new Vector3(0, 5, side == PlayerSide.FRONT ? -9 : 9));
        Match.isServiceStarted = phase == "service";
        racket.isPowerShotActived = phase == "power";
        var aim = racket.ballTargetPosition.Position;

        var target = racket.GetTargetPositionNetwork(speed, new Vector3(directionX, 0, directionZ));

        // A rally's depth shrinks with speed, from 4.5 at 0 through 2.75 at 0.5 to 1 at 1, and is
        // negative for the far end. A null depth stands for the service, which takes the Z of its
        // own marker instead.
        float z = beyondAim is { } depth ? aim.Z + depth : racket.serviceTargetPosition.Position.Z;
        Assert.Equal(x, target.X, 0.001f);
        Assert.Equal(z, target.Z, 0.001f);
        Assert.Equal((aim.Y, target), (target.Y, racket.ballPrediction.Position));
    }

    /// <summary>
    /// Calls in this class bind to this overload and not to the inherited one, as C# prefers an
    /// applicable method of the derived class. The mode, the control and the single set are in
    /// place before InitConfig runs.
    /// </summary>
    private void Begin(bool isSwipe)
    {
        (Match.matchMode, Match.isSwipeOn, Match.noOfSet) = (MatchMode.HTOH, isSwipe, 1);
        Match.simplePlayObject.Hide();
        Match.heahToheadModeObject.Show();
        Match.InitConfig();
        Game.WaitUntil(() => Match.isGameRunning, "the service is prepared");
    }

    /// <summary>Two people at once, a finger each.</summary>
    private void PlayBoth(Func<bool> condition, BotSkill? front = null, BotSkill? back = null) =>
        Game.PlayBothEnds(condition, front ?? BotSkill.Expert, back ?? BotSkill.Expert, seconds: 120);
}
