/*
 * Takes a match from its last point to the result card. GameOver stops play, closes the first
 * match and books a win at once, while a lost tournament match is booked later, in ShowResult.
 * Wi-Fi matches branch off to MultiPlayerGameOver, which pays the stakes and skips the career and
 * tournament bookings. Both paths pay through UpdateGoldPoints, which takes its amount from
 * rewardPoints.
 */
namespace Velotta.Game.Match;

// The end of a match.
public sealed partial class GameManager
{
    private const float SecondsBeforeResult = 1.5f;
    private const float SmallBonusShare = 0.5f;
    private const float LeastBonusShare = 0.2f;
    private const float MostBonusShare = 1.8f;

    private static GuiManager Hub => GuiManager.instance;
    private static DataManager Data => DataManager.instance;
    private static TableTennisData Record => Data.tableTennisData;

    /// <summary>Stops play, books the result and shows it after a moment.</summary>
    public void GameOver(Player winnerPlayer)
    {
        // The reward, the first-match flag and the career's progress land as one change.
        using var bookings = Saves.Together();
        bool isUserWin = winnerPlayer == Player.PLAYER;
        // Taken before StopPlay, which zeroes both scores: 11 to 7 gives 4 here and would give 0
        // afterwards.
        int margin = Math.Abs(userPoints - aiPoints);
        winningPlayer = winnerPlayer;
        StopPlay();
        if (matchMode != MatchMode.HTOH)
            Hub.gameStatePopup.Foresee(isUserWin);
        CloseFirstMatch(isUserWin, margin);
        if (matchMode == MatchMode.MULTIPLAYER)
        {
            MultiPlayerGameOver(winnerPlayer);
            return;
        }

        if (isUserWin)
            BookWin();
        else
            Hub.simpleMatchRewardPoints.Text = "0";
        After(Wait.Seconds(SecondsBeforeResult), () => ShowResult(isUserWin));
        if (AdManager.IsShowForceAd())
            AdManager.Instance.ShowInterstitialAd();
        TrackMatchEnd(margin);
    }

    /// <summary>The winner of a Wi-Fi match takes both stakes.</summary>
    public void MultiPlayerGameOver(Player winnerPlayer)
    {
        AnalyticsManager.Instance.TrackWifiMultiplayerGameEnd();
        bool isUserWin = winnerPlayer == Player.PLAYER;
        if (isUserWin)
        {
            // Must be set before UpdateGoldPoints, which pays whatever this field holds: a stake
            // of 50 pays 100.
            rewardPoints = MultiplayerManager.Instance.betAmount * 2;
            UpdateGoldPoints();
        }
        else
        {
            Hub.simpleMatchRewardPoints.Text = "0";
        }

        After(Wait.Seconds(SecondsBeforeResult), () => Hub.ShowWinnerPanel(isUserWin));
    }

    /// <summary>Pays the reward, which the top bar then counts up while the result card waits.</summary>
    public void UpdateGoldPoints()
    {
        var topBar = Hub.topBarView;
        Hub.simpleMatchRewardPoints.Text = $"{rewardPoints}";
        topBar.mainContent.Hide();
        topBar.onlyBackContent.Hide();
        topBar.careerModeContent.Hide();
        topBar.scoreDisplayContent.Show();

        // Without a gain there is no count-up, and nothing would take the blocker away again.
        Hub.doPointsUpgradeAnimations = Hub.gameFinishStateCollider.Active = rewardPoints > 0;
        Record.TotalPoints += rewardPoints;
        // The cast drops the fraction, so a reward of 25 at a share of 0.5 offers +12. The bonus
        // is only shown here, not added to TotalPoints.
        if (DrawBonusShare() is { } share)
            Hub.gameStatePopup.videoAdLabel.Text = $"+{(long)(rewardPoints * share)}";
        Data.WriteDataInApp();
    }

    private static void CloseFirstMatch(bool isUserWin, int margin)
    {
        // The flag is cleared below, so later matches return here and the first match is tracked
        // once.
        if (!Record.IsFirstMatch)
            return;

        AnalyticsManager.Instance.TrackFirstMatch(MatchStatus.END, isUserWin, margin);
        ForgetFirstMatch();
    }

    private static void ForgetFirstMatch()
    {
        Record.IsFirstMatch = false;
        DataManager.SaveTogether(() =>
        {
            Data.WriteDataInApp();
            Data.WriteCareerData();
        });
    }

    private void StopPlay()
    {
        MultiplayerManager.Instance.isGamerRunning = false;
        MainCamera.instance.isShakeEnable = false;
        ActivateGameplayGenerals(isActive: false, isLevelGamePlay: false);
        Hub.gamePlayView.StopPowerIndication(isDeactShine: true);
        // Reset before the win is booked, because winning a career tournament's final sets it to
        // true again.
        tournamentDataUpdated = false;
        // Runs while the points still hold the final score; they are zeroed at the end of this
        // method.
        ShowScore();
        TableTennisPlayer.instance.rally = 0;
        (isGameRunning, isGameOver) = (false, true);
        userPoints = aiPoints = 0;
    }

    private void BookWin()
    {
        // The tournament test comes first because career mode has both kinds of match; only a
        // career match outside a tournament counts as a warm-up.
        if (isTournamentMatch)
            BookTournamentMatch(isUserWin: true);
        else if (matchMode == MatchMode.CAREER)
            UpdateWarmUPData();

        // A head-to-head win pays nothing. Wi-Fi wins do not reach this method, so they are not
        // paid twice.
        if (matchMode != MatchMode.HTOH)
            UpdateGoldPoints();
    }

    /// <summary>
    /// Runs after the delay, so isTournamentMatch and the tournament's round must still describe
    /// the finished match by then.
    /// </summary>
    private void ShowResult(bool isUserWin)
    {
        Hub.ShowWinnerPanel(isUserWin);
        // Booking a loss removes the tournament from its profile or career level, so it follows
        // the call that shows the panel. Wins were already booked in BookWin.
        if (!isUserWin && isTournamentMatch)
            BookTournamentMatch(isUserWin: false);
        ManageAd(MatchStatus.END, isUserWin ? MatchResult.WIN : MatchResult.LOSE);
    }

    /// <summary>The share of the reward that an advert adds; null where the offer stays as it was.</summary>
    private float? DrawBonusShare() =>
        matchMode switch
        {
            MatchMode.CAREER when !isTournamentMatch || Hub.CareerTournament.Level.Level <= PlayerLevel.STATE =>
                SmallBonusShare,
            MatchMode.CAREER or MatchMode.SIMPLE => Rng.Range(LeastBonusShare, MostBonusShare),
            _ => null,
        };
}
