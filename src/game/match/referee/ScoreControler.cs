using System.Diagnostics;
using Orla.LocalNetwork.Peer2Peer;

namespace Velotta.Game.Match;

/// <summary>The referee. It sits on the match ball, hears its every contact and awards the points.</summary>
public sealed class ScoreControler : Component
{
    /// <summary>A bounce after a stroke with a higher lob than this sounds like a drop.</summary>
    public const float HighLob = 1.1f;

    public static ScoreControler instance = null!;

    /// <summary>Contacts of the ball since the last stroke or serve.</summary>
    public int collisionCounter;

    /// <summary>The serve has touched the net after its first bounce.</summary>
    public bool isTriggerNet;

    /// <summary>Contacts before this moment of game time are passed over. A clock and not a timer, so that a stroke makes nothing.</summary>
    private double collisionsResumeAt;

    private readonly NetRebound netRebound = new();

    /// <summary>What the ball touched last; a ball that comes to rest lies on it.</summary>
    private string restingOn = "";

    private readonly DeadBall deadBall = new();

    /// <summary>In Wi-Fi play, the flight that this copy's racket struck last, which the other copy referees.</summary>
    private readonly WatchedFlight ownFlight = new();

    /// <summary>The other copy has returned the ball in this match, which a copy that only claims points never does.</summary>
    private bool hasOtherCopyStruck;

    /// <summary>
    /// This copy gave its own call on a flight that the other copy left silent: the other copy's late call on it is
    /// still to come, and must not be taken for a call on the next flight.
    /// </summary>
    private bool isLateCallDue;

    /// <summary>Where the ball was at the last physics step, to tell how it passed the net and the table's edges.</summary>
    private Vector3 lastBallPosition;

    /// <summary>When the last frame began by the wall clock, which the other copy's words travel by.</summary>
    private long lastFrameStamp = Stopwatch.GetTimestamp();

    private static GameManager Game => GameManager.instance;
    private static bool IsWifi => Game.matchMode == MatchMode.MULTIPLAYER;
    private static BallBody Body => TableTennisBall.instance.rigidbody;
    private static PracticeModeManager Practice => PracticeModeManager.instance;

    /// <summary>The serve of the service lesson has bounced once on each half.</summary>
    private bool IsGoodPracticeServe =>
        Game.matchMode == MatchMode.PRACTICE
        && !Game.isServiceOver
        && collisionCounter == 2
        && Practice.isServiceTutorialStarted;

    private static HitTurn Server => Game.serviceTurn == ServiceTurn.AI ? HitTurn.AI : HitTurn.PLAYER;
    private static HitTurn Receiver => Game.isPlayerTurn ? HitTurn.PLAYER : HitTurn.AI;
    private static HitTurn Striker => BounceRules.Other(Receiver);
    private static TennisPlayers StrikersRacket => Game.isPlayerTurn ? Game.backPlayer : Game.frontPlayer;

    /// <summary>Ends the short locks of the last point, whose timers the end of a match may have stopped.</summary>
    public void PrepareService()
    {
        collisionsResumeAt = 0;
        netRebound.Reset();
        (restingOn, deadBall.Seconds) = ("", 0);
        ownFlight.Close();
    }

    /// <summary>This copy's player struck in a Wi-Fi match: the other copy referees the flight, and this one watches it.</summary>
    public void WatchOwnFlight(bool isServe) => ownFlight.Open(MyEnd, isServe);

    /// <summary>
    /// A Wi-Fi match begins: the other copy has played no ball in it yet, and no late call of an earlier match is due,
    /// so that a copy trusted in one match is not trusted in the next before it strikes.
    /// </summary>
    public void BeginWifiMatch()
    {
        (hasOtherCopyStruck, isLateCallDue) = (false, false);
        ownFlight.Close();
    }

    /// <summary>The other copy struck back, so the flight that this copy watched is over.</summary>
    public void EndOwnFlight()
    {
        (hasOtherCopyStruck, isLateCallDue) = (true, false);
        ownFlight.Close();
    }

