/*
 * Receives calls for matches, tutorials, adverts and opened screens, and turns them into an event
 * name with text parameters. The tracking methods end in one of the two TrackEvent overloads,
 * which hand the event to FlurryAnalyticsAndroid, so its instance must be set before the first
 * event. Career results name no match of their own: TrackCareerGameStart or SetPlayerJourneyData
 * has to store it in the shared fields first. Quick matches pass their difficulty with each call,
 * and the stored difficultyLevel serves TrackPlayerJourney.
 */
using static Velotta.Game.Services.AnalyticsConstants;
using Parameters = System.Collections.Generic.Dictionary<string, string>;

namespace Velotta.Game.Services;

/// <summary>Turns the milestones of play into named analytics events.</summary>
public sealed partial class AnalyticsManager : Component
{
    /// <summary>
    /// Null until OnCreate has run, so a tracking call needs this component created first.
    /// </summary>
    public static AnalyticsManager Instance = null!;

    // The career match that is being played, for the events that follow its start.
    public PlayerLevel playerLevel;
    public int tournamentNo;
    public MatchType matchType;

    /// <summary>Of the quick match that is being played; NONE marks a career match.</summary>
    public DifficultyLevel difficultyLevel;

    /// <summary>
    /// Counts from 1: the MatchType with value 0 is reported as match 1.
    /// </summary>
    private int MatchNo => (int)matchType + 1;

    protected override void OnCreate() => Instance = this;

    public void TrackEvent(string eventName) => FlurryAnalyticsAndroid.instance.FireEvent(eventName);

    public void TrackEvent(string eventName, Parameters param) =>
        FlurryAnalyticsAndroid.instance.FireEventWithData(eventName, param);

    public void TrackQuickPlayGameStart(DifficultyLevel difficultyLevel) =>
        TrackQuickPlay(QUICKPLAY_GAME_START, difficultyLevel);

    public void TrackQuickPlayGameWon(DifficultyLevel difficultyLevel, int points) =>
        TrackQuickPlay(QUICKPLAY_GAME_WON, difficultyLevel, points);

    public void TrackQuickPlayGameLost(DifficultyLevel difficultyLevel, int points) =>
        TrackQuickPlay(QUICKPLAY_GAME_LOST, difficultyLevel, points);

    public void TrackQuickPlayGameAbandoned(DifficultyLevel difficultyLevel) =>
        TrackQuickPlay(QUICKPLAY_GAME_ABANDONED, difficultyLevel);

    /// <summary>
    /// Stores the match before sending, since TrackCareer reads the fields. The won, lost and
    /// abandoned events then report this match until another is stored.
    /// </summary>
    public void TrackCareerGameStart(PlayerLevel playerLevel, int tournamentNo, MatchType matchType)
    {
        (this.playerLevel, this.tournamentNo, this.matchType) = (playerLevel, tournamentNo, matchType);
        TrackCareer(CAREER_GAME_START);
    }

    public void TrackCareerGameWon(int points) => TrackCareer(CAREER_GAME_WON, points);

    public void TrackCareerGameLost(int points) => TrackCareer(CAREER_GAME_LOST, points);

    public void TrackCareerGameAbandoned() => TrackCareer(CAREER_GAME_ABANDONED);

    public void TrackHeadToHeadGameStart() => TrackEvent(HEAD_TO_HEAD_GAME_START);

    public void TrackHeadToHeadGameAbandoned() => TrackEvent(HEAD_TO_HEAD_GAME_ABANDONED);

    public void TrackHeadToHeadGameEnd() => TrackEvent(HEAD_TO_HEAD_GAME_END);

    /// <summary>
    /// The price is sent under a literal key, Price, and only for hosting; joining sends the
    /// attempt alone.
    /// </summary>
    public void TrackWifiHostAttempt(int price) =>
        TrackEvent(WIFI_ATTEMPT, new() { [ATTEMPT] = HOST, ["Price"] = $"{price}" });

    public void TrackWifiJoinAttempt() => TrackEvent(WIFI_ATTEMPT, new() { [ATTEMPT] = JOIN });

    public void TrackWifiMultiplayerGameStart() => TrackEvent(WIFI_GAME_START);

    public void TrackWifiMultiplayerGameEnd() => TrackEvent(WIFI_GAME_END);

