namespace Velotta.Driver;

/// <summary>Watches matches against the computer and counts how their serves, strokes and points turned out.</summary>
public sealed class RallyTally
{
    /// <summary>A point that goes this many seconds without a stroke or a decision never will end.</summary>
    private const float StuckSeconds = 30;

    private readonly List<int> rallies = [];
    private HitRate? openStroke;
    private bool wasGoingOut;
    private int strokes;
    private double lastEvent;

    public HitRate Serves { get; } = new();
    public HitRate UserStrokes { get; } = new();

    /// <summary>Without the errors that the opponent meant to make.</summary>
    public HitRate OpponentStrokes { get; } = new();

    public int Points => rallies.Count;
    public int StuckPoints { get; private set; }

    public double LegalStrokes =>
        (double)(UserStrokes.Hits + OpponentStrokes.Hits) / (UserStrokes.Count + OpponentStrokes.Count);

    /// <summary>In strokes of both sides, the serve included.</summary>
    public int MedianRally => rallies.Order().ElementAt(rallies.Count / 2);

    private static GameManager Match => GameManager.instance;

    /// <summary>Has the bot play the match that has just begun.</summary>
    /// <returns>Whether the bot won it.</returns>
    public bool Watch(GameDriver game, BotSkill skill)
    {
        (strokes, openStroke, lastEvent) = (0, null, Time.RealNow);
        GameManager.onAnnouncement += OnCall;
        TableTennisPlayer.onUserHits += OnUserHits;
        TableTennisAI.onAIServiceHits += OnServe;
        TableTennisAI.onAIHits += OnOpponentHits;
        new Bot(game, new MatchSight(), skill).PlayUntil(IsOverOrStuck, "the match is over");
        GameManager.onAnnouncement -= OnCall;
        TableTennisPlayer.onUserHits -= OnUserHits;
        TableTennisAI.onAIServiceHits -= OnServe;
        TableTennisAI.onAIHits -= OnOpponentHits;
        return Match is { isGameOver: true, winningPlayer: Player.PLAYER };
    }

    private bool IsOverOrStuck()
    {
        if (strokes > 0 && !Match.isGameRunning)
            ClosePoint();

        bool isStuck = Time.RealNow - lastEvent > StuckSeconds;
        if (isStuck)
            StuckPoints++;
        return isStuck || Match.isGameOver;
    }

    private void ClosePoint()
    {
        var referee = ScoreControler.instance;
        bool isServe = openStroke == Serves;
        bool isLet = isServe && referee is { isTriggerNet: true, collisionCounter: 2 };
        if (!isLet)
            openStroke?.Add(referee.collisionCounter > (isServe ? 2 : 1));
        rallies.Add(strokes);
        (strokes, openStroke) = (0, null);
    }

    private void OnCall(string call) => wasGoingOut = call == BounceRules.OutCall;

    private void OnServe() => OnStroke(Serves);

    private void OnUserHits(bool isSpin) => OnStroke(Match.isServiceOver ? UserStrokes : Serves);

    private void OnOpponentHits()
    {
        bool isPlanned =
            TableTennisAI.instance.aiErrorType is AiErrorType.BALL_IN_THE_NET or AiErrorType.OUTSIDE_THE_TABLE;
        OnStroke(isPlanned ? null : OpponentStrokes);
    }

    /// <summary>
    /// A stroke that play survives shows the one before it to have been good. One that ends it is a volley, which is
    /// the striker's fault unless the ball was going out.
    /// </summary>
    private void OnStroke(HitRate? kind)
    {
        (strokes, lastEvent) = (strokes + 1, Time.RealNow);
        if (Match.isGameRunning || wasGoingOut)
            openStroke?.Add(!wasGoingOut);
        else
            kind?.Add(false);
        wasGoingOut = false;
        openStroke = Match.isGameRunning ? kind : null;
    }
}