    /// <summary>False for a moment after each stroke.</summary>
    public bool canDetectCollision => Time.Now >= collisionsResumeAt;

    /// <summary>Passes over contacts for the next <paramref name="seconds"/> of game time.</summary>
    public void PauseCollisions(float seconds) => collisionsResumeAt = Time.Now + seconds;

    public void UpdatePoints(HitTurn turn)
    {
        if (Game.matchMode == MatchMode.PRACTICE)
        {
            PracticeModeCheck(turn);
            return;
        }

        if (IsWifi)
            NetworkManager.Instance?.SendUpdatePoints(turn);
        BookPoint(turn);
    }

    /// <summary>
    /// Awards a point without the lessons, the cheers or the other copy's notice, and keeps a tournament's score on
    /// the profile at once, so that a match left after this point resumes with it.
    /// </summary>
    public void UpdatePoints1(HitTurn turn)
    {
        if (!IsWifi && turn == HitTurn.PLAYER)
            Game.userPoints++;
        else if (!IsWifi)
            Game.aiPoints++;

        var data = DataManager.instance;
        if (
            Game.isTournamentMatch
            && data.tableTennisData.GetSelectionProfile() is { Tournament: { } tournament } profile
        )
        {
            Game.StoreScore(tournament);
            Game.currentSelectedProfile = profile;
            data.WriteData();
        }
        Game.ShowScore();
        EndRally();
    }

    /// <summary>
    /// The other copy decided a point. It counts only in a Wi-Fi match that is being played, on a flight that this
    /// copy struck and the other referees, once, and only where what this copy saw of the flight allows it.
    /// </summary>
    public void OnNetworkUpdatePoints(HitTurn turn) => HearOtherCopy(FlightCall.Point(turn));

    /// <summary>The other copy called a let, which counts as its points do.</summary>
    public void OnNetworkLet() => HearOtherCopy(FlightCall.Let);

    private void HearOtherCopy(FlightCall call)
    {
        if (!IsWifi)
            return;
        if (isLateCallDue)
        {
            isLateCallDue = false;
            Log.Info($"The other copy's late call ({Describe(call)}) was on the flight already given here.");
            return;
        }
        // A call with no flight of this copy's to judge is the other copy's to make, or junk: it changes nothing.
        if (!Game.IsRallyInPlay || !ownFlight.IsListening)
            return;
        if (ownFlight.Hear(call, hasOtherCopyStruck) is { } ruling)
            Rule(ruling);
        else
            Log.Info($"The other copy's call ({Describe(call)}) waits for this copy's ball to decide the flight.");
    }

    /// <summary>Plays the call that stands on a flight of this copy's, and tells the log when it is not the other copy's.</summary>
    private void Rule(Ruling ruling)
    {
        if (ruling.Why is Ruling.Kind.Close or Ruling.Kind.Refused)
            Log.Info(
                $"The other copy's call on a flight seen otherwise here: {ruling.Why}, {Describe(ruling.Stands)} stands."
            );
        Give(ruling.Stands);
    }

    /// <summary>Ends the rally with this call, which the other copy has made or been shown, so that nothing is sent.</summary>
    private void Give(FlightCall call)
    {
        if (call.Winner is { } winner)
        {
            BookPoint(winner);
            return;
        }
        Game.Announce(BounceRules.LetCall);
        EndRally();
    }

    private static string Describe(FlightCall call) => call.Winner is { } winner ? $"point for {winner}" : "let";

    /// <summary>A contact of the ball counts: a rally is being played, and this machine referees it.</summary>
    public bool isGamePlayCollision() => Game.IsRallyInPlay && canDetectCollision && canCheckInMultiplayer();

    /// <summary>In Wi-Fi play each machine referees only the flights that its own racket has to return.</summary>
    public bool canCheckInMultiplayer() =>
        !IsWifi || (NetworkPlayers.Instance.mySide == PlayerSide.FRONT) == Game.isPlayerTurn;

