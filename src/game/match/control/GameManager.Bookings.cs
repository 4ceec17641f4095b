namespace Velotta.Game.Match;

// What a result changes in the tournaments and the career.
public sealed partial class GameManager
{
    /// <summary>A warm-up match was won. Winning an earlier one again moves nothing on.</summary>
    public void UpdateWarmUPData()
    {
        var warmUp = Data.Career.WarmupLevel;
        if (currentCarrerModeMatchIndex != warmUp.CurrentMatcheOrTournament)
            return;

        bool isLevelWon = AdvanceCareer(warmUp);
        Data.WriteCareerData();
        if (isLevelWon)
            GameAnalyticsManager.Instance.TrackCareerLevelScreen(Data.Career.PlayerLevel);
    }

    /// <summary>Books a match of the selected profile's quick tournament.</summary>
    public void UpdateTournamentData(bool isUserWin)
    {
        if (Record.GetSelectionProfile() is not { Tournament: { } tournament } profile)
            return;

        if (isUserWin)
            WinRound(tournament);
        else
            profile.Tournament = null;

        if (!isUserWin || tournamentMatchType == MatchType.FINAL)
            profile.IsTournamentRunning = false;
        currentSelectedProfile = profile;
        Data.WriteData();
    }

    /// <summary>Books a match of the career tournament that the chart last opened.</summary>
    public void UpdateCareerTournamentData(bool isUserWin)
    {
        var (level, index) = Hub.CareerTournament;
        tournamentDataUpdated = false;
        if (level.Tournaments.ElementAtOrDefault(index) is not { } tournament)
            return;

        bool isLevelWon = false;
        if (!isUserWin)
        {
            (tournamentBackup, tournament.IsTournamentRunning, level.Tournaments[index]) = (tournament, false, null);
        }
        else
        {
            if (tournamentMatchType == MatchType.FINAL)
            {
                // A club counts once, also when a lost replay has emptied its record.
                bool isFirstWin = !tournament.IsOver && index == level.CurrentMatcheOrTournament && !level.LevelStatus;
                isLevelWon = isFirstWin && AdvanceCareer(level);
                (tournamentDataUpdated, tournament.IsTournamentRunning) = (true, false);
            }

            WinRound(tournament);
        }

        Data.UpdateCareerLevel(level);
        if (isLevelWon)
            GameAnalyticsManager.Instance.TrackCareerLevelScreen(Data.Career.PlayerLevel);
    }

    /// <summary>Moves on to a level's next entry. After its last, the level rests there and the next one opens.</summary>
    /// <returns>Whether that was the last.</returns>
    private static bool AdvanceCareer(CareerLevel level)
    {
        if (level.CurrentMatcheOrTournament + 1 < level.TotalMatchesOrTournament)
        {
            level.CurrentMatcheOrTournament++;
            return false;
        }

        level.LevelStatus = true;
        CheckForAchievement(level.Level);
        var next = level.Level == PlayerLevel.INTERNATIONAL ? level.Level : level.Level + 1;
        if (Data.Career.PlayerLevel < next)
            Data.Career.PlayerLevel = next;
        return true;
    }

    private static void CheckForAchievement(PlayerLevel level)
    {
        int star = Array.IndexOf([PlayerLevel.LOCAL, PlayerLevel.INTERSTATE, PlayerLevel.INTERNATIONAL], level);
        var progress = Data.achievementData.GetAchievement(AchievementType.CAREER_PROGRESS);
        if (star >= 0 && progress is { IsAchieved: false } && !progress.IsStarAchieved[star])
            AchievementManager.RaiseOnAchievementComplete(progress.Type, star);
    }

    private void BookTournamentMatch(bool isUserWin)
    {
        if (matchMode == MatchMode.CAREER)
            UpdateCareerTournamentData(isUserWin);
        else
            UpdateTournamentData(isUserWin);
    }

    /// <summary>Draws the next round, or names the champion after the final.</summary>
    private void WinRound(Tournament tournament)
    {
        switch (tournamentMatchType)
        {
            case MatchType.MATCH:
                tournament.SetQuaterFinal();
                break;
            case MatchType.QUATERFINAL:
                tournament.SetSemiFinal();
                break;
            case MatchType.SEMIFINAL:
                tournament.SetFinal();
                break;
            default:
                (tournament.IsOver, tournament.FinalWinner) = (true, currentSelectedProfile?.UserProfileName);
                break;
        }

        if (tournamentMatchType != MatchType.FINAL)
            tournament.PlayerCurrentMatchType = tournamentMatchType + 1;
        tournament.IsMatchRunning = false;
        tournament.UserPoints = tournament.CpuPoints = tournament.UserSet = tournament.AiSet = 0;
    }
}
