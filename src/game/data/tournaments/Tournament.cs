using System.Globalization;

namespace Velotta.Game.Data;

/// <summary>
/// A knock-out of the user and 15 opponents, with the score of the round in progress. A schedule maps "A", "B", … in
/// that order to pairs of player ids; the user is always first in "A".
/// </summary>
public sealed class Tournament
{
    public const int UserId = 0;
    public const int OpponentCount = 15;
    public const int RoundCount = 4;

    public Tournament() { }

    /// <summary>A quick tournament against opponents drawn from the profile record's pool.</summary>
    public Tournament(bool isInitializing)
    {
        SetTournamentPlayers();
        SetMatches();
    }

    /// <summary>A career tournament against the players whose ids are given as decimal text.</summary>
    public Tournament(IEnumerable<string> players)
    {
        TournamentPlayers = [.. players.Select(id => int.Parse(id, CultureInfo.InvariantCulture))];
        FinalWinner = "";
        SetMatches();
    }

    /// <summary>A tournament against friends, given by name; id k is the k-th of them.</summary>
    public Tournament(List<string> players, bool isFBFriendsTrounaments, List<string> photoLinks)
    {
        TournamentPlayers = [.. Enumerable.Range(1, players.Count)];
        IsTournamentWithFBFriends = true;
        FBFriendsNames = players;
        FbFriendPhotoLink = photoLinks;
        FinalWinner = "";
        SetMatches();
    }

    /// <summary>The opponents' ids in draw order.</summary>
    public List<int> TournamentPlayers { get; set; } = [];

    /// <summary>The round that the user plays next.</summary>
    public MatchType PlayerCurrentMatchType { get; set; }
    public bool IsTournamentRunning { get; set; }
    public bool IsMatchRunning { get; set; }

    /// <summary>The final has been won. A career tournament that is played again starts with this set.</summary>
    public bool IsOver { get; set; }
    public int UserPoints { get; set; }
    public int CpuPoints { get; set; }
    public int UserSet { get; set; }
    public int AiSet { get; set; }
    public Dictionary<string, int[]> MatchSchedule { get; set; } = [];
    public Dictionary<string, int[]>? QuarterFinalSchedule { get; set; }
    public Dictionary<string, int[]>? SemiFinalSchedule { get; set; }
    public Dictionary<string, int[]>? FinalSchedule { get; set; }
    public string? FinalWinner { get; set; }
    public bool IsTournamentWithFBFriends { get; set; }
    public string? UserFBPhotoLink { get; set; }
    public List<string>? FBFriendsNames { get; set; }
    public List<string>? FbFriendPhotoLink { get; set; }

    /// <summary>The user has won the final of this very tournament, which a replay that is merely over has not.</summary>
    internal bool IsDecided => !string.IsNullOrEmpty(FinalWinner);

    internal int? NextOpponent => ScheduleOf(PlayerCurrentMatchType)?["A"][1];

    /// <summary>Null for a round that has not been drawn.</summary>
    public Dictionary<string, int[]>? ScheduleOf(MatchType round) =>
        round switch
        {
            MatchType.MATCH => MatchSchedule,
            MatchType.QUATERFINAL => QuarterFinalSchedule,
            MatchType.SEMIFINAL => SemiFinalSchedule,
            _ => FinalSchedule,
        };

    public void SetTournamentPlayers()
    {
        var poolSize = DataManager.instance.tableTennisData.TournamentPlayers.Count;
        TournamentPlayers = Utility.GetUniqueNumbers(1, poolSize + 1, OpponentCount);
    }

    public void SetMatches() => MatchSchedule = Pair(TournamentPlayers[..OpponentCount]);

    public void SetQuaterFinal() => QuarterFinalSchedule = Pair(Winners(MatchSchedule, "BCDEFGH"));

    // The chart's lines join the user's quarter-final to "C", not to "B".
    public void SetSemiFinal() => SemiFinalSchedule = Pair(Winners(QuarterFinalSchedule, "CBD"));

    public void SetFinal() => FinalSchedule = Pair(Winners(SemiFinalSchedule, "B"));

    private static Dictionary<string, int[]> Pair(IEnumerable<int> opponents) =>
        opponents
            .Prepend(UserId)
            .Chunk(2)
            .Index()
            .ToDictionary(pair => $"{(char)('A' + pair.Index)}", pair => pair.Item);

    /// <summary>Matches between two computer players are decided by the toss of a coin.</summary>
    private static IEnumerable<int> Winners(Dictionary<string, int[]>? round, string keys) =>
        round is null
            ? throw new InvalidOperationException("The previous round has not been drawn.")
            : keys.Select(key => round[$"{key}"][Rng.Range(0, 2)]);
}
