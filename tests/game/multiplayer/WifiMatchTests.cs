using Orla.LocalNetwork.Peer2Peer;
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;
using Velotta.Game.Multiplayer;
using Velotta.Game.Screens;

namespace Velotta.Tests.Game.Multiplayer;

/// <summary>
/// A staked Wi-Fi match that the real game hosts by pointer and plays at the near end, against a far copy that the test
/// plays through a socket of its own, message by message.
/// </summary>
public sealed class WifiMatchTests : IDisposable
{
    private readonly GameDriver game = new(new DriverOptions { Pace = 4 });
    private readonly FarCopy far;
    private readonly List<string> calls = [];
    private readonly long walletBeforeTheMatch;

    public WifiMatchTests()
    {
        game.LaySavedGame(SavedStage.Unlocked);
        game.Start();
        walletBeforeTheMatch = Balance;
        game.OpenWifiPlay();
        game.HostGame(stepsRight: 0);
        var stake = MultiplayerManager.Instance;
        far = new FarCopy(
            new Handshake(
                Handshake.ProtocolVersion,
                DiscoveryWire.AsTravelled(Net.multiGameName),
                stake.betAmount,
                stake.sceneID
            )
        );
        game.WaitUntil(() => far.Heard(MatchMessage.Ready).Length == 1, "the host is ready in the room", 60);
        far.Send(MatchMessage.Ready);
        game.WaitForTheMatch();
        GameManager.onAnnouncement += calls.Add;
    }

    private static NetworkManager Net => NetworkManager.Instance!;
    private static GameManager Match => GameManager.instance;
    private static TableTennisBall Ball => TableTennisBall.instance;
    private static ScoreControler Referee => ScoreControler.instance;
    private static long Balance => DataManager.instance.tableTennisData.TotalPoints;

    public void Dispose()
    {
        GameManager.onAnnouncement -= calls.Add;
        far.Dispose();
        Net.DisconnectFromNetwork();
        game.Dispose();
    }

    [Fact]
    public void EscapeReachesTheLeaveButtonWhichLeavesTheMatchAndItsStake()
    {
        long staked = Balance;
        Assert.False(game.IsVisible("MatchDisplay/Pause"));
        game.Back();
        game.Reach("PauseMenu/Leave");
        Assert.True(Time.Scale > 0, "the match runs on behind the pause menu");

        game.Press("PauseMenu/Leave");
        game.ReachHome();
        game.WaitUntil(() => far.IsLost, "the far copy learns that its opponent has gone", 20);
        Assert.Equal((staked, false, false), (Balance, MultiplayerManager.Instance.isGamerRunning, Net.IsConnected));
    }

    [Fact]
    public void ARepeatedOrLateReadyNeverTakesTheStakeAgainNorRestartsTheMatch()
    {
        long staked = walletBeforeTheMatch - MultiplayerManager.Instance.betAmount;
        Assert.Equal(staked, Balance);
        for (int ready = 0; ready < 300; ready++)
            far.Send(MatchMessage.Ready);
        game.Wait(8);
        Assert.Equal(staked, Balance);
        Assert.False(GuiManager.instance.popUpMessagePanel.IsShown, "no second countdown of the stake");
        Assert.True(Match.isGameRunning && MultiplayerManager.Instance.isGamerRunning, "the match goes on");
    }

    [Fact]
    public void AFarCopyThatNeverStrikesCannotScore()
    {
        // This copy serves first, and waits with the ball up: no flight has left it for the far copy to referee.
        for (int claim = 0; claim < 5; claim++)
        {
            far.Send(MatchMessage.Point, message => message.Put((int)HitTurn.AI));
            far.Send(MatchMessage.Let);
            game.Wait(3);
        }
        Assert.Equal((0, 0, true), (Match.userPoints, Match.aiPoints, Match.isGameRunning));
    }