    /// <param name="reason">0 for golden balls, 1 for energy.</param>
    public void TrackWatchAd(int reason, string screenName)
    {
        var parameters = new Parameters();
        // A reason other than these is left out of the event, which still goes out with the
        // screen.
        if (reason is 0 or 1)
            parameters[REASON] = reason == 0 ? GOLD : ENERGY;
        parameters[SCREEN] = screenName;
        TrackEvent(WATCH_AD_FOR, parameters);
    }

    public void TrackAdNotShown() => TrackEvent(AD_NOT_SHOWN);

    /// <param name="action">0 for the start, otherwise the step that was completed.</param>
    public void TrackFirstTutorial(int action) =>
        TrackEvent(
            FIRST_TUTORIAL,
            action switch
            {
                0 => new() { [ACTION] = START },
                1 or 2 or 3 => new() { [ACTION] = STEP_COMPLETED + action },
                _ => [],
            }
        );

    /// <summary>
    /// hasWin and points count only for a status other than START and ABANDONED.
    /// </summary>
    public void TrackFirstMatch(MatchStatus status, bool hasWin = false, int points = -1) =>
        TrackEvent(
            FIRST_MATCH,
            status switch
            {
                MatchStatus.START => new() { [STATUS] = MATCH_START },
                MatchStatus.ABANDONED => new() { [STATUS] = MATCH_ABANDONED },
                _ => WithPoints(new() { [STATUS] = MATCH_END, [RESULT] = hasWin ? WIN : LOSE }, points),
            }
        );

    public void TrackReplayTutorial() => TrackEvent(TUTORIAL_REPLAYED);

    public void TrackRateUsOpened() => TrackEvent(RATE_US_OPENED);

    public void TrackCreditsOpened() => TrackEvent(CREDITS_OPENED);

    public void TrackInviteOpened() => TrackEvent(INVITE_OPENED);

    public void TrackAchievementsOpened() => TrackEvent(ACHIEVEMENTS_OPENED);

    public void TrackUpgradeOpened() => TrackEvent(UPGRADE_OPENED);

    public void TrackAdWatchedForDoubleReward() => TrackEvent(AD_WATCH_DOUBLE_REWARD);

    public void TrackCareerCompleted() => TrackEvent(CAREER_COMPLETED);

    public void TrackFbPosting() => TrackEvent(FB_POST);

    public void TrackWinWithPowerShot() => TrackEvent(WIN_WITH_POWER_SHOT);

    public void TrackStarterPackOpened() => TrackEvent(STARTER_PACK_OPENED);

    /// <param name="points">Not part of the event.</param>
    public void TrackPlayerJourney(int points)
    {
        // A quick match is named by its difficulty alone, such as quick_expert, and a career match
        // in full, such as local_tournament2_match3.
        string match =
            difficultyLevel == DifficultyLevel.NONE
                ? GetMatchName(playerLevel, tournamentNo, MatchNo)
                : GetMatchName(difficultyLevel);
        // The match number is part of the key, not of the value: number 5 gives match_no5.
        TrackEvent(PLAYER_JOURNEY, new() { [MATCH_NO + DataManager.instance.matchNumber] = match });
    }

    /// <summary>
    /// Stores the career match without sending anything, and sets NONE so that TrackPlayerJourney
    /// does not take the name of an earlier quick match.
    /// </summary>
    public void SetPlayerJourneyData(PlayerLevel playerLevel, int tournamentNo, MatchType matchType)
    {
        (this.playerLevel, this.tournamentNo, this.matchType) = (playerLevel, tournamentNo, matchType);
        difficultyLevel = DifficultyLevel.NONE;
    }

    /// <summary>
    /// The career fields stay as they are; a difficulty other than NONE is enough to make
    /// TrackPlayerJourney pass over them.
    /// </summary>
    public void SetPlayerJourneyData(DifficultyLevel difficultyLevel) => this.difficultyLevel = difficultyLevel;

    private void TrackQuickPlay(string eventName, DifficultyLevel difficulty, int? points = null)
    {
        // NONE sends no event at all, whereas another difficulty unknown to NameOf would still
        // send one, without the difficulty.
        if (difficulty != DifficultyLevel.NONE)
            TrackEvent(eventName, WithPoints(GetDifficulty(difficulty), points));
    }

    /// <summary>
    /// A level unknown to NamesOf leaves out the match, but the event is still sent, with the
    /// points if given.
    /// </summary>
    private void TrackCareer(string eventName, int? points = null) =>
        TrackEvent(eventName, WithPoints(GetCareerStatus(playerLevel, tournamentNo, MatchNo), points));
}
