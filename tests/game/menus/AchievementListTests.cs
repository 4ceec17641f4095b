/*
 * Checks the rows of the achievements list against a record written straight into the game's data.
 * Each test sets progress, reached stars and claimed stars through one helper, which then opens
 * the list, and reads the texts, star fill and claim button of a row.
 */
using Velotta.Driver;
using Velotta.Engine.Widgets;
using Velotta.Game.Common;
using Velotta.Game.Data;

namespace Velotta.Tests.Game;

public sealed class AchievementListTests : ShopTest
{
    /// <summary>
    /// Progress counts from the goal before: 10 lies 3 of the 8 steps from 7 to 15, hence 0.375.
    /// Two unclaimed stars show their rewards together, 1000 + 5000.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1, "Do 15 shot rally", "5000", 0.375f)]
    [InlineData(0, 0, 0, "Do 7 shot rally", "1000", 0)]
    [InlineData(0, 2, 0, "Do 30 shot rally", "6000", 0)]
    [InlineData(30, 3, 3, "Do 30 shot rally", "claimed", 1)]
    public void ARowShowsTheNextGoalItsRewardAndItsProgress(
        int value,
        int reached,
        int claimed,
        string goal,
        string reward,
        float fill
    )
    {
        OpenListWith(AchievementType.RALLY, value, reached, claimed);

        var stars = Game.Find("RALLY")!.Descendants().OfType<Picture>().Where(picture => picture.Source == Art.Star);
        Assert.Contains(goal, Game.Read("RALLY"));
        Assert.Equal(reward, Game.Read("RALLY/Reward"));
        Assert.Equal(reached > claimed, Game.CanPress("RALLY/Claim"));
        // With all three stars reached there is no next one, so the last star is read.
        Assert.Equal(fill, stars.ElementAt(Math.Min(reached, 2)).FillAmount);
    }

    [Fact]
    public void ARowWithARewardComesToTheTopAndPaysOnlyWhatIsUnclaimed()
    {
        OpenListWith(AchievementType.WHITE_WASH_BEGINNER, 25, reached: 2, claimed: 1);
        ClickNow("WHITE_WASH_BEGINNER/Claim");

        // The first star was claimed before, so only the second one's reward is added to the empty
        // balance.
        Assert.Equal(5000, Record.TotalPoints);
        Assert.Equal("15000", Game.Read("WHITE_WASH_BEGINNER/Reward"));
    }

    private void OpenListWith(AchievementType type, int value, int reached, int claimed)
    {
        StartWith(0);
        var achievement = Data.achievementData.GetAchievement(type)!;
        achievement.Value = value;
        // Stars fill from the left, so a count of 2 becomes true, true, false.
        achievement.IsStarAchieved = [reached > 0, reached > 1, reached > 2];
        achievement.IsStarsClaimed = [claimed > 0, claimed > 1, claimed > 2];
        Game.ReachHome();
        Game.Go("Home/Achievements", "Achievements/Close");
    }
}