    [Fact]
    public void AFarCopyThatHasNotPlayedTheBallIsRefusedAndThisCopysCallStandsOnce()
    {
        ServeFromHere();
        game.Wait(1);
        far.Send(MatchMessage.Point, message => message.Put((int)HitTurn.AI));
        game.WaitUntil(() => !Match.isGameRunning, "this copy's own call on its good serve stands");
        Assert.Equal((1, 0), (Match.userPoints, Match.aiPoints));

        far.Send(MatchMessage.Point, message => message.Put((int)HitTurn.PLAYER));
        far.Send(MatchMessage.Point, message => message.Put((int)HitTurn.AI));
        game.Wait(3);
        Assert.Equal((1, 0, 0), (Match.userPoints, Match.aiPoints, far.Heard(MatchMessage.Point).Length));
    }

    /// <summary>
    /// Once the far copy has returned a ball, it claims the point on this copy's next stroke, which lands at
    /// <paramref name="x"/> across the far half and then bounces there again: this copy's point as it sees it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(3.2f, 1, 0)]
    [InlineData(3.9f, 0, 1)]
    public void AFarCopyThatHasPlayedIsBelievedOnAnEdgeBallOnly(float x, int mine, int theirs)
    {
        ReplayFarStroke();
        (Match.isPlayerTurn, Referee.collisionCounter) = (false, 0);
        Referee.WatchOwnFlight(isServe: false);
        Drop(new Vector3(x, 5, 3), new Vector3(0, -2, 0));
        far.Send(MatchMessage.Point, message => message.Put((int)HitTurn.AI));
        game.WaitUntil(() => !Match.isGameRunning, "the flight is ruled");
        game.Wait(1);
        Assert.Equal((mine, theirs, 0), (Match.userPoints, Match.aiPoints, far.Heard(MatchMessage.Point).Length));
    }

    /// <summary>
    /// A stroke that no racket at the far end could make is not played, so it neither moves this copy's ball nor earns
    /// the far copy the trust of one that has played: a ball put over this copy's half and driven into it, or one sent
    /// away from this copy.
    /// </summary>
    [Theory]
    [InlineData(0, 3, -3, 0, -60, -5, false)]
    [InlineData(0, 5, 8, 0, 2, 10, false)]
    [InlineData(0, 5, 8, 0, 2, -20, true)]
    public void OnlyAStrokeFromTheFarEndTowardsThisCopyIsPlayed(
        float x,
        float y,
        float z,
        float across,
        float up,
        float along,
        bool isPlayed
    )
    {
        game.WaitUntil(() => Match.isGameRunning, "a service is due");
        var stroke = new BallHitData(
            new Vector3(across, up, along),
            new Vector3(x, y, z),
            Vector3.Zero,
            false,
            0,
            SpinSide.LEFT,
            0.8f
        );
        (Match.isServiceStarted, Match.isServiceOver, Match.isPlayerTurn) = (false, true, false);
        far.Send(MatchMessage.Stroke, message => message.Put(stroke.ToJson()));
        if (isPlayed)
            game.WaitUntil(() => Match.isPlayerTurn, "the far player's stroke is replayed");
        else
            game.Wait(1);
        Assert.Equal(isPlayed, Match.isPlayerTurn);
    }

    [Fact]
    public void AFarCopyThatNeitherReturnsNorCallsAFlightLeavesThisCopysOwnCall()
    {
        ServeFromHere();
        game.Wait(5);
        Assert.Equal((0, 0, true), (Match.userPoints, Match.aiPoints, Match.isGameRunning));

        game.WaitUntil(() => !Match.isGameRunning, "the silent far copy's flight is given here", 120);
        Assert.Equal((1, 0, 0), (Match.userPoints, Match.aiPoints, far.Heard(MatchMessage.Point).Length));

        // Its call comes at last, during the next serve: it was on the flight already given, not on this one.
        ServeFromHere();
        far.Send(MatchMessage.Point, message => message.Put((int)HitTurn.AI));
        game.Wait(3);
        Assert.Equal((1, 0, true), (Match.userPoints, Match.aiPoints, Match.isGameRunning));
    }

