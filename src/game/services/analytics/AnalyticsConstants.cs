/*
 * Holds the event names, parameter keys and parameter values that AnalyticsManager sends. Both
 * halves of that class import it with using static and use the names bare. Several entries are
 * only parts of a reported text: AnalyticsManager appends numbers to them or joins them with each
 * other, so a changed underscore changes the finished names as well.
 */
namespace Velotta.Game.Services;

/// <summary>The words of the analytics events. Reports are built on them, so none may be respelt.</summary>
public static class AnalyticsConstants
{
    // Event names
    public const string QUICKPLAY_GAME_START = "quickplay_game_start";
    public const string QUICKPLAY_GAME_WON = "quickplay_game_won";
    public const string QUICKPLAY_GAME_LOST = "quickplay_game_lost";
    public const string QUICKPLAY_GAME_ABANDONED = "quickplay_game_abandoned";
    /// <summary>
    /// The career events carry level, tournament and match, where those of quick play carry the
    /// difficulty.
    /// </summary>
    public const string CAREER_GAME_START = "career_game_start";
    public const string CAREER_GAME_WON = "career_game_won";
    public const string CAREER_GAME_LOST = "career_game_lost";
    public const string CAREER_GAME_ABANDONED = "career_game_abandoned";
    public const string HEAD_TO_HEAD_GAME_START = "head_to_head_game_start";
    public const string HEAD_TO_HEAD_GAME_ABANDONED = "head_to_head_game_abandoned";
    public const string HEAD_TO_HEAD_GAME_END = "head_to_head_game_end";
    /// <summary>
    /// Sent for hosting and for joining alike; the ATTEMPT parameter tells which it was.
    /// </summary>
    public const string WIFI_ATTEMPT = "wifi_attempt";
    public const string WIFI_GAME_START = "wifi_multiplayer_game_start";
    public const string WIFI_GAME_END = "wifi_multiplayer_game_end";
    public const string WATCH_AD_FOR = "watch_ad_for";
    public const string AD_NOT_SHOWN = "ad_not_shown";
    public const string FIRST_TUTORIAL = "first_tutorial";
    /// <summary>
    /// One name covers start, abandonment and end, told apart by STATUS; RESULT and POINTS come
    /// only with the end.
    /// </summary>
    public const string FIRST_MATCH = "first_match";
    public const string TUTORIAL_REPLAYED = "tutorial_replayed";
    public const string RATE_US_OPENED = "rate_us_opened";
    public const string CREDITS_OPENED = "credits_opened";
    public const string INVITE_OPENED = "invite_opened";
    public const string ACHIEVEMENTS_OPENED = "achievements_opened";
    public const string UPGRADE_OPENED = "upgrade_opened";
    public const string AD_WATCH_DOUBLE_REWARD = "ad_watch_double_reward";
    public const string CAREER_COMPLETED = "career_completed";
    public const string FB_POST = "fb_post";
    public const string WIN_WITH_POWER_SHOT = "win_with_power_shot";
    public const string STARTER_PACK_OPENED = "starter_pack_opened";
    public const string PLAYER_JOURNEY = "player_journey";

    // Parameter keys
    public const string DIFFICULTY = "difficulty";
    public const string CAREER_LEVEL = "career_level";
    /// <summary>
    /// Its value is a name with the number attached, such as local_tournament2, not a bare number.
    /// </summary>
    public const string TOURNAMENT_NO = "tournament_no";
    /// <summary>
    /// Also the beginning of a key: TrackPlayerJourney appends the match number, so match 7 goes
    /// under match_no7.
    /// </summary>
    public const string MATCH_NO = "match_no";
    public const string ATTEMPT = "attempt";
    public const string REASON = "reason";
    public const string STATUS = "status";
    public const string ACTION = "action";
    public const string RESULT = "result";
    public const string SCREEN = "screen";
    public const string POINTS = "points";
    public const string MATCH_MODE = "match_mode";
    public const string NO_OF_MATCHES = "no_of_matches";

    // Parameter values
    public const string BEGINNER = "beginner";
    /// <summary>
    /// MEDIUM is reported as intermediate and HARD as expert, so these words differ from the
    /// DifficultyLevel names.
    /// </summary>
    public const string INTERMEDIATE = "intermediate";
    public const string EXPERT = "expert";
    /// <summary>
    /// From here to INTERNATIONAL stand the career levels as NamesOf reports them, one for each
    /// PlayerLevel it knows.
    /// </summary>
    public const string WARM_UP = "warm_up";
    public const string LOCAL = "local";
    public const string STATE = "state";
    public const string INTERSTATE = "interstate";
    public const string CONTINENTAL = "continental";
    public const string INTERNATIONAL = "international";
    /// <summary>
    /// The tournament number follows directly, without a separator: warm_up_tournament and 1 make
    /// warm_up_tournament1.
    /// </summary>
    public const string WARM_UP_TOURNAMENT = "warm_up_tournament";
    public const string LOCAL_TOURNAMENT = "local_tournament";
    public const string STATE_TOURNAMENT = "state_tournament";
    public const string INTERSTATE_TOURNAMENT = "interstate_tournament";
    public const string CONTINENTAL_TOURNAMENT = "continental_tournament";
    public const string INTERNATIONAL_TOURNAMENT = "international_tournament";
    /// <summary>
    /// The underscore separates the tournament number from the match, as GetMatchName adds nothing
    /// between them. The levels share this text, yet NamesOf pairs each level with its own
    /// constant.
    /// </summary>
    public const string WARM_UP_TOURNAMENT_MATCH = "_match";
    public const string LOCAL_TOURNAMENT_MATCH = "_match";
    public const string STATE_TOURNAMENT_MATCH = "_match";
    public const string INTERSTATE_TOURNAMENT_MATCH = "_match";
    public const string CONTINENTAL_TOURNAMENT_MATCH = "_match";
    public const string INTERNATIONAL_TOURNAMENT_MATCH = "_match";
    public const string HOST = "host";
    public const string JOIN = "join";
    public const string WIN = "win";
    public const string LOSE = "lose";
    public const string GOLD = "gold";
    public const string ENERGY = "energy";
    public const string START = "start";
    /// <summary>
    /// Completed with the step number, so step 2 is sent as step_completed2.
    /// </summary>
    public const string STEP_COMPLETED = "step_completed";
    public const string MATCH_START = "match_start";
    public const string MATCH_ABANDONED = "match_abandoned";
    public const string MATCH_END = "match_end";
    public const string END = "end";
    public const string CAREER = "career";
    public const string QUICKMATCH = "quickmatch";
    public const string HEAD_TO_HEAD = "head_to_head";
    public const string BLUETOOTH = "bluetooth";
    public const string MULTIPLAYER = "multiplayer";
    public const string PRACTICE = "practice";

    /// <summary>
    /// A using static of the outer class also brings in this nested one, so Screens.HOME_SCREEN can
    /// be written without the outer name.
    /// </summary>
    public static class Screens
    {
        public const string HOME_SCREEN = "home_screen";
    }
}
