/*
 * Boots a bare match for the tests derived from it and gives them the driver, short names for the
 * static game objects, and ways to start, play and wait. xUnit makes a new instance for each test,
 * so each boots its own game, which Dispose ends. After Begin, a test can set up a ball in
 * mid-rally with Throw or let a bot reach a moment with PlayUntil.
 */
using Velotta.Driver;
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

/// <summary>Runs the real game's match objects without its screens.</summary>
public abstract class MatchTest : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the game is booted and the list exists when
    /// the handler is attached.
    /// </summary>
    protected MatchTest() => GameManager.onAnnouncement += Calls.Add;

    protected static GameManager Match => GameManager.instance;
    protected static TableTennisBall Ball => TableTennisBall.instance;
    protected static ScoreControler Referee => ScoreControler.instance;
    protected static TableTennisPlayer User => TableTennisPlayer.instance;
    protected static TableTennisAI Opponent => TableTennisAI.instance;
    protected static (int User, int Opponent) Score => (Match.userPoints, Match.aiPoints);

    protected GameDriver Game { get; } = BareMatch.Boot();
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a quick match and waits for the user's service.</summary>
    protected void Begin(bool isSwipe = true, DifficultyLevel difficulty = DifficultyLevel.EASY)
    {
        BareMatch.Begin(difficulty, isSwipe);
        Game.WaitUntil(() => Match.isGameRunning, "the service is prepared");
    }

    /// <summary>
    /// Moves 400 pixels up the screen in 0.1 seconds, which is 4000 pixels a second.
    /// </summary>
    protected void Swipe() => Game.Drag(new Vector2(960, 200), new Vector2(960, 600), seconds: 0.1f);

    protected void PlayUntil(Func<bool> condition, BotSkill? skill = null) =>
        new Bot(Game, new MatchSight(), skill ?? BotSkill.Expert).PlayUntil(condition, "the moment has come", 120);

    /// <summary>Throws the ball into a running rally, as if a racket had just struck it.</summary>
    protected static void Throw(Vector3 from, Vector3 velocity, bool isServe = false)
    {
        (Match.isServiceStarted, Match.isServiceOver, Match.isPlayerTurn) = (false, !isServe, velocity.Z < 0);
        (Referee.collisionCounter, Referee.isTriggerNet) = (0, false);
        // The ball is put in place first and only then let go with its velocity, which a kinematic
        // body would not follow.
        Ball.HoldAt(from);
        (Ball.sphereCollider.Enabled, Ball.rigidbody.IsKinematic, Ball.rigidbody.Velocity) = (true, false, velocity);
    }

    protected void WaitForDecision() => Game.WaitUntil(() => !Match.isGameRunning, "the point is decided");
}
