namespace Velotta.Game.Data;

/// <summary>One step of the career ladder: five warm-up matches or five tournaments.</summary>
public sealed class CareerLevel
{
    public const int EntryCount = 5;

    public PlayerLevel Level { get; set; }
    public int TotalSet { get; set; }
    public bool IsTournamentRunning { get; set; }
    public bool IsLevelUnlocked { get; set; }

    /// <summary>The last entry has been won, which its own record cannot keep: a lost replay empties it.</summary>
    public bool LevelStatus { get; set; }
    public bool IsSingleMatchLevel { get; set; }
    public int TotalMatchesOrTournament { get; set; }

    /// <summary>The index of the next entry to be won.</summary>
    public int CurrentMatcheOrTournament { get; set; }
    public List<string> MatchOrTournamentNames { get; set; } = [];
    public List<bool> MatchOrTournamentPlayed { get; set; } = [];

    /// <summary>For the warm-up, one list of names; otherwise, for each tournament, the opponents' ids as text.</summary>
    public List<List<string>> MatchOrTournamentPlayerNames { get; set; } = [];

    /// <summary>By club index. An entry is absent or null until its fee is paid, and null again after a defeat.</summary>
    public List<Tournament?> Tournaments { get; set; } = [];

    /// <summary>For the warm-up, one list by match; otherwise, for each tournament, a list by round.</summary>
    public List<List<GameDifficultyConfig>> GameDifficulties { get; set; } = [];

    public Tournament CreateTournament(int clubIndex) =>
        Place(clubIndex, new Tournament(MatchOrTournamentPlayerNames[clubIndex]));

    public Tournament CreateTournamentWithFBPlayers(int clubIndex, List<string> players, List<string> photoLinks) =>
        Place(clubIndex, new Tournament(players, true, photoLinks));

    private Tournament Place(int clubIndex, Tournament tournament)
    {
        while (Tournaments.Count <= clubIndex)
            Tournaments.Add(null);
        return Tournaments[clubIndex] = tournament;
    }
}
