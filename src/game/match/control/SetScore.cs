namespace Velotta.Game.Match;

/// <summary>The points of a running set, and what the rules make of them.</summary>
public readonly record struct SetScore(int User, int Opponent, int PointsToWin)
{
    private const int WinningLead = 2;
    private const int ServesInARow = 2;

    public Player Leader =>
        User > Opponent ? Player.PLAYER
        : Opponent > User ? Player.AI
        : Player.NONE;

    public Player Winner => Most >= PointsToWin && Most - Fewest >= WinningLead ? Leader : Player.NONE;

    public bool IsDeuce => User + Opponent >= 2 * (PointsToWin - 1);

    /// <summary>The leader is one point from the set, and it has not come to deuce.</summary>
    public bool IsGamePoint => Most >= PointsToWin - 1 && Fewest < PointsToWin - 1;

    public bool IsAdvantage => User != Opponent && Most >= PointsToWin;

    private int Most => Math.Max(User, Opponent);
    private int Fewest => Math.Min(User, Opponent);

    /// <summary>The user serves first; the service changes every two points, and from deuce on after every rally.</summary>
    public ServiceTurn NextServer(ServiceTurn lastServer)
    {
        bool isOpponents = IsDeuce ? lastServer == ServiceTurn.PLAYER : (User + Opponent) / ServesInARow % 2 == 1;
        return isOpponents ? ServiceTurn.AI : ServiceTurn.PLAYER;
    }
}
