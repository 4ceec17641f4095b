/*
 * Feeds play to the achievements and checks what they count. Tests raise AchievementManager's
 * events as a match would, let the world run, or add progress to the data directly, and first set
 * the shared GameManager where a rule depends on it. Values are read back with Get, while the
 * constructor's subscription gathers completed stars, numbered from 0, in the order raised.
 */
using Velotta.Engine;
using Velotta.Game.Common;
using Velotta.Game.Data;
using Velotta.Game.Match;

namespace Velotta.Tests.Game;

public sealed class AchievementTests : SavedGameTest
{
    private readonly List<(AchievementType Type, int Star)> stars = [];

    public AchievementTests() => AchievementManager.onAchievementComplete += (type, star) => stars.Add((type, star));

    private static GameManager Game => GameManager.instance;

    [Fact]
    public void Progress_raises_each_star_once_lowest_first_and_stops_at_the_third()
    {
        const AchievementType Collect = AchievementType.COLLECT_GB;

        // 120,000 passes two marks at once, and each must still be raised in turn. Adding 880,000
        // reaches the third at 1,000,000, where the value stays though one more is added.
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
        // Two rallies of 12 make 24 returns without a star, so a service must start the count
        // again. The thirteenth return of the second rally then earns it.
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
        // The ninth shot is the fifth of the second match: POWERSHOT_KING starts over with each
        // match, while POWERSHOT_MASTER has counted 4 + 4 + 1.
        AchievementManager.RaiseOnPowerShot();
        Assert.Equal([(AchievementType.POWERSHOT_KING, 0)], stars);
        Assert.Equal(9, Get(AchievementType.POWERSHOT_MASTER).Value);
    }

    [Fact]
    public void Play_time_counts_every_five_seconds_but_not_while_paused()
    {
        static void Run(int seconds) => Repeat(seconds * 20, () => World.Current.Step(0.05f));

        // A first run opens on the tutorial, which freezes play by itself.
        (Profile.IsPracticeCompleted, Profile.HasProfileCreated, Profile.IsFirstMatch) = (true, true, false);
        CreateProfile();
        // The value counts whole spans of five seconds, so 12 seconds give 2.
        Run(12);
        Assert.Equal(2, Get(AchievementType.TOTAL_TIME_SPEND).Value);
        Time.Scale = 0;
        Run(12);
        Assert.Equal(2, Get(AchievementType.TOTAL_TIME_SPEND).Value);

        // A second counter counts beside the first.
        Time.Scale = 1;
        Data.Owner.Get<AchievementManager>()!.CheckForTimeAchievement();
        // Both counters add 2 in these 12 seconds, so 2 becomes 6.
        Run(12);
        Assert.Equal(6, Get(AchievementType.TOTAL_TIME_SPEND).Value);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_white_wash_needs_an_opponent_without_a_point(int conceded, int whiteWashes)
    {
        Game.difficultyLevel = DifficultyLevel.MEDIUM;
        AchievementManager.RaiseOnGameStart();
        (Game.userPoints, Game.aiPoints) = (3, conceded);
        Game.CheckScore();
        AchievementManager.RaiseOnGameState(true, MatchMode.SIMPLE);

        Assert.Equal(whiteWashes, Get(AchievementType.WHITE_WASH_MEDIUM).Value);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 0)]
    public void A_tournament_white_wash_counts_for_the_final_alone_and_not_after_resuming_with_points_lost(
        int resumedAt,
        int whiteWashes
    )
    {
        Game.isTournamentMatch = true;
        foreach (var round in Enum.GetValues<MatchType>())
        {
            Game.tournamentMatchType = round;
            // MatchType.MATCH is the round that counts as the final. Its points are set before
            // Play raises the start, as after resuming. The other rounds are won without a point
            // against, so a total of 1 shows that they add nothing.
            Game.aiPoints = round == MatchType.MATCH ? resumedAt : 0;
            Play(MatchMode.CAREER, isWon: true);
        }

        Game.isTournamentMatch = false;
        Play(MatchMode.CAREER, isWon: true);

        Assert.Equal(whiteWashes, Get(AchievementType.TOURNAMENT_WHITE_WASH).Value);
    }

    [Fact]
    public void Head_to_head_counts_either_way_and_collects_no_golden_balls()
    {
        // The reward is there throughout, yet a defeat and a head-to-head win collect nothing; it
        // arrives with the simple win.
        Game.rewardPoints = 300;
        Play(MatchMode.SIMPLE, isWon: false);
        Play(MatchMode.HTOH, isWon: true);
        Play(MatchMode.HTOH, isWon: false);
        Assert.Equal((2, 0), (Get(AchievementType.H2H).Value, Get(AchievementType.COLLECT_GB).Value));

        Play(MatchMode.SIMPLE, isWon: true);
        Assert.Equal(300, Get(AchievementType.COLLECT_GB).Value);
    }

    [Fact]
    public void A_defeat_starts_the_hat_trick_again()
    {
        Game.difficultyLevel = DifficultyLevel.MEDIUM;
        // Four wins without three in a row give nothing. The difficulty chooses the star here, so
        // MEDIUM earns the second while the first stays open.
        foreach (var isWon in new[] { true, true, false, true, true })
            Play(MatchMode.SIMPLE, isWon);
        Assert.Equal([false, false, false], Get(AchievementType.HATTRICK_KING).IsStarAchieved);

        Play(MatchMode.SIMPLE, isWon: true);
        Assert.Equal([false, true, false], Get(AchievementType.HATTRICK_KING).IsStarAchieved);
    }

    private static void Play(MatchMode mode, bool isWon)
    {
        AchievementManager.RaiseOnGameStart();
        AchievementManager.RaiseOnGameState(isWon, mode);
    }

    private static Achievement Get(AchievementType type) => Data.achievementData.GetAchievement(type)!;

    private static void Repeat(int times, Action action)
    {
        for (var done = 0; done < times; done++)
            action();
    }
}
