namespace Velotta.Game.Data;

/// <summary>Saved by number, so the order is fixed. USE_GB and NONE have no achievement.</summary>
public enum AchievementType
{
    RALLY,
    BIGGER_BETTER,
    SMASHER_MASTER,
    RUINER_MASTER,
    TERMINATOR_MASTER,
    EXPERT_KILLER,
    CAREER_PROGRESS,
    POWERSHOT_MASTER,
    INVITE_FRIENDS,
    TOURNAMENT_WHITE_WASH,
    COLLECT_GB,
    ORLA_DRINK,
    DRAWINGROOM_KING,
    STADIUM_KING,
    TOURNAMENT_ARENA,
    UNLOCK_STICKERS,
    H2H,
    POWERSHOT_KING,
    NOPOWERSHOT,
    HATTRICK_KING,
    WHITE_WASH_EXPERT,
    WHITE_WASH_MEDIUM,
    WHITE_WASH_BEGINNER,
    USE_GB,
    TOTAL_TIME_SPEND,
    NONE,
}