    [Fact]
    public void AServeThatComesBeforeTheBallIsUpIsHeldAndALetCalledHereReachesTheFarCopy()
    {
        // This copy serves first; after two points the far end's turn to serve comes.
        for (int point = 0; point < 2; point++)
        {
            ServeFromHere();
            game.Wait(2);
            far.Send(MatchMessage.Point, message => message.Put((int)HitTurn.PLAYER));
            game.WaitUntil(() => !Match.isGameRunning, "the far copy's point is booked");
        }
        Assert.Equal((2, 0), (Match.userPoints, Match.aiPoints));

        var served = new Vector3(0, 1, -9);
        far.SendService(served, Match.initPositionAI.Position);
        game.Wait(0.5f);
        Assert.False(Match.isGameRunning, "the serve came before this copy put the ball up");
        game.WaitUntil(
            () => Match is { isGameRunning: true, isServiceStarted: false, serviceTurn: ServiceTurn.AI },
            "the held serve is played once the ball is up"
        );
        Assert.True(Match.isPlayerTurn && Ball.rigidbody.Velocity.Z < 0, "the serve flies towards this copy's end");

        // The serve clips the net after its first bounce and drops onto this end's half.
        calls.Clear();
        Ball.HoldAt(new Vector3(0, 4.56f, 0.3f));
        (Ball.rigidbody.IsKinematic, Ball.rigidbody.Velocity) = (false, new Vector3(0, 0.3f, -12));
        (Referee.collisionCounter, Referee.isTriggerNet) = (1, false);
        game.WaitUntil(() => !Match.isGameRunning, "the serve is judged");
        game.WaitUntil(() => far.Heard(MatchMessage.Let).Length == 1, "the far copy hears the let", 5);
        Assert.Equal(["LET"], calls);
        Assert.Equal((2, 0), (Match.userPoints, Match.aiPoints));
    }

    [Fact]
    public void TheFarCopysLetReplaysThePointAndTheCrowdCheersOnlyThisCopysOwnWinners()
    {
        // This copy's serve clips the net after its first bounce and drops onto the far half, as both copies see it.
        game.WaitUntil(() => Match.isGameRunning, "a service is due");
        Referee.WatchOwnFlight(isServe: true);
        (Match.isPlayerTurn, Match.isServiceStarted) = (false, false);
        Drop(new Vector3(0, 4.15f, -2), new Vector3(0, -3, 0));
        game.Step();
        Drop(new Vector3(0, 4.56f, -0.3f), new Vector3(0, 0.3f, 12));
        game.Wait(1);
        far.Send(MatchMessage.Let);
        game.WaitUntil(() => !Match.isGameRunning, "the rally ends");
        Assert.Equal(["LET"], calls);
        Assert.Equal((0, 0), (Match.userPoints, Match.aiPoints));

        var cheers = new List<string>();
        game.World.Audio.Played += name =>
        {
            if (name == SoundNames.Applause)
                cheers.Add(name);
        };

        // Who struck last, whose point the far copy decided, and whether this copy cheers. Last, the same points as the
        // guest's copy books them.
        (PlayerSide Mine, bool IsFrontLast, HitTurn Point, bool Cheers)[] points =
        [
            (PlayerSide.FRONT, true, HitTurn.PLAYER, true),
            (PlayerSide.FRONT, false, HitTurn.AI, false),
            (PlayerSide.FRONT, false, HitTurn.PLAYER, false),
            (PlayerSide.BACK, false, HitTurn.AI, true),
            (PlayerSide.BACK, true, HitTurn.PLAYER, false),
        ];
        foreach (var (mine, isFrontLast, point, isCheered) in points)
        {
            game.WaitUntil(() => Match.isGameRunning, "a service is due");
            if (mine != NetworkPlayers.Instance.mySide)
                NetworkPlayers.Instance.SetMySide(mine);
            (Match.isPlayerTurn, Match.isServiceStarted, Match.isServiceOver) = (!isFrontLast, false, true);
            cheers.Clear();
            DecidePoint(point);
            game.WaitUntil(() => !Match.isGameRunning, "the point is booked");
            Assert.True(isCheered == (cheers.Count > 0), $"{mine} sees {point} after the front struck: {isFrontLast}");
        }
    }

