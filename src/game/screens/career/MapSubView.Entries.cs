/*
 * Decides what a chosen entry leads to. OnClub starts a warm-up match, opens the chart of a club
 * that already has a tournament, or asks for the fee. A confirmed fee passes from OnFeesPayYes
 * through MainMapView back to OnFriendsPopupNo here, which enters the tournament and redraws the
 * markers.
 */
namespace Velotta.Game.Screens;

// What choosing an entry does: a warm-up match, a club's chart, or first the club's fee.
public sealed partial class MapSubView
{
    private int lastClickedClubIndex;

    private static GameManager Game => GameManager.instance;

    public void OnClub(int entry)
    {
        SoundManager.instance.PlayButtonClickDuo();
        Game.currentCarrerModeMatchIndex = entry;
        if (Level.IsSingleMatchLevel)
        {
            if (entry == 0 && Data.tableTennisData.IsFirstMatch)
                AnalyticsManager.Instance.TrackFirstMatch(MatchStatus.START);
            PlaySingleWarmUpMatch(Level, entry);
        }
        else if (Level.Tournaments.ElementAtOrDefault(entry) is not null)
        {
            OpenChart(entry);
        }
        else
        {
            // Kept for the dialog's answer, which comes back without saying which club it was for.
            lastClickedClubIndex = entry;
            Hub.confirmationDialog.ShowFeesConfirmation(FeeOf(entry), OnFeesPayYes, null, isDeactiveInstantly: true);
        }
    }

    /// <summary>Pays the fee of the club that was chosen and opens its new tournament.</summary>
    public void OnFriendsPopupNo()
    {
        int club = lastClickedClubIndex;
        // A won club whose replay was lost is entered again as a replay, so that it is not won a second time.
        bool isReplay = club < Data.Career.CountWonEntries(_mapLevel);
        // With two clubs won, club 1 is a replay and club 2 is not. If entry is refused, the
        // markers and the top bar stay as they are and nothing is tracked.
        if (!Hub.tournamentGui.TryEnter(Level, club, isReplay))
            return;

        Hub.topBarView.ReverseAnimation(0);
        UpdateData();
        GameAnalyticsManager.Instance.TrackCareerProgress(_mapLevel, club + 1);
    }

    private static void PlaySingleWarmUpMatch(CareerLevel level, int index)
    {
        Log.Info($"Index : {index}");
        SoundManager.instance.PlayButtonClickDuo();
        var opponent = TableTennisAI.instance;
        // Single matches sit in row 0 of the level's tables, with the entry as the column.
        opponent.gameDiffiConf = level.GameDifficulties[0][index];
        SetPlayerLabelsAndFlags(Game.currentSelectedProfile!, level.MatchOrTournamentPlayerNames[0][index]);
        Hub.gamePlayInfo.labelMatchTitel.Text = "Warmup Match";
        Hub.simplePlayObject.Show();
        Hub.topBarView.ReverseAnimation(0);

        bool needsTutorial = !Data.tableTennisData.IsPracticeCompleted;
        (Game.matchMode, Game.isTournamentMatch) = (needsTutorial ? MatchMode.PRACTICE : MatchMode.CAREER, false);
        // Only raised here, not cleared: a later match that needs no tutorial leaves an earlier
        // true standing.
        Game.isPracticeFromCareer |= needsTutorial;
        Hub.StartGame();

        GameAnalyticsManager.Instance.TrackCareerProgress(level.Level, index + 1);
        CareerAnalytics.TrackFirstStart(level.Level, index, MatchType.MATCH);
        Hub.tournamentIndex = index;
        opponent.aiConfig = Game.aiConfigRefences.warmUpConfigs[index].aiConfiguration;
    }

    /// <summary>A warm-up opponent comes from the user's own country.</summary>
    private static void SetPlayerLabelsAndFlags(PlayerProfile profile, string cpuName)
    {
        SoundManager.instance.PlayButtonClickDuo();
        Hub.gamePlayInfo.SetPlayers(profile, cpuName, profile.CountryCode);
    }

    /// <summary>
    /// Supplies the marker's text, the dialog and the balance check, so the three agree on the
    /// price.
    /// </summary>
    private int FeeOf(int club) => Data.careerStatistics.GetInitialFeesGB(_mapLevel, club);

    private void OnFeesPayYes()
    {
        // A balance equal to the fee is enough: 500 points pass for a fee of 500. This only
        // compares, and with too few points the club is not entered.
        if (Data.tableTennisData.TotalPoints < FeeOf(lastClickedClubIndex))
            Hub.inAppView.Show();
        else
            CareerView.Instance.mainMapView.OnFriendsPopupNo();
    }

    private void OpenChart(int club)
    {
        Hub.tournamentGui.LoadCareerTournamentChart(Level, club);
        Hub.topBarView.ReverseAnimation(0);
    }
}
