/*
 * Checks how wins, losses and refused fees are booked into the career, the tournaments and the
 * wallet. The tests boot a save, often altered by a callback, then either set the match fields by
 * hand and call a booking method, or drive the club map through its buttons. No rally is played,
 * so the match mode, round and index must be in place before a booking call. Each test then
 * restarts the game and reads its records again, which shows that the outcome was saved and not
 * only held in memory.
 */
using Velotta.Driver;
using Velotta.Game.Common;
using Velotta.Game.Data;

namespace Velotta.Tests.Game;

public sealed class BookingTests : ScreenTest
{
    /// <summary>
    /// With entry 2 reached, winning match 2 moves on to 3, while winning the earlier match 0
    /// leaves it at 2. Winning match 4 keeps the entry at 4 and raises the level to LOCAL instead.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3, PlayerLevel.WARMUP)]
    [InlineData(2, 0, 2, PlayerLevel.WARMUP)]
    [InlineData(4, 4, 4, PlayerLevel.LOCAL)]
    public void OnlyTheNewestWarmUpMatchMovesTheCareerOn(int reached, int won, int next, PlayerLevel level)
    {
        Boot(data =>
            (data.Career.PlayerLevel, data.Career.WarmupLevel.CurrentMatcheOrTournament) = (PlayerLevel.WARMUP, reached)
        );
        Match.currentCarrerModeMatchIndex = won;
        Match.UpdateWarmUPData();
        Driver.Restart();
        Assert.Equal((next, level), (Data.Career.WarmupLevel.CurrentMatcheOrTournament, Data.Career.PlayerLevel));
    }

    [Fact]
    public void FourWinsMakeTheChampionOfAQuickTournament()
    {
        Boot();
        var profile = Record.PlayerProfiles[0];
        (profile.Tournament, profile.IsTournamentRunning) = (new Tournament(true), true);
        // Enum.GetValues goes by ascending value, so the rounds must be numbered in playing order.
        // From the second pass on, the round checked first is the one the previous booking led to.
        foreach (var round in Enum.GetValues<MatchType>())
        {
            Assert.Equal((round, true), (profile.Tournament.PlayerCurrentMatchType, profile.IsTournamentRunning));
            (Match.tournamentMatchType, profile.Tournament.UserPoints) = (round, 11);
            Match.UpdateTournamentData(isUserWin: true);
            Assert.Equal(0, profile.Tournament.UserPoints);
        }

        Driver.Restart();
        Assert.False(Record.PlayerProfiles[0].IsTournamentRunning);
        Assert.Equal(SavedGames.PlayerName, Record.PlayerProfiles[0].Tournament?.FinalWinner);
    }

    /// <summary>
    /// A first win at club 1 opens club 2. A first win at club 4 leaves the entry at 4 and raises
    /// the level to STATE, but with the tournament already over the same win changes neither.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2, PlayerLevel.LOCAL)]
    [InlineData(4, false, 4, PlayerLevel.STATE)]
    [InlineData(4, true, 4, PlayerLevel.LOCAL)]
    public void ACareerFinalCountsOnlyTheFirstTimeItIsWon(int reached, bool wasWon, int next, PlayerLevel level)
    {
        // This call boots the game, so it has to come before the other changes to the data.
        EnterLocalFinal(club: reached).IsOver = wasWon;
        Data.Career.LocalLevel.CurrentMatcheOrTournament = reached;
        Match.UpdateCareerTournamentData(isUserWin: true);
        var progress = Data.achievementData.GetAchievement(AchievementType.CAREER_PROGRESS)!;
        Assert.Equal(level == PlayerLevel.STATE, progress.IsStarAchieved[0]);

        Driver.Restart();
        Assert.Equal((next, level), (Data.Career.LocalLevel.CurrentMatcheOrTournament, Data.Career.PlayerLevel));
        Assert.True(Data.Career.LocalLevel.Tournaments[reached]?.IsOver);
    }

    [Fact]
    public void ALostCareerTournamentHasToBeEnteredAnew()
    {
        var tournament = EnterLocalFinal();
        Match.UpdateCareerTournamentData(isUserWin: false);
        // The loss keeps the very same object as the backup, although after the restart its slot
        // in the level is empty.
        Assert.Same(tournament, Match.tournamentBackup);
        Driver.Restart();
        Assert.Null(Data.Career.LocalLevel.Tournaments[0]);
    }

    [Fact]
    public void ALastClubStaysWonWhenItsReplayIsLostAndIsEnteredAgainAsAReplay()
    {
        const int lastClub = CareerLevel.EntryCount - 1;
        Boot(data =>
        {
            data.Career.PlayerLevel = PlayerLevel.INTERNATIONAL;
            data.Career.InternationaLevel.CurrentMatcheOrTournament = lastClub;
            data.tableTennisData.TotalPoints = 10_000_000;
        });
        var level = Data.Career.InternationaLevel;
        (Match.matchMode, Match.isTournamentMatch, Match.tournamentMatchType) = (
            MatchMode.CAREER,
            true,
            MatchType.FINAL
        );
        // The win has to be booked before the replay, because a loss at a club that was never won
        // empties its slot.
        Hub.tournamentGui.TryEnter(level, lastClub, isReplay: false);
        Match.UpdateCareerTournamentData(isUserWin: true);
        Hub.tournamentGui.TryEnter(level, lastClub, isReplay: true);
        Match.UpdateCareerTournamentData(isUserWin: false);

        Driver.Restart();
        Assert.Equal(CareerLevel.EntryCount, Data.Career.CountWonEntries(PlayerLevel.INTERNATIONAL));
        Driver.OpenCareer();
        Driver.OpenClubMap(PlayerLevel.INTERNATIONAL);
        // PayForClub counts clubs from one, while Tournaments is indexed from zero, hence
        // EntryCount here and lastClub below.
        Driver.PayForClub(CareerLevel.EntryCount);
        Assert.True(Data.Career.InternationaLevel.Tournaments[lastClub]?.IsOver);
    }

    [Theory]
    [InlineData(PlayerLevel.INTERSTATE, null)]
    [InlineData(PlayerLevel.STATE, SavedGames.PlayerName)]
    public void AFeeThatTheWalletCannotPayOpensTheStoreAndChangesNothing(PlayerLevel level, string? champion)
    {
        const long balance = 999;
        Boot(data => data.tableTennisData.TotalPoints = balance);
        Driver.OpenCareer();
        Driver.OpenClubMap(level);
        Driver.Press("ClubMap/Entry1");
        if (champion is not null)
            Driver.Press("Chart/Replay");
        Driver.Press("Confirmation/Yes");
        Driver.Reach("Store/Close");

        Driver.Restart();
        // A missing first slot gives null, which then equals the null champion expected of a club
        // nobody has won.
        var club = Data.Career[level].Tournaments.ElementAtOrDefault(0);
        Assert.Equal((balance, champion), (Record.TotalPoints, club?.FinalWinner));
    }

    /// <summary>
    /// Marks the match as a career final before loading the chart, so that a single booking decides
    /// the tournament. The result is the object held in the level's own slot, so callers can alter
    /// it in place.
    /// </summary>
    private Tournament EnterLocalFinal(int club = 0)
    {
        Boot(data => data.Career.PlayerLevel = PlayerLevel.LOCAL);
        (Match.matchMode, Match.isTournamentMatch, Match.tournamentMatchType) = (
            MatchMode.CAREER,
            true,
            MatchType.FINAL
        );
        Hub.tournamentGui.LoadCareerTournamentChart(Data.Career.LocalLevel, club);
        return Data.Career.LocalLevel.Tournaments[club]!;
    }
}
