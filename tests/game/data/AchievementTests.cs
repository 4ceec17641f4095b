using Velotta.Engine;
using Velotta.Game.Data;

namespace Velotta.Tests.Game;

public sealed class AchievementTests : SavedGameTest
{
    private readonly List<(AchievementType Type, int Star)> stars = [];

    public AchievementTests() => AchievementManager.onAchievementComplete += (type, star) => stars.Add((type, star));

    [Fact]
    public void Progress_raises_each_star_once_lowest_first_and_stops_at_the_third()
    {
        const AchievementType Collect = AchievementType.COLLECT_GB;

        Data.achievementData.UpdateAchievementValues(Collect, 120_000);
        Assert.Equal([(Collect, 0), (Collect, 1)], stars);
        Assert.False(Get(Collect).IsAchieved);

        Data.achievementData.UpdateAchievementValues(Collect, 880_000);
        Data.achievementData.UpdateAchievementValues(Collect, 1);
        Assert.Equal([(Collect, 0), (Collect, 1), (Collect, 2)], stars);
        Assert.Equal((true, 1_000_000), (Get(Collect).IsAchieved, Get(Collect).Value));
    }

    [Fact]
    public void The_first_rally_star_needs_thirteen_returns_after_one_service()
    {
        for (var rally = 0; rally < 2; rally++)
        {
            AchievementManager.RaiseOnServiceHit();
            Repeat(12, AchievementManager.RaiseOnBallHit);
        }

        Assert.Empty(stars);
        AchievementManager.RaiseOnBallHit();
        Assert.Equal([(AchievementType.RALLY, 0)], stars);
    }

    [Fact]
    public void Power_shots_count_both_within_a_match_and_over_all()
    {
        for (var match = 0; match < 2; match++)
        {
            AchievementManager.RaiseOnGameStart();
            Repeat(4, AchievementManager.RaiseOnPowerShot);
        }

        Assert.Empty(stars);
        AchievementManager.RaiseOnPowerShot();
        Assert.Equal([(AchievementType.POWERSHOT_KING, 0)], stars);
        Assert.Equal(9, Get(AchievementType.POWERSHOT_MASTER).Value);
    }

    [Fact]
    public void Play_time_counts_every_five_seconds_but_not_while_paused()
    {
        static void Run(int seconds) => Repeat(seconds * 20, () => World.Current.Step(0.05f));

        Run(12);
        Assert.Equal(2, Get(AchievementType.TOTAL_TIME_SPEND).Value);
        Time.Scale = 0;
        Run(12);
        Assert.Equal(2, Get(AchievementType.TOTAL_TIME_SPEND).Value);
    }

    private static Achievement Get(AchievementType type) => Data.achievementData.GetAchievement(type)!;

    private static void Repeat(int times, Action action)
    {
        for (var done = 0; done < times; done++)
            action();
    }
}