    protected override void OnEnable()
    {
        NetworkManager.onUpdatePoints += OnNetworkUpdatePoints;
        NetworkManager.onNetworkLet += OnNetworkLet;
    }

    protected override void OnDisable()
    {
        NetworkManager.onUpdatePoints -= OnNetworkUpdatePoints;
        NetworkManager.onNetworkLet -= OnNetworkLet;
    }

    /// <summary>The end of this copy's player: the near one, but for the guest of a Wi-Fi match.</summary>
    private static HitTurn MyEnd =>
        IsWifi && NetworkPlayers.Instance.mySide == PlayerSide.BACK ? HitTurn.AI : HitTurn.PLAYER;

    /// <summary>
    /// A point of an end. The crowd cheers the player's own winning shot, so in a Wi-Fi match the winner's copy cheers
    /// and the other copy does not, as against the computer.
    /// </summary>
    private void BookPoint(HitTurn turn)
    {
        bool isMine = turn == MyEnd;
        if (isMine)
            Game.userPoints++;
        else
            Game.aiPoints++;

        if (isMine && Striker == MyEnd)
            CheerWinningShot();
        Game.ShowScore();
        EndRally();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Net)
            return;

        if (IsWatchingOwnFlight)
            ownFlight.SeeNet();
        bool isServe = !Game.isServiceOver && (collisionCounter > 0 || ownFlight.IsServeAfterItsBounce);
        isTriggerNet |= isServe;
        netRebound.Catch(Body, other, isServe);
    }

    protected override void OnCollision(Collision collision)
    {
        if (IsWatchingOwnFlight)
        {
            restingOn = collision.Tag;
            SeeOwnFlight(collision.Tag, collision.Point);
        }
        if (!isGamePlayCollision())
            return;

        if (Game.isServiceOver && collisionCounter == 0 && Game.isBallSpinning)
            Spin.Kick(Body);
        Game.isBallSpinning = false;

        collisionCounter++;
        restingOn = collision.Tag;
        if (collisionCounter == 1)
            ApplySpeed();
        else
            DisablePowerShot();
        PlayBounceSound();

        if (!Game.isServiceOver && isTriggerNet && BounceRules.IsLet(Server, collisionCounter, collision.Tag))
        {
            Game.Announce(BounceRules.LetCall);
            if (IsWifi)
                NetworkManager.Instance?.SendLet();
            EndRally();
            return;
        }

        AddPowerStrength(collision.Tag);
        CheckCollision(collision.Tag);
    }

    /// <summary>
    /// A ball that has come to rest cannot be played, and no further contact would end the point: it counts as one more
    /// bounce where it lies, so that a ball dead on the receiver's half is the striker's point, and one dead on the
    /// striker's own half or on the net is the receiver's.
    /// </summary>
    /// <remarks>On a flight that the other copy referees, this copy judges its own ball alike.</remarks>
    protected override void OnFixedStep()
    {
        var position = Body.Owner.Position;
        bool isWatching = IsWatchingOwnFlight;
        if (isWatching)
            ownFlight.SeePassing(lastBallPosition, position);
        lastBallPosition = position;

        bool isLoose = (isWatching || isGamePlayCollision()) && !Game.isServiceStarted && !Body.IsKinematic;
        if (!deadBall.HasDied(isLoose, Body.Velocity, Time.FixedStep))
            return;

        deadBall.Seconds = 0;
        if (isWatching)
        {
            SeeOwnFlight(restingOn, position);
            return;
        }
        collisionCounter++;
        CheckCollision(restingOn);
    }

    /// <summary>
    /// Counts the wall clock's time on a flight of this copy's, and gives this copy's own call on one that the other
    /// copy has left without a word for too long.
    /// </summary>
    protected override void OnUpdate()
    {
        long now = Stopwatch.GetTimestamp();
        var passed = Stopwatch.GetElapsedTime(lastFrameStamp, now);
        lastFrameStamp = now;
        if (!IsWatchingOwnFlight || ownFlight.Waited(passed) is not { } own)
            return;
        Log.Info(
            $"The other copy left a flight of this copy's without a word, so this copy's call stands: {Describe(own)}."
        );
        isLateCallDue = true;
        Give(own);
    }

    /// <summary>A contact of this copy's own flight, which may decide it and so answer the other copy's early call.</summary>
    private void SeeOwnFlight(string tag, Vector3 point)
    {
        if (ownFlight.See(tag, point) is { } ruling)
            Rule(ruling);
    }

    private void CheckCollision(string tag)
    {
        var winner = Game.isServiceOver
            ? BounceRules.JudgeRally(Receiver, collisionCounter, tag)
            : BounceRules.JudgeService(Server, collisionCounter, tag);
        if (winner is { } side)
            UpdatePoints(side);
        else if (IsGoodPracticeServe)
            Practice.OnServiceOver();
    }

    /// <summary>In practice a point is an attempt at the running lesson, and the lesson judges it.</summary>
    private void PracticeModeCheck(HitTurn turn)
    {
        bool isWon = turn == HitTurn.PLAYER;
        if (Practice.isServiceTutorialStarted)
        {
            Game.isGameRunning = false;
            Practice.OnServiceFail();
            StartRoutine(Game.StartService(ServiceTurn.PLAYER, GameManager.SecondsBetweenPoints));
        }
        else if (Practice.isBasicReturnTutorialStarted)
            Report(isWon, Practice.OnBasicReturnSuccess, Practice.OnBasicReturnFail);
        else if (Practice.isSmashReturnTutorialStarted)
            Report(isWon, Practice.OnSmashReturnSuccess, Practice.OnSmashReturnFail);
        else if (Practice.isSpinReturnTutorialStarted)
            Report(isWon, Practice.OnSpinReturnSuccess, Practice.OnSpinReturnFail);
        else if (Practice.isPowerShotTutorialStarted)
            Report(isWon, Practice.OnPowerShotSuccess, Practice.OnPowerShotFail);

        static void Report(bool isWon, Action success, Action failure) => (isWon ? success : failure)();
    }

    /// <summary>A stroke that lands in earns its striker power. In Wi-Fi play the striker's own copy keeps that bar.</summary>
    private void AddPowerStrength(string tag)
    {
        if (collisionCounter > 1 || tag != Tags.HalfOf(Receiver))
            return;
        if (IsWifi)
            NetworkManager.Instance?.SendPowerEarned();
        else
            Game.increasePowerStrength(Striker, Maths.Lerp(0, 3, Body.Velocity.Length() / 20));
    }

    /// <summary>A contact that the other copy referees, which this copy only watches.</summary>
    private bool IsWatchingOwnFlight => IsWifi && Game.IsRallyInPlay && canDetectCollision && !canCheckInMultiplayer();

    private void EndRally()
    {
        ownFlight.Close();
        Game.isGameRunning = false;
        Game.CheckScore();
    }

    private static void CheerWinningShot()
    {
        SoundManager.instance.PlayApplause();
        SoundManager.instance.PlayCheers();
        GuiManager.instance.gamePlayView.AnimateShotIndication(Game.lastBallHitType);
    }

    private static void PlayBounceSound()
    {
        if (StrikersRacket.lastShotLob > HighLob)
            SoundManager.instance.PlayBallHighLob();
        else
            SoundManager.instance.PlayBallSound();
        SoundManager.instance.StopBallSpinSound();
    }

    /// <summary>A power shot leaves its bounce faster than normal play, and shakes the view.</summary>
    private static void ApplySpeed()
    {
        if (!StrikersRacket.isPowerShotActived)
            return;

        StrikersRacket.isPowerShotActived = false;
        Game.SetGameSpeed(SlowMotion.AfterBounce);
        MainCamera.instance.isShakeEnable = true;
        SoundManager.instance.PlayPowerShotGrunge();
    }

    private static void DisablePowerShot()
    {
        if (Game.matchMode is MatchMode.SIMPLE or MatchMode.HTOH && StrikersRacket.isPowerShotActived)
            Game.SetGameSpeed(1);
    }
}
