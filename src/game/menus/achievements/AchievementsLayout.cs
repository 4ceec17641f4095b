/*
 * Builds the achievements dialog: one row for each listed achievement type, a scrolling grid that
 * holds them in two columns, and a pill for the star count. Row makes a plate with empty labels
 * and gives them to an AchievementItem, which fills them when it is enabled. Build then passes the
 * same rows to the AchivementPanel, which sorts them and counts their stars each time it opens.
 */
namespace Velotta.Game.Menus;

public static class AchievementsLayout
{
    /// <summary>
    /// AchievementItem puts this on a row with a reward waiting, and goes back to the raised plate
    /// once it is claimed.
    /// </summary>
    public static readonly PanelStyle ClaimablePlate = Theme.Selected with
    {
        Edge = Theme.Gold,
        Shadow = 10,
        ShadowColor = Theme.Gold.WithAlpha(0.45f),
    };

    private const float RowWidth = 688;
    private const float RowHeight = 168;
    private const float TextLeft = 160;
    private const float TextWidth = RowWidth - TextLeft - 20;
    private const float RewardWidth = 168;
    private const float StarSize = 52;
    private const float ListHeight = 640;
    private const float ListY = -4;

    public static AchivementPanel Build()
    {
        // Rows come from the enum itself, so a new value gets a row without a change here. It then
        // needs a record that GetAchievement can find and an icon named after it.
        AchievementItem[] rows =
        [
            .. Enum.GetValues<AchievementType>().Except([AchievementType.USE_GB, AchievementType.NONE]).Select(Row),
        ];
        var grid = new Grid
        {
            Columns = 2,
            CellSize = new Vector2(RowWidth, RowHeight),
            Spacing = 16,
        };
        var frame = new DialogFrame("Achievements", "Achievements", "icons/medal", 1472, 768);
        var behind = frame.BehindList(ListHeight, ListY);
        // Two columns and their gap take 2 * 688 + 16 = 1392, so a list 1432 wide leaves 40 to
        // spare.
        var list = new KitList("List", 2 * RowWidth + 56, ListHeight, grid.With(rows.Select(row => row.Owner)), behind);
        list.Add(new AchievementScrollProblem(list));
        var stars = Kit.Line("", Theme.Heading, 200, Theme.Gold);

        frame.Card.Placed(0, -Theme.TopBarHeight / 2 + 4);
        frame.Body.With(list.Placed(0, ListY));
        frame.Card.With(Kit.Panel(Theme.Pill, 220, 56).Anchored(Anchors.TopRight, -108, -24).With(stars));
        var panel = frame.Add(
            new AchivementPanel
            {
                motion = ShopPopup.MotionOf(frame),
                achievementScroll = list,
                rows = rows,
                starCount = stars,
            }
        );
        frame.CloseButton.Clicked += panel.OnCancel;
        return panel;
    }

    private static AchievementItem Row(AchievementType type)
    {
        var title = Kit.Line("", Theme.Heading with { Size = 28 }, TextWidth).Aligned(Anchors.Left);
        var goal = Kit.Line("", Theme.Caption, TextWidth, Theme.SoftText).Aligned(Anchors.Left);
        var reward = Kit.Line("", Theme.Heading with { Size = 28 }, RewardWidth, Theme.Gold).Aligned(Anchors.Right);
        var claim = new KitButton("Claim", "Claim", "icons/gift", ButtonTone.Main, RewardWidth, 64);
        // Each of these lies over an empty star of the same size, so the item can show progress by
        // filling only part of it. Their order is the star index that the item uses.
        Picture[] stars = [.. Enumerable.Range(0, Achievement.StarCount).Select(_ => Kit.Icon(Art.Star, StarSize))];

        var plate = Kit.Panel(Theme.Raised, RowWidth, RowHeight)
            .Named($"{type}")
            .With(
                Kit.Icon($"achievements/{type}", 132).Anchored(Anchors.Left, 14),
                title.Anchored(Anchors.TopLeft, TextLeft, -14),
                goal.Anchored(Anchors.TopLeft, TextLeft, -52),
                Kit.Row(2, stars.Select(star => Kit.Icon(Art.EmptyStar, StarSize).With(star)))
                    .Anchored(Anchors.BottomLeft, TextLeft - 4, 20),
                Kit.Box(0, 64)
                    .Anchored(Anchors.BottomRight, -16, 14)
                    .With(Kit.Row(16, reward.Named("Reward"), claim).Anchored(Anchors.Right))
            );
        var item = plate.Add(
            new AchievementItem
            {
                achievementType = type,
                plate = plate,
                lableTitle = title,
                lableDescription = goal,
                lableReward = reward,
                starImages = stars,
                claimButton = claim,
            }
        );
        claim.Clicked += item.OnClaimRewards;
        return item;
    }
}
