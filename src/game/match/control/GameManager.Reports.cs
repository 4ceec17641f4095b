/*
 * Reports the end of a match to analytics along the path for its mode. TrackMatchEnd sends quick
 * and career matches to their own methods, which look up the match's saved flags and ask
 * ClaimEndReport whether to send a win or a loss. Head-to-head ends, power-shot wins and career
 * completion do not pass through that claim.
 */
namespace Velotta.Game.Match;

// The analytics of a match's end. Most are sent once for each match of the game, and only for a new player.
public sealed partial class GameManager
{
    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <returns>Whether the end of this match is still to be reported.</returns>
    private static bool ClaimEndReport(ref CareerUniqueGamesData.Match flags)
    {
        if (!Record.isNewUser || flags.end)
            return false;

        // Set through the ref, so the mark lands in the caller's saved record, and written before
        // the caller sends anything. A second call for the same match then gets false.
        flags.end = true;
        Data.WriteCareerUniqueData();
        return true;
    }

    private void TrackMatchEnd(int margin)
    {
        if (matchMode == MatchMode.SIMPLE)
            TrackQuickMatchEnd(margin);
        else if (matchMode == MatchMode.CAREER)
            TrackCareerMatchEnd(margin);
        else if (matchMode == MatchMode.HTOH)
            Analytics.TrackHeadToHeadGameEnd();

        if (winningPlayer == Player.PLAYER && lastBallHitType == BallHitType.POWERSHOT)
            Analytics.TrackWinWithPowerShot();
    }

    private void TrackQuickMatchEnd(int margin)
    {
        if (!ClaimEndReport(ref Data.careerUniqueGamesData.quickplay[(int)difficultyLevel]))
            return;

        if (winningPlayer == Player.PLAYER)
            Analytics.TrackQuickPlayGameWon(difficultyLevel, margin);
        else if (winningPlayer == Player.AI)
            Analytics.TrackQuickPlayGameLost(difficultyLevel, margin);
    }

    private void TrackCareerMatchEnd(int margin)
    {
        // A career match outside a tournament is filed under WARMUP and the MATCH round, with the
        // hub's index choosing the entry.
        var (level, index, round) = isTournamentMatch
            ? (Hub.CareerTournament.Level.Level, Hub.CareerTournament.Index, tournamentMatchType)
            : (PlayerLevel.WARMUP, Hub.tournamentIndex, MatchType.MATCH);
        if (ClaimEndReport(ref Data.careerUniqueGamesData.region[(int)level].tournament[index].matches[(int)round]))
        {
            if (winningPlayer == Player.PLAYER)
                Analytics.TrackCareerGameWon(margin);
            else if (winningPlayer == Player.AI)
                Analytics.TrackCareerGameLost(margin);
        }

        bool isLastMatch =
            (level, index, round) is (PlayerLevel.INTERNATIONAL, CareerLevel.EntryCount - 1, MatchType.FINAL);
        // Completion has its own stored key, so it does not depend on the new-player claim above.
        if (!isLastMatch || winningPlayer != Player.PLAYER || Prefs.GetBool(SettingKeys.TrackCareerCompleted))
            return;

        Prefs.SetBool(SettingKeys.TrackCareerCompleted, true);
        Analytics.TrackCareerCompleted();
    }
}
