namespace Velotta.Game.Menus;

/// <summary>The list of achievements, with those that have a reward to claim at its top.</summary>
public sealed class AchivementPanel : ShopPopup
{
    public required ScrollView achievementScroll { private get; init; }
    public required IReadOnlyList<AchievementItem> rows { private get; init; }

    /// <summary>How many of all the stars have been won.</summary>
    public required Label starCount { private get; init; }

    public void OnCancel() => Close();

    protected override void OnEnable()
    {
        foreach (var row in rows.OrderBy(row => row.Unclaimed == 0))
            row.Owner.BringToFront();
        achievementScroll.Offset = 0;

        int won = rows.Sum(row => row.achievementData.IsStarAchieved.Count(isWon => isWon));
        starCount.Text = $"{Kit.Amount(Art.Star, won)} / {rows.Count * Achievement.StarCount}";
        base.OnEnable();
        AnalyticsManager.Instance.TrackAchievementsOpened();
    }

    protected override bool OnBackKey()
    {
        OnCancel();
        return true;
    }
}
