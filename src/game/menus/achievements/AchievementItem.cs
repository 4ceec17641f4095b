/*
 * Fills a row from its achievement's record when the row is enabled, and updates the reward in
 * place when the player claims. The unclaimed total and the next goal are worked out from the
 * record's star flags on each read, so the row keeps no copy that could go stale. Claiming marks
 * the flags, redraws the reward from them, and then writes flags and balance in one save.
 */
namespace Velotta.Game.Menus;

/// <summary>A row of the achievements list: the next goal, the stars, and the reward to come or to claim.</summary>
public sealed class AchievementItem : Component
{
    private const int NoStar = -1;

    public required AchievementType achievementType { private get; init; }
    public required Panel plate { private get; init; }
    public required Label lableTitle { private get; init; }
    public required Label lableDescription { private get; init; }
    public required Label lableReward { private get; init; }
    public required IReadOnlyList<Graphic> starImages { private get; init; }
    public required SceneObject claimButton { private get; init; }

    public Achievement achievementData => DataManager.instance.achievementData.GetAchievement(achievementType)!;

    /// <summary>The golden balls of the stars that are reached and not yet claimed.</summary>
    public int Unclaimed => UnclaimedStars.Sum(star => achievementData.RewardOnStars[star]);

    private IEnumerable<int> UnclaimedStars =>
        Enumerable
            .Range(0, Achievement.StarCount)
            .Where(star => achievementData.IsStarAchieved[star] && !achievementData.IsStarsClaimed[star]);

    /// <summary>
    /// IndexOf gives -1 when no star is left to win, which equals NoStar, so callers test for that
    /// before using it as an index.
    /// </summary>
    private int NextStar => achievementData.IsStarAchieved.IndexOf(false);

    public void OnClaimRewards()
    {
        // Read before the flags change: once the loop below has marked the stars, Unclaimed is 0.
        int reward = Unclaimed;
        GuiManager.instance.popUpMessagePanel.ShowGoldenBalls("Success! Reward Claimed.", reward);

        foreach (int star in UnclaimedStars)
            achievementData.IsStarsClaimed[star] = true;
        ShowReward();
        DataManager.SaveTogether(() =>
        {
            DataManager.instance.WriteAchievementsData();
            // The popup counts the balance up itself, so the labels are left alone.
            DataManager.instance.tableTennisData.SetGB(reward);
            DataManager.instance.WriteDataInApp();
        });
    }

    protected override void OnEnable()
    {
        var goals = achievementData.StarsDiscription;
        lableTitle.Text = achievementData.Title.Trim();
        lableDescription.Text = AchievementManager.UppercaseFirst(NextStar == NoStar ? goals[^1] : goals[NextStar]);
        ShowReward();
        foreach (var (star, image) in starImages.Index())
            image.FillAmount = FillOf(star);
    }

    private void ShowReward()
    {
        // The button is set first because the plate and the amount are chosen from its state. With
        // 5 waiting and 10 on the next star, the row shows 5, then 10 after the claim.
        claimButton.Active = Unclaimed > 0;
        plate.Style = claimButton.Active ? AchievementsLayout.ClaimablePlate : Theme.Raised;
        int toCome = NextStar == NoStar ? 0 : achievementData.RewardOnStars[NextStar];
        int reward = claimButton.Active ? Unclaimed : toCome;
        lableReward.Text = reward > 0 ? Kit.Amount(Art.GoldenBall, reward) : "claimed";
    }

    private float FillOf(int star)
    {
        var record = achievementData;
        if (record.IsStarAchieved[star])
            return 1;
        if (star != NextStar || record.Value == 0)
            return 0;

        // The star fills from the last goal reached to its own. With goals of 10 and 50 and a
        // value of 20, the second star is (20 - 10) / (50 - 10) = 0.25 full.
        int highest = record.IsStarAchieved.LastIndexOf(true);
        int previous = highest == NoStar ? 0 : record.StarAchievementValues[highest];
        return Maths.InverseLerp(previous, record.StarAchievementValues[star], record.Value);
    }
}
