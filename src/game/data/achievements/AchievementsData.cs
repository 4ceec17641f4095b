/*
 * Holds the achievements and their progress, both as the shipped table and as the player's record.
 * Progress added here is compared with the star thresholds, and a star that is reached is
 * announced through AchievementManager, whose handler sets the flags on the same entry.
 */
namespace Velotta.Game.Data;

/// <summary>The saved list of achievements.</summary>
public sealed class AchievementsData
{
    private const string DefaultsFile = "tables/achievements.json";

    public AchievementsData() { }

    /// <summary>The shipped achievements, without progress.</summary>
    public AchievementsData(bool isInitializing) =>
        Achievements = Content.Load<AchievementsData>(DefaultsFile, Validate).Achievements;

    public List<Achievement> Achievements { get; set; } = [];

    /// <summary>Null for a type that has no achievement.</summary>
    public Achievement? GetAchievement(AchievementType achievementType)
    {
        foreach (var achievement in Achievements)
        {
            if (achievement.Type == achievementType)
                return achievement;
        }

        return null;
    }

    public void UpdateAchievementValues(AchievementType type, int updateValue)
    {
        // The pattern also fails on null, so a type without an achievement is ignored just like a
        // finished one.
        if (GetAchievement(type) is not { IsAchieved: false } achievement)
            return;
        // Added before the check, which compares the total: with thresholds 5, 10 and 20, going
        // from 4 to 12 raises stars 0 and 1 in one call.
        achievement.Value += updateValue;
        achievement.CheckForAchievement();
    }

    private static void Validate(AchievementsData table, TableCheck check)
    {
        // GetAchievement stops at the first match, so a second entry of the same type would never
        // gain progress.
        check.Unique(table.Achievements.Select(achievement => achievement.Type), nameof(Achievement.Type));
        foreach (var type in Enum.GetValues<AchievementType>().Except([AchievementType.USE_GB, AchievementType.NONE]))
        {
            var achievement = table.GetAchievement(type);
            check.That(achievement is not null, $"{type}", "is missing");
            check.Count(achievement.StarAchievementValues, Achievement.StarCount, $"{type} StarAchievementValues");
            check.Count(achievement.RewardOnStars, Achievement.StarCount, $"{type} RewardOnStars");
            check.Count(achievement.StarsDiscription, Achievement.StarCount, $"{type} StarsDiscription");
        }
    }
}