    [Fact]
    public void EachCopyKeepsItsOwnPlayersPowerBarAndShowsTheOther()
    {
        far.Send(MatchMessage.PowerBar, message => message.Put(42.5f));
        game.WaitUntil(() => Match.aiPowerStrength == 42.5f, "the far player's bar is shown");
        Assert.Equal(0.425f, GuiManager.instance.gamePlayView.scoreAnimation.cpuRow.Power.Value, 0.001f);

        far.Send(MatchMessage.PowerEarned);
        float step = Match.GetPowerStrengthIncreaseValue();
        game.WaitUntil(() => Match.userPowerStrength == step, "this player's stroke earned a step");
        game.WaitUntil(() => Reported().LastOrDefault() == step, "the far copy is told the bar as it stands", 5);

        // The far player's spinning stroke lands on this copy's half: it earns that player a step there, not here.
        var from = new Vector3(0, 5, 8);
        var velocity = TennisPlayers.GetVelocity(from, new Vector3(0, Court.TargetHeight, -5), 1.2f, 0.8f);
        var stroke = new BallHitData(velocity, from, Vector3.Zero, true, 3, SpinSide.LEFT, 0.8f);
        (Match.isServiceStarted, Match.isServiceOver, Match.isPlayerTurn) = (false, true, false);
        far.Send(MatchMessage.Stroke, message => message.Put(stroke.ToJson()));
        game.WaitUntil(() => far.Heard(MatchMessage.PowerEarned).Length == 1, "the far copy hears its stroke landed");
        Assert.Equal((step, 42.5f, 1), (Match.userPowerStrength, Match.aiPowerStrength, Reported().Length));

        far.Send(MatchMessage.PowerBar, message => message.Put(float.NaN));
        far.Send(MatchMessage.PowerBar, message => message.Put(101f));
        game.Wait(1);
        Assert.Equal(42.5f, Match.aiPowerStrength);
    }

    [Fact]
    public void TheFarPlayersSpinCurvesThisCopysBallOnceAPhysicsStep()
    {
        var farRacket = NetworkPlayers.Instance.backPlayer;
        SendFarStroke(new Vector3(0, 6, 8), spinDepth: 30);
        game.WaitUntil(() => farRacket.isBallSpinning, "the far player's stroke is replayed");
        game.Step();
        Assert.Equal(NetworkPlayerSynchronizer.TrailSeconds, Ball.trail.Lifetime);

        // One push more, given by hand, shows how many the step itself gives.
        var watch = Ball.Owner.Add(new SidewaysWatch());
        game.Step(3);
        farRacket.AddSpinForce();
        game.Step(3);
        Assert.True(farRacket.isBallSpinning, "the spin still swings the ball the same way");
        float usual = watch.Changes[0];
        Assert.True(usual < 0, "a spin to the left curves the ball to the left");
        Assert.Equal((watch.Changes.Count + 1) * usual, watch.Changes.Sum(), 1e-3f);
    }

    /// <summary>A ball that comes onto the player's racket is struck by its touch in drag control only.</summary>
    [Theory]
    [InlineData(PlayerSide.FRONT, true, false)]
    [InlineData(PlayerSide.BACK, true, false)]
    [InlineData(PlayerSide.BACK, false, true)]
    public void InSwipeControlATouchOfTheRacketStrikesAtNeitherEnd(PlayerSide mine, bool isSwipe, bool isStruck)
    {
        game.WaitUntil(() => Match.isGameRunning, "a service is due");
        if (mine != NetworkPlayers.Instance.mySide)
            NetworkPlayers.Instance.SetMySide(mine);
        Match.isSwipeOn = isSwipe;
        bool isFront = mine == PlayerSide.FRONT;
        var racket = NetworkPlayers.Instance.MyRacket;
        (Match.isServiceStarted, Match.isServiceOver, Match.isPlayerTurn) = (false, true, isFront);
        (Referee.collisionCounter, Referee.isTriggerNet) = (1, false);
        Ball.HoldAt(racket.Position);
        Ball.sphereCollider.Enabled = true;
        (Ball.rigidbody.IsKinematic, Ball.rigidbody.Velocity) = (false, new Vector3(0, 0, isFront ? -0.5f : 0.5f));

        game.Step(4);
        Assert.Equal(isStruck, Match.isPlayerTurn != isFront);
    }

