namespace Velotta.Game.Data;

/// <summary>One achievement with its progress. Every list has an entry for each of the three stars.</summary>
public sealed class Achievement
{
    public const int StarCount = 3;

    public AchievementType Type { get; set; }
    public int Value { get; set; }

    /// <summary>The progress that each star needs. Achievements whose stars are raised directly hold 0, 1, 2.</summary>
    public List<int> StarAchievementValues { get; set; } = [];
    public List<bool> IsStarAchieved { get; set; } = [false, false, false];
    public List<bool> IsStarsClaimed { get; set; } = [false, false, false];
    public List<int> RewardOnStars { get; set; } = [];
    public string Title { get; set; } = "";
    public List<string> StarsDiscription { get; set; } = [];

    /// <summary>All three stars are reached, and progress no longer counts.</summary>
    public bool IsAchieved { get; set; }

    /// <summary>Progress can be told as a share of the next star's threshold.</summary>
    public bool IsPercentageBased { get; set; }

    /// <summary>Raises every new star that the progress has reached, lowest first.</summary>
    public void CheckForAchievement()
    {
        for (var star = 0; star < StarCount; star++)
            TryRaise(star, Value);
    }

    /// <summary>Raises the lowest new star that a feat within one rally or match has reached, and no other.</summary>
    internal void CheckFeat(int count)
    {
        for (var star = 0; star < StarCount; star++)
        {
            if (TryRaise(star, count))
                return;
        }
    }

    private bool TryRaise(int star, int count)
    {
        if (IsAchieved || IsStarAchieved[star] || count < StarAchievementValues[star])
            return false;
        AchievementManager.RaiseOnAchievementComplete(Type, star);
        return true;
    }
}