    /// <summary>
    /// Ends the rally with a point for <paramref name="winner"/>, whose striker is the end whose turn it is not. When
    /// this copy's player struck, the far copy referees and calls the point; otherwise this copy's referee decides it.
    /// Either way the ball lands, as both copies would see it: on the receiver's half to win for the striker, off the
    /// table to lose.
    /// </summary>
    private void DecidePoint(HitTurn winner)
    {
        var receiver = Match.isPlayerTurn ? HitTurn.PLAYER : HitTurn.AI;
        bool isMyStroke =
            receiver != (NetworkPlayers.Instance.mySide == PlayerSide.FRONT ? HitTurn.PLAYER : HitTurn.AI);
        if (isMyStroke)
            Referee.WatchOwnFlight(isServe: false);
        Referee.collisionCounter = 0;
        float halfZ = receiver == HitTurn.PLAYER ? -3 : 3;
        Drop(winner == receiver ? new Vector3(7, 5, halfZ) : new Vector3(0, 5, halfZ), new Vector3(0, -2, 0));
        if (isMyStroke)
        {
            game.Wait(1);
            far.Send(MatchMessage.Point, message => message.Put((int)winner));
        }
    }

    private static void Drop(Vector3 from, Vector3 velocity)
    {
        Ball.HoldAt(from);
        Ball.sphereCollider.Enabled = true;
        (Ball.rigidbody.IsKinematic, Ball.rigidbody.Velocity) = (false, velocity);
    }

    /// <summary>This copy's player serves, by pointer, once the serve is due.</summary>
    private void ServeFromHere()
    {
        game.WaitUntil(
            () => Match is { isGameRunning: true, isServiceStarted: true, serviceTurn: ServiceTurn.PLAYER },
            "this copy's serve is due"
        );
        int served = far.Heard(MatchMessage.Service).Length;
        var bot = new Bot(game, new MatchSight(PlayerSide.FRONT), BotSkill.Expert);
        bot.PlayUntil(() => far.Heard(MatchMessage.Service).Length > served, "this copy serves", 30);
    }

    /// <summary>The far player returns a ball, as a copy that plays does, and this copy replays the stroke.</summary>
    private void ReplayFarStroke()
    {
        game.WaitUntil(() => Match.isGameRunning, "a service is due");
        SendFarStroke(new Vector3(0, 5, 8), spinDepth: 0);
        game.WaitUntil(() => Match.isPlayerTurn, "the far player's stroke is replayed");
    }

    /// <summary>The far player strikes from <paramref name="from"/> onto this copy's half, with a spin to the left unless 0.</summary>
    private void SendFarStroke(Vector3 from, float spinDepth)
    {
        var velocity = TennisPlayers.GetVelocity(from, new Vector3(0, Court.TargetHeight, -5), 1.2f, 0.8f);
        var stroke = new BallHitData(velocity, from, Vector3.Zero, spinDepth > 0, spinDepth, SpinSide.LEFT, 0.8f);
        (Match.isServiceStarted, Match.isServiceOver, Match.isPlayerTurn) = (false, true, false);
        far.Send(MatchMessage.Stroke, message => message.Put(stroke.ToJson()));
    }

    private float[] Reported() => [.. far.Heard(MatchMessage.PowerBar).Select(message => message.GetFloat())];

    /// <summary>The ball's sideways speed gained at each physics step.</summary>
    private sealed class SidewaysWatch : Component
    {
        private float last = float.NaN;

        public List<float> Changes { get; } = [];

        protected override void OnFixedStep()
        {
            float speed = TableTennisBall.instance.rigidbody.Velocity.X;
            if (!float.IsNaN(last))
                Changes.Add(speed - last);
            last = speed;
        }
    }
}
